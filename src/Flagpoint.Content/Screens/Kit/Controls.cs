namespace Flagpoint.Content;

/// <summary>
/// The on-screen controls of play, each with its key: <c>panel.Control("Flares", Icons.Flares, Key.X).OnPress(release)</c>.
/// </summary>
public static class Controls
{
    private static readonly TextStyle CaptionStyle = new(11, IsBold: true);

    /// <summary>A round control that the dock places. The one of the left mouse button is the large one.</summary>
    /// <param name="name">With "control_" before it, also the key of its caption.</param>
    /// <param name="keys">The first is the one that it shows.</param>
    public static Button Control(this Node panel, string name, Icon icon, params Key[] keys) =>
        panel.Control(name, icon, new KeyBinding(keys));

    /// <inheritdoc cref="Control(Node, string, Icon, Key[])"/>
    public static Button Control(this Node panel, string name, Icon icon, KeyBinding binding)
    {
        var node = panel.Centred(name, 36, 36);
        var disc = node.Inset("Disc").Plate(Theme.Glass.Faded(0.35f), Theme.Round).Node;
        disc.Rim(Theme.Text.Faded(0.4f), 0.8f, Theme.Round);
        node.Centred("Icon", 21, 21).Picture(icon).Shadowed();

        var cap = node.Cap(binding.Keys[0], Anchor.Bottom, 0, -11);
        cap.Plate(Theme.Glass);
        cap.Rect("Caption", Anchor.Top, 0, 43, 47, 12).Words($"control_{name}", CaptionStyle).Shadowed().Node.Add<FirstGlance>();
        node.Add(new DeviceLook { ForFingers = disc, ForKeys = cap });
        node.Add(new DockedControl { IsPrimary = binding.Keys[0] == Key.MouseLeft });
        node.Add(new Fade { Alpha = 0.9f });
        return node.Pressable(binding, Theme.Round);
    }

    /// <summary>An offer under the crosshair, such as to board. It starts hidden.</summary>
    public static Button Prompt(this Node panel, string name, string textKey, Icon icon, Key key = Key.F)
    {
        var node = panel.Centred(name, 210, 44, y: -170).Hidden().Enters(y: -10);
        node.Plate(Theme.Panel.Faded(0.75f));
        node.Rim(Theme.Accent.Faded(0.8f));
        node.Rect("Icon", Anchor.Left, 12, 0, 24, 24).Picture(icon, Theme.Accent);
        node.Inset("Title", 44, 40).Words(textKey, Theme.Heading);
        node.KeyCap(key, Anchor.Right, -12, 0);
        return node.Pressable(new KeyBinding(key), Theme.Rounding);
    }

    /// <summary>An upright slider at the left edge of the screen, such as a throttle or a zoom, with its two keys.</summary>
    public static Slider Lever(this Node panel, string name, string textKey, float min, float max, Key lower, Key raise)
    {
        var node = panel.Rect(name, Anchor.Left, Theme.Margin + 12, 20, 44, 190);
        node.Inset("Ground", -12, -12, -52, -34).Plate(Theme.Glass);
        node.Rect("Title", Anchor.Top, 0, 46, 62, 14).Words(textKey, Theme.Caption with { Tracking = 0 }, color: Theme.Text);
        node.KeyCap(raise, Anchor.Top, 0, 26);
        if (lower != Key.WheelDown) node.KeyCap(lower, Anchor.Bottom, 0, -26);
        node.Add(new SliderKeys(lower, raise));
        return node.Slider(min, max, null, isVertical: true);
    }

    /// <summary>Makes any rectangle a silent control of play.</summary>
    public static Button Pressable(this Node node, KeyBinding binding, float rounding)
    {
        node.Add(binding);
        node.Add<kx_TouchBloquer>();
        return node.Add(new Button { Glow = node.Plate(Color.White.Faded(0), rounding) });
    }

    public static Button OnPress(this Button button, Action pressed)
    {
        button.Pressed += pressed;
        return button;
    }

    /// <summary>Calls back with true on the press and with false on the release.</summary>
    public static Button OnHold(this Button button, Action<bool> held)
    {
        button.Released += () => held(false);
        return button.OnPress(() => held(true));
    }

    /// <summary>Feeds one of the <see cref="InputActions"/>.</summary>
    public static Button Feeds(this Button button, string action, float value = 1)
    {
        button.Node.Add(new ActionButton(action) { Value = new(value, 0) });
        return button;
    }

    /// <summary>The picture on a control, for a rule that tints it.</summary>
    public static Image Face(this Button button) => button.Node.Child("Icon")!.Get<Image>()!;

    /// <summary>Shows a caption for long enough to learn it, each time that its control appears.</summary>
    private sealed class FirstGlance : Component
    {
        private const float Seconds = 20;

        private Fade fade = null!;
        private float secondsLeft;

        protected override void OnWake() => fade = Node.Add<Fade>();

        protected override void OnEnabled() => secondsLeft = Seconds;

        protected override void OnLate() => fade.Alpha = secondsLeft -= Time.Delta;
    }
}

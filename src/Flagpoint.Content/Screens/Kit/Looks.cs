namespace Flagpoint.Content;

/// <summary>Gives a rectangle something to show. A node draws its graphics in the order given, and then its children.</summary>
public static class Looks
{
    public static Image Plate(this Node node, Color color, float rounding = Theme.Rounding) =>
        node.Add(new Image(Icon.Solid) { Color = color, Rounding = rounding });

    public static Image Rim(this Node node, Color color, float width = 1, float rounding = Theme.Rounding) =>
        node.Add(new Image(Icon.Solid) { Color = color, Rim = width, Rounding = rounding });

    /// <summary>A plate that fades away from one edge.</summary>
    public static Image Shade(this Node node, Color color, Edge from) =>
        node.Add(new Image(Icon.Solid) { Color = color, FadesFrom = from });

    /// <summary>A plate to be partly filled.</summary>
    public static Image Bar(this Node node, Color color, Edge from = Edge.Left, float fill = 1) =>
        node.Add(new Image(Icon.Solid) { Color = color, FillsFrom = from, Fill = fill });

    public static Image Picture(this Node node, Icon? icon, Color? color = null) =>
        node.Add(new Image(icon) { Color = color ?? Theme.Text });

    /// <summary>A text that is the same in every language, or that a rule fills in.</summary>
    public static Label Text(this Node node, string text, TextStyle style, Vector2? align = null, Color? color = null) =>
        node.Add(new Label(text)
        {
            Size = style.Size, IsBold = style.IsBold, Tracking = style.Tracking,
            Align = align ?? Anchor.Centre, Color = color ?? style.Color ?? Theme.Text,
        });

    /// <summary>The text of a key of the language tables.</summary>
    public static Label Words(this Node node, string key, TextStyle style, Vector2? align = null, Color? color = null)
    {
        var label = node.Text("", style, align, color);
        node.Add(new kx_LocalizationUI { StringID = key, StringCase = style.IsUpperCase ? kx_LocalizationUI.UpperCase : 0 });
        return label;
    }

    /// <summary>For what is drawn straight over the scene.</summary>
    public static T Shadowed<T>(this T graphic) where T : Graphic
    {
        graphic.HasShadow = true;
        return graphic;
    }

    /// <summary>Takes the colour of the image that the rules tint, on another panel.</summary>
    public static void Echoes(this Image image, Func<Image?> source) =>
        image.Node.Refreshes(() => image.Color = source()?.Color ?? image.Color);

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>The ground of a group of controls.</summary>
    public static Node Card(this Node node)
    {
        node.Plate(Theme.Panel);
        return node.Rim(Theme.Line).Node;
    }

    /// <summary>A key's name in a frame. It hides while the player uses fingers.</summary>
    public static Node KeyCap(this Node parent, Key key, Vector2 anchor, float x, float y, Color? color = null)
    {
        var cap = parent.Cap(key, anchor, x, y, color);
        parent.Add(new DeviceLook { ForKeys = cap });
        return cap;
    }

    /// <summary>A key's name in a frame.</summary>
    public static Node Cap(this Node parent, Key key, Vector2 anchor, float x, float y, Color? color = null)
    {
        var name = NameOf(key);
        var cap = parent.Rect($"Key {key}", anchor, x, y, name.Length == 1 ? 17 : 8 + 6 * name.Length, 17);
        var ink = color ?? Theme.Text;
        cap.Rim(ink.Faded(0.55f));
        cap.Inset("Name", 2, 2).Text(name, new(11, IsBold: true), color: ink);
        return cap;
    }

    private static string NameOf(Key key) => key switch
    {
        >= Key.Digit1 and <= Key.Digit0 => $"{key}"[^1..],
        Key.MouseLeft => "LMB",
        Key.MouseRight => "RMB",
        Key.MouseMiddle => "MMB",
        Key.WheelUp or Key.WheelDown => "Wheel",
        Key.Escape => "Esc",
        _ => $"{key}",
    };
}

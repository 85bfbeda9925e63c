namespace Flagpoint.Engine;

/// <summary>
/// Turns the host's device events into presses of on-screen controls, at the beginning of each tick. The rules read
/// fingers and whatever keys no control has used.
/// </summary>
public sealed partial class Input
{
    private readonly App app;

    /// <summary>The node that each pointer went down on.</summary>
    private readonly Dictionary<int, Node> grips = [];

    /// <summary>The bindings that the last look at the screen found uncovered.</summary>
    private readonly List<KeyBinding> uncovered = [];

    private bool hasFocus = true;

    /// <summary>The screen as the last look found it: its widgets, its size, and whether a trap or a cover is up.</summary>
    private (List<PlacedWidget>? Widgets, Vector2 Size, bool IsTrapped, bool IsCovered) surveyed;

    internal Input(App app) => this.app = app;

    /// <summary>Whether the host should hide the mouse pointer and keep it in the window.</summary>
    public bool IsPointerCaptured { get; private set; }

    /// <inheritdoc cref="PointerTrap.Gain"/>
    public float MouseGain { get; private set; } = 1;

    /// <summary>Whether the last press came from a finger, rather than from a key or the mouse.</summary>
    public bool UsesTouch { get; private set; }

    /// <summary>Raised by on-screen controls, with the action's name.</summary>
    internal event Action<string, ActionContext>? ActionRaised;

    internal Node? Hovered { get; private set; }

    /// <summary>Tells every listener of a phase of a named action.</summary>
    public void Raise(string action, ActionContext context) => ActionRaised?.Invoke(action, context);

    internal void Update()
    {
        (MouseMotion, WasPointerPressed, Tap) = (default, false, null);
        AgeTouches();
        TakeEvents();

        // Only the rules change the screen, and the last tick's look came after them; a new size moves everything.
        if (surveyed.Widgets is null || surveyed.Size != app.ScreenSize) Survey();
        else Judge();
        if (IsPointerCaptured && MouseMotion != default)
        {
            touches.Add(new(Pointer.MouseId, TouchPhase.Moved, app.ScreenSize / 2, MouseMotion * MouseGain));
        }
    }

    /// <summary>Puts a pointer down on every control of a node.</summary>
    internal void Press(Node node, Pointer pointer)
    {
        Release(pointer);
        grips[pointer.Id] = node;
        Deliver(node, pointer, static (control, at) => control.OnPointerDown(at));
    }

    internal void Drag(Pointer pointer)
    {
        if (grips.GetValueOrDefault(pointer.Id) is { IsActive: true } node)
        {
            Deliver(node, pointer, static (control, at) => control.OnDrag(at));
        }
    }

    internal void Release(Pointer pointer)
    {
        if (grips.Remove(pointer.Id, out var node) && node.Exists())
        {
            Deliver(node, pointer, static (control, at) => control.OnPointerUp(at));
        }
    }

    private void Deliver(Node node, Pointer pointer, Action<Control, Pointer> handler)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is Control { Enabled: true } control) handler(control, pointer);
            }
            catch (Exception error) when (app.Survives(error))
            {
            }
        }
    }

    /// <summary>
    /// After the rules: the host frees the mouse for a panel that they opened, and the events of the next tick meet the
    /// screen as it now is, not as it was before it changed.
    /// </summary>
    internal void Settle() => Survey();

    /// <summary>Looks at the screen: which bindings are uncovered, and whether a trap or a cover is up.</summary>
    private void Survey()
    {
        var widgets = app.Ui.Collect();
        var (isCovered, isTrapped) = (false, false);
        uncovered.Clear();
        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i].Widget is KeyBinding binding && !isCovered) uncovered.Add(binding);
            isCovered |= widgets[i].Widget is Cover;
            if (widgets[i].Widget is PointerTrap trap) (isTrapped, MouseGain) = (true, trap.Gain);
        }

        surveyed = (widgets, app.ScreenSize, isTrapped, isCovered);
        Judge();
    }

    /// <summary>From the last look: the bindings this tick may use, whether the mouse is captured, what it is over.</summary>
    private void Judge()
    {
        foreach (var binding in uncovered) binding.UncoveredAt = app.Time.Ticks;
        IsPointerCaptured = surveyed is { IsTrapped: true, IsCovered: false } && hasFocus && !UsesTouch && !IsDown(Key.Alt);
        Hovered = IsPointerCaptured || UsesTouch ? null : NodeAt(MousePosition, surveyed.Widgets!);
    }

    private static Node? NodeAt(Vector2 pixel, List<PlacedWidget> widgets)
    {
        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i].Widget is Cover || (widgets[i].Widget is Control && widgets[i].Contains(pixel)))
            {
                return widgets[i].Widget.Node;
            }
        }

        return null;
    }

    private void PressAt(Pointer pointer)
    {
        WasPointerPressed = true;
        if (NodeAt(pointer.Position, app.Ui.Collect()) is { } node) Press(node, pointer);
        else Tap = pointer.Position;
    }

    private void LoseFocus()
    {
        hasFocus = false;
        MousePosition = Nowhere;
        for (var key = 0; key < KeyCount; key++) ReleaseKey((Key)key);
        for (var i = 0; i < touches.Count; i++) LiftFinger(touches[i].Id, Nowhere);

        if (FrontBinding(Key.Escape) is not { AnswersLostFocus: true } binding) return;
        binding.OnKeyDown(Key.Escape);
        Release(new(Pointer.IdOf(Key.Escape), Nowhere));
    }
}

namespace Flagpoint.Engine;

/// <summary>Each of its callbacks takes any number of handlers: <c>button.Clicked += Open</c>.</summary>
public class Button : Control
{
    private const float HoverGlow = 0.1f, PressGlow = 0.28f, GlowPerTick = 0.025f;

    private readonly List<int> holders = [];

    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    /// <summary>A pointer was lifted while still on it, or its key went down.</summary>
    public Action? Clicked { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>An overlay that lights up under the mouse and while it is held.</summary>
    public Graphic? Glow { get; set; }

    public bool IsHeld => holders.Count > 0;

    public override void OnPointerDown(Pointer pointer)
    {
        if (!Interactable || holders.Contains(pointer.Id)) return;
        holders.Add(pointer.Id);
        if (holders.Count == 1) Pressed?.Invoke();
        if (pointer.IsKey) OnClick();
    }

    public override void OnPointerUp(Pointer pointer)
    {
        if (!holders.Remove(pointer.Id)) return;
        if (!IsHeld) Released?.Invoke();
        if (!pointer.IsKey && Interactable && IsRunning && Placement.Contains(pointer.Position)) OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnEnabled() => Glow?.Alpha = 0;

    protected override void OnFrame() =>
        Glow?.Alpha = IsHeld ? PressGlow : Num.Approach(Glow.Alpha, IsHovered && Interactable ? HoverGlow : 0, GlowPerTick);
}

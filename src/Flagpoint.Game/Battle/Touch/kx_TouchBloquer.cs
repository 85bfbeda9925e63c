namespace Flagpoint.Battle;

/// <summary>The blocker: a finger that comes down on it is kept from the look pad until it lifts.</summary>
public sealed class kx_TouchBloquer : Control
{
    public override void OnPointerDown(Pointer pointer)
    {
        if (kx_TouchPad.Instance?.ActiveIgnoreTouches is { } ignored && !ignored.Contains(pointer.Id)) ignored.Add(pointer.Id);
    }

    public override void OnPointerUp(Pointer pointer) => kx_TouchPad.Instance?.ActiveIgnoreTouches.Remove(pointer.Id);
}

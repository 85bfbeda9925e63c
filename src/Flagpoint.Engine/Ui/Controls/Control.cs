namespace Flagpoint.Engine;

/// <summary>
/// A widget that takes pointers. Every control on the frontmost node under a pointer hears of it, and one that was
/// pressed always gets its release, even if it is hidden by then.
/// </summary>
public abstract class Control : Widget
{
    /// <summary>Whether the free mouse pointer is over it.</summary>
    public bool IsHovered => App.Input.Hovered == Node;

    public virtual void OnPointerDown(Pointer pointer) { }

    public virtual void OnDrag(Pointer pointer) { }

    public virtual void OnPointerUp(Pointer pointer) { }
}

namespace Flagpoint.Engine;

public sealed partial class Input
{
    /// <summary>Where a pointer is lifted that must not click.</summary>
    private static readonly Vector2 Nowhere = new(-1e4f);

    private readonly List<Touch> touches = [];

    /// <summary>This tick's fingers, oldest first. The captured mouse is one more, in the ticks in which it moves.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 MousePosition { get; private set; } = Nowhere;

    /// <summary>Pixels that the mouse moved in this tick, y up.</summary>
    public Vector2 MouseMotion { get; private set; }

    /// <summary>Whether a finger or the free mouse pointer went down in this tick, anywhere.</summary>
    public bool WasPointerPressed { get; private set; }

    /// <summary>Where a pointer went down in this tick on no control. A control that stands in for such a tap sets it.</summary>
    public Vector2? Tap { get; set; }

    private void MoveMouse(Vector2 position, Vector2 motion)
    {
        MouseMotion += motion;
        if (IsPointerCaptured) return;
        MousePosition = position;
        Drag(new(Pointer.MouseId, position));
    }

    private void AgeTouches()
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended || touch.Id == Pointer.MouseId);
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Still, Delta = default };
    }

    private void PutFinger(int id, Vector2 position)
    {
        LiftFinger(id, Nowhere);
        UsesTouch = true;
        touches.Add(new(id, TouchPhase.Began, position));
        PressAt(new(id, position));
    }

    private void MoveFinger(int id, Vector2 position)
    {
        if (IndexOfFinger(id) is not (>= 0 and var index)) return;
        var touch = touches[index];
        var phase = touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
        touches[index] = new(id, phase, position, touch.Delta + position - touch.Position);
        Drag(new(id, position));
    }

    private void LiftFinger(int id, Vector2 position)
    {
        if (IndexOfFinger(id) is not (>= 0 and var index)) return;
        touches[index] = touches[index] with { Phase = TouchPhase.Ended };
        Release(new(id, position));
    }

    private int IndexOfFinger(int id)
    {
        var index = touches.Count - 1;
        while (index >= 0 && (touches[index].Id != id || touches[index].Phase == TouchPhase.Ended)) index--;
        return index;
    }
}

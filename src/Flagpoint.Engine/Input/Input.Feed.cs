namespace Flagpoint.Engine;

public sealed partial class Input
{
    private readonly Queue<DeviceEvent> events = [];

    private enum EventKind { KeyDown, KeyUp, MouseMove, FingerDown, FingerMove, FingerUp, FocusGained, FocusLost }

    /// <summary>Also for mouse buttons. Like every event, it takes effect in the next tick.</summary>
    public void FeedKey(Key key, bool isDown) => events.Enqueue(new(isDown ? EventKind.KeyDown : EventKind.KeyUp, (int)key));

    /// <summary>One notch of the wheel.</summary>
    public void FeedWheel(bool isUp)
    {
        FeedKey(isUp ? Key.WheelUp : Key.WheelDown, true);
        FeedKey(isUp ? Key.WheelUp : Key.WheelDown, false);
    }

    /// <summary>Both in pixels, y up. While the mouse is captured only the motion counts.</summary>
    public void FeedMouse(Vector2 position, Vector2 motion = default) =>
        events.Enqueue(new(EventKind.MouseMove, 0, position, motion));

    /// <param name="id">From 0 up, and the same until the finger lifts.</param>
    public void FeedFinger(int id, TouchPhase phase, Vector2 position)
    {
        var kind = phase switch
        {
            TouchPhase.Began => EventKind.FingerDown,
            TouchPhase.Ended => EventKind.FingerUp,
            _ => EventKind.FingerMove,
        };
        events.Enqueue(new(kind, id, position));
    }

    public void FeedFocus(bool hasFocus) => events.Enqueue(new(hasFocus ? EventKind.FocusGained : EventKind.FocusLost));

    private void TakeEvents()
    {
        while (events.TryPeek(out var next) && !MustWait(next))
        {
            events.Dequeue();
            switch (next.Kind)
            {
                case EventKind.KeyDown: PressKey((Key)next.Id); break;
                case EventKind.KeyUp: ReleaseKey((Key)next.Id); break;
                case EventKind.MouseMove: MoveMouse(next.Position, next.Motion); break;
                case EventKind.FingerDown: PutFinger(next.Id, next.Position); break;
                case EventKind.FingerMove: MoveFinger(next.Id, next.Position); break;
                case EventKind.FingerUp: LiftFinger(next.Id, next.Position); break;
                case EventKind.FocusGained: hasFocus = true; break;
                case EventKind.FocusLost: LoseFocus(); break;
            }
        }
    }

    /// <summary>A press lasts at least one tick, or the rules, which read held flags, would miss a quick click.</summary>
    private bool MustWait(DeviceEvent next) => next.Kind switch
    {
        EventKind.KeyUp => (Key)next.Id is not (Key.WheelUp or Key.WheelDown) && pressedAt[next.Id] == app.Time.Ticks,
        EventKind.FingerUp => IndexOfFinger(next.Id) is >= 0 and var index && touches[index].Phase == TouchPhase.Began,
        _ => false,
    };

    private readonly record struct DeviceEvent(EventKind Kind, int Id = 0, Vector2 Position = default, Vector2 Motion = default);
}

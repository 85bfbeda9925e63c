namespace Flagpoint.Playtest;

// Two thumbs on a touch screen: the left for the stick, the right for everything else.
public sealed partial class Playthrough
{
    private const int LeftThumb = 0, RightThumb = 1;

    /// <summary>Presses the control with this node name, for so long.</summary>
    public Playthrough Tap(string name, float seconds = 0.05f) =>
        App.Ui.Reachable(name) is { } control ? Tap(control.Node, seconds) : Expect(false, $"a control \"{name}\" within reach");

    public Playthrough Tap(Node control, float seconds = 0.05f)
    {
        var pixel = Placement.Of(control).Centre;
        Expect(control.IsActive, $"{control} on the screen").Finger(RightThumb, TouchPhase.Began, pixel).Wait(seconds);
        return Finger(RightThumb, TouchPhase.Ended, pixel).Wait(0.05f);
    }

    /// <summary>Puts a finger on the screen, and lifts it.</summary>
    public Playthrough Touch(Vector2 pixel)
    {
        App.Input.FeedFinger(0, TouchPhase.Began, pixel);
        App.Input.FeedFinger(0, TouchPhase.Ended, pixel);
        return Wait(0.1f);
    }

    /// <summary>Pushes the stick, by -1..1 each way, while something else is done.</summary>
    public Playthrough PushStick(Vector2 push, Action meanwhile)
    {
        var stick = JoystickTool.Instance!;
        var centre = stick.Container.ScreenPosition;
        Finger(LeftThumb, TouchPhase.Began, centre).Tick().Finger(LeftThumb, TouchPhase.Moved, centre + push * stick.Radius);
        meanwhile();
        return Finger(LeftThumb, TouchPhase.Ended, centre).Tick();
    }

    /// <summary>Drags over the open screen until the view rests on a point.</summary>
    public Playthrough SwipeTo(Vector3 point, float tolerance = 0.1f)
    {
        var thumb = App.ScreenSize * new Vector2(0.5f, 0.65f);
        Finger(RightThumb, TouchPhase.Began, thumb).Tick();
        Until(
            () => Vec.Angle(Eye.Forward, point - Eye.Position) < tolerance, within: 10,
            () => Finger(RightThumb, TouchPhase.Moved, thumb += AimError(point, Eye) * AimGain), "a swipe onto the point");
        return Finger(RightThumb, TouchPhase.Ended, thumb).Wait(0.1f);
    }

    private Playthrough Finger(int id, TouchPhase phase, Vector2 pixel)
    {
        App.Input.FeedFinger(id, phase, pixel);
        return this;
    }
}

namespace Flagpoint.Common;

/// <summary>The phases of a button that is polled. A press and a release each show for a frame.</summary>
public static class PressPhase
{
    public const int Idle = 0, Pressed = 1, Held = 2, Released = 3;
}

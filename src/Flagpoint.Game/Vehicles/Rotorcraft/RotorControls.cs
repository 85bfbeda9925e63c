namespace Flagpoint.Vehicles;

/// <summary>A rotorcraft's controls, each -1..1. Positive is nose right, more lift, right side down and nose down.</summary>
public readonly record struct RotorControls(float Yaw, float Collective, float Roll, float Pitch)
{
    /// <summary>The spinning fall of a helicopter that has been shot down; its pilot keeps only the pitch.</summary>
    public static RotorControls DeadRotor(float pitch) => new(4, -0.2f, 0.5f, pitch);

    /// <summary>The player's stick, rudder buttons and throttle, with a gain for each turn.</summary>
    public static RotorControls OfPlayer(float yawGain, float rollGain, float pitchGain)
    {
        var (battle, stick) = (kx_TouchHelper.Instance, JoystickTool.Instance?.Direction ?? default);
        var (rudder, throttle) = (battle?.Horizontal ?? 0, battle?.Vertical ?? 0);
        return new(rudder * yawGain, CollectiveAt(throttle), stick.X * rollGain, stick.Y * pitchGain);
    }

    /// <param name="throttle">0..2. Near the bottom it gives only a gentle descent, for landing.</param>
    public static float CollectiveAt(float throttle) => throttle switch
    {
        >= 1 => throttle - 1,
        > 0.4f => -0.5f * (1 - throttle),
        _ => -0.06f,
    };
}

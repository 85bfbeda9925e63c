namespace Dornak.VehiclePhysics;

/// <summary>The controls of a ground vehicle. They all read 0 while it is not driven.</summary>
public sealed class InputStates
{
    /// <summary>While false, steering and throttle cannot be changed.</summary>
    public bool settable = true;

    /// <summary>The vehicle that they control.</summary>
    public VehicleController? vc;

    private float horizontal, vertical, handbrake;

    public float Horizontal
    {
        get => IsLive ? horizontal : 0;
        set => horizontal = settable ? Num.Clamp(value, -1, 1) : horizontal;
    }

    /// <summary>The throttle. Tracks need the engine to steer as well, so on them steering adds to it.</summary>
    public float Vertical
    {
        get => vc?.tracks is null ? Advance : Num.Clamp(Advance + MathF.Abs(Horizontal) * Num.Sign(vertical), -1, 1);
        set => vertical = settable ? Num.Clamp(value, -1, 1) : vertical;
    }

    public float Handbrake
    {
        get => IsLive ? handbrake : 0;
        set => handbrake = Num.Clamp01(value);
    }

    /// <summary>The part of the throttle that is meant to move the vehicle along.</summary>
    public float Advance => IsLive ? vertical : 0;

    private bool IsLive => vc is { active: true };
}

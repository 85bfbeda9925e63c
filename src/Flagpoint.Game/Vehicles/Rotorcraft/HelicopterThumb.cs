namespace Flagpoint.Vehicles;

/// <summary>
/// Stands in for a pilot's thumb when a helicopter is flown by keys. The stick only starts a rotation, which a thumb
/// stops by feel and a key cannot; so a key asks for a tilt, and this moves the stick to reach and hold it.
/// </summary>
public sealed class HelicopterThumb : BattleComponent
{
    /// <summary>Degrees of tilt for a held key. The craft hovers with its nose a little up.</summary>
    private const float DivePitch = 24, FlarePitch = 18, Bank = 25, HoverPitch = -2.9f;

    /// <summary>With no key down it leans against its drift: degrees for each m/s, and at most so many.</summary>
    private const float BrakeGain = 1.2f, MostBrake = 8;

    /// <summary>Stick for each degree still to tilt, and against each rad/s of rotation.</summary>
    private const float TiltGain = 0.12f, Damping = 4.5f;

    /// <summary>In rad/s: the rudder is eased off above the one, and a turn is stopped down to the other.</summary>
    private const float FastestYaw = 0.8f, SlowestYaw = 0.012f;

    /// <summary>In m/s: while it climbs or sinks faster, the throttle's keys stop at the hover.</summary>
    private const float SlowestClimb = 1;

    private HelicopterController pilot = null!;
    private bool wasSteering;

    private Vector3 Spin => Node.DirectionToLocal(pilot.rig.AngularVelocity);

    protected override void OnWake() => pilot = Get<HelicopterController>()!;

    protected override void OnFrame()
    {
        Steer(pilot.isPlayer && !Input.UsesTouch);
        if (!wasSteering) return;

        // Standing on the ground, a held key must run on past the hover and lift off.
        SetDetent(MathF.Abs(pilot.rig.Velocity.Y) > SlowestClimb ? pilot.HoverThrottle : null);
        var wanted = Num.Axis(Input.IsDown(Key.Q), Input.IsDown(Key.E)) * FastestYaw;
        var error = wanted - Spin.Y;
        Battle?.Horizontal = MathF.Abs(error) < SlowestYaw ? 0 : Num.Sign(error);
    }

    protected override void OnDisabled() => Steer(false);

    private void Steer(bool isSteering)
    {
        if (isSteering == wasSteering) return;
        wasSteering = isSteering;
        StickKeys.Instance?.Assist = isSteering ? StickFor : null;
        Battle?.Horizontal = 0;
        SetDetent(null);
    }

    private static void SetDetent(float? throttle) => Battle?.JSlider?.Get<SliderKeys>()?.Detent = throttle;

    private Vector2 StickFor(Vector2 keys)
    {
        var angles = Node.Angles;
        var drift = Rot.Yaw(-angles.Y) * pilot.rig.Velocity;
        var pitch = keys.Y > 0 ? DivePitch : keys.Y < 0 ? -FlarePitch : HoverPitch - Brake(drift.Z);
        var bank = keys.X != 0 ? keys.X * Bank : -Brake(drift.X);
        return new(
            Num.Clamp(TiltGain * Num.AngleBetween(-angles.Z, bank) + Damping * Spin.Z, -1, 1),
            Num.Clamp(TiltGain * Num.AngleBetween(angles.X, pitch) - Damping * Spin.X, -1, 1));

        static float Brake(float speed) => Num.Clamp(speed * BrakeGain, -MostBrake, MostBrake);
    }
}

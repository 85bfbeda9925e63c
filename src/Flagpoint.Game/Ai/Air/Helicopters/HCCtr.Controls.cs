namespace Flagpoint.Ai;

// From a goal to the stick, the pedals and the collective.
public sealed partial class HCCtr
{
    /// <summary>The ground is probed from this far above where the helicopter will be in so many seconds.</summary>
    private const float ProbeRise = 10, ProbeSeconds = 3, ProbeLength = 999;

    /// <summary>It tilts fully, by so many degrees, toward a goal that is so many metres off.</summary>
    private const float FullTilt = 25, FullTiltDistance = 50;

    /// <summary>This far below its height it climbs level before it goes on.</summary>
    private const float TooLow = 5;

    private const float AttackGain = 2.5f;

    /// <summary>Control for each degree of error in tilt and in heading, and for each metre too high.</summary>
    private const float TiltGain = 0.1f, YawGain = 0.01f, SinkGain = 0.01f;

    /// <summary>Stick against each radian a second of pitch and roll.</summary>
    private const float SpinDamping = 2;

    /// <summary>How far the collective rises from its bottom during the take-off.</summary>
    private const float TakeOffCollective = 1.5f;

    /// <summary>The target, while the attack window is open.</summary>
    private Node? Prey => helicopterAttackAction.TrueDone() ? null : target;

    protected override void OnStep()
    {
        base.OnStep();
        Fly(HelicopterInput(), RotorTilt, isAssisted: false);
    }

    private RotorControls HelicopterInput()
    {
        if (!helicopterTakeoffAction.TrueDone()) return new(0, TakeOffCollective * helicopterTakeoffAction.Ratio() - 1, 0, 0);

        var heightError = helicopterTargetFlightHeight - HeightOverGroundAhead();
        var (position, angles, prey) = (Node.Position, Node.Angles, Prey);
        var goal = prey is not null ? prey.Position + WeaponLead(prey)
            : hasFlightTarget ? flightTargetPosition
            : position + Node.Forward.Flat().Unit();
        var offset = goal - position;

        var ahead = Rot.Yaw(-angles.Y) * offset / FullTiltDistance;
        var tilt = heightError > TooLow ? Vector2.Zero : FullTilt * Clamp2(new(-ahead.X, ahead.Z));
        if (prey is not null) tilt.Y = -Num.Atan2(offset.Y, offset.XZ().Length());

        var gain = prey is null ? 1 : AttackGain;
        var spin = Node.DirectionToLocal(rig.AngularVelocity);
        var pitch = gain * TiltGain * Num.AngleBetween(angles.X, tilt.Y) - SpinDamping * spin.X;
        return IsShotDown ? RotorControls.DeadRotor(pitch) : new(
            Yaw: gain * YawGain * Num.AngleBetween(angles.Y, offset.Heading()) - spin.Y,
            Collective: heightError > 0 ? heightError : SinkGain * heightError,
            Roll: gain * TiltGain * Num.AngleBetween(tilt.X, angles.Z) + SpinDamping * spin.Z,
            pitch);
    }

    private float HeightOverGroundAhead()
    {
        var origin = Node.Position + ProbeSeconds * rig.Velocity + Vec.Up * ProbeRise;
        return Physics.SweepSphere(origin, 1, Vec.Down, ProbeLength, out var hitInfo, LayerSet.Of(Layers.Scenery))
            ? hitInfo.Distance
            : Node.Position.Y;
    }
}

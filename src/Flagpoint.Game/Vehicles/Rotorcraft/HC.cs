/*
 * Keeps the seat, ramming and under-fire state that rotorcraft share, and limits how fast they
 * turn. Derived pilots call Fly from their own OnStep, and must call the base step too, or these
 * actions are no longer restarted.
 */
namespace Flagpoint.Vehicles;

/// <summary>The base of every rotorcraft pilot. A pilot supplies the controls; the rotor force model flies them.</summary>
public abstract partial class HC : VehicleFrame
{
    private const float RAM_MIN_SPEED = 3;
    private const float MaxTurnRate = 1.5f;

    private readonly DiyAction takingFireAction = new(20), cannotRamAction = new(0.5f), drainClaimAction = new(10);

    public bool HasDriver() => true;

    public void OccupantEntered() => DriverEntered();

    public void OccupantLeft() => DriverExited();

    public void MarkTakingFire() => takingFireAction.Start();

    public void ClaimSeat() => drainClaimAction.Start();

    public bool AiShouldEnter() => !stuck && !dead && takingFireAction.TrueDone();

    protected override void OnWake()
    {
        base.OnWake();
        cannotRamAction.Start();
        rig.MaxAngularSpeed = MaxTurnRate;
    }

    protected override void OnStep()
    {
        // Restarted at every slow step, so it can only finish after the craft has kept up its
        // speed for a while.
        if (rig.Speed < RAM_MIN_SPEED) cannotRamAction.Start();
        if (drainClaimAction.TrueDone()) drainClaimAction.Start();
    }
}

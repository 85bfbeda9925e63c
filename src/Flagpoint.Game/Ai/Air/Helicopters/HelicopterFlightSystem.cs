namespace Flagpoint.Ai;

/// <summary>
/// A simpler AI helicopter, flown by writing its rotation and velocity. It patrols around a centre, makes a run at
/// whatever comes near, and turns away. This file has its plan.
/// </summary>
public sealed partial class HelicopterFlightSystem : ScriptedFlight
{
    public const string FlyZoneName = "FlyZoneCenter1";

    private const float ArrivedMetres = 20;
    private const float FiringCone = 20, SecondsBetweenAttacks = 6;

    private readonly List<Node> found = [];

    /// <summary>The tags of what it may attack.</summary>
    public string[] TargetTag = [];

    /// <summary>How far it searches, how far it turns away, and how far ahead it looks for obstacles.</summary>
    public float SearchDistance = 200, AttackDistance = 100, GroundDistance = 50;

    public HelicopterAIState AIState;

    private Node? FlyCenter;
    private WeaponController? WeaponControl;

    /// <summary>The flare dispenser.</summary>
    private DecoyCtr? decoyCtr;

    /// <summary>The goal of the turn-away, and where that began.</summary>
    private Vector3 tmpPos, OldPos;

    /// <summary>When it last attacked, or began to close in.</summary>
    private float wAttack;

    public Node? Target { get => field.Live(); set; }

    private Vector3 Centre => FlyCenter?.Position ?? Node.Position + Node.Forward.Flat();

    private bool HasLiveTarget => Target?.IsDead() == false;

    /// <summary>Throws a few flares, as after a run.</summary>
    public void FireDecoy() => Get<DecoyCtr>()?.CoverRetreat();

    /// <summary>Dumps flares, on being locked.</summary>
    public void FrightenedFireDecoy() => Get<DecoyCtr>()?.Dump(restSeconds: 0);

    protected override void OnStart()
    {
        (WeaponControl, decoyCtr) = (Get<WeaponController>(), Get<DecoyCtr>());
        FlyCenter = Scene.Named(FlyZoneName);

        // It may reach the centre before its first attack, and must then have a turn-away that is not into the ground.
        tmpPos = Centre;
        if (!isSliderRun) SliderRun();
    }

    protected override void OnStep()
    {
        // Death leaves a helicopter's pilot enabled; this one would fly on and fire.
        if (Node.IsDead()) return;
        if (!isFlyUp)
        {
            LiftOff();
            return;
        }

        PullUpWhenLow(timerStep: Time.Delta);
        if (AIState == HelicopterAIState.Patrol) Patrol();
        if (AIState is HelicopterAIState.WaitAttack or HelicopterAIState.Attacking && !HasLiveTarget)
        {
            (Target, AIState) = (null, HelicopterAIState.Patrol);
            return;
        }

        if (AIState == HelicopterAIState.WaitAttack && CloseIn(Target!)) return;
        if (AIState == HelicopterAIState.Attacking) Attack();
        if (AIState == HelicopterAIState.AttackEnd) BreakOff();
        if (AIState == HelicopterAIState.TurnPos) TurnAway();
        WatchRoll();
        Cruise();
    }

    private void Patrol()
    {
        SteerToward(Centre);
        if (Target is not null) (AIState, wAttack) = (HelicopterAIState.WaitAttack, Time.Now);
        else if (FlyCenter is not null && Node.DistanceTo(FlyCenter) < ArrivedMetres) AIState = HelicopterAIState.TurnPos;
    }

    /// <returns>Whether it is lined up to fire.</returns>
    private bool CloseIn(Node target)
    {
        SteerToward(target.Position);
        if (Vec.Angle(Node.Forward, target.Position - Node.Position) < FiringCone && Time.Now > wAttack + SecondsBetweenAttacks)
        {
            (AIState, wAttack) = (HelicopterAIState.Attacking, Time.Now);
            return true;
        }

        ClimbOverObstacles();
        return false;
    }

    private void Attack()
    {
        if (WeaponControl is { WeaponLists: [var slot, ..] }) slot.Target = Target;
        WeaponControl?.LaunchWeapon(0);
        if (Rng.Chance(2, outOf: 9)) WeaponControl?.LaunchWeapon(0);
        AIState = HelicopterAIState.AttackEnd;
    }

    private void BreakOff()
    {
        FireDecoy();
        (tmpPos, OldPos) = (Centre + new Vector3(Rng.Int(-1, 1), Rng.Int(-1, 1), Rng.Int(-1, 1)), Node.Position);
        AIState = HelicopterAIState.TurnPos;
    }

    private void TurnAway()
    {
        SteerToward(tmpPos);
        if (Node.Position.DistanceTo(OldPos) <= AttackDistance) return;
        AIState = HasLiveTarget ? HelicopterAIState.WaitAttack : HelicopterAIState.Patrol;
    }

    private void Search()
    {
        if (Target is not null || Rng.Pick(TargetTag) is not { } tag) return;
        Target = Scene.Tagged(tag, found).Find(candidate => Node.DistanceTo(candidate) < SearchDistance)?.Root;
        if (Target is not null) AIState = HelicopterAIState.Patrol;
    }
}

namespace Flagpoint.Ai;

/// <summary>
/// The pilot of an AI helicopter. It holds a height over the ground, and by turns attacks and rests. This file has its
/// plan; the others have its hands and its aim.
/// </summary>
public sealed partial class HCCtr : Helicopter
{
    private const float PlanSeconds = 0.1f, SecondsAfterShot = 3;

    /// <summary>Nearer than this it breaks off, and flies on past the target.</summary>
    private const float TooClose = 40;

    /// <summary>It fires when its nose line passes this near the target.</summary>
    private const float FiringMiss = 5;

    private const float LowestCruise = 50, HighestCruise = 120;

    /// <summary>Where it backs off to: metres past the target, and a height.</summary>
    private const int LeastOvershoot = 80, MostOvershoot = 119, LowestRetreat = 60, HighestRetreat = 79;

    private readonly DiyAction helicopterTakeoffAction = new(3), helicopterBack = new(15);

    /// <summary>Each is started for as long as <see cref="AttackSeconds"/> or <see cref="RestSeconds"/> say.</summary>
    private readonly DiyAction helicopterAttackAction = new(0), helicopterAttackCooldownAction = new(0);

    /// <summary>How long each attack lasts, and the rest after it.</summary>
    public float AttackSeconds = 6, RestSeconds = 20;

    /// <summary>Where it flies when it is not attacking.</summary>
    public Vector3 flightTargetPosition;

    public bool hasFlightTarget;

    /// <summary>The weapons officer.</summary>
    private HCAI? AICtr;

    private float helicopterTargetFlightHeight;

    /// <summary>What it attacks.</summary>
    public Node? target { get => field.Live(); set; }

    public void GotoPos(Vector3 p) => (flightTargetPosition, hasFlightTarget) = (p, true);

    protected override void OnWake()
    {
        base.OnWake();
        (randomTimeOffset, smoothNoisePhase) = (Rng.Range(0, 10), Rng.Range(0, MathF.Tau));
        helicopterTargetFlightHeight = Rng.Range(LowestCruise, HighestCruise);
        AICtr = Get<HCAI>();
    }

    protected override void OnStart()
    {
        dgCtr = Get<DamageManager>();
        helicopterTakeoffAction.Start();
        Run(FlyJob);
    }

    /// <summary>The plan: attacks and rests by turns.</summary>
    private IEnumerator<Wait> FlyJob()
    {
        var wasAttacking = false;
        while (true)
        {
            yield return Wait.Seconds(PlanSeconds);
            if (target?.IsDead() == true)
            {
                (target, hasFlightTarget) = (null, false);
                AICtr?.DF();
            }

            // With nowhere to go it would fly straight on and off the map.
            if (target is null && !hasFlightTarget) GotoPos(Vector3.Zero);

            if (AICtr is not null && Prey is { } prey && helicopterAttackCooldownAction.TrueDone() && Approach(prey.Position))
            {
                AICtr.AIFire();
                yield return Wait.Seconds(SecondsAfterShot);
                if (Rng.Chance(2, outOf: 5)) AICtr.DF();
            }

            var (ending, next, lasting) = wasAttacking
                ? (helicopterAttackAction, helicopterAttackCooldownAction, RestSeconds)
                : (helicopterAttackCooldownAction, helicopterAttackAction, AttackSeconds);
            if (!ending.TrueDone()) continue;
            next.StartLifetime(lasting);
            wasAttacking = !wasAttacking;
        }
    }

    /// <summary>Heads for the prey, or past it when too close, and says whether it lies on the nose line.</summary>
    private bool Approach(Vector3 prey)
    {
        var (nose, offset) = (Node.Forward, prey - Node.Position);
        if (offset.Length() < TooClose || Vector3.Dot(nose, offset) is > 0 and < TooClose)
        {
            var beyond = prey + nose * Rng.Int(LeastOvershoot, MostOvershoot);
            GotoPos(beyond with { Y = Rng.Int(LowestRetreat, HighestRetreat) });
            helicopterBack.Start();
        }
        else if (helicopterBack.TrueDone())
        {
            GotoPos(prey);
        }

        return offset.DistanceTo(nose * offset.Length()) < FiringMiss;
    }
}

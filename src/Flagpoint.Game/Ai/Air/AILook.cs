namespace Flagpoint.Ai;

/// <summary>
/// An automatic anti-air mount, on the part that turns. It thinks once a second, and counts its waits in those ticks.
/// </summary>
public sealed class AILook : Component
{
    private const float AimedCosine = 0.9f, TurnRate = 3;
    private const int ChancesOfFlares = 4;

    private readonly List<Node> candidates = [];

    /// <summary>Each search looks under one of these, picked at random.</summary>
    public string[] TargetTag = ["Enemy"];

    [Optional]
    public Node? target;

    /// <summary>How far it searches.</summary>
    public float LoackDistance = 3000;

    /// <summary>Ticks between shots, and ticks to refill.</summary>
    public float timeAIattack = 3, ammoTime = 30;

    /// <summary>Ticks since the last shot, and spent empty.</summary>
    private float lastAttackTime, lastAmmoTime;

    private WeaponLauncher weapon = null!;

    protected override void OnStart()
    {
        weapon = Get<WeaponLauncher>()!;
        (lastAttackTime, lastAmmoTime) = (timeAIattack + 1, ammoTime + 1);
        Every(1, Think, firstAfter: 1);
    }

    protected override void OnFrame()
    {
        if (target.Exists()) Node.EaseToward(target.Position - Node.Position, TurnRate * Time.Delta);
    }

    private void Think()
    {
        if (weapon.Ammo <= 0) Refill();
        else if (target.Exists()) Engage(target);
        else ScanRun();
    }

    private void Refill()
    {
        if (lastAmmoTime++ > ammoTime) (weapon.Ammo, lastAmmoTime) = (weapon.AmmoMax, 0);
    }

    private void Engage(Node aircraft)
    {
        var isAimed = Node.CosineTo(aircraft) > AimedCosine;
        if (lastAttackTime++ <= timeAIattack || !isAimed) return;

        (weapon.Owner, weapon.Target, lastAttackTime) = (Node.Parent, aircraft, 0);
        weapon.Shoot();
    }

    private void ScanRun()
    {
        if (Rng.Pick(TargetTag) is not { } tag) return;
        foreach (var candidate in Scene.Tagged(tag, candidates))
        {
            var pilot = candidate.Get<AIController>();
            if (candidate.IsDead() || Node.DistanceTo(candidate) >= LoackDistance) continue;
            if (pilot is null && candidate.Name != Names.Player) continue;

            target = candidate;
            if (pilot is not null && Rng.Chance(ChancesOfFlares) && pilot.IsAirborne) pilot.FrightenedFireDecoy();
            return;
        }
    }
}

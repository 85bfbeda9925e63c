namespace Flagpoint.Playtest;

/// <summary>Counts the bots' shots, and those of them fired at a target that was dead already.</summary>
/// <remarks>
/// It is asked around every tick. A shot is a round gone from a bot's magazine; it went at the dead when the bot held
/// the same dead target before and after that tick, so a target killed within the tick itself is never counted.
/// </remarks>
public sealed class DeadShotWatch(Playthrough game)
{
    private readonly List<SoldierBehavior> soldiers = [];
    private readonly Dictionary<SoldierBehavior, (int Ammo, Node? DeadTarget)> before = [];
    private int shots, atDead;

    /// <summary>0..1, of all the bots' shots.</summary>
    public double Share => shots == 0 ? 0 : Math.Round((double)atDead / shots, 4);

    public void BeforeTick()
    {
        before.Clear();
        foreach (var soldier in game.Scene.All(soldiers))
        {
            var target = soldier.CurrentEnemyTarget;
            var deadTarget = target is not null && target.Root.IsDead() ? target : null;
            before[soldier] = (soldier.Get<ClassSetup>()!.currentAmmo, deadTarget);
        }
    }

    public void AfterTick()
    {
        foreach (var (soldier, (ammo, deadTarget)) in before)
        {
            if (!soldier.Node.Exists() || soldier.Get<ClassSetup>()!.currentAmmo >= ammo) continue;

            shots++;
            if (deadTarget is not null && soldier.CurrentEnemyTarget == deadTarget) atDead++;
        }
    }
}

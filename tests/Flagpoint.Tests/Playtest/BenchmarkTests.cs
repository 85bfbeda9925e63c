/*
 * Checks that a battle can be repeated from its seed, and that the stuck count picks out a soldier
 * who cannot move. StateHash fights 60 seconds with ten soldiers a side and returns the hash that
 * the runs are compared by.
 */
namespace Flagpoint.Tests;

public sealed class BenchmarkTests
{
    [Fact]
    public void TheSameSeedGivesTheSameBattleAndAnotherSeedAnother()
    {
        var hash = StateHash(seed: 1);
        Assert.Equal(hash, StateHash(seed: 1));
        Assert.NotEqual(hash, StateHash(seed: 2));
    }

    [Fact]
    public void ASoldierWhoIsHeldInPlaceCountsAsStuck()
    {
        var game = Playthrough.Battle(map: 1, bots: 5).Wait(4);
        var (soldier, watch) = (game.Scene.First<SoldierBehavior>()!, new StuckWatch());
        var place = soldier.Node.Position;
        game.For(35, () =>
        {
            // Putting him back undoes his movement, while the others, watched too, must not add to
            // the count.
            soldier.Node.Position = place;
            foreach (var anyone in game.Scene.All<SoldierBehavior>()) watch.Look(anyone, game.Now);
        });

        Assert.Equal(1, watch.Count);
    }

    private static string StateHash(int seed)
    {
        var report = new BattleWatch(Playthrough.Battle(map: 1, bots: 10, aiVehicles: true, seed: seed).Deploy()).Run(60);
        Assert.Equal(0, report.Errors);
        // Without a kill, equal hashes would say little about the fighting.
        Assert.NotNull(report.FirstKillSeconds);
        Assert.Equal(0, report.ShotsAtDead);
        return report.StateHash;
    }
}

/*
 * Builds two console commands that run the game for a long time and report through Cli.Report
 * whether it held up. Monkey plays at random and passes if nothing failed and no errors were
 * counted. Memory compares an early heap reading with a late one, first within one long battle and
 * then across many battles, and passes if both pairs stay within AllowedGrowth.
 */
using System.CommandLine;

namespace Flagpoint.Playtest;

/// <summary>Long runs that look for what only time brings out.</summary>
public static class SoakCommands
{
    /// <summary>
    /// A ratio of late to early heap: after 200 MB early, up to 220 MB passes.
    /// </summary>
    private const float AllowedGrowth = 1.1f;

    public static Command Monkey()
    {
        var (seconds, seed) = (Cli.Number("--seconds", "How long it plays, in game time.", 600), Cli.Seed());
        var command = new Command("monkey", "Presses, clicks and touches at random from the menu on, and checks invariants.")
        {
            seconds, seed,
        };
        command.SetAction(given =>
        {
            var game = Playthrough.Menu(options => options with { Seed = given.GetValue(seed), FailsOnError = false });
            // The game and the monkey take the same seed, so a run is repeated by giving that seed
            // again.
            var monkey = new Monkey(game, new(given.GetValue(seed)));
            var broken = 0;
            try
            {
                monkey.Play(given.GetValue(seconds));
            }
            catch (ScenarioFailure failure)
            {
                // A failure ends the play but not the command, which still prints the screen's
                // texts and reports; it adds one to the error count.
                Console.WriteLine($"{failure.Message}; on screen: {string.Join(" | ", game.App.Ui.ShownTexts())}");
                broken++;
            }

            var errors = broken + game.App.ErrorCount;
            return Cli.Report(new { Errors = errors, Seconds = (int)game.App.Time.SinceLaunch, monkey.Visited }, errors == 0);
        });
        return command;
    }

    public static Command Memory()
    {
        var minutes = Cli.Number("--minutes", "The length of the long battle.", 60);
        var battles = Cli.Number("--battles", "How many battles are loaded in a row.", 20);
        var command =
            new Command("memory", "Checks that neither a long battle nor many battles make the heap grow.") { minutes, battles };
        command.SetAction(given =>
        {
            var (early, late) = OverALongBattle(given.GetValue(minutes));
            var (second, last) = OverManyBattles(given.GetValue(battles));
            return Cli.Report(
                new { AfterFiveMinutesMb = early, AtTheEndMb = late, AfterSecondBattleMb = second, AfterLastBattleMb = last },
                late <= early * AllowedGrowth && last <= second * AllowedGrowth);
        });
        return command;
    }

    private static (double Early, double Late) OverALongBattle(int minutes)
    {
        var game = Playthrough.Battle(map: 1, bots: 50, aiVehicles: true);
        game.Controller.AllKillBot = int.MaxValue;
        var early = HeapMb(game.Wait(5 * 60));
        // The first five minutes are already played, so 60 waits 55 more. At 5 or less the wait is
        // zero and the second reading follows directly.
        return (early, HeapMb(game.Wait(Math.Max(minutes - 5, 0) * 60)));
    }

    /// <summary>The two maps by turns, so that the second battle has seen all that is cached.</summary>
    private static (double Second, double Last) OverManyBattles(int battles)
    {
        var game = Playthrough.Battle(map: 1, bots: 50, aiVehicles: true);
        var heaps = new List<double>();
        // At least two rounds, because heaps[1] is read below.
        for (var battle = 1; battle <= Math.Max(battles, 2); battle++)
        {
            heaps.Add(HeapMb(game.Deploy().Wait(30)));
            game.Controller.GoToMain();
            // Battle 1 opens 2, battle 2 opens 1, and so on. An even count therefore ends on the
            // same map as the second battle, an odd one on the other.
            game.Wait(0.5f).App.Open(1 + battle % 2);
        }

        return (heaps[1], heaps[^1]);
    }

    private static double HeapMb(Playthrough game)
    {
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        // Keeps the game reachable through the collection, so that what it holds is counted.
        GC.KeepAlive(game);
        return Math.Round(bytes / 1e6, 1);
    }
}

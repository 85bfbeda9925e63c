/*
 * Defines the "battle" command, which reads its options, starts a seeded battle with AI vehicles,
 * deploys the player and lets BattleWatch run and measure it. The report is passed to Cli.Report
 * together with whether the run had no errors.
 */
using System.CommandLine;

namespace Flagpoint.Playtest;

public static class BattleCommand
{
    public static Command Create()
    {
        var map = Cli.Number("--map", "The battle map.", 1).OneOf(MapCatalog.Battlefields);
        var bots = Cli.Number("--bots", "Soldiers a side.", 50).OneOf(kx_TouchHelper.FightersPerSide);
        var seconds = Cli.Number("--seconds", "The game time after which it stops.", 1500);
        var seed = Cli.Seed();
        var killLimit = Cli.Number("--kill-limit", "The kills that win it.", kx_TouchHelper.KillLimits[0])
            .OneOf(kx_TouchHelper.KillLimits);

        var command = new Command("battle", "Fights a battle around an idle player, without a window, and measures it.")
        {
            map, bots, seconds, seed, killLimit,
        };
        command.SetAction(given =>
        {
            // The setting holds a position in KillLimits, not the number of kills: the list's
            // first limit is stored as 0. IndexOf would give -1 for an unlisted number, hence the
            // OneOf above.
            var limit = (Settings.KillLimit, Array.IndexOf(kx_TouchHelper.KillLimits, given.GetValue(killLimit)));
            var game = Playthrough.Battle(
                given.GetValue(map), bots: given.GetValue(bots), aiVehicles: true, seed: given.GetValue(seed), settings: limit);
            var report = new BattleWatch(game.Deploy()).Run(given.GetValue(seconds));
            return Cli.Report(report, report.Errors == 0);
        });
        return command;
    }
}

/*
 * Runs ten minutes of a bot battle on each battlefield, with one SortieLog for each spawner of
 * jets or helicopters, checked throughout. The logs fail the run at once over a late take-off or a
 * crossed boundary. Shots, kills and crashes are judged from their totals at the end.
 */
namespace Flagpoint.Playtest;

public static class AirWarScenarios
{
    [Scenario("ai-aircraft", "For ten minutes on each map the AI's aircraft take off, stay inside the boundary, fire and score.")]
    public static void AiAircraft()
    {
        foreach (var map in MapCatalog.Battlefields)
        {
            var game = Playthrough.Battle(map, bots: 5, aiVehicles: true, settings: (Settings.KillLimit, 5)).Wait(5);
            var logs = game.Scene.All<AIVSpawnCtr>().Where(spawner => spawner.isJet || spawner.isHC)
                .Select(spawner => new SortieLog(game, spawner)).ToList();
            game.For(600, () => logs.ForEach(log => log.Check()));

            foreach (var log in logs) game.Note(log.ToString());
            var (crashes, sorties) = (logs.Sum(log => log.Crashes), logs.Sum(log => log.Sorties));
            // Shots are summed by kind, so a silent spawner passes if another of its kind has
            // fired.
            game.Expect(logs.GroupBy(log => log.Kind).All(kind => kind.Sum(log => log.Shots) > 0), "every kind to fire")
                .Measure("kills", logs.Sum(log => log.Kills), min: 1)
                .Measure("share lost to the ground unharmed", (float)crashes / sorties, max: 0.2f);
        }
    }
}

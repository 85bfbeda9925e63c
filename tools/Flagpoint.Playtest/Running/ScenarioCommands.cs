/*
 * Builds the list and run commands over the scenarios in Scenario.All. The run command accepts
 * only a listed name or "all", and its action passes the matching scenarios, the seed and the two
 * output folders to Play. Play runs them in turn, notes a thrown exception as a failure and goes
 * on, and its result is returned from the action as the exit code.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Flagpoint.Playtest;

public static class ScenarioCommands
{
    public static Command List()
    {
        var command = new Command("list", "Lists the scenarios.");
        command.SetAction(_ =>
        {
            foreach (var scenario in Scenario.All) Console.WriteLine($"{scenario.Name,-24}{scenario.Story}");
        });
        return command;
    }

    public static Command Run()
    {
        var name = new Argument<string>("name") { Description = "A scenario of the list, or all.", HelpName = "name" };
        name.AcceptOnlyFromAmong(["all", .. Scenario.All.Select(scenario => scenario.Name)]);
        var seed = Cli.Seed();
        var shots = new Option<string>("--shots") { Description = "A folder for pictures of the moments that it marks." };
        var sound = new Option<string>("--sound") { Description = "A folder for a recording of what the player hears." };

        var command = new Command("run", "Plays a scenario through real input and checks what happened.")
        {
            name, seed, shots, sound,
        };
        command.SetAction(given =>
        {
            var wanted = given.GetValue(name);
            var chosen = Scenario.All.Where(scenario => wanted == "all" || wanted == scenario.Name);
            return Play([.. chosen], given.GetValue(seed), given.GetValue(shots), given.GetValue(sound));
        });
        return command;
    }

    private static int Play(List<Scenario> scenarios, int seed, string? shots, string? sound)
    {
        using var photographer = shots is null ? null : new Photographer();
        List<string> failed = [];
        foreach (var scenario in scenarios)
        {
            var watch = Stopwatch.StartNew();
            // Opened inside the loop, so each scenario records to a file of its own, which is
            // closed before the next one begins.
            using var recorder = sound is null ? null : new Recorder(Path.Combine(sound, $"{scenario.Name}.wav"));
            try
            {
                scenario.Play(new(seed, Console.WriteLine)
                {
                    Photograph = photographer is null ? null : Save,
                    Listen = recorder is null ? null : recorder.Take,
                });
                Console.WriteLine($"ok      {scenario.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
            }
            catch (Exception error)
            {
                failed.Add(scenario.Name);
                Console.WriteLine($"FAILED  {scenario.Name}: {error}");
                // The scenario keeps its game to itself, so the picture of the failure has to come
                // from the current App.
                if (photographer is not null) Save(App.Current, "failure");
            }

            // Both null-forgiving marks hold because Save is used only when there is a
            // photographer, and there is one only when shots is given.
            void Save(App app, string moment) => photographer!.Save(app, Path.Combine(shots!, $"{scenario.Name}-{moment}.png"));
        }

        return Cli.Report(new { Passed = scenarios.Count - failed.Count, Failed = failed }, failed.Count == 0);
    }
}

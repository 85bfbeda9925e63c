/*
 * Compares the frame times of the running build with those of another commit. Compare unpacks and
 * publishes that commit in a temporary folder, then starts both builds' "frames" command in turn
 * as separate processes. Frames reads the JSON line each one prints, and Median and Figure turn
 * those into the reported numbers. Git and the other programs go through Run, which throws when
 * one fails.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Flagpoint.Playtest;

/// <summary>
/// Times this build's frames against another commit's, in turn, in one run: on a shared machine only that comparison
/// holds. The other commit is built from a copy of its tree in a folder that is removed afterwards.
/// </summary>
public static class FramesAgainst
{
    /// <summary>
    /// At least one run is needed, since the medians pick an element from the results.
    /// </summary>
    public static int Compare(string commit, int runs, IReadOnlyList<string> arguments)
    {
        var root = Git(Environment.CurrentDirectory, "rev-parse", "--show-toplevel").Trim();
        // The suffix resolves a tag to its commit, and an unknown name fails here, before anything
        // is built.
        var hash = Git(root, "rev-parse", "--short", commit + "^{commit}").Trim();
        var folder = Directory.CreateTempSubdirectory($"flagpoint-{hash}-").FullName;
        try
        {
            Console.Error.WriteLine($"Building {hash} in {folder}");
            // The archive holds only what was committed, and the working tree stays as it is. The
            // shell is there for the pipe.
            Run("sh", ["-c", $"git -C '{root}' archive {hash} | tar -x -C '{folder}'"]);
            var other = Path.Combine(folder, "tools", "Flagpoint.Playtest", "bin", "ready");
            Run("dotnet", [
                "publish", Path.Combine(folder, "tools", "Flagpoint.Playtest"), "--configuration", "Release",
                "--output", other, "--verbosity", "quiet", "-p:PublishReadyToRun=true",
            ]);

            (string Name, string Dll)[] builds =
                [("this", typeof(FramesAgainst).Assembly.Location), (hash, Path.Combine(other, "Flagpoint.Playtest.dll"))];
            // The results are kept by build name, so the order within a pair does not mix them up.
            var results = builds.ToDictionary(build => build.Name, _ => new List<JsonElement>());
            for (var run = 0; run < runs; run++)
            {
                // Each pair starts with the other build in turn, so that neither always follows the other's heat.
                foreach (var (name, dll) in run % 2 == 0 ? builds : builds.AsEnumerable().Reverse())
                {
                    var result = Frames(dll, arguments);
                    Console.Error.WriteLine($"{name}: {result}");
                    results[name].Add(result);
                }
            }

            var (ours, theirs) = (results["this"], results[hash]);
            // Entries at the same index come from the same pair, whichever build went first. A
            // ratio below 1 means this build was faster: 9 ms against 10 ms gives 0.9.
            var pairRatios = ours.Zip(theirs, (a, b) => Figure(a, "frameMsMedian") / Figure(b, "frameMsMedian")).ToList();
            return Cli.Report(new
            {
                Against = hash,
                Runs = runs,
                FrameMsMedian = Median(ours, "frameMsMedian"),
                FrameMsP99 = Median(ours, "frameMsP99"),
                AgainstFrameMsMedian = Median(theirs, "frameMsMedian"),
                AgainstFrameMsP99 = Median(theirs, "frameMsP99"),
                Ratio = Math.Round(Median(ours, "frameMsMedian") / Median(theirs, "frameMsMedian"), 3),

                // The machine's load drifts less within a pair than across the run.
                PairRatios = pairRatios.Select(ratio => Math.Round(ratio, 3)),
                PairRatioMedian = Math.Round(pairRatios.Order().ElementAt(runs / 2), 3),
                CpuMsPerFrame = Median(ours, "cpuMsPerFrame"),
                AgainstCpuMsPerFrame = Median(theirs, "cpuMsPerFrame"),
                CpuRatio = Math.Round(Median(ours, "cpuMsPerFrame") / Median(theirs, "cpuMsPerFrame"), 3),
            });
        }
        finally
        {
            // This runs after a failed build or measurement too, so the copy does not stay behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static JsonElement Frames(string dll, IReadOnlyList<string> arguments)
    {
        var output = Run("dotnet", [dll, "frames", .. arguments]);
        // Other output may come before the report, but the report itself must be on a single line
        // that starts with a brace.
        var line = output.Split('\n').Last(line => line.StartsWith('{'));
        // The clone does not depend on the document it was parsed from, so it can be kept until
        // the end.
        return JsonDocument.Parse(line).RootElement.Clone();
    }

    /// <summary>
    /// The names must match the properties reported by the "frames" command, in camel case; a
    /// missing one throws.
    /// </summary>
    private static double Figure(JsonElement result, string name) => result.GetProperty(name).GetDouble();

    private static double Median(List<JsonElement> results, string name)
    {
        var figures = results.Select(result => Figure(result, name)).Order().ToList();
        var middle = figures.Count / 2;
        // Three results give the second smallest; for an even count, 10.2 and 10.4 in the middle
        // give 10.3.
        return figures.Count % 2 == 1 ? figures[middle] : Math.Round((figures[middle - 1] + figures[middle]) / 2, 1);
    }

    private static string Git(string folder, params string[] arguments) => Run("git", ["-C", folder, .. arguments]);

    /// <returns>What it printed.</returns>
    private static string Run(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        // Standard error is drained while standard output is read; otherwise a program that filled
        // the error pipe would block, and so would this read.
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed:\n{output}{error.Result}");
        }

        return output;
    }
}

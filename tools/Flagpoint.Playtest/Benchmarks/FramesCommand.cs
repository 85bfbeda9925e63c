using System.CommandLine;
using System.Diagnostics;

namespace Flagpoint.Playtest;

/// <summary>Times the frames of a full battle, seen by a player who stands in the thick of it and turns about.</summary>
public static class FramesCommand
{
    private const int Frames = 400;

    /// <summary>As at 30 frames a second; the ticks count toward the frame's time.</summary>
    private const int TicksPerFrame = 2;

    /// <summary>By then both sides have reached the central flag.</summary>
    private const float ApproachSeconds = 35;

    private static readonly Vector2 MouseMotion = new(4, 0);

    public static Command Create()
    {
        var (map, seed) = (Cli.Number("--map", "The map's number.", 1), Cli.Seed());
        var bots = Cli.Number("--bots", "Soldiers a side; with 0 no AI takes part.", 50);
        var night = new Option<bool>("--night") { Description = "By night and in rain." };
        var command = new Command("frames", "Draws a 50-a-side battle from the player's eyes at 1280x720, with shadows.")
        {
            map, bots, seed, night,
        };
        command.SetAction(given =>
            Measure(given.GetValue(map), given.GetValue(bots), given.GetValue(seed), given.GetValue(night) ? 1 : 0));
        return command;
    }

    private static int Measure(int map, int bots, int seed, int night)
    {
        // The menu comes first, as in play: by the time a map is chosen, the driver has its shaders.
        using var photographer = new Photographer();
        photographer.Draw(Playthrough.Menu().App);

        var loading = Stopwatch.StartNew();
        var game = Playthrough.Battle(
            map, Side.US, bots, aiVehicles: bots > 0, seed,
            (Settings.TimeOfDay, night), (Settings.Weather, night), (Settings.KillLimit, 2));
        photographer.Draw(game.App);
        photographer.Draw(game.App);
        var loadSeconds = loading.Elapsed.TotalSeconds;

        Task.WaitAll(Warmer.WarmCode(), Warmer.Warm(game.Scene));
        TakePosition(game);

        var cpuBefore = Environment.CpuUsage.TotalTime;
        var frames = Enumerable.Range(0, Frames).Select(_ => Time(game, photographer)).ToList();
        var milliseconds = frames.Select(frame => frame.Milliseconds).Order().ToList();
        var triangles = frames.Select(frame => frame.Triangles).Order().ToList();
        return Cli.Report(new
        {
            FrameMsMedian = Math.Round(milliseconds[Frames / 2], 1),
            FrameMsP99 = Math.Round(milliseconds[Frames * 99 / 100], 1),
            CpuMsPerFrame = Math.Round((Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / Frames, 1),
            Triangles = triangles[Frames / 2],
            TrianglesMost = triangles[^1],
            LoadSeconds = Math.Round(loadSeconds, 2),
            PeakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        });
    }

    private static void TakePosition(Playthrough game)
    {
        if (game.Scene.First<qf_FlagPointMode>() is not { } centralFlag)
        {
            game.Deploy().For(ApproachSeconds / 3, () => KeepAlive(game));
            return;
        }

        game.Wait(ApproachSeconds).Deploy().StandAt(centralFlag.Node.Position.X + 3, centralFlag.Node.Position.Z - 3);
    }

    private static (double Milliseconds, int Triangles) Time(Playthrough game, Photographer photographer)
    {
        var start = Stopwatch.GetTimestamp();
        for (var tick = 0; tick < TicksPerFrame; tick++)
        {
            KeepAlive(game);
            game.MoveMouse(MouseMotion).Tick();
        }

        photographer.Draw(game.App);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, photographer.Triangles);
    }

    /// <summary>Staging: a dead player would be timing the deploy map.</summary>
    private static void KeepAlive(Playthrough game) => game.Player.MyHP = 10_000;
}

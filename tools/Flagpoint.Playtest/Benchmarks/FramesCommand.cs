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

    private const int PlentyOfHitPoints = 10_000;
    private const float OrbitDegreesPerSecond = 27;

    private static readonly Vector2 MouseMotion = new(4, 0);
    private static readonly Vector3 Orbit = new(0, 90, 160);

    public static Command Create()
    {
        var map = Cli.Number("--map", "The map's number.", 1).OneOf(MapCatalog.All.Select(sheet => sheet.Number));
        var seed = Cli.Seed();
        var bots = Cli.Number("--bots", "Soldiers a side; with 0 no AI takes part.", 50)
            .OneOf([0, .. kx_TouchHelper.FightersPerSide]);
        var night = new Option<bool>("--night") { Description = "By night and in rain." };
        var air = new Option<bool>("--air") { Description = "From a helicopter that circles over the fight." };
        var against = new Option<string>("--against") { Description = "Times another commit's build in turn with this one." };
        var runs = Cli.Number("--runs", "With --against, how many times each build is timed.", 3);
        var command = new Command("frames", "Draws a 50-a-side battle from the player's eyes at 1280x720, with shadows.")
        {
            map, bots, seed, night, air, against, runs,
        };
        command.SetAction(given =>
        {
            var (onMap, soldiers, onSeed) = (given.GetValue(map), given.GetValue(bots), given.GetValue(seed));
            var (byNight, fromTheAir) = (given.GetValue(night), given.GetValue(air));
            if (given.GetValue(against) is not { } commit) return Measure(onMap, soldiers, onSeed, byNight ? 1 : 0, fromTheAir);

            List<string> arguments = ["--map", $"{onMap}", "--bots", $"{soldiers}", "--seed", $"{onSeed}"];
            if (byNight) arguments.Add("--night");
            if (fromTheAir) arguments.Add("--air");
            return FramesAgainst.Compare(commit, given.GetValue(runs), arguments);
        });
        return command;
    }

    private static int Measure(int map, int bots, int seed, int night, bool fromTheAir)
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
        var eachTick = fromTheAir ? TakeOff(game) : TakePosition(game);

        var cpuBefore = Environment.CpuUsage.TotalTime;
        var shown = Stopwatch.GetTimestamp();
        photographer.DrawAhead(game.App);
        var frames = Enumerable.Range(0, Frames).Select(_ => Time(game, eachTick, photographer, ref shown)).ToList();
        photographer.AwaitPixels();
        game.Expect(!game.Controller.GameIsEnd && !game.Controller.mapInfoUI!.IsActive, "the battle in view to the last frame");

        var milliseconds = frames.Select(frame => frame.Milliseconds).Order().ToList();
        var triangles = frames.Select(frame => frame.Triangles).Order().ToList();
        return Cli.Report(new
        {
            FrameMsMedian = Math.Round(milliseconds[Frames / 2], 1),
            FrameMsP99 = Math.Round(milliseconds[Frames * 99 / 100], 1),
            FrameMsWorst = Math.Round(milliseconds[^1], 1),
            CpuMsPerFrame = Math.Round((Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / Frames, 1),
            Triangles = triangles[Frames / 2],
            TrianglesMost = triangles[^1],
            LoadSeconds = Math.Round(loadSeconds, 2),
            PeakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        });
    }

    /// <returns>What the player does before every tick.</returns>
    private static Action TakePosition(Playthrough game)
    {
        if (game.Scene.First<qf_FlagPointMode>()?.Node.Position is { } centralFlag)
        {
            game.Wait(ApproachSeconds).Deploy().StandAt(centralFlag.X + 3, centralFlag.Z - 3);
        }
        else
        {
            game.Deploy().For(ApproachSeconds / 3, () => KeepAlive(game));
        }

        return () => KeepAlive(game).MoveMouse(MouseMotion);
    }

    /// <summary>Staging: the helicopter is carried round the central flag, nose toward it.</summary>
    private static Action TakeOff(Playthrough game)
    {
        var craft = game.Wait(ApproachSeconds).Deploy(vehicle: "AH-64").Board().DeployedVehicle;
        var centralFlag = game.Scene.First<qf_FlagPointMode>()!.Node.Position;
        craft.Get<Body>()!.IsKinematic = true;
        game.For(2, Circle);
        return Circle;

        void Circle()
        {
            craft.Get<DamageManager>()!.HP = PlentyOfHitPoints;
            craft.Position = centralFlag + Rot.Yaw(game.App.Time.Now * OrbitDegreesPerSecond) * Orbit;
            craft.Face(centralFlag + Vec.Up * Orbit.Y / 2);
        }
    }

    /// <summary>
    /// As in the window: the ticks run while the last frame's pixels are filled, before its finish, and a frame lasts from
    /// when one is done to when the next is.
    /// </summary>
    private static (double Milliseconds, int Triangles) Time(
        Playthrough game, Action eachTick, Photographer photographer, ref long shown)
    {
        for (var tick = 0; tick < TicksPerFrame; tick++)
        {
            eachTick();
            game.Tick();
        }

        var done = shown;
        photographer.DrawAhead(game.App, () => done = Stopwatch.GetTimestamp());
        var milliseconds = Stopwatch.GetElapsedTime(shown, done).TotalMilliseconds;
        shown = done;

        // Of the frame just finished, whose time this is.
        return (milliseconds, photographer.Triangles);
    }

    /// <summary>Staging: a dead player would be timing the deploy map.</summary>
    private static Playthrough KeepAlive(Playthrough game)
    {
        game.Player.MyHP = PlentyOfHitPoints;
        return game;
    }
}

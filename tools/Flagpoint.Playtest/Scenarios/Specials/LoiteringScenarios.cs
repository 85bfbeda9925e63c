/*
 * Tests the munition station and the munitions it launches. LoiteringMunition cancels a launch,
 * kills a tank through KillTank, abandons the second munition in flight and lets RunDry use up the
 * rest, all at one station, so the counts checked depend on that order. MunitionHandling flies a
 * single munition to measure its turning and the countdown at the boundary. Steer presses the
 * flight keys for one tick at a time and leaves them as set, so callers release them when they
 * stop steering.
 */
namespace Flagpoint.Playtest;

public static class LoiteringScenarios
{
    [Scenario("loitering-munition",
        "On both maps a munition kills a marked tank, the next is left in flight, and the station runs dry.")]
    public static void LoiteringMunition()
    {
        foreach (var map in MapCatalog.Battlefields)
        {
            var game = Playthrough.Battle(map, Side.RU, settings: (Settings.TimeOfDay, map - 1)).Note($"map {map}");
            game.Deploy("UAV-Lancet", at: "point_heliport").WithoutDog();
            var station = game.DeployedVehicle.Get<LYDBase>()!;
            game.AimAt(station.Node.Position + Vec.Up * 2, tolerance: 1).Shot($"{map}-station").Board();

            // Stepping out again at once calls the launch off.
            game.Press(Key.F).Wait(2).Expect(game.Eye.IsWithin(game.Player.Node) && station.LYDCtr is { isRun: false });
            KillTank(game.Press(Key.F), station);

            game.Until(() => game.Shows("Loading 2"), within: 3).Shot($"{map}-loading");
            // The second munition is now flying, and the counter must have dropped by one for the
            // first.
            game.Until(() => station.LYDCtr is { isRun: true }, within: 6).Expect(game.Shows("11 / 12")).Wait(2);
            game.Press(Key.F).Expect(station.LYDCtr is null, "the munition to burst as the player leaves").Wait(7);
            // The next munition must be in place but not enabled, with the view back at the
            // soldier: nothing launches while nobody mans the station.
            game.Expect(station.LYDCtr is { Enabled: false } && game.Eye.IsWithin(game.Player.Node),
                "the next to wait on the rail");

            RunDry(game.Press(Key.F), station);
        }
    }

    [Scenario("munition-handling",
        "A held key banks and turns the munition within half a second; flown out of the battle area, it is warned and bursts.")]
    public static void MunitionHandling()
    {
        var game = Playthrough.Battle(map: 1, Side.RU).Deploy("UAV-Lancet", at: "point_heliport").WithoutDog().Board();
        var (station, countdown) = (game.Controller.LYDBS!, game.Controller.WallInfoUI!);
        var munition = station.LYDCtr!;
        game.Until(() => munition.isRun, within: 3).Wait(1).Shot("level");

        var heading = munition.Node.Forward.Heading();
        game.Down(Key.A).Wait(0.5f).Shot("turning");
        // A left turn is negative, so the sign is flipped: from heading 90 to 80 gives -10,
        // measured as 10, which passes the minimum of 8.
        game.Measure("turned in half a second, degrees", -Num.AngleBetween(heading, munition.Node.Forward.Heading()), min: 8)
            .Measure("horizon tilted, degrees", MathF.Abs(Camera.Main!.Node.Rotation.ToSignedEuler().Z), min: 15);
        game.Up(Key.A).Wait(1).Expect(MathF.Abs(munition.Node.Rotation.ToSignedEuler().Z) < 1, "it to level out");

        // To the nearest edge, a little nose up to clear the hills.
        var edge = game.Scene.All<WInfo>().Select(zone => zone.Node.Position.Flat()).Where(place => place.Length() > 100)
            .MinBy(place => place.DistanceTo(munition.Node.Position.Flat()));
        var start = munition.Node.Position.Flat();
        // The heading is worked out anew each tick from where the munition is now, so drift is
        // corrected on the way.
        game.Until(() => countdown.IsActive, within: 150,
            () => Steer(game, munition, (edge - munition.Node.Position.Flat()).Heading(), pitch: -3));
        var warnedAt = game.Now;
        game.Up(Key.W, Key.A, Key.S, Key.D).Expect(game.Shows("10s"), "a countdown from 10").Wait(1.5f).Shot("warned")
            .Measure("flown to the boundary, m", start.DistanceTo(munition.Node.Position.Flat()));
        game.Until(() => !munition.Exists(), within: 11).Measure("seconds of the countdown", game.Now - warnedAt, 9.5f, 10.5f)
            .Expect(!countdown.IsActive, "the warning gone with it").Shot("burst");
    }

    private static void KillTank(Playthrough game, LYDBase station)
    {
        var (map, munition) = (game.Scene.Number, station.LYDCtr!);
        var tank = game.ParkEnemy(VCType.Tank, new(40, 0, 40));
        game.Wait(0.5f).Shot($"{map}-on-the-rail").Wait(1).Shot($"{map}-launch").Until(() => munition.isRun, within: 1);
        // Pressed before anything is marked: the attack must not start, and a message must appear
        // instead.
        game.Press(Key.Space).Expect(!game.Controller.LYDAttack && game.Controller.LYDText!.IsActive, "no dive without a mark");
        game.Until(() => Way().Flat().Length() < 220, within: 40, () => Steer(game, munition, Way().Heading(), pitch: -12));
        game.Up(Key.W, Key.A, Key.S, Key.D).Shot($"{map}-chase").Press(Key.C).Expect(Camera.Main == munition.Fcam);
        if (map == 2) game.Press(Key.N).Expect(munition.nav.Enabled);

        var cursor = game.Controller.LYDUI!.Descendant("Cursor")!;
        // Tank and cursor both move on the screen, so each try measures the gap again, moves the
        // mouse by it, and lets a tick pass before clicking.
        game.Until(() => munition.Target == tank.Node, within: 3, () =>
        {
            game.MoveMouse(munition.Fcam.ToScreen(tank.Node.Position + Vec.Up).XY() - cursor.ScreenPosition);
            game.Tick().Press(Key.MouseRight);
        });
        // The dive has begun once the camera has no parent. It stays behind, which is why the kill
        // can still be watched through it.
        game.Shot($"{map}-marked").Press(Key.Space).Until(() => munition.Fcam.Node.Parent is null, within: 10).Wait(0.3f);
        game.Shot($"{map}-diving").Until(() => tank.HP == 0, within: 2).Wait(0.4f).Shot($"{map}-strike");
        game.Expect(game.Kills == 1 && Camera.Main == munition.Fcam, "the kill, seen from the camera left behind");

        Vector3 Way() => tank.Node.Position - munition.Node.Position;
    }

    /// <summary>Flies every munition that is left into the ground.</summary>
    private static void RunDry(Playthrough game, LYDBase station)
    {
        // One munition is met on many ticks, and the set counts it once.
        var spent = new HashSet<LYD>();
        game.Until(() => !station.IsInUse, within: 200, () =>
        {
            // Between munitions there is nothing to steer, and the keys keep their last state
            // until the next one runs.
            if (station.LYDCtr is not { isRun: true } munition) return;

            spent.Add(munition);
            // Its own heading is the goal, so it doesn't turn; it only noses down towards 50
            // degrees.
            Steer(game, munition, munition.Node.Forward.Heading(), pitch: 50);
        });
        // Exactly 11, counting the one on the rail: two have gone before, one into the tank and
        // one as the player left.
        game.Up(Key.W).Measure("further munitions flown", spent.Count, 11, 11).Wait(0.5f).Press(Key.F);
        game.Expect(!station.IsInUse && game.Shows(kx_Localization.Text("munition_empty")), "the empty station to refuse")
            .Shot($"{game.Scene.Number}-empty").ExpectOnFoot();
    }

    /// <summary>One tick's keys toward a heading, and so many degrees nose down.</summary>
    private static void Steer(Playthrough game, LYD munition, float heading, float pitch)
    {
        // Within 3 degrees neither key of a pair is down, which keeps the munition from swinging
        // between them. At heading 80 with 90 wanted, the turn is 10 and D is pressed; at 88 it is
        // 2 and both are up.
        const float Slack = 3;
        var angles = munition.Node.Rotation.ToSignedEuler();
        var (turn, dip) = (Num.AngleBetween(angles.Y, heading), pitch - angles.X);
        game.Set(Key.D, turn > Slack).Set(Key.A, turn < -Slack).Set(Key.W, dip > Slack).Set(Key.S, dip < -Slack);
    }
}

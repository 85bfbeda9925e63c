/*
 * Plays one unbroken drone sortie on each battlefield: take-off by hand, a switch to the weapon
 * camera refused low down and granted higher up, a kill from the loop, flying by hand again, then
 * loss. The pilot, game and drone component carry over from step to step, so order matters.
 * KillFromTheLoop needs the weapon camera already on and leaves it on, and FlyByHandAgain begins
 * by pressing T to leave it.
 */
namespace Flagpoint.Playtest;

public static class DroneScenarios
{
    [Scenario("drone",
        "On both maps the drone takes off, kills a marked tank from its loop, is flown by hand again and shot down.")]
    public static void Drone()
    {
        foreach (var map in MapCatalog.Battlefields)
        {
            var pilot = JetPilot.Board(DroneTemplates.Sheet, map: map, settings: (Settings.TimeOfDay, map - 1));
            var (game, drone) = (pilot.Game.Note($"map {map}").Shot($"{map}-parked"), pilot.Jet.Get<MQ9>()!);
            // Taken before take-off, because the last check compares it with where the pilot
            // stands once the drone is gone.
            var post = game.Player.Node.Position;
            game.Measure("take-off run, m", pilot.TakeOff(), max: Airfield.Length / 2);
            // The same key must fail here, just after take-off, and work further down, after the
            // climb above 200 m.
            game.Press(Key.T).Expect(!drone.isWPCam && game.Shows(kx_Localization.Text("uav_lh")), "a refusal")
                .Shot($"{map}-too-low");

            game.Until(() => pilot.Height > 200, within: 60, () => pilot.FlyToward(new(0, 500, 0)));
            game.Press(Key.C).For(1, () => pilot.Hold(pitch: 0, bank: 0)).Expect(game.Shows("km/h"), "the HUD")
                .Shot($"{map}-nose");
            pilot.LetGo();
            game.Press(Key.C).MoveMouse(new(200, -120)).Tick().Shot($"{map}-tail");
            game.Measure("tail view turned, degrees", Vec.Angle(game.Eye.Forward, pilot.Jet.Forward), 30, 40).Press(Key.C);

            KillFromTheLoop(game.Press(Key.T).Expect(drone.isWPCam && Camera.Main == drone.wpCam), drone);
            FlyByHandAgain(pilot, drone);

            // On the second map it is lost behind its weapon camera.
            if (map == 2) game.Press(Key.T).Expect(drone.isWPCam);
            // One blow of the sheet's full hit points, so the drone is lost whatever it had left.
            pilot.Jet.Get<DamageManager>()!.ApplyDamage(DroneTemplates.Sheet.HitPoints);
            game.Until(() => !pilot.Jet.Exists(), within: 7)
                .Expect(!game.Controller.MyDie!.IsActive && !game.Controller.MQUI!.IsActive);
            game.Expect(game.Player.Node.Position.DistanceTo(post) < 0.5f, "the pilot where he stood").ExpectOnFoot();
        }
    }

    private static void KillFromTheLoop(Playthrough game, MQ9 drone)
    {
        var (map, first) = (game.Scene.Number, drone.NowIndex);
        game.Until(() => drone.NowIndex != first, within: 60).Wait(10).Shot($"{map}-loop");

        var tank = game.ParkEnemy(VCType.Tank, new(40, 0, 40));
        game.StandEnemy(tank.Node.Position + Vec.Right * 25);
        // The sight is settled on the tank before zooming, then held there for four more seconds
        // because the drone keeps moving.
        game.For(3, Aim).Wheel(4).Expect(drone.wpCam.FieldOfView == 20 && game.Shows("40 X"), "the zoom").For(4, Aim);
        // The finger lands 15 m beside the tank, so the target becomes a spot marker and not the
        // tank. The wait below therefore can't be satisfied by a mark that was already there.
        game.Touch(drone.wpCam.ToScreen(tank.Node.Position + Vec.Right * 15).XY());
        game.Expect(drone.Target?.Name == "MQ9-MK", "a finger to mark a spot").Shot($"{map}-by-finger");
        game.Until(() => drone.Target == tank.Node, within: 10, () =>
        {
            Aim();
            // Down for two ticks in every twenty (remainders 0 and 1), which gives repeated
            // separate clicks. The loop can end with the button down, hence the release that
            // follows.
            game.Set(Key.MouseRight, game.App.Time.Ticks % 20 < 2);
        });
        game.Up(Key.MouseRight).For(0.2f, Aim).Shot($"{map}-marked").Press(Key.N).Shot($"{map}-night");
        game.Press(Key.N).Press(Key.L).Expect(drone.WPCamN is { Enabled: true, ShowsHeat: true }).Shot($"{map}-thermal");

        // The mark holds wherever the camera looks.
        game.Press(Key.L).Wheel(-2).MoveMouse(new(80, 0)).Down(Key.MouseLeft).Wait(1.5f).Up(Key.MouseLeft)
            .Shot($"{map}-missiles");
        game.Until(() => tank.HP == 0, within: 10).Wait(0.3f).Expect(game.Kills >= 1, "the kill booked").Shot($"{map}-kill");

        void Aim() => game.NudgeAim(tank.Node.Position + Vec.Up);
    }

    private static void FlyByHandAgain(JetPilot pilot, MQ9 drone)
    {
        // The lowest height starts at the starting height, so a drone that only climbs scores a
        // loss of 0, not a negative one.
        var (game, start, lowest) = (pilot.Game, pilot.Height, pilot.Height);
        game.Press(Key.T).Expect(!drone.isWPCam && Camera.Main != drone.wpCam).For(12, () =>
        {
            pilot.Hold(pitch: 3, bank: 0);
            lowest = MathF.Min(lowest, pilot.Height);
        });
        pilot.LetGo();
        game.Measure("height lost on taking over, m", start - lowest, max: 80)
            .Measure("speed by hand, m/s", pilot.Body.Speed, min: 40);
        game.Expect(MathF.Abs(pilot.Bank) < 5 && pilot.IsUnharmed, "the drone to answer the keys");
    }
}

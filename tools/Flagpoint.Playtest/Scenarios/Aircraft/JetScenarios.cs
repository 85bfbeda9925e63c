/*
 * Flies jets by the keys through JetPilot: a tour of every jet, a full landing circuit, a catapult
 * launch and a crash. Most steps are a game.Until or game.For whose callback corrects pitch, bank
 * or heading every tick, so the jet is steered only while such a step runs. LetGo releases the
 * controls before a hands-off stretch or a change of phase. FlyHandsOff and Fire serve the tour,
 * and Fire depends on being called in the order of the weapon slots.
 */
namespace Flagpoint.Playtest;

public static class JetScenarios
{
    [Scenario("every-jet", "Each jet takes off, climbs, flies hands-off, turns a circle and fires every weapon.")]
    public static void EveryJet()
    {
        foreach (var sheet in JetSheets.All)
        {
            var pilot = JetPilot.Board(sheet);
            var game = pilot.Game.Note(sheet.Name).Shot($"{sheet.Name}-parked");
            var (boardedAt, reach) = (game.Now, 0f);
            // TakeOff returns the length of the run, which must leave at least 30 m of the
            // airfield unused.
            game.Measure("  take-off run, m", pilot.TakeOff(), max: Airfield.Length - 30);

            game.Until(() => pilot.Height > 300, within: 60, () => pilot.Hold(pitch: 17, bank: 0));
            game.Measure("  seconds to 300 m", game.Now - boardedAt, max: 60).Shot($"{sheet.Name}-climbing");

            // Back toward the middle of the map, so that there is room to fly straight on.
            game.Until(
                () => pilot.Body.Speed > sheet.CruiseSpeed && Vec.Angle(pilot.Jet.Forward, -pilot.Jet.Position.Flat()) < 10,
                within: 40,
                () => pilot.FlyToward(new(0, 400, 0)));
            game.Expect(pilot.IsUnharmed);
            // A gentle throttle and four seconds held level settle the jet, so that the hands-off
            // test does not start from a turn.
            pilot.Throttle(1.05f);
            game.For(4, () => pilot.Hold(pitch: 0, bank: 0));

            FlyHandsOff(pilot);
            pilot.Throttle(1.5f);
            // Progress is the sum of signed heading changes from tick to tick, so passing north
            // does no harm: 350 to 2 degrees adds 12.
            var (turned, heading, beganAt) = (0f, pilot.Heading, game.Now);
            game.Until(() => turned >= 360, within: 40, () =>
            {
                pilot.Circle(height: 450);
                (turned, heading) = (turned + Num.AngleBetween(heading, pilot.Heading), pilot.Heading);
                // The larger of the two axes counts, which makes the limit a square about the
                // origin rather than a circle.
                reach = MathF.Max(reach, MathF.Max(MathF.Abs(pilot.Jet.Position.X), MathF.Abs(pilot.Jet.Position.Z)));
            });
            game.Measure("  seconds for a circle", game.Now - beganAt).Measure("  furthest out, m", reach, max: 3500);

            game.Press(Key.C).For(0.5f, () => pilot.Circle(height: 450)).Shot($"{sheet.Name}-cockpit");
            game.Expect(game.Shows("km/h"), "the HUD").Press(Key.C);
            // Fire ends by switching to the next weapon and begins by checking which one is in
            // use, so the slots must be taken in list order.
            foreach (var slot in pilot.Weapons.WeaponLists) Fire(pilot, slot);
        }
    }

    [Scenario("jet-landing", "A jet takes off, comes round, lands, brakes and is left standing.")]
    public static void Landing()
    {
        var pilot = JetPilot.Board(JetSheets.A10);
        // The parking position and direction serve as the runway's threshold and centre line, so
        // they are read before take-off.
        var (game, threshold, along) = (pilot.Game, pilot.Jet.Position, pilot.Jet.Forward);
        pilot.TakeOff();
        game.Until(() => pilot.Height > 150, within: 30, () => pilot.Hold(pitch: 12, bank: 0));
        pilot.Throttle(1.3f);
        var beside = Vector3.Cross(along, Vec.Up) * 600;
        // The two points lie 600 m to one side, 500 m ahead of the threshold and 1900 m behind it,
        // so the jet flies back parallel to the runway before turning in.
        foreach (var turningPoint in new[] { along * 500 + beside, along * -1900 + beside })
        {
            var point = threshold + turningPoint + Vec.Up * 200;
            // Only level distance counts, so a point is passed even if the jet is not at its
            // height.
            game.Until(() => (point - pilot.Jet.Position).Flat().Length() < 200, within: 90, () => pilot.FlyToward(point));
        }

        game.Until(() => Vec.Angle(pilot.Jet.Forward, along) < 15, within: 40, FollowGlideSlope).Press(Key.G);
        pilot.LetGo();
        pilot.Throttle(0.5f);
        game.Until(() => pilot.IsOnWheels, within: 90, FollowGlideSlope);
        pilot.LetGo();
        game.Measure("touch-down speed, m/s", pilot.Body.Speed).Shot("touch-down");
        pilot.Throttle(0);
        game.Down(Key.Space).Until(() => pilot.Body.Speed < 0.2f, within: 20).Expect(pilot.IsUnharmed);
        game.Measure("stopped after, m", pilot.Jet.Position.DistanceTo(threshold), max: Airfield.Length - 30);

        // Leaving with the throttle open must not send it off by itself.
        game.Up(Key.Space).Hold(Key.Shift, 0.2f).Press(Key.F).Wait(1).Expect(game.Player.Node.IsActive).Shot("left");
        game.Wait(4).Measure("speed when left, m/s", pilot.Body.Speed, max: 0.5f).Expect(pilot.Jet.Name == JetSheets.A10.Name);

        // After a point that runs ahead along the centre line, with the nose held above it by the angle of attack.
        void FollowGlideSlope()
        {
            const float Lead = 400, Slope = 0.1f, AimMetres = 550;
            // The aim runs 400 m ahead of the jet. At 1000 m before the threshold that is -600, so
            // it lies (550 + 600) * 0.1 = 115 m up. It comes down to the runway's level once the
            // jet is 150 m past the threshold.
            var ahead = Vector3.Dot(pilot.Jet.Position - threshold, along) + Lead;
            // Raises the aim by the angle between nose and flight path: in level flight with the
            // nose 5 degrees up, by about 35 m. Without it the jet would sink below the slope.
            var sag = (pilot.Jet.Forward - pilot.Body.Velocity.Unit()).Y * Lead;
            pilot.FlyToward(threshold + along * ahead + Vec.Up * (MathF.Max((AimMetres - ahead) * Slope, -10) + sag));
        }
    }

    [Scenario("carrier-launch", "The catapult throws an F-18 off the carrier's deck.")]
    public static void CarrierLaunch()
    {
        var pilot = JetPilot.Board(JetSheets.F18, at: "point_carrier");
        var (game, start) = (pilot.Game, pilot.Jet.Position);
        game.Wait(1).Measure("creep before the launch, m", pilot.Jet.Position.DistanceTo(start), max: 0.2f).Shot("ready");
        game.Expect(game.Shows("Hold Shift"), "the hint for taking off");
        // Shift is held across the picture, 0.6 s before it and 1.95 s after, and the distance
        // below is measured right after its release.
        game.Down(Key.Shift).Wait(0.6f).Shot("launch").Wait(1.95f).Up(Key.Shift);
        game.Measure("thrown in 2.5 s, m", pilot.Jet.Position.DistanceTo(start), min: 125, max: 150);
        game.Until(() => pilot.Body.Speed > 30, within: 5)
            .Until(() => !pilot.IsOnWheels, within: 10, () => pilot.Hold(pitch: 12, bank: 0));
        // The limit is the deck left between the catapult's start and the bow, so the wheels must
        // be off before the edge.
        game.Measure(
            "lift-off after, m", pilot.Jet.Position.DistanceTo(start), max: CarrierModels.Bow - CarrierModels.CatapultStart);
        game.Until(() => pilot.Height > 100, within: 20, () => pilot.Hold(pitch: 15, bank: 0)).Expect(pilot.IsUnharmed)
            .Shot("away");
    }

    [Scenario("jet-crash", "A dive into the ground destroys the jet, and the player deploys again.")]
    public static void Crash()
    {
        var pilot = JetPilot.Board(JetSheets.Su25);
        var game = pilot.Game;
        pilot.TakeOff();
        game.Until(() => pilot.Height > 120, within: 30, () => pilot.FlyToward(new(0, 600, 0)));
        game.Until(() => pilot.Jet.IsDead(), within: 20, () => pilot.Hold(pitch: -40, bank: 0));
        pilot.LetGo();
        game.Wait(0.5f).Expect(game.Controller.MyDie!.IsActive, "the death panel").Shot("wreck");
        // The wreck has to be gone before the player deploys again.
        game.Until(() => !pilot.Jet.Exists(), within: 7).Deploy().Expect(game.Player.Node.IsActive);
    }

    private static void FlyHandsOff(JetPilot pilot)
    {
        var (start, lowest, steepest) = (pilot.Height, pilot.Height, 0f);
        pilot.LetGo();
        pilot.Game.For(30, () =>
        {
            lowest = MathF.Min(lowest, pilot.Height);
            // Measures the jet's up against the world's, so a steep nose counts as well as a roll.
            steepest = MathF.Max(steepest, Vec.Angle(pilot.Jet.Up, Vec.Up));
        });
        // The lowest height starts at the initial one, so a jet that only climbs has lost zero.
        pilot.Game.Measure("  hands off: height lost, m", start - lowest, max: 100)
            .Measure("  hands off: greatest tilt", steepest, max: 30);
        pilot.Game.Measure("  cruising speed, m/s", pilot.Body.Speed);
    }

    private static void Fire(JetPilot pilot, WeaponLauncher slot)
    {
        var game = pilot.Game.Expect(pilot.Weapons.GetCurrentWeapon() == slot).Down(Key.MouseLeft);
        // Waits for the first round to leave, then keeps firing for 0.45 s with the jet held
        // level. The shots are looked for straight afterwards, while they are still in the air.
        game.Until(() => slot.Ammo < slot.AmmoMax, within: 1).For(0.45f, () => pilot.Hold(pitch: 0, bank: 0)).Up(Key.MouseLeft);
        game.Expect(game.Shows($"{slot.Ammo} / {slot.AmmoMax}"), "the rounds left on the HUD");
        var inFlight = game.Scene.Tagged(Tags.Projectile);
        game.Expect(inFlight.Exists(shot => shot.Name.Contains(slot.ShellObj!.Name)), $"{slot.ShellObj} in flight");
        game.Press(Key.R);
    }
}

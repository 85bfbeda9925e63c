/*
 * Flies each helicopter through a whole sortie using only keys, from the pad and back to it. The
 * flying is done by small controllers that run once a tick: SeekClimb turns a rate of climb into a
 * throttle setting, SeekThrottle works Shift and Ctrl toward it, and FlyTo adds the stick and
 * rudder keys. They leave keys down between ticks, so a step that needs free hands has to release
 * them first, as SetThrottle and FlyTo do when they finish.
 */
namespace Flagpoint.Playtest;

public static class HelicopterScenarios
{
    [Scenario("every-helicopter", "Each helicopter climbs, hovers, flies, fires every slot, lands and is left, by keys alone.")]
    public static void EveryHelicopter()
    {
        foreach (var sheet in HelicopterSheets.All)
        {
            var game = Playthrough.Battle(map: 1, sheet.Side).Deploy(sheet.Name).Note(sheet.Name)
                .Shot($"{sheet.Name}-parked").Board();
            var helicopter = game.DeployedVehicle;
            var (body, record) = (helicopter.Get<Body>()!, helicopter.Get<DamageManager>()!);
            var (pad, since) = (helicopter.Position, game.Now);

            game.Down(Key.Shift).Until(() => helicopter.Position.Y > pad.Y + 30, within: 25).Up(Key.Shift)
                .Measure("seconds to 30 m", game.Now - since);
            // Holding Ctrl must bring the throttle down to the hover setting and no lower, so the
            // comparison is exact.
            game.Hold(Key.Ctrl, 2).Expect(game.Controller.Vertical == helicopter.Get<HC>()!.HoverThrottle, "a stop at the hover");
            // Twelve seconds at a zero rate take out the remaining climb, which would otherwise
            // count as straying.
            game.For(12, () => SeekClimb(game, body, 0));

            var (spot, strayed) = (helicopter.Position, 0f);
            // This also releases both throttle keys, so the ten seconds that follow are truly
            // hands-off.
            SetThrottle(game, helicopter.Get<HC>()!.HoverThrottle);
            game.For(10, () => strayed = MathF.Max(strayed, helicopter.Position.DistanceTo(spot)))
                .Measure("hands-off hover strays, m", strayed, max: 15).Shot($"{sheet.Name}-hover");

            // W stays down while every slot is fired, and is let go only after the cockpit view is
            // closed.
            game.Down(Key.W)
                .Until(() => body.Velocity.Flat().Length() > 25, within: 25, () => SeekClimb(game, body, 1)).Press(Key.C);
            FireEverySlot(game, helicopter, sheet.Name);
            game.Press(Key.C).Up(Key.W);

            FlyTo(game, body, pad);
            // Sinks at 2.5 m/s. From a hover the formula gives 1.15 - 1 = 0.15, clamped to 0.5,
            // and once the rate is reached it settles at 1.15.
            game.Until(() => helicopter.Position.Y < pad.Y + 0.5f, within: 60, () => SeekClimb(game, body, -2.5f));
            SetThrottle(game, 0);
            game.Wait(2).Press(Key.F)
                .Expect(game.Player.Node.IsActive && record.HP == record.HPmax, "a soft landing, and the pilot out");

            var parked = helicopter.Position;
            // W now belongs to the soldier on foot, so the parked helicopter must not answer to
            // it.
            game.Hold(Key.W, 3).Wait(3).Measure("moved when left, m", helicopter.Position.DistanceTo(parked), max: 0.3f)
                .Expect(game.Controller.helicopterCtr is null).Board().Expect(game.Controller.helicopterCtr is not null);
        }
    }

    private static void FireEverySlot(Playthrough game, Node helicopter, string name)
    {
        foreach (var (index, slot) in helicopter.Get<WeaponController>()!.WeaponLists.Index())
        {
            var rounds = slot.Ammo;
            game.Hold(Key.MouseLeft, 0.5f).Expect(slot.Ammo < rounds, $"{slot.Node.Name} to fire");
            if (index == 1) game.Shot($"{name}-cockpit");
            // Moves on to the next slot, which the next round of the loop expects to be in use.
            game.Press(Key.R).Wait(0.3f);
        }
    }

    /// <summary>Turns with the rudder, flies over, and lets go in time to stop above a place.</summary>
    private static void FlyTo(Playthrough game, Body body, Vector3 place)
    {
        game.Until(() => Offset().Length() < 5 && body.Velocity.Flat().Length() < 1, within: 150, () =>
        {
            // Steers only beyond 30 m, because close to the place a small drift swings the bearing
            // widely.
            var turn = Offset().Length() > 30 ? Num.AngleBetween(body.Node.Angles.Y, Offset().Heading()) : 0;
            // The change of velocity still wanted, turned into the helicopter's own axes so that Z
            // maps to W and S, and X to D and A. At 100 m it asks for 12 m/s and from 150 m on for
            // the limit of 18, so it slows as it comes near.
            var wanted = Rot.Yaw(-body.Node.Angles.Y) * ((Offset() * 0.12f).Limited(18) - body.Velocity);
            game.Set(Key.E, turn > 20).Set(Key.Q, turn < -20)
                .Set(Key.W, wanted.Z > 0.6f).Set(Key.S, wanted.Z < -0.6f)
                .Set(Key.D, wanted.X > 0.6f).Set(Key.A, wanted.X < -0.6f);
            // Holds 45 m above the place: 20 m too low asks for a climb of 2 m/s.
            SeekClimb(game, body, (place.Y + 45 - body.Node.Position.Y) * 0.1f);
        });
        game.Up(Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E);

        Vector3 Offset() => (place - body.Node.Position).Flat();
    }

    /// <summary>One tick of working the throttle keys toward a rate of climb.</summary>
    private static void SeekClimb(Playthrough game, Body body, float rate) =>
        SeekThrottle(game, Num.Clamp(1.15f + 0.4f * (rate - body.Velocity.Y), 0.5f, 2));

    /// <summary>
    /// The tolerance of 0.03 is wider than the 0.02 within which SeekThrottle lets both keys go, so
    /// the wait can end even if the throttle rests at the edge of that band.
    /// </summary>
    private static void SetThrottle(Playthrough game, float value) => game
        .Until(() => MathF.Abs(game.Controller.Vertical - value) < 0.03f, within: 6, () => SeekThrottle(game, value))
        .Up(Key.Shift, Key.Ctrl);

    private static void SeekThrottle(Playthrough game, float value) =>
        game.Set(Key.Shift, game.Controller.Vertical < value - 0.02f).Set(Key.Ctrl, game.Controller.Vertical > value + 0.02f);
}

/*
 * Checks how the soldier moves, first over shapes built on an empty ground and then by random
 * walks through a real map. DeployAndWalk sets its obstacles further and further along Z, so that
 * one test keeps clear of the next, and measures against their known geometry. VillageWalks lets
 * Wander drive the player from seeded random numbers, then uses physics queries and CanLeave to
 * tell whether he ended somewhere sound.
 */
namespace Flagpoint.Playtest;

public static class WalkingScenarios
{
    [Scenario(
        "deploy-and-walk",
        "The soldier walks, runs, jumps, crouches, slides along a wall, and climbs a step but not a cliff.")]
    public static void DeployAndWalk()
    {
        var ground = new ProvingGround();
        var game = ground.Game.Shot("deployed");

        game.Down(Key.W).Wait(1).Measure("walking, m/s", Pace(ground), 4, 5);
        game.Down(Key.Shift).Wait(1).Measure("running, m/s", Pace(ground), 6.5f, 8).Shot("running").Up(Key.Shift);
        game.Wait(0.5f).Press(Key.C).Wait(1).Measure("crouched, m/s", Pace(ground), 1.5f, 2.5f).Up(Key.W);
        game.Measure("crouched eye, m", ground.ToLocal(game.Eye.Position).Y, 0.9f, 1.2f).Press(Key.C).Wait(1);
        game.Measure("standing eye, m", ground.ToLocal(game.Eye.Position).Y, 1.5f, 1.75f);

        var (floor, peak) = (ground.Feet.Y, 0f);
        // The height is sampled through the whole second, because he is back on the floor when it
        // ends.
        game.Press(Key.Space).For(1, () => peak = MathF.Max(peak, ground.Feet.Y - floor));
        game.Measure("jump, m", peak, 0.85f, 1.15f).Expect(game.Player.cCtr!.IsGrounded);

        var upright = ground.ToLocal(game.Eye.Position).X;
        game.Down(Key.E).Wait(0.5f).Measure("lean, m", ground.ToLocal(game.Eye.Position).X - upright, 0.15f, 0.45f).Up(Key.E);

        ground.Block(new(0, 1.5f, 44), new(14, 3, 0.3f), angles: new(0, -45, 0));
        ground.StandAt(0, 40).Hold(Key.W, 2.5f).Measure("slide along a wall, m", ground.Feet.X, min: 1.5f);
        // The wall is turned by 45 degrees about (0, 44), so its middle runs along Z = 44 + X. At
        // X = 1.5 his Z must stay below 45.5.
        game.Expect(ground.Feet.Z < 44 + ground.Feet.X, "the soldier on his own side of the wall");

        ground.Block(new(0, 0.15f, 66), new(4, 0.3f, 8));
        // The block's top is at 0.3 m and its near edge at Z = 62, two metres ahead of him.
        ground.StandAt(0, 60).Hold(Key.W, 1.5f).Measure("step, m", ground.Feet.Y, 0.27f, 0.36f);

        ground.Block(new(0, 0, 84), new(20, 1, 20), angles: new(-62, 0, 0));
        ground.StandAt(0, 79).Hold(Key.W, 3).Measure("height won on a cliff, m", ground.Feet.Y, max: 0.45f);

        // He must crouch before the roof exists. Its underside, 1.6 - 0.2 = 1.4 m, is above a
        // crouched eye and below a standing one.
        ground.StandAt(0, 100).Press(Key.C).Wait(0.5f);
        ground.Block(new(0, 1.6f, 100), new(3, 0.4f, 3));
        game.Press(Key.C).Wait(0.5f).Expect(ground.Character.IsCrouching(), "no standing up under a low roof");
        // No key is pressed to stand: the C pressed under the roof must take effect once he has
        // walked out.
        game.Hold(Key.W, 2).Expect(!ground.Character.IsCrouching(), "the soldier upright once he is clear of the roof");
    }

    [Scenario("village-walks", "A hundred random walks of a minute through the village leave nobody stuck or fallen through.")]
    public static void VillageWalks()
    {
        const int Walks = 100;
        const float VillageRadius = 70;
        var game = Playthrough.Battle(map: 1).Deploy().WithoutDog();

        for (var seed = 0; seed < Walks; seed++)
        {
            // One seed fixes both the start and the inputs of a walk, so the number in a failure
            // message tells which walk to repeat.
            var rng = new Rng(seed);
            var start = rng.InCircle() * VillageRadius;
            // Nearest may find nothing within 30, and then Value throws and ends the scenario.
            game.Player.Node.Position =
                Navigator.Instance!.Map.Nearest(game.GroundAt(start.X, start.Y), 30)!.Value + Vec.Up * 0.2f;
            Wander(game, rng, VillageRadius);

            var feet = game.Player.Node.Position;
            var chest = feet + Vec.Up;
            // The ray starts 1 m above the feet and is 3 m long, so ground up to 2 m below them
            // still counts.
            game.Expect(
                game.Scene.Physics.Ray(chest, Vec.Down, 3, out _, Layers.Obstacles), $"ground under walk {seed} at {feet}");
            game.Expect(!game.Scene.Physics.AnyInSphere(chest, 0.2f, Layers.Obstacles), $"walk {seed} in the open at {feet}");
            game.Expect(CanLeave(game), $"a way on for walk {seed} from {feet}");
        }
    }

    private static float Pace(ProvingGround ground)
    {
        // Moves the game on by a second. The distance covered in that one second is the speed in
        // m/s.
        var from = ground.Feet;
        ground.Game.Wait(1);
        return from.DistanceTo(ground.Feet);
    }

    /// <summary>A minute of runs, sidesteps and jumps, turning back whenever he strays too far.</summary>
    private static void Wander(Playthrough game, Rng rng, float radius)
    {
        // Each leg lasts 0.3 + 1.2 = 1.5 s, so 40 of them make the minute.
        for (var leg = 0; leg < 40; leg++)
        {
            var feet = game.Player.Node.Position;
            // Beyond the radius the heading points back to the map's origin, and otherwise
            // anywhere.
            var heading = feet.Flat().Length() > radius ? -feet.Flat() : rng.Direction().Flat();
            game.Down(Key.W).Set(Key.Shift, rng.Chance(4)).Set(Key.A, rng.Chance(2)).Set(Key.D, rng.Chance(2))
                .Set(Key.Space, rng.Chance(3));
            game.For(0.3f, () => game.NudgeAim(game.Eye.Position + heading)).Up(Key.Space).Wait(1.2f);
        }

        // He may end in mid-jump, and the checks that follow need his feet on the ground.
        game.Up(Key.W, Key.Shift, Key.A, Key.D).Until(() => game.Player.cCtr!.IsGrounded, within: 3);
    }

    private static bool CanLeave(Playthrough game)
    {
        var from = game.Player.Node.Position;
        // Distance is taken from the first position, so short moves add up. Any stops at the first
        // key that gets him 1.5 m away, and W comes twice to allow for a longer way forward.
        return new[] { Key.S, Key.A, Key.D, Key.W, Key.W }.Any(
            key => game.Hold(key, 0.8f).Player.Node.Position.DistanceTo(from) > 1.5f);
    }
}

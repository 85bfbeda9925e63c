/*
 * Measures on each battlefield map how well the dog keeps up and how much it fights. Heel and
 * Front each start their own battle, so neither is affected by what the other did. Both place the
 * dog 2 m to the player's right, so that the result does not hang on where it appeared.
 */
namespace Flagpoint.Playtest;

public static class DogScenarios
{
    private const float FrontSeconds = 130;

    [Scenario("dog-at-the-front", "The dog keeps up with a running player, and fights beside him at the central flag.")]
    public static void DogAtTheFront()
    {
        foreach (var map in MapCatalog.Battlefields)
        {
            Heel(map);
            Front(map);
        }
    }

    /// <summary>On the open runway the player runs straight on, and the dog stays close.</summary>
    private static void Heel(int map)
    {
        var game = Playthrough.Battle(map);
        var start = game.RunwayStart();
        game.Deploy().Charmed();
        var ahead = start.PointToWorld(Vec.Forward * 1000);
        // A point 1000 m off at about eye height keeps the run straight and level.
        game.StandAt(start.Position.X, start.Position.Z).AimAt(ahead with { Y = start.Position.Y + 1.6f });
        var dog = game.Player.robot!;
        dog.Node.Position = start.PointToWorld(Vec.Right * 2);

        var (farthest, began) = (0f, game.Player.Node.Position);
        // The maximum is taken each tick, so a short lag counts even if made good: distances of 2,
        // 9 and 5 m give 9.
        game.Down(Key.W).Down(Key.Shift).For(20, () => farthest = MathF.Max(farthest, dog.Node.DistanceTo(game.Player.Node)))
            .Up(Key.W, Key.Shift).Shot($"{map}-heel");
        // The 60 m minimum rules out a pass by a player who was stuck and easy to follow.
        game.Measure($"map {map}: metres run", game.Player.Node.Position.DistanceTo(began), min: 60)
            .Measure($"map {map}: the dog's greatest distance from the running player", farthest, max: 12);
    }

    /// <summary>The player holds the central flag while the enemy comes on; the dog fights.</summary>
    private static void Front(int map)
    {
        var game = Playthrough.Battle(map, bots: 20).Deploy().Charmed();
        var flag = game.Scene.First<qf_FlagPointMode>()!.Node.Position;
        game.StandAt(flag.X + 3, flag.Z);
        var dog = game.Player.robot!;
        dog.Node.Position = game.Player.Node.Position + Vec.Right * 2;
        game.Wait(FrontSeconds).Shot($"{map}-front");
        // The dog's fate is only noted; the scenario passes or fails by its shots.
        var fate = dog.isDie ? "fell" : $"lived with {dog.HP} hit points";
        game.Note($"map {map}: the dog {fate}, and the player has {game.Kills} kills")
            .Measure($"map {map}: the dog's shots in {FrontSeconds} s at the front", dog.Shots, min: 30);
    }
}

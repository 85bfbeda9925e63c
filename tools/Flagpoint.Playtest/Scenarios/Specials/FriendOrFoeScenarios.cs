using SkiaSharp;

namespace Flagpoint.Playtest;

public static class FriendOrFoeScenarios
{
    /// <summary>Of 255: how bright a side's colour must be in a pixel, and how far it must outweigh the other's.</summary>
    private const int Bright = 200, Tint = 120;

    /// <summary>Of the soldiers in view, the share of each side whose colour must be read right.</summary>
    private const float Told = 0.8f;

    private const int FewestOfEachSide = 2;

    /// <summary>The part of the picture that no panel covers.</summary>
    private static readonly (Vector2 Low, Vector2 High) Clear = (new(160, 160), new(1120, 610));

    [Scenario("friend-or-foe",
        "Over a battle on either map, the gunship's and the drone's pictures show each side in its colour, in every image.")]
    public static void FriendOrFoe()
    {
        using var photographer = new Photographer();
        foreach (var map in MapCatalog.Battlefields)
        {
            FromTheGunship(photographer, map);
            FromTheDrone(photographer, map);
        }
    }

    private static void FromTheGunship(Photographer photographer, int map)
    {
        var game = Playthrough.Battle(map, bots: 20).Note($"the gunship, map {map}").Deploy("AC-130").Board();
        var gunship = game.DeployedVehicle.Get<AC130>()!;
        var flag = game.Scene.First<qf_FlagPointMode>()!.Node.Position;
        game.Until(() => gunship.NowIndex > AC130FlyPoints.OrbitStart, within: 70).Press(Key.C).Wheel(3)
            .For(3, () => game.NudgeAim(flag));
        foreach (var image in new[] { "TV", "night", "thermal" })
        {
            Judge(game, photographer, $"{map}-gunship {image}", flag);
            game.Press(Key.N).For(0.5f, () => game.NudgeAim(flag));
        }
    }

    private static void FromTheDrone(Photographer photographer, int map)
    {
        var pilot = new JetPilot(Playthrough.Battle(map, bots: 20).Note($"the drone, map {map}").Deploy("MQ-9").Board());
        var (game, drone) = (pilot.Game, pilot.Jet.Get<MQ9>()!);
        var flag = game.Scene.First<qf_FlagPointMode>()!.Node.Position;
        pilot.TakeOff();
        game.Until(() => pilot.Height > 250, within: 60, () => pilot.FlyToward(new(0, 600, 0)));
        pilot.LetGo();
        game.Press(Key.T).Expect(drone.isWPCam).Wheel(4).For(4, () => game.NudgeAim(flag));
        Judge(game, photographer, $"{map}-drone TV", flag);
        game.Press(Key.N).For(0.5f, () => game.NudgeAim(flag));
        Judge(game, photographer, $"{map}-drone night", flag);
        game.Press(Key.N).Press(Key.L).For(0.5f, () => game.NudgeAim(flag));
        Judge(game, photographer, $"{map}-drone thermal", flag);
    }

    /// <summary>Draws the view, and reads each soldier's side from the colour drawn at and just above him.</summary>
    /// <remarks>It first waits, still aimed at the flag, until enough of each side have come into view.</remarks>
    private static void Judge(Playthrough game, Photographer photographer, string image, Vector3 flag)
    {
        game.Until(() => EnoughOfEachSide(game), within: 30, () => game.NudgeAim(flag),
            $"at least {FewestOfEachSide} soldiers of each side in the {image} view");
        game.Shot(image);
        using var picture = photographer.Take(game.App);
        var (seen, told, mistaken) = (new int[2], new int[2], 0);
        foreach (var (soldier, point) in InView(game))
        {
            seen[soldier.Relationship]++;
            var read = SideOf(picture, point);
            if (read == soldier.Relationship) told[soldier.Relationship]++;
            else if (read is not null) mistaken++;
        }

        game.Note($"{image}: {told[Side.US]} of {seen[Side.US]} comrades and {told[Side.RU]} of {seen[Side.RU]} enemies told");
        game.Measure($"{image}: comrades told", (float)told[Side.US] / seen[Side.US], min: Told)
            .Measure($"{image}: enemies told", (float)told[Side.RU] / seen[Side.RU], min: Told)
            .Measure($"{image}: mistaken", mistaken, max: 0);
    }

    private static bool EnoughOfEachSide(Playthrough game) =>
        InView(game).CountBy(seen => seen.Soldier.Relationship).Count(side => side.Value >= FewestOfEachSide) == 2;

    /// <summary>The living soldiers that the main camera sees away from the panels, each with his place on the screen.</summary>
    private static IEnumerable<(SoldierHealth Soldier, Vector2 Point)> InView(Playthrough game)
    {
        var eye = Camera.Main!;
        foreach (var soldier in game.Scene.All<SoldierHealth>())
        {
            var place = soldier.morale.Position;
            var point = eye.ToScreen(place);
            if (!soldier.Alive || point.Z <= 0 || !IsClear(point.XY())) continue;
            if (game.Scene.Physics.Line(eye.Node.Position, place, out _, Layers.Obstacles, skip: eye.Node.Root)) continue;
            yield return (soldier, point.XY());
        }
    }

    private static bool IsClear(Vector2 point) =>
        point.X > Clear.Low.X && point.Y > Clear.Low.Y && point.X < Clear.High.X && point.Y < Clear.High.Y;

    /// <summary>The side whose colour most of the pixels at and just above the point have, if any has.</summary>
    private static int? SideOf(SKBitmap picture, Vector2 point)
    {
        var (blue, red) = (0, 0);
        for (var up = 0; up <= 16; up++)
        {
            for (var across = -4; across <= 4; across++)
            {
                var pixel = picture.GetPixel((int)point.X + across, picture.Height - 1 - ((int)point.Y + up));
                if (pixel.Blue > Bright && pixel.Blue - pixel.Red > Tint) blue++;
                if (pixel.Red > Bright && pixel.Red - pixel.Blue > Tint) red++;
            }
        }

        return Math.Max(blue, red) < 6 ? null : blue > red ? Side.US : Side.RU;
    }
}

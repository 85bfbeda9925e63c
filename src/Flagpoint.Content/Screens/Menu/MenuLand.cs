/*
 * Makes the landscape in one go, on first use, and keeps it for later readers. Build shapes the
 * relief, levels the halt and the village, lays the road, puts down single models and then sows
 * houses, woods and grass. NaturalHeight and ColorAt are handed over as functions of the point,
 * and PlantWoods decides what grows at a sown point.
 */
namespace Flagpoint.Content;

/// <summary>The menu's small landscape. It is seen from one place, looking north, so only that wedge is furnished.</summary>
internal static class MenuLand
{
    public const float HaltHeight = 10;

    private const float Reach = 1024, VillageHeight = 8;

    private static readonly Plot Halt = new(4, 12, 50, 50), Village = new(5, 190, 150, 70);

    public static Scenery Scenery => field ??= Build();

    private static Scenery Build()
    {
        // The two levelled plots override the natural height, and the banks lead from them to the
        // land around. The backdrop's figures rely on the halt being at HaltHeight.
        var relief = new Relief(Reach, NaturalHeight).Level(Halt, HaltHeight, banks: 50).Level(Village, VillageHeight, banks: 50);
        var site = new Site(new(relief, ColorAt), seed: 7);
        var track = new RoadKind(5.5f, Paint.Rough(0xB39A70, 1), Paint.Rough(0x94985A, 1));
        site.Road(Course.Winding(4, (-12, -10), (-1, 9), (10, 26), (12, 70), (-8, 130), (0, 175)), track);

        site.Put(BarrierModels.Sandbags, new Plot(-4.5f, 19, 0, 0, 15));
        site.Put(ClutterModels.Crates, new Plot(9.5f, 15.5f, 0, 0, 20));
        site.Put(ClutterModels.TankTrap, new Plot(-2, 30, 0, 0, 40));
        site.Put(BaseModels.Watchtower, new Plot(29, 50, 0, 0, 20));
        site.Put(BaseModels.Tent, new Plot(23, 36, 0, 0, 70));
        site.Put(PlantModels.Oak, new Plot(-19, 38, 0, 0));

        site.Put(LandmarkModels.Church, Village.Part(-10, 0, turn: 150));
        site.Put(FarmModels.Barn, Village.Part(-62, -38, turn: 170));
        // The turn of a cottage and the choice of trees draw on the site's one random source, so
        // an added draw can change what is sown after it.
        site.Sow(Village, 20, point =>
            site.TryPut(site.OneOf(HouseModels.Cottages), new(point, Vector2.Zero, site.Rng.Range(150, 220)), margin: 2));
        site.Sow(new(0, 420, 1100, 700), 15, point => PlantWoods(site, point));
        site.Sow(new(0, 22, 60, 36), 1.7f, point => site.Sprinkle(PlantModels.Grass, point, site.GroundColor(point)));
        return site.Finish(solidReach: 0);
    }

    private static void PlantWoods(Site site, Vector2 point)
    {
        // Spruce needs both dense noise and a distance beyond 200. A point that fails either test
        // still has one chance in 22 of a single broadleaved tree.
        var isWood = Noise.Layered(point.X / 130, point.Y / 130, 2, seed: 3) > 0.55f && point.Y > 200;
        if (isWood) site.Plant(PlantModels.Spruce, point);
        else if (site.Rng.Chance(1, outOf: 22))
        {
            site.Plant(site.OneOf(PlantModels.Oak, PlantModels.Lime, PlantModels.Poplar), point);
        }
    }

    private static float NaturalHeight(Vector2 point)
    {
        // Folds the noise so that its middle value makes the crest: 0.5 gives 1, 0.25 gives 0, and
        // 0 or 1 gives -1. Where the distance fraction below is 1, those become heights of 135, 50
        // and -35; where it is 0, the ground lies at 5.
        var ridges = 1 - MathF.Abs(Noise.Layered(point.X / 520, point.Y / 520, 4, seed: 5) * 2 - 1) * 2;
        return 5 + Num.SmoothFraction(220, 950, point.Y) * (45 + ridges * 85);
    }

    private static Color ColorAt(Vector3 point, Vector3 normal)
    {
        var grass = Color.Lerp(Color.Hex(0x5F8A40), Color.Hex(0xA8AC58), Noise.Layered(point.X / 60, point.Z / 60, 3, seed: 2));
        // The limits run downwards because a steeper slope has a smaller normal.Y: at 0.9, about
        // 26 degrees, the colour is still grass, and at 0.8, about 37 degrees, it is all grey.
        return Color.Lerp(grass, Color.Hex(0x85817E), Num.Fraction(0.9f, 0.8f, normal.Y));
    }
}

/*
 * Builds the zombie battle's yard and the land and dead wood around it. Build passes the draft to
 * Map, whose Make levels the relief, reserves the spots used in play, and then runs Enclose,
 * Furnish and Overgrow on one shared Site. Furnish and Overgrow both draw on that site's random
 * numbers, so an added or moved draw can change what is placed after it. Places are mostly given
 * in the axes of Yard, which is centred on the origin and not turned.
 */
namespace Flagpoint.Content;

/// <summary>The zombie map: a ruined rail depot in a dead wood, fenced all round, with a lit yard to make a stand in.</summary>
public static class DepotMap
{
    private const float YardHeight = 10;

    /// <summary>
    /// Make reads Gates, a static field initialised after this one, so it must not run before the
    /// class has finished initialising.
    /// </summary>
    private static readonly BuiltMap Map = new(Make);

    /// <summary>Along the fence, mostly behind something, so that the dead are met coming round a corner.</summary>
    private static readonly Vector2[] Gates =
    [
        new(-41, 33), new(41, -33), new(41, 33), new(-41, -33), new(-20, 34), new(18, -34),
        new(43, 0), new(-43, 2), new(16, 34), new(-18, -34),
    ];

    /// <summary>
    /// Reaches 46 m east and west of the origin and 38 m north and south. Gates holds plain world
    /// coordinates that lie inside these limits, so a smaller yard would need new gates.
    /// </summary>
    private static Plot Yard => new(0, 0, 92, 76);

    /// <summary>
    /// The night and rain skies are not set here, so MapMood's defaults apply to them.
    /// </summary>
    private static MapMood Mood => new()
    {
        SunAngles = new(21, 140, 0),
        SunColor = Color.Hex(0xFFC896),
        Day = new()
        {
            Zenith = Color.Hex(0x47566A),
            Horizon = Color.Hex(0xC2A68A),
            Clouds = Color.Hex(0x9C8C86),
            CloudCover = 0.62f,
        },
        DayAmbience = AmbienceSounds.Depot,
        NightAmbience = AmbienceSounds.Depot,
    };

    public static MapLayout Build(SceneDraft draft) => Map.AddTo(draft);

    private static (Scenery, MapLayout) Make()
    {
        // The layout's GroundHeight and the site both read this one levelled relief, so the
        // heights used in play agree with the ground that is built.
        var relief = new Relief(reach: 256, NaturalHeight).Level(Yard.Grown(12), YardHeight, banks: 40);
        var site = new Site(new(relief, ColorAt), seed: 3);
        // The spots in play are reserved before any scenery is placed. The spawn point has no
        // flag, so it belongs to neither side. Having any ZombieGates is what makes HasZombies
        // true, and the map's sheet in MapCatalog has to say the same.
        var layout = new MapLayout
        {
            GroundHeight = (x, z) => relief.HeightAt(new(x, z)),
            SpawnPoints = [new("point_yard", site.Reserve(Yard.Part(2, -6, turn: -15), 7), Flag: null) { IsDefault = true }],
            AmmoBoxes = [site.Reserve(Yard.Part(-2, 0), 2)],
            ZombieGates = [.. Gates.Select(gate => site.Reserve(new(gate, Vector2.Zero), 2).Position)],
            NavigationReach = 64,
            BoundaryReach = 90,
            TopView = (Vector2.Zero, 120),
            Mood = Mood,
        };
        Enclose(site);
        Furnish(site);
        Overgrow(site);
        return (site.Finish(solidReach: 90), layout);
    }

    /// <summary>
    /// The noise is scaled by 8 m up to 90 m from the origin, growing to 158 m at 700 m, so hills
    /// rise only in the distance. A noise value of 0.5 gives 6 + 4 = 10 m near the yard, which is
    /// YardHeight, and 6 + 79 = 85 m far out.
    /// </summary>
    private static float NaturalHeight(Vector2 point) =>
        6 + Noise.Layered(point.X / 240, point.Y / 240, 3, seed: 51) * (8 + 150 * Num.SmoothFraction(90, 700, point.Length()));

    private static Color ColorAt(Vector3 point, Vector3 normal) =>
        Color.Lerp(Color.Hex(0x55583A), Color.Hex(0x857A4C), Noise.Layered(point.X / 30, point.Z / 30, 2, seed: 52));

    private static void Enclose(Site site)
    {
        var (x, z) = (Yard.Size.X / 2, Yard.Size.Y / 2);
        // The wall and the wire fence share their end points, (-46, -14) and (10, 38), and so
        // close one ring. Moving an end of one run means moving the other's too.
        site.Run(BarrierModels.ConcreteWall, Yard, (-x, -14), (-x, z), (10, z));
        site.Run(BarrierModels.WireFence, Yard, (10, z), (x, z), (x, -z), (-x, -z), (-x, -14));
        site.Put(BaseModels.Watchtower, Yard.Part(x + 3, z + 3));
        site.Put(BaseModels.Watchtower, Yard.Part(-x - 3, -z - 3));
        site.Put(IndustryModels.Chimney, Yard.Part(-30, z + 9));
        site.Put(IndustryModels.OilTank, Yard.Part(x + 16, 12), tint: Color.Hex(0xB09680));
        Fixtures.RadioMast(site, Yard.Part(20, z + 30));
        site.Road(Course.Winding(12, (0, -z), (4, -80), (-20, -150), (10, -260)),
            new(6, Paint.Rough(0x55524E), Paint.Rough(0x6A6448)));
        site.Run(IndustryModels.Rails, Yard, (-200, -24), (200, -24));
    }

    private static void Furnish(Site site)
    {
        site.Slabs(Yard.Part(0, 2, 66, 44), Paint.Rough(0x82807A, 0.5f), slab: 4, Coat.Track);
        // The bed under the rails: its 400 m length and its line at -24 match the rails laid in
        // Enclose, and the wagons stand on that line too.
        site.Cover(Yard.Part(0, -24, 400, 4.5f), Paint.Rough(0x67615A, 1), Coat.Soil);
        site.Put(IndustryModels.Warehouse, Yard.Part(-24, 23, turn: 180));
        site.Ruin(RuinModels.Workshop, Yard.Part(23, 21, turn: 180));
        site.Put(IndustryModels.WaterTower, Yard.Part(0, 29));
        foreach (var right in new[] { -27, -15, 21 }) site.Put(IndustryModels.Wagon, Yard.Part(right, -24, turn: 90));
        foreach (var (right, ahead, turn) in new[] { (34, -2, 0), (34, -12, 8), (25, -8, 80), (-35, 3, -5), (-32, -9, 30) })
        {
            var paint = site.OneOf(Camps.ContainerPaints).Shaded(0.8f);
            site.Put(ClutterModels.Container, Yard.Part(right, ahead, turn: turn), tint: paint);
        }

        foreach (var (right, ahead) in new[] { (-9, 13), (11, -16), (30, 8), (-26, -16), (-38, 12) })
        {
            // Turns each floodlight toward the yard's centre. From (-9, 13) the way back is (9,
            // -13), a heading of about 145 degrees.
            site.Put(ClutterModels.Floodlight, Yard.Part(right, ahead, turn: Num.Atan2(-right, -ahead)));
        }

        Burning(site, ClutterModels.BurntLorry, Yard.Part(-16, 3, turn: 115));
        Burning(site, ClutterModels.BurntCar, Yard.Part(13, 5, turn: 40));
        site.Put(ClutterModels.BurntCar, Yard.Part(1, -33, turn: 75));
        site.Put(BarrierModels.Sandbags, Yard.Part(-2, 4, turn: 85));
        site.Put(BarrierModels.Sandbags, Yard.Part(-7, -4, turn: -15));
        site.Put(BaseModels.Tent, Yard.Part(-13, -13, turn: 10));
        site.Strew(Yard.Grown(-4), 60, ClutterModels.Crates, ClutterModels.Barrels, ClutterModels.Barrels, ClutterModels.Rubble,
            BarrierModels.RoadBlock);
        for (var stain = 0; stain < 26; stain++)
        {
            var paint = site.OneOf(Paint.Rough(0x552622), Paint.Rough(0x45423E), Paint.Glass(0x4A5054));
            var size = new Vector2(site.Rng.Range(1, 3), site.Rng.Range(1.5f, 4.5f));
            // Marking is the topmost coat, so the stains show over the slabs, which are laid as
            // Track.
            site.CoverOval(site.Anywhere(Yard).Part(0, 0, size.X, size.Y), paint, Coat.Marking, ragged: 1);
        }
    }

    private static void Burning(Site site, Prop wreck, Plot place)
    {
        site.Put(wreck.Lit((0, 3, 0), 14, 0xFF8A3C), place);
        site.Scorch(place, size: 8);
        // The offset is in the wreck's own axes, so the fire stays 1.4 m ahead of its middle
        // however it is turned, and 1 m above the ground there.
        Fixtures.Fire(site, site.Ground(place.At(0, 1.4f)) + Vec.Up);
    }

    private static void Overgrow(Site site)
    {
        var weeds = Color.Hex(0xA39A5E);
        site.Sow(Yard.Grown(20), 2.6f, point => site.Grow(PlantModels.Grass, point, weeds));
        site.Sow(Yard, 11, point => site.Sprinkle(PlantModels.Grass, point, weeds));
        site.Sow(Yard, 5.5f, point => site.Sprinkle(RockModels.Pebbles, point, Color.Hex(0x86807A)));
        // Comes after the weeds and pebbles that grow inside the yard, and before the trees that
        // belong outside it.
        site.Claim(Yard.Grown(4));
        site.Sow(Yard.Grown(90), 11, point =>
            site.Plant(site.OneOf(PlantModels.DeadTree, PlantModels.DeadTree, PlantModels.Scrub), point, 1.3f));
        site.Sow(new(0, 0, 1300, 1300), 19, point =>
        {
            // The distance is tested first, so points within 45 m of the yard use up no random
            // number.
            if (Yard.DistanceTo(point) > 45 && site.Rng.Chance(6))
            {
                site.Plant(PlantModels.Spruce, point, 1.5f, Color.Hex(0xB0907C));
            }
        });
    }
}

namespace Flagpoint.Content;

/// <summary>
/// The first battle map: a village on a green coast. The US side comes from the west and the RU side from the east; whatever
/// bears on the fight is given for the west, and turned about the square for the east, so that neither side is favoured.
/// </summary>
public static partial class CoastMap
{
    private static readonly BuiltMap Map = new(Make);

    private static RoadKind Highway =>
        new(7, Paint.Rough(0x64656A, 0.4f), Paint.Rough(0xA39A7C, 1), Coat.Paving, HasCentreLine: true);
    private static RoadKind Street => new(8, Cobbles, Paint.Rough(0xB0A283, 1), Coat.Paving);
    private static RoadKind Lane => new(5.5f, Dirt, Paint.Rough(0x94985A, 1));
    private static Paint Cobbles => Paint.Rough(0xA89E8C, 0.35f);
    private static Paint Dirt => Paint.Rough(0xB39A70, 0.6f);
    private static Color Weeds => Color.Hex(0xA8BC5C);

    private static Plot Village => new(0, 0, 250, 210);

    private static MapMood Mood =>
        new() { SunAngles = new(38, 35, 0), DayAmbience = AmbienceSounds.CoastDay, NightAmbience = AmbienceSounds.Night };

    public static MapLayout Build(SceneDraft draft) => Map.AddTo(draft);

    private static (Scenery, MapLayout) Make()
    {
        var site = new Site(CoastLand.Shape(), seed: 1);
        var theatre = new Theatre(site);
        theatre.AddPrize("point_square", default);
        Deploy(theatre, Side.US, new(0, 0, 0, 0), "point_west_farm", "point_south_camp");
        Deploy(theatre, Side.RU, new(0, 0, 0, 0, 180), "point_east_farm", "point_north_camp");
        var countryRoads = LayCountryRoads(site);
        foreach (var airfield in CoastLand.Airfields) airfield.Build(theatre);
        var mount = MoorCarrier(theatre);

        BuildVillage(site);
        var layout = theatre.Layout(Village.Grown(25)) with
        {
            CarrierMount = mount,
            TrafficLoops = [[.. CoastLoop.Every(7).SkipLast(1).Select(metres => site.Ground(CoastLoop.PointAt(metres)))]],
            TopView = (new(0, -230), 1200),
            Mood = Mood,
        };
        BuildCountryside(site, countryRoads);
        GrowTussocks(site);
        site.Weather(Village.Grown(60), Weeds.Shaded(0.85f), debris: Color.White);
        site.Add(draft => draft.Add("Sea").Add<Sea>());
        return (site.Finish(solidReach: 950), layout);
    }

    /// <param name="half">The axes in which this side's half lies to the left.</param>
    private static void Deploy(Theatre theatre, int side, Plot half, string farmName, string campName)
    {
        var site = theatre.Site;
        var (farm, camp) = (half.Part(-140, 75, turn: 118), half.Part(-135, -80, turn: 59));
        theatre.AddOutpost(farmName, side, farm, BarrierModels.GardenWall);
        theatre.AddOutpost(campName, side, camp, BarrierModels.Revetment);
        Farmstead(site, farm);
        site.Trample(camp.Part(0, -2, 58, 50), Dirt.Shaded(0.93f), Weeds);
        Camps.Pitch(site, camp);

        // A new tank sets off at the lanes' corner west of the square, whose lane looks across the square into the
        // enemy's half, and goes through the square and up the street, and meets the enemy's anti-tank car across the
        // common. The lane back down from the common, where houses 10-20 m off block every sight line, comes last.
        site.Claim(half.Part(0, 160, 290, 76));
        theatre.AddPatrol(VType.Tank, side, half, (-72, 36), (-20, 12), (22, 13), (28, 135), (-85, 150));
        theatre.AddPatrol(
            VType.APC, side, half, (-215, -3), (-125, 1), (-48, -2), (-70, -50), (-80, -112), (-140, -138), (-225, -115));
        theatre.AddPatrol(VType.Tow, side, half, (-215, -185), (-125, -163), (-70, -160), (-60, -190), (-130, -195));
        theatre.AddPatrol(VType.Mgun, side, half, (-320, 35), (-265, 40), (-255, 95), (-312, 90));

        theatre.AddEmplacement(EmplacementKind.Gun, half.Part(-96, 14, turn: 102));
        theatre.AddEmplacement(EmplacementKind.AntiTank, half.Part(-128, 116, turn: 80));
        theatre.AddEmplacement(EmplacementKind.AntiAir, half.Part(-182, -62, turn: 70));
    }

    /// <summary>A yard with its barn toward the enemy.</summary>
    private static void Farmstead(Site site, Plot yard)
    {
        site.Trample(yard.Part(0, 0, 58, 54), Dirt.Shaded(0.93f), Weeds);
        site.Run(BarrierModels.GardenWall, yard, (-28, -14), (-28, 12), (-12, 12));
        site.Put(FarmModels.Barn, yard.Part(-2, 18));
        site.Put(site.OneOf(HouseModels.Cottages), yard.Part(-23, -3, turn: 90));
        site.Put(FarmModels.Silo, yard.Part(-21, 17));
        site.Put(FarmModels.Shed, yard.Part(-10, -25));
        site.Put(FarmModels.Tractor, yard.Part(-1, -24, turn: 25));
        site.Put(FarmModels.Cart, yard.Part(-17, -15, turn: 140));
        site.Put(FarmModels.Woodpile, yard.Part(-7, 10.5f));
        site.Put(ClutterModels.StreetLamp, yard.Part(9, 1));
        site.Run(BarrierModels.Fence, yard, (-28, -18), (-28, -30), (6, -30));
        site.Strew(yard.Part(-38, 0, 14, 40), 8, FarmModels.HayBale);
    }

    /// <returns>Where its automatic mount stands.</returns>
    private static Spot MoorCarrier(Theatre theatre)
    {
        const float Heading = 250;
        var (site, ship) = (theatre.Site, new Pose(new(-330, 0, -735), Rot.Yaw(Heading)));
        Spot OnDeck(float right, float ahead, float turn = 0) =>
            new(ship.PointToWorld(new(right, CarrierModels.DeckHeight, ahead)), Heading + turn);

        site.Put(CarrierModels.Carrier, ship);
        foreach (var ahead in new[] { -102, -59, -17 })
        {
            site.Put(ClutterModels.Crates, ship.ToWorld(new(new(31, CarrierModels.DeckHeight, ahead), Rot.Yaw(ahead))));
        }

        Fixtures.RadarDish(site, ship.PointToWorld(CarrierModels.RadarSeat));
        Fixtures.MastLight(site, ship.PointToWorld(CarrierModels.Masthead));
        var (lane, start) = (CarrierModels.CatapultLane, CarrierModels.CatapultStart);

        // The soldier stands in the island's lee, out of sight from the shore.
        theatre.AddSpawnPoint("point_carrier", Side.US, OnDeck(19, start + 2, turn: -85), PadKind.Catapult, OnDeck(lane, start));
        return OnDeck(29, 30);
    }
}

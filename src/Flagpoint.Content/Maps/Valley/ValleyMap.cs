/*
 * Assembles the whole map: Build adds to a draft what Make puts together. Make shapes the land,
 * deploys both sides and builds their strongholds, then the airfields, the town and the outskirts,
 * and finishes the site last. That order matters, because claims made early keep ground free from
 * what is placed later. South and North are only axes, through which one set of numbers serves
 * both sides.
 */
namespace Flagpoint.Content;

/// <summary>
/// The second battle map: a walled town in a dry highland valley. The US side comes from the south and the RU side from the
/// north; whatever bears on the fight is given for the south, and turned about the bazaar for the north.
/// </summary>
public static partial class ValleyMap
{
    private static readonly BuiltMap Map = new(Make);

    private static RoadKind Highway => new(7.5f, Paint.Rough(0x8E8272, 0.35f), Paint.Rough(0xB79C74, 0.8f), Coat.Paving);
    private static RoadKind Lane => new(5.5f, Dust, Paint.Rough(0xC2A374, 0.8f));
    private static Paint Dust => Paint.Rough(0xAD8C62, 0.7f);
    private static Color DryGrass => Color.Hex(0xD8C47E);

    /// <summary>
    /// Without size, so only At and Part are of use; Within would give the origin for everything.
    /// </summary>
    private static Plot South => new(0, 0, 0, 0);
    /// <summary>
    /// The half turn makes (90, -120) come out at (-90, 120).
    /// </summary>
    private static Plot North => new(0, 0, 0, 0, 180);

    private static MapMood Mood => new()
    {
        SunAngles = new(30, 62, 0),
        SunColor = Color.Hex(0xFFE6BE),
        Day = new() { Zenith = Color.Hex(0x3A72BE), Horizon = Color.Hex(0xE3D3BC), CloudCover = 0.12f },
        DayAmbience = AmbienceSounds.ValleyDay,
        NightAmbience = AmbienceSounds.Night,
    };

    public static MapLayout Build(SceneDraft draft) => Map.AddTo(draft);

    private static (Scenery, MapLayout) Make()
    {
        var site = new Site(ValleyLand.Shape(), seed: 2);
        var theatre = new Theatre(site);
        theatre.AddPrize("point_bazaar", default);
        // Deploy runs first, as the argument, and returns the stronghold's plot, on which the
        // depot is then built.
        OilDepot(site, Deploy(theatre, Side.US, South, "point_oil_depot", "point_west_camp"));
        Caravanserai(site, Deploy(theatre, Side.RU, North, "point_caravanserai", "point_east_camp"));
        foreach (var airfield in ValleyLand.Airfields) airfield.Build(theatre);

        BuildTown(site);
        var layout = theatre.Layout(Town.Grown(55)) with
        {
            FallingTreeLook = PlantModels.Palm.Model,
            TopView = (Vector2.Zero, 1200),
            Mood = Mood,
        };
        BuildOutskirts(site);
        site.Weather(Town.Grown(75), weeds: Color.Hex(0x8C9A4E), debris: Color.Hex(0xFFE6C4));
        return (site.Finish(solidReach: 950), layout);
    }

    /// <param name="half">The axes in which this side's half lies behind.</param>
    /// <returns>The place of its first flag, which is still to be built up.</returns>
    private static Plot Deploy(Theatre theatre, int side, Plot half, string strongholdName, string campName)
    {
        // The turns make both places face the bazaar: from (90, -120) the way to the origin is
        // (-0.6, 0.8), which is a heading of -37 degrees. Moving either one calls for a new turn.
        var (stronghold, camp) = (half.Part(90, -120, turn: -37), half.Part(-85, -125, turn: 34));
        theatre.AddOutpost(strongholdName, side, stronghold, BarrierModels.MudWall);
        theatre.AddOutpost(campName, side, camp, BarrierModels.Revetment);
        theatre.Site.Trample(camp.Part(0, -2, 58, 50), Dust.Shaded(1.08f), DryGrass);
        Camps.Pitch(theatre.Site, camp);

        // The tank meets the enemy's anti-tank car across the flats, then goes through the breach as far as the bazaar.
        theatre.Site.Claim(half.Part(-155, -10, 90, 220));
        // It goes through the western wall, 82 m out, near the lane that crosses there, and gets
        // as far as 31 m from the centre, 8 m short of the bazaar's edge.
        theatre.AddPatrol(VType.Tank, side, half, (-165, -130), (-115, 2), (-31, 1), (-165, -8));
        // Follows the street in by the gate at (4, -70), rounds the corner of the bazaar and
        // leaves along the south-western lane. These points repeat those of the ways in BuildTown
        // and must move with them.
        theatre.AddPatrol(VType.APC, side, half, (4, -190), (4, -120), (4, -26), (-18, -16), (-40, -42), (-43, -88), (-35, -170));
        // Turned for the other side, (180, -35) becomes (-180, 35), which is on the flats where
        // this side's tank passes.
        theatre.AddPatrol(VType.Tow, side, half, (200, -175), (170, -95), (135, -50), (180, -35), (196, -85));
        theatre.AddPatrol(VType.Mgun, side, half, (-95, -295), (-40, -285), (-45, -228), (-102, -232));

        theatre.AddEmplacement(EmplacementKind.Gun, half.Part(20, -104, turn: -20));
        theatre.AddEmplacement(EmplacementKind.AntiTank, half.Part(-102, -72, turn: -5));
        theatre.AddEmplacement(EmplacementKind.AntiAir, half.Part(45, -165));
        return stronghold;
    }

    private static void OilDepot(Site site, Plot yard)
    {
        site.Slabs(yard.Part(-10, -12, 76, 72), Paint.Rough(0xB0A48E, 0.6f), slab: 6, Coat.Soil);
        site.Put(IndustryModels.Warehouse, yard.Part(-3, 19, turn: 180));
        foreach (var (right, ahead) in new[] { (-33, 6), (-33, -16), (-30, -38), (-7, -38) })
        {
            site.Put(IndustryModels.OilTank, yard.Part(right, ahead));
        }

        site.Run(IndustryModels.Pipeline, yard, (-20, 4), (-20, -25), (4, -25));
        site.Put(ClutterModels.Floodlight, yard.Part(-12, 10, turn: 150));
        site.Put(ClutterModels.Barrels, yard.Part(-7, 10));
        site.Put(ClutterModels.Barrels, yard.Part(8, 10, turn: 40));
        foreach (var (right, ahead) in new[] { (-25, -75), (5, -85), (-55, -95), (-15, -115) })
        {
            // Taking the turn from the position gives the pumps different headings without a
            // random draw: -75, 15, -165 and -45 degrees.
            site.Put(IndustryModels.PumpJack, yard.Part(right, ahead, turn: right * 3));
            site.Scorch(yard.Part(right, ahead), size: 13);
        }

        // Narrower than the paving: the claim ends 10 m to the right of the flag and the slabs at
        // 28 m, so the last 18 m stay open to later steps.
        site.Claim(yard.Part(-18, -12, 56, 72));
    }

    /// <summary>A travellers' court: rooms on three sides, and open to the lane.</summary>
    private static void Caravanserai(Site site, Plot yard)
    {
        site.Slabs(yard.Part(-2, -5, 36, 34), Flagstones, slab: 2.5f, Coat.Soil);
        // Picked by index, not at random, so that the rooms fit the court. The list must hold at
        // least three models, and reordering it changes the building.
        var rooms = MudHouseModels.All;
        site.Put(rooms[2], yard.Part(5, 16, turn: 180));
        site.Put(rooms[0], yard.Part(-5.5f, 16, turn: 180));
        site.Put(CitadelModels.Tower, yard.Part(-14.5f, 15));
        foreach (var ahead in new[] { 2, -6, -14 }) site.Put(rooms[1], yard.Part(-23, ahead, turn: 90));
        // Carries on the line of the left-hand rooms, turns at the rear corner and closes the
        // back, but leaves the right side open.
        site.Run(BarrierModels.MudWall, yard, (-23, -18), (-23, -25), (8, -25));
        site.Put(CitadelModels.Well, yard.Part(-15, -19));
        site.Put(CitadelModels.Jars, yard.Part(-7, 10));
        site.Put(ClutterModels.StreetLamp, yard.Part(9, 9));
        foreach (var right in new[] { -8, 2 }) site.Put(PlantModels.Palm, yard.Part(right, -22, turn: right * 40));
    }
}

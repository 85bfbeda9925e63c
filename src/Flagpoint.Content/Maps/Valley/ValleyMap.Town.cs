/*
 * Lays out the town from its ways outward: BuildTown paves and claims the streets and lanes, then
 * furnishes the bazaar, raises the wall, and sets houses and clutter in what is left. Claims carry
 * the plan from step to step, so the ways must be claimed before Fortify runs the wall. Whatever
 * is given for one half is repeated, turned about the origin, for the other.
 */
namespace Flagpoint.Content;

// The town: a bazaar and a maze of alleys, within walls that have two gates and several breaches.
public static partial class ValleyMap
{
    /// <summary>The width kept clear along every way: even the lowest wall stops a tank.</summary>
    private const float TankRoom = 9;

    private static Plot Town => new(0, 0, 164, 140);
    private static Plot Bazaar => new(0, 0, 46, 38);
    private static Paint Flagstones => Paint.Rough(0xCDB892, 0.35f);

    private static void BuildTown(Site site)
    {
        Course[] streets = Course.BothWays(
            Course.Winding(16, (4, -19), (4, -70), (4, -190), (20, -300), (90, -400), (195, -475)));
        Course[] lanes = Course.BothWays(
            Course.Winding(8, (-19, -17), (-40, -42), (-43, -88), (-54, -108), (-71, -134), (-90, -165), (-110, -200)),
            Course.Winding(8, (21, -14), (45, -30), (82, -38), (94, -76), (104, -110), (124, -138), (120, -200), (20, -300)),
            Course.Winding(8, (-23, 2), (-52, -4), (-82, 6), (-130, 2), (-215, 25)));
        site.Cover(Town, Paint.Rough(0xC8AA7C, 0.8f), Coat.Soil);
        foreach (var street in streets) site.Road(street, Highway);
        foreach (var lane in lanes) site.Road(lane, Lane);
        // Half of this width is 4.5 m, so the lamps and lane walls at 6.2 m and the houses set
        // back 5.5 or 7 m stay clear of it.
        foreach (var way in streets.Concat(lanes)) site.Claim(way, TankRoom);

        FurnishBazaar(site);
        Fortify(site);
        foreach (var half in new[] { South, North })
        {
            site.Ruin(RuinModels.MudHouse, half.Part(-58, -24, turn: 10), isAlight: true);
        }

        // The streets run on for hundreds of metres, so beyond 45 m from the wall this gives null
        // and the houses stop. Within the wall the first test settles it, and the dice are rolled
        // only for points outside.
        Prop? House(Vector2 point) => Town.Grown(45).DistanceTo(point) == 0 && (Town.DistanceTo(point) == 0 || site.Rng.Chance(1))
            ? site.OneOf(MudHouseModels.All)
            : null;

        site.Frontage(Course.Around(Bazaar), -1.5f, House);
        foreach (var street in streets) site.LineWithHouses(street, setback: 7, House);
        foreach (var lane in lanes) site.LineWithHouses(lane, setback: 5.5f, House);
        // Comes after the rows along the ways, so they get first choice of the ground and this
        // fills the blocks behind them.
        site.Infill(Town, tries: 2500, MudHouseModels.All);
        foreach (var way in streets.Concat(lanes)) site.Line(ClutterModels.StreetLamp, way, every: 22, right: 6.2f, upTo: 90);

        Camps.Litter(site, Town.Grown(50), tries: 170);
        site.Strew(Town, 260, CitadelModels.Jars, ClutterModels.Crates, BarrierModels.LowMudWall, FarmModels.Cart);
        site.Sow(Town, 9, point => site.Plant(PlantModels.Palm, point));
        foreach (var lane in lanes) site.WallIn(lane, 6.2f, BarrierModels.LowMudWall, BarrierModels.MudWall, gaps: 5);
    }

    private static void FurnishBazaar(Site site)
    {
        site.Slabs(Bazaar.Grown(1.5f), Flagstones, slab: 2);
        site.Put(CitadelModels.Hall, new Plot(-24, 37, 0, 0, 170));
        site.Put(CitadelModels.Spire, new Plot(-42, 44, 0, 0));

        // Everything stands in the middle or between the lanes' mouths, which leaves a tank a way round.
        site.Put(CitadelModels.Well, Bazaar.Part(6, 0));
        site.Put(ClutterModels.BurntCar, Bazaar.Part(-6, 0, turn: 20));
        foreach (var half in new[] { South, North })
        {
            Plot[] pitches = [half.Part(22, 7, turn: -90), half.Part(12, -19), half.Part(-4, -4.5f, turn: 180)];
            // Zip pairs stalls and pitches in order and stops at the shorter list, so a further
            // stall needs a pitch of its own to appear.
            foreach (var (stall, pitch) in ClutterModels.Stalls.Zip(pitches)) site.Put(stall, pitch);
            site.Put(BarrierModels.Sandbags, half.Part(2, -4.5f, turn: 80));
            site.Put(CitadelModels.Jars, half.Part(22, 10.5f));
            site.Put(PlantModels.Palm, half.Part(6.5f, -4), scale: 1.2f);
            site.Put(ClutterModels.StreetLamp, half.Part(7.5f, 3));
        }

        // Claimed once its own things stand, to keep the open ground between them from the houses
        // and clutter that follow.
        site.Claim(Bazaar);
    }

    private static void Fortify(Site site)
    {
        // The wall leaves out whatever is claimed, so every lane finds a breach.
        site.Run(CitadelModels.Rampart, Course.Around(Town));
        foreach (var half in new[] { South, North })
        {
            // Half the town's length is 70, which puts the gate at (4, -70), a point on the
            // street's course; the turned copy stands at (-4, 70). Moving the street means moving
            // the gate.
            site.Put(CitadelModels.Gate, half.Part(4, -Town.Size.Y / 2));
            // Two of these are corners of the wall; the other half's turned copies supply the
            // remaining two.
            foreach (var (right, ahead) in new[] { (-82, -70), (82, -70), (46, -70), (-82, -26) })
            {
                site.Put(CitadelModels.Tower, half.Part(right, ahead));
            }

            // Heaps beside the lanes' breaches: the one at (84, -45) lies about 7 m from where a
            // lane crosses the wall at (82, -38).
            foreach (var (right, ahead) in new[] { (-53, -73), (84, -45), (-84, 12) })
            {
                site.Put(ClutterModels.Rubble, half.Part(right, ahead), tint: Color.Hex(0xFFD6A0));
            }
        }
    }
}

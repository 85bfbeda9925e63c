/*
 * Builds the village outward from its square, which is centred on the origin, so a point's length
 * is its distance from the middle. BuildVillage lays streets and lanes, furnishes the square and
 * churchyard, then lines the ways with houses and gives those houses gardens. Litter, sheds and
 * trees come last and take what ground is left. Much of it is placed in pairs, half a turn apart,
 * so that both sides meet the same village.
 */
namespace Flagpoint.Content;

// The village: a square with the church above it, and streets and lanes that lead to it from every flag.
public static partial class CoastMap
{
    /// <summary>Within this distance of the square the houses are tall.</summary>
    private const float TownRadius = 62;

    private static Plot Square => new(0, 0, 56, 44);

    private static void BuildVillage(Site site)
    {
        // The outer ends, (-170, 0) and (24, 125), are the points where country highways begin, so
        // move both together.
        Course[] streets = Course.BothWays(
            Course.Winding(12, (-26, -1), (-73, -3), (-115, 3), (-170, 0)),
            Course.Winding(12, (18, 20), (28, 50), (32, 85), (24, 125)));
        // The third lane ties the others together: it shares (-70, -50) and (-75, 38) with the
        // lanes above, and (-73, -3) and (32, 85) with the streets.
        Course[] lanes = Course.BothWays(
            Course.Winding(8, (-26, 13), (-46, 25), (-75, 38), (-115, 45), (-148, 60), (-185, 72), (-215, 45), (-222, -4)),
            Course.Winding(8, (-25, -17), (-45, -34), (-70, -50), (-95, -72), (-126, -95), (-160, -112), (-190, -122)),
            Course.Winding(8, (-80, -112), (-70, -50), (-73, -3), (-75, 38), (-60, 78), (-15, 92), (32, 85)));
        foreach (var street in streets) site.Road(street, Street);
        foreach (var lane in lanes) site.Road(lane, Lane);

        FurnishSquare(site);
        Churchyard(site, new(-6, 55, 34, 46, 180));
        // Plots without size serve as axes here: the ruin at (-56, 13) gets a twin at (56, -13).
        foreach (var half in new Plot[] { new(0, 0, 0, 0), new(0, 0, 0, 0, 180) })
        {
            site.Ruin(RuinModels.Cottage, half.Part(-56, 13, turn: 3), isAlight: true);
            site.Ruin(RuinModels.Cottage, half.Part(-52, -66, turn: 95));
        }

        // The town test comes first, so cottages begin only beyond 62 m. Null leaves the place
        // empty near the village's edge and outside it.
        Prop? House(Vector2 point) => point.Length() < TownRadius ? site.OneOf(HouseModels.Town)
            : Village.Grown(-14).DistanceTo(point) == 0 ? site.OneOf(HouseModels.Cottages)
            : null;

        // Square, streets and lanes are built in that order, so the earlier ones have first choice
        // of ground. The list is kept for the gardens; the infill cottages are not in it and get
        // none.
        var houses = site.Frontage(Course.Around(Square), -1.5f, House);
        houses.AddRange(streets.SelectMany(street => site.LineWithHouses(street, setback: 6.5f, House)));
        houses.AddRange(lanes.SelectMany(lane => site.LineWithHouses(lane, setback: 5.5f, House)));
        site.Infill(Square.Grown(22), tries: 300, HouseModels.Cottages);
        foreach (var way in streets.Concat(lanes)) site.Line(ClutterModels.StreetLamp, way, every: 22, right: 6.2f, upTo: 130);
        // Waits until all houses stand, so that no garden takes the ground of a later one.
        foreach (var house in houses) Garden(site, house);
        foreach (var lane in lanes) site.WallIn(lane, 5.4f, BarrierModels.StoneWall, BarrierModels.Fence, gaps: 3);
        Camps.Litter(site, Village, tries: 170);
        site.Strew(Village, 110, FarmModels.Shed, FarmModels.Woodpile, FarmModels.Cart, FarmModels.HayBale,
            BarrierModels.StoneWall);
        site.Sow(Village.Grown(30), 18, point =>
            site.Plant(site.OneOf(PlantModels.Oak, PlantModels.Lime, PlantModels.Apple, PlantModels.Bush, PlantModels.Bush),
                point));
    }

    private static void FurnishSquare(Site site)
    {
        site.Slabs(Square.Grown(2), Cobbles, slab: 2);

        // Everything stands in the middle or at the edge, which leaves a tank a way past on either hand.
        site.Put(LandmarkModels.Fountain, Square.Part(9, 0));
        site.Put(ClutterModels.BurntLorry, Square.Part(-9, 0, turn: 65));
        site.Scorch(Square.Part(-9, 0), size: 9);
        // Each piece in the loop is placed twice, on opposite sides. The fountain and the lorry
        // stay outside it, as they already balance each other.
        foreach (var half in new[] { Square, Square.Part(0, 0, turn: 180) })
        {
            // Stalls start at -14 and step by 6, just inside the edge at 22; a fourth would land
            // at 4, against the lime at 5.
            foreach (var (i, stall) in ClutterModels.Stalls.Index()) site.Put(stall, half.Part(i * 6 - 14, 20.5f, turn: 180));
            site.Put(BarrierModels.Sandbags, half.Part(-16, -2, turn: 15));
            site.Put(BarrierModels.Sandbags, half.Part(-2, -4, turn: 75));
            site.Put(ClutterModels.Crates, half.Part(-19, 21, turn: 20));
            site.Put(ClutterModels.Barrels, half.Part(-15, 2.5f));
            site.Put(ClutterModels.Bench, half.Part(8, 20.5f, turn: 180));
            site.Put(PlantModels.Lime, half.Part(5, 21), scale: 0.9f);
            site.Put(ClutterModels.StreetLamp, half.Part(-11, -20));
            site.Put(ClutterModels.StreetLamp, half.Part(-5, 4));
        }

        // Put ignores claims, but whatever is tried later now keeps out, which holds the way past
        // open.
        site.Claim(Square);
    }

    /// <param name="yard">Faces the square.</param>
    private static void Churchyard(Site site, Plot yard)
    {
        site.Put(LandmarkModels.Church, yard.Part(0, -3, turn: -90));
        // Reaches 9 m beyond the yard's front, to z = 23, where it meets the square's slabs, which
        // run to 24.
        site.Pave(yard.Part(0, 24, 9, 16), Cobbles.Shaded(1.1f), Coat.Track);
        site.Run(BarrierModels.StoneWall, Course.Around(yard), gaps: 2);
        foreach (var point in yard.Grown(-4).Points(4.5f))
        {
            if (site.Rng.Chance(7))
            {
                // The church and the path have claimed their ground by now, so graves that would
                // crowd them are refused.
                site.TryPut(ClutterModels.Grave, new(point, Vector2.Zero, yard.Yaw + site.Rng.Spread(8)), margin: 1.5f);
            }
        }

        foreach (var right in new[] { -9, 9 }) site.Put(PlantModels.Cypress, yard.Part(right, 21));
        // Must follow the graves, which it would otherwise shut out. It runs 4 m past the front
        // and leaves 5 m free down each side.
        site.Claim(yard.Part(0, 4, yard.Size.X - 10, yard.Size.Y));
    }

    /// <summary>Never closed: a wall down one side and along the back, so that every garden is also a way through.</summary>
    private static void Garden(Site site, Plot house)
    {
        // Lies from 3 to 11 m behind the house's back, at the house's width.
        var garden = house.Part(0, -house.Size.Y / 2 - 7, house.Size.X, 8);
        // Drawn before the test below, so a blocked garden still uses up a draw; swapping the two
        // would change everything random that follows.
        var barrier = site.OneOf(BarrierModels.StoneWall, BarrierModels.Hedge, BarrierModels.Fence, BarrierModels.GardenWall);
        if (!site.IsFree(garden)) return;

        // Runs down the left side and along the back as far as 0.7, which leaves the last 15% of
        // the back and the whole right side open.
        site.Run(barrier, Course.Straight(garden.Within(-1, 1), garden.Within(-1, -1), garden.Within(0.7f, -1)));
        if (site.Rng.Chance(5))
        {
            site.Field(garden.Grown(-1.2f), site.OneOf(0x7A5C3E, 0x6E8F3A), rowsApart: 1);
            // Field only paints the ground, so the bed has to be claimed here.
            site.Claim(garden);
        }
        else
        {
            site.Plant(PlantModels.Apple, garden.Centre);
        }
    }
}

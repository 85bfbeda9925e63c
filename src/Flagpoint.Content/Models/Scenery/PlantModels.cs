/*
 * Holds recipes for plants, each built on first read and kept for later reads. A recipe runs once
 * per level of detail and branches on shape.Detail, where 0 is the nearest. Trees go through Tree,
 * which adds flat shading, the distances, a collider and the tag; Broadleaf and Spire build on it
 * for kinds that differ in size and colour. Bushes and ground plants call Prop.Of themselves and
 * have no collider. Variation comes from fixed seeds and loop counts, not from a random source.
 */
namespace Flagpoint.Content;

/// <summary>
/// Trees, bushes and grass. A wood is thousands of trees, so the farthest level of each is a handful of triangles.
/// </summary>
public static class PlantModels
{
    private const float FarthestTree = 2300;

    private static Paint Bark => Paint.Rough(0x5B4230);

    public static Prop Spruce => field ??= Tree(0.5f, shape =>
    {
        var (tiers, sides) = shape.Detail switch { 0 => (5, 8), 1 => (3, 5), 2 => (1, 5), _ => (1, 3) };
        // From level 2 the trunk is no longer drawn, so the crown comes down to 0.6 m to hide the
        // gap.
        var (foot, tip) = (shape.Detail < 2 ? 2.1f : 0.6f, 13f);
        shape.Fine(near => Trunk(near, 0.32f, 3), upToDetail: 1).Paint(0x3A7345);
        Foliage(shape, foot - 3, tip, crown =>
        {
            for (var tier = 0; tier < tiers; tier++)
            {
                // The division is by tiers, not tiers - 1, so the last skirt starts well short of
                // the tip: with five tiers, at 10 m with a radius of 1.06 m. A single tier gets
                // the full 3.3 m.
                var (rim, radius) = (Num.Lerp(foot, tip - 1, tier / (float)tiers), Num.Lerp(3.3f, 0.5f, tier / (float)tiers));
                // With five tiers a skirt is 3.7 m tall and the next begins 2 m up, so they
                // overlap and leave no bare trunk between them; the last ends at the tip.
                var top = tier == tiers - 1 ? tip : rim + (tip - foot) * 1.7f / tiers;
                (float, float)[] skirt = [(rim + 0.6f, 0), (rim, radius), (top, 0)];
                // Only the nearest level keeps the first point, which closes the underside.
                // Turning each tier by 23 degrees more keeps their facets out of line.
                crown.At(default, (0, tier * 23, 0), whorl => whorl.Turned(sides, shape.Detail == 0 ? skirt : skirt[1..]));
            }
        });
    });

    public static Prop Oak => field ??= Broadleaf(0x5F9440, trunk: 0.42f, height: 7.2f, new(4.3f, 3.6f));

    public static Prop Lime => field ??= Broadleaf(0x86A844, trunk: 0.3f, height: 6.6f, new(3.2f, 3.7f));

    public static Prop Apple => field ??= Broadleaf(0x74A048, trunk: 0.18f, height: 3.7f, new(2.2f, 1.7f));

    public static Prop Poplar => field ??= Spire(0x6E9A42, height: 16, radius: 2);

    public static Prop Cypress => field ??= Spire(0x415F3A, height: 10, radius: 1.2f);

    /// <summary>Low, wide and grey-green.</summary>
    public static Prop Juniper => field ??= Broadleaf(0x717F4C, trunk: 0.25f, height: 3.9f, new(3, 1.4f));

    public static Prop Palm => field ??= Tree(0.5f, shape =>
    {
        var crown = new Vector3(0.7f, 8.5f, 0);
        if (shape.Detail == 0)
        {
            shape.Paint(Paint.Rough(0x86684A, 1)).Pipe([((0, -0.5f, 0), 0.36f), ((0.1f, 4, 0), 0.24f), (crown, 0.22f)]);
        }
        else shape.Paint(0x86684A).Strut(default, crown, 0.32f);

        var fronds = shape.Detail switch { 0 => 12, 1 => 8, _ => 4 };
        Action<Shape> frond = shape.Detail == 0 ? FeatheredFrond : Frond;
        for (var i = 0; i < fronds; i++)
        {
            // Alternate fronds pitch by 6 and -26 degrees, which gives the crown two layers.
            shape.Paint(i % 2 == 0 ? 0x5C8A3A : 0x769A40).At(crown, (i % 2 * -32 + 6, 360f * i / fronds, 0), frond);
        }
    });

    public static Prop DeadTree => field ??= Tree(0.4f, shape =>
    {
        shape.Paint(Paint.Rough(0x4A4038)).Turned(shape.Detail == 0 ? 6 : 3, (-0.5f, 0.36f), (3, 0.22f), (8.5f, 0));
        // Gives 6, 4, 2 and 0 boughs for levels 0 to 3; the highest are the first to go.
        for (var i = 0; i < 6 - shape.Detail * 2; i++)
        {
            shape.At((0, 2.4f + i * 0.75f, 0), (52, i * 137, 0), bough => bough
                .Turned(3, (0, 0.14f), (3.4f - i * 0.3f, 0))
                .Fine(near => near.At((0, 1.4f, 0), (-40, 0, 20), twig => twig.Turned(3, (0, 0.06f), (1.7f, 0)))));
        }
    });

    public static Prop Bush => field ??= Prop.Of(shape => Shrub(shape, 0x55873C), 45, 260);

    public static Prop Scrub => field ??= Prop.Of(shape => Shrub(shape, 0x8C8A52), 45, 380);

    /// <summary>A few tufts over some square metres; nearly white, to be tinted like the ground it grows from.</summary>
    public static Prop Grass => field ??= Prop.Of(shape => Clump(shape, Tuft), 14, 32) with { CastsShadow = false };

    /// <summary>Rank tufts in a row along x, for the foot of a wall.</summary>
    public static Prop Weeds => field ??= Prop.Of(
        shape => shape.Altered(vertex => vertex with { Normal = Vec.Up }, row =>
        {
            for (var i = 0; i < 3; i++)
            {
                var place = new Pose(Vec.Right * (i * i * 0.2f - 0.4f), Rot.Yaw(i * 50), new(1.4f - i * 0.25f));
                row.At(place, tuft => Tuft(tuft, i));
            }
        }),
        14, 38) with
    { CastsShadow = false };

    public static Prop Flowers => field ??= Prop.Of(shape => Clump(shape, Flower), 30) with { CastsShadow = false };

    /// <summary>
    /// The collider is a square post, girth wide, from 1 m below ground to 5 m above it, whatever
    /// the tree's drawn height; nothing else in the crown is solid.
    /// </summary>
    private static Prop Tree(float girth, Action<Shape> recipe) =>
        Prop.Of(shape => recipe(shape.Flat()), 50, 135, 330, FarthestTree)
            .Solid(Prop.Block(girth, 6, girth, y: -1)).MadeOf(Surface.Wood) with
        { Tag = Tags.Tree };

    /// <param name="crown">Its radius across, and upward.</param>
    private static Prop Broadleaf(int leaves, float trunk, float height, Vector2 crown) => Tree(trunk * 1.7f, shape =>
    {
        shape.Fine(near => Trunk(near, trunk, height), upToDetail: 2).Paint(leaves);
        // The bounds are heights above the ground, so the crown must be lifted inside the Foliage
        // call; lifted outside, it would be shaded by the wrong heights. For the oak they are 2.16
        // and 10.8 m.
        Foliage(shape, height - crown.Y * 1.4f, height + crown.Y, leafy => leafy.At((0, height, 0), middle =>
        {
            if (shape.Detail == 0) Boughs(middle, crown);
            else if (shape.Detail == 1) Lump(middle, 6, crown * 1.08f);
            else middle.Smooth(170).Turned(6 - shape.Detail, (-crown.Y * 1.3f, 0), (0, crown.X * 1.2f), (crown.Y * 1.1f, 0));
        }));
    });

    private static void Boughs(Shape shape, Vector2 crown)
    {
        shape.At((0, crown.Y * 0.28f, 0), top => Lump(top, 7, crown * 0.75f));
        for (var i = 0; i < 4; i++)
        {
            var centre = Rot.Yaw(i * 90 + Noise.Hash(i, 1) * 40)
                * new Vector3(0, crown.Y * (Noise.Hash(i, 2) * 0.35f - 0.42f), crown.X * 0.55f);
            shape.At(centre, (i * 25, i * 50, 0), side => Lump(side, 5, crown * 0.56f));
        }
    }

    private static Prop Spire(int leaves, float height, float radius) => Tree(0.5f, shape =>
    {
        (float, float)[] near = [(1.4f, 0), (height * 0.22f, radius * 0.85f), (height * 0.45f, radius),
            (height * 0.8f, radius * 0.55f), (height, 0)];
        (float, float)[] far = [(0, 0), (height * 0.35f, radius * 1.25f), (height, 0)];
        shape.Fine(close => Trunk(close, 0.25f, 2.4f), upToDetail: 1).Paint(leaves);
        // Gives 7, 5, 3 and 3 sides; without the Max, level 3 would get one. The far profile
        // starts at the ground because the trunk is gone from level 2.
        Foliage(shape, -2, height, crown => crown.Turned(Math.Max(7 - shape.Detail * 2, 3), shape.Detail < 2 ? near : far));
    });

    private static void Trunk(Shape shape, float radius, float height) =>
        shape.Paint(Bark).Smooth(130).Turned(shape.Detail == 0 ? 6 : 3, (-0.8f, radius * 1.3f), (height, radius * 0.7f));

    /// <summary>Leaves are darker the deeper they hang in the crown's own shade.</summary>
    private static void Foliage(Shape shape, float foot, float top, Action<Shape> recipe) =>
        shape.Shaded(point => Num.Lerp(0.62f, 1.15f, Num.Fraction(foot, top, point.Y)), recipe);

    /// <summary>A faceted ball whose two rings are twisted against each other.</summary>
    private static void Lump(Shape shape, int sides, Vector2 size)
    {
        // A ring of radius 0 repeats one point, so the rings have equal counts and the ends close
        // without a cap. A twist of 0.25 is a quarter of a facet: 15 degrees with six sides.
        Vector3[] Ring(float y, float radius, float twist) =>
            [.. Enumerable.Range(0, sides)
                .Select(i => Rot.Yaw((i + twist) * 360 / sides) * new Vector3(0, y * size.Y, radius * size.X))];

        shape.Skin([Ring(-0.9f, 0, 0), Ring(-0.42f, 0.98f, 0), Ring(0.5f, 0.85f, 0.25f), Ring(1, 0, 0)], capped: false);
    }

    private static void Shrub(Shape shape, int leaves) => Foliage(shape.Flat().Paint(leaves), -0.3f, 1.3f, shrub =>
    {
        if (shape.Detail > 0) shrub.Turned(5, (-0.1f, 1), (0.7f, 0.95f), (1.2f, 0));
        else shrub.At((0, 0.5f, 0), a => Lump(a, 6, new(1, 0.75f))).At((0.7f, 0.3f, 0.4f), b => Lump(b, 5, new(0.65f, 0.55f)));
    });

    /// <summary>Pairs of leaflets that droop from an arching rib.</summary>
    private static void FeatheredFrond(Shape shape)
    {
        const int Pairs = 4;
        for (var i = 0; i < Pairs; i++)
        {
            // Leaflets are longest at the second pair: a reach of 0.77 m there against 0.49 m at
            // the last.
            var reach = 0.8f - MathF.Abs(i - 1.2f) * 0.17f;
            var (from, to, tip) = (Rib(i), Rib(i + 1.25f), Rib(i + 1.5f) + new Vector3(reach, -reach * 0.55f, 0));
            shape.Mirror(side => side.Sheet(from, tip, to));
        }

        // An arch that peaks at 0.58 m near pair 1.7 and drops below its root after pair 3.4.
        static Vector3 Rib(float pair) => new(0, pair * (0.68f - pair * 0.2f), pair * 0.88f);
    }

    private static void Frond(Shape shape)
    {
        shape.Sheet((0, 0, 0), (0.6f, 0.55f, 1.9f), (-0.6f, 0.55f, 1.9f));
        // Level 3 keeps only the inner triangle, so a frond ends at 1.9 m in place of 4.1.
        if (shape.Detail < 3) shape.Sheet((0.6f, 0.55f, 1.9f), (0, -0.8f, 4.1f), (-0.6f, 0.55f, 1.9f));
    }

    /// <summary>Lit like the ground under it, whichever way a blade faces.</summary>
    private static void Clump(Shape shape, Action<Shape, int> plant)
    {
        for (var i = 0; i < 7; i++)
        {
            // The turn of 137.5 degrees, with a distance that grows as the square root of i,
            // spreads the plants evenly: the first is at the centre and the last 1.71 m out.
            var place = new Pose(Rot.Yaw(i * 137.5f) * Vec.Forward * MathF.Sqrt(i) * 0.7f, Rot.Yaw(i * 50));
            shape.Altered(vertex => vertex with { Normal = Vec.Up }, clump => clump.At(place, placed => plant(placed, i)));
        }
    }

    private static void Tuft(Shape shape, int seed)
    {
        var blades = shape.Detail == 0 ? 6 : 3;
        shape.Paint(Color.White).Shaded(point => 0.74f + point.Y * 0.7f, tuft =>
        {
            for (var i = 0; i < blades; i++)
            {
                // Each of three blades is twice as wide as each of six, so a tuft keeps its total
                // width at the farther level.
                var (height, half) = (0.22f + Noise.Hash(seed, i) * 0.26f, 0.2f / blades);
                tuft.At(default, (0, 360f * i / blades, 0), blade => blade.Face(
                    i % 2 == 0 && blades > 3 ? -Vec.Forward : Vec.Forward,
                    (-half, -0.03f, 0.04f), (half, -0.03f, 0.04f), (0.1f, height, 0.14f)));
            }
        });
    }

    private static void Flower(Shape shape, int seed) => shape
        .Paint(0x5F8F3C).Sheet((-0.012f, 0, 0), (0.012f, 0, 0), (0, 0.3f, 0))
        .Paint((seed % 3) switch { 0 => 0xF6F2E4, 1 => 0xF2CE3E, _ => 0xD8493A })
        .Turned(3, (0.26f, 0), (0.3f, 0.05f), (0.33f, 0));
}

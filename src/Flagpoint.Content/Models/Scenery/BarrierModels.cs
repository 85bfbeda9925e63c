/*
 * Builds lengths of barrier, each once on first read and then kept in its property's backing
 * field, so that callers share one prop. A drawing function gives the look, with shape.Detail at 0
 * for the closest version, and a plain box passed to Solid stands for the bulk. The walls go
 * through Wall, which faces them with blocks by way of Lay; Sandbags uses Lay too, with Bag as the
 * skin of each sack. Seams draws the lines on Revetment.
 */
using static Flagpoint.Content.Materials;

namespace Flagpoint.Content;

/// <summary>Lengths of wall and fence, each <see cref="Length"/> long along z, to be set end to end.</summary>
public static class BarrierModels
{
    /// <summary>
    /// Several coordinates below write half of this as a plain 2, in the coping, the rails and the
    /// wire, so a new length means changing those too.
    /// </summary>
    public const float Length = 4;

    /// <summary>Hides a crouching soldier, and lets a standing one fire over it.</summary>
    public static Prop StoneWall => field ??= Wall(Stone, DarkStone, height: 1.1f, thickness: 0.55f, courses: 4);

    public static Prop GardenWall => field ??= Wall(Paint.Rough(0xD9CBB0), Paint.Rough(0xA9563C), height: 2.3f, thickness: 0.4f);

    public static Prop LowMudWall => field ??= Wall(Adobe.Shaded(0.92f), Adobe, height: 1.1f, thickness: 0.6f, courses: 3);

    public static Prop MudWall => field ??= Wall(Adobe, Adobe.Shaded(1.08f), height: 2.5f, thickness: 0.55f);

    /// <summary>
    /// Two courses of 1.6 ask for blocks of 4.16, longer than the wall, so the lower course is one
    /// slab of 4 and the upper splits into 2.08 and 1.92.
    /// </summary>
    public static Prop ConcreteWall => field ??= Wall(Concrete.Shaded(0.8f), Rust, height: 3.2f, thickness: 0.35f, courses: 2);

    /// <summary>
    /// Posts stand at z = -2 and 0 only; the post at the far end is the first one of the next
    /// length.
    /// </summary>
    public static Prop Fence => field ??= Prop.Of(
            shape => shape.Paint(Planks)
                .Fine(near => near.Row(2, (0, 0, Length / 2), post => post.Block(0.13f, 1.6f, 0.13f, z: -Length / 2, y: -0.4f)))
                .Row(2, (0, 0.45f, 0), rail =>
                    rail.Sheet((0.07f, 0.45f, -2), (0.07f, 0.45f, 2), (0.07f, 0.6f, 2), (0.07f, 0.6f, -2))),
            70, 220)
        .Solid(Prop.Block(0.14f, 1.4f, Length, y: -0.4f)).MadeOf(Surface.Wood);

    /// <summary>
    /// Bay centres stop short of the ends, so z is stretched to carry the loft past them. Two bays
    /// have centres 1.1 from the middle, and 1.9 times that is 2.09, so neighbouring hedges overlap
    /// a little.
    /// </summary>
    public static Prop Hedge => field ??= Prop.Of(
            shape => shape.Flat().Paint(Paint.Rough(0x4C7C38, 1)).Weathered(1.6f, hedge => hedge.Loft(
            [
                .. Masonry.Bays(Length * 1.1f, shape.Detail == 0 ? 0.8f : 2).Select((z, i) => Section.Half(
                    z * (shape.Detail == 0 ? 1.2f : 1.9f),
                    (0.55f, -0.5f), (0.55f + Noise.Hash(i, 1) * 0.2f, 1.1f), (0.3f, 1.55f + Noise.Hash(i, 2) * 0.25f))),
            ])),
            40, 340)
        .Solid(Prop.Block(1.1f, 2.1f, Length, y: -0.5f)).MadeOf(Surface.Earth);

    public static Prop Sandbags => field ??= Prop.Of(
            shape =>
            {
                if (shape.Detail > 0) shape.Paint(Sacking.Shaded(0.9f)).Block(0.6f, 1.3f, Length, y: -0.25f);
                else Lay(shape, Sacking, courses: 4, height: 1.08f, block: 0.8f, (bag, length) => bag.Smooth().Skin(Bag(length)));
            },
            30, 220)
        .Solid(Prop.Block(0.6f, 1.35f, Length, y: -0.3f)).MadeOf(Surface.Earth);

    /// <summary>Baskets of earth, stacked above head height.</summary>
    public static Prop Revetment => field ??= Prop.Of(
            shape => shape.Paint(Paint.Rough(0xC9B78E)).Weathered(2.4f, baskets => baskets
                .Block(1.5f, 1.9f, Length, y: -0.6f).Block(1.1f, 1.2f, Length, y: 1.3f)
                .Fine(near => near.Around(2, Vec.Up, side => side.At(default, (0, 90, 0), Seams)))),
            70, 600)
        .Solid(Prop.Block(1.4f, 3.1f, Length, y: -0.6f)).MadeOf(Surface.Earth);

    /// <summary>
    /// Being 3.8 long, blocks set end to end keep a gap of 0.2. The stripes are 0.32 wide where the
    /// concrete has narrowed to about 0.31, so their paint stands just clear of it.
    /// </summary>
    public static Prop RoadBlock => field ??= Prop.Of(
            shape => shape.Paint(Concrete)
                .Front(-1.9f, 1.9f, Outline.Mirrored((0.4f, -0.2f), (0.4f, 0.2f), (0.17f, 0.45f), (0.12f, 1.05f)))
                .Fine(near =>
                    near.Paint(Warning).Row(3, (0, 0, 1.3f), stripe => stripe.Block(0.32f, 0.3f, 0.5f, z: -1.3f, y: 0.65f))),
            60, 260)
        .Solid(Prop.Block(0.5f, 1.25f, 3.8f, y: -0.2f));

    /// <summary>Too high to jump, even from a crate.</summary>
    public static Prop WireFence => field ??= Prop.Of(
            shape =>
            {
                const int Meshes = 10;
                // A strand leans across 0.8, two meshes, so the last one starts at z = 1.6, ends
                // at 2.4 and helps to fill the first mesh of the next length.
                const float Height = 3, Mesh = Length / Meshes;
                shape.Paint(Steel.Shaded(0.7f)).Strut((0, -0.3f, -2), (0, Height + 0.5f, -2), 0.07f)
                    .Row(3, (0, Height / 2, 0), rail => rail.Strut((0, 0.1f, -2), (0, 0.1f, 2), 0.03f))
                    .Fine(near => near.Row(Meshes, (0, 0, Mesh), wire => wire
                        .Sheet((0, 0.1f, -2), (0, 0.1f, -1.975f), (0, Height + 0.1f, -1.2f))
                        .Sheet((0, Height + 0.1f, -2), (0, Height + 0.1f, -1.975f), (0, 0.1f, -1.2f))));
            },
            60, 250)
        .Solid(Prop.Block(0.12f, 4, Length, y: -0.5f)).MadeOf(Surface.Metal);

    private static Prop Wall(Paint face, Paint coping, float height, float thickness, int courses = 0)
    {
        const float Sunk = 0.6f, Joint = 0.04f;
        // Without courses the divisor is 1, which keeps this finite; Lay then has nothing to loop
        // over.
        var course = height / Math.Max(courses, 1);
        var body = Prop.Block(thickness, height + Sunk, Length, y: -Sunk);
        return Prop.Of(
                shape => shape
                    .Paint(face.Shaded(courses > 0 && shape.Detail == 0 ? 0.72f : 1)).Weathered(height, wall => wall.Blocks(body))
                    .Fine(near => near
                        .Paint(coping)
                        .Front(-2, 2, Outline.Mirrored((thickness / 2 + 0.06f, height - 0.04f), (0.08f, height + 0.12f)))
                        .Around(2, Vec.Up, side => Lay(side, face, courses, height, course * 2.6f, Facing))),
                34, 320)
            .Solid(body);

        // The panel is 0.04 smaller than its block each way, and the body, darkened at Detail 0,
        // shows through as the joint.
        void Facing(Shape shape, float length) =>
            shape.At((thickness / 2, 0, 0), (0, 90, 0), stone => stone.Panel(0, Joint / 2, length - Joint, course - Joint));
    }

    /// <summary>
    /// Expects a face whose x runs along the barrier. The depths 0.75 and 0.55 are half the widths
    /// of the two baskets in Revetment, and must change with them.
    /// </summary>
    private static void Seams(Shape face) => face.Paint(Steel.Shaded(0.6f)).Row(4, (1, 0, 0), seam => seam
        .At((-1.5f, 0, 0.75f), lower => lower.Panel(0, 0, 0.05f, 1.3f))
        .At((-1.5f, 1.3f, 0.55f), upper => upper.Panel(0, 0, 0.05f, 1.2f)));

    /// <summary>
    /// Lays courses of blocks in bond, each a little lighter or darker; a block is drawn from the middle of its base.
    /// </summary>
    private static void Lay(Shape shape, Paint paint, int courses, float height, float block, Action<Shape, float> draw)
    {
        for (var course = 0; course < courses; course++)
        {
            // Odd courses start half a block early, so joints do not line up. Stopping 0.1 before
            // the end avoids a sliver of a block there.
            for (var start = -Length / 2 - course % 2 * block / 2; start < Length / 2 - 0.1f; start += block)
            {
                // Cuts blocks off flush at both ends: sandbags of 0.8 start an odd course at -2.4,
                // which leaves a half bag from -2 to -1.6.
                var (from, to) = (MathF.Max(start, -Length / 2), MathF.Min(start + block, Length / 2));
                shape.Paint(paint.Shaded(0.8f + 0.26f * Noise.Hash(course, (int)(start * 10))))
                    .At((0, course * height / courses, (from + to) / 2), placed => draw(placed, to - from));
            }
        }
    }

    /// <summary>
    /// Three rings, the middle one swollen by 0.08. Its ends then reach 0.02 beyond the bag's
    /// length, so neighbours press together, while base and top draw in by 0.06.
    /// </summary>
    private static Vector3[][] Bag(float length)
    {
        Vector3[] Ring(float y, float swell) =>
            [.. Outline.Rectangle(-0.24f - swell, 0.06f - length / 2 - swell, 0.24f + swell, length / 2 - 0.06f + swell)
                .Select(c => c.Point.AtHeight(y))];

        return [Ring(-0.04f, 0), Ring(0.13f, 0.08f), Ring(0.28f, 0)];
    }
}

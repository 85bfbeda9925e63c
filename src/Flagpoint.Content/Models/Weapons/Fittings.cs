using static Flagpoint.Content.Finishes;

namespace Flagpoint.Content;

/// <summary>Pieces that many weapons share, in millimetres.</summary>
internal static class Fittings
{
    private const float RailPitch = 10;

    /// <summary>A slotted accessory rail whose top is at height <paramref name="top"/>.</summary>
    public static Shape Rail(this Shape shape, float fromZ, float toZ, float top) => shape
        .Front(fromZ, toZ, Outline.Mirrored((8, top - 10), (8, top - 7), (10.5f, top - 5), (9, top - 3)))
        .Row((int)((toZ - fromZ) / RailPitch), (0, 0, RailPitch), tooth => tooth
            .Front(fromZ + 2, fromZ + 7.5f, Outline.Mirrored((10.5f, top - 4), (8, top))))
        .With(s => s.Paint(Recess).Box((0, top - 2.9f, (fromZ + toZ) / 2), (17, 0.2f, toZ - fromZ - 6)));

    /// <summary>A trigger and its guard, under a receiver whose underside is at <paramref name="y"/>.</summary>
    public static Shape Trigger(this Shape shape, float y, float z = 0) => shape.At((0, y, z), s => s
        .Side(13, [(-26, 2), (-26, -33, 9), (42, -33, 14), (42, 2), (38, 2), (38, -29.5f, 12), (-22, -29.5f, 7), (-22, 2)])
        .Paint(Steel.Shaded(0.6f)).Side(6, [(-6, 2), (-6, -16, 8), (7, -26), (0, -14, 6), (2, 2)]));

    /// <summary>The raked grip behind a <see cref="Trigger"/> at the same place.</summary>
    public static Shape PistolGrip(this Shape shape, Paint paint, float y, float z = 0) => shape.At((0, y, z), s => s
        .Paint(paint)
        .SoftSide(30, [(-20, 4), (-24, -34), (-33, -44, 6), (-52, -112, 10), (-102, -102, 12), (-68, -24, 16), (-80, 4)], 10)
        .Paint(paint.Shaded(0.7f)).Side(31, [(-42, -44), (-56, -96), (-88, -91), (-68, -38)], 1));

    /// <summary>A pin or screw that shows on both sides.</summary>
    public static Shape Pin(this Shape shape, float z, float y, float width, float radius = 2.6f) =>
        shape.Rod((-width / 2, y, z), (width / 2, y, z), radius);

    /// <summary>A row of dark cuts that show on both sides.</summary>
    public static Shape Slots(this Shape shape, int count, float pitch, Xyz first, Xyz size) =>
        shape.With(s => s.Paint(Recess).Row(count, (0, 0, pitch), slot => slot.Box(first, size)));

    /// <summary>
    /// Lines of stencilled lettering, too small to read, on a side that faces left at <paramref name="start"/>.
    /// </summary>
    public static Shape Lettering(this Shape shape, Xyz start, float height, params int[] words) => shape.With(s =>
    {
        var z = start.Z;
        foreach (var letters in words)
        {
            for (var i = 0; i < letters; i++, z -= height * 0.85f)
            {
                var (top, end) = (start.Y + height * (i % 3 == 1 ? 0.8f : 1), z - height * 0.55f);
                s.Face((-1, 0, 0), (start.X, start.Y, z), (start.X, top, z), (start.X, top, end), (start.X, start.Y, end));
            }

            z -= height * 0.8f;
        }
    });

    /// <summary>A barrel along z that ends in a dark bore.</summary>
    public static Shape Barrel(this Shape shape, float bore, Corner[] profile, int sides = 12) => shape
        .Lathe(profile, sides)
        .With(s => s.Paint(Recess).Lathe([(profile[^1].U - 1, bore), (profile[^1].U + 0.3f, bore)], sides));

    /// <summary>A strap or collar around a tube that runs along z.</summary>
    public static Shape Band(this Shape shape, float z, float width, float radius, float y = 0, int sides = 16) =>
        shape.Lathe([(z, radius - 1.5f), (z + 1, radius), (z + width - 1, radius), (z + width, radius - 1.5f)], sides, 0, y);

    /// <summary>A front sight: a post with a glowing tip on the sight line, between two ears.</summary>
    public static Shape FrontPost(this Shape shape, float z, float foot, float line) => shape
        .Side(13, [(z - 13, foot), (z + 11, foot), (z + 6, line - 13), (z - 5, line - 13)], 1.5f)
        .Mirror(s => s.Front(
            z - 5, z + 5, [(4, line - 14), (7, line - 14), (11, line - 5), (9.5f, line + 5), (8, line + 5), (9, line - 5)]))
        .Box((0, line - 7, z), (2.8f, 14, 2.2f))
        .With(s => s.Paint(Tritium).Box((0, line - 1.5f, z - 1), (3, 3, 1)));

    /// <summary>A rear sight: a ring around the sight line.</summary>
    public static Shape Peep(this Shape shape, float z, float foot, float line) => shape
        .Side(22, [(z - 14, foot), (z + 16, foot), (z + 14, foot + 8), (z - 12, foot + 9)], 1.5f)
        .Front(z - 3, z + 3, Outline.Mirrored((7, foot + 6), (3, line - 6)))
        .Tube((0, line, z - 2), (0, line, z + 2), 6.8f, 5.4f, 20)
        .Rod((-14, foot + 5, z), (14, foot + 5, z), 4);

    /// <summary>A rear sight: a blade whose top is on the sight line, with a notch.</summary>
    public static Shape Notch(this Shape shape, float z, float foot, float line, float width = 20) => shape.Front(
        z - 2, z + 2,
            Outline.Mirrored((width / 2, foot), (width / 2, line - 2), (width / 2 - 2, line), (3.4f, line), (2.6f, line - 5)));

    /// <summary>A box magazine that hangs from (z, y), bending forward by so many degrees over its length.</summary>
    public static Shape CurvedMagazine(this Shape shape, Paint paint, float z, float y, float length, float depth, float bend)
    {
        const int Steps = 6;
        const float Width = 23;
        var radius = length / (bend * Num.ToRadians);

        shape.Paint(paint).Side(Width, Strip(0, 1, -0.5f, 0.5f), 2.5f);
        shape.Paint(paint.Shaded(0.8f))
            .Side(Width + 4, [At(0.97f, -0.54f), At(0.97f, 0.56f), At(1.02f, 0.56f), At(1.02f, -0.54f)], 1.5f);
        foreach (var rib in new[] { -0.3f, 0, 0.3f }) shape.Side(Width + 2, Strip(0.3f, 0.93f, rib - 0.045f, rib + 0.045f));
        return shape.At((3, y + 2, z - depth * 0.44f), top => top.Scaled(depth / 64, OrdnanceModels.Cartridge));

        Corner At(float along, float across)
        {
            var (angle, reach) = (bend * along, radius - across * depth);
            return (z + radius - reach * Num.Cos(angle), y - reach * Num.Sin(angle));
        }

        Corner[] Strip(float from, float to, float back, float front)
        {
            var steps = Enumerable.Range(0, Steps + 1).Select(i => float.Lerp(from, to, (float)i / Steps));
            return [.. steps.Select(along => At(along, back)), .. steps.Reverse().Select(along => At(along, front))];
        }
    }
}

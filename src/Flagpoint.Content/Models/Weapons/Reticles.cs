/*
 * Draws aiming marks from two flat primitives, Bar and Ring, with Dot and Brackets adding to the
 * caller's shape and Telescope returning a finished mesh.
 */
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>Aiming marks: flat, facing the eye, centred on the origin.</summary>
internal static class Reticles
{
    private const float Surround = 400;
    /// <summary>
    /// The telescope's rim ends at 48.6 and its black surround starts at 48.5, so the two overlap
    /// by 0.1 and leave no gap.
    /// </summary>
    private const float FieldRadius = 46;

    public static void Dot(Shape shape) => shape.Paint(Paint.Light(0xFF3524)).Ring(0, 0.5f).Ring(4.2f, 4.55f);

    public static void Brackets(Shape shape) => shape
        .Paint(Finishes.Plasma).Ring(0, 0.4f)
        .Mirror(s => s.Bar(3, -0.16f, 9, 0.16f).Bar(9, -3, 9.3f, 3));

    /// <summary>The whole view through a telescope, with its origin at the eye.</summary>
    public static Mesh Telescope(Paint mark) => Build(shape => shape
        .Paint(Paint.Light(0x000000)).Ring(FieldRadius + 2.5f, Surround)
        .Around(4, Vec.Forward, arm => arm
            .Bar(1.2f, -0.09f, FieldRadius, 0.09f).Bar(22, -0.55f, FieldRadius + 1, 0.55f)
            .Row(4, (4.4f, 0, 0), tick => tick.Bar(4.3f, -0.7f, 4.5f, 0.7f)))
        .Paint(Paint.Light(0x15171A)).Ring(FieldRadius, FieldRadius + 2.6f)
        .Paint(mark).Ring(0, 0.3f), pivot: (0, 0, -132));

    private static Shape Bar(this Shape shape, float left, float bottom, float right, float top) =>
        shape.Face((0, 0, -1), (left, bottom, 0), (right, bottom, 0), (right, top, 0), (left, top, 0));

    /// <summary>
    /// Repeats one quad around the axis, so the circle is really a polygon. With an inner radius of
    /// 0 two corners meet in the centre, which makes a triangle.
    /// </summary>
    private static Shape Ring(this Shape shape, float inner, float outer)
    {
        // Wide rings need more sides to look round: 64 make steps of 5.625 degrees, 20 make steps
        // of 18.
        var sides = outer > 10 ? 64 : 20;
        var (x, y) = (Num.Cos(360f / sides), Num.Sin(360f / sides));
        return shape.Around(sides, Vec.Forward, piece => piece
            .Face((0, 0, -1), (outer, 0, 0), (outer * x, outer * y, 0), (inner * x, inner * y, 0), (inner, 0, 0)));
    }
}

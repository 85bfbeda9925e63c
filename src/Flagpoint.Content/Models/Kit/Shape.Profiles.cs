namespace Flagpoint.Content;

// Solids drawn as outlines: extrusions, boxes, lofts and wings.
public sealed partial class Shape
{
    /// <summary>Pieces to a rounded corner at this level of detail.</summary>
    private int ArcPieces => detail switch { 0 => 3, 1 => 1, _ => 0 };

    /// <summary>
    /// An outline of (z, y), seen from the side, made <paramref name="width"/> wide about <paramref name="x"/>.
    /// </summary>
    public Shape Side(float width, ReadOnlySpan<Corner> outline, float bevel = 0, float x = 0) =>
        Extrude(outline, x - width / 2, x + width / 2, bevel, static (p, depth) => new(depth, p.Y, p.X));

    /// <summary>As <see cref="Side"/>, with its edges rounded like a cushion's: a grip, a stock, a seat.</summary>
    public Shape SoftSide(float width, ReadOnlySpan<Corner> outline, float radius, float x = 0)
    {
        if (detail > 0) return Side(width, outline, 0, x);

        var points = Outline.Points(outline, ArcPieces);
        float[] turns = [-90, -55, -20, 20, 55, 90];
        return Skin(Array.ConvertAll(turns, turn =>
        {
            var across = x + Num.Sign(turn) * (width / 2 - radius) + Num.Sin(turn) * radius;
            return Array.ConvertAll(Outline.Inset(points, radius * (1 - Num.Cos(turn))), p => new Vector3(across, p.Y, p.X));
        }), capped: true, creaseAround: 50, creaseAlong: 50);
    }

    /// <summary>An outline of (x, z), seen from above, raised from one height to another.</summary>
    public Shape Top(float fromY, float toY, ReadOnlySpan<Corner> outline, float bevel = 0) =>
        Extrude(outline, fromY, toY, bevel, static (p, depth) => new(p.X, depth, p.Y));

    /// <summary>An outline of (x, y), drawn out along z.</summary>
    public Shape Front(float fromZ, float toZ, ReadOnlySpan<Corner> outline, float bevel = 0) =>
        Extrude(outline, fromZ, toZ, bevel, static (p, depth) => new(p, depth));

    public Shape Box(Xyz centre, Xyz size, float bevel = 0)
    {
        var (min, max) = (centre.Vector - size.Vector / 2, centre.Vector + size.Vector / 2);
        if (bevel <= 0 || detail > 0) return PlainBox(min, max);

        var cut = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.45f);
        var outline = Outline.Points(Outline.Rectangle(min.X, min.Y, max.X, max.Y, cut), pieces: 1);
        var end = Outline.Points(Outline.Rectangle(min.X + cut, min.Y + cut, max.X - cut, max.Y - cut, cut * 1e-3f), pieces: 1);
        return Bevelled([Ring(end, min.Z), Ring(outline, min.Z + cut), Ring(outline, max.Z - cut), Ring(end, max.Z)]);
    }

    /// <summary>A square bar between two points.</summary>
    public Shape Beam(Xyz from, Xyz to, float width, float height, float bevel = 0) => At(
        new Pose((from.Vector + to.Vector) / 2, Rot.Look(to.Vector - from.Vector)),
        beam => beam.Box(default, (width, height, from.Vector.DistanceTo(to)), bevel));

    /// <summary>A body through cross-sections along z: a hull, a fuselage, a stock.</summary>
    public Shape Loft(params ReadOnlySpan<Section> sections)
    {
        var rings = new Vector3[sections.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            rings[i] = Ring(Outline.Points(sections[i].OutlineFor(this), ArcPieces), sections[i].Z);
        }

        return Skin(rings);
    }

    /// <summary>An aerofoil that faces +z, through ribs from root to tip. It may lie flat, stand as a fin, or lean.</summary>
    public Shape Wing(params ReadOnlySpan<Rib> ribs)
    {
        Vector2[] foil = detail == 0
            ? [new(0, 0), new(0.08f, 0.32f), new(0.35f, 0.5f), new(1, 0), new(0.35f, -0.5f), new(0.08f, -0.32f)]
            : [new(0, 0), new(0.3f, 0.5f), new(1, 0), new(0.3f, -0.5f)];
        var up = Vector3.Cross(Vec.Forward, ribs[^1].LeadingEdge.Vector - ribs[0].LeadingEdge.Vector).Unit();
        var rings = new Vector3[ribs.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var rib = ribs[i];
            rings[i] =
                Array.ConvertAll(foil, p => rib.LeadingEdge.Vector - Vec.Forward * p.X * rib.Chord + up * p.Y * rib.Thickness);
        }

        return Skin(rings);
    }

    private static Vector3[] Ring(Vector2[] points, float z) => Array.ConvertAll(points, point => new Vector3(point, z));

    private Shape Extrude(ReadOnlySpan<Corner> outline, float from, float to, float bevel, Func<Vector2, float, Vector3> lift)
    {
        var points = Outline.Points(outline, ArcPieces);
        if (bevel <= 0 || detail > 0) return Skin([Lifted(points, from), Lifted(points, to)]);

        var cut = MathF.Min(bevel, MathF.Abs(to - from) * 0.45f);
        var (face, step) = (Outline.Inset(points, cut), MathF.CopySign(cut, to - from));
        return Bevelled([Lifted(face, from), Lifted(points, from + step), Lifted(points, to - step), Lifted(face, to)]);

        Vector3[] Lifted(Vector2[] ring, float depth) => Array.ConvertAll(ring, point => lift(point, depth));
    }

    /// <summary>Villages are made of these by the ten thousand, so they skip the general skin.</summary>
    private Shape PlainBox(Vector3 min, Vector3 max)
    {
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        var (centre, half, blank) = ((min + max) / 2, Vector3.Abs(max - min) / 2, finish.Blank);
        for (var face = 0; face < 6; face++)
        {
            var normal = Vector3.Zero.WithElement(face % 3, face < 3 ? 1 : -1);
            var across = Vector3.Zero.WithElement((face + 1) % 3, 1);
            var up = Vector3.Cross(normal, across);
            var first = AddVertex(blank, centre + (normal - across - up) * half, normal);
            AddVertex(blank, centre + (normal + across - up) * half, normal);
            AddVertex(blank, centre + (normal + across + up) * half, normal);
            AddVertex(blank, centre + (normal - across + up) * half, normal);
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        return Settle(firstVertex, firstIndex);
    }
}

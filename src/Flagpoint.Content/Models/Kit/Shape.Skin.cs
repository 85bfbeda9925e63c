/*
 * Turns rings of points into vertices and triangles, appended to the shape's shared lists. The
 * private Skin measures the quads between neighbouring rings, then Stitch emits them and Cap
 * closes the ends; Face sends a lone polygon straight to Cap. All of this happens in local
 * coordinates. Settle must come last, once for each appended range, because it applies the
 * placement to those vertices.
 */
using System.Runtime.CompilerServices;

namespace Flagpoint.Content;

// The one surface that every solid is made of: a skin over rings of points. It runs while a map loads, too soon to
// wait for the runtime to find it hot.
public sealed partial class Shape
{
    /// <summary>A solid through any rings of points, all of one length. Its two ends are closed unless told otherwise.</summary>
    public Shape Skin(Vector3[][] rings, bool capped = true) => Skin(rings, capped, crease, crease);

    /// <summary>A flat polygon that shows from both sides.</summary>
    public Shape Sheet(params ReadOnlySpan<Xyz> corners) => Face(default, corners);

    /// <summary>A flat polygon that shows only from the side that <paramref name="facing"/> points to.</summary>
    public Shape Face(Xyz facing, params ReadOnlySpan<Xyz> corners)
    {
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        var ring = new Vector3[corners.Length];
        for (var i = 0; i < ring.Length; i++) ring[i] = corners[i];
        // Sheet passes a zero direction, so agreement is 0 and both tests pass, which gives two
        // faces with opposite normals.
        var agreement = Vector3.Dot(AreaOf(ring), facing);
        if (agreement >= 0) Cap(ring, reversed: false);
        if (agreement <= 0) Cap(ring, reversed: true);
        return Settle(firstVertex, firstIndex);
    }

    private Shape Bevelled(Vector3[][] rings) => Skin(rings, capped: true, crease, crease, isBevelled: true);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Shape Skin(Vector3[][] rings, bool capped, float creaseAround, float creaseAlong, bool isBevelled = false)
    {
        var (bands, sides) = (rings.Length - 1, rings[0].Length);
        if (Array.Exists(rings, ring => ring.Length != sides)) throw new ArgumentException("Rings differ in length.");

        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        var origin = rings[0][0];
        // Sums doubled area times height above origin over the faces; only the sign is used,
        // negative meaning that the rings wind inward. A flat first ring needs no term, because
        // origin lies in its plane.
        var volume = Vector3.Dot(AreaOf(rings[^1]), rings[^1][0] - origin);
        var areas = new Vector3[bands, sides];
        for (var band = 0; band < bands; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                var (near, far, next) = (rings[band], rings[band + 1], (side + 1) % sides);
                // Crossing the diagonals gives a normal as long as twice the quad's area: 2 for a
                // unit square.
                areas[band, side] = Vector3.Cross(far[next] - near[side], far[side] - near[next]);
                volume += Vector3.Dot(areas[band, side], (near[side] + near[next] + far[side] + far[next]) / 4 - origin);
            }
        }

        Stitch(rings, areas, Num.Cos(creaseAround), Num.Cos(creaseAlong), isBevelled ? wear : 0);
        if (capped)
        {
            Cap(rings[0], reversed: true);
            Cap(rings[^1], reversed: false);
        }

        return Settle(firstVertex, firstIndex, isInsideOut: volume < 0);
    }

    /// <summary>Emits the quads. A corner's normal weighs the quads around it by area, so that broad faces stay flat.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Stitch(Vector3[][] rings, Vector3[,] areas, float limitAround, float limitAlong, float endWear)
    {
        var (bands, sides) = (areas.GetLength(0), areas.GetLength(1));
        var (plain, rubbed) = (finish.Blank, finish.Rubbed(endWear).Blank);
        var lastAt = new int?[bands + 1, sides];
        for (var band = 0; band < bands; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                if (areas[band, side] == Vector3.Zero) continue;
                var (a, b) = (Corner(band, side, 0, 0), Corner(band, side, 0, 1));
                var (c, d) = (Corner(band, side, 1, 1), Corner(band, side, 1, 0));
                AddTriangle(a, b, c);
                AddTriangle(a, c, d);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        int Corner(int band, int side, int along, int around)
        {
            // The neighbours across this corner: 0 steps back, 1 steps on. Sides wrap, so of 12
            // sides, side 0 looks back to (0 - 1 + 12) % 12 = 11; bands stop at the ends.
            var (otherBand, otherSide) = (band + along * 2 - 1, (side + around * 2 - 1 + sides) % sides);
            var own = areas[band, side];
            var joinsAround = IsGentle(own, areas[band, otherSide], limitAround);
            var sum = joinsAround ? own + areas[band, otherSide] : own;
            if (otherBand >= 0 && otherBand < bands && IsGentle(own, areas[otherBand, side], limitAlong))
            {
                // The diagonal quad counts only when the neighbours around and along both join.
                sum += joinsAround ? areas[otherBand, side] + areas[otherBand, otherSide] : areas[otherBand, side];
            }

            var (ring, point, normal) = (band + along, (side + around) % sides, Direction(sum));
            var blank = band == 0 || band == bands - 1 ? rubbed : plain;
            // Shares the latest vertex at this point if colours match and normals lie within about
            // 0.8 degrees; creases and worn edges need their own.
            if (lastAt[ring, point] is { } last && vertices[last].Color == blank.Color
                && Vector3.Dot(vertices[last].Normal, normal) > 0.9999f) return last;
            return (lastAt[ring, point] = AddVertex(blank, rings[ring][point], normal)).Value;
        }

        // Compares cosines without dividing by the lengths, so an empty quad gives 0 > 0 and never
        // joins. At 95 degrees the limit is below zero, which lets right angles blend.
        static bool IsGentle(Vector3 a, Vector3 b, float limit) => Vector3.Dot(a, b) > limit * a.Length() * b.Length();
    }

    /// <summary>
    /// Caps add their own vertices, so the rim stays sharp against the sides. A ring shrunk to a
    /// tip has no normal and gets no cap.
    /// </summary>
    private void Cap(Vector3[] ring, bool reversed)
    {
        var normal = Direction(AreaOf(ring));
        if (normal == Vector3.Zero) return;

        // Vec.Up crossed with a nearly vertical normal would almost vanish, so Vec.Right stands
        // in.
        var across = Direction(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vec.Up : Vec.Right));
        var up = Vector3.Cross(normal, across);
        var flat = new Vector2[ring.Length];
        var (first, blank) = (vertices.Count, finish.Blank);
        for (var i = 0; i < ring.Length; i++)
        {
            flat[i] = new(Vector3.Dot(ring[i], across), Vector3.Dot(ring[i], up));
            AddVertex(blank, ring[i], reversed ? -normal : normal);
        }

        var triangles = Outline.Fill(flat);
        // Reversing the whole list also reverses each triple, which turns the windings to match
        // the negated normal.
        if (reversed) triangles.Reverse();
        for (var i = 0; i < triangles.Count; i += 3)
        {
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
    }

    private void AddTriangle(int a, int b, int c)
    {
        var corner = vertices[a].Position;
        var area = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
        // Where a ring narrows to a tip, one half of the quad has no area and is dropped here.
        if (area.LengthSquared() > 1e-22f) indices.AddRange(a, b, c);
    }

    /// <summary>The ring's normal, as long as twice its area.</summary>
    private static Vector3 AreaOf(Vector3[] ring)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < ring.Length; i++) area += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        return area;
    }
}

namespace Flagpoint.Engine;

/// <summary>
/// Ground from a square grid of heights, solid all the way down. Its node, which must not be turned or scaled, is the
/// corner with the least x and z; each cell is split along the diagonal that starts at that corner.
/// </summary>
/// <param name="heights">Row by row: the point (x, z) is at <c>z * side + x</c>.</param>
/// <param name="side">Points along each edge.</param>
/// <param name="spacing">Metres between points.</param>
public sealed partial class TerrainCollider(float[] heights, int side, float spacing) : Collider
{
    /// <summary>How far its bounds reach below the lowest point.</summary>
    private const float Depth = 100;

    public override Box LocalBounds { get; } =
        new(new(0, heights.Min() - Depth, 0), new((side - 1) * spacing, heights.Max(), (side - 1) * spacing));

    /// <summary>The ground's height above or below a place; none beyond its edges.</summary>
    public float? HeightAt(Vector3 place) => PlaneUnder(place, out var point, out _) ? point.Y : null;

    internal override bool Overlaps(in Convex shape)
    {
        for (var i = 0; i < shape.CornerCount; i++)
        {
            var corner = shape.Corner(i);
            if (!PlaneUnder(corner, out var point, out var normal)) continue;
            if (Vector3.Dot(corner - point, normal) < shape.Radius) return true;
        }

        return false;
    }

    internal override void Touch(in Convex shape, Vector3 travel, List<TouchPoint> found)
    {
        const float Margin = 0.02f;
        for (var i = 0; i < shape.CornerCount; i++)
        {
            // The slope that matters is the one where the corner is going.
            var corner = shape.Corner(i);
            if (!PlaneUnder(corner + travel, out var point, out var normal)) continue;
            var gap = Vector3.Dot(corner - point, normal) - shape.Radius;
            if (gap + Vector3.Dot(travel, normal) > Margin) continue;
            found.Add(new(corner - normal * (gap + shape.Radius), normal, -gap, i));
        }
    }

    internal override void Repel(in Convex capsule, List<TouchPoint> found)
    {
        var foot = capsule.Position - capsule.Half;
        if (!PlaneUnder(foot, out var ground, out _)) return;
        if (foot.Y <= ground.Y)
        {
            found.Add(new(ground, Vec.Up, ground.Y - foot.Y + capsule.Radius));
            return;
        }

        var local = foot - Node.Position;
        for (var z = Cell(local.Z - capsule.Radius); z <= Cell(local.Z + capsule.Radius); z++)
        {
            for (var x = Cell(local.X - capsule.Radius); x <= Cell(local.X + capsule.Radius); x++)
            {
                for (var half = 0; half <= 1; half++)
                {
                    var third = Point(x + half, z + 1 - half);
                    var offset = local - ClosestOnTriangle(local, Point(x, z), third, Point(x + 1, z + 1));
                    var depth = capsule.Radius - offset.Length();
                    if (depth > 0) found.Add(new(foot - offset, offset.Unit(), depth));
                }
            }
        }
    }

    private static Vector3 ClosestOnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (IsInside(a, b) && IsInside(b, c) && IsInside(c, a)) return point - (point - a).Along(normal);
        return Nearer(OnEdge(a, b), Nearer(OnEdge(b, c), OnEdge(c, a)));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vec.Lerp(from, to, Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());
        Vector3 Nearer(Vector3 one, Vector3 other) => point.DistanceTo(one) < point.DistanceTo(other) ? one : other;
    }

    private int Cell(float metres) => Math.Clamp((int)(metres / spacing), 0, side - 2);

    private Vector3 Point(int x, int z) => new(x * spacing, heights[z * side + x], z * spacing);

    /// <summary>The rise for each metre of x and z, on one half of a cell.</summary>
    private Vector2 Slope(int x, int z, bool isLowerHalf)
    {
        var at = z * side + x;
        var (first, last) = (heights[at], heights[at + side + 1]);
        return (isLowerHalf
            ? new Vector2(heights[at + 1] - first, last - heights[at + 1])
            : new Vector2(last - heights[at + side], heights[at + side] - first)) / spacing;
    }

    private static Vector3 NormalOf(Vector2 slope) => Vector3.Normalize(new(-slope.X, 1, -slope.Y));

    private bool PlaneUnder(Vector3 place, out Vector3 point, out Vector3 normal)
    {
        var local = place - Node.Position;
        var (x, z) = (Cell(local.X), Cell(local.Z));
        var within = local - Point(x, z);
        var slope = Slope(x, z, within.X > within.Z);
        point = place - Vec.Up * (within.Y - Vector2.Dot(slope, within.XZ()));
        normal = NormalOf(slope);
        return local is { X: >= 0, Z: >= 0 } && MathF.Max(local.X, local.Z) <= LocalBounds.Max.X;
    }
}

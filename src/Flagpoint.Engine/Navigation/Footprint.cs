namespace Flagpoint.Engine;

/// <summary>An obstacle as navigation sees it: a convex outline on the ground plane, between two heights.</summary>
public sealed class Footprint
{
    /// <summary>The outline, anticlockwise, as an outward normal and its distance from the origin for each edge.</summary>
    private readonly (Vector2 Normal, float Offset)[] edges;

    /// <param name="corners">Points in the world whose hull is the obstacle.</param>
    public Footprint(IReadOnlyCollection<Vector3> corners)
    {
        Bounds = Box.Enclosing(corners);
        List<Vector2> sorted = [.. corners.Select(Vec.XZ).Distinct().OrderBy(point => point.X).ThenBy(point => point.Y)];
        List<Vector2> outline = [.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))];
        edges = new (Vector2, float)[outline.Count];
        for (var i = 0; i < edges.Length; i++)
        {
            var along = (outline[(i + 1) % edges.Length] - outline[i]).Unit();
            var normal = new Vector2(along.Y, -along.X);
            edges[i] = (normal, Vector2.Dot(normal, outline[i]));
        }
    }

    public Box Bounds { get; }

    /// <summary>The footprint of a box placed at a pose.</summary>
    public static Footprint Of(Box box, Pose pose) => new([.. Enumerable.Range(0, 8).Select(corner => pose.PointToWorld(new(
        (corner & 1) == 0 ? box.Min.X : box.Max.X,
        (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
        (corner & 4) == 0 ? box.Min.Z : box.Max.Z)))]);

    /// <summary>Whether a point is inside the outline once every edge is pushed out by <paramref name="margin"/>.</summary>
    internal bool Covers(Vector2 point, float margin)
    {
        foreach (var (normal, offset) in edges)
        {
            if (Vector2.Dot(normal, point) - offset > margin) return false;
        }

        return true;
    }

    /// <summary>One side of the hull of sorted points, without its last point.</summary>
    private static IEnumerable<Vector2> HalfHull(IEnumerable<Vector2> points)
    {
        List<Vector2> hull = [];
        foreach (var point in points)
        {
            while (hull.Count >= 2 && Vector2.Cross(hull[^1] - hull[^2], point - hull[^1]) <= 0) hull.RemoveAt(hull.Count - 1);
            hull.Add(point);
        }

        return hull.SkipLast(1);
    }
}

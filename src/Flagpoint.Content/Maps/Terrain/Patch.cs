namespace Flagpoint.Content;

/// <summary>
/// A convex piece of another surface, laid on the ground. Tiles cut it to their own triangles, so it never dips in.
/// </summary>
public sealed class Patch(Vector2[] corners, Paint paint, Coat coat, float seenWithin = float.PositiveInfinity)
{
    /// <summary>Clockwise, seen from above.</summary>
    public Vector2[] Corners { get; } = Outline.SignedArea(corners) < 0 ? corners : [.. Enumerable.Reverse(corners)];

    public Paint Paint => paint;

    public Coat Coat => coat;

    /// <summary>Roughly how many metres away it is still drawn.</summary>
    public float SeenWithin => seenWithin;

    public Vector2 Min { get; } = corners.Aggregate(Vector2.Min);

    public Vector2 Max { get; } = corners.Aggregate(Vector2.Max);

    /// <summary>The part of a convex polygon that lies on the side of a line to which <paramref name="inward"/> points.</summary>
    internal static Vector2[] Cut(Vector2[] polygon, Vector2 onLine, Vector2 inward)
    {
        Span<Vector2> kept = stackalloc Vector2[polygon.Length * 2];
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from - onLine, inward), Vector2.Dot(to - onLine, inward));
            if (fromDepth >= 0) kept[count++] = from;
            if (fromDepth * toDepth < 0) kept[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count < 3 ? [] : kept[..count].ToArray();
    }
}

namespace Flagpoint.Content;

/// <summary>A line over the ground plane: the course of a road, a wall or a river bed.</summary>
public sealed class Course
{
    private readonly float[] distances;

    private Course(Vector2[] points)
    {
        Points = points;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector2> Points { get; }

    public float Length => distances[^1];

    public IEnumerable<(Vector2 From, Vector2 To)> Legs => Points.Zip(Points.Skip(1));

    /// <summary>Straight from point to point.</summary>
    public static Course Straight(params Vector2[] points) => new(points);

    /// <summary>A curve through the points, in legs of about <paramref name="step"/> metres.</summary>
    public static Course Winding(float step, params (float X, float Z)[] through)
    {
        Vector2 Knot(int index) => through[Math.Clamp(index, 0, through.Length - 1)] is var (x, z) ? new(x, z) : default;

        List<Vector2> points = [];
        for (var i = 0; i < through.Length - 1; i++)
        {
            var (from, to) = (Knot(i), Knot(i + 1));
            var span = Vector2.Distance(from, to);
            var (leaving, arriving) = ((to - Knot(i - 1)).Unit() * span, (Knot(i + 2) - from).Unit() * span);
            var legs = (int)MathF.Ceiling(span / step);
            points.AddRange(Enumerable.Range(0, legs).Select(leg => Hermite(from, leaving, to, arriving, leg / (float)legs)));
        }

        return new([.. points, Knot(through.Length)]);
    }

    /// <summary>Once round a plot, clockwise, so that the outside lies to the left.</summary>
    public static Course Around(Plot plot) => new([.. plot.Corners, plot.Corners[0]]);

    /// <summary>Each course, and its twin on the other side of the origin.</summary>
    public static Course[] BothWays(params Course[] courses) =>
        [.. courses, .. courses.Select(course => new Course([.. course.Points.Select(point => -point)]))];

    public Vector2 PointAt(float metres)
    {
        var found = Array.BinarySearch(distances, metres);
        var end = Math.Clamp(found < 0 ? ~found : found, 1, distances.Length - 1);
        return Vec.Lerp(Points[end - 1], Points[end], Num.Fraction(distances[end - 1], distances[end], metres));
    }

    /// <summary>The place so far along it and so far to its right, heading as it does.</summary>
    public Plot At(float metres, float right = 0) =>
        new(PointAt(metres) + RightAt(metres) * right, Vector2.Zero, Stretch(metres).Yaw);

    /// <summary>The line that keeps so far to the right of each of its points.</summary>
    public Vector2[] Beside(Func<Vector2, float> right) =>
        [.. Points.Select((point, i) => point + RightAt(distances[i]) * right(point))];

    /// <summary>From 0 to its end, every <paramref name="step"/> metres.</summary>
    public IEnumerable<float> Every(float step) => Enumerable.Range(0, (int)(Length / step) + 1).Select(i => i * step);

    private Plot Stretch(float metres) => Plot.Between(PointAt(metres - 1), PointAt(metres + 1), 0);

    private Vector2 RightAt(float metres) => new Plot(Vector2.Zero, Vector2.Zero, Stretch(metres).Yaw).At(1, 0);

    private static Vector2 Hermite(Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving, float t) =>
        Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + leaving * (t * (t - 1) * (t - 1)) + arriving * (t * t * (t - 1));
}

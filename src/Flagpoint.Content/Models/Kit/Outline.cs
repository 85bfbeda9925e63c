namespace Flagpoint.Content;

/// <summary>Flat polygons: making, rounding, shrinking and filling them. They may be concave and run either way round.</summary>
public static class Outline
{
    /// <summary>A whole outline from its right half; points on the centre line are not doubled.</summary>
    public static Corner[] Mirrored(params ReadOnlySpan<Corner> rightHalf)
    {
        List<Corner> corners = [.. rightHalf];
        for (var i = rightHalf.Length - 1; i >= 0; i--)
        {
            if (rightHalf[i].U != 0) corners.Add(rightHalf[i] with { U = -rightHalf[i].U });
        }

        return [.. corners];
    }

    public static Corner[] Rectangle(float left, float bottom, float right, float top, float rounding = 0) =>
        [(left, bottom, rounding), (right, bottom, rounding), (right, top, rounding), (left, top, rounding)];

    /// <param name="squareness">0 for an ellipse, toward 1 for a rectangle.</param>
    public static Corner[] Oval(float width, float height, int sides, float squareness = 0, float u = 0, float v = 0)
    {
        var corners = new Corner[sides];
        for (var i = 0; i < sides; i++)
        {
            var angle = 360f * (i + 0.5f) / sides - 90;
            corners[i] = (u + Swell(Num.Cos(angle)) * width / 2, v + Swell(Num.Sin(angle)) * height / 2);
        }

        return corners;

        float Swell(float x) => MathF.Abs(x) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(x), 1 - squareness), x);
    }

    /// <summary>Five points, of which the first is upward.</summary>
    public static Corner[] Star(float radius) =>
    [
        .. from corner in Enumerable.Range(0, 10)
           let reach = corner % 2 == 0 ? 1 : 0.4f
           select (Corner)(new Vector2(Num.Sin(corner * 36), Num.Cos(corner * 36)) * radius * reach),
    ];

    /// <summary>Replaces each rounded corner by an arc of so many pieces; with none the corners stay sharp.</summary>
    internal static Vector2[] Points(ReadOnlySpan<Corner> corners, int pieces)
    {
        List<Vector2> points = new(corners.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            var (tip, rounding) = (corners[i].Point, corners[i].Rounding);
            if (rounding <= 0 || pieces == 0)
            {
                points.Add(tip);
                continue;
            }

            var from = Toward(corners[(i + corners.Length - 1) % corners.Length]);
            var to = Toward(corners[(i + 1) % corners.Length]);
            for (var piece = 0; piece <= pieces; piece++)
            {
                var t = (float)piece / pieces;
                points.Add(Vector2.Lerp(Vector2.Lerp(from, tip, t), Vector2.Lerp(tip, to, t), t));
            }

            Vector2 Toward(Corner neighbour) => tip + ((neighbour.Point - tip) * 0.48f).Limited(rounding);
        }

        return [.. points];
    }

    /// <summary>Twice the area; negative when the points run clockwise.</summary>
    internal static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        var area = 0f;
        for (var i = 2; i < points.Length; i++) area += Cross(points[i - 1] - points[0], points[i] - points[0]);
        return area;
    }

    internal static Vector2[] Inset(Vector2[] points, float distance)
    {
        const float SharpestMitre = 0.4f;
        var inward = distance * Num.Sign(SignedArea(points));
        var inset = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = Vector2.Normalize(points[i] - points[(i + points.Length - 1) % points.Length]);
            var after = Vector2.Normalize(points[(i + 1) % points.Length] - points[i]);
            var along = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
            inset[i] = float.IsFinite(along.X) ? points[i] + new Vector2(-along.Y, along.X) * inward : points[i];
        }

        return inset;
    }

    /// <summary>Triangles that run the same way round as the points, found by clipping ears.</summary>
    internal static List<int> Fill(ReadOnlySpan<Vector2> points)
    {
        var turn = Num.Sign(SignedArea(points));
        List<int> left = [.. Enumerable.Range(0, points.Length)], triangles = new(points.Length * 3);
        for (int at = 0, misses = 0; left.Count > 2; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // An outline that crosses itself runs out of ears; clip anyway rather than loop for ever.
            if (misses++ < left.Count && !IsEar(points, left, points[a], points[b], points[c], turn))
            {
                at++;
                continue;
            }

            triangles.AddRange(a, b, c);
            left.RemoveAt(at);
            misses = 0;
        }

        return triangles;
    }

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static bool IsEar(ReadOnlySpan<Vector2> points, List<int> left, Vector2 a, Vector2 b, Vector2 c, float turn)
    {
        if (Cross(b - a, c - b) * turn <= 0) return false;
        foreach (var index in left)
        {
            var p = points[index];
            if (p == a || p == b || p == c) continue;
            var isInside = Cross(b - a, p - a) * turn >= 0 && Cross(c - b, p - b) * turn >= 0 && Cross(a - c, p - c) * turn >= 0;
            if (isInside) return false;
        }

        return true;
    }
}

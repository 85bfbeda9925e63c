using System.Runtime.CompilerServices;

namespace Flagpoint.Content;

/// <summary>
/// A few boxes around a drawn shape that follow it closely: a wing, a fin or a pod gets its own, and a swept wing a row
/// of them, so that the space between them stays open.
/// </summary>
public static class SkinBoxes
{
    /// <summary>No box is longer than this, however full it is.</summary>
    private const float Longest = 3;

    /// <summary>Nor is one cut shorter than this.</summary>
    private const float Shortest = 0.6f;

    /// <summary>A box is halved where the halves would hold no more than this share of it.</summary>
    private const float WorthHalving = 0.75f;

    /// <summary>A flat part counts as at least this thick, or every box around it would seem empty.</summary>
    private const float Thinnest = 0.1f;

    private static readonly ConditionalWeakTable<Mesh, Box[]> Known = new();

    public static IReadOnlyList<Box> Of(Mesh mesh) => Known.GetValue(mesh, Build);

    private static Box[] Build(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var triangles = new Triangle[indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
        {
            var (a, b, c) = (indices[i * 3], indices[i * 3 + 1], indices[i * 3 + 2]);
            triangles[i] = new(vertices[a].Position, vertices[b].Position, vertices[c].Position);
        }

        List<Box> boxes = [];
        Halve(triangles, mesh.Bounds, boxes);
        return [.. boxes];
    }

    /// <param name="tight">Around what of <paramref name="triangles"/> lies within it.</param>
    private static void Halve(Triangle[] triangles, Box tight, List<Box> boxes)
    {
        var size = tight.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var length = size[axis];
        if (length <= Shortest)
        {
            boxes.Add(tight);
            return;
        }

        var middle = (tight.Min[axis] + tight.Max[axis]) / 2;
        var low = tight with { Max = With(tight.Max, axis, middle) };
        var high = tight with { Min = With(tight.Min, axis, middle) };
        var (lows, lowTight) = Within(triangles, low);
        var (highs, highTight) = Within(triangles, high);
        if (length <= Longest && Volume(lowTight) + Volume(highTight) > WorthHalving * Volume(tight))
        {
            boxes.Add(tight);
            return;
        }

        if (lows.Length > 0) Halve(lows, lowTight, boxes);
        if (highs.Length > 0) Halve(highs, highTight, boxes);
    }

    /// <summary>Those triangles that reach into a box, and the box around the parts of them that do.</summary>
    private static (Triangle[] Inside, Box Tight) Within(Triangle[] triangles, Box cell)
    {
        var tight = Box.Empty;
        List<Triangle> inside = [];
        foreach (var triangle in triangles)
        {
            if (Clipped(triangle, cell) is not { } part) continue;
            inside.Add(triangle);
            tight = tight.Including(part);
        }

        return ([.. inside], tight);
    }

    /// <summary>The box around what of the triangle lies within the cell, if any does.</summary>
    private static Box? Clipped(in Triangle triangle, Box cell)
    {
        List<Vector3> polygon = [triangle.A, triangle.B, triangle.C];
        for (var axis = 0; axis < 3 && polygon.Count > 0; axis++)
        {
            polygon = Cut(polygon, axis, cell.Min[axis], keepAbove: true);
            polygon = Cut(polygon, axis, cell.Max[axis], keepAbove: false);
        }

        return polygon.Count == 0 ? null : Box.Enclosing(polygon);
    }

    /// <summary>Keeps the part of a convex polygon on one side of a plane square to an axis.</summary>
    private static List<Vector3> Cut(List<Vector3> polygon, int axis, float at, bool keepAbove)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (p, q) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (pIn, qIn) = (keepAbove ? p[axis] >= at : p[axis] <= at, keepAbove ? q[axis] >= at : q[axis] <= at);
            if (pIn) kept.Add(p);
            if (pIn != qIn) kept.Add(Vector3.Lerp(p, q, (at - p[axis]) / (q[axis] - p[axis])));
        }

        return kept;
    }

    private static float Volume(Box box)
    {
        var size = Vector3.Max(box.Size, new(Thinnest));
        return size.X * size.Y * size.Z;
    }

    private static Vector3 With(Vector3 v, int axis, float value)
    {
        v[axis] = value;
        return v;
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C);
}

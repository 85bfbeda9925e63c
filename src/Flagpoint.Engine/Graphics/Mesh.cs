namespace Flagpoint.Engine;

/// <summary>
/// Triangles in vertex colours, with <c>cross(b - a, c - a)</c> pointing outward. A mesh never changes, so one copy
/// serves every node and every app.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Box Bounds { get; } = Box.Enclosing(vertices.Select(vertex => vertex.Position));

    public int TriangleCount => Indices.Length / 3;
}

using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>A corner of a sprite. Its colour is premultiplied, so smoke and fire blend in one draw call.</summary>
/// <param name="Clearance">It thins out as this falls from 1 to 0, toward the ground.</param>
internal record struct SpriteCorner(Vector3 Position, Vector2 Uv, float Clearance, uint Color)
{
    public SpriteCorner(Vector3 position, Vector2 uv, uint color) : this(position, uv, 1, color)
    {
    }
}

/// <summary>See-through quads, drawn from the farthest to the nearest.</summary>
internal sealed unsafe class SpriteBatch
{
    private const int Capacity = 16_000;

    private readonly GL gl;
    private readonly uint array;
    private readonly StreamBuffer corners;
    private readonly List<Quad> quads = [];
    private readonly List<Quad> sorted = [];
    private readonly float[] keys = new float[Capacity];
    private readonly int[] order = new int[Capacity];

    public SpriteBatch(GL gl)
    {
        (this.gl, array, corners) = (gl, gl.GenVertexArray(), new(gl, sizeof(SpriteCorner)));
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners.Name);
        gl.PointAtFloats(0, 3, sizeof(SpriteCorner), 0);
        gl.PointAtFloats(1, 3, sizeof(SpriteCorner), 12);
        gl.PointAtBytes(2, sizeof(SpriteCorner), 24);
        for (var attribute = 0u; attribute < 3; attribute++) gl.EnableVertexAttribArray(attribute);

        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * 6];
        for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)(i / 6 * 4 + twoTriangles[i % 6]);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Counts up with everything drawn.</summary>
    public long Triangles { get; private set; }

    public void Add(float distance, in SpriteCorner a, in SpriteCorner b, in SpriteCorner c, in SpriteCorner d)
    {
        if (quads.Count == Capacity) return;
        (keys[quads.Count], order[quads.Count]) = (-distance, quads.Count);
        quads.Add(new(a, b, c, d));
    }

    /// <summary>
    /// Draws and empties the batch. An empty one draws a quad of no size, so the driver is ready for the first shot.
    /// </summary>
    public void Flush()
    {
        if (quads.Count == 0) Add(0, default, default, default, default);
        Array.Sort(keys, order, 0, quads.Count);
        for (var i = 0; i < quads.Count; i++) sorted.Add(quads[order[i]]);

        var firstCorner = corners.Write<Quad>(CollectionsMarshal.AsSpan(sorted)) / sizeof(SpriteCorner);
        gl.BindVertexArray(array);
        gl.DrawElementsBaseVertex(
            PrimitiveType.Triangles, (uint)sorted.Count * 6, DrawElementsType.UnsignedShort, null, firstCorner);
        Triangles += sorted.Count * 2;
        quads.Clear();
        sorted.Clear();
    }

    private readonly record struct Quad(SpriteCorner A, SpriteCorner B, SpriteCorner C, SpriteCorner D);
}

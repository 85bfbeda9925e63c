using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>The meshes that OpenGL holds, each handed over when it is first drawn.</summary>
internal sealed unsafe class MeshStore(GL gl)
{
    private const uint FirstInstanceAttribute = 4, Attributes = 8;

    /// <summary>
    /// The driver's threads fill each batch that is handed to them together, and every batch costs them a wake-up and a
    /// wait for the slowest: with half as many, a frame of the battle on the second map took 3-7 % less.
    /// </summary>
    private const int TrianglesToAStart = 24_000;

    private readonly Dictionary<Mesh, uint> arrays = [];
    private readonly List<uint> buffers = [];
    private readonly uint instanceBuffer = gl.GenBuffer();
    private long startedAt;

    /// <summary>Counts up with everything drawn.</summary>
    public long Triangles { get; private set; }

    public void Draw(Mesh mesh, ReadOnlySpan<Instance> copies)
    {
        gl.BindVertexArray(arrays.TryGetValue(mesh, out var array) ? array : arrays[mesh] = Upload(mesh));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, copies, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)copies.Length);
        Triangles += mesh.TriangleCount * copies.Length;
        if (Triangles - startedAt < TrianglesToAStart) return;

        // A software renderer places triangles on this thread, and its others fill no pixel until they are told to.
        gl.Flush();
        startedAt = Triangles;
    }

    public void Clear()
    {
        gl.DeleteVertexArrays([.. arrays.Values]);
        gl.DeleteBuffers([.. buffers]);
        arrays.Clear();
        buffers.Clear();
    }

    private uint Upload(Mesh mesh)
    {
        var array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        Fill<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        Fill<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        gl.PointAtFloats(0, 3, sizeof(Vertex), 0);
        gl.PointAtFloats(1, 3, sizeof(Vertex), 12);
        gl.PointAtBytes(2, sizeof(Vertex), 24);
        gl.PointAtBytes(3, sizeof(Vertex), 28);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var attribute = 0u; attribute < Attributes; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            if (attribute < FirstInstanceAttribute) continue;
            gl.PointAtFloats(attribute, 4, Instance.Bytes, (int)(attribute - FirstInstanceAttribute) * sizeof(Vector4));
            gl.VertexAttribDivisor(attribute, 1);
        }

        return array;
    }

    private void Fill<T>(BufferTargetARB target, ReadOnlySpan<T> data) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }
}

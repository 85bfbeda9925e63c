using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>A mesh and the range of the copies handed over with it that are drawn of it.</summary>
internal readonly record struct MeshRun(Mesh Mesh, int FirstCopy, int Copies);

/// <summary>
/// The meshes that OpenGL holds, each handed over when it is first drawn. They share a few large buffers, and the copies
/// of many draws are handed over at once: a software driver took about 5 µs for a draw of a small mesh with buffers of
/// its own, and 2 µs with them shared.
/// </summary>
internal sealed unsafe class MeshStore
{
    private const uint FirstInstanceAttribute = 4, Attributes = 8;

    /// <summary>
    /// The driver's threads fill each batch that is handed to them together, and every batch costs them a wake-up and a
    /// wait for the slowest: with half as many, a frame of the battle on the second map took 3-7 % less.
    /// </summary>
    private const int TrianglesToAStart = 24_000;

    /// <summary>The first page's room, in vertices; each further page has twice the room of the one before.</summary>
    private const int FirstPageVertices = 1 << 16, LargestPageVertices = 1 << 20, IndicesPerVertex = 3;

    /// <summary>A triangle of no area, which the driver sets up for and then leaves out.</summary>
    private static readonly Mesh Nothing = new([default], [0, 0, 0]);

    private readonly GL gl;
    private readonly Dictionary<Mesh, Place> places = [];
    private readonly List<Page> pages = [];
    private readonly StreamBuffer handed;

    /// <summary>Whether a draw can start at any copy handed over (OpenGL 4.2), and not only at the first.</summary>
    private readonly bool startsAtAnyCopy;

    private long startedAt;

    public MeshStore(GL gl)
    {
        (this.gl, handed) = (gl, new(gl, Instance.Bytes));
        var version = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion);
        startsAtAnyCopy = version >= 42;
    }

    /// <summary>Counts up with everything drawn.</summary>
    public long Triangles { get; private set; }

    public void Draw(Mesh mesh, ReadOnlySpan<Instance> copies) => DrawHanded(new MeshRun(mesh, 0, copies.Length), Hand(copies));

    /// <summary>
    /// Draws no pixel, and counts no triangle, but has a software driver make the code of the program in use for the
    /// state as it stands, which it would otherwise do at the first draw that needs it.
    /// </summary>
    public void DrawNothing() => Issue(new(Nothing, 0, 1), Hand([Instance.Plain]));

    /// <summary>Draws each run in turn, with its range of <paramref name="copies"/>.</summary>
    public void Draw(ReadOnlySpan<Instance> copies, ReadOnlySpan<MeshRun> runs)
    {
        if (runs.IsEmpty) return;
        var handedAt = Hand(copies);
        foreach (var run in runs) DrawHanded(run, handedAt);
    }

    public void Clear()
    {
        foreach (var page in pages)
        {
            gl.DeleteVertexArray(page.Array);
            gl.DeleteBuffers([page.Vertices, page.Indices]);
        }

        pages.Clear();
        places.Clear();
    }

    /// <returns>The first copy's number among all that were handed over.</returns>
    private int Hand(ReadOnlySpan<Instance> copies) => handed.Write(copies) / Instance.Bytes;

    /// <summary>Draws a run whose copies are among those handed over, from <paramref name="handedAt"/> on.</summary>
    private void DrawHanded(MeshRun run, int handedAt)
    {
        Issue(run, handedAt);
        Triangles += run.Mesh.TriangleCount * run.Copies;
        if (Triangles - startedAt < TrianglesToAStart) return;

        // A software renderer places triangles on this thread, and its others fill no pixel until they are told to.
        gl.Flush();
        startedAt = Triangles;
    }

    private void Issue(MeshRun run, int handedAt)
    {
        var (mesh, (page, firstIndex, firstVertex)) = (run.Mesh, PlaceOf(run.Mesh));
        gl.BindVertexArray(page.Array);
        var (count, first) = ((uint)mesh.Indices.Length, handedAt + run.FirstCopy);
        var at = (void*)(firstIndex * sizeof(int));
        if (startsAtAnyCopy)
        {
            gl.DrawElementsInstancedBaseVertexBaseInstance(
                PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, at, (uint)run.Copies, firstVertex, (uint)first);
        }
        else
        {
            PointAtCopies(first);
            gl.DrawElementsInstancedBaseVertex(
                PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, at, (uint)run.Copies, firstVertex);
        }
    }

    private Place PlaceOf(Mesh mesh)
    {
        if (places.TryGetValue(mesh, out var known)) return known;
        var (vertices, indices) = (mesh.Vertices.Length, mesh.Indices.Length);
        if (pages.Count == 0 || !pages[^1].HasRoom(vertices, indices)) pages.Add(NewPage(vertices, indices));
        var page = pages[^1];
        var place = new Place(page, page.UsedIndices, page.UsedVertices);

        // Unsynchronised: the driver may still be reading the rest of the page for draws handed over before.
        gl.WriteUnsynchronised<Vertex>(page.Vertices, page.UsedVertices * sizeof(Vertex), mesh.Vertices);
        gl.WriteUnsynchronised<int>(page.Indices, page.UsedIndices * sizeof(int), mesh.Indices);
        (page.UsedVertices, page.UsedIndices) = (page.UsedVertices + vertices, page.UsedIndices + indices);
        return places[mesh] = place;
    }

    /// <summary>A page large enough for the mesh, with its own array, which points at the copies' buffer too.</summary>
    private Page NewPage(int vertices, int indices)
    {
        var room = Math.Min(FirstPageVertices << pages.Count, LargestPageVertices);
        var page = new Page(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(),
            Math.Max(room, vertices), Math.Max(room * IndicesPerVertex, indices));
        gl.BindVertexArray(page.Array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, page.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(page.IndexRoom * sizeof(int)), null, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, page.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(page.VertexRoom * sizeof(Vertex)), null, BufferUsageARB.StaticDraw);
        gl.PointAtFloats(0, 3, sizeof(Vertex), 0);
        gl.PointAtFloats(1, 3, sizeof(Vertex), 12);
        gl.PointAtBytes(2, sizeof(Vertex), 24);
        gl.PointAtBytes(3, sizeof(Vertex), 28);

        for (var attribute = 0u; attribute < Attributes; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            if (attribute >= FirstInstanceAttribute) gl.VertexAttribDivisor(attribute, 1);
        }

        PointAtCopies(0);
        return page;
    }

    /// <summary>Points the bound vertex array's attributes of a copy at the handed copies, from this one on.</summary>
    private void PointAtCopies(int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, handed.Name);
        for (var attribute = FirstInstanceAttribute; attribute < Attributes; attribute++)
        {
            var offset = first * Instance.Bytes + (int)(attribute - FirstInstanceAttribute) * sizeof(Vector4);
            gl.PointAtFloats(attribute, 4, Instance.Bytes, offset);
        }
    }

    /// <summary>Where a mesh lies: its page, its first index there, and the vertex that its indices count from.</summary>
    private readonly record struct Place(Page Page, int FirstIndex, int FirstVertex);

    /// <summary>A vertex array over a buffer of vertices and one of indices, which meshes fill one after another.</summary>
    private sealed record Page(uint Array, uint Vertices, uint Indices, int VertexRoom, int IndexRoom)
    {
        public int UsedVertices { get; set; }

        public int UsedIndices { get; set; }

        public bool HasRoom(int vertices, int indices) =>
            UsedVertices + vertices <= VertexRoom && UsedIndices + indices <= IndexRoom;
    }
}

using System.Runtime.InteropServices;

namespace Flagpoint.Desktop;

/// <summary>Opaque copies gathered by mesh, so that each mesh is one draw call.</summary>
/// <param name="distant">Takes the copies that are far enough away for simpler shading.</param>
internal sealed class DrawList(DrawList? distant = null)
{
    private const float DistantBeyond = 100;

    private readonly Dictionary<Mesh, Batch> batchOf = [];
    private readonly List<Batch> filled = [];

    public void Add(Mesh mesh, in Instance copy, float distance)
    {
        if (distant is not null && distance - mesh.Bounds.Radius > DistantBeyond)
        {
            distant.Add(mesh, copy, distance);
            return;
        }

        if (!batchOf.TryGetValue(mesh, out var batch)) batchOf[mesh] = batch = new(mesh);
        if (batch.Copies.Count == 0) filled.Add(batch);
        batch.Nearest = batch.Copies.Count == 0 ? distance : MathF.Min(batch.Nearest, distance);
        batch.Copies.Add(copy);
    }

    /// <summary>Draws and empties the list: nearest first, so that what is hidden need not be shaded.</summary>
    public void Flush(MeshStore meshes)
    {
        filled.Sort(static (a, b) => a.Nearest.CompareTo(b.Nearest));
        foreach (var batch in filled)
        {
            meshes.Draw(batch.Mesh, CollectionsMarshal.AsSpan(batch.Copies));
            batch.Copies.Clear();
        }

        filled.Clear();
    }

    public void ForgetMeshes() => batchOf.Clear();

    private sealed record Batch(Mesh Mesh)
    {
        public List<Instance> Copies { get; } = [];

        public float Nearest { get; set; }
    }
}

using System.Runtime.InteropServices;

namespace Flagpoint.Desktop;

/// <summary>Opaque copies gathered by mesh, so that each mesh is one draw call.</summary>
/// <param name="distant">Takes the copies that are far enough away for simpler shading.</param>
internal sealed class DrawList(DrawList? distant = null)
{
    private const float DistantBeyond = 100;

    private readonly Dictionary<Mesh, Batch> batchOf = [];
    private readonly List<Batch> filled = [];
    private readonly List<Instance> lined = [];
    private readonly List<MeshRun> runs = [];

    /// <summary>The programs that have drawn this list, and so have their code made for its state.</summary>
    private readonly HashSet<ShaderProgram> readied = [];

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
        foreach (var batch in filled) Run(batch, CollectionsMarshal.AsSpan(batch.Copies));
        DrawRuns(meshes);
        foreach (var batch in filled) batch.Copies.Clear();
        filled.Clear();
    }

    /// <summary>
    /// Draws and empties the list, each copy with the program that it needs: one program after another, and under each
    /// the nearest first. A program that this list has not drawn with yet draws nothing once, even where no copy needs it.
    /// </summary>
    /// <remarks>
    /// A software driver makes a program's code for each state that it is drawn in, at the first draw: 5-20 ms for each
    /// of a dozen programs, in the frame where a lamp first lights a copy near by, say.
    /// </remarks>
    /// <param name="judge">What a sphere in the world needs.</param>
    /// <param name="programFor">The program for these needs.</param>
    /// <param name="use">Readies a program to draw.</param>
    /// <param name="heeded">The needs that the programs tell apart; the others would only split the draws.</param>
    public void Flush(
        MeshStore meshes, Func<Vector3, float, Needs> judge, Func<Needs, ShaderProgram> programFor,
        Action<ShaderProgram> use, Needs heeded = Needs.All)
    {
        filled.Sort(static (a, b) => a.Nearest.CompareTo(b.Nearest));
        var present = 0;
        foreach (var batch in filled) present |= batch.Judge(judge, heeded);
        for (var needs = 0; needs <= (int)Needs.All; needs++)
        {
            var isPresent = (present & 1 << needs) != 0;
            if (!isPresent && ((Needs)needs & ~heeded) != 0) continue;
            var program = programFor((Needs)needs);
            var isNew = readied.Add(program);
            if (!isPresent && !isNew) continue;
            use(program);
            if (!isPresent)
            {
                meshes.DrawNothing();
                continue;
            }

            foreach (var batch in filled)
            {
                var (start, end) = (batch.Starts[needs], batch.Starts[needs + 1]);
                if (end > start) Run(batch, CollectionsMarshal.AsSpan(batch.Copies)[start..end]);
            }

            DrawRuns(meshes);
        }

        foreach (var batch in filled) batch.Copies.Clear();
        filled.Clear();
    }

    public void ForgetMeshes() => batchOf.Clear();

    /// <summary>Lines up a batch's copies for the next <see cref="DrawRuns"/>.</summary>
    private void Run(Batch batch, ReadOnlySpan<Instance> copies)
    {
        runs.Add(new(batch.Mesh, lined.Count, copies.Length));
        lined.AddRange(copies);
    }

    /// <summary>Draws what is lined up, with all of its copies handed over at once.</summary>
    private void DrawRuns(MeshStore meshes)
    {
        meshes.Draw(CollectionsMarshal.AsSpan(lined), CollectionsMarshal.AsSpan(runs));
        lined.Clear();
        runs.Clear();
    }

    private sealed record Batch(Mesh Mesh)
    {
        private readonly List<Needs> needs = [];
        private readonly Needs meshNeeds =
            (Mesh.Vertices.Any(static vertex => vertex.Grain > 0) ? Needs.Grain : Needs.None)
            | (Mesh.Vertices.Any(static vertex => vertex.Shine > 0) ? Needs.Gloss : Needs.None);

        public List<Instance> Copies { get; } = [];

        /// <summary>After <see cref="Judge"/>, where the copies of each kind of needs begin.</summary>
        public int[] Starts { get; } = new int[(int)Needs.All + 2];

        /// <summary>Orders the copies by their needs.</summary>
        /// <returns>A bit for each kind of needs that is present.</returns>
        public int Judge(Func<Vector3, float, Needs> judge, Needs heeded)
        {
            var (centre, radius) = (Mesh.Bounds.Centre, Mesh.Bounds.Radius);
            needs.Clear();
            foreach (ref readonly var copy in CollectionsMarshal.AsSpan(Copies))
            {
                var scale = Vector3.Abs(copy.Scale);
                var reach = radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
                var within = copy.Position + Vector3.Transform(centre * copy.Scale, copy.Rotation);
                needs.Add((judge(within, reach) | meshNeeds) & heeded);
            }

            CollectionsMarshal.AsSpan(needs).Sort(CollectionsMarshal.AsSpan(Copies));
            Array.Clear(Starts);
            var present = 0;
            foreach (var kind in needs)
            {
                Starts[(int)kind + 1]++;
                present |= 1 << (int)kind;
            }

            for (var kind = 1; kind < Starts.Length; kind++) Starts[kind] += Starts[kind - 1];
            return present;
        }

        public float Nearest { get; set; }
    }
}

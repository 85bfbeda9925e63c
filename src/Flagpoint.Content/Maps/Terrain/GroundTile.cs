namespace Flagpoint.Content;

/// <summary>A square of ground. Its finest level has the collider's own triangles; meshes are made when first seen.</summary>
internal sealed partial class GroundTile : LandTile
{
    private const int Cells = 16;
    private const int Stride = Cells + 1;
    private const float RuggedSlope = 0.2f;
    private const byte Grain = 200;
    private const float FinestWidth = Cells * Relief.Cell;

    private readonly Ground ground;
    private readonly Vector2 origin;
    private readonly float width;
    private readonly Patch[] patches;
    private readonly float[] heights = new float[Stride * Stride];

    public GroundTile(Ground ground, Vector2 origin, float width, Patch[] candidates)
    {
        (this.ground, this.origin, this.width) = (ground, origin, width);
        var end = origin + new Vector2(width);
        patches = Array.FindAll(candidates, p => p.Max.X > origin.X && p.Max.Y > origin.Y && p.Min.X < end.X && p.Min.Y < end.Y);
        for (var i = 0; i < heights.Length; i++) heights[i] = ground.Relief.HeightAt(PointOf(i));

        // Finer levels may rise and fall a little further than these samples do.
        var slack = Cell / 4;
        Bounds = new(origin.AtHeight(heights.Min() - slack), end.AtHeight(heights.Max() + slack));

        // Level land looks the same from fewer triangles, which leaves more for the skyline.
        SplitsWithin = width * Num.Lerp(0.5f, 1.2f, (heights.Max() - heights.Min()) / width / RuggedSlope);
    }

    public override Box Bounds { get; }

    public override float SplitsWithin { get; }

    // Two threads may draw the land at once: both may build a tile, but both then keep the one that was stored first.
    public override Mesh? Mesh =>
        Bounds.Max.Y < ground.HiddenBelow ? null : field ?? LazyInitializer.EnsureInitialized(ref field, Build);

    public override LandTile[] Quarters => field ?? LazyInitializer.EnsureInitialized(ref field, () =>
        width <= FinestWidth ? [] : [Quarter(0, 0), Quarter(1, 0), Quarter(0, 1), Quarter(1, 1)]);

    private float Cell => width / Cells;

    private GroundTile Quarter(int east, int north) =>
        new(ground, origin + new Vector2(east, north) * width / 2, width / 2, patches);

    private Vector2 PointOf(int index) => origin + new Vector2(index % Stride, index / Stride) * Cell;

    private Mesh Build()
    {
        List<Vertex> vertices = new(heights.Length * 2);
        List<int> indices = new(heights.Length * 8);
        for (var i = 0; i < heights.Length; i++)
        {
            var point = PointOf(i).AtHeight(heights[i]);
            var normal = ground.Relief.NormalAt(point.XZ(), MathF.Max(Cell / 2, Relief.Cell));
            vertices.Add(new Vertex(point, normal, ground.ColorAt(point, normal).Packed, Grain: Grain)
                .Recessed((int)Coat.Marking));
        }

        AddCells(indices);
        AddSkirt(vertices, indices, first: 0, step: 1);
        AddSkirt(vertices, indices, first: Cells, step: Stride);
        AddSkirt(vertices, indices, first: heights.Length - 1, step: -1);
        AddSkirt(vertices, indices, first: Cells * Stride, step: -Stride);
        foreach (var patch in patches) Lay(patch, vertices, indices);

        // The topmost layer goes first. Reversing the list also turns each triangle over, which the swap undoes.
        indices.Reverse();
        for (var i = 0; i < indices.Count; i += 3) (indices[i], indices[i + 2]) = (indices[i + 2], indices[i]);
        return new([.. vertices], [.. indices]);
    }

    private void AddCells(List<int> indices)
    {
        for (var cell = 0; cell < Cells * Cells; cell++)
        {
            var near = cell / Cells * Stride + cell % Cells;
            var (north, far, east) = (near + Stride, near + Stride + 1, near + 1);
            var highest = MathF.Max(MathF.Max(heights[near], heights[far]), MathF.Max(heights[north], heights[east]));
            if (highest >= ground.HiddenBelow) indices.AddRange(near, north, far, near, far, east);
        }
    }

    /// <summary>Hangs a curtain from one edge, which closes the gaps to a neighbour of another level.</summary>
    private void AddSkirt(List<Vertex> vertices, List<int> indices, int first, int step)
    {
        for (var pair = 0; pair < Cells; pair += 2)
        {
            var (from, middle, to) = (first + pair * step, first + (pair + 1) * step, first + (pair + 2) * step);
            if (heights[middle] < ground.HiddenBelow) continue;

            // One deep point serves two cells: the levels agree at their ends, so the gap is widest in the middle.
            var depth = Cell + MathF.Abs(heights[from] - heights[to]);
            vertices.Add(vertices[middle] with { Position = vertices[middle].Position + Vec.Down * depth });
            indices.AddRange(from, middle, vertices.Count - 1, middle, to, vertices.Count - 1);
        }
    }
}

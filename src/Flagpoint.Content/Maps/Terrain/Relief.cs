namespace Flagpoint.Content;

/// <summary>
/// A map's heights: the natural land sampled on a grid around the origin, then levelled and dug. Beyond the grid, which is
/// solid, the natural land runs on for the eye alone.
/// </summary>
public sealed class Relief
{
    public const float Cell = 8;

    private readonly Func<Vector2, float> natural;

    /// <param name="reach">Half the side of the grid; a multiple of <see cref="Cell"/>.</param>
    public Relief(float reach, Func<Vector2, float> natural)
    {
        (Reach, this.natural) = (reach, natural);
        Samples = (int)(2 * reach / Cell) + 1;
        Heights = new float[Samples * Samples];
        Parallel.For(0, Samples, row =>
        {
            for (var column = 0; column < Samples; column++) Heights[row * Samples + column] = natural(PointOf(column, row));
        });
    }

    public float Reach { get; }

    /// <summary>Along each side.</summary>
    public int Samples { get; }

    /// <summary>Row by row from the south-west corner.</summary>
    public float[] Heights { get; }

    /// <summary>Makes a plot dead flat, with banks that reach so far around it.</summary>
    public Relief Level(Plot plot, float height, float banks) =>
        Reshape(plot.Grown(Cell), banks, (old, distance) => Num.Lerp(height, old, Num.SmoothFraction(0, banks, distance)));

    /// <summary>Heaps a rounded bank on a plot.</summary>
    public Relief Raise(Plot plot, float by, float banks) =>
        Reshape(plot, banks, (old, distance) => old + by * Num.SmoothFraction(banks, 0, distance));

    /// <summary>Digs a bed along a course.</summary>
    public Relief Dig(Course course, float width, float depth, float banks)
    {
        var before = (float[])Heights.Clone();
        foreach (var (from, to) in course.Legs)
        {
            foreach (var (index, distance) in Around(Plot.Between(from, to, width), banks))
            {
                Heights[index] = MathF.Min(Heights[index], before[index] - depth * Num.SmoothFraction(banks, 0, distance));
            }
        }

        return this;
    }

    public float HeightAt(Vector2 point)
    {
        var grid = (point + new Vector2(Reach)) / Cell;
        if (grid.X < 0 || grid.Y < 0 || grid.X >= Samples - 1 || grid.Y >= Samples - 1) return natural(point);

        var (column, row) = ((int)grid.X, (int)grid.Y);
        return HeightInCell(Heights, row * Samples + column, Samples, grid.X - column, grid.Y - row);
    }

    public Vector3 Ground(Vector2 point) => point.AtHeight(HeightAt(point));

    /// <summary>The direction that the ground faces, averaged over so many metres each way.</summary>
    public Vector3 NormalAt(Vector2 point, float over = Cell) => new Vector3(
        HeightAt(point - Vector2.UnitX * over) - HeightAt(point + Vector2.UnitX * over),
        2 * over,
        HeightAt(point - Vector2.UnitY * over) - HeightAt(point + Vector2.UnitY * over)).Unit();

    /// <summary>
    /// Within one cell of a grid, which is split from its south-west corner to its north-east one, as the collider's.
    /// </summary>
    internal static float HeightInCell(float[] heights, int corner, int stride, float u, float v)
    {
        var (near, far) = (heights[corner], heights[corner + stride + 1]);
        return u > v
            ? near + (heights[corner + 1] - near) * u + (far - heights[corner + 1]) * v
            : near + (heights[corner + stride] - near) * v + (far - heights[corner + stride]) * u;
    }

    private Vector2 PointOf(int column, int row) => new(column * Cell - Reach, row * Cell - Reach);

    private Relief Reshape(Plot plot, float margin, Func<float, float, float> heightFromOldAndDistance)
    {
        foreach (var (index, distance) in Around(plot, margin))
        {
            Heights[index] = heightFromOldAndDistance(Heights[index], distance);
        }

        return this;
    }

    private IEnumerable<(int Index, float Distance)> Around(Plot plot, float margin)
    {
        int Line(float metres) => Math.Clamp((int)((metres + Reach) / Cell), 0, Samples - 1);

        var (min, max) = plot.Grown(margin + Cell).Extent;
        for (var row = Line(min.Y); row <= Line(max.Y); row++)
        {
            for (var column = Line(min.X); column <= Line(max.X); column++)
            {
                if (plot.DistanceTo(PointOf(column, row)) is var distance && distance < margin)
                {
                    yield return (row * Samples + column, distance);
                }
            }
        }
    }
}

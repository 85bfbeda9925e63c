/*
 * Rasterises the ground into a square bit grid centred on the world's origin, then answers whether
 * a point or a straight line lies on open cells. The constructor starts with everything closed,
 * opens squares by slope and height, and then closes cells that obstacles block. Both passes run
 * in parallel over the shared words. Afterwards Close can still take cells away.
 */
namespace Flagpoint.Engine;

/// <summary>One bit for each half-metre cell of the ground: can a walker stand there? A tile's row is one word.</summary>
internal sealed class WalkGrid
{
    public const float CellSize = 0.5f;
    public const int TileCells = 64;

    /// <summary>Slope and water are judged for squares of this many cells.</summary>
    private const int GroundCells = 4;

    private readonly ulong[] words;
    private readonly int cellsAcross;
    private readonly float origin;

    public WalkGrid(WalkableGround ground)
    {
        // Rounded up to whole tiles of 32 metres: a reach of 100 gives 200 / 32, so 7 tiles, 448
        // cells and an origin of -112.
        TilesAcross = (int)MathF.Ceiling(ground.Reach * 2 / (TileCells * CellSize));
        cellsAcross = TilesAcross * TileCells;
        origin = -cellsAcross * CellSize / 2;
        words = new ulong[TilesAcross * cellsAcross];

        // Each strip owns its four rows of words, so plain writes do. Blocking has to wait until
        // all strips are done, or a strip could reopen a blocked cell.
        Parallel.For(0, cellsAcross / GroundCells, strip => OpenGround(ground, strip * GroundCells));
        Parallel.ForEach(ground.Obstacles, obstacle => Block(ground, obstacle));
    }

    public int TilesAcross { get; }

    /// <summary>Exact: taking the origin off first would round a point at a cell's edge into its neighbour.</summary>
    public int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize) + cellsAcross / 2;

    /// <summary>The low corner of a cell.</summary>
    public Vector2 CornerOf(int x, int z) => new(origin + x * CellSize, origin + z * CellSize);

    /// <summary>The column or row of tiles at a coordinate, or the nearest one.</summary>
    public int TileOf(float coordinate) => Math.Clamp(CellOf(coordinate) / TileCells, 0, TilesAcross - 1);

    public ref ulong Word(int tileX, int z) => ref words[z * TilesAcross + tileX];

    public bool IsOpen(Vector2 point) => IsOpen(CellOf(point.X), CellOf(point.Y));

    /// <summary>Whether every cell under a straight line is open.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (x, z, lastX, lastZ) = (CellOf(from.X), CellOf(from.Y), CellOf(to.X), CellOf(to.Y));
        var (stepX, stepZ) = (Math.Sign(lastX - x), Math.Sign(lastZ - z));
        var length = Vector2.Abs(to - from);
        var perCell = new Vector2(CellSize) / length;
        // The fractions of the line at which it meets the next cell border along x and along z.
        // From (0.25, 0.25) to (1.25, 0.75) they start at 0.25 and 0.5, so the walk steps x, z, x.
        var crossing = Vector2.Abs(CornerOf(stepX > 0 ? x + 1 : x, stepZ > 0 ? z + 1 : z) - from) / length;

        while (IsOpen(x, z))
        {
            if (x == lastX && z == lastZ) return true;
            // An axis that has reached its last cell is not stepped again, so the walk ends, and
            // the infinite or undefined fractions of an axis without length never decide a step.
            if (z == lastZ || (x != lastX && crossing.X < crossing.Y)) (x, crossing.X) = (x + stepX, crossing.X + perCell.X);
            else (z, crossing.Y) = (z + stepZ, crossing.Y + perCell.Y);
        }

        return false;
    }

    /// <summary>
    /// A shift of a ulong uses only the low six bits of x, which is the cell's place within its
    /// tile. The update is atomic because obstacles handled in parallel may share a word.
    /// </summary>
    public void Close(int x, int z) => Interlocked.And(ref Word(x / TileCells, z), ~(1UL << x));

    /// <summary>
    /// As unsigned numbers, negative indices become huge, so one comparison checks both bounds; off
    /// the grid counts as closed.
    /// </summary>
    private bool IsOpen(int x, int z) => (uint)x < cellsAcross && (uint)z < cellsAcross && (Word(x / TileCells, z) >> x & 1) != 0;

    private void OpenGround(WalkableGround ground, int z)
    {
        const float side = GroundCells * CellSize;
        const ulong square = (1 << GroundCells) - 1;
        var steepestRise = MathF.Tan(ground.SteepestDegrees * Num.ToRadians) * side;

        var near = CornerOf(0, z).Y;
        var left = HeightsAt(origin);
        for (var x = 0; x < cellsAcross; x += GroundCells)
        {
            var right = HeightsAt(CornerOf(x + GroundCells, z).X);
            // The mean rise across the square along x and along z. Heights of 0 on the left and 1
            // on the right give (1, 0), a slope of one in two over its 2 metres.
            var rise = new Vector2(right.X + right.Y - left.X - left.Y, left.Y + right.Y - left.X - right.X) / 2;
            var isOpen = rise.Length() <= steepestRise && Vector2.Sum(left + right) / 4 >= ground.LowestHeight;
            // Tiles are a whole number of squares wide, so the four bits never straddle two words.
            for (var row = 0; isOpen && row < GroundCells; row++) Word(x / TileCells, z + row) |= square << x;
            left = right;
        }

        Vector2 HeightsAt(float x) => new(ground.HeightAt(x, near), ground.HeightAt(x, near + side));
    }

    private void Block(WalkableGround ground, Footprint obstacle)
    {
        var (min, max) = obstacle.Bounds;
        var (firstX, lastX) = CellsWithin(min.X - ground.Clearance, max.X + ground.Clearance);
        var (firstZ, lastZ) = CellsWithin(min.Z - ground.Clearance, max.Z + ground.Clearance);
        for (var z = firstZ; z <= lastZ; z++)
        {
            for (var x = firstX; x <= lastX; x++)
            {
                var middle = CornerOf(x, z) + new Vector2(CellSize / 2);
                if (!obstacle.Covers(middle, ground.Clearance)) continue;
                var height = ground.HeightAt(middle.X, middle.Y);
                // What is low enough to step onto, or high enough to walk under, leaves the cell
                // open.
                if (max.Y > height + ground.StepHeight && min.Y < height + ground.Headroom) Close(x, z);
            }
        }
    }

    /// <summary>The cells whose middles lie between two coordinates.</summary>
    private (int First, int Last) CellsWithin(float low, float high) =>
        (Math.Max(CellOf(low + CellSize / 2), 0), Math.Min(CellOf(high - CellSize / 2), cellsAcross - 1));
}

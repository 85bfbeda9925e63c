/*
 * Bakes the walkable ground into patches, links and regions. Each stage needs the one before: the
 * grid is cut into rectangles tile by tile, these are numbered in tile order, neighbours are
 * linked, and connected groups are labelled. Groups with too little area are then struck from both
 * the labels and the grid, so that the two agree.
 */
namespace Flagpoint.Engine;

public sealed partial class WalkMap
{
    private const int NoRegion = -1;

    public WalkMap(WalkableGround ground)
    {
        heightAt = ground.HeightAt;
        grid = new(ground);

        var tiles = new List<Patch>[grid.TilesAcross * grid.TilesAcross];
        Parallel.For(0, tiles.Length, tile => tiles[tile] = CutTile(tile % grid.TilesAcross, tile / grid.TilesAcross));
        Patches = [.. tiles.SelectMany(tile => tile)];
        // Running totals with one extra entry, so that a tile's patches end where the next tile's
        // begin, even if it has none: counts of 3, 0 and 2 give 0, 3, 3, 5.
        tileStarts = new int[tiles.Length + 1];
        for (var tile = 0; tile < tiles.Length; tile++) tileStarts[tile + 1] = tileStarts[tile] + tiles[tile].Count;

        Neighbours = new int[Patches.Length][];
        Parallel.For(0, tiles.Length, LinkTile);

        regions = new int[Patches.Length];
        LabelRegions(ground.SmallestRegion);
    }

    /// <summary>Covers a tile's open cells with rectangles, each as wide as its first row and as long as that allows.</summary>
    private List<Patch> CutTile(int tileX, int tileZ)
    {
        const int size = WalkGrid.TileCells;
        var (left, near) = (tileX * size, tileZ * size);
        Span<ulong> rows = stackalloc ulong[size];
        // A copy, because cutting clears the bits that it has covered while the grid must keep
        // them.
        for (var z = 0; z < size; z++) rows[z] = grid.Word(tileX, near + z);

        List<Patch> patches = [];
        for (var z = 0; z < size; z++)
        {
            while (rows[z] != 0)
            {
                var x = BitOperations.TrailingZeroCount(rows[z]);
                // Counts the ones from x upwards: for 01101110, x is 1, the width 3 and the run
                // 00001110. A full row inverts to zero, which counts as 64.
                var width = BitOperations.TrailingZeroCount(~(rows[z] >> x));
                var run = ulong.MaxValue >> (size - width) << x;
                var end = z;
                while (end < size && (rows[end] & run) == run) rows[end++] &= ~run;
                patches.Add(new(grid.CornerOf(left + x, near + z), grid.CornerOf(left + x + width, near + end)));
            }
        }

        return patches;
    }

    private void LinkTile(int tile)
    {
        List<int> found = [];
        // Diagonal tiles could share only a corner, which is no link. At the end of a row, tile -
        // 1 or tile + 1 lies in another row, and Adjoins turns its patches down by their
        // coordinates.
        ReadOnlySpan<int> around = [tile, tile - 1, tile + 1, tile - grid.TilesAcross, tile + grid.TilesAcross];
        for (var patch = tileStarts[tile]; patch < tileStarts[tile + 1]; patch++)
        {
            found.Clear();
            foreach (var other in around)
            {
                if (other < 0 || other >= tileStarts.Length - 1) continue;
                for (var candidate = tileStarts[other]; candidate < tileStarts[other + 1]; candidate++)
                {
                    if (candidate != patch && Patches[patch].Adjoins(Patches[candidate])) found.Add(candidate);
                }
            }

            Neighbours[patch] = [.. found];
        }
    }

    private void LabelRegions(float smallest)
    {
        List<int> members = [];
        for (var first = 0; first < Patches.Length; first++)
        {
            if (regions[first] != 0) continue;
            Flood(first, members);
            if (members.Sum(patch => Patches[patch].Area) < smallest) members.ForEach(Discard);
        }
    }

    private void Flood(int first, List<int> members)
    {
        members.Clear();
        members.Add(first);
        // One is added because 0 means unlabelled here, and any region in NearestPatch.
        regions[first] = first + 1;
        for (var i = 0; i < members.Count; i++)
        {
            foreach (var next in Neighbours[members[i]])
            {
                if (regions[next] != 0) continue;
                // Labelled as it joins the list, so no patch is added twice while the loop reads
                // the growing list.
                regions[next] = regions[first];
                members.Add(next);
            }
        }
    }

    /// <summary>
    /// The patch keeps its index, so tileStarts and Neighbours still hold. Its whole region goes
    /// with it, so no kept patch links to it.
    /// </summary>
    private void Discard(int patch)
    {
        regions[patch] = NoRegion;
        var (min, max) = Patches[patch];
        // Patch corners lie on cell borders, so the upper cell is one past the last and is left
        // out.
        for (var z = grid.CellOf(min.Y); z < grid.CellOf(max.Y); z++)
        {
            for (var x = grid.CellOf(min.X); x < grid.CellOf(max.X); x++) grid.Close(x, z);
        }
    }
}

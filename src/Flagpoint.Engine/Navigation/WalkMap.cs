namespace Flagpoint.Engine;

/// <summary>
/// Where on a map one can walk: rectangles of open ground, who adjoins whom, and which of them hang together. It never
/// changes, so one bake serves every battle on the map.
/// </summary>
public sealed partial class WalkMap
{
    /// <summary>A place this close to open ground counts as on it: someone who leans on a wall, or jumps.</summary>
    public const float Tolerance = 2;

    private const int Nowhere = -1;
    private const int AnyRegion = 0;

    private readonly Func<float, float, float> heightAt;
    private readonly WalkGrid grid;

    /// <summary>For each tile, the index of its first patch.</summary>
    private readonly int[] tileStarts;

    /// <summary>For each patch, a label that it shares with all that can be reached from it.</summary>
    private readonly int[] regions;

    public int PatchCount => Patches.Length;

    internal Patch[] Patches { get; }

    internal int[][] Neighbours { get; }

    public Vector3 OnGround(Vector2 point) => point.AtHeight(heightAt(point.X, point.Y));

    public bool IsOpen(Vector2 point) => grid.IsOpen(point);

    /// <summary>Whether the straight line between two points can be walked.</summary>
    public bool IsClear(Vector2 from, Vector2 to) => grid.IsClear(from, to);

    /// <summary>The nearest walkable point, if there is one within <paramref name="radius"/>.</summary>
    public Vector3? Nearest(Vector3 place, float radius) =>
        Locate(place, radius, out var point) == Nowhere ? null : OnGround(point);

    /// <summary>Whether a whole path leads from one place to the other. No path is searched for.</summary>
    public bool Connects(Vector3 from, Vector3 to) =>
        Locate(from, Tolerance, out _) is var start and not Nowhere
        && Locate(to, Tolerance, out _) is var end and not Nowhere
        && regions[start] == regions[end];

    /// <summary>The patch under an open point.</summary>
    internal int PatchAt(Vector2 point)
    {
        var tile = grid.TileOf(point.Y) * grid.TilesAcross + grid.TileOf(point.X);
        for (var patch = tileStarts[tile]; patch < tileStarts[tile + 1]; patch++)
        {
            if (Patches[patch].Contains(point)) return patch;
        }

        return Nowhere;
    }

    /// <summary>
    /// As near to a goal as one can get from an open point; that point itself when the goal is far off the map.
    /// </summary>
    internal Vector2 ClosestApproach(Vector2 from, Vector2 goal)
    {
        const float farthest = 256;
        var region = regions[PatchAt(from)];
        if (IsOpen(goal) && regions[PatchAt(goal)] == region) return goal;

        for (var radius = Tolerance * 2; radius <= farthest; radius *= 4)
        {
            if (NearestPatch(goal, radius, region, out var point) != Nowhere) return point;
        }

        return from;
    }

    private int Locate(Vector3 place, float radius, out Vector2 point)
    {
        point = place.XZ();
        var patch = IsOpen(point) ? PatchAt(point) : NearestPatch(point, radius, AnyRegion, out point);
        return patch != Nowhere && OnGround(point).DistanceTo(place) <= radius ? patch : Nowhere;
    }

    private int NearestPatch(Vector2 place, float radius, int region, out Vector2 point)
    {
        var (nearest, least) = (Nowhere, radius * radius);
        point = place;
        for (var tileZ = grid.TileOf(place.Y - radius); tileZ <= grid.TileOf(place.Y + radius); tileZ++)
        {
            // The patches of a row of tiles follow one another.
            var row = tileZ * grid.TilesAcross;
            var end = tileStarts[row + grid.TileOf(place.X + radius) + 1];
            for (var patch = tileStarts[row + grid.TileOf(place.X - radius)]; patch < end; patch++)
            {
                if (region == AnyRegion ? regions[patch] == NoRegion : regions[patch] != region) continue;
                var candidate = Patches[patch].NearestInside(place);
                var distance = Vector2.DistanceSquared(candidate, place);
                if (distance <= least) (nearest, least, point) = (patch, distance, candidate);
            }
        }

        return nearest;
    }
}

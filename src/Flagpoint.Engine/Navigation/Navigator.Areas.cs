namespace Flagpoint.Engine;

// Whole paths, planned at once, for whatever steers itself. A mask has one bit for each area.
public sealed partial class Navigator
{
    public const int AllAreas = -1;

    /// <summary>The first is the open ground, "Walkable".</summary>
    public List<IWayArea> Areas => field ??= [new OpenGround(Map, finder)];

    public int MaskOf(string area) => Areas.FindIndex(candidate => candidate.Name == area) is >= 0 and var bit ? 1 << bit : 0;

    /// <summary>The nearest point of these areas, if there is one within <paramref name="radius"/>.</summary>
    public Vector3? Nearest(Vector3 place, float radius, int mask)
    {
        Vector3? nearest = null;
        for (var bit = 0; bit < Areas.Count; bit++)
        {
            if (!Has(mask, bit) || Areas[bit].Nearest(place, radius) is not { } point) continue;
            (nearest, radius) = (point, point.DistanceTo(place));
        }

        return nearest;
    }

    /// <summary>Fills <paramref name="corners"/> with a way, both ends included, within the first area that has one.</summary>
    public bool FindPath(Vector3 from, Vector3 to, int mask, List<Vector3> corners)
    {
        corners.Clear();
        for (var bit = 0; bit < Areas.Count; bit++)
        {
            if (Has(mask, bit) && Areas[bit].FindPath(from, to, corners)) return true;
        }

        return false;
    }

    private static bool Has(int mask, int bit) => (mask & 1 << bit) != 0;

    private sealed class OpenGround(WalkMap map, PathFinder finder) : IWayArea
    {
        private readonly List<Vector2> way = [];

        public string Name => "Walkable";

        public Vector3? Nearest(Vector3 place, float radius) => map.Nearest(place, radius);

        public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
        {
            if (!map.Connects(from, to)) return false;
            var (start, end) = (Nearest(from, WalkMap.Tolerance)!.Value, Nearest(to, WalkMap.Tolerance)!.Value);
            finder.Find(start.XZ(), end.XZ(), taste: 0, way);
            corners.Add(start);
            foreach (var corner in way) corners.Add(map.OnGround(corner));
            return true;
        }
    }
}

namespace Flagpoint.Engine;

/// <summary>Closed one-way loops of points. A path keeps to the loop that it starts on, however far round that is.</summary>
public sealed class Lanes(string name, IReadOnlyList<Vector3[]> loops) : IWayArea
{
    /// <summary>A place this close to one of a loop's points counts as on it.</summary>
    private const float Tolerance = 10;

    public string Name => name;

    public IReadOnlyList<Vector3[]> Loops => loops;

    public Vector3? Nearest(Vector3 place, float radius) => Locate(place, radius) is var (loop, index) ? loop[index] : null;

    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (Locate(from, Tolerance) is not var (loop, index)) return false;
        var last = NearestIndex(loop, to);
        if (loop[last].DistanceTo(to) > Tolerance) return false;

        corners.Add(from);
        while (index != last) corners.Add(loop[index = (index + 1) % loop.Length]);
        return true;
    }

    private static int NearestIndex(Vector3[] loop, Vector3 place)
    {
        var nearest = 0;
        for (var i = 1; i < loop.Length; i++)
        {
            if (Vector3.DistanceSquared(loop[i], place) < Vector3.DistanceSquared(loop[nearest], place)) nearest = i;
        }

        return nearest;
    }

    private (Vector3[] Loop, int Index)? Locate(Vector3 place, float radius)
    {
        (Vector3[], int)? found = null;
        foreach (var loop in loops)
        {
            var index = NearestIndex(loop, place);
            var distance = loop[index].DistanceTo(place);
            if (distance <= radius) (found, radius) = ((loop, index), distance);
        }

        return found;
    }
}

namespace Flagpoint.Engine;

/// <summary>A* over a map's patches, and a funnel through their gates. It keeps its working memory between searches.</summary>
internal sealed class PathFinder(WalkMap map)
{
    /// <summary>Overrating the way ahead gives a slightly longer path for a fraction of the search.</summary>
    private const float Haste = 1.3f;

    private const float LeastToll = 0.6f, MostToll = 2.4f, QuarterSize = 35;

    private readonly Visit[] visits = new Visit[map.PatchCount];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<(Vector2 Left, Vector2 Right)> gates = [];
    private int search;

    /// <summary>Fills <paramref name="corners"/> with the way between two open points of one region, the end included.</summary>
    /// <returns>The number of patches that it had to look at.</returns>
    public int Find(Vector2 from, Vector2 to, int taste, List<Vector2> corners)
    {
        var (first, last) = (map.PatchAt(from), map.PatchAt(to));
        var effort = Search(first, from, last, to, taste);

        gates.Clear();
        gates.Add((to, to));
        for (var patch = last; patch != first; patch = visits[patch].From)
        {
            gates.Add(map.Patches[visits[patch].From].GateTo(map.Patches[patch]));
        }

        gates.Reverse();
        PullTight(from, corners);
        CutCorners(from, corners);
        WidenCorners(from, corners);
        return effort;
    }

    private int Search(int first, Vector2 from, int last, Vector2 to, int taste)
    {
        var effort = 0;
        visits[first] = new(++search, first, from, 0);
        open.Clear();
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var patch, out _) && patch != last)
        {
            ref var here = ref visits[patch];
            if (here.IsSettled) continue;
            here.IsSettled = true;
            effort++;

            foreach (var next in map.Neighbours[patch])
            {
                ref var there = ref visits[next];
                if (there.Search == search && there.IsSettled) continue;
                var entry = Crossing(map.Patches[patch].GateTo(map.Patches[next]), here.Entry, to);
                var cost = here.Cost + Vector2.Distance(here.Entry, entry) * Toll(entry, taste);
                var toGo = Vector2.Distance(entry, to);
                if (there.Search == search && there.Cost + Vector2.Distance(there.Entry, to) <= cost + toGo) continue;
                there = new(search, patch, entry, cost);
                open.Enqueue(next, cost + toGo * Haste);
            }
        }

        return effort;
    }

    /// <summary>What a metre counts for here: each taste likes some quarters of the map better than others.</summary>
    private static float Toll(Vector2 place, int taste) =>
        taste == 0 ? 1 : float.Lerp(LeastToll, MostToll, Noise.At(place.X / QuarterSize, place.Y / QuarterSize, taste));

    /// <summary>The point of a gate by which the way between two points is shortest.</summary>
    private static Vector2 Crossing((Vector2 Left, Vector2 Right) gate, Vector2 from, Vector2 to)
    {
        var along = gate.Right - gate.Left;
        var (before, after) =
            (MathF.Abs(Vector2.Cross(along, from - gate.Left)), MathF.Abs(Vector2.Cross(along, to - gate.Left)));
        var onLine = Vector2.Lerp(from, to, before / MathF.Max(before + after, 1e-6f));
        return Vector2.Clamp(onLine, Vector2.Min(gate.Left, gate.Right), Vector2.Max(gate.Left, gate.Right));
    }

    /// <summary>The funnel: its sides narrow gate by gate, and where one would cross the other the path has a corner.</summary>
    private void PullTight(Vector2 apex, List<Vector2> corners)
    {
        corners.Clear();
        var (left, right) = (0, 0);
        for (var gate = 1; gate < gates.Count; gate++)
        {
            var (toLeft, toRight) = (gates[left].Left - apex, gates[right].Right - apex);
            var (nextLeft, nextRight) = (gates[gate].Left - apex, gates[gate].Right - apex);
            var bendsLeft = Vector2.Cross(toLeft, nextRight) > 0 && Vector2.Cross(toRight, nextRight) >= 0;
            if (bendsLeft || (Vector2.Cross(toRight, nextLeft) < 0 && Vector2.Cross(toLeft, nextLeft) <= 0))
            {
                apex = bendsLeft ? gates[left].Left : gates[right].Right;
                corners.Add(apex);
                gate = left = right = (bendsLeft ? left : right) + 1;
                continue;
            }

            if (Vector2.Cross(toLeft, nextLeft) <= 0) left = gate;
            if (Vector2.Cross(toRight, nextRight) >= 0) right = gate;
        }

        corners.Add(gates[^1].Left);
    }

    /// <summary>Gates also end at tile borders in open country: drops every corner that there is no need to go round.</summary>
    private void CutCorners(Vector2 from, List<Vector2> corners)
    {
        var kept = 0;
        for (var i = 0; i < corners.Count; i++)
        {
            if (i + 1 == corners.Count || !map.IsClear(from, corners[i + 1])) from = corners[kept++] = corners[i];
        }

        corners.RemoveRange(kept, corners.Count - kept);
    }

    /// <summary>Between two gates on one line the path would run along the very edge of a wall: swings it out a little.</summary>
    private static void WidenCorners(Vector2 from, List<Vector2> corners)
    {
        for (var i = 0; i < corners.Count - 1; i++)
        {
            var outward = (corners[i] - from).Unit() + (corners[i] - corners[i + 1]).Unit();
            from = corners[i];
            corners[i] += outward.Unit() * Patch.Inset * 0.9f;
        }
    }

    /// <param name="Search">The search that wrote it; an entry from an earlier one counts as empty.</param>
    private record struct Visit(int Search, int From, Vector2 Entry, float Cost, bool IsSettled = false);
}

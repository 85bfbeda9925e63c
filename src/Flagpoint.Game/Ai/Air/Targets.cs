namespace Flagpoint.Ai;

/// <summary>How the AI's aircraft pick a target.</summary>
public static class Targets
{
    /// <summary>The root of the nearest live candidate in range. A dead one hides those after it that are farther off.</summary>
    public static Node? Nearest(Node hunter, List<Node> candidates, float range)
    {
        Node? tmpTarget = null;
        foreach (var candidate in candidates)
        {
            if (hunter.DistanceTo(candidate) is var distance && distance >= range) continue;
            range = distance;
            if (!candidate.Root.IsDead()) tmpTarget = candidate.Root;
        }

        return tmpTarget;
    }
}

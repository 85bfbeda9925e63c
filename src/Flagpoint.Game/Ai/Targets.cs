namespace Flagpoint.Ai;

/// <summary>How the AI's vehicles pick a target.</summary>
public static class Targets
{
    /// <summary>How far a crew looks for the nearest of its lesser targets.</summary>
    public const float GroundSearchMetres = 500;

    /// <summary>By difficulty: the chances in ten that an enemy's search settles on the player.</summary>
    private static readonly int[] PlayerChances = [1, 2, 4];

    /// <summary>The player's soldier, now and then, for a crew of the other side.</summary>
    public static Node? PlayerByChance(int side) =>
        kx_TouchHelper.Instance is { } battle && side != battle.PlayerTeam
        && App.Current.Rng.Chance(PlayerChances[battle.GameEasy])
            ? battle.playerCtr?.Node
            : null;

    /// <summary>The root of the last candidate in range.</summary>
    public static Node? LastInRange(Node hunter, List<Node> candidates, float range)
    {
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            if (hunter.DistanceTo(candidates[i]) < range) return candidates[i].Root;
        }

        return null;
    }

    /// <summary>The root of the nearest live candidate in range. A dead one hides those after it that are farther off.</summary>
    public static Node? Nearest(Node hunter, List<Node> candidates, float maxDis)
    {
        Node? tmpTarget = null;
        foreach (var candidate in candidates)
        {
            if (hunter.DistanceTo(candidate) is var dis && dis >= maxDis) continue;
            maxDis = dis;
            if (!candidate.Root.IsDead()) tmpTarget = candidate.Root;
        }

        return tmpTarget;
    }
}

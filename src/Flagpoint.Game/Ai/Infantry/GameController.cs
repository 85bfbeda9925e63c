namespace Flagpoint.Ai;

/// <summary>Starts both sides' commanders, and names an objective for a side that has no flag left to go for.</summary>
public sealed class GameController : Component
{
    /// <summary>The infantry keeps within this many metres of the origin.</summary>
    public const float Reach = 900;

    /// <summary>Searches for the ground begin this high up.</summary>
    public const float SkyHeight = 500;

    private const float ObjectiveSpread = 250;

    /// <summary>Every squad that has been spawned.</summary>
    public readonly List<SquadController> Squads = [];

    public readonly List<Commander> commanders = [];

    /// <summary>The middle of the line on which the fallback objectives lie.</summary>
    public Vector3 gerSpawn;

    private Vector3 lastObjective;

    /// <summary>A point on the fallback line, which both sides share; the last one again if there is no ground there.</summary>
    public Vector3 GetTarget(string team)
    {
        var point = TestPosition(gerSpawn + Vec.Right * Rng.Spread(ObjectiveSpread), -Reach, Reach);
        return lastObjective = point == Vector3.Zero ? lastObjective : point;
    }

    /// <summary>The ground under a place, kept within bounds; zero where there is none.</summary>
    public static Vector3 TestPosition(Vector3 start, float zMin, float zMax)
    {
        var above = new Vector3(Num.Clamp(start.X, -Reach, Reach), SkyHeight, Num.Clamp(start.Z, zMin, zMax));
        return Physics.Ray(above, Vec.Down, float.PositiveInfinity, out var hit) ? hit.Point : Vector3.Zero;
    }

    protected override void OnStart()
    {
        foreach (var commander in Scene.All(commanders)) commander.Init(this);
    }
}

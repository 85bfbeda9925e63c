namespace Flagpoint.Playtest;

/// <summary>Counts those who have somewhere to go and nobody to fight, and yet get nowhere: soldiers, or vehicles.</summary>
public sealed class StuckWatch
{
    private const float Patience = 20;
    private const float FarGoal = 10;
    private const float Progress = 2;

    private readonly Dictionary<object, (Vector3 Place, float Since)> waits = [];
    private readonly HashSet<object> stuck = [];

    public int Count => stuck.Count;

    public void Look(SoldierBehavior soldier, float now)
    {
        var isFree = soldier.IsRunning && soldier.CurrentEnemyTarget is null;
        Look(soldier, soldier.Sname, soldier.Node.Position, isFree ? soldier.MoveTarget : null, now);
    }

    /// <param name="goal">Where it is bound, unless it has a target.</param>
    public void Look(object who, string name, Vector3 place, Vector3? goal, float now)
    {
        var shouldMove = goal is { } bound && place.DistanceTo(bound) > FarGoal;
        if (!shouldMove || !waits.TryGetValue(who, out var wait) || place.DistanceTo(wait.Place) >= Progress)
        {
            waits[who] = (place, now);
        }
        else if (now - wait.Since >= Patience && stuck.Add(who))
        {
            Console.Error.WriteLine($"{name} is stuck at {place}, on the way to {goal}.");
        }
    }
}

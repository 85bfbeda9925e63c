namespace Flagpoint.Playtest;

/// <summary>Counts the soldiers who have somewhere to go and nobody to fight, and yet get nowhere.</summary>
public sealed class StuckWatch
{
    private const float Patience = 20;
    private const float FarGoal = 10;
    private const float Progress = 2;

    private readonly Dictionary<SoldierBehavior, (Vector3 Place, float Since)> waits = [];
    private readonly HashSet<SoldierBehavior> stuck = [];

    public int Count => stuck.Count;

    public void Look(SoldierBehavior soldier, float now)
    {
        var place = soldier.Node.Position;
        var shouldMove = soldier.IsRunning && soldier.CurrentEnemyTarget is null
            && place.DistanceTo(soldier.MoveTarget) > FarGoal;
        if (!shouldMove || !waits.TryGetValue(soldier, out var wait) || place.DistanceTo(wait.Place) >= Progress)
        {
            waits[soldier] = (place, now);
        }
        else if (now - wait.Since >= Patience && stuck.Add(soldier))
        {
            Console.Error.WriteLine($"{soldier.Sname} is stuck at {place}, on the way to {soldier.MoveTarget}.");
        }
    }
}

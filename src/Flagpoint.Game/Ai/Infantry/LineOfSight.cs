namespace Flagpoint.Ai;

/// <summary>A soldier's eyes: every few seconds they look for the nearest enemy.</summary>
public sealed class LineOfSight : BattleComponent
{
    /// <summary>Within this distance the player is noticed even behind a wall.</summary>
    private const float PlayerRadius = 30;

    private const float SightRadius = 400;
    private const float ShortestWait = 1, LongestWait = 4;

    /// <summary>What the last scan saw, nearest last. No line is cast to anyone farther off than an enemy already seen.</summary>
    public readonly List<Node> enemiesInSight = [];

    private TeamSetup team = null!;
    private SoldierBehavior controller = null!;
    private float currentWaitTime;

    protected override void OnWake()
    {
        (team, controller) = (Node.GetAbove<TeamSetup>()!, Node.GetAbove<SoldierBehavior>()!);
        controller.spottingPosition = Node;
        currentWaitTime = Rng.Range(ShortestWait, LongestWait);
    }

    protected override void OnFrame()
    {
        if ((currentWaitTime -= Time.Delta) > 0) return;
        currentWaitTime = Rng.Range(ShortestWait, LongestWait);
        if (Battle is { } battle && kx_AIMananger.Instance is { } manager) Scan(battle, manager.SpottingMask);
    }

    private void Scan(kx_TouchHelper battle, LayerSet mask)
    {
        enemiesInSight.Clear();
        var nearest = SightRadius;
        foreach (var entry in battle.TargetsFor(team.Relationship))
        {
            if (!entry.IsActive || entry.Root.IsDead()) continue;

            var distance = controller.Node.DistanceTo(entry);
            if (entry.Root.Tag == Tags.Player && distance < PlayerRadius && team.Relationship != battle.PlayerTeam)
            {
                controller.H_SetTarget(battle.PlayerAim);
            }
            else if (distance < nearest && Sees(entry, mask))
            {
                enemiesInSight.Add(entry);
                nearest = distance;
            }
        }

        controller.UpdateListOfEnemies(enemiesInSight.LastOrDefault());
    }

    private bool Sees(Node entry, LayerSet mask) =>
        Physics.Line(Node.Position, entry.Position, out var rayHit, mask, skip: controller.Node) && rayHit.Node == entry;
}

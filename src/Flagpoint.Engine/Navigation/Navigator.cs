/*
 * Runs a scene's walkers and obstructions frame by frame, in a fixed order: footing, planning,
 * spacing, obstructions, and movement last, once all the rest has had its say. Walkers and
 * obstructions enrol through Join and Leave, and AskForPath queues a walker for planning. One
 * PathFinder with working memory of its own serves every search, so searches must run one after
 * another.
 */
namespace Flagpoint.Engine;

/// <summary>A scene's navigation: it holds the map, plans for the walkers in turn, keeps them apart and moves them.</summary>
public sealed partial class Navigator(WalkMap map) : Component
{
    /// <summary>No new search begins in a tick that has already looked at this many patches.</summary>
    private const int EffortPerTick = 600;

    private readonly PathFinder finder = new(map);
    private readonly List<Walker> walkers = [];
    private readonly List<Obstruction> obstructions = [];
    private readonly Queue<Walker> waiting = [];

    public static Navigator? Instance => Scene.Single<Navigator>();

    public WalkMap Map { get; } = map;

    internal void Join(Walker walker) => walkers.Add(walker);

    internal void Leave(Walker walker) => walkers.Remove(walker);

    internal void Join(Obstruction obstruction) => obstructions.Add(obstruction);

    internal void Leave(Obstruction obstruction) => obstructions.Remove(obstruction);

    internal void AskForPath(Walker walker) => waiting.Enqueue(walker);

    protected override void OnFrame()
    {
        if (Time.Delta <= 0) return;

        foreach (var walker in walkers) walker.FindFooting();
        // The limit is checked only before a walker is taken, so a search begun at 590 may
        // overshoot it. Whoever is left stays queued, in order, for a later tick.
        for (var effort = 0; effort < EffortPerTick && waiting.TryDequeue(out var walker);) effort += walker.Plan(finder);
        KeepApart();
        foreach (var obstruction in obstructions) PointOut(obstruction);
        foreach (var walker in walkers) walker.Advance(Time.Delta);
    }

    private void PointOut(Obstruction obstruction)
    {
        // This call also refreshes the centre and size, so it must come before Reach and Centre
        // are read.
        if (!obstruction.IsWithinReach(Map)) return;
        var reach = obstruction.Reach + Walker.SkirtingReach;
        foreach (var walker in walkers)
        {
            if (Vector2.DistanceSquared(walker.Spot, obstruction.Centre) >= reach * reach) continue;
            if (obstruction.IsMoving) walker.Dodge(obstruction);
            else walker.Notice(obstruction);
        }
    }

    /// <summary>Sweeps along x. The order hardly changes between ticks, so an insertion sort costs next to nothing.</summary>
    private void KeepApart()
    {
        for (var i = 1; i < walkers.Count; i++)
        {
            for (var j = i; j > 0 && walkers[j].Spot.X < walkers[j - 1].Spot.X; j--)
            {
                (walkers[j], walkers[j - 1]) = (walkers[j - 1], walkers[j]);
            }
        }

        for (var i = 0; i < walkers.Count; i++)
        {
            // In x order, the first walker too far along ends the inner loop, as later ones are
            // farther still. This needs every Radius to be within LargestRadius.
            for (var j = i + 1; j < walkers.Count && walkers[j].Spot.X - walkers[i].Spot.X < 2 * Walker.LargestRadius; j++)
            {
                var apart = walkers[j].Spot - walkers[i].Spot;
                var overlap = walkers[i].Radius + walkers[j].Radius - apart.Length();
                if (overlap <= 0) continue;
                // Walkers on the very same spot have no direction between them, so x stands in.
                // Each gets the whole overlap: radii of 0.5 at 0.8 apart give 0.2 each way.
                var push = (apart.Unit() == Vector2.Zero ? Vector2.UnitX : apart.Unit()) * overlap;
                walkers[i].Jostle(-push);
                walkers[j].Jostle(push);
            }
        }
    }
}

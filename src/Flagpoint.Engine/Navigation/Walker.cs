namespace Flagpoint.Engine;

/// <summary>Walks its node to a goal over the scene's <see cref="WalkMap"/>. Off the map it stays where it is put.</summary>
public sealed partial class Walker : Component
{
    internal const float LargestRadius = 1;

    /// <summary>A goal that moves by less than this share of its distance is not worth a new search.</summary>
    private const float GoalSlack = 0.1f;

    private readonly List<Vector2> corners = [];
    private Navigator? navigator;
    private Vector2? goal;
    private Vector2 plannedGoal;
    private int nextCorner;
    private bool isQueued;

    public float Speed { get; set; } = 3.5f;

    /// <summary>The room that it likes to have in a crowd; 1 m at most.</summary>
    public float Radius { get; init => field = MathF.Min(value, LargestRadius); } = 0.5f;

    /// <summary>Walkers of different tastes favour different streets. With 0 it takes the shortest way.</summary>
    public int Taste { get; set; }

    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second at which it turns to face its way.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>It halts this far short of the goal.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Stands still, and keeps its path for later.</summary>
    public bool IsStopped { get; set; }

    /// <summary>It has a goal that it has no path to yet.</summary>
    public bool IsPlanning { get; private set; }

    /// <summary>Metres left along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (sum, from) = (0f, Spot);
            for (var i = nextCorner; i < corners.Count; i++) (sum, from) = (sum + Vector2.Distance(from, corners[i]), corners[i]);
            return sum;
        }
    }

    /// <summary>Sets the goal, or the nearest place to it that can be reached. It is cheap to call every frame.</summary>
    public void GoTo(Vector3 place)
    {
        var wanted = place.XZ();
        var isNew = goal is null || Vector2.Distance(wanted, plannedGoal) > Vector2.Distance(wanted, Spot) * GoalSlack;
        goal = wanted;
        if (isNew) IsPlanning = true;
    }

    /// <summary>Whether a whole path leads from here to there.</summary>
    public bool CanReach(Vector3 place) => navigator?.Map.Connects(Node.Position, place) ?? false;

    protected override void OnEnabled()
    {
        navigator = Navigator.Instance;
        navigator?.Join(this);
        (leftAt, velocity) = (null, default);
    }

    protected override void OnDisabled() => navigator?.Leave(this);

    /// <returns>The effort that it took.</returns>
    internal int Plan(PathFinder finder)
    {
        isQueued = false;
        if (!IsRunning || !isOnMap || goal is not { } wanted) return 0;

        (plannedGoal, nextCorner, IsPlanning) = (wanted, 0, false);
        var end = Map.ClosestApproach(Spot, wanted);
        if (!Map.IsClear(Spot, end)) return finder.Find(Spot, end, Taste, corners);

        corners.Clear();
        corners.Add(end);
        return 1;
    }

    private WalkMap Map => navigator!.Map;
}

namespace Flagpoint.Ai;

/// <summary>A handful of soldiers: the leader goes for the enemy or for a flag, and the others keep near him.</summary>
public sealed partial class SquadController : Component
{
    private const float FormationSeconds = 1;
    private const float ShortestMoveSeconds = 2;

    /// <summary>An objective lies this many whole metres or fewer to each side of its flag.</summary>
    private const int FlagSpread = 5;

    /// <summary>A search for walkable ground gives up beyond this many metres.</summary>
    private const float WidestSearch = 200;

    /// <summary>Its <see cref="Side"/>.</summary>
    public int Relationship = Side.None;

    /// <summary>The living, in the order in which they came.</summary>
    public readonly List<SoldierBehavior> Members = [];

    public SquadType SquadInfo = new();

    /// <summary>The spread around the leader.</summary>
    public float leadRadius = 5;

    /// <summary>The longest time between two orders to the leader.</summary>
    public float moveTime = 6;

    private readonly List<qf_FlagPointMode> flags = [];
    private Commander commander = null!;
    private float currentFormationTime;
    private float currentMoveTime;
    private int taste;
    private bool ready;

    /// <summary>None while the whole squad is dead.</summary>
    public SoldierBehavior? Leader { get; private set; }

    /// <summary>The objective; zero until the first one is found.</summary>
    public Vector3 targetPosition { get; private set; }

    public void Init(Vector3 spawnPosition, Commander commander, Quaternion targetRotation, string Team)
    {
        this.commander = commander;
        Node.Name = $"{Team} squad";
        taste = Rng.Int(1, short.MaxValue);
        foreach (var template in Tmpmembers) ISNewAI(template, spawnPosition, targetRotation, "");

        currentFormationTime = Rng.Range(0, FormationSeconds);
        currentMoveTime = Rng.Range(ShortestMoveSeconds, moveTime);
        CmdAssignLeader();
        ready = true;
        Scene.All(flags);
    }

    protected override void OnFrame()
    {
        if (!ready) return;
        UpdateFormation();
        UpdateMovement();
        UpdateNode();
    }

    private void UpdateFormation()
    {
        if ((currentFormationTime -= Time.Delta) > 0) return;
        currentFormationTime = FormationSeconds;
        if (!Leader.Exists()) return;

        var lead = Leader.Node.Position;
        foreach (var member in Members)
        {
            var isAstray = member.Node.Position.DistanceTo(lead) > leadRadius && member.MoveTarget.DistanceTo(lead) > leadRadius;
            if (member.IsRunning && isAstray) member.OrderMove(Near(lead));
        }
    }

    private void UpdateMovement()
    {
        if ((currentMoveTime -= Time.Delta) > 0) return;
        currentMoveTime = Rng.Range(ShortestMoveSeconds, moveTime);

        var (sum, targets) = (Vector3.Zero, 0);
        foreach (var member in Members)
        {
            if (member.CurrentEnemyTarget is { } target) (sum, targets) = (sum + target.Position, targets + 1);
        }

        Restart(FindObjective);
        Leader.Live()?.OrderMove(targets == 0 ? targetPosition : sum / targets);
    }

    private void UpdateNode()
    {
        if (Leader.Exists()) Node.Position = Leader.Node.Position;
    }

    private IEnumerator<Wait> FindObjective()
    {
        var place = flags.Find(flag => flag.NowTeam != Relationship) is { } wanted
            ? wanted.Node.Position + new Vector3(Rng.Int(-FlagSpread, FlagSpread - 1), 0, Rng.Int(-FlagSpread, FlagSpread - 1))
            : commander.GetNewOrders();

        for (var radius = 1; radius <= WidestSearch; radius++)
        {
            if (Navigator.Instance?.Map.Nearest(place, radius) is { } found)
            {
                targetPosition = found;
                yield break;
            }

            yield return Wait.EndOfFrame;
        }
    }

    private Vector3 Near(Vector3 place) => place + new Vector3(Rng.Spread(leadRadius), 0, Rng.Spread(leadRadius));
}

namespace Flagpoint.Ai;

/// <summary>Spawns one side's squads at the flags that it holds.</summary>
public sealed class Commander : BattleComponent
{
    private const float FirstSquadAfter = 3;

    /// <summary>Its <see cref="Side"/>.</summary>
    public int Relationship = Side.None;

    public STeam Team;

    /// <summary>The kinds of squad that it chooses from.</summary>
    public SquadType[] SquadsConf = [];

    public readonly List<SquadController> squads = [];

    public GameController? controller { get; private set; }

    /// <summary>How its soldiers face when they appear.</summary>
    public Quaternion startRotation { get; private set; }

    public void Init(GameController controller)
    {
        this.controller = controller;
        startRotation = Rot.Yaw(180);
        if (Battle is { SetBotAI: true } battle) Run(SpawnSquads, battle.TeamBotNum);
    }

    /// <summary>Any spawn spot of any flag that the side holds.</summary>
    public Node? GetSpawnPos() =>
        Rng.Pick([.. Scene.All<qf_FlagPointMode>().Where(flag => flag.NowTeam == Relationship).SelectMany(flag => flag.SpawnAI)]);

    public void RemoveSquad(SquadController squad) => squads.RemoveAll(other => other == squad || !other.Exists());

    /// <summary>The fallback objective.</summary>
    public Vector3 GetNewOrders() => controller!.GetTarget(Team.ToString());

    private IEnumerator<Wait> SpawnSquads(int count)
    {
        yield return Wait.Seconds(FirstSquadAfter);
        for (var i = 0; i < count; i++)
        {
            if (GetSpawnPos() is { } spot) SpawnSquad(spot.Position);
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }
    }

    private void SpawnSquad(Vector3 position)
    {
        if (Battle?.Squad?.Spawn().Get<SquadController>() is not { } squad) return;

        squad.SquadInfo = Rng.Pick(SquadsConf)!;
        squad.Relationship = Relationship;
        squad.Init(position, this, startRotation, Team.ToString());
        squads.Add(squad);
        controller!.Squads.Add(squad);
    }
}

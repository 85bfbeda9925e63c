namespace Flagpoint.Ai;

/// <summary>Keeps one AI vehicle in the battle, and replaces it a while after it is lost.</summary>
public sealed class AIVSpawnCtr : BattleComponent
{
    private const float CheckSeconds = 3;

    /// <summary>Which of the menu's switches it obeys: jets, helicopters, armour.</summary>
    public bool isJet, isHC, isAPC;

    /// <summary>The vehicle goes by a bot's nickname.</summary>
    public bool isAI = true;

    /// <summary>The vehicle.</summary>
    public Template? vc;

    /// <summary>Seconds until a lost vehicle is replaced.</summary>
    public float sTime = 60;

    /// <summary>The vehicle that is in the battle now.</summary>
    [Optional]
    public Node? myCtrTarget;

    /// <summary>The root of a ground vehicle's halts.</summary>
    [Optional]
    public Node? PNode;

    private string? AIName;

    /// <summary>Waiting to replace the vehicle.</summary>
    private bool Wspawn;

    /// <summary>When the vehicle was found gone.</summary>
    private float tTime;

    protected override void OnStart()
    {
        if (Battle is not { } battle) return;
        if ((isJet && !battle.SetJetAI) || (isHC && !battle.SetHCAI) || (isAPC && !battle.SetAPCAI)) return;
        if (isAI) AIName = kx_AIMananger.Instance?.GetUserName();
        Run(KeepSupplied);
    }

    private IEnumerator<Wait> KeepSupplied()
    {
        yield return Wait.Seconds(Rng.Int(3, 4));
        Spawn();
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (!myCtrTarget.Exists() && !Wspawn) (Wspawn, tTime) = (true, Time.Now);
            if (Wspawn && Time.Now > tTime + sTime) Spawn();
        }
    }

    private void Spawn()
    {
        if (vc is null) return;
        (myCtrTarget, Wspawn) = (vc.Spawn(Node.Position, Node.Rotation), false);
        if (AIName is not null) myCtrTarget.Name = AIName;
        if (PNode is not null) myCtrTarget.Get<VCAI>()?.PNode = PNode;
    }
}

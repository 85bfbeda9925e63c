namespace Flagpoint.Ai;

/// <summary>
/// A bot's brain. With a target he kneels and fires, or advances, by turns; without one he follows his squad's orders.
/// </summary>
public sealed partial class SoldierBehavior : BattleComponent
{
    /// <summary>Below this morale he is pinned down.</summary>
    private const float Shaken = 0.5f;

    /// <summary>The upper body's aim. Its aim point bears his name.</summary>
    public required AimIKLite aimIK;

    public float moraleIncreaseRate = 0.1f;

    /// <summary>Special forces carry a launcher in place of a pack.</summary>
    public bool isSF;

    /// <summary>The pack, the gun, and where the launcher is carried and held.</summary>
    [Optional]
    public Node? bagObj, GUNObj, rpgNode, FireRpgNode;

    private Walker agent = null!;
    private ClipPlayer animator = null!;
    private ClassSetup weapon = null!;

    /// <summary>His health.</summary>
    private SoldierHealth sHP = null!;

    /// <summary>His <see cref="Side"/>.</summary>
    public int Relationship { get; private set; } = Side.None;

    /// <summary>His nickname.</summary>
    public string Sname { get; private set; } = "";

    public BehaviorState State { get; private set; }

    /// <summary>Shots that pass close by lower it; it comes back to 1 with time.</summary>
    public float morale { get; private set; } = 1;

    /// <param name="s">Empty for a new nickname.</param>
    public void SetName(string s) =>
        Node.Name = aimIK.aimPos.Name = Sname = s == "" ? kx_AIMananger.Instance?.GetUserName() ?? s : s;

    public void SetLeader() => sHP.SayVd(VoiceLine.Move);

    protected override void OnWake()
    {
        (agent, weapon, sHP) = (Get<Walker>()!, Get<ClassSetup>()!, Get<SoldierHealth>()!);
        animator = Node.GetBelow<ClipPlayer>()!;
        Relationship = Get<TeamSetup>()!.Relationship;
    }

    protected override void OnStart()
    {
        speed = originalSpeed = agent.Speed;
        currentBoundTime = Rng.Range(boundTimeMin, boundTimeMax);
        if (isSF) TakeLauncher();
    }

    protected override void OnFrame()
    {
        if (Time.Delta <= 0) return;

        ForgetOldSound();
        Engage();
        TurnBody(Time.Delta * rotationSpeed);
        ChoosePace();
        currentRecoil = Num.Clamp(currentRecoil - recoilCoolDownRate * Time.Delta, 0, maxRecoil);
        if (morale < 1) morale = Num.Clamp01(morale + moraleIncreaseRate * Time.Delta);
        ContinueBurst();
        FinishPositionChange();
        SearchForOrderedPlace();
    }

    private void TakeLauncher()
    {
        bagObj?.Hide();
        if (kx_AIMananger.Instance is not { } manager) return;

        var (carried, firing) =
            Relationship == Side.US ? (manager.USRPG, manager.US_FireRPG) : (manager.RURPG, manager.RU_FireRPG);
        if (rpgNode is not null) carried?.Spawn(rpgNode);
        if (FireRpgNode is not null && firing?.Spawn(FireRpgNode) is { } launcher)
        {
            launcher.Child("RRocket")?.Hide();
            launcher.Hide();
        }

        GUNObj?.Show();
    }
}

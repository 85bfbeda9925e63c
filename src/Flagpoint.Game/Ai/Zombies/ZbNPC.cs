namespace Flagpoint.Ai;

/// <summary>A zombie: it finds the player, runs at him, and strikes when it is within reach.</summary>
public sealed partial class ZbNPC : BattleComponent
{
    public const string IdleClip = "Zombie_Idle_01";

    private const float Reach = 2;
    private const float FirstGoalAhead = 30;
    private const float TurnRate = 2;
    private const float FadeSeconds = 0.15f;
    private const int HesitationChances = 3;

    /// <summary>Of one blow, before the battle controller takes its share.</summary>
    public int damage = 30;

    /// <summary>Its voice.</summary>
    public required Speaker FootAudio;

    /// <summary>Its clips for a hit, an attack, death and the chase; one is drawn each time.</summary>
    public List<Clip> hitAnm = [], actAnm = [], dieAnm = [], runAnm = [];

    /// <summary>Its sounds for an attack, and for the chase.</summary>
    public List<Sound> actAd = [], runAd = [];

    private ClipPlayer animator = null!;
    private Walker navMeshAgent = null!;

    /// <summary>Where it wants to go, and where it last told its walker to.</summary>
    private Vector3 desiredPosition, lastDir;

    /// <summary>What its clip shows.</summary>
    private Doing Astatus;

    /// <summary>It has found the player, and he is within reach.</summary>
    private bool isInit, canAct;

    /// <summary>When it next decides on an attack, when it next groans, and until when it is stunned.</summary>
    private float nextFire, lastSayTime, isHited;

    private enum Doing { Idle, Running = 2, Attacking, Hit }

    public Node? Target { get => field.Live(); private set; }

    private float ClipSpeed => navMeshAgent.Speed / 10 + 1;

    /// <summary>The sound of its body meeting the ground.</summary>
    public void RDEF() => FootAudio.PlayOnce(FxRng.Pick(Battle?.RDEf ?? []));

    protected override void OnWake() => (animator, navMeshAgent) = (Node.GetBelow<ClipPlayer>()!, Get<Walker>()!);

    protected override void OnStart()
    {
        desiredPosition = Node.Position + Node.Forward * FirstGoalAhead;
        Run(FindTarget);
        PutOffGroan();
        nextFire = Time.Now + Rng.Int(1, 3);
    }

    protected override void OnFrame()
    {
        if (!isInit) return;
        if (desiredPosition != lastDir) navMeshAgent.GoTo(lastDir = desiredPosition);
        if (Time.Now < isHited) return;

        if (Target is { } target)
        {
            desiredPosition = target.Position;
            canAct = Node.DistanceTo(target) < Reach;
            if (!canAct) navMeshAgent.IsStopped = false;
            if (Time.Now > nextFire) Fire();
        }

        Node.TurnFlatToward(desiredPosition, TurnRate * Time.Delta);
        if (Target is null) Idle();
        else if (!canAct) Chase();
    }

    private IEnumerator<Wait> FindTarget()
    {
        var period = Rng.Range(1, 3);
        while (!isInit && !isDie)
        {
            yield return Wait.Seconds(period);
            Target = Battle?.playerCtr?.Node;
            isInit = Target is not null;
        }
    }

    private void Chase()
    {
        if (Astatus != Doing.Running) Begin(Doing.Running, runAnm, ClipSpeed);
        if (Time.Now <= lastSayTime) return;
        PutOffGroan();
        FootAudio.Play(FxRng.Pick(runAd));
    }

    private void Idle()
    {
        if (Astatus == Doing.Idle) return;
        (Astatus, animator.Speed) = (Doing.Idle, 1);
        animator.FadeTo(IdleClip, FadeSeconds);
        FootAudio.Play(FxRng.Pick(runAd));
    }

    /// <summary>Decides whether to strike.</summary>
    private void Fire()
    {
        if (!canAct)
        {
            navMeshAgent.IsStopped = Rng.Chance(HesitationChances);
            nextFire = Time.Now + (navMeshAgent.IsStopped ? Rng.Int(1, 3) : 1);
            return;
        }

        nextFire = Time.Now + SecondsToNextBlow(Battle?.GameEasy ?? 0);
        Begin(Doing.Attacking, actAnm, ClipSpeed);
        FootAudio.Play(FxRng.Pick(actAd));
        navMeshAgent.IsStopped = true;
        Battle?.SendDg(damage, Node.Name, isZB: true);
    }

    private static float SecondsToNextBlow(int difficulty) => difficulty switch
    {
        1 => Rng.Range(2, 3),
        2 => Rng.Range(0.8f, 1.5f),
        _ => Rng.Range(3, 5),
    };

    private void Begin(Doing doing, List<Clip> clips, float clipSpeed)
    {
        (Astatus, animator.Speed) = (doing, clipSpeed);
        if (Rng.Pick(clips) is { } clip) animator.FadeTo(clip.Name, FadeSeconds);
    }

    private void PutOffGroan() => lastSayTime = Time.Now + FxRng.Int(6, 19);
}

namespace Flagpoint.Ai;

public sealed partial class Robot
{
    private const float AimDegrees = 3;
    private const float TurnRate = 2;

    /// <summary>After a shot it waits this long before it turns again.</summary>
    private const float SteadySeconds = 0.2f;

    private const int ShotsBeforePause = 7;
    private const float PauseSeconds = 3.6f;
    private const int JumpChances = 2;
    private const float IdleSearchSeconds = 1.5f, FightSearchSeconds = 2.2f;
    private const int ShotDamage = 50;
    private const float ShotSpeed = 1200;

    private const int BatteredBelow = 200;
    private const float WreckSeconds = 5;

    public int HP = 300, HPmax = 300;

    /// <summary>Shown once it is battered, and once it is dead.</summary>
    public Node? dgObj, dieObj;

    /// <summary>The muzzle flash.</summary>
    public Emitter? fireEf;

    /// <summary>The muzzle.</summary>
    public Node? firePosNode;

    /// <summary>Metres within which it finds enemies: as far as the enemy's rifles reach, or it idles under their fire.</summary>
    public float findDC = 250;

    /// <summary>Seconds between shots.</summary>
    public float fireRT = 0.3f;

    /// <summary>When it last fired, or when its pause ends.</summary>
    private float lastFire = 0.5f;

    /// <summary>Shots since it last picked a target.</summary>
    private int fireL;
    private bool isLeft;

    /// <summary>The enemy that it fights.</summary>
    public Node? ackTarget { get => field.Live(); private set; }

    public bool isDie { get; private set; }

    /// <summary>Rounds fired in its life.</summary>
    public int Shots { get; private set; }

    /// <summary>A zombie's origin is at its feet, and a soldier's aim point in his chest.</summary>
    private static Vector3 TmpOffset => Vec.Up * (ZbMod.Instance is null ? 0.2f : 1);

    public void AddDamage(int d, string Owner)
    {
        if (isDie) return;

        HP = Math.Max(HP - d, 0);
        SoundAlarm();
        if (HP > 0)
        {
            if (HP < BatteredBelow) dgObj?.Show();
            return;
        }

        (isDie, agent.Enabled) = (true, false);
        dieObj?.Show();
        Animate(null);
        animator.Set(DogParams.Die, Rng.Int(1, 2));
        Node.Destroy(WreckSeconds);
    }

    private static IEnumerable<Node> Enemies()
    {
        if (ZbMod.Instance is not null) return Scene.All<ZbNPC>().Where(zombie => !zombie.isDie).Select(zombie => zombie.Node);
        if (Battle is not { } battle) return [];

        return battle.TargetsFor(battle.PlayerTeam).Where(enemy => enemy.Exists() && !enemy.IsPlayer() && !enemy.IsDead());
    }

    private IEnumerator<Wait> FindTargets()
    {
        while (!isDie)
        {
            if (Enemies().MinBy(Node.DistanceTo) is { } nearest && Node.DistanceTo(nearest) < findDC)
            {
                (ackTarget, fireL) = (nearest, 0);
            }
            yield return Wait.Seconds(ackTarget is null ? IdleSearchSeconds : FightSearchSeconds);
        }
    }

    private void Fight(Node enemy)
    {
        if (enemy.IsDead())
        {
            (ackTarget, goPoint) = (null, null);
        }
        else if (Vec.Angle(Node.Forward, (enemy.Position - Node.Position).Flat()) > AimDegrees)
        {
            TurnTo(enemy.Position);
        }
        else if (Time.Now > lastFire + fireRT && !IsFriendInTheWay(enemy.Position + TmpOffset))
        {
            Fire(enemy.Position + TmpOffset);
        }
    }

    /// <summary>At rifle range its own side is often in the line of fire, and a round kills a friend as well as a foe.</summary>
    private bool IsFriendInTheWay(Vector3 aim)
    {
        var muzzle = firePosNode?.Position ?? Node.Position;
        if (!Physics.Line(muzzle, aim, out var hit, LayerSet.Of(Layers.Soldiers, Layers.Player), skip: Node)) return false;

        var root = hit.Node.Root;
        if (root.Get<SoldierHealth>() is { Alive: true } soldier) return soldier.Relationship == Battle?.PlayerTeam;
        return root.IsPlayer();
    }

    private void TurnTo(Vector3 enemy)
    {
        if (dogStatus != DogStatus.Turning && Time.Now - lastFire > SteadySeconds)
        {
            (dogStatus, agent.IsStopped) = (DogStatus.Turning, true);
            SoundSteps();
            if (enemy.X != Node.Position.X) isLeft = enemy.X < Node.Position.X;
            Animate(isLeft ? DogParams.TurnLeft : DogParams.TurnRight);
            ShowFace(Face.Neutral);
        }

        if (dogStatus == DogStatus.Turning) Node.TurnFlatToward(enemy, TurnRate * Time.Delta);
    }

    private void Fire(Vector3 aim)
    {
        AnimateShot();
        if (dogStatus != DogStatus.Attacking)
        {
            (dogStatus, agent.IsStopped) = (DogStatus.Attacking, true);
            SoundHalt();
        }

        Shots++;
        var pauses = fireL++ >= ShotsBeforePause;
        lastFire = Time.Now + (pauses ? PauseSeconds : 0);
        if (pauses && Rng.Chance(JumpChances)) Jump();

        fireEf?.Play();
        adS.PlayOnce(FireCp);
        if (firePosNode is null || AirPoolManager.Instance?.Robot_Projectile is not { } template) return;

        var round = template.Spawn(firePosNode.Position, firePosNode.Rotation);
        if (round.Get<Projectile>() is not { } bullet || round.Get<Body>() is not { } body) return;
        round.Face(aim);
        (body.Velocity, body.PassesThrough) = (round.Forward * ShotSpeed, Node);
        (bullet.TrelkaActor, bullet.Damage, bullet.WpID) = (Target, ShotDamage, "Robot");
    }
}

namespace Flagpoint.Ai;

/// <summary>The pilot of an AI jet: patrols, picks a target, makes a run at it, and breaks off.</summary>
public sealed partial class AIController : Component
{
    public const string FlyZoneName = "FlyZoneCenter";

    /// <summary>The weapon slots of every AI jet.</summary>
    private const int Missiles = 0, Bombs = 1, Gun = 2;

    private const float ArrivedMetres = 50, ObstacleMetres = 80;
    private const float Floor = 100, Ceiling = 1200;
    private const float BomberClimb = 1.2f;

    /// <summary>The kinds of target, as places in <see cref="TargetTag"/>.</summary>
    private const int Aircraft = 0, Vehicles = 1;

    /// <summary>Scratch for searches.</summary>
    private readonly List<Node> objs = [];

    /// <summary>The nose.</summary>
    public required Node RayNode;

    /// <summary>A ground-attack jet, which leaves aircraft alone.</summary>
    public bool isAckDround;

    /// <summary>What it hunts, in order: aircraft, ground vehicles, soldiers.</summary>
    public string[] TargetTag = [];

    [Optional]
    public Node? Target;

    /// <summary>How far it searches.</summary>
    public float DistanceLock = 3000;

    /// <summary>How far from the centre of the flight zone it may stray.</summary>
    public float FlyDistance = 4000;

    public AIState AIstate = AIState.Patrol;

    /// <summary>The flight.</summary>
    private FlightSystem airplaneCtr = null!;

    /// <summary>The weapons.</summary>
    private WeaponController wpCtr = null!;

    /// <summary>The centre of the flight zone.</summary>
    private Vector3 BattlePosition;

    /// <summary>The sideways drift of a turn-away.</summary>
    private Vector3 directionTurn;

    /// <summary>When the state last changed, and when it last looked for an obstacle.</summary>
    private float timestatetemp, Btime;

    public bool IsAirborne => Get<FlightSystem>() is { isFlyUp: true };

    private float Height => Node.Position.Y;

    private bool HasStrayed => Node.Position.DistanceTo(BattlePosition) > FlyDistance;

    /// <summary>Throws a few flares, as after a run.</summary>
    public void FireDecoy() => Get<DecoyCtr>()?.CoverRetreat();

    /// <summary>Dumps flares, on being locked.</summary>
    public void FrightenedFireDecoy() => Get<DecoyCtr>()?.Dump(restSeconds: 1);

    protected override void OnStart()
    {
        (airplaneCtr, wpCtr) = (Get<FlightSystem>()!, Get<WeaponController>()!);
        DistanceAttack = AirDistanceAttack;
        BattlePosition = Scene.Named(FlyZoneName) is { } BattleCenter ? BattleCenter.Position : Vector3.Zero;
        Get<SemaphoreCtr>()?.ShowOrHide(isPlayer: false);
    }

    protected override void OnFrame()
    {
        // The turn-away moves its goal by the frame, and must not run on during a pause.
        if (airplaneCtr is not { isFlyUp: true } || Time.Delta <= 0) return;
        switch (AIstate)
        {
            case AIState.Idle: Return(); break;
            case AIState.Patrol: Patrol(); break;
            case AIState.Attacking: Attack(); break;
            case AIState.TurnPosition: Climb(); break;
            case AIState.TurnPositionDown: Descend(); break;
        }
    }

    private void Enter(AIState state) => (AIstate, timestatetemp) = (state, Time.Now);

    private void Return()
    {
        if (Node.Position.DistanceTo(BattlePosition) < ArrivedMetres) turnPosition();
        else airplaneCtr.PositionTarget = BattlePosition;
    }

    private void Patrol()
    {
        for (var kind = isAckDround ? Vehicles : Aircraft; kind < TargetTag.Length && !Target.Exists(); kind++)
        {
            if (Targets.Nearest(Node, Scene.Tagged(TargetTag[kind], objs), DistanceLock) is { } target) Engage(target, kind);
        }

        if (Target.Exists()) Enter(AIState.Attacking);
        else if (Height < Ceiling) turnPosition();
        else turnPositionDown();
    }

    private void Engage(Node target, int kind)
    {
        var (first, second) = kind switch
        {
            Aircraft => (Missiles, Gun),
            Vehicles when !isAckDround => (Bombs, Gun),
            _ => (Gun, Bombs),
        };
        wpCtr.AISwitchWeapon(wpCtr.WeaponLists.ElementAtOrDefault(first) is { HasAmmunition: true } ? first : second);
        if (kind == Aircraft) DistanceAttack = AirDistanceAttack;

        // After the switch, which drops the lock that bombs steer by.
        Target = wpCtr.scanEnemy = target;
    }

    private void Attack()
    {
        if (AvoidsObstacle()) return;
        if (!Target.Exists())
        {
            Enter(AIState.Patrol);
        }
        else if (Target.IsDead())
        {
            Target = null;
        }
        else
        {
            airplaneCtr.PositionTarget = Target.Position;
            shootTarget(Target);
        }
    }

    private void Climb()
    {
        var rise = wpCtr.CurrentWeapon == Bombs ? BomberClimb : 1;
        airplaneCtr.PositionTarget += (Node.Forward + directionTurn) with { Y = rise } * airplaneCtr.Speed;
        if (HasStrayed) gotoCenter();
        else if (Time.Now > timestatetemp + TurnAwaySeconds()) Enter(AIState.Attacking);
    }

    /// <summary>The lower it is, the longer it climbs; longest to shake off another aircraft.</summary>
    private float TurnAwaySeconds() => Target.Live()?.Position.Y > Floor
        ? 25
        : Height switch { < 200 => 20, < 600 => 10, < 1000 => 6, _ => 3 };

    private void Descend()
    {
        if (HasStrayed) gotoCenter();
        if (AvoidsObstacle()) return;
        if (Height < Floor || Node.Position.DistanceTo(airplaneCtr.PositionTarget) < ArrivedMetres) Enter(AIState.Patrol);
    }

    private bool AvoidsObstacle()
    {
        if (Time.Now < Btime + 1) return false;
        Btime = Time.Now;
        if (!Physics.Ray(RayNode.Position, RayNode.Forward, ObstacleMetres, out _, Layers.Obstacles, skip: Node)) return false;

        turnPositionUp();
        return true;
    }

    /// <summary>Turns away, to a random side.</summary>
    private void turnPosition()
    {
        directionTurn = new(Rng.Int(-1, 1), 0, Rng.Int(-1, 1));
        Enter(AIState.TurnPosition);
    }

    /// <summary>Climbs straight ahead, behind flares.</summary>
    private void turnPositionUp()
    {
        FireDecoy();
        directionTurn = Vector3.Zero;
        Enter(AIState.TurnPosition);
    }

    /// <summary>Descends toward the middle of the map.</summary>
    private void turnPositionDown()
    {
        airplaneCtr.PositionTarget = new(Rng.Int(-200, 199), Rng.Int(100, 199), Rng.Int(-200, 199));
        Enter(AIState.TurnPositionDown);
    }

    /// <summary>Gives up the target and heads for the middle of the flight zone.</summary>
    private void gotoCenter()
    {
        Target = null;
        airplaneCtr.PositionTarget = BattlePosition;
        Enter(AIState.Idle);
    }
}

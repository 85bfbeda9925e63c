namespace Flagpoint.Vehicles;

/// <summary>What any vehicle on a rigid body has: its motion, its bulk, and whether it has been driven.</summary>
public abstract class VehicleFrame : BattleComponent
{
    public bool stuck, dead;

    /// <summary>Its half width and half length, for keeping clear of it.</summary>
    public Vector2 avoidanceSize = Vector2.One;

    public float avoidanceCoarseRadius;
    public bool reportedFirstDriver;

    /// <summary>The rigid body.</summary>
    public Body rig { get; private set; } = null!;

    public List<Collider> colliders { get; private set; } = [];

    public static Vector2 Clamp2(Vector2 v) => Vector2.Clamp(v, -Vector2.One, Vector2.One);

    public static Vector4 Clamp4(Vector4 v) => Vector4.Clamp(v, -Vector4.One, Vector4.One);

    public virtual void DriverEntered() => reportedFirstDriver = true;

    public virtual void DriverExited() { }

    public void Cleanup() => Node.Destroy();

    public Vector3 Velocity() => rig.Velocity;

    public Vector3 LocalVelocity() => Node.DirectionToLocal(rig.Velocity);

    /// <summary>Whether a path of this radius passes through its bulk.</summary>
    public bool CoarseLineOverlap(Vector3 origin, Vector3 target, float lineRadius) =>
        IsCoarseOverlapping(SMath.LineSegmentVsPointClosest(origin, target, Node.Position), lineRadius);

    public bool IsCoarseOverlapping(Vector3 point, float lineRadius) =>
        Node.Position.DistanceTo(point) < avoidanceCoarseRadius + lineRadius;

    protected override void OnWake()
    {
        (rig, colliders) = (Get<Body>()!, Node.AllBelow<Collider>());
        avoidanceCoarseRadius = avoidanceSize.Length();
    }
}

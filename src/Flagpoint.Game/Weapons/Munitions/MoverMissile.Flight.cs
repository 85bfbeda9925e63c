namespace Flagpoint.Weapons;

public sealed partial class MoverMissile
{
    private const float GlideSpeed = 30, FreeFallMetres = 20;
    private const float PursuitRate = 20, SightLineMetres = 3000;
    private const float ProximityMetres = 6;

    /// <summary>A missile with no target flies along this node's forward axis.</summary>
    [Optional]
    public Node? SeekerPoint;

    /// <summary>How quickly a bomb turns.</summary>
    public float Damping = 10;

    /// <summary>Its speed, once multiplied by the physics step: 15000 is 300 m/s.</summary>
    public float Speed = 80;

    /// <summary>A bomb's nose follows its fall.</summary>
    public bool isG;

    /// <summary>It tests its path with a ray.</summary>
    public bool RayChecker = true;

    /// <summary>The ray's length, which must exceed one step's travel.</summary>
    public float mag = 13;

    /// <summary>A homing missile first coasts, for <see cref="wflyt"/> seconds.</summary>
    public bool needWF = true;

    /// <summary>Seconds of coasting left.</summary>
    public float wflyt = 2;

    /// <summary>Its own body, and its target's.</summary>
    private Body? Rg, targetRg;

    private InterceptLaw? intercept;

    /// <summary>Where it was at the last test.</summary>
    private Vector3? prevpos;

    /// <summary>What the last test met.</summary>
    private Hit tmphit;

    protected override void OnStep()
    {
        if (Hited || Rg is null) return;
        if (mAmmoType == MAmmoType.Missile && Target.Exists() && needWF && wflyt > 0)
        {
            wflyt -= Time.Delta;
            return;
        }

        if (mAmmoType is MAmmoType.Bomb or MAmmoType.LRFire)
        {
            Glide(Rg);
        }
        else
        {
            if (mAmmoType == MAmmoType.Missile) Pursue();
            if (mAmmoType == MAmmoType.AirMissile) Intercept(Rg);
            Rg.Velocity = Node.Forward * Speed * Time.Delta;
        }

        TestPath();
    }

    private void Glide(Body body)
    {
        if (Target.Exists() && (mAmmoType == MAmmoType.LRFire || Node.DistanceTo(Target) > FreeFallMetres))
        {
            Node.TurnToward(Target.Position - Node.Position, Damping * Time.Delta);
            body.Velocity = Node.Forward * GlideSpeed;
        }

        if (isG && body.Velocity != Vector3.Zero) Node.TurnToward(body.Velocity, Damping * Time.Delta);
    }

    private void Pursue()
    {
        if (Target.Exists()) Node.TurnToward(Target.Position - Node.Position, PursuitRate * Time.Delta);
        else if (SeekerPoint.Exists()) Node.Face(SeekerPoint.Position + SeekerPoint.Forward * SightLineMetres);
    }

    private void Intercept(Body body)
    {
        if (!Target.Exists() || (targetRg = targetRg.Live() ?? Target.Get<Body>()) is null) return;
        Node.Rotation = (intercept ??= new()).Steer(Node.Pose, body.Velocity, Target.Position, targetRg.Velocity);
    }

    private void TestPath()
    {
        if (RayChecker)
        {
            var from = prevpos ?? Node.Position;
            var layers = kx_AIMananger.Shootable;
            prevpos = Node.Position;
            if (Physics.Ray(from, Node.Forward, mag, out tmphit, layers, skip: Owner) && !IsOwn(tmphit.Node)) IsBom(isRay: true);
        }

        if (Target.Exists() && Node.DistanceTo(Target) < ProximityMetres) IsBom(isRay: false);
    }
}

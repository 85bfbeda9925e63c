namespace Flagpoint.Weapons;

/// <summary>
/// Fire rain: it drops to the ground, lets a curtain of fire fall there, and burns whoever is under it, once each.
/// </summary>
public sealed class FireDamage : AreaDamage
{
    /// <summary>The child of the curtain that holds its particles.</summary>
    public const string RainSheet = "RainSheet";

    private const float CurtainHeight = 150, CurtainSeconds = 10, FallSeconds = 3, EmberSeconds = 3;

    /// <summary>How many times it looks for targets.</summary>
    public int Dnum = 3;

    /// <summary>Seconds between two looks.</summary>
    public float Ptime = 1;

    /// <summary>The curtain.</summary>
    public Template? FireEf;

    private bool isFire;

    public FireDamage() => ExplodeRange = 50;

    protected override bool IsPlayers => ownerName == Names.Player;

    protected override bool Spares(Node part) => part.Layer == Layers.RobotDog;

    protected override bool MarksVehicleHit(DamageManager vehicle, bool kills) => kills && vehicle.dType == Dtype.AI;

    protected override void OnTriggerEntered(Collider other)
    {
        if (isFire || other.Node.Tag != Tags.Ground) return;
        isFire = true;
        Get<Collider>()?.Enabled = false;
        Get<Body>()?.IsKinematic = true;
        Run(Fire);
    }

    private IEnumerator<Wait> Fire()
    {
        var curtain = FireEf?.Spawn(Node.Position with { Y = CurtainHeight }, Quaternion.Identity);
        curtain?.Destroy(CurtainSeconds);
        yield return Wait.Seconds(FallSeconds);

        for (var pulse = 1; pulse <= Dnum; pulse++)
        {
            HurtAllInRange();
            if (pulse == Dnum - 1) curtain.Live()?.Child(RainSheet)?.Get<Emitter>()?.Loops = false;
            if (pulse < Dnum) yield return Wait.Seconds(Ptime);
        }

        Node.Root.Destroy(EmberSeconds);
    }
}

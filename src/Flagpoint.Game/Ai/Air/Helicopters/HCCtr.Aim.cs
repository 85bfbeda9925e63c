namespace Flagpoint.Ai;

// The aim, which sways, and more so as the pilot tires.
public sealed partial class HCCtr
{
    private const float RoundSpeed = 10000;
    private const float FacingRate = 6, FatigueRate = 0.08f;

    public float AIM_BASE_SWAY = 0.002f, AIM_MAX_SWAY = 0.05f;
    public float LEAD_NOISE_MAGNITUDE = 0.05f, LEAD_SWAY_MAGNITUDE = 0.1f, SWAY_MAGNITUDE = 0.5f;

    private Quaternion facingDirection = Quaternion.Identity;
    private float fatigue;

    /// <summary>These keep two pilots from swaying in step.</summary>
    private float randomTimeOffset, smoothNoisePhase;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (target is not { } prey) return;
        facingDirection = Rot.Slerp(facingDirection, Rot.Look(Focus(prey) - Node.Position), FacingRate * Time.Delta);
        fatigue = Num.Clamp01(fatigue + FatigueRate * Time.Delta);
    }

    /// <summary>The prey, or while backing off the point beyond it.</summary>
    private Vector3 Focus(Node prey) => helicopterBack.TrueDone() ? prey.Position : flightTargetPosition;

    /// <summary>What is added to the prey's position to aim at it.</summary>
    private Vector3 WeaponLead(Node prey)
    {
        var halfGravity = PhysicsWorld.Gravity / 2;
        var offset = prey.Position - Node.Position;
        var flight = offset.Length() / RoundSpeed;
        var aim = (offset - halfGravity * flight * flight).Unit();
        var sway = SmoothNoise(0.2f);

        var (focus, facing) = (Focus(prey), FacingDirection());
        var across = (focus - facing * Vector3.Dot(focus, facing)).Length();
        var lead = flight / MathF.Max(Vector3.Dot(offset.Unit(), aim), float.Epsilon)
            * (1 + LEAD_SWAY_MAGNITUDE * (sway.X + sway.Z) + Rng.Spread(LEAD_NOISE_MAGNITUDE));
        return (focus + 0.3f * across * sway) * lead - halfGravity * lead * lead + SWAY_MAGNITUDE * SmoothNoise(0.2333f);
    }

    private Vector3 FacingDirection()
    {
        var time = Time.Now + randomTimeOffset;
        var tremor = new Vector3(MathF.Sin(3.1f * time), MathF.Cos(5.3f * time), MathF.Cos(3.7f * time));
        return facingDirection * Vec.Forward + tremor * (AIM_BASE_SWAY + AIM_MAX_SWAY * fatigue);
    }

    private Vector3 SmoothNoise(float frequency) =>
        Vector3.Sin(new Vector3(smoothNoisePhase) + new Vector3(7.9f, 8.3f, 8.9f) * frequency * Time.Now);
}

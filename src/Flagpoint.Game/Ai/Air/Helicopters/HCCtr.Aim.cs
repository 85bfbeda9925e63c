namespace Flagpoint.Ai;

// The aim, which sways, and more so as the pilot tires.
public sealed partial class HCCtr
{
    private const float RoundSpeed = 10000;
    private const float FacingRate = 6, FatigueRate = 0.08f;

    /// <summary>The pace of the sway in the lead, and of the sway on top of it.</summary>
    private const float LeadSwayPace = 0.2f, AimSwayPace = 0.2333f;

    /// <summary>The share of its offset from the line of sight by which the focus sways.</summary>
    private const float FocusSway = 0.3f;

    /// <summary>The tremor of a fresh pilot, and what a tired one adds.</summary>
    public float AIM_BASE_SWAY = 0.002f, AIM_MAX_SWAY = 0.05f;

    /// <summary>The shares by which the lead jitters and sways, and the metres by which the aim does.</summary>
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
        var sway = SmoothNoise(LeadSwayPace);

        var (focus, facing) = (Focus(prey), FacingDirection());
        var across = (focus - facing * Vector3.Dot(focus, facing)).Length();
        var lead = flight / MathF.Max(Vector3.Dot(offset.Unit(), aim), float.Epsilon)
            * (1 + LEAD_SWAY_MAGNITUDE * (sway.X + sway.Z) + Rng.Spread(LEAD_NOISE_MAGNITUDE));
        return (focus + FocusSway * across * sway) * lead - halfGravity * lead * lead
            + SWAY_MAGNITUDE * SmoothNoise(AimSwayPace);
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

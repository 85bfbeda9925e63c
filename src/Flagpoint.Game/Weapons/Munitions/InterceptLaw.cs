namespace Flagpoint.Weapons;

/// <summary>Steers an anti-aircraft missile to where its target will be.</summary>
public sealed class InterceptLaw
{
    /// <summary>Closing speeds between which the intercept mode stays as it is, so that it cannot flutter.</summary>
    private const float thresholdLow = 0.08f, thresholdHigh = 0.12f;

    private const float CrawlSpeed = 1.2f, CrawlSeconds = 2.2f, MinSeconds = 0.22f, MaxSeconds = 9;
    private const float AimSmoothing = 0.2f, FarLead = 0.3f;
    private const float FarMetres = 320, NearMetres = 200, EndgameMetres = 80;
    private const float FarTurnRate = 80, NearTurnRate = 110, EndgameBoost = 1.6f;
    private const float RampSeconds = 1.3f, RampStart = 0.35f;

    /// <summary>Time to go is reckoned by the closing speed, and not by the missile's own.</summary>
    public bool useInterceptFormula = true;

    public Vector3 smoothedAimPoint;
    public float missileFlightTime;

    /// <summary>Seconds until the missile arrives.</summary>
    public float TimeToGo(Vector3 toTarget, Vector3 velocity, Vector3 targetVelocity)
    {
        var speed = velocity.Length();
        if (speed < CrawlSpeed) return CrawlSeconds;

        var closing = Vector3.Dot(toTarget.Unit(), velocity - targetVelocity);
        useInterceptFormula = useInterceptFormula ? MathF.Abs(closing) >= thresholdLow : MathF.Abs(closing) > thresholdHigh;
        return Num.Clamp(toTarget.Length() / (useInterceptFormula ? closing : speed), MinSeconds, MaxSeconds);
    }

    /// <summary>The missile's rotation after one more physics step.</summary>
    public Quaternion Steer(in Pose missile, Vector3 velocity, Vector3 target, Vector3 targetVelocity)
    {
        missileFlightTime += Clock.StepSeconds;
        var toTarget = target - missile.Position;
        var distance = toTarget.Length();
        var lead = targetVelocity * TimeToGo(toTarget, velocity, targetVelocity);
        smoothedAimPoint = Vec.Lerp(smoothedAimPoint, target + lead, AimSmoothing);

        var chasing = Rot.Look(toTarget + lead * FarLead);
        var intercepting = Rot.Look(smoothedAimPoint - missile.Position);
        var desired = Rot.Lerp(chasing, intercepting, Num.Fraction(FarMetres, NearMetres, distance));
        return Rot.Approach(missile.Rotation, desired, TurnRate(distance) * Clock.StepSeconds);
    }

    private float TurnRate(float distance) =>
        (distance < NearMetres ? NearTurnRate : FarTurnRate)
        * (distance < EndgameMetres ? EndgameBoost : 1)
        * Num.Lerp(RampStart, 1, missileFlightTime / RampSeconds);
}

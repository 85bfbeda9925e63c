namespace Flagpoint.Vehicles;

/// <summary>Lengthens an exhaust flame with the throttle.</summary>
public sealed class JetParticleEffect : BattleComponent
{
    private const float UpdateSeconds = 0.2f;
    private const float IdleSpeed = 12, SpeedPerThrottle = 10, AiSpeed = 26;

    /// <summary>It follows the player's throttle; otherwise it burns steadily.</summary>
    public bool isPlayer;

    protected override void OnStart()
    {
        if (isPlayer) Every(UpdateSeconds, FollowThrottle, firstAfter: UpdateSeconds);
        else Get<Emitter>()?.Speed = AiSpeed;
    }

    private void FollowThrottle() =>
        Get<Emitter>()?.Speed = IdleSpeed + SpeedPerThrottle * (Battle?.Vertical ?? 0);
}

namespace Flagpoint.Ai;

// What a shot looks and sounds like. A burst is one shot as well: its further tracers hurt nobody.
public sealed partial class SoldierBehavior
{
    /// <summary>Seconds between the tracers of a burst.</summary>
    public const float burstInterval = 0.2f;

    private const int BurstChances = 3;
    private const float UsShotVolume = 0.4f, RuShotVolume = 0.45f;
    private const float TracerSeconds = 3, TracerImpulse = 600;

    /// <summary>Where the tracers leave.</summary>
    public required Node MuzzlePoint;

    /// <summary>The muzzle flash.</summary>
    public required Emitter fireFX;

    /// <summary>Plays the gun's sounds.</summary>
    public required Speaker WPAds;

    private bool isBurstFiring;
    private int burstRemainingShot;
    private float burstNextShotTime;
    private Vector3 burstFireDir;

    private float ShotVolume => Relationship == Side.US ? UsShotVolume : RuShotVolume;

    /// <summary>Shows and sounds one shot or a burst, and sets the time of the next.</summary>
    private void RpcBotVisualShoot(Vector3 direction, kx_AIMananger manager)
    {
        var sounds = Relationship == Side.US ? manager.T0_Gun : manager.T1_Gun;
        if (Rng.Chance(BurstChances))
        {
            currentShootTime = Time.Now + Rng.Int(5, 7);
            StartBurstFire(direction, sounds);
        }
        else
        {
            currentShootTime = Time.Now + Rng.Int(1, 2);
            WPAds.Pitch = FxRng.Range(0.6f, 1);
            WPAds.PlayOnce(sounds.FirstOrDefault(), ShotVolume);
            FireTracer(direction);
        }

        Get<WeaponSoundEmitter>()?.CmdEmitWeaponSound();
    }

    private void StartBurstFire(Vector3 direction, List<Sound> sounds)
    {
        var shots = Rng.Int(2, 3);
        WPAds.Pitch = FxRng.Range(0.8f, 1.1f);
        WPAds.PlayOnce(sounds.ElementAtOrDefault(shots - 1), ShotVolume);
        (burstFireDir, burstRemainingShot, burstNextShotTime, isBurstFiring) = (direction, shots, Time.Now, true);
    }

    private void ContinueBurst()
    {
        if (!isBurstFiring || Time.Now < burstNextShotTime) return;
        if (burstRemainingShot == 0)
        {
            isBurstFiring = false;
            fireFX.Stop();
            return;
        }

        FireTracer(burstFireDir);
        burstRemainingShot--;
        burstNextShotTime = Time.Now + burstInterval;
    }

    private void FireTracer(Vector3 direction)
    {
        fireFX.Play();
        if (AirPoolManager.Instance is not { AI_Projectile: { } template } pool) return;

        var tracer = pool.Instantiate_B(template, MuzzlePoint.Position, Rot.Look(direction), TracerSeconds);
        tracer.Get<Body>()?.AddForce(direction * TracerImpulse, Push.Impulse);
    }
}

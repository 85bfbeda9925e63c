namespace Flagpoint.Ai;

/// <summary>The weapon of one class of soldier.</summary>
public sealed class ClassSetup : Component
{
    public int MaxAmmo;
    public int currentAmmo;
    public float ReloadTime;

    /// <summary>Adds to a shot's spread as that many metres of distance would.</summary>
    public float AimingError;

    /// <summary>How far a shot carries. It also divides the spread, so a longer range is a better aim.</summary>
    public float MaxRange;

    /// <summary>The spread that each shot adds, what wears off in a second, and the most that there can be.</summary>
    public float Recoil = 10, RecoilCooldownRate = 100, MaxRecoil = 100;

    /// <summary>Factors on the spread, kneeling and standing.</summary>
    public float ReocilMultiplierProne = 1, RecoilMultiplierStand = 2;

    /// <summary>How far enemies hear it.</summary>
    public float SoundRange;

    public bool reloading { get; private set; }

    public void Reload()
    {
        if (reloading) return;
        reloading = true;
        After(ReloadTime, Refill);
    }

    protected override void OnStart() => Refill();

    private void Refill() => (reloading, currentAmmo) = (false, MaxAmmo);
}

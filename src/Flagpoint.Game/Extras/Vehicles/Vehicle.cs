/*
 * Turns lost health into a chain of states. Damage lowers health and at zero starts a fire; OnStep
 * then counts burnTime down, and when it falls below zero Die disables the vehicle and schedules
 * the explosion and the cleanup. Repair works against this by restoring health, counting towards
 * putting the fire out and restarting the timer of AutoDamage, which feeds back into Damage. Once
 * dead is set, Repair refuses and no new fire starts.
 */
namespace Flagpoint.Extras;

/// <summary>A stand-alone vehicle base. This file has its hit points: it smokes, burns, is repaired or blows up.</summary>
public partial class Vehicle : VehicleFrame
{
    private const float HEAVY_DAMAGE_THRESHOLD = 900;
    private const float EXPLODE_TIME = 0.3f, CLEANUP_TIME = 15;

    /// <summary>Left alone for so long after a repair, it loses a share of its health in every period.</summary>
    private const float AUTO_DAMAGE_START_TIME = 50, AUTO_DAMAGE_PERIOD = 2, AUTO_DAMAGE_PERCENT = 0.07f;

    private const int RepairsToPutOutFire = 3;

    public int ownerTeam = Side.None;
    public int seatsClaimedByBots;
    public bool claimedByPlayer;
    public float maxHealth = 1000;

    /// <summary>Seconds of burning that it still survives.</summary>
    public float burnTime;

    public Emitter? damageParticles, burnParticles, deathParticles;
    public Speaker? fireAlarm, explosionSound, heavyDamageAudio;

    /// <summary>The engine's sound.</summary>
    private Speaker? audio;

    private int stopBurningRepairs;

    public float health { get; private set; }

    public bool burning { get; private set; }

    private bool IsBadlyDamaged => health < maxHealth / 2;

    public float GetHealthRatio() => health / maxHealth;

    public bool AiShouldEnter() => !stuck && !burning && !dead;

    public void DropSeatClaim() => seatsClaimedByBots = Math.Max(seatsClaimedByBots - 1, 0);

    public void Damage(float amount)
    {
        health = Num.Clamp(health - amount, 0, maxHealth);
        // Judged by the size of the hit, not by the health it removed: 950 against a vehicle with
        // 10 left still counts as heavy.
        if (amount > HEAVY_DAMAGE_THRESHOLD) HeavyDamage();
        if (health <= 0 && !dead && !burning) StartBurning();
        if (IsBadlyDamaged) damageParticles?.Play();
    }

    /// <returns>Whether there was anything to repair.</returns>
    public bool Repair(float amount)
    {
        if (dead) return false;
        // The count is set to 3 when a fire starts, so the third call puts it out, however much
        // each one heals.
        if (burning && --stopBurningRepairs == 0) StopBurning();

        var wasDamaged = health < maxHealth;
        health = MathF.Min(health + amount, maxHealth);
        if (!IsBadlyDamaged) damageParticles?.Stop();

        // Cancelling first keeps a single decay timer running. With 1000 maxHealth each period
        // costs 70, so a full vehicle left alone reaches zero on the fifteenth and catches fire.
        Cancel(AutoDamage);
        Every(AUTO_DAMAGE_PERIOD, AutoDamage, AUTO_DAMAGE_START_TIME);
        return wasDamaged;
    }

    public void StopBurning()
    {
        burning = false;
        burnParticles?.Stop();
        fireAlarm?.Stop();
    }

    public virtual void Die()
    {
        (dead, Enabled) = (true, false);
        fireAlarm?.Stop();
        After(CLEANUP_TIME, Cleanup);
        After(EXPLODE_TIME, Explode);
    }

    protected virtual void StartBurning()
    {
        (burning, stopBurningRepairs) = (true, RepairsToPutOutFire);
        burnParticles?.Play();
        if (claimedByPlayer) fireAlarm?.Play();
    }

    protected virtual void Explode()
    {
        deathParticles?.Play();
        explosionSound?.Play();
        if (audio is null) return;

        audio.Stop();
        audio.Pitch = audio.Volume = 1;
    }

    protected virtual void HeavyDamage()
    {
        if (claimedByPlayer) heavyDamageAudio?.Play();
    }

    protected override void OnWake()
    {
        base.OnWake();
        (audio, health) = (Get<Speaker>(), maxHealth);
        // BlockTest offsets the sensor from this resting position on each call, so its shifts
        // don't add up.
        blockSensorOrigin = blockSensor?.LocalPosition ?? default;
    }

    protected override void OnStep()
    {
        if (!burning || dead) return;
        burnTime -= Time.Delta;
        if (burnTime < 0) Die();
    }

    private void AutoDamage() => Damage(maxHealth * AUTO_DAMAGE_PERCENT);
}

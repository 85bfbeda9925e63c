/*
 * Fires, bolts and reloads the equipped weapon. Single shots from OnTryFire and automatic ones
 * from KeepFiring meet in FireIfDue, which enforces the rate of fire before Fire shoots. Fire may
 * then start the bolt or a delayed reload, and the flags these raise keep the character busy until
 * their AnimationEnded methods run.
 */
namespace Torvane.Skelmor;

public sealed partial class Character
{
    private const float ShotFadeSeconds = 0.05f;
    /// <summary>
    /// Seconds. An interval of 60 / rate is shorter than this for any rate above 30 rounds a
    /// minute.
    /// </summary>
    private const float AbandonedChargeRefund = 2;

    /// <summary>The camera draws back this far to show the sticky-charge launcher's reload.</summary>
    private const float StickyReloadCameraZ = -0.1f;

    /// <summary>
    /// Negative infinity lets the first shot pass the interval test at once.
    /// </summary>
    private float lastShotTime = float.NegativeInfinity;
    private int shotsFired;

    /// <summary>Plays the firing clip.</summary>
    public void Wrun() => characterAnimator.FadeTo("Fire", ShotFadeSeconds, layerOverlay);

    /// <summary>After an abandoned charge: the next pull of the trigger need not wait for the rate of fire.</summary>
    public void InitDC() => lastShotTime = Time.Now - AbandonedChargeRefund;

    public override void EjectCasing() => equippedWeapon?.EjectCasing();

    public override void FillAmmunition(int amount) => equippedWeapon?.FillAmmunition(amount);

    public override void SetSlideBack(int back) => equippedWeapon?.SetSlideBack(back);

    public override void SetActiveMagazine(int active) => equippedWeaponMagazine?.Node.Show(active != 0);

    public override void AnimationEndedBolt() => SetBolting(false);

    public override void AnimationEndedReload()
    {
        SetReloading(false);
        ShiftCamera(0);
    }

    private void KeepFiring(WeaponBehaviour weapon)
    {
        if (IsReady && weapon.HasAmmunition() && weapon.IsAutomatic()) FireIfDue(weapon);
        else shotsFired = 0;
    }

    private void FireIfDue(WeaponBehaviour weapon)
    {
        const float SecondsPerMinute = 60;
        // At 600 rounds a minute the gap must exceed 60 / 600 = 0.1 s.
        if (Time.Now - lastShotTime > SecondsPerMinute / weapon.GetRateOfFire()) Fire(weapon);
    }

    private void Fire(WeaponBehaviour weapon)
    {
        shotsFired++;
        lastShotTime = Time.Now;
        // The scope's multiplier counts only while aiming; from the hip, or without a scope, the
        // spread is unchanged at 1.
        weapon.Fire(aiming ? equippedWeaponScope?.GetMultiplierSpread() ?? 1 : 1);
        if (weapon.beginEf) Wrun();

        // Skipped after the last round, so that bolting does not hold up the reload.
        if (weapon.IsBoltAction() && weapon.HasAmmunition()) SetBolting(true);
        if (!weapon.HasAmmunition() && weapon.GetAutomaticallyReloadOnEmpty()) Run(TryReloadAutomatic(weapon));
    }

    private void FireEmpty()
    {
        lastShotTime = Time.Now;
        characterAnimator.FadeTo("Fire Empty", ShotFadeSeconds, layerOverlay);
    }

    private IEnumerator<Wait> TryReloadAutomatic(WeaponBehaviour weapon)
    {
        yield return Wait.Seconds(weapon.GetAutomaticallyReloadOnEmptyDelay());
        // A reload may have been started by hand during the delay, and must not be restarted.
        if (!reloading) PlayReloadAnimation();
    }

    private void PlayReloadAnimation()
    {
        // The automatic reload arrives without passing CanReload, so the reserve and the fullness
        // are tested here.
        if (equippedWeapon is not { GetAllTotal: > 0 } weapon || weapon.IsFull()) return;

        characterAnimator.Play(!weapon.HasCycledReload() ? "Reload" : weapon.isR10Z ? "ReloadR10Z" : "Reload Open", layerActions);
        SetReloading(true);
        characterAnimator.Set(AHashes.Reloading, true);
        ShiftCamera(weapon.isR10Z ? StickyReloadCameraZ : 0);
        weapon.Reload(characterAnimator);
    }

    private void SetReloading(bool value)
    {
        reloading = value;
        // The battle keeps its own copy, so change the flag only through this method.
        Battle?.isReload = value;
    }

    private void SetBolting(bool value)
    {
        bolting = value;
        characterAnimator.Set(AHashes.Bolt, value);
    }

    private void ShiftCamera(float z)
    {
        if (cameraWorld?.Node.Parent is { } mount) mount.LocalPosition = mount.LocalPosition with { Z = z };
    }
}

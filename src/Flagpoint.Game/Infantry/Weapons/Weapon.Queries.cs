/*
 * Answers the character's questions about the weapon, mostly straight from its settings. Magazine,
 * scope and muzzle answers are forwarded to the attachments that OnStart looks up, so until then,
 * or when one is missing, they fall back to 0 rounds, a multiplier of 1 or no sound. HasAmmunition
 * and GetAmmunitionTotal also steer firing, reloading and filling inside the class.
 */
namespace Torvane.Skelmor;

public sealed partial class Weapon
{
    public override Icon? GetSpriteBody() => spriteBody;

    public override float GetMultiplierMovementSpeed() => multiplierMovementSpeed;

    public override Sound? GetAudioClipHolster() => audioClipHolster;

    public override Sound? GetAudioClipUnholster() => audioClipUnholster;

    public override Sound? GetAudioClipReload() => audioClipReload;

    public override Sound? GetAudioClipReloadEmpty() => audioClipReloadEmpty;

    public override Sound? GetAudioClipReloadOpen() => audioClipReloadOpen;

    public override Sound? GetAudioClipReloadInsert() => audioClipReloadInsert;

    public override Sound? GetAudioClipReloadClose() => audioClipReloadClose;

    public override Sound? GetAudioClipFireEmpty() => audioClipFireEmpty;

    public override Sound? GetAudioClipBoltAction() => audioClipBoltAction;

    /// <summary>
    /// The shot's sound belongs to the muzzle, so changing the muzzle attachment can change it.
    /// </summary>
    public override Sound? GetAudioClipFire() => muzzleBehaviour?.GetAudioClipFire();

    public override int GetAmmunitionCurrent() => ammunitionCurrent;

    /// <summary>
    /// FillAmmunition measures free room against this, so without a magazine there is no capacity
    /// to fill.
    /// </summary>
    public override int GetAmmunitionTotal() => magazineBehaviour?.GetAmmunitionTotal() ?? 0;

    public override int GetMagazineTotal() => magazineBehaviour?.GetMagazineTotal() ?? 0;

    public override bool HasCycledReload() => cycledReload;

    public override ClipPlayer GetAnimator() => animator;

    public override bool CanReloadAimed() => canReloadAimed;

    public override bool IsAutomatic() => automatic;

    public override bool HasAmmunition() => ammunitionCurrent > 0;

    /// <summary>
    /// An exact match with capacity; with no magazine and no rounds it compares 0 with 0 and is
    /// true.
    /// </summary>
    public override bool IsFull() => ammunitionCurrent == GetAmmunitionTotal();

    public override bool IsBoltAction() => boltAction;

    public override bool GetAutomaticallyReloadOnEmpty() => automaticReloadOnEmpty;

    public override float GetAutomaticallyReloadOnEmptyDelay() => automaticReloadOnEmptyDelay;

    public override bool CanReloadWhenFull() => canReloadWhenFull;

    public override float GetRateOfFire() => roundsPerMinutes;

    /// <summary>
    /// A factor of 1 leaves the field of view unchanged when there is no scope.
    /// </summary>
    public override float GetFieldOfViewMultiplierAim() => scopeBehaviour?.GetFieldOfViewMultiplierAim() ?? 1;

    public override ClipSet? GetAnimatorController() => controller;

    public override WeaponAttachmentManagerBehaviour? GetAttachmentManager() => attachmentManager;

    public override float GetFieldOfViewMultiplierAimWeapon()
    {
        // Unlike the multiplier above, a missing scope is logged here.
        if (scopeBehaviour is null) Log.kill("Weapon has no scope equipped!");
        return scopeBehaviour?.GetFieldOfViewMultiplierAimWeapon() ?? 1;
    }
}

/*
 * Reports the character's state to other code, reading the fields that the input, action and
 * shooting parts of the class maintain. None of these members changes those fields; SetAim acts on
 * the scope alone and leaves the aiming flag as it was.
 */
namespace Torvane.Skelmor;

public sealed partial class Character
{
    public override int GetShotsFired() => shotsFired;

    public override Camera? GetCameraWorld() => cameraWorld;

    public override Camera? GetCameraDepth() => cameraDepth;

    public override InventoryBehaviour? GetInventory() => inventory;

    /// <summary>
    /// Lowered by Grenade, unless grenades are unlimited, and raised to the total by SetGd.
    /// </summary>
    public override int GetGrenadesCurrent() => grenadeCount;

    public override int GetGrenadesTotal() => grenadeTotal;

    public override bool IsRunning() => running;

    public override bool IsHolstered() => holstered;

    public override bool IsCrouching() => movementBehaviour.IsCrouching();

    public override bool IsReloading() => reloading;

    public override bool IsThrowingGrenade() => throwingGrenade;

    public override bool IsMeleeing() => meleeing;

    public override bool IsAiming() => aiming;

    public override bool IsInspecting() => inspecting;

    /// <summary>
    /// Tells only that the trigger is down: it stays true while the weapon is empty or the
    /// character is busy.
    /// </summary>
    public override bool IsHoldingButtonFire() => holdingButtonFire;

    public override bool IsCursorLocked() => true;

    public override bool IsTutorialTextVisible() => tutorialTextVisible;

    public override Vector2 GetInputMovement() => axisMovement;

    public override Vector2 GetInputLook() => axisLook;

    public override Sound[] GetAudioClipsGrenadeThrow() => audioClipsGrenadeThrow;

    public override Sound[] GetAudioClipsMelee() => audioClipsMelee;

    public bool getAim() => aiming;

    public ScopeBehaviour? GetScopeBehaviour() => equippedWeaponScope;

    /// <summary>Closes the scope's sight, whatever the argument.</summary>
    public void SetAim(bool s) => equippedWeaponScope?.OnAimStop();
}

namespace Torvane.Skelmor;

public sealed partial class Character
{
    /// <summary>How near to a full sideways push still counts as one.</summary>
    private const float FullPushTolerance = 0.01f;

    /// <summary>The weapon is put away.</summary>
    private bool holstered;

    /// <summary>The weapon is on its way down or up.</summary>
    private bool holstering;

    private bool reloading;
    private bool inspecting;
    private bool throwingGrenade;
    private bool meleeing;
    private bool bolting;

    /// <summary>Whether the weapon is up and the hands are free: to fire, throw, stab or inspect.</summary>
    public bool IsReady => IsDrawn && !IsBusy;

    /// <summary>Death hides the rig, perhaps with the trigger still held.</summary>
    private bool IsDrawn => !holstered && !holstering && characterAnimator.IsRunning;

    private bool IsBusy => meleeing || throwingGrenade || reloading || bolting || inspecting;

    private bool CanAim =>
        IsDrawn && !inspecting && !meleeing && !throwingGrenade && (!reloading || equippedWeapon!.CanReloadAimed());

    private bool CanRun =>
        !IsBusy && !aiming && !IsCrouching()
        && !(holdingButtonFire && equippedWeapon!.HasAmmunition())
        && axisMovement.Y > 0 && MathF.Abs(MathF.Abs(axisMovement.X) - 1) >= FullPushTolerance;

    private bool CanReload =>
        !IsBusy && equippedWeapon is { } weapon && (weapon.CanReloadWhenFull() || (!weapon.IsFull() && weapon.GetAllTotal > 0));

    private bool CanThrowGrenade => IsReady && (grenadesUnlimited || grenadeCount > 0);

    private bool CanChangeWeapon => !holstering && !IsBusy;
}

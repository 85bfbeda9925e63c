/*
 * Turns input events into character state and actions. Held controls are stored in fields that the
 * other parts of the class read, while one-off actions run on the Performed phase if the checks
 * such as IsReady and CanReload allow it. Automatic fire is not shot from here but by KeepFiring.
 */
namespace Torvane.Skelmor;

public sealed partial class Character
{
    /// <summary>Running lasts while its control is held, rather than being toggled.</summary>
    public bool holdToRun = true;

    public bool holdToAim = true;

    /// <summary>The movement input while run is held.</summary>
    public Vector2 runMove = Vector2.UnitY;

    private bool holdingButtonAim;
    private bool holdingButtonRun;
    private bool holdingButtonFire;
    private bool tutorialTextVisible;

    public void OnTryFire(ActionContext context)
    {
        // Started marks the trigger as held and a cancelled press releases it; both begin a new
        // count of shots.
        if (context.Phase != ActionPhase.Performed)
        {
            (holdingButtonFire, shotsFired) = (context.Phase == ActionPhase.Started, 0);
            return;
        }

        if (!IsReady || equippedWeapon is not { } weapon) return;

        // An empty weapon gives its dry-fire clip whatever its type. An automatic one only has its
        // count reset, and the rest fire once if the rate of fire allows.
        if (!weapon.HasAmmunition()) FireEmpty();
        else if (weapon.IsAutomatic()) shotsFired = 0;
        else FireIfDue(weapon);
    }

    public void OnTryPlayReload(ActionContext context)
    {
        if (context.IsPerformed && CanReload) PlayReloadAnimation();
    }

    public void OnTryInspect(ActionContext context)
    {
        if (context.IsPerformed && IsReady) Inspect();
    }

    public void OnTryThrowGrenade(ActionContext context)
    {
        if (context.IsPerformed && CanThrowGrenade) PlayGrenadeThrow();
    }

    public void OnTryMelee(ActionContext context)
    {
        if (context.IsPerformed && IsReady) PlayMelee();
    }

    /// <summary>
    /// The weapon's state does not gate a jump, so one can be made during a reload.
    /// </summary>
    public void OnTryJump(ActionContext context)
    {
        if (context.IsPerformed) movementBehaviour.Jump();
    }

    /// <summary>
    /// When toggled, only Performed flips the value, so letting go changes nothing; when held,
    /// Started sets it and Canceled clears it.
    /// </summary>
    public void OnTryAiming(ActionContext context) => holdingButtonAim = IsHeld(holdingButtonAim, holdToAim, context);

    public void OnTryRun(ActionContext context)
    {
        holdingButtonRun = IsHeld(holdingButtonRun, holdToRun, context);
        // Running needs a forward movement, so the run control supplies one itself. With
        // holdToRun, Started gives runMove, Performed keeps it because holdingButtonRun is still
        // true, and Canceled returns to zero.
        axisMovement = (context.IsPerformed ? holdingButtonRun : context.Phase == ActionPhase.Started) ? runMove : Vector2.Zero;
    }

    public void OnTryHolster(ActionContext context)
    {
        if (!IsBusy && (context.IsPerformed || (context.Phase == ActionPhase.Started && holstered))) ToggleHolster();
    }

    /// <summary>Scrolls through the inventory: down for the weapon before, anything else for the next.</summary>
    public void OnTryInventoryNext(ActionContext context)
    {
        if (!context.IsPerformed || inventory is null) return;
        OnTryInventoryForIndex(context.Value.Y < 0 ? inventory.GetLastIndex() : inventory.GetNextIndex());
    }

    public void OnUpdateTutorial(ActionContext context) =>
        tutorialTextVisible = IsHeld(tutorialTextVisible, mustBeHeld: true, context);

    public void OnMove(Vector2 movement) => axisMovement = movement;

    /// <summary>The new state of a control that is either held down or toggled.</summary>
    private static bool IsHeld(bool wasHeld, bool mustBeHeld, ActionContext context) => (mustBeHeld, context.Phase) switch
    {
        (true, ActionPhase.Started) => true,
        (true, ActionPhase.Canceled) => false,
        (false, ActionPhase.Performed) => !wasHeld,
        _ => wasHeld,
    };
}

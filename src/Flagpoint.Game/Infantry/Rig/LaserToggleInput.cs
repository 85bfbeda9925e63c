/*
 * Looks up the equipped weapon's laser every frame and keeps it for Toggle, which the input action
 * calls. The same frame compares the rig's aiming and running flags with their last seen values,
 * and hides or reapplies the beam only when one has changed.
 */
namespace Torvane.Skelmor;

/// <summary>Switches the laser of the weapon in hand, and hides its beam while the soldier aims or runs.</summary>
public sealed class LaserToggleInput : Component
{
    public ClipPlayer? animator;
    public InventoryBehaviour? inventoryBehaviour;

    private LaserBehaviour? laserBehaviour;
    private bool wasAiming;
    private bool wasRunning;

    public new void Input(ActionContext context)
    {
        if (context.IsPerformed) Toggle();
    }

    public void Toggle() => laserBehaviour?.Toggle();

    protected override void OnFrame()
    {
        if (animator is null || inventoryBehaviour is null)
        {
            Log.ReferenceError(this, Node);
            return;
        }

        laserBehaviour = inventoryBehaviour.GetEquipped()?.GetAttachmentManager()?.GetEquippedLaser();
        // Without a laser the remembered flags stay as they were, so a change made meanwhile is
        // acted on once a laser is in hand.
        if (laserBehaviour is not { } laser) return;

        Follow(laser, animator.IsSet(AHashes.Aim), ref wasAiming, laser.GetTurnOffWhileAiming());
        Follow(laser, animator.IsSet(AHashes.Running), ref wasRunning, laser.GetTurnOffWhileRunning());
    }

    private static void Follow(LaserBehaviour laser, bool isInStance, ref bool wasInStance, bool turnsOff)
    {
        var hasChanged = isInStance != wasInStance;
        // Stored before the early return, so that a change counts once even for a laser that stays
        // on.
        wasInStance = isInStance;
        if (!hasChanged || !turnsOff) return;

        if (isInStance) laser.Hide();
        else laser.Reapply();
    }
}

namespace Torvane.Skelmor;

public sealed partial class Character
{
    /// <summary>The inventory index that a switch is on its way to.</summary>
    private int? switchingTo;

    /// <summary>The holster flags as the rig last saw them.</summary>
    private (bool Holstered, bool Holstering) animated;

    /// <summary>Switches to the weapon at an inventory index, if a change is allowed now.</summary>
    /// <returns>Whether that weapon is in hand, or soon will be.</returns>
    public bool OnTryInventoryForIndex(int i)
    {
        inventory ??= Scene.First<Inventory>();
        if (inventory is null) return false;
        if (i == (switchingTo ?? inventory.GetEquippedIndex())) return true;
        if (!CanChangeWeapon || switchingTo is not null) return false;

        if (!holstered) ToggleHolster();
        switchingTo = i;
        Run(Equip(i));
        return true;
    }

    public override void AnimationEndedHolster() => holstering = false;

    protected override void OnLate()
    {
        if (Time.Delta > 0) animated = (holstered, holstering);
    }

    /// <summary>Hiding the soldier ends his routines, but not the clip that a switch is waiting for.</summary>
    private void ResumeSwitch()
    {
        if (switchingTo is { } index) Run(Equip(index));
    }

    private IEnumerator<Wait> Equip(int index)
    {
        while (holstering) yield return Wait.Frame;

        switchingTo = null;
        SetHolstered(false);
        inventory!.Equip(index);
        RefreshWeaponSetup();
        characterAnimator.Play("Unholster", layerHolster);
    }

    private void RefreshWeaponSetup()
    {
        equippedWeapon = inventory?.GetEquipped();
        if (equippedWeapon is null) return;

        characterAnimator.Clips = equippedWeapon.GetAnimatorController();
        if (equippedWeapon.GetAttachmentManager() is not { } weaponAttachmentManager) return;

        equippedWeaponScope = weaponAttachmentManager.GetEquippedScope();
        equippedWeaponMagazine = weaponAttachmentManager.GetEquippedMagazine();
    }

    private void ToggleHolster()
    {
        SetHolstered(!holstered);

        // Two toggles between ticks start no clip, so no event would come to end the wait.
        holstering = holstered != animated.Holstered || animated.Holstering;
    }

    private void SetHolstered(bool value)
    {
        holstered = value;
        characterAnimator.Set(AHashes.Holstered, value);
    }
}

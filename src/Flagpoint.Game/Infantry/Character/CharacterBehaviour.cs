namespace Torvane.Skelmor;

/// <summary>The first-person character, as its movement, weapons, motions, animation and HUD see it.</summary>
public abstract class CharacterBehaviour : BattleComponent
{
    /// <summary>The shots of the current burst.</summary>
    public abstract int GetShotsFired();

    public abstract Camera? GetCameraWorld();

    public abstract Camera? GetCameraDepth();

    public abstract InventoryBehaviour? GetInventory();

    public abstract int GetGrenadesCurrent();

    public abstract int GetGrenadesTotal();

    /// <summary>Whether the soldier is sprinting.</summary>
    public new abstract bool IsRunning();

    public abstract bool IsHolstered();

    public abstract bool IsCrouching();

    public abstract bool IsReloading();

    public abstract bool IsThrowingGrenade();

    public abstract bool IsMeleeing();

    public abstract bool IsAiming();

    public abstract bool IsCursorLocked();

    public abstract bool IsTutorialTextVisible();

    /// <summary>Sideways and forward, each in -1..1.</summary>
    public abstract Vector2 GetInputMovement();

    /// <summary>This frame's turn to the right and upward, in degrees.</summary>
    public abstract Vector2 GetInputLook();

    public abstract Sound[] GetAudioClipsGrenadeThrow();

    public abstract Sound[] GetAudioClipsMelee();

    public abstract bool IsInspecting();

    public abstract bool IsHoldingButtonFire();

    public abstract void EjectCasing();

    /// <inheritdoc cref="WeaponBehaviour.FillAmmunition"/>
    public abstract void FillAmmunition(int amount);

    /// <summary>Lets go of the grenade that is being thrown.</summary>
    public abstract void Grenade();

    public abstract void SetActiveMagazine(int active);

    public abstract void AnimationEndedBolt();

    public abstract void AnimationEndedReload();

    public abstract void AnimationEndedGrenadeThrow();

    public abstract void AnimationEndedMelee();

    public abstract void AnimationEndedInspect();

    public abstract void AnimationEndedHolster();

    public abstract void SetSlideBack(int back);

    public abstract void SetActiveKnife(int active);
}

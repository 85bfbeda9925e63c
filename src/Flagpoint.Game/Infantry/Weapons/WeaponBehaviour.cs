namespace Torvane.Skelmor;

/// <summary>A first-person weapon, as the character sees it.</summary>
public abstract class WeaponBehaviour : BattleComponent
{
    public WType wpType;

    /// <summary>Handed to every round or missile.</summary>
    public int Damage = 30;

    /// <summary>The character plays its firing clip as the trigger is pulled.</summary>
    public bool beginEf = true;

    /// <summary>It is the sticky-charge launcher.</summary>
    public bool isR10Z;

    /// <summary>The reserve: rounds outside the magazine.</summary>
    public int GetAllTotal;

    public enum WType
    {
        Primary,
        Handgun,
        RPG,
    }

    public abstract Icon? GetSpriteBody();

    public abstract float GetMultiplierMovementSpeed();

    public abstract Sound? GetAudioClipHolster();

    public abstract Sound? GetAudioClipUnholster();

    public abstract Sound? GetAudioClipReload();

    public abstract Sound? GetAudioClipReloadEmpty();

    public abstract Sound? GetAudioClipReloadOpen();

    public abstract Sound? GetAudioClipReloadInsert();

    public abstract Sound? GetAudioClipReloadClose();

    public abstract Sound? GetAudioClipFireEmpty();

    public abstract Sound? GetAudioClipBoltAction();

    public abstract Sound? GetAudioClipFire();

    /// <summary>Rounds in the magazine.</summary>
    public abstract int GetAmmunitionCurrent();

    /// <summary>The magazine's capacity.</summary>
    public abstract int GetAmmunitionTotal();

    /// <summary>The spare magazines that it starts with.</summary>
    public abstract int GetMagazineTotal();

    public abstract bool HasCycledReload();

    /// <summary>The player of the weapon's own clips.</summary>
    public abstract ClipPlayer GetAnimator();

    public abstract bool CanReloadAimed();

    public abstract bool IsAutomatic();

    public abstract bool HasAmmunition();

    public abstract bool IsFull();

    public abstract bool IsBoltAction();

    public abstract bool GetAutomaticallyReloadOnEmpty();

    public abstract float GetAutomaticallyReloadOnEmptyDelay();

    public abstract bool CanReloadWhenFull();

    /// <summary>Rounds a minute.</summary>
    public abstract float GetRateOfFire();

    public abstract float GetFieldOfViewMultiplierAim();

    /// <summary>The clips that the character plays while holding it.</summary>
    public abstract ClipSet? GetAnimatorController();

    public abstract WeaponAttachmentManagerBehaviour? GetAttachmentManager();

    public abstract float GetFieldOfViewMultiplierAimWeapon();

    /// <summary>Fires one shot. Whether it may, even with an empty magazine, is for the character to say.</summary>
    public abstract void Fire(float spreadMultiplier);

    public abstract void Reload(ClipPlayer characterAnimator);

    /// <summary>Moves so many rounds from the reserve into the magazine, or with 0 as many as fit.</summary>
    public abstract void FillAmmunition(int amount);

    public abstract void SetSlideBack(int back);

    public abstract void EjectCasing();
}

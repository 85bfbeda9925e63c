namespace Torvane.Skelmor;

/// <summary>What a weapon is aimed through.</summary>
public abstract class ScopeBehaviour : BattleComponent
{
    /// <summary>How fast the view catches up with the look input while aiming.</summary>
    public abstract float GetAimMouseSensitivity();

    public abstract float GetMultiplierSpread();

    public abstract Vector3 GetOffsetAimingLocation();

    public abstract Vector3 GetOffsetAimingRotation();

    public abstract float GetFieldOfViewMultiplierAim();

    public abstract float GetFieldOfViewMultiplierAimWeapon();

    public abstract Icon? GetSprite();

    public abstract float GetSwayMultiplier();

    public abstract void OnAim();

    public abstract void OnAimStop();
}

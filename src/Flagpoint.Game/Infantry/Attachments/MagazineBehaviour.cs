namespace Torvane.Skelmor;

/// <summary>What holds a weapon's rounds.</summary>
public abstract class MagazineBehaviour : Component
{
    /// <summary>Its capacity.</summary>
    public abstract int GetAmmunitionTotal();

    /// <summary>The spare magazines that the weapon starts with.</summary>
    public abstract int GetMagazineTotal();

    public abstract Icon? GetSprite();
}

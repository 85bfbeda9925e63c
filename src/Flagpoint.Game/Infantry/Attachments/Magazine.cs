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

public sealed class Magazine : MagazineBehaviour
{
    public int MagazineTotal = 1;
    public int ammunitionTotal = 10;

    [Optional]
    public Icon? sprite;

    public override int GetAmmunitionTotal() => ammunitionTotal;

    public override int GetMagazineTotal() => MagazineTotal;

    public override Icon? GetSprite() => sprite;
}

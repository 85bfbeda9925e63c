/*
 * Answers questions about capacity and spare magazines straight from its fields: 10 rounds and 1
 * magazine unless set otherwise.
 */
namespace Torvane.Skelmor;

/// <summary>A magazine of a fixed size.</summary>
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

/*
 * Once a second shows the character's remaining grenades, coloured by their share of his full
 * count.
 */
namespace Torvane.Skelmor.Interface;

/// <summary>The grenades left.</summary>
public sealed class TextGrenadesCurrent() : StockText(period: 1)
{
    protected override void Refresh(CharacterBehaviour character, WeaponBehaviour weapon) =>
        ShowStock(character.GetGrenadesCurrent(), character.GetGrenadesTotal());
}

/*
 * Every tenth of a second shows the equipped weapon's current rounds, coloured by their share of
 * its total.
 */
namespace Torvane.Skelmor.Interface;

/// <summary>The rounds in the magazine.</summary>
public sealed class TextAmmunitionCurrent() : StockText(period: 0.1f)
{
    protected override void Refresh(CharacterBehaviour character, WeaponBehaviour weapon) =>
        ShowStock(weapon.GetAmmunitionCurrent(), weapon.GetAmmunitionTotal());
}

/*
 * Once a second writes the equipped weapon's reserve as a plain number, without any colouring.
 */
namespace Torvane.Skelmor.Interface;

/// <summary>The rounds in reserve.</summary>
public sealed class TextAmmunitionTotal() : ElementText(period: 1)
{
    protected override void Refresh(CharacterBehaviour character, WeaponBehaviour weapon) =>
        textMesh.SetNumber(weapon.GetAllTotal);
}

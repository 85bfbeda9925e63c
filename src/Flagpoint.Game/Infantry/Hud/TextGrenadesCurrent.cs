namespace Torvane.Skelmor.Interface;

public sealed class TextGrenadesCurrent() : StockText(period: 1)
{
    protected override void Refresh(CharacterBehaviour character, WeaponBehaviour weapon) =>
        ShowStock(character.GetGrenadesCurrent(), character.GetGrenadesTotal());
}

namespace Torvane.Skelmor.Interface;

/// <summary>A number on the label of its node, refreshed at a period of its own.</summary>
public abstract class ElementText(float period) : Element
{
    private float runTime;

    protected Label textMesh { get; private set; } = null!;

    protected override void OnWake() => textMesh = Get<Label>()!;

    protected sealed override void Tick(CharacterBehaviour character, WeaponBehaviour equippedWeapon)
    {
        runTime -= Time.Delta;
        if (runTime > 0) return;

        runTime = period;
        Refresh(character, equippedWeapon);
    }

    protected abstract void Refresh(CharacterBehaviour character, WeaponBehaviour weapon);
}

/// <summary>A stock whose number changes colour as it runs low.</summary>
public abstract class StockText(float period) : ElementText(period)
{
    public bool updateColor = true;

    /// <summary>The number is white until the stock is below its full size divided by this.</summary>
    public float emptySpeed = 1.5f;

    public Color emptyColor = Color.Red;

    protected void ShowStock(int left, int full)
    {
        textMesh.SetNumber(left);
        if (updateColor) textMesh.Color = Color.Lerp(emptyColor, Color.White, Num.Fraction(0, full, left) * emptySpeed);
    }
}

/// <summary>The rounds in the magazine.</summary>
public sealed class TextAmmunitionCurrent() : StockText(period: 0.1f)
{
    protected override void Refresh(CharacterBehaviour character, WeaponBehaviour weapon) =>
        ShowStock(weapon.GetAmmunitionCurrent(), weapon.GetAmmunitionTotal());
}

/// <summary>The rounds in reserve.</summary>
public sealed class TextAmmunitionTotal() : ElementText(period: 1)
{
    protected override void Refresh(CharacterBehaviour character, WeaponBehaviour weapon) =>
        textMesh.SetNumber(weapon.GetAllTotal);
}

public sealed class TextGrenadesCurrent() : StockText(period: 1)
{
    protected override void Refresh(CharacterBehaviour character, WeaponBehaviour weapon) =>
        ShowStock(character.GetGrenadesCurrent(), character.GetGrenadesTotal());
}

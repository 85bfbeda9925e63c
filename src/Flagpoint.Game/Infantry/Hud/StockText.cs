namespace Torvane.Skelmor.Interface;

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

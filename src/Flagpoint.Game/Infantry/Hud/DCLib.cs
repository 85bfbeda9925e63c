namespace Torvane.Skelmor;

/// <summary>The charge weapon's bar.</summary>
public sealed class DCLib : Component
{
    /// <summary>The bar's value for each second of charge.</summary>
    public const float UnitsPerSecond = 100;

    /// <summary>The panel.</summary>
    public Node? DCUI;

    /// <summary>The bar.</summary>
    public Slider? dcAlider;

    /// <param name="d">Seconds of charge.</param>
    public void SetDC(float d) => dcAlider?.Value = d * UnitsPerSecond;

    /// <summary>Shows or hides the panel.</summary>
    public void ShowDCUI(bool s) => DCUI?.Show(s);
}

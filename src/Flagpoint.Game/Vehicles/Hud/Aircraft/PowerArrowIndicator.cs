/*
 * Passes a value to a label and a slider, and ignores it while inactive.
 */
namespace Flagpoint.Vehicles;

/// <summary>The throttle's reading on the aircraft HUD.</summary>
public sealed class PowerArrowIndicator : Component
{
    public bool isActive = true;
    public Label? valueTxt;
    public Slider? valueImage;

    public void setValue(float v)
    {
        if (!isActive) return;
        // The quotes keep % literal; bare, it would multiply the number by 100.
        valueTxt?.Show(v, "'%'0.##");
        valueImage?.Value = v;
    }
}

/*
 * Maps a value to a needle angle and a label, and draws the stored value again when enabled.
 */
namespace Flagpoint.Vehicles;

/// <summary>A dial whose needle turns with a value.</summary>
public sealed class NeedleIndicator : Component
{
    public bool isActive = true;
    public Node? needle;
    public float value, valueOffSet, factor = 1, maxValue = 1, minValue = -1;
    public float currentAngle, angleOffSet, maxAngle = 90, minAngle = -90;
    public bool clampAngle = true;

    [Optional]
    public Label? valueTxt;

    public void setValue(float v)
    {
        // A value that arrives while inactive is dropped, not stored for later.
        if (!isActive) return;
        value = v;
        // By default 0.5 gives 0.5 * 180 / 2 = 45 degrees. The value range must not be empty, as
        // its width is the divisor.
        currentAngle = valueOffSet + angleOffSet + factor * v * (maxAngle - minAngle) / (maxValue - minValue);
        if (clampAngle) currentAngle = Num.Clamp(currentAngle, minAngle, maxAngle);
        needle?.Roll = currentAngle;
        valueTxt?.Show(value, "000");
    }

    protected override void OnEnabled() => setValue(value);
}

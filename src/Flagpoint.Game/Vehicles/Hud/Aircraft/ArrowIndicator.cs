/*
 * Scales and offsets each reading into a stored value, then writes it to the label and slides the
 * arrow along the enabled axes in proportion to it; enabling redraws the stored value without a
 * new reading.
 */
namespace Flagpoint.Vehicles;

/// <summary>A marker that slides along a scale with a value.</summary>
public sealed class ArrowIndicator : Component
{
    public bool isActive = true;
    public Node? arrow;
    public float value, valueFactor = 1, valueOffSet, maxValue = 100, minValue = -100;

    public bool moveX = true, clampX = true;
    public float factorX = 1, offSetX, maxX = 115, minX = -115;

    public bool moveY, clampY = true;
    public float factorY = 1, offSetY, maxY = 115, minY = -115;

    [Optional]
    public Label? valueTxt;

    public void setValue(float v)
    {
        if (!isActive) return;
        value = valueOffSet + valueFactor * v;
        Redraw();
    }

    protected override void OnEnabled()
    {
        if (isActive) Redraw();
    }

    private void Redraw()
    {
        valueTxt?.Show(value, "000");
        if (arrow is null) return;

        var (currentX, currentY) = (arrow.LocalPosition.X, arrow.LocalPosition.Y);
        if (moveX) Slide(ref currentX, offSetX, factorX, minX, maxX, clampX);
        if (moveY) Slide(ref currentY, offSetY, factorY, minY, maxY, clampY);
        arrow.LocalPosition = new(currentX, currentY, arrow.LocalPosition.Z);
    }

    private void Slide(ref float place, float offset, float factor, float min, float max, bool clamps)
    {
        // Only the width of the value range counts, so a value of 0 lands on the offset; with the
        // defaults, 50 gives 50 * 230 / 200 = 57.5.
        var goal = offset + value * factor * (max - min) / (maxValue - minValue);
        // When maxValue equals minValue the division gives infinity or NaN, and the arrow keeps
        // its place on this axis.
        if (float.IsFinite(goal)) place = clamps ? Num.Clamp(goal, min, max) : goal;
    }
}

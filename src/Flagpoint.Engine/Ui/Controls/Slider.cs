/*
 * Turns a pointer's place along the rectangle into a value through the Value setter, which stores
 * and redraws before it raises Changed, so that handlers see the new state.
 */
namespace Flagpoint.Engine;

/// <summary>A value picked along the length of its rectangle.</summary>
public sealed class Slider(float min = 0, float max = 1) : Control
{
    public float Min { get; set; } = min;

    public float Max { get; set; } = max;

    public bool WholeNumbers { get; set; }

    public bool IsVertical { get; set; }

    /// <summary>Held within its range. Changing it raises <see cref="Changed"/>, whoever does.</summary>
    public float Value
    {
        get;
        set
        {
            // Clamping comes after rounding, so that rounding cannot carry the value out of range.
            value = Num.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field == value || float.IsNaN(value)) return;
            field = value;
            ShowValue();
            Changed?.Invoke(this);
        }
    } = min;

    public Image? Bar { get; set; }

    public UiRect? Knob { get; set; }

    public Action<Slider>? Changed { get; set; }

    public override void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public override void OnDrag(Pointer pointer)
    {
        var placement = Placement;
        // A fraction from the bottom left: 50 along a length of 200 gives 0.25. Past the ends it
        // leaves 0..1, and the setter clamps the result.
        var along = placement.ToLocal(pointer.Position) / placement.Size;
        Value = Num.Lerp(Min, Max, IsVertical ? along.Y : along.X);
    }

    protected override void OnEnabled() => ShowValue();

    private void ShowValue()
    {
        var fraction = Num.Fraction(Min, Max, Value);
        Bar?.Fill = fraction;
        Knob?.AnchorMin = Knob.AnchorMax = IsVertical ? new(0.5f, fraction) : new(fraction, 0.5f);
    }
}

namespace Flagpoint.Engine;

/// <summary>Moves the slider on its node: steadily while a key is held, and by a step for a notch of the wheel.</summary>
public sealed class SliderKeys(Key lower, Key raise) : KeyBinding(lower, raise)
{
    /// <summary>How long a key takes from one end to the other.</summary>
    public float SweepSeconds { get; set; } = 2;

    /// <summary>How many notches of the wheel go from one end to the other.</summary>
    public int Notches { get; set; } = 10;

    /// <summary>A value at which the slider stops until the key is pressed again, such as a helicopter's hover.</summary>
    public float? Detent { get; set; }

    private bool isResting;

    protected internal override void OnKeyDown(Key key)
    {
        isResting = false;
        if (key is Key.WheelUp or Key.WheelDown) Move((key == Keys[1] ? 1f : -1f) / Notches);
    }

    protected override void OnFrame()
    {
        if (!isResting) Move(Axis(Keys[0], Keys[1]) * Time.Delta / SweepSeconds);
    }

    private void Move(float fraction)
    {
        if (fraction == 0 || Get<Slider>() is not { } slider) return;
        var goal = slider.Value + fraction * (slider.Max - slider.Min);
        isResting = Detent is { } stop && slider.Value != stop && (slider.Value - stop) * (goal - stop) <= 0;
        slider.Value = isResting ? Detent!.Value : goal;
    }
}

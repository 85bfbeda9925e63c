/*
 * Keeps the chosen speed apart from the engine's time scale, so a pause can zero the one and later
 * restore it from the other.
 */
namespace Torvane.Skelmor;

/// <summary>Slow motion and pause, for looking at clips.</summary>
public sealed class TimeHandler : Component
{
    public float increment = 0.1f;

    private bool paused;

    /// <summary>The time scale while it is not paused.</summary>
    private float current = 1;

    public void Scale() => Time.Scale = current;

    public void Change(float value = 1)
    {
        current = value;
        Scale();
    }

    /// <summary>
    /// Steps stay within 0 and 1: from 0.95, adding 0.1 gives 1. Change itself takes its value
    /// unclamped.
    /// </summary>
    public void Increase(float value) => Change(Num.Clamp01(current + value));

    /// <summary>
    /// Leaves the chosen speed alone: paused at 0.3, the scale drops to 0 and Unpause brings back
    /// 0.3.
    /// </summary>
    public void Pause() => (Time.Scale, paused) = (0, true);

    public void Unpause() => (Time.Scale, paused) = (current, false);

    public void Toggle()
    {
        if (paused) Unpause();
        else Pause();
    }

    public void OnIncrease(ActionContext context)
    {
        if (context.IsPerformed) Increase(increment);
    }

    public void OnDecrease(ActionContext context)
    {
        if (context.IsPerformed) Increase(-increment);
    }

    public void OnToggle(ActionContext context)
    {
        if (context.IsPerformed) Toggle();
    }
}

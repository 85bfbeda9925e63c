namespace Flagpoint.Desktop;

/// <summary>Turns the uneven time between drawn frames into whole ticks.</summary>
public sealed class TickPacer
{
    /// <summary>A machine that falls further behind slows the game, rather than falling behind for ever.</summary>
    public const int MostTicksPerFrame = 6;

    private double owed = 1;

    /// <summary>How far the present lies into the next tick, 0..1.</summary>
    public float Blend => (float)owed;

    public int TicksAfter(double seconds)
    {
        owed += seconds * Clock.TicksPerSecond;
        var ticks = Math.Floor(owed);
        owed -= ticks;
        return (int)Math.Min(ticks, MostTicksPerFrame);
    }
}

namespace Flagpoint.Desktop;

/// <summary>
/// How long a drawn frame lasts at least: a refresh of the display, or a sixtieth of a second where the display does not
/// say; and longer in a calm picture that the player has left alone for a while.
/// </summary>
public static class FramePace
{
    public const float UsualRate = 60;

    /// <summary>After a key, a click or a finger, everything is drawn at full pace for so long.</summary>
    public const float WakefulSeconds = 1;

    /// <param name="refreshRate">Of the display, per second; 0 where it is not known.</param>
    /// <param name="calmRate">Of a <see cref="CalmPicture"/>, if one is shown.</param>
    public static TimeSpan Shortest(float refreshRate, float? calmRate, double secondsSinceInput)
    {
        var rate = refreshRate > 0 ? refreshRate : UsualRate;
        if (calmRate is > 0 && secondsSinceInput > WakefulSeconds) rate = MathF.Min(rate, calmRate.Value);
        return TimeSpan.FromSeconds(1 / rate);
    }
}

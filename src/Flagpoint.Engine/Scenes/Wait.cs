namespace Flagpoint.Engine;

/// <summary>What a routine waits for.</summary>
public readonly struct Wait
{
    private Wait(Kinds kind, float duration = 0) => (Kind, Duration) = (kind, duration);

    internal enum Kinds { Frame, Seconds, RealSeconds, Step, EndOfFrame }

    /// <summary>The next tick, after its frame callbacks.</summary>
    public static Wait Frame => new(Kinds.Frame);

    /// <summary>The end of the next physics step.</summary>
    public static Wait Step => new(Kinds.Step);

    /// <summary>After the late callbacks.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }

    internal float Duration { get; }

    /// <summary>On the game clock, which stands still at time scale 0. It lasts at least until the next tick.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    /// <summary>Whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);
}

namespace Flagpoint.Engine;

/// <summary>Game time. It advances by whole ticks and never looks at the wall clock.</summary>
public sealed class Clock
{
    public const int TicksPerSecond = 60;
    public const float TickSeconds = 1f / TicksPerSecond;
    public const float StepSeconds = 0.02f;

    /// <summary>Sums of ticks are not exact; without this a wait of one second would sometimes last 61 ticks.</summary>
    private const double Tolerance = 1e-5;

    private double loadedAt;
    private double unstepped;
    private float frameSeconds;

    /// <summary>1 in play; 0 stops physics, timed waits and animation.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Seconds that the running callback stands for: a step within physics, otherwise a frame, which may be 0.</summary>
    public float Delta => IsInStep ? StepSeconds : frameSeconds;

    /// <summary>Game seconds since the scene was loaded.</summary>
    public float Now => (float)(Exact - loadedAt);

    /// <summary>Seconds since launch, whatever the time scale.</summary>
    public float SinceLaunch => Ticks * TickSeconds;

    /// <summary>Ticks since launch.</summary>
    public long Ticks { get; private set; }

    /// <summary>0..1: how far this tick lies between the last physics step and the next.</summary>
    public float StepBlend => Num.Clamp01((float)(unstepped / StepSeconds));

    internal double Exact { get; private set; }

    /// <summary>Whether the running callback belongs to a physics step.</summary>
    public bool IsInStep { get; private set; }

    internal bool HasReached(double moment) => Exact + Tolerance >= moment;

    internal void Advance()
    {
        Ticks++;
        frameSeconds = TickSeconds * Scale;
        Exact += (double)Scale / TicksPerSecond;
        unstepped += (double)Scale / TicksPerSecond;
    }

    /// <summary>Enters the next physics step if one is owed, and otherwise returns to frame time.</summary>
    internal bool TakeStep()
    {
        IsInStep = unstepped + Tolerance >= StepSeconds;
        if (IsInStep) unstepped -= StepSeconds;
        return IsInStep;
    }

    internal void BeginScene() => (loadedAt, unstepped) = (Exact, 0);
}

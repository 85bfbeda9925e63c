/*
 * Steps an iterator of waits on behalf of a component. The scheduler asks IsDue at each moment of
 * a tick, then calls Resume, which runs to the next yield and stores that wait. It is over once
 * the iterator finishes or throws, Stop is called, or the owner is destroyed or changes its
 * RoutineGeneration.
 */
namespace Flagpoint.Engine;

/// <summary>A method that is run a piece at a time, between its waits.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private bool hasEnded;
    private long pausedInTick;
    /// <summary>
    /// Counted in ticks for RealSeconds, in game time otherwise.
    /// </summary>
    private double due;

    /// <summary>
    /// Begun on an inactive node, it has ended before its first step.
    /// </summary>
    internal Routine(Component owner, IEnumerator<Wait> steps, Delegate? method) =>
        (Owner, this.steps, Method, generation, hasEnded) = (owner, steps, method, owner.RoutineGeneration, !owner.Node.IsActive);

    public bool IsRunning => !hasEnded && generation == Owner.RoutineGeneration && !Owner.IsDestroyed;

    internal Component Owner { get; }

    internal Delegate? Method { get; }

    internal Wait.Kinds WaitsFor { get; private set; }

    public void Stop() => hasEnded = true;

    /// <summary>
    /// Paused in tick 10, a Frame wait is due from tick 11.
    /// </summary>
    internal bool IsDue(Wait.Kinds moment, Clock time) => WaitsFor switch
    {
        Wait.Kinds.Step or Wait.Kinds.EndOfFrame => moment == WaitsFor,
        _ when moment != Wait.Kinds.Frame || time.Ticks == pausedInTick => false,
        Wait.Kinds.Seconds => time.Scale > 0 && time.HasReached(due),
        Wait.Kinds.RealSeconds => time.Ticks >= due,
        _ => true,
    };

    internal void Resume(Clock time)
    {
        if (!IsRunning) return;
        try
        {
            if (!steps.MoveNext()) hasEnded = true;
        }
        catch (Exception error) when (App.Current.Survives(error))
        {
            hasEnded = true;
        }

        var wait = steps.Current;
        (WaitsFor, pausedInTick) = (wait.Kind, time.Ticks);
        due = wait.Kind == Wait.Kinds.RealSeconds
            ? time.Ticks + wait.Duration * Clock.TicksPerSecond
            : time.Exact + wait.Duration;
    }
}

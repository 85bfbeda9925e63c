namespace Flagpoint.Engine;

public abstract partial class Component
{
    /// <summary>Counts the times its routines were all stopped; a routine from an earlier count is over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs a routine to its first wait at once. It ends when the node is hidden or destroyed, and does not begin on
    /// a hidden node.
    /// </summary>
    public Routine Run(Func<IEnumerator<Wait>> method) => Scene.Scheduler.Run(this, method(), method);

    /// <inheritdoc cref="Run(Func{IEnumerator{Wait}})"/>
    public Routine Run<T>(Func<T, IEnumerator<Wait>> method, T argument) => Scene.Scheduler.Run(this, method(argument), method);

    /// <summary>Runs a routine that only its handle, not its method, can stop.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Scene.Scheduler.Run(this, steps, null);

    /// <summary>Stops every run of this method.</summary>
    public void Stop(Delegate method) => Scene.Scheduler.Stop(this, method);

    public void Restart(Func<IEnumerator<Wait>> method)
    {
        Stop(method);
        Run(method);
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls a method later, on the game clock, even if the node is hidden by then.</summary>
    public void After(float seconds, Action method) => Scene.Scheduler.Delay(this, method, seconds, 0);

    /// <summary>As <see cref="After"/>, and then again at every period.</summary>
    public void Every(float period, Action method, float firstAfter = 0) =>
        Scene.Scheduler.Delay(this, method, firstAfter, period);

    /// <summary>Drops the delayed calls of this method, or with none given all of them.</summary>
    public void Cancel(Action? method = null) => Scene.Scheduler.Cancel(this, method);

    public bool IsPending(Action method) => Scene.Scheduler.IsPending(this, method);
}

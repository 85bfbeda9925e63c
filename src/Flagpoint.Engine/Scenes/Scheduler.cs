/*
 * Holds routines and delayed calls in lists that grow at the end, and passes over them by index,
 * since the code they run may add more. Stopping and cancelling only set flags; DropFinished does
 * the removing, and must not run inside a pass, where it would shift the indexes.
 */
namespace Flagpoint.Engine;

/// <summary>Keeps a scene's routines and delayed calls, and resumes them in the order in which they began.</summary>
internal sealed class Scheduler(Clock time)
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Run(Component owner, IEnumerator<Wait> steps, Delegate? method)
    {
        var routine = new Routine(owner, steps, method);
        routines.Add(routine);
        // The first piece runs at once, before the caller gets the routine back.
        routine.Resume(time);
        return routine;
    }

    public void Stop(Component owner, Delegate method)
    {
        foreach (var routine in routines)
        {
            // Delegates compare by target and method, so a newly made one matches too.
            if (routine.Owner == owner && method.Equals(routine.Method)) routine.Stop();
        }
    }

    public void Delay(Component owner, Action method, float seconds, float period) =>
        calls.Add(new(owner, method, period) { Due = time.Exact + seconds });

    public void Cancel(Component owner, Action? method)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, method)) call.IsOver = true;
        }
    }

    public bool IsPending(Component owner, Action method)
    {
        foreach (var call in calls)
        {
            if (!call.IsOver && call.Matches(owner, method)) return true;
        }

        return false;
    }

    public void Resume(Wait.Kinds moment)
    {
        // The count is taken first, so a routine begun during this pass, which has already run its
        // first piece, waits for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(moment, time)) routines[i].Resume(time);
        }
    }

    public void MakeDueCalls()
    {
        if (time.Scale <= 0) return;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!time.HasReached(call.Due) || call.IsOver) continue;
            // Settled before the call, so that a one-off is no longer pending inside its own
            // method, and a repeating call can cancel itself there.
            call.IsOver = call.Period <= 0;
            // Counts from the due time and not from now, so lateness doesn't add up: due at 2 with
            // period 0.5, it is next due at 2.5 even if made at 2.1.
            call.Due += call.Period;
            try
            {
                call.Method();
            }
            catch (Exception error) when (App.Current.Survives(error))
            {
            }
        }
    }

    public void DropFinished()
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    private sealed record DelayedCall(Component Owner, Action Method, float Period)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }

        /// <summary>
        /// A null method matches every call of the owner.
        /// </summary>
        public bool Matches(Component owner, Action? method) => Owner == owner && (method is null || method == Method);
    }
}

/*
 * Turns a component's switches and its node's state into callbacks. Refresh compares the wanted
 * state with isRunning, calls the matching callback and queues a first start. StartIfDue then
 * allows the recurring callbacks, which RefreshListing adds to the scene's lists only while the
 * component is both running and started. Callbacks go through Call, where App.Survives decides
 * whether an exception is swallowed.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Flagpoint.Engine;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Callback[]> RecurringByType = new();

    private bool isListed;

    /// <summary>Its place in each of the scene's lists of recurring callbacks.</summary>
    internal CallbackSlots Slots;

    private bool ShouldRun => Enabled && Node.IsActive && !wasToldDestroyed;

    /// <summary>Brings the callbacks in line with its switches, which any of those callbacks may change again.</summary>
    internal void Refresh()
    {
        if (Node.IsActive && !isAwake && !wasToldDestroyed)
        {
            // Set before the call, because OnWake may change Enabled and so enter Refresh again.
            isAwake = true;
            Call(Callback.Wake);
        }

        if (isRunning == ShouldRun) return;
        // Flipped before the callback, so that a nested Refresh compares against the new state.
        isRunning = !isRunning;
        if (isRunning && !hasStarted) Node.Scene!.QueueStart(this);
        RefreshListing();
        Call(isRunning ? Callback.Enabled : Callback.Disabled);
    }

    internal void StartIfDue()
    {
        // Skips a component switched off since it was queued; enabling it again queues it anew.
        if (hasStarted || !isRunning) return;
        hasStarted = true;
        RefreshListing();
        Call(Callback.Start);
    }

    internal void NotifyDestroyed()
    {
        if (wasToldDestroyed) return;
        wasToldDestroyed = true;
        // ShouldRun is now false, so a running component is delisted and gets OnDisabled before
        // OnDestroyed.
        Refresh();
        if (isAwake) Call(Callback.Destroyed);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.Late: OnLate(); break;
                case Callback.Wake: OnWake(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception error) when (App.Survives(error))
        {
        }
    }

    /// <summary>The recurring callbacks that a class overrides; the others cost it nothing.</summary>
    private static Callback[] FindRecurring(Type type) =>
    [
        .. new[] { Callback.Step, Callback.Frame, Callback.Animate, Callback.Late }.Where(callback =>
            type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component)),
    ];

    private void RefreshListing()
    {
        // Acts only on a change, so a component is never listed twice or removed while unlisted.
        if (isListed == (isRunning && hasStarted)) return;
        isListed = !isListed;
        foreach (var callback in RecurringByType.GetOrAdd(GetType(), FindRecurring))
        {
            var list = Node.Scene!.ListFor(callback);
            if (isListed) list.Add(this);
            else list.Remove(this);
        }
    }
}

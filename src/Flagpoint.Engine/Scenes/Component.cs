namespace Flagpoint.Engine;

/// <summary>A behaviour on a node. The scene calls it; see docs/architecture.md for the order.</summary>
public abstract partial class Component : SceneObject
{
    private bool isAwake;
    private bool isRunning;
    private bool hasStarted;
    private bool wasToldDestroyed;

    public Node Node { get; internal set; } = null!;

    /// <summary>Its own switch. A disabled component gets no frame or step callbacks, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Node is not null) Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an active node.</summary>
    public bool IsRunning => isRunning;

    protected static App App => App.Current;

    protected static Scene Scene => App.Scene;

    protected static Clock Time => App.Time;

    protected static Input Input => App.Input;

    protected static Prefs Prefs => App.Prefs;

    /// <summary>Randomness for the rules: whatever can change the battle.</summary>
    protected static Rng Rng => App.Rng;

    /// <summary>Randomness for looks and sound, which must not disturb <see cref="Rng"/>.</summary>
    protected static Rng FxRng => App.FxRng;

    /// <summary>The component of this class or interface on the same node.</summary>
    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Takes the component off its node at the end of the tick.</summary>
    public void Remove(float afterSeconds = 0) => Node.Scene?.Remove(this, afterSeconds);

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when its node first becomes active, even if it is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the beginning of the first tick that finds it running.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before every physics step.</summary>
    protected virtual void OnStep() { }

    /// <summary>Every tick, also while time is stopped.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every tick in which time passes, after the frame callbacks and the waits: for what poses a skeleton.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Every tick, after animation.</summary>
    protected virtual void OnLate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, if it ever woke, even on a hidden node.</summary>
    protected virtual void OnDestroyed() { }
}

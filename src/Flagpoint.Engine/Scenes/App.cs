namespace Flagpoint.Engine;

/// <summary>One run of a game, with or without a window. Several can run side by side, one to a thread.</summary>
public sealed partial class App
{
    [ThreadStatic]
    private static App? current;

    private readonly HashSet<string> logged = [];
    private readonly Dictionary<Type, object> services = [];

    public App(AppOptions? options = null)
    {
        current = this;
        Options = options ?? new();
        Scene = new(Time);
        Input = new(this);
        Prefs = new(Options.PrefsPath, Warn);
        Audio = new(Scene);
        BeginScene();
    }

    /// <summary>The app that was last made or ticked on this thread.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public AppOptions Options { get; }

    public Clock Time { get; } = new();

    public Scene Scene { get; }

    public Input Input { get; }

    public UiTree Ui { get; } = new();

    public Prefs Prefs { get; }

    public Mixer Audio { get; }

    /// <inheritdoc cref="Component.Rng"/>
    public Rng Rng { get; private set; } = null!;

    /// <inheritdoc cref="Component.FxRng"/>
    public Rng FxRng { get; private set; } = null!;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Exceptions that were passed over.</summary>
    public int ErrorCount { get; private set; }

    public bool WantsToQuit { get; private set; }

    public void Quit() => WantsToQuit = true;

    /// <summary>State that lasts for the whole run and belongs to no scene, made on first use.</summary>
    public T Service<T>() where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var service)) services[typeof(T)] = service = new T();
        return (T)service;
    }

    public T? Asset<T>(string name) where T : class => Options.Assets.GetValueOrDefault(name) as T;

    /// <summary>Logs a message, unless it has been logged before.</summary>
    public void Warn(string message)
    {
        if (logged.Add(message)) Options.Log(message);
    }

    /// <summary>The filter around every callback: books the exception and says whether the game goes on.</summary>
    internal bool Survives(Exception error)
    {
        if (Options.FailsOnError) return false;
        ErrorCount++;

        // A trace can read otherwise once the code has been compiled again, so a fault is known by what and where.
        if (logged.Add($"{error.GetType()}: {error.Message} in {error.TargetSite}")) Options.Log(error.ToString());
        return true;
    }
}

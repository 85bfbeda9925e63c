namespace Flagpoint.Engine;

/// <summary>What an app is made of, and what it needs to know of the machine. The defaults suit a test.</summary>
public sealed record AppOptions
{
    /// <summary>The scenes, by number.</summary>
    public IReadOnlyList<ScenePlan> Scenes { get; init; } = [];

    /// <summary>Shared, unchanging data that the rules ask for by name.</summary>
    public IReadOnlyDictionary<string, object> Assets { get; init; } = new Dictionary<string, object>();

    /// <summary>The preferences file; with none, nothing is kept between runs.</summary>
    public string? PrefsPath { get; init; }

    public long Seed { get; init; } = 1;

    /// <summary>Lets an exception in a callback end the run, rather than be logged once and passed over.</summary>
    public bool FailsOnError { get; init; } = true;

    /// <summary>Builds background loads on another thread. Off, a load takes the same ticks on every run.</summary>
    public bool LoadsOnThread { get; init; }

    /// <summary>The device's language, as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The device's local time, for display only.</summary>
    public Func<DateTime> LocalTime { get; init; } = () => DateTime.Now;

    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    /// <summary>Wipes the console that the log goes to, where there is one.</summary>
    public Action ClearLog { get; init; } = () =>
    {
        if (!Console.IsOutputRedirected) Console.Clear();
    };
}

/*
 * Keeps one locator per run in the app's RunState and finds services in it by the short name of
 * their type. Reading Current starts the package when no locator exists yet, after which Register,
 * Get and Unregister work on the same dictionary.
 */
namespace Torvane.Skelmor;

/// <summary>What a <see cref="ServiceLocator"/> holds.</summary>
public interface IGameService;

/// <summary>The first-person package's services, by the names of their interfaces.</summary>
public sealed class ServiceLocator
{
    private readonly Dictionary<string, IGameService> services = [];

    /// <summary>The locator of this run. The first to ask for it starts the package up.</summary>
    public static ServiceLocator Current
    {
        get
        {
            var run = App.Current.Service<RunState>();
            if (run.Locator is null) Bootstraper.Initialize();
            return run.Locator!;
        }
    }

    public static void Initialize() => App.Current.Service<RunState>().Locator = new();

    public void Register<T>(T service) where T : IGameService
    {
        // The key is the name of T, not of the object's class, so a service must be registered
        // under the interface that callers pass to Get.
        var key = typeof(T).Name;
        // On a duplicate the first service stays, and the second is only reported.
        if (services.TryAdd(key, service)) return;
        Log.kill($"Attempted to register service of type {key} which is already registered with the {GetType().Name}.");
    }

    public T Get<T>() where T : IGameService
    {
        var key = typeof(T).Name;
        if (services.TryGetValue(key, out var service)) return (T)service;

        var complaint = $"{key} not registered with {GetType().Name}";
        Log.kill(complaint);
        // Callers may use the result unchecked, since a missing service throws rather than
        // returning null.
        throw new InvalidOperationException(complaint);
    }

    public void Unregister<T>() where T : IGameService
    {
        var key = typeof(T).Name;
        if (services.Remove(key)) return;
        Log.kill($"Attempted to unregister service of type {key} which is not registered with the {GetType().Name}.");
    }

    private sealed class RunState
    {
        public ServiceLocator? Locator { get; set; }
    }
}

/*
 * Creates the locator and fills it with the game mode and audio services.
 */
namespace Torvane.Skelmor;

/// <summary>Starts the first-person package's services, once in a run.</summary>
public static class Bootstraper
{
    public static void Initialize()
    {
        // Must come first: reading Current without a locator would call this method again, without
        // end.
        ServiceLocator.Initialize();
        ServiceLocator.Current.Register<IGameModeService>(new GameModeService());

        var soundManager = App.Current.Scene.Add(new Node("Sound Manager") { KeptAcrossScenes = true });
        ServiceLocator.Current.Register<IAudioManagerService>(soundManager.Add<AudioManagerService>());
    }
}

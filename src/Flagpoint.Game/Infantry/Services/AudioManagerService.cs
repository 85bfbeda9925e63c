namespace Torvane.Skelmor;

/// <summary>Plays the first-person package's one-shot sounds.</summary>
public interface IAudioManagerService : IGameService
{
    void PlayOneShot(Sound? clip, AudioSettings settings);

    void PlayOneShotDelayed(Sound? clip, AudioSettings settings, float delay);
}

/// <summary>Plays each sound from a node of its own, so that it outlasts a weapon that is put away.</summary>
public sealed class AudioManagerService : Component, IAudioManagerService
{
    /// <summary>The audio service, by way of the locator.</summary>
    public static IAudioManagerService Current => ServiceLocator.Current.Get<IAudioManagerService>();

    public void PlayOneShot(Sound? clip, AudioSettings settings)
    {
        if (clip is null) return;

        var source = new Speaker { Volume = settings.Volume, Spatial = settings.SpatialBlend };
        Scene.Add($"Audio Source -> {clip.Name}").Add(source).PlayOnce(clip);
        if (settings.AutomaticCleanup) Run(DestroySourceWhenFinished(source));
    }

    public void PlayOneShotDelayed(Sound? clip, AudioSettings settings, float delay) =>
        Run(PlayOneShotAfterDelay(new(clip, settings, delay)));

    private static IEnumerator<Wait> DestroySourceWhenFinished(Speaker source)
    {
        while (source.Exists() && source.IsPlaying) yield return Wait.Frame;
        source.Node.Destroy();
    }

    private IEnumerator<Wait> PlayOneShotAfterDelay(DelayedShot shot)
    {
        // A gun's report must not trail its flash by a tick.
        if (shot.Delay > 0) yield return Wait.Seconds(shot.Delay);
        PlayOneShot(shot.Clip, shot.Settings);
    }

    private readonly record struct DelayedShot(Sound? Clip, AudioSettings Settings, float Delay);
}

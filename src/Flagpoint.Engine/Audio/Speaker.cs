namespace Flagpoint.Engine;

/// <summary>Plays sounds from its node: one held sound, and any number of one-shots over it. Hiding it silences them.</summary>
public sealed class Speaker : Component
{
    private const float UsuallyFullWithin = 5, UsuallySilentBeyond = 300;

    private Voice? held;

    /// <summary>What <see cref="Play()"/> plays.</summary>
    [Optional]
    public Sound? Sound { get; set; }

    public bool Loops { get; set; }

    /// <summary>Plays <see cref="Sound"/> whenever the speaker is shown.</summary>
    public bool PlaysWhenShown { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Seconds that what is heard takes to follow a change of <see cref="Pitch"/>: an engine's flywheel.</summary>
    public float PitchLag { get; set; }

    /// <summary>0 is heard the same everywhere; 1 comes from the node's place.</summary>
    public float Spatial { get; set; } = 1;

    /// <summary>Metres within which it is at full volume; it halves with every doubling beyond.</summary>
    public float FullWithin { get; set; } = UsuallyFullWithin;

    public float SilentBeyond { get; set; } = UsuallySilentBeyond;

    public bool IsMuted { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Whether the held sound or a one-shot is playing.</summary>
    public bool IsPlaying => VoiceCount > 0 && !IsPaused;

    internal int VoiceCount { get; set; }

    /// <summary>A speaker that is heard the same everywhere, for the HUD and for the player's own things.</summary>
    public static Speaker Flat(float volume = 1) => new() { Spatial = 0, Volume = volume };

    /// <summary>A speaker that plays one sound over and over for as long as it is shown.</summary>
    public static Speaker Loop(
        Sound? sound, float volume = 1, float fullWithin = UsuallyFullWithin, float silentBeyond = UsuallySilentBeyond) => new()
        {
            Sound = sound, Loops = true, PlaysWhenShown = true,
            Volume = volume, FullWithin = fullWithin, SilentBeyond = silentBeyond,
        };

    /// <summary>A <see cref="Loop"/> that is heard the same everywhere.</summary>
    public static Speaker FlatLoop(Sound? sound, float volume = 1) =>
        new() { Sound = sound, Loops = true, PlaysWhenShown = true, Spatial = 0, Volume = volume };

    /// <summary>Plays <see cref="Sound"/> from its beginning.</summary>
    public void Play()
    {
        held?.Stop();
        IsPaused = false;
        held = IsRunning && Sound is not null ? App.Audio.Begin(this, Sound, 1, isHeld: true) : null;
    }

    /// <summary>Makes this the held sound and plays it.</summary>
    public void Play(Sound? sound, bool loops = false)
    {
        (Sound, Loops) = (sound, loops);
        Play();
    }

    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (IsRunning && sound is not null) App.Audio.Begin(this, sound, volume, isHeld: false);
    }

    /// <summary>Stops the held sound and the one-shots.</summary>
    public void Stop()
    {
        if (VoiceCount > 0) App.Audio.StopAll(this);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnDisabled() => Stop();
}

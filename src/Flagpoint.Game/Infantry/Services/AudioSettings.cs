namespace Torvane.Skelmor;

/// <summary>How a one-shot sound is played.</summary>
public readonly struct AudioSettings(float volume, float spatialBlend, bool automaticCleanup)
{
    public static AudioSettings Default => new(1, 0, true);

    public float Volume { get; init; } = volume;

    /// <summary>0 is heard the same everywhere; 1 comes from a place.</summary>
    public float SpatialBlend => spatialBlend;

    /// <summary>Its node is destroyed when the sound has ended.</summary>
    public bool AutomaticCleanup => automaticCleanup;
}

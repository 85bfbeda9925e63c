namespace Torvane.Skelmor;

/// <summary>How a one-shot sound is played.</summary>
/// <param name="SpatialBlend">0 is heard the same everywhere; 1 comes from a place.</param>
/// <param name="AutomaticCleanup">Its node is destroyed when the sound has ended.</param>
public readonly record struct AudioSettings(float Volume, float SpatialBlend, bool AutomaticCleanup)
{
    public static AudioSettings Default => new(1, 0, true);
}

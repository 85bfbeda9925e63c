namespace Torvane.Skelmor;

/// <summary>Hands the character's feel to its motions.</summary>
public sealed class FeelManager : Component
{
    private FeelPreset? preset;

    public FeelPreset? Preset { get => preset; init => preset = value; }
}

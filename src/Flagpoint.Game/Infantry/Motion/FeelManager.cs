namespace Torvane.Skelmor;

/// <summary>Hands the character's feel to its motions.</summary>
public sealed class FeelManager : Component
{
    public FeelPreset? Preset { get; set; }
}

namespace Flagpoint.Engine;

/// <summary>The sun or the moon: parallel light along its node's forward axis. The first enabled one lights the scene.</summary>
public sealed class Sunlight : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFF1D6);

    public float Intensity { get; set; } = 1;

    public bool CastsShadows { get; set; } = true;
}

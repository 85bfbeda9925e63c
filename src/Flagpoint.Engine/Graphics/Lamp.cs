namespace Flagpoint.Engine;

/// <summary>A point of light, or a beam along its node's forward axis.</summary>
public sealed class Lamp : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    /// <summary>The beam's full angle in degrees; 0 shines all round.</summary>
    public float BeamAngle { get; set; }

    /// <summary>Metres across the glow that it makes in the air around it.</summary>
    public float Halo { get; set; }

    /// <summary>0..1: how much of its light comes and goes, like a fire's.</summary>
    public float Flicker { get; set; }
}

namespace Flagpoint.Engine;

/// <summary>A scene's sky, haze and ambient light.</summary>
public sealed class Atmosphere
{
    public Sky Sky { get; set; } = new();

    public Color FogColor { get; set; } = Color.Hex(0xB4CBE6);

    /// <summary>Metres at which the haze hides about two thirds of a thing.</summary>
    public float FogDistance { get; set; } = 2600;

    /// <summary>1 by day, 0.12 at night, 1.2 through night vision.</summary>
    public float AmbientIntensity { get; set; } = 1;
}

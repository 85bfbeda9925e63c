namespace Flagpoint.Engine;

/// <summary>While enabled, the camera on the same node shows an amplified, single-colour picture.</summary>
public sealed class NightVisionEffect : Component
{
    /// <summary>The tint of the picture.</summary>
    public Color nightVisionColor = Color.Hex(0x6BFF7A);

    /// <summary>Shows <see cref="ModelView.Heat"/> bright against dull ground.</summary>
    public bool Thermal { get; set; }

    /// <summary>A black tint also makes a thermal image, with what is hot black on a pale ground.</summary>
    public bool ShowsHeat => Thermal || nightVisionColor == Color.Black;
}

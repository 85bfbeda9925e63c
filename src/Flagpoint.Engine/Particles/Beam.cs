namespace Flagpoint.Engine;

/// <summary>A straight line from its node along the forward axis, while enabled: a laser, a charged shot.</summary>
public sealed class Beam : Component
{
    public float Length { get; set; } = 10;

    public float Width { get; set; } = 0.01f;

    public Color Color { get; set; } = Color.Red;

    /// <summary>The share of its alpha that is left at the far end.</summary>
    public float EndAlpha { get; set; } = 1;

    public Blending Blending { get; set; } = Blending.Additive;

    /// <inheritdoc cref="ModelView.InForeground"/>
    public bool InForeground { get; set; }
}

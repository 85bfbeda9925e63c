namespace Flagpoint.Engine;

/// <summary>A widget that is drawn, while enabled.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.Faded(value); }

    /// <summary>Sets it off from a bright scene behind it.</summary>
    public bool HasShadow { get; set; }
}

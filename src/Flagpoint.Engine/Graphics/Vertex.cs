namespace Flagpoint.Engine;

/// <param name="Color">The paint, as <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Shine">0 for matt, 255 for polished metal or glass.</param>
/// <param name="Glow">0 for a lit surface, 255 for one that shows its own colour in the dark.</param>
/// <param name="NightGlow">As <paramref name="Glow"/>, but only at night: lamps. With shine, it is dark glass by day.</param>
/// <param name="Grain">How strongly fine noise mottles the surface close up: ground, plaster, concrete.</param>
public record struct Vertex(
    Vector3 Position, Vector3 Normal, uint Color, byte Shine = 0, byte Glow = 0, byte NightGlow = 0, byte Grain = 0)
{
    /// <summary>
    /// The same, but drawn behind surfaces in its own plane that are recessed fewer steps, however far away it is seen from.
    /// The steps ride on the normal's length, in hundredths.
    /// </summary>
    public readonly Vertex Recessed(int steps) => this with { Normal = Normal * (1 + steps / 100f) };
}

namespace Flagpoint.Content;

/// <summary>What a weapon is aimed through.</summary>
/// <param name="Zoom">Multiplies the field of view.</param>
/// <param name="Optic">None for the weapon's own sight.</param>
public sealed record SightSheet(float Zoom, Optic? Optic = null, SightKind Kind = SightKind.Plain)
{
    public static SightSheet Irons => new(0.72f);

    /// <summary>Multiplies the weapon's spread.</summary>
    public float Spread { get; init; } = 0.03f;
}

public enum SightKind
{
    Plain,
    Night,
    FlipUp,
    Charge,
    Javelin,
    AntiAir,
}

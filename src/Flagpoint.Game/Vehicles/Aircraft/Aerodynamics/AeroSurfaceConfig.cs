namespace Flagpoint.Vehicles;

/// <summary>
/// The shape of a lifting surface, which many surfaces may share. Metres and degrees; impossible values are corrected.
/// </summary>
public sealed record AeroSurfaceConfig
{
    private const float MaxFlapFraction = 0.4f, MinChord = 0.001f;

    /// <summary>Of an endless wing, per radian.</summary>
    public float liftSlope { get; init; } = 6.28f;

    public float skinFriction { get; init; } = 0.02f;

    /// <summary>The angle of attack at which it gives no lift.</summary>
    public float zeroLiftAoA { get; init; }

    public float stallAngleHigh { get; init => field = MathF.Max(value, 0); } = 15;

    public float stallAngleLow { get; init => field = MathF.Min(value, 0); } = -15;

    public float chord { get; init => field = MathF.Max(value, MinChord); } = 1;

    /// <summary>The share of the chord that the flap takes.</summary>
    public float flapFraction { get; init => field = Num.Clamp(value, 0, MaxFlapFraction); }

    public float span { get; init; } = 1;

    public bool autoAspectRatio { get; init; } = true;

    public float aspectRatio { get => autoAspectRatio ? span / chord : field; init; } = 2;
}

namespace Flagpoint.Engine;

/// <summary>One kind of particle: how it is thrown, how it moves and how it looks. Pairs are ranges to draw from.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many are thrown at once when the emitter plays.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How many are left along every metre that the emitter travels.</summary>
    public float PerMetre { get; init; }

    /// <summary>Seconds before each appears.</summary>
    public (float Min, float Max) Delay { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>The middle of the throw, in the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vec.Forward;

    /// <summary>Takes <see cref="Direction"/>, <see cref="Offset"/> and <see cref="Area"/> along the world's axes.</summary>
    public bool Upright { get; init; }

    /// <summary>Degrees from <see cref="Direction"/>; 180 throws all round.</summary>
    public float Spread { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>The radii of the ellipsoid in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Acceleration in the world: gravity, or lift and wind.</summary>
    public Vector3 Pull { get; init; }

    /// <summary>The share of speed lost per second.</summary>
    public float Drag { get; init; }

    /// <summary>Moves with the emitter, and vanishes with it, rather than staying behind in the world.</summary>
    public bool Attached { get; init; }

    /// <summary>Metres across at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Draws it as a streak as long as so many seconds of its travel.</summary>
    public float Stretch { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Lies across its direction of throw, rather than facing the camera.</summary>
    public bool Flat { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>Its colour from birth to death, at even steps.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White, Color.White.Faded(0)];

    /// <summary>0 is lit by the sky, like smoke; 1 shines by itself.</summary>
    public float Glow { get; init; }

    /// <summary>0 covers what lies behind it; 1 only adds light.</summary>
    public float Additive { get; init; }

    /// <summary>The colour at a fraction of its life.</summary>
    public Color ColorAt(float age)
    {
        var place = age * (Colors.Count - 1);
        var step = (int)place;
        return Color.Lerp(Colors[step], Colors[Math.Min(step + 1, Colors.Count - 1)], place - step);
    }
}

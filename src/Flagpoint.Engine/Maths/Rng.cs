namespace Flagpoint.Engine;

/// <summary>A seeded random source that gives the same numbers on every machine.</summary>
public sealed class Rng(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A real number in 0..1.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A real number within <paramref name="reach"/> of zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    /// <summary>A whole number; both ends can be drawn.</summary>
    public int Int(int min, int max) => min + Index(max - min + 1);

    /// <summary>A whole number from 0 to just below <paramref name="count"/>; 0 when there is nothing to draw from.</summary>
    public int Index(int count) => count <= 0 ? 0 : (int)(Next() % (ulong)count);

    /// <summary>True <paramref name="chances"/> times in <paramref name="outOf"/>.</summary>
    public bool Chance(int chances, int outOf = 10) => Index(outOf) < chances;

    /// <summary>One of the items, or the default for an empty list.</summary>
    public T? Pick<T>(IReadOnlyList<T> items) => items.Count == 0 ? default : items[Index(items.Count)];

    public Vector2 InCircle()
    {
        var angle = Range(0, 360);
        return new Vector2(Num.Cos(angle), Num.Sin(angle)) * MathF.Sqrt(Value());
    }

    public Vector3 Direction()
    {
        var (height, angle) = (Spread(1), Range(0, 360));
        return (new Vector2(Num.Cos(angle), Num.Sin(angle)) * MathF.Sqrt(1 - height * height)).AtHeight(height);
    }

    public Vector3 InSphere() => Direction() * MathF.Cbrt(Value());

    public Quaternion Rotation() => Rot.Look(Direction(), Direction());

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

namespace Flagpoint.Engine;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>A value in 0..1 that changes over about one unit.</summary>
    public static float At(float x, float y, int seed = 0)
    {
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Ease(x - left), Ease(y - bottom));
        return float.Lerp(
            float.Lerp(Hash(left, bottom, seed), Hash(left + 1, bottom, seed), u),
            float.Lerp(Hash(left, bottom + 1, seed), Hash(left + 1, bottom + 1, seed), u),
            v);
    }

    /// <summary>Several octaves, each half as large and half as strong as the last; 0..1.</summary>
    public static float Layered(float x, float y, int octaves, int seed = 0)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += At(x, y, seed + octave) * weight;
            total += weight;
            (x, y, weight) = (x * 1.6f - y * 1.2f, x * 1.2f + y * 1.6f, weight / 2);
        }

        return sum / total;
    }

    /// <summary>An unrelated value in 0..1 for every pair of whole numbers.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFFFF) / (float)0xFFFFFF;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}

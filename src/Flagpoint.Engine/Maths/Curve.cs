/*
 * Evaluates a piecewise cubic: At finds the two keys around a time and joins them with the slope
 * that SlopeAt derives at each from the chords beside it.
 */
namespace Flagpoint.Engine;

/// <summary>A smooth curve through keys in time order. It never overshoots a key, and is level outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public int KeyCount => keys.Length;

    /// <summary>The time of the last key.</summary>
    public float End => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new((0, value));

    public float At(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        // Negated so that NaN ends here too; past this line some key is later than the time, which
        // stops the loop below.
        if (!(time < End)) return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (SlopeAt(next - 1) * rest - SlopeAt(next) * t);
    }

    private float SlopeAt(int key)
    {
        var (before, after) = (Chord(Math.Max(key - 1, 0)), Chord(Math.Min(key, keys.Length - 2)));
        // The harmonic mean leans to the flatter chord (1 and 3 give 1.5), and a peak, dip or
        // plateau gets 0, which prevents overshoot.
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private float Chord(int key) =>
        (keys[key + 1].Value - keys[key].Value) / MathF.Max(keys[key + 1].Time - keys[key].Time, 1e-6f);
}

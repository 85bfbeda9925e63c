namespace Flagpoint.Content;

/// <summary>One layer of a sound in the making. Every operation changes it in place; times are seconds.</summary>
public sealed partial class Wave(float[] samples)
{
    /// <summary>A decay or slide of one unit of time leaves e to the minus this: a hundredth.</summary>
    private const float Fall = 4.6f;

    public float[] Samples { get; } = samples;

    public static Wave operator +(Wave a, Wave b)
    {
        for (var i = 0; i < Math.Min(a.Samples.Length, b.Samples.Length); i++) a.Samples[i] += b.Samples[i];
        return a;
    }

    public static Wave operator *(Wave wave, float gain) => wave.Shape((sample, _) => sample * gain);

    public static int SamplesIn(float seconds) => (int)(seconds * Sound.SampleRate);

    /// <summary>A value that runs quickly, then ever more slowly, from one level to another.</summary>
    public static Func<float, float> Slide(float from, float to, float over) =>
        time => to + (from - to) * MathF.Exp(-Fall * time / over);

    /// <summary>Replaces every sample by a function of itself and its time.</summary>
    public Wave Shape(Func<float, float, float> change)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] = change(Samples[i], (float)i / Sound.SampleRate);
        return this;
    }

    /// <summary>Rises over <paramref name="attack"/>, and has died away after <paramref name="seconds"/> more.</summary>
    public Wave Decay(float seconds, float attack = 0.001f) => Shape((sample, time) =>
        time < attack ? sample * time / attack
        : time > attack + 3 * seconds ? 0
        : sample * MathF.Exp(-Fall * (time - attack) / seconds));

    /// <summary>Follows a loudness curve.</summary>
    public Wave Envelope(params (float Time, float Level)[] keys)
    {
        var curve = new Curve(keys);
        return Shape((sample, time) => sample * curve.At(time));
    }

    /// <summary>Swells and dips so many times a second.</summary>
    public Wave Tremolo(float hertz, float depth = 1) =>
        Shape((sample, time) => sample * (1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hertz * time))));

    /// <summary>Chops it into beats that each die away: cylinders, rotor blades, track links.</summary>
    public Wave Pulse(float hertz, float sharpness = 5) =>
        Shape((sample, time) => sample * MathF.Exp(-sharpness * (time * hertz % 1)) * MathF.Min(time * hertz % 1 * 30, 1));

    /// <summary>Rounds off the peaks, which makes it louder and rougher.</summary>
    public Wave Drive(float amount) => Shape((sample, _) => MathF.Tanh(sample * amount));

    /// <summary>Begins later.</summary>
    public Wave At(float seconds)
    {
        var shift = Math.Min(SamplesIn(seconds), Samples.Length);
        Array.Copy(Samples, 0, Samples, shift, Samples.Length - shift);
        Array.Clear(Samples, 0, shift);
        return this;
    }

    public Wave Normalized(float peak = 1)
    {
        var loudest = 0f;
        foreach (var sample in Samples) loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest > 0 ? this * (peak / loudest) : this;
    }

    public Wave Copy() => new([.. Samples]);

    internal Wave FadedOut(float seconds)
    {
        var end = (float)Samples.Length / Sound.SampleRate;
        return Shape((sample, time) => sample * Num.Clamp01((end - time) / MathF.Min(seconds, end / 4)));
    }

    /// <summary>Cuts it to length, and fades what was cut off into the beginning at an even loudness.</summary>
    internal Wave Looped(float seconds)
    {
        var loop = Samples[..SamplesIn(seconds)];
        var overlap = Math.Min(Samples.Length - loop.Length, loop.Length);
        var likeness = Likeness(loop.AsSpan(0, overlap), Samples.AsSpan(loop.Length, overlap));
        for (var i = 0; i < overlap; i++)
        {
            // Two stretches of a tone add up in full; two of noise partly cancel, which would be a dip in every round.
            var blend = (float)i / overlap;
            var power = 1 - 2 * blend * (1 - blend) * (1 - likeness);
            loop[i] = float.Lerp(Samples[loop.Length + i], loop[i], blend) / MathF.Sqrt(power);
        }

        return new(loop);
    }

    /// <summary>1 for the same wave, 0 for unrelated ones.</summary>
    private static float Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        float shared = 0, total = 0;
        for (var i = 0; i < a.Length; i++) (shared, total) = (shared + 2 * a[i] * b[i], total + a[i] * a[i] + b[i] * b[i]);
        return total > 0 ? Num.Clamp01(shared / total) : 1;
    }
}

namespace Flagpoint.Content;

/// <summary>
/// Makes sounds from recipes. A recipe layers sources and shapes each one:
/// <c>Synth.Once("thud", 0.4f, s => s.Tone(120, 40).Decay(0.2f) + s.Noise().LowPass(900).Decay(0.05f))</c>.
/// </summary>
public sealed class Synth
{
    private const float LoopOverlapSeconds = 0.25f;
    private const float FadeOutSeconds = 0.03f;

    /// <summary>What lies below is not heard, but would still drive the mixer's limiter.</summary>
    private const float LowestHertz = 30;

    private readonly int length;

    private Synth(string name, float seconds)
    {
        length = Wave.SamplesIn(seconds);
        Rng = new(name.Aggregate(17L, (hash, letter) => hash * 31 + letter));
    }

    /// <summary>Seeded by the sound's name, so that one recipe under several names gives variants.</summary>
    public Rng Rng { get; }

    /// <summary>A sound that dies away, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static Sound Once(string name, float seconds, Func<Synth, Wave> recipe, float peak = 0.9f) =>
        new(name, seconds, () =>
            recipe(new(name, seconds)).HighPass(LowestHertz).FadedOut(FadeOutSeconds).Normalized(peak).Samples);

    /// <summary>A sound whose end runs into its beginning. Tones should fit a whole number of cycles into it.</summary>
    public static Sound Loop(string name, float seconds, Func<Synth, Wave> recipe, float peak = 0.7f) =>
        new(name, seconds, () =>
            recipe(new(name, seconds + LoopOverlapSeconds)).HighPass(LowestHertz).Looped(seconds).Normalized(peak).Samples);

    /// <summary>Several takes of one recipe.</summary>
    public static List<Sound> Variants(string name, int count, float seconds, Func<Synth, Wave> recipe, float peak = 0.9f) =>
        [.. Enumerable.Range(1, count).Select(take => Once($"{name} {take}", seconds, recipe, peak))];

    /// <summary>A source of shorter waves, for one small noise within a long sound.</summary>
    public Synth Lasting(float seconds) => new($"{Rng.Value()}", seconds);

    public Wave Silence() => new(new float[length]);

    public Wave Noise() => Silence().Shape((_, _) => Rng.Spread(1));

    /// <summary>Random ticks, so many a second: fire, rain, gravel.</summary>
    public Wave Crackle(float perSecond) =>
        Silence().Shape((_, _) => Rng.Value() < perSecond / Sound.SampleRate ? Rng.Spread(1) : 0);

    /// <summary>A steady tone.</summary>
    public Wave Tone(float hertz, Waveform form = Waveform.Sine) => Tone(_ => hertz, form);

    /// <summary>A tone that slides from one pitch to another, most of the way within <paramref name="over"/> seconds.</summary>
    public Wave Tone(float fromHertz, float toHertz, float over = 0.1f, Waveform form = Waveform.Sine) =>
        Tone(Wave.Slide(fromHertz, toHertz, over), form);

    /// <summary>A tone whose pitch is any function of time.</summary>
    public Wave Tone(Func<float, float> hertzAt, Waveform form = Waveform.Sine)
    {
        var phase = 0f;
        return Silence().Shape((_, time) =>
        {
            phase = (phase + hertzAt(time) / Sound.SampleRate) % 1;
            return form switch
            {
                Waveform.Saw => 2 * phase - 1,
                Waveform.Square => phase < 0.5f ? 1 : -1,
                Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
                _ => MathF.Sin(phase * MathF.Tau),
            };
        });
    }

    /// <summary>Struck metal: overtones out of tune with each other, the higher dying sooner.</summary>
    public Wave Ring(float hertz, float seconds) =>
        Tone(hertz).Decay(seconds) + Tone(hertz * 1.63f).Decay(seconds * 0.7f) * 0.7f
            + Tone(hertz * 2.71f).Decay(seconds * 0.4f) * 0.5f;

    /// <summary>A short knock of noise around one pitch: latches, footfalls, triggers.</summary>
    public Wave Click(float hertz, float seconds = 0.03f) => Noise().BandPass(hertz, 2).Decay(seconds).Normalized(1);
}

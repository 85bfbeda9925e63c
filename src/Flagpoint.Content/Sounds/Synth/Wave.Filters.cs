namespace Flagpoint.Content;

public sealed partial class Wave
{
    private const float Gentle = 0.7f;

    private static readonly float[] WallDelays = [0.0297f, 0.0371f, 0.0411f, 0.0533f, 0.0719f];

    private enum Band { Low, Middle, High }

    public Wave LowPass(float hertz, float resonance = Gentle) => Filter(Band.Low, _ => hertz, resonance);

    /// <summary>A low pass that slides, most of the way within <paramref name="over"/> seconds.</summary>
    public Wave Sweep(float fromHertz, float toHertz, float over, float resonance = Gentle) =>
        Filter(Band.Low, Slide(fromHertz, toHertz, over), resonance);

    public Wave HighPass(float hertz, float resonance = Gentle) => Filter(Band.High, _ => hertz, resonance);

    public Wave BandPass(float hertz, float resonance = 1) => Filter(Band.Middle, _ => hertz, resonance);

    /// <summary>A band pass whose centre is any function of time.</summary>
    public Wave BandPass(Func<float, float> hertzAt, float resonance = 1) => Filter(Band.Middle, hertzAt, resonance);

    /// <summary>Repeats, each so much weaker than the last.</summary>
    public Wave Echo(float delay, float feedback)
    {
        var lag = SamplesIn(delay);
        for (var i = lag; i < Samples.Length; i++) Samples[i] += Samples[i - lag] * feedback;
        return this;
    }

    /// <summary>Adds a dull tail that lasts about <paramref name="seconds"/>.</summary>
    public Wave Reverb(float seconds, float level = 0.3f)
    {
        var tail = WallDelays
            .Select(delay => Copy().Echo(delay, MathF.Exp(-Fall * delay / seconds)).At(delay))
            .Aggregate((sum, echo) => sum + echo);
        return this + tail.LowPass(2200) * (level / 2);
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    private Wave Filter(Band band, Func<float, float> hertzAt, float resonance)
    {
        const int RetuneEvery = 32;
        float damping = 1 / resonance, tuning = 0, middleState = 0, lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                tuning = MathF.Tan(MathF.PI * Num.Clamp(hertzAt((float)i / Sound.SampleRate) / Sound.SampleRate, 0.0002f, 0.49f));
            }

            var high = (Samples[i] - (damping + tuning) * middleState - lowState) / (1 + tuning * (tuning + damping));
            var middle = tuning * high + middleState;
            var low = tuning * middle + lowState;
            (middleState, lowState) = (middle + tuning * high, low + tuning * middle);
            Samples[i] = band == Band.Low ? low : band == Band.High ? high : middle * damping;
        }

        return this;
    }
}

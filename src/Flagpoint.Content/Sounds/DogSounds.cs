/*
 * Builds the robot dog's sounds as Synth recipes when the class is initialised, with Yap as the
 * voice that the barks share.
 */
namespace Flagpoint.Content;

/// <summary>The robot dog: servos, beeps and a small gun.</summary>
public static class DogSounds
{
    public static List<Sound> Barks { get; } =
        Synth.Variants("dog bark", 3, 0.55f, s => Yap(s) + Yap(s).At(s.Rng.Range(0.2f, 0.28f)), 0.5f);

    /// <summary>
    /// Pulse and tremolo both run five times a second, so the one-second loop holds five whole
    /// steps and its end meets its beginning in time.
    /// </summary>
    public static Sound Trot { get; } = Synth.Loop("dog trot", 1, s =>
        s.Noise().BandPass(420, 2).Pulse(5, 14) * 5
        + s.Tone(time => 620 + 150 * Num.Sin(time * 5 * 360), Waveform.Saw).LowPass(1500).Tremolo(5, 0.8f) * 0.1f, 0.3f);

    public static Sound Halt { get; } = Synth.Once("dog halt", 0.45f, s =>
        s.Tone(700, 180, 0.4f, Waveform.Saw).LowPass(1400).Decay(0.5f) + s.Click(900).At(0.25f) * 0.5f, 0.25f);

    /// <summary>
    /// The pitch switches every 0.1 s, just where the 10 Hz tremolo dips to silence, which hides
    /// the jump.
    /// </summary>
    public static Sound Alarm { get; } = Synth.Once("dog alarm", 0.6f, s =>
        s.Tone(time => time % 0.2f < 0.1f ? 1250 : 880, Waveform.Square).LowPass(3000).Tremolo(10), 0.35f);

    public static Sound Shot { get; } = Synth.Once("dog shot", 0.4f, s =>
        (s.Click(2600) + s.Tone(520, 110, 0.05f).Decay(0.08f) + s.Noise().Sweep(5000, 700, 0.1f).Decay(0.12f)).Drive(1.5f)
            .Reverb(0.35f));

    private static Wave Yap(Synth s) =>
        s.Tone(s.Rng.Range(620, 820), 300, 0.25f, Waveform.Square).BandPass(1100, 2).Decay(0.2f, attack: 0.015f);
}

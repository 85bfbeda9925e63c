/*
 * Builds the zombies' voices and falls, and two game signals, when the class is initialised.
 * Groans and Snarls draw a pitch and a vowel from the take's generator and pass them to Throat.
 * Their envelopes follow Throat's distortion, so a fade changes the loudness and not the
 * roughness.
 */
namespace Flagpoint.Content;

public static class ZombieSounds
{
    /// <summary>Slow voices, for the chase.</summary>
    public static List<Sound> Groans { get; } = Synth.Variants("zombie groan", 4, 1.7f, s =>
        Throat(s, s.Rng.Range(70, 105), s.Rng.Range(380, 620), breath: 0.25f)
            .Envelope((0, 0), (0.3f, 1), (1.1f, 0.8f), (1.7f, 0)));

    /// <summary>A snarl and the swing of an arm.</summary>
    public static List<Sound> Snarls { get; } = Synth.Variants("zombie snarl", 3, 0.95f, s =>
        Throat(s, s.Rng.Range(130, 190), s.Rng.Range(650, 850), breath: 0.9f)
            .Envelope((0, 0), (0.08f, 1), (0.5f, 0.8f), (0.85f, 0))
        + s.Noise().BandPass(time => 400 + 3000 * time, 2).Decay(0.15f, attack: 0.15f).At(0.6f));

    /// <summary>A body meets the ground.</summary>
    public static List<Sound> Falls { get; } = Synth.Variants("body fall", 3, 0.5f, s =>
        s.Tone(s.Rng.Range(95, 125), 45).Decay(0.2f) + s.Noise().LowPass(700).Decay(0.15f) * 2
        + s.Click(500, 0.1f).At(0.12f) * 0.4f);

    public static Sound Tick { get; } =
        Synth.Once("countdown tick", 0.25f, s => s.Tone(740).Decay(0.12f) + s.Click(2000) * 0.3f, 0.35f);

    public static Sound HealthPack { get; } = Synth.Once("health pack", 0.7f, s =>
        s.Tone(523).Decay(0.3f) + s.Tone(659).Decay(0.3f).At(0.08f) + s.Tone(988).Decay(0.45f).At(0.16f), 0.6f);

    /// <summary>A wavering buzz with breath in it, through two resonances that close like a mouth.</summary>
    private static Wave Throat(Synth s, float hertz, float vowelHertz, float breath)
    {
        var seed = s.Rng.Int(0, 999);
        // The pitch wavers with the seeded noise and also sinks by 12% of hertz each second.
        var cords = s.Tone(time => hertz * (0.75f + 0.5f * Noise.At(time * 5, 0, seed) - 0.12f * time), Waveform.Saw)
            .Tremolo(27, 0.6f);
        var source = cords + s.Noise() * breath;
        // Filters work in place, so the upper resonance needs its own copy, taken before the next
        // line filters source.
        var high = source.Copy().BandPass(time => vowelHertz * (2.1f - 0.35f * time), 5);
        // With a vowelHertz of 500, the resonances fall from 500 and 1050 Hz to 400 and 875 after
        // one second. Normalized comes before Drive, so that takes are distorted alike however
        // much the filters let through.
        return (source.BandPass(time => vowelHertz * (1 - 0.2f * time), 4) + high * 0.6f).Normalized().Drive(2.5f);
    }
}

/*
 * Makes the jet sounds on first use. Roar, Whine and Cockpit normalize their noise layers before
 * mixing, so the peaks written here set the balance, whatever the filters let through. Turbine
 * adds the whine to those three, at a strength that each chooses.
 */
namespace Flagpoint.Content;

public static class JetSounds
{
    /// <summary>A fighter's tearing rumble.</summary>
    public static Sound Roar => field ??= Synth.Loop("jet roar", 3, s =>
        s.Noise().LowPass(170).Normalized() + s.Noise().BandPass(750, 0.6f).Normalized(0.6f)
        + s.Crackle(900).LowPass(1500).Normalized(0.3f) + Turbine(s, 2400) * 0.35f);

    /// <summary>An attack jet's fans.</summary>
    public static Sound Whine => field ??= Synth.Loop("jet whine", 3, s =>
        s.Noise().LowPass(260).Normalized(0.7f) + s.Noise().BandPass(1300, 0.7f).Normalized(0.45f) + Turbine(s, 1500));

    public static Sound Cockpit => field ??= Synth.Loop("jet cockpit", 3, s =>
        s.Noise().LowPass(190).Normalized() + s.Noise().BandPass(900).Normalized(0.15f)
        + s.Tone(400) * 0.03f + Turbine(s, 1800) * 0.12f);

    public static Sound Catapult => field ??= Synth.Once("catapult", 1.6f, s =>
        s.Tone(90, 40).Decay(0.5f) + s.Ring(190, 0.5f) * 0.3f
        + s.Noise().HighPass(1800).Envelope((0, 0), (0.15f, 0.5f), (1.6f, 0)));

    /// <summary>
    /// Each 0.1 s holds 110 cycles of 1100 Hz or 80 of 800 Hz, and 0.8 s holds four such pairs, so
    /// the loop joins in phase.
    /// </summary>
    public static Sound MissileWarning => field ??= Synth.Loop(
        "missile warning", 0.8f, s => s.Tone(time => time % 0.2f < 0.1f ? 1100 : 800, Waveform.Square).LowPass(2600));

    private static Wave Turbine(Synth s, float hertz) =>
        s.Noise().BandPass(hertz, 30).Normalized(0.3f) + s.Tone(hertz * 2) * 0.025f;
}

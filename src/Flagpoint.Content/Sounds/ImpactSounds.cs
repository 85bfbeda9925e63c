/*
 * Makes the takes of each surface's hit on first use and returns the same list afterwards.
 * Synth.Variants numbers the names, and the name seeds the generator, so one recipe gives
 * differing takes. The recipes draw from that generator in the order written, so moving a random
 * term changes the sound.
 */
namespace Flagpoint.Content;

/// <summary>A bullet meeting each surface.</summary>
public static class ImpactSounds
{
    private const int Takes = 3;

    /// <summary>
    /// The last tone is a ricochet whose random gain, 0 to 0.16, can leave a take almost without
    /// it.
    /// </summary>
    public static List<Sound> Stone => field ??= Synth.Variants("hit on stone", Takes, 0.3f, s =>
        s.Click(s.Rng.Range(1700, 2600), 0.05f) + s.Click(420, 0.06f) * 0.6f + Grit(s, 3800)
        + s.Tone(s.Rng.Range(2800, 4200), 1300, 0.5f).Decay(0.25f, 0.02f) * s.Rng.Range(0, 0.16f));

    public static List<Sound> Earth => field ??= Synth.Variants("hit on earth", Takes, 0.3f, s =>
        s.Noise().Sweep(2400, 300, 0.05f).Decay(0.11f).Normalized() + s.Tone(170, 70).Decay(0.08f) * 0.6f + Grit(s, 2200));

    public static List<Sound> Wood => field ??= Synth.Variants("hit on wood", Takes, 0.25f, s =>
        s.Click(1500) + s.Ring(s.Rng.Range(260, 380), 0.08f) * 0.5f + Grit(s, 2800));

    public static List<Sound> Metal => field ??= Synth.Variants("hit on metal", Takes, 0.4f, s =>
        s.Click(3400, 0.025f) + s.Click(600, 0.05f) * 0.5f + s.Ring(s.Rng.Range(1100, 1900), 0.3f) * 0.35f);

    public static List<Sound> Flesh => field ??= Synth.Variants("hit on flesh", Takes, 0.2f, s =>
        s.Tone(s.Rng.Range(190, 240), 70, 0.07f).Decay(0.1f) + s.Click(900, 0.07f) * 0.7f);

    public static List<Sound> Water => field ??= Synth.Variants("hit on water", Takes, 0.4f, s =>
        s.Noise().BandPass(1900, 0.8f).Decay(0.3f, 0.01f).Normalized()
        + s.Tone(350, s.Rng.Range(800, 1100), 0.15f).Decay(0.1f) * 0.5f);

    /// <summary>
    /// Normalized comes last, so that the grit peaks at 0.2 however little of it the band lets
    /// through.
    /// </summary>
    private static Wave Grit(Synth s, float hertz) => s.Crackle(260).BandPass(hertz).Decay(0.25f, 0.03f).Normalized(0.2f);
}

/*
 * Synthesizes explosions of three sizes and a burning loop, each on first use and then kept. The
 * explosions all come from Blast, where a lower pitch and a longer time make a larger one, and
 * random draws set the variants apart.
 */
namespace Flagpoint.Content;

/// <summary>Explosions and fire.</summary>
public static class BlastSounds
{
    public static List<Sound> Pop => field ??= Synth.Variants("shell pop", 2, 0.7f, s => Blast(s, pitch: 150, seconds: 0.5f));

    public static List<Sound> Bang => field ??= Synth.Variants("explosion", 3, 2, s => Blast(s, pitch: 95, seconds: 1.6f));

    public static List<Sound> Boom => field ??=
        Synth.Variants("heavy explosion", 2, 2.9f, s => Blast(s, pitch: 64, seconds: 2.9f));

    /// <summary>
    /// The tremolo makes 2.33 * 3 = 6.99 swells, close enough to seven for the loop to join
    /// smoothly.
    /// </summary>
    public static Sound Fire => field ??= Synth.Loop("fire", 3, s =>
        s.Noise().LowPass(260).Tremolo(2.33f, 0.35f).Normalized(0.6f)
        + s.Crackle(26).BandPass(2300, 3).Normalized(0.8f)
        + s.Crackle(300).BandPass(900).Normalized(0.2f));

    /// <summary>A crack, a thump and a roar, then the rumble and the earth coming down.</summary>
    private static Wave Blast(Synth s, float pitch, float seconds)
    {
        // For the heavy explosion, at pitch 64, the noise sweeps from 2880 down to 256 Hz.
        var blow = s.Noise().HighPass(900).Decay(0.06f) * 0.8f
            + s.Tone(pitch * s.Rng.Range(1.2f, 1.5f), pitch * 0.4f, 0.3f).Decay(seconds * 0.35f)
            + s.Noise().Sweep(pitch * 45, pitch * 4, seconds * 0.35f).Decay(seconds * 0.6f).Normalized(1.3f);
        var rumble = s.Noise().LowPass(pitch * 1.7f).Tremolo(s.Rng.Range(5, 8), 0.35f)
            .Decay(seconds * 1.3f, 0.08f).Normalized(0.55f);
        // The delay grows with the size: about 0.19 s for 1.6 s and 0.35 s for 2.9 s.
        var earth = s.Crackle(220).BandPass(1500).Decay(seconds * 0.8f, 0.2f).At(seconds * 0.12f).Normalized(0.1f);
        // Only the blow is driven and given reverb, so the rumble and the falling earth stay clear
        // beneath it.
        return blow.Drive(1.8f).Reverb(seconds * 0.7f, 0.25f) + rumble + earth;
    }
}

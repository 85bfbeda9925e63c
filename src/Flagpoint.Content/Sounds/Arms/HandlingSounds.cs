/*
 * Synthesizes the sounds of throwing, cutting, reloading and other handling, keeping those in its
 * properties after first use. Sequence is the general way in: it takes a list of timed beats,
 * turns each into a short Foley noise and lays them out on one clip. Noise and Whoosh are the
 * building blocks, which the fixed sounds also use directly. Sequence itself keeps nothing, so a
 * caller has to hold on to its result.
 */
namespace Flagpoint.Content;

/// <summary>Everything that is heard of the player's weapons besides their shots.</summary>
public static class HandlingSounds
{
    /// <summary>
    /// The time given to each beat's noise, and so also the tail after the last one. The scrape's
    /// band falls as 1100 - 1500 * time, to 500 at 0.4 s, and would reach zero at about 0.73 s, so
    /// a much longer beat needs a gentler slope there.
    /// </summary>
    private const float BeatSeconds = 0.4f;

    public static List<Sound> Throws => field ??= Synth.Variants("grenade throw", 2, 0.95f, s =>
        Noise(s, Foley.Cloth, 1) + s.Ring(3300, 0.2f).At(0.29f) * 0.3f + Noise(s, Foley.Latch, 1).At(0.28f)
        + Whoosh(s, 0.3f, 900).At(0.46f) + s.Ring(2100, 0.25f).At(0.63f) * 0.25f, peak: 0.5f);

    public static List<Sound> Slashes => field ??= Synth.Variants("knife", 3, 0.55f, s =>
        s.Ring(s.Rng.Range(4300, 5200), 0.25f).At(0.06f) * 0.1f
            + Whoosh(s, 0.24f, s.Rng.Range(1700, 2400)).At(0.18f), peak: 0.55f);

    public static List<Sound> Casings => field ??= Synth.Variants("casing", 4, 0.35f, s =>
    {
        // Drawn once for all three rings, so they sound like one casing bouncing, each time at
        // half the strength.
        var pitch = s.Rng.Range(3600, 4800);
        return s.Ring(pitch, 0.09f) + s.Ring(pitch, 0.07f).At(s.Rng.Range(0.08f, 0.12f)) * 0.5f
            + s.Ring(pitch, 0.06f).At(0.19f) * 0.25f;
    }, peak: 0.2f);

    /// <summary>
    /// The last beat is at 3 s, so the clip lasts 3.4 s. Cloth and Grab alone make it a quiet one.
    /// </summary>
    public static Sound Inspection => field ??= Sequence(
        "inspection", [(0, Foley.Cloth), (0.5f, Foley.Grab), (1.45f, Foley.Cloth), (2.65f, Foley.Cloth), (3, Foley.Grab)], 1);

    /// <summary>The rail gun's capacitors filling.</summary>
    public static Sound Charge => field ??= Synth.Once("charge", 2.2f, s =>
        (s.Tone(time => 180 + 620 * time * time, Waveform.Saw).LowPass(2600) + s.Tone(time => 700 + 1300 * time) * 0.4f
            + s.Crackle(260).HighPass(2500)).Tremolo(27, 0.35f).Envelope((0, 0.15f), (2, 1), (2.2f, 0.8f)), peak: 0.45f);

    /// <summary>The discharge that rings on after the rail gun's shot.</summary>
    public static Sound ChargedShot => field ??= Synth.Once("discharge", 1, s =>
        s.Tone(2600, 140, 0.7f, Waveform.Saw).LowPass(4000).Decay(0.8f)
            + s.Crackle(900).HighPass(2000).Decay(0.9f) * 2, peak: 0.35f);

    /// <summary>The switch of a laser or flashlight.</summary>
    public static Sound Switch => field ??=
        Synth.Once("switch", 0.1f, s => s.Click(3200, 0.012f) + s.Click(2300, 0.02f).At(0.04f), 0.3f);

    /// <param name="heft">A weapon's kick; the heavier, the deeper its mechanism sounds.</param>
    internal static Sound Sequence(string name, IReadOnlyList<(float Time, Foley Noise)> beats, float heft)
    {
        // A heft of 1 leaves the pitch at 1 and a heft of 4 lowers it to 0.7. It would reach zero
        // at 11, so the heft must stay below that.
        var pitch = 1.1f - 0.1f * heft;
        // A single louder noise, such as a latch, raises the whole clip to the higher peak. An
        // empty list counts as quiet.
        var isQuiet = beats.All(beat => beat.Noise is Foley.Cloth or Foley.Grab or Foley.Hammer);
        // DefaultIfEmpty gives an empty list a last beat at 0, where Max alone would throw, and
        // the result is 0.4 s of silence. Beats need not be in order, since the latest sets the
        // length and the noises are added up.
        return Synth.Once(
            name,
            beats.Select(beat => beat.Time).DefaultIfEmpty().Max() + BeatSeconds,
            s => beats.Aggregate(s.Silence(), (sum, beat) =>
                sum + Noise(s.Lasting(BeatSeconds), beat.Noise, pitch).Padded(beat.Time)),
            peak: isQuiet ? 0.3f : 0.6f);
    }

    /// <summary>
    /// Puts silence in front and so lengthens the wave, which lets a noise made in a 0.4 s synth
    /// land anywhere in the longer clip. The time sizes an array and must not be negative.
    /// </summary>
    private static Wave Padded(this Wave wave, float seconds) => new([.. new float[Wave.SamplesIn(seconds)], .. wave.Samples]);

    /// <summary>
    /// The last arm is the hammer's, and a new Foley member without an arm of its own would sound
    /// like it too. Cloth and the low thuds of Seat and Slam ignore the pitch.
    /// </summary>
    private static Wave Noise(Synth s, Foley noise, float pitch) => noise switch
    {
        Foley.Cloth => (s.Noise().BandPass(1500, 0.6f) + s.Crackle(500).BandPass(3000) * 3).Decay(0.3f, attack: 0.08f) * 0.22f,
        Foley.Grab => s.Click(420 * pitch, 0.06f) * 0.35f + s.Click(2400 * pitch, 0.02f).At(0.02f) * 0.15f,
        Foley.Latch =>
            s.Click(2900 * pitch, 0.02f) * 0.6f + s.Ring(1900 * pitch, 0.05f) * 0.12f + s.Click(1500 * pitch).At(0.025f) * 0.4f,
        Foley.Slide => s.Noise().BandPass(time => (1700 + 9000 * time) * pitch, 3).Decay(0.12f, attack: 0.04f) * 0.8f,
        Foley.Scrape =>
            s.Noise().BandPass(time => (1100 - 1500 * time) * pitch, 7).Tremolo(46, 0.5f).Decay(0.35f, attack: 0.15f) * 1.4f,
        Foley.Seat =>
            s.Click(620 * pitch, 0.07f) * 0.8f + s.Tone(190, 110).Decay(0.07f) * 0.5f + s.Click(2600 * pitch).At(0.018f) * 0.7f,
        Foley.Slam => s.Click(1300 * pitch, 0.06f) + s.Click(3800 * pitch) * 0.7f + s.Ring(1150 * pitch, 0.16f) * 0.2f
            + s.Tone(230, 120).Decay(0.06f) * 0.5f,
        _ => s.Click(3400 * pitch, 0.015f) + s.Ring(2500 * pitch, 0.06f) * 0.2f,
    };

    /// <summary>
    /// The band rises and falls once, as of something passing: for 900 Hz it goes from 270 up to
    /// 1170 at the middle and back. The envelope peaks at the same moment.
    /// </summary>
    private static Wave Whoosh(Synth s, float seconds, float hertz) => s.Noise()
        .BandPass(time => hertz * (0.3f + Num.Sin(180 * Num.Clamp01(time / seconds))), 2)
        .Envelope((0, 0), (seconds / 2, 1.5f), (seconds, 0));
}

/*
 * Synthesizes the shots, launches and warning tones of vehicle weapons, each on first use and then
 * kept. Guns share Report, where a lower pitch and a longer time make a bigger weapon, and rockets
 * and missiles share Ignition. What sets one weapon apart, such as a late metallic ring, is added
 * on top of the shared part. The missile's motor and the lock tone are loops, and the others play
 * once.
 */
namespace Flagpoint.Content;

/// <summary>The weapons of vehicles.</summary>
public static class ArmamentSounds
{
    public static Sound MachineGun => field ??= Synth.Once("heavy machine gun", 0.5f, s => Report(s, pitch: 150, seconds: 0.16f));

    /// <summary>
    /// The faint ring comes 0.09 s after the shot, once the sharpest part of the report has died
    /// down.
    /// </summary>
    public static Sound Autocannon => field ??= Synth.Once("autocannon", 0.8f, s =>
        Report(s, pitch: 105, seconds: 0.3f) + s.Ring(620, 0.12f).At(0.09f) * 0.08f);

    public static Sound Cannon => field ??= Synth.Once("cannon", 2.4f, s =>
        Report(s, pitch: 68, seconds: 1.1f) + s.Ring(340, 0.4f).At(0.55f) * 0.04f);

    /// <summary>A slice of a tearing roar, to be fired again before it ends.</summary>
    public static Sound RotaryGun => field ??= Synth.Once("rotary gun", 0.3f, s =>
        (s.Noise().LowPass(2600).Pulse(66, 3).Normalized() + s.Tone(66, Waveform.Saw).LowPass(700) * 0.7f)
        .Drive(2).Envelope((0, 1), (0.07f, 0.9f), (0.14f, 0.15f), (0.3f, 0)), peak: 0.6f);

    public static Sound Rocket => field ??= Synth.Once("pod rocket", 0.9f, s => Ignition(s, seconds: 0.7f), peak: 0.75f);

    public static Sound Launch => field ??= Synth.Once("missile launch", 2, s => Ignition(s, seconds: 2.2f));

    public static Sound Motor => field ??= Synth.Loop("missile motor", 1.5f, s =>
        s.Noise().BandPass(1400, 0.6f).Normalized() + s.Noise().LowPass(220).Normalized(0.7f));

    public static Sound Release => field ??= Synth.Once("bomb release", 0.9f, s =>
        s.Click(900) + s.Tone(130, 60).Decay(0.2f) + s.Ring(410, 0.2f).At(0.04f) * 0.2f
        + s.Noise().BandPass(Wave.Slide(1800, 500, 1)).Decay(0.8f, 0.1f).Normalized(0.3f));

    public static Sound Flare => field ??= Synth.Once("flare", 0.9f, s =>
        s.Tone(320, 110, 0.06f).Decay(0.09f) + s.Click(1500) * 0.6f + s.Noise().HighPass(3200).Decay(0.9f, 0.03f) * 0.25f);

    /// <summary>
    /// The brush of noise comes first. The click, ring and thud are bracketed so that one delay of
    /// 0.24 s moves them together as a single impact.
    /// </summary>
    public static Sound Breech => field ??= Synth.Once("breech", 0.7f, s =>
        s.Noise().BandPass(1100, 3).Decay(0.2f, 0.08f).Normalized(0.3f)
        + (s.Click(700, 0.06f) + s.Ring(270, 0.25f) * 0.35f + s.Tone(110, 60).Decay(0.12f)).At(0.24f), peak: 0.5f);

    /// <summary>
    /// At 9 pulses a second, 0.35 s holds about three beeps.
    /// </summary>
    public static Sound Seeking => field ??= Synth.Once("seeking", 0.35f, s => s.Tone(980, Waveform.Triangle).Pulse(9, 4));

    /// <summary>
    /// Both the 1400 Hz tone and the 16 Hz tremolo make whole cycles in one second, so the loop
    /// joins in phase.
    /// </summary>
    public static Sound Locked => field ??=
        Synth.Loop("locked", 1, s => s.Tone(1400, Waveform.Triangle).Tremolo(16, 0.6f), peak: 0.45f);

    /// <summary>
    /// The pitch scales the thump and the noise alike. For the cannon, at 68 and 1.1 s, the tone
    /// falls from about 122 to 37 Hz in 0.55 s, while the noise sweeps from 3400 down to 340. Drive
    /// comes after the sum, so the layers distort together, and the reverb follows so that its tail
    /// is not distorted.
    /// </summary>
    private static Wave Report(Synth s, float pitch, float seconds) =>
        (s.Noise().HighPass(1400).Decay(0.03f)
            + s.Tone(pitch * 1.8f, pitch * 0.55f, seconds * 0.5f).Decay(seconds)
            + s.Noise().Sweep(pitch * 50, pitch * 5, seconds * 0.6f).Decay(seconds).Normalized(1.2f))
        .Drive(2.2f).Reverb(seconds * 2.2f, 0.25f);

    /// <summary>
    /// Only the two noise layers stretch with the given seconds. The opening thump and click stay
    /// the same length, so a short rocket and a long missile start alike.
    /// </summary>
    private static Wave Ignition(Synth s, float seconds) =>
        (s.Tone(170, 55).Decay(0.16f) + s.Click(1200) * 0.5f
            + s.Noise().BandPass(Wave.Slide(2600, 600, seconds), 0.7f).Decay(seconds, 0.04f).Normalized(1.1f)
            + s.Noise().LowPass(240).Decay(seconds, 0.05f).Normalized(0.6f))
        .Drive(1.4f);
}

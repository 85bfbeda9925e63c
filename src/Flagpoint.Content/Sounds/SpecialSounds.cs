/*
 * Makes each sound on first use. The rotary gun comes as SpinUp, Roar and SpinDown, whose whine
 * comes from Barrels. These meet at 585 Hz, so a new pitch for the roar needs the same change at
 * the end of SpinUp and the start of SpinDown.
 */
namespace Flagpoint.Content;

/// <summary>The gunship, the drone and the loitering munition.</summary>
public static class SpecialSounds
{
    /// <summary>
    /// Whole, so that the one-second roar holds 30 complete beats and 60 cycles of the tone under
    /// them.
    /// </summary>
    private const float RoundsPerSecond = 30;

    /// <summary>Four propellers, never quite in step, over their turbines.</summary>
    public static Sound Turboprops => field ??= Synth.Loop("turboprops", 2, s =>
        (s.Tone(68, Waveform.Saw) + s.Tone(69, Waveform.Saw) * 0.7f + s.Tone(135.5f, Waveform.Triangle) * 0.4f).LowPass(480)
            .Normalized()
        + s.Noise().LowPass(320).Normalized(0.6f) + s.Noise().BandPass(1900, 14).Normalized(0.12f));

    public static Sound DroneEngine => field ??= Synth.Loop("drone engine", 2, s =>
        s.Tone(104, Waveform.Saw).LowPass(900).Normalized() + s.Noise().BandPass(700, 0.7f).Pulse(104, 2).Normalized(0.5f)
        + s.Noise().BandPass(2600, 18).Normalized(0.14f));

    public static Sound ElectricMotor => field ??= Synth.Loop("electric motor", 1, s =>
        (s.Tone(233, Waveform.Saw) + s.Tone(468, Waveform.Square) * 0.3f).LowPass(2400).Tremolo(7, 0.15f).Normalized()
        + s.Noise().BandPass(1500, 0.5f).Normalized(0.45f));

    public static Sound AirCatapult => field ??= Synth.Once("air catapult", 0.9f, s =>
        s.Tone(150, 60).Decay(0.15f) + s.Noise().BandPass(Wave.Slide(3600, 900, 0.7f), 0.8f).Decay(0.7f, 0.02f).Normalized(0.8f)
        + (s.Click(800, 0.05f) + s.Ring(310, 0.3f) * 0.3f).At(0.14f));

    /// <summary>
    /// The whine climbs 1100 Hz each second: 90 + 1100 * 0.45 = 585 at the end.
    /// </summary>
    public static Sound SpinUp => field ??= Synth.Once("rotary gun spin-up", 0.45f, s =>
        Barrels(s, time => 90 + 1100 * time).Envelope((0, 0), (0.08f, 0.7f), (0.43f, 1), (0.45f, 0)), peak: 0.4f);

    public static Sound Roar => field ??= Synth.Loop("rotary gun roar", 1, s =>
        (s.Noise().LowPass(2400).Pulse(RoundsPerSecond, 5).Normalized()
            + s.Tone(RoundsPerSecond * 2, Waveform.Saw).LowPass(520) * 0.7f)
        .Drive(2.4f) + Barrels(s, _ => 585) * 0.08f);

    /// <summary>
    /// The slide is set for 2 s but the sound lasts 1, so the whine is still near 95 Hz when the
    /// envelope closes.
    /// </summary>
    public static Sound SpinDown => field ??= Synth.Once("rotary gun spin-down", 1, s =>
        Barrels(s, Wave.Slide(585, 40, 2)).Envelope((0, 1), (0.4f, 0.55f), (1, 0)), peak: 0.4f);

    /// <summary>
    /// Tone asks for the pitch at every sample and the filter only at intervals, so hertzAt must
    /// depend on time alone.
    /// </summary>
    private static Wave Barrels(Synth s, Func<float, float> hertzAt) =>
        s.Tone(hertzAt, Waveform.Saw).LowPass(1800) + s.Noise().BandPass(time => hertzAt(time) * 4, 3) * 0.6f;
}

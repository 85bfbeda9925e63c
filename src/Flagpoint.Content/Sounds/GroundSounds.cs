namespace Flagpoint.Content;

/// <summary>Engines, tracks and falling timber. The loops are played from 0.7 to 1.5 times their speed.</summary>
public static class GroundSounds
{
    /// <summary>A heavy diesel under the whine of its blower.</summary>
    public static Sound TankEngine => field ??= Synth.Loop("tank engine", 2, s =>
        Cylinders(s, firings: 38, brightness: 750) + s.Tone(1140) * 0.025f + s.Noise().BandPass(2300, 6) * 0.1f);

    public static Sound ApcEngine => field ??= Synth.Loop("carrier engine", 2, s =>
        Cylinders(s, firings: 50, brightness: 900) + s.Noise().BandPass(1700, 5) * 0.06f);

    public static Sound CarEngine => field ??= Synth.Loop("car engine", 2, s => Cylinders(s, firings: 66, brightness: 950));

    /// <summary>Links slapping down, and the squeal of the sprocket.</summary>
    public static Sound Tracks => field ??= Synth.Loop("tracks", 2, s =>
        s.Noise().BandPass(820, 3).Pulse(13, 7) * 2 + s.Noise().BandPass(2100, 6).Pulse(19.5f, 9) * 1.4f
        + s.Noise().LowPass(160).Pulse(13, 3) * 3 + s.Noise().BandPass(3100, 40).Tremolo(1.5f) * 0.35f);

    public static Sound TreeFall => field ??= Synth.Once("tree fall", 2.6f, s =>
        s.Click(700, 0.12f) + s.Crackle(90).BandPass(900, 2).Decay(1.1f).Normalized(0.8f)
        + s.Noise().HighPass(1800).Envelope((0.3f, 0), (1.5f, 0.16f), (2.4f, 0)) + s.Tone(75, 38).Decay(0.6f).At(1.6f) * 0.7f);

    /// <param name="firings">Each second; even, so that the loop holds a whole number of half-speed beats.</param>
    private static Wave Cylinders(Synth s, float firings, float brightness) =>
        (s.Tone(firings, Waveform.Saw).LowPass(brightness) * 0.45f + s.Tone(firings / 2) * 0.15f
            + s.Tone(firings * 3, Waveform.Saw).LowPass(brightness) * 0.25f
            + s.Noise().LowPass(brightness * 1.6f).Pulse(firings, 4) * 3).Tremolo(firings / 4, 0.25f).Drive(1.5f);
}

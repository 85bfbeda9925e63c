/*
 * Synthesizes the looping background of each map on first use and keeps it for later calls. The
 * loops are sums of small layers, such as wind, surf, birds and insects, whose factors set the
 * balance between them. Since they repeat, layers with a rhythm are fitted to the loop's length so
 * that the join is not heard.
 */
namespace Flagpoint.Content;

/// <summary>What each map sounds like when nobody is firing.</summary>
public static class AmbienceSounds
{
    /// <summary>
    /// Fixed rates elsewhere depend on this length. In 12 s the depot's 58.25 Hz hum makes 699
    /// whole cycles and the crickets' 1.75 Hz pulse 21; a length that cuts a cycle short would make
    /// them jump at the join.
    /// </summary>
    private const float Seconds = 12;

    public static Sound CoastDay => field ??=
        Synth.Loop("coast by day", Seconds, s => Wind(s, 520) * 0.6f + Surf(s) + Birds(s) * 0.16f, 0.35f);

    public static Sound ValleyDay => field ??= Synth.Loop("valley by day", Seconds, s => Wind(s, 700) + Cicadas(s) * 0.07f, 0.3f);

    public static Sound Night => field ??=
        Synth.Loop("night", Seconds, s => Wind(s, 330) * 0.6f + Crickets(s) * 0.06f + Owl(s) * 0.12f, 0.28f);

    public static Sound Depot => field ??= Synth.Loop(
        "depot", Seconds, s =>
            Wind(s, 380) + (s.Tone(55) + s.Tone(58.25f)) * 0.1f + s.Ring(190, 1.6f).At(4.2f).Reverb(1.5f) * 0.14f, 0.35f);

    public static Sound Rain => field ??= Synth.Loop("rain", 5, s =>
        s.Noise().BandPass(3200, 0.5f).Normalized(0.5f)
            + s.Noise().LowPass(500).Normalized(0.3f) + Drops(s, 400, 2600) * 0.6f, 0.45f);

    public static Sound RainOnMetal => field ??=
        Synth.Loop("rain on metal", 3, s => Drops(s, 60, 1300) + Drops(s, 25, 620), 0.4f);

    /// <summary>
    /// Normalized after the narrow filter, so a caller's factor sets the loudness whatever the
    /// density of drops.
    /// </summary>
    private static Wave Drops(Synth s, float perSecond, float hertz) => s.Crackle(perSecond).BandPass(hertz, 7).Normalized();

    /// <summary>
    /// Gust moves both the pitch and the strength, so a stronger gust also sounds higher. It blends
    /// two stretches of noise: at 0 s it reads position (0 + 12) * 0.45 = 5.4, and at 12 s it reads
    /// 12 * 0.45 = 5.4 again.
    /// </summary>
    private static Wave Wind(Synth s, float hertz) =>
        s.Noise().BandPass(time => hertz * (0.6f + Gust(time)), 1.3f).LowPass(1400)
            .Shape((sample, time) => sample * (0.35f + Gust(time))).Normalized();

    /// <summary>It ends as strong as it began, or the wind would drop at every round of the loop.</summary>
    private static float Gust(float time) =>
        float.Lerp(Noise.At((time + Seconds) * 0.45f, 0), Noise.At(time * 0.45f, 0), Num.Clamp01(time / Seconds));

    /// <summary>
    /// Two swells to a loop, whatever its length, so the surf is at the same point of its swell at
    /// both ends.
    /// </summary>
    private static Wave Surf(Synth s) => s.Noise().LowPass(700).Tremolo(2 / Seconds, 0.8f).Normalized(0.45f);

    private static Wave Birds(Synth s)
    {
        var songs = s.Silence();
        // The last song starts at 10.1 s at the latest and lasts at most 0.8 s, so it is over by
        // 10.9 s and the loop does not cut it.
        for (var song = 0; song < 6; song++)
        {
            var (start, pitch, notes) = (song * 1.8f + s.Rng.Range(0.3f, 1.1f), s.Rng.Range(2600, 4200), s.Rng.Range(7, 14));
            // The remainder restarts with every note, so the pitch glides down within each: from
            // 3600 to 2550 Hz for a pitch of 3000. Pulse runs at the same rate and keeps the notes
            // apart.
            songs += s.Tone(time => pitch * (1.2f - 0.35f * (time * notes % 1))).Pulse(notes, 3)
                .Envelope((start, 0), (start + 0.1f, s.Rng.Range(0.4f, 1)), (start + s.Rng.Range(0.35f, 0.8f), 0));
        }

        return songs;
    }

    private static Wave Crickets(Synth s) =>
        s.Tone(4300).Pulse(30, 2).Pulse(2.5f, 6) + s.Tone(3850).Pulse(26, 2).Pulse(1.75f, 7) * 0.6f;

    private static Wave Cicadas(Synth s) => s.Noise().BandPass(5200, 6).Pulse(42, 2).Tremolo(3 / Seconds, 0.9f).Normalized();

    private static Wave Owl(Synth s) => s.Tone(400, 350, 0.4f).Decay(0.5f, attack: 0.08f).Echo(0.55f, 0.5f).At(6);
}

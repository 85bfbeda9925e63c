/*
 * Synthesizes the sounds of being hit, hurt, killed or shot down, and hands them to the battle
 * controller. Fit is the entry point: it adds three speakers under the controller's node and then
 * assigns the sounds, which builds them at that moment if they were not yet used. Pain and death
 * share Groan and differ in length and loudness.
 */
namespace Flagpoint.Content;

/// <summary>What the HUD plays: hits, pain, death and the loss of a vehicle.</summary>
public static class BattleSounds
{
    public static List<Sound> BulletHits => field ??= Synth.Variants("bullet hit", 3, 0.16f, s =>
        s.Click(s.Rng.Range(1500, 2400), 0.04f) * 0.6f + s.Tone(s.Rng.Range(240, 300), 90, 0.06f).Decay(0.1f), peak: 0.6f);

    public static List<Sound> Blows => field ??= Synth.Variants("blow", 3, 0.3f, s =>
        s.Tone(s.Rng.Range(110, 150), 45, 0.1f).Decay(0.22f) + s.Noise().Sweep(1800, 200, 0.08f).Decay(0.12f), peak: 0.7f);

    public static List<Sound> Pain => field ??= Synth.Variants("pain", 4, 0.32f, s => Groan(s, 0.28f), peak: 0.45f);

    public static List<Sound> Deaths => field ??= Synth.Variants("death", 3, 1, s => Groan(s, 0.9f), peak: 0.6f);

    /// <summary>
    /// The falling tone is laid out over 5 s but the clip ends at 3.5 s, so it breaks off while
    /// still on its way down, with the alarm beeping over it.
    /// </summary>
    public static Sound AircraftLost => field ??= Synth.Once("aircraft lost", 3.5f, s =>
        s.Tone(1500, 120, 5, Waveform.Saw).LowPass(2000).Decay(4) * 0.5f
            + s.Tone(880, Waveform.Triangle).Pulse(4, 3).Decay(6) * 0.5f, 0.5f);

    public static Sound VehicleLost => field ??= Synth.Once("vehicle lost", 3, s =>
        s.Ring(140, 1.6f).Drive(2) + s.Tone(70, 18, 3, Waveform.Saw).LowPass(300).Decay(3)
            + s.Tone(3900).Decay(4, 0.3f) * 0.08f, 0.6f);

    public static Sound EmptyMagazine => field ??= Synth.Once("empty magazine", 0.25f, s =>
        s.Click(1400) + s.Click(800, 0.05f).At(0.08f), 0.5f);

    /// <summary>Gives the controller its speakers and their sounds.</summary>
    public static void Fit(kx_TouchHelper battle)
    {
        (battle.AudioEf, battle.hitEf, battle.ExtEf) =
            (AddSpeaker("HUD sounds"), AddSpeaker("Hit sounds"), AddSpeaker("Loss sounds"));
        (battle.hitedEf, battle.hitDgEfs, battle.DgSounds, battle.DeathSounds) = (BulletHits, Blows, Pain, Deaths);
        // The aircraft's sound is at index 0 and the vehicle's at 1; code that picks by index
        // depends on this order.
        battle.JetDies = [AircraftLost, VehicleLost];
        battle.EmptyAmmo = EmptyMagazine;

        Speaker AddSpeaker(string name) => battle.Node.AddChild(name).Add(Speaker.Flat());
    }

    /// <summary>A falling, breathy voice through the two resonances of an open "uh".</summary>
    private static Wave Groan(Synth s, float seconds)
    {
        // Drawn anew for every variant, as are the two resonances below, so the groans do not all
        // come from one voice.
        var pitch = s.Rng.Range(135, 175);
        // The glide is given twice the groan's length, so only about half of it is heard: a pitch
        // of 150 heads for 90 but ends near 120.
        var throat = s.Tone(pitch, pitch * 0.6f, seconds * 2, Waveform.Saw).Tremolo(31, 0.3f) + s.Noise() * 0.35f;
        // The first filter works on a copy, so that the second still starts from the unfiltered
        // throat and the two resonances lie side by side.
        var voice = throat.Copy().BandPass(s.Rng.Range(560, 680), 6) + throat.BandPass(s.Rng.Range(1050, 1250), 7) * 0.6f;
        return voice.Envelope((0, 0), (0.03f, 1), (seconds * 0.5f, 0.6f), (seconds, 0));
    }
}

/*
 * Synthesizes the shot of each of the player's weapons on first use and keeps it. Most firearms
 * start from Report, whose thump, bark and two times give the weapon its character, and then add
 * their own mechanism or echo. Rocket weapons lay Motor over or after the first burst, and the bow
 * and grenade launcher are built from plain layers without either helper.
 */
namespace Flagpoint.Content;

/// <summary>The player's shots, heard from behind the weapon.</summary>
public static class ShotSounds
{
    /// <summary>Leaves room for the tails of a burst to add up.</summary>
    private const float Peak = 0.8f;

    public static Sound Carbine => field ??= Synth.Once("carbine", 0.6f, s =>
        Report(s, thump: 170, bark: 1500, seconds: 0.11f, tail: 0.55f) + s.Ring(2300, 0.07f).At(0.03f) * 0.06f, Peak);

    /// <summary>
    /// The click at 0.06 s stands apart from the blast and is heard as the action working.
    /// </summary>
    public static Sound AssaultRifle => field ??= Synth.Once("assault rifle", 0.7f, s =>
        Report(s, thump: 125, bark: 760, seconds: 0.16f, tail: 0.65f) + s.Click(1700, 0.04f).At(0.06f) * 0.3f, Peak);

    /// <summary>Through a suppressor, the slide is nearly as loud as the shot.</summary>
    public static Sound Pistol => field ??= Synth.Once("pistol", 0.3f, s =>
        Report(s, thump: 240, bark: 1400, seconds: 0.06f, tail: 0.15f).LowPass(2400)
        + s.Noise().BandPass(5200).Decay(0.12f) * 0.5f + s.Click(3600, 0.025f).At(0.055f) * 0.6f, peak: 0.65f);

    public static Sound Shotgun => field ??=
        Synth.Once("shotgun", 1.1f, s => Report(s, thump: 72, bark: 300, seconds: 0.3f, tail: 0.8f), Peak);

    /// <summary>
    /// The added noise is the shot coming back from afar: first at 0.34 s, then repeated 0.41 s
    /// later at about 0.75 s. The long clip leaves room for both.
    /// </summary>
    public static Sound SniperRifle => field ??= Synth.Once("sniper rifle", 1.9f, s =>
        Report(s, thump: 130, bark: 1900, seconds: 0.24f, tail: 1.8f)
        + s.Noise().BandPass(500, 0.7f).Decay(0.3f, attack: 0.03f).At(0.34f).Echo(0.41f, 0.45f) * 0.7f, Peak);

    /// <summary>
    /// There is no crack here. The narrow band at 290 Hz gives a hollow tube sound, and so little
    /// noise passes it that it is raised fivefold.
    /// </summary>
    public static Sound GrenadeLauncher => field ??= Synth.Once("grenade launcher", 0.6f, s =>
        (s.Tone(330, 95, 0.12f).Decay(0.22f) + s.Noise().BandPass(290, 8).Decay(0.3f) * 5 + s.Click(1800, 0.02f) * 0.5f)
        .Drive(1.4f).Reverb(0.4f, 0.15f), Peak);

    /// <summary>
    /// The report is lowered and the motor raised, so the motor carries the sound from 0.06 s on.
    /// </summary>
    public static Sound Rocket => field ??= Synth.Once("rocket launch", 1.7f, s =>
        Report(s, thump: 70, bark: 320, seconds: 0.36f, tail: 1.3f) * 0.7f + Motor(s, 1900, 1.5f).At(0.06f) * 1.7f, Peak);

    /// <summary>A missile that is tossed clear of its tube before its motor lights.</summary>
    public static Sound SoftLaunch => field ??= Synth.Once("soft launch", 2.4f, s =>
        s.Tone(150, 50, 0.15f).Decay(0.3f) + s.Noise().Sweep(3000, 300, 0.2f).Decay(0.35f) * 1.5f
            + Motor(s, 1500, 1.6f).At(0.75f), Peak);

    /// <summary>
    /// The small report throws the missile out, and the motor takes over at 0.16 s. Motor spreads
    /// its slide over twice its seconds, here 3.4 s from 6500 towards 1625 Hz, so the clip ends
    /// while the pitch is still falling.
    /// </summary>
    public static Sound Missile => field ??= Synth.Once("shoulder missile", 1.9f, s =>
        Report(s, thump: 140, bark: 600, seconds: 0.12f, tail: 0.4f) * 0.7f + Motor(s, 6500, 1.7f).At(0.16f) * 1.3f, Peak);

    public static Sound Bow => field ??= Synth.Once("bow", 0.5f, s =>
        s.Tone(210, 135, 0.06f, Waveform.Saw).Sweep(3500, 350, 0.15f).Decay(0.35f) * 0.7f + s.Click(900, 0.05f)
        + s.Noise().BandPass(3200, 2).Decay(0.16f, attack: 0.02f) * 0.6f, Peak);

    public static Sound RailGun => field ??= Synth.Once("rail gun", 1.3f, s =>
        Report(s, thump: 64, bark: 3400, seconds: 0.2f, tail: 1.1f)
            + s.Tone(4200, 190, 0.3f, Waveform.Square).Decay(0.45f) * 0.3f, Peak);

    /// <summary>A crack, a bark of gas and a thump in the chest, pressed together, and the land's answer.</summary>
    private static Wave Report(Synth s, float thump, float bark, float seconds, float tail)
    {
        // For the carbine, with thump 170, bark 1500 and 0.11 s, the tone drops from 408 to about
        // 94 Hz in 0.077 s and the noise sweeps from 7000 to 750. The bark is normalized above the
        // other layers, so it leads when they are driven together.
        var blast = s.Noise().HighPass(2500).Decay(0.02f, attack: 0.0002f) * 0.9f
            + s.Noise().BandPass(bark, 0.9f).Decay(seconds).Normalized(1.5f)
            + s.Noise().Sweep(7000, bark / 2, seconds).Decay(seconds * 1.2f)
            + s.Tone(thump * 2.4f, thump * 0.55f, seconds * 0.7f).Decay(seconds * 1.3f) * 0.9f;
        // The tail is added after the drive, so the blast does not squash it, and its slow attack
        // leaves the crack clear. It sweeps from 1.5 times the bark down to 260 Hz: from 450 for
        // the shotgun. A bark below about 174 would make it rise instead.
        return blast.Drive(2.2f) + s.Noise().Sweep(bark * 1.5f, 260, tail).Decay(tail, attack: 0.025f).Normalized(0.26f);
    }

    /// <summary>A rocket motor going away.</summary>
    private static Wave Motor(Synth s, float hertz, float seconds) => (s.Noise() + s.Crackle(700) * 4)
        .BandPass(Wave.Slide(hertz, hertz / 4, seconds * 2), 0.8f).Decay(seconds * 1.3f, attack: 0.06f).Normalized(0.8f);
}

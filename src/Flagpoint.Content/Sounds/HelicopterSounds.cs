/*
 * Makes each rotor loop on first use from one recipe, Beat, at a blade rate of its own.
 */
namespace Flagpoint.Content;

/// <summary>Rotors and turbines.</summary>
public static class HelicopterSounds
{
    /// <summary>
    /// Blade rates must fill the two-second loop with whole beats: 19 a second gives 38.
    /// </summary>
    public static Sound Rotor => field ??= Synth.Loop("rotor", 2, s => Beat(s, 19));

    public static Sound HeavyRotor => field ??= Synth.Loop("heavy rotor", 2, s => Beat(s, 15));

    public static Sound CoaxialRotor => field ??= Synth.Loop("coaxial rotor", 2, s => Beat(s, 26));

    /// <summary>
    /// The low pass dulls the beat alone; the 1150 Hz whine is added after it and stays clear.
    /// </summary>
    public static Sound Cabin => field ??=
        Synth.Loop("helicopter cabin", 2, s => Beat(s, 19).LowPass(420) + s.Tone(1150) * 0.012f);

    /// <summary>The slap of the blades over the rush and whine of the turbines.</summary>
    private static Wave Beat(Synth s, float bladesPerSecond) =>
        s.Noise().LowPass(520).Normalized().Pulse(bladesPerSecond, 6) * 1.6f
        + s.Tone(bladesPerSecond * 4, Waveform.Triangle).Pulse(bladesPerSecond, 3) * 0.6f
        + s.Noise().BandPass(1700, 0.8f) * 0.22f
        + s.Noise().BandPass(2900, 14).Normalized(0.04f);
}

/*
 * Builds bursts of one to three shots for two rifles, which differ only in name and two pitches.
 */
namespace Flagpoint.Content;

/// <summary>The bots' rifles, as they sound from across a field.</summary>
public static class SoldierSounds
{
    private const float TailSeconds = 0.9f;

    /// <summary>A sharp crack. One, two and three shots.</summary>
    public static List<Sound> UsGun { get; } = Bursts("US rifle", crackHertz: 3200, thumpHertz: 230);

    /// <summary>A lower, woodier bark.</summary>
    public static List<Sound> RuGun { get; } = Bursts("RU rifle", crackHertz: 1700, thumpHertz: 160);

    private static List<Sound> Bursts(string name, float crackHertz, float thumpHertz)
    {
        // Shared with SoldierBehavior, so that the shots heard follow its burstInterval.
        const float Interval = SoldierBehavior.burstInterval;
        return [Burst(1), Burst(2), Burst(3)];

        // Three shots start at 0, 1 and 2 intervals, which leaves the last one interval and 0.9 s
        // to ring. The reverb goes over the sum, so the shots share one tail.
        Sound Burst(int shots) => Synth.Once($"{name} x{shots}", shots * Interval + TailSeconds, s => Enumerable.Range(0, shots)
            .Select(shot => Shot(s, crackHertz, thumpHertz).At(shot * Interval))
            .Aggregate((all, shot) => all + shot)
            .Reverb(TailSeconds, 0.35f));
    }

    /// <summary>
    /// Drive works on each shot before the mix, so overlapping shots add up without squashing each
    /// other.
    /// </summary>
    private static Wave Shot(Synth s, float crackHertz, float thumpHertz) => (
        s.Click(crackHertz, 0.04f)
        + s.Noise().Sweep(crackHertz * 2, 500, 0.15f).Decay(0.22f) * 1.4f
        + s.Tone(thumpHertz, 60, 0.08f).Decay(0.13f) * 0.8f).Drive(1.8f);
}

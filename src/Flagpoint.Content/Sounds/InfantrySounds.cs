/*
 * Builds the player's sounds together when the class is initialised; Walking and Running share
 * Steps, which lays out separate takes of Step in time.
 */
namespace Flagpoint.Content;

/// <summary>The player's boots and kit, and the small things that he drops and throws.</summary>
public static class InfantrySounds
{
    private const int StepsInALoop = 8;

    public static Sound Walking { get; } = Steps("walking", apart: 0.46f, weight: 0.7f);

    public static Sound Running { get; } = Steps("running", apart: 0.3f, weight: 1);

    public static Sound[] Shells { get; } =
    [
        .. Synth.Variants(
            "shotgun shell", 2, 0.3f, s => s.Click(s.Rng.Range(700, 950), 0.05f) + s.Click(800, 0.04f).At(0.13f) * 0.4f),
    ];

    public static Sound GrenadeBounce { get; } = Synth.Once("grenade bounce", 0.25f, s =>
        s.Tone(220, 110, 0.04f).Decay(0.08f) + s.Ring(1250, 0.18f) * 0.4f + s.Click(900) * 0.6f);

    /// <summary>Grit that patters down after a blast.</summary>
    public static Sound[] Debris { get; } =
    [
        .. Synth.Variants(
            "debris", 3, 2.2f, s => s.Crackle(90).BandPass(1900).Envelope((0.4f, 0), (0.9f, 1), (2.2f, 0)), peak: 0.35f),
    ];

    public static Sound RocketMotor { get; } =
        Synth.Loop("rocket motor", 1, s => s.Noise().BandPass(1100, 0.8f) + s.Noise().LowPass(260) * 2 + s.Crackle(140) * 0.3f);

    public static Sound JavelinLock { get; } = Synth.Once("javelin lock", 0.45f, s =>
        s.Tone(1320).Decay(0.12f, 0.004f) + s.Tone(1760).Decay(0.3f, 0.004f).At(0.11f), peak: 0.5f);

    /// <summary>
    /// Half a second holds whole numbers of everything: 440 and 880 cycles of the two tones and 12
    /// dips of the tremolo. A new pitch or length must keep that, or the seam of the loop can be
    /// heard.
    /// </summary>
    public static Sound SeekerTone { get; } =
        Synth.Loop("seeker tone", 0.5f, s => (s.Tone(880) + s.Tone(1760) * 0.3f).Tremolo(24, 0.6f), peak: 0.25f);

    /// <summary>Rounds rattling into a pouch, once for each magazine.</summary>
    public static Sound Restock { get; } = Synth.Loop("restock", 1, s =>
        s.Crackle(70).BandPass(3600, 4).Envelope((0, 0), (0.15f, 1), (0.55f, 0.8f), (0.7f, 0)).Normalized(0.5f)
        + s.Noise().BandPass(900).Envelope((0, 0), (0.3f, 0.12f), (0.7f, 0))
        + s.Click(1500, 0.04f).At(0.78f) + s.Click(650, 0.07f).At(0.85f));

    /// <summary>
    /// Each step is a full-length wave that At shifts into place, and the sum gathers in the first
    /// one. Running lasts 8 * 0.3 = 2.4 s with steps from 0.06 s to 2.16 s; what rings past 2.4 s
    /// falls into the overlap that Loop blends into the beginning. The offset of 0.2 keeps the
    /// first step off the seam. The weight sets only the peak: 0.49 for walking, 0.7 for running.
    /// </summary>
    private static Sound Steps(string name, float apart, float weight) => Synth.Loop(name, StepsInALoop * apart, s =>
        Enumerable.Range(0, StepsInALoop)
            .Select(step => Step(s).At((step + 0.2f) * apart) * s.Rng.Range(0.75f, 1))
            .Aggregate((all, step) => all + step), peak: weight * 0.7f);

    /// <summary>The heel, the grit under the sole, and the webbing.</summary>
    private static Wave Step(Synth s) =>
        s.Tone(s.Rng.Range(110, 135), 55, 0.04f).Decay(0.09f, 0.004f)
        + s.Click(s.Rng.Range(420, 560), 0.06f) * 0.5f
        + s.Crackle(1400).BandPass(s.Rng.Range(1700, 2400)).Decay(0.15f, 0.03f).Normalized(0.35f)
        + s.Click(s.Rng.Range(2800, 3600), 0.03f).At(0.09f) * 0.07f;
}

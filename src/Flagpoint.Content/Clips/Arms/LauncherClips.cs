/*
 * Shoots and recocks the launcher's bow by moving its sled and scaling its string, with the
 * player's PShoot and PFull flags choosing when. Loose ends and Cock begins with the sled 100 mm
 * forward and the string slack, so the two clips join without a jump.
 */
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>The bow of the sticky-charge launcher.</summary>
internal static class LauncherClips
{
    private const string Cock = nameof(Cock), Loose = nameof(Loose);

    /// <summary>
    /// Slack squeezes the string to 7 percent of its depth.
    /// </summary>
    private static readonly Vector3 Forward = Mm(0, 0, 100), Slack = new(1, 1, 0.07f);

    public static ClipSet Clips { get; } = new(
        new Clip(Loose, 0.05f)
            .Move(WeaponPart.Sled, (0, Vector3.Zero), (0.05f, Forward))
            .Scale(WeaponPart.Bowstring, (0, Vector3.One), (0.05f, Slack)),
        new Clip(Cock, 0.65f)
            .Move(WeaponPart.Sled, (0.25f, Forward), (0.65f, Vector3.Zero))
            .Scale(WeaponPart.Bowstring, (0.25f, Slack), (0.65f, Vector3.One)));

    public static ClipGraph Graph { get; } = new(new ClipLayer(
        "Layer Base",
        new ClipState(ArmsStates.Default).To(Loose, player => player.IsSet(R10Z.PShoot), 0),
        new ClipState(Loose).To(Cock, player => player.IsSet(R10Z.PFull), 0),
        new ClipState(Cock).Then(ArmsStates.Default, fade: 0)));
}

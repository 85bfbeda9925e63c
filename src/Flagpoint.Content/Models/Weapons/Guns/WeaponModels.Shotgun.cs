/*
 * Describes a pump shotgun in which the Magazine part is a single shell, since the reload drill
 * works shell by shell. The Bolt part holds the sliding fore-end together with its action bars and
 * the cover of the ejection port, so they form one moving piece. The model is kept after its first
 * read.
 */
using static Flagpoint.Content.Finishes;
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

public static partial class WeaponModels
{
    /// <summary>
    /// The shell's position (0, -24, 120) is written three times, as placement, as pivot and in the
    /// reload drill; change them together.
    /// </summary>
    public static WeaponModel Shotgun => field ??= new(
        ShotgunBody,
        new(WeaponPart.Magazine, s => s.At((0, -24, 120), OrdnanceModels.Buckshot), pivot: (0, -24, 120)),
        new(WeaponPart.Bolt, ShotgunPump),
        new(WeaponPart.Irons, s => s.Paint(Blued).Peep(-8, 17, 40).FrontPost(600, 10, 40)))
    {
        // The eye's height of 40 is that of the peep and front post. Ejection lies at x 20, just
        // outside the port on the right side.
        Muzzle = Mm(0, 0, 620),
        Eye = Mm(0, 40, -175),
        Ejection = Mm(20, 0, 100),
        TopRail = Mm(0, 26, 80),
        SideRail = Mm(-15, -12, 520),
        UnderRail = Mm(0, -42, 480),
        Hip = Mm(140, -92, 435),
        RightHand = Holds.StockWrist((0, -80, -72)),
        LeftHand = Holds.Handguard((0, -28, 320)),
        Kick = 3,
        Shot = ShotSounds.Shotgun,
        Handling =
            gun => [FiringDrills.Shot(gun), FiringDrills.Pump(gun, travel: 85), .. ReloadDrills.ShellByShell(gun, (0, -24, 120))],
    };

    /// <summary>
    /// The ten holes run from z 215 to 449, within the heat shield's 195 to 470. The spare shells
    /// are turned 90 degrees about x to stand upright beside the receiver, 26 mm apart.
    /// </summary>
    private static void ShotgunBody(Shape shape) => shape
        .Paint(Blued)
        .SoftSide(33, [(-44, -44), (-44, -6), (-12, 18, 26), (175, 18), (175, -40)], 7)
        .Rail(25, 150, 26).Trigger(-44)
        .Barrel(9, [(175, 14), (230, 12), (620, 11)], 14)
        .Lathe([(175, 12), (545, 12), (545, 14), (572, 14), (578, 9)], 12, y: -27)
        .Side(16, Outline.Rectangle(515, -30, 535, 0), 2)
        .Paint(Alloy).Front(195, 470, Outline.Mirrored((0, 13), (8, 10), (13, 1), (15, 1), (13, 10), (6, 16), (0, 17)))
        .Mirror(s => s.At((9.6f, 13.1f, 0), (0, 0, 49), holes => holes.Slots(10, 26, (0, 0, 215), (0.8f, 5.5f, 14))))
        .Paint(Recess).Box((16.3f, 0, 105), (1, 18, 72)).Box((0, -42, 105), (20, 1.5f, 84))
        .Paint(Polymer).Box((-19, -15, 78), (6, 36, 112), 2)
        .Row(4, (0, 0, 26), s => s.At((-31, -14, 39), (90, 0, 0), OrdnanceModels.Buckshot)
            .Rod((-31, -28, 39), (-31, -8, 39), 12, 10))
        .Paint(Steel).Pin(-22, -32, 34).Pin(158, -28, 34)
        .Paint(Walnut)
        .SoftSide(38, [(-42, -5), (-42, -45), (-66, -60, 18), (-90, -112, 10), (-128, -98, 14), (-350, -150, 10), (-350, -24, 10),
            (-150, -18, 16), (-112, -36, 20)], 12)
        .Paint(Rubber).SoftSide(40, Outline.Rectangle(-370, -152, -346, -22, 8), 6);

    /// <summary>
    /// The port cover reaches x 17, just past the dark recess at 16.8, and so hides most of it
    /// while the pump is forward. When the pump slides back, the recess is uncovered.
    /// </summary>
    private static void ShotgunPump(Shape shape) => shape
        .Paint(Walnut).Lathe([(255, 17), (264, 23), (420, 22), (432, 16)], 14, y: -28)
        .Paint(Walnut.Shaded(0.65f)).Row(9, (0, 0, 15), s => s.Lathe([(278, 22.5f), (281, 24.5f), (284, 22.5f)], 14, y: -28))
        .Paint(Steel).Mirror(s => s.Box((13, -20, 215), (2, 7, 110))).Box((16, 0, 105), (2, 14, 66));
}

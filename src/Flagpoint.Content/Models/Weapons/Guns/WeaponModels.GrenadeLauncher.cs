/*
 * Describes a single-shot grenade launcher that breaks open to load. The shell and both poses of
 * the folding sight are set on the barrel part instead of the frame, so they belong to whatever
 * the barrel does when the reload drill opens it. The model is created on first read and then
 * reused. The anchor points repeat positions from the recipes and must move with them.
 */
using static Flagpoint.Content.Finishes;
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

public static partial class WeaponModels
{
    /// <summary>
    /// The barrel's pivot lies within a millimetre of the large frame pin at z 105, y -37, which
    /// serves as the hinge. The shell's pivot repeats its placement, so change both together. One
    /// Ladder recipe draws both sights, turned 86 degrees about the same hinge point for the folded
    /// one, so the poses cannot differ in shape.
    /// </summary>
    public static WeaponModel GrenadeLauncher => field ??= new(
        GrenadeLauncherFrame,
        new(WeaponPart.Barrel, GrenadeLauncherBarrel, pivot: (0, -36, 105)),
        new(WeaponPart.Magazine, s => s.At((0, 0, 100), OrdnanceModels.Shell40), pivot: (0, 0, 100)) { On = WeaponPart.Barrel },
        new(WeaponPart.SightDown, s => s.At((0, 33, 170), (86, 0, 0), Ladder)) { On = WeaponPart.Barrel },
        new(WeaponPart.SightUp, s => s.At((0, 33, 170), Ladder)) { On = WeaponPart.Barrel })
    {
        // The sight line is at y = 58: the ladder's hinge at 33 plus its notch at 25, level with
        // the front post's 58.
        Muzzle = Mm(0, 0, 410),
        Eye = Mm(0, 58, -140),
        SideRail = Mm(-24, 0, 340),
        RightHand = Holds.StockWrist((0, -82, -72)),
        LeftHand = Holds.Handguard((0, -30, 215)),
        Kick = 3.2f,
        Shot = ShotSounds.GrenadeLauncher,
        Handling = gun => [FiringDrills.Shot(gun), .. ReloadDrills.BreakOpen(gun, Holds.Base((-8, -4, 66)))],
    };

    /// <summary>
    /// Pins 47 and 48 long pass through a body 46 wide, so their ends show by 0.5 to 1 mm on each
    /// side.
    /// </summary>
    private static void GrenadeLauncherFrame(Shape shape) => shape
        .Paint(Alloy)
        .SoftSide(46, [(-44, -48), (-44, -8), (5, 4, 24), (28, 25, 12), (51, 25), (51, -26), (118, -26), (118, -50, 14)], 7)
        .Trigger(-48)
        .Paint(Blued).At((0, 15, 14), (-28, 18, 0), s => s.Top(0, 7, Outline.Mirrored((7, 12, 5), (4, -30), (8, -48, 5)), 1.5f))
        .Paint(Steel).Pin(105, -37, 48, 7).Pin(-20, -30, 47).Pin(30, -14, 47)
        .Paint(Stencil.Shaded(0.7f)).Lettering((-23.1f, -36, 78), 4.5f, 2, 2, 4)
        .Paint(Walnut)
        .SoftSide(40, [(-42, -8), (-42, -49), (-66, -62, 18), (-92, -110, 12), (-135, -100, 14), (-320, -132, 10), (-320, -4, 10),
            (-230, -30, 60), (-110, -34, 24)], 12)
        .Paint(Rubber).SoftSide(43, Outline.Rectangle(-345, -135, -316, -2, 9), 7);

    /// <summary>
    /// The outline returns to its first point, which gives the tube an inner wall of radius 20.6.
    /// The shell's body of 20.5 therefore fits with 0.1 mm to spare, while its rim of 22 stays at
    /// the breech, around z 52 to 55.
    /// </summary>
    private static void GrenadeLauncherBarrel(Shape shape) => shape
        .Paint(Blued).Lathe([(53, 20.6f), (53, 27), (135, 27), (150, 24), (395, 23.5f), (398, 25), (410, 25), (410, 20.6f),
            (53, 20.6f)], 20)
        .Box((0, 27, 172), (32, 10, 44), 2).FrontPost(388, 22, 58)
        .Paint(Walnut).Loft(
            Section.Oval(120, 54, 44, -28, 0.4f, 16), Section.Oval(250, 52, 42, -27, 0.4f, 16),
            Section.Oval(285, 40, 24, -20, 0.4f, 16))
        .Paint(Steel.Shaded(0.6f)).Band(300, 10, 25, sides: 20).Pin(200, -32, 53, 4);

    /// <summary>The range ladder, standing on its hinge; its slider's notch is on the sight line.</summary>
    private static void Ladder(Shape shape) => shape
        .Paint(Alloy).Rod((-18, 0, 0), (18, 0, 0), 4).Box((0, 72, 0), (30, 3, 3))
        .Mirror(s => s.Box((13, 36, 0), (4, 72, 3)).Paint(Stencil)
            .Row(7, (0, 8, 0), mark => mark.Box((13, 14, -1.4f), (3, 0.9f, 0.6f))))
        .Paint(Blued).Notch(0, 19, 25, 34);
}

/*
 * Describes one rifle in the same way as its siblings in this class: a fixed body in three
 * recipes, separate magazine, bolt and irons, then sockets, holds and drills. It is built on first
 * use and then kept. Both the receiver and the handguard carry a rail with its top at y = 30, and
 * the irons and the top socket rest on that height, so it has to change everywhere at once.
 */
using static Flagpoint.Content.Finishes;
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

public static partial class WeaponModels
{
    /// <summary>
    /// The bolt's outer face is at x = 13 + 4 / 2 = 15, just outside the dark ejection port at
    /// 14.7, or the port would hide it.
    /// </summary>
    public static WeaponModel Ar15 => field ??= new(
        s => s.With(Ar15Receiver).With(Ar15Handguard).With(Ar15Stock),
        new(WeaponPart.Magazine, s => s.CurvedMagazine(Tan, 79, -30, 185, 62, 20), pivot: (0, -80, 80)),
        new(WeaponPart.Bolt, s => s.Paint(Steel).Box((13, 1, 62), (4, 13, 66), 1)),
        new(WeaponPart.Irons, s => s.Paint(Polymer).Peep(-42, 30, 60).FrontPost(372, 30, 60)))
    {
        // The side and under sockets lie on the handguard's outline, at x = -21 and y = -25. The
        // left hand closes 49 mm below the under socket, about half way down a `Foregrip`.
        Muzzle = Mm(0, 0, 480),
        Eye = Mm(0, 60, -150),
        Ejection = Mm(20, 2, 70),
        TopRail = Mm(0, 30, 45),
        SideRail = Mm(-21, 0, 205),
        UnderRail = Mm(0, -25, 275),
        RightHand = Holds.PistolGrip(-48),
        LeftHand = Holds.Upright((0, -74, 270), side: -1),
        Shot = ShotSounds.Carbine,
        Handling = gun =>
        [
            .. FiringDrills.SelfLoading(gun, travel: 60),
            .. ReloadDrills.BoxMagazine(gun, 2.3f, Holds.Magazine((0, -150, 92)), Holds.Slap((-16, -38, 30))),
        ],
    };

    /// <summary>
    /// The magazine well spans z 42 to 120 and is 30 wide, enough to enclose the top of the
    /// magazine, which spans 48 to 110 and is 23 wide.
    /// </summary>
    private static void Ar15Receiver(Shape shape) => shape
        .Paint(Alloy)
        .Front(-62, 128, Outline.Mirrored((13, -21), (14.5f, -8), (14.5f, 7, 5), (9, 15), (8, 21)), 1.5f)
        .Rail(-60, 130, 30)
        .Paint(Alloy.Shaded(0.88f))
        .Side(24,
            [(-84, 14), (-62, 14), (-62, -16), (126, -16), (126, -30, 6), (42, -48), (-62, -48), (-68, -26, 14), (-84, -20)], 2)
        .Side(30, [(42, -18), (118, -18), (120, -72), (44, -84)], 3)
        .Side(34, [(41, -77), (122, -65), (123, -73), (41, -86)], 2)
        .Trigger(-48).PistolGrip(Tan, -48)
        .Paint(Blued)
        .Top(15, 22, Outline.Mirrored((7, -58), (9, -66), (24, -66, 3), (23, -74, 3), (8, -78)), 1)
        .Side(4, [(30, -12), (41, -12), (40, -26), (37, -40), (32, -40), (33, -26)], 1, x: -15)
        .Side(3, [(-24, -27, 4), (-24, -37, 4), (-52, -38), (-52, -32)], 0.8f, x: -13.5f)
        .Rod((17, 3, -10), (25, 3, -48), 6.5f)
        .Paint(Steel.Shaded(0.7f)).Pin(-52, -22, 28, 3.4f).Pin(119, -22, 32, 3.4f).Pin(-4, -37, 25, 2).Pin(17, -33, 25, 2)
        .Paint(Recess).Box((14, 1, 62), (1.4f, 16, 74))
        .Paint(Stencil.Shaded(0.7f)).Lettering((-15.1f, -42, 106), 4.5f, 2, 2, 5).Lettering((-15.1f, -51, 106), 3, 3, 4, 2, 4)
        .Paint(Red).Pin(-28, -22, 24.4f, 1.6f).Paint(Stencil).Pin(-14, -31, 24.4f, 1.6f);

    /// <summary>
    /// The vents lie on the sloping upper facet from (21, 8) to (9, 21). Its middle is (15, 14.5),
    /// and its normal is tilted by atan(12 / 13), about 43 degrees, hence the place and the turn.
    /// This rail starts where the receiver's ends, a whole number of 10 mm teeth along, so the
    /// pattern runs on.
    /// </summary>
    private static void Ar15Handguard(Shape shape) => shape
        .Paint(Tan)
        .Front(130, 392, Outline.Mirrored((9, -25), (21, -12), (21, 8), (9, 21)), 2)
        .Paint(Tan.Shaded(0.85f)).Front(128, 152, Outline.Mirrored((10, -27), (22.5f, -13), (22.5f, 9), (10, 21.5f)), 1.5f)
        .Rail(130, 392, 30)
        .Paint(Recess)
        .Row(6, (0, 0, 38), s => s.Side(42.4f, Outline.Rectangle(162, -6, 191, 2, 3)))
        .Mirror(s => s.At((15, 14.5f, 0), (0, 0, 43), vents => vents.Slots(9, 25, (0, 0, 172), (0.6f, 6, 16))))
        .Paint(Steel.Shaded(0.6f)).Pin(136, -6, 47).Pin(146, -6, 47)
        .Paint(Blued).Barrel(3, [(380, 10), (420, 10), (424, 8), (480, 8)]);

    /// <summary>
    /// The tube starts at the receiver's back, z = -84, and ends inside the stock, so it shows only
    /// as far as -150.
    /// </summary>
    private static void Ar15Stock(Shape shape) => shape
        .Paint(Blued).Lathe([(-84, 17), (-96, 17), (-96, 14.5f), (-250, 14.5f)], 14, y: -2)
        .Paint(Tan).Front(-285, -150, Outline.Mirrored((10, -24), (22, -14, 6), (19, 10, 8), (8, 17)), 3)
        .Side(22, [(-165, -20), (-200, -42), (-262, -108, 8), (-285, -108), (-285, -20)], 4)
        .Paint(Rubber).SoftSide(38, [(-283, 18), (-283, -112), (-296, -112, 6), (-302, 18, 8)], 5);
}

/*
 * Describes one rifle: its fixed body, the parts that move or come off, the sockets and holds, and
 * the drills that animate it. It is built on first use and then kept. The bore runs along z at x =
 * y = 0, with +x on the right, and the receiver, front and parts are all drawn in that one frame,
 * so their numbers must agree with each other.
 */
using static Flagpoint.Content.Finishes;
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

public static partial class WeaponModels
{
    /// <summary>
    /// The magazine's pivot is its upper front edge, 88 + 64 / 2 = 120 along z, so the reload's
    /// `rock` swings it about that edge.
    /// </summary>
    public static WeaponModel Ak74 => field ??= new(
        s => s.With(Ak74Receiver).With(Ak74Front),
        new(WeaponPart.Magazine, s => s.CurvedMagazine(Bakelite, 88, -26, 215, 64, 42), pivot: (0, -40, 120)),
        new(WeaponPart.Bolt, s =>
            s.Paint(Steel.Shaded(0.65f)).Box((14, 9, 95), (8, 14, 90), 2).Cone((16, 8, 130), (44, 10, 134), 4, 6)),
        new(WeaponPart.Irons, s => s.Paint(Blued).Notch(158, 38, 53, 22).FrontPost(520, 12, 53)))
    {
        // These follow the drawing: the muzzle is the end of the barrel's profile, the eye is at
        // the height of the irons' sight line, 53, and the right hand takes the same -40 as the
        // trigger and grip.
        Muzzle = Mm(0, 0, 540),
        Eye = Mm(0, 53, -165),
        Ejection = Mm(22, 10, 100),
        TopRail = Mm(0, 31, 60),
        SideRail = Mm(-13, 6, 420),
        UnderRail = Mm(0, -28, 335),
        RightHand = Holds.PistolGrip(-40),
        LeftHand = Holds.Handguard((0, -6, 265)),
        Kick = 1.25f,
        Shot = ShotSounds.AssaultRifle,
        Handling = gun =>
        [
            .. FiringDrills.SelfLoading(gun, travel: 90),
            .. ReloadDrills.BoxMagazine(gun, 2.6f, Holds.Magazine((0, -140, 112)), Holds.OverTop((22, 18, 128)), rack: 90,
                rock: -24),
        ],
    };

    /// <summary>
    /// A paint lasts until the next one, so the order of calls matters. Details stand slightly
    /// proud of the 34 mm receiver to stay visible: pins are 36 wide, the dark panel 34.4, and the
    /// lettering is at x = -17.1 against a side at -17.
    /// </summary>
    private static void Ak74Receiver(Shape shape) => shape
        .Paint(Blued)
        .Side(34, [(-82, 2), (200, 2), (200, -27), (50, -36), (-82, -42)], 2)
        .Paint(Alloy)
        .Loft(Cover(-80, 8), Cover(-66, 25), Cover(-52, 30), Cover(150, 30))
        .Row(4, (0, 0, 44), rib => rib.Loft(Cover(-34, 30), Cover(-32, 31.2f), Cover(-26, 31.2f), Cover(-24, 30)))
        .Paint(Blued).Box((0, 13, -76), (11, 10, 12), 2)
        .Side(26, [(150, 0), (212, 0), (212, 36), (200, 41), (150, 35)], 2.5f)
        .Side(15, [(157, 37), (206, 39), (206, 42), (157, 42)]).Box((0, 40, 176), (24, 7, 9), 1.5f)
        .Side(6, [(-50, -12), (62, -12), (62, -20), (48, -26), (-50, -26)], 1.5f, x: -18)
        .Side(2, [(-45, -2), (70, 0), (70, -9), (-45, -12, 5)], x: 18)
        .Side(10, [(44, -34), (52, -34), (50, -64), (45, -66)])
        .Trigger(-40).PistolGrip(Bakelite.Shaded(0.7f), -40)
        .Paint(Recess).Side(34.4f, Outline.Rectangle(72, -20, 112, -12, 4)).Box((-21, -19, 0), (0.6f, 3, 70))
        .Paint(Steel.Shaded(0.65f))
        .Pin(186, -7, 36).Pin(170, -7, 36).Pin(178, -19, 36).Pin(135, -22, 36).Pin(-68, -12, 36).Pin(-60, -30, 36)
        .Pin(10, -31, 36)
        .Paint(Stencil.Shaded(0.7f)).Lettering((-17.1f, -9, 158), 4, 2, 5)
        .Paint(Polymer).SoftSide(36, [(-80, -2), (-80, -40), (-130, -50, 20), (-305, -112, 9), (-312, -4, 9), (-150, 2, 20)], 8);

    /// <summary>
    /// The block at z 504 to 534 carries the front sight: its top is at 13 and the post's foot at
    /// 12, so they overlap by 1 mm.
    /// </summary>
    private static void Ak74Front(Shape shape) => shape
        .Paint(Laminate)
        .Loft(Forend(200, 38, 40), Forend(215, 46, 46), Forend(245, 42, 42), Forend(350, 38, 36))
        .Lathe([(214, 14), (219, 16.5f), (315, 16), (322, 13)], 14, y: 21)
        .Paint(Laminate.Shaded(0.8f)).Mirror(s => s.Rod((19, -10, 240), (17.5f, -10, 340), 4.5f))
        .Slots(2, 38, (0, 6, 255), (31, 5, 24))
        .Paint(Blued)
        .Loft(Forend(350, 41, 39), Forend(360, 41, 39)).Band(320, 9, 15, 21, 14).Band(210, 7, 16, 21, 14)
        .Lathe([(325, 9.5f), (410, 9.5f)], 8, y: 22)
        .Side(19, [(402, -12), (432, -12), (432, 14), (418, 32), (402, 32)], 4)
        .Side(19, [(504, -20), (534, -12), (534, 13), (504, 13)], 4)
        .Barrel(3, [(340, 9), (540, 8)])
        .Paint(Steel.Shaded(0.6f)).Rod((0, -15, 355), (0, -15, 530), 2.6f, 6);

    /// <summary>
    /// `Max` keeps the middle corner from being narrower than the base at 16. A top of 8 would give
    /// -6 and becomes 16; only the ribs, at 31.2, go wider, to 17.2.
    /// </summary>
    private static Section Cover(float z, float top) =>
        Section.Half(z, (16, 1), (MathF.Max(top - 14, 16), top * 0.55f, 6), (9, top, 7));

    /// <summary>
    /// The centre drops by half the height, so the top stays at y = 8 and only the underside
    /// varies: a height of 40 ends at -32, one of 46 at -38.
    /// </summary>
    private static Section Forend(float z, float width, float height) => Section.Oval(z, width, height, 8 - height / 2, 0.4f, 16);
}

/*
 * Describes a rail gun whose fixed frame is made of two recipes, the body and the rails. The
 * magazine and the two poses of a folding sight are separate parts, and the model is kept after
 * its first read. The glowing pieces are plain shapes in the Plasma finish, placed to show between
 * or just outside the solid ones. No Irons part is declared, so MountedWeapon adds an empty node
 * for it.
 */
using static Flagpoint.Content.Finishes;
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

public static partial class WeaponModels
{
    /// <summary>
    /// Calls Paint.Metal on each read instead of keeping the result as the model does; RorschBody
    /// reads it once.
    /// </summary>
    private static Paint Ceramic => Paint.Metal(0xB4B9BD, 0.35f);

    /// <summary>A rail gun: two long rails with the charge glowing between them.</summary>
    public static WeaponModel Rorsch => field ??= new(
        s => s.With(RorschBody).With(RorschRails),
        new(WeaponPart.Magazine, s => s
            .Paint(Alloy).Side(34, [(62, -40), (128, -40), (136, -142, 8), (70, -148, 8)], 4)
            .Paint(Plasma).Row(4, (0, -14, 1), cell => cell.Box((0, -88, 99), (34.6f, 6, 34))), pivot: (0, -80, 95)),
        new(WeaponPart.SightDown, s => s.At((0, 44, 20), (80, 0, 0), SightFrame)),
        new(WeaponPart.SightUp, s => s.At((0, 44, 20), up => up.With(SightFrame).At((0, 26, 0), Reticles.Brackets))))
    {
        // The eye's height of 70 is the sight's hinge at 44 plus the reticle's offset of 26, so
        // the brackets fall on the sight line when the sight is up.
        Muzzle = Mm(0, 0, 680),
        Eye = Mm(0, 70, -190),
        Ejection = Mm(26, 0, 60),
        TopRail = Mm(0, 40, 40),
        SideRail = Mm(-27, -10, 330),
        Hip = Mm(160, -120, 475),
        RightHand = Holds.PistolGrip(-54),
        LeftHand = Holds.Handguard((0, -36, 245)),
        Kick = 3.5f,
        Shot = ShotSounds.RailGun,
        Handling = gun =>
        [
            FiringDrills.Shot(gun),
            .. ReloadDrills.BoxMagazine(gun, 2.6f, Holds.Magazine((0, -125, 100)), Holds.Slap((-28, -10, 90))),
        ],
    };

    /// <summary>
    /// Six copper rings start at z 92 in steps of 14, the last ending at 174. They peak at radius
    /// 28 over a glowing core of 24.5, so light shows between them, while their 22 mm edges are
    /// buried in it. The core in turn reaches 2.5 mm beyond the sides of the body, which is 44
    /// wide.
    /// </summary>
    private static void RorschBody(Shape shape) => shape
        .Paint(Alloy)
        .Side(44, [(-110, 20), (-80, 36), (180, 36), (340, 26), (340, -44), (300, -58), (150, -58), (140, -70), (54, -70),
            (44, -54), (-110, -54)], 5)
        .Trigger(-54).PistolGrip(Polymer, -54).Box((0, 38, 30), (36, 8, 90), 3)
        .Paint(Ceramic).Side(52, [(-100, 14), (-76, 30), (60, 30), (84, 8), (40, -30), (-100, -30)], 4)
        .Side(52, [(178, 30), (350, 22), (372, 4), (200, 4)], 4).Side(52, [(170, -22), (372, -16), (345, -48), (190, -52)], 4)
        .Paint(Copper).Row(6, (0, 0, 14), s => s.Lathe([(92, 22), (95, 28), (101, 28), (104, 22)], 14, y: -2))
        .Paint(Plasma).Lathe([(88, 24.5f), (180, 24.5f)], 14, y: -2).Box((0, -7, 275), (45, 4, 140))
        .Row(5, (0, 0, 11), s => s.Box((-26, 12, -40), (1, 9, 7)))
        .Slots(6, 9, (0, -16, -70), (52.4f, 12, 3.5f))
        .Paint(Paint.Metal(0xD9772B, 0.2f)).Side(52.5f, [(34, 26), (48, 26), (66, 8), (52, 8)])
        .Paint(Polymer).Side(38, [(-108, 16), (-290, 16, 10), (-290, -110, 10), (-250, -110), (-200, -50), (-108, -46)], 6);

    /// <summary>
    /// The rails leave an 18 mm gap, y -9 to 9, around the line of fire. Each glowing strip reaches
    /// 0.25 mm into its rail, so no seam opens. The rails start at z 335, 5 mm inside the body's
    /// front end, and finish at the muzzle's 680.
    /// </summary>
    private static void RorschRails(Shape shape) => shape
        .Paint(Blued).Side(26, [(335, 28), (650, 22), (680, 9), (335, 9)], 3)
        .Side(26, [(335, -36), (640, -26), (680, -9), (335, -9)], 3)
        .Paint(Plasma).Box((0, 8, 505), (12, 2.5f, 330)).Box((0, -8, 505), (12, 2.5f, 330))
        .Paint(Alloy)
        .Row(4, (0, 0, 72), s => s.Mirror(clamp => clamp.Front(395, 411, [(12, 28), (20, 18), (20, -22), (12, -35)], 1.5f)));

    /// <summary>
    /// Its origin is the hinge rod, so the same frame can be turned 80 degrees for the folded pose.
    /// The outline goes up the outside and returns down the inside, leaving the middle open.
    /// </summary>
    private static void SightFrame(Shape shape) => shape
        .Paint(Polymer).Rod((-20, 0, 0), (20, 0, 0), 4)
        .Mirror(s =>
            s.Front(-2, 2, [(16, 0), (20, 0), (26, 14), (26, 40), (17, 50), (0, 50), (0, 48), (16, 48), (24, 39), (24, 15)]));
}

/*
 * Describes a crossbow-like launcher whose moving pieces, the charge, sled and bowstring, are
 * parts of their own. The frame recipe adds the stock and rail, then mirrors a single limb to
 * complete the bow. No Magazine part is declared, so MountedWeapon supplies an empty node under
 * that name. The string, sled and limbs are drawn in separate recipes but have to meet in space,
 * so their coordinates depend on each other.
 */
using static Flagpoint.Content.Finishes;
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

public static partial class WeaponModels
{
    /// <summary>A crossbow that shoots sticky charges from an open rail.</summary>
    public static WeaponModel R10Z => field ??= new(
        s => s.With(R10ZFrame).Mirror(BowLimb),
        new(WeaponPart.Feed, _ => { }),
        new(WeaponPart.Charge, s => s.At((0, 4, 270), OrdnanceModels.Dart), pivot: (0, 4, 270)) { On = WeaponPart.Feed },
        new(WeaponPart.Sled, s => s.Paint(Warning).Box((0, -4, 165), (30, 18, 26), 3)),
        new(WeaponPart.Bowstring, s =>
            s.Paint(Stencil).Mirror(half => half.Rod((172, -14, 272), (10, -8, 165), 1.5f, 5)), (0, 0, 272)),
        new(WeaponPart.Irons, s => s.Paint(Polymer).Peep(-40, 24, 52).FrontPost(392, 26, 52)))
    {
        // The eye's height of 52 matches both the peep and the front post. TopRail's y of 24 is
        // that of the drawn rail; Optic.Mount measures a sight's height from it.
        Muzzle = Mm(0, 4, 410),
        Eye = Mm(0, 52, -150),
        TopRail = Mm(0, 24, -15),
        SideRail = Mm(-21, -34, 330),
        UnderRail = Mm(0, -58, 320),
        RightHand = Holds.PistolGrip(-52),
        LeftHand = Holds.Handguard((0, -38, 225)),
        Kick = 1.8f,
        Shot = ShotSounds.Bow,
        Handling = gun => [FiringDrills.Shot(gun), ReloadDrills.OntoTheRail(gun, Holds.OverTop((0, 4, 255)))],
    };

    /// <summary>
    /// The stripe is 38.5 wide on a body of 38, so it stands 0.25 mm proud on both sides; the
    /// lettering is 0.1 mm off the left side.
    /// </summary>
    private static void R10ZFrame(Shape shape) => shape
        .Paint(Paint.Metal(0x6C7480, 0.3f))
        .Side(38, [(-85, 8, 8), (-65, 15), (45, 15), (75, -14), (400, -14), (405, -34), (330, -58, 20), (60, -58), (44, -52),
            (-85, -52)], 4)
        .Paint(Alloy).Rail(-60, 42, 24).Trigger(-52).PistolGrip(Polymer, -52)
        .Mirror(s => s.Box((14, -11, 235), (5, 8, 325), 1))
        .Tube((0, 4, 384), (0, 4, 400), 27, 22, 14).Box((0, -20, 385), (66, 22, 34), 4)
        .Pipe(5, [(22, -24, 400), (42, -34, 450), (28, -38, 478), (-28, -38, 478), (-42, -34, 450), (-22, -24, 400)])
        .Mirror(s => s.Paint(Polymer).Rod((23, -32, 20), (23, -26, 130), 8).Paint(Steel)
            .Rod((23, -26, 130), (23, -20, 370), 3.5f))
        .Slots(5, 24, (0, -44, 165), (38.4f, 9, 14))
        .Paint(Warning).Side(38.5f, [(-50, -8), (20, -8), (28, -16), (-42, -16)])
        .Paint(Stencil).Lettering((-19.1f, -34, 0), 7, 3, 1)
        .Paint(Polymer).Rod((0, -12, -80), (0, -12, -260), 13, 10).Beam((0, -45, -85), (0, -100, -265), 14, 14, 3)
        .Paint(Rubber).SoftSide(36, Outline.Rectangle(-285, -118, -255, 8, 9), 7);

    /// <summary>
    /// Draws the limb on the positive x side. Its two layers span y -30 to -19 and -14 to -3, and
    /// the axle from -33 to 0 passes through both. The bowstring's end at (172, -14, 272) is about
    /// 18 mm from the axle, inside the wheel's radius of 20, so the string appears to run onto the
    /// wheel.
    /// </summary>
    private static void BowLimb(Shape shape) => shape
        .Paint(Polymer)
        .Row(2, (0, 16, 0), s =>
            s.Top(-30, -19, [(24, 394), (110, 378, 50), (178, 292), (173, 289), (106, 368, 48), (24, 378)], 1.5f))
        .Paint(Warning).Rod((174, -20, 290), (174, -12, 290), 20, 12)
        .Paint(Steel).Rod((174, -33, 290), (174, 0, 290), 4);
}

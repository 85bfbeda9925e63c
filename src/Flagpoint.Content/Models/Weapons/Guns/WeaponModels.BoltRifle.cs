/*
 * Describes a rifle worked by hand: each shot is followed by a drill that turns the bolt, where
 * the self-loading rifles have a single firing drill. It has no irons part, only a magazine and a
 * bolt. The action and stock are drawn around the bore at x = y = 0, and the model is built on
 * first use and then kept.
 */
using static Flagpoint.Content.Finishes;
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

public static partial class WeaponModels
{
    /// <summary>
    /// A bend of 3 degrees makes the magazine almost straight, with a radius near 1490. It cannot
    /// be 0, because `CurvedMagazine` divides by it. The ball at the end of the handle is also the
    /// `knob` given to `TurnBolt`, so the hand misses it unless both move together.
    /// </summary>
    public static WeaponModel BoltRifle => field ??= new(
        s => s.With(BoltRifleAction).With(BoltRifleStock),
        new(WeaponPart.Magazine, s => s.CurvedMagazine(Blued, 95, -24, 78, 88, 3), pivot: (0, -60, 95)),
        new(WeaponPart.Bolt, s => s
            .Paint(Steel).Lathe([(-48, 5), (-40, 11), (-12, 11), (-12, 9), (130, 9)])
            .Pipe(4, [(8, 0, -4), (32, -6, -6), (50, -24, -12)])
            .Paint(Polymer).Ball((54, -28, -13), 11)))
    {
        Muzzle = Mm(0, 0, 720),
        Eye = Mm(0, 58, -150),
        Ejection = Mm(20, 8, 85),
        TopRail = Mm(0, 26, 70),
        SideRail = Mm(-25, -20, 380),
        UnderRail = Mm(0, -46, 380),
        Hip = Mm(150, -118, 475),
        RightHand = Holds.PistolGrip(-52),
        LeftHand = Holds.Handguard((0, -25, 255)),
        Kick = 3,
        Shot = ShotSounds.SniperRifle,
        Handling = gun =>
        [
            FiringDrills.Shot(gun),
            FiringDrills.TurnBolt(gun, knob: (54, -28, -13)),
            .. ReloadDrills.BoxMagazine(gun, 2.6f, Holds.Magazine((0, -118, 95)), Holds.Handguard((0, -75, 95))),
        ],
    };

    /// <summary>
    /// The flutes are dark rods that follow the barrel's taper: their axis stays about 1.1 mm under
    /// the surface, and with a radius of 1.8 they show by 0.7 mm.
    /// </summary>
    private static void BoltRifleAction(Shape shape) => shape
        .Paint(Blued).Front(-12, 185, Outline.Mirrored((17, -16), (17, 7), (9, 17)), 2).Rail(-5, 175, 26)
        .Barrel(4, [(185, 15), (240, 14), (720, 10)], 14)
        .Paint(Recess).Box((14, 9, 85), (7, 9, 84))
        .Around(6, Vec.Forward, flute => flute.Rod((0, 11.2f, 440), (0, 9.2f, 680), 1.8f, 4))
        .Paint(Stencil.Shaded(0.7f)).Lettering((-17.1f, -3, 160), 4, 3, 4, 3)
        .Paint(Alloy).Trigger(-52).Box((0, -50, 405), (34, 16, 26), 3)
        .Mirror(leg => leg.Rod((14, -52, 410), (16, -40, 520), 6).Paint(Steel).Rod((16, -40, 520), (17, -35, 575), 4)
            .Paint(Rubber).Rod((17, -35, 572), (17, -34, 590), 7));

    /// <summary>
    /// The deeper part between z 46 and 148 surrounds the magazine, which spans about 51 to 139.
    /// The grip takes the same -52 as the trigger in `BoltRifleAction` and the right hand's hold,
    /// so all three must move together.
    /// </summary>
    private static void BoltRifleStock(Shape shape) => shape
        .Paint(Olive)
        .SoftSide(46,
            [(-70, -12), (160, -8), (425, -6, 8), (420, -42, 12), (165, -48, 20), (148, -64, 10), (46, -64, 8), (40, -53),
            (-80, -53)], 8)
        .SoftSide(36,
            [(-60, -12), (-70, -50), (-150, -58, 20), (-185, -130, 14), (-340, -136, 10), (-340, -8, 10), (-150, -8, 12),
            (-110, -22, 16)], 9)
        .Side(20, [(-80, -140), (-90, -158), (-215, -130), (-190, -112)], 4)
        .PistolGrip(Olive, -52)
        .Paint(Recess).Row(4, (0, 0, 52), s => s.Side(46.4f, Outline.Rectangle(200, -28, 238, -19, 4)))
        .Paint(Steel.Shaded(0.55f)).Pin(-30, -32, 47, 4).Pin(70, -34, 47, 4).Pin(165, -28, 47, 4)
        .Paint(Rubber).SoftSide(40, Outline.Rectangle(-290, -12, -165, 14, 10), 9)
        .SoftSide(40, Outline.Rectangle(-362, -138, -336, -4, 8), 6);
}

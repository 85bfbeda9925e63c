/*
 * Describes a pistol as a fixed frame with two separate parts, the magazine and the slide, which
 * the firing and reload drills refer to. The model is put together on first read and kept in its
 * backing field. Recipes work in millimetres with z running toward the muzzle, while the points
 * wrapped in Mm become metres. Several numbers recur in recipes, anchor points and drills, so a
 * change of shape must be carried through by hand.
 */
using static Flagpoint.Content.Finishes;
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

public static partial class WeaponModels
{
    /// <summary>
    /// The round showing at the top is the shared 57 mm cartridge scaled by 0.55, about 31 mm long.
    /// </summary>
    public static WeaponModel Fn57 => field ??= new(
        Fn57Frame,
        new(WeaponPart.Magazine, s => s
            .Paint(Polymer).Side(22, [(-25, -16), (-55, -122), (-90, -116), (-56, -16)], 2)
            .Side(31, [(-46, -120), (-46, -131), (-101, -124), (-99, -113)], 3)
            .At((0, -14, -56), top => top.Scaled(0.55f, OrdnanceModels.Cartridge)), pivot: (0, -110, -70)),
        new(WeaponPart.Bolt, Fn57Slide))
    {
        // Muzzle z is the barrel's end, and the eye's y of 22 is the top of the front sight. The
        // slide's travel of 42 when firing equals its rack of 42 when reloading; keep the two
        // equal.
        Muzzle = Mm(0, 0, 112),
        Eye = Mm(0, 22, -430),
        Ejection = Mm(14, 10, 0),
        TopRail = Mm(0, 15, -50),
        SideRail = Mm(11, -40, 78),
        UnderRail = Mm(0, -28, 80),
        Hip = Mm(110, -66, 485),
        RunningAngles = new(-42, -14, 10),
        RightHand = Holds.PistolGrip(-20),
        LeftHand = Holds.Cupping(-20),
        Kick = 1.6f,
        Shot = ShotSounds.Pistol,
        Handling = gun =>
        [
            .. FiringDrills.SelfLoading(gun, travel: 42, locksBack: true),
            .. ReloadDrills.BoxMagazine(gun, 1.8f, Holds.Butt((0, -130, -72)), Holds.OverTop((0, 4, -48)), rack: 42,
                rake: 0.26f, locksBack: true),
        ],
    };

    /// <summary>
    /// A Paint call colours the shapes after it until the next one, so the order of calls sets the
    /// colours.
    /// </summary>
    private static void Fn57Frame(Shape shape) => shape
        .Paint(Tan)
        .Side(28, [(-98, -16), (-84, -8), (108, -8), (108, -22), (100, -27), (44, -27), (40, -22), (-78, -24, 8)], 3)
        .Trigger(-22).PistolGrip(Tan, -16)
        .Slots(4, 12, (0, -25, 58), (26, 5, 5))
        .Paint(Blued).Barrel(3, [(0, 6), (112, 6)])
        .Side(3, [(-50, -9), (-28, -9), (-28, -14), (-48, -16)], 1, x: -15)
        .Side(3, [(4, -11), (24, -12), (24, -18, 3), (8, -17)], 1, x: -15)
        .Pin(-27, -48, 33, 4.5f).Paint(Red).Pin(30, -14, 28.4f, 1.6f);

    /// <summary>
    /// Details are cut slightly wider than the slide: slots of 27.3 on a width of 27 stand 0.15
    /// proud per side, which keeps them off the surface beneath.
    /// </summary>
    private static void Fn57Slide(Shape shape) => shape
        .Paint(Alloy)
        .Loft(Slide(-86, 11, 11), Slide(-82, 13.5f, 15), Slide(60, 13.5f, 15), Slide(102, 12, 14), Slide(109, 10, 11))
        .Slots(7, 5.5f, (0, -1, -74), (27.3f, 12, 2)).Slots(4, 5.5f, (0, -1, 38), (27.3f, 12, 2))
        .Paint(Steel).Box((5, 11, 2), (13, 8.6f, 34), 1)
        .Paint(Stencil.Shaded(0.7f)).Lettering((-13.6f, -3, 24), 4, 2, 4, 5)
        .Paint(Polymer).Box((0, 1, -86), (12, 15, 1.5f)).Notch(-74, 14, 22, 19).Box((0, 16, -68), (17, 4, 12), 1)
        .Side(3.4f, [(88, 13), (102, 13), (100, 19), (91, 22), (88, 22)])
        .Paint(Tritium).Box((0, 20.2f, 87.6f), (2.4f, 2.4f, 1)).Mirror(s => s.Box((5.4f, 19.4f, -76), (1.6f, 1.6f, 1)));

    /// <summary>
    /// Gives one half of a cross-section with its underside at y = -8, the top of the frame.
    /// Slide(60, 13.5, 15) yields (13.5, -8), (13.5, 7) and (8, 15): a wall, then a bevel 5.5 wide
    /// and 8 high.
    /// </summary>
    private static Section Slide(float z, float halfWidth, float top) =>
        Section.Half(z, (halfWidth, -8), (halfWidth, top - 8, 2), (halfWidth - 5.5f, top, 3));
}

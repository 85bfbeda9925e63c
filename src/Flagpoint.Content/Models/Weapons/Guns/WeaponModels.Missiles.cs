/*
 * Describes two shoulder-fired missile launchers that split the same way: the sight or gripstock
 * is the frame, and the whole tube is the Magazine part. Their reload drill can thus exchange the
 * tube while the frame stays in hand. Both models are created on first read and kept, and both set
 * AimsByPanel. Their eye points lie to the left of the tube, on the axis of the sight drawn there,
 * so moving a sight means moving its Eye as well.
 */
using static Flagpoint.Content.Finishes;
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

public static partial class WeaponModels
{
    /// <summary>
    /// The eye shares x -135 and y -38 with the eyepiece and sits 60 mm behind its rim at z = -130.
    /// The right hand is at the middle of its upright grip, which runs from y -185 to -85; the left
    /// is within a millimetre of the middle of its own.
    /// </summary>
    public static WeaponModel Javelin => field ??= new(JavelinSight, new WeaponPart(WeaponPart.Magazine, JavelinTube))
    {
        Muzzle = Mm(0, 0, 330),
        Eye = Mm(-135, -38, -190),
        Hip = Mm(285, -100, 675),
        RunningAngles = new(11, -12, 8),
        AimsByPanel = true,
        RightHand = Holds.Upright((-10, -135, -20), side: 1),
        LeftHand = Holds.Upright((-228, -92, -10), side: -1),
        Kick = 2,
        Shot = ShotSounds.SoftLaunch,
        Handling = gun =>
            [FiringDrills.Shot(gun), .. ReloadDrills.FreshTube(gun, 3.4f, Hand.Right, Holds.Upright((45, -50, -190), side: 1))],
    };

    /// <summary>
    /// The eye lies on the line through the two sight rings, which are centred on x -62, y 62 like
    /// the eye itself.
    /// </summary>
    public static WeaponModel Stinger => field ??= new(StingerGripstock, new WeaponPart(WeaponPart.Magazine, StingerTube))
    {
        Muzzle = Mm(0, 0, 470),
        Eye = Mm(-62, 62, -230),
        Hip = Mm(210, -110, 535),
        RunningAngles = new(18, -18, 10),
        AimsByPanel = true,
        RightHand = Holds.PistolGrip(-78),
        LeftHand = Holds.Handguard((0, -62, 230)),
        Kick = 2,
        Shot = ShotSounds.Missile,
        Handling = gun =>
            [FiringDrills.Shot(gun), .. ReloadDrills.FreshTube(gun, 3, Hand.Left, Holds.OverTop((0, 6, 220)))],
    };

    /// <summary>
    /// Flat shading covers the two eight-sided end cushions, and Smooth(40) must follow them so
    /// that the pipe and later shapes do not inherit it. The bands use 22 sides like the tube, so
    /// their facets line up. The lettering is laid out at the tube's side, 0.2 mm off its radius of
    /// 70, and then rolled 32 degrees about the tube's axis.
    /// </summary>
    private static void JavelinTube(Shape shape) => shape
        .Paint(Olive).Barrel(60, [(-800, 70), (330, 70)], 22)
        .Paint(Olive.Shaded(0.8f)).Band(-150, 34, 73, sides: 22).Band(90, 34, 73, sides: 22).Box((0, 72, -260), (26, 12, 640), 4)
        .Paint(Warning).Band(170, 22, 70.8f, sides: 22)
        .Paint(Rubber).Flat()
        .Lathe([(225, 70), (250, 100), (305, 100), (325, 84), (325, 66), (225, 70)], 8)
        .Lathe([(-690, 70), (-730, 112), (-810, 112), (-830, 80)], 8)
        .Smooth(40).Pipe(7, [(20, 70, -60), (28, 108, -45), (28, 108, 55), (20, 70, 70)])
        .Paint(Stencil)
        .At(default, (0, 0, -32), s => s.Lettering((-70.2f, 0, 70), 9, 3, 3).Lettering((-70.2f, -13, 70), 6, 6, 7, 4));

    /// <summary>
    /// The green disc at z -113 to -111 has radius 14, just inside the eyepiece's innermost radius
    /// of 15 at z -112, so it fills the opening as a lit screen.
    /// </summary>
    private static void JavelinSight(Shape shape) => shape
        .Paint(Tan).Box((-122, -58, 10), (150, 118, 170), 14).Box((-50, -88, 0), (70, 46, 130), 8)
        .Paint(Tan.Shaded(0.8f)).Box((-120, 5, 20), (96, 12, 110), 4).Box((-150, -84, -76), (62, 40, 8), 3)
        .Lathe([(90, 44), (135, 48), (140, 42)], 14, x: -140, y: -55)
        .Paint(Rubber)
        .Lathe([(-70, 23), (-100, 21), (-104, 25), (-110, 21), (-128, 31), (-130, 28), (-112, 15)], 16, x: -135, y: -38)
        .Rod((-228, -140, -10), (-228, -42, -10), 17, 10).Rod((-10, -185, -20), (-10, -85, -20), 17, 10)
        .Box((-210, -36, -10), (62, 18, 44), 6).Box((-210, -146, -10), (62, 14, 40), 5)
        .Paint(Paint.Light(0x2E7A45)).Lathe([(-113, 14), (-111, 14)], 16, x: -135, y: -38)
        .Paint(Alloy).Rod((-82, -36, -74), (-82, -36, -88), 11)
        .Row(3, (-17, 0, 0), s => s.Box((-133, -84, -81), (11, 11, 5), 1.5f))
        .Paint(Tritium).Ball((-82, -68, -75), 3.5f, 6).Paint(Paint.Light(0xFF9A30)).Ball((-82, -82, -75), 3.5f, 6);

    /// <summary>
    /// The warning band stands 0.8 mm above the tube's radius of 37 and the alloy bands 2.5 mm.
    /// </summary>
    private static void StingerTube(Shape shape) => shape
        .Paint(Olive).Barrel(36, [(-1000, 44), (-960, 44), (-950, 37), (410, 37), (420, 45), (470, 45)], 20)
        .Paint(Warning).Band(360, 16, 37.8f, sides: 20)
        .Paint(Alloy).Band(-130, 18, 39.5f, sides: 20).Band(60, 18, 39.5f, sides: 20).Band(300, 18, 39.5f, sides: 20)
        .Paint(Olive.Shaded(0.75f)).Beam((-26, 22, -40), (-58, 46, -40), 90, 6).Box((-62, 44, 10), (34, 6, 230), 2)
        .Side(2.5f, [(-100, 44), (60, 44), (20, 82), (-100, 88, 10)], x: -44)
        .Paint(Polymer).Tube((-62, 62, 116), (-62, 62, 122), 17, 14.5f, 16).Tube((-62, 62, -102), (-62, 62, -92), 15, 8, 14)
        .Paint(Alloy).At((34, 30, 170), (0, 0, -18), Antenna)
        .Paint(Stencil).At(default, (0, 0, -9), s => s.Lettering((-37.1f, -3, 50), 6.5f, 3, 2, 6));

    /// <summary>
    /// Draws two grids 38 mm apart, each with two long bars and five uprights from z -12 to 132 in
    /// steps of 36. The last Row is outside the plate recipe, so its cross-pieces at z -12 and 132
    /// are drawn once and join the grids. The lower ones run on to x = -20 to meet the tube.
    /// </summary>
    private static void Antenna(Shape shape) => shape.Row(2, (38, 0, 0), plate => plate
        .Row(2, (0, 105, 0), bar => bar.Box((0, 4, 60), (4, 7, 150)))
        .Row(5, (0, 0, 36), bar => bar.Box((0, 56, -12), (3, 105, 6))))
        .Row(2, (0, 0, 144), bar => bar.Box((19, 109, -12), (40, 5, 5)).Box((10, 4, -12), (60, 5, 5)));

    /// <summary>
    /// The top at y = -28 reaches 9 mm into the tube, whose underside is at -37, so no gap shows
    /// between them. The lathe is turned downward from the underside at y -78 and ends at -174.
    /// </summary>
    private static void StingerGripstock(Shape shape) => shape
        .Paint(Olive.Shaded(0.7f))
        .Side(44, [(-130, -28), (330, -28), (330, -70, 10), (290, -84), (170, -84), (150, -78), (-110, -78, 12)], 6)
        .Trigger(-78).PistolGrip(Polymer, -78)
        .Paint(Steel.Shaded(0.7f)).Lathe((0, -78, 100), Vec.Down, [(0, 24), (70, 24), (72, 28), (92, 28), (96, 22)])
        .Pin(-80, -52, 46, 4).Pin(40, -52, 46, 4).Pin(305, -50, 46, 4);
}

/*
 * Builds the meshes of grenades, missiles, casings and a knife from recipes in millimetres, each
 * on first read and then kept. The internal recipes are also placed inside the weapon models, so a
 * round looks the same in the gun as on its own, and editing one changes both. Fuse, Fins and
 * Missile hold the shapes that several items share. Each recipe's origin matters, since the
 * weapons position rounds by it.
 */
using static Flagpoint.Content.Finishes;
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>What a soldier throws, launches and drops. Each points along z.</summary>
public static class OrdnanceModels
{
    /// <summary>
    /// The body is about 22.8 mm in radius at y 23 and 18.8 at y 27; the warning ring's 23.4 and
    /// 19.4 keep it roughly half a millimetre outside.
    /// </summary>
    public static Mesh Grenade => field ??= Build(s => s
        .Paint(Olive).Ball(default, (31, 34, 31), 14)
        .Paint(Warning).Cone((0, 23, 0), (0, 27, 0), 23.4f, 19.4f, 14)
        .With(Fuse));

    public static Mesh Incendiary => field ??= Build(s => s
        .Paint(Red).Lathe(default, Vec.Up, [(-70, 25), (-67, 29), (28, 29), (33, 22)], 14)
        .Paint(Stencil).Rod((0, -12, 0), (0, 2, 0), 29.4f, 14)
        .With(Fuse));

    /// <summary>
    /// The steel edge is 3.6 thick against the blade's 4.5, so it sinks 0.45 mm below each face
    /// where they overlap.
    /// </summary>
    public static Mesh Knife => field ??= Build(s => s
        .Paint(Rubber).SoftSide(22, [(-62, -15, 8), (0, -12, 20), (50, -14), (50, 14), (-62, 14, 8)], 7)
        .Paint(Blued).Side(14, [(50, -27, 4), (57, -29), (57, 22), (50, 22, 3)], 1.5f)
        .Side(4.5f, [(57, -4), (205, -2, 30), (228, 5), (180, 14), (57, 14)], 1)
        .Slots(5, 8, (0, 12, 72), (4.8f, 4.4f, 3))
        .Paint(Steel).Side(3.6f, [(62, -17), (190, -16, 45), (236, 5), (62, 2)], 1.6f));

    public static Mesh StickyCharge => field ??= Build(Dart);

    /// <summary>
    /// Adds fins that the loaded round lacks: they reach 90 mm from the axis and would not fit a
    /// launch tube of radius 22.
    /// </summary>
    public static Mesh Rocket => field ??= Build(s => s.With(Warhead).Paint(Olive).At((0, 0, -330), tail => Fins(tail, 90, 70)));

    public static Mesh LauncherGrenade => field ??= Build(Shell40);

    public static Mesh JavelinMissile => field ??= Build(s => Missile(s, Olive, radius: 63, length: 1080));

    public static Mesh StingerMissile => field ??= Build(s => Missile(s, Stencil, radius: 35, length: 1500));

    /// <summary>
    /// Centred near its middle, unlike Cartridge, whose origin is the base of the case.
    /// </summary>
    public static Mesh RifleCasing => field ??=
        Build(s => s.Paint(Brass).Lathe([(-22, 4.8f), (13, 4.5f), (17, 3.2f), (23, 3.2f)], 6));

    public static Mesh PistolCasing => field ??= Build(s => s.Paint(Brass).Lathe([(-14, 4), (7, 4), (10, 3.2f), (14, 3.2f)], 6));

    public static Mesh ShotShell => field ??= Build(Buckshot);

    internal static void Cartridge(Shape shape) => shape
        .Paint(Brass).Lathe([(0, 4.8f), (35, 4.5f), (39, 3.2f), (44, 3.2f)], 8)
        .Paint(Copper).Lathe([(44, 2.9f), (51, 2.3f), (57, 0.4f)], 8);

    /// <summary>
    /// Also drawn as the spare shells on the shotgun's side, so its length and radius must suit
    /// that holder too.
    /// </summary>
    internal static void Buckshot(Shape shape) => shape
        .Paint(Brass).Lathe([(-32, 11), (-30, 11), (-30, 10.2f), (-16, 10.2f)], 10)
        .Paint(Red).Lathe([(-16, 10), (30, 10), (32, 8)], 10);

    /// <summary>
    /// The small final lathe stays brass from the preceding Paint and stands 0.5 mm behind the
    /// base.
    /// </summary>
    internal static void Shell40(Shape shape) => shape
        .Paint(Olive).Lathe([(-48, 22), (-45, 22), (-45, 20.5f), (8, 20.5f)], 14)
        .Paint(Brass).Lathe([(8, 20), (30, 19), (45, 13), (52, 4)], 14)
        .Lathe([(-48.5f, 5), (-47, 5)], 8);

    /// <summary>The anti-tank rocket, from the end of its motor at z = -330; its swelling begins at z = 0.</summary>
    internal static void Warhead(Shape shape) => shape
        .Paint(Olive.Shaded(0.75f)).Lathe([(-330, 15), (-110, 15), (-110, 19), (-20, 19), (-14, 23), (0, 23)])
        .Paint(Olive).Lathe([(0, 20), (95, 42), (100, 43), (150, 43), (155, 41), (290, 13)], 18)
        .Paint(Recess).Band(112, 7, 43.5f, sides: 18)
        .Paint(Steel).Lathe([(290, 12), (322, 10), (330, 5)]);

    /// <summary>
    /// The fins' span of 17 equals the radius of the head, so they do not stick out past it.
    /// </summary>
    internal static void Dart(Shape shape) => shape
        .Paint(Alloy).Lathe([(-90, 7), (0, 7), (12, 17), (62, 17), (70, 11)])
        .Paint(Warning).Band(20, 22, 17.8f, sides: 12)
        .Paint(Paint.Light(0xFF3020)).Band(48, 5, 17.8f, sides: 12).Ball((0, 0, -90), 5, 6)
        .Paint(Steel).Lathe([(70, 9), (108, 0.5f)], 6)
        .Paint(Red).At((0, 0, -88), tail => Fins(tail, 17, 42));

    /// <summary>
    /// The stem starts at y 28, below the top of either body (34 and 33), so it is rooted in both.
    /// The lever is a strip 2 mm thick whose outline runs out and back; its inner side at z -33
    /// clears the widest body radius of 31.
    /// </summary>
    private static void Fuse(Shape shape) => shape
        .Paint(Steel.Shaded(0.7f)).Rod((0, 28, 0), (0, 44, 0), 9).Box((0, 48, 0), (15, 12, 22), 2)
        .Side(12, [(10, 56), (-16, 56, 5), (-35, 22, 18), (-35, -22), (-33, -22), (-33, 21, 18), (-15, 54, 5), (10, 54)])
        .Paint(Steel).Tube((-10, 40, 10), (-12, 40, 10), 13, 11);

    /// <summary>
    /// Span is measured from the axis, so the roots are buried in the body. The rear edge is
    /// upright at z = 0 and the front edge slopes: a chord of 70 gives a tip 31.5 long.
    /// </summary>
    private static void Fins(Shape shape, float span, float chord) =>
        shape.Around(4, Vec.Forward, fin => fin.Side(2, [(0, 0), (0, span), (chord * 0.45f, span), (chord, 0)]));

    /// <summary>
    /// The body is centred on z = 0 and everything scales from radius and length, apart from the
    /// fins' chords and the band's width. With 63 and 1080 it runs from -540 to 540, with tail fins
    /// at -518.4 spanning 163.8. The nose ball has the same radius as the front opening, 37.8, so
    /// half of it shows as a dome beyond the stated length.
    /// </summary>
    private static void Missile(Shape shape, Paint paint, float radius, float length) => shape
        .Paint(paint).Lathe([(-length / 2, radius * 0.7f), (-length * 0.45f, radius), (length * 0.42f, radius),
            (length / 2, radius * 0.6f)], 10)
        .At((0, 0, -length * 0.48f), tail => Fins(tail, radius * 2.6f, 110))
        .At((0, 0, length * 0.15f), canards => Fins(canards, radius * 2.2f, 50))
        .Paint(Warning).Band(length * 0.3f, 30, radius + 1, sides: 10)
        .Paint(Lens).Ball((0, 0, length / 2), radius * 0.6f, 8);
}

/*
 * Defines the sights and accessories that a weapon can carry, all built when the class is first
 * used. An `Optic` is drawn around its sight line, with its lens as a separate mesh, and the two
 * telescopes share `Telescope` for the body and `Ocular` for the eyepiece. An `Accessory` is drawn
 * around a socket that it picks from the weapon, and names the tip where its flash or beam starts.
 * The finishes and most of the small shapes come from `Finishes` and `Fittings`.
 */
using static Flagpoint.Content.Finishes;
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>Sights, muzzle devices, lights and grips, for any weapon that has the socket.</summary>
public static class Attachments
{
    /// <summary>
    /// The profile ends at the point where it began, which gives the tube an inner wall to look
    /// through. The foot ends at y = -34, matching `height`, and the clamp reaches lower to wrap
    /// the rail.
    /// </summary>
    public static Optic RedDot { get; } = new("Red Dot", height: 34, eyeDistance: 205, s => s
        .Paint(Polymer)
        .Lathe([(-22, 16.5f), (-22, 18.5f), (-20, 19.5f), (-12, 19.5f), (-11, 18.5f), (16, 18.5f), (17, 20.5f), (26, 20.5f),
            (26, 17.6f), (-22, 16.5f)], 24)
        .Paint(Alloy).Side(22, [(-20, -17.8f), (22, -17.8f), (28, -34), (-26, -34)], 2).Box((0, -35, 0), (28, 8, 46), 2)
        .Rod((0, 18, 2), (0, 25, 2), 7.5f, 12).Mirror(cap => cap.Rod((18, 0, 2), (25, 0, 2), 7.5f, 12))
        .Paint(Steel.Shaded(0.6f)).Pin(0, -35, 35, 4.5f))
    {
        // The glass has a radius of 18 where the inner wall is at about 17.4, so its edge is
        // hidden in the tube. The dot is 4 mm nearer the eye, or the glass would cover it.
        Lens = Build(s => s
            .Paint(Paint.Glass(0x6FB6C9, 0.1f)).Face((0, 0, -1), [.. Outline.Oval(36, 36, 24).Select(c => new Xyz(c.U, c.V, 18))])
            .At((0, 0, 14), Reticles.Dot)),
    };

    /// <summary>
    /// In the initializer, the `Lens` on the left is the optic's mesh and the one passed to
    /// `Ocular` is the paint from `Finishes`.
    /// </summary>
    public static Optic Scope { get; } = new("Scope", height: 34, eyeDistance: 150, s => s
        .Telescope(Polymer, front: 105, bell: 22))
    {
        Lens = Ocular(Lens),
        Picture = Reticles.Telescope(Paint.Light(0xFF3524)),
    };

    /// <summary>
    /// Sits higher than `Scope` because its bell, with the rubber band, has a radius of 32.5.
    /// </summary>
    public static Optic NightScope { get; } = new("Night Scope", height: 38, eyeDistance: 160, s => s
        .Telescope(Alloy, front: 175, bell: 31)
        .Paint(Polymer).Lathe([(-50, 14), (-46, 17), (20, 17)], 12, x: 24, y: 16)
        .Paint(Tritium).Ball((-10, 14, -52), 2, 6))
    {
        Lens = Ocular(Paint.Glass(0x1F5A34) with { Glow = 0.35f }),
        Picture = Reticles.Telescope(Paint.Light(0xFFFFFF)),
    };

    /// <summary>
    /// The body starts at -6 to overlap the barrel, and the tip is 2 mm past its end at 46. Each
    /// cut is a bar through the whole width, so three of them show as six openings.
    /// </summary>
    public static Accessory FlashHider { get; } = new("Flash Hider", gun => gun.Muzzle, (0, 0, 48), s => s
        .Paint(Blued).Barrel(6, [(-6, 9), (0, 11), (10, 11), (12, 9.5f), (16, 11), (46, 11)])
        .Around(3, Vec.Forward, cut => cut.Slots(1, 0, (0, 0, 32), (22, 3, 20))));

    public static Accessory MuzzleBrake { get; } = new("Muzzle Brake", gun => gun.Muzzle, (0, 0, 76), s => s
        .Paint(Blued).Barrel(5, [(-4, 10), (0, 13), (14, 13), (16, 11.5f), (48, 11.5f), (50, 13), (74, 13)])
        .Slots(2, 12, (0, 0, 56), (26, 12, 7)));

    /// <summary>
    /// The tip must move with the end of the profile: 140 + 2 = 142.
    /// </summary>
    public static Accessory Suppressor { get; } = new("Suppressor", gun => gun.Muzzle, (0, 0, 142), s => s
        .Paint(Polymer).Barrel(4, [(-2, 9), (8, 10), (14, 15), (135, 15), (140, 12)], 16)
        .Paint(Alloy).Row(3, (0, 0, 9), ring => ring.Band(20, 5, 15.8f)));

    /// <summary>
    /// The tip is the front end of the emitter's rod, so the beam starts at its face.
    /// </summary>
    public static Accessory Laser { get; } = new("Laser", gun => gun.SideRail, (-11, 4, 29), s => s
        .Paint(Polymer).Box((-11, 0, 0), (23, 24, 52), 4).Rod((-11, 11, -10), (-11, 15, -10), 5)
        .Paint(Alloy).Rod((-11, 4, 24), (-11, 4, 29), 5).Rod((-11, -4, -24), (-11, -4, -30), 6)
        .Paint(Warning).Box((-22.4f, 1, 6), (0.6f, 9, 16))
        .Paint(Paint.Light(0xFF3524)).Ball((-11, 7, -26), 1.6f, 6));

    public static Accessory Flashlight { get; } = new("Flashlight", gun => gun.SideRail, (-17, 0, 57), s => s
        .Paint(Alloy).Box((-4, 0, -6), (12, 16, 30), 2)
        .Paint(Polymer).Lathe([(-48, 7), (-44, 12), (-30, 12), (-29, 10.5f), (20, 10.5f), (32, 15), (55, 15)], 14, x: -17)
        .Paint(Paint.Light(0xFFF6DC)).Lathe([(54, 13), (55.5f, 13)], 14, x: -17));

    /// <summary>
    /// It has no flash or beam, so its tip is left at the socket.
    /// </summary>
    public static Accessory Foregrip { get; } = new("Foregrip", gun => gun.UnderRail, default, s => s
        .Paint(Polymer).Box((0, -3, 0), (27, 10, 44), 2)
        .SoftSide(28, [(-17, -4), (17, -4), (10, -100, 9), (-24, -100, 9)], 9));

    private static Mesh Ocular(Paint glass) => Build(s => s.Paint(glass).Lathe([(-99, 0), (-98, 10), (-96, 18)], 20));

    /// <summary>
    /// The eyepiece end is fixed, which lets `Ocular` use fixed places too; only the front follows
    /// `front` and `bell`. With 105 and 22 the tube widens from z = 25 to 65. The second ring ends
    /// at 26, so a shorter `front` would put it on the taper.
    /// </summary>
    private static Shape Telescope(this Shape shape, Paint paint, float front, float bell) => shape
        .Paint(paint).Lathe([(-98, 20), (-62, 20), (-44, 14), (front - 80, 14), (front - 40, bell), (front, bell)], 20)
        .Ball((0, 0, -8), (19, 19, 24), 12).Rod((0, 0, -8), (0, 30, -8), 12, 14).Rod((-29, 0, -8), (29, 0, -8), 11, 14)
        .Paint(Rubber).Lathe([(-94, 17), (-104, 18.5f), (-104, 21.5f), (-88, 21.5f), (-88, 17), (-94, 17)], 20)
        .Band(-74, 11, 21.5f, sides: 20).Band(front - 10, 12, bell + 1.5f, sides: 20).Rod((0, 24, -8), (0, 32, -8), 13, 14)
        .Paint(Blued)
        .Row(2, (0, 0, 56), ring => ring.Band(-43, 13, 17).Box((0, -27, -36), (24, 26, 13), 2).Pin(-36, -33, 34, 4.5f))
        .Paint(Lens).Lathe([(front + 1, bell - 2), (front + 2.5f, bell - 2)], 20);
}

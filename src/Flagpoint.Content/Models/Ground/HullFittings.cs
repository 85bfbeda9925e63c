/*
 * Adds the small parts that ground vehicles have in common to a shape, and returns the shape so
 * that calls can be chained. Most parts are drawn inside Fine, which leaves them out of the
 * coarser levels; a larger upToDetail keeps them longer, and a nested Fine drops its details
 * before the rest. Most take a place in the caller's frame, while MachineGun draws about the
 * current origin and must be moved by the caller. Each sets its own paints, so a caller should set
 * paint again before drawing more.
 */
namespace Flagpoint.Content;

/// <summary>The small parts that ground vehicles share.</summary>
internal static class HullFittings
{
    /// <summary>A vehicle's levels of detail.</summary>
    public static Model Levels(Action<Shape> recipe) => Shape.Levels(recipe, 45, 160, 1500);

    /// <summary>
    /// The origin is on the surface, and the hatch rises 0.12 from it. On a sloping deck the caller
    /// has to tilt the frame first.
    /// </summary>
    public static Shape Hatch(this Shape shape, Livery livery, Xyz at, float radius) => shape.Fine(s => s.At(at, hatch => hatch
        .Paint(livery.Dark).Rod((0, 0, 0), (0, 0.07f, 0), radius, 10)
        .Paint(livery.Light).Cone((0, 0.07f, 0), (0, 0.12f, 0), radius * 0.86f, radius * 0.62f, 10)), upToDetail: 1);

    /// <summary>
    /// Height is measured from the foot and includes the 0.16 base, so it must be greater than
    /// that. The tip leans 0.12 toward the rear.
    /// </summary>
    public static Shape Aerial(this Shape shape, Xyz at, float height) => shape.Fine(s => s.At(at, aerial => aerial
        .Paint(Livery.Steel).Rod((0, 0, 0), (0, 0.16f, 0), 0.035f, 5)
        .Cone((0, 0.16f, 0), (0, height, -0.12f), 0.014f, 0.007f, 3)));

    /// <summary>A sight's housing, with its window to the front.</summary>
    public static Shape Optic(this Shape shape, Livery livery, Xyz at, float size) => shape.Fine(s => s.At(at, optic => optic
        .Paint(livery.Dark).Box((0, 0, 0), (size, size * 0.75f, size))
        .Paint(Livery.Glass).Box((0, size * 0.05f, size / 2), (size * 0.72f, size * 0.4f, 0.02f))), upToDetail: 1);

    /// <summary>
    /// The place is that of the first cup on the +x side. Each next cup is 0.13 further back and
    /// 0.02 further out, and the mirror adds the other bank.
    /// </summary>
    public static Shape SmokeLaunchers(this Shape shape, Livery livery, Xyz at) => shape.Fine(s => s.Paint(livery.Dark)
        .Mirror(side => side.At(at,
            bank => bank.Row(3, (0.02f, 0, -0.13f), cup => cup.Rod((0, 0, 0), (0.12f, 0.2f, 0.16f), 0.05f, 5)))));

    /// <summary>A pair of headlights and a pair of tail lights, from the places of the right-hand ones.</summary>
    public static Shape Lights(this Shape shape, Xyz front, Xyz back) => shape.Fine(s => s.Mirror(side => side
        .At(front, lamp => lamp.Paint(Livery.Steel).Box((0, 0, -0.06f), (0.24f, 0.2f, 0.14f))
            .Paint(Livery.Headlight).Rod((0, 0, 0), (0, 0, 0.03f), 0.08f, 8))
        .Paint(Livery.Taillight).Box(back, (0.16f, 0.1f, 0.05f))), upToDetail: 1);

    /// <summary>Slats on a deck.</summary>
    public static Shape Grille(this Shape shape, Livery livery, Xyz at, float width, float length) =>
        shape.Fine(s => s.At(at, grille => grille
            .Paint(Livery.Rubber).Box((0, 0, 0), (width, 0.03f, length))
            .Fine(slats => slats.Paint(livery.Dark).Row(5, (0, 0, length / 5), slat =>
                slat.Box((0, 0.02f, -length * 0.4f), (width, 0.03f, length / 10))))), upToDetail: 1);

    /// <summary>
    /// The place is the can's middle, so one standing on a surface needs to be raised by 0.23.
    /// </summary>
    public static Shape FuelCan(this Shape shape, Xyz at) =>
        shape.Fine(s => s.Paint(0x454F33).Box(at, (0.34f, 0.46f, 0.17f), 0.025f));

    /// <summary>A heavy machine gun along z; its muzzle is 1.15 m ahead of the origin.</summary>
    public static Shape MachineGun(this Shape shape) => shape.Paint(Livery.Steel)
        .Box((0, 0, -0.08f), (0.11f, 0.15f, 0.56f))
        .Lathe([(0.2f, 0.042f), (0.52f, 0.042f), (0.53f, 0.024f), (1.05f, 0.02f), (1.06f, 0.032f), (1.15f, 0.032f)], 6)
        .Fine(s => s.Mirror(grip => grip.Rod((0.06f, -0.07f, -0.43f), (0.06f, 0.07f, -0.43f), 0.018f, 5))
            .Box((0, 0.05f, -0.39f), (0.14f, 0.02f, 0.1f))
            .Box((0, 0.095f, 0.17f), (0.012f, 0.05f, 0.02f))
            .Paint(0x4A5636).Box((-0.19f, -0.04f, 0.04f), (0.24f, 0.2f, 0.15f), 0.01f)
            .Paint(Paint.Metal(0xB08D3C)).Box((-0.1f, 0.065f, 0.04f), (0.14f, 0.02f, 0.11f)));

    /// <summary>A missile in its tube along z, about the origin.</summary>
    public static Shape MissileTube(this Shape shape, Livery livery, Xyz at, float length, float radius) =>
        shape.At(at, tube => tube
            .Paint(livery.Dark).Rod((0, 0, -length / 2), (0, 0, length / 2), radius, 10)
            .Fine(s => s.Paint(Livery.Rubber).Row(2, (0, 0, length - 0.06f), cap =>
                    cap.Rod((0, 0, -length / 2 - 0.02f), (0, 0, -length / 2 + 0.08f), radius * 1.18f, 10))
                .Paint(Livery.Neutral.Marking).Rod((0, 0, length * 0.25f), (0, 0, length * 0.29f), radius * 1.03f, 10)));

    /// <summary>A road tyre about the x axis, the same from both sides.</summary>
    public static Model Tyre(Livery livery, float radius, float width) => Shape.Levels(s =>
    {
        // Lathe, rim and hub are all measured from the middle of the tyre, which keeps both faces
        // alike.
        var half = width / 2;
        // Level 0 gets bevelled shoulders: a tyre 0.4 wide is at full radius only within 0.124 of
        // its middle and falls to 0.8 of it at the faces. Other levels use a plain cylinder with
        // half as many profile points.
        s.Paint(Livery.Rubber).Lathe((0, 0, 0), (1, 0, 0), s.Detail == 0
            ? [(-half, radius * 0.8f), (-half * 0.62f, radius), (half * 0.62f, radius), (half, radius * 0.8f)]
            : [(-half, radius), (half, radius)], 14);
        // The rim ends 0.01 beyond each face, or the flat side of the tyre would hide it.
        s.Fine(rim => rim.Paint(livery.Dark).Rod((-half - 0.01f, 0, 0), (half + 0.01f, 0, 0), radius * 0.56f, 10), upToDetail: 1);
        // Each hole is one box through the whole wheel, so five serve both sides. Its ends are
        // 0.015 beyond the tyre, and so 0.005 beyond the rim.
        s.Fine(hub => hub.Paint(livery.Armour).Rod((-half - 0.06f, 0, 0), (half + 0.06f, 0, 0), radius * 0.2f, 6)
            .Paint(Livery.Rubber).Around(5, (1, 0, 0), hole => hole.Box((0, radius * 0.38f, 0), (width + 0.03f, 0.06f, 0.08f))));
    }, 35, 120, 600);
}

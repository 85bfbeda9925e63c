/*
 * Builds four jets, each made on the first read of its property and kept there. Lofts list their
 * sections from tail to nose, along +z, and Mirror doubles what is drawn for the right side. Three
 * bodies pass through Camouflaged, whose colours replace the paint set inside it; F117 instead
 * wears one dark paint over flat facets from its own section helper. Cockpit is a lambda, so
 * CockpitModels is read only when a cockpit is asked for. Hinges, tips, pylons and nozzles are
 * typed-in copies of hull measures and don't follow when the hull changes.
 */
using static Flagpoint.Content.JetParts;

namespace Flagpoint.Content;

/// <summary>The jets, at their real sizes.</summary>
public static partial class JetModels
{
    /// <summary>A chined, flat body, diamond wings and two canted fins.</summary>
    public static JetModel F22 => field ??= new(Hull(s => s
        .Camouflaged(0x8A929B, 0x6B737D, 0x9AA1A8, body => body
            .Loft(
                Chined(-6.6f, 1.35f, -0.3f, 0.3f, 0.8f), Chined(-4.5f, 1.9f, -0.65f, 0.55f, 0.7f),
                Chined(-1.5f, 2.1f, -0.8f, 0.7f, 0.6f), Chined(1.5f, 2, -0.8f, 0.78f), Chined(3.6f, 1, -0.75f, 0.8f),
                Chined(6, 0.8f, -0.6f, 0.55f), Chined(8.2f, 0.55f, -0.42f, 0.32f))
            .Mirror(side => side
                .Wing(
                    new((1.8f, 0.08f, 2.2f), 7.6f, 0.36f), new((4.3f, 0, -0.1f), 4.6f, 0.22f),
                    new((6.75f, -0.1f, -2.3f), 1.6f, 0.07f))
                .Wing(new((1.4f, 0, -4.9f), 3.1f, 0.16f), new((2.7f, 0, -5.7f), 3, 0.12f), new((4.4f, 0, -7.1f), 1.2f, 0.05f))
                .Wing(new((1.55f, 0.3f, -2.9f), 3.9f, 0.2f), new((2.95f, 3.1f, -4.3f), 1.3f, 0.06f))
                .Front(1.2f, 3.9f, [(0.85f, 0.12f), (1.95f, 0.04f), (1.5f, -0.8f), (0.6f, -0.76f)])))
        .Paint(0x767E88)
        .Loft(Chined(8.2f, 0.55f, -0.42f, 0.32f), Chined(9.5f, 0.26f, -0.24f, 0.12f), Chined(10.3f, 0.01f, -0.05f, 0.01f))
        .Mirror(side => side
            .Paint(0x121315).Front(3.88f, 3.93f, [(0.98f, 0.03f), (1.82f, -0.03f), (1.45f, -0.72f), (0.76f, -0.69f)])
            .Box((0.65f, 0, -7.28f), (0.9f, 0.16f, 0.06f))
            .Paint(Paint.Metal(0x4E5055)).Side(1.1f, [(-5.8f, 0.42f), (-7.3f, 0.12f), (-7.3f, -0.12f), (-5.8f, -0.45f)], x: 0.65f)
            .Insignia(Side.US, (4.7f, 0.09f, -2.2f), 0.55f))))
    {
        // The trailing edge runs forward towards the tip, from z = -0.1 - 4.6 = -4.7 at x = 4.3 to
        // -2.3 - 1.6 = -3.9 at x = 6.75, so the aileron's outer end has the greater z. The exhaust
        // is drawn as a flat-sided plate and a dark box at x = 0.65, not with the Nozzle helper,
        // and the point below marks its rear end. In the recipe, the section at z = 8.2 is written
        // twice, once to end the camouflaged body and once to start the plain nose; the two must
        // stay equal or a step appears at the seam.
        Canopy = Bubble(0x8A6E2C, 3.6f, 7.7f, sill: 0.5f, height: 0.68f),
        Cockpit = () => CockpitModels.F22,
        Eye = new(0, 1.1f, 5.8f),
        Aileron = new((3.6f, 0.02f, -4.9f), (6.6f, -0.09f, -3.95f)),
        Elevator = new((2.7f, 0, -8.7f), (4.4f, 0, -8.3f)),
        WingTip = new(6.75f, -0.1f, -2.9f),
        FinTop = new(2.95f, 3.15f, -4.9f),
        NoseLeg = new(0, -0.6f, 5.4f),
        MainLeg = new(1.6f, -0.55f, -0.5f),
        Nozzle = new(0.65f, 0, -7.3f),
        Gun = new(1.5f, 0.4f, 3),
        InnerPylon = new(0.5f, -1.2f, 0.5f),
        OuterPylon = new(1.7f, -1, 1.5f),
    };

    /// <summary>A slender nose, long strakes, straight wings with rails at the tips, and fins set well forward.</summary>
    public static JetModel F18 => field ??= new(Hull(s => s
        .Camouflaged(0x9CA5AD, 0x8B959F, 0xBCC2C7, body => body
            .Loft(
                Section.Oval(-6.4f, 1.9f, 0.95f, 0, 0.5f), Section.Oval(-3, 2.1f, 1.35f, 0, 0.5f),
                Section.Oval(0.5f, 1.7f, 1.6f, 0.1f, 0.3f),
                Section.Oval(3.5f, 1.2f, 1.6f, 0.15f), Section.Oval(5.8f, 1.1f, 1.2f), Section.Oval(7.4f, 0.9f, 0.9f, -0.1f))
            .Mirror(side => side
                .Wing(new((0.9f, 0.22f, 1.3f), 4.4f, 0.26f), new((3.6f, 0.1f, 0), 3, 0.17f), new((5.8f, 0, -1.1f), 1.7f, 0.08f))
                .Top(0.2f, 0.3f, [(0.4f, 6.3f), (0.95f, 5, 0.6f), (1.25f, 2.8f, 0.8f), (1.75f, 0.8f), (0.4f, 0.5f)], 0.04f)
                .Wing(new((0.9f, -0.05f, -4.9f), 2.4f, 0.14f), new((3.35f, -0.12f, -7.1f), 1.1f, 0.05f))
                .At((1, -0.42f, 0), duct => duct.Loft(
                    Section.Oval(-4, 0.5f, 0.5f, 0.2f), Section.Oval(-1, 0.95f, 1), Section.Oval(2, 0.8f, 0.95f)))))
        .Paint(0xC5C9C8).Lathe([(7.4f, 0.45f), (8.5f, 0.3f), (9.4f, 0)], y: -0.1f)
        .Mirror(side => side
            .Paint(0x2F3A4D).Wing(new((0.85f, 0.4f, -2.5f), 3, 0.17f), new((1.62f, 2.5f, -4.2f), 1.45f, 0.08f))
            .Paint(0xE3B52A).Wing(new((1.62f, 2.5f, -4.2f), 1.45f, 0.08f), new((1.77f, 2.9f, -4.55f), 1.1f, 0.06f))
            .Mouth((1, -0.42f, 2), 0.68f, 0.82f).Nozzle(new(0.5f, 0, -7.5f), 0.44f)
            .At((5.9f, 0, -1.6f), MunitionModels.AirMissileShape)
            .Paint(0x9CA5AD).Store(new(2.5f, -0.45f, -0.8f), MunitionModels.GroundMissileShape)
            .Insignia(Side.US, (4.4f, 0.14f, -1.5f), 0.5f))))
    {
        // The outer stores leave from the wing tip: OuterPylon has the x of the missile drawn on
        // the rail at 5.9, while InnerPylon has that of the store under the wing at 2.5. The
        // Nozzle helper reaches 1.3 forward of its mouth, from z = -7.5 to -6.2, and the fuselage
        // ends at -6.4, so they overlap by only 0.2; a mouth moved back further than that leaves a
        // gap. The fin and its yellow cap share the section at y = 2.5, so change both copies
        // together.
        Canopy = Bubble(0x24384A, 3, 6.7f, sill: 0.62f, height: 0.66f, width: 0.85f),
        Cockpit = () => CockpitModels.F18,
        Eye = new(0, 1.2f, 5),
        Aileron = new((2.6f, 0.14f, -3.05f), (5.7f, 0, -2.8f)),
        Elevator = new((1.2f, -0.06f, -7.4f), (3.35f, -0.12f, -8.2f)),
        WingTip = new(5.8f, 0.1f, -1.3f),
        FinTop = new(1.77f, 2.95f, -5),
        NoseLeg = new(0, -0.55f, 4.6f),
        MainLeg = new(1.5f, -0.5f, -0.5f),
        Nozzle = new(0.5f, 0, -7.5f),
        Gun = new(0, 0.35f, 7.8f),
        InnerPylon = new(2.5f, -0.6f, 0),
        OuterPylon = new(5.9f, -0.1f, 0),
    };

    /// <summary>Long straight wings, two engines high on the back, and a fin at each end of the tail plane.</summary>
    public static JetModel A10 => field ??= new(Hull(s => s
        .Camouflaged(0x78838A, 0x626E76, 0x9AA3A8, body => body
            .Loft(
                Section.Oval(-8, 0.3f, 0.35f, 0.25f), Section.Oval(-5, 0.95f, 1.1f, 0.1f, 0.3f),
                Section.Oval(-1.5f, 1.4f, 1.6f, 0, 0.5f),
                Section.Oval(3, 1.4f, 1.8f, 0.05f, 0.5f), Section.Oval(5.6f, 1.25f, 1.5f, -0.05f, 0.4f),
                Section.Oval(7, 0.9f, 0.95f, -0.2f), Section.Oval(7.6f, 0.35f, 0.4f, -0.25f))
            .Mirror(side => side
                .Wing(
                    new((0.5f, -0.5f, 1.3f), 3.1f, 0.48f), new((2.8f, -0.5f, 1.3f), 3.1f, 0.48f),
                    new((8.3f, 0.1f, 0.8f), 2, 0.26f), new((8.75f, -0.1f, 0.5f), 1.6f, 0.08f))
                .Wing(new((0.1f, 0.25f, -5.9f), 2, 0.2f), new((2.85f, 0.25f, -5.9f), 2, 0.2f))
                .Side(
                    0.14f, [(-5.8f, -0.35f, 0.3f), (-6.4f, 2.5f, 0.4f), (-7.6f, 2.5f, 0.3f), (-8, -0.35f, 0.4f)], 0.04f, x: 2.9f)
                .Lathe([(-4.9f, 0.5f), (-3.9f, 0.76f), (-2.4f, 0.8f), (-1.7f, 0.7f)], x: 1.45f, y: 1.15f)
                .Beam((0.3f, 0.5f, -3.2f), (1.2f, 1, -3.2f), 1.8f, 0.25f)
                .Lathe([(-1.6f, 0.1f), (0, 0.4f), (1.7f, 0.4f), (2.4f, 0.1f)], 8, x: 2.6f, y: -0.75f)))
        .Paint(Paint.Metal(0x25272A)).Rod((0, -0.42f, 7), (0, -0.42f, 8.1f), 0.15f)
        .Fine(teeth => teeth.Mirror(side => side
            .Paint(0x9E1F1A).Side(0.05f, [(6.6f, -0.4f), (5.3f, -0.25f), (5.6f, -0.6f)], x: 0.57f)
            .Paint(0xEEEEEE)
            .Row(4, (0, 0.03f, -0.25f), tooth => tooth.Side(0.07f, [(6.4f, -0.37f), (6.2f, -0.35f), (6.28f, -0.48f)], x: 0.57f))))
        .Mirror(side => side
            .Mouth((1.45f, 1.15f, -1.7f), 1.2f, 1.2f).Nozzle(new(1.45f, 1.2f, -5.5f), 0.38f)
            .Paint(0x78838A).Store(new(3.9f, -0.95f, 0), MunitionModels.BombShape)
            .Store(new(5.2f, -0.8f, 0), MunitionModels.GroundMissileShape)
            .Insignia(Side.US, (6.6f, 0.1f, -0.1f), 0.6f))))
    {
        // The aileron's inner end is worked out from the wing sections at x = 2.8 and 8.3. At x =
        // 5 it is 0.4 of the way out, so the trailing edge, which goes from z = -1.8 to -1.2, is
        // at -1.56, and the height, from -0.5 to 0.1, is at -0.26. The elevator stops at x = 2.75
        // because the fin plate, 0.14 thick about x = 2.9, begins at 2.83. MainLeg starts inside
        // the pod under the wing, and Gun lies 0.1 ahead of the drawn barrel's end.
        Canopy = Bubble(0x24384A, 3.1f, 6.2f, sill: 0.75f, height: 0.75f),
        Height = 2.2f,
        Cockpit = () => CockpitModels.A10,
        Eye = new(0, 1.35f, 4.7f),
        Aileron = new((5, -0.26f, -1.56f), (8.3f, 0.1f, -1.2f)),
        Elevator = new((0.4f, 0.25f, -7.9f), (2.75f, 0.25f, -7.9f)),
        WingTip = new(8.75f, -0.1f, 0),
        FinTop = new(2.9f, 2.55f, -7),
        NoseLeg = new(0, -0.7f, 5),
        MainLeg = new(2.6f, -0.9f, -0.5f),
        Nozzle = new(1.45f, 1.2f, -5.5f),
        Gun = new(0, -0.42f, 8.2f),
        InnerPylon = new(3.9f, -1.1f, 0),
        OuterPylon = new(5.2f, -0.9f, 1),
    };

    /// <summary>A black arrowhead of flat facets, with a V for a tail.</summary>
    public static JetModel F117 => field ??= new(Hull(s => s
        .Flat().Paint(Paint.Metal(0x2D3036, 0.3f))
        .Loft(
            Facets(-6.8f, 0.5f, 0.2f, 0.15f), Facets(-4.6f, 2.5f, 0.5f, 0.25f), Facets(-0.5f, 2.9f, 1.15f, 0.85f),
            Facets(2.8f, 2.75f, 1.45f, 0.8f), Facets(3.3f, 2.55f, 1.5f, 0.25f), Facets(5.2f, 1.8f, 1.6f, 0.15f),
            Facets(7, 1.05f, 0.6f, 0), Facets(9.6f, 0.02f, -0.28f, -0.29f))
        .Mirror(side => side
            .Top(-0.42f, -0.2f, [(0, 9.6f), (6.6f, -6.3f), (5.6f, -7.5f), (2.9f, -4.3f), (0, -7)], 0.1f)
            .Wing(new((0.1f, 0.1f, -5.2f), 2.3f, 0.16f), new((2.1f, 2.5f, -8.6f), 1.2f, 0.06f))
            .Paint(0x0E0F11).Sheet((0.95f, 0.8f, 2.93f), (1.75f, 0.72f, 2.9f), (1.95f, 0.12f, 3.36f), (1, 0.34f, 3.36f))
            .Paint(0x55504B).Beam((0.6f, -0.05f, -6.35f), (2.3f, -0.05f, -4.8f), 0.3f, 0.16f)
            .Insignia(Side.US, (4.3f, -0.19f, -3.6f), 0.5f))))
    {
        // Flat panes replace Bubble here, to suit the faceted hull, and they must lie just outside
        // it or the hull would cover them. On a straight line between its sections the ridge is at
        // about y = 0.92 where z = 6.42, and the front pane's lower edge there is at 1. Panes
        // start at x = 0.03, which leaves a strip 0.06 wide between the mirrored halves. Elevator
        // isn't set further down, so it stays null and this jet has only the aileron hinge, along
        // the wing plate's slanted rear edge.
        Canopy = Shape.Levels(
            s => s.Paint(Paint.Glass(0x7A6530)).Mirror(side => side
                .Sheet((0.03f, 1.56f, 5.4f), (0.33f, 1.42f, 5.42f), (0.3f, 0.88f, 6.42f), (0.03f, 1, 6.42f))
                .Sheet((0.43f, 1.42f, 5.15f), (0.5f, 1.36f, 4.2f), (0.8f, 0.92f, 4.3f), (0.62f, 0.95f, 5.5f))),
            500),
        Height = 1.9f,
        Cockpit = () => CockpitModels.F117,
        Eye = new(0, 1.75f, 5.6f),
        Aileron = new((3.4f, -0.3f, -4.9f), (5.4f, -0.3f, -7.2f)),
        WingTip = new(6.5f, -0.3f, -6.3f),
        FinTop = new(2.1f, 2.55f, -9.2f),
        NoseLeg = new(0, -0.5f, 5.6f),
        MainLeg = new(1.9f, -0.5f, -0.5f),
        Nozzle = new(1.4f, -0.05f, -5.8f),
        Gun = new(0, -0.6f, 7),
        InnerPylon = new(0.5f, -1.1f, 0.5f),
        OuterPylon = new(0.9f, -1.1f, 1.5f),
    };

    /// <summary>
    /// Gives the right half of a section as six corners, from the keel out to the side edge and up
    /// to the ridge, in the same order each time so that facets run from corner to corner along the
    /// hull. The side edge is fixed at y = -0.3, within the wing plate's -0.42 to -0.2, so body and
    /// wing meet at any width. Below a half width of 1 the keel rises from -0.6 to close the ends:
    /// 0.5 gives -0.6 + 0.5 * 0.29 = -0.455, and the nose's 0.02 gives about -0.316, almost level
    /// with the edge.
    /// </summary>
    private static Section Facets(float z, float halfWidth, float ridge, float shoulder) => Section.Half(
        z, (0, -0.6f + Num.Fraction(1, 0, halfWidth) * 0.29f), (halfWidth, -0.3f), (halfWidth * 0.66f, shoulder * 0.9f - 0.03f),
        (halfWidth * 0.36f, Num.Lerp(shoulder, ridge, 0.4f)), (halfWidth * 0.2f, ridge * 0.9f), (0, ridge));
}

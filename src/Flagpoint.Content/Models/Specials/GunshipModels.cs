/*
 * Draws the gunship as separate models, so that the gear, the propellers and the guns can be
 * placed apart from the hull. `Hull` camouflages the fuselage, tail and wing as one body, then
 * adds the nose, engines, cockpit windows and sensors in paints of their own. `Wing`, `Engines`
 * and `FlightDeck` draw the right side (+x) and rely on `Hull` to mirror them; `Tail` mirrors its
 * own tailplane, and `Sensors` is not mirrored because the guns are on the left only. `Hubs` and
 * `GunPorts` also place the nacelles and mantlets, so moving an entry moves the hull's part with
 * it.
 */
using static Flagpoint.Content.JetParts;

namespace Flagpoint.Content;

/// <summary>
/// The gunship: a high wing, four propellers and a tall fin. Places are measured from the middle of its fuselage.
/// </summary>
public static class GunshipModels
{
    /// <summary>From the ground to the middle of the fuselage.</summary>
    public const float Height = 2.75f;

    private const int Grey = 0x596168, Blotch = 0x4C545B, Belly = 0x767E85, Black = 0x1B1D20;

    private static readonly Paint Steel = Paint.Metal(0x2A2C2F), Window = Paint.Glass(0x1D3040);

    /// <summary>
    /// Shares its x and y with the last station of `Wing`, so the two must change together.
    /// </summary>
    public static Vector3 WingTip => new(20.2f, 2.5f, 0.6f);

    /// <summary>
    /// Stands 0.1 above the last station of the fin in `Tail`, and has to follow it if the fin
    /// grows.
    /// </summary>
    public static Vector3 FinTop => new(0, 9.1f, -14.6f);

    /// <summary>The right wing's propellers.</summary>
    public static Vector3[] Hubs => [new(5, 1.55f, 5.5f), new(10.1f, 1.7f, 5.3f)];

    /// <summary>Where the guns leave the left side: 25, 30 and 105 mm.</summary>
    public static Vector3[] GunPorts => [new(-2.1f, -0.7f, 7.6f), new(-2.1f, -0.2f, -4.4f), new(-2, 0, -6.4f)];

    /// <summary>
    /// With hubs 5.1 apart in x, two discs of radius 2.1 leave 0.9 between them, and the inner one
    /// ends at x = 2.9, clear of the fuselage side at 2.15.
    /// </summary>
    public static RotorModel Propeller { get; } = new(default, radius: 2.1f, blades: 4);

    /// <summary>
    /// The black nose starts from the size, height and z of the last section of `Fuselage`, so no
    /// step shows where they meet; change both together.
    /// </summary>
    public static Model Hull => field ??= JetParts.Hull(s => s
        .Camouflaged(Grey, Blotch, Belly, body => body.With(Fuselage).With(Tail).Mirror(Wing))
        .Paint(Black).Loft(Section.Oval(12.9f, 1.9f, 1.7f, -0.75f, 0, 16), Section.Oval(13.7f, 1.25f, 1.15f, -0.75f, 0, 16),
            Section.Oval(14.15f, 0.3f, 0.3f, -0.75f, 0, 16))
        .Mirror(Engines).Mirror(FlightDeck).With(Sensors));

    /// <summary>Its wheels, which rise into the belly.</summary>
    public static Model Gear => field ??= Shape.Levels(
        s => s.Paint(Steel).Rod((0, -1.5f, 9.9f), (0, -2.3f, 9.9f), 0.1f).Mirror(side => side
            .Row(2, (0, 0, -1.55f), main => Tyre(main, new(2.05f, 0.7f - Height, 1.2f), radius: 0.7f, width: 0.5f))
            .With(nose => Tyre(nose, new(0.28f, 0.48f - Height, 9.9f), radius: 0.48f, width: 0.28f))),
        120, 500);

    /// <summary>The five barrels of the 25 mm, along z.</summary>
    public static Model RotaryGun => field ??= Shape.Levels(
        s => s.Paint(Steel).Around(5, (0, 0, 1), barrel => barrel.Rod((0.09f, 0, 0), (0.09f, 0, 1.7f), 0.035f, 5))
            .Row(2, (0, 0, 0.8f), clamp => clamp.Rod((0, 0, 0.75f), (0, 0, 0.82f), 0.15f)),
        200);

    /// <summary>
    /// Each pair is a place along z and a radius: a thick jacket to 0.7, a thin barrel, then a
    /// flare at the muzzle. The breech is at z = 0, so whoever places the gun must turn it to point
    /// out of a port.
    /// </summary>
    public static Model Autocannon => field ??= Shape.Levels(
        s => s.Paint(Steel).Lathe([(0, 0.16f), (0.7f, 0.16f), (0.75f, 0.07f), (2, 0.06f), (2.3f, 0.12f)], 8), 200);

    public static Model Howitzer => field ??= Shape.Levels(
        s => s.Paint(Steel).Lathe([(0, 0.3f), (0.9f, 0.3f), (1, 0.15f), (2.4f, 0.13f), (2.45f, 0.24f), (3, 0.24f)], 8), 300);

    /// <summary>
    /// Sections run from tail to nose. Behind z = -5 the centre rises as the height shrinks, which
    /// keeps the roof near y = 2.1 while the underside climbs: at -9 it is 0.75 - 1.35 = -0.6, at
    /// -16.2 it is 1.55.
    /// </summary>
    private static void Fuselage(Shape shape) => shape.Loft(
        Round(-16.2f, 0.7f, 0.4f, 1.75f), Round(-13, 2.6f, 1.35f, 1.4f), Round(-9, 3.9f, 2.7f, 0.75f),
        Round(-5, 4.3f, 4.1f, 0.05f),
        Round(-1, 4.3f, 4.2f, 0), Round(4, 4.3f, 4.2f, 0), Round(8.6f, 4.3f, 4.2f, 0), Round(10.6f, 3.9f, 3.85f, -0.08f),
        Round(11.6f, 3.35f, 3.2f, -0.25f), Round(12.2f, 2.7f, 2.25f, -0.62f), Round(12.9f, 1.9f, 1.7f, -0.75f));

    private static Section Round(float z, float width, float height, float y) => Section.Oval(z, width, height, y, 0.15f, 16);

    /// <summary>
    /// The flat plate is the fillet ahead of the fin. Its upper corner, at y = 3.5 and z = -10.6,
    /// lies close to the line between the fin's first two stations, which passes z = -10.4 there.
    /// </summary>
    private static void Tail(Shape shape) => shape
        .Wing(new((0, 1.8f, -9.6f), 6.3f, 0.65f), new((0, 8.5f, -12.9f), 2.6f, 0.28f), new((0, 9, -13.6f), 1.5f, 0.1f))
        .Side(0.2f, [(-4.5f, 2), (-10.6f, 3.5f), (-11.5f, 1.9f)])
        .Mirror(side => side.Wing(
            new((0.2f, 1.85f, -11.4f), 4.5f, 0.45f), new((7.6f, 1.85f, -13.3f), 2, 0.18f), new((8, 1.85f, -13.9f), 1, 0.06f)));

    /// <summary>With the fairing of the main wheels under it.</summary>
    private static void Wing(Shape shape) => shape
        .Wing(
            new((0, 2, 2.6f), 5, 0.85f), new((5.6f, 2.05f, 2.6f), 5, 0.8f), new((13, 2.28f, 2.25f), 3.8f, 0.52f),
            new((19.7f, 2.5f, 1.9f), 2.6f, 0.3f), new((20.2f, 2.5f, 1.4f), 1.7f, 0.1f))
        .At((1.85f, -1.2f, 0), fairing => fairing.Loft(
            Section.Oval(-4.2f, 0.2f, 0.5f), Section.Oval(-1.8f, 1.5f, 1.7f, 0, 0.4f), Section.Oval(2.6f, 1.5f, 1.7f, 0, 0.4f),
            Section.Oval(5, 0.2f, 0.5f)));

    /// <summary>
    /// Everything here is for the right wing, and `Hull` mirrors it to make four nacelles.
    /// </summary>
    private static void Engines(Shape shape)
    {
        foreach (var hub in Hubs)
        {
            // Places are measured from the hub, with the nacelle behind it at negative z. The
            // spinner starts at -0.25, where the nacelle's front section ends, so they meet
            // without a gap.
            shape.At(hub, engine => engine
                .Paint(Paint.Metal(Blotch, 0.25f)).Loft(
                    Section.Oval(-5.9f, 0.6f, 0.6f, -0.1f), Section.Oval(-3.2f, 1.15f, 1.6f, -0.1f, 0.4f),
                    Section.Oval(-1, 1.1f, 1.55f, -0.25f, 0.4f), Section.Oval(-0.25f, 0.8f, 1.2f, -0.2f, 0.3f))
                .Paint(Black).Lathe([(-0.25f, 0.36f), (0.2f, 0.33f), (0.7f, 0)], 8)
                .Fine(f => f.Mouth((0, -0.58f, -0.25f), 0.5f, 0.26f, 0.5f).Nozzle(new(0, -0.15f, -6.3f), 0.26f), 1));
        }
        // The tank hangs midway between the hubs: (5 + 10.1) / 2 = 7.55. Its pylon spans y 1 to
        // 1.9 to join it to the wing, so a moved hub calls for a new x in both calls.
        shape.Fine(f => f.Paint(Belly).Lathe([(-2.6f, 0), (-1, 0.55f), (2.2f, 0.55f), (3.7f, 0)], 8, x: 7.55f, y: 0.7f)
            .Side(0.14f, [(-0.6f, 1), (1.9f, 1), (2.2f, 1.9f), (-0.8f, 1.9f)], x: 7.55f), 1);
        // Both markings lie just outside the skin, or they would be buried in it. At z = -7.6 the
        // fuselage is about 4.04 wide, so its side is at 2.02 and the marking at 2.06.
        shape.Insignia(Side.US, (15.6f, 2.6f, 0.7f), 0.85f).Insignia(Side.US, (2.06f, 0.75f, -7.6f), 0.55f, roll: 90);
    }

    /// <summary>
    /// The front panes start at x = 0.05, so the mirrored halves leave a bar 0.1 wide between them.
    /// The round ports step back from z = 7 to 0.1.
    /// </summary>
    private static void FlightDeck(Shape shape) => shape.Fine(s => s.Paint(Window)
        .Sheet((0.05f, 1.37f, 11.65f), (0.68f, 1.27f, 11.65f), (0.62f, 0.52f, 12.2f), (0.05f, 0.6f, 12.2f))
        .Sheet((0.78f, 1.24f, 11.62f), (1.3f, 0.9f, 11.58f), (1.1f, 0.23f, 12.2f), (0.72f, 0.47f, 12.2f))
        .Sheet((1.05f, 1.15f, 11.5f), (1.28f, 1.5f, 10.6f), (1.8f, 0.9f, 10.6f), (1.55f, 0.55f, 11.5f))
        .Row(4, (0, 0, -2.3f), port => port.Rod((2, 0.6f, 7), (2.12f, 0.62f, 7), 0.2f)), 1);

    /// <summary>The sights' balls, the guns' mantlets and the aerials.</summary>
    private static void Sensors(Shape shape) => shape.Fine(s =>
    {
        // The last `Paint` here also colours the mantlets and aerials that follow.
        s.Paint(Belly).Ball((-1.1f, -1.85f, 11), 0.45f).Ball((-2.35f, -1.5f, 3.9f), 0.5f).Paint(Black);
        foreach (var port in GunPorts) s.Ball(port, (0.35f, 0.55f, 0.6f), 8);
        s.Row(3, (0, 0, -1.7f), aerial => aerial.Side(0.06f, [(8.4f, 2.05f), (7.9f, 2.7f), (7.7f, 2.7f), (7.7f, 2.05f)]));
    }, 1);

    /// <summary>
    /// Takes the tyre's mesh at the level now being drawn, so the fitting needs at least as many
    /// levels as `Gear`. Callers pass radius - `Height` as the hub's y, which puts the bottom of
    /// the tyre on the ground.
    /// </summary>
    private static void Tyre(Shape shape, Vector3 hub, float radius, float width) =>
        shape.At(hub, s => s.Add(HullFittings.Tyre(Livery.Neutral, radius, width).Levels[shape.Detail].Mesh));
}

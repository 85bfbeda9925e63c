/*
 * Builds two four-wheeled gun cars, each made once, when first read, and then shared. Both start
 * from the same lower body, Tub, whose waist and nose heights fit it to the cabin that each hull
 * recipe adds on top. Chassis then wraps the hull with its wheels and measurements. The wheel
 * arches, doors and cabins depend on each other through plain numbers, so heights passed to Tub
 * and Door must agree with the cabin's outline.
 */
namespace Flagpoint.Content;

/// <summary>The gun cars: a wide, low one for US, and a tall armoured van for RU.</summary>
public static class CarModels
{
    /// <summary>
    /// Tied to the arches in Tub, whose flat tops run from z = 1.24 to 2.0, with their middle at
    /// 1.62. The wheel's top at 0.94 leaves 0.12 below the arch at 1.06.
    /// </summary>
    private const float WheelRadius = 0.47f, Axle = 1.62f;

    /// <summary>
    /// The ring's height is that of the cabin roof in UsHull, 1.9.
    /// </summary>
    public static ChassisModel UsChassis => field ??= Chassis(Livery.Us, UsHull, new(0, 1.9f, -0.3f));

    /// <summary>
    /// The ring's height is that of the cabin roof in RuHull, 2.2.
    /// </summary>
    public static ChassisModel RuChassis => field ??= Chassis(Livery.Ru, RuHull, new(0, 2.2f, -0.6f));

    private static ChassisModel Chassis(Livery livery, Action<Shape, Livery> hull, Vector3 ring) =>
        new(HullFittings.Levels(s => hull(s, livery)))
        {
            // The solid box stops 0.1 below the turret ring, at 1.8 for US and 2.1 for RU.
            Bulk = new(new(-1.1f, 0.55f, -2.35f), new(1.1f, ring.Y - 0.1f, 2.3f)),
            TurretRing = ring,
            Axles = [Axle, -Axle],
            HalfTrack = 0.95f,
            WheelRadius = WheelRadius,
            Wheel = HullFittings.Tyre(livery, WheelRadius, 0.36f),
        };

    /// <summary>The body up to the waist, with its wheel arches, grille, bumpers and mirrors.</summary>
    private static Shape Tub(Shape shape, Livery livery, float waist, float nose) => shape
        .Paint(Livery.Rubber).Box((0, 0.72f, 0), (1.5f, 0.62f, 4.4f))
        .Paint(livery.Armour).Side(2.16f,
        [
            (-2.4f, 0.72f), (-2.22f, 0.72f), (-2.0f, 1.06f), (-1.24f, 1.06f), (-0.98f, 0.5f), (0.98f, 0.5f), (1.24f, 1.06f),
            (2.0f, 1.06f), (2.2f, 0.78f), (2.35f, 0.78f), (2.35f, nose), (0.95f, waist), (-2.4f, waist),
        ], 0.035f)
        .Fine(s => s.Paint(Livery.Steel).Box((0, 0.7f, 2.42f), (2.0f, 0.16f, 0.18f))
            .Box((0, 0.68f, -2.44f), (2.0f, 0.14f, 0.14f)), 1)
        .Fine(s => s.Paint(Livery.Rubber)
            .Row(7, (0.14f, 0, 0), slot => slot.Box((-0.42f, nose - 0.2f, 2.35f), (0.075f, 0.27f, 0.03f)))
            .Mirror(mirror => mirror.Box((1.27f, waist + 0.25f, 0.82f), (0.15f, 0.27f, 0.04f))
                .Rod((1.05f, waist, 0.88f), (1.27f, waist + 0.15f, 0.82f), 0.015f, 4)))
        .Lights((0.76f, nose - 0.18f, 2.37f), (0.92f, 1.0f, -2.41f));

    /// <summary>
    /// Draws a door on the +x side, so it has to be called inside Mirror to appear on both. All
    /// heights follow from waist and roof: with 1.3 and 1.9 the panel spans 0.59 to 1.29 and the
    /// window 1.4 to 1.76. The handle is in a nested Fine, so it goes before the door does.
    /// </summary>
    private static void Door(Shape shape, Livery livery, float z, float waist, float roof) => shape.Fine(s => s
        .Paint(livery.Light).Box((1.09f, (0.58f + waist) / 2, z), (0.05f, waist - 0.6f, 0.86f), 0.012f)
        .Paint(Livery.Glass).Box((1.02f, (waist + roof) / 2 - 0.02f, z - 0.04f), (0.04f, (roof - waist) * 0.6f, 0.62f))
        .Fine(handle => handle.Paint(Livery.Steel).Box((1.13f, waist - 0.14f, z - 0.28f), (0.03f, 0.04f, 0.15f))), 1);

    /// <summary>
    /// The cabin starts at 1.28, just under the waist of 1.3, so the two overlap and leave no gap.
    /// </summary>
    private static void UsHull(Shape shape, Livery livery) => Tub(shape, livery, waist: 1.3f, nose: 1.17f)
        .Paint(livery.Armour).Side(2.04f, [(0.95f, 1.28f), (0.8f, 1.9f), (-1.15f, 1.9f), (-2.36f, 1.42f), (-2.36f, 1.28f)], 0.05f)
        .Mirror(side =>
        {
            // Each door is 0.86 long, so centres at 0.44 and -0.48 leave 0.06 between the two.
            Door(side, livery, 0.44f, 1.3f, 1.9f);
            Door(side, livery, -0.48f, 1.3f, 1.9f);
            // The windscreen lies along the cabin's front edge, which goes back 0.15 over a rise
            // of 0.62, hence 13.6 degrees. The marking reaches x = 1.125, just beyond the door's
            // face at 1.115, or the door would cover it.
            side.Paint(Livery.Glass).At((0.47f, 1.6f, 0.875f), (-13.6f, 0, 0), pane => pane.Box((0, 0, 0), (0.82f, 0.42f, 0.03f)))
                .Paint(livery.Marking).Box((1.11f, 0.92f, 0.44f), (0.03f, 0.36f, 0.5f));
        })
        .At((0, 1.245f, 1.6f), (5.3f, 0, 0), bonnet => bonnet.Grille(livery, (0, 0, 0), 0.8f, 0.55f))
        .Paint(livery.Marking).At((0, 1.67f, -1.75f), (-21.6f, 0, 0), panel => panel.Box((0, 0, 0), (0.9f, 0.03f, 0.6f)))
        .Fine(s => s.Paint(Livery.Steel).Rod((0.98f, 1.25f, 1.05f), (0.98f, 1.85f, 1.0f), 0.05f, 6))
        .FuelCan((0.55f, 1.12f, -2.49f)).FuelCan((0.18f, 1.12f, -2.49f))
        .Aerial((-0.98f, 1.4f, -2.25f), 2);

    /// <summary>
    /// As in UsHull, the cabin's foot at 1.48 is sunk 0.02 below the waist. The hub of the spare
    /// wheel ends 0.02 behind the tyre, at z = -2.72, so that it shows.
    /// </summary>
    private static void RuHull(Shape shape, Livery livery) => Tub(shape, livery, waist: 1.5f, nose: 1.32f)
        .Paint(livery.Armour).Side(2.04f, [(1.0f, 1.48f), (0.62f, 2.2f), (-2.3f, 2.2f), (-2.38f, 1.48f)], 0.08f)
        .Mirror(side =>
        {
            Door(side, livery, 0.3f, 1.5f, 2.2f);
            // The front edge goes back 0.38 over 0.72, hence 27.8 degrees. The marking sits behind
            // the only door, from z = -2.05 to -0.35, and 0.02 proud of the body.
            side.Paint(Livery.Glass).At((0.46f, 1.85f, 0.81f), (-27.8f, 0, 0), pane => pane.Box((0, 0, 0), (0.8f, 0.52f, 0.03f)))
                .Fine(s => s.Row(2, (0, 0, -0.9f), port => port.Box((1.02f, 1.86f, -0.8f), (0.04f, 0.26f, 0.46f)))
                    .Box((0.45f, 1.88f, -2.34f), (0.42f, 0.26f, 0.05f)), 1)
                .Paint(livery.Marking).Box((1.085f, 1.32f, -1.2f), (0.03f, 0.2f, 1.7f));
        })
        .Fine(s => s.Paint(Livery.Steel)
            .Pipe(0.035f, [(-0.55f, 0.72f, 2.5f), (-0.55f, 1.3f, 2.5f), (0.55f, 1.3f, 2.5f), (0.55f, 0.72f, 2.5f)], 5))
        .Fine(s => s.Paint(Livery.Rubber).Rod((0.3f, 1.25f, -2.4f), (0.3f, 1.25f, -2.7f), 0.44f, 12)
            .Paint(livery.Dark).Rod((0.3f, 1.25f, -2.4f), (0.3f, 1.25f, -2.72f), 0.25f, 8)
            .Paint(Livery.Canvas).Box((0, 2.3f, -1.85f), (1.3f, 0.24f, 0.55f), 0.09f), 1)
        .Aerial((-0.9f, 2.2f, -2.15f), 1.7f);
}

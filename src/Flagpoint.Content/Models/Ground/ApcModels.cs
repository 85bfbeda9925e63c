/*
 * Builds two eight-wheeled carriers, each as a chassis and a turret that are made once, when first
 * read, and then shared. Each side supplies its own hull recipe, axle places and turret housing,
 * and the common Chassis and Turret builders add wheels, weapons and the measurements that go with
 * the mesh. Those measurements are typed by hand beside the shapes they describe, so a change to a
 * hull or barrel has to be carried over to them. Fittings on sloping plates are tilted in degrees
 * worked out from the hull's sections.
 */
namespace Flagpoint.Content;

/// <summary>The eight-wheeled carriers: a tall wedge for US, and a boat-hulled one for RU.</summary>
public static class ApcModels
{
    /// <summary>
    /// The top of a wheel at rest is at 1.16, which clears the underside of the hull's shoulder at
    /// about 1.32.
    /// </summary>
    private const float WheelRadius = 0.58f;

    /// <summary>
    /// The ring's height of 2.2 equals the roof height in UsHull's middle sections, so the turret
    /// sits on the roof.
    /// </summary>
    public static ChassisModel UsChassis =>
        field ??= Chassis(Livery.Us, UsHull, [2.25f, 0.95f, -0.85f, -2.15f], new(0, 2.2f, -0.5f));

    /// <summary>
    /// The ring's height of 2.1 matches RuHull's roof, which is level from z = -1.4 to 1.95; the
    /// ring at 0.75 must stay in that stretch.
    /// </summary>
    public static ChassisModel RuChassis =>
        field ??= Chassis(Livery.Ru, RuHull, [2.3f, 1.0f, -0.95f, -2.25f], new(0, 2.1f, 0.75f));

    /// <summary>
    /// The marking is 1.53 wide on a housing 1.5 wide, so it stands out 0.015 on each side instead
    /// of sharing the armour's surface.
    /// </summary>
    public static TurretModel UsTurret => field ??= Turret(Livery.Us, s => s.Paint(Livery.Us.Armour)
        .Side(1.5f, [(-1.05f, 0.12f), (-0.7f, 0), (0.75f, 0), (0.98f, 0.25f), (0.55f, 0.62f), (-1.05f, 0.62f)], 0.09f)
        .Hatch(Livery.Us, (0.36f, 0.62f, -0.35f), 0.28f).Hatch(Livery.Us, (-0.36f, 0.62f, -0.35f), 0.28f)
        .Paint(Livery.Us.Marking).Box((0, 0.36f, -0.45f), (1.53f, 0.24f, 0.6f)));

    /// <summary>
    /// The marking is a ring around the cone. At y = 0.14 the armour's radius is 0.85 - 0.27 / 3 =
    /// 0.76, and the ring's is 0.775; both ends keep about that gap, so a change to the cone needs
    /// new radii here.
    /// </summary>
    public static TurretModel RuTurret => field ??= Turret(Livery.Ru, s => s.Paint(Livery.Ru.Armour)
        .Cone((0, 0, 0), (0, 0.42f, 0), 0.85f, 0.58f, 12)
        .Box((0, 0.48f, 0.05f), (0.6f, 0.36f, 1.15f), 0.07f)
        .Paint(Livery.Ru.Marking).Cone((0, 0.14f, 0), (0, 0.26f, 0), 0.775f, 0.697f, 12));

    /// <summary>
    /// The hull recipe receives the livery as an argument, which lets one builder serve both sides.
    /// Axles are listed from front to rear, as ChassisModel requires.
    /// </summary>
    private static ChassisModel Chassis(Livery livery, Action<Shape, Livery> hull, float[] axles, Vector3 ring) =>
        new(HullFittings.Levels(s => hull(s, livery)))
        {
            // The top follows the ring, so the solid box ends at the roof. Its sides at 1.4 agree
            // with the wheels' outer faces: 1.2 to a wheel's middle plus half the 0.4 width.
            Bulk = new(new(-1.4f, 0.65f, -3.45f), new(1.4f, ring.Y, 3.3f)),
            TurretRing = ring,
            Axles = axles,
            HalfTrack = 1.2f,
            WheelRadius = WheelRadius,
            Wheel = HullFittings.Tyre(livery, WheelRadius, 0.4f),
        };

    /// <summary>An automatic cannon, with a pair of missiles beside it.</summary>
    private static TurretModel Turret(Livery livery, Action<Shape> housing) => new(
        HullFittings.Levels(s => s.With(housing).Optic(livery, (-0.45f, 0.68f, 0.3f), 0.28f)
            .SmokeLaunchers(livery, (0.68f, 0.25f, 0.5f)).Aerial((-0.45f, 0.4f, -0.55f), 2)),
        HullFittings.Levels(s => s.Paint(livery.Dark).Box((0, 0, 0.2f), (0.36f, 0.3f, 0.6f), 0.04f)
            .Paint(Livery.Steel)
            .Lathe([(0.4f, 0.08f), (1.1f, 0.07f), (1.12f, 0.042f), (2.35f, 0.036f), (2.37f, 0.062f), (2.6f, 0.062f)], 8)
            .Paint(livery.Dark).Box((0.7f, 0.08f, -0.3f), (0.5f, 0.2f, 0.3f))
            .MissileTube(livery, (1.0f, 0.22f, -0.3f), 1.4f, 0.11f).MissileTube(livery, (1.0f, -0.02f, -0.3f), 1.4f, 0.11f)))
    {
        // Bulk, Trunnion and Sight are in the turret's frame, but Muzzles are in the gun's. The
        // first group is the cannon, at the barrel's end of z = 2.6. The second holds one point
        // for each missile tube, at the tubes' x and y and about half a metre ahead of their front
        // caps.
        Bulk = new(new(-0.75f, 0, -0.9f), new(0.75f, 0.62f, 0.7f)),
        Trunnion = new(0, 0.42f, 0.55f),
        Muzzles = [[new(0, 0, 2.6f)], [new(1, 0.22f, 0.9f), new(1, -0.02f, 0.9f)]],
        Sight = new(0, 0.4f, 0.6f),
    };

    /// <summary>
    /// A cross-section of a hull: narrow between the wheels, widest at the shoulder, leaning in toward the roof.
    /// </summary>
    private static Section Frame(float z, float keel, float shoulder, float roof, float halfWidth, float halfRoof) =>
        Section.Half(
            z, (0, keel), (0.72f, keel), (0.92f, shoulder - 0.1f), (halfWidth, shoulder - 0.08f), (halfWidth, shoulder),
            (halfRoof, roof), (0, roof));

    /// <summary>
    /// The sides lean in from 1.42 to 1.2 over a rise of 0.78, which is the 15.7 degrees given to
    /// the side plates. The front deck falls from 2.2 to 1.78 over 1.4, or 16.7 degrees, and
    /// carries the grille, hatch and scopes. New section numbers need new angles and places. The
    /// marking is kept out of Fine, so it is not dropped with the lesser plates at coarse detail.
    /// </summary>
    private static void UsHull(Shape shape, Livery livery) => shape.Paint(livery.Armour).Flat()
        .Loft(
            Frame(-3.5f, 0.8f, 1.42f, 2.15f, 1.4f, 1.2f), Frame(-3.0f, 0.52f, 1.42f, 2.2f, 1.42f, 1.2f),
            Frame(1.3f, 0.52f, 1.42f, 2.2f, 1.42f, 1.2f), Frame(2.7f, 0.56f, 1.42f, 1.78f, 1.42f, 1.22f),
            Frame(3.55f, 1.2f, 1.42f, 1.48f, 1.2f, 1.12f))
        .Smooth(40)
        .Mirror(side => side.At((1.33f, 1.8f, 0.75f), (0, 0, 15.7f), plates => plates
            .Fine(s => s.Paint(livery.Light)
                .Row(4, (0, 0, -0.88f), plate => plate.Box((0, 0, -0.9f), (0.07f, 0.56f, 0.8f), 0.015f)), 1)
            .Paint(livery.Marking).Box((0, 0, 0), (0.06f, 0.5f, 0.75f)))
            .FuelCan((1.0f, 1.7f, -3.58f)).Hatch(livery, (0.55f, 2.2f, -2.45f), 0.4f))
        .Fine(s => s.Paint(livery.Dark).Box((0, 1.48f, -3.51f), (1.35f, 1.2f, 0.07f), 0.02f)
            .Paint(livery.Armour).Box((-0.3f, 1.45f, -3.55f), (0.58f, 0.95f, 0.05f), 0.02f)
            .Paint(Livery.Canvas).Rod((-0.9f, 2.3f, -3.15f), (0.6f, 2.3f, -3.15f), 0.14f, 6), 1)
        .At((0, 2.0f, 1.98f), (16.7f, 0, 0), deck => deck.Grille(livery, (0.55f, 0, 0), 0.95f, 1.1f)
            .Hatch(livery, (-0.6f, 0, -0.25f), 0.34f)
            .Fine(s => s.Paint(Livery.Glass)
                .Row(3, (0.24f, 0, 0), scope => scope.Box((-0.84f, 0.05f, 0.25f), (0.19f, 0.1f, 0.08f)))))
        .Aerial((1.05f, 2.2f, -3.1f), 2.2f)
        .Lights((1.02f, 1.66f, 3.28f), (1.22f, 1.4f, -3.52f));

    /// <summary>
    /// Tilts come from the sections here too: the flank goes from (1.44, 1.42) to (0.92, 2.1),
    /// which gives 37.4 degrees, and the panes' slope falls 0.32 over 0.5, which gives 32.6. The
    /// rear deck rises toward the front, so its angle is negative. The flank's frame is centred
    /// near the middle of that plate, at (1.19, 1.77), so y = 0 in it is halfway up the slope.
    /// </summary>
    private static void RuHull(Shape shape, Livery livery) => shape.Paint(livery.Armour).Flat()
        .Loft(
            Frame(-3.65f, 1.0f, 1.42f, 1.85f, 1.25f, 0.95f), Frame(-2.9f, 0.52f, 1.42f, 2.0f, 1.44f, 0.95f),
            Frame(-1.4f, 0.52f, 1.42f, 2.1f, 1.44f, 0.92f), Frame(1.95f, 0.52f, 1.42f, 2.1f, 1.44f, 0.92f),
            Frame(2.45f, 0.55f, 1.42f, 1.78f, 1.44f, 1.1f), Frame(3.8f, 1.28f, 1.44f, 1.5f, 0.95f, 0.85f))
        .Smooth(40)
        .Mirror(side => side
            .At((1.19f, 1.77f, 0), (0, 0, 37.4f), flank => flank
                .Paint(livery.Marking).Box((0, 0, 1.3f), (0.04f, 0.42f, 0.7f))
                .Fine(s => s.Paint(livery.Dark).Box((0, 0, 0), (0.07f, 0.72f, 0.75f), 0.02f), 1)
                .Fine(s => s.Paint(livery.Dark)
                    .Pipe(0.02f, [(0, 0.15f, -0.6f), (0.09f, 0.15f, -0.65f), (0.09f, 0.1f, -1.75f), (0, 0.1f, -1.8f)], 4)))
            .Fine(s => s.Paint(Paint.Rough(0x4A3C30)).Rod((1.12f, 1.9f, -2.2f), (1.08f, 1.74f, -3.55f), 0.15f)
                .Paint(Livery.Glass)
                .At((0.42f, 1.95f, 2.2f), (32.6f, 0, 0), pane => pane.Box((0, 0, 0), (0.6f, 0.03f, 0.34f))), 1)
            .Hatch(livery, (0.45f, 2.1f, -0.75f), 0.32f)
            .At((0.45f, 2.06f, -2.15f), (-3.8f, 0, 0), deck => deck.Grille(livery, (0, 0, 0), 0.7f, 1.1f)))
        .Fine(s => s.Paint(livery.Light).At((0, 1.63f, 3.3f), (11.7f, 0, 0), vane => vane.Box((0, 0, 0), (1.6f, 0.05f, 0.6f))), 1)
        .FuelCan((0.5f, 1.5f, -3.73f)).FuelCan((-0.5f, 1.5f, -3.73f))
        .Lights((1.05f, 1.76f, 2.95f), (1.05f, 1.45f, -3.67f));
}

/*
 * Draws both tanks and bundles each drawing with its measurements: the hull with turret ring,
 * axles and tracks, the turret with trunnion, muzzles and sight. A property builds its model on
 * first read and keeps it. The hull is drawn from the ground up, the mount from the turret ring
 * and the gun from the trunnion, with z pointing forward. Cannon serves both tanks, while hulls
 * and mounts have a method per tank; TrackModels supplies the tracks.
 */
namespace Flagpoint.Content;

/// <summary>The two main battle tanks: a long, slab-sided one for US, and a low one with a domed turret for RU.</summary>
public static class TankModels
{
    /// <summary>The gunner looks along his barrel from an arm's length.</summary>
    private const int BarrelSides = 16;

    /// <summary>
    /// Axles lists three positions, independent of the seven road wheels that TrackModels draws. A
    /// track 0.6 wide, centred at HalfTrack, spans 1.12 to 1.72, between the lower hull's side at
    /// 1.1 and the skirts at about 1.75.
    /// </summary>
    public static ChassisModel UsChassis => field ??= new(HullFittings.Levels(s => UsHull(s, Livery.Us)))
    {
        Bulk = new(new(-1.8f, 0.55f, -3.8f), new(1.8f, 1.55f, 3.7f)),
        TurretRing = new(0, 1.52f, 0.2f),
        Axles = [2.5f, 0, -2.5f],
        HalfTrack = 1.42f,
        WheelRadius = 0.4f,
        TrackStages = TrackModels.Build(Livery.Us, roadWheels: 7, wheelRadius: 0.33f, reach: 3.3f),
    };

    public static ChassisModel RuChassis => field ??= new(HullFittings.Levels(s => RuHull(s, Livery.Ru)))
    {
        Bulk = new(new(-1.75f, 0.55f, -3.4f), new(1.75f, 1.45f, 3.3f)),
        TurretRing = new(0, 1.42f, 0.1f),
        Axles = [2.2f, 0, -2.2f],
        HalfTrack = 1.38f,
        WheelRadius = 0.4f,
        TrackStages = TrackModels.Build(Livery.Ru, roadWheels: 6, wheelRadius: 0.39f, reach: 2.95f),
    };

    /// <summary>
    /// The length given to Cannon and the z of the first muzzle must stay equal, here 4.7. The
    /// second weapon fires along the thin barrel at x 0.2, y 0.08, from just beyond its end at
    /// 1.25.
    /// </summary>
    public static TurretModel UsTurret => field ??= new(
        HullFittings.Levels(s => UsMount(s, Livery.Us)),
        HullFittings.Levels(
            s => Cannon(s.Paint(Livery.Us.Dark).Box((0, 0, 0.25f), (0.72f, 0.56f, 0.8f), 0.05f), Livery.Us, 4.7f)))
    {
        // Sight is measured from the trunnion, so its z of 1.3 puts the eye 2.6 ahead of the
        // ring's centre, in front of the turret's nose at 2, which would otherwise block the view.
        Bulk = new(new(-1.55f, 0, -2.5f), new(1.55f, 0.88f, 1.5f)),
        Trunnion = new(0, 0.46f, 1.3f),
        Muzzles = [[new(0, 0, 4.7f)], [new(0.2f, 0.08f, 1.3f)]],
        Sight = new(0.4f, 0.32f, 1.3f),
    };

    public static TurretModel RuTurret => field ??= new(
        HullFittings.Levels(s => RuMount(s, Livery.Ru)),
        HullFittings.Levels(s => Cannon(s.Paint(Livery.Canvas).Cone((0, 0, -0.1f), (0, 0, 0.7f), 0.36f, 0.19f), Livery.Ru, 5)))
    {
        Bulk = new(new(-1.35f, 0, -1.5f), new(1.35f, 0.8f, 1.2f)),
        Trunnion = new(0, 0.38f, 1.05f),
        Muzzles = [[new(0, 0, 5)], [new(0.2f, 0.08f, 1.3f)]],
        Sight = new(0.4f, 0.32f, 1.3f),
    };

    /// <summary>
    /// The stations up to 2.75 are fixed and only the last follows length, so length must exceed
    /// 2.95 to keep them in order. The muzzle piece starts 0.02 before the barrel ends, which
    /// closes the joint. The clamps sit at both ends of the thick section and are 0.007 larger in
    /// radius, so that they show.
    /// </summary>
    private static void Cannon(Shape shape, Livery livery, float length) => shape
        .Paint(livery.Armour).Lathe(
            [(0.4f, 0.135f), (1.9f, 0.12f), (2.05f, 0.175f), (2.6f, 0.175f), (2.75f, 0.105f), (length - 0.2f, 0.088f)],
            BarrelSides)
        .Paint(Livery.Steel).Tube((0, 0, length - 0.22f), (0, 0, length), 0.102f, 0.065f, BarrelSides)
        .Fine(s => s.Rod((0.2f, 0.08f, 0.3f), (0.2f, 0.08f, 1.25f), 0.028f, 5)
            .Paint(livery.Dark)
            .Row(2, (0, 0, 0.5f), clamp => clamp.Rod((0, 0, 2.05f), (0, 0, 2.1f), 0.182f, BarrelSides))
            .Paint(livery.Marking)
            .Row(2, (0, 0, 0.2f), ring => ring.Rod((0, 0, length - 0.9f), (0, 0, length - 0.8f), 0.1f, 10)));

    /// <summary>
    /// The lower hull is 2.2 wide and the upper 3.5, which leaves the tracks their room. Five
    /// skirts 1.03 long step back by 1.06, so they run from 2.565 to -2.705 with gaps of 0.03,
    /// between the side plates that end at 2.6 and -2.73.
    /// </summary>
    private static void UsHull(Shape shape, Livery livery) => shape
        .Paint(livery.Dark).Side(2.2f, [(-3.5f, 0.45f), (3.0f, 0.45f), (3.8f, 1.1f), (-3.85f, 1.1f)])
        .Paint(livery.Armour)
        .Side(3.5f, [(-3.9f, 1.12f), (3.9f, 1.12f), (3.85f, 1.24f), (1.9f, 1.5f), (-1.7f, 1.5f), (-2.1f, 1.72f), (-3.9f, 1.72f)],
            0.04f)
        .Mirror(side => side
            .Side(0.07f, [(2.6f, 0.62f), (3.35f, 0.66f), (3.88f, 1.14f), (2.6f, 1.36f)], x: 1.79f)
            .Row(5, (0, 0, -1.06f), skirt => skirt.Box((1.79f, 1.02f, 2.05f), (0.07f, 0.8f, 1.03f)))
            .Side(0.07f, [(-2.73f, 0.62f), (-2.73f, 1.42f), (-3.85f, 1.42f), (-3.85f, 1.15f), (-3.1f, 1.1f)], x: 1.79f)
            .Fine(s => s.Paint(livery.Marking).Side(0.02f,
                [(2.0f, 0.8f), (2.4f, 1.04f), (2.0f, 1.28f), (1.75f, 1.28f), (2.15f, 1.04f), (1.75f, 0.8f)], x: 1.83f), 1)
            .Grille(livery, (0.85f, 1.73f, -3.0f), 1.2f, 1.3f))
        .Fine(s => s.Paint(Livery.Rubber).Box((0, 1.3f, -3.9f), (2.1f, 0.55f, 0.06f))
            .Fine(slats => slats.Paint(livery.Dark)
                .Row(4, (0, 0.13f, 0), slat => slat.Box((0, 1.1f, -3.94f), (2.1f, 0.05f, 0.05f)))), 1)
        .Hatch(livery, (0, 1.39f, 2.45f), 0.36f)
        .Lights((1.0f, 1.34f, 3.7f), (1.5f, 1.52f, -3.91f));

    /// <summary>
    /// The shell is widest at 0.28 and narrows to the roof at 0.86. Its side moves in by about 0.24
    /// over that rise of 0.58, a lean of some 22 degrees, which is the tilt of the marking panels.
    /// New UsPlan widths need a new angle here.
    /// </summary>
    private static void UsMount(Shape shape, Livery livery) => shape
        .Paint(Livery.Rubber).Rod((0, -0.05f, 0), (0, 0.14f, 0), 1.15f, 10)
        .Paint(livery.Armour).Flat().Skin([UsPlan(0.1f, 0.9f, 0.85f), UsPlan(0.28f, 1, 1), UsPlan(0.86f, 0.85f, 0.86f)])
        .Smooth(40)
        .Mirror(side => side
            .Fine(s => s.Paint(livery.Light).Box((1.53f, 0.58f, -1.3f), (0.26f, 0.38f, 1.3f), 0.03f), 1)
            .Paint(livery.Marking).At((1.53f, 0.57f, 0.05f), (0, 0, 22), panel => panel.Box((0, 0, 0), (0.05f, 0.42f, 0.8f))))
        .Fine(rack => rack.Paint(livery.Dark)
            .Row(3, (0, 0.2f, 0), rail => rail.Pipe(0.022f,
                [(-1.3f, 0.38f, -2.1f), (-1.25f, 0.38f, -2.85f), (1.25f, 0.38f, -2.85f), (1.3f, 0.38f, -2.1f)], 4))
            .Row(4, (0.83f, 0, 0), post => post.Rod((-1.25f, 0.36f, -2.85f), (-1.25f, 0.8f, -2.85f), 0.022f, 4)))
        .Fine(load => load.Paint(Livery.Canvas).Box((-0.6f, 0.6f, -2.52f), (1.05f, 0.46f, 0.55f), 0.12f)
            .Paint(0x4D5638).Box((0.45f, 0.56f, -2.52f), (0.8f, 0.38f, 0.52f), 0.08f)
            .Paint(livery.Marking).Box((0, 0.87f, -1.5f), (1.2f, 0.02f, 0.5f)), 1)
        .Paint(livery.Armour).Rod((0.62f, 0.85f, -0.3f), (0.62f, 1.02f, -0.3f), 0.44f, 10)
        .Hatch(livery, (0.62f, 1.02f, -0.3f), 0.36f).Hatch(livery, (-0.62f, 0.86f, -0.4f), 0.34f)
        .Fine(s => s.Paint(Livery.Steel).Rod((0.62f, 1, 0.12f), (0.62f, 1.28f, 0.12f), 0.03f, 5)
            .At((0.62f, 1.32f, 0.1f), gun => gun.MachineGun()))
        .Optic(livery, (0.72f, 0.97f, 0.72f), 0.42f).Optic(livery, (-0.66f, 1.04f, 0.55f), 0.36f)
        .SmokeLaunchers(livery, (1.42f, 0.62f, 0.85f))
        .Aerial((1.0f, 0.86f, -1.9f), 2).Aerial((-1.0f, 0.86f, -1.9f), 1.6f);

    /// <summary>The turret's outline at one height.</summary>
    private static Vector3[] UsPlan(float height, float width, float nose)
    {
        // Corners from front to rear as (x, z). Width leaves the narrow front corner alone, and
        // nose moves only the two front corners: the roof outline, with 0.85 and 0.86, starts at
        // (0.38, 1.72) while its rear stays at -2.25.
        Vector2[] right =
            [new(0.38f, 2.0f * nose), new(1.62f * width, 1.15f * nose), new(1.62f * width, -0.7f), new(1.38f * width, -2.25f)];
        // Reversed so that the outline goes on round the back without crossing itself. Keep the
        // static call: under newer C# rules, right.Reverse() can bind to the span method that
        // reverses in place and returns nothing.
        var left = Enumerable.Reverse(right).Select(point => point with { X = -point.X });
        return [.. right.Concat(left).Select(point => point.AtHeight(height))];
    }

    /// <summary>
    /// The bricks' tilt of 19 degrees is the slope of the front plate, which falls 0.5 over 1.45;
    /// change one with the other. Four columns 0.5 apart, starting at -0.75, come out centred.
    /// </summary>
    private static void RuHull(Shape shape, Livery livery) => shape
        .Paint(livery.Armour)
        .Side(2.15f, [(-3.1f, 0.45f), (2.6f, 0.45f), (3.35f, 0.92f), (1.9f, 1.42f), (-3.2f, 1.42f), (-3.35f, 1.0f)], 0.04f)
        .Mirror(side => side
            .Side(0.72f, [(-3.4f, 1.1f), (3.0f, 1.1f), (3.45f, 0.86f), (3.5f, 0.92f), (3.1f, 1.2f), (-3.4f, 1.2f)], x: 1.4f)
            .Paint(livery.Light).Row(4, (0, 0, -1.22f), locker => locker.Box((1.41f, 1.31f, 1.2f), (0.6f, 0.24f, 1.12f), 0.04f))
            .Paint(livery.Dark).Box((1.76f, 0.95f, -0.1f), (0.04f, 0.44f, 6.1f))
            .Fine(s => s.Paint(livery.Armour)
                .Row(3, (0, 0, -0.72f), plate => plate.Box((1.81f, 0.98f, 2.45f), (0.07f, 0.52f, 0.66f)))
                .Paint(livery.Dark).Rod((0.12f, 1.52f, -3.55f), (1.05f, 1.52f, -3.55f), 0.3f, 10)
                .Paint(livery.Marking).Box((1.79f, 0.97f, -1.9f), (0.02f, 0.3f, 0.8f)), 1)
            .Fine(s => s.Paint(Livery.Steel)
                .Row(2, (0.55f, 0, 0), strap => strap.Rod((0.28f, 1.52f, -3.55f), (0.33f, 1.52f, -3.55f), 0.312f, 10)))
            .Grille(livery, (0.52f, 1.43f, -2.5f), 0.85f, 1.1f))
        .Fine(s => s.Paint(livery.Light).At((-0.75f, 1.1f, 2.92f), (19, 0, 0), glacis => glacis
                .Row(2, (0, 0, -0.5f), row => row.Row(4, (0.5f, 0, 0), brick => brick.Box((0, 0, 0), (0.45f, 0.09f, 0.45f)))))
            .Paint(Paint.Rough(0x6A4F33)).Rod((-1.5f, 1.02f, -3.5f), (1.5f, 1.02f, -3.5f), 0.12f, 6))
        .Hatch(livery, (0, 1.41f, 1.7f), 0.28f)
        .Lights((0.92f, 1.22f, 3.05f), (1.45f, 1.16f, -3.41f));

    private static void RuMount(Shape shape, Livery livery) => shape
        .Paint(livery.Armour)
        .Lathe((0, 0, 0), (0, 1, 0), [(0, 1.15f), (0.14f, 1.32f), (0.42f, 1.24f), (0.66f, 0.95f), (0.76f, 0.5f)], 14)
        .Mirror(side =>
        {
            for (var brick = 0; brick < 4; brick++)
            {
                // Wedges stand at 27, 46, 65 and 84 degrees, which leaves the front free for the
                // gun. The lambda captures the loop's own variable, so it relies on being run
                // before brick moves on.
                side.Fine(s => s.Paint(livery.Light).At((0, 0, 0), (0, 27 + brick * 19, 0), wedge =>
                    wedge.Side(0.42f, [(1.15f, 0.08f), (1.62f, 0.3f), (1.0f, 0.66f)])), 1);
            }

            side.Paint(livery.Marking).At((0, 0, 0), (0, 122, 0), bin => bin.Box((0, 0.42f, 1.32f), (0.8f, 0.38f, 0.3f), 0.04f));
        })
        .Paint(livery.Dark).Box((0, 0.42f, -1.42f), (1.2f, 0.42f, 0.45f), 0.05f)
        .Fine(s => s.Rod((-0.9f, 0.74f, -1.42f), (0.9f, 0.74f, -1.42f), 0.11f), 1)
        .Paint(livery.Armour).Rod((0.52f, 0.6f, -0.2f), (0.52f, 0.88f, -0.2f), 0.4f, 10)
        .Hatch(livery, (0.52f, 0.88f, -0.2f), 0.33f).Hatch(livery, (-0.52f, 0.72f, -0.15f), 0.32f)
        .Fine(s => s.Paint(Livery.Steel).Rod((0.6f, 0.85f, 0.2f), (0.6f, 1.15f, 0.2f), 0.03f, 5)
            .At((0.6f, 1.18f, 0.15f), gun => gun.MachineGun()))
        .Optic(livery, (-0.52f, 0.82f, 0.5f), 0.34f)
        .SmokeLaunchers(livery, (1.0f, 0.58f, 0.2f))
        .Aerial((-0.5f, 0.66f, -0.85f), 2.2f);
}

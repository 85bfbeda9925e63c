/*
 * Builds machine-gun, anti-tank and anti-air mounts in three liveries, and the sandbagged
 * pedestal. Each property builds its model on first read and keeps it, passing a livery and
 * options to one of three private builders. A builder returns a TurretModel whose mount is drawn
 * from its own base and whose gun is drawn about the trunnion. Trunnion, Muzzles and Sight
 * therefore have to be changed together with the shapes they describe.
 */
namespace Flagpoint.Content;

/// <summary>The light mounts, which stand on vehicles and on emplacements alike, and the emplacements' bases.</summary>
public static class MountModels
{
    /// <summary>Metres from the ground to an emplacement's mount.</summary>
    public const float PedestalHeight = 1.05f;

    /// <summary>A pedestal in a horseshoe of sandbags, open at the back.</summary>
    public static Model Emplacement => field ??= Shape.Levels(s =>
    {
        s.Paint(Livery.Steel).Cone((0, 0.3f, 0), (0, PedestalHeight, 0), 0.14f, 0.1f)
            .Around(3, (0, 1, 0), leg => leg.Beam((0, 0.6f, 0), (0, -0.05f, 0.8f), 0.08f, 0.08f))
            .Fine(boxes => boxes.Paint(0x4A5636).Box((0.9f, 0.14f, -0.5f), (0.35f, 0.32f, 0.7f), 0.02f), 1);
        for (var bag = 0; bag < 27; bag++)
        {
            // Bags lie in three courses of nine, 24 degrees apart. Odd courses shift by half a
            // bag, 12 degrees, to cover the joints below: course 0 runs from -102 to 90 degrees
            // and course 1 from -90 to 102, which leaves the back open. A course rises 0.22 while
            // a bag is 0.26 high, so the courses sink into each other without a gap.
            var (course, place) = (bag / 9, bag % 9);
            s.Paint(Paint.Rough(0x9C8A62).Shaded(0.85f + 0.25f * Noise.Hash(course, place)))
                .At((0, 0.08f + course * 0.22f, 0), (0, (place - 4.25f + course % 2 * 0.5f) * 24, 0), at =>
                    at.Smooth().Box((0, 0, 1.6f), (0.7f, 0.26f, 0.42f), 0.09f));
        }
    }, 30, 400);

    public static TurretModel UsRingGun => field ??= MachineGun(Livery.Us, hasRing: true);

    public static TurretModel RuRingGun => field ??= MachineGun(Livery.Ru, hasRing: true);

    public static TurretModel FixedGun => field ??= MachineGun(Livery.Neutral, hasRing: false);

    public static TurretModel UsAntiTank => field ??= AntiTank(Livery.Us);

    public static TurretModel RuAntiTank => field ??= AntiTank(Livery.Ru);

    public static TurretModel FixedAntiTank => field ??= AntiTank(Livery.Neutral);

    public static TurretModel UsAntiAir => field ??= AntiAir(Livery.Us, scale: 2.2f, hasCannon: true);

    public static TurretModel RuAntiAir => field ??= AntiAir(Livery.Ru, scale: 2.2f, hasCannon: true);

    public static TurretModel FixedAntiAir => field ??= AntiAir(Livery.Neutral, scale: 1, hasCannon: false);

    /// <summary>A heavy machine gun behind a split shield.</summary>
    /// <param name="hasRing">For a car's roof: the gunner's hatch is armoured all round.</param>
    private static TurretModel MachineGun(Livery livery, bool hasRing) => new(
        HullFittings.Levels(s =>
        {
            // With a ring the gun stands 0.4 forward, near the front edge of the hatch. Trunnion
            // below makes the same choice; if the two differ, the gun floats off its post.
            var ahead = hasRing ? 0.4f : 0;
            s.Paint(Livery.Steel).Rod((0, 0, ahead), (0, 0.36f, ahead), 0.05f, 6)
                .Paint(livery.Armour).Box((0, 0.14f, ahead + 0.32f), (0.3f, 0.28f, 0.03f))
                .Mirror(side => side.At((0.12f, 0, ahead + 0.32f), (0, 18, 0), shield =>
                    shield.Front(0, 0.03f, [(0, 0), (0.45f, 0), (0.45f, 0.42f), (0.32f, 0.58f), (0, 0.58f)])));
            if (!hasRing) return;
            s.Paint(livery.Dark).Rod((0, -0.02f, 0), (0, 0.08f, 0), 0.62f, 12).Paint(Livery.Rubber)
                .Rod((0, 0, 0), (0, 0.09f, 0), 0.42f, 10);
            // Plates stand at 80, 130, 180, 230 and 280 degrees, so the gap faces forward, where
            // the shield is. At 0.6 from the centre, 50 degrees need a plate about 0.56 wide,
            // which 0.57 just closes. Plate 0 is the rear one and takes the marking colour.
            for (var plate = -2; plate <= 2; plate++)
            {
                s.Paint(plate == 0 ? livery.Marking : livery.Armour)
                    .At((0, 0.26f, 0), (0, 180 + plate * 50, 0), at => at.Box((0, 0, 0.6f), (0.57f, 0.42f, 0.035f)));
            }
        }),
        HullFittings.Levels(s => s.MachineGun()))
    {
        Bulk = new(new(-0.5f, 0, -0.4f), new(0.5f, 0.55f, 0.35f)),
        Trunnion = new(0, 0.44f, hasRing ? 0.4f : 0),
        Muzzles = [[new(0, 0, 1.15f)]],
        Sight = new(0, 0.26f, -0.3f),
    };

    /// <summary>A guided-missile tube over its sight.</summary>
    private static TurretModel AntiTank(Livery livery) => new(
        HullFittings.Levels(s => s.Paint(livery.Dark).Rod((0, -0.02f, 0), (0, 0.12f, 0), 0.24f, 10)
            .Paint(livery.Armour).Box((0, 0.27f, 0), (0.26f, 0.34f, 0.3f), 0.03f)),
        HullFittings.Levels(s => s.MissileTube(livery, (0.12f, 0.08f, 0.1f), 1.7f, 0.125f)
            .Optic(livery, (-0.22f, 0.02f, 0.05f), 0.34f)
            .Paint(livery.Marking).Box((-0.22f, 0.155f, 0.05f), (0.3f, 0.02f, 0.3f))
            .Fine(eye => eye.Paint(Livery.Rubber).Rod((-0.22f, 0.04f, -0.12f), (-0.22f, 0.04f, -0.3f), 0.045f, 6))))
    {
        Bulk = new(new(-0.4f, 0, -0.4f), new(0.3f, 0.7f, 0.4f)),
        Trunnion = new(0, 0.48f, 0),
        Muzzles = [[new(0.12f, 0.08f, 1.1f)]],
        Sight = new(-0.2f, 0.3f, 0.6f),
    };

    /// <summary>Racks of missiles with a radar behind, and perhaps twin cannon between them.</summary>
    /// <param name="scale">1 suits a pedestal; a tank's hull carries a larger one.</param>
    private static TurretModel AntiAir(Livery livery, float scale, bool hasCannon) => new(
        HullFittings.Levels(whole => whole.Scaled(scale, s => s.Paint(livery.Dark).Rod((0, -0.02f, 0), (0, 0.1f, 0), 0.45f, 10)
            .Paint(livery.Armour)
            .Side(0.72f, [(-0.6f, 0.1f), (0.5f, 0.1f), (0.55f, 0.35f), (0.25f, 0.62f), (-0.6f, 0.62f)], 0.04f)
            .Paint(livery.Marking).Box((0, 0.38f, -0.45f), (0.74f, 0.2f, 0.32f))
            .Paint(Livery.Steel).Rod((0, 0.6f, -0.45f), (0, 0.85f, -0.45f), 0.04f, 5)
            .Paint(livery.Light).At((0, 0.95f, -0.45f), (-18, 0, 0), dish => dish.Ball((0, 0, 0), (0.46f, 0.2f, 0.05f))))),
        HullFittings.Levels(whole => whole.Scaled(scale, s => s.Mirror(side => side
            .Paint(livery.Dark).Box((0.47f, 0, 0.05f), (0.2f, 0.26f, 0.8f), 0.03f)
            .With(hasCannon ? Flak : tube => tube.MissileTube(livery, (0.47f, 0.2f, 0.1f), 1.25f, 0.075f))
            .MissileTube(livery, (0.67f, 0.09f, 0.1f), 1.25f, 0.075f)
            .MissileTube(livery, (0.67f, -0.09f, 0.1f), 1.25f, 0.075f)))))
    {
        // These measurements are multiplied by scale because the shapes are. The muzzle is the
        // cannon's end when there is one, otherwise the upper outer missile tube; at scale 2.2 the
        // cannon's 1.72 becomes about 3.78.
        Bulk = new(new Vector3(-0.4f, 0, -0.6f) * scale, new Vector3(0.4f, 0.62f, 0.5f) * scale),
        Trunnion = new Vector3(0, 0.42f, 0) * scale,
        Muzzles = [((hasCannon ? new Vector3(0.2f, 0, 1.72f) : new(0.67f, 0.09f, 1)) * scale).OnBothSides()],
        Sight = new Vector3(0, 0.42f, 0.2f) * scale,
    };

    /// <summary>
    /// AntiAir draws this inside Mirror, so one barrel at x = 0.2 gives the pair. It takes the
    /// place of the inner missile tube, and its end at 1.72 has to match the muzzle there.
    /// </summary>
    private static void Flak(Shape shape) =>
        shape.Paint(Livery.Steel).Lathe([(0.2f, 0.045f), (1.55f, 0.024f), (1.57f, 0.04f), (1.72f, 0.045f)], 6, x: 0.2f);
}

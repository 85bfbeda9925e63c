/*
 * Builds missiles, a bomb, a rocket, a canister and a rocket pod as shapes that point along +z.
 * Round draws a body with a pointed seeker, and Fins returns a recipe for four blades that the
 * munition recipes add to it. The public Shape methods draw on a Shape that the caller supplies,
 * while the Model properties run a recipe through Levels on first use and keep the result.
 */
namespace Flagpoint.Content;

/// <summary>What vehicles launch. The shapes are recipes, so that an aircraft can also carry them on its pylons.</summary>
public static class MunitionModels
{
    private const int Olive = 0x535B3C, White = 0xDADDDD, Band = 0xD9B229, Seeker = 0x2B2E33;

    public static Model AirMissile => field ??= Levels(AirMissileShape);

    public static Model GroundMissile => field ??= Levels(GroundMissileShape);

    public static Model Bomb => field ??= Levels(BombShape);

    public static Model Rocket => field ??=
        Levels(s => Round(s, Olive, length: 1.4f, radius: 0.05f).With(Fins(-0.7f, 0.25f, 0.14f)));

    public static Model Canister => field ??= Levels(s => s
        .Paint(Paint.Metal(0xB4B7B5)).Lathe([(-1.4f, 0), (-0.7f, 0.26f), (0.7f, 0.26f), (1.4f, 0)], 8)
        .Paint(0xB92D1F).Rod((0, 0, 0.3f), (0, 0, 0.55f), 0.27f));

    public static void AirMissileShape(Shape shape) =>
        Round(shape, White, length: 3, radius: 0.08f).With(Fins(-1.5f, 0.5f, 0.3f)).Fine(Fins(0.85f, 0.25f, 0.22f));

    public static void GroundMissileShape(Shape shape) =>
        Round(shape, White, length: 2.4f, radius: 0.14f).With(Fins(-1.2f, 1, 0.36f));

    public static void BombShape(Shape shape) => shape
        .Paint(Olive).Lathe([(-1.2f, 0.07f), (-0.3f, 0.22f), (0.5f, 0.22f), (1.15f, 0.04f)], 8).With(Fins(-1.25f, 0.5f, 0.3f))
        .Fine(s => s.Paint(Band).Rod((0, 0, 0.38f), (0, 0, 0.48f), 0.228f));

    public static void RocketPodShape(Shape shape) => shape
        .Paint(0xA9ADAA).Lathe([(-1, 0.24f), (0.5f, 0.26f), (1.1f, 0.1f)], 8)
        .Fine(s => s.Paint(Seeker).Rod((0, 0, -1.02f), (0, 0, -0.9f), 0.2f));

    private static Model Levels(Action<Shape> recipe) => Shape.Levels(recipe, 40, 600);

    /// <summary>
    /// Nose and body must meet at length / 2 - radius * 3: the ground missile, 2.4 long with radius
    /// 0.14, has its joint at z = 0.78 and its tip at 1.2. The body's paint comes last because Fins
    /// sets none of its own.
    /// </summary>
    private static Shape Round(Shape shape, int paint, float length, float radius) => shape
        .Paint(Seeker).Lathe([(length / 2 - radius * 3, radius), (length / 2 - radius, radius * 0.6f), (length / 2, 0)], 6)
        .Fine(s => s.Paint(Band).Rod((0, 0, length / 5), (0, 0, length / 5 + 0.08f), radius * 1.05f, 6))
        .Paint(paint).Rod((0, 0, -length / 2), (0, 0, length / 2 - radius * 3), radius, 6);

    /// <summary>
    /// Here z is the fin's rear edge and reach is measured from the axis, not from the skin. The
    /// outer edge keeps 0.3 of the chord, which sweeps the front: a chord of 0.5 at z = -1.5 ends
    /// at -1 by the axis and at -1.35 outside.
    /// </summary>
    private static Action<Shape> Fins(float z, float chord, float reach) => shape => shape.At((0, 0, z), (0, 0, 45), s => s
        .Around(4, (0, 0, 1), fin => fin.Sheet((0, 0, 0), (0, reach, 0), (0, reach, chord * 0.3f), (0, 0, chord))));
}

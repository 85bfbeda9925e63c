/*
 * Builds a boulder with a solid hull and a scatter of four pebbles with none, both from fixed
 * seeds and cached on first read. Rings makes the corners for the boulder's mesh and its hull
 * alike.
 */
namespace Flagpoint.Content;

/// <summary>Stones of every size; light grey, to be tinted like the land they lie on.</summary>
public static class RockModels
{
    /// <summary>
    /// The hull must use the same 7 sides and seed 3 as the nearest level in Rock, or the solid
    /// would part from the visible stone.
    /// </summary>
    public static Prop Boulder => field ??=
        Prop.Of(shape => Rock(shape, seed: 3), 160, 1100).Hull(Rings(7, 3).SelectMany(ring => ring));

    public static Prop Pebbles => field ??= Prop.Of(
        shape =>
        {
            for (var i = 0; i < 4; i++)
            {
                var size = 0.07f + Noise.Hash(i, 7) * 0.13f;
                shape.Flat().Paint(Color.White).At(Rot.Yaw(i * 137) * Vec.Forward * i * 0.55f, (8, i * 70, 12), stone => stone
                    .Turned(4, (-0.06f, size * 1.3f), (size * 0.4f, size * 0.7f), (size * 0.5f, 0)));
            }
        },
        26) with
    { CastsShadow = false };

    private static void Rock(Shape shape, int seed) => shape.Flat().Paint(Paint.Rough(0xD0CCC4, 1))
        .Weathered(1, rock => rock.Skin(Rings(shape.Detail == 0 ? 7 : 4, seed), capped: false));

    private static Vector3[][] Rings(int sides, int seed) =>
    [
        .. new[] { (Y: -0.7f, Radius: 1.1f), (Y: 0.5f, Radius: 1.15f), (Y: 1.15f, Radius: 0.65f), (Y: 1.3f, Radius: 0f) }.Select(
            (ring, level) => Enumerable.Range(0, sides).Select(i =>
            {
                var bulge = ring.Radius * (0.75f + Noise.Hash(i, level, seed) * 0.5f);
                // The lift scales with the ring's radius, so the points of the top ring all meet
                // at 1.3 m and close the stone.
                var (angle, lift) = (360f * i / sides, (Noise.Hash(level, i, seed) - 0.5f) * 0.3f * ring.Radius);
                return new Vector3(Num.Sin(angle) * bulge * 1.25f, ring.Y + lift, Num.Cos(angle) * bulge);
            }).ToArray()),
    ];
}

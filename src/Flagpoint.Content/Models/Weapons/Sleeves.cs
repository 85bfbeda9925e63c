/*
 * Builds a sleeve as two meshes, upper arm and forearm, each made on first use and then kept.
 * Folds shapes the rippled tube, Cloth colours it through DyeAt, and the forearm gains its cuff on
 * top. Us and Ru are single instances, so whoever uses a side shares its meshes.
 */
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>The player's sleeves, in his side's camouflage, with its colour at the cuff. They fit either arm.</summary>
public sealed class Sleeves(int badge, int[] dyes)
{
    public static Sleeves Us { get; } = new(Uniform.Us.Badge, [0x4A4A34, 0x6E6C4E, 0x8C8668, 0x5E5440]);

    public static Sleeves Ru { get; } = new(Uniform.Ru.Badge, [0x252E22, 0x3A4A32, 0x52603F, 0x35382A]);

    public Mesh UpperArm => field ??= Cloth(ArmModels.UpperArmLength, 60, 52, sides: 8, rings: 4);

    /// <summary>
    /// The cuff is drawn with z measured back from the forearm's end. The cloth stops at -52 and
    /// the cuff starts at -62, so it hides the cloth's edge.
    /// </summary>
    public Mesh Forearm => field ??= Cloth(ArmModels.ForearmLength - 52, 52, 37, sides: 18, rings: 17)
        .Add(Build(s => s
            .Paint(dyes[1]).Smooth().Lathe([(-62, 34), (-56, 37.5f), (-34, 34.5f), (-31, 27)], 16)
            .Paint(((Paint)badge).Shaded(0.7f)).Lathe([(-54, 37.9f), (-45, 36.7f)], 16)
            .Paint(ArmModels.Fabric.Shaded(0.85f)).Lathe([(-40, 29), (-4, 27), (14, 18)], 14),
            pivot: (0, 0, -ArmModels.ForearmLength)));

    private Shape Cloth(float length, float fromRadius, float toRadius, int sides, int rings) => new Shape()
        .Dyed(DyeAt, Folds(length, fromRadius, toRadius, sides, rings));

    /// <summary>Cloth that bunches into slanting folds.</summary>
    private static Mesh Folds(float length, float fromRadius, float toRadius, int sides, int rings) => Build(s => s
        .Smooth()
        .Skin([.. Enumerable.Range(0, rings).Select(ring => Enumerable.Range(0, sides).Select(side =>
        {
            var (along, angle) = ((float)ring / (rings - 1), 360f * side / sides);
            // Angles are in degrees, so 1500 makes just over four folds. Multiplying by along
            // starts them at 0, where the first ring must meet the ball at the joint, and lets
            // them grow to 3 mm.
            var fold = Num.Sin(along * 1500 + Num.Sin(angle) * 110 + Num.Cos(angle * 2) * 50) * 3 * along;
            var radius = float.Lerp(fromRadius, toRadius, along * along) + fold;
            return new Vector3(Num.Cos(angle) * radius, Num.Sin(angle) * radius, along * length);
        }).ToArray())]).Ball(default, fromRadius, 8));

    private Color DyeAt(Vector3 point)
    {
        var place = point * 30;
        var blotch = Num.Fraction(0.2f, 0.8f, Noise.At(place.X + place.Y * 0.6f + 9, place.Z * 0.8f + place.Y + 9));
        // The 0.01 keeps a blotch of 1 inside the array: with four dyes, 3.99 becomes index 3.
        return Color.Hex(dyes[(int)(blotch * (dyes.Length - 0.01f))]);
    }
}

/*
 * Shapes the valley's ground and hands it over with its colours. Shape samples NaturalHeight into
 * a Relief, then levels the town, heaps swells, digs the wadis and levels the airfields, in that
 * order, since a later step reshapes what an earlier one left. ColorAt goes along as the colouring
 * and shares Growth with the map's scrub. Airfields and Wadis are kept after first use, so land
 * and map work from the same ones.
 */
namespace Flagpoint.Content;

/// <summary>The lie and the colours of the highland valley: a dry floor with two wadis, between stepped red ridges.</summary>
internal static class ValleyLand
{
    /// <summary>Lower than this, the ground holds enough water for palms.</summary>
    public const float WaterTable = 17.5f;

    private const float TownHeight = 21;
    private const float RidgeHeight = 112;
    private const float Reach = 4096;

    /// <summary>
    /// Turning the second half by 180 degrees mirrors it through the origin: the strip at (120,
    /// -500) for one side lies at (-120, 500) for the other.
    /// </summary>
    public static Airfield[] Airfields => field ??= [Strip(Side.US, new(0, 0, 0, 0)), Strip(Side.RU, new(0, 0, 0, 0, 180))];

    public static Course[] Wadis => field ??= Course.BothWays(WesternWadi);

    /// <summary>Its forward axis runs up the valley.</summary>
    private static Plot Axis { get; } = new(0, 0, 0, 0, 20);

    private static Course WesternWadi => Course.Winding(
        16, (-720, -1300), (-520, -900), (-440, -600), (-310, -400), (-290, -220), (-250, -90), (-275, 30), (-260, 150),
        (-225, 260), (-235, 350));

    public static Ground Shape()
    {
        var relief = new Relief(Reach, NaturalHeight).Level(new(0, 0, 390, 330), TownHeight, banks: 90);

        // A low swell hides each airstrip from the fighting.
        foreach (var end in new[] { -1, 1 }) relief.Raise(new(end * 110, end * -320, 200, 10), by: 5, banks: 55);
        foreach (var wadi in Wadis) relief.Dig(wadi, width: 16, depth: 6.5f, banks: 30);
        // Levelled last, so that no swell or wadi bank is left on a strip. Both plots share one
        // height, so levelling the helipads cannot tilt the strip beside them.
        foreach (var airfield in Airfields)
        {
            relief.Level(airfield.Strip, TownHeight, banks: 80).Level(airfield.Helipads, TownHeight, banks: 40);
        }

        return new(relief, ColorAt);
    }

    /// <summary>0 on bare sand, 1 where scrub grows thickest.</summary>
    public static float Growth(Vector2 point) =>
        Num.Fraction(0.45f, 0.7f, Noise.Layered(point.X / 150, point.Y / 150, 2, seed: 44));

    private static Airfield Strip(int side, Plot half) =>
        new(side, half.Part(120, -500, turn: 200), Hand: -1, half.Part(-120, -390, turn: 15))
        {
            Surface = Paint.Rough(0x8A7C6C, 0.6f),
            Apron = Paint.Rough(0xBFAE92, 0.6f),
        };

    /// <summary>
    /// Relief calls this from parallel loops and again for points beyond the grid, so it must
    /// depend on the point alone and change no shared state.
    /// </summary>
    private static float NaturalHeight(Vector2 point)
    {
        var (x, z) = (point.X, point.Y);
        var floor = 18 + Noise.Layered(x / 170, z / 170, 3, seed: 31) * 8;
        var (across, along) = (MathF.Abs(Vector2.Dot(point, Axis.At(1, 0))), MathF.Abs(Vector2.Dot(point, Axis.At(0, 1))));
        // Metres beyond the foot of the ridge, negative on the valley floor. The foot stands 330 m
        // from the axis near the town and 560 m from it beyond 430 m along: 400 m across gives 70
        // in the middle, but -160 further up.
        var outward = across - 330 - 230 * Num.SmoothFraction(120, 430, along);
        var remote = Num.SmoothFraction(3200, 4500, point.Length()) * (0.3f + 0.7f * Num.Fraction(0, 900, outward));
        if (remote > 0) floor += remote * (80 + 1300 * MathF.Pow(Noise.Layered(x / 1100, z / 1100, 4, seed: 35), 2));
        // With noise in 0..1, the spurs below move the foot by at most 130 m, so no ridge could
        // rise here and leaving early makes no step. Widening the spurs means lowering this limit
        // too.
        if (outward < -150) return floor + Butte(point);

        // Spurs and gullies break up the foot of each ridge.
        outward += (Noise.Layered(x / 170, z / 170, 2, seed: 34) - 0.5f) * 260;
        var solidity = Noise.Layered(x / 520, z / 520, 4, seed: 33) + 0.2f * Num.Fraction(700, 200, outward);
        return floor + Butte(point) + Terraced(Num.Fraction(0, 280, outward) * Num.Fraction(0.3f, 0.62f, solidity)) * RidgeHeight;
    }

    /// <summary>One lone table rock on each side, at the head of its wadi.</summary>
    private static float Butte(Vector2 point)
    {
        var place = new Vector2(-400, 330);
        var distance = MathF.Min(Vector2.Distance(point, place), Vector2.Distance(point, -place));
        // The noise shifts the edge by up to 20 m and the rock ends at 130, so it is already down
        // to 0 here.
        if (distance > 160) return 0;

        return Terraced(Num.Fraction(130, 25, distance + Noise.At(point.X / 45, point.Y / 45) * 40 - 20)) * 80;
    }

    /// <summary>Turns an even slope of 0..1 into benches and cliffs.</summary>
    private static float Terraced(float height)
    {
        const int Benches = 2;
        var (bench, within) = (MathF.Floor(height * Benches), height * Benches % 1);
        // The gentle and steep shares, 0.35 and 0.65, must add up to 1, or the benches would not
        // join. A height of 0.25 sinks to 0.0875, while 0.45, past the cliff, becomes 0.4825.
        return (bench + within * 0.35f + Num.SmoothFraction(0.62f, 0.85f, within) * 0.65f) / Benches;
    }

    private static Color ColorAt(Vector3 point, Vector3 normal)
    {
        var broad = Noise.Layered(point.X / 110, point.Z / 110, 2, seed: 41);
        var fine = Noise.At(point.X / 15, point.Z / 15, seed: 42);
        var color = Color.Lerp(Color.Hex(0xC29868), Color.Hex(0xE0C594), Num.Fraction(0.25f, 0.75f, broad * 0.7f + fine * 0.3f));
        color = Color.Lerp(color, Color.Hex(0x9C9464), Growth(point.XZ()) * (0.35f + fine * 0.4f));
        color = Color.Lerp(color, Color.Hex(0x979C5C), Num.Fraction(WaterTable + 1, WaterTable - 1.2f, point.Y + fine - 0.5f));
        color = Color.Lerp(color, Color.Hex(0xBF8656), Num.Fraction(28, 60, point.Y) * 0.7f);

        // Sampled by height alone, so the bands run level around a cliff. They show once the slope
        // passes about 20 degrees and cover fully at about 35.
        var stratum = Color.Lerp(Color.Hex(0x96503A), Color.Hex(0xD09060), Noise.At(point.Y / 9, 0, seed: 43));
        color = Color.Lerp(color, stratum, Num.Fraction(0.94f, 0.82f, normal.Y));
        return Color.Lerp(color, Color.Hex(0x8C6A62), Num.Fraction(160, 320, point.Y));
    }
}

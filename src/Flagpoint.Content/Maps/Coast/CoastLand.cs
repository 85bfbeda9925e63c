namespace Flagpoint.Content;

/// <summary>
/// The lie and the colours of the coast: sea to the south, a plain, wooded hills to the north, and snow behind them.
/// </summary>
internal static class CoastLand
{
    public const float VillageHeight = 14;

    private const float Reach = 4096;
    private const float SnowLine = 680;
    private const float TreeLine = 300;

    /// <summary>
    /// The east's is the west's turned about the square, as the ground is: mirrored, it met the enemy's armour from another
    /// quarter.
    /// </summary>
    public static Airfield[] Airfields => field ??=
    [
        new(Side.US, new(-480, 110, 0, 0, 252), Hand: -1, Heliport: new(-410, -150, 0, 0, 80)),
        new(Side.RU, new(480, -110, 0, 0, 72), Hand: -1, Heliport: new(410, 150, 0, 0, 260)),
    ];

    public static Ground Shape()
    {
        var relief = new Relief(Reach, NaturalHeight).Level(new(0, 0, 350, 400), VillageHeight, banks: 110);
        foreach (var airfield in Airfields) relief.Level(airfield.Strip, 12, banks: 110).Level(airfield.Helipads, 12, banks: 50);

        // A low swell hides each runway's end from the fighting.
        foreach (var end in new[] { -1, 1 }) relief.Raise(new(end * 385, -end * 110, 8, 110), by: 5, banks: 45);
        return new(relief, ColorAt, HiddenBelow: -14);
    }

    /// <summary>Where the land meets the sea, going south along x.</summary>
    public static float ShoreAt(float x) =>
        -470 - 150 * Num.SmoothFraction(350, 1100, MathF.Abs(x)) - 130 * Num.SmoothFraction(170, 0, MathF.Abs(x - 270))
        + (Noise.Layered(x / 300, 0, 3, seed: 4) - 0.5f) * 110;

    /// <summary>0 in open country, 1 deep in a wood.</summary>
    public static float Woodland(Vector3 point)
    {
        var hilliness = Num.Fraction(22, 70, point.Y);
        var wooded = Noise.Layered(point.X / 230, point.Z / 230, 3, seed: 21) + hilliness * 0.13f;
        var clearing = MathF.Min(Airfields[0].Funnel.DistanceTo(point.XZ()), Airfields[1].Funnel.DistanceTo(point.XZ()));
        return Num.Fraction(0, 25, clearing) * Num.SmoothFraction(0.57f, 0.63f, wooded)
            * Num.Fraction(210, 280, point.XZ().Length())
            * Num.Fraction(4, 8, point.Y) * Num.Fraction(TreeLine, TreeLine - 80, point.Y);
    }

    private static float NaturalHeight(Vector2 point)
    {
        var (x, z) = (point.X, point.Y);
        var inland = z - ShoreAt(x);
        if (inland < 0) return MathF.Max(inland * 0.09f, -26) + Islands(point);

        var plain = 9 + Noise.Layered(x / 260, z / 260, 3, seed: 1) * 11;
        var headland = 16 * Num.SmoothFraction(130, 20, Vector2.Distance(point, new(270, -500)));
        var height = (plain + headland) * (Num.SmoothFraction(20, 130, inland) * 0.85f + Num.Fraction(0, 35, inland) * 0.15f);

        // The hills draw back to either side, out of the runways' approaches.
        var upland = z - 330 - 330 * Num.SmoothFraction(450, 1500, MathF.Abs(x)) + (Noise.At(x / 500, 3) - 0.5f) * 160;
        if (upland < 0) return height;

        // The aircraft fight at 400 m, so the peaks stand back beyond the boundary.
        var hills = Num.SmoothFraction(0, 750, upland) * (70 + Ridges(point / 900, octaves: 4) * 150);
        var remoteness = Num.SmoothFraction(2300, 3900, upland);
        return height + hills + (remoteness > 0 ? remoteness * (60 + MathF.Pow(Ridges(point / 2300, octaves: 3), 2) * 1150) : 0);
    }

    /// <summary>0..1, with sharp crests.</summary>
    private static float Ridges(Vector2 point, int octaves) =>
        Num.Clamp01(1 - MathF.Abs(Noise.Layered(point.X, point.Y, octaves, seed: 8) - 0.5f) * 3.2f);

    private static float Islands(Vector2 point)
    {
        var nearness = Num.SmoothFraction(520, 0, Vector2.Distance(point, new(950, -1900)))
            + Num.SmoothFraction(800, 0, Vector2.Distance(point, new(-1900, -2700)));
        return nearness > 0 ? nearness * 230 * Noise.Layered(point.X / 260, point.Y / 260, 3, seed: 6) : 0;
    }

    private static Color ColorAt(Vector3 point, Vector3 normal)
    {
        var broad = Noise.Layered(point.X / 140, point.Z / 140, 2, seed: 11);
        var fine = Noise.At(point.X / 13, point.Z / 13, seed: 12);
        var color = Color.Lerp(Color.Hex(0x5F9240), Color.Hex(0x9DB052), Num.Fraction(0.25f, 0.8f, broad * 0.75f + fine * 0.25f));
        color = Color.Lerp(color, Color.Hex(0x3F6A38), Woodland(point) * 0.8f);
        color = Color.Lerp(color, Color.Hex(0x8F9468), Num.Fraction(TreeLine - 120, TreeLine + 60, point.Y));

        var bare = MathF.Max(Num.Fraction(0.88f, 0.78f, normal.Y), Num.Fraction(TreeLine, SnowLine - 200, point.Y));
        color = Color.Lerp(color, Color.Hex(0x85817E).Shaded(0.85f + fine * 0.25f), bare);
        color = Color.Lerp(color, Color.Hex(0xF4F7FB), Num.Fraction(SnowLine, SnowLine + 50, point.Y + (broad - 0.5f) * 220));
        color = Color.Lerp(color, Color.Hex(0xDDCC9A), Num.Fraction(3.4f, 2.2f, point.Y + fine - 0.5f));
        return Color.Lerp(color, Color.Hex(0xA89A74), Num.Fraction(0.6f, -0.4f, point.Y));
    }
}

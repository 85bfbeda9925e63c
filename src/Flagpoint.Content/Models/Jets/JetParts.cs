namespace Flagpoint.Content;

/// <summary>What the aircraft models share.</summary>
public static class JetParts
{
    public const float WheelRadius = 0.38f;

    /// <summary>The length at which <see cref="Leg"/> is modelled.</summary>
    public const float LegLength = 1;

    private const int Soot = 0x121315;

    private static readonly Paint Scorched = Paint.Metal(0x57524E, 0.6f);

    public static Model Leg => field ??= Shape.Levels(
        s => s.Paint(0xD5D8DA).Rod((0, 0.2f, 0), (0, -0.6f, 0), 0.09f, 6)
            .Paint(Paint.Metal(0xB9BEC4, 0.9f)).Rod((0, -0.6f, 0), (0, -LegLength, 0), 0.055f, 6)
            .Fine(
                f => f.Paint(0xC2C6C9).Rod((0, 0.1f, -0.7f), (0, -0.55f, 0), 0.04f, 5)
                    .Box((0.26f, -0.15f, -0.1f), (0.03f, 0.55f, 0.8f))),
        60, 250);

    public static Model Tyre => field ??= Shape.Levels(
        s => s.Paint(0x1B1C1E)
            .Lathe((-0.14f, 0, 0), (1, 0, 0), [(0, 0.28f), (0.06f, WheelRadius), (0.22f, WheelRadius), (0.28f, 0.28f)])
            .Paint(0xC9CCCE).Rod((-0.15f, 0, 0), (0.15f, 0, 0), 0.19f, 6),
        60, 250);

    /// <summary>A hull at three levels of detail, the last of which is seen from across the map.</summary>
    public static Model Hull(Action<Shape> recipe) => Shape.Levels(recipe, 120, 500, 5000);

    public static Model Bubble(int tint, float fromZ, float toZ, float sill, float height, float width = 0.95f) => Shape.Levels(
        s => s.Paint(Paint.Glass(tint)).Smooth().Loft(
            Section.Oval(fromZ, width * 0.5f, height * 0.9f, sill),
            Section.Oval(Num.Lerp(fromZ, toZ, 0.3f), width, height * 1.9f, sill),
            Section.Oval(Num.Lerp(fromZ, toZ, 0.6f), width, height * 2, sill),
            Section.Oval(Num.Lerp(fromZ, toZ, 0.85f), width * 0.7f, height * 1.1f, sill),
            Section.Oval(toZ, 0, 0, sill)),
        120, 900);

    /// <summary>A fuselage's section with a sharp edge along each side.</summary>
    public static Section Chined(float z, float halfWidth, float bottom, float top, float back = 0.45f) => Section.Half(
        z, (0, bottom), (halfWidth * 0.65f, bottom), (halfWidth, 0), (halfWidth * back, top * 0.85f), (0, top));

    /// <summary>A round exhaust that opens backward.</summary>
    public static Shape Nozzle(this Shape shape, Vector3 mouth, float radius) => shape.At(mouth, s => s
        .Paint(Scorched).Lathe([(1.3f, radius * 1.15f), (0.7f, radius * 1.15f), (0, radius * 0.9f)])
        .Paint(Soot).Rod((0, 0, -0.01f), (0, 0, 0.05f), radius * 0.8f, 12));

    /// <summary>The dark opening of a round intake that faces forward.</summary>
    public static Shape Mouth(this Shape shape, Xyz centre, float width, float height, float squareness = 0) =>
        shape.At(centre, s => s.Paint(Soot).Loft(
            Section.Oval(-0.05f, width, height, 0, squareness), Section.Oval(0.02f, width, height, 0, squareness)));

    /// <summary>A side's star, lying flat; <paramref name="roll"/> stands it on a fin.</summary>
    public static Shape Insignia(this Shape shape, int side, Xyz centre, float radius, float roll = 0) => shape.Fine(
        fine => fine.At(centre, (0, 0, roll), s =>
        {
            if (side == Side.US) s.Paint(0x2B3C5E).Top(-0.01f, 0.01f, Outline.Oval(radius * 2, radius * 2, 12));
            else s.Paint(0xE8E8E4).Top(-0.01f, 0.01f, Outline.Star(radius * 1.2f));
            s.Paint(side == Side.US ? 0xDDE1E4 : 0xC4241E).Top(-0.025f, 0.025f, Outline.Star(radius * 0.92f));
        }),
        upToDetail: 1);

    /// <summary>A store on its pylon.</summary>
    public static Shape Store(this Shape shape, Vector3 place, Action<Shape> store) => shape.Fine(
        fine => fine.At(place, s => s.Side(0.08f, [(-0.7f, 0), (0.5f, 0), (0.8f, 0.5f), (-0.7f, 0.5f)]).With(store)),
        upToDetail: 1);

    /// <summary>Paints a recipe in blotches of a second colour, with a pale belly.</summary>
    public static Shape Camouflaged(this Shape shape, int paint, int blotch, int belly, Action<Shape> recipe) =>
        shape.Altered(
            Repaint(Color.Hex(paint), Color.Hex(blotch), Color.Hex(belly)), s => s.Paint(Paint.Metal(paint, 0.25f)).With(recipe));

    private static Func<Vertex, Vertex> Repaint(Color paint, Color blotch, Color belly) => vertex =>
    {
        var (x, z) = (vertex.Position.X, vertex.Position.Z + vertex.Position.Y);
        var pattern = MathF.Sin(z * 1.1f + x * 0.9f) + MathF.Sin(z * 0.47f - x * 1.3f + 1);
        var upper = Color.Lerp(paint, blotch, Num.SmoothFraction(-0.1f, 0.3f, pattern));
        return vertex with { Color = Color.Lerp(upper, belly, Num.Fraction(-0.2f, -0.6f, vertex.Normal.Y)).Packed };
    };
}

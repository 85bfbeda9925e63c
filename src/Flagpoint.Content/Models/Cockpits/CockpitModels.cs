using static Flagpoint.Content.Instruments;

namespace Flagpoint.Content;

/// <summary>
/// What a pilot sees of the inside, around his eye. The middle of the view is left to the HUD, and the foot of the panel
/// is bare, since the controls are drawn over it.
/// </summary>
public static class CockpitModels
{
    private const float PanelAt = 0.8f;
    private const int Charcoal = 0x2E3338, Grey = 0x4C545B, Turquoise = 0x2A6F70, Frame = 0x272B2E;

    /// <summary>Screens under a canopy without a frame.</summary>
    public static Mesh F22 => field ??= Panel(Charcoal, shoulder: 0.4f, Screens).With(Sills);

    public static Mesh F18 => field ??= Panel(Grey, shoulder: 0.36f, Screens).With(Sills).With(Bow);

    public static Mesh A10 => field ??=
        Panel(Grey, shoulder: 0.42f, s => Gauges(s).Systems(0.33f, -0.335f).Radar(-0.33f, -0.335f))
        .With(Sills).With(Bow).With(s => Windscreen(s, foot: 0.5f, head: 0.3f));

    /// <summary>Flat panes in a heavy frame that rises to a point.</summary>
    public static Mesh F117 => field ??= Panel(Charcoal, shoulder: 0.46f, Screens).With(Sills)
        .Paint(Lit(Frame)).Mirror(side => side
        .Beam((0.62f, -0.36f, 0.9f), (0.3f, 0.5f, 0.75f), 0.05f, 0.05f, 0.01f)
        .Beam((0.38f, 0.27f, 0.79f), (0.9f, 0.3f, 0.6f), 0.05f, 0.05f, 0.01f));

    public static Mesh Su27 => field ??= Panel(Turquoise, shoulder: 0.38f, s => Gauges(s).Radar(0.3f, -0.335f).With(LeftGauges))
        .With(Sills).With(Bow);

    public static Mesh Su25 => field ??= Panel(Turquoise, shoulder: 0.42f, s => Gauges(s).Mirror(LeftGauges))
        .With(Sills).With(Bow).With(s => Windscreen(s, foot: 0.46f, head: 0.36f));

    /// <summary>The middle of a helicopter's panel is left for its working dials.</summary>
    public static Mesh UsHelicopter => field ??=
        Panel(Charcoal, shoulder: 0.5f, s => s.Radar(-0.4f, -0.325f).Systems(0.4f, -0.325f)).With(Pillars);

    /// <inheritdoc cref="UsHelicopter"/>
    public static Mesh RuHelicopter => field ??=
        Panel(Turquoise, shoulder: 0.5f, s => s.Mirror(side => side.Lamps(0.37f, -0.28f).Gauge(0.46f, -0.3f, 0.034f, 50)
            .Gauge(0.37f, -0.345f, 0.034f, -70))).With(Pillars);

    /// <param name="shoulder">Half the width of its level top.</param>
    private static Shape Panel(int color, float shoulder, Action<Shape> instruments)
    {
        var edge = Outline.Mirrored(
            (0, -0.7f), (shoulder + 0.24f, -0.7f), (shoulder + 0.16f, -0.37f), (shoulder, -0.255f), (0, -0.238f));
        Xyz[] brow = [(shoulder + 0.2f, -0.5f, 0.77f), (shoulder + 0.15f, -0.35f, 0.77f), (shoulder - 0.01f, -0.24f, 0.77f),
            (0, -0.224f, 0.77f)];
        return new Shape()
            .Paint(Lit(color)).Front(PanelAt, PanelAt + 0.04f, edge)
            .Paint(Lit(0x141618)).Mirror(side => side.Pipe(0.014f, brow))
            .Box((0, -0.5f, PanelAt), (0.62f, 0.245f, 0.012f))
            .At((0, 0, PanelAt), instruments);
    }

    private static void Screens(Shape s) => s.Radar(-0.2f, -0.315f).Systems(0.2f, -0.315f).Keypad(0, -0.305f)
        .Mirror(side => side.Lamps(0.34f, -0.29f).Gauge(0.36f, -0.36f, 0.034f, -40).Gauge(0.44f, -0.37f, 0.028f, 100));

    private static Shape Gauges(Shape s)
    {
        foreach (var (place, reading) in new[] { 60, -35, 0, -110, 140 }.Index())
        {
            s.Gauge((place - 2) * 0.088f, -0.31f, place == 2 ? 0.046f : 0.038f, reading);
        }

        return s;
    }

    private static void LeftGauges(Shape s) => s.Lamps(-0.28f, -0.287f).Gauge(-0.28f, -0.342f, 0.03f, 20)
        .Gauge(-0.37f, -0.32f, 0.038f, -75).Gauge(-0.45f, -0.38f, 0.03f, 95);

    private static void Sills(Shape s) =>
        s.Paint(Lit(Frame)).Mirror(side => side.Beam((0.72f, -0.44f, 0.2f), (0.58f, -0.46f, 1), 0.12f, 0.12f, 0.02f));

    /// <summary>The canopy's hoop, with a mirror on either side.</summary>
    private static void Bow(Shape shape) => shape.Mirror(side => side
        .Paint(Lit(Frame)).Pipe(0.02f, [.. Enumerable.Range(0, 9).Select(step =>
            new Xyz(0.66f * Num.Cos(step * 11.25f), -0.4f + 0.88f * Num.Sin(step * 11.25f), 0.68f))])
        .At((0.445f, 0.17f, 0.65f), (0, 0, -52), mirror => mirror
            .Box(default, (0.15f, 0.052f, 0.012f), 0.005f)
            .Paint(Lit(0x9DB8D2)).Box((0, 0, -0.004f), (0.135f, 0.038f, 0.008f))));

    /// <summary>The posts of an armoured front pane.</summary>
    private static void Windscreen(Shape s, float foot, float head) => s.Paint(Lit(Frame))
        .Mirror(side => side.Beam((foot, -0.34f, 0.9f), (head, 0.36f, 0.69f), 0.022f, 0.03f, 0.005f));

    private static void Pillars(Shape s) => s.Paint(Lit(0x33392F)).Mirror(side => side
        .Beam((0.72f, -0.48f, 0.95f), (0.52f, 0.52f, 0.8f), 0.04f, 0.05f, 0.008f)
        .Beam((0.56f, 0.3f, 0.83f), (0.95f, 0.36f, 0.6f), 0.035f, 0.04f, 0.008f)
        .Beam((0.7f, -0.48f, 1), (0.78f, -0.46f, 0.2f), 0.08f, 0.12f, 0.01f)
        .Paint(Lit(0xB8962A))
        .Pipe(0.007f, [(0.585f, 0.02f, 0.83f), (0.55f, 0.03f, 0.8f), (0.53f, 0.15f, 0.79f), (0.56f, 0.17f, 0.81f)]));
}

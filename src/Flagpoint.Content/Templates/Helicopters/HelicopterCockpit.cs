namespace Flagpoint.Content;

/// <summary>What the pilot sees from his seat: the frame, and the glowing guides ahead of it.</summary>
public static class HelicopterCockpit
{
    /// <summary>The guides hang this far ahead of the eye, so that they stay inside the cockpit.</summary>
    private const float Ahead = 1;

    private const float Line = 0.0022f;

    private static Mesh Cross => field ??=
        Symbol(s => s.Around(4, (0, 0, 1), arm => arm.Box((0.018f, 0, 0), (0.02f, Line, Line))));

    private static Mesh FlightPath => field ??= Symbol(s => s
        .Tube((0, 0, 0), (0, 0, Line), 0.013f, 0.013f - Line, 14)
        .Mirror(wing => wing.Box((0.024f, 0, 0), (0.022f, Line, Line))));

    private static Mesh Horizon => field ??= Symbol(s => s.Mirror(side => side.Box((0.24f, 0, 0), (0.22f, Line, Line))));

    private static Mesh Level => field ??= Symbol(s => s.Mirror(side => side
        .Box((0.08f, 0, 0), (0.05f, Line, Line)).Box((0.055f, -0.006f, 0), (Line, 0.012f, Line))));

    public static void Furnish(Node eye, int side)
    {
        var inside = side == Side.RU ? CockpitModels.RuHelicopter : CockpitModels.UsHelicopter;
        eye.AddChild("Cockpit").Add(new ModelView(inside) { CastsShadow = false });
        AddGuide(eye, Cross);
        AddGuide(eye, FlightPath).Add<HeadingGuide>();
        AddGuide(eye, Horizon).Add<PitchRollGuide>();
        AddGuide(eye, Level).Add<RollGuide>();
    }

    private static Node AddGuide(Node eye, Mesh symbol) =>
        eye.AddChild("Guide").Add(new ModelView(symbol) { Blending = Blending.Additive, CastsShadow = false }).Node;

    private static Mesh Symbol(Action<Shape> recipe) => new Shape().Paint(Paint.Light(0x4CFF7A)).At((0, 0, Ahead), recipe);
}

/*
 * Draws flat cockpit instruments as painted faces stacked in thin layers, adding them to the shape
 * it is given. Each instrument moves to its place on the panel and then lays down patches and
 * discs, which all end in Flat, where a layer number becomes a depth. The screen pages go through
 * Display, which draws the frame, ground and keys before it hands over to the page. Faces that
 * overlap need different layer numbers, since equal ones would share a plane.
 */
namespace Flagpoint.Content;

/// <summary>What is let into an instrument panel. Each lies flat on z = 0 and faces the pilot, who is toward -z.</summary>
internal static class Instruments
{
    /// <summary>
    /// The step between layers: layer 2 lies at z = -0.004 and layer 3 at -0.006, nearer the pilot.
    /// </summary>
    private const float Layer = 0.002f;

    private static readonly Paint Bezel = Lit(0x17191B), Marking = Paint.Light(0xC9D2C8), Phosphor = Paint.Light(0x3FD977);

    /// <summary>A cockpit lies in its own shade, so its paint carries a little light.</summary>
    public static Paint Lit(int rgb) => new(Color.Hex(rgb), Shine: 0.1f, Glow: 0.22f);

    /// <param name="reading">The needle's angle.</param>
    public static Shape Gauge(this Shape shape, float x, float y, float radius, float reading) => shape.At((x, y, 0), s => s
        .Disc(Lit(0x5B6166), 1, radius).Disc(Lit(0x0B0C0D), 2, radius * 0.86f)
        .Around(8, Vec.Forward, tick => tick.Patch(Marking, 3, 0, radius * 0.68f, radius * 0.07f, radius * 0.22f))
        .At(default, (0, 0, reading), needle => needle.Patch(Marking, 3, 0, radius * 0.25f, radius * 0.09f, radius * 0.7f)));

    /// <summary>A radar scope, with its bearing lines and a few returns.</summary>
    public static Shape Radar(this Shape shape, float x, float y) => shape.Display(x, y, 0x07200F, s => s
        .At((0, -0.04f, 0), foot =>
        {
            foreach (var bearing in new[] { -42, 0, 42 })
            {
                // The patch's middle is raised by half its height, 0.038, so the line starts at
                // the foot and swings about that end, not about its own middle.
                foot.At(default, (0, 0, bearing), line => line.Patch(Phosphor.Shaded(0.6f), 3, 0, 0.038f, 0.0015f, 0.076f));
            }
        })
        .Row(3, (0, 0.022f, 0), range => range.Patch(Phosphor.Shaded(0.45f), 3, 0, -0.018f, 0.11f, 0.001f))
        .Row(3, (0.027f, -0.012f, 0), echo => echo.Patch(Phosphor, 4, -0.034f, 0.03f, 0.006f, 0.005f)));

    /// <summary>A page of engine figures, as bars.</summary>
    public static Shape Systems(this Shape shape, float x, float y) => shape.Display(x, y, 0x08141F, s =>
    {
        foreach (var (row, length) in new[] { 0.07f, 0.05f, 0.078f, 0.034f }.Index())
        {
            // Rows run downward from the top: 0.03, 0.01, -0.01, -0.03.
            var height = 0.03f - row * 0.02f;
            // Half the length is added to -0.03 so that every bar starts at the same left edge: a
            // length of 0.05 puts the middle at -0.005 and the right end at 0.02. Row 3 alone is
            // amber.
            s.Patch(Marking, 3, -0.046f, height, 0.014f, 0.004f)
                .Patch(row == 3 ? Paint.Light(0xE8A62E) : Paint.Light(0x3FA9D9), 3, length / 2 - 0.03f, height, length, 0.008f);
        }
    });

    /// <summary>A block of warning lamps, most of them out.</summary>
    public static Shape Lamps(this Shape shape, float x, float y) => shape.At((x, y, 0), s => s
        .Patch(Bezel, 1, 0, 0, 0.07f, 0.036f)
        .Row(3, (0.022f, 0, 0), column => column.Row(2, (0, 0.016f, 0), lamp =>
            lamp.Patch(Lit(0x4A3F22), 2, -0.022f, -0.008f, 0.018f, 0.012f)))
        .Patch(Phosphor, 3, -0.022f, 0.008f, 0.018f, 0.012f).Patch(Paint.Light(0xE8A62E), 3, 0.022f, -0.008f, 0.018f, 0.012f));

    /// <summary>
    /// Figures sit on layer 3 because the small screen behind them is on layer 2. The keys can
    /// share layer 2 with that screen, as their tops reach only y = 0.0025 and its lower edge is at
    /// 0.012.
    /// </summary>
    public static Shape Keypad(this Shape shape, float x, float y) => shape.At((x, y, 0), s => s
        .Patch(Bezel, 1, 0, 0, 0.17f, 0.075f).Patch(Paint.Light(0x0E3A1E), 2, 0, 0.021f, 0.15f, 0.018f)
        .Row(4, (0.036f, 0, 0), figure => figure.Patch(Phosphor, 3, -0.054f, 0.021f, 0.024f, 0.005f))
        .Row(7, (0.022f, 0, 0), column => column.Row(2, (0, -0.019f, 0), key =>
            key.Patch(Lit(0x6A7075), 2, -0.066f, -0.004f, 0.016f, 0.013f))));

    /// <summary>
    /// The page is drawn in the display's own frame and must use layer 3 or higher, within 0.061 of
    /// the middle across and 0.0475 up and down. The mirrored keys span 0.065 to 0.075, between the
    /// ground's edge and the bezel's at 0.08.
    /// </summary>
    private static Shape Display(this Shape shape, float x, float y, int ground, Action<Shape> page) => shape.At((x, y, 0), s => s
        .Patch(Bezel, 1, 0, 0, 0.16f, 0.125f).Patch(Paint.Light(ground), 2, 0, 0, 0.122f, 0.095f)
        .Mirror(edge => edge.Row(4, (0, 0.024f, 0), key => key.Patch(Lit(0x6A7075), 2, 0.07f, -0.036f, 0.01f, 0.014f)))
        .With(page));

    /// <summary>
    /// The position is the patch's middle, which is turned into opposite corners here.
    /// </summary>
    private static Shape Patch(this Shape s, Paint paint, int layer, float x, float y, float width, float height) =>
        s.Flat(paint, layer, Outline.Rectangle(x - width / 2, y - height / 2, x + width / 2, y + height / 2));

    private static Shape Disc(this Shape s, Paint paint, int layer, float radius) =>
        s.Flat(paint, layer, Outline.Oval(radius * 2, radius * 2, 14));

    /// <summary>
    /// The paint is set on every call, so no face depends on what was drawn before it.
    /// </summary>
    private static Shape Flat(this Shape s, Paint paint, int layer, Corner[] outline) =>
        s.Paint(paint).Face((0, 0, -1), [.. outline.Select(corner => new Xyz(corner.U, corner.V, -layer * Layer))]);
}

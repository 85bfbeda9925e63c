/*
 * Builds two stacked ammunition crates with a loose can on either side and a sign hovering above.
 * Crates makes the model on first use and keeps it. Stack places everything, while Crate, Can and
 * Sign draw from y = 0 upwards so that they can be moved, turned and scaled as a whole.
 */
namespace Flagpoint.Content;

public static class AmmoBoxModels
{
    private static readonly Paint Olive = Paint.Rough(0x4F5B34, 0.35f);

    public static Model Crates => field ??= Shape.Levels(Stack, 40, 250);

    /// <summary>
    /// The upper crate stands at 0.46, the top of the lower one's lid (0.42 + 0.04). At 0.85 scale
    /// it ends near 0.85, so the sign at 1.15 floats 0.3 above it.
    /// </summary>
    private static void Stack(Shape shape) => shape
        .With(Crate)
        .At((-0.08f, 0.46f, 0), (0, 7, 0), top => top.Scaled(0.85f, Crate))
        .Fine(s => s.At((0.95f, 0, 0.1f), (0, -25, 0), Can).At((-0.9f, 0, 0.25f), (0, 50, 0), Can))
        .At((-0.08f, 1.15f, 0), Sign);

    /// <summary>
    /// The yellow box is 0.66 deep against the body's 0.65, so it shows as a label on front and
    /// back alike.
    /// </summary>
    private static void Crate(Shape shape) => shape
        .Paint(Olive).Box((0, 0.2f, 0), (1.25f, 0.4f, 0.65f), 0.015f)
        .Paint(Olive.Shaded(0.85f)).Box((0, 0.42f, 0), (1.3f, 0.08f, 0.7f), 0.015f)
        .Mirror(side => side.Box((0.48f, 0.2f, 0), (0.08f, 0.4f, 0.7f)))
        .Paint(0xE0C24A).Box((0, 0.22f, 0), (0.5f, 0.09f, 0.66f))
        .Fine(s => s.Paint(Paint.Metal(0x2A2C2A)).Mirror(side => side
            .Box((0.33f, 0.36f, 0), (0.05f, 0.12f, 0.72f))
            .Pipe(0.012f, [(0.62f, 0.3f, -0.12f), (0.68f, 0.24f, -0.1f), (0.68f, 0.24f, 0.1f), (0.62f, 0.3f, 0.12f)], 4)));

    private static void Can(Shape shape) => shape
        .Paint(Paint.Metal(0x3F4A2E, 0.25f)).Box((0, 0.12f, 0), (0.18f, 0.24f, 0.34f), 0.012f)
        .Box((0, 0.24f, 0), (0.2f, 0.04f, 0.36f), 0.01f)
        .Paint(0xE0C24A).Box((0, 0.13f, 0), (0.184f, 0.04f, 0.18f));

    /// <summary>Three glowing cartridges, which say from afar what the crates are for.</summary>
    private static void Sign(Shape shape) =>
        shape.Paint(Paint.Light(0xF2C94C)).At((-0.15f, 0, 0), row => row.Row(3, (0.15f, 0, 0), Cartridge));

    /// <summary>
    /// Two points at height 0 make the flat base.
    /// </summary>
    private static void Cartridge(Shape shape) =>
        shape.Lathe((0, 0, 0), (0, 1, 0), [(0, 0), (0, 0.05f), (0.22f, 0.05f), (0.26f, 0.032f), (0.32f, 0.03f), (0.42f, 0)], 8);
}

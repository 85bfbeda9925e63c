/*
 * Builds the meshes of a robot dog, with +z as its front, for a caller to place joint by joint.
 * Each model is built when first read and then kept, so later readers share one instance. The body
 * parts go through Levels, which makes them at several levels of detail, while the faces are
 * single meshes drawn with short strokes. Faces are modelled in the head's coordinates, so a face
 * and the head belong at the same place and angle.
 */
namespace Flagpoint.Content;

/// <summary>The robot dog's parts, each about its own joint.</summary>
public static class DogModels
{
    /// <summary>The length of either half of a leg.</summary>
    public const float LegLength = 0.3f;

    /// <summary>
    /// Trim is a plain colour number that converts to a Paint, unlike the two metals beside it.
    /// </summary>
    private static readonly Paint Shell = Paint.Metal(0xD9A62B, 0.3f), Frame = Paint.Metal(0x303439), Trim = 0x4A5057;

    /// <summary>
    /// The plating is lofted from rear to front, and its sections must stay in order of z. The side
    /// boxes end at x = 0.205, and the light strips are centred there, so half of their 0.006
    /// thickness shows.
    /// </summary>
    public static Model Body => field ??= Levels(s => s
        .Paint(Frame).Box((0, -0.02f, 0), (0.25f, 0.17f, 0.76f), 0.02f)
        .Paint(Shell).Loft(Plating(-0.44f, 0.22f, 0.12f), Plating(-0.36f, 0.31f, 0.19f), Plating(-0.14f, 0.27f, 0.15f),
            Plating(0.14f, 0.34f, 0.22f), Plating(0.34f, 0.33f, 0.21f), Plating(0.42f, 0.22f, 0.13f))
        .Paint(Frame).Row(2, (0, 0, 0.6f), axle => axle.Rod((-0.17f, -0.02f, -0.3f), (0.17f, -0.02f, -0.3f), 0.075f))
        .Rod((0, 0.04f, 0.36f), (0, 0.13f, 0.46f), 0.055f).Cone((0, 0.1f, -0.05f), (0, 0.28f, -0.05f), 0.085f, 0.045f)
        .Paint(Trim).Mirror(m => m.Box((0.16f, 0.02f, -0.02f), (0.09f, 0.14f, 0.24f), 0.015f))
        .Fine(f => f.Mirror(m => m
            .Paint(Paint.Light(0xFF4030)).Box((0.065f, 0.04f, -0.44f), (0.05f, 0.02f, 0.012f))
            .Paint(Paint.Light(0x4FE0FF)).Box((0.205f, 0.05f, -0.02f), (0.006f, 0.016f, 0.16f))
            .Paint(Frame)
            .Pipe(0.01f, [(0.1f, 0.1f, -0.36f), (0.1f, 0.16f, -0.32f), (0.1f, 0.16f, -0.2f), (0.1f, 0.09f, -0.16f)], 4))));

    /// <summary>
    /// The screen's glass is centred at z = 0.17 and is 0.012 deep, so its front is at 0.176. Face
    /// relies on that number.
    /// </summary>
    public static Model Head => field ??= Levels(s => s
        .Paint(Shell).Side(0.21f, [(-0.04f, -0.05f), (-0.04f, 0.08f), (0.04f, 0.11f), (0.17f, 0.1f), (0.17f, -0.06f)], 0.02f)
        .Paint(Paint.Glass(0x0B0E12)).Box((0, 0.02f, 0.17f), (0.17f, 0.12f, 0.012f))
        .Paint(Trim).Mirror(m => m.Side(0.018f, [(-0.02f, 0.08f), (0.06f, 0.1f), (-0.04f, 0.2f)], x: 0.085f)));

    /// <summary>
    /// The barrel's profile gives pairs of distance along z and radius. Repeating a distance makes
    /// a square step, as at 0.36, where the radius drops from 0.026 to 0.013. The barrel ends at z
    /// = 0.6.
    /// </summary>
    public static Model Gun => field ??= Levels(s => s
        .Paint(Frame).Box((0, 0.03f, 0), (0.09f, 0.1f, 0.34f), 0.015f)
        .Lathe([(0.17f, 0.026f), (0.36f, 0.026f), (0.36f, 0.013f), (0.54f, 0.013f), (0.54f, 0.022f), (0.6f, 0.022f)],
            sides: 8, y: 0.045f)
        .Paint(0x555C3C).Box((-0.09f, 0.01f, -0.03f), (0.09f, 0.12f, 0.15f), 0.01f)
        .Paint(Paint.Light(0xFF4030)).Rod((0.06f, 0.06f, 0.06f), (0.06f, 0.06f, 0.14f), 0.014f, 6));

    /// <summary>
    /// The light sits on the cone's tip, so the two points must be changed together.
    /// </summary>
    public static Model Tail => field ??= Levels(s => s
        .Paint(Frame).Cone(default, (0, 0.24f, -0.12f), 0.012f, 0.005f, 4)
        .Paint(Paint.Light(0x4FE0FF)).Ball((0, 0.24f, -0.12f), 0.016f, 6));

    /// <summary>
    /// The hip is at the origin and the lower edge lies at -LegLength, which is where the shin's
    /// origin belongs.
    /// </summary>
    public static Model Thigh => field ??= Levels(s => s
        .Paint(Shell).Side(0.085f, [(-0.09f, 0.08f, 0.05f), (0.09f, 0.08f, 0.05f), (0.07f, -0.12f), (0.035f, -LegLength),
            (-0.04f, -LegLength)], 0.016f)
        .Paint(Frame).Rod((-0.048f, 0, 0), (0.048f, 0, 0), 0.045f));

    /// <summary>
    /// The knee is at the origin. The foot's centre is 0.03 above the end of the leg, at y = -0.27,
    /// which leaves room for the foot's own thickness.
    /// </summary>
    public static Model Shin => field ??= Levels(s => s
        .Paint(Frame).Rod((-0.048f, 0, 0), (0.048f, 0, 0), 0.045f, 6)
        .Paint(Trim).Cone(default, (0, 0.03f - LegLength, 0), 0.038f, 0.021f, 6)
        .Paint(Frame).Ball((0, 0.03f - LegLength, 0.01f), (0.042f, 0.034f, 0.055f), 6));

    /// <summary>What its screen shows: happy, neutral, alarmed, and happy with a wink.</summary>
    public static List<Model> Faces => field ??=
    [
        Face(0x5CFF9A, s => s.Mirror(Arch).With(Smile)),
        Face(0x4FE0FF, s => s.Mirror(m => m.Box((0.042f, 0.035f, 0), (0.028f, 0.04f, 0.006f)))
            .Box((0, -0.015f, 0), (0.05f, 0.008f, 0.006f))),
        Face(0xFF3B2E, s => s.Mirror(
            m => Stroke(m, (0.018f, 0.025f), (0.068f, 0.055f)).With(n => Stroke(n, (0, -0.005f), (0.035f, -0.025f))))),
        Face(0x5CFF9A, s => s.With(Arch).With(Smile).Box((-0.042f, 0.035f, 0), (0.045f, 0.01f, 0.006f))),
    ];

    /// <summary>
    /// The recipe serves more than one level of detail, so it should depend only on the shape it is
    /// handed.
    /// </summary>
    private static Model Levels(Action<Shape> recipe) => Shape.Levels(recipe, 16, 300);

    private static Section Plating(float z, float width, float height) => Section.Oval(z, width, height, 0.03f, 0.6f, 8);

    /// <summary>
    /// Draws the recipe at z = 0.178, 0.002 in front of the screen's glass, so that the glass does
    /// not hide it.
    /// </summary>
    private static Model Face(int color, Action<Shape> recipe) =>
        new Shape().Paint(Paint.Light(color)).At((0, 0, 0.178f), recipe).ToMesh();

    /// <summary>
    /// Two strokes that meet at (0.042, 0.055) make one raised eye, on the +x side only. The happy
    /// face mirrors it, and the wink leaves it single.
    /// </summary>
    private static void Arch(Shape s) => Stroke(Stroke(s, (0.02f, 0.028f), (0.042f, 0.055f)), (0.042f, 0.055f), (0.064f, 0.028f));

    /// <summary>
    /// Only the right half is drawn, rising from the middle at y = -0.022 to -0.004 at the corner;
    /// the mirror completes it.
    /// </summary>
    private static void Smile(Shape s) => s.Mirror(m => Stroke(m, (0, -0.022f), (0.035f, -0.004f)));

    private static Shape Stroke(Shape s, Corner from, Corner to) => s.Rod((from.U, from.V, 0), (to.U, to.V, 0), 0.006f, 4);
}

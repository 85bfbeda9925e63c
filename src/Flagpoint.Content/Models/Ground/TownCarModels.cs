/*
 * Builds four cars and their common wheel, each on first read and then kept. Car draws the body up
 * to the waist with Tub, sets the windows and roof on it with Glasshouse, adds small parts with
 * Ends and Doors, and finishes with a load if one is given. The cars share nose, width and wheel
 * positions; the tail, which is a negative z, and the Cabin give each its outline.
 */
namespace Flagpoint.Content;

/// <summary>Civilian cars. All stand on the same wheels, and differ in their outline from the waist up.</summary>
public static class TownCarModels
{
    /// <summary>
    /// A wheel is 0.2 wide, so at HalfTrack its outer face lies at 0.83, flush with the body at
    /// half of Width.
    /// </summary>
    public const float WheelRadius = 0.32f, HalfBase = 1.25f, HalfTrack = 0.73f, Width = 1.66f;

    private const float Sill = 0.24f, Waist = 0.9f, Nose = 2.02f;

    private static readonly Paint Chrome = Paint.Metal(0xC4C8CA, 0.8f), Trim = 0x26282A, Glass = Paint.Glass(0x2B4552);

    public static Model Saloon => field ??= Car(0xB5342A, tail: -2.15f, new(0.85f, 0.35f, -0.85f, -1.35f, Roof: 1.43f));

    public static Model Hatchback => field ??= Car(0xE0B43C, tail: -1.85f, new(0.9f, 0.3f, -1.25f, -1.8f, Roof: 1.45f));

    public static Model Estate => field ??= Car(0x4F8FB5, tail: -2.15f, new(0.85f, 0.35f, -1.85f, -2.1f, Roof: 1.45f), RoofLoad);

    public static Model Pickup => field ??= Car(0xDAD8CC, tail: -2.2f, new(0.95f, 0.55f, -0.35f, -0.45f, Roof: 1.52f), Cargo);

    public static Model Wheel => field ??= Shape.Levels(s => s
        .Paint(Livery.Rubber).Rod((-0.1f, 0, 0), (0.1f, 0, 0), WheelRadius, 14)
        .Fine(hub => hub.Paint(Chrome).Rod((-0.105f, 0, 0), (0.105f, 0, 0), 0.19f, 10), 1)
        .Fine(holes => holes.Paint(Trim).Around(5, (1, 0, 0), hole => hole.Box((0, 0.125f, 0), (0.216f, 0.06f, 0.06f)))),
        30, 90, 300);

    private static Model Car(int colour, float tail, Cabin cabin, Action<Shape>? load = null) => Shape.Levels(shape =>
    {
        var paint = Paint.Metal(colour, 0.4f);
        Tub(shape, paint, tail);
        Glasshouse(shape, paint, cabin);
        shape.Fine(s => Ends(s, tail), 1).Fine(s => s.Mirror(side => Doors(side, paint, cabin)));
        if (load is not null) shape.Fine(load, 1);
    }, 45, 140, 900);

    /// <summary>
    /// The outline runs forward along the bottom through both arches, then up the nose and back
    /// along the waist; Arch lists its points with rising z to fit. The dark box reaches 0.62 to
    /// each side, just inside the wheels' inner faces at 0.63, and blocks the view through the
    /// arches.
    /// </summary>
    private static void Tub(Shape shape, Paint paint, float tail) => shape
        .Paint(Trim).Box((0, 0.46f, 0), (1.24f, 0.5f, 3.5f))
        .Paint(paint).Side(Width,
        [
            (tail + 0.08f, 0.34f), .. Arch(-HalfBase), .. Arch(HalfBase), (Nose - 0.06f, 0.32f), (Nose, 0.76f, 0.1f),
            (0.9f, Waist + 0.01f), (tail + 0.04f, Waist, 0.08f), (tail, 0.5f),
        ], 0.06f);

    /// <summary>
    /// The corners lie about 0.42 from the centre of a wheel standing on the ground, leaving
    /// roughly 0.1 round the tyre. A larger WheelRadius needs larger numbers here.
    /// </summary>
    private static Corner[] Arch(float z) =>
        [(z - 0.41f, Sill), (z - 0.36f, 0.54f), (z - 0.17f, 0.71f), (z + 0.17f, 0.71f), (z + 0.36f, 0.54f), (z + 0.41f, Sill)];

    private static void Glasshouse(Shape shape, Paint paint, Cabin cabin)
    {
        // Low and High are half widths at the foot and the roof. Foot is 0.02 below the waist, so
        // that the glass starts inside the body and shows no gap.
        const float Low = 0.76f, High = 0.64f, Foot = Waist - 0.02f, Pillar = 0.075f;
        var (front, roofFront, roofBack, back, roof) = cabin;
        Vector3[] Ring(float halfWidth, float y, float ahead, float behind) =>
            [new(-halfWidth, y, behind), new(halfWidth, y, behind), new(halfWidth, y, ahead), new(-halfWidth, y, ahead)];

        shape.With(s => s.Paint(Glass).Flat().Skin([Ring(Low, Foot, front, back), Ring(High, roof - 0.03f, roofFront, roofBack)]))
            .Paint(paint)
            .Box((0, roof - 0.02f, (roofFront + roofBack) / 2), (High * 2 + 0.08f, 0.07f, roofFront - roofBack + 0.12f), 0.025f)
            .Fine(s => s.Mirror(side =>
            {
                side.Beam((Low, Foot, front), (High, roof - 0.03f, roofFront), Pillar, Pillar)
                    .Beam((Low, Foot, back), (High, roof - 0.03f, roofBack), Pillar, Pillar * 1.6f);
                // Side pillars come every 0.9, starting in line with the door's rear seam, and
                // stop short of the rear pillar by at least 0.4 at the roof. The saloon gets one
                // and the estate two, at -0.2 and -1.1. The pickup gets none, as -0.2 is already
                // past its limit of 0.05.
                for (var z = -0.2f; z > roofBack + 0.4f; z -= 0.9f)
                {
                    side.Beam((Low, Foot, z), (High, roof - 0.03f, z), Pillar, Pillar / 2);
                }
            }), 1);
    }

    /// <summary>Bumpers, grille, lamps and number plates.</summary>
    private static void Ends(Shape shape, float tail) => shape
        .Paint(Chrome).Box((0, 0.41f, Nose - 0.02f), (Width + 0.02f, 0.11f, 0.18f), 0.03f)
        .Box((0, 0.43f, tail + 0.03f), (Width + 0.02f, 0.11f, 0.18f), 0.03f)
        .Paint(Trim).Box((0, 0.61f, Nose - 0.02f), (1.44f, 0.2f, 0.05f))
        .Mirror(side => side.Paint(Livery.Headlight).Rod((0.58f, 0.61f, Nose - 0.04f), (0.58f, 0.61f, Nose + 0.03f), 0.09f)
            .Paint(Livery.Taillight).Box((0.57f, 0.7f, tail + 0.02f), (0.34f, 0.13f, 0.06f)))
        .Fine(s => s.Paint(Chrome).Row(3, (0, 0.055f, 0), bar => bar.Box((0, 0.555f, Nose + 0.005f), (0.86f, 0.018f, 0.02f)))
            .Paint(0xEDEBE0).Box((0, 0.4f, Nose + 0.07f), (0.44f, 0.1f, 0.02f))
            .Box((0, 0.66f, tail + 0.01f), (0.44f, 0.11f, 0.03f)));

    private static void Doors(Shape side, Paint paint, Cabin cabin) => side
        .Paint(paint.Shaded(0.5f)).Row(2, (0, 0, 0.98f), seam => seam.Box((Width / 2, 0.58f, -0.2f), (0.008f, 0.52f, 0.014f)))
        .Paint(Trim).Box((Width / 2, 0.5f, 0), (0.02f, 0.04f, 1.62f))
        .Box((Width / 2 + 0.04f, Waist + 0.08f, cabin.Front - 0.2f), (0.16f, 0.1f, 0.05f), 0.015f)
        .Paint(Chrome).Box((Width / 2, 0.78f, -0.05f), (0.03f, 0.025f, 0.15f));

    /// <summary>
    /// Heights are fixed for the estate's roof at 1.45: the bars reach 1.52 and the box rests on
    /// them. Another roof height needs other numbers here.
    /// </summary>
    private static void RoofLoad(Shape shape) => shape
        .Paint(Trim).Row(2, (0, 0, -1), bar => bar.Box((0, 1.5f, -0.3f), (1.3f, 0.04f, 0.05f)))
        .Paint(0x7A4B2C).Box((-0.24f, 1.63f, -0.75f), (0.58f, 0.22f, 1.05f), 0.04f)
        .Paint(Livery.Canvas).Rod((0.3f, 1.66f, -1.45f), (0.3f, 1.66f, -0.15f), 0.15f);

    /// <summary>
    /// Positions suit the pickup: the bed's floor runs from -0.58 to -2.08, between the cab's back
    /// at -0.45 and the tail at -2.2.
    /// </summary>
    private static void Cargo(Shape shape) => shape
        .Paint(Trim).Box((0, Waist, -1.33f), (1.38f, 0.04f, 1.5f))
        .Paint(Paint.Rough(0x9A7748)).Mirror(side => side.Box((0.73f, Waist + 0.11f, -1.33f), (0.05f, 0.24f, 1.56f)))
        .Box((0, Waist + 0.11f, -2.09f), (1.46f, 0.24f, 0.05f))
        .Paint(Paint.Rough(0xD2B45C))
        .Row(2, (0.06f, 0, -0.64f), bale => bale.Box((-0.03f, Waist + 0.22f, -0.98f), (1.1f, 0.44f, 0.56f), 0.06f));

    /// <summary>Along the car: the windscreen's foot and top, and the rear window's top and foot.</summary>
    private readonly record struct Cabin(float Front, float RoofFront, float RoofBack, float Back, float Roof);
}

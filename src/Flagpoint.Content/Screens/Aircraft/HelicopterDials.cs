/*
 * Builds a row of five round instruments and gives each the component that turns its pointers. Add
 * makes the canvas, registers a refresh that decides whether and where the row shows, then fills
 * the row from left to right. AddDial makes the face, AddNeedle lays a pointer on it, and Scale
 * draws the marks. The order matters in two places: the tachometer needs the airspeed component,
 * and later pictures lie over earlier ones.
 */
namespace Flagpoint.Content;

/// <summary>The five instruments, shown while the player flies: on the coaming in the cockpit, otherwise in a corner.</summary>
public static class HelicopterDials
{
    /// <summary>
    /// Five dials and four gaps make the row 452 wide; in the corner it shrinks to about 325.
    /// </summary>
    private const float Size = 84, Gap = 8, Bottom = 76, CornerScale = 0.72f;

    /// <summary>
    /// Pointers are drawn upright in a 100 by 100 square around (50, 50), so that turning the whole
    /// picture turns them about the dial's centre.
    /// </summary>
    private static Icon Needle => field ??= new Icon("needle", 100, 100).Fill("M47.5 58L49.3 12h1.4L52.5 58Z")
        .Fill(Icon.Circle(50, 50, 4.5f));

    private static Icon ShortNeedle => field ??= new Icon("short needle", 100, 100).Fill("M46.5 54L50 26L53.5 54Z");

    private static Icon Wings => field ??= new Icon("attitude wings", 100, 100).Stroke("M22 50h18l10 7l10-7h18", 3.5f);

    private static Icon RollPointer => field ??= new Icon("roll pointer", 100, 100).Fill("M50 6l6 11h-12Z");

    private static Icon HorizonLine => field ??= new Icon("horizon line", 100, 100)
        .Stroke("M8 50h84", 2.5f).Stroke("M38 40h24M38 60h24M43 30h14M43 70h14", 1.5f);

    /// <summary>
    /// Ten marks over 324 degrees are 36 apart. Ending at 360 would put the last mark on the first.
    /// </summary>
    private static Icon FullScale => field ??= Scale("full scale", 0, 324, 10);

    private static Icon RpmScale => field ??= Scale("rpm scale", 0, 240, 7);

    private static Icon FuelScale => field ??= Scale("fuel scale", -60, 60, 5);

    public static void Add(Node root, HelicopterController pilot, Node cockpit)
    {
        var canvas = root.AddChild("Dials").Hidden().AsCanvas(Depth.Hud);
        var row = canvas.Rect("Row", Anchor.Bottom, 0, Bottom, 5 * Size + 4 * Gap, Size);
        var rect = row.Get<UiRect>()!;
        // Registered on the root and not on the canvas, which starts hidden and has to be brought
        // back from outside.
        root.Refreshes(() =>
        {
            // The pattern also fails for a missing pilot, so the dials then stay hidden.
            canvas.Show(pilot is { isPlayer: true, dgCtr.HP: > 0 });
            // The pivot moves with the anchors, so the row shrinks towards the corner that it is
            // fixed to and keeps its margin.
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = cockpit.IsShown ? Anchor.Bottom : Anchor.BottomLeft;
            rect.Offset = new(cockpit.IsShown ? 0 : Theme.Margin, Bottom);
            row.LocalScale = new(cockpit.IsShown ? 1 : CornerScale);
        });

        var speed = AddDial(row, -2, "dial_speed", FullScale);
        var airspeed = speed.Add(new Airspeed { Characteristics = pilot, Pointer = AddNeedle(speed, Needle) });

        var height = AddDial(row, -1, "dial_height", FullScale);
        // The short pointer is created first, so the long one passes over it.
        height.Add(new Altimeter
        {
            Controller = root, ThousandsPointer = AddNeedle(height, ShortNeedle), HunderdsPointer = AddNeedle(height, Needle),
        });

        var attitude = AddDial(row, 0, null, null);
        // The horizon is a full dial wide inside a smaller clipped window, which leaves it room to
        // slide without spilling over the rim.
        var window = attitude.Centred("Window", Size * 0.72f, Size * 0.72f);
        window.Get<UiRect>()!.Clips = true;
        var horizon = window.Centred("Horizon", Size, Size).Picture(HorizonLine).Node.Get<UiRect>();
        var arrow = AddNeedle(attitude, RollPointer).Get<UiRect>();
        attitude.Add(new Attitude { Controller = root, BackgroundRect = horizon, ArrowRect = arrow });
        // Added last to lie over the horizon; no component holds it, so it stays fixed.
        AddNeedle(attitude, Wings);

        var rpm = AddDial(row, 1, "dial_rpm", RpmScale);
        rpm.Add(new Tachometer { airspeed = airspeed, Pointer = AddNeedle(rpm, Needle) });

        var fuel = AddDial(row, 2, "dial_fuel", FuelScale);
        // The rotation limits repeat the ends of FuelScale and must change along with them.
        fuel.Add(new FuelGauge { Pointer = AddNeedle(fuel, Needle), MinRotation = -60, MaxRotation = 60, NormalizedFuel = 0.9f });
    }

    private static Node AddDial(Node row, int place, string? caption, Icon? scale)
    {
        // Places count from the middle: -2 lies at -184, 0 in the centre and 2 at 184.
        var dial = row.Centred("Dial", Size, Size, x: place * (Size + Gap));
        dial.Plate(Theme.Ink.Faded(0.7f), Size / 2);
        dial.Rim(Theme.Line, 1.5f, Size / 2);
        if (scale is not null) dial.Picture(scale, Theme.Dim);
        if (caption is not null) dial.Centred("Caption", Size, 14, y: -17).Words(caption, new(9, IsBold: true, Color: Theme.Dim));
        return dial;
    }

    private static Node AddNeedle(Node dial, Icon icon) => dial.Centred("Needle", Size, Size).Picture(icon, Theme.Accent).Node;

    /// <summary>Evenly spaced marks between two angles, clockwise from the top.</summary>
    private static Icon Scale(string name, float from, float to, int marks)
    {
        // Dividing by one less than the count puts marks on both ends, so at least two are needed.
        // Five marks from -60 to 60 fall at -60, -30, 0, 30 and 60.
        var angles = Enumerable.Range(0, marks).Select(mark => float.Lerp(from, to, mark / (marks - 1f)));
        return new Icon(name, 100, 100).Stroke(string.Concat(angles.Select(angle => $"M{At(38, angle)}L{At(46, angle)}")), 2.5f);

        // Sine goes with x, and cosine is subtracted because y runs downwards, so 0 degrees is the
        // top: radius 38 gives "50 12" there and "88 50" at 90.
        static string At(float radius, float angle) => $"{50 + radius * Num.Sin(angle):0.#} {50 - radius * Num.Cos(angle):0.#}";
    }
}

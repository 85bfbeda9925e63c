/*
 * Holds the HUD's line drawings as icons, each built on first use and then shared. Their sizes are
 * part of the layout: AircraftHud reads the widths of Tape and Ruler to place windows and carets,
 * and uses the names for its nodes.
 */
namespace Flagpoint.Content;

/// <summary>The symbols of the aircraft HUD, in canvas units.</summary>
public static class HudIcons
{
    private const float Pen = 1.5f;

    /// <summary>Strokes for N, E, S and W, each drawn from its top middle.</summary>
    private static readonly string[] Letters =
        ["m-4 10v-10l8 10v-10", "m4 0h-7v10h7m-7-5h6", "m4 0h-8v5h8v5h-8", "m-5 0l2 10l3-7l3 7l2-10"];

    public static Icon Horizon => field ??= new Icon("horizon", 340, 4).Stroke("M0 2H140M200 2H340", Pen);

    /// <summary>
    /// The gap of 60 in the middle matches the horizon's. The end ticks point down here and up on
    /// the dive rung, so both lead towards the horizon.
    /// </summary>
    public static Icon ClimbRung => field ??= new Icon("climb rung", 172, 16).Stroke("M1 15V8H56M116 8H171V15", Pen);

    public static Icon DiveRung => field ??= new Icon("dive rung", 172, 16)
        .Stroke("M1 1V8h14m7 0h13m7 0h14M171 1V8h-14m-7 0h-13m-7 0h-14", Pen);

    public static Icon GunCross => field ??= new Icon("gun cross", 28, 28).Stroke("M14 1V10M14 18V27M1 14H10M18 14H27", 2);

    public static Icon FlightPath => field ??=
        new Icon("flight path", 40, 32).Stroke(Icon.Circle(20, 16, 7) + "M1 16H13M27 16H39M20 9V2", Pen);

    public static Icon Caret => field ??= new Icon("caret", 12, 10).Fill("M6 0L12 10H0Z");

    public static Icon Ruler => field ??= new Icon("ruler", 160, 10).Stroke("M1 0V7M40 2V7M80 0V10M120 2V7M159 0V7", Pen);

    public static Icon Dial => field ??=
        new Icon("dial", 72, 72).Stroke("M2 36A34 34 0 0 1 70 36M36 2V9M12 12l5 5M60 12l-5 5M2 36h7M70 36h-7", Pen);

    /// <summary>
    /// Only the upper half is drawn, with the hub at the picture's centre, so that it turns about
    /// the hub.
    /// </summary>
    public static Icon Needle => field ??= new Icon("needle", 8, 56).Stroke("M4 2V28", 2).Fill(Icon.Circle(4, 28, 3));

    public static Icon Rose => field ??= new Icon("rose", 72, 72)
        .Stroke(Icon.Circle(36, 36, 34) + $"M36 7{Letters[0]}M70 36h-8M2 36h8M36 70v-8", Pen);

    /// <summary>A whole turn, with north at both ends.</summary>
    public static Icon Tape => field ??= new Icon("heading tape", 1080, 26).Stroke(
        string.Concat(Enumerable.Range(0, 37).Select(tick =>
            $"M{tick * 30} 26v{(tick % 3 == 0 ? -10 : -5)}" + (tick % 9 == 0 ? $"M{tick * 30} 2{Letters[tick / 9 % 4]}" : ""))),
        Pen);
}

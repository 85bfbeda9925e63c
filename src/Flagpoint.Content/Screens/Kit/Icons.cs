/*
 * Holds the icons of the panels, which other parts of the same class extend. An icon is a static
 * property, built once from SVG path data with y pointing down, and it carries its property name
 * through nameof. Coordinates run from 0 to 24, and a stroke reaches half its width beyond its
 * path, so outlines need room at the border.
 */
using static Flagpoint.Engine.Icon;

namespace Flagpoint.Content;

/// <summary>The one set of icons, on a grid of 24. This file holds those of the panels.</summary>
public static partial class Icons
{
    public static Icon ChevronDown { get; } = new Icon(nameof(ChevronDown)).Stroke("M5 9l7 7 7-7", 2.6f);

    /// <summary>
    /// ChevronDown mirrored about y = 12, so the two can take each other's place without a shift.
    /// </summary>
    public static Icon ChevronUp { get; } = new Icon(nameof(ChevronUp)).Stroke("M5 15l7-7 7 7", 2.6f);

    public static Icon Pause { get; } = new Icon(nameof(Pause)).Fill("M6 4h4v16H6zM14 4h4v16h-4z");

    public static Icon Check { get; } = new Icon(nameof(Check)).Stroke("M4 13l5 5L20 7", 3);

    public static Icon Plus { get; } = new Icon(nameof(Plus)).Fill("M9 3h6v6h6v6h-6v6H9v-6H3V9h6z");

    /// <summary>
    /// Radius 11 and half the stroke of 1.5 reach 11.75, just inside the grid.
    /// </summary>
    public static Icon Ring { get; } = new Icon(nameof(Ring)).Stroke(Circle(12, 12, 11), 1.5f);

    /// <summary>
    /// Touches all four sides of the grid, so the size of the picture is the diameter of the disc.
    /// The stick relies on this for its ring, halo and knob.
    /// </summary>
    public static Icon Dot { get; } = new Icon(nameof(Dot)).Fill(Circle(12, 12, 12));

    public static Icon Diamond { get; } = new Icon(nameof(Diamond)).Fill("M12 1l11 11-11 11L1 12z");

    public static Icon Pointer { get; } = new Icon(nameof(Pointer)).Fill("M12 3l9 17-9-5-9 5z");

    public static Icon Flag { get; } = new Icon(nameof(Flag)).Stroke("M5 2v20").Fill("M7 3h15l-4 5 4 5H7z");

    public static Icon Map { get; } = new Icon(nameof(Map)).Stroke("M3 6l6-2 6 2 6-2v14l-6 2-6-2-6 2zM9 4v14M15 6v14", 1.8f);

    public static Icon Sliders { get; } = new Icon(nameof(Sliders))
        .Stroke("M3 6h18M3 12h18M3 18h18", 1.8f).Fill(Circle(8, 6, 2.6f) + Circle(16, 12, 2.6f) + Circle(10, 18, 2.6f));

    /// <summary>
    /// The large-arc flag sends the arc the long way round, under the bar, and leaves the gap at
    /// the top.
    /// </summary>
    public static Icon Power { get; } = new Icon(nameof(Power)).Stroke("M12 3v9M7 6a8 8 0 1 0 10 0", 2.2f);

    /// <summary>
    /// The equator runs from 2.5 to 21.5, the full width of a circle of radius 9.5.
    /// </summary>
    public static Icon Globe { get; } = new Icon(nameof(Globe))
        .Stroke(Circle(12, 12, 9.5f), 1.5f).Stroke("M2.5 12h19M12 2.5c-6 5-6 14 0 19c6-5 6-14 0-19", 1.5f);

    public static Icon Hanzi { get; } = new Icon(nameof(Hanzi))
        .Stroke("M12 2v4M3 6.5h18M17 7c-1 7-6 12-14 15M7 7c1 7 6 12 14 15", 1.8f);

    /// <summary>
    /// The second circle, set off to the upper right, is cut from the first and leaves a crescent
    /// at the lower left. Its edge passes 1.1 beyond the centre of the moon, so the crescent is 7.9
    /// thick at its widest.
    /// </summary>
    public static Icon Moon { get; } = new Icon(nameof(Moon)).Fill(Circle(12, 12, 9)).Erase(Circle(17, 8, 7.5f));

    public static Icon Rain { get; } = new Icon(nameof(Rain))
        .Fill("M7 15a4.5 4.5 0 0 1-.5-9a6 6 0 0 1 11 1a4 4 0 0 1 0 8z")
        .Stroke("M8 18l-1 3.5M12.5 18l-1 3.5M17 18l-1 3.5", 1.6f);

    /// <summary>
    /// The half disc has the radius of the ring, 9, so its edge follows the outline.
    /// </summary>
    public static Icon Shadow { get; } = new Icon(nameof(Shadow)).Stroke(Circle(12, 12, 9), 1.8f).Fill("M12 3a9 9 0 0 1 0 18z");

    public static Icon Rank { get; } = new Icon(nameof(Rank)).Stroke("M5 9l7-5 7 5M5 15l7-5 7 5M5 21l7-5 7 5", 2.6f);

    public static Icon Warning { get; } = new Icon(nameof(Warning)).Fill("M12 2l11 19H1z").Erase("M12 9v5M12 18v.1", 2.2f);

    /// <summary>
    /// The openings are cut after the fill: first the eyes, then the nose and the gaps between the
    /// teeth in one path.
    /// </summary>
    public static Icon Skull { get; } = new Icon(nameof(Skull))
        .Fill("M12 2c-5.5 0-9 3.5-9 8.5c0 3 1.5 5 4 6V21h10v-4.5c2.5-1 4-3 4-6C21 5.5 17.5 2 12 2z")
        .Erase(Circle(8.2f, 11, 2.3f) + Circle(15.8f, 11, 2.3f)).Erase("M12 13.5l1.4 2.7h-2.8zM9.5 18h1v4h-1zM13.5 18h1v4h-1z");

    public static Icon Soldier { get; } = new Icon(nameof(Soldier))
        .Fill("M6 9a6 6.5 0 0 1 12 0l1.5 1.5h-15zM8 11.5h8a4 4.5 0 0 1-8 0zM3 22c0-4 3-5 6-5.5l3 2 3-2c3 .5 6 1.5 6 5.5z");

    public static Icon Tank { get; } = new Icon(nameof(Tank))
        .Fill("M6 11l1.5-4h7l1.5 1.3h8v1.4h-8V11zM1 14l2-2h17l2 2zM1.5 15h20l-2.5 4.5H4z")
        .Erase("M6 17.2h.1M9.7 17.2h.1M13.4 17.2h.1M17 17.2h.1", 1.8f);

    public static Icon Jet { get; } = new Icon(nameof(Jet))
        .Fill("M12 1l1.7 5v3.5L22 16v2l-8.3-2v3l3.3 2.5V23l-5-1.2L7 23v-1.5l3.3-2.5v-3L2 18v-2l8.3-6.5V6z");

    public static Icon Helicopter { get; } = new Icon(nameof(Helicopter))
        .Fill("M1 7h2l1.5 3H10l2-2h5c3 0 6 3 6 6c0 1.5-1 2-3 2h-7l-3-3.5L2 12z")
        .Stroke("M5 4.5h18M14 4.5V8M11 19.5h11M14 16v3.5M19 16v3.5", 1.5f);

    public static Icon Ship { get; } = new Icon(nameof(Ship)).Fill("M1 13h22l-3 6H5zM13 7h5v5h-5zM15 3h1v4h-1z");

    public static Icon Dog { get; } = new Icon(nameof(Dog))
        .Fill("M3 8h13l2-3h5v4h-3l-2 5H4z").Stroke("M6 14l-2.5 3L6 21M16 14l-2.5 3L16 21M9 8V5h5", 1.8f);
}

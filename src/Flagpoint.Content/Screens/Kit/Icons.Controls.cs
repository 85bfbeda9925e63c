/*
 * Holds the icons for the controls of play as static properties, built once when Icons is
 * initialised and shared by their users. Each is a chain of Fill, Stroke and Erase calls on SVG
 * path data, applied in the order written. No icon refers to another, which matters because C#
 * does not define the order in which the parts of a partial class run their initialisers. Names
 * must be unique across the parts.
 */
using static Flagpoint.Engine.Icon;

namespace Flagpoint.Content;

// What the on-screen controls show.
public static partial class Icons
{
    public static Icon Fire { get; } = new Icon(nameof(Fire))
        .Fill("M12 1c2.5 2.5 3 5 3 7.5H9C9 6 9.5 3.5 12 1zM9 9.5h6l1 2V20H8v-8.5zM7.5 21h9v2h-9z");

    /// <summary>
    /// The four lines straddle the circle: the top one runs from 1.5 to 7.5 and the circle crosses
    /// it at 4.5. They stop short of the middle, which leaves room for the dot.
    /// </summary>
    public static Icon Aim { get; } = new Icon(nameof(Aim))
        .Stroke(Circle(12, 12, 7.5f), 1.8f).Stroke("M12 1.5v6M12 16.5v6M1.5 12h6M16.5 12h6", 1.8f).Fill(Circle(12, 12, 1.3f));

    /// <summary>
    /// The arc ends at 17, 6, the middle of the slanted edge of the arrowhead. Move both together.
    /// </summary>
    public static Icon Reload { get; } = new Icon(nameof(Reload)).Stroke("M20 13a8 8 0 1 1-3-7", 2.2f).Fill("M21 2v8h-8z");

    public static Icon Run { get; } = new Icon(nameof(Run))
        .Fill(Circle(16, 4, 2.4f)).Stroke("M14 8l-3 6 4.5 3-1.5 5M11 14l-2.5 4H3.5M6 10l3.5-2.5L14 8l3 3.5h3.5", 2.3f);

    public static Icon Jump { get; } = new Icon(nameof(Jump)).Stroke("M12 17V4M6 9.5l6-6 6 6M5 21.5h14", 2.4f);

    public static Icon Crouch { get; } = new Icon(nameof(Crouch))
        .Fill(Circle(14, 7, 2.5f)).Stroke("M12.5 11L8 16.5l7.5-1 .5 5.5M8 16.5L9.5 21h-5M12.5 11l4 1.5H21", 2.4f);

    /// <summary>
    /// Shown on the crouch control in the same 21 by 21 place as Crouch, so the two should keep a
    /// like weight.
    /// </summary>
    public static Icon Stand { get; } = new Icon(nameof(Stand))
        .Fill(Circle(12, 3.5f, 2.4f)).Stroke("M12 8v7l-3 7M12 15l3 7M7.5 13L9 8.5h6l1.5 4.5", 2.4f);

    public static Icon LeanLeft { get; } = new Icon(nameof(LeanLeft))
        .Fill(Circle(7, 5, 2.6f)).Stroke("M9 10l4 6v6", 2.6f).Stroke("M19 3v19", 1.6f);

    /// <summary>
    /// LeanLeft mirrored, with each x replaced by 24 - x: the head goes from 7 to 17 and the wall
    /// from 19 to 5. Change both together.
    /// </summary>
    public static Icon LeanRight { get; } = new Icon(nameof(LeanRight))
        .Fill(Circle(17, 5, 2.6f)).Stroke("M15 10l-4 6v6", 2.6f).Stroke("M5 3v19", 1.6f);

    /// <summary>
    /// The grooves are erased after the body is filled, since there would be nothing to cut before.
    /// The lever is drawn last and stays whole.
    /// </summary>
    public static Icon Grenade { get; } = new Icon(nameof(Grenade))
        .Fill("M11 7c4 0 6.5 3 6.5 7.5S15 22.5 11 22.5S4.5 19 4.5 14.5S7 7 11 7zM8.5 2.5h5v4h-5z")
        .Erase("M4 12.5h14M4 17h14M11 8v15", 1).Stroke("M13 3.5c4 0 7 3 7.5 9", 1.5f);

    public static Icon Knife { get; } = new Icon(nameof(Knife))
        .Fill("M22.5 1.5c0 6-5 11-10 14L9 12z").Stroke("M6.5 12l5.5 5.5", 1.8f).Stroke("M8 16l-4.5 4.5", 3.2f);

    /// <summary>
    /// The circles end at 10.7 and begin again at 13.3. The short line from 10.5 to 13.5 bridges
    /// that gap.
    /// </summary>
    public static Icon NightVision { get; } = new Icon(nameof(NightVision))
        .Stroke(Circle(6.5f, 14, 4.2f) + Circle(17.5f, 14, 4.2f), 2).Stroke("M4 10l3-5h10l3 5M10.5 12.5h3", 2);

    public static Icon Laser { get; } = new Icon(nameof(Laser))
        .Fill("M1 9h7v6H1z")
        .Stroke("M10 12h4M19 6.5v2M19 15.5v2M15.3 8.3l1 1M15.3 15.7l1-1M22.7 8.3l-1 1M22.7 15.7l-1-1", 1.5f)
        .Fill(Circle(19, 12, 2));

    public static Icon Inspect { get; } = new Icon(nameof(Inspect))
        .Stroke("M1.5 12C6 3.5 18 3.5 22.5 12C18 20.5 6 20.5 1.5 12z", 1.8f).Fill(Circle(12, 12, 3.4f));

    public static Icon Holster { get; } = new Icon(nameof(Holster))
        .Fill("M2 4h19v4.5h-9l-1 3H8.5L7.5 17H3l1.5-8.5H2z").Stroke("M17 12v9M13.5 17.5L17 21l3.5-3.5", 2);

    public static Icon Enter { get; } = new Icon(nameof(Enter))
        .Stroke("M14 3h7v18h-7M3 12h12M10.5 7.5L15 12l-4.5 4.5", 2);

    /// <summary>
    /// The bracket is that of Enter mirrored, but the arrow is just moved 6 to the right, so it
    /// points out of the opening and not into it.
    /// </summary>
    public static Icon Leave { get; } = new Icon(nameof(Leave)).Stroke("M10 3H3v18h7M9 12h12M16.5 7.5L21 12l-4.5 4.5", 2);

    public static Icon NextWeapon { get; } = new Icon(nameof(NextWeapon)).Stroke("M3 8h17M16 4l4 4-4 4M21 17H4M8 13l-4 4 4 4", 2);

    public static Icon Camera { get; } = new Icon(nameof(Camera)).Fill("M2 6h14v12H2zM17 10.5L23 7v10l-6-3.5z");

    public static Icon Flares { get; } = new Icon(nameof(Flares))
        .Stroke("M12 2v13M11 3C7 5 5 8 4.5 12M13 3c4 2 6 5 6.5 9", 1.6f)
        .Fill(Circle(12, 20, 2.4f) + Circle(4, 17, 2.4f) + Circle(20, 17, 2.4f));

    public static Icon Gear { get; } = new Icon(nameof(Gear))
        .Stroke(Circle(12, 16.5f, 4.6f), 2.8f).Stroke("M12 16V3M5 3h14M17 3l-5 5", 2);

    public static Icon Lights { get; } = new Icon(nameof(Lights))
        .Fill("M11 5C4 5 2 9 2 12s2 7 9 7z").Stroke("M15 7l7-2M15 12h7M15 17l7 2", 1.8f);

    /// <summary>
    /// The two arcs differ in their sweep flag, which makes one bulge to the left and the other to
    /// the right. The last line is 0.1 long, so its caps make up nearly all of the dot.
    /// </summary>
    public static Icon Brake { get; } = new Icon(nameof(Brake))
        .Stroke(Circle(12, 12, 6.5f), 2)
        .Stroke("M4 5.5a10.5 10.5 0 0 0 0 13M20 5.5a10.5 10.5 0 0 1 0 13M12 9v3.5M12 15.2v.1", 1.8f);

    public static Icon Lock { get; } = new Icon(nameof(Lock))
        .Stroke("M3 8V3h5M16 3h5v5M21 16v5h-5M8 21H3v-5", 2).Fill("M12 7l5 5-5 5-5-5z");

    public static Icon Zoom { get; } = new Icon(nameof(Zoom))
        .Stroke(Circle(10, 10, 7), 2).Stroke("M15.5 15.5L22 22M7 10h6M10 7v6", 2);

    /// <summary>
    /// The shaft ends at 16, 15, one unit past the slanted edge of the arrowhead, so no gap shows
    /// between them.
    /// </summary>
    public static Icon Dive { get; } = new Icon(nameof(Dive))
        .Stroke("M4 3l12 12", 2.6f).Fill("M20 19h-10L20 9z").Stroke("M10 22.5h13", 1.6f);

    /// <summary>
    /// The ellipse is two half arcs, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static Icon TopDown { get; } = new Icon(nameof(TopDown))
        .Stroke("M12 2v10M8 8.5l4 4 4-4", 2).Stroke("M3 18a9 3.5 0 1 0 18 0a9 3.5 0 1 0-18 0", 1.8f);

    public static Icon TurnLeft { get; } = new Icon(nameof(TurnLeft))
        .Stroke("M19 21v-6a6 6 0 0 0-6-6H5M10 3.5L4.5 9l5.5 5.5", 2.4f);

    /// <summary>
    /// TurnLeft mirrored about x = 12. The sweep flag of the arc has to flip as well, or the bend
    /// would curve the wrong way.
    /// </summary>
    public static Icon TurnRight { get; } = new Icon(nameof(TurnRight))
        .Stroke("M5 21v-6a6 6 0 0 1 6-6h8M14 3.5L19.5 9L14 14.5", 2.4f);
}

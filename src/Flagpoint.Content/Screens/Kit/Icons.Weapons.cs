/*
 * Adds the icons of weapons and kinds of kill to the shared set, built once as static properties
 * from SVG path data. Shapes joined with + go into a single Fill or Erase, while separate calls
 * build up in order, so an Erase has to follow what it cuts.
 */
using static Flagpoint.Engine.Icon;

namespace Flagpoint.Content;

// What a kill was made with, and what a vehicle has selected.
public static partial class Icons
{
    public static Icon Bullet { get; } = new Icon(nameof(Bullet))
        .Fill("M23 12c-2.5 2.5-5 3-7.5 3V9c2.5 0 5 .5 7.5 3zM14.5 9v6l-2 1H4V8h8.5zM1 7.5h2v9H1z");

    /// <summary>
    /// The eyes are erased before the ring and its ticks are drawn, so the cut cannot touch those.
    /// Each tick is 3 long and crosses the ring near its middle.
    /// </summary>
    public static Icon Headshot { get; } = new Icon(nameof(Headshot))
        .Fill(Circle(12, 11, 5.5f) + Box(9, 14, 6, 4.5f)).Erase(Circle(9.8f, 11, 1.4f) + Circle(14.2f, 11, 1.4f))
        .Stroke(Circle(12, 12, 9.5f), 1.4f).Stroke("M12 .8v3M12 20.2v3M.8 12h3M20.2 12h3", 1.6f);

    public static Icon Blast { get; } = new Icon(nameof(Blast))
        .Fill("M12 1l2 6.5L20 3l-2.5 6.5L23 12l-6 2 3.5 7-6.5-4-2 6-2.5-6L3 21l3.5-6.5L1 12l6-2.5L4 3l6 4.5z");

    public static Icon Flame { get; } = new Icon(nameof(Flame))
        .Fill("M12 1c1 5 8 8 8 14a8 8 0 0 1-16 0c0-3 1.5-5 3-6.5c0 2 1 3 2 3.5c-.5-4 .5-8 3-11z")
        .Erase("M12 13c1 2 3.5 3.5 3.5 6a3.5 3.5 0 0 1-7 0c0-2.5 2.5-4 3.5-6z");

    public static Icon Bomb { get; } = new Icon(nameof(Bomb))
        .Fill("M23 12c-2 4-9 5-15 1.5L5 17H1l2-5-2-5h4l3 3.5C14 7 21 8 23 12z");

    /// <summary>
    /// The fins are a second Fill laid over the body, which they overlap.
    /// </summary>
    public static Icon GuidedBomb { get; } = new Icon(nameof(GuidedBomb))
        .Fill("M24 12c-3 3.5-12 3.5-18 1.5L4 17H0l2-5-2-5h4l2 3.5C12 8.5 21 8.5 24 12z")
        .Fill("M12 10l-1-4h2l4 4zM17 14l-4 4h-2l1-4z");

    public static Icon Missile { get; } = new Icon(nameof(Missile))
        .Fill("M24 12l-4 1.6h-3L15 16v-2.4H7L3 18H1l1.5-6L1 6h2l4 4.4h8V8l2 2.4h3z");

    public static Icon CruiseMissile { get; } = new Icon(nameof(CruiseMissile))
        .Fill("M24 12l-4 2h-5l-5 7H8l1.5-7H4l-2 3H0l1-5-1-5h2l2 3h5.5L8 3h2l5 7h5z");

    public static Icon Rocket { get; } = new Icon(nameof(Rocket)).Fill("M24 12l-6 3.2-4-2H5L2 16H0l1-4-1-4h2l3 2.8h9l4-2z");

    /// <summary>
    /// The hole comes last so that it goes through both the disc and the crossed arms beneath it.
    /// </summary>
    public static Icon Drone { get; } = new Icon(nameof(Drone))
        .Stroke("M5 4l14 16M19 4L5 20", 2).Fill(Circle(12, 12, 4)).Erase(Circle(12, 12, 1.6f));

    public static Icon Shell { get; } = new Icon(nameof(Shell))
        .Fill("M24 12l-8 3.5V8.5zM15 8.5v7l-2 1.5H3V7h10zM0 6.5h2v11H0z");

    /// <summary>
    /// Three equal rounds, 7 apart at x = 5, 12 and 19. One erased line across the grid parts the
    /// tips from the cases.
    /// </summary>
    public static Icon Rounds { get; } = new Icon(nameof(Rounds))
        .Fill("M5 3c2 2 2.3 4 2.3 6v12H2.7V9C2.7 7 3 5 5 3z")
        .Fill("M12 3c2 2 2.3 4 2.3 6v12H9.7V9c0-2 .3-4 2.3-6z")
        .Fill("M19 3c2 2 2.3 4 2.3 6v12h-4.6V9c0-2 .3-4 2.3-6z").Erase("M1 9.5h22", 1);

    /// <summary>
    /// The three barrels are 3 apart around y = 12 and run on through the two clamps.
    /// </summary>
    public static Icon RotaryGun { get; } = new Icon(nameof(RotaryGun))
        .Fill("M1 7h8v10H1zM13 7h2v10h-2zM19 7h2v10h-2z").Stroke("M9 9h14M9 12h14M9 15h14", 1.5f);

    /// <summary>
    /// Breech, barrel and muzzle meet at x = 9 and 19 and are all centred on y = 12.
    /// </summary>
    public static Icon Cannon { get; } = new Icon(nameof(Cannon)).Fill("M1 8h8v8H1zM9 10.5h10v3H9zM19 9h4v6h-4z");

    public static Icon MachineGun { get; } = new Icon(nameof(MachineGun))
        .Fill("M0 8h13v1.5h11v1.3H13V13h-3v4H6v-4H3l-1 2H0z").Stroke("M17 11l-2 7M17 11l2 7", 1.2f);
}

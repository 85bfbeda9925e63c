/*
 * Builds the props of an airfield or camp, each on first read and then kept for later ones. A
 * drawing function gives the look and may differ by shape.Detail, which is 0 up close and rises
 * with distance; solids, hulls and lights are chained on afterwards and repeat the drawn sizes by
 * hand, so the two must be changed together. RadarBase and RadarDish are apart because the dish
 * turns. BuildHangar works from one arch formula for both look and hull, and WindowRow is shared
 * by the control tower and the barracks.
 */
using static Flagpoint.Content.Materials;

namespace Flagpoint.Content;

/// <summary>The buildings of airfields and camps.</summary>
public static class BaseModels
{
    private const float HangarSpan = 30;
    private const float HangarLength = 34;
    private const float HangarHeight = 11;

    /// <summary>An arched shelter, open at the front.</summary>
    public static Prop Hangar => field ??= BuildHangar();

    /// <summary>
    /// The second solid is 18 high, not 14, to take in the cab, which is drawn from y = 14 upwards.
    /// Windows go on the 16 by 9 block alone.
    /// </summary>
    public static Prop ControlTower => field ??= Prop.Of(
            shape => shape.Flat()
                .Paint(Concrete).Weathered(9, walls => walls.Blocks(Masonry.Body(16, 4, 9), Masonry.Body(5, 14, 5, x: 4)))
                .At((4, 14, 0), cab => cab
                    .Paint(Whitewash).Turned(8, (-1, 2.6f), (0, 4.4f), (1, 4.4f), (1, 0))
                    .Paint(Bulb(0x4F8C96)).Turned(8, (1, 3.6f), (3.3f, 4.2f))
                    .Paint(Warning).Turned(8, (3.3f, 0), (3.3f, 4.6f), (3.7f, 4.6f), (4.3f, 0))
                    .Paint(Iron).Strut((1, 4, 0), (1, 9, 0), 0.08f))
                .Fine(near => near.Facades(16, 9, (facade, length, _) => WindowRow(facade, length))),
            600, Prop.Always)
        .Solid(Masonry.Body(16, 4, 9), Masonry.Body(5, 18, 5, x: 4)).Lit((0, 4, 7), 20);

    /// <summary>
    /// Mind the order of sizes: Body takes the height second, while Gabled, Roof and Attic take it
    /// third, after the depth.
    /// </summary>
    public static Prop Barracks => field ??= Prop.Of(
            shape => shape
                .Paint(Paint.Rough(0x8E9478)).Gabled(20, 7, 3, 1.4f).Roof(Paint.Rough(0x555C54), 20, 7, 3, 1.4f)
                .Fine(near => near.Facades(20, 7, (facade, length, _) => WindowRow(facade, length)), upToDetail: 1),
            70, 500, Prop.Always)
        .Solid(Masonry.Body(20, 3, 7)).Hull(Masonry.Attic(20, 7, 3, 1.4f));

    /// <summary>
    /// The ridge runs along x. The attic's half width of 2.3, its base at 1.7 and its rise of 1.4
    /// retrace the drawn slope up to the peak at 3.1.
    /// </summary>
    public static Prop Tent => field ??= Prop.Of(
            shape => shape
                .Paint(Tarpaulin)
                .Weathered(3, tent => tent.Flat().Side(7, Outline.Mirrored((2.6f, -0.5f), (2.3f, 1.7f), (0, 3.1f))))
                .Fine(near =>
                    near.Paint(Soot).At((3.5f, 0, 0), (0, 90, 0), end => end.Emblem(1, (-0.8f, 0), (0.8f, 0), (0, 2.4f)))),
            200, 900)
        .Solid(Masonry.Body(7, 1.7f, 4.8f)).Hull(Masonry.Attic(7, 4.6f, 1.7f, 1.4f)).MadeOf(Surface.Earth);

    /// <summary>
    /// One leg and one pair of crossed braces are drawn, then repeated at each quarter turn. The
    /// legs run on past the platform to 8.4, so that they carry the roof, which starts at 8.3.
    /// </summary>
    public static Prop Watchtower => field ??= Prop.Of(
            shape => shape.Flat()
                .Paint(Timber).Around(4, Vec.Up, side => side
                    .Strut((1.8f, -0.5f, 1.8f), (1.3f, 8.4f, 1.3f), 0.15f)
                    .Fine(near => near.Strut((1.7f, 1.9f, 1.7f), (-1.45f, 5.8f, 1.45f), 0.07f)
                        .Strut((-1.7f, 1.9f, 1.7f), (1.45f, 5.8f, 1.45f), 0.07f)))
                .Paint(Planks).Block(3.3f, 1.2f, 3.3f, y: 5.8f)
                .Paint(Tarpaulin).Turned(4, (8.3f, 0), (8.3f, 2.9f), (9.3f, 0)),
            120, 900)
        .Solid(Prop.Block(3.3f, 1.2f, 3.3f, y: 5.8f)).OnLegs(1.7f, 6).MadeOf(Surface.Wood);

    /// <summary>A sleeve on a pole.</summary>
    public static Prop Windsock => field ??= Prop.Of(
        shape =>
        {
            shape.Paint(Steel).Strut(default, (0, 6.3f, 0), 0.08f);
            for (var band = 0; band < 5; band++)
            {
                // Each band ends at the radius where the next begins, 0.45, 0.39, 0.33 and so on
                // down to 0.15, so the sleeve tapers without steps. The pitch of 100 degrees lets
                // it droop 10 below level.
                shape.Paint(band % 2 == 0 ? 0xF0702A : Whitewash)
                    .At((0, 6, 0), (100, 0, 0), sock =>
                        sock.Turned(6, (band * 0.6f, 0.45f - band * 0.06f), (band * 0.6f + 0.6f, 0.39f - band * 0.06f)));
            }
        },
        500);

    /// <summary>White, to be tinted. It grows with distance, so that a pilot sees it from afar.</summary>
    public static Prop RunwayLight => field ??= Prop.Of(
        shape => shape.Paint(Bulb(0xFFFFFF)).Turned(4, (0, 0.18f + shape.Detail * 0.45f), (0.4f + shape.Detail * 0.6f, 0)),
        120, 500, 2500) with
    { CastsShadow = false };

    /// <summary>A lattice mast; its light is the map's to add.</summary>
    public static Prop RadioMast => field ??= Prop.Of(
            shape =>
            {
                const int Bays = 6;
                // One corner of the mast at the foot of a bay. It moves in 0.33 for each 6 of
                // height, from 2.2 at y = -0.5 to 0.22 at 35.5; more than six bays would make the
                // legs cross.
                Vector3 Leg(int bay) => new(2.2f - bay * 0.33f, bay * 6 - 0.5f, 2.2f - bay * 0.33f);
                for (var bay = 0; bay < Bays; bay++)
                {
                    var (low, high) = (Leg(bay), Leg(bay + 1));
                    // Legs thicken by 0.12 with each step of Detail. Negating X gives the
                    // neighbouring corner on the same side, so four turns close the lattice.
                    shape.Paint(bay % 2 == 0 ? Whitewash : Warning).Around(4, Vec.Up, side => side
                        .Strut(low, high, 0.15f + shape.Detail * 0.12f)
                        .Fine(near =>
                            near.Strut(low, high with { X = -high.X }, 0.08f).Strut(high, high with { X = -high.X }, 0.08f)));
                }
            },
            350, 2500)
        .Round(2.4f, 0.3f, 35);

    /// <summary>
    /// The solid covers the concrete only; the steel mount above it, from y = 3 to 6, is just
    /// drawn.
    /// </summary>
    public static Prop RadarBase => field ??= Prop.Of(
            shape => shape.Flat().Paint(Concrete).Blocks(Masonry.Body(5, 3, 5)).Paint(Steel)
                .Turned(6, (3, 1.2f), (6, 0.5f)), 1500)
        .Solid(Masonry.Body(5, 3, 5));

    /// <summary>It turns about y.</summary>
    public static Model RadarDish => field ??= Shape.Levels(
        shape => shape
            .Paint(Steel).Block(0.8f, 1.4f, 0.8f).Strut((0, 1, 0.4f), (0, 2, 2.4f), 0.08f)
            .Paint(Whitewash).At((0, 1.7f, 0.3f), (-12, 0, 0), dish => dish
                .Scaled((1, 0.5f, 1), oval => oval.Lathe([(0, 0), (0.25f, 1.8f), (0.9f, 3.4f), (0.35f, 1.8f), (0.12f, 0)]))),
        200, 1500);

    private static void WindowRow(Shape facade, float length)
    {
        foreach (var (bay, x) in Masonry.Bays(length, 2.6f).Index())
        {
            // Lights the second window of every three, so bays 1 and 4 of a row of six are lit,
            // the same on each facade.
            facade.Paint(bay % 3 == 1 ? LitWindow : DarkWindow).Panel(x, 1.3f, 1.5f, 1.1f);
        }
    }

    private static Prop BuildHangar()
    {
        const int Facets = 8;
        const float Half = HangarLength / 2, Shell = 0.95f;
        // A point on half an ellipse, from (15, 0) at i = 0 over (0, 11) at i = 4 to (-15, 0) at i
        // = 8. The scale shrinks it towards the ground's centre line.
        Vector2 Rib(int i, float scale = 1) =>
            new Vector2(Num.Cos(180f * i / Facets) * HangarSpan / 2, Num.Sin(180f * i / Facets) * HangarHeight) * scale;
        Corner[] Arc(float scale) => [.. Enumerable.Range(0, Facets + 1).Select(i => (Corner)Rib(i, scale))];
        // Goes out along the outer arc and back along the inner, to make one closed outline.
        // Reverse is called by its class name because the extension form on an array can bind to
        // the span version, which reverses in place and returns nothing.
        Corner[] Band(float outer, float inner) => [.. Arc(outer), .. Enumerable.Reverse(Arc(inner))];

        // The second Front closes the -z end, and the thin solid backs it. The four ribs are
        // spaced to stand 0.1 proud at both ends: the first starts at -17.1 and the last ends at
        // 17.1.
        var hangar = Prop.Of(
                shape => shape
                    .Paint(Paint.Rough(0x7F8A78, 0.5f)).Front(-Half, Half, Band(1, Shell))
                    .Paint(Concrete.Shaded(0.7f)).Front(-Half, 0.4f - Half, Arc(Shell))
                    .Fine(near =>
                        near.Paint(Concrete).Row(4, (0, 0, (HangarLength - 0.6f) / 3), rib =>
                            rib.Front(-Half - 0.1f, 0.7f - Half, Band(1.025f, 0.93f)))),
                350, Prop.Always)
            .Solid(Prop.Block(HangarSpan * 0.75f, HangarHeight * 0.7f, 0.4f, z: 0.2f - Half)).Lit((0, 8, 6), 26, 0xDCE8FF);
        // Gives each facet a hull of its own, from eight points. A single hull is convex, so one
        // around the whole arch would fill the space inside.
        return Enumerable.Range(0, Facets).Aggregate(hangar, (prop, i) => prop.Hull(
            from point in new[] { Rib(i), Rib(i + 1), Rib(i, Shell), Rib(i + 1, Shell) }
            from z in new[] { -Half, Half }
            select new Vector3(point, z)));
    }
}

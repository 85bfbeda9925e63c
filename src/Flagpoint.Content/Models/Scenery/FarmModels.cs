/*
 * Builds farmyard scenery as props, each on its first read and then kept in the property's backing
 * field. A recipe draws the shape for a level of detail, with Fine holding the parts meant for
 * closer views, and the calls chained after Prop.Of add solids, hulls and surfaces. Those solids
 * are stated apart from the drawing, so a change of size usually has to be made in both places.
 * The barn instead hands the same wall and hay boxes to both.
 */
using static Flagpoint.Content.Materials;

namespace Flagpoint.Content;

/// <summary>Barns, sheds and what lies about a farmyard.</summary>
public static class FarmModels
{
    private static Paint BarnRed => Paint.Rough(0x9C3F30, 0.7f);
    private static Paint Tin => Paint.Rough(0x7F868A, 0.5f);

    /// <summary>Open at both ends, so that a fight can run through it along x.</summary>
    public static Prop Barn => field ??= BuildBarn().MadeOf(Surface.Wood);

    /// <summary>
    /// The solid body stops at the eaves, 2.3 up, and the hull takes the corners of the space
    /// above, to the ridge at 3.4.
    /// </summary>
    public static Prop Shed => field ??= Prop.Of(
            shape => shape
                .Paint(Planks).Gabled(5, 3.6f, 2.3f, 1.1f).Roof(Tin, 5, 3.6f, 2.3f, 1.1f)
                .Fine(near => near.Facades(5, 3.6f, (facade, length, side) =>
                {
                    Boards(facade.Paint(Planks.Shaded(0.6f)), length, 2.3f);
                    // Coat 2 holds the door in front of the board joints, which are coat 1; on one
                    // coat they would share a plane.
                    if (side == 0) facade.Paint(Timber).Panel(0.8f, 0, 1.3f, 2, coat: 2);
                })),
            50, 200, 700)
        .Solid(Masonry.Body(5, 2.3f, 3.6f)).Hull(Masonry.Attic(5, 3.6f, 2.3f, 1.1f)).MadeOf(Surface.Wood);

    /// <summary>
    /// Turned leaves its ends open, so the roof's profile runs in to radius 0 to close the top. The
    /// hoops stand 0.05 proud of the drum, at heights 2, 4.8, 7.6 and 10.4.
    /// </summary>
    public static Prop Silo => field ??= Prop.Of(
            shape => shape
                .Paint(Concrete).Weathered(8, drum => drum.Turned(shape.Sides(14), (-1, 2.6f), (12, 2.6f)))
                .Paint(Steel).Turned(shape.Sides(14), (12, 2.75f), (13.3f, 1.9f), (14, 0))
                .Fine(near => near.Paint(Rust).Row(4, (0, 2.8f, 0), hoop => hoop.Turned(14, (2, 2.65f), (2.15f, 2.65f)))),
            150, Prop.Always)
        .Round(2.6f, 2.6f, 13);

    public static Prop HayBale => field ??= Prop.Of(
            shape => shape
                .Paint(Straw).Rod((-0.7f, 0.7f, 0), (0.7f, 0.7f, 0), 0.78f, 12)
                .Fine(near => near.Paint(Straw.Shaded(0.8f)).Rod((-0.72f, 0.7f, 0), (0.72f, 0.7f, 0), 0.42f)),
            60, 420)
        .Solid(Prop.Block(1.4f, 1.4f, 1.4f)).MadeOf(Surface.Earth);

    public static Prop Woodpile => field ??= Prop.Of(
            shape =>
            {
                // Tiers hold 4, 3 and 2 logs. Each starts 0.21 further along z, half the 0.42
                // spacing, so its logs rest in the hollows below: tier 0 runs from z -0.63 to
                // 0.63, tier 1 from -0.42 to 0.42.
                for (var tier = 0; tier < 3; tier++)
                {
                    var start = new Vector3(0, 0.2f + tier * 0.36f, tier * 0.21f - 0.63f);
                    shape.At(start, pile => pile.Row(4 - tier, (0, 0, 0.42f), log => log
                        .Paint(Timber).Rod((-1.4f, 0, 0), (1.4f, 0, 0), 0.22f, 6)
                        .Fine(end => end.Paint(0xC9A36A).Facades(2.8f, 0, (cut, _, side) =>
                        {
                            // The odd sides of a box 2.8 wide lie 1.4 out along x, just where the
                            // log is cut, and depth 0 keeps the even sides out of use. The
                            // facade's origin is the log's axis, so the oval needs no offset.
                            if (side % 2 == 1) cut.Emblem(1, Outline.Oval(0.36f, 0.36f, 6));
                        }))));
                }
            },
            35, 110)
        .Solid(Prop.Block(2.8f, 1.05f, 1.5f)).MadeOf(Surface.Wood);

    public static Prop Cart => field ??= Prop.Of(
            shape => shape
                .Paint(Planks).Front(-1.4f, 1.4f, [(-0.6f, 0.6f), (0.6f, 0.6f), (0.8f, 1.2f), (-0.8f, 1.2f)])
                .Paint(Straw).Ball((0, 1.2f, 0), (0.8f, 0.55f, 1.4f), 6)
                .Paint(Timber).Mirror(side => side
                    .Rod((0.78f, 0.6f, -0.2f), (0.88f, 0.6f, -0.2f), 0.6f, 10).Strut((0.45f, 0.65f, 1.4f), (0.4f, 0, 3), 0.05f)),
            50, 200)
        .Solid(Prop.Block(1.7f, 1.4f, 2.8f)).MadeOf(Surface.Wood);

    /// <summary>
    /// Two solids follow the outline, a low one for the whole length and a tall narrow one for the
    /// cab, so the space above the bonnet stays open.
    /// </summary>
    public static Prop Tractor => field ??= Prop.Of(
            shape => shape
                .Paint(Paint.Metal(0x3F7A46, 0.2f))
                .Side(0.9f, [(-1.3f, 0.6f), (1.7f, 0.6f), (1.7f, 1.4f, 0.2f), (-1.3f, 1.5f)], 0.05f)
                .Block(1.4f, 0.1f, 1.5f, z: -0.7f, y: 2.4f)
                .Paint(DarkWindow).Block(1.15f, 1, 1.2f, z: -0.7f, y: 1.4f)
                .Paint(Soot).Strut((0.3f, 1.4f, 1), (0.3f, 2.3f, 1), 0.06f)
                .Mirror(side => side
                    .Rod((0.6f, 0.8f, -0.8f), (1.05f, 0.8f, -0.8f), 0.82f, 12)
                    .Rod((0.55f, 0.45f, 1.2f), (0.85f, 0.45f, 1.2f), 0.46f, 10)
                    .Fine(hubs => hubs.Paint(0xD8B23A).Rod((1, 0.8f, -0.8f), (1.07f, 0.8f, -0.8f), 0.42f))),
            60, 260)
        .Solid(Prop.Block(2, 1.5f, 3.3f), Prop.Block(1.2f, 2.5f, 1.3f, z: -0.7f)).MadeOf(Surface.Metal);

    private static Prop BuildBarn()
    {
        // Pier is what the doorway leaves on each side of an end wall: (12 - 4.4) / 2 = 3.8.
        const float Length = 20, Span = 12, Eaves = 5, Rise = 4.2f, Doorway = 4.4f, Wall = 0.3f, Pier = (Span - Doorway) / 2;
        // Each sign gives one long wall and both piers of one end. The piers are centred at z 4.1
        // and -4.1, so they cover 2.2 to 6 on either side and leave the 4.4 doorway free up to the
        // eaves.
        Box[] walls =
        [
            .. new[] { -1, 1 }.SelectMany(sign => new[]
            {
                Masonry.Body(Length, Eaves, Wall, z: sign * (Span - Wall) / 2),
                Masonry.Body(Wall, Eaves, Pier, sign * (Length - Wall) / 2, (Span - Pier) / 2),
                Masonry.Body(Wall, Eaves, Pier, sign * (Length - Wall) / 2, -(Span - Pier) / 2),
            }),
        ];
        // Drawn only within the Fine part but solid at every distance, so the bales stop things
        // even where they are not drawn.
        Box[] hay = [Prop.Block(4, 1.2f, 2.4f, -4, 4.5f), Prop.Block(5, 2.3f, 2.4f, 4, -4.5f)];
        return Prop.Of(
                shape => shape
                    .Paint(BarnRed).Weathered(Eaves, barn => barn.Blocks(walls)).Roof(Tin, Length, Span, Eaves, Rise)
                    .Mirror(end =>
                        end.Side(Wall, [(-Span / 2, Eaves), (Span / 2, Eaves), (0, Eaves + Rise)], x: (Length - Wall) / 2))
                    .Fine(near => near.Paint(Straw).Blocks(hay).Facades(Length, Span, (facade, length, side) =>
                    {
                        facade.Paint(Whitewash).Mirror(corner => corner.Panel(length / 2 - 0.15f, 0, 0.3f, Eaves, coat: 2));
                        // Even sides are the long walls, and their board joints sit in a further
                        // Fine because they are the smallest detail. Odd sides are the open ends,
                        // which get a lintel at the eaves and jambs just outside the doorway.
                        if (side % 2 == 0) facade.Paint(BarnRed.Shaded(0.6f)).Fine(close => Boards(close, length, Eaves));
                        else facade.Panel(0, Eaves, Span, 0.3f).Mirror(jamb => jamb.Panel(Doorway / 2 + 0.15f, 0, 0.3f, Eaves));
                    }), upToDetail: 1),
                90, 400, Prop.Always)
            .Solid([.. walls, .. hay]).Hull(Masonry.Attic(Length, Span, Eaves, Rise)).Lit((0, 4, 0), 13);
    }

    /// <summary>The joints between upright boards.</summary>
    private static void Boards(Shape facade, float length, float height)
    {
        // The caller picks the paint first. A joint falls in the middle of each bay: a length of 5
        // gives 7 bays of 0.714, with the first joint at -2.14.
        foreach (var x in Masonry.Bays(length, 0.7f)) facade.Panel(x, 0, 0.04f, height);
    }
}

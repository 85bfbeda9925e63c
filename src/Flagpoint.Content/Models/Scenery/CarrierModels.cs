/*
 * Builds the ship as one prop, kept after the first read, and gives the places where other things
 * are fixed to it. Carrier lofts the hull, lays the Deck outline on top, then hands Markings and
 * Island a shape already moved into place, so these two measure height from the deck and not from
 * the water. The solids and the deck hull are set from the same constants where they can be.
 * Masthead and RadarSeat are worked out anew from the island's position on each read.
 */
using static Flagpoint.Content.Materials;

namespace Flagpoint.Content;

/// <summary>The aircraft carrier. Its origin is amidships at the waterline, and its bow points along +z.</summary>
public static class CarrierModels
{
    public const float DeckHeight = 19;
    public const float Bow = 165;

    /// <summary>The catapult's track runs to the bow from here, so far to the right of the keel.</summary>
    public const float CatapultStart = -125, CatapultLane = -6;

    /// <summary>
    /// Shared by the drawing, the solid, the light, Masthead and RadarSeat, so the island moves as
    /// a whole.
    /// </summary>
    private const float IslandX = 27, IslandZ = -126;

    private static Paint Navy => Paint.Rough(0x9AA5AE, 0.3f);

    /// <summary>
    /// Corners as (x, z), seen from above. The outline has no notch, which lets the convex hull in
    /// Carrier follow it exactly.
    /// </summary>
    private static Corner[] Deck =>
        [(-22, -165), (28, -165), (36, -148), (36, 60), (15, Bow), (-17, Bow), (-40, 55), (-40, -90)];

    /// <summary>
    /// Markings float 0.02 above the deck, and 0.1 more for each step of Detail, because depth is
    /// less exact from afar and they would flicker. The solid box ends at z = 113; forward of that
    /// the deck's hull, from y = 15 to 19, is what holds things up.
    /// </summary>
    public static Prop Carrier => field ??= Prop.Of(
            shape => shape.Flat()
                .Paint(Navy).Weathered(DeckHeight, hull => hull.Loft(
                    Section.Half(-160, (0, -3), (14, -2), (17, 9), (21, 17)),
                    Section.Half(-95, (0, -9), (19, -8), (21, 9), (34, 17)),
                    Section.Half(55, (0, -9), (18, -8), (20, 9), (34, 17)),
                    Section.Half(125, (0, -9), (5, -8), (9, 9), (20, 17)),
                    Section.Half(161, (0, 8), (0.5f, 8.5f), (2, 11), (13, 17))))
                .Paint(Paint.Rough(0x4B5158, 0.4f)).Altered(vertex => vertex.Recessed(2), deck => deck.Top(17, DeckHeight, Deck))
                .At((0, DeckHeight + 0.02f + shape.Detail * 0.1f, 0), Markings)
                .Fine(near => near.Paint(Navy).Mirror(side => side.Row(3, (0, 0, 62), sponson => sponson
                    .Block(7, 3, 16, x: 38, z: -80, y: 13.5f).Paint(Whitewash).Ball((39.5f, 17, -80), 1.4f, 6))))
                .At((IslandX, DeckHeight, IslandZ), Island),
            450, Prop.Always)
        .Solid(Prop.Block(10, 21, 34, IslandX, IslandZ, DeckHeight), Prop.Block(36, 26, 270, z: -22, y: -9))
        .Hull(Deck.SelectMany(corner => new[] { corner.Point.AtHeight(15), corner.Point.AtHeight(DeckHeight) }))
        .Lit((12, DeckHeight + 14, IslandZ), 60, 0xDCE8FF).Lit((0, DeckHeight + 10, 40), 45, 0xDCE8FF).MadeOf(Surface.Metal);

    /// <summary>The top of the island's mast.</summary>
    public static Vector3 Masthead => new(IslandX, DeckHeight + 38, IslandZ);

    /// <summary>Where the radar turns.</summary>
    public static Vector3 RadarSeat => new(IslandX, DeckHeight + 21, IslandZ - 11);

    /// <summary>
    /// The lane's centre is (165 - 125) / 2 = 20 and its length 290, so it ends exactly at the bow.
    /// The last lamps come at z = 154, where the deck has narrowed to about 17 on the +x side, so
    /// 15 just stays on it.
    /// </summary>
    private static void Markings(Shape deck) => deck
        .Paint(0xE2C23C).At((CatapultLane, 0, (Bow + CatapultStart) / 2), lane => lane
            .Mirror(side => side.Mat(0.6f, Bow - CatapultStart, x: 8.5f))
            .Paint(Steel).Mat(0.9f, Bow - CatapultStart))
        .Paint(Warning).Row(6, (2.8f, 0, 0), bar => bar.Mat(1.4f, 3, CatapultLane - 7, CatapultStart - 16))
        .Paint(Whitewash).At((-27, 0, -18), (0, -2, 0), strip => strip
            .Mirror(side => side.Mat(0.8f, 136, x: 9)).Row(9, (0, 0, 15), dash => dash.Mat(0.8f, 8, z: -60)))
        .Row(3, (0, 0, 42), lift => lift
            .Paint(0x666D74).Mat(17, 22, 25, -84)
            .Paint(0xE2C23C).Mat(0.6f, 22, 16.2f, -84).Mat(17, 0.6f, 25, -95.3f).Mat(17, 0.6f, 25, -72.7f))
        .Paint(Bulb(0x9CD0FF))
        .Mirror(side => side.Row(14, (0, 0, 23), row => row.At((15, 0, -145), lamp => lamp.Turned(6, (0, 0.16f), (0.06f, 0.12f)))));

    /// <summary>
    /// Window bands are blocks 0.3 wider than the walls they circle. The mast's tip at 38 and the
    /// top roof at 21 are the heights used by Masthead and RadarSeat.
    /// </summary>
    private static void Island(Shape island) => island
        .Paint(Navy).Block(10, 12, 34).Block(12, 4, 24, z: 3, y: 12).Block(9, 5, 30, y: 16)
        .Paint(Bulb(0x3F6F7C)).Block(12.3f, 1.2f, 24.3f, z: 3, y: 13.8f).Block(9.3f, 1, 14, z: 8.2f, y: 18.6f)
        .Paint(Steel).Turned(4, (21, 2), (38, 0.3f)).Strut((-6, 30, 0), (6, 30, 0), 0.3f)
        .Strut((-3.5f, 34, 0), (3.5f, 34, 0), 0.25f)
        .Paint(Whitewash).Ball((0, 23, 10), 2.4f, 8)
        .At((-5, 0, 0), (0, -90, 0), side => side
            .Panel(-3, 3, 1, 7, coat: 2).Panel(-4.5f, 9, 3, 1, coat: 2).Panel(2.5f, 3, 1, 7, coat: 2)
            .Paint(Iron).Row(2, (22, 0, 0), door => door.Panel(-11, 0, 1.2f, 2.1f, coat: 2)));
}

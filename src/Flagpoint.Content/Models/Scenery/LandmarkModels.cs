/*
 * Makes the larger sights of the coast, each built on first read and shared from then on. Tapering
 * towers are turned from a few rings, and their solids are simpler boxes and round bodies that
 * follow the same main measures by hand. Where a tower or wall needs openings, a helper draws one
 * facade and is called for each side with its number. Parts that must join overlap slightly or
 * share a ring, so that no gap shows between them.
 */
using static Flagpoint.Content.Materials;

namespace Flagpoint.Content;

/// <summary>The coast's buildings that a player steers by.</summary>
public static class LandmarkModels
{
    private static Paint Sandstone => Paint.Rough(0xD6C7A8, 0.5f);
    private static Paint Slate => Paint.Rough(0x505A68);

    /// <summary>Its tower stands at the +x end of the nave.</summary>
    public static Prop Church => field ??= Prop.Of(
            shape => shape
                .Paint(Sandstone).Gabled(26, 12, 8.5f, 6).Roof(Slate, 26, 12, 8.5f, 6)
                .Fine(nave => nave.Facades(26, 12, NaveSide), upToDetail: 1)
                .At((16, 0, 0), ChurchTower),
            130, 800, Prop.Always)
        .Solid(Masonry.Body(26, 8.5f, 12), Masonry.Body(7, 23, 7, x: 16))
        .Hull(Masonry.Attic(26, 12, 8.5f, 6)).Round(4.2f, 0.1f, 14, y: 23, x: 16).Lit((21, 4.5f, 0), 16);

    /// <summary>
    /// The front panels lean back by 6.6 degrees to lie along the tower's wall. Its flat faces go
    /// from about 4.34 out at -1.5 to 2.68 at 13, a slope of 6.5 degrees, and at the ground they
    /// are about 4.17 out, so the origin at 4.2 stands just clear. The sails are a model of their
    /// own, centred on the origin, because they turn while the tower does not; the shaft here
    /// points along the same z axis, 13.6 up.
    /// </summary>
    public static Prop Windmill => field ??= Prop.Of(
            shape => shape.Flat()
                .Paint(Whitewash).Weathered(6, tower => tower.Turned(8, (-Masonry.Footing, 4.7f), (13, 2.9f)))
                .Paint(Timber).Turned(8, (12.6f, 0), (12.6f, 3.4f), (14.6f, 2.7f), (16.4f, 0))
                .Rod((0, 13.6f, 2), (0, 13.6f, 4.7f), 0.3f, 6)
                .At((0, 0, 4.2f), (-6.6f, 0, 0), front => front.Panel(0, 0, 1.3f, 2.3f).Paint(LitWindow).Panel(0, 6, 0.8f, 1.1f)),
            200, Prop.Always)
        .Round(4.6f, 2.9f, 15);

    /// <summary>They turn about z.</summary>
    public static Model WindmillSails => field ??= new Shape().Around(4, Vec.Forward, sail => sail
        .Paint(Timber).Strut((0, 0, 0), (0, 10.5f, 0), 0.2f)
        .Paint(0xE8DFC6).Sheet((0.1f, 2.2f, 0), (2.3f, 2.2f, -0.3f), (2.3f, 10.3f, -0.1f), (0.1f, 10.3f, 0))).ToMesh();

    public static Prop Lighthouse => field ??= Prop.Of(
            shape =>
            {
                // Each band is 5 tall and ends on the ring where the next begins: band 0 goes from
                // radius 3.8 at -2 to 3.5 at 3, and band 1 starts at 3.5 there. Changing the taper
                // or height in one place only would open a step.
                for (var band = 0; band < 5; band++)
                {
                    shape.Paint(band % 2 == 0 ? Whitewash : Warning)
                        .Turned(12, (band * 5 - 2, 3.8f - band * 0.3f), (band * 5 + 3, 3.5f - band * 0.3f));
                }

                // The gallery starts at 22.5, half a metre below the top of the last band, at that
                // band's final radius of 2.3. The light is placed at 29, just above the tip of the
                // roof at 28.8.
                shape.Paint(Iron).Turned(12, (22.5f, 2.3f), (23.2f, 3.3f), (24, 3.3f), (24, 0))
                    .Paint(Bulb()).Turned(8, (24, 1.7f), (26.6f, 1.7f))
                    .Paint(Warning).Turned(8, (26.6f, 0), (26.6f, 2.3f), (28.8f, 0));
            },
            Prop.Always)
        .Round(3.7f, 2.3f, 27).Lit((0, 29, 0), 45, halo: 22);

    /// <summary>
    /// The basin's profile climbs the outside, crosses the rim and comes down inside to 0.5. The
    /// water's oval has a radius of 2.75, slightly more than the inner wall's 2.7, so its edge is
    /// hidden in the stone. Basin and column have separate round solids.
    /// </summary>
    public static Prop Fountain => field ??= Prop.Of(
            shape => shape.Flat()
                .Paint(Sandstone).Turned(8, (0, 3.2f), (0.85f, 3.1f), (0.85f, 2.7f), (0.5f, 2.7f))
                .Turned(8, (0.5f, 0.7f), (1.7f, 0.35f), (2.1f, 1.3f), (2.25f, 1.3f), (2.2f, 0.25f), (3.4f, 0.18f),
                    (3.7f, 0.35f), (4, 0))
                .Paint(Paint.Glass(0x4C8FA6)).Top(0.5f, 0.6f, Outline.Oval(5.5f, 5.5f, 8)),
            400)
        .Round(3.1f, 3.1f, 0.85f).Round(0.5f, 0.3f, 3.6f);

    /// <summary>
    /// The three sections give the same four corners in the same order, from the keel out to the
    /// side and back to the middle of the deck. The last is only 0.05 wide at most, which draws the
    /// hull in to a bow.
    /// </summary>
    public static Prop FishingBoat => field ??= Prop.Of(
            shape => shape
                .Paint(0x2F5F86).Loft(
                    Section.Half(-4.5f, (0, -0.3f), (1.2f, -0.1f), (1.5f, 1), (0, 1)),
                    Section.Half(1.5f, (0, -0.6f), (1.3f, -0.2f), (1.7f, 1.1f), (0, 1.1f)),
                    Section.Half(5.2f, (0, 0.9f), (0.03f, 1), (0.05f, 1.7f), (0, 1.7f)))
                .Paint(Whitewash).Block(1.9f, 1.9f, 2.4f, z: -1.8f, y: 1)
                .Paint(DarkWindow).Block(1.95f, 0.5f, 2.45f, z: -1.8f, y: 2.1f)
                .Paint(Timber).Strut((0, 1, 1.2f), (0, 6.5f, 1.2f), 0.1f),
            900)
        .Solid(Prop.Block(3, 1.6f, 8, y: -0.5f));

    /// <summary>Sixteen metres of jetty, with its deck at the origin.</summary>
    public static Prop Jetty => field ??= Prop.Of(
            shape => shape
                .Paint(Planks).Block(4, 0.3f, 16, y: -0.3f)
                .Paint(Timber).Mirror(side => side.Row(4, (0, 0, 4), pile => pile.Strut((2, -9, -6), (2, 0.7f, -6), 0.25f))),
            1200)
        .Solid(Prop.Block(4, 0.3f, 16, y: -0.3f));

    private static void NaveSide(Shape facade, float length, int side)
    {
        // The tower stands against this end, from x 12.5, half a metre inside the nave's end at
        // 13, so windows here would be buried.
        if (side == 1) return;

        foreach (var x in Masonry.Bays(length, 5))
        {
            // The glass is coat 2 and the stone surround coat 1, so the surround shows only as a
            // border, though it is drawn later. The iron bars go on coat 3.
            facade.Paint(Bulb(0x8A6A9C)).Arch(x, 2.8f, 1.5f, 4.4f, coat: 2)
                .Fine(near => near.Paint(Stone).Arch(x, 2.6f, 2, 4.95f).Paint(Iron).Panel(x, 2.8f, 0.1f, 4.3f, 3)
                    .Panel(x, 5.2f, 1.5f, 0.1f, 3));
            // The far gable, side 3, gets windows but no buttresses. On the long walls each bay is
            // 5.2 wide, so x - 2.25 sets the buttress near the bay's edge, clear of the window.
            if (side != 3) facade.Paint(Stone).Side(0.7f, [(0, -1), (0.3f, -1), (0.3f, 6.4f), (0, 7.6f)], x: x - 2.25f);
        }
    }

    /// <summary>
    /// Drawn about its own middle; the church moves it to x 16. The spire starts at 23, level with
    /// the top of the walls, and the upright of the cross begins at 36.6, inside the tip at 37.
    /// </summary>
    private static void ChurchTower(Shape shape) => shape.Flat()
        .Paint(Sandstone).Weathered(12, tower => tower.Blocks(Masonry.Body(7, 23, 7)))
        .Paint(Paint.Rough(0x5E9684, 0.4f)).Turned(8, (23, 4.9f), (25, 3), (37, 0))
        .Fine(near => near
            .Paint(Stone).Row(3, (0, 7.6f, 0), course => course.Block(7.5f, 0.4f, 7.5f, y: 7.5f))
            .Paint(Paint.Metal(0xE0B84A)).Block(0.16f, 2.6f, 0.16f, y: 36.6f).Block(0.16f, 0.16f, 1.3f, y: 38.2f)
            .Facades(7, 7, (facade, _, side) =>
            {
                facade.Paint(Soot).Mirror(belfry => belfry.Arch(1.2f, 17, 1.4f, 4.2f))
                    .Paint(Bulb(0xF4EEDA)).Emblem(1, Outline.Oval(3, 3, 12, v: 12.2f))
                    .Paint(Iron).Panel(0, 12.1f, 0.16f, 1.3f, coat: 2).Panel(0.4f, 12.1f, 0.9f, 0.18f, coat: 2);
                // Side 1 faces away from the nave, so the entrance goes there. The church's light
                // hangs 1.5 in front of this face.
                if (side == 1) facade.Paint(Stone).Arch(0, 0, 3.6f, 5.2f).Paint(Timber).Arch(0, 0, 2.6f, 4.4f, coat: 2);
            }), upToDetail: 1);
}

/*
 * Makes the industrial scenery, each prop on its first read and then shared. Most are round bodies
 * turned about y, or thin struts and blocks repeated by Mirror, Row and Around, with rough solids
 * added after the drawing. Turned bodies are open at both ends, so a profile that must look closed
 * begins or ends at radius 0. Row counts its steps from zero, so the first copy lies where the
 * recipe puts it.
 */
using static Flagpoint.Content.Materials;

namespace Flagpoint.Content;

/// <summary>Tanks, pipes and sheds, for the oil depot and the ruined one.</summary>
public static class IndustryModels
{
    public static Prop OilTank => field ??= Prop.Of(
            shape =>
            {
                // The count is asked of the shape being drawn, then used for drum, roof and band
                // alike so that their facets line up. The band's radius of 9.12 keeps it just
                // outside the drum's 9.
                var sides = shape.Sides(20);
                shape.Paint(Paint.Rough(0xE2DED2, 0.4f)).Weathered(6, drum => drum.Turned(sides, (-1.5f, 9), (11, 9)))
                    .Paint(Steel).Turned(sides, (11, 9.1f), (12.4f, 0))
                    .Paint(Warning).Turned(sides, (8.2f, 9.12f), (9.4f, 9.12f))
                    .Fine(near => near.Paint(Iron).Mirror(rail => rail.Strut((0.35f, 0, 9.1f), (0.35f, 12, 9.1f), 0.05f))
                        .Row(14, (0, 0.8f, 0), rung => rung.Strut((-0.35f, 0.5f, 9.1f), (0.35f, 0.5f, 9.1f), 0.04f)));
            },
            260, Prop.Always)
        .Round(9.1f, 9.1f, 13, y: -1.5f).MadeOf(Surface.Metal);

    /// <summary>A length of pipe on a trestle, chest high, to be set end to end like a barrier.</summary>
    public static Prop Pipeline => field ??= Prop.Of(
            shape => shape
                .Paint(Paint.Metal(0xA9A59A, 0.25f))
                .At((0, 0.8f, 0), (90, 0, 0), pipe => pipe.Smooth(100).Turned(shape.Sides(8), (-2, 0.4f), (2, 0.4f)))
                .Fine(near => near.Paint(Rust).Rod((0, 0.8f, -0.1f), (0, 0.8f, 0.1f), 0.47f).Paint(Concrete)
                    .Block(0.9f, 1, 0.4f, y: -0.5f)),
            60, 600)
        .Solid(Prop.Block(0.8f, 1.7f, BarrierModels.Length, y: -0.5f)).MadeOf(Surface.Metal);

    /// <summary>
    /// The solid is a single block 2.6 high, so the rocking beam, at 4.8 to 5.9, lies well above
    /// it.
    /// </summary>
    public static Prop PumpJack => field ??= Prop.Of(
            shape => shape
                .Paint(Concrete).Block(2.4f, 1.4f, 9, y: -1)
                .Paint(Iron).Mirror(side => side
                    .Strut((1, 0, 1.4f), (0, 5.2f, 0), 0.13f).Strut((1, 0, -1.4f), (0, 5.2f, 0), 0.13f)
                    .Strut((0.8f, 1.6f, -3.3f), (0, 4.7f, -3.2f), 0.08f).Rod((0.6f, 1.5f, -3), (0.9f, 1.5f, -3), 1.1f))
                .Strut((0, 0, 4.1f), (0, 5.5f, 4.1f), 0.05f)
                .Paint(0xD49A2E).Beam((0, 4.8f, -3.4f), (0, 5.9f, 3.4f), 0.35f, 0.5f)
                .Paint(Warning).Side(0.5f, [(3.1f, 5.8f), (3.5f, 7), (4.1f, 6), (4.15f, 4.4f)]),
            150, 1200)
        .Solid(Prop.Block(2.4f, 2.6f, 9)).MadeOf(Surface.Metal);

    /// <summary>
    /// One leg with its cross braces is drawn and turned to all four corners. The tank's profile
    /// starts and ends at radius 0, which gives it a floor as well as a roof. Its solid runs from
    /// 10.5 to 15.5, with the legs given separately.
    /// </summary>
    public static Prop WaterTower => field ??= Prop.Of(
            shape => shape
                .Paint(Iron).Around(4, Vec.Up, side => side
                    .Strut((2.4f, -0.5f, 2.4f), (1.7f, 11, 1.7f), 0.18f)
                    .Fine(near =>
                        near.Strut((2.2f, 3, 2.2f), (-1.8f, 10, 1.8f), 0.06f).Strut((-2.2f, 3, 2.2f), (1.8f, 10, 1.8f), 0.06f)))
                .Paint(Rust.Shaded(1.3f)).Turned(shape.Sides(12), (10, 0), (11, 3.2f), (15, 3.2f), (16.5f, 0)),
            200, 1500)
        .Solid(Prop.Block(5, 5, 5, y: 10.5f)).OnLegs(2.3f, 10).MadeOf(Surface.Metal);

    /// <summary>
    /// Brightness falls with height, from about 1 at the foot to 0.52 at 24, the reverse of
    /// Weathered. It is set on the vertices, so the change blends between the few rings. The last
    /// ring has a radius of 1.5, which leaves the mouth open.
    /// </summary>
    public static Prop Chimney => field ??= Prop.Of(
            shape => shape.Flat()
                .Paint(Brick).Shaded(point => 1 - point.Y / 50, stack =>
                    stack.Turned(8, (-1, 2.2f), (24, 1.3f), (24.4f, 1.6f), (25.5f, 1.5f))),
            Prop.Always)
        .Round(2.2f, 1.3f, 25);

    /// <summary>
    /// The walls' brick base, windows and doors come from WarehouseSide, which is called once for
    /// each side and kept through detail level 1.
    /// </summary>
    public static Prop Warehouse => field ??= Prop.Of(
            shape => shape
                .Paint(Paint.Rough(0xA5A298, 0.5f)).Gabled(26, 14, 6.5f, 2.4f).Roof(Rust.Shaded(1.15f), 26, 14, 6.5f, 2.4f)
                .Fine(near => near.Facades(26, 14, WarehouseSide), upToDetail: 1),
            110, 500, Prop.Always)
        .Solid(Masonry.Body(26, 6.5f, 14)).Hull(Masonry.Attic(26, 14, 6.5f, 2.4f));

    /// <summary>A railway tank wagon.</summary>
    public static Prop Wagon => field ??= Prop.Of(
            shape => shape
                .Paint(Rust).Lathe([(-5, 0), (-4.6f, 1.35f), (4.6f, 1.35f), (5, 0)], y: 2.4f)
                .Rod((0, 3.5f, 0), (0, 4.05f, 0), 0.5f)
                .Paint(Soot).Block(2.4f, 0.35f, 11, y: 0.8f)
                .Row(2, (0, 0, 7.2f), bogie =>
                    bogie.Row(2, (0, 0, 1.4f), axle => axle.Rod((-0.8f, 0.48f, -4.3f), (0.8f, 0.48f, -4.3f), 0.46f))),
            80, 500)
        .Solid(Prop.Block(2.5f, 3.6f, 10.4f)).MadeOf(Surface.Metal);

    /// <summary>A length of railway line, low enough to walk over.</summary>
    public static Prop Rails => field ??= Prop.Of(
        shape => shape
            .Paint(Timber).Row(5, (0, 0, 0.8f), sleeper => sleeper.Mat(2.4f, 0.28f, z: -1.6f, y: 0.07f))
            .Paint(Rust).Mirror(rail => rail.Block(0.08f, 0.14f, BarrierModels.Length, x: 0.72f)),
        160) with
    { CastsShadow = false };

    /// <summary>
    /// Called by Facades with the side's length, 26 on the even sides and 14 on the gables, which
    /// makes six bays and three.
    /// </summary>
    private static void WarehouseSide(Shape facade, float length, int side)
    {
        facade.Paint(Brick).Panel(0, -1, length, 2.3f);
        foreach (var (bay, x) in Masonry.Bays(length, 4.2f).Index())
        {
            // The hash takes just the bay and the side, so the same windows glow at every level of
            // detail. The bars land at x - 0.75, x and x + 0.75, on coat 2 in front of the glass.
            facade.Paint(Noise.Hash(bay, side) < 0.2f ? LitWindow.Shaded(0.7f) : DarkWindow).Panel(x, 4.4f, 3, 1.2f)
                .Fine(near => near.Paint(Iron).Row(3, (0.75f, 0, 0), bar => bar.Panel(x - 0.75f, 4.4f, 0.07f, 1.2f, coat: 2)));
            // Only the front has doors, and only in its odd bays: 1, 3 and 5 of the six.
            if (side != 0 || bay % 2 == 0) continue;

            // The door reaches from -0.3 to 3.7. Its seven slats lie on coat 3, from 0.3 up to
            // 3.3, so they stay in front of it.
            facade.Paint(Paint.Rough(0x4F6468)).Panel(x, -0.3f, 3.4f, 4, coat: 2)
                .Fine(near => near.Paint(Iron).Row(7, (0, 0.5f, 0), slat => slat.Panel(x, 0.3f, 3.4f, 0.04f, coat: 3)));
        }
    }
}

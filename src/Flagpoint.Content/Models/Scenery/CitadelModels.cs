/*
 * Builds the props of a walled town, each kept after its first read. Bastion draws the round
 * towers for both Tower and Gate, and Arcade decorates the facades of Hall, which takes its cube
 * and dome from MudHouseModels. Rampart borrows BarrierModels.Length, so it joins up on the same
 * spacing as the barriers. Solids are given apart from the drawing and have to be kept in step
 * with it, above all the tower heights passed to Bastion.
 */
using static Flagpoint.Content.Materials;

namespace Flagpoint.Content;

/// <summary>The highland town's walls, towers and great hall.</summary>
public static class CitadelModels
{
    private const float WallHeight = 6;
    /// <summary>
    /// The clear width between the gate's towers. Their centres stand 4 beyond each side, at 10.5,
    /// and with a solid radius of 4.2 at the foot they leave about 12.6 to drive through.
    /// </summary>
    private const float Gateway = 13;

    private static Paint Clay => Paint.Rough(0xC79868, 0.9f);
    private static Paint Tiles => new(Color.Hex(0x2FA3AE), Shine: 0.4f);

    /// <summary>A length of the town wall, to be set end to end like a barrier.</summary>
    public static Prop Rampart => field ??= Prop.Of(
            shape => shape.Flat()
                .Paint(Clay).Weathered(WallHeight, wall =>
                    wall.Front(-2, 2, Outline.Mirrored((1.2f, -Masonry.Footing), (0.8f, WallHeight))))
                .Fine(near =>
                    near.Row(2, (0, 0, 2), merlon => merlon.Block(0.5f, 0.9f, 1.1f, -0.55f, -1, WallHeight)), upToDetail: 0),
            150, Prop.Always)
        .Solid(Masonry.Body(2.2f, WallHeight, BarrierModels.Length));

    /// <summary>
    /// The solid is 12 high from y = -1, so it ends at 11, the height given to Bastion.
    /// </summary>
    public static Prop Tower => field ??= Prop.Of(shape => Bastion(shape, 11), 220, Prop.Always).Round(4.4f, 3.4f, 12, y: -1);

    /// <summary>Wide and high enough for a tank, which passes through along z.</summary>
    public static Prop Gate => field ??= Prop.Of(
            shape => shape.Flat()
                .Paint(Clay.Shaded(1.08f))
                .Front(-1.8f, 1.8f, Outline.Mirrored((0, 9), (3.6f, 7.8f), (Gateway / 2, 5), (8, 5), (8, 11), (0, 11)))
                .Mirror(side => side.At((Gateway / 2 + 4, 0, 0), tower => Bastion(tower, 13)))
                .Paint(Tiles).Block(13, 0.7f, 3.8f, y: 9.7f),
            220, Prop.Always)
        .Solid(Prop.Block(Gateway + 2, 3.5f, 3.6f, y: 7.5f))
        .Round(4.2f, 3.4f, 14, -1, x: Gateway / 2 + 4).Round(4.2f, 3.4f, 14, -1, x: -Gateway / 2 - 4).Lit((0, 6, 0), 20);

    /// <summary>A domed hall behind a tall tiled porch.</summary>
    public static Prop Hall => field ??= Prop.Of(
            shape => MudHouseModels.Cube(shape, Paint.Rough(0xE6CFA4), 24, 18, 8)
                .Turned(shape.Sides(12), (7, 6), (11.5f, 6))
                .Paint(Tiles).At((0, 11.5f, 0), dome => MudHouseModels.Dome(dome, 6.6f))
                .Paint(Paint.Rough(0xEDD9B2)).Block(9, 12, 2, z: 9.5f)
                .Fine(near => near.Facades(24, 18, Arcade).At((0, 0, 10.5f), porch => porch
                    .Paint(Tiles).Panel(0, 0, 7.6f, 11.2f).Paint(0xEDD9B2).Arch(0, 0, 6.2f, 9.8f, coat: 2)
                    .Paint(0x274A7C).Arch(0, 0, 5.2f, 9, coat: 3).Paint(LitWindow).Arch(0, 0, 2.2f, 3.8f, coat: 4)),
                        upToDetail: 1),
            150, 700, Prop.Always)
        .Solid(Masonry.Body(24, 8, 18), Masonry.Body(9, 12, 2, z: 9.5f)).Round(6.5f, 3, 10, y: 8).Lit((0, 5, 14), 18);

    /// <summary>The slender lookout tower beside the hall.</summary>
    public static Prop Spire => field ??= Prop.Of(
            shape => shape
                .Paint(Paint.Rough(0xE6CFA4)).Turned(10, (-1, 2.3f), (21, 1.5f), (22, 2.5f), (23, 2.5f), (23, 1.2f), (27, 1.2f))
                .Paint(Tiles).Turned(10, (9, 2), (10.2f, 1.96f)).Turned(10, (17, 1.72f), (18.2f, 1.68f))
                .At((0, 27, 0), cap => MudHouseModels.Dome(cap, 1.6f))
                .Paint(LitWindow).Turned(10, (24.6f, 1.26f), (26, 1.26f)),
            Prop.Always)
        .Round(2.3f, 1.3f, 28);

    /// <summary>
    /// Points are height, then radius: up the outside, in across the rim and down the inside. The
    /// dark disc at 0.4 is a little wider than the shaft, 1 against 0.95, so no gap shows around
    /// it. Only the stone ring is solid, not the posts or beam.
    /// </summary>
    public static Prop Well => field ??= Prop.Of(
            shape => shape.Flat()
                .Paint(Stone).Turned(8, (-0.3f, 1.4f), (1, 1.3f), (1, 0.95f), (0.3f, 0.95f)).Paint(Soot)
                .Turned(8, (0.4f, 1), (0.41f, 0))
                .Paint(Timber).Mirror(post => post.Strut((1.15f, 1, 0), (1.1f, 2.6f, 0), 0.09f))
                .Strut((-1.3f, 2.4f, 0), (1.3f, 2.4f, 0), 0.1f),
            200)
        .Round(1.35f, 1.3f, 1);

    /// <summary>
    /// The jars stand 0.42 from the middle, about 0.73 from each other, so their bellies of radius
    /// 0.38 just meet.
    /// </summary>
    public static Prop Jars => field ??= Prop.Of(
            shape => shape.Paint(Paint.Rough(0xB26A42)).Around(3, Vec.Up, jar => jar.At((0, 0, 0.42f), placed => placed.Smooth()
                .Turned(shape.Sides(8), (0, 0.18f), (0.55f, 0.38f), (0.85f, 0.15f), (0.95f, 0.2f), (0.9f, 0)))),
            30, 100)
        .Solid(Prop.Block(1.3f, 0.9f, 1.3f));

    /// <summary>
    /// The top is reckoned down from height: the wall flares from 3.4 to 3.9 over the 0.4 below the
    /// parapet, and the slits start 4 beneath the top. At a height of 11 they run from 7 to 8.3.
    /// </summary>
    private static void Bastion(Shape shape, float height) => shape.Flat()
        .Paint(Clay).Weathered(8, tower =>
            tower.Turned(8, (-Masonry.Footing, 4.5f), (height - 1.6f, 3.4f), (height - 1.2f, 3.9f), (height, 3.9f), (height, 0)))
        .Fine(near => near.Around(8, Vec.Up, side => side
            .Block(1.5f, 0.9f, 0.5f, z: 3.3f, y: height)
            .Paint(Soot).At((0, height - 4, 3.36f), slit => slit.Panel(0, 0, 0.3f, 1.3f))));

    /// <summary>
    /// The side goes unread; it is there because Facades hands its callback three values.
    /// </summary>
    private static void Arcade(Shape facade, float length, int side)
    {
        facade.Paint(Tiles).Panel(0, 6.6f, length, 0.7f);
        // A facade of 24 divides into about six bays of 4, which leaves 1.4 of wall between arches
        // 2.6 wide.
        foreach (var x in Masonry.Bays(length, 3.9f))
        {
            // The window lies within the niche on the same plane, so it needs the higher coat to
            // show in front.
            facade.Paint(0xB8996C).Arch(x, 0.6f, 2.6f, 5.2f).Paint(0x274A7C).Arch(x, 2.2f, 1.2f, 2.6f, coat: 2);
        }
    }
}

/*
 * Builds small props for streets and camps, each on first read and then kept, so that callers
 * share them. Those that come in several colours or sizes go through a builder: Stack for crates,
 * Stall for market stalls, BuildLorry for the sound and the burnt lorry. Barrel, Counter and
 * LorryTrim draw a part into a shape they are given. Detail is 0 up close, and the finer parts are
 * drawn only there or nearby, while solids are simple boxes or rounds that leave out thin or high
 * parts. Embers is Debris with a light added.
 */
using static Flagpoint.Content.Materials;

namespace Flagpoint.Content;

/// <summary>Street furniture, and things to take cover behind.</summary>
public static class ClutterModels
{
    /// <summary>
    /// Far off, the post drops from six sides to three while the lamp widens by 0.15 for each step
    /// of Detail, so the light stays visible as the rest thins out. The light sits at 4.2, inside
    /// the glass.
    /// </summary>
    public static Prop StreetLamp => field ??= Prop.Of(
            shape => shape.Flat()
                .Paint(Iron).Turned(shape.Detail == 0 ? 6 : 3, (-0.3f, 0.14f), (0.9f, 0.07f), (3.9f, 0.05f))
                .Fine(near => near.Turned(4, (4.4f, 0), (4.4f, 0.38f), (4.7f, 0)))
                .Paint(Bulb()).Turned(4, (3.85f, 0), (3.9f, 0.17f), (4.4f, 0.3f + shape.Detail * 0.15f), (4.42f, 0)),
            70, 450)
        .Solid(Prop.Block(0.2f, 4, 0.2f)).Lit((0, 4.2f, 0), 19, halo: 3.5f).MadeOf(Surface.Metal);

    /// <summary>
    /// The head is built facing +z and then pitched 35 degrees. The light is set lower and further
    /// forward than the glass, at y = 7 and z = 2, clear of the head itself.
    /// </summary>
    public static Prop Floodlight => field ??= Prop.Of(
            shape => shape
                .Paint(Steel).Strut((0, -0.5f, 0), (0, 8, 0), 0.14f)
                .At((0, 8, 0.2f), (35, 0, 0), head => head
                    .Paint(Iron).Box(default, (1.5f, 0.55f, 0.4f))
                    .Paint(Bulb(0xEAF2FF)).At((0, 0, 0.2f), glass => glass.Panel(0, -0.22f, 1.35f, 0.44f))),
            700)
        .Solid(Prop.Block(0.25f, 8, 0.25f)).Lit((0, 7, 2), 30, 0xDCE8FF).MadeOf(Surface.Metal);

    public static Prop TelegraphPole => field ??= Prop.Of(
            shape => shape.Paint(Timber).Strut((0, -0.5f, 0), (0, 8, 0), 0.16f).Strut((-1, 7.3f, 0), (1, 7.3f, 0), 0.08f), 520)
        .Solid(Prop.Block(0.25f, 8, 0.25f)).MadeOf(Surface.Wood);

    /// <summary>
    /// The small crate rests on the first alone. It spans x from -0.25 to 0.65, a slight overhang
    /// past 0.6, and stops short of the second crate at 0.7, which is lower by 0.1.
    /// </summary>
    public static Prop Crates => field ??= Stack(Prop.Block(1.2f, 1.2f, 1.2f), Prop.Block(1.1f, 1.1f, 1.1f, 1.25f, 0.1f),
        Prop.Block(0.9f, 0.9f, 0.9f, 0.2f, y: 1.2f));

    /// <summary>
    /// Each drum is painted before it goes to Barrel, which draws in whatever paint the shape
    /// holds. One box stands for the three together.
    /// </summary>
    public static Prop Barrels => field ??= Prop.Of(
            shape => shape
                .At((-0.35f, 0, -0.2f), drum => Barrel(drum.Paint(Paint.Rough(0x3F5F7E))))
                .At((0.35f, 0, -0.25f), drum => Barrel(drum.Paint(Rust)))
                .At((0, 0, 0.38f), drum => Barrel(drum.Paint(Paint.Rough(0x9A3A2C)))),
            35, 170)
        .Solid(Prop.Block(1.3f, 0.95f, 1.25f)).MadeOf(Surface.Metal);

    /// <summary>
    /// The leg is drawn at x = 0.75 and mirrored. Its outline slopes back from the seat's front at
    /// 0.42 to 0.85, which carries the backrest.
    /// </summary>
    public static Prop Bench => field ??= Prop.Of(
            shape => shape
                .Paint(Planks).Block(1.8f, 0.06f, 0.45f, y: 0.42f).Block(1.8f, 0.3f, 0.05f, z: -0.24f, y: 0.58f)
                .Paint(Iron).Mirror(leg => leg.Side(0.06f, [(-0.3f, 0), (0.2f, 0), (0.2f, 0.42f), (-0.3f, 0.85f)], x: 0.75f)),
            90)
        .AllSolid().MadeOf(Surface.Wood);

    /// <summary>
    /// Each pair is the awning's cloth and then the wares, as Stall takes them.
    /// </summary>
    public static IReadOnlyList<Prop> Stalls => field ??=
        [Stall(0xB8402F, 0xD9962E), Stall(0x33698C, 0x78A040), Stall(0xD19A2E, 0xB83A30)];

    public static Prop Grave => field ??= Prop.Of(
            shape => shape.Paint(Stone).Front(-0.08f, 0.08f, Outline.Mirrored((0.33f, -0.2f), (0.33f, 0.8f), (0.15f, 1))), 110)
        .AllSolid();

    /// <summary>
    /// Three beams a third of a turn apart, each climbing from -0.1 to 1.25. Shifting them by 0.1
    /// in x lets them pass beside one another instead of meeting in a single point. Their ends
    /// reach beyond the solid, which covers just the middle.
    /// </summary>
    public static Prop TankTrap => field ??= Prop.Of(
            shape => shape.Paint(Rust)
                .Around(3, Vec.Up, beam => beam.Beam((0.1f, -0.1f, -0.85f), (0.1f, 1.25f, 0.85f), 0.14f, 0.14f)), 170)
        .Solid(Prop.Block(0.9f, 1.1f, 0.9f)).MadeOf(Surface.Metal);

    /// <summary>Light grey, to be tinted.</summary>
    public static Prop Container => field ??= Prop.Of(
            shape => shape
                .Paint(Paint.Rough(0xE0E0E0)).Weathered(2.6f, box => box.Block(2.5f, 2.9f, 6.1f, y: -0.3f))
                .Fine(near => near.Paint(0x989898).Facades(2.5f, 6.1f, (facade, length, _) =>
                {
                    // Taking 0.3 off the length keeps the ribs clear of the corners by at least
                    // 0.15.
                    foreach (var x in Masonry.Bays(length - 0.3f, 0.42f)) facade.Panel(x, 0.2f, 0.11f, 2.2f);
                })),
            70, 900)
        .Solid(Prop.Block(2.5f, 2.9f, 6.1f, y: -0.3f)).MadeOf(Surface.Metal);

    /// <summary>
    /// Outlines are (z, y) pairs, extruded across the width. The wheels have their centre at 0.26
    /// and a radius of 0.33, so they sink 0.07 into the ground. Two solids, one low and long, one
    /// short and 1.4 high, let a shot pass over the bonnet but not through the cabin.
    /// </summary>
    public static Prop BurntCar => field ??= Prop.Of(
            shape => shape
                .Paint(Rust).Side(1.7f,
                    [(-2.1f, 0.2f), (2.1f, 0.2f), (2.1f, 0.7f, 0.15f), (0.9f, 0.88f), (-2.1f, 0.85f, 0.15f)], 0.08f)
                .Paint(Soot).Side(1.45f, [(-1.6f, 0.85f), (0.9f, 0.85f), (0.35f, 1.35f), (-1.1f, 1.35f)])
                .Mirror(side => side.Row(2, (0, 0, 2.6f), axle => axle.Rod((0.65f, 0.26f, -1.3f), (0.88f, 0.26f, -1.3f), 0.33f)))
                .Paint(Rust.Shaded(0.8f)).Block(1.5f, 0.06f, 1.55f, z: -0.38f, y: 1.35f)
                .Fine(near => near.Mirror(side => side
                    .Strut((0.74f, 0.85f, 0.9f), (0.73f, 1.37f, 0.35f), 0.06f)
                    .Strut((0.74f, 0.85f, -0.35f), (0.73f, 1.37f, -0.35f), 0.06f)
                    .Strut((0.74f, 0.85f, -1.6f), (0.73f, 1.37f, -1.1f), 0.08f))),
            55, 300)
        .Solid(Prop.Block(1.7f, 0.9f, 4.2f), Prop.Block(1.5f, 1.4f, 1.9f, z: -0.35f)).MadeOf(Surface.Metal);

    public static Prop Lorry => field ??= BuildLorry(Paint.Rough(0x56603F, 0.4f), Tarpaulin);

    /// <summary>
    /// The same lorry as above in scorched colours, so a change to BuildLorry alters both.
    /// </summary>
    public static Prop BurntLorry => field ??= BuildLorry(Paint.Rough(0x80664E, 1), Paint.Rough(0x57534A, 1));

    public static Prop Rubble => field ??= Prop.Of(
            shape =>
            {
                // The heap itself, present at each Detail; the loose lumps are added to it only up
                // close.
                shape.Flat().Paint(DarkStone).Turned(7, (-0.2f, 1.9f), (0.45f, 0.9f), (0.65f, 0));
                // Nine lumps at Detail 0 and none from 1 on.
                for (var i = 0; i < 9 - shape.Detail * 9; i++)
                {
                    // Winds the lumps outwards and down the heap. A turn of 137 degrees, close to
                    // the golden angle, keeps them from lining up in spokes. Lump 3 lies 0.9 out
                    // at a height of 0.41, near the heap's own 0.45 at that radius; lump 8 lies
                    // 1.9 out, almost on the ground.
                    var place = Rot.Yaw(i * 137) * new Vector3(0, 0.62f - i * 0.07f, 0.3f + i * 0.2f);
                    // Tilts grow by different steps on each axis, so the lumps look scattered yet
                    // come out the same on each build. Lumps 0, 3 and 6 are brick.
                    shape.Paint(i % 3 == 0 ? Brick : Stone)
                        .At(place, (i * 31, i * 57, i * 13), lump => lump.Box(default, (0.55f, 0.25f, 0.35f)));
                }
            },
            50, 200)
        .Round(1.7f, 0.5f, 0.6f);

    /// <summary>Broken boards, bricks and paper, too low to matter to a foot or a bullet.</summary>
    public static Prop Debris => field ??= Prop.Of(
        shape => shape.Flat()
            .Paint(Planks).At((0, 0.04f, 0), (0, 20, 0), board => board.Mat(1.3f, 0.14f))
            .Paint(Timber).At((0.3f, 0.07f, 0.1f), (0, 75, 4), board => board.Mat(0.8f, 0.11f))
            .Paint(Whitewash.Shaded(0.9f)).At((-1.3f, 0.04f, 0.9f), (6, 50, 0), paper => paper.Mat(0.22f, 0.3f))
            .Paint(Brick).At((1, 0.03f, -0.7f), (0, 35, 8), brick => brick.Box(default, (0.24f, 0.09f, 0.12f)))
            .Paint(DarkStone).At((-0.6f, 0, -0.9f), lump => lump.Turned(4, (0, 0.17f), (0.12f, 0))),
        28) with
    { CastsShadow = false };

    /// <summary>What lies under a blaze, and gives it its light at night.</summary>
    public static Prop Embers => field ??= Debris.Lit((0, 3, 0), 20, 0xFF8A3C, halo: 13);

    /// <summary>
    /// The cab runs from z = 1 to 3.6 and the bed from -3.5 to 0.9; the two solids meet at 0.9, so
    /// no gap is left behind the cab. The side windows come from one outline 2.24 wide through a
    /// cab of 2.2, and so stand 0.02 proud on either side. Axles lie at z = -2 and 2.5, and a tyre
    /// of radius 0.57 at a height of 0.55 just touches the ground.
    /// </summary>
    private static Prop BuildLorry(Paint body, Paint load) => Prop.Of(
            shape => shape
                .Paint(body).Side(2.2f,
                    [(1, 0.7f), (3.6f, 0.7f), (3.6f, 1.6f, 0.2f), (2.6f, 1.75f), (2.35f, 2.55f), (1, 2.55f)], 0.08f)
                .Block(2.4f, 0.8f, 4.4f, z: -1.3f, y: 0.9f)
                .Paint(load).Front(-3.45f, 0.85f, Outline.Mirrored((1.18f, 1.7f), (1.18f, 2.9f, 0.4f), (0, 3.05f)))
                .Paint(DarkWindow).Side(2.24f, [(1.4f, 1.85f), (2.45f, 1.85f), (2.3f, 2.4f), (1.4f, 2.4f)])
                .Side(1.9f, [(2.3f, 1.85f), (2.6f, 1.85f), (2.42f, 2.42f)])
                .Paint(Soot).Mirror(side =>
                    side.Row(2, (0, 0, 4.5f), axle => axle.Rod((0.75f, 0.55f, -2), (1.2f, 0.55f, -2), 0.57f, 14)))
                .Fine(near => LorryTrim(near, body, load)),
            70, 500)
        .Solid(Prop.Block(2.4f, 3, 4.4f, z: -1.3f), Prop.Block(2.2f, 2.2f, 2.7f, z: 2.25f)).MadeOf(Surface.Metal);

    /// <summary>
    /// Follows the sizes in BuildLorry and must change with them: hubs and mudguards repeat the
    /// axle start of -2 and the spacing of 4.5, the door lies on the cab's side at 1.1, and the
    /// boards on the bed's side at 1.2. Five ribs spaced 1.05 apart run from -2.1 to 2.1, just
    /// inside the bed's 4.4.
    /// </summary>
    private static void LorryTrim(Shape shape, Paint body, Paint load) => shape
        .Paint(Iron).Block(1.1f, 0.3f, 6.6f, y: 0.55f).Block(2.3f, 0.2f, 0.2f, z: 3.68f, y: 0.6f)
        .At((0, 0, 3.6f), front => front.Row(4, (0, 0.13f, 0), slat => slat.Panel(0, 0.92f, 1.2f, 0.07f)))
        .Mirror(side => side
            .Paint(Steel).Rod((0.83f, 1.2f, 3.55f), (0.83f, 1.2f, 3.66f), 0.13f)
            .Paint(Soot.Shaded(1.5f)).Rod((0.9f, 0.62f, -0.7f), (0.9f, 0.62f, 0.6f), 0.26f)
            .Paint(body.Shaded(0.8f)).Row(2, (0, 0, 4.5f), axle => axle
                .Cone((1.2f, 0.55f, -2), (1.27f, 0.55f, -2), 0.33f, 0.16f)
                .Side(0.5f, [(-2.8f, 0.8f), (-2.5f, 1.27f), (-1.5f, 1.27f), (-1.2f, 0.8f), (-1.55f, 1.17f), (-2.45f, 1.17f)],
                    x: 1.05f))
            .At((1.1f, 0, 1.6f), (0, 90, 0), door => door
                .Panel(0, 0.9f, 0.9f, 0.85f).Paint(Steel).Panel(0.3f, 1.55f, 0.18f, 0.04f, 2))
            .At((1.2f, 0, -1.3f), (0, 90, 0), bed => bed
                .Paint(body.Shaded(0.6f)).Row(3, (0, 0.25f, 0), seam => seam.Panel(0, 1.14f, 4.4f, 0.03f))
                .Row(5, (1.05f, 0, 0), rib => rib
                    .Paint(body.Shaded(0.7f)).Panel(-2.1f, 0.9f, 0.1f, 0.8f, 2)
                    .Paint(load.Shaded(1.45f)).Panel(-2.1f, 1.7f, 0.06f, 0.9f, 0))));

    /// <summary>A stall's boards, and three trays of fruit on top.</summary>
    private static void Counter(Shape shape, Paint wares) => shape
        .Paint(Planks.Shaded(0.65f)).Facades(3, 1.2f, (facade, length, _) =>
            facade.Row(3, (0, 0.24f, 0), seam => seam.Panel(0, 0.22f, length, 0.025f)))
        .Row(3, (0.95f, 0, 0), pitch => pitch.At((-0.95f, 0.95f, 0), tray =>
        {
            // The tray's top is at 0.1, and the fruit starts at 0.08, so that none seems to hover.
            tray.Paint(Straw.Shaded(0.8f)).Block(0.8f, 0.1f, 0.9f).Smooth(170);
            for (var i = 0; i < 5; i++)
            {
                // The square root spreads the heaps evenly over the tray: the first is in the
                // middle and the fifth 0.3 out, where its radius of 0.11 brings it to about the
                // tray's edge at 0.4. Shades go 1, 0.87, 0.74 and then start again.
                tray.Paint(wares.Shaded(1 - i % 3 * 0.13f)).At(Rot.Yaw(i * 137) * Vec.Forward * MathF.Sqrt(i) * 0.15f, fruit =>
                    fruit.Turned(4, (0.08f, 0.11f), (0.2f, 0.11f), (0.26f, 0)));
            }
        }));

    /// <summary>
    /// Draws in the paint already set on the shape. The lid is turned apart from the side and flat,
    /// so the rim keeps a hard edge, and it lies 0.02 below the top. Hoops stand 0.015 out from the
    /// drum.
    /// </summary>
    private static void Barrel(Shape shape) => shape
        .Turned(shape.Sides(10), (-0.1f, 0.31f), (0.95f, 0.31f)).Flat().Turned(shape.Sides(10), (0.93f, 0.31f), (0.94f, 0))
        .Fine(near => near.Paint(Iron).Row(2, (0, 0.34f, 0), hoop => hoop.Turned(10, (0.28f, 0.325f), (0.32f, 0.325f))));

    /// <summary>
    /// The same boxes are drawn and made solid, so the two cannot differ. Crates must be cubes,
    /// since the trim takes its size from X alone.
    /// </summary>
    private static Prop Stack(params Box[] crates) => Prop.Of(
            shape =>
            {
                // The second Paint draws nothing yet; it sets the darker colour that the battens
                // below inherit.
                shape.Paint(Planks.Shaded(1.15f)).Blocks(crates).Paint(Planks.Shaded(0.75f));
                // From Detail 1 on the list is empty, and the crates remain plain boxes.
                foreach (var crate in shape.Detail == 0 ? crates : [])
                {
                    var (size, edge) = (crate.Size.X, crate.Size.X / 2);
                    // The origin is moved to the crate's centre because each batten is turned
                    // about the middle of its face. For a crate of 1.2 the batten lies from 0.48
                    // to 0.6 above that middle, and four turns make the frame; the emblem is the
                    // brace from corner to corner.
                    shape.At(crate.Centre, centred => centred.Facades(size, size, (facade, _, _) => facade
                        .Around(4, Vec.Forward, batten => batten.Panel(0, edge - 0.12f, size, 0.12f))
                        .Emblem(1, (-edge, -edge), (0.16f - edge, -edge), (edge, edge), (edge - 0.16f, edge))));
                }
            },
            40, 220)
        .Solid(crates).MadeOf(Surface.Wood);

    /// <summary>
    /// The solid is the counter only, so one can walk and shoot beneath the awning, between posts
    /// that do not block.
    /// </summary>
    private static Prop Stall(int cloth, int wares) => Prop.Of(
            shape =>
            {
                shape.Paint(Planks).Block(3, 0.95f, 1.2f)
                    .Paint(Timber).Mirror(side =>
                        side.Row(2, (0, 0, 1.1f), post => post.Strut((1.45f, 0, -0.55f), (1.45f, 2.5f, -0.55f), 0.06f)))
                    .Fine(near => Counter(near, wares));
                // 3.6 at about 0.5 a stripe makes seven of 0.514. The 0.257 below is half of that,
                // so it must be worked out again if either number changes.
                foreach (var (stripe, x) in Masonry.Bays(3.6f, 0.5f).Index())
                {
                    // Draws a stripe from the ridge at 2.75 down to 2.25, then again half a turn
                    // round for the other slope, where it lands at -x. With seven stripes the one
                    // at -x has the same colour, so the pattern meets at the ridge; an even count
                    // would break it.
                    shape.Paint(stripe % 2 == 0 ? cloth : Whitewash).Around(2, Vec.Up, slope => slope
                        .Sheet((x - 0.257f, 2.75f, 0), (x + 0.257f, 2.75f, 0), (x + 0.257f, 2.25f, 1.2f),
                            (x - 0.257f, 2.25f, 1.2f)));
                }
            },
            50, 240)
        .Solid(Prop.Block(3, 0.95f, 1.2f));
}

/*
 * Builds the highland houses from a short table of sheets, on the first read of All. House turns
 * one sheet into a prop: Cube raises the walls and roof, Facade dresses one side at a time with
 * joists, windows and the single door, and a rooftop extra goes on top. The recipe runs again for
 * each level of detail, so what it draws must follow from the sheet and the level alone. Sheets
 * are built in parallel, so these methods must share no mutable state.
 */
using static Flagpoint.Content.Materials;

namespace Flagpoint.Content;

/// <summary>The flat-roofed houses of the highlands.</summary>
public static class MudHouseModels
{
    private const float Storey = 3.1f;
    /// <summary>
    /// Counted on top of the storeys: two storeys give walls of 2 * 3.1 + 0.6 = 6.8 m round a roof
    /// at 6.2 m.
    /// </summary>
    private const float Parapet = 0.6f;
    private const int Turquoise = 0x2F8C94, Indigo = 0x34508C, Madder = 0xA23C2C, Saffron = 0xD59A2C;

    /// <summary>
    /// AsOrdered keeps the props in the order of the sheets, so an index into the list means the
    /// same house on each run.
    /// </summary>
    public static IReadOnlyList<Prop> All => field ??=
    [
        .. new Sheet[]
        {
            new(10, 8, 2, 0xDDBB8C, Turquoise) { Awning = Madder },
            new(8, 7, 1, 0xCFA273, Indigo) { Top = Rooftop.Dome },
            new(11, 8, 1, 0xE9DAC0, Turquoise) { Top = Rooftop.Room, Awning = Indigo },
            new(7, 7, 2, 0xC48F68, Saffron) { Top = Rooftop.Cistern },
            new(9, 8, 2, 0xE3C79C, Madder) { Top = Rooftop.Room },
            new(7, 6, 1, 0xD8B283, Turquoise) { Top = Rooftop.Cistern, Awning = Saffron },
            new(8, 8, 3, 0xEFE4CF, Indigo),
            new(6, 6, 1, 0xC79A6C, Madder),
        }.AsParallel().AsOrdered().Select(House),
    ];

    private enum Rooftop
    {
        /// <summary>
        /// The zero value, so a sheet that sets no Top gets a plain roof.
        /// </summary>
        Bare,
        Room,
        Dome,
        Cistern,
    }

    /// <summary>An onion of this radius, standing on the origin.</summary>
    public static Shape Dome(Shape shape, float radius) => shape.Scaled(radius, dome => _ = shape.Detail == 0
        ? dome.Turned(12, (0, 0.95f), (0.3f, 1), (0.7f, 0.8f), (1, 0.42f), (1.25f, 0))
        : dome.Turned(6, (0, 1), (0.7f, 0.82f), (1.2f, 0)));

    /// <summary>Four walls round a flat roof.</summary>
    public static Shape Cube(Shape shape, Paint plaster, float width, float depth, float height) => shape
        .Paint(plaster).Weathered(height, walls => walls.Facades(width, depth, (facade, length, _) => facade
            .Panel(0, -Masonry.Footing, length, height + Masonry.Footing, coat: 0)
            .Fine(near =>
                near.At(default, (0, 180, 0), inside => inside.Panel(0, height - Parapet, length, Parapet, coat: 0)), 1)))
        .Paint(plaster.Shaded(0.86f)).Mat(width, depth, y: height - (shape.Detail < 2 ? Parapet : 0));

    private static Prop House(Sheet sheet)
    {
        var (plaster, height) = (Paint.Rough(sheet.Wall, 0.35f), sheet.Storeys * Storey + Parapet);
        // Sits off centre, towards -x and the back. Its centre and base place a dome or cistern
        // too, but it becomes solid only for Rooftop.Room.
        var room = Prop.Block(
            sheet.Width * 0.45f, Storey, sheet.Depth * 0.6f, -sheet.Width * 0.24f, -sheet.Depth * 0.15f, height - Parapet);
        var house = Prop.Of(
                shape => Cube(shape, plaster, sheet.Width, sheet.Depth, height)
                    .Fine(near =>
                        near.Facades(sheet.Width, sheet.Depth, (facade, length, side) => Facade(facade, sheet, length, side)), 1)
                    .At(room.Centre with { Y = room.Min.Y }, roof => _ = sheet.Top switch
                    {
                        Rooftop.Room => Cube(roof, plaster.Shaded(1.04f), room.Size.X, room.Size.Z, Storey)
                            .Paint(sheet.Woodwork).At((0, 0, room.Size.Z / 2), front => front.Panel(0, 0, 1, 2)),
                        Rooftop.Dome => Dome(roof.Paint(Whitewash), 2),
                        Rooftop.Cistern =>
                            roof.Fine(near => near.Paint(Steel).Flat().Turned(6, (0, 0.8f), (1.7f, 0.8f), (1.9f, 0)), 1),
                        _ => roof,
                    }),
                60, 420, Prop.Always)
            .Solid(Masonry.Body(sheet.Width, height, sheet.Depth));
        return sheet.Top == Rooftop.Room ? house.Solid(room) : house;
    }

    private static void Facade(Shape facade, Sheet sheet, float length, int side)
    {
        var bays = Masonry.Bays(length, side == 0 ? 2.7f : 3.6f);
        facade.Fine(near => near.Paint(Paint.Rough(sheet.Wall).Shaded(0.72f)).Panel(0, -1, length, 1.7f));
        for (var storey = 0; storey < sheet.Storeys; storey++)
        {
            var floor = storey * Storey;
            if (side % 2 == 0) facade.Fine(near => Joists(near, length, floor + Storey - 0.2f));
            foreach (var (bay, x) in bays.Index())
            {
                // The key holds nothing that depends on the level of detail, so a window stays lit
                // or dark as the viewer comes nearer. Steps of 8 keep the sides' keys apart while
                // a side has at most eight bays: bay 2 of side 1 is 10.
                var isLit = Noise.Hash(bay + side * 8, storey, sheet.Wall) < 0.3f;
                // The sum of three counts is zero only when all of them are: the first bay of the
                // front, on the ground floor.
                if (side + storey + bay == 0) Doorway(facade, sheet, x);
                else facade.Paint(isLit ? LitWindow : Soot).Panel(x, floor + 1.4f, 0.75f, 1, coat: 2)
                    .Fine(near => near.Paint(sheet.Woodwork).Arch(x, floor + 1.3f, 1, 1.65f));
            }
        }
    }

    private static void Joists(Shape facade, float length, float height)
    {
        foreach (var x in Masonry.Bays(length, 1.5f)) facade.Paint(Timber).Strut((x, height, 0), (x, height, 0.45f), 0.11f);
    }

    private static void Doorway(Shape facade, Sheet sheet, float x)
    {
        // Both arches start below ground. The wider, whitewashed one takes the lower coat, so it
        // shows as a rim 0.2 m wide at each side of the door.
        facade.Paint(Paint.Rough(sheet.Woodwork)).Arch(x, -0.3f, 1.3f, 2.7f, coat: 3)
            .Fine(near => near.Paint(Whitewash).Arch(x, -0.3f, 1.7f, 2.95f, coat: 2));
        if (sheet.Awning is not { } cloth) return;

        // Reaches 1.1 m to one side of the door's middle and 3.6 m to the other, so the cloth is
        // not centred on it.
        var (left, right) = (x - 1.1f, x + 3.6f);
        facade.Paint(Paint.Rough(cloth)).Sheet((left, 2.85f, 0), (right, 2.85f, 0), (right, 2.35f, 1.7f), (left, 2.35f, 1.7f))
            .Fine(near => near.Paint(Timber).Strut((left, 1.5f, 0), (left, 2.35f, 1.7f), 0.04f)
                .Strut((right, 1.5f, 0), (right, 2.35f, 1.7f), 0.04f));
    }

    private sealed record Sheet(float Width, float Depth, int Storeys, int Wall, int Woodwork)
    {
        public Rooftop Top { get; init; }

        /// <summary>The colour of the cloth over a shop's door.</summary>
        public int? Awning { get; init; }
    }
}

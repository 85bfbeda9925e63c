/*
 * Turns short descriptions of houses into finished props, a list at a time and only when that list
 * is first read. Each description fixes the size, colours and options; the eaves and the pitch of
 * the roof are worked out from it. The shell and roof come first, then each of the four sides is
 * split into bays and storeys, and every opening becomes a door, a shop window or a plain window.
 * What lies on a wall is layered by its coat number, not by the order of drawing.
 */
using static Flagpoint.Content.Materials;

namespace Flagpoint.Content;

/// <summary>The gabled houses of the coast.</summary>
public static class HouseModels
{
    private const float Storey = 2.9f;
    private const int Terracotta = 0xC0553A, Russet = 0x9A4632, Slate = 0x56606F, Ochre = 0xC9733F;

    /// <summary>Tall enough to line the square and the high street.</summary>
    public static IReadOnlyList<Prop> Town => field ??= Build(
        new(12, 9, 3, 0xE9D3A4, Terracotta, 0x3F6B55) { Awning = 0xB23A30 },
        new(10, 9, 2, 0xF0E8D8, Russet, 0x6B4630) { IsTimbered = true },
        new(13, 9, 2, 0xDDA98C, Slate, 0xF0EADC) { Awning = 0x2F6A4F },
        new(9, 9, 3, 0xBFCDD2, Terracotta, 0x39566F),
        new(11, 9, 2, 0xE8C06E, Russet, 0x4C6A45),
        new(11, 9, 3, 0xF2E6CC, Slate, 0x8A3B2E) { IsTimbered = true },
        new(14, 9, 2, 0xEBDDC6, Ochre, 0x47688A) { Awning = 0x38598A });

    /// <summary>
    /// None of these sets an awning, so their ground floors get ordinary windows beside the door.
    /// </summary>
    public static IReadOnlyList<Prop> Cottages => field ??= Build(
        new(10, 7, 1, 0xF1EADB, Terracotta, 0x3E6B8A),
        new(9, 7, 2, 0xE5C9A0, Russet, 0x55703F),
        new(12, 7, 1, 0xB3A792, Slate, 0x8A3B2E),
        new(8, 7, 2, 0xF0E6D0, Ochre, 0x6B4630) { IsTimbered = true },
        new(11, 8, 2, 0xE2B8A2, Terracotta, 0xF0EADC),
        new(9, 6, 1, 0xE8CF8E, Russet, 0x3F6B55));

    /// <summary>
    /// The houses do not depend on one another, so they are built in parallel. AsOrdered keeps the
    /// results in the order of the sheets; without it an index could mean a different house from
    /// run to run.
    /// </summary>
    private static Prop[] Build(params Sheet[] sheets) => [.. sheets.AsParallel().AsOrdered().Select(House)];

    private static Prop House(Sheet sheet)
    {
        // A sheet 12 by 9 with three storeys has eaves at 9.1 and a rise of 3.42, so its walls
        // meet at 12.52. The extra 0.4 leaves room above the top floor's windows.
        var (width, depth, eaves, rise) = (sheet.Width, sheet.Depth, sheet.Storeys * Storey + 0.4f, sheet.Depth * 0.38f);
        return Prop.Of(
                shape => shape
                    .Paint(Paint.Rough(sheet.Wall, 0.25f)).Gabled(width, depth, eaves, rise)
                    .Roof(Paint.Rough(sheet.Roof), width, depth, eaves, rise)
                    .Fine(house => house.Facades(width, depth, (facade, length, side) => Facade(facade, sheet, length, side)), 1)
                    .Fine(house => house.At((width * 0.28f, eaves + rise * 0.6f, -depth * 0.12f), Chimney), upToDetail: 1),
                62, 480, Prop.Always)
            .Solid(Masonry.Body(width, eaves, depth))
            .Hull(Masonry.Attic(width, depth, eaves, rise));
    }

    /// <summary>
    /// Its base is placed at 0.6 of the rise, while the roof at that spot is higher, about 0.76 of
    /// it, so the stack starts inside the roof and shows no gap on the slope.
    /// </summary>
    private static void Chimney(Shape shape) => shape
        .Paint(Brick).Block(0.9f, 2.3f, 0.7f)
        .Fine(cap => cap.Paint(DarkStone).Block(1.1f, 0.15f, 0.9f, y: 2.3f));

    private static void Facade(Shape facade, Sheet sheet, float length, int side)
    {
        // Sides 1 and 3 are the gable ends, where length is the house's depth. Wider bays there
        // give fewer windows: a 12 by 9 house has four bays in front and two on a gable.
        var isGable = side % 2 == 1;
        var bays = Masonry.Bays(length, isGable ? 3.4f : 2.7f);
        facade.Fine(near => near.Paint(DarkStone).Panel(0, -Masonry.Footing, length + 0.04f, Masonry.Footing + 0.6f));
        if (sheet.IsTimbered) facade.Fine(near => Framing(near, length, bays.Length, sheet.Storeys));
        if (isGable) facade.Paint(DarkWindow).Panel(0, sheet.Storeys * Storey + 0.9f, 0.7f, 0.9f);

        for (var storey = 0; storey < sheet.Storeys; storey++)
        {
            for (var bay = 0; bay < bays.Length; bay++)
            {
                // The hash depends only on the place and the wall colour, so a window stays lit or
                // dark at every level of detail. Stepping by 8 for each side keeps the sides' keys
                // apart while a side has fewer than eight bays; the widest here has five.
                var isLit = Noise.Hash(bay + side * 8, storey, sheet.Wall) < 0.3f;
                // The first matching arm wins, so the door in bay 1 of the front comes before any
                // shop window. That bay exists only if the front is at least 5.4 wide. The discard
                // makes the switch expression a legal body for an action. The lambda captures the
                // loop counters, so it relies on At running it at once.
                facade.At((bays[bay], storey * Storey, 0), opening => _ = (side, storey, bay, sheet.Awning) switch
                {
                    (0, 0, 1, _) => Door(opening, sheet.Shutters),
                    (0, 0, _, { } awning) => ShopWindow(opening, awning),
                    _ => Window(opening, isLit, isGable || sheet.IsTimbered ? null : sheet.Shutters),
                });
            }
        }
    }

    private static Shape Window(Shape shape, bool isLit, int? shutters) => shape
        .Paint(isLit ? LitWindow : DarkWindow).Panel(0, 1.15f, 0.9f, 1.25f, coat: 2)
        .Fine(near =>
        {
            // The frame is coat 1, behind the glass on coat 2, and the glazing bars are coat 3.
            // The shutters start at 0.56, just clear of the frame's edge at 0.55.
            near.Paint(Whitewash).Panel(0, 1.03f, 1.1f, 1.47f).Panel(0, 1.15f, 0.06f, 1.25f, 3).Panel(0, 1.92f, 0.9f, 0.06f, 3);
            if (shutters is { } colour) near.Paint(colour).Mirror(leaf => leaf.Panel(0.78f, 1.1f, 0.44f, 1.35f, coat: 2));
        });

    private static Shape Door(Shape shape, int colour) => shape
        .Paint(Paint.Rough(colour).Shaded(0.7f)).Panel(0, -0.3f, 1.1f, 2.5f, coat: 3)
        .Fine(near => near
            .Paint(Stone).Panel(0, -0.3f, 1.5f, 2.7f, coat: 2)
            .Paint(LitWindow).Panel(0, 1.65f, 0.7f, 0.35f, coat: 4)
            .Paint(Timber).Side(1.9f, [(0, 2.45f), (0.7f, 2.45f), (0, 2.8f)]));

    private static Shape ShopWindow(Shape shape, int awning) => shape
        .Paint(LitWindow).Panel(0, 0.8f, 1.9f, 1.5f, coat: 2)
        .Fine(near =>
        {
            const int Stripes = 5;
            const float Stripe = 0.46f;
            near.Paint(Timber).Panel(0, 0.68f, 2.14f, 1.74f).Panel(0, 0.8f, 0.08f, 1.5f, coat: 3);
            for (var stripe = 0; stripe < Stripes; stripe++)
            {
                // Five stripes of 0.46 span 2.3, starting at -1.15. The 2f matters: whole-number
                // division would give 2 and push the awning off centre.
                var left = (stripe - Stripes / 2f) * Stripe;
                near.Paint(stripe % 2 == 0 ? awning : Whitewash)
                    .Sheet((left, 2.85f, 0), (left + Stripe, 2.85f, 0), (left + Stripe, 2.3f, 1.1f), (left, 2.3f, 1.1f));
            }
        });

    /// <summary>Posts, rails and corner braces, above the ground floor.</summary>
    private static void Framing(Shape facade, float length, int bays, int storeys)
    {
        const float Beam = 0.2f;
        // Post centres span the length less one beam, so the outer posts end flush with the
        // corners. A length of 10 with three bays puts them at -4.9, -1.63, 1.63 and 4.9, between
        // the windows.
        var inner = length - Beam;
        facade.Paint(Timber);
        for (var post = 0; post <= bays; post++)
        {
            facade.Panel(inner * post / bays - inner / 2, Storey, Beam, (storeys - 1) * Storey);
        }

        for (var storey = 1; storey <= storeys; storey++)
        {
            var floor = storey * Storey;
            facade.Panel(0, floor, length, Beam * 1.3f);
            // The topmost pass draws only the rail under the eaves, since there is no storey above
            // it to brace.
            if (storey == storeys) continue;

            var edge = inner / 2;
            facade.Panel(0, floor + 0.85f, length, Beam * 0.8f).Mirror(brace => brace.Emblem(
                1, (edge - 0.9f, floor), (edge - 0.7f, floor), (edge, floor + Storey), (edge - Beam, floor + Storey)));
        }
    }

    /// <summary>
    /// Wall also feeds the hash that lights the windows, so a new wall colour changes which ones
    /// glow.
    /// </summary>
    private sealed record Sheet(float Width, float Depth, int Storeys, int Wall, int Roof, int Shutters)
    {
        /// <summary>
        /// Besides adding the frame, this leaves the shutters off, as they would lie across the
        /// posts.
        /// </summary>
        public bool IsTimbered { get; init; }

        /// <summary>The colour of the stripes over a shop's windows.</summary>
        public int? Awning { get; init; }
    }
}

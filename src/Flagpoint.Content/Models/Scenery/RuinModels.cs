using static Flagpoint.Content.Materials;

namespace Flagpoint.Content;

/// <summary>Roofless shells to fight in, with gaps that a soldier can walk through.</summary>
public static class RuinModels
{
    private const float Piece = 2;
    private const float Thickness = 0.45f;

    public static Prop Cottage => field ??= Ruin(Paint.Rough(0xCDBFA6, 1), storey: 2.8f, "3w 12", "2w13", "1 w43", "4w21");

    public static Prop MudHouse => field ??= Ruin(Adobe.Shaded(0.92f), storey: 2.6f, "2w 11", "1w22", "3w 12", "2w31");

    public static Prop Workshop => field ??= Ruin(Brick, storey: 3.6f, "4ww  w21", "13w w3", "4w1  ww4", "4w  w4");

    /// <param name="sides">
    /// A letter for each two metres of wall, clockwise from the front: a space for a gap, w for a window, 1 for a stump to fire
    /// over, and 2 to 4 for ever taller remains.
    /// </param>
    private static Prop Ruin(Paint masonry, float storey, params string[] sides)
    {
        var (width, depth) = (sides[0].Length * Piece, sides[1].Length * Piece);
        Box[] walls =
        [
            .. from side in Enumerable.Range(0, 4)
               let facing = Rot.Yaw(side * 90)
               let facade = new Pose(facing * Vec.Forward * ((side % 2 == 0 ? depth : width) - Thickness) / 2, facing)
               from piece in sides[side].Index()
               from box in Remains(piece.Item, (piece.Index + 0.5f - sides[side].Length / 2f) * Piece, storey)
               select box.At(facade),
        ];
        return Prop.Of(
                shape => shape
                    .Paint(masonry)
                    .Shaded(point => 1 - 0.5f * Num.Fraction(1, storey * 2, point.Y), scorched => scorched.Blocks(walls))
                    .Fine(near => near.Paint(Soot)
                        .Beam((-width / 2, storey, -1), (width / 2, storey - 0.2f, -1.6f), 0.2f, 0.25f)
                        .Beam((-width / 2, storey, -2.5f), (-width / 4, storey + 1.6f, -2.2f), 0.18f, 0.2f)),
                120, 500)
            .Solid(walls);
    }

    private static Box[] Remains(char kind, float x, float storey) => kind switch
    {
        ' ' => [],
        'w' =>
        [
            Masonry.Body(Piece, 1, Thickness, x), Prop.Block(Piece, storey - 2.2f, Thickness, x, y: 2.2f),
            Prop.Block(0.4f, 1.2f, Thickness, x - 0.8f, y: 1), Prop.Block(0.4f, 1.2f, Thickness, x + 0.8f, y: 1),
        ],
        _ => Stepped(x, kind == '1' ? 1.1f : storey * (kind - '0') * 0.42f),
    };

    private static Box[] Stepped(float x, float height) =>
        [Masonry.Body(Piece, height * 0.85f, Thickness, x),
            Prop.Block(Piece * 0.55f, height * 0.15f, Thickness, x - 0.3f, y: height * 0.85f)];
}

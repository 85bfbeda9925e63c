/*
 * Builds the end-of-battle dialog and leaves the parts that change later in fields of the battle
 * object. Add makes the title, rule line, menu button and draw notice, then calls AddSide for US
 * on the left and for RU on the right. Both columns and their winner labels start hidden, and the
 * row template is handed over through UserItemPanel. The totals and the draw notice come from
 * bindings that read battle.TotalOf, so nothing here has to push new scores to them.
 */
namespace Flagpoint.Content;

/// <summary>The score board at the end of a battle.</summary>
public static class ResultsScreen
{
    private const float ColumnWidth = 600, CellWidth = 40;

    /// <summary>
    /// Measured from the right edge, deaths take 4 to 40, kills 40 to 80, and the name stops at 80
    /// (2 * CellWidth). A change to CellWidth moves all three together.
    /// </summary>
    private static readonly Template Row = new("Score row", row =>
    {
        row.Add<UiRect>();
        row.Band("Line", Anchor.Bottom, 0, 1).Plate(Theme.Line.Faded(0.07f), 0);
        row.Inset("UserNameText", 4, 2 * CellWidth, 1.5f, 1.5f).Text("", Theme.Body, Anchor.Left);
        row.Column("UserKillText", Anchor.Right, -CellWidth, CellWidth, 2)
            .Text("", Theme.Body with { IsBold = true }, Anchor.Right);
        row.Column("UserDieText", Anchor.Right, -4, CellWidth - 4, 2).Text("", Theme.Body, Anchor.Right, Theme.Dim);
    });

    public static void Add(BattleHud hud)
    {
        var battle = hud.Battle;
        var screen = battle.GameFinishUI = hud.Root.Dialog("Results screen", Depth.Dialogs, dimming: 0.88f);
        var sheet = screen.Sheet();
        sheet.Rect("Title", Anchor.TopLeft, 32, -16, 500, 36).Words("board_title", Theme.Title, Anchor.Left);
        sheet.Rect("Rule", Anchor.BottomLeft, 32, 18, 800, 44).Words("board_rule", Theme.Small, Anchor.Left);
        sheet.Rect("Main menu", Anchor.BottomRight, -32, 18, 340, 44).MainButton("pause_menu", battle.GoToMain);
        var draw = sheet.Rect("Draw", Anchor.Top, 0, -16, 200, 36).Words("board_draw", Theme.Title, color: Theme.Accent).Node;
        // Equal totals show the notice, 0 to 0 included.
        screen.Add(new Binding { Shown = _ => draw.Show(battle.TotalOf(Side.US) == battle.TotalOf(Side.RU)) });
        battle.UserItemPanel = Row;
        (battle.BlueListObj, battle.BlueList, battle.LeftWinUI) = AddSide(sheet, Side.US, battle);
        (battle.RedListObj, battle.RedList, battle.RightWinUI) = AddSide(sheet, Side.RU, battle);
    }

    private static (Node Column, Node Rows, Node Winner) AddSide(Node sheet, int side, kx_TouchHelper battle)
    {
        // The sign of x follows the anchor: 32 goes inward from the left edge, -32 inward from the
        // right.
        var (anchor, x, nameKey) = side == Side.US ? (Anchor.TopLeft, 32, "map_us") : (Anchor.TopRight, -32, "map_ru");
        var column = sheet.Rect(Tags.Fighter(side), anchor, x, -64, ColumnWidth, 582).Hidden().Card();
        var header = column.Band("Header", Anchor.Top, 0, 44);
        header.Shade(Theme.ColorOf(side).Faded(0.55f), Edge.Left);
        header.Inset("Name", 16, 380).Words(nameKey, Theme.Heading, Anchor.Left);
        var total = header.Inset("Total", 480, 16).Text("", Theme.Figure, Anchor.Right);
        column.Add(new Binding { Shown = _ => total.SetNumber(battle.TotalOf(side)) });

        var captions = column.Band("Captions", Anchor.Top, -50, 16, 16);
        captions.Words("board_name", Theme.Caption, Anchor.Left);
        captions.Inset("Score").Words("board_score", Theme.Caption, Anchor.Right);
        // The captions end 50 + 16 = 66 below the column's top, so the top inset of 70 keeps the
        // first row clear of them.
        var rows = column.Inset("Rows", 12, 12, 70, 6).Add(new Table(minRowHeight: 14, maxRowHeight: 30, columnGap: 24)).Node;
        var winner = header.Centred("Winner", 200, 30).Hidden().Text("", Theme.Figure with { Size = 22 }, color: Theme.Accent);
        return (column, rows, winner.Node);
    }
}

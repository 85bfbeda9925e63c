/*
 * Builds the bar at the top of the view and hands its changing parts to a ScoreBarTool on the same
 * panel. AddSide makes a tag, a kill count and a track for one side, and Add calls it for both.
 * Counts start at 0 and bars empty.
 */
namespace Flagpoint.Content;

/// <summary>The score bar: each side's kills grow from its end toward the limit in the middle.</summary>
public static class ScorePanel
{
    public static void Add(BattleHud hud)
    {
        var panel = hud.Notices.Rect("Score", Anchor.Top, 0, -16, 420, 36);
        panel.Plate(Theme.Glass);
        var limit = panel.Centred("Limit", 44, 20).Text("", Theme.Strong, color: Theme.Dim);
        var bars = panel.Inset("Bars");
        var (left, right) = (AddSide(panel, bars, Side.US), AddSide(panel, bars, Side.RU));
        panel.Add(new ScoreBarTool
        {
            aLLText = limit, LeftScoreText = left.Kills, LeftBar = left.Bar, RightScoreText = right.Kills, RightBar = right.Bar,
        });
    }

    private static (Label Kills, Image Bar) AddSide(Node panel, Node bars, int side)
    {
        // The factor inward mirrors the offsets. From either end the tag takes 0 to 36, the kills
        // 39 to 89 and the track 92 to 186, just short of the limit box, which starts at 210 - 22
        // = 188.
        var (end, inward, color) = side == Side.US ? (Anchor.Left, 1, Theme.US) : (Anchor.Right, -1, Theme.RU);
        var tag = panel.Rect("Side", end, 0, 0, 36, 36);
        tag.Plate(color);
        tag.Text(Tags.Fighter(side), Theme.Strong, color: Theme.Ink);

        var track = bars.Rect("Track", end, inward * 92, 0, 94, 8);
        track.Plate(Theme.Line, 0);
        var kills = panel.Rect("Kills", end, inward * 39, 0, 50, 26).Text("0", Theme.Figure with { Size = 21 });
        return (kills, track.Bar(color, side == Side.US ? Edge.Left : Edge.Right, fill: 0));
    }
}

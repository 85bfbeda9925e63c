/*
 * Builds a clickable row for each map in the catalogue, with its picture, mode, name and
 * description. The name text and the selection marker of a row go into two lists on the menu, both
 * in catalogue order, so an index means the same map in both. A click passes the map's number, not
 * its index, to OnMapSelect.
 */
namespace Flagpoint.Content;

/// <summary>The list of maps.</summary>
public static class MapPanel
{
    private const float ListHeight = 476, Gap = 10, TextLeft = 292;

    /// <summary>
    /// Shares the list's height so that the rows and the gaps between them fill it exactly: three
    /// maps would get (476 + 10) / 3 - 10 = 152 each.
    /// </summary>
    private static float RowHeight => (ListHeight + Gap) / MapCatalog.All.Count - Gap;

    public static Node Add(Node canvas, MainMenu menu)
    {
        var panel = canvas.MenuPanel("Map panel", "menu_maps", menu);
        var rows = panel.Inset("Rows", 24, 24, top: 80).FlowsDown(Gap);
        foreach (var map in MapCatalog.All)
        {
            var row = rows.Band($"Map {map.Number}", Anchor.Top, 0, RowHeight);
            row.Plate(Theme.Field.Faded(0.6f));
            // The picture widens with the row, while the texts start at a fixed 292. A row of 152
            // gives a width of about 270; taller rows need a larger TextLeft.
            row.Rect("Picture", Anchor.Left, 0, 0, RowHeight * 16 / 9, RowHeight).Picture(map.Picture, Color.White);

            var texts = row.Inset("Texts", TextLeft, 20, 20, 14);
            texts.Band("Mode", Anchor.Top, 0, 14).Words(map.ModeKey, Theme.Caption, Anchor.Left, Theme.Accent);
            menu.MapListSelectedName.Add(
                texts.Band("Name", Anchor.Top, -22, 28).Words(map.NameKey, Theme.Title with { Size = 24 }, Anchor.Left));
            texts.Inset("About", top: 62).Words(map.AboutKey, Theme.Small with { Size = 16 }, Anchor.TopLeft).Wrapped();

            var marker = row.Inset("Selected").Rim(Theme.Accent, 2).Node;
            marker.Rect("Tick", Anchor.TopRight, -16, -16, 24, 24).Picture(Icons.Check, Theme.Accent);
            menu.MapListSelected.Add(marker);
            row.Clickable(() => menu.OnMapSelect(map.Number));
        }

        return panel;
    }
}

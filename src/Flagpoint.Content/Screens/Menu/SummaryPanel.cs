/*
 * Shows the chosen map and, in one line, the terms of the coming battle; a click on the panel
 * opens the map list. A refresh callback looks up the map, the translations and the stored
 * settings again each time, so the panel needs no notice of a change. TermsOf also serves the
 * loading screen, which keeps the two wordings alike.
 */
namespace Flagpoint.Content;

/// <summary>The main panel: what the start button will start.</summary>
public static class SummaryPanel
{
    public static Node Add(Node canvas, MainMenu menu)
    {
        var panel = canvas.Rect("Main panel", Anchor.BottomRight, -40, 40, 540, 112).Enters(y: -14).Card();
        var picture = panel.Rect("Picture", Anchor.Left, 8, 0, 96 * 16 / 9f, 96).Picture(null, Color.White);
        var texts = panel.Inset("Texts", 196, 14, 16, 14);
        texts.Band("Caption", Anchor.Top, 0, 14).Words("menu_next", Theme.Caption, Anchor.Left, Theme.Accent);
        var name = texts.Band("Name", Anchor.Top, -22, 28).Text("", Theme.Title with { Size = 24 }, Anchor.Left);
        var terms = texts.Band("Terms", Anchor.Bottom, 2, 18).Text("", Theme.Small, Anchor.Left);
        panel.Clickable(menu.OnShowMapUI);
        panel.Refreshes(() =>
        {
            var map = MapCatalog.Numbered(menu.NowMap);
            (picture.Icon, name.Text, terms.Text) =
                (map.Picture, kx_Localization.Text(map.NameKey).ToUpperInvariant(), TermsOf(map));
        });
        return panel;
    }

    /// <summary>
    /// Joins side, opponents, difficulty, time and weather in that order. A count of 16 reads "16 v
    /// 16"; on a map with zombies the name of the mode takes its place.
    /// </summary>
    public static string TermsOf(MapSheet map)
    {
        var soldiers = Chosen(kx_TouchHelper.FightersPerSide, Settings.BotCount);
        string[] terms =
        [
            kx_Localization.Text(Chosen(MainMenu.Teams, Settings.Team)),
            map.HasZombies ? kx_Localization.Text(map.ModeKey) : $"{soldiers} v {soldiers}",
            kx_Localization.Text(Chosen(MainMenu.Difficulties, Settings.Difficulty)),
            kx_Localization.Text(Chosen(MainMenu.Times, Settings.TimeOfDay)),
            kx_Localization.Text(Chosen(MainMenu.Weathers, Settings.Weather)),
        ];
        return string.Join(" · ", terms);
    }

    /// <summary>
    /// The preference holds an index into the options. One outside the list falls back to the first
    /// option: with three options, 2 gives the last, while 3 and -1 give the first. The list must
    /// not be empty.
    /// </summary>
    private static T Chosen<T>(IReadOnlyList<T> options, string key) =>
        App.Current.Prefs.Int(key) is var index && index >= 0 && index < options.Count ? options[index] : options[0];
}

/*
 * Builds two panels of rows on the shared MenuPanel frame and stores the controls in the menu,
 * whose handlers receive the changes. The battle panel has dropdowns made through Choice, with
 * Worded on top for options that are translated, and one toggle for shadows. The forces panel has
 * four larger rows made by Switch. Nothing here reads or saves a setting; that is left to the
 * menu.
 */
namespace Flagpoint.Content;

/// <summary>The battle's settings, and the switches of the AI forces.</summary>
public static class SettingPanels
{
    public static Node AddBattle(Node canvas, MainMenu menu)
    {
        var panel = canvas.MenuPanel("Settings panel", "menu_settings", menu);
        // Seven rows of 61 with six gaps of 8 take 475, within the 476 that the map list fills.
        // Another row needs lower rows.
        var rows = panel.Inset("Rows", 24, 24, top: 80).FlowsDown(8);
        menu.TeamObj = Worded("Side", "set_team", Icons.Flag, MainMenu.Teams, menu.OnChangeTeam);
        menu.EasyObj = Worded("Difficulty", "set_difficulty", Icons.Rank, MainMenu.Difficulties, menu.OnChangeEasy);
        // The options are the list's numbers as text, in the list's order, so an option's index is
        // also the index into FightersPerSide. SummaryPanel looks the number up by such an index.
        menu.BotNumObj =
            Choice("Soldiers", "set_bots", Icons.Soldier, Texts(kx_TouchHelper.FightersPerSide), menu.OnChangeBotNum);
        menu.AllBotNumObj =
            Choice("Kill limit", "set_limit", Icons.Skull, Texts(kx_TouchHelper.KillLimits), menu.OnChangeAllBotNum);
        menu.TimeObj = Worded("Time", "set_time", Icons.Moon, MainMenu.Times, menu.OnChangeTime);
        menu.WeatherObj = Worded("Weather", "set_weather", Icons.Rain, MainMenu.Weathers, menu.OnChangeWeather);
        menu.ShadowObj = Row("Shadows", "set_shadows", Icons.Shadow).Toggle(menu.OnShadowTg);
        return panel;

        Node Row(string name, string titleKey, Icon icon)
        {
            var row = rows.Band(name, Anchor.Top, 0, 61).Plate(Theme.Field.Faded(0.4f)).Node;
            row.Rect("Icon", Anchor.Left, 18, 0, 24, 24).Picture(icon, Theme.Dim);
            // Words is called on the new title node, whose parent is the row itself. The row is
            // what callers need, to place their control beside the title.
            return row.Inset("Title", 58, 330).Words(titleKey, Theme.Body, Anchor.Left).Node.Parent!;
        }

        Dropdown Choice(string name, string titleKey, Icon icon, IEnumerable<string> options, Action<Dropdown> changed) =>
            Row($"{name} row", titleKey, icon).Rect(name, Anchor.Right, -12, 0, 300, 41).Dropdown(options, changed);

        // The language can change while the panel is open.
        Dropdown Worded(string name, string titleKey, Icon icon, IReadOnlyList<string> keys, Action<Dropdown> changed)
        {
            // The options are first the raw keys. The component added next gets the same keys in
            // the same order, so translating them leaves the indices as they were.
            var dropdown = Choice(name, titleKey, icon, keys, changed);
            dropdown.Node.Add(new kx_LocalizationUI { m_UIType = kx_LocalizationUI.UIType.DropDown, StringIDs = [.. keys] });
            return dropdown;
        }
    }

    public static Node AddForces(Node canvas, MainMenu menu)
    {
        var panel = canvas.MenuPanel("Forces panel", "menu_ai", menu);
        // Four rows of 113 with three gaps of 8 fill 476 exactly.
        var rows = panel.Inset("Rows", 24, 24, top: 80).FlowsDown(8);
        menu.JetAITg = Switch("Jets", "set_jets", Icons.Jet, menu.SetJetAI);
        menu.HCAITg = Switch("Helicopters", "set_helicopters", Icons.Helicopter, menu.SetHCAI);
        menu.APCAITg = Switch("Armour", "set_armour", Icons.Tank, menu.SetAPCAI);
        menu.BotAITg = Switch("Infantry", "set_infantry", Icons.Soldier, menu.SetBotAI);
        return panel;

        Toggle Switch(string name, string titleKey, Icon icon, Action<Toggle> changed)
        {
            var row = rows.Band(name, Anchor.Top, 0, 113).Plate(Theme.Field.Faded(0.4f)).Node;
            var picture = row.Rect("Icon", Anchor.Left, 28, 0, 60, 60).Picture(icon);
            row.Inset("Title", 116, 80, 28, 61).Words(titleKey, Theme.Heading, Anchor.Left);
            // The description's key is derived from the title's: "set_jets" needs a text
            // "set_jets_about" beside it.
            row.Inset("About", 116, 80, 60, 31).Words($"{titleKey}_about", Theme.Small with { Size = 16 }, Anchor.Left);
            // The toggle is made on the row itself, not on a small box within it. The icon's
            // colour is then read from the toggle's state at each refresh, so it also follows
            // changes made from code.
            var toggle = row.Toggle(changed);
            row.Refreshes(() => picture.Color = toggle.IsOn ? Theme.Text : Theme.Line);
            return toggle;
        }
    }

    private static IEnumerable<string> Texts(IEnumerable<int> numbers) => numbers.Select(number => $"{number}");
}

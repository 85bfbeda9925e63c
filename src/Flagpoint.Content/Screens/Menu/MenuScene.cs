/*
 * Plans the menu scene: the backdrop, then a canvas with the MainMenu component, the panels, and
 * the rail of buttons that opens them. The panel builders take the menu and store their controls
 * in it, and the nodes they return are stored in it here. The rail comes after the panels because
 * its items watch them, and the first map is selected last. MenuPanel is the frame that the map
 * list and both settings panels share.
 */
namespace Flagpoint.Content;

/// <summary>The first scene: a rail of buttons on the left, and one panel at a time beside it, over a landscape.</summary>
public static class MenuScene
{
    private const float RailWidth = 330, RailLeft = 56;

    public static ScenePlan Plan(AdAccounts ads) => new("menu", draft =>
    {
        MenuBackdrop.Add(draft);
        var canvas = draft.Add("Menu").AsCanvas(Depth.Panels);
        var menu = canvas.Add(new MainMenu { AdToolObj = AdCard.Tool(ads) });
        canvas.AddClickSpeaker();
        canvas.Column("Shade", Anchor.Left, 0, 240).Plate(Theme.Ink.Faded(0.82f), 0);
        canvas.Column("Shade", Anchor.Left, 240, 380).Shade(Theme.Ink.Faded(0.82f), Edge.Left);

        AddLanguages(canvas.Rect("Language", Anchor.BottomLeft, RailLeft, 40, 190, 38));
        menu.MainUI = SummaryPanel.Add(canvas, menu);
        menu.MapUI = MapPanel.Add(canvas, menu);
        menu.WarUI = SettingPanels.AddBattle(canvas, menu);
        menu.AISetUI = SettingPanels.AddForces(canvas, menu);
        menu.LoadUI = LoadingScreen.Add(canvas, menu);
        // AddRail reads MapUI, WarUI and AISetUI as it runs. Called before they are set, it would
        // get null for them, and those items would never light up.
        AddRail(canvas.Rect("Rail", Anchor.Left, RailLeft, 24, RailWidth, 520), menu);
        // Needs the rows that MapPanel has put in the menu's lists, so it stays after the panels.
        // It passes the menu's current map back in, so that the display starts out in step with
        // it.
        menu.OnMapSelect(menu.NowMap);
    });

    /// <summary>A hidden panel beside the rail, with a title and a way back.</summary>
    public static Node MenuPanel(this Node canvas, string name, string titleKey, MainMenu menu)
    {
        // The left edge, 456, leaves 70 beside the rail, which ends at 56 + 330 = 386. A wider
        // rail means moving this too.
        var panel = canvas.Rect(name, Anchor.Left, 456, 0, 768, 580).Hidden().Enters(x: -18).Card();
        panel.Band("Title", Anchor.Top, -22, 36, 24).Words(titleKey, Theme.Title, Anchor.Left);
        panel.Rect("Back", Anchor.TopRight, -24, -20, 180, 40).Button("menu_back", menu.OnShowMainUI, Key.Escape);
        return panel;
    }

    private static void AddRail(Node rail, MainMenu menu)
    {
        rail.Rect("Emblem", Anchor.TopLeft, -8, 0, 56, 56).Picture(Icons.Flag, Theme.Accent);
        // The name is literal text with colour markup, not a key. The markup repeats the value of
        // Theme.Accent, so a change of that colour has to be made here as well.
        rail.Band("Name", Anchor.Top, -64, 56).Text("FLAG<color=#FFB52E>POINT</color>", Theme.Display, Anchor.Left);
        rail.Band("Tagline", Anchor.Top, -124, 16).Words("menu_tagline", Theme.Caption, Anchor.Left);

        var items = rail.Inset("Items", top: 200).FlowsDown(8);
        items.Band("Start", Anchor.Top, 0, 62).MainButton("menu_start", menu.OnShowLoadingUI);
        items.Band("Gap", Anchor.Top, 0, 4);
        AddItem(items, "Maps", "menu_maps", Icons.Map, menu.OnShowMapUI, menu.MapUI);
        AddItem(items, "Settings", "menu_settings", Icons.Sliders, menu.OnShowWarUI, menu.WarUI);
        AddItem(items, "Forces", "menu_ai", Icons.Tank, menu.OnShowAISetUI, menu.AISetUI);
        AddItem(items, "Quit", "menu_quit", Icons.Power, () => App.Current.Quit(), null);
    }

    /// <summary>
    /// The item's highlight follows the panel and not the click: a binding on the panel shows or
    /// hides "Open" along with it, so the item also goes dark when the panel is closed by its back
    /// button. With a null panel, as for Quit, the highlight stays hidden.
    /// </summary>
    private static void AddItem(Node items, string name, string titleKey, Icon icon, Action clicked, Node? panel)
    {
        var item = items.Band(name, Anchor.Top, 0, 52);
        item.Shade(Theme.Field.Faded(0.7f), Edge.Left);
        var open = item.Inset("Open").Hidden().Shade(Theme.Accent.Faded(0.3f), Edge.Left).Node;
        open.Column("Edge", Anchor.Left, 0, 4).Plate(Theme.Accent, 0);
        item.Rect("Icon", Anchor.Left, 18, 0, 24, 24).Picture(icon, Theme.Accent);
        item.Inset("Title", left: 58).Words(titleKey, Theme.Heading, Anchor.Left);
        item.Clickable(clicked);
        panel?.Add(new Binding { Shown = isShown => open.Show(isShown) });
    }

    private static void AddLanguages(Node field)
    {
        var selector = new kx_LanguageSelector();
        // The dropdown starts without options, and its callback passes the chosen index on to the
        // selector. The selector joins the node last, when its dropdown and image are already set.
        selector.m_Dropdown = field.Dropdown([], chosen => selector.OnChange(chosen.Value), indent: 40);
        selector.OutImage = field.Rect("Icon", Anchor.Left, 11, 0, 20, 20).Picture(null);
        field.Add(selector);
    }
}

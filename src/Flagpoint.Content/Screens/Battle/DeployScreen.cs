namespace Flagpoint.Content;

/// <summary>Where the player picks a spawn point, a vehicle and weapons, at the start and after every death.</summary>
public static class DeployScreen
{
    private const float Edge = 32, Top = -72, SideWidth = 420;

    public static void Add(BattleHud hud, SceneDraft draft)
    {
        var battle = hud.Battle;
        var screen = battle.mapInfoUI = hud.Root.Dialog("Deploy screen", Depth.Panels, dimming: 0.86f);
        screen.Show();

        var sheet = screen.Sheet();
        sheet.Rect("Title", Anchor.TopRight, -Edge, -16, 300, 36).Words("deploy_title", Theme.Title, Anchor.Right);
        var choice = sheet.Rect("Choice", Anchor.BottomLeft, Edge, 24, DeployMap.Size.X, 56).Card();
        DeployMap.Add(sheet.Rect("Map", Anchor.TopLeft, Edge, Top, DeployMap.Size.X, DeployMap.Size.Y), choice, hud, draft);

        var loadout = draft.Roots.Select(root => root.GetBelow<InventorMgr>()).OfType<InventorMgr>().Single();
        LoadoutPanel.Add(sheet.Rect("Loadout", Anchor.TopRight, -Edge, Top, SideWidth, DeployMap.Size.Y), hud, loadout);
        sheet.Rect("Apply", Anchor.BottomRight, -Edge, 24, SideWidth, 56).MainButton("deploy_title", battle.OnApply);

        // Whichever way the player died, the rules then show the weapon list, and that brings the whole screen back.
        battle.PlayerInventoryUI = battle.WPListUI = hud.Root.AddChild("Weapon list");
        if (!hud.Map.HasZombies) battle.WPListUI.Add(new AutoShowHideThis { _obj = screen });
    }
}

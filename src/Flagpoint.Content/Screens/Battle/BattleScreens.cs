namespace Flagpoint.Content;

/// <summary>Builds every screen of a battle, and wires it to the controller.</summary>
public static class BattleScreens
{
    /// <summary>The draft's flags, and its <see cref="InventorMgr"/>, must be in it already.</summary>
    public static BattleHud Build(SceneDraft draft, kx_TouchHelper controller, MapLayout layout)
    {
        var hud = new BattleHud(draft.Add("Screens"), controller, layout);
        hud.Root.AddClickSpeaker();

        SoldierControls.Add(hud);
        InfantryScreens.Add(hud);
        DamagePanel.Add(hud);
        VehicleCommons.Add(hud);
        GroundScreens.Add(hud);
        AircraftControls.Add(hud);
        GunshipScreen.Add(hud);
        DroneScreen.Add(hud);
        LoiteringScreen.Add(hud);
        LockMarkers.Add(hud);

        BoardingControls.Add(hud);
        Signposts.Add(hud);
        Hints.Add(hud);
        KillPanels.Add(hud);
        if (!layout.HasZombies) ScorePanel.Add(hud);
        NoticePanels.Add(hud);
        DeployScreen.Add(hud, draft);
        PauseScreen.Add(hud);
        ResultsScreen.Add(hud);
        hud.Root.Refreshes(hud.GiveWayToDialogs);
        return hud;
    }
}

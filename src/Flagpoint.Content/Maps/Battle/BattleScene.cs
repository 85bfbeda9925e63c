namespace Flagpoint.Content;

/// <summary>Fills a map with everything that makes it a battle.</summary>
public static class BattleScene
{
    /// <param name="buildMap">Builds the terrain and scenery, and says where everything else stands.</param>
    public static ScenePlan Plan(string name, int number, Func<SceneDraft, MapLayout> buildMap) => new(name, draft =>
    {
        Layers.Fill(draft.Layers);

        // First, so that it has read the settings before anything else wakes.
        var battle = draft.Add("Battle").Add(new kx_TouchHelper { tmpMap = number });
        var layout = buildMap(draft);

        BattleSky.Add(draft, battle, layout.Mood);
        BattleSounds.Fit(battle);
        BattleField.AddFlags(draft, layout);
        BattleField.AddBoundary(draft, layout);
        battle.defCamNode = BattleField.AddOverviewCamera(draft);
        draft.Add("Pool").Add(new AirPoolManager { AI_Projectile = ShotTemplates.Tracer, Robot_Projectile = InfantryRounds.Bullet });
        draft.Add("Loadout").Add(new InventorMgr { PlayerObj = PlayerTemplates.Soldier });
        foreach (var spot in layout.AmmoBoxes) draft.Add(AmmoBoxes.Template, spot.Position, spot.Yaw);
        GroundWar.Add(draft, layout);
        BattleScreens.Build(draft, battle, layout);
        BattleForces.Add(draft, battle, layout);
        AirWar.Add(draft, layout);
        AirRoutes.Add(draft, layout);
        HelicopterTemplates.AddSpawners(draft, layout, number);

        // Last, so that the bots walk around everything above.
        var navigator = BattleForces.AddNavigation(draft, layout, buildMap);
        TownTraffic.Add(draft, layout, navigator);
    });
}

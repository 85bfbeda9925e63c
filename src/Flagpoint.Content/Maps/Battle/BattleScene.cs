namespace Flagpoint.Content;

/// <summary>Fills a map with everything that makes it a battle.</summary>
public static class BattleScene
{
    public static ScenePlan Plan(MapSheet map) => new(map.Name, draft =>
    {
        Layers.Fill(draft.Layers);

        // First, so that it has read the settings before anything else wakes.
        var battle = draft.Add("Battle").Add(new kx_TouchHelper { tmpMap = map.Number });
        var layout = map.Build(draft);

        BattleSky.Add(draft, battle, layout.Mood);
        BattleSounds.Fit(battle);
        BattleField.AddFlags(draft, layout);
        BattleField.AddBoundary(draft, layout);
        battle.defCamNode = BattleField.AddOverviewCamera(draft);
        draft.Add("Pool")
            .Add(new AirPoolManager { AI_Projectile = ShotTemplates.Tracer, Robot_Projectile = InfantryRounds.Bullet });
        draft.Add("Loadout").Add(new InventorMgr { PlayerObj = PlayerTemplates.Soldier });
        foreach (var spot in layout.AmmoBoxes) draft.Add(AmmoBoxes.Template, spot.Position, spot.Yaw);
        GroundWar.Add(draft, layout);
        BattleScreens.Build(draft, battle, layout);
        BattleForces.Add(draft, battle, layout);
        AirWar.Add(draft, layout);
        AirRoutes.Add(draft, layout);
        AirWar.AddHelicopters(draft, layout, map.HasHelicopterPatrols);

        // Last, so that the bots walk around everything above.
        var navigator = BattleForces.AddNavigation(draft, layout, map.Name);
        TownTraffic.Add(draft, layout, navigator);
    });
}

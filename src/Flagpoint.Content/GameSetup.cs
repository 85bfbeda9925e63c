namespace Flagpoint.Content;

/// <summary>The whole game, as the engine needs to be told it.</summary>
public static class GameSetup
{
    /// <summary>The scenes and assets. A host adds what it knows of its machine.</summary>
    public static AppOptions Options => new()
    {
        Scenes =
        [
            MenuScene.Plan(new()).WithDeveloperKeys(),
            BattleScene.Plan("map_1", 1, CoastMap.Build).WithDeveloperKeys(),
            BattleScene.Plan("map_2", 2, ValleyMap.Build).WithDeveloperKeys(),
            BattleScene.Plan("zombies", 3, DepotMap.Build).WithDeveloperKeys(),
        ],
        Assets = new Dictionary<string, object> { [kx_Localization.AssetName] = Phrases.Localization },
    };
}

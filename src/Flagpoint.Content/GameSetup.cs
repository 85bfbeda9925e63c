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
            .. MapCatalog.All.Select(map => BattleScene.Plan(map).WithDeveloperKeys()),
        ],
        Assets = new Dictionary<string, object> { [kx_Localization.AssetName] = Phrases.Localization },
    };
}

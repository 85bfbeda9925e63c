namespace Flagpoint.Frontend;

/// <summary>The first ad network. It serves its cards from the game itself.</summary>
public sealed class PelmarNetwork(AdStage stage)
{
    public const string Name = "Pelmar";

    private string appId = "";

    public void Initialize(string id) => appId = id;

    /// <summary>A fresh interstitial, or none when an id is missing.</summary>
    public PelmarInterstitial? Load(string unitId) => appId.Length > 0 && unitId.Length > 0 ? new(stage) : null;
}

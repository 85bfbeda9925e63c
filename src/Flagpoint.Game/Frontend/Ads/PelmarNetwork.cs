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

/// <summary>A loaded card of the first network, good for one showing.</summary>
public sealed class PelmarInterstitial(AdStage stage)
{
    private bool isSpent;

    public event Action? Closed;

    public bool CanShow => !isSpent;

    /// <summary>Too soon after the last card it shows nothing, and stays ready.</summary>
    public void Show()
    {
        if (isSpent || !stage.IsFree) return;
        isSpent = true;
        stage.Show(PelmarNetwork.Name, () => Closed?.Invoke());
    }

    public void Destroy() => (isSpent, Closed) = (true, null);
}

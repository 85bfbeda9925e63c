namespace Flagpoint.Frontend;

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

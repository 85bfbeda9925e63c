/*
 * Keeps the placements that are loaded and lets each load pay for one showing on the shared stage.
 * Initialize has to succeed before Load does, and Show needs a loaded placement. Results reach the
 * listener before the call returns, except OnShowComplete, which waits until the card is closed.
 */
namespace Flagpoint.Frontend;

/// <summary>The second ad network. It serves its cards from the game itself.</summary>
public sealed class ZorvikNetwork(AdStage stage)
{
    public const string Name = "Zorvik";

    private readonly HashSet<string> loaded = [];
    private bool isTest;

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode, IZorvikListener listener)
    {
        (IsInitialized, isTest) = (gameId.Length > 0, testMode);
        if (IsInitialized) listener.OnInitializationComplete();
        else listener.OnInitializationFailed("No game id.");
    }

    public void Load(string placementId, IZorvikListener listener)
    {
        if (!IsInitialized || placementId.Length == 0)
        {
            listener.OnAdFailedToLoad(placementId, IsInitialized ? "No placement id." : "Not initialised.");
            return;
        }

        loaded.Add(placementId);
        listener.OnAdLoaded(placementId);
    }

    public void Show(string placementId, IZorvikListener listener)
    {
        // The stage is asked first, so a refusal because it is busy leaves the placement loaded
        // for a later try.
        if (!stage.IsFree || !loaded.Remove(placementId))
        {
            listener.OnShowFailure(placementId, "Nothing to show yet.");
            return;
        }

        stage.Show(isTest ? $"{Name} (test)" : Name, () => listener.OnShowComplete(placementId));
        listener.OnShowStart(placementId);
    }
}

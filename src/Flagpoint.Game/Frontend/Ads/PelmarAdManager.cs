/*
 * Holds one interstitial and replaces it after use: its Closed event runs LoadInterstitialAd,
 * which finds the card spent and asks the network for another. Starting also initialises the
 * network, and the second network two seconds later.
 */
namespace Flagpoint.Frontend;

/// <summary>Keeps an interstitial of the first network ready.</summary>
public sealed class PelmarAdManager(PelmarNetwork network) : Component
{
    private const float SecondNetworkDelay = 2;

    public string AppId = "";

    /// <summary>The interstitial's ad unit.</summary>
    public string IntersititialAdId = "";

    public PelmarInterstitial? interstitial;

    public static PelmarAdManager? Instance => Scene.Single<PelmarAdManager>();

    public void LoadInterstitialAd()
    {
        if (interstitial is { CanShow: true }) return;
        // Destroy also clears the old card's Closed handlers, so it can't set off another load.
        interstitial?.Destroy();
        interstitial = network.Load(IntersititialAdId);
        interstitial?.Closed += LoadInterstitialAd;
    }

    public void ShowInterstitialAd() => interstitial?.Show();

    protected override void OnStart()
    {
        network.Initialize(AppId);
        After(SecondNetworkDelay, WInit);
    }

    protected override void OnDestroyed() => interstitial?.Destroy();

    /// <summary>Starts the second network.</summary>
    private static void WInit() => ZorvikAdManager.Instance?.InitializeAds();
}

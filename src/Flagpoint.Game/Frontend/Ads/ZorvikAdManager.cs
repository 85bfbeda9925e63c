namespace Flagpoint.Frontend;

/// <summary>Wraps the second network, which is the fallback.</summary>
public sealed class ZorvikAdManager(ZorvikNetwork network) : Component, IZorvikListener
{
    public string _androidGameId = "", _iOSGameId = "";
    public string InterstitialAdId = "";
    public bool _testMode = true;

    /// <summary>An interstitial is loaded.</summary>
    public bool IadLoadSuccess;

    /// <summary>An interstitial has been shown; no other is until the menu starts or a battle ends.</summary>
    public bool ShowIad;

    private string _gameId = "";

    public static ZorvikAdManager? Instance => Scene.Single<ZorvikAdManager>();

    public void InitializeAds()
    {
        _gameId = _androidGameId;
        if (!network.IsInitialized) network.Initialize(_gameId, _testMode, this);
    }

    public void LoadInterstitialAd()
    {
        if (ShowIad) return;
        IadLoadSuccess = false;
        network.Load(InterstitialAdId, this);
    }

    public void ShowInterstitialAd()
    {
        if (!ShowIad) network.Show(InterstitialAdId, this);
    }

    public void OnAdLoaded(string placementId) => IadLoadSuccess |= placementId == InterstitialAdId;

    public void OnShowStart(string placementId) => ShowIad |= placementId == InterstitialAdId;
}

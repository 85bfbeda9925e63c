namespace Flagpoint.Frontend;

/// <summary>How every scene asks for an advertisement. Without the ad managers nothing happens.</summary>
public static class Interstitials
{
    /// <summary>Lets the second network show one more.</summary>
    public static void Rearm() => ZorvikAdManager.Instance?.ShowIad = false;

    public static void Load()
    {
        PelmarAdManager.Instance?.LoadInterstitialAd();
        ZorvikAdManager.Instance?.LoadInterstitialAd();
    }

    /// <summary>The first network's if it has one, otherwise the second's.</summary>
    public static void Show()
    {
        if (PelmarAdManager.Instance is { interstitial.CanShow: true } first) first.ShowInterstitialAd();
        else if (ZorvikAdManager.Instance is { IadLoadSuccess: true } second) second.ShowInterstitialAd();
    }
}

namespace MergeGarage.UI;

/// <summary>Where the page manager's advertising rolls go; the ads manager takes them over when it starts.</summary>
public static class PageAds
{
    /// <summary>Shows an interstitial with its close callback.</summary>
    public static Action<Action?> ShowInterstitialAd { get; set; } = NoInterstitial;

    /// <summary>Shows the banner.</summary>
    public static Action ShowBanner { get; set; } = NoBanner;

    private static void NoInterstitial(Action? onClose) => Log.Info("PageMgr: the interstitial roll came up; no ads manager yet.");

    private static void NoBanner() => Log.Info("PageMgr: the banner roll came up; no ads manager yet.");

    internal static void Reset()
    {
        ShowInterstitialAd = NoInterstitial;
        ShowBanner = NoBanner;
    }
}

namespace MergeGarage.Ads;

/// <summary>The first ad network (AdMob): every load hands back an ad object of its own.</summary>
/// <remarks>Callbacks run on the main thread; a load may be answered at once, later or never.</remarks>
public interface IAdMob
{
    /// <summary>Loads an interstitial or rewarded ad; the callback gets the ad, or null and the error text.</summary>
    void Load(AdKind kind, string unitId, Action<IAdMobAd?, string?> onLoaded);

    /// <summary>A banner view of adaptive full-screen width at the bottom; nothing loads until <see cref="IAdMobBanner.Load"/>.</summary>
    IAdMobBanner CreateBanner(string unitId);
}

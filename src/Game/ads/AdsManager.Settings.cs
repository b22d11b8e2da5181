namespace MergeGarage.Ads;

public sealed partial class AdsManager
{
    /// <summary>Mediation rewarded ad unit.</summary>
    public string maxRewardID = "";
    /// <summary>Mediation interstitial ad unit.</summary>
    public string maxInterstitalID = "";
    /// <summary>Mediation banner ad unit.</summary>
    public string maxBannerID = "";
    /// <summary>Mediation medium-rectangle ad unit.</summary>
    public string maxNativeID = "";
    /// <summary>Mediation app-open ad unit.</summary>
    public string AppOpenAdUnitId = "";
    /// <summary>First network's rewarded ad unit.</summary>
    public string videoAdMobId = "";
    /// <summary>First network's interstitial ad unit.</summary>
    public string interstitalAdMobId = "";
    /// <summary>First network's banner ad unit (empty until set).</summary>
    public string MediumBannerId = "";
    /// <summary>The banner switch: <see cref="ShowBanner"/> uses the first network's banner when set.</summary>
    public bool isBannerLoaded;

    // The scene leaves the ids empty: they come from the build's settings, never from the code.
    private void TakeSettings(AdSettings settings)
    {
        if (maxRewardID.Length == 0) maxRewardID = settings.MaxRewardId;
        if (maxInterstitalID.Length == 0) maxInterstitalID = settings.MaxInterstitialId;
        if (maxBannerID.Length == 0) maxBannerID = settings.MaxBannerId;
        if (maxNativeID.Length == 0) maxNativeID = settings.MaxNativeId;
        if (AppOpenAdUnitId.Length == 0) AppOpenAdUnitId = settings.AppOpenAdUnitId;
        if (videoAdMobId.Length == 0) videoAdMobId = settings.VideoAdMobId;
        if (interstitalAdMobId.Length == 0) interstitalAdMobId = settings.InterstitialAdMobId;
        if (MediumBannerId.Length == 0) MediumBannerId = settings.MediumBannerId;
        isBannerLoaded |= settings.IsBannerLoaded;
    }
}

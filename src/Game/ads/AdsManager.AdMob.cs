using System.Collections;

namespace MergeGarage.Ads;

public sealed partial class AdsManager
{
    /// <summary>Seconds before the first network is asked again after a close or a failed show.</summary>
    public const float AdMobRetrySeconds = 6f;

    /// <summary>Seconds before the first network is asked again after a failed load.</summary>
    public const float AdMobFailedLoadSeconds = 60f;

    private IAdMob? adMob;

    /// <summary>The loaded interstitial of the first network; destroyed before it is replaced.</summary>
    public IAdMobAd? interstitial;

    /// <summary>The loaded rewarded ad of the first network; destroyed before it is replaced.</summary>
    public IAdMobAd? rewardBasedVideo;

    /// <summary>The first network's banner view.</summary>
    public IAdMobBanner? bannerView;

    private IAdMob AdMob => adMob ??= AdKits.AdMob;

    // The used interstitial goes at once; the used rewarded ad stays held until its wait is over.
    private IEnumerator RequestAdmobInterstial(float seconds)
    {
        interstitial?.Destroy();
        interstitial = null;
        yield return new WaitForSeconds(seconds);
        AdMob.Load(AdKind.Interstitial, interstitalAdMobId, OnAdMobInterstitialLoaded);
    }

    private void OnAdMobInterstitialLoaded(IAdMobAd? ad, string? error)
    {
        if (this == null || !TakeAdMobAd(ad, error, "Interstitial", RequestAdmobInterstial, null)) return;
        interstitial = Replace(interstitial, ad!);
    }

    private IEnumerator RequestRewardAdmob(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        InitAdmobBaseRewardVideo();
    }

    private void InitAdmobBaseRewardVideo()
    {
        rewardBasedVideo?.Destroy();
        rewardBasedVideo = null;
        AdMob.Load(AdKind.Rewarded, videoAdMobId, OnAdMobRewardedLoaded);
    }

    private void OnAdMobRewardedLoaded(IAdMobAd? ad, string? error)
    {
        if (this == null || !TakeAdMobAd(ad, error, "Rewarded", RequestRewardAdmob, RunPendingClose)) return;
        rewardBasedVideo = Replace(rewardBasedVideo, ad!);
    }

    // Both kinds log alike, ask again a minute after a failed load and 6 s after a close or a failed show.
    private bool TakeAdMobAd(IAdMobAd? ad, string? error, string kind, Func<float, IEnumerator> request, Action? afterClose)
    {
        if (ad == null || error != null)
        {
            // The interstitial's line starts in lower case, as it always has.
            Diagnostic((kind == "Interstitial" ? "interstitial" : kind) + " ad failed to load an ad with error : " + error);
            StartCoroutine(request(AdMobFailedLoadSeconds));
            return false;
        }
        Log.Info(kind + " ad loaded with response : " + ad.ResponseInfo);
        ad.Closed += () =>
        {
            Log.Info(kind + " Ad full screen content closed.");
            StartCoroutine(request(AdMobRetrySeconds));
            afterClose?.Invoke();
        };
        ad.FailedToShow += failure =>
        {
            Diagnostic(kind + " ad failed to open full screen content with error : " + failure);
            StartCoroutine(request(AdMobRetrySeconds));
        };
        return true;
    }

    private static IAdMobAd Replace(IAdMobAd? held, IAdMobAd loaded)
    {
        if (held != null && held != loaded) held.Destroy();
        return loaded;
    }

    // The load results only go to the log: nothing reads them.
    private void RequestAdmoBanner()
    {
        bannerView?.Destroy();
        bannerView = AdMob.CreateBanner(MediumBannerId);
        bannerView.Loaded += () => Log.Info("AdMob banner view loaded.");
        bannerView.LoadFailed += error => Log.Info("AdMob banner view failed to load: " + error);
        bannerView.Load();
    }
}

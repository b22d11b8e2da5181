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
        if (this == null) return;
        if (ad == null || error != null)
        {
            Log.Error("interstitial ad failed to load an ad with error : " + error);
            StartCoroutine(RequestAdmobInterstial(AdMobFailedLoadSeconds));
            return;
        }
        Log.Info("Interstitial ad loaded with response : " + ad.ResponseInfo);
        ad.Closed += () =>
        {
            Log.Info("Interstitial Ad full screen content closed.");
            StartCoroutine(RequestAdmobInterstial(AdMobRetrySeconds));
        };
        ad.FailedToShow += failure =>
        {
            Log.Error("Interstitial ad failed to open full screen content with error : " + failure);
            StartCoroutine(RequestAdmobInterstial(AdMobRetrySeconds));
        };
        if (interstitial != null && interstitial != ad) interstitial.Destroy();
        interstitial = ad;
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
        if (this == null) return;
        if (ad == null || error != null)
        {
            Log.Error("Rewarded ad failed to load an ad with error : " + error);
            StartCoroutine(RequestRewardAdmob(AdMobFailedLoadSeconds));
            return;
        }
        Log.Info("Rewarded ad loaded with response : " + ad.ResponseInfo);
        ad.Closed += () =>
        {
            Log.Info("Rewarded Ad full screen content closed.");
            StartCoroutine(RequestRewardAdmob(AdMobRetrySeconds));
            RunPendingClose();
        };
        ad.FailedToShow += failure =>
        {
            Log.Error("Rewarded ad failed to open full screen content with error : " + failure);
            StartCoroutine(RequestRewardAdmob(AdMobRetrySeconds));
        };
        if (rewardBasedVideo != null && rewardBasedVideo != ad) rewardBasedVideo.Destroy();
        rewardBasedVideo = ad;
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

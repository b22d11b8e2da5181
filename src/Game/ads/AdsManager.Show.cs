using System.Collections;

namespace MergeGarage.Ads;

public sealed partial class AdsManager
{
    /// <summary>Seconds of game time from a reward to its callback.</summary>
    public const float RewardDelay = 0.25f;

    /// <summary>The pending reward callback: set by every <see cref="ShowRewardedAds"/>, taken by the next reward.</summary>
    public Action? onAdResult;

    /// <summary>The pending close callback of the last interstitial shown; the rewarded ads' closes run it.</summary>
    public Action? onAdClose;

    private bool musicStoppedForAd;

    /// <summary>Shows one interstitial if one is ready: the first network's unless one showed in the last 50 s, else the fall-back's.</summary>
    /// <remarks>The close callback is kept, not run by the interstitial's own close (the rewarded closes run it).</remarks>
    public void ShowInterstitialAd(Action? onClose)
    {
        if (interstitial != null && interstitial.CanShowAd() && !FullScreenAdPlaying)
        {
            StartFullScreen(onClose);
            interstitial.Show(null);
            OnSaveAdsCount();
        }
        else if (Max.IsReady(AdKind.Interstitial, maxInterstitalID))
        {
            StartFullScreen(onClose);
            // Before the show: a network that answers within the call must find the music stopped already.
            StopMusicForAd();
            Max.Show(AdKind.Interstitial, maxInterstitalID);
            OnSaveAdsCount();
        }
        Diagnostic("ShowInterstitialAd");
    }

    private void StartFullScreen(Action? onClose)
    {
        onAdClose = onClose;
        FullScreenAdPlaying = true;
        FullScreenAdCoolTime = 0f;
    }

    private void StopMusicForAd()
    {
        var music = Shell.SoundMgr.GetInstance().BGMusic;
        musicStoppedForAd = music != null && music.IsPlaying;
        Shell.SoundMgr.GetInstance().StopBGMusic();
    }

    // The fall-back interstitial stops the music; it comes back when the ad is gone (if sound is still on).
    private void ResumeMusicAfterAd()
    {
        if (!musicStoppedForAd) return;
        musicStoppedForAd = false;
        Shell.SoundMgr.GetInstance().ResumePlayBGMusic();
    }

    /// <summary>True when a rewarded ad can show now, from either network.</summary>
    public bool isRewardedAdsReady() =>
        (rewardBasedVideo != null && rewardBasedVideo.CanShowAd()) || Max.IsReady(AdKind.Rewarded, maxRewardID);

    /// <summary>Stores <paramref name="onReward"/> as the pending reward callback and shows a rewarded ad if one is ready.</summary>
    /// <remarks>With nothing ready the callback is kept and never run, and no failure is reported: callers must not wait on it.</remarks>
    public void ShowRewardedAds(Action? onReward)
    {
        onAdResult = onReward;
        if (rewardBasedVideo != null && rewardBasedVideo.CanShowAd())
        {
            rewardBasedVideo.Show(() => StartCoroutine(StartReward()));
            return;
        }
        if (Max.IsReady(AdKind.Rewarded, maxRewardID))
        {
            Max.Show(AdKind.Rewarded, maxRewardID);
            return;
        }
        Log.Info("IronsourceAds rewardvideo not ready");
    }

    // The callback pending at the reward is taken then, so it runs once and a later request is not paid by this ad.
    private IEnumerator StartReward()
    {
        OnSaveAdsCount();
        var callback = onAdResult;
        onAdResult = null;
        yield return new WaitForSeconds(RewardDelay);
        callback?.Invoke();
    }

    private void RunPendingClose()
    {
        var callback = onAdClose;
        onAdClose = null;
        callback?.Invoke();
    }

    /// <summary>The first network's banner when the switch is set and it exists, else the mediation banner.</summary>
    public void ShowBanner()
    {
        if (isBannerLoaded && bannerView != null)
        {
            bannerView.Show();
            return;
        }
        ShowMaxBanner();
    }

    /// <summary>Hides both banners.</summary>
    public void HideBanner()
    {
        bannerView?.Hide();
        HideMaxBanner();
    }

    /// <summary>Shows the medium rectangle if it has loaded; the banners make room for it.</summary>
    public void ShowMRecAds()
    {
        if (isMRecAdLoaded) Max.ShowBanner(AdKind.MRec, maxNativeID);
        HideBanner();
    }

    /// <summary>Hides the medium rectangle and brings the banner back.</summary>
    public void HideMRecAds()
    {
        Max.HideBanner(AdKind.MRec, maxNativeID);
        ShowBanner();
    }

    private void ShowMaxBanner()
    {
        if (isMaxBannerLoaded) Max.ShowBanner(AdKind.Banner, maxBannerID);
    }

    private void HideMaxBanner()
    {
        if (isMaxBannerLoaded) Max.HideBanner(AdKind.Banner, maxBannerID);
    }

    /// <summary>The page manager's interstitial roll: straight to the manager, no network test; nothing before it exists.</summary>
    public static void ShowInterstitialFromPageClose(Action? onClose)
    {
        if (instance != null) instance.ShowInterstitialAd(onClose);
    }

    /// <summary>The page manager's banner roll.</summary>
    public static void ShowBannerFromPageClose()
    {
        if (instance != null) instance.ShowBanner();
    }
}

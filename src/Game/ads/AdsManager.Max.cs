/*
 * Drives the mediation network for the manager: start-up, loading, retries and the handling of its
 * ad events. Start hands over the SDK key, and the kit's ready callback then subscribes the
 * handlers, loads the rewarded and interstitial ads, creates both banners and asks for the
 * app-open ad. From then on the handlers keep full-screen ads in stock: a failed load retries
 * after a growing wait, and a closed or undisplayable ad is replaced by a new load. Rewards and
 * closes pass to the callbacks that the show methods stored.
 */
namespace MergeGarage.Ads;

public sealed partial class AdsManager
{
    /// <summary>The longest wait between two failed mediation loads is 2^6 s.</summary>
    public const int MaxRetryExponent = 6;

    private IMaxSdk? max;

    /// <summary>The mediation banner has reported a load.</summary>
    public bool isMaxBannerLoaded;

    /// <summary>The mediation medium rectangle has reported a load.</summary>
    public bool isMRecAdLoaded;

    /// <summary>Consecutive failed mediation interstitial loads.</summary>
    public int retryMaxInterAttempt;

    /// <summary>Consecutive failed mediation rewarded loads.</summary>
    public int retryMaxRewardAttempt;

    /// <summary>
    /// Fetches the kit on first use, so a show method called before Start still finds one.
    /// </summary>
    private IMaxSdk Max => max ??= AdKits.Max;

    private void InitApplovinMaxSDK()
    {
        Max.SetSdkKey(AdSettings.Current.MaxSdkKey);
        Max.InitializeSdk(OnMaxInitialized);
    }

    private void OnMaxInitialized()
    {
        if (this == null) return;
        InitializeRewardedAds();
        InitializeInterstitialAds();
        InitializeBannerAds();
        InitializeMRecAds();
        ShowAdIfReady();
    }

    // The kit has one set of handlers for all kinds; each is taken once, and given back when the manager goes.
    private bool maxHandlers;

    private void SubscribeMax()
    {
        // All four initializers call this. A second subscription would run StartReward twice per
        // reward and count the ad twice.
        if (maxHandlers) return;
        maxHandlers = true;
        Max.AdLoaded += OnMaxLoaded;
        Max.AdLoadFailed += OnMaxLoadFailed;
        Max.AdDisplayFailed += OnMaxDisplayFailed;
        Max.AdHidden += OnMaxHidden;
        Max.AdReceivedReward += OnMaxReward;
    }

    private void ReleaseMax()
    {
        // Tests the field, not the property, so teardown never fetches a kit just to unsubscribe.
        if (!maxHandlers || max == null) return;
        maxHandlers = false;
        max.AdLoaded -= OnMaxLoaded;
        max.AdLoadFailed -= OnMaxLoadFailed;
        max.AdDisplayFailed -= OnMaxDisplayFailed;
        max.AdHidden -= OnMaxHidden;
        max.AdReceivedReward -= OnMaxReward;
    }

    private void InitializeRewardedAds()
    {
        SubscribeMax();
        LoadRewardedAd();
    }

    private void InitializeInterstitialAds()
    {
        SubscribeMax();
        LoadInterstitial();
    }

    private void InitializeBannerAds()
    {
        SubscribeMax();
        Max.CreateBanner(AdKind.Banner, maxBannerID);
        Max.SetBannerBackgroundColor(maxBannerID, Color.Black);
    }

    private void InitializeMRecAds()
    {
        SubscribeMax();
        Max.CreateBanner(AdKind.MRec, maxNativeID);
    }

    private void LoadInterstitial() => Max.Load(AdKind.Interstitial, maxInterstitalID);

    private void LoadRewardedAd() => Max.Load(AdKind.Rewarded, maxRewardID);

    /// <summary>Seconds before the next mediation load after the <paramref name="attempt"/>-th failure in a row: 2, 4, … 64, 64.</summary>
    public static float RetryDelay(int attempt) => MathF.Pow(2f, Math.Min(MaxRetryExponent, attempt));

    /// <summary>Shows a ready app-open ad, or loads one for the next return.</summary>
    public void ShowAdIfReady()
    {
        // A load started here does not show itself on arrival; the ad waits for the next call,
        // normally the next return from the background.
        if (Max.IsReady(AdKind.AppOpen, AppOpenAdUnitId)) Max.Show(AdKind.AppOpen, AppOpenAdUnitId);
        else Max.Load(AdKind.AppOpen, AppOpenAdUnitId);
    }

    private void OnMaxLoaded(AdKind kind, string unitId)
    {
        switch (kind)
        {
            case AdKind.Interstitial:
                retryMaxInterAttempt = 0;
                break;
            case AdKind.Rewarded:
                retryMaxRewardAttempt = 0;
                break;
            case AdKind.Banner:
                isMaxBannerLoaded = true;
                // Needs the flag set just above, since HideMaxBanner does nothing while it is
                // false.
                HideMaxBanner();
                break;
            case AdKind.MRec:
                isMRecAdLoaded = true;
                // Also calls ShowBanner, so a rectangle that loads after the banner makes the
                // banner visible.
                HideMRecAds();
                break;
        }
    }

    private void OnMaxLoadFailed(AdKind kind, string unitId, string error)
    {
        switch (kind)
        {
            case AdKind.Interstitial:
                retryMaxInterAttempt++;
                // The counter is raised first, so the first failure waits 2 s, the third 8 s; a
                // successful load sets it back to 0.
                Invoke(LoadInterstitial, RetryDelay(retryMaxInterAttempt));
                Diagnostic("OnInterstitialFailedEvent " + error);
                break;
            case AdKind.Rewarded:
                retryMaxRewardAttempt++;
                Invoke(LoadRewardedAd, RetryDelay(retryMaxRewardAttempt));
                break;
            case AdKind.MRec:
                Diagnostic("OnMRecAdLoadFailedEvent " + unitId);
                break;
        }
    }

    private void OnMaxDisplayFailed(AdKind kind, string unitId, string error)
    {
        if (kind == AdKind.Interstitial)
        {
            LoadInterstitial();
            // Does nothing unless the show had stopped playing music.
            ResumeMusicAfterAd();
        }
        else if (kind == AdKind.Rewarded) LoadRewardedAd();
    }

    private void OnMaxHidden(AdKind kind, string unitId)
    {
        if (kind == AdKind.Interstitial)
        {
            LoadInterstitial();
            ResumeMusicAfterAd();
        }
        else if (kind == AdKind.Rewarded)
        {
            LoadRewardedAd();
            RunPendingClose();
        }
    }

    /// <summary>
    /// The pending callback is taken at once but runs 0.25 s later, independently of the ad's
    /// close.
    /// </summary>
    private void OnMaxReward(string unitId) => StartCoroutine(StartReward());
}

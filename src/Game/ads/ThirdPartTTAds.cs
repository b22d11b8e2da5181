using MergeGarage.Data;
using MergeGarage.Shell;

namespace MergeGarage.Ads;

/// <summary>
/// The rewarded-ad gateway between the pages and the ads manager: the network test, the tips "NoNetwork" and
/// "LoadAdsFailed", a reward turned into a success report, and the progress of the watch-a-video tasks.
/// </summary>
/// <remarks>
/// A component whose state is static; the gateway counts as ready while its object exists. <see cref="Init"/>
/// makes it the front door's gateway. A request with no ad ready is never answered (the ads manager keeps the
/// callback): pages must not wait on it.
/// </remarks>
public sealed class ThirdPartTTAds : Behaviour, IRewardedAdGateway
{
    /// <summary>The task sub-type of "watch rewarded videos".</summary>
    public const int VideoTaskSubType = 2;

    private static ThirdPartTTAds? g_Instance;
    private static TTAdsLoadType m_RewardType = TTAdsLoadType.UnLoad;
    private static Action? m_StartLoadCallBack;

    /// <summary>The rewarded load state; back to UnLoad after every reward.</summary>
    public static TTAdsLoadType CurRewardType => m_RewardType;

    /// <summary>True while the gateway object exists.</summary>
    public static bool IsReady => g_Instance != null;

    /// <summary>The start-load callback of the last request; it is kept and never run.</summary>
    internal static Action? StartLoadCallBack => m_StartLoadCallBack;

    /// <summary>Creates the gateway object under <paramref name="parent"/> once per run and hands it to the front door.</summary>
    public static void Init(Transform parent)
    {
        if (g_Instance != null) return;
        var go = new GameObject(nameof(ThirdPartTTAds));
        go.Transform.SetParent(parent, false);
        g_Instance = go.AddComponent<ThirdPartTTAds>();
        ThirdPartMgr.Gateway = g_Instance;
    }

    /// <summary>True when the device reports any internet reachability.</summary>
    public static bool IsNetWorkAvail() => GameDefine.isNetAvail;

    /// <summary>
    /// Asks for a rewarded ad: false at once when offline (then "NoNetwork") or without the gateway or the ads
    /// manager ("LoadAdsFailed", then false); true 0.25 s after a watched video's reward; nothing otherwise.
    /// </summary>
    public static void ShowRewardedAd(Action<bool>? onRewardAdBack, Action? StartLoadCallBack)
    {
        var ads = AdsManager.instance;
        if (!IsNetWorkAvail() || g_Instance == null || ads == null)
        {
            ThirdPartMgr.RefuseRewardedAd(onRewardAdBack);
            return;
        }
        m_StartLoadCallBack = StartLoadCallBack;
        ads.ShowRewardedAds(() => Rewarded(onRewardAdBack));
    }

    private static void Rewarded(Action<bool>? onRewardAdBack)
    {
        onRewardAdBack?.Invoke(true);
        m_RewardType = TTAdsLoadType.UnLoad;
        var tasks = Global.gPlayerData?.TaskInfoDic;
        if (tasks != null)
        {
            foreach (var task in tasks.Values)
                if (task != null && task.taskSubType == VideoTaskSubType) task.currentNum++;
        }
        EventManager.Trigger(EventKeys.RefreshTaskRedPoint);
    }

    /// <summary>Online with the gateway: the ads manager's interstitial (which keeps the close callback); otherwise the callback runs at once.</summary>
    public static void ShowInterstitialAd(Action? onAdClose)
    {
        var ads = AdsManager.instance;
        if (IsNetWorkAvail() && g_Instance != null && ads != null) ads.ShowInterstitialAd(onAdClose);
        else onAdClose?.Invoke();
    }

    public static void ShowBannerAd()
    {
        var ads = AdsManager.instance;
        if (ads != null) ads.ShowBanner();
    }

    public static void HideBannerAd()
    {
        var ads = AdsManager.instance;
        if (ads != null) ads.HideBanner();
    }

    void IRewardedAdGateway.ShowRewardedAd(Action<bool>? onRewardAdBack, Action? StartLoadCallBack) => ShowRewardedAd(onRewardAdBack, StartLoadCallBack);

    void IRewardedAdGateway.ShowInterstitialAd(Action? onAdClose) => ShowInterstitialAd(onAdClose);

    void IRewardedAdGateway.ShowBannerAd() => ShowBannerAd();

    void IRewardedAdGateway.HideBannerAd() => HideBannerAd();

    protected override void OnDestroy()
    {
        if (g_Instance == this) g_Instance = null;
    }

    internal static void Reset()
    {
        g_Instance = null;
        m_RewardType = TTAdsLoadType.UnLoad;
        m_StartLoadCallBack = null;
    }
}

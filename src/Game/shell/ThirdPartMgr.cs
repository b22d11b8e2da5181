namespace MergeGarage.Shell;

/// <summary>The front door of advertising: forwards every call unchanged to the rewarded-ad gateway.</summary>
/// <remarks>
/// Until the gateway exists a call is logged and answered as the gateway's first steps would answer it, so no
/// page waits for a report that can not come: a rewarded ad reports false (offline: first, then the tip
/// "NoNetwork"; online: after the tip "LoadAdsFailed"), an interstitial's close callback runs at once.
/// </remarks>
public sealed class ThirdPartMgr
{
    private static ThirdPartMgr? g_Instance;

    /// <summary>The gateway; set when the advertising services start.</summary>
    public static IRewardedAdGateway? Gateway { get; set; }

    public static ThirdPartMgr GetInstance() => g_Instance ??= new ThirdPartMgr();

    public void ShowRewardedAd(Action<bool>? onRewardAdBack, Action? StartLoadCallBack = null)
    {
        if (Missing(nameof(ShowRewardedAd)))
        {
            RefuseRewardedAd(onRewardAdBack);
            return;
        }
        Gateway!.ShowRewardedAd(onRewardAdBack, StartLoadCallBack);
    }

    public void ShowInterstitialAd(Action? onAdClose = null)
    {
        if (Missing(nameof(ShowInterstitialAd)))
        {
            onAdClose?.Invoke();
            return;
        }
        Gateway!.ShowInterstitialAd(onAdClose);
    }

    /// <summary>
    /// Answers a rewarded request that no ad can serve: offline, false and then the tip "NoNetwork"; online, the
    /// tip "LoadAdsFailed" and then false.
    /// </summary>
    public static void RefuseRewardedAd(Action<bool>? onRewardAdBack)
    {
        if (!GameDefine.isNetAvail)
        {
            onRewardAdBack?.Invoke(false);
            TipsMgr.GetInstance().ShowTips("NoNetwork");
            return;
        }
        TipsMgr.GetInstance().ShowTips("LoadAdsFailed");
        onRewardAdBack?.Invoke(false);
    }

    public void ShowBannerAd()
    {
        if (Missing(nameof(ShowBannerAd))) return;
        Gateway!.ShowBannerAd();
    }

    public void HideBannerAd()
    {
        if (Missing(nameof(HideBannerAd))) return;
        Gateway!.HideBannerAd();
    }

    private static bool Missing(string call)
    {
        if (Gateway != null) return false;
        Log.Info($"ThirdPartMgr.{call}: no ad gateway yet; no ad shown.");
        return true;
    }

    internal static void Reset()
    {
        g_Instance = null;
        Gateway = null;
    }
}

namespace MergeGarage.Shell;

/// <summary>The front door of advertising: forwards every call unchanged to the rewarded-ad gateway.</summary>
/// <remarks>Until the gateway exists the calls are logged and nothing else happens.</remarks>
public sealed class ThirdPartMgr
{
    private static ThirdPartMgr? g_Instance;

    /// <summary>The gateway; set when the advertising services start.</summary>
    public static IRewardedAdGateway? Gateway { get; set; }

    public static ThirdPartMgr GetInstance() => g_Instance ??= new ThirdPartMgr();

    public void ShowRewardedAd(Action<bool>? onRewardAdBack, Action? StartLoadCallBack = null)
    {
        if (Missing(nameof(ShowRewardedAd))) return;
        Gateway!.ShowRewardedAd(onRewardAdBack, StartLoadCallBack);
    }

    public void ShowInterstitialAd(Action? onAdClose = null)
    {
        if (Missing(nameof(ShowInterstitialAd))) return;
        Gateway!.ShowInterstitialAd(onAdClose);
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
        Log.Info($"ThirdPartMgr.{call}: no ad gateway yet; nothing shown.");
        return true;
    }

    internal static void Reset()
    {
        g_Instance = null;
        Gateway = null;
    }
}

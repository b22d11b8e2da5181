namespace MergeGarage.Shell;

/// <summary>The rewarded-ad gateway the advertising front door forwards to.</summary>
public interface IRewardedAdGateway
{
    /// <summary>Shows a rewarded video; <paramref name="onRewardAdBack"/> hears true after a reward, false when none could be shown.</summary>
    void ShowRewardedAd(Action<bool>? onRewardAdBack, Action? StartLoadCallBack);

    void ShowInterstitialAd(Action? onAdClose);

    void ShowBannerAd();

    void HideBannerAd();
}

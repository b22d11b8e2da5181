using MergeGarage.Shell;

namespace Game.Tests.Fight;

/// <summary>The rewarded-ad gateway's side of a video, answered by the test: watched, not watched, or never.</summary>
internal sealed class ScriptedAdGateway : IRewardedAdGateway
{
    private readonly List<Action<bool>?> asked = new();

    public int Requests => asked.Count;

    public int Interstitials { get; private set; }

    /// <summary>Installs a new gateway behind the advertising front door.</summary>
    public static ScriptedAdGateway Install()
    {
        var gateway = new ScriptedAdGateway();
        ThirdPartMgr.Gateway = gateway;
        return gateway;
    }

    /// <summary>Sends the report of the newest request.</summary>
    public void Report(bool watched) => asked[^1]?.Invoke(watched);

    /// <summary>Sends the report of an earlier request (0 is the first).</summary>
    public void Report(int request, bool watched) => asked[request]?.Invoke(watched);

    public void ShowRewardedAd(Action<bool>? onRewardAdBack, Action? StartLoadCallBack) => asked.Add(onRewardAdBack);

    public void ShowInterstitialAd(Action? onAdClose) => Interstitials++;

    public void ShowBannerAd() { }

    public void HideBannerAd() { }
}

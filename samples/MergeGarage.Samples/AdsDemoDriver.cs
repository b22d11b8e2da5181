// Part of the "demo-ads" sample: the buttons' actions and the status line.
using Engine.UI;
using MergeGarage.Ads;
using MergeGarage.Shell;

namespace MergeGarage.Samples;

/// <summary>The buttons of the ad check scene, and one rewarded video shown by itself once a network has one ready.</summary>
internal sealed class AdsDemoDriver : Behaviour
{
    private bool shownOnce;
    private string lastReport = "none yet";

    public Text? Status { get; set; }

    protected override void Update()
    {
        var ads = AdsManager.instance;
        if (ads == null) return;
        if (!shownOnce && ads.isRewardedAdsReady())
        {
            shownOnce = true;
            ShowRewarded();
        }
        if (Status != null)
            Status.Content = $"Ads seen: {AdsManager.totalAdsCount} · rewarded ready: {(ads.isRewardedAdsReady() ? "yes" : "no")}\nLast report: {lastReport}";
    }

    public void ShowRewarded()
    {
        lastReport = "waiting…";
        ThirdPartMgr.GetInstance().ShowRewardedAd(ok => lastReport = ok ? "watched, reward paid" : "not watched");
    }

    public void ShowInterstitial() => AdsManager.instance?.ShowInterstitialAd(null);

    public void ShowBanner() => ThirdPartMgr.GetInstance().ShowBannerAd();

    public void HideBanner() => ThirdPartMgr.GetInstance().HideBannerAd();

    public void ShowMRec() => AdsManager.instance?.ShowMRecAds();

    public void HideMRec() => AdsManager.instance?.HideMRecAds();
}

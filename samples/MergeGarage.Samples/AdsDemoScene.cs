// Sample "demo-ads": every kind of ad over the simulated networks.
// Run: dotnet run --project samples/MergeGarage.Samples -- --scene demo-ads
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;

namespace MergeGarage.Samples;

/// <summary>
/// The scene "demo-ads": the ads manager over the simulated networks, with buttons for every kind of ad and a
/// rewarded video shown as soon as one is ready; the panel keeps above where the medium rectangle sits, for trying the simulated ad screen (<c>--scene demo-ads</c>).
/// </summary>
public static class AdsDemoScene
{
    public const string SceneName = "demo-ads";

    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    private static void Build()
    {
        var root = new GameObject("AdsDemo");
        root.AddComponent<AdsManager>();
        ThirdPartTTAds.Init(root.Transform);
        var driver = root.AddComponent<AdsDemoDriver>();

        var canvas = Ui.Canvas("Canvas")
            .Child("bg", b => b.Stretch().Image(Look.Backdrop).With<Image>(i => i.RaycastTarget = false))
            .Child("Title", t => t.Anchor(Anchors.Top, new(0, -90), new(680, 70)).Text("Ad check", TypeSize.Title, Palette.Label, FontStyle.Bold))
            .Child("Subtitle", t => t.Anchor(Anchors.Top, new(0, -146), new(680, 40)).Text("Simulated networks: nothing is sent anywhere", TypeSize.Body, Palette.OnBackdropSoft))
            .Child("Panel", p => p.At(new(0, 164), new(660, 570)).Image(Look.Panel)
                .Child("Status", s => s.Anchor(Anchors.Top, new(0, -60), new(600, 80)).Text("", TypeSize.Strong, Palette.Ink, FontStyle.Bold))
                .Child("btnRewarded", b => b.Anchor(Anchors.Top, new(0, -160), new(560, 84)).Button(Look.Primary, "Rewarded video", driver.ShowRewarded))
                .Child("btnInterstitial", b => b.Anchor(Anchors.Top, new(0, -256), new(560, 84)).Button(Look.Secondary, "Interstitial", driver.ShowInterstitial))
                .Child("btnBanner", b => b.Anchor(Anchors.Top, new(-142, -352), new(276, 84)).Button(Look.Secondary, "Banner", driver.ShowBanner))
                .Child("btnHideBanner", b => b.Anchor(Anchors.Top, new(142, -352), new(276, 84)).Button(Look.Secondary, "No banner", driver.HideBanner))
                .Child("btnMRec", b => b.Anchor(Anchors.Top, new(-142, -448), new(276, 84)).Button(Look.Secondary, "Rectangle", driver.ShowMRec))
                .Child("btnHideMRec", b => b.Anchor(Anchors.Top, new(142, -448), new(276, 84)).Button(Look.Secondary, "No rectangle", driver.HideMRec))
                .Child("Hint", h => h.Anchor(Anchors.Top, new(0, -522), new(600, 60))
                    .Text("F8 switches the network off and on. ads.settings.json in the data folder sets the answers.", TypeSize.Small, Palette.InkSoft)));
        driver.Status = canvas.Rect.Find("Panel/Status")!.GameObject.GetComponent<Text>();
    }
}

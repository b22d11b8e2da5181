/*
 * Builds the runner's whole screen in code and returns the UIManager that drives it. Build creates
 * that controller first, lays out the widgets with their buttons bound to its methods, and lets
 * Hint, RewardPanel, Settings, Store and Share fill in their parts. It then looks the finished
 * objects up by path and stores them in the controller's fields. Child names therefore form a
 * contract between the layout and the lookups: a name changed in one place must change in the
 * other.
 */
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Minigames.Runner.Content;

/// <summary>The runner's screen: score header, title, play and restart, the daily reward, the menu row, the colour hints and the panels.</summary>
public static class MenuCanvas
{
    public const string CanvasName = "RunnerCanvas";

    /// <summary>Builds the canvas with its screen controller wired to the player; returns the controller.</summary>
    public static UIManager Build(PlayerController player)
    {
        // The controller has to exist before any widget, because the button callbacks below are
        // methods of this very instance and two of its text fields are filled during layout.
        var ui = new GameObject("UIManager").AddComponent<UIManager>();
        ui.playerController = player;
        var canvas = Ui.Canvas(CanvasName);
        ui.mainCanvas = canvas.GameObject;

        // Hint takes the two corners of a stretched area and raises the second to a fifth of the
        // height. Yellow thus covers the left half of the bottom strip and red the right half,
        // meeting at the middle with a margin of 16.
        canvas.Child("coloredButtons", c => c.Stretch()
            .Child("YellowButton", b => Hint(b, Anchors.BottomLeft, Anchors.Bottom, RunnerTemplates.Yellow, "TAP LEFT\nYELLOW"))
            .Child("RedButton", b => Hint(b, Anchors.Bottom, Anchors.BottomRight, RunnerTemplates.Red, "TAP RIGHT\nRED")));
        // The header spans the full width and hangs 120 down from the top edge because its pivot
        // is at the top. Both pills hand their text back through an out argument straight into the
        // controller, which is why neither is looked up further down.
        canvas.Child("header", h => h.Stretch(Anchors.TopLeft, Anchors.TopRight).Size(new(0, 120)).Pivot(Anchors.Top)
            .Child("Best", b => RunnerWidgets.Pill(b.Anchor(Anchors.Left, new(150, 0), new(250, 68)), Look.Star, "bestScore", out ui.bestScore))
            .Child("Coins", b => RunnerWidgets.Pill(b.Anchor(Anchors.Right, new(-150, 0), new(250, 68)), Look.Coin, "coinText", out ui.coinText)));
        canvas.Child("score", s => s.Anchor(Anchors.Top, new(0, -230), new(400, 150)).Text("0", 120, Palette.Label, FontStyle.Bold));
        // The title below uses the same offset of -330 from the top, so this tag and the title
        // overlap if both are active at once.
        canvas.Child("newBestScore", n => n.Anchor(Anchors.Top, new(0, -330), new(260, 56)).Rotate(4).Image(Look.Tag)
            .Child("Label", l => l.Stretch().Text("NEW BEST!", TypeSize.Strong, Palette.Label, FontStyle.Bold)));
        canvas.Child("title", t => t.Anchor(Anchors.Top, new(0, -330), new(680, 240))
            .Child("Name", n => n.Anchor(Anchors.Top, new(0, -50), new(680, 110)).Text("COLOUR HOP", 84, Palette.Label, FontStyle.Bold))
            .Child("Hint", n => n.Anchor(Anchors.Top, new(0, -150), new(640, 80)).Text("Tap left to land on yellow,\ntap right to land on red", TypeSize.Body, Palette.Label)));
        // Above the start platform, where the character lands and stands: the buttons must not hide it.
        canvas.Child("playBtn", b => RunnerWidgets.Button(b.At(new(0, 104), new(360, 130)), Look.Primary, "PLAY", ui.StartGame, TypeSize.Title));
        // This sits at the same spot as the play button, which is narrower (360 against 420), so
        // only one of the two should be active at a time.
        canvas.Child("restartBtn", b => RunnerWidgets.Button(b.At(new(0, 104), new(420, 130)), Look.Primary, "PLAY AGAIN", ui.RestartGame, TypeSize.Heading));
        canvas.Child("dailyRewardBtn", b => RunnerWidgets.Button(b.At(new(0, -230), new(520, 96)), Look.Secondary, UIManager.GrabRewardText, ui.GrabDailyReward, TypeSize.Strong));
        canvas.Child("watchRewardedAdBtn", b => RunnerWidgets.Button(b.At(new(0, -350), new(420, 84)), Look.Secondary, "FREE COINS", ui.WatchRewardedAd, TypeSize.Strong));
        // Two rows share a box 660 wide and 200 high. The upper three buttons are 208 wide and 220
        // apart, the lower four 152 wide and 164 apart, so both rows have gaps of 12. The heights
        // of 90 and 76 leave 34 between the rows; a wider button or another one needs new offsets.
        canvas.Child("menuButtons", m => m.Anchor(Anchors.Bottom, new(0, 200), new(660, 200))
            .Child("btnCharacters", b => RunnerWidgets.Button(b.Anchor(Anchors.Top, new(-220, 0), new(208, 90)).Pivot(Anchors.Top), Look.Primary, "CHARACTERS", ui.LoadCharacterScene, TypeSize.Small))
            .Child("btnStore", b => RunnerWidgets.Button(b.Anchor(Anchors.Top, new(0, 0), new(208, 90)).Pivot(Anchors.Top), Look.Secondary, "STORE", ui.ShowStoreUI, TypeSize.Strong))
            .Child("btnSettings", b => RunnerWidgets.Button(b.Anchor(Anchors.Top, new(220, 0), new(208, 90)).Pivot(Anchors.Top), Look.Secondary, "SETTINGS", ui.ShowSettingsUI, TypeSize.Strong))
            .Child("btnShare", b => RunnerWidgets.Button(b.Anchor(Anchors.Bottom, new(-246, 0), new(152, 76)).Pivot(Anchors.Bottom), Look.Secondary, "SHARE", ui.ShowShareUI, TypeSize.Small))
            .Child("btnRate", b => RunnerWidgets.Button(b.Anchor(Anchors.Bottom, new(-82, 0), new(152, 76)).Pivot(Anchors.Bottom), Look.Secondary, "RATE", ui.RateApp, TypeSize.Small))
            .Child("leaderboardBtn", b => RunnerWidgets.Button(b.Anchor(Anchors.Bottom, new(82, 0), new(152, 76)).Pivot(Anchors.Bottom), Look.Secondary, "RANKS", ui.ShowLeaderboardUI, TypeSize.Small))
            .Child("achievementBtn", b => RunnerWidgets.Button(b.Anchor(Anchors.Bottom, new(246, 0), new(152, 76)).Pivot(Anchors.Bottom), Look.Secondary, "AWARDS", ui.ShowAchievementsUI, TypeSize.Small)));
        canvas.Child("rewardUI", r => RewardPanel.Build(r, ui));
        canvas.Child("settingsUI", s => Settings(s, ui));
        canvas.Child("storeUI", s => Store(s, ui));
        canvas.Child("shareUI", s => Share(s, ui));

        var root = canvas.Rect;
        // Paths start at the canvas and go down by child name. A missing name throws here with the
        // path in the message, so a renamed widget stops the build instead of leaving a null field
        // to fail later in play.
        GameObject Find(string path) => root.Find(path)?.GameObject ?? throw new InvalidOperationException($"The runner canvas has no '{path}'.");
        ui.coloredButtons = Find("coloredButtons");
        ui.header = Find("header");
        ui.title = Find("title");
        ui.score = Find("score").GetComponent<Text>();
        // The animator goes on the object that holds the score text, since the clips scale the
        // object they sit on. The text must therefore be found first.
        RunnerAnimations.AddScorePop(ui.score!.GameObject);
        ui.newBestScore = Find("newBestScore");
        ui.playBtn = Find("playBtn");
        ui.restartBtn = Find("restartBtn");
        ui.menuButtons = Find("menuButtons");
        ui.dailyRewardBtn = Find("dailyRewardBtn");
        // This relies on RunnerWidgets.Button naming its caption "Label"; the button's own name is
        // only the first half of the path.
        ui.dailyRewardBtnText = Find("dailyRewardBtn/Label").GetComponent<Text>();
        RunnerAnimations.AddRewardButtonPulse(ui.dailyRewardBtn);
        ui.watchRewardedAdBtn = Find("watchRewardedAdBtn");
        ui.leaderboardBtn = Find("menuButtons/leaderboardBtn");
        ui.achievementBtn = Find("menuButtons/achievementBtn");
        ui.rewardUI = Find("rewardUI");
        ui.settingsUI = Find("settingsUI");
        // The "Panel" step in these paths is the inner widget made by RunnerWidgets.Modal, to
        // which Settings adds its buttons. The on and off buttons are kept separately because each
        // pair occupies one place.
        ui.soundOnBtn = Find("settingsUI/Panel/soundOnBtn");
        ui.soundOffBtn = Find("settingsUI/Panel/soundOffBtn");
        ui.musicOnBtn = Find("settingsUI/Panel/musicOnBtn");
        ui.musicOffBtn = Find("settingsUI/Panel/musicOffBtn");
        ui.storeUI = Find("storeUI");
        ui.shareUI = Find("shareUI");
        // Share puts this component on the root of the share screen, so it is read from that
        // object and not from the panel inside it.
        ui.shareUIController = ui.shareUI.GetComponent<ShareUIController>();
        // RewardPanel.Build leaves its root active, so the panel is hidden here once everything is
        // wired.
        ui.rewardUI.SetActive(false);
        return ui;
    }

    /// <summary>A colour hint over one half of the screen's bottom; taps go through it to the game.</summary>
    private static void Hint(Widget w, Vector2 from, Vector2 to, Color color, string label) =>
        w.Stretch(from, to with { Y = 0.2f }, 16).Image(Look.Row, color with { A = 0.9f }).With<Image>(i => i.RaycastTarget = false)
            .Child("Label", l => l.Stretch().Text(label, TypeSize.Strong, Palette.Label, FontStyle.Bold));

    /// <summary>
    /// Each on and off pair has identical position, size and handler, so a press toggles the
    /// setting whichever one is showing, and the two must not be visible together. The Facebook and
    /// Twitter buttons are 232 wide at -124 and 124, which spans -240 to 240 and lines up with the
    /// contact button's width of 480.
    /// </summary>
    private static void Settings(Widget root, UIManager ui)
    {
        var panel = RunnerWidgets.Modal(root, "SETTINGS", new(600, 760));
        panel.Child("SoundLabel", l => l.Anchor(Anchors.Top, new(-120, -160), new(260, 60)).Text("Sound", TypeSize.Heading, Palette.Ink, FontStyle.Bold, TextAnchor.MiddleLeft))
            .Child("soundOnBtn", b => RunnerWidgets.Button(b.Anchor(Anchors.Top, new(150, -160), new(180, 80)), Look.Primary, "ON", ui.ToggleSound))
            .Child("soundOffBtn", b => RunnerWidgets.Button(b.Anchor(Anchors.Top, new(150, -160), new(180, 80)), Look.Disabled, "OFF", ui.ToggleSound))
            .Child("MusicLabel", l => l.Anchor(Anchors.Top, new(-120, -270), new(260, 60)).Text("Music", TypeSize.Heading, Palette.Ink, FontStyle.Bold, TextAnchor.MiddleLeft))
            .Child("musicOnBtn", b => RunnerWidgets.Button(b.Anchor(Anchors.Top, new(150, -270), new(180, 80)), Look.Primary, "ON", ui.ToggleMusic))
            .Child("musicOffBtn", b => RunnerWidgets.Button(b.Anchor(Anchors.Top, new(150, -270), new(180, 80)), Look.Disabled, "OFF", ui.ToggleMusic))
            .Child("btnContact", b => RunnerWidgets.Button(b.Anchor(Anchors.Top, new(0, -390), new(480, 84)), Look.Secondary, "CONTACT US", Pavro.Utilities.ContactUs, TypeSize.Strong))
            .Child("btnFacebook", b => RunnerWidgets.Button(b.Anchor(Anchors.Top, new(-124, -490), new(232, 84)), Look.Secondary, "FACEBOOK", ui.OpenFacebookPage, TypeSize.Strong))
            .Child("btnTwitter", b => RunnerWidgets.Button(b.Anchor(Anchors.Top, new(124, -490), new(232, 84)), Look.Secondary, "TWITTER", ui.OpenTwitterPage, TypeSize.Strong))
            .Child("btnClose", b => RunnerWidgets.Button(b.Anchor(Anchors.Bottom, new(0, 80), new(300, 96)), Look.Danger, "CLOSE", ui.HideSettingsUI));
    }

    private static void Store(Widget root, UIManager ui)
    {
        var panel = RunnerWidgets.Modal(root, "STORE", new(600, 560));
        // The characters button uses the same handler as the one in the menu row. Its centre is
        // 190 above the bottom and that of the close button 70; at 96 high each, they leave a gap
        // of 24.
        panel.Child("Body", b => RunnerWidgets.Body(b.Anchor(Anchors.Top, new(0, -190), new(520, 140)), "New characters are unlocked with the coins you pick up on the way."))
            .Child("btnCharacters", b => RunnerWidgets.Button(b.Anchor(Anchors.Bottom, new(0, 190), new(360, 96)), Look.Primary, "CHARACTERS", ui.LoadCharacterScene))
            .Child("btnClose", b => RunnerWidgets.Button(b.Anchor(Anchors.Bottom, new(0, 70), new(300, 96)), Look.Danger, "CLOSE", ui.HideStoreUI));
    }

    private static void Share(Widget root, UIManager ui)
    {
        // The controller is added before the panel because the share button binds to its
        // ShareScreenshot method, while closing goes through the UIManager.
        root.With<ShareUIController>();
        var share = root.Get<ShareUIController>();
        var panel = RunnerWidgets.Modal(root, "SHARE", new(600, 560));
        panel.Child("Body", b => RunnerWidgets.Body(b.Anchor(Anchors.Top, new(0, -190), new(520, 140)), "Show your friends how far you hop!"))
            .Child("btnShare", b => RunnerWidgets.Button(b.Anchor(Anchors.Bottom, new(0, 190), new(360, 96)), Look.Primary, "SHARE", share.ShareScreenshot))
            .Child("btnClose", b => RunnerWidgets.Button(b.Anchor(Anchors.Bottom, new(0, 70), new(300, 96)), Look.Danger, "CLOSE", ui.HideShareUI));
    }
}

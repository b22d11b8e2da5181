/*
 * Follows pages through PageMgr: how they animate in and out, what a repeated show does with data,
 * and what a close rolls for. The real UIShop and UIEndFight serve for the timing tests, while
 * CountingPage gives a page whose refreshes can be counted; its template must be registered before
 * it is first shown. Random draws and the banner and interstitial calls are replaced through
 * RandomSource and TestDoors, which makes the close rolls repeatable. The last tests cover button
 * routing, the layers of UIRoot, and a round through the pages that have a close button.
 */
using MergeGarage;
using Engine.UI;
using Game.Tests.Startup;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.UI;

/// <summary>The page base class and the page manager: show and hide animations, data and refresh, the close rolls, the UI root.</summary>
public class PageFrameworkTests
{
    /// <summary>A plain panel page that counts its refreshes.</summary>
    private sealed class CountingPage : UIPage
    {
        public const string Path = "UIPrefab/TestCounting";
        public int Refreshes;

        /// <summary>
        /// With DoNothing there is no closing animation, so ClosePage takes effect within the call
        /// and the tests need not step frames.
        /// </summary>
        public CountingPage() : base(UIType.PopUp, UIMode.DoNothing, UICollider.None, Path) { }

        /// <summary>
        /// Replaces drawing with a count, so a test can tell a refresh from a show that left the
        /// page alone.
        /// </summary>
        public override void Refresh() => Refreshes++;
    }

    private static void RegisterCountingPage() =>
        Resources.RegisterTemplate(CountingPage.Path, () => PanelTemplate.Build("TestCounting", "Test"));

    [Fact]
    public void An_animated_page_grows_in_over_its_two_stages_and_shrinks_out_before_it_is_switched_off()
    {
        // With frames of 0.02 s the stage times fall on whole frames: 0.12 s is six of them.
        using var host = GameTestHost.Create(0.02f);
        PageMgr.ShowPage<UIShop>();
        var page = PageMgr.Find<UIShop>()!;
        var content = page.m_ContentTrans!;
        var bg = page.bgImg!;

        host.StepSeconds(0.06f);
        Assert.InRange(content.LocalScale.X, 0.3f, 1.1f);
        host.StepSeconds(0.06f);
        // The first stage ends at 0.12 s above full size, and the second settles back to one.
        // Depth is not scaled.
        Assert.Equal(1.15f, content.LocalScale.X, 2);
        Assert.Equal(1f, content.LocalScale.Z, 3);
        // The backdrop fades evenly over both stages, 0.28 s together, so it is at about 0.43
        // here.
        Assert.Equal(0.12f / 0.28f, bg.Color.A, 2);
        // The second stage starts on the frame after the first one completes.
        host.StepSeconds(0.18f);
        // 0.30 s have passed: 0.28 s of animation and the one frame between the stages.
        Assert.Equal(Vector3.One, content.LocalScale);
        Assert.Equal(1f, bg.Color.A, 3);
        Assert.Equal(Vector3.One, page.transform!.LocalScale);

        PageMgr.ClosePage<UIShop>();
        host.StepSeconds(0.08f);
        // Closing swells to the same 1.15 first, in 0.08 s, and only then shrinks.
        Assert.Equal(1.15f, content.LocalScale.X, 2);
        Assert.True(page.isActive());
        host.StepSeconds(0.16f);
        // Still active 0.24 s after the close call; the page goes off only with the next frame,
        // when the shrinking is done.
        Assert.True(page.isActive());
        host.StepSeconds(0.02f);
        Assert.False(page.isActive());
        Assert.False(page.gameObject!.ActiveSelf);
    }

    [Fact]
    public void A_page_that_does_not_animate_is_switched_off_at_once_and_fades_in_from_nothing_next_time()
    {
        using var host = GameTestHost.Create(0.02f);
        PageMgr.ShowPage<MergeGarage.Fight.UIEndFight>();
        var page = PageMgr.Find<MergeGarage.Fight.UIEndFight>()!;
        // Long enough for the backdrop to fade in, so a fade that started from the old alpha next
        // time would be noticed.
        host.StepSeconds(0.5f);
        PageMgr.ClosePage<MergeGarage.Fight.UIEndFight>();
        Assert.False(page.isActive());

        PageMgr.ShowPage<MergeGarage.Fight.UIEndFight>();
        host.Step();
        Assert.InRange(page.bgImg!.Color.A, 0f, 0.2f);
    }

    [Fact]
    public void An_open_page_takes_new_data_and_redraws_in_place_but_is_left_alone_without_data()
    {
        using var host = GameTestHost.Create();
        RegisterCountingPage();
        PageMgr.ShowPage<CountingPage>("first");
        var page = PageMgr.Find<CountingPage>()!;
        Assert.Equal((1, "first"), (page.Refreshes, page.m_data));

        // A show without data on an open page changes nothing: no refresh, and the old data stays.
        PageMgr.ShowPage<CountingPage>();
        Assert.Equal((1, "first"), (page.Refreshes, page.m_data));
        PageMgr.ShowPage<CountingPage>("second");
        Assert.Equal((2, "second"), (page.Refreshes, page.m_data));

        var screen = page.gameObject;
        PageMgr.ClosePage<CountingPage>();
        // Closing drops the data, so a later show without data cannot draw the old one.
        Assert.Null(page.m_data);
        PageMgr.ShowPage<CountingPage>();
        // The page object and its screen are kept over a close and used again, not rebuilt.
        Assert.Same(page, PageMgr.Find<CountingPage>());
        Assert.Same(screen, page.gameObject);
    }

    [Fact]
    public void Closing_a_page_that_was_never_opened_or_is_hidden_creates_nothing_and_rolls_nothing()
    {
        using var host = GameTestHost.Create();
        int banners = 0;
        TestDoors.PageCloseBanner = () => banners++;
        // The script is empty, as closing a page that does not exist should take no draw.
        RandomSource.Use(new ScriptedRandom());
        PageMgr.ClosePage<UIShop>();
        Assert.Null(PageMgr.Find<UIShop>());

        RegisterCountingPage();
        // One draw for two closes: the first takes it and shows a banner, and the second finds the
        // page hidden and must not roll.
        RandomSource.Use(new ScriptedRandom(99));
        PageMgr.ShowPage<CountingPage>();
        PageMgr.ClosePage<CountingPage>();
        PageMgr.ClosePage<CountingPage>();
        Assert.Equal(1, banners);
    }

    /// <summary>
    /// From level 12 the first draw is for the interstitial, which needs 80 or more, and the second
    /// for the banner, which needs 75 or more. The pair 79 and 74 misses both by one. At level 11
    /// there is a single draw, used for the banner, so 80 gives a banner and no interstitial.
    /// </summary>
    [Theory]
    [InlineData(12, new[] { 80, 75 }, true, true)]
    [InlineData(12, new[] { 79, 74 }, false, false)]
    [InlineData(11, new[] { 80 }, false, true)]
    [InlineData(11, new[] { 74 }, false, false)]
    public void Closing_a_shown_page_rolls_for_an_interstitial_from_level_twelve_and_for_a_banner(int level, int[] draws, bool interstitial, bool banner)
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        var shown = new List<string>();
        TestDoors.PageCloseInterstitial = _ => shown.Add("interstitial");
        TestDoors.PageCloseBanner = () => shown.Add("banner");
        Global.gPlayerData!.m_iPlayerLv = level;
        RegisterCountingPage();
        PageMgr.ShowPage<CountingPage>();

        // Set only after the launch and the show, so that these cannot use up draws meant for the
        // close.
        RandomSource.Use(new ScriptedRandom(draws));
        PageMgr.ClosePage<CountingPage>();

        Assert.Equal(interstitial, shown.Contains("interstitial"));
        Assert.Equal(banner, shown.Contains("banner"));
    }

    [Fact]
    public void A_button_routed_through_the_page_hands_its_name_to_the_handler_and_clicks_unless_it_is_the_one_key_buy()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        RegisterCountingPage();
        PageMgr.ShowPage<CountingPage>();
        var page = PageMgr.Find<CountingPage>()!;
        var close = page.transform!.Find(PanelPage.CloseButton)!;
        var heard = new List<string>();
        page.RegistBtnAndClick(PanelPage.CloseButton, heard.Add);

        var sources = SoundMgr.GetInstance().SourceList;
        // Counts the sources now playing the click clip, leaving other sounds out.
        int Playing() => sources.Count(s => s.IsPlaying && s.Clip == SoundMgr.GetClip(AudioType.umenucl01));
        host.Click(close.GetPath());
        Assert.Equal(["btnClose"], heard);
        Assert.Equal(1, Playing());

        // Lets the first click's sound run out; otherwise it would still be counted after the
        // second click.
        host.Step(60);
        // Renamed after the handler was registered: the name is read at the click, for the handler
        // and for the choice of sound. The path is asked for again because it contains the name.
        close.GameObject.Name = UIPage.SilentButtonName;
        host.Click(close.GetPath());
        Assert.Equal(["btnClose", UIPage.SilentButtonName], heard);
        Assert.Equal(0, Playing());
    }

    [Fact]
    public void The_ui_root_builds_its_camera_and_four_layers_and_switches_input_only_from_the_third_tutorial_step()
    {
        using var host = GameTestHost.Create();
        Global.Init(new PlayerData { iGuideId = GuideEnum.Guide02 });
        var root = UIRoot.Instance;
        Assert.Equal(UIRoot.UICullingMask, root.uiCamera!.CullingMask);
        // The layers sort ten apart, from normal at the bottom through fixed and popup to the mask
        // on top.
        Assert.Equal([0, 10, 20, 30], new[] { root.normalRoot, root.fixedRoot, root.popupRoot, root.maskRoot }.Select(t => t!.GameObject.GetComponent<Canvas>()!.SortingOrder));

        // At Guide02 the call is ignored and the event system stays on.
        UIRoot.EnableEventSystem(false);
        Assert.True(root.m_Sys!.GameObject.ActiveSelf);

        Global.gPlayerData!.iGuideId = GuideEnum.Guide03;
        UIRoot.EnableEventSystem(false);
        // From Guide03 on, disabling also hides the normal, popup and mask layers; the fixed layer
        // alone stays visible.
        Assert.False(root.m_Sys.GameObject.ActiveSelf);
        Assert.True(root.fixedRoot!.GameObject.ActiveSelf);
        Assert.False(root.normalRoot!.GameObject.ActiveSelf);
        Assert.False(root.popupRoot!.GameObject.ActiveSelf);
        Assert.False(root.maskRoot!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The wiring tables use these three names; ClosePath compares them with the last part of each
    /// path.
    /// </summary>
    private static readonly string[] CloseNames = ["btnClose", "ClosBtn", "CloseBtn"];

    // A page's close button: the button of its wiring table with one of the close names.
    private static string? ClosePath(UIPage page) =>
        page.Wiring.FirstOrDefault(e => e.Component == typeof(Button) && CloseNames.Contains(e.Path[(e.Path.LastIndexOf('/') + 1)..])).Path;

    [Fact]
    public void Every_page_opens_and_closes_through_its_close_button_without_a_missing_widget()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        using var log = Log.Capture();
        foreach (var type in PageSettingsTests.PageClasses().Where(t => t != typeof(UILoading) && t != typeof(UIGameMain)))
        {
            // Made only to read its name and wiring. The manager may already hold another instance
            // from the launch, so the shown page is looked up again below.
            var page = PageSettingsTests.NewPage(type);
            var close = ClosePath(page);
            if (close == null) continue; // closes by its own rules, tested with the page
            PageMgr.ShowPage(page.name, page);
            var shown = PageMgr.allPages![page.name];
            Assert.True(shown.isActive(), type.Name);
            // Gives the opening animation time before the click, and the same wait after it lets
            // an animated page finish closing before it is checked.
            host.Step(20);
            host.Click(shown.transform!.Find(close)!.GetPath());
            host.Step(20);
            Assert.False(shown.isActive(), type.Name);
        }
        Assert.Empty(log.Messages(LogLevel.Warning));
        Assert.Empty(log.Messages(LogLevel.Error));
    }
}

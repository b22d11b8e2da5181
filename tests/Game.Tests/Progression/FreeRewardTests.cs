/*
 * Runs the free reward pages inside a launched game whose two ad networks give scripted answers.
 * The nested Garage holds that world, collects tips and analytics, and offers the clicks and waits
 * the tests share. A typical test opens a page, clicks its video or diamond button, calls Settle
 * so that the report and the closing animation get through, and then reads the player data or the
 * car queue. Random draws and the date come from the static RandomSource and Clock.Source, which
 * have to be set before the page that reads them is shown.
 */
using Engine.UI;
using Engine.UI.Kit;
using Game.Tests.Ads;
using Game.Tests.Fight;
using Game.Tests.Garage;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.Progression;

/// <summary>The free reward pop-ups the garage opens: the air drop, the big free box, free diamonds and free gold.</summary>
public class FreeRewardTests
{
    // The whole game on scripted ad networks, with the tips it showed and the analytics it wrote.
    private sealed class Garage : IDisposable
    {
        /// <summary>
        /// Owned by this class and ended by Dispose, which makes the using statement in each test
        /// necessary.
        /// </summary>
        public readonly AdsWorld World;
        public readonly List<string> Tips = new();
        public readonly AnalyticsLines Analytics;

        public Garage(AdAnswer answer)
        {
            // Both networks get the same answer, so a result doesn't depend on which of them is
            // asked for the video.
            World = AdsWorld.Launch(AdsWorld.Answering(answer), AdsWorld.Answering(answer));
            // Takes the place of the tip page: the first data item, the tip's key, is kept for the
            // asserts.
            TipsMgr.OpenPage = data => Tips.Add((string)data[0]!);
            Analytics = new AnalyticsLines();
        }

        public PlayerData Data => Global.gPlayerData!;

        public T Open<T>() where T : UIPage, new() => RewardPages.Open<T>(World.Host);

        /// <summary>
        /// The page is searched by a path relative to itself, but the host clicks by full path,
        /// hence the conversion. A wrong path fails here on the null result.
        /// </summary>
        public void Click(UIPage page, string path) => World.Host.Click(page.transform!.Find(path)!.GetPath());

        public bool Interactable(UIPage page, string path) => page.transform!.Find(path)!.GameObject.GetComponent<Button>()!.Interactable;

        /// <summary>Lets a watched video's report arrive and a closing page finish its animation.</summary>
        public void Settle() => World.StepSeconds(AdsManager.RewardDelay + 0.4f);

        /// <summary>The one video still waiting for its end now ends as watched.</summary>
        public void FinishWatched()
        {
            // Single throws unless exactly one video is pending over both networks together, so
            // this line also checks that no second video was started.
            World.Max.Unanswered.Concat(World.AdMob.Unanswered).Single().Finish(AdOutcome.Watched);
            Settle();
        }

        public int Queued => GarageScene.Board.CacheCarDataLength;

        /// <summary>
        /// Ends the parts in the reverse order of their creation: the analytics recorder goes
        /// before the game it listens to.
        /// </summary>
        public void Dispose()
        {
            Analytics.Dispose();
            World.Dispose();
        }
    }

    // ---- the air drop ----

    // "FreeBonus" weighs its two rows 50 and 50: the running sums are 50 and 100, and a row wins once its sum is above the draw.
    [Theory]
    [InlineData(0, 1, "5")]
    [InlineData(49, 1, "5")]
    [InlineData(50, 2, "4")]
    [InlineData(99, 2, "4")]
    public void The_air_drop_draws_its_reward_by_weight_with_a_strict_running_sum(int draw, int id, string shown)
    {
        using var garage = new Garage(AdAnswer.Watched);
        // The scripted draw is in place only while the page is shown. An ordinary seeded generator
        // follows, so that later draws by the game don't use up or depend on the script.
        RandomSource.Use(new ScriptedRandom(draw));
        PageMgr.ShowPage<UIFreeBonus>();
        RandomSource.Use(new Random(1));
        var page = PageMgr.Find<UIFreeBonus>()!;

        // Draw 49 is below the first sum of 50 and gives row 1. Draw 50 isn't below it, so the
        // search goes on to the sum of 100 and gives row 2.
        Assert.Equal((id, shown, "3"), (page.rewardID, page.m_NumTxt!.Content, page.m_DiamondTxt!.Content));
        Assert.Equal(id == 1 ? Look.Coin.Path : UIFreeBonus.CarsIcon, page.m_Icon!.Sprite!.Name);
    }

    [Fact]
    public void The_air_drop_draws_again_on_every_show()
    {
        using var garage = new Garage(AdAnswer.Watched);
        var ids = new List<int>();
        foreach (var draw in new[] { 10, 90, 20 })
        {
            RandomSource.Use(new ScriptedRandom(draw));
            PageMgr.ShowPage<UIFreeBonus>();
            RandomSource.Use(new Random(1));
            ids.Add(PageMgr.Find<UIFreeBonus>()!.rewardID);
            PageMgr.ClosePage<UIFreeBonus>();
            // Lets the closing animation end before the next show, so each round starts from a
            // closed page.
            garage.Settle();
        }
        Assert.Equal([1, 2, 1], ids);
    }

    /// <summary>
    /// The price is 3 diamonds: 10 leaves 7, and exactly 3 is enough and leaves 0. Row 1 pays 60
    /// seconds of five-fold gold, row 2 pays four cars.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 7, 60f, 0, "coin,freeBonusCoinHint")]
    [InlineData(10, 2, 7, 0f, 4, "big_box,freeBonusCarHint")]
    [InlineData(3, 1, 0, 60f, 0, "coin,freeBonusCoinHint")]
    public void The_air_drop_for_diamonds_pays_its_reward_closes_and_shows_its_hint(int diamonds, int id, int left, float fiveFold, int cars, string hint)
    {
        using var garage = new Garage(AdAnswer.Watched);
        garage.Data.iOwnDiamond = diamonds;
        var fiveFoldRefreshes = GarageScene.Record(EventKeys.Refresh_5_SpeedUp);
        // 0 and 99 are the outer ends of the draw, so each lands in its own row whatever happens
        // at the border of 50.
        RandomSource.Use(new ScriptedRandom(id == 1 ? 0 : 99));
        var page = garage.Open<UIFreeBonus>();
        RandomSource.Use(new Random(1));

        garage.Click(page, UIFreeBonus.DiamondBtnPath);
        // The tap takes a frame, which the five-fold gold already counts down.
        Assert.Equal((left, fiveFold, cars), (garage.Data.iOwnDiamond, MathF.Ceiling(garage.Data.Money5Time), garage.Queued));
        // Must come after the time was read: the wait would count the five-fold gold down further
        // than the rounding up can hide.
        garage.Settle();

        Assert.Equal(id == 1 ? 1 : 0, fiveFoldRefreshes.Count);
        // The list may be null when gold was paid. An empty list then stands in for it, and
        // Assert.All passes on an empty list.
        Assert.All(garage.Data.CacheCarDataList ?? [], box => Assert.Equal(CarBoxType.Type02, box.BoxType));
        Assert.False(page.isActive());
        // Without an open hint page the actual value is an empty string, so a missing hint fails
        // as a plain text difference and not as a null reference.
        Assert.Equal(hint, PageMgr.Find<UIScreenHint>()?.isActive() == true ? HintShown() : "");
        Assert.Empty(garage.Tips);
    }

    private static string HintShown()
    {
        var hint = PageMgr.Find<UIScreenHint>()!;
        // The switch binds tighter than the plus signs, so it translates only the description, and
        // the icon name without its folder goes in front. An unknown text is returned as it is and
        // shows up in the failed assert.
        return hint.m_Icon!.Sprite!.Name[UIScreenHint.IconFolder.Length..] + "," + hint.m_DescText!.Content switch
        {
            "Five times the coins!" => "freeBonusCoinHint",
            "Four free cars!" => "freeBonusCarHint",
            "Free cars" => "hintFreeCars",
            var other => other,
        };
    }

    [Fact]
    public void Too_few_diamonds_for_the_air_drop_shows_the_tip_and_leaves_the_page_open()
    {
        using var garage = new Garage(AdAnswer.Watched);
        // One diamond below the price of 3.
        garage.Data.iOwnDiamond = 2;
        var page = garage.Open<UIFreeBonus>();
        garage.Click(page, UIFreeBonus.DiamondBtnPath);

        Assert.Equal(["DiamondUnEnough"], garage.Tips);
        Assert.Equal((2, 0f, 0), (garage.Data.iOwnDiamond, garage.Data.Money5Time, garage.Queued));
        Assert.True(page.isActive());
        // The button has to work again after the refusal, or the player could not pay after
        // getting more diamonds.
        Assert.True(garage.Interactable(page, UIFreeBonus.DiamondBtnPath));
    }

    [Fact]
    public void Closing_the_air_drop_untaken_ends_its_display_and_starts_the_next_countdown()
    {
        using var garage = new Garage(AdAnswer.Watched);
        // Sets up a drop on display: no countdown running and 12 seconds left to show. Closing
        // ends the display and starts a countdown of 300 seconds, rounded up below because frames
        // have already run.
        garage.Data.FreeBonusTime = 0f;
        garage.Data.ShowFreeBonusTime = 12f;
        var page = garage.Open<UIFreeBonus>();
        garage.Click(page, UIFreeBonus.CloseBtnPath);

        Assert.Equal((0f, 300f), (garage.Data.ShowFreeBonusTime, MathF.Ceiling(garage.Data.FreeBonusTime)));
        Assert.Null(PageMgr.Find<UIScreenHint>());
    }

    [Theory]
    [InlineData(nameof(UIFreeBonus))]
    [InlineData(nameof(UIFreeBox))]
    public void The_air_drop_and_the_big_box_hold_back_waiting_cars_while_they_are_open(string name)
    {
        using var garage = new Garage(AdAnswer.Watched);
        var main = UIGameMain.Instance!;
        // Set to true first, so that the false after opening can only come from the page itself.
        main.IsCanRefreshCacheData = true;
        UIPage page = name == nameof(UIFreeBonus) ? garage.Open<UIFreeBonus>() : garage.Open<UIFreeBox>();
        Assert.False(main.IsCanRefreshCacheData);

        PageMgr.ClosePage(page);
        Assert.True(main.IsCanRefreshCacheData);
    }

    // ---- the big free box ----

    [Fact]
    public void The_big_box_queues_four_cars_for_a_watched_video_and_shows_its_hint()
    {
        using var garage = new Garage(AdAnswer.Watched);
        var page = garage.Open<UIFreeBox>();
        Assert.Equal("Free cars", page.m_DescText!.Content);
        Assert.Equal(UIScreenHint.IconFolder + "big_box", page.m_Icon!.Sprite!.Name);

        garage.Click(page, UIFreeBox.VideoBtnPath);
        garage.Settle();

        Assert.Equal(4, garage.Queued);
        Assert.False(page.isActive());
        Assert.Equal("big_box,hintFreeCars", HintShown());
    }

    // ---- the rule of every paying page ----

    public static TheoryData<string> VideoPages => new() { nameof(UIFreeBonus), nameof(UIFreeBox), nameof(UIFreeDiamond), nameof(UIFreeMoney) };

    /// <summary>
    /// The last arm takes any other name. A page added to VideoPages without an arm here would
    /// silently test the free gold page again.
    /// </summary>
    private static (UIPage Page, string Button) OpenVideoPage(Garage garage, string name) => name switch
    {
        nameof(UIFreeBonus) => (garage.Open<UIFreeBonus>(), UIFreeBonus.VideoBtnPath),
        nameof(UIFreeBox) => (garage.Open<UIFreeBox>(), UIFreeBox.VideoBtnPath),
        nameof(UIFreeDiamond) => (garage.Open<UIFreeDiamond>(), UIFreeDiamond.ClaimBtnPath),
        _ => (garage.Open<UIFreeMoney>(), UIFreeMoney.ClaimBtnPath),
    };

    // Whatever a page pays: gold, diamonds, five-fold gold or waiting cars.
    private static (decimal, int, float, int) Paid(Garage garage) => (garage.Data.nOwnMoney, garage.Data.iOwnDiamond, garage.Data.Money5Time, garage.Queued);

    /// <summary>
    /// AdAnswer.Never keeps the video pending, which gives the test time to look at the buttons and
    /// to click a second time before the end comes.
    /// </summary>
    [Theory]
    [MemberData(nameof(VideoPages))]
    public void A_pending_video_turns_the_paying_buttons_off_and_pays_once_when_it_ends_watched(string name)
    {
        using var garage = new Garage(AdAnswer.Never);
        var (page, button) = OpenVideoPage(garage, name);
        var before = Paid(garage);

        garage.Click(page, button);
        Assert.False(garage.Interactable(page, button));
        // The click on the disabled button must not request another video. Assert.Single counts
        // the pending ones over both networks.
        garage.Click(page, button);
        Assert.Single(garage.World.Max.Unanswered.Concat(garage.World.AdMob.Unanswered));

        garage.FinishWatched();
        Assert.NotEqual(before, Paid(garage));
        Assert.False(page.isActive());
    }

    [Theory]
    [MemberData(nameof(VideoPages))]
    public void A_video_that_ends_after_the_page_closed_pays_nothing(string name)
    {
        using var garage = new Garage(AdAnswer.Never);
        var (page, button) = OpenVideoPage(garage, name);
        var before = Paid(garage);
        using var log = Log.Capture();

        garage.Click(page, button);
        // The page closes while its video is still running. The report that arrives afterwards has
        // lost its page, so the balance must stay the same and an info line must be logged.
        PageMgr.ClosePage(page);
        garage.FinishWatched();

        Assert.Equal(before, Paid(garage));
        Assert.Contains(log.Messages(LogLevel.Info), m => m.Contains("late video report", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(VideoPages))]
    public void A_video_refused_offline_gives_the_buttons_back_and_pays_nothing(string name)
    {
        using var garage = new Garage(AdAnswer.Watched);
        var (page, button) = OpenVideoPage(garage, name);
        var before = Paid(garage);
        // Set after the page is open and just before the click. The networks would answer as
        // watched, so only the missing connection can hold back the payment.
        Application.InternetReachability = NetworkReachability.NotReachable;

        garage.Click(page, button);

        Assert.Equal(before, Paid(garage));
        Assert.True(page.isActive());
        Assert.True(garage.Interactable(page, button));
        Assert.Equal(["NoNetwork"], garage.Tips);
    }

    [Theory]
    [MemberData(nameof(VideoPages))]
    public void A_video_that_never_reports_gives_the_buttons_back_after_the_wait(string name)
    {
        using var garage = new Garage(AdAnswer.Never);
        var (page, button) = OpenVideoPage(garage, name);
        garage.Click(page, button);
        // Steps just past the longest wait. The video is still unanswered, so it's the time limit
        // that gives the buttons back.
        garage.World.Host.StepSeconds(PayGuard.GiveUpSeconds + 0.1f);

        Assert.True(garage.Interactable(page, button));
        // The close button is checked too, because a page that kept it disabled would hold the
        // player on it.
        Assert.True(garage.Interactable(page, "Content/CloseBtn"));
    }

    // ---- free diamonds ----

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void Free_diamonds_offer_three_to_five_drawn_on_show_and_pay_them_for_a_watched_video(int draw)
    {
        // The draws 3 and 5 are the two ends of the offer. The scripted value has to appear as the
        // number on the page unchanged.
        using var garage = new Garage(AdAnswer.Watched);
        var draws = new RecordingRandom();
        RandomSource.Use(new ScriptedRandom(draw));
        PageMgr.ShowPage<UIFreeDiamond>();
        var page = PageMgr.Find<UIFreeDiamond>()!;
        // The second show draws from the recorder, which keeps the ranges it was asked for.
        RandomSource.Use(draws);
        Assert.Equal(draw.ToString(System.Globalization.CultureInfo.InvariantCulture), page.num!.Content);

        PageMgr.ClosePage(page);
        garage.Settle();
        PageMgr.ShowPage<UIFreeDiamond>();
        // The upper bound of Random.Next is exclusive, so Most + 1 is needed for Most itself to
        // come up.
        Assert.Contains((UIFreeDiamond.Fewest, UIFreeDiamond.Most + 1), draws.IntRanges);
        // Read from the page because this value was drawn freely. The payment has to match the
        // offer, whatever it is.
        int offered = page.money;
        garage.World.Host.Step(30);

        garage.Click(page, UIFreeDiamond.ClaimBtnPath);
        garage.Settle();
        Assert.Equal(offered, garage.Data.iOwnDiamond);
        Assert.False(page.isActive());
    }

    // ---- free gold ----

    // The gold car of a new player is car 1, price 100.
    [Fact]
    public void Free_gold_shows_and_pays_the_full_price_twice_a_day_then_half_twice_then_thirty_percent()
    {
        using var garage = new Garage(AdAnswer.Watched);
        // A clock that stands still keeps all six claims on one date, otherwise a run over
        // midnight would start the count again.
        Clock.Source = new Clock.Manual(new DateTime(2024, 5, 7, 9, 0, 0));
        var paid = new List<decimal>();
        var shown = new List<string>();
        for (int claim = 0; claim < 6; claim++)
        {
            decimal before = garage.Data.nOwnMoney;
            var page = garage.Open<UIFreeMoney>();
            shown.Add(page.num!.Content);
            garage.Click(page, UIFreeMoney.ClaimBtnPath);
            garage.Settle();
            paid.Add(garage.Data.nOwnMoney - before);
        }
        // With a price of 100, claims 1 and 2 pay 100, claims 3 and 4 pay 50, and from claim 5 on
        // each pays 30. The same numbers must have been on the page before the click.
        Assert.Equal([100m, 100m, 50m, 50m, 30m, 30m], paid);
        Assert.Equal(["100", "100", "50", "50", "30", "30"], shown);
        Assert.Equal((6, 20240507), (garage.Data.FreeGetCoinNum, garage.Data.FreeGetCoinTime));
        // The gateway keeps the load callback and never runs it, so no "gt_ad_send" comes.
        string ad = $"{UIFreeMoney.AdType} {UIFreeMoney.AdPosition} {UIFreeMoney.AdReason} {UIFreeMoney.AdReasonId}";
        // Each claim gives one request line followed by one show line, so six claims make twelve
        // lines in alternating order.
        Assert.Equal(Enumerable.Repeat(new[] { "gt_ad_request " + ad, "gt_ad_show " + ad }, 6).SelectMany(pair => pair),
            garage.Analytics.Events("ad_type", "ad_position", "ad_reason", "ad_reasonid").Where(e => e.StartsWith("gt_ad_", StringComparison.Ordinal)));
    }

    // Four claims were counted on the stored date; today decides whether the count goes on (30 %) or starts again (full price).
    [Theory]
    [InlineData(20240507, 2024, 5, 7, 30, 4)]
    [InlineData(20240507, 2024, 5, 8, 100, 0)]
    [InlineData(20240507, 2024, 6, 7, 100, 0)]
    [InlineData(20230507, 2024, 5, 7, 100, 0)]
    [InlineData(7, 2024, 5, 7, 100, 0)]
    public void Free_gold_counts_claims_by_calendar_date(int stored, int year, int month, int day, int offered, int count)
    {
        // The stored date is year, month and day in one number, and the whole of it must match.
        // The rows with the same day in another month or year, and a stored 7 on the 7th, catch a
        // comparison by day alone.
        using var garage = new Garage(AdAnswer.Watched);
        Clock.Source = new Clock.Manual(new DateTime(year, month, day, 12, 0, 0));
        garage.Data.FreeGetCoinNum = 4;
        garage.Data.FreeGetCoinTime = stored;

        var page = garage.Open<UIFreeMoney>();

        // Opening the page is enough to reset an outdated count to 0; no claim is needed.
        Assert.Equal((offered, count), ((int)page.money, garage.Data.FreeGetCoinNum));
    }

    [Fact]
    public void A_claim_after_midnight_counts_on_the_new_day_and_pays_what_was_shown()
    {
        using var garage = new Garage(AdAnswer.Watched);
        // Ten seconds before midnight, so the advance of one minute falls between showing the
        // offer and claiming it.
        var clock = new Clock.Manual(new DateTime(2024, 5, 7, 23, 59, 50));
        Clock.Source = clock;
        garage.Data.FreeGetCoinNum = 4;
        garage.Data.FreeGetCoinTime = 20240507;
        var page = garage.Open<UIFreeMoney>();
        decimal before = garage.Data.nOwnMoney;

        clock.Advance(TimeSpan.FromMinutes(1));
        garage.Click(page, UIFreeMoney.ClaimBtnPath);
        garage.Settle();

        // The offer of 30 was made with four claims counted and is kept. The claim itself counts
        // as number 1 of the new date, not as number 5.
        Assert.Equal((30m, 1, 20240508), (garage.Data.nOwnMoney - before, garage.Data.FreeGetCoinNum, garage.Data.FreeGetCoinTime));
    }
}

/*
 * Takes the sign-in page through claims, videos, lost connections and relaunches, and checks what
 * is paid and what is remembered. Expected rewards come from a table of seven rows through Reward,
 * and gains are measured against a wallet snapshot by the helpers of RewardPages. The claimed
 * state lives in the sign-in manager and in a stored date, and the place in the cycle in the
 * player data, so the tests look at both. Tests that need a certain date put a manual clock in
 * place before the launch.
 */
using Engine.Hosting;
using Game.Tests.Ads;
using Game.Tests.Startup;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;
using Tools;
using static Game.Tests.Progression.RewardPages;

namespace Game.Tests.Progression;

/// <summary>The sign-in page: the seven-day cycle, the double by video, and one payment per show and per day.</summary>
public class SignInPageTests
{
    // The shipped "daysLogin" rows: kind (1 gold), plain amount, doubled amount.
    private static readonly (int Kind, int Reward, int Double)[] Rows =
        [(1, 2000, 4000), (2, 5, 10), (1, 10000, 20000), (2, 10, 20), (1, 50000, 100000), (2, 20, 40), (2, 50, 100)];

    /// <summary>
    /// The row counts from zero and the result has the shape of Paid: gold first, then diamonds.
    /// Row 1 doubled gives (0, 10), as its kind is not gold.
    /// </summary>
    private static (decimal, int) Reward(int row, bool doubled)
    {
        var (kind, plain, twice) = Rows[row];
        int amount = doubled ? twice : plain;
        return kind == 1 ? (amount, 0) : (0m, amount);
    }

    // A later run on another date: the manager decides again whether today is claimed.
    private static void NewDay(Clock.Manual clock, DateTime day)
    {
        // The clock has to move first, because the manager compares the stored claim with the
        // current date when it initialises.
        clock.Now = day;
        SignInMgr.GetInstance().InitSignInDateTime();
    }

    [Fact]
    public void Claims_run_through_the_seven_rows_over_missed_days_and_a_month_then_start_at_day_one_again()
    {
        using var host = GameTestHost.Create();
        var clock = new Clock.Manual(new DateTime(2026, 3, 1, 9, 0, 0));
        Clock.Source = clock;
        Launch.ToMainPage(host);
        // Eight claims for seven rows. The gaps from 2 to 5 March and on to 5 April must not skip
        // or reset a row, and the eighth claim must land on day one.
        DateTime[] days =
        [
            new(2026, 3, 1, 9, 0, 0), new(2026, 3, 2, 23, 59, 0), new(2026, 3, 5, 0, 0, 1), new(2026, 4, 5, 12, 0, 0),
            new(2026, 4, 6, 8, 0, 0), new(2026, 4, 7, 8, 0, 0), new(2026, 4, 8, 8, 0, 0), new(2026, 4, 9, 8, 0, 0),
        ];
        for (int i = 0; i < days.Length; i++)
        {
            NewDay(clock, days[i]);
            var page = Open<UISignIn>(host);
            Assert.True(page.signInButton!.GameObject.ActiveSelf, $"claim {i + 1}");
            var marked = page.items.Where(c => c.curDay!.ActiveSelf).Select(c => c.day);
            // Exactly one cell is marked as current. For the eighth claim i is 7, so 7 % 7 + 1
            // gives day 1.
            Assert.Equal([i % 7 + 1], marked);

            var before = Wallet();
            Click(host, page.signInButton);
            Assert.Equal(Reward(i % 7, false), Paid(before));
            Assert.False(page.signInButton.GameObject.ActiveSelf);
            Assert.True(page.m_ReceivedText!.GameObject.ActiveSelf);
            // The stored count is the day within the cycle, not a running total: after the eighth
            // claim it is 1 again.
            Assert.Equal(i % 7 + 1, Global.gPlayerData!.signInDays);
            // After the seventh claim the page shows the whole cycle as done, with no current day.
            // The restart shows only on the next day's open.
            if (i == 6)
            {
                Assert.All(page.items, c => Assert.True(c.signedInFlag!.ActiveSelf));
                Assert.All(page.items, c => Assert.False(c.curDay!.ActiveSelf));
            }
            // Each day needs a fresh show, so the page must be fully closed before the next turn
            // of the loop.
            PageMgr.ClosePage<UISignIn>();
            host.Step(30);
        }
    }

    [Fact]
    public void A_second_open_the_same_day_shows_the_day_as_claimed_and_pays_nothing()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        var page = Open<UISignIn>(host);
        Click(host, page.signInButton);
        PageMgr.ClosePage<UISignIn>();
        host.Step(30);

        var before = Wallet();
        page = Open<UISignIn>(host);
        Assert.False(page.signInButton!.GameObject.ActiveSelf);
        Assert.False(page.doubleButton!.GameObject.ActiveSelf);
        // The button is hidden, so the handler is called directly to prove that the claim itself
        // refuses and does not rely on the button.
        page.OnSigninClick();
        Assert.Equal((0m, 0), Paid(before));
        Assert.Equal(1, Global.gPlayerData!.signInDays);
    }

    [Fact]
    public void A_pending_video_disables_both_claims_and_its_report_pays_the_double_once()
    {
        using var world = AdsWorld.Launch(Viewer(), Viewer());
        var host = world.Host;
        var page = Open<UISignIn>(host);
        var before = Wallet();

        Click(host, page.doubleButton);
        Assert.False(page.signInButton!.Interactable);
        Assert.False(page.doubleButton!.Interactable);
        // A plain claim during the video must pay nothing, or the report that follows would pay
        // the day a second time.
        page.OnSigninClick();
        Assert.Equal((0m, 0), Paid(before));

        Watch(host);
        world.StepSeconds(0.5f);
        Assert.Equal(Reward(0, true), Paid(before));
        // Once the double is paid, neither another claim nor a repeated report may add to it or
        // advance the day.
        page.OnSigninClick();
        page.RewardResut(true);
        Assert.Equal(Reward(0, true), Paid(before));
        Assert.Equal(1, Global.gPlayerData!.signInDays);
    }

    [Fact]
    public void A_video_reported_after_the_page_closed_pays_nothing_and_the_next_show_can_claim()
    {
        using var world = AdsWorld.Launch(Viewer(), Viewer());
        var host = world.Host;
        var page = Open<UISignIn>(host);
        var before = Wallet();
        Click(host, page.doubleButton);
        // Closing the page gives up the pending double. The video is still watched to the end, so
        // its report arrives for a show that is over.
        PageMgr.ClosePage<UISignIn>();
        Watch(host);
        world.StepSeconds(0.5f);
        Assert.Equal((0m, 0), Paid(before));
        // The day must stay open, as nothing was paid for it.
        Assert.False(SignInMgr.GetInstance().IsSignIn);

        page = Open<UISignIn>(host);
        // The page must not carry the lock from the abandoned video into its next show, or the
        // player could not claim.
        Assert.True(page.signInButton!.Interactable);
        Click(host, page.signInButton);
        Assert.Equal(Reward(0, false), Paid(before));
    }

    /// <summary>
    /// Neither answer brings a reward report. The page has to release its buttons by itself within
    /// the 5.5 s, both for an ad closed early and for one that failed to display.
    /// </summary>
    [Theory]
    [InlineData(AdAnswer.ClosedEarly, 5.5f)]
    [InlineData(AdAnswer.DisplayFailed, 5.5f)]
    public void A_video_that_never_reports_gives_the_buttons_back_and_the_page_stays_closable(AdAnswer answer, float wait)
    {
        using var world = AdsWorld.Launch(AdsWorld.Answering(answer), AdsWorld.Answering(answer));
        var host = world.Host;
        var page = Open<UISignIn>(host);
        Click(host, page.doubleButton);
        Assert.False(page.signInButton!.Interactable);
        // The close stays usable during the wait, so a silent ad cannot trap the player on the
        // page.
        Assert.True(page.CloseBtn!.Interactable);

        world.StepSeconds(wait);
        Assert.True(page.signInButton.Interactable);
        Assert.True(page.doubleButton!.Interactable);
        Click(host, page.CloseBtn);
        host.Step(30);
        Assert.False(page.isActive());
    }

    [Fact]
    public void Offline_the_claim_shows_the_tip_and_claims_nothing()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        var page = Open<UISignIn>(host);
        Application.InternetReachability = NetworkReachability.NotReachable;
        var tips = new List<object?>();
        // The tips are caught here in place of opening their page, keeping the first argument, the
        // tip's key.
        TipsMgr.OpenPage = data => tips.Add(data[0]);
        var before = Wallet();

        Click(host, page.signInButton);
        Click(host, page.doubleButton);

        // One tip for each of the two taps. The first refusal must leave the second button
        // working, or the list would hold a single entry.
        Assert.Equal(["NoNetwork", "NoNetwork"], tips);
        Assert.Equal((0m, 0), Paid(before));
        Assert.True(page.signInButton!.Interactable);
        Assert.False(SignInMgr.GetInstance().IsSignIn);
    }

    [Fact]
    public void The_claim_is_on_disk_at_once_with_its_reward_and_the_close_waits_for_the_coin_fly()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        var page = Open<UISignIn>(host);
        Click(host, page.signInButton);
        // The claim locks the close while the coins fly.
        Assert.False(page.CloseBtn!.Interactable);

        // The save is written in the background, so the file can be read back only after this
        // wait.
        Assert.True(StorageTool.WaitForPendingSaves(TimeSpan.FromSeconds(5)));
        var saved = new PlayerData();
        StorageTool.LoadClassFromLocal(ref saved);
        // Loading into a separate object compares the disk with memory: the day and its reward
        // have to be saved together, or a restart could keep one without the other.
        Assert.Equal((1, Global.gPlayerData!.nOwnMoney), (saved.signInDays, saved.nOwnMoney));
        // The claim date is stored apart from the player data, in the preferences. Only its date
        // part is compared, so the time of day does not matter.
        Assert.StartsWith(Clock.Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), Prefs.GetString(SignInMgr._SIGN_IN_KEY, ""));

        // With the fallback time over, the close must be usable again.
        host.StepSeconds(UISignIn.CloseFallbackSeconds);
        Assert.True(page.CloseBtn.Interactable);
    }

    [Fact]
    public void The_side_menu_opens_the_page_and_a_claim_turns_its_red_points_off()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        PageMgr.ShowPage<UIbroadside>();
        var menu = PageMgr.Find<UIbroadside>()!;
        // A new player has not claimed yet, so the point is on before the menu is used.
        Assert.True(menu.m_SignInRedPoint!.GameObject.ActiveSelf);
        host.Click(menu.transform!.Find("Content/ShowBtn")!.GetPath());
        host.StepSeconds(0.3f);
        Click(host, menu.m_LoginBtn);
        host.Step(30);

        var page = PageMgr.Find<UISignIn>()!;
        Assert.True(page.isActive());
        Click(host, page.signInButton);

        Assert.False(menu.m_SignInRedPoint.GameObject.ActiveSelf);
        // The total point goes out as well, because the open sign-in was all that lit it here. The
        // menu was not shown again, so the claim itself has to update it.
        Assert.False(menu.m_TotalRedPoint!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_relaunch_the_same_day_after_a_claim_keeps_the_day_claimed()
    {
        var clock = new Clock.Manual(new DateTime(2026, 3, 1, 9, 0, 0));
        using var host = GameTestHost.Create();
        Clock.Source = clock;
        Launch.ToMainPage(host);
        Click(host, Open<UISignIn>(host).signInButton);
        // The first run must quit before the second starts on the same data folder, since the
        // second one reads what the first left there.
        Assert.True(host.Quit());

        using var again = GameTestHost.Create(dataFolder: host.DataFolder);
        // Twelve hours later on the same date, so only the calendar day can keep the claim valid.
        Clock.Source = new Clock.Manual(new DateTime(2026, 3, 1, 21, 0, 0));
        Launch.ToMainPage(again);
        var before = Wallet();
        var page = Open<UISignIn>(again);

        Assert.False(page.signInButton!.GameObject.ActiveSelf);
        Assert.True(page.m_ReceivedText!.GameObject.ActiveSelf);
        // After the restart too, a direct call must not pay or advance the day.
        page.OnSigninClick();
        Assert.Equal((0m, 0), Paid(before));
        Assert.Equal(1, Global.gPlayerData!.signInDays);
    }
}

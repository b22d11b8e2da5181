/*
 * Wins a fight, then works the success page through clicks and through its handlers, and compares
 * the player's diamonds and gold before and after. Claim and video are two ways to one payment:
 * the first to pay settles the show, and later taps or late video reports must add nothing. After
 * paying, the garage page returns and the success page closes shortly after, with a timer as last
 * resort. The ad answer is chosen when the fight starts, so it must be passed to Won.
 */
using Engine.Hosting;
using Game.Tests.Ads;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.Fight;

/// <summary>The success page pays once: the plain claim or the video, then the diamonds fly and the garage comes back.</summary>
public class EndFightTests
{
    /// <summary>A won fight with car 7, its success page shown and the fight over.</summary>
    private static UIEndFight Won(HeadlessHost host, int mapLevel = 5, AdScript? ads = null, bool armed = true)
    {
        // Car 7 is fixed because the expected rewards are written out as numbers. Unless told
        // otherwise, a video is answered as watched.
        var fight = FightRun.Start(host, mapLevel, carId: 7, ads: ads ?? AdsWorld.Answering(AdAnswer.Watched));
        FightRun.Park(fight);
        // Three filled rings win the fight; its screen then goes inactive, which the wait below
        // looks for.
        for (int i = 0; i < 3; i++) FightRun.FillRing(host, fight);
        host.StepUntil(() => !FightRun.Screen.ActiveSelf, 200);
        // The page ignores taps for its first ArmSeconds. Tests that click at once need this wait,
        // or their click would pay nothing.
        if (armed) host.StepSeconds(UIEndFight.ArmSeconds);
        return PageMgr.Find<UIEndFight>()!;
    }

    [Fact]
    public void A_tap_meant_for_the_fight_that_lands_as_the_page_shows_pays_nothing_a_later_tap_pays()
    {
        using var host = GameTestHost.Create();
        var page = Won(host, armed: false);
        var (diamonds, gold) = Purse();

        // Clicked inside the ignored period. The wait that follows is long enough for a watched
        // video to pay, so an unchanged purse means that the tap was dropped and not merely slow.
        host.Click(PathOf(page.m_VideoBtn));
        host.StepSeconds(0.3f);
        Assert.Equal((diamonds, gold), Purse());

        host.StepSeconds(UIEndFight.ArmSeconds);
        host.Click(PathOf(page.m_BackBtn));
        Assert.Equal((diamonds + 1, gold + 7000m), Purse());
    }

    /// <summary>
    /// Taken as a pair of values, so an earlier copy does not change when the player is paid.
    /// </summary>
    private static (int Diamonds, decimal Gold) Purse() => (Global.gPlayerData!.iOwnDiamond, Global.gPlayerData.nOwnMoney);

    private static string PathOf(Engine.UI.Button? button) => button!.Transform.GetPath();

    [Fact]
    public void The_claim_pays_one_diamond_and_7000_gold_once_then_the_garage_comes_back_and_the_page_closes()
    {
        using var host = GameTestHost.Create();
        var page = Won(host);
        var (diamonds, gold) = Purse();

        host.Click(PathOf(page.m_BackBtn));
        Assert.Equal((diamonds + 1, gold + 7000m), Purse());
        Assert.False(page.m_BackBtn!.Interactable);
        Assert.False(page.m_VideoBtn!.Interactable);
        // The handlers are called directly because the host's clicks go through buttons that are
        // shut by now. The handlers themselves must refuse a second payment.
        page.OnBackClick("RewardBtn");
        page.OnVideoBtnClick("DoubleBtn");
        Assert.Equal((diamonds + 1, gold + 7000m), Purse());

        // The garage comes back when the diamonds have landed, well before the page's own last resort.
        host.StepUntil(() => UIGameMain.Instance!.isActive(), (int)(60 * (UIEndFight.ReturnAtLatest - 1f)));
        // The garage shows first and the success page is still open behind the change; it has to
        // be gone a quarter of a second later.
        Assert.True(page.isActive());
        host.StepSeconds(0.25f);
        Assert.False(page.isActive());
        Assert.Equal((diamonds + 1, gold + 7000m), Purse());
    }

    [Fact]
    public void A_watched_video_pays_five_diamonds_and_21000_gold_once_and_leaves_the_claim_shut()
    {
        using var host = GameTestHost.Create();
        var page = Won(host);
        var (diamonds, gold) = Purse();

        host.Click(PathOf(page.m_VideoBtn));
        // The claim is shut while the video runs, otherwise both could be taken.
        Assert.False(page.m_BackBtn!.Interactable);
        host.StepSeconds(0.3f);

        // The video pays 21000, three times the 7000 of the claim, and five diamonds in place of
        // one.
        Assert.Equal((diamonds + 5, gold + 21000m), Purse());
        Assert.True(page.Paying.Settled);
        page.OnBackClick("RewardBtn");
        Assert.Equal((diamonds + 5, gold + 21000m), Purse());
    }

    /// <summary>
    /// The numbers are the level the fight was started at: 2 asks for no interstitial and 3 does.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_claim_asks_for_an_interstitial_only_above_map_level_three(int foughtAt, bool interstitial)
    {
        using var host = GameTestHost.Create();
        var page = Won(host, foughtAt);
        // Capturing begins after the win, so ads asked for on the way there are not counted.
        using var log = Log.Capture();

        host.Click(PathOf(page.m_BackBtn));

        Assert.Equal(interstitial, log.Messages(LogLevel.Error).Contains("ShowInterstitialAd"));
    }

    [Fact]
    public void Offline_the_video_reports_not_watched_at_once_and_both_buttons_come_back()
    {
        using var host = GameTestHost.Create();
        var page = Won(host);
        var purse = Purse();
        // Set after the win, so only the video request meets the lost connection. No step follows
        // the click, which proves that the answer comes within the call.
        Application.InternetReachability = NetworkReachability.NotReachable;

        host.Click(PathOf(page.m_VideoBtn));

        Assert.True(page.m_BackBtn!.Interactable);
        Assert.True(page.m_VideoBtn!.Interactable);
        Assert.Equal(purse, Purse());
    }

    [Fact]
    public void A_video_that_never_reports_gives_the_buttons_back_and_its_late_reward_after_the_claim_pays_nothing()
    {
        using var host = GameTestHost.Create();
        var page = Won(host, ads: AdsWorld.Answering(AdAnswer.Never));
        var (diamonds, gold) = Purse();

        host.Click(PathOf(page.m_VideoBtn));
        host.StepSeconds(0.5f);
        // Half a second without a report is not enough to give up, so the claim must still be
        // shut.
        Assert.False(page.m_BackBtn!.Interactable);
        host.StepSeconds(PayGuard.GiveUpSeconds);
        Assert.True(page.m_BackBtn.Interactable);

        host.Click(PathOf(page.m_BackBtn));
        using var log = Log.Capture();
        // Either ad kit may have taken the request, so both are searched. Single also makes sure
        // that exactly one rewarded video is open.
        var late = (AdKits.Max as SimulatedMaxSdk)!.Unanswered.Concat((AdKits.AdMob as SimulatedAdMob)!.Unanswered).Single(s => s.Kind == AdKind.Rewarded);
        late.Finish(AdOutcome.Watched);
        host.StepSeconds(0.5f);

        // Only the claim was paid; the late report is noted in the log and dropped, since the show
        // is settled.
        Assert.Equal((diamonds + 1, gold + 7000m), Purse());
        Assert.Contains(log.Messages(LogLevel.Info), m => m.StartsWith("UIEndFight: a late video report (watched) ignored", StringComparison.Ordinal));
    }

    // The last resort of a paid show must not close the next show of the page.
    [Fact]
    public void A_show_that_paid_does_not_send_the_next_show_back_to_the_garage()
    {
        using var host = GameTestHost.Create();
        var page = Won(host);
        host.Click(PathOf(page.m_BackBtn));
        host.StepUntil(() => !page.isActive(), 60 * 3);

        PageMgr.ShowPage<UIEndFight>();
        // Long enough for a return timer left over from the first show to run out and close this
        // one.
        host.StepSeconds(UIEndFight.ReturnAtLatest);

        Assert.True(page.isActive());
        // The new show starts with open buttons, although the first show had shut them when it
        // paid.
        Assert.True(page.m_BackBtn!.Interactable);
    }

    [Fact]
    public void Its_close_lets_the_garage_place_waiting_cars_again()
    {
        using var host = GameTestHost.Create();
        var page = Won(host);
        // Switched off by hand, so that only the closing of the page can switch it on again.
        UIGameMain.Instance!.IsCanRefreshCacheData = false;

        host.Click(PathOf(page.m_BackBtn));
        // Six seconds at 60 frames a second is only a limit; the wait ends as soon as the page
        // closes.
        host.StepUntil(() => !page.isActive(), 60 * 6);

        Assert.True(UIGameMain.Instance.IsCanRefreshCacheData);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_in_the_garage_its_music_plays_again_when_sound_is_on(bool sound)
    {
        using var host = GameTestHost.Create();
        var page = Won(host);
        // Set before the click, because the setting is read on the way back to the garage.
        Global.gPlayerData!.PlaySound = sound;

        host.Click(PathOf(page.m_BackBtn));
        host.StepUntil(() => !page.isActive(), 60 * 6);

        Assert.Equal(sound, SoundMgr.GetInstance().BGMusic!.IsPlaying);
    }
}

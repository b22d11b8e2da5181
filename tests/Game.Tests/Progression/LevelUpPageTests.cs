/*
 * Runs the level-up page in a headless host and judges it by its cells, its buttons and the change
 * in the player's gold and diamonds. The helpers here set the level and read the cells, while the
 * wallet, click and video helpers come in statically from RewardPages. Payment tests take a wallet
 * snapshot once the page is open, act on the page, then compare the gain. Where videos or
 * interstitials matter the launch goes through AdsWorld with two scripted networks, and elsewhere
 * through a plain host.
 */
using Engine.Hosting;
using Game.Tests.Ads;
using Game.Tests.Startup;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Progression;
using MergeGarage.UI;
using static Game.Tests.Progression.RewardPages;

namespace Game.Tests.Progression;

/// <summary>The level-up page: its cells from the level table, one payment per show, the double by video.</summary>
public class LevelUpPageTests
{
    private static UILevelUp Open(HeadlessHost host, int level)
    {
        // The level has to be in the player data before the page shows, because the cells and the
        // level text are filled from it. The type argument in the next call selects the generic
        // helper of RewardPages, not this method.
        Global.gPlayerData!.m_iPlayerLv = level;
        return Open<UILevelUp>(host);
    }

    // Each cell as shown: null when hidden, else its number and name.
    private static (string, string)?[] Cells(UILevelUp page) =>
        page.rewardImgs.Select(c => c.obj.ActiveSelf ? ((string, string)?)(c.numTxt!.Content, c.descTxt!.Content) : null).ToArray();

    [Fact]
    public void The_cells_show_the_new_slots_gold_and_diamonds_of_the_level_and_hide_what_it_does_not_bring()
    {
        // Level 5 brings all three rewards and level 1 has no new slot. Hidden cells stay in the
        // array as null, so the comparison also fixes the position of the cells that remain.
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);

        var page = Open(host, 5);
        Assert.Equal("5", page.LvText!.Content);
        Assert.Equal([("+1", "Carport"), ("+11.70k", "Coins"), ("+10", "Diamonds")], Cells(page));
        Assert.True(page.btnVideo!.GameObject.ActiveSelf);
        PageMgr.ClosePage<UILevelUp>();
        // The closed page needs frames to shrink away before the same page is shown for another
        // level.
        host.Step(30);

        page = Open(host, 1);
        Assert.Equal([null, ("+500", "Coins"), ("+6", "Diamonds")], Cells(page));
    }

    [Fact]
    public void A_level_without_gold_or_diamonds_has_no_double_and_its_close_pays_nothing()
    {
        using var host = GameTestHost.Create();
        // The table is rewritten in this host's own copy before the launch, so the game starts
        // with the edited row. The row begins with 2, the level opened below.
        var table = Path.Combine(Launch.CopyOfContent(host), "Data", "UserLevelData.txt");
        var lines = File.ReadAllLines(table);
        lines[2] = "2\t57\t4\t0\t0";
        File.WriteAllLines(table, lines);
        Launch.ToMainPage(host);
        var before = Wallet();

        var page = Open(host, 2);
        Assert.Equal([null, null, null], Cells(page));
        Assert.False(page.btnVideo!.GameObject.ActiveSelf);
        Click(host, page.btnClose);
        host.Step(30);

        // Closing must still work with nothing to pay: the wallet stays equal to the snapshot and
        // the page goes away.
        Assert.Equal((0m, 0), Paid(before));
        Assert.False(page.isActive());
    }

    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(4, false, 1)]
    public void The_close_and_the_backdrop_together_pay_once_and_an_interstitial_follows_from_level_four(int level, bool backdropFirst, int interstitials)
    {
        // Both networks close their ads early, so an interstitial ends without the player having
        // to tap anything.
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.ClosedEarly), AdsWorld.Answering(AdAnswer.ClosedEarly));
        var host = world.Host;
        var page = Open(host, level);
        // The expected amounts come from the page itself, which keeps this test independent of the
        // table's numbers. What it checks is that they are paid once.
        var expected = (page.rewardMoney, page.rewardDiamond);
        var before = Wallet();

        // The backdrop beside the panel, and the close button: one first, the other while the page shrinks away.
        void Backdrop() => host.ClickAt(new(12f, 640f));
        if (backdropFirst) Backdrop();
        else Click(host, page.btnClose);
        // The first tap has to pay before the page is gone; the same comparison after the second
        // one proves that nothing was added.
        Assert.Equal(expected, Paid(before));
        // The handler is called directly, so the second close reaches the page's code even if a
        // button tap would no longer get through while it shrinks.
        if (backdropFirst) page.onBtnClose();
        else Backdrop();
        host.Step(30);

        Assert.Equal(expected, Paid(before));
        Assert.False(page.isActive());
        // Either network may serve the interstitial, so the counts are added: 0 at level 3 and 1
        // at level 4.
        Assert.Equal(interstitials, world.AdMob.Count("show interstitial") + world.Max.Count("show interstitial"));
    }

    [Fact]
    public void A_watched_video_pays_twice_closes_and_shows_no_interstitial()
    {
        using var world = AdsWorld.Launch(Viewer(), Viewer());
        var host = world.Host;
        var page = Open(host, 6);
        var before = Wallet();

        Click(host, page.btnVideo);
        // While the video is pending only the double is locked. The close stays usable, so the
        // player can still take the plain reward.
        Assert.True(page.Paying.Pending);
        Assert.False(page.btnVideo!.Interactable);
        Assert.True(page.btnClose!.Interactable);
        Watch(host);
        world.StepSeconds(0.5f);

        // Level 6 brings 25800 gold and 11 diamonds, as the plain claim in the next test shows, so
        // the double is 51600 and 22.
        Assert.Equal((25800m * 2, 22), Paid(before));
        Assert.False(page.isActive());
        Assert.Equal(0, world.AdMob.Count("show interstitial") + world.Max.Count("show interstitial"));
    }

    [Fact]
    public void The_plain_claim_during_a_pending_video_pays_once_and_the_late_report_pays_nothing()
    {
        using var world = AdsWorld.Launch(Viewer(), Viewer());
        var host = world.Host;
        var page = Open(host, 6);
        var before = Wallet();
        Click(host, page.btnVideo);

        // The plain claim comes first and uses up this show's payment. The video is watched to its
        // end afterwards, so its report arrives at a page that has already paid.
        page.onBtnClose();
        Watch(host);
        world.StepSeconds(0.5f);

        Assert.Equal((25800m, 11), Paid(before));
        Assert.False(page.isActive());
    }

    [Fact]
    public void Offline_the_double_pays_nothing_and_leaves_the_page_open_with_both_buttons()
    {
        using var world = AdsWorld.Launch(Viewer(), Viewer());
        var host = world.Host;
        var page = Open(host, 6);
        // The connection drops only after the page is open, so the check has to happen at the tap.
        // Nothing may stay pending, or the video button would remain locked.
        Application.InternetReachability = NetworkReachability.NotReachable;
        var before = Wallet();

        Click(host, page.btnVideo);

        Assert.Equal((0m, 0), Paid(before));
        Assert.True(page.isActive());
        Assert.True(page.btnVideo!.Interactable);
        Assert.True(page.btnClose!.Interactable);
    }
}

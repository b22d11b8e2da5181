/*
 * Runs the main screen's periodic work and its one-key buy in a launched game. Two kinds of time
 * matter: stepping the host runs frames and timers, while idle time for the trash hint is read
 * from Clock, so those tests move both. The tutorial step Guide04 keeps timed drops away where a
 * test watches the queue. The buys paid by a video run in an AdsWorld whose answer comes only
 * after more steps, so the state can be checked or changed between the click and the report.
 */
using MergeGarage;
using Game.Tests.Ads;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;
using Game.Tests.UI;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Garage;

/// <summary>The garage tick (timed drops, the queue, the trash hint, the air drop) and the one-key buy paid by a video.</summary>
public class GarageTickTests
{
    private static UIGameMain Main => UIGameMain.Instance!;

    /// <summary>Every draw the lowest it may be: the first empty bay, a free upgrade always offered, no ad from a page close.</summary>
    private sealed class LowestRandom : Random
    {
        /// <summary>
        /// Only this overload is pinned; draws made through other methods of Random stay random.
        /// </summary>
        public override int Next(int minValue, int maxValue) => minValue;
    }

    [Theory]
    [InlineData(GuideEnum.Complete, 2)]
    [InlineData(GuideEnum.Guide04, 0)]
    public void After_the_tutorial_a_closed_box_drops_every_thirty_seconds(GuideEnum guide, int boxes)
    {
        using var host = GameTestHost.Create();
        Open(host, guide: guide);
        // Starts the countdown at a full 30 seconds, so drops fall at 30 and 60 and the extra 0.1
        // s takes in the second.
        Main.m_CurDropCarTime = 30f;
        host.StepSeconds(60.1f);
        Assert.Equal(boxes, Board.curArrItem.Count(s => s.IsHaveCars));
    }

    [Fact]
    public void Waiting_cars_are_placed_within_a_second_while_the_screen_shows_and_not_while_it_is_hidden()
    {
        using var host = GameTestHost.Create();
        Open(host, guide: GuideEnum.Guide04);
        Board.AddCacheCarData(Box(2, CarBoxType.Type02));
        // Queuing alone does not ask for placement; this flag tells the tick that there are cars
        // to place.
        Main.IsCanRefreshCacheData = true;
        PageMgr.ClosePage<UIGameMain>();
        // Two seconds are twice the time placement needs, so the car still waiting shows that the
        // hidden screen holds it back.
        host.StepSeconds(2f);
        Assert.Equal(1, Board.CacheCarDataLength);

        PageMgr.ShowPage<UIGameMain>();
        host.StepSeconds(1.05f);
        Assert.Equal(0, Board.CacheCarDataLength);
        Assert.Single(Board.curArrItem, s => s.CurCacheCarData?.BoxType == CarBoxType.Type02);
    }

    [Fact]
    public void The_shops_free_video_car_goes_on_the_board_or_waits_in_the_queue_when_it_is_full()
    {
        using var host = GameTestHost.Create();
        Open(host, guide: GuideEnum.Guide04);
        EventManager.Trigger(EventKeys.RefreshFreeGetCar, 3);
        Assert.Single(Board.curArrItem, s => s.CurCacheCarData is { BoxType: CarBoxType.Type01, carId: 3 });

        // Fills all four bays of level 1, the one with the box included, so the next car can only
        // go to the queue.
        Park(1, 2, 4, 5);
        EventManager.Trigger(EventKeys.RefreshFreeGetCar, 3);
        Assert.Equal(1, Board.CacheCarDataLength);
        Assert.True(Main.IsCanRefreshCacheData);
        // Bay 0 becomes the only free place, so the queued car must land there.
        Slot(0).DestroyItem();
        host.StepSeconds(1.05f);
        Assert.Equal(3, Slot(0).GunId);
    }

    [Fact]
    public void Twelve_different_cars_and_no_tap_for_ten_seconds_bring_the_trash_hint_a_tap_ends_it_for_sixty_seconds()
    {
        using var host = GameTestHost.Create();
        var clock = new Clock.Manual(new DateTime(2026, 6, 1, 12, 0, 0));
        Clock.Source = clock;
        Open(host, playerLevel: 30);
        bool armed = false;
        List<GameObject>? shown = null;
        int ended = 0;
        // These doors replace the guide with a flag: the hint can be shown only after
        // InitTrashGuide has armed it, and ending it disarms it again. What would be pointed at is
        // kept in shown.
        TestDoors.InitTrashGuide = () => armed = true;
        TestDoors.TrashGuide = () => armed ? list => shown = [.. list] : null;
        TestDoors.IsTrashGuideShowing = () => armed;
        TestDoors.EndTrashGuide = () => { armed = false; ended++; };
        // Twelve different levels leave no pair to merge. The lowest car stands in bay 11, which
        // is why the hint points there and at the trash.
        Park(12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1);
        Main.m_ScreenDownTime = clock.Now;

        // At 9 seconds of idle time the hint must stay away; the 2 seconds added later make 11,
        // past the limit of ten.
        clock.Advance(TimeSpan.FromSeconds(9));
        host.StepSeconds(2.1f);
        Assert.Null(shown);
        clock.Advance(TimeSpan.FromSeconds(2));
        host.StepSeconds(2.1f);
        Assert.Equal([Slot(11).GetItemObj(), Main.TrashObj!], shown);

        Main.OnScreenClick();
        Assert.Equal(1, ended);
        // Cleared so that a later value can only come from a new hint.
        shown = null;
        clock.Advance(TimeSpan.FromSeconds(30));
        host.StepSeconds(30f);
        Assert.Null(shown);
        // 30 and 31 seconds make 61 since the tap, just past the pause of sixty.
        clock.Advance(TimeSpan.FromSeconds(31));
        host.StepSeconds(31f);
        Assert.NotNull(shown);
    }

    [Theory]
    [InlineData(typeof(UIShop))]
    [InlineData(typeof(UINewItem))]
    public void The_trash_hint_waits_while_a_page_stands_over_the_garage_and_comes_once_it_is_closed(Type pageClass)
    {
        using var host = GameTestHost.Create();
        var clock = new Clock.Manual(new DateTime(2026, 6, 1, 12, 0, 0));
        Clock.Source = clock;
        Open(host, playerLevel: 30);
        Park(12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1);
        Main.m_ScreenDownTime = clock.Now;
        var page = PageSettingsTests.NewPage(pageClass);
        PageMgr.ShowPage(pageClass.Name, page);
        // The guide page may not exist before its first hint; that counts as not shown.
        bool HintShown() => PageMgr.Find<UIGuide>()?.isActive() == true;

        // Its mask would dim the page and take the tap meant for it.
        clock.Advance(TimeSpan.FromSeconds(20));
        host.StepSeconds(4.1f);
        Assert.False(HintShown());

        PageMgr.ClosePage(page);
        // The clock is not moved again: the 20 idle seconds already suffice, so closing the page
        // is all the hint was waiting for.
        host.StepSeconds(4.1f);
        Assert.True(HintShown());
    }

    [Fact]
    public void The_air_drop_entry_shows_at_its_level_and_a_tap_opens_its_page_and_restarts_nothing_until_its_display_ends()
    {
        using var host = GameTestHost.Create();
        Open(host, playerLevel: 4);
        // Open raises the level after the screen was first shown, so the screen is shown again to
        // decide about the entry at level 4.
        PageMgr.ClosePage<UIGameMain>();
        PageMgr.ShowPage<UIGameMain>();
        Assert.True(Main.m_FreeCars!.ActiveSelf);
        Assert.True(State.isShowAirDrop);

        host.Click(MainPath(UIGameMain.FreeCarsPath));
        Assert.False(Main.m_FreeCars.ActiveSelf);
        Assert.Equal(0f, State.FreeBonusTime);
        Assert.True(PageMgr.Find<UIFreeBonus>()?.isActive());

        // The entry's display time of 30 seconds has to run out before the wait for the next one
        // is set. Precision 0 forgives the fraction of a second already counted off.
        host.StepSeconds(30.1f);
        Assert.Equal(Excel_Conf.GetConfigFloatValue(Excel_Conf.FreeBonusTime), State.FreeBonusTime, 0);
    }

    [Fact]
    public void From_level_ten_the_41st_one_key_buy_is_paid_by_a_video_and_the_count_starts_again()
    {
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.Watched), AdsWorld.Answering(AdAnswer.Watched));
        var host = world.Host;
        State.iGuideId = GuideEnum.Complete;
        State.m_iPlayerLv = 12;
        Board.RefreshCarList();
        // Forty purchases of car 1 cost about 20000 gold in all, so money cannot stop the loop.
        State.nOwnMoney = 1_000_000_000m;
        world.StepSeconds(7f);
        for (int i = 0; i < UIGameMain.VideoBuyAfter; i++)
        {
            // Zeros empty the bays. A buy needs a free one, so a full board is cleared before the
            // next click.
            if (Board.GetNoHaveCarsLength() == 0) Park(new int[Board.curArrItem.Count]);
            host.Click(MainPath(UIGameMain.OneKeyBuyPath));
        }
        Assert.Equal(40, State.buyCarsNum[0]);
        Assert.Equal("Free", Main.m_OneKeyPriceText!.Content);
        Assert.True(Main.m_OneKeyVideoIcon!.GameObject.ActiveSelf);
        // Parked cars pay on timers with a random head start: with none left, no payout lands in the balance.
        Park(new int[Board.curArrItem.Count]);
        decimal gold = State.nOwnMoney;

        // The click resets the count and brings back the gold icon at once, but the purchase is
        // recorded only when the video reports.
        host.Click(MainPath(UIGameMain.OneKeyBuyPath));
        Assert.Equal(gold, State.nOwnMoney);
        Assert.True(Main.m_OneKeyGoldIcon!.GameObject.ActiveSelf);
        Assert.Equal(0, Main.m_oneKeyBuyCarCount);
        world.StepSeconds(0.5f);

        Assert.Equal(41, State.buyCarsNum[0]);
        // The car paid by the video is itself the first of the new round, so the count is 1 and
        // not 0.
        Assert.Equal(1, Main.m_oneKeyBuyCarCount);
        Assert.NotEqual("Free", Main.m_OneKeyPriceText.Content);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void When_the_video_of_a_buy_reports_late_a_car_no_longer_in_its_bay_gets_no_free_upgrade_roll(bool kept, bool offered)
    {
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.Watched), AdsWorld.Answering(AdAnswer.Watched));
        State.iGuideId = GuideEnum.Complete;
        State.m_iPlayerLv = 12;
        // Free upgrades are offered from highest car 7 on; below it neither case could show the
        // page.
        State.m_iMaxLockedCarId = 7;
        world.StepSeconds(7f);
        RandomSource.Use(new LowestRandom());
        // Presets the count instead of making the forty buys; the refresh after it puts the button
        // into its video state.
        Main.m_oneKeyBuyCarCount = UIGameMain.VideoBuyAfter;
        Main.RefreshBuyGunBtn(PowerUpMgr.getMostCostEffectiveCar());

        world.Host.Click(MainPath(UIGameMain.OneKeyBuyPath));
        // The car is in its bay before the video has reported. The lowest draw makes that bay 0,
        // and this gap is where the car can go missing.
        Assert.Equal(1, Slot(0).GunId);
        if (!kept) Slot(0).DestroyItem();
        world.StepSeconds(0.5f);

        Assert.Equal(offered, PageMgr.Find<UIFreeUp>()?.isActive() == true);
        // The purchase counts in both cases; losing the car costs only the upgrade roll and the
        // remembered last item.
        Assert.Equal(1, State.buyCarsNum[0]);
        Assert.Equal(kept ? Slot(0) : null, Main.m_CreateLastItem);
    }
}

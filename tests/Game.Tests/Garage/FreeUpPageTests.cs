/*
 * Opens UIFreeUp over a car in bay 0 and checks what paying, failing to pay or closing does to the
 * car, the diamonds and the offer's cooldown. Open prepares State and the bay first, then passes
 * the levels to add and the bay as page data. The page keeps working on that live bay, so a test
 * can change the car under it before clicking. The last test leaves the page aside at first and
 * checks how PowerUpMgr treats a cooldown stamp from the future.
 */
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.UI;
using MergeGarage.Shell;
using static Game.Tests.Garage.PageRun;

namespace Game.Tests.Garage;

/// <summary>The free upgrade pop-up: the car now and the car it becomes, paid by 3 diamonds or a video, once per show; every close stamps the cooldown.</summary>
public class FreeUpPageTests
{
    /// <summary>
    /// The defaults offer car 8 a rise to 10 with diamonds to spare and a video that is watched; a
    /// test names only what it changes. The caller disposes the run.
    /// </summary>
    private static (PageRun Run, UIFreeUp Page, CarItem Slot) Open(int level = 8, int plus = 2, int diamonds = 10, AdAnswer answer = AdAnswer.Watched, bool closedBox = false)
    {
        var run = Launch(answer);
        State.iOwnDiamond = diamonds;
        // The highest car equals the offered one, so the upgrade also unlocks a new highest car
        // and raises LockCars.
        State.m_iMaxLockedCarId = level;
        var slot = GarageScene.Slot(0);
        if (closedBox) slot.ActiveItems(GarageScene.Box(level, CarBoxType.Type01));
        else slot.ActiveItems(level);
        return (run, run.Open<UIFreeUp>(new object[] { plus, slot }), slot);
    }

    /// <summary>
    /// 36 + 2 would be 38, past the top level, so the page shows 37.
    /// </summary>
    [Theory]
    [InlineData(8, 2, "Lv.8", "Lv.10")]
    [InlineData(36, 2, "Lv.36", "Lv.37")]
    public void The_page_shows_the_car_and_the_level_it_reaches_at_most_the_top_level(int level, int plus, string now, string after)
    {
        var (run, page, _) = Open(level, plus);
        using var _r = run;
        Assert.Equal((now, after, "", "3"), (TextAt(page, UIFreeUp.CurLvPath), TextAt(page, UIFreeUp.UpLvPath), TextAt(page, UIFreeUp.CurNamePath), TextAt(page, UIFreeUp.DiamondTextPath)));
    }

    /// <summary>
    /// The diamond button takes 3 of the 10; the video leaves them alone.
    /// </summary>
    [Theory]
    [InlineData(UIFreeUp.DiamondBtnPath, 7)]
    [InlineData(UIFreeUp.VideoBtnPath, 10)]
    public void Diamonds_or_a_video_raise_the_car_with_every_consequence_of_a_merge_once_and_close_the_page(string button, int diamondsLeft)
    {
        var (run, page, slot) = Open();
        using var _r = run;
        // Recording starts once the page is open, so the list holds only what the upgrade raises.
        // The order is part of the check.
        var raised = Record(EventKeys.LockCars, EventKeys.ChangeCars, EventKeys.DragCreateCar, EventKeys.RefreshPlayerExp);

        run.Click(page, button);
        // Clicked again during the hide (the level-up page the upgrade brings may lie over it by then).
        Assert.True(page.isActive());
        // The page is still active while it hides, so both handlers can be reached again. A second
        // upgrade would go past car 10, and a second charge would leave 4 diamonds instead of 7.
        page.onBtnDiamond("DiamondButton");
        page.onBtnVideo("VideoButton");
        run.Settle();

        Assert.Equal((10, diamondsLeft, 10), (slot.GunId, State.iOwnDiamond, State.m_iMaxLockedCarId));
        Assert.Equal(["LockCars(10)", "ChangeCars(10)", "RefreshPlayerExp", "DragCreateCar(10)"], raised);
        Assert.False(page.isActive());
    }

    [Fact]
    public void Upgrading_a_closed_gift_box_opens_it_as_the_upgraded_car_for_good()
    {
        var (run, page, slot) = Open(closedBox: true);
        using var _r = run;
        run.Click(page, UIFreeUp.DiamondBtnPath);
        // Eleven seconds go by so that a box still due to open by itself would have the time to
        // disturb the upgraded car.
        run.Step(11f);
        Assert.Equal((10, true, (CacheCarData?)null), (slot.GunId, slot.ItemBoxIsOpen, slot.CurCacheCarData));
    }

    [Fact]
    public void A_bay_that_no_longer_holds_the_offered_car_closes_the_page_with_no_effect_and_no_charge()
    {
        var (run, page, slot) = Open();
        using var _r = run;
        // Car 3 takes the place of the offered car 8 while the page is open. The bay is not empty,
        // so checking only for a car would wrongly upgrade this one.
        slot.DestroyItem();
        slot.ActiveItems(3);

        run.Click(page, UIFreeUp.DiamondBtnPath);
        run.Settle();

        Assert.Equal((3, 10), (slot.GunId, State.iOwnDiamond));
        Assert.False(page.isActive());
    }

    [Fact]
    public void A_car_at_the_top_level_is_charged_nothing()
    {
        // Car 37 plus 1 stays 37, so a payment would buy nothing: the page closes and the 10
        // diamonds remain.
        var (run, page, slot) = Open(level: 37, plus: 1);
        using var _r = run;
        Assert.Equal("Lv.37", TextAt(page, UIFreeUp.UpLvPath));
        run.Click(page, UIFreeUp.DiamondBtnPath);
        run.Settle();
        Assert.Equal((37, 10), (slot.GunId, State.iOwnDiamond));
        Assert.False(page.isActive());
    }

    [Fact]
    public void Too_few_diamonds_show_the_tip_and_a_video_not_watched_upgrades_nothing()
    {
        // 2 diamonds are one short of the price, and the video fails to display, so neither way
        // can pay.
        var (run, page, slot) = Open(diamonds: 2, answer: AdAnswer.DisplayFailed);
        using var _r = run;
        run.Click(page, UIFreeUp.DiamondBtnPath);
        Assert.Equal(["DiamondUnEnough"], run.Tips);
        using var log = Log.Capture();
        run.Click(page, UIFreeUp.VideoBtnPath);
        // Waits just past the time after which the payment is given up; from then on the page must
        // be usable again for another try.
        run.Step(PayGuard.GiveUpSeconds + 0.5f);
        Assert.Equal((8, 2), (slot.GunId, State.iOwnDiamond));
        Assert.True(page.isActive());
        Assert.True(ButtonAt(page, UIFreeUp.VideoBtnPath).Interactable);
    }

    [Fact]
    public void Closing_without_the_upgrade_stamps_the_cooldown_like_an_upgrade()
    {
        var clock = new Clock.Manual(new DateTime(2026, 6, 1, 12, 0, 0));
        var (run, page, slot) = Open();
        using var _r = run;
        // A manual clock stands still while the page settles, so the stamp can be compared to the
        // tick.
        Clock.Source = clock;
        run.Click(page, UIFreeUp.CloseBtnPath);
        run.Settle();
        Assert.Equal(clock.Now.Ticks, State.NewLastFreeUpgrade);
        Assert.Equal(8, slot.GunId);
    }

    [Fact]
    public void A_cooldown_stamped_in_the_future_counts_as_now_so_the_offer_comes_back_after_its_cooldown()
    {
        var clock = new Clock.Manual(new DateTime(2026, 6, 1, 12, 0, 0));
        using var run = Launch();
        Clock.Source = clock;
        State.m_iMaxLockedCarId = 12;
        GarageScene.Park(9);
        // Left as it is, a stamp three days ahead would hold back the offer for three days and the
        // cooldown on top.
        State.NewLastFreeUpgrade = clock.Now.AddDays(3).Ticks;

        // This check only pulls the stamp back to now; the cooldown then runs from here.
        PowerUpMgr.CheckNeedShowBuyCarFreeLevelUp(GarageScene.Slot(0));
        Assert.Equal(clock.Now.Ticks, State.NewLastFreeUpgrade);

        // 181 seconds take the corrected stamp past its cooldown. Car 9 is the highest buyable at
        // highest car 12, so draw 0 lies within its chance.
        clock.Advance(TimeSpan.FromSeconds(181));
        RandomSource.Use(new ScriptedRandom(0));
        PowerUpMgr.CheckNeedShowBuyCarFreeLevelUp(GarageScene.Slot(0));
        Assert.True(MergeGarage.UI.PageMgr.Find<UIFreeUp>()!.isActive());
    }
}

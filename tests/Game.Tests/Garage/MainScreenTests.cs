/*
 * Drives the garage screen on a headless host with clicks, drags, events and stepped time, then
 * reads back State, the board and the text nodes. Every test creates its host or ads world first,
 * because UIGameMain.Instance, State and the managers are reached statically. A test then starts
 * from Launch.ToMainPage or from GarageScene's Open, and places cars with Park where it needs
 * them. Where a test writes State directly, it fires the matching event or calls a refresh before
 * it looks at the labels.
 */
using Engine.UI;
using Game.Tests.Ads;
using Game.Tests.Startup;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Garage;

/// <summary>The main garage screen as a player meets it: buying with one tap, merging, the figures on screen and the buttons.</summary>
public class MainScreenTests
{
    /// <summary>
    /// Looked up on each use, so it follows the current instance; used before the screen exists, it
    /// fails with a null reference.
    /// </summary>
    private static UIGameMain Main => UIGameMain.Instance!;

    private static string Text(string path) => Main.transform!.Find(path)!.GameObject.GetComponent<Text>()!.Content;

    /// <summary>
    /// Searches under the left expand node alone, so an effect played elsewhere on the screen does
    /// not count.
    /// </summary>
    private static List<PlayEffect> Effects() => Main.transform!.Find(UIGameMain.LeftExpandPath)!.GameObject.GetComponentsInChildren<PlayEffect>();

    private static void BuyOnce(Engine.Hosting.HeadlessHost host) => host.Click(MainPath(UIGameMain.OneKeyBuyPath));

    [Fact]
    public void From_a_fresh_state_four_one_key_buys_and_two_merges_leave_two_level_two_cars_the_gold_the_rate_and_the_events_right()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        // Recording starts after the launch, which keeps events fired while the page opens out of
        // the list.
        var events = Record(EventKeys.RefreshEarnings, EventKeys.RefreshBuyGunBtn, EventKeys.LockCars, EventKeys.ChangeCars);

        for (int i = 0; i < 4; i++) BuyOnce(host);

        // The tutorial's buy step fills the lowest bays; car 1 costs 100 × 1.07^n for its n-th purchase.
        Assert.Equal([1, 1, 1, 1], Levels);
        // The four prices add up to 443.9943, which leaves 19556.0057 of the starting 20000, shown
        // as 19.56k.
        Assert.Equal(20000m - 100m - 107m - 114.49m - 122.5043m, State.nOwnMoney);
        Assert.Equal(4, State.buyCarsNum[0]);
        // The fifth purchase would cost 100 × 1.07^4 = 131.0796, shown without decimals.
        Assert.Equal("131", Text(UIGameMain.OneKeyPricePath));
        Assert.Equal("19.56k", Text(UIGameMain.GoldTextPath));
        // Four level-1 cars earn 3 a second each.
        Assert.Equal("12/s", Text(UIGameMain.EarnSpeedPath));
        Assert.Equal(Enumerable.Repeat("RefreshEarnings", 4), events);

        events.Clear();
        // Bay 0 is dropped on bay 1: the merged car stays in the target bay and the source bay
        // empties. The half second lets the merge animation end before the board is used again.
        Drag(host, 0, DropPath(1));
        host.StepSeconds(0.5f);
        // The first level-2 car is a new highest car: its pop-up opens over the board.
        PageMgr.ClosePage<UINewItem>();
        host.StepSeconds(0.5f);
        Drag(host, 2, DropPath(3));
        host.StepSeconds(0.5f);

        Assert.Equal([0, 2, 0, 2], Levels);
        // Merging two equal cars here leaves the rate as it was: two level-2 cars at 6 a second
        // match four level-1 cars at 3.
        Assert.Equal("12/s", Text(UIGameMain.EarnSpeedPath));
        Assert.Equal("Bonus 100%", Text(UIGameMain.BonusBadgePath));
        Assert.Equal("Speed 100%", Text(UIGameMain.SpeedBadgePath));
        Assert.Equal(2, State.iCurUsedCarId);
        // Each merge refreshes the rate at the drop and again when its animation ends.
        Assert.Equal(["RefreshEarnings", "RefreshBuyGunBtn(1)", "LockCars(2)", "ChangeCars(2)", "RefreshEarnings", "RefreshEarnings", "RefreshEarnings"], events);
    }

    [Fact]
    public void A_full_board_says_GarageFull_and_charges_and_counts_nothing()
    {
        using var host = GameTestHost.Create();
        Open(host);
        // The board has four bays at Open's default player level, so four cars leave none empty
        // for a purchase.
        Park(3, 4, 5, 6);
        decimal gold = State.nOwnMoney;

        BuyOnce(host);

        Assert.Equal(gold, State.nOwnMoney);
        Assert.Equal(0, State.buyCarsNum[0]);
        Assert.Equal(0, Main.m_oneKeyBuyCarCount);
        Assert.Equal(["GarageFull", null], TipsMgr.GetInstance().list);
    }

    [Fact]
    public void Too_little_gold_opens_the_free_gold_pop_up_and_greys_the_button()
    {
        using var host = GameTestHost.Create();
        Open(host);
        // Leaves 99 gold, one short of the first car's price of 100.
        State.ConsumeMoney(State.nOwnMoney - 99m);
        // Waits out the 2 s gap after a gold animation. Spending zero afterwards makes the screen
        // refresh without changing the gold.
        host.StepSeconds(2.1f);
        State.ConsumeMoney(0m);

        Assert.False(Main.m_OneKeyBuyBtn!.Interactable);
        Assert.True(Main.m_OneKeyDis!.ActiveSelf);
        // The handler is called directly because the button is off by now: it has to compare gold
        // and price itself, and open the pop-up instead of buying.
        Main.onBtnOneKeyBuy();
        Assert.True(PageMgr.Find<UIFreeMoney>()?.isActive());
        Assert.All(Board.curArrItem, s => Assert.False(s.IsHaveCars));
    }

    [Fact]
    public void A_buy_with_exactly_the_price_leaves_no_gold_and_the_next_price_has_grown()
    {
        using var host = GameTestHost.Create();
        Open(host);
        State.nOwnMoney = 100m;
        // The gold was written straight to State, so the button needs this call to compare the 100
        // gold with the price of 100.
        Main.RefreshBuyGunBtn(1);

        BuyOnce(host);

        Assert.Equal(0m, State.nOwnMoney);
        // One purchase raises the price to 100 × 1.07 = 107, and with 0 gold left the button must
        // go off.
        Assert.Equal(107m, PowerUpMgr.GetDiscountPrice(1));
        Assert.Equal("107", Text(UIGameMain.OneKeyPricePath));
        Assert.False(Main.m_OneKeyBuyBtn!.Interactable);
    }

    [Fact]
    public void Inside_the_two_second_gap_the_gold_text_and_the_buy_button_still_follow_the_gold()
    {
        using var host = GameTestHost.Create();
        Open(host);
        State.nOwnMoney = 150m;
        // Spending zero makes the screen take up the 150 written directly. It also sets off the
        // animation whose 2 s gap the next spend, 0.5 s later, falls into.
        State.ConsumeMoney(0m);
        host.StepSeconds(0.5f);
        Assert.True(Main.m_OneKeyBuyBtn!.Interactable);

        // Within 2 s of the last animation: no new count-up, but the text and the button are current.
        State.ConsumeMoney(100m);
        // 150 − 100 leaves 50, less than the price of 100, so a single frame must be enough to
        // show 50 and turn the button off.
        host.Step();
        Assert.Equal("50", Text(UIGameMain.GoldTextPath));
        Assert.False(Main.m_OneKeyBuyBtn.Interactable);
        Assert.True(Main.m_OneKeyDis!.ActiveSelf);
    }

    [Fact]
    public void The_gold_bar_and_its_icon_are_the_ones_of_the_template()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        // Only the end of the path is compared, so the nodes above leftTopNode do not matter.
        Assert.EndsWith("leftTopNode/img_gold_res_bg", Main.MoneyTrans!.GetPath());
        Assert.EndsWith("leftTopNode/img_diamond_res_bg", Main.DiamondTrans!.GetPath());
        Assert.Empty(Main.Wiring.Check(Main.transform!));
    }

    /// <summary>
    /// The parked level-4 car earns 24 a second. Five-fold gold multiplies that by 5 and the
    /// speed-up by 2, and together they multiply: 24 × 5 × 2 = 240. The badges show each factor as
    /// a percentage, with 100% for a boost that is not running.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "Bonus 100%", "Speed 100%", "24/s")]
    [InlineData(60f, 0f, "Bonus 500%", "Speed 100%", "120/s")]
    [InlineData(0f, 60f, "Bonus 100%", "Speed 200%", "48/s")]
    [InlineData(60f, 60f, "Bonus 500%", "Speed 200%", "240/s")]
    public void Five_fold_gold_and_the_speed_up_show_in_the_badges_and_the_rate(float fiveFold, float speedUp, string bonus, string speed, string rate)
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(4);
        State.Money5Time = fiveFold;
        if (speedUp > 0f) State.ChangeSpeedUp((int)speedUp);
        // Money5Time is written directly, so the event is what makes the screen read both boosts
        // again.
        EventManager.Trigger(EventKeys.Refresh_5_SpeedUp);

        Assert.Equal((bonus, speed, rate), (Text(UIGameMain.BonusBadgePath), Text(UIGameMain.SpeedBadgePath), Text(UIGameMain.EarnSpeedPath)));
        Assert.Equal(fiveFold > 0f, Main.m_GoldEffect!.ActiveSelf);
        // The 60 s given to the speed-up show as 01:00; without one the idle label stays.
        Assert.Equal(speedUp > 0f ? "01:00" : UIGameMain.SpeedUpIdleLabel, Text(UIGameMain.SpeedTextPath));
    }

    [Fact]
    public void The_speed_up_label_counts_down_each_second_and_says_X2_again_when_it_stops()
    {
        using var host = GameTestHost.Create();
        Open(host);
        // The label rounds the time left up: 3.5 s reads 00:04, about 2.5 s reads 00:03 and about
        // 1.5 s reads 00:02. The first step is 1.02 s rather than 1 s so that it lands just past
        // the one-second tick, and the last 2 s run past the end.
        State.speedUp = new SpeedUp(2, 0) { durationTime = 3.5f };
        EventManager.Trigger(EventKeys.StartSpeedUp);
        Assert.Equal("00:04", Text(UIGameMain.SpeedTextPath));
        host.StepSeconds(1.02f);
        Assert.Equal("00:03", Text(UIGameMain.SpeedTextPath));
        host.StepSeconds(1f);
        Assert.Equal("00:02", Text(UIGameMain.SpeedTextPath));
        host.StepSeconds(2f);
        Assert.Equal(UIGameMain.SpeedUpIdleLabel, Text(UIGameMain.SpeedTextPath));
        // The timer itself must be gone too, or it would go on ticking behind the idle label.
        Assert.False(TimerMgr.Instance!.IsRunning(TimerKeys.speedUp));
    }

    [Fact]
    public void The_level_bar_fills_with_experience_and_is_full_at_the_top_level()
    {
        using var host = GameTestHost.Create();
        Open(host, playerLevel: 2);
        State.iPlayerExp = 19;
        EventManager.Trigger(EventKeys.RefreshPlayerExp);
        // Level 2 needs 57.
        Assert.Equal(19f / 57f, Main.m_ExpSlider!.Value, 5);
        Assert.False(Main.m_LevelMaxObj!.ActiveSelf);
        Assert.Equal("2", Text(UIGameMain.LevelTextPath));

        // The experience is still 19 here, so at level 30 the full bar must come from the level
        // and not from a ratio.
        State.m_iPlayerLv = 30;
        EventManager.Trigger(EventKeys.RefreshPlayerExp);
        Assert.Equal(1f, Main.m_ExpSlider.Value);
        Assert.True(Main.m_LevelMaxObj.ActiveSelf);
        Assert.Equal("Max level", Text(UIGameMain.LevelMaxPath));
    }

    [Fact]
    public void The_showcase_shows_the_car_in_use_on_the_car_layer_turning_at_24_degrees_a_second_and_a_new_car_replaces_it()
    {
        using var host = GameTestHost.Create();
        Open(host);
        var model = Main.m_ItemModel!;
        Assert.Equal(UIGameMain.ShowcaseRootName, model.Transform.Parent!.GameObject.Name);
        // Inactive children are included, so hidden parts of the model must be on the car layer as
        // well.
        Assert.All(model.GetComponentsInChildren<Transform>(includeInactive: true), t => Assert.Equal(UIRoot.CarLayer, t.GameObject.Layer));
        Assert.Equal(UIGameMain.ShowcaseScale, model.Transform.LocalScale);
        float before = Main.ShowcaseAngle;
        host.StepSeconds(1f);
        // The angle falls as time passes. One decimal is compared, because the stepped frames need
        // not add up to exactly one second.
        Assert.Equal(-24f, Main.ShowcaseAngle - before, 1);

        // Car 1 is already on show, so its event must keep the same model; car 4 is a different
        // car and must bring a new one.
        EventManager.Trigger(EventKeys.ChangeCars, 1);
        Assert.Same(model, Main.m_ItemModel);
        EventManager.Trigger(EventKeys.ChangeCars, 4);
        Assert.NotSame(model, Main.m_ItemModel);
        Assert.Equal(4, State.iCurUsedCarId);
        // A frame is run first so that the destruction of the old model can take effect.
        host.Step();
        Assert.True(model.IsDestroyed);
    }

    [Fact]
    public void A_new_highest_car_opens_the_new_car_pop_up_and_from_car_five_plays_its_effect()
    {
        using var host = GameTestHost.Create();
        Open(host);
        // The pop-up takes its car from State, so the highest id is raised before the event is
        // fired.
        State.m_iMaxLockedCarId = 2;
        EventManager.Trigger(EventKeys.LockCars, 2);
        Assert.True(PageMgr.Find<UINewItem>()?.isActive());
        Assert.Empty(Effects());

        PageMgr.ClosePage<UINewItem>();
        State.m_iMaxLockedCarId = 5;
        EventManager.Trigger(EventKeys.LockCars, 5);
        Assert.Single(Effects());
    }

    [Fact]
    public void Hiding_the_screen_opens_every_closed_box_but_the_big_free_box_and_closes_the_side_menu()
    {
        using var host = GameTestHost.Create();
        Open(host);
        // The Type03 box holds car 3 and must open with the hide, while the Type04 box, given -1
        // in place of a car, must stay closed.
        Slot(0).ActiveItems(Box(3, CarBoxType.Type03));
        Slot(1).ActiveItems(Box(-1, CarBoxType.Type04));
        Assert.True(PageMgr.Find<UIbroadside>()!.isActive());

        PageMgr.ClosePage<UIGameMain>();

        Assert.True(Slot(0).ItemBoxIsOpen);
        Assert.False(Slot(1).ItemBoxIsOpen);
        Assert.False(PageMgr.Find<UIbroadside>()!.isActive());
        // The showcase car is only switched off with the screen: Main still holds the model.
        Assert.False(Main.m_ItemModel!.ActiveSelf);
    }

    [Fact]
    public void The_fight_button_wakes_the_fight_and_closes_the_garage_and_its_side_menu()
    {
        using var host = GameTestHost.Create();
        Open(host);
        host.Click(MainPath(UIGameMain.FightPath));
        // No time is stepped after the click, so the switch to the fight must be complete when
        // Click returns.
        Assert.False(Launch.MainPageShown);
        Assert.True(GameInit.g_Init!.twistHitScreenObject!.ActiveSelf);
        Assert.False(PageMgr.Find<UIbroadside>()!.isActive());
    }

    /// <summary>
    /// The ads button is in the list because it falls back to the free diamond page when its video
    /// conditions are not met; the next test covers the case where it plays the video.
    /// </summary>
    [Theory]
    [InlineData(UIGameMain.ShopPath, typeof(UIShop))]
    [InlineData(UIGameMain.SpeedPath, typeof(UISpeed))]
    [InlineData(UIGameMain.GoldButtonPath, typeof(UIFreeMoney))]
    [InlineData(UIGameMain.DiamondButtonPath, typeof(UIFreeDiamond))]
    [InlineData(UIGameMain.SpinPath, typeof(UIWheelsurf))]
    [InlineData(UIGameMain.ChangeCarPath, typeof(UISelectItem))]
    [InlineData(UIGameMain.AdsPath, typeof(UIFreeDiamond))]
    public void Each_button_opens_its_page(string button, Type page)
    {
        using var host = GameTestHost.Create();
        Open(host);
        host.Click(MainPath(button));
        // Pages are registered under their type name, so the page must be found by page.Name and
        // also be active.
        Assert.True(PageMgr.allPages!.TryGetValue(page.Name, out var shown) && shown.isActive());
    }

    [Fact]
    public void The_ads_button_from_level_ten_with_a_video_ready_gives_three_diamonds_for_watching()
    {
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.Watched), AdsWorld.Answering(AdAnswer.Watched));
        State.m_iPlayerLv = 10;
        // Gives the rewarded video time to load, which the readiness check below relies on.
        world.StepSeconds(7f);
        // Read after the wait, so that only diamonds gained from the button enter the difference.
        int diamonds = State.iOwnDiamond;
        Assert.True(AdsManager.instance!.isRewardedAdsReady());
        Main.onBtnAds();
        world.StepSeconds(0.5f);

        Assert.Equal(diamonds + UIGameMain.AdsDiamonds, State.iOwnDiamond);
        // The page may never have been created, in which case Find gives null and counts as not
        // showing.
        Assert.False(PageMgr.Find<UIFreeDiamond>()?.isActive() ?? false);
    }
}

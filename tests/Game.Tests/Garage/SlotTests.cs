/*
 * Drives one garage bay through a real game host and checks what it stores, shows and announces.
 * The tests open the garage, fill a bay with a box or a car, then let time pass or click, and read
 * the result from the bay, the shared State and the open pages. The number given to
 * GameTestHost.Create is the seconds one step lasts, so elapsed times are sums of steps. Event
 * recorders start after the bay is filled, which keeps the events of the setup out of the counts.
 */
using Engine.Hosting;
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Garage;

/// <summary>One bay: gift boxes opening and the big free box's life, the payout timer, the free upgrade and the player's experience.</summary>
public class SlotTests
{
    [Fact]
    public void A_closed_box_opens_by_itself_after_ten_seconds_and_then_pays()
    {
        using var host = GameTestHost.Create(0.1f);
        Open(host);
        Slot(0).ActiveItems(Box(3, CarBoxType.Type03));
        var opened = Record(EventKeys.RefreshEarnings);
        decimal money = State.nOwnMoney;

        // The two waits bracket the ten seconds: 9.8 s is still closed, 10.1 s is open. Checking a
        // little to each side keeps the test independent of rounding in the summed 0.1 s steps.
        host.StepSeconds(9.8f);
        Assert.False(Slot(0).ItemBoxIsOpen);
        Assert.Equal(money, State.nOwnMoney);
        host.StepSeconds(0.3f);
        Assert.True(Slot(0).ItemBoxIsOpen);
        Assert.Equal(3, Slot(0).GunId);
        // The pending box data has to be gone once the car stands in the bay, and the opening must
        // have announced itself exactly once.
        Assert.Null(Slot(0).CurCacheCarData);
        Assert.Single(opened);
        host.StepSeconds(2f);
        Assert.True(State.nOwnMoney > money);
    }

    [Fact]
    public void A_box_tapped_at_nine_point_nine_seconds_opens_once()
    {
        using var host = GameTestHost.Create(0.1f);
        Open(host);
        Slot(0).ActiveItems(Box(3, CarBoxType.Type01));
        var opened = Record(EventKeys.RefreshEarnings);
        host.StepSeconds(9.7f);
        host.Click(SlotPath(0));
        Assert.True(Slot(0).ItemBoxIsOpen);
        // This second carries the bay past the moment the box would have opened by itself. A
        // countdown left running after the tap would record a second event here.
        host.StepSeconds(1f);
        Assert.Single(opened);
    }

    [Fact]
    public void The_big_free_box_left_alone_is_gone_after_its_life_without_a_reward()
    {
        using var host = GameTestHost.Create(0.1f);
        Open(host);
        // The timed free drop falls due at the same 30 s and may pick the bay the box has just left.
        UIGameMain.Instance!.m_CurDropCarTime = 0f;
        Slot(0).ActiveItems(Box(-1, CarBoxType.Type04));
        // The box holds no car yet, so the saved id is -1, although the bay counts as occupied.
        Assert.Equal(-1, State.curItemCarId[0]);
        host.StepSeconds(29.8f);
        Assert.True(Slot(0).IsHaveCars);
        host.StepSeconds(0.3f);
        Assert.False(Slot(0).IsHaveCars);
        // No reward page shows that the box expired and did not go through the path a tap takes.
        Assert.Null(PageMgr.Find<UIFreeBox>());
    }

    [Fact]
    public void The_big_free_box_tapped_opens_its_reward_page_and_leaves_the_bay_empty()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Slot(0).ActiveItems(Box(-1, CarBoxType.Type04));
        host.Click(SlotPath(0));
        Assert.True(PageMgr.Find<UIFreeBox>()!.isActive());
        Assert.False(Slot(0).IsHaveCars);
    }

    [Fact]
    public void A_tap_on_an_open_car_or_an_empty_bay_does_nothing()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(3);
        var events = Record(EventKeys.RefreshEarnings);
        host.Click(CarPath(0));
        host.Click(SlotPath(1));
        // Neither tap may announce anything, and the board must still read car 3 in the first bay
        // and 0 for each of the three empty ones.
        Assert.Empty(events);
        Assert.Equal([3, 0, 0, 0], Levels);
    }

    [Fact]
    public void A_car_in_a_bay_and_under_the_finger_shows_the_live_picture_of_its_model()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(7);
        var ads = MergeGarage.Ads.AdsManager.instance!;
        Engine.Rendering.Texture? PictureOf(GameObject node) => node.Transform.Find(CarItem.RenderName)!.GameObject.GetComponent<Engine.UI.RawImage>()!.Texture;
        // The model list starts at 0 and car ids at 1, so car 7 is entry 6. The Same checks
        // compare references: the bay and the dragged copy must show this very texture, since an
        // equal-looking copy would not follow the model.
        var model = PictureOf(ads.ObjsList[6]);
        Assert.NotNull(model);
        Assert.Same(model, PictureOf(Slot(0).gunIcon!.GameObject));
        // The bay's own icon graphic stays off while its child shows the live picture; otherwise
        // both would be drawn.
        Assert.False(Slot(0).gunIcon!.Enabled);

        host.Press(CarPath(0));
        host.DragBy(new Vector2(0f, 80f), 4);
        Assert.Same(model, PictureOf(CarItemDrag.AllListGame[0]));
        host.Release();
    }

    [Fact]
    public void A_car_moved_into_a_bay_keeps_that_bay_s_payout_timer()
    {
        using var host = GameTestHost.Create(0.25f);
        Open(host);
        Park(1);
        host.Step(3);
        Assert.Equal(0.75f, Slot(0).curTime, 3);
        // Three steps of 0.25 s have put 0.75 s on the timer. The new car arrives with no step in
        // between, so a restarted timer would read 0 here.
        Slot(0).ActiveItems(2);
        Assert.Equal(0.75f, Slot(0).curTime, 3);
    }

    [Theory]
    [InlineData(30, 1, 31)]
    [InlineData(36, 2, 37)]
    [InlineData(37, 1, 37)]
    public void A_free_upgrade_raises_the_car_by_its_levels_up_to_the_top_car(int level, int plus, int after)
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(level);
        Slot(0).upgradeItems(plus);
        // From 36, two levels would make 38 and are cut to 37; from 37 nothing changes. The saved
        // id is checked too, because it must stay in step with the bay.
        Assert.Equal(after, Slot(0).GunId);
        Assert.Equal(after, State.curItemCarId[0]);
    }

    [Fact]
    public void Experience_for_two_levels_raises_the_player_one_level_and_keeps_the_rest()
    {
        using var host = GameTestHost.Create();
        Open(host);
        var events = Record(EventKeys.RefreshPlayerLevelUp, EventKeys.RefreshCarList, EventKeys.RefreshPlayerExp);
        // Level 1 needs 20; car 30 gives 62.
        Slot(0).AddPlayerExp(30);
        // 62 - 20 leaves 42, which stays as progress at level 2 and is not spent on a further
        // level in the same call.
        Assert.Equal((2, 42), (State.m_iPlayerLv, State.iPlayerExp));
        // The list comparison also fixes the order: the level first, then the car list, then the
        // experience.
        Assert.Equal(["RefreshPlayerLevelUp", "RefreshCarList", "RefreshPlayerExp"], events);
        Assert.True(PageMgr.Find<UILevelUp>()!.isActive());
    }

    [Fact]
    public void A_level_up_reports_the_level_it_leaves_to_the_attribution_milestones()
    {
        using var host = GameTestHost.Create();
        Open(host, playerLevel: 12);
        using var log = Log.Capture();
        State.iPlayerExp = 830;
        Slot(0).AddPlayerExp(1);
        // The report is looked for only after 3.2 s of game time. The capture has to be running
        // before the experience is added, or an early entry would be missed.
        host.StepSeconds(3.2f);
        Assert.Equal(13, State.m_iPlayerLv);
        // The name carries 12, the level just finished, while the state already says 13.
        Assert.Contains("SendEvent=B3No_USER_12", log.Entries.Select(e => e.Message));
    }

    [Fact]
    public void A_level_up_during_the_tutorial_shows_no_page_and_lays_no_board_out()
    {
        using var host = GameTestHost.Create();
        Open(host, guide: GuideEnum.Guide04);
        var events = Record(EventKeys.RefreshCarList);
        Slot(0).AddPlayerExp(30);
        Assert.Equal(2, State.m_iPlayerLv);
        // The level itself still rises, as the 62 experience covers the 20 needed; only the car
        // list refresh and the page are held back.
        Assert.Empty(events);
        Assert.Null(PageMgr.Find<UILevelUp>());
    }

    [Fact]
    public void A_level_up_that_opens_more_bays_lays_the_board_out_again()
    {
        using var host = GameTestHost.Create();
        Open(host, playerLevel: 4);
        State.iPlayerExp = 159;
        Slot(0).AddPlayerExp(1);
        Assert.Equal(5, State.m_iPlayerLv);
        // Level 4 is completed by 159 + 1 = 160. Nothing in the test lays the board out by hand,
        // so the fifth bay can only come from the level-up.
        Assert.Equal(5, Board.curArrItem.Count);
    }

    [Fact]
    public void Payouts_raise_labels_that_rise_and_go_back_to_the_pool()
    {
        using var host = GameTestHost.Create(0.25f);
        Open(host);
        Park(1);
        var label = UIGameMain.Instance!.transform!.Find(UIGameMain.EarningLabelPath)!;
        host.Step(4);
        // Raised labels are siblings of the template they are made from, so the template itself
        // has to be left out of the search.
        var shown = label.Parent!.Cast<Engine.Core.Transform>().Where(t => t != label && t.GameObject.ActiveSelf).ToList();
        var text = Assert.Single(shown).Find("Text")!.GameObject.GetComponent<Engine.UI.Text>()!;
        // Four steps of 0.25 s make one second, enough for exactly one payout of car 1.
        Assert.Equal("+$3", text.Content);
        host.Step(2);
        Assert.False(shown[0].GameObject.ActiveSelf);
        // The pool is asked by the template, and the one label that was raised must be back in it,
        // ready for reuse.
        Assert.Equal(1, PoolMgr.Inst.Count(label));
    }
}

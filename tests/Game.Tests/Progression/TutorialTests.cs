/*
 * Plays the tutorial on the real garage page and follows three things that must agree: the step
 * stored in State.iGuideId, the UIGuide overlay and the parent of each lifted widget. A step lifts
 * widgets above the mask by moving them under Overlay.otherPar, and leaving the step must hand
 * them back to their old parent. Buying until two equal cars stand leads from Guide03 to Guide04,
 * and merging them leads to Complete. Other tests enter this path midway: after a restart, over a
 * full board, around a fight and from the fight steps.
 */
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.UI;
using Tools;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Progression;

/// <summary>A new player's tutorial through the real scenes: the first one-key buys on the overlay, then the first merge.</summary>
public class TutorialTests
{
    private static UIGameMain Main => UIGameMain.Instance!;

    private static UIGuide Overlay => PageMgr.Find<UIGuide>()!;

    private static GameObject BuyButton => Main.OneKeyBuyObj!;

    private static void Buy(Engine.Hosting.HeadlessHost host) => host.Click(BuyButton.Transform.GetPath());

    [Fact]
    public void A_new_player_buys_on_the_overlay_until_a_pair_stands_then_merges_it_and_the_tutorial_ends()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host, tutorial: true);
        // The buy button's ordinary parent, noted to check later that the button has been returned
        // there.
        var buttons = Main.transform!.Find(UIGameMain.ButtonsPath);

        // Step 3: the buy button alone stands above the mask.
        Assert.Equal(GuideEnum.Guide03, State.iGuideId);
        Assert.True(Overlay.isActive());
        Assert.Same(Overlay.otherPar, BuyButton.Transform.Parent);
        Assert.Equal("Tap to buy a car", Overlay.Txt!.Content);
        // The host refuses to click what it can not reach, so the exception shows that the mask
        // covers the shop button.
        Assert.Throws<InvalidOperationException>(() => host.Click(MainPath(UIGameMain.ShopPath)));

        // One car is no pair: the buy step stays up on the button.
        Buy(host);
        // One number for each slot: the level of its car, or 0 when empty.
        Assert.Equal([1, 0, 0, 0], Levels);
        Assert.Equal(GuideEnum.Guide03, State.iGuideId);
        Assert.Same(Overlay.otherPar, BuyButton.Transform.Parent);

        // The second car makes the pair: step 4 lifts both cars and the drag images, the button goes back.
        Buy(host);
        Assert.Equal([1, 1, 0, 0], Levels);
        // The second car costs more than the first: 100, then 107.
        Assert.Equal(20000m - 100m - 107m, State.nOwnMoney);
        Assert.Equal(GuideEnum.Guide04, State.iGuideId);
        Assert.Same(buttons, BuyButton.Transform.Parent);
        // The comparison includes the order: the two paired slots first, then the drag images,
        // which are lifted too so that a dragged car is drawn above the mask.
        Assert.Equal([Slot(0).transform.GameObject, Slot(1).transform.GameObject, .. CarItemDrag.AllListGame], Overlay.guideData!.otherUIMoveUp);
        Assert.All(Overlay.guideData.otherUIMoveUp, go => Assert.Same(Overlay.otherPar, go.Transform.Parent));
        // The buy button is back under the mask, so no further car can be bought during the merge
        // step.
        Assert.Throws<InvalidOperationException>(() => Buy(host));

        // The merge ends the tutorial and every lifted widget is back on the board.
        Drag(host, 0, DropPath(1));
        Assert.Equal(GuideEnum.Complete, State.iGuideId);
        Assert.False(Overlay.isActive());
        Assert.All([Slot(0).transform.GameObject, Slot(1).transform.GameObject, .. CarItemDrag.AllListGame], go => Assert.Same(Board.gunNodeTrans, go.Transform.Parent));
        // The levels are read only after half a second, once the merge has had time to play out.
        // Slot 0 is then empty and slot 1 holds the level 2 car.
        host.StepSeconds(0.5f);
        Assert.Equal([0, 2, 0, 0], Levels);
    }

    [Fact]
    public void A_run_closed_after_one_buy_of_the_merge_step_resumes_without_a_pair_and_ends_the_tutorial()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host, tutorial: true);
        Buy(host);
        // Forces the merge step while only one car stands, a state that could never be finished by
        // merging. The quit then stores it for the second run.
        State.iGuideId = GuideEnum.Guide04;
        Assert.True(host.Quit());

        using var again = GameTestHost.Create(dataFolder: host.DataFolder);
        Launch.ToMainPage(again, tutorial: true);

        Assert.Equal(GuideEnum.Complete, State.iGuideId);
        // The overlay may not have been created at all in this run, so a missing page counts as
        // not shown.
        Assert.False(PageMgr.Find<UIGuide>()?.isActive() == true);
        Buy(again);
        // One car restored from the first run and one bought now, which also shows that the buy
        // button can be reached.
        Assert.Equal(2, Board.GetHaveCarsLength());
    }

    /// <summary>
    /// Both boards are full, so nothing more can be bought. The first holds two cars of level 2 and
    /// goes on to the merge; the second holds no pair, so waiting in the buy step would leave the
    /// player stuck.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3, 4, 2 }, GuideEnum.Guide04)]
    [InlineData(new[] { 2, 3, 4, 5 }, GuideEnum.Complete)]
    public void A_buy_step_over_a_full_board_moves_on_to_its_pair_or_ends(int[] cars, GuideEnum step)
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host, tutorial: true);
        Park(cars);

        // Parking cars is not a purchase, so the step is judged by a direct call.
        Main.JudgeGuide();

        Assert.Equal(step, State.iGuideId);
        Assert.Same(Main.transform!.Find(UIGameMain.ButtonsPath), BuyButton.Transform.Parent);
    }

    [Fact]
    public void A_fight_started_from_the_garage_takes_the_overlay_away_and_the_garage_puts_its_step_back_after()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host, tutorial: true);
        var buttons = Main.transform!.Find(UIGameMain.ButtonsPath);
        Assert.True(Overlay.isActive());

        Main.ContinueStage();
        host.StepSeconds(0.5f);
        Assert.False(Overlay.isActive());
        // Taking the overlay away must also give the button back, or it would be left hanging
        // under a hidden page.
        Assert.Same(buttons, BuyButton.Transform.Parent);

        PageMgr.ShowPage<UIGameMain>();
        host.Step();
        Assert.True(Overlay.isActive());
        // The stored step did not move during the fight, and so the garage can put the same one up
        // again.
        Assert.Equal(GuideEnum.Guide03, State.iGuideId);
    }

    [Fact]
    public void The_fight_steps_hand_on_to_the_buy_step_which_is_stored_and_saved()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host, tutorial: true);
        // The launch leaves a new player at the buy step, so the state is set back by hand and
        // InitGuide prepares the handlers for the earlier steps.
        State.iGuideId = GuideEnum.Guide01;
        GuideMgr.InitGuide(GuideEnum.Guide01);
        var fight = Main.transform!.Find(UIGameMain.FightPath)!.GameObject;

        GuideMgr.First!(fight);
        Assert.Equal(GuideEnum.Guide01, Overlay.guideData!.guideId);
        Assert.Same(Overlay.otherPar, fight.Transform.Parent);

        GuideMgr.Second!(true);
        Assert.Equal((GuideEnum.Guide02, GuideEnum.Guide02), (State.iGuideId, Overlay.guideData!.guideId));
        // Each handler is dropped when the next step begins, so a finished step can not be started
        // again through it.
        Assert.Null(GuideMgr.First);
        // The second step lifts nothing, so the fight button is no longer among the raised
        // widgets.
        Assert.Empty(Overlay.guideData.otherUIMoveUp);

        GuideMgr.Thrid!(BuyButton);
        Assert.Equal((GuideEnum.Guide03, GuideEnum.Guide03), (State.iGuideId, Overlay.guideData!.guideId));
        Assert.Null(GuideMgr.Second);
        Assert.Same(Overlay.otherPar, BuyButton.Transform.Parent);
        State.SaveData();
        Assert.True(StorageTool.WaitForPendingSaves(TimeSpan.FromSeconds(5)));
        // Loaded into a separate object, so the step compared is the stored one and not the one in
        // memory.
        var saved = new PlayerData();
        StorageTool.LoadClassFromLocal(ref saved);
        Assert.Equal(GuideEnum.Guide03, saved.iGuideId);
    }
}

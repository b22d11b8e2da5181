/*
 * Checks the task page by setting task records directly, opening UITask and reading the cells its
 * lists have drawn. UITask holds the everyday list in taskListView, the achievements in
 * taskListView2 and the visible one in curView, all static, so they are read after the page is
 * shown. Claims go through a cell's button or straight to TaskMgr.Claim, and are judged by the
 * wallet, the record and the events raised. The last test adds the ad networks to see when a claim
 * brings up an interstitial.
 */
using Engine.Hosting;
using Engine.UI;
using Game;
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

/// <summary>The task page: its two tabs, the list order, the row texts and the claim, paid once and saved at once.</summary>
public class TaskPageTests
{
    private static PlayerData Data => Global.gPlayerData!;

    private static TaskProgressInfo Record(int id) => Data.TaskInfoDic[id];

    /// <summary>
    /// Flattens the rows of the loop list and drops inactive cells, so that a pooled cell not in
    /// use is not taken for a task.
    /// </summary>
    private static IEnumerable<TaskItem> Cells(TaskListView list) =>
        list._UiList!.loopPrefabList!.allItemList.SelectMany(r => r).Cast<TaskItem>().Where(c => c.gameObject.ActiveSelf);

    /// <summary>
    /// Single also checks the list: it throws if the task has no active cell or is drawn twice.
    /// </summary>
    private static TaskItem Cell(TaskListView list, int id) => Cells(list).Single(c => c.taskData.ID == id);

    private static int[] Order(TaskListView list) => list.datas!.Select(r => r.ID).ToArray();

    // A real tap on the row's button (rows share their names, so by its place on the screen).
    private static void Claim(HeadlessHost host, TaskItem cell) =>
        host.ClickAt(RectTransformUtility.ScreenCenterOf((RectTransform)cell.button!.Transform));

    [Fact]
    public void A_task_reached_while_the_page_was_closed_sorts_first_and_once_claimed_sorts_last_shows_claimed_and_is_saved()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        // The count is written straight into the record, with no event, before the page exists, so
        // the order and the red point below must come from what the page reads on opening.
        Record(4).currentNum = 3;
        var page = Open<UITask>(host);
        var list = UITask.taskListView!;
        // The reached row 4 moves to the front and the unreached rows keep their table order
        // behind it.
        Assert.Equal([4, 1, 2, 3, 5], Order(list));
        Assert.True(page.ToggleRedPoint!.GameObject.ActiveSelf);
        Assert.False(page.Toggle1RedPoint!.GameObject.ActiveSelf);
        var cell = Cell(list, 4);
        Assert.True(cell.button!.Interactable);
        int diamonds = Data.iOwnDiamond;
        var raised = new List<string>();
        EventManager.Add<TaskDesc>(EventKeys.RefreshTaskList, row => raised.Add("list " + row.ID));
        EventManager.Add(EventKeys.RefreshTaskRedPoint, () => raised.Add("red point"));

        Claim(host, cell);

        Assert.Equal(diamonds + 5, Data.iOwnDiamond);
        // The order matters as well as the number: the list event comes first, then the red point,
        // one of each for the claim.
        Assert.Equal(["list 4", "red point"], raised);
        Assert.Equal([1, 2, 3, 5, 4], Order(list));
        Assert.Equal((true, 3), (Record(4).IsGet, Record(4).receiveNum));
        // Looked up again because row 4 has moved from the first place to the last, and the cell
        // held from before need not be the one that now draws it.
        cell = Cell(list, 4);
        Assert.False(cell.button!.GameObject.ActiveSelf);
        Assert.True(cell.m_GetText!.GameObject.ActiveSelf);
        // No other everyday task is reached, so the claim puts the red point out.
        Assert.False(page.ToggleRedPoint.GameObject.ActiveSelf);

        // Saves finish in the background, so the test waits before reading. It asks for no save
        // itself: what is loaded into the fresh PlayerData got there through the claim.
        Assert.True(StorageTool.WaitForPendingSaves(TimeSpan.FromSeconds(5)));
        var saved = new PlayerData();
        StorageTool.LoadClassFromLocal(ref saved);
        Assert.Equal((true, diamonds + 5), (saved.TaskInfoDic[4].IsGet, saved.iOwnDiamond));
    }

    [Fact]
    public void A_gold_task_pays_its_gold_and_a_second_tap_or_claim_pays_nothing()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        Record(1).currentNum = 10;
        Open<UITask>(host);
        var cell = Cell(UITask.taskListView!, 1);
        decimal gold = Data.nOwnMoney;

        // The handler is called directly since a claimed row hides its button and a real second
        // tap could not reach it. The repeated call thus tests the check behind the button.
        cell.onButtonClick();
        cell.onButtonClick();
        Assert.False(TaskMgr.GetInstance().Claim(cell.taskData, null));

        // Three attempts in all, one payment of 2000.
        Assert.Equal(gold + 2000m, Data.nOwnMoney);
    }

    [Theory]
    [InlineData("no record")]
    [InlineData("claimed")]
    [InlineData("short of the target")]
    [InlineData("car level too low")]
    [InlineData("target of 0")]
    public void A_claim_re_checks_the_record_and_pays_nothing_when_the_task_can_not_be_claimed(string state)
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        var row = TableMgr.GetInstance().GetTaskDesc(7);
        // Puts the record in a claimable state first, so that each case below spoils just one
        // condition.
        Record(7).currentNum = 1;
        switch (state)
        {
            case "no record": Data.TaskInfoDic.Remove(7); break;
            case "claimed": Record(7).IsGet = true; break;
            case "short of the target": Record(7).currentNum = 0; break;
            // Edits the row and leaves the record at 1, so the refusal has to come from the target
            // written in the row, the number after the bar.
            case "target of 0": row.complete_condition = "6|0"; break;
        }
        // The other cases get exactly the level the row asks for, which keeps the car level from
        // being the reason for their refusal.
        Data.m_iMaxLockedCarId = state == "car level too low" ? row.accept_level - 1 : row.accept_level;
        var wallet = (Data.nOwnMoney, Data.iOwnDiamond);

        Assert.False(TaskMgr.GetInstance().Claim(row, null));
        Assert.Equal(wallet, (Data.nOwnMoney, Data.iOwnDiamond));
    }

    [Fact]
    public void A_reached_task_below_its_car_level_shows_unlock_on_a_disabled_button_until_the_car_is_reached()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        Record(7).currentNum = 1;
        Data.m_iMaxLockedCarId = 4;
        var page = Open<UITask>(host);
        page.toggleArr[1].IsOn = true;
        // Gives the newly picked tab a frame before its cells are read.
        host.Step();
        var list = UITask.taskListView2!;
        Assert.Same(list, UITask.curView);
        var cell = Cell(list, 7);
        // Sorting goes by the count and not by the level: a reached task comes first even while
        // its car is still missing.
        Assert.Equal(7, Order(list)[0]);
        Assert.True(cell.button!.GameObject.ActiveSelf);
        Assert.False(cell.button.Interactable);
        Assert.Equal("Unlock", cell.priceText!.Content);
        Assert.False(cell.m_GetText!.GameObject.ActiveSelf);

        // Level 4 left the button disabled; 5 is the first level that enables it, once refresh has
        // redrawn the rows.
        Data.m_iMaxLockedCarId = 5;
        list.refresh();
        Assert.True(Cell(list, 7).button!.Interactable);
    }

    [Fact]
    public void A_count_past_the_target_shows_the_target_and_a_full_bar()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        // The target is 3, so 7 would read as 7/3 and overfill the bar if text and slider did not
        // stop at the target.
        Record(4).currentNum = 7;
        Open<UITask>(host);
        var cell = Cell(UITask.taskListView!, 4);
        Assert.Equal("(3/3)", cell.count!.Content);
        Assert.Equal(1f, cell.slider!.Value);
        Assert.Equal("Watch 3 videos", cell.desc!.Content);
    }

    [Fact]
    public void The_tabs_show_their_own_list_and_hide_the_other()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        var page = Open<UITask>(host);
        var (everyday, achievements) = (UITask.taskListView!, UITask.taskListView2!);
        Assert.True(everyday.GameObject.ActiveSelf);
        Assert.False(achievements.GameObject.ActiveSelf);
        Assert.Equal(12, achievements.datas!.Count);

        host.Click(page.toggleArr[1].Transform.GetPath());
        Assert.Equal((false, true), (everyday.GameObject.ActiveSelf, achievements.GameObject.ActiveSelf));
        // curView has to follow the tab along with the visibility of the two lists.
        Assert.Same(achievements, UITask.curView);
        Assert.Equal([6, 7, 8], Cells(achievements).Take(3).Select(c => c.taskData.ID));

        host.Click(page.toggleArr[0].Transform.GetPath());
        Assert.Equal((true, false), (everyday.GameObject.ActiveSelf, achievements.GameObject.ActiveSelf));
        Assert.Same(everyday, UITask.curView);
    }

    [Fact]
    public void The_achievement_tab_picked_before_its_list_has_built_still_shows_its_rows()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        // The tab is switched before the host has run a single step for the page, so the toggle
        // arrives while the list is still unbuilt. The steps afterwards give it time to build.
        PageMgr.ShowPage<UITask>();
        UITask.Inst!.toggleArr[1].IsOn = true;
        host.Step(30);

        Assert.True(UITask.taskListView2!.GameObject.ActiveSelf);
        Assert.False(UITask.taskListView!.GameObject.ActiveSelf);
        Assert.NotEmpty(Cells(UITask.taskListView2));
    }

    /// <summary>
    /// Level 11 shows nothing even on the highest draw, so the level is a condition of its own. At
    /// level 12 a draw of 74 shows nothing and 75 shows the ad: 75 to 99 are 25 of 100 draws.
    /// </summary>
    [Theory]
    [InlineData(11, 99, 0)]
    [InlineData(12, 74, 0)]
    [InlineData(12, 75, 1)]
    public void From_level_twelve_one_claim_in_four_shows_an_interstitial(int level, int draw, int shown)
    {
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.ClosedEarly), AdsWorld.Answering(AdAnswer.ClosedEarly));
        Data.m_iPlayerLv = level;
        Record(1).currentNum = 10;
        // Installed just before the claim so that draws made during the launch can not use up the
        // scripted one.
        RandomSource.Use(new ScriptedRandom(draw));

        Assert.True(TaskMgr.GetInstance().Claim(TableMgr.GetInstance().GetTaskDesc(1), null));

        // Either network may be the one to show the ad, so the two counts are added.
        Assert.Equal(shown, world.AdMob.Count("show interstitial") + world.Max.Count("show interstitial"));
    }
}

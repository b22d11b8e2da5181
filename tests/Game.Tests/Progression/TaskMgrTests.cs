/*
 * Starts the game on a headless host at a chosen clock time, raises garage events by hand and
 * checks what they do to the task records. The records are the entries of TaskInfoDic in
 * Global.gPlayerData, keyed by the ID of their table row, and TaskMgr decides from them what is
 * claimable. The tests that cross midnight run two hosts in turn over one temporary data folder:
 * the first quits, and the second starts later from the stored progress.
 */
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Progression;
using MergeGarage.Shell;

namespace Game.Tests.Progression;

/// <summary>Task records: made per row, counted from the garage's events, wiped on a new calendar day.</summary>
public class TaskMgrTests
{
    /// <summary>
    /// The clock is put in place before the launch because the day check belongs to the start: the
    /// tests look at the wiped or kept records right after it, with no further call.
    /// </summary>
    private static Clock.Manual LaunchOn(Engine.Hosting.HeadlessHost host, DateTime when)
    {
        var clock = new Clock.Manual(when);
        Clock.Source = clock;
        Launch.ToMainPage(host);
        return clock;
    }

    [Fact]
    public void Sixty_merges_reach_the_merge_tasks_at_ten_thirty_and_sixty_raising_the_red_point_once_each()
    {
        using var host = GameTestHost.Create();
        LaunchOn(host, new DateTime(2026, 12, 30, 9, 0, 0));
        var tasks = TaskMgr.GetInstance();
        var reachedAt = new List<int>();
        // Declared outside the loop so that the handler below reads the running count at the
        // moment the event is raised.
        int merges = 0;
        EventManager.Add(EventKeys.RefreshTaskRedPoint, () => reachedAt.Add(merges));

        Assert.False(tasks.JudgeShowRedPoint(TaskTypeEnum.EveryDay));
        for (merges = 1; merges <= 60; merges++) EventManager.Trigger(EventKeys.CombinationCar);

        // A repeated raise for a target already reached would add a further number here, such as
        // 11 after 10.
        Assert.Equal([10, 30, 60], reachedAt);
        Assert.True(tasks.JudgeShowRedPoint(TaskTypeEnum.EveryDay));
        Assert.False(tasks.JudgeShowRedPoint(TaskTypeEnum.Achievement));
    }

    [Fact]
    public void An_achievement_counts_the_car_it_names_and_not_merges()
    {
        using var host = GameTestHost.Create();
        LaunchOn(host, new DateTime(2026, 12, 30, 9, 0, 0));
        var records = Global.gPlayerData!.TaskInfoDic;

        EventManager.Trigger(EventKeys.CombinationCar);
        // Row 6 waits for a car, so the merge event, which names none, leaves it at 0.
        Assert.Equal(0, records[6].currentNum);
        EventManager.Trigger(EventKeys.GetCar, 3);
        EventManager.Trigger(EventKeys.DragCreateCar, 6);
        // Row 6 counts car 3 and row 7 counts car 6. Each stands at 1 after both events, so
        // neither took the other's car, and both event kinds count.
        Assert.Equal(1, records[6].currentNum);
        Assert.Equal(1, records[7].currentNum);
        Assert.True(TaskMgr.GetInstance().JudgeShowRedPoint(TaskTypeEnum.Achievement));
    }

    /// <summary>
    /// The first run starts at nine in the morning. The second starts one second past midnight,
    /// only about 15 hours on; or late the same day; or a month later on the same day number, which
    /// a check of the day of the month alone would miss.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31 00:00:01", true)]
    [InlineData("2026-12-30 23:59:00", false)]
    [InlineData("2027-01-30 09:00:00", true)]
    public void Everyday_progress_is_wiped_at_the_first_start_on_another_calendar_day(string next, bool wiped)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tasks-day-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = GameTestHost.Create(dataFolder: folder))
            {
                LaunchOn(first, new DateTime(2026, 12, 30, 9, 0, 0));
                for (int i = 0; i < 10; i++) EventManager.Trigger(EventKeys.CombinationCar);
                EventManager.Trigger(EventKeys.GetCar, 3);
                first.Quit();
            }
            using var second = GameTestHost.Create(dataFolder: folder);
            LaunchOn(second, DateTime.Parse(next, System.Globalization.CultureInfo.InvariantCulture));
            var records = Global.gPlayerData!.TaskInfoDic;
            // Row 1 is an everyday task and follows the calendar, while row 6 is an achievement
            // and keeps its count in every case.
            Assert.Equal(wiped ? 0 : 10, records[1].currentNum);
            Assert.Equal(1, records[6].currentNum);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_row_without_a_record_gets_one_at_the_next_start_and_a_second_init_counts_once()
    {
        using var host = GameTestHost.Create();
        LaunchOn(host, new DateTime(2026, 12, 30, 9, 0, 0));
        var records = Global.gPlayerData!.TaskInfoDic;
        records.Remove(3);
        // With a target of 0 a bare comparison of count and target would pass at any count, so
        // IsClaimable has to refuse such a record separately.
        records[99] = new TaskProgressInfo { taskType = 1, taskSubType = 1, targetNum = 0 };

        // The launch has already set the manager up, so this is a repeat. Were the event handlers
        // added twice, the single merge below would leave record 1 at 2.
        TaskMgr.GetInstance().Init();
        EventManager.Trigger(EventKeys.CombinationCar);

        Assert.Equal(1, records[3].currentNum);
        Assert.Equal(1, records[1].currentNum);
        Assert.False(TaskMgr.IsClaimable(records[99]));
    }

    [Fact]
    public void After_the_day_change_every_everyday_task_claimed_the_day_before_can_be_reached_and_claimed_again()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tasks-claim-" + Guid.NewGuid().ToString("N"));
        var everyday = new List<TaskDesc>();
        // Sixty merges cover the highest merge target and six videos cover the video tasks; the
        // claims that follow fail if a row needs more.
        void Complete()
        {
            for (int i = 0; i < 60; i++) EventManager.Trigger(EventKeys.CombinationCar);
            for (int i = 0; i < 6; i++) TaskMgr.GetInstance().VideoWatched();
        }
        try
        {
            using (var first = GameTestHost.Create(dataFolder: folder))
            {
                LaunchOn(first, new DateTime(2026, 12, 30, 9, 0, 0));
                everyday = TableMgr.GetInstance().GetTaskDescList().Where(r => r.task_type == (int)TaskTypeEnum.EveryDay).ToList();
                Assert.NotEmpty(everyday);
                Complete();
                Assert.All(everyday, r => Assert.True(TaskMgr.GetInstance().Claim(r, null), $"task {r.ID} on the first day"));
                first.Quit();
            }
            using var second = GameTestHost.Create(dataFolder: folder);
            LaunchOn(second, new DateTime(2026, 12, 31, 9, 0, 0));
            var records = Global.gPlayerData!.TaskInfoDic;
            // Both values must be reset: a record with its count at 0 but IsGet still set would
            // refuse the claim later in this run.
            Assert.All(everyday, r => Assert.Equal((false, 0), (records[r.ID].IsGet, records[r.ID].currentNum)));

            Complete();
            Assert.All(everyday, r => Assert.True(TaskMgr.IsClaimable(records[r.ID]), $"task {r.ID} on the next day"));
            Assert.All(everyday, r => Assert.True(TaskMgr.GetInstance().Claim(r, null), $"task {r.ID} claimed on the next day"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}

using Game;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>
/// Keeps one saved progress record per row of "missions", counts merges, cars reached and watched videos, answers
/// whether a task can be claimed, and wipes the everyday tasks on the first start of a new day.
/// </summary>
public sealed class TaskMgr
{
    /// <summary>Merges count for tasks of this subtype.</summary>
    public const int MergeSubType = 1;
    /// <summary>Watched videos count for tasks of this subtype.</summary>
    public const int VideoSubType = 2;

    private static TaskMgr? instance;
    private bool subscribed;

    public static TaskMgr GetInstance() => instance ??= new TaskMgr();

    private static PlayerData? Data => Global.gPlayerData;

    /// <summary>Once per run, after the tables and the player state: adds missing records, applies the day reset, starts counting.</summary>
    public void Init()
    {
        var data = Data;
        if (data == null) return;
        if (data.TaskInfoDic.Count == 0) InitTaskInfoDic();
        else AddTaskInfoDic();

        var now = Clock.Now;
        if (data.everyDayTask.Date != now.Date)
        {
            Reset();
            data.everyDayTask = now;
        }
        if (subscribed) return;
        subscribed = true;
        EventManager.Add(EventKeys.CombinationCar, UpdateTask);
        EventManager.Add<int>(EventKeys.GetCar, GetCar);
        EventManager.Add<int>(EventKeys.DragCreateCar, DragCreateCar);
    }

    /// <summary>A fresh record for every row that has none (matched by the row's ID).</summary>
    public void InitTaskInfoDic() => AddTaskInfoDic();

    /// <summary>A fresh record for every row whose ID has no record yet, in file order; a malformed row is logged and skipped.</summary>
    public void AddTaskInfoDic()
    {
        var data = Data;
        if (data == null) return;
        foreach (var row in TableMgr.GetInstance().GetTaskDescList())
        {
            if (data.TaskInfoDic.ContainsKey(row.ID)) continue;
            if (!TaskCondition.TryParse(row.complete_condition, out int condition, out int target))
            {
                Log.Warning($"TaskMgr: task {row.ID} has the condition '{row.complete_condition}', not two numbers split by '|'; it is left out.");
                continue;
            }
            data.TaskInfoDic[row.ID] = new TaskProgressInfo
            {
                taskID = row.task_id,
                taskType = row.task_type,
                taskSubType = row.task_subtype,
                condition = condition,
                targetNum = target,
            };
        }
    }

    /// <summary>Wipes every everyday record.</summary>
    public void Reset()
    {
        var data = Data;
        if (data == null) return;
        foreach (var record in data.TaskInfoDic.Values)
        {
            if (record.taskType != (int)TaskTypeEnum.EveryDay) continue;
            record.IsGet = false;
            record.currentNum = 0;
            record.receiveNum = 0;
        }
    }

    /// <summary>Resets the everyday tasks when the date one second from now is another day.</summary>
    public void ResetEveryDayTask()
    {
        var now = Clock.Now;
        if (now.AddSeconds(1).Date != now.Date) Reset();
    }

    /// <summary>A merge started: every merge-counting task counts one.</summary>
    public void UpdateTask() => Count(static (r, _) => r.taskSubType == MergeSubType, 0);

    /// <summary>A car was bought: achievements for its level count one.</summary>
    public void GetCar(int level) => Count(static (r, l) => r.taskType == (int)TaskTypeEnum.Achievement && r.condition == l, level);

    /// <summary>A merge or a free upgrade made a new car: achievements for its level count one.</summary>
    public void DragCreateCar(int carId) => GetCar(TableMgr.GetInstance().GetCarDesc(carId).level);

    /// <summary>A rewarded video was watched: every video task counts one.</summary>
    public void VideoWatched()
    {
        Count(static (r, _) => r.taskSubType == VideoSubType, 0);
        EventManager.Trigger(EventKeys.RefreshTaskRedPoint);
    }

    // The red point is raised once when any record reached its target in this step.
    private static void Count(Func<TaskProgressInfo, int, bool> counts, int arg)
    {
        var data = Data;
        if (data == null) return;
        bool reached = false;
        foreach (var record in data.TaskInfoDic.Values)
        {
            if (!counts(record, arg)) continue;
            record.currentNum++;
            if (record.currentNum == record.targetNum) reached = true;
        }
        if (reached) EventManager.Trigger(EventKeys.RefreshTaskRedPoint);
    }

    /// <summary>True when a task of the kind can be claimed; only records of rows in the table count.</summary>
    public bool JudgeShowRedPoint(TaskTypeEnum type)
    {
        var data = Data;
        // A state without task records (an old or damaged save) has nothing to claim.
        if (data?.TaskInfoDic == null) return false;
        foreach (var row in TableMgr.GetInstance().GetTaskDescList())
        {
            if (!data.TaskInfoDic.TryGetValue(row.ID, out var record)) continue;
            if (type != TaskTypeEnum.All && record.taskType != (int)type) continue;
            if (IsClaimable(record)) return true;
        }
        return false;
    }

    /// <summary>Reward kinds of the award column.</summary>
    public const int GoldReward = 1, DiamondReward = 2;
    /// <summary>From this player level a claim may be followed by an interstitial.</summary>
    public const int InterstitialLevel = 12;
    /// <summary>A claim's draw of 0–99 at or above this shows the interstitial (one in four).</summary>
    public const int InterstitialFrom = 75;

    /// <summary>
    /// Pays the task of <paramref name="row"/> when it can be claimed now: its record exists and is unclaimed, its
    /// count reaches the row's target (above 0) and the highest car reached its level. The coin-fly goes to the
    /// icons of <paramref name="bar"/>. Returns whether it paid.
    /// </summary>
    public bool Claim(TaskDesc row, UICurrency? bar)
    {
        var data = Data;
        if (data == null) return false;
        if (!TaskCondition.TryParse(row.complete_condition, out _, out int target)
            || !TaskCondition.TryParse(row.comm_award, out int kind, out int amount))
        {
            Log.Warning($"TaskMgr: task {row.ID} has a condition or award that is not two numbers split by '|'; it can not be claimed.");
            return false;
        }
        if (!data.TaskInfoDic.TryGetValue(row.ID, out var record) || record.IsGet || target <= 0 || record.currentNum < target
            || data.m_iMaxLockedCarId < row.accept_level)
        {
            Log.Info($"TaskMgr: task {row.ID} can not be claimed now; nothing paid.");
            return false;
        }
        if (kind == DiamondReward)
        {
            MoneyEffectMgr.GetInstance().ShowMoneyEffect(bar?.DiamondIconTrans, MoneyType.Diamond);
            data.ChangeDiamond(amount);
            ThirdPartAppLogEventTool.SendGetCoins("钻石", "任务奖励", amount, data.iOwnDiamond);
        }
        else if (kind == GoldReward)
        {
            data.ChangeMoney(amount);
            MoneyEffectMgr.GetInstance().ShowMoneyEffect(bar?.MoneyIconTrans, MoneyType.Money);
        }
        record.IsGet = true;
        EventManager.Trigger(EventKeys.RefreshTaskList, row);
        EventManager.Trigger(EventKeys.RefreshTaskRedPoint);
        if (data.m_iPlayerLv >= InterstitialLevel && RandomSource.Range(0, 100) >= InterstitialFrom) AdsManager.instance?.ShowInterstitialAd(null);
        return true;
    }

    /// <summary>The target is reached, above zero, and the reward not yet claimed.</summary>
    public static bool IsClaimable(TaskProgressInfo record) => record.targetNum > 0 && record.currentNum >= record.targetNum && !record.IsGet;

    internal static void ResetStatics() => instance = null;
}

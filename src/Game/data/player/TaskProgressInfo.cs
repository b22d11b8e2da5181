namespace MergeGarage.Data;

/// <summary>The saved progress of one task, keyed by the task row's ID in the player state.</summary>
public sealed class TaskProgressInfo
{
    public int taskID;

    public int taskType;

    public int taskSubType;

    /// <summary>The condition of the task row (a car level for acquisition counting).</summary>
    public int condition;

    public int targetNum;

    /// <summary>Progress count; it goes on counting past the target and after the claim.</summary>
    public int currentNum;

    /// <summary>The target once the claim has been processed, else 0; orders the task list.</summary>
    public int receiveNum;

    /// <summary>The reward has been claimed.</summary>
    public bool IsGet;

    public TaskProgressInfo() { }

    public TaskProgressInfo(int taskID, int taskType, int taskSubType, int condition, int targetNum, int currentNum, bool isGet)
    {
        this.taskID = taskID;
        this.taskType = taskType;
        this.taskSubType = taskSubType;
        this.condition = condition;
        this.targetNum = targetNum;
        this.currentNum = currentNum;
        IsGet = isGet;
        if (isGet) receiveNum = targetNum;
    }

    /// <summary>True when the target is reached and the reward not yet claimed.</summary>
    public bool JudgeShowRedPoint() => currentNum >= targetNum && !IsGet;
}

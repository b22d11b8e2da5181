namespace MergeGarage.Progression;

/// <summary>The kinds of task: everyday tasks are wiped on a new day, achievements never.</summary>
public enum TaskTypeEnum
{
    /// <summary>Any kind; only as a query argument.</summary>
    All = 0,
    EveryDay = 1,
    Achievement = 2,
}

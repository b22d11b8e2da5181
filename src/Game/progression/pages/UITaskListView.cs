namespace MergeGarage.Progression;

/// <summary>The list of the everyday tab.</summary>
public sealed class UITaskListView : TaskListView
{
    protected override void OnInit() => curType = (int)TaskTypeEnum.EveryDay;
}

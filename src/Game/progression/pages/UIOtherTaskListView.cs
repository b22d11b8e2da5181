namespace MergeGarage.Progression;

/// <summary>The list of the achievement tab; it hides itself once built, so that the everyday tab shows first.</summary>
public sealed class UIOtherTaskListView : TaskListView
{
    protected override void OnInit() => curType = (int)TaskTypeEnum.Achievement;

    protected override void OnStart() => GameObject.SetActive(false);
}

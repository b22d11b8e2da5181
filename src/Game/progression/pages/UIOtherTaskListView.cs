namespace MergeGarage.Progression;

/// <summary>The list of the achievement tab; it hides itself once built, so that the everyday tab shows first.</summary>
public sealed class UIOtherTaskListView : TaskListView
{
    protected override void OnInit() => curType = (int)TaskTypeEnum.Achievement;

    // Unless its tab was picked before the list had built: then it stays, or the tab would show nothing.
    protected override void OnStart()
    {
        if (UITask.curView != this) GameObject.SetActive(false);
    }
}

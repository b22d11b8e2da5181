using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>
/// The task page: the everyday tasks and the achievements on two tabs, each a recycling list of task rows with a
/// red point while one of its tasks can be claimed. A claim redraws the list and saves at once.
/// </summary>
/// <remarks>The tabs' toggles switch the two lists themselves (the template wires them); the page follows which one is on.</remarks>
public sealed class UITask : UIPage
{
    public const string Toggles = "Content/Toggles";
    public const string EverydayList = "Content/task";
    public const string AchievementList = "Content/Other";

    public const string TitleLabelPath = "Content/TitleLabel";
    public const string CloseBtnPath = "Content/CloseBtn";
    public const string DailyTogglePath = Toggles + "/Toggle";
    public const string DailyLabelPath = Toggles + "/Toggle/Label";
    public const string DailyRedPointPath = Toggles + "/Toggle/toggleRedPoint";
    public const string AchievementTogglePath = Toggles + "/Toggle1";
    public const string AchievementLabelPath = Toggles + "/Toggle1/Label";
    public const string AchievementRedPointPath = Toggles + "/Toggle1/toggleRedPoint";

    public static readonly WiringTable Widgets = new()
    {
        { TitleLabelPath, typeof(Text) },
        { CloseBtnPath, typeof(Button) },
        { Toggles, typeof(ToggleGroup) },
        { DailyTogglePath, typeof(Toggle) },
        { DailyLabelPath, typeof(Text) },
        { DailyRedPointPath, typeof(Image) },
        { AchievementTogglePath, typeof(Toggle) },
        { AchievementLabelPath, typeof(Text) },
        { AchievementRedPointPath, typeof(Image) },
        { EverydayList, typeof(UITaskListView) },
        { EverydayList + "/" + TaskListView.ListPath, typeof(VerticalScrollMove) },
        { AchievementList, typeof(UIOtherTaskListView) },
        { AchievementList + "/" + TaskListView.ListPath, typeof(VerticalScrollMove) },
    };

    /// <summary>The page, once built; the task rows fly their rewards to its currency bar.</summary>
    public static UITask? Inst;
    public static UITaskListView? taskListView;
    public static UIOtherTaskListView? taskListView2;
    /// <summary>The list of the selected tab; a claim's redraw goes to it.</summary>
    public static TaskListView? curView;

    public Button? m_CloseBtn;
    public readonly List<Toggle> toggleArr = new();
    public Image? ToggleRedPoint, Toggle1RedPoint;

    private readonly Action<TaskDesc> onRefreshTaskList;

    public UITask() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, TaskTemplate.Path, topmode: UITopMode.AddTop, alphaBackground: UIAlphaBackground.DoAlpha)
    {
        onRefreshTaskList = refresh;
    }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        Inst = this;
        ExtendTool.SetText(w.Get<Text>(TitleLabelPath), "Task");
        ToggleRedPoint = w.Get<Image>(DailyRedPointPath);
        Toggle1RedPoint = w.Get<Image>(AchievementRedPointPath);
        m_CloseBtn = RegistBtnAndClick(CloseBtnPath, _ => OnCloseClick());
        ExtendTool.SetText(w.Get<Text>(DailyLabelPath), "DailyQuest");
        ExtendTool.SetText(w.Get<Text>(AchievementLabelPath), "Achievement");
        taskListView = w.Get<UITaskListView>(EverydayList);
        taskListView2 = w.Get<UIOtherTaskListView>(AchievementList);
        // Both lists start, so that both build their rows; the achievement list then hides itself.
        taskListView?.GameObject.SetActive(true);
        taskListView2?.GameObject.SetActive(true);
        curView = taskListView;

        foreach (var path in (ReadOnlySpan<string>)[DailyTogglePath, AchievementTogglePath])
            if (w.Get<Toggle>(path) is { } toggle) toggleArr.Add(toggle);
        for (int i = 0; i < toggleArr.Count; i++) toggleArr[i].IsOn = i == 0;
        foreach (var toggle in toggleArr) toggle.OnValueChanged.AddListener(ChangeValue);
    }

    public override void Active()
    {
        base.Active();
        EventManager.Add(EventKeys.RefreshTaskList, onRefreshTaskList);
        taskListView?.refresh();
        taskListView2?.refresh();
        RefreshRedPoint();
    }

    public override void Hide()
    {
        base.Hide();
        EventManager.Remove(EventKeys.RefreshTaskList, onRefreshTaskList);
    }

    /// <summary>A tab toggle changed: the selected tab's list becomes the one the claims redraw.</summary>
    public void ChangeValue(bool isOn)
    {
        SoundMgr.GetInstance().Play2DSound(AudioType.umenucl01);
        for (int i = 0; i < toggleArr.Count; i++)
        {
            if (!toggleArr[i].IsOn) continue;
            curView = i == 0 ? taskListView : taskListView2;
        }
    }

    /// <summary>A task was claimed: its list is redrawn, the red points follow, and the state is saved at once.</summary>
    public void refresh(TaskDesc row)
    {
        curView?.refreshEx(row);
        RefreshRedPoint();
        Global.gPlayerData?.SaveData();
    }

    public void RefreshRedPoint()
    {
        var tasks = TaskMgr.GetInstance();
        ToggleRedPoint?.GameObject.SetActive(tasks.JudgeShowRedPoint(TaskTypeEnum.EveryDay));
        Toggle1RedPoint?.GameObject.SetActive(tasks.JudgeShowRedPoint(TaskTypeEnum.Achievement));
    }

    public void OnCloseClick() => PageMgr.ClosePage<UITask>();

    internal static void Reset()
    {
        Inst = null;
        taskListView = null;
        taskListView2 = null;
        curView = null;
    }
}

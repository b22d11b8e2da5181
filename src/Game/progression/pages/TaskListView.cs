using Game;
using MergeGarage.Data;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>
/// The adapter of one task list: the "missions" rows of one kind, in the list order of the tasks (reached first,
/// then in progress, then claimed, each by ID), bound to <see cref="TaskItem"/> cells of its recycling list.
/// </summary>
/// <remarks>The rows are read once, when the list first starts.</remarks>
public abstract class TaskListView : Behaviour
{
    public const string ListPath = "ScrollView";

    /// <summary>The task kind the list shows.</summary>
    public int curType = (int)TaskTypeEnum.EveryDay;
    public List<TaskDesc>? datas;
    public VerticalScrollMove? _UiList;

    protected override void Awake()
    {
        _UiList = Transform.Find(ListPath)?.GameObject.GetComponent<VerticalScrollMove>();
        OnInit();
    }

    protected override void Start()
    {
        getData();
        sort();
        _UiList?.InitListData<TaskItem>(datas!.Count);
        OnStart();
    }

    /// <summary>When the list is created.</summary>
    protected virtual void OnInit() { }

    /// <summary>When the list has first started and built its cells.</summary>
    protected virtual void OnStart() { }

    private void getData()
    {
        datas = new List<TaskDesc>();
        foreach (var row in TableMgr.GetInstance().GetTaskDescList())
            if (row.task_type == curType) datas.Add(row);
    }

    /// <summary>Sorts and redraws the list.</summary>
    public void refresh()
    {
        if (datas == null || datas.Count == 0) return;
        sort();
        _UiList?.Refresh();
    }

    /// <summary>After the claim of <paramref name="row"/>: its record counts as processed, then the list is sorted and redrawn.</summary>
    public void refreshEx(TaskDesc row)
    {
        var records = Global.gPlayerData?.TaskInfoDic;
        if (records != null && TaskCondition.TryParse(row.complete_condition, out _, out int target)
            && records.TryGetValue(row.ID, out var record))
            record.receiveNum = target;
        if (datas == null) return;
        sort();
        _UiList?.Refresh();
    }

    /// <summary>The list order: by state (reached 2, in progress 1, claimed 0), then by ID; a row without a record only by ID.</summary>
    public void sort()
    {
        if (datas == null) return;
        var records = Global.gPlayerData?.TaskInfoDic;
        // An insertion sort: stable, and safe with the rule for rows without records, which is not a total order.
        for (int i = 1; i < datas.Count; i++)
        {
            var row = datas[i];
            int j = i - 1;
            while (j >= 0 && Compare(records, datas[j], row) > 0)
            {
                datas[j + 1] = datas[j];
                j--;
            }
            datas[j + 1] = row;
        }
    }

    private static int Compare(Dictionary<int, TaskProgressInfo>? records, TaskDesc a, TaskDesc b)
    {
        if (records != null && records.TryGetValue(a.ID, out var ra) && records.TryGetValue(b.ID, out var rb))
        {
            int byState = getState(rb).CompareTo(getState(ra));
            if (byState != 0) return byState;
        }
        return a.ID.CompareTo(b.ID);
    }

    /// <summary>1 in progress, 2 reached but its claim not yet processed, 0 claimed.</summary>
    public static int getState(TaskProgressInfo info)
    {
        if (info.currentNum < info.targetNum) return 1;
        return info.receiveNum < info.targetNum ? 2 : 0;
    }
}

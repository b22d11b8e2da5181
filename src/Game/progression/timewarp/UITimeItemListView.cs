using Game;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The time warp's list: one row per row of "BoostPrice", bound again on every show so that the amounts follow the earnings.</summary>
public sealed class UITimeItemListView : Behaviour
{
    public const string ScrollViewName = "ScrollView";

    public VerticalScrollMove? _UiList;

    protected override void Awake()
    {
        _UiList = Transform.Find(ScrollViewName)?.GameObject.GetComponent<VerticalScrollMove>();
        if (_UiList == null)
        {
            Log.Error($"UITimeItemListView on '{Name}' has no list at '{ScrollViewName}'.");
            return;
        }
        _UiList.InitListData<TimeItem>(TableMgr.GetInstance().GetBoostPriceDescList().Count);
    }

    protected override void OnEnable() => _UiList?.Refresh();
}

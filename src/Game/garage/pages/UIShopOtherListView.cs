using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>The shop's bonus tab: a recycling list of the bonus items in their buy order, bound again after every purchase.</summary>
public sealed class UIShopOtherListView : Behaviour
{
    public const string ScrollViewPath = "OtherScrollView";

    private VerticalScrollMove? m_ScrollMove;

    /// <summary>The recycling list, found on first use.</summary>
    public VerticalScrollMove? ScrollMove => m_ScrollMove ??= Transform.Find(ScrollViewPath)?.GameObject.GetComponent<VerticalScrollMove>();

    /// <summary>True while the list is being dragged.</summary>
    public bool IsDraging => ScrollMove?.IsDraging ?? false;

    protected override void Awake()
    {
        var list = ScrollMove;
        if (list == null)
        {
            Log.Error($"UIShopOtherListView on '{Name}' has no recycling list at '{ScrollViewPath}'.");
            return;
        }
        list.InitListData<ShopOtherItem>(ItemMgr.GetInstance().GetItemList().Count);
        ShopListCells.Name(list);
        EventManager.Add(EventKeys.RefreshShopOtherList, OnItemsChanged);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => EventManager.Remove(EventKeys.RefreshShopOtherList, OnItemsChanged);

    // Subscribed once and heard while the tab shows: subscribing at every show would allocate.
    private void OnItemsChanged()
    {
        if (IsActiveAndEnabled) Refresh();
    }

    /// <summary>Binds every visible row again to the item it shows.</summary>
    public void Refresh() => ScrollMove?.Refresh();
}

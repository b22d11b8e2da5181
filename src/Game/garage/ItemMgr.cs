using Game;
using MergeGarage.Data;

namespace MergeGarage.Garage;

/// <summary>The shop's bonus items with their buy states, for its second tab.</summary>
/// <remarks>Main thread only; holds no state of its own, so every list follows the player's purchases.</remarks>
public sealed partial class ItemMgr
{
    private static ItemMgr? instance;

    public static ItemMgr GetInstance() => instance ??= new ItemMgr();

    /// <summary>
    /// A new list, one row per item of the table: bought items HaveBuy; the item after a bought one, and the first
    /// of each kind, CanBuy; the rest UnLock. Sorted CanBuy, UnLock, HaveBuy, and by id within a state.
    /// </summary>
    public List<Item> GetItemList()
    {
        var bought = Global.gPlayerData?.buyItemDic;
        var rows = TableMgr.GetInstance().GetItemDescList();
        var list = new List<Item>(rows.Count);
        int previousType = int.MinValue;
        bool first = true;
        foreach (var row in rows)
        {
            BuyTypeEnum state;
            if (Bought(bought, row.ID)) state = BuyTypeEnum.HaveBuy;
            else if (Bought(bought, row.ID - 1)) state = BuyTypeEnum.CanBuy;
            else if (!first && previousType == row.type) state = BuyTypeEnum.UnLock;
            else state = BuyTypeEnum.CanBuy;
            list.Add(new Item(state, row));
            previousType = row.type;
            first = false;
        }
        list.Sort(static (a, b) => a.curType != b.curType ? a.curType.CompareTo(b.curType) : a.item.ID.CompareTo(b.item.ID));
        return list;
    }

    /// <summary>The step (<c>level</c>) of the highest bought item of a kind; 0 when none. Nothing in the game asks.</summary>
    public int GetBuyItemLevelByType(ShopItemEffectType type)
    {
        int id = ShopMgr.GetInstance().GetBuyMaxLevelItemByType(type);
        return id < 0 ? 0 : TableMgr.GetInstance().GetItemDesc(id).level;
    }

    private static bool Bought(Dictionary<int, int>? bought, int id) => bought != null && bought.ContainsKey(id);

    internal static void Reset() => instance = null;
}

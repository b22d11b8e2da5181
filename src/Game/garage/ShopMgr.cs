using Game;
using MergeGarage.Data;

namespace MergeGarage.Garage;

/// <summary>The shop's rules that the car economy reads: what the bonus items bought so far are worth.</summary>
/// <remarks>Main thread only. The rows of a kind are cached on first use; the table does not change in a run.</remarks>
public sealed class ShopMgr
{
    private static ShopMgr? instance;

    private readonly Dictionary<ShopItemEffectType, List<ItemDesc>> m_ItemTypeDic = new();

    public static ShopMgr GetInstance() => instance ??= new ShopMgr();

    /// <summary>
    /// The effect of the bought items of a kind as a fraction (0.1 for 10 %): the value of the highest bought
    /// id of that kind alone, never a sum; 0 when none of that kind was bought.
    /// </summary>
    public float GetOtherShopBuff(ShopItemEffectType type)
    {
        var bought = Global.gPlayerData?.buyItemDic;
        if (bought == null || bought.Count == 0) return 0f;
        int best = -1, value = 0;
        foreach (var row in GetItemListByType(type))
        {
            if (row.ID > best && bought.ContainsKey(row.ID))
            {
                best = row.ID;
                value = row.value;
            }
        }
        return best < 0 ? 0f : value / 100f;
    }

    /// <summary>True when some unbought bonus item (earnings kind first, then discount) costs no more than the gold held; locked ones count too.</summary>
    public bool IsShowDiscountRedPoint()
    {
        var data = Global.gPlayerData;
        if (data == null) return false;
        foreach (var type in (ReadOnlySpan<ShopItemEffectType>)[ShopItemEffectType.Add, ShopItemEffectType.Discount])
            foreach (var row in GetItemListByType(type))
                if (!data.buyItemDic.ContainsKey(row.ID) && data.nOwnMoney >= row.price) return true;
        return false;
    }

    /// <summary>The item rows of one kind in id order.</summary>
    public List<ItemDesc> GetItemListByType(ShopItemEffectType type)
    {
        if (m_ItemTypeDic.TryGetValue(type, out var list)) return list;
        list = new List<ItemDesc>();
        foreach (var row in TableMgr.GetInstance().GetItemDescList())
            if (row.type == (int)type) list.Add(row);
        list.Sort(static (a, b) => a.ID.CompareTo(b.ID));
        // An empty table may still be loading: cache only what it holds.
        if (list.Count > 0) m_ItemTypeDic[type] = list;
        return list;
    }

    internal static void Reset() => instance = null;
}

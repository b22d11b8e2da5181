using Game;
using MergeGarage.Data;

namespace MergeGarage.Garage;

/// <summary>
/// The shop's rules: how each car can be bought (gold, diamonds or not yet), what the bonus items bought so far
/// are worth, and whether the shop deserves its discount red point.
/// </summary>
/// <remarks>
/// Main thread only. Holds no game state: purchases live in <see cref="PlayerData.buyItemDic"/>, so every answer
/// follows the current player state. The rows of a kind are cached on first use; the table does not change in a run.
/// </remarks>
public sealed class ShopMgr
{
    private static ShopMgr? instance;

    private readonly Dictionary<ShopItemEffectType, List<ItemDesc>> m_ItemTypeDic = new();
    private List<CarDesc>? shopCarList;

    public static ShopMgr GetInstance() => instance ??= new ShopMgr();

    private static PlayerData? Data => Global.gPlayerData;

    /// <summary>
    /// How car <paramref name="carId"/> can be bought: with gold up to the highest unlocked car's
    /// <c>unlock_buy_gold_level</c>, with diamonds up to its <c>unlock_buy_diamond_level</c>, not at all above.
    /// </summary>
    /// <remarks>Both limits come from the one row of the highest unlocked car, so a new highest car moves both at once.</remarks>
    public ShopLockEnum isShopUnLock(int carId)
    {
        var row = TableMgr.GetInstance().GetCarDesc(Data?.m_iMaxLockedCarId ?? 1);
        if (carId <= row.unlock_buy_gold_level) return ShopLockEnum.Coin;
        return carId <= row.unlock_buy_diamond_level ? ShopLockEnum.Diamond : ShopLockEnum.UnLock;
    }

    /// <summary>
    /// The effect of the bought items of a kind as a fraction (0.1 for 10 %): the value of the highest bought
    /// id of that kind alone, never a sum; 0 when none of that kind was bought.
    /// </summary>
    public float GetOtherShopBuff(ShopItemEffectType type)
    {
        int best = GetBuyMaxLevelItemByType(type);
        return best < 0 ? 0f : TableMgr.GetInstance().GetItemDesc(best).value / 100f;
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

    /// <summary>The highest bought item id of a kind; -1 when none of that kind was bought.</summary>
    public int GetBuyMaxLevelItemByType(ShopItemEffectType type)
    {
        var bought = Data?.buyItemDic;
        if (bought == null || bought.Count == 0) return -1;
        int best = -1;
        foreach (var row in GetItemListByType(type))
            if (row.ID > best && bought.ContainsKey(row.ID)) best = row.ID;
        return best;
    }

    // ---- queries nothing in the game asks ----

    /// <summary>The car rows that start a new gold-buy limit: the first row, then each whose limit differs from the last kept row's.</summary>
    public List<CarDesc> GetShopCarList()
    {
        if (shopCarList != null) return shopCarList;
        var list = new List<CarDesc>();
        foreach (var row in TableMgr.GetInstance().GetCarDescList())
            if (list.Count == 0 || row.unlock_buy_gold_level != list[^1].unlock_buy_gold_level) list.Add(row);
        if (list.Count > 0) shopCarList = list;
        return list;
    }

    /// <summary>The ids of the rows of a kind whose step is at most <paramref name="level"/>, in file order.</summary>
    public List<int> GetItemIDListByLevelAndType(int level, ShopItemEffectType type)
    {
        var ids = new List<int>();
        foreach (var row in TableMgr.GetInstance().GetItemDescList())
            if (row.type == (int)type && row.level <= level) ids.Add(row.ID);
        return ids;
    }

    /// <summary>The id of the first row of exactly that step and kind; -1 when there is none.</summary>
    public int GetItemIDByLevelAndType(int level, ShopItemEffectType type)
    {
        foreach (var row in TableMgr.GetInstance().GetItemDescList())
            if (row.type == (int)type && row.level == level) return row.ID;
        return -1;
    }

    /// <summary>The highest car level the gold buys now: <c>unlock_buy_gold_level</c> of the highest unlocked car.</summary>
    public int getShopLockgunid() => TableMgr.GetInstance().GetCarDesc(Data?.m_iMaxLockedCarId ?? 1).unlock_buy_gold_level;

    internal static void Reset() => instance = null;
}

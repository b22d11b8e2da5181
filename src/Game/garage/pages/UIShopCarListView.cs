using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>
/// The shop's car tab: a recycling list with one row per car of the car table, bound again whenever the shop's
/// cars or the gold change while the tab shows. It also looks after the shop's free car for a rewarded video.
/// </summary>
/// <remarks>
/// The free car pays only while its cooldown is 0 and a free car is defined for the highest car: a second or late
/// "watched" report finds the cooldown running and gives nothing. The shop's guard holds the video: while it is
/// pending the rows' video buttons are off.
/// </remarks>
public sealed class UIShopCarListView : Behaviour
{
    public const string ScrollViewPath = "ScrollView";

    /// <summary>Rows of the list above the last diamond car when the list opens scrolled to it.</summary>
    public const int RowsAboveLastDiamondCar = 4;

    private VerticalScrollMove? m_ScrollMove;
    private Action<bool>? onFreeCarReport;
    private Action? onStartLoad;

    internal ShopCarTexts Texts { get; private set; } = new(0);

    /// <summary>The currency icons of the price buttons.</summary>
    public Sprite? CoinSprite { get; private set; }

    public Sprite? DiamondSprite { get; private set; }

    /// <summary>The recycling list, found on first use.</summary>
    public VerticalScrollMove? ScrollMove => m_ScrollMove ??= Transform.Find(ScrollViewPath)?.GameObject.GetComponent<VerticalScrollMove>();

    /// <summary>True while the list is being dragged.</summary>
    public bool IsDraging => ScrollMove?.IsDraging ?? false;

    /// <summary>The video buttons of every row, pooled or shown.</summary>
    public Button?[] VideoButtons() =>
        ScrollMove?.loopPrefabList?.allItemList.SelectMany(row => row).Select(cell => ((ShopItem)cell).m_VideoButton).ToArray() ?? [];

    protected override void Awake()
    {
        // The ads manager hands out the currency icons the screens share.
        CoinSprite = AdsManager.instance?.coinSprite ?? Look.Coin.Load();
        DiamondSprite = AdsManager.instance?.diamondSprite ?? Look.Diamond.Load();
        var list = ScrollMove;
        if (list == null)
        {
            Log.Error($"UIShopCarListView on '{Name}' has no recycling list at '{ScrollViewPath}'.");
            return;
        }
        int rows = TableMgr.GetInstance().GetCarDescList().Count;
        Texts = new ShopCarTexts(rows);
        list.InitListData<ShopItem>(rows);
        ShopListCells.Name(list);
        EventManager.Add(EventKeys.RefreshShopCarList, OnCarsChanged);
        EventManager.Add<decimal, decimal>(EventKeys.RefreshOwnMoneyText, OnMoneyChanged);
    }

    protected override void OnEnable()
    {
        Refresh();
        ScrollToOffer();
    }

    protected override void OnDestroy()
    {
        EventManager.Remove(EventKeys.RefreshShopCarList, OnCarsChanged);
        EventManager.Remove<decimal, decimal>(EventKeys.RefreshOwnMoneyText, OnMoneyChanged);
    }

    /// <summary>Binds every visible row again to the car it shows.</summary>
    public void Refresh() => ScrollMove?.Refresh();

    // Subscribed once and heard while the tab shows: subscribing at every show would allocate.
    private void OnCarsChanged()
    {
        if (IsActiveAndEnabled) Refresh();
    }

    private void OnMoneyChanged(decimal before, decimal change)
    {
        if (IsActiveAndEnabled) Refresh();
    }

    /// <summary>
    /// Where the list opens: at the free car when one is due, else with the last car sold for diamonds four rows
    /// down when that car is above 5; otherwise it stays where it was.
    /// </summary>
    public void ScrollToOffer()
    {
        var list = ScrollMove;
        if (list == null) return;
        int lastDiamond = -1;
        var shop = ShopMgr.GetInstance();
        foreach (var row in TableMgr.GetInstance().GetCarDescList())
        {
            if (FreeCarDue(row.ID))
            {
                list.setPosition(row.ID - 1, true);
                return;
            }
            if (shop.isShopUnLock(row.ID) == ShopLockEnum.Diamond) lastDiamond = row.ID;
        }
        if (lastDiamond > 5) list.setPosition(lastDiamond - RowsAboveLastDiamondCar, true);
    }

    /// <summary>The free car level of the highest unlocked car: its <c>bonusCar_level</c>, -1 for none.</summary>
    public static int FreeCarLevel()
    {
        var data = Global.gPlayerData;
        return data == null ? -1 : TableMgr.GetInstance().GetCarDesc(data.m_iMaxLockedCarId).bonusCar_level;
    }

    /// <summary>True when car <paramref name="carId"/> is the free car and it is due (its cooldown is 0).</summary>
    public static bool FreeCarDue(int carId)
    {
        var data = Global.gPlayerData;
        if (data == null || data.fFreeGetCarTime != 0f) return false;
        int free = FreeCarLevel();
        return free != -1 && free == carId;
    }

    /// <summary>Asks for the free car's video; the video buttons stay off until it reports or gives up.</summary>
    public void RequestFreeCar()
    {
        var guard = UIShop.Inst?.Paying;
        if (guard == null || !guard.CanPay("the free car")) return;
        onFreeCarReport ??= OnFreeCarReport;
        onStartLoad ??= StartLoadCallBack;
        guard.AskVideo(onFreeCarReport, onStartLoad: onStartLoad);
    }

    private void StartLoadCallBack() => ThirdPartAppLogEventTool.SendAdSend(ShopItem.AdType, ShopItem.AdPosition, ShopItem.AdReason, 0);

    /// <summary>
    /// A watched video: the cooldown starts, the main screen gets the free car ("RefreshFreeGetCar"), the red points
    /// update and the rows show the car as bought. Nothing when the cooldown runs already or no free car is defined.
    /// </summary>
    public void OnFreeCarReport(bool watched)
    {
        var data = Global.gPlayerData;
        if (!watched || data == null) return;
        int level = FreeCarLevel();
        if (data.fFreeGetCarTime > 0f || level < 1)
        {
            Log.Info($"UIShop: a free car report ignored (cooldown {data.fFreeGetCarTime.ToString(System.Globalization.CultureInfo.InvariantCulture)} s, free car level {level.ToString(System.Globalization.CultureInfo.InvariantCulture)}).");
            return;
        }
        data.fFreeGetCarTime = Excel_Conf.GetConfigFloatValue(Excel_Conf.FreeGetCarTime);
        EventManager.Trigger(EventKeys.RefreshFreeGetCar, level);
        EventManager.Trigger(EventKeys.RefreshShopRedPoint);
        Refresh();
    }
}

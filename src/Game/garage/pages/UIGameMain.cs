using Engine.UI;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>
/// The main garage screen: the board in the middle, gold, diamonds, the earnings rate, badges and the level bar at
/// the top, the buttons round the board and the turning showcase car. It owns the board, keeps every figure on
/// screen current from the garage's events, hands the tutorial its widgets, and runs the garage tick while shown.
/// </summary>
/// <remarks>
/// Built once, on its first show; afterwards only shown and hidden. Its event subscriptions last the whole run.
/// Main thread only.
/// </remarks>
public sealed partial class UIGameMain : UIPage
{
    /// <summary>The screen once it has been built.</summary>
    public static UIGameMain? Instance { get; private set; }

    /// <summary>Where the screen object sits: in front of the showcase car's layer.</summary>
    public static readonly Vector3 ScreenPosition = new(0f, 0f, 100f);

    /// <summary>Car level offered by the one-key buy.</summary>
    public int _curGunId = 1;

    /// <summary>Raw earnings per second of the board, refreshed with the earnings text.</summary>
    public decimal moneySpeed;

    /// <summary>The offline pop-up was opened and has not closed yet.</summary>
    public bool isShowOffLineMoney;

    public UIGameMain() : base(UIType.Normal, UIMode.DoNothing, UICollider.None, MainNodeTemplate.Path) { }

    /// <summary>Set-up, once: widgets and buttons, events, the board, the offer, the figures, then the time away.</summary>
    public override void Awake(GameObject go)
    {
        base.Awake(go);
        transform!.LocalPosition = ScreenPosition;
        Instance = this;
        var w = BindWiring();
        FindWidgets(w);
        WireButtons();
        SubscribeEvents();
        m_CurDropCarTime = Excel_Conf.GetConfigFloatValue(Excel_Conf.freeCarsTime);
        InitBoard(w);
        var data = Global.gPlayerData;
        if (data != null && !data.FirstEnterGameOpen) data.FirstEnterGameOpen = true;
        RefreshBuyGunBtn(PowerUpMgr.getMostCostEffectiveCar());
        if (data != null) ExtendTool.FormatCoin(m_DiamondText, data.iOwnDiamond, 2);
        loadItemModel();
        setEarningsText();
        InitOwnMoneyText();
        ChangeLevel();
        RefreshSpinRedPoint();
        RefreshShopRedPoint();
        RefreshLvExpSlider();
        showOfflineMoney();
    }

    /// <summary>The show step: the tick starts, the speed-up label and air drop are worked out, the side menu opens, taps are watched for the trash hint.</summary>
    public override void Active()
    {
        base.Active();
        if (PowerUpMgr.IsSpeedUp) StartSpeedUp();
        RefreshFreeItem();
        InitOwnMoneyText();
        PageMgr.ShowPage<UIbroadside>();
        if (Global.gPlayerData is { IsCompleteTrashGuide: false }) TouchTool.GetInstance().onClick = OnScreenClick;
        m_ItemModel?.SetActive(true);
    }

    /// <summary>
    /// The hide step (a fight starts): the tick stops, closed gift boxes open, the side menu and the tutorial's
    /// overlay close (the overlay points at the garage's widgets; the next show puts the step up again).
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        var slots = m_MergeCarMgr?.curArrItem;
        if (slots != null)
            for (int i = 0; i < slots.Count; i++)
                if (slots[i].IsHaveCars && !slots[i].ItemBoxIsOpen && slots[i].GunId >= 1) slots[i].OpenBox();
        PageMgr.ClosePage<UIbroadside>();
        TouchTool.GetInstance().SetDelegete(null, null, null);
        PageMgr.ClosePage<UIGuide>();
        m_ItemModel?.SetActive(false);
    }

    /// <summary>Every show: the tutorial's widgets (unless the offline pop-up is up) and the five-fold gold glow.</summary>
    public override void Refresh()
    {
        base.Refresh();
        if (!isShowOffLineMoney) JudgeGuide();
        Refresh_5_SpeedUp();
    }

    /// <summary>Ends a drag of a car that a pause left open.</summary>
    public void ResetDrag() => m_MergeCarMgr?.ResetDrag();

    internal static void Reset()
    {
        Instance = null;
        wiring = null;
    }
}

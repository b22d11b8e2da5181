using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>
/// The shop: a tab of cars (gold, diamonds, or not yet; a free car for a video) and a tab of bonus items. The shop
/// reopens on the tab last chosen, and the bonus tab carries a red point while some bonus item is affordable.
/// </summary>
public sealed class UIShop : UIPage
{
    public const string CloseBtnPath = "Content/CloseBtn";
    public const string TitlePath = "Content/TitleLabel";
    public const string CarTabPath = "Content/Toggles/Toggle/Background";
    public const string CarMarkPath = CarTabPath + "/Checkmark";
    public const string CarLabelPath = "Content/Toggles/Toggle/Label";
    public const string OtherTabPath = "Content/Toggles/Toggle1/Background";
    public const string OtherMarkPath = OtherTabPath + "/Checkmark";
    public const string OtherLabelPath = "Content/Toggles/Toggle1/Label";
    public const string RedPointPath = "Content/Toggles/Toggle1/toggleRedPoint";
    public const string CarListPath = "Content/Car";
    public const string OtherListPath = "Content/Other";

    private static readonly WiringTable Paths = new()
    {
        { CloseBtnPath, typeof(Button) },
        { TitlePath, typeof(Text) },
        { CarTabPath, typeof(Button) },
        { CarMarkPath, typeof(Image) },
        { CarLabelPath, typeof(Text) },
        { OtherTabPath, typeof(Button) },
        { OtherMarkPath, typeof(Image) },
        { OtherLabelPath, typeof(Text) },
        { RedPointPath, typeof(Image) },
        { CarListPath, typeof(UIShopCarListView) },
        { OtherListPath, typeof(UIShopOtherListView) },
    };

    /// <summary>The shop once it has been set up.</summary>
    public static UIShop? Inst { get; private set; }

    public Image? m_CarMark, m_OtherMark, m_RedPoint;
    public UIShopCarListView? m_CarView;
    public UIShopOtherListView? m_OtherView;
    private bool carTab;
    private bool listening;

    public UIShop() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, ShopTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Paths;

    /// <summary>True while the car tab is the one shown.</summary>
    public bool IsCarTab => carTab;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        Inst = this;
        var w = BindWiring();
        m_CarMark = w.Get<Image>(CarMarkPath);
        m_OtherMark = w.Get<Image>(OtherMarkPath);
        m_RedPoint = w.Get<Image>(RedPointPath);
        m_CarView = w.Get<UIShopCarListView>(CarListPath);
        m_OtherView = w.Get<UIShopOtherListView>(OtherListPath);
        if (m_CarView != null) Paying.Guard(m_CarView.VideoButtons());
        ExtendTool.SetText(w.Get<Text>(TitlePath), "Shop");
        ExtendTool.SetText(w.Get<Text>(CarLabelPath), "Garage");
        ExtendTool.SetText(w.Get<Text>(OtherLabelPath), "Other");
        RegistBtnAndClick(CloseBtnPath, OnCloseClick);
        RegistBtnAndClick(CarTabPath, OnCarTabClick);
        RegistBtnAndClick(OtherTabPath, OnOtherTabClick);
        SelectTab(car: true);
        EventManager.Add(EventKeys.RefreshShopOtherList, OnOtherListChanged);
        EventManager.Add<decimal, decimal>(EventKeys.RefreshOwnMoneyText, OnMoneyChanged);
    }

    public override void Active()
    {
        base.Active();
        listening = true;
    }

    public override void Hide()
    {
        listening = false;
        base.Hide();
    }

    public override void Refresh() => RefreshRedPoint();

    /// <summary>The bonus tab's red point: shown exactly while some bonus item not bought yet is affordable.</summary>
    public void RefreshRedPoint()
    {
        if (m_RedPoint != null) m_RedPoint.GameObject.SetActive(ShopMgr.GetInstance().IsShowDiscountRedPoint());
    }

    // Subscribed once at set-up and heard from show to hide: subscribing on every show would allocate.
    private void OnOtherListChanged()
    {
        if (listening) RefreshRedPoint();
    }

    private void OnMoneyChanged(decimal before, decimal change)
    {
        if (listening) RefreshRedPoint();
    }

    /// <summary>The car tab, unless it shows already or the bonus list is being dragged.</summary>
    public void OnCarTabClick(string button)
    {
        if (carTab || (m_OtherView?.IsDraging ?? false)) return;
        SelectTab(car: true);
    }

    /// <summary>The bonus tab, unless it shows already or the car list is being dragged.</summary>
    public void OnOtherTabClick(string button)
    {
        if (!carTab || (m_CarView?.IsDraging ?? false)) return;
        SelectTab(car: false);
    }

    private void SelectTab(bool car)
    {
        carTab = car;
        m_CarMark?.GameObject.SetActive(car);
        m_OtherMark?.GameObject.SetActive(!car);
        m_CarView?.GameObject.SetActive(car);
        m_OtherView?.GameObject.SetActive(!car);
    }

    /// <summary>Closes the shop and switches off the car models its rows woke above the next car to unlock.</summary>
    public void OnCloseClick(string button)
    {
        PageMgr.ClosePage<UIShop>();
        AdsManager.instance?.ResetActiveItemObject();
    }

    internal static void Reset() => Inst = null;
}

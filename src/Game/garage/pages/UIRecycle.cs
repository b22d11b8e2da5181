/*
 * Confirms and carries out the sale of one car. Awake binds the controls, sets the fixed texts and
 * connects the buttons; Refresh then takes the bay from the page data and draws its car. A click
 * on the entry button reads that bay again through the shared item field, so the price follows
 * what the bay holds at the click, not what was drawn. Cancel and close share one handler that
 * only closes the page, leaving bay and gold alone.
 */
using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>Asks before the last car of the board is sold; the sale pays the car's <c>sell_gold</c> once per show.</summary>
public sealed class UIRecycle : UIPage
{
    public const string IconPath = "Content/Icon";
    public const string LevelPath = "Content/Icon/level";
    public const string NamePath = "Content/Icon/NameLabel";
    public const string TitlePath = "Content/TitleLabel";
    public const string DescPath = "Content/DescLabel";
    public const string EntryBtnPath = "Content/EntryButton";
    public const string EntryTextPath = "Content/EntryButton/Text";
    public const string CancelBtnPath = "Content/CancelButton";
    public const string CancelTextPath = "Content/CancelButton/Text";
    public const string CloseBtnPath = "Content/CloseBtn";

    /// <summary>
    /// Each path is listed with the component type that Awake asks for, so a changed control type
    /// has to be changed in both places.
    /// </summary>
    private static readonly WiringTable Paths = new()
    {
        { IconPath, typeof(Image) },
        { LevelPath, typeof(Text) },
        { NamePath, typeof(Text) },
        { TitlePath, typeof(Text) },
        { DescPath, typeof(Text) },
        { EntryBtnPath, typeof(Button) },
        { EntryTextPath, typeof(Text) },
        { CancelBtnPath, typeof(Button) },
        { CancelTextPath, typeof(Text) },
        { CloseBtnPath, typeof(Button) },
    };

    public Image? m_Icon;
    public Text? m_LevelText, m_NameText;
    public Button? m_EntryBtn;

    /// <summary>The bay whose car is for sale (the page data).</summary>
    public CarItem? item;


    public UIRecycle() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, RecycleTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Paths;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        m_Icon = w.Get<Image>(IconPath);
        m_LevelText = w.Get<Text>(LevelPath);
        m_NameText = w.Get<Text>(NamePath);
        ExtendTool.SetText(w.Get<Text>(TitlePath), "AffirmRecycle");
        ExtendTool.SetText(w.Get<Text>(DescPath), "RecycleHint");
        ExtendTool.SetText(w.Get<Text>(EntryTextPath), "Confirm");
        ExtendTool.SetText(w.Get<Text>(CancelTextPath), "Cancel");
        m_EntryBtn = RegistBtnAndClick(EntryBtnPath, OnEntryClick);
        RegistBtnAndClick(CloseBtnPath, OnCloseClick);
        RegistBtnAndClick(CancelBtnPath, OnCloseClick);
        // Only the selling button is guarded, since the other two pay nothing.
        Paying.Guard(m_EntryBtn);
    }

    /// <summary>Shows the car of the bay in the page data: its picture and level.</summary>
    public override void Refresh()
    {
        item = m_data as CarItem;
        // Page data that is missing or not a CarItem leaves item null, so the level is 0 and the
        // label reads "Lv.0".
        int level = item?.GunId ?? 0;
        if (m_NameText != null) m_NameText.Content = "";
        if (m_LevelText != null) m_LevelText.Content = "Lv." + level.ToString(CultureInfo.InvariantCulture);
        if (m_Icon != null) CarIcon.Show(TableMgr.GetInstance().GetCarDesc(level).icon, m_Icon.GameObject);
    }

    /// <summary>Sells the car for its <c>sell_gold</c>, read while the bay still holds it; an emptied bay sells nothing.</summary>
    public void OnEntryClick(string button)
    {
        if (!Paying.CanPay("sale")) return;
        // Settled before the bay is checked, so a click that finds the bay empty also uses up this
        // show's payment.
        Paying.Settle();
        var slot = item;
        // A GunId of 0 is refused even if IsHaveCars is true, so the price lookup below runs only
        // for ids from 1 up.
        if (slot == null || !slot.IsHaveCars || slot.GunId < 1)
        {
            Log.Info("UIRecycle: the bay holds no car any more; nothing sold.");
            PageMgr.ClosePage<UIRecycle>();
            return;
        }
        decimal price = TableMgr.GetInstance().GetCarDesc(slot.GunId).sell_gold;
        slot.DestroyItem();
        Global.gPlayerData?.ChangeMoney(price);
        // Raised after the car is removed and the gold changed, so its handlers run once both
        // calls have been made.
        EventManager.Trigger(EventKeys.DestoryCar);
        PageMgr.ClosePage<UIRecycle>();
    }

    public void OnCloseClick(string button) => PageMgr.ClosePage<UIRecycle>();
}

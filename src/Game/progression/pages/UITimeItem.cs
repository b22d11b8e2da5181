/*
 * Sets up the time warp page: Awake binds the widgets, hooks up the close button and sets the
 * title. The offers are left to the UITimeItemListView and TimeItem types named in the wiring
 * table, and no price or payment is handled here.
 */
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The time warp: hours of the garage's current earnings for diamonds, bought as often as the diamonds last.</summary>
public sealed class UITimeItem : UIPage
{
    public const string CloseBtnPath = "Content/CloseBtn";
    public const string TitlePath = "Content/TitleLabel";
    /// <summary>
    /// The list view sits on the page's Content object itself, so the scroll, rows and item paths
    /// below all build on this one.
    /// </summary>
    public const string ListPath = "Content";
    public const string ScrollPath = ListPath + "/" + UITimeItemListView.ScrollViewName;
    public const string RowsPath = ScrollPath + "/Content";
    public const string ItemPath = RowsPath + "/Item";

    /// <summary>
    /// Only one Item is listed, with its parts taken from TimeItem's own relative paths, so a path
    /// changed there carries over here.
    /// </summary>
    public static readonly WiringTable Widgets = new()
    {
        { CloseBtnPath, typeof(Button) },
        { TitlePath, typeof(Text) },
        { ListPath, typeof(UITimeItemListView) },
        { ScrollPath, typeof(VerticalScrollMove) },
        { RowsPath, typeof(RectTransform) },
        { ItemPath + "/" + TimeItem.TitlePath, typeof(Text) },
        { ItemPath + "/" + TimeItem.MoneyPath, typeof(Text) },
        { ItemPath + "/" + TimeItem.DescPath, typeof(Text) },
        { ItemPath + "/" + TimeItem.IconPath, typeof(Image) },
        { ItemPath + "/" + TimeItem.ButtonPath, typeof(Button) },
        { ItemPath + "/" + TimeItem.PricePath, typeof(Text) },
    };

    public Button? m_CloseBtn;

    public UITimeItem() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, TimeItemTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        m_CloseBtn = RegistBtnAndClick(CloseBtnPath, _ => PageMgr.ClosePage<UITimeItem>());
        ExtendTool.SetText(w.Get<Text>(TitlePath), "Time_Warp");
    }
}

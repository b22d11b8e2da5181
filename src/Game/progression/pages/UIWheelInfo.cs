/*
 * Builds the list of prize odds once, when the page object awakes: each row of the prize table
 * becomes a clone of the template item, placed below the previous one and bound to its table row
 * through SpinInfoItem. The rows come from GetPrizeDescList, the same source UIWheelsurf draws its
 * prizes from. After Awake this class neither adds nor moves rows.
 */
using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The wheel's odds: one row per prize with its weight as the table holds it.</summary>
public sealed class UIWheelInfo : UIPage
{
    public const string ItemPath = "Content/items/item1";
    /// <summary>Distance from one row's top to the next.</summary>
    public const float RowPitch = 72f;

    public const string CloseBtnPath = "Content/CloseBtn";
    public const string TitleLabelPath = "Content/TitleLabel";
    public const string ItemTxt1Path = ItemPath + "/txt1";
    public const string ItemTxt2Path = ItemPath + "/txt2";

    public static readonly WiringTable Widgets = new()
    {
        { CloseBtnPath, typeof(Button) },
        { ItemPath, typeof(RectTransform) },
        { TitleLabelPath, typeof(Text) },
        { ItemTxt1Path, typeof(Text) },
        { ItemTxt2Path, typeof(Text) },
    };

    /// <summary>The row template; the rows are its clones, made at the first show.</summary>
    public GameObject? itemPrefab;
    public readonly List<SpinInfoItem> rows = new();

    public UIWheelInfo() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, WheelInfoTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        RegistBtnAndClick(CloseBtnPath, _ => PageMgr.ClosePage<UIWheelInfo>());
        itemPrefab = w.Get<RectTransform>(ItemPath)?.GameObject;
        ExtendTool.SetText(w.Get<Text>(TitleLabelPath), "Lotteryprobability");
        // Without a template there is nothing to clone, so the page keeps its title and close
        // button and rows stays empty.
        if (itemPrefab == null) return;
        var parent = itemPrefab.Transform.Parent!;
        var first = ((RectTransform)itemPrefab.Transform).AnchoredPosition;
        foreach (var row in TableMgr.GetInstance().GetPrizeDescList())
        {
            // rows.Count is read before the clone is added, so it serves as the row's zero-based
            // index: the first clone sits at the template's own position, the third at 2 · 72 =
            // 144 below it. Adding to rows earlier would shift the whole list down by one pitch.
            var clone = EngineObject.Instantiate(itemPrefab, parent);
            ((RectTransform)clone.Transform).AnchoredPosition = first - new Vector2(0f, rows.Count * RowPitch);
            var item = clone.AddComponent<SpinInfoItem>();
            item.Init(row);
            rows.Add(item);
        }
    }
}

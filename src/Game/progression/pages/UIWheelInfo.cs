using Engine.UI;
using Engine.UI.Kit;
using Game;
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

    public static readonly WiringTable Widgets = new()
    {
        { "Content/CloseBtn", typeof(Button) },
        { "Content/TitleLabel", typeof(Text) },
        { ItemPath + "/txt1", typeof(Text) },
        { ItemPath + "/txt2", typeof(Text) },
    };

    /// <summary>The row template; the rows are its clones, made at the first show.</summary>
    public GameObject? itemPrefab;
    public readonly List<SpinInfoItem> rows = new();

    public UIWheelInfo() : base(UIType.Fixed, UIMode.DoTween, UICollider.None)
    {
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UIWheelInfo";
    }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick("Content/CloseBtn", _ => PageMgr.ClosePage<UIWheelInfo>());
        itemPrefab = transform!.Find(ItemPath)?.GameObject;
        ExtendTool.SetText(RegistCompent<Text>("Content/TitleLabel"), "Lotteryprobability");
        if (itemPrefab == null) return;
        var parent = itemPrefab.Transform.Parent!;
        var first = ((RectTransform)itemPrefab.Transform).AnchoredPosition;
        foreach (var row in TableMgr.GetInstance().GetPrizeDescList())
        {
            var clone = EngineObject.Instantiate(itemPrefab, parent);
            ((RectTransform)clone.Transform).AnchoredPosition = first - new Vector2(0f, rows.Count * RowPitch);
            var item = clone.AddComponent<SpinInfoItem>();
            item.Init(row);
            rows.Add(item);
        }
    }
}

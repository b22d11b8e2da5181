using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>The fight tutorial page.</summary>
public sealed class UIGuideFight : UIPage
{
    public UIGuideFight() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None)
    {
        uiPath = "UIPrefab/UIGuideFight";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIGuideFight>());
    }
}

using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>The car select page.</summary>
public sealed class UISelectItem : UIPage
{
    public UISelectItem() : base(UIType.Fixed, UIMode.DoTween, UICollider.None)
    {
        uiPath = "UIPrefab/UISelectItem";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UISelectItem>());
    }
}

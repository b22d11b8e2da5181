using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>The offline earnings pop-up.</summary>
public sealed class UIOfflineMoney : UIPage
{
    public UIOfflineMoney() : base(UIType.PopUp, UIMode.DoTween, UICollider.None)
    {
        uiPath = "UIPrefab/UIOfflineMoney";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIOfflineMoney>());
    }
}

using Engine.UI.Kit;

namespace MergeGarage.UI;

/// <summary>The loading mask that blocks input for a moment.</summary>
public sealed class UIMask : UIPage
{
    public UIMask() : base(UIType.Mask, UIMode.DoNothing, UICollider.None)
    {
        uiPath = "UIPrefab/UIMask";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIMask>());
    }
}

using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>The free car upgrade pop-up.</summary>
public sealed class UIFreeUp : UIPage
{
    public UIFreeUp() : base(UIType.Fixed, UIMode.DoTween, UICollider.None)
    {
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UIFreeUp";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIFreeUp>());
    }
}

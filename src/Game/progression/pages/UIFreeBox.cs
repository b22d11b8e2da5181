using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The big free box pop-up.</summary>
public sealed class UIFreeBox : UIPage
{
    public UIFreeBox() : base(UIType.Fixed, UIMode.DoTween, UICollider.None)
    {
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UIFreeBox";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIFreeBox>());
    }
}

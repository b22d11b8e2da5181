using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The prize wheel's odds page.</summary>
public sealed class UIWheelInfo : UIPage
{
    public UIWheelInfo() : base(UIType.Fixed, UIMode.DoTween, UICollider.None)
    {
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UIWheelInfo";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIWheelInfo>());
    }
}

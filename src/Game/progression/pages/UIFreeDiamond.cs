using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The free diamonds pop-up.</summary>
public sealed class UIFreeDiamond : UIPage
{
    public UIFreeDiamond() : base(UIType.PopUp, UIMode.DoTween, UICollider.None)
    {
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UIFreeDiamond";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIFreeDiamond>());
    }
}

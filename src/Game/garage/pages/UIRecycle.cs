using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>The sale confirmation pop-up.</summary>
public sealed class UIRecycle : UIPage
{
    public UIRecycle() : base(UIType.Fixed, UIMode.DoTween, UICollider.None)
    {
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UIRecycle";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIRecycle>());
    }
}

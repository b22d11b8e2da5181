using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The prize wheel's reward page.</summary>
public sealed class UISpinReward : UIPage
{
    public UISpinReward() : base(UIType.Fixed, UIMode.DoTween, UICollider.None)
    {
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UiSpinreward";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UISpinReward>());
    }
}

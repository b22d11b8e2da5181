using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>The endless ticket page.</summary>
public sealed class UIGetTicket : UIPage
{
    public UIGetTicket() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None)
    {
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UIGetTicket";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIGetTicket>());
    }
}

using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The 7-day sign-in page.</summary>
public sealed class UISignIn : UIPage
{
    public UISignIn() : base(UIType.Fixed, UIMode.DoTween, UICollider.None)
    {
        topmode = UITopMode.AddTop;
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UISignIn";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UISignIn>());
    }
}

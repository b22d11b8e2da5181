using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>The fight success page.</summary>
public sealed class UIEndFight : UIPage
{
    public UIEndFight() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None)
    {
        topmode = UITopMode.AddTop;
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/EndTwist";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIEndFight>());
    }
}

using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>The endless race result page.</summary>
public sealed class UIEndlessEndFight : UIPage
{
    public UIEndlessEndFight() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None)
    {
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/EndlessEndFight";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIEndlessEndFight>());
    }
}

using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The rename page.</summary>
public sealed class UIRename : UIPage
{
    public UIRename() : base(UIType.Fixed, UIMode.DoTween, UICollider.None)
    {
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UIRename";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIRename>());
    }
}

using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The task page.</summary>
public sealed class UITask : UIPage
{
    public UITask() : base(UIType.Fixed, UIMode.DoTween, UICollider.None)
    {
        topmode = UITopMode.AddTop;
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UITask";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UITask>());
    }
}

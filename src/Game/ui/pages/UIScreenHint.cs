using Engine.UI.Kit;

namespace MergeGarage.UI;

/// <summary>The screen hint.</summary>
public sealed class UIScreenHint : UIPage
{
    public UIScreenHint() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None)
    {
        uiPath = "UIPrefab/UIScreenHint";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIScreenHint>());
    }
}

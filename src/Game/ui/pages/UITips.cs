using Engine.UI.Kit;

namespace MergeGarage.UI;

/// <summary>The toast.</summary>
public sealed class UITips : UIPage
{
    public UITips() : base(UIType.PopUp, UIMode.DoNothing, UICollider.None)
    {
        uiPath = "UIPrefab/UITips";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UITips>());
    }
}

using Engine.UI.Kit;

namespace MergeGarage.UI;

/// <summary>The coin-fly effect page.</summary>
public sealed class UIMoneyEffect : UIPage
{
    public UIMoneyEffect() : base(UIType.PopUp, UIMode.DoNothing, UICollider.None)
    {
        uiPath = "UIPrefab/UIMoneyEffect";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIMoneyEffect>());
    }
}

using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>The countdown before an endless race.</summary>
public sealed class UICountDown : UIPage
{
    public UICountDown() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None)
    {
        uiPath = "UIPrefab/CountDown";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UICountDown>());
    }
}

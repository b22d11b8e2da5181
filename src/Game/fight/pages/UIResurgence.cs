using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>The revive page.</summary>
public sealed class UIResurgence : UIPage
{
    public UIResurgence() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None)
    {
        uiPath = "UIPrefab/UIResurgence";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIResurgence>());
    }
}

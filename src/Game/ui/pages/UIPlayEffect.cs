using Engine.UI.Kit;

namespace MergeGarage.UI;

/// <summary>The celebration effect page.</summary>
public sealed class UIPlayEffect : UIPage
{
    public UIPlayEffect() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None)
    {
        uiPath = "UIPrefab/UIPlayEffect";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UIPlayEffect>());
    }
}

using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>The new car pop-up.</summary>
public sealed class UINewItem : UIPage
{
    public UINewItem() : base(UIType.PopUp, UIMode.DoTween, UICollider.None)
    {
        topmode = UITopMode.AddTop;
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UINewItem";
    }

    public override WiringTable Wiring => PanelPage.Wiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        RegistBtnAndClick(PanelPage.CloseButton, _ => PageMgr.ClosePage<UINewItem>());
    }
}

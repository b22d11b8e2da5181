using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>Pays out a gold amount handed over as page data, titled as a video reward; either button collects it, once per show.</summary>
/// <remarks>Nothing in the game opens it. Without an amount in the page data it shows 0 and pays nothing.</remarks>
public sealed class UIGetMoney : UIPage
{
    public const string NumPath = "Content/num";
    public const string TitlePath = "Content/TitleLabel";
    public const string CollectTextPath = "Content/DiamondBtn/txt1";
    public const string CloseBtnPath = "Content/ClosBtn";
    public const string CollectBtnPath = "Content/DiamondBtn";

    private static readonly WiringTable Paths = new()
    {
        { NumPath, typeof(Text) },
        { TitlePath, typeof(Text) },
        { CollectTextPath, typeof(Text) },
        { CloseBtnPath, typeof(Button) },
        { CollectBtnPath, typeof(Button) },
    };

    public Text? m_NumText;

    private decimal amount;

    public UIGetMoney() : base(UIType.PopUp, UIMode.DoTween, UICollider.None, GetMoneyTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Paths;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        m_NumText = w.Get<Text>(NumPath);
        ExtendTool.SetText(w.Get<Text>(TitlePath), "videoReward");
        ExtendTool.SetText(w.Get<Text>(CollectTextPath), "GetReward");
        Paying.Guard(RegistBtnAndClick(CloseBtnPath, OnCloseClick), RegistBtnAndClick(CollectBtnPath, OnCloseClick));
    }

    public override void Refresh()
    {
        amount = m_data is decimal given && given > 0m ? given : 0m;
        ExtendTool.FormatCoin(m_NumText, amount, 2);
    }

    /// <summary>Closes the page and pays the amount, once per show.</summary>
    public void OnCloseClick(string button)
    {
        if (!Paying.CanPay("collect")) return;
        Paying.Settle();
        PageMgr.ClosePage<UIGetMoney>();
        if (amount > 0m) Global.gPlayerData?.ChangeMoney(amount);
    }
}

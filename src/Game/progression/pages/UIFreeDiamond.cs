/*
 * Offers a small random number of diamonds in exchange for a watched video. Active draws the
 * amount into money and shows it, the claim button asks Paying for a video, and the video's report
 * leads to GetReward, which pays that same amount and closes the page. The draw has to come before
 * the claim, because the payout reads the field and not the label.
 */
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>Free diamonds: 3 to 5, drawn on every show, for a rewarded video.</summary>
public sealed class UIFreeDiamond : UIPage
{
    public const string CloseBtnPath = "Content/CloseBtn";
    public const string ClaimBtnPath = "Content/Button";
    public const string IconPath = "Content/num/icon";
    public const string NumPath = "Content/num";

    /// <summary>The fewest and the most diamonds offered.</summary>
    public const int Fewest = 3, Most = 5;

    public static readonly WiringTable Widgets = new()
    {
        { CloseBtnPath, typeof(Button) },
        { ClaimBtnPath, typeof(Button) },
        { IconPath, typeof(Image) },
        { NumPath, typeof(Text) },
    };

    public Image? icon;
    public Text? num;

    /// <summary>The diamonds this show offers.</summary>
    public int money;


    public UIFreeDiamond() : base(UIType.PopUp, UIMode.DoTween, UICollider.None, FreeRewardTemplates.FreeDiamondPath, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        RegistBtnAndClick(CloseBtnPath, _ => PageMgr.ClosePage<UIFreeDiamond>());
        Paying.Guard(RegistBtnAndClick(ClaimBtnPath, _ => OnClaimDiamondClick()));
        icon = w.Get<Image>(IconPath);
        num = w.Get<Text>(NumPath);
    }

    public override void Active()
    {
        base.Active();
        // The upper bound is exclusive, hence the + 1: Range(3, 6) gives 3, 4 or 5.
        money = RandomSource.Range(Fewest, Most + 1);
        ExtendTool.FormatCoin(num, money, 2);
    }

    public void OnClaimDiamondClick()
    {
        if (!Paying.CanPay("video")) return;
        Paying.AskVideo(OnRewardResult);
    }

    public void OnRewardResult(bool watched)
    {
        // An unwatched video pays nothing and leaves the page open with its offer unchanged.
        if (watched) GetReward();
    }

    /// <summary>The offered diamonds, then the page closes.</summary>
    public void GetReward()
    {
        // Settled before paying; without player data the page still closes, but no diamonds are
        // added.
        Paying.Settle();
        Global.gPlayerData?.ChangeDiamond(money);
        PageMgr.ClosePage<UIFreeDiamond>();
    }
}

/*
 * Offers one endless-mode ticket through two routes that meet in GetReward. The diamond route
 * checks the price and the cap, charges, and then calls GetReward; the video route asks Paying for
 * a video and calls it from RewardResut if the video was watched. GetReward adds the ticket,
 * announces the new count through EventManager and closes the page. The ticket count lives in the
 * player's data, and both the price and the cap come from Excel_Conf.
 */
using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>Sells one endless-mode ticket for diamonds or a rewarded video, up to the ticket cap; closes after every sale.</summary>
public sealed class UIGetTicket : UIPage
{
    public const string CloseBtnPath = "Content/ClosBtn";
    public const string DiamondBtnPath = "Content/buyBtn";
    public const string VideoBtnPath = "Content/VideoBtn";
    public const string DiamondTextPath = "Content/buyBtn/Text";
    public const string TitleTextPath = "Content/TitleText";
    public const string VideoTextPath = "Content/VideoBtn/txt1";
    public const string DescPath = "Content/desc";

    /// <summary>The tip when the player already holds the most tickets.</summary>
    public const string TicketsFullTip = "TicketsFull";

    internal const string DiamondCoinType = "钻石", TicketMethod = "无尽入场券";
    internal const string VideoFailed = "播放购买无尽次数视频失败";

    private static readonly WiringTable Paths = new()
    {
        { CloseBtnPath, typeof(Button) },
        { DiamondBtnPath, typeof(Button) },
        { VideoBtnPath, typeof(Button) },
        { DiamondTextPath, typeof(Text) },
        { TitleTextPath, typeof(Text) },
        { VideoTextPath, typeof(Text) },
        { DescPath, typeof(Text) },
    };

    public Button? m_CloseBtn, m_DiamondBtn, m_VideoBtn;
    public Text? m_DiamondText;
    /// <summary>
    /// The price in diamonds, read once in Awake; the button's label, the affordability check, the
    /// charge and the analytics all use this one value.
    /// </summary>
    public int consumeDiamondNum;


    public UIGetTicket() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None, GetTicketTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Paths;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        consumeDiamondNum = Excel_Conf.GetConfigIntValue(Excel_Conf.endlessTichetPrice);
        var w = BindWiring();
        m_DiamondText = w.Get<Text>(DiamondTextPath);
        if (m_DiamondText != null) m_DiamondText.Content = consumeDiamondNum.ToString(CultureInfo.InvariantCulture);
        ExtendTool.SetText(w.Get<Text>(TitleTextPath), "getTichet");
        ExtendTool.SetText(w.Get<Text>(VideoTextPath), "freeGet");
        ExtendTool.SetText(w.Get<Text>(DescPath), "getTicketDesc");
        m_CloseBtn = RegistBtnAndClick(CloseBtnPath, OnCloseBtn);
        m_DiamondBtn = RegistBtnAndClick(DiamondBtnPath, OnDiamondBtn);
        m_VideoBtn = RegistBtnAndClick(VideoBtnPath, OnVideoBtn);
        Paying.Guard(m_DiamondBtn, m_VideoBtn);
    }

    /// <summary>Buys a ticket for diamonds; at the cap nothing is charged.</summary>
    public void OnDiamondBtn(string button)
    {
        var data = Global.gPlayerData;
        if (data == null || !Paying.CanBuy("diamond buy")) return;
        // Affordability is tested before the cap, so a player who is short of diamonds and also
        // full of tickets sees the diamond tip.
        if (!data.JudgeDiamondIsFull(consumeDiamondNum))
        {
            TipsMgr.GetInstance().ShowTips("DiamondUnEnough");
            return;
        }
        if (AtCap(data))
        {
            TipsMgr.GetInstance().ShowTips(TicketsFullTip);
            return;
        }
        // The charge comes after both checks, since nothing below can refuse the sale or give the
        // diamonds back.
        data.ConsumeDiamond(consumeDiamondNum);
        GetReward();
        TipsMgr.GetInstance().ShowTips("BuySucessed");
        // GetReward has already closed the page here; the balance is read after ConsumeDiamond.
        ThirdPartAppLogEventTool.SendCostCoins(DiamondCoinType, TicketMethod, consumeDiamondNum, data.iOwnDiamond);
    }

    public void OnVideoBtn(string button)
    {
        if (!Paying.CanPay("video")) return;
        Paying.AskVideo(RewardResut);
    }

    public void RewardResut(bool watched)
    {
        if (watched) GetReward();
        else Log.Info(VideoFailed);
    }

    /// <summary>One ticket while below the cap, then the page closes.</summary>
    public void GetReward()
    {
        Paying.Settle();
        var data = Global.gPlayerData;
        // The cap is tested again because the video route reaches this point without an earlier
        // test. With a cap of 5, a holder of 4 goes to 5 and a holder of 5 stays there; the
        // refresh event and the closing follow either way.
        if (data != null && !AtCap(data)) data.iCurEndlessNum += 1;
        EventManager.Trigger(EventKeys.RefreshEndlessNum);
        PageMgr.ClosePage<UIGetTicket>();
    }

    public void OnCloseBtn(string button) => PageMgr.ClosePage<UIGetTicket>();

    /// <summary>
    /// A count above the cap also counts as full, for instance after the configured cap was
    /// lowered.
    /// </summary>
    private static bool AtCap(PlayerData data) => data.iCurEndlessNum >= Excel_Conf.GetConfigIntValue(Excel_Conf.endlessNums);
}

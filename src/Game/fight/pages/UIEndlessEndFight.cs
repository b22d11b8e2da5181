/*
 * Shows what a race run has left in SceneObjMgr's earnings cache, credits it to the player's data
 * and hands over to the garage. Refresh copies the cached amounts into coin, diamond and adCoin
 * and picks the buttons to match: the two paying ones, or OK when nothing was collected. The
 * reward button pays at once, while the video button goes through Paying and gets its answer in
 * RewardResut. Both routes end in Pay, which credits the copies and empties both them and the
 * cache, and then in CloseView. Active takes the ticket by itself, whichever button follows.
 */
using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>
/// The endless race result page: shows what the run's pick-ups collected and pays it once, twice for a rewarded
/// video, or lets the player leave when there is nothing to pay. Each show uses up one ticket.
/// </summary>
public sealed class UIEndlessEndFight : UIPage
{
    public const string TitleTextPath = "Content/TitleText";
    public const string LengthTextPath = "Content/LengthText";
    public const string YouGetPath = "Content/youGet";
    /// <summary>
    /// The spelling "Nuns" in this path and the two below is part of the lookup string, so it may
    /// change only together with the node names.
    /// </summary>
    public const string DiamondNumsPath = "Content/DiamondNuns";
    public const string GoldNumsPath = "Content/GoldNuns";
    public const string DBFNunsPath = "Content/DBFNuns";
    public const string GetNewCarTextPath = "Content/GetNewCarText";
    public const string HistoryIconPath = "Content/Image";
    public const string AssistantPath = "Content/assistantImage";
    public const string AssistantTextPath = "Content/assistantImage/text";
    public const string RewardBtnPath = "Content/Group_V/RewardBtn";
    public const string DoubleBtnPath = "Content/Group_V/DoubleBtn";
    public const string OkBtnPath = "Content/Group_V/OKBtn";
    /// <summary>
    /// The label paths are built from their button's path, so moving a button in the layout means
    /// changing one constant; this one becomes "Content/Group_V/RewardBtn/Text".
    /// </summary>
    public const string RewardBtnTextPath = RewardBtnPath + "/Text";
    public const string DoubleBtnTextPath = DoubleBtnPath + "/Text";
    public const string OkBtnTextPath = OkBtnPath + "/Text";

    // The analytics words of this page's video and payments.
    internal const string AdType = "激励视频", AdPosition = "关卡结算", AdReason = "无尽模式结算界面";
    internal const string DiamondCoinType = "钻石", PaidOnce = "无尽模式结算", PaidTwice = "无尽模式结算观看激励视频";
    internal const string VideoFailed = "播放购买无尽次数视频失败";

    /// <summary>
    /// Awake asks for its texts and transforms by the paths and types listed here, so a change to
    /// either has to be made in both places.
    /// </summary>
    private static readonly WiringTable Paths = new()
    {
        { TitleTextPath, typeof(Text) },
        { LengthTextPath, typeof(Text) },
        { YouGetPath, typeof(Text) },
        { DiamondNumsPath, typeof(Text) },
        { GoldNumsPath, typeof(Text) },
        { DBFNunsPath, typeof(Text) },
        { GetNewCarTextPath, typeof(Text) },
        { HistoryIconPath, typeof(RectTransform) },
        { AssistantPath, typeof(RectTransform) },
        { AssistantTextPath, typeof(Text) },
        { RewardBtnPath, typeof(Button) },
        { DoubleBtnPath, typeof(Button) },
        { OkBtnPath, typeof(Button) },
        { RewardBtnTextPath, typeof(Text) },
        { DoubleBtnTextPath, typeof(Text) },
        { OkBtnTextPath, typeof(Text) },
    };

    public Text? m_TitleText, m_LengthText, m_YouGetText, m_DiamondNumsText, m_GoldNumsText;
    public Text? m_RewardBtnText, m_DoubleBtnText, m_GetNewCarText, m_DBFNunsText;
    public Transform? m_historyIconTrans;
    public Button? m_GetButton, m_VideoButton, m_OkButton;
    public GameObject? m_AssistantImageObj;
    /// <summary>
    /// Coin, diamond and adCoin are both what the page displays and what Pay credits, so the player
    /// receives the amounts shown, times one or two.
    /// </summary>
    public decimal coin;
    public int diamond;
    public int adCoin;


    public UIEndlessEndFight() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None, EndlessEndFightTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Paths;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        m_TitleText = w.Get<Text>(TitleTextPath);
        m_LengthText = w.Get<Text>(LengthTextPath);
        m_YouGetText = w.Get<Text>(YouGetPath);
        m_DiamondNumsText = w.Get<Text>(DiamondNumsPath);
        m_GoldNumsText = w.Get<Text>(GoldNumsPath);
        m_DBFNunsText = w.Get<Text>(DBFNunsPath);
        m_GetNewCarText = w.Get<Text>(GetNewCarTextPath);
        m_RewardBtnText = w.Get<Text>(RewardBtnTextPath);
        m_DoubleBtnText = w.Get<Text>(DoubleBtnTextPath);
        m_historyIconTrans = w.Get<RectTransform>(HistoryIconPath);
        m_AssistantImageObj = w.Get<RectTransform>(AssistantPath)?.GameObject;
        ExtendTool.SetText(m_YouGetText, "youGet");
        ExtendTool.SetText(m_RewardBtnText, "GetReward");
        ExtendTool.SetText(m_DoubleBtnText, "DoubleReward");
        ExtendTool.SetText(m_GetNewCarText, "CarLength");
        ExtendTool.SetText(w.Get<Text>(OkBtnTextPath), "Confirm");
        ExtendTool.SetText(w.Get<Text>(AssistantTextPath), "CarModelAssistant");
        m_GetButton = RegistBtnAndClick(RewardBtnPath, _ => OnRewardBtn());
        m_VideoButton = RegistBtnAndClick(DoubleBtnPath, _ => OnVideoBtn());
        m_OkButton = RegistBtnAndClick(OkBtnPath, CloseView);
        // The OK button stays out of the guard because its handler, CloseView, pays nothing.
        Paying.Guard(m_GetButton, m_VideoButton);
    }

    public override void Refresh()
    {
        base.Refresh();
        RefreshData();
    }

    public override void Active()
    {
        base.Active();
        UIRoot.EnableEventSystem(true);
        UIRoot.EnableUICamera(true);
        var data = Global.gPlayerData;
        // The check keeps the ticket count from going below zero: 3 becomes 2, but 0 stays 0 and
        // the page still opens.
        if (data != null && data.iCurEndlessNum > 0) data.iCurEndlessNum -= 1;
    }

    private void RefreshData()
    {
        m_AssistantImageObj?.SetActive(false);
        // PlayerDataCache is a struct, so this local is a snapshot; the run's own cache stays
        // filled until Pay flushes it.
        var earned = SceneObjMgr.GetInstance().PlayerEarningCache;
        coin = earned.Coin;
        diamond = earned.Diamond;
        adCoin = earned.AdCoin;
        m_historyIconTrans?.GameObject.SetActive(false);
        ExtendTool.SetText(m_TitleText, "finishChallenge");
        m_GetNewCarText?.GameObject.SetActive(true);
        ExtendTool.FormatCoin(m_DiamondNumsText, diamond, 2);
        ExtendTool.FormatCoin(m_GoldNumsText, coin, 2);
        if (m_DBFNunsText != null) m_DBFNunsText.Content = adCoin.ToString(CultureInfo.InvariantCulture);
        // One kind of earning is enough: 0 gold, 0 diamonds and 1 ad coin still bring up the
        // paying buttons and hide OK. With all three at zero only OK is left, so the page can
        // always be left.
        bool collected = coin > 0m || diamond > 0 || adCoin > 0;
        m_GetButton?.GameObject.SetActive(collected);
        m_VideoButton?.GameObject.SetActive(collected);
        m_OkButton?.GameObject.SetActive(!collected);
    }

    /// <summary>Pays the run once, then closes and may show an interstitial.</summary>
    public void OnRewardBtn()
    {
        if (!Paying.CanPay("collect")) return;
        Pay(1, PaidOnce);
        // Closing comes after Pay, and the interstitial is requested last, when the garage has
        // already been asked for. A missing ads manager skips the ad without affecting the
        // payment.
        CloseView(RewardBtnPath);
        if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd(null);
    }

    /// <summary>Asks for a rewarded video that pays the run twice.</summary>
    public void OnVideoBtn()
    {
        if (!Paying.CanPay("video")) return;
        ThirdPartAppLogEventTool.SendAdRequest(AdType, AdPosition, AdReason, 0);
        // The analytics follow the video in three steps: a request at the tap, a send from the
        // load callback, and a show once RewardResut hears that it was watched.
        Paying.AskVideo(RewardResut, onStartLoad: StartLoadCallBack);
    }

    public void StartLoadCallBack() => ThirdPartAppLogEventTool.SendAdSend(AdType, AdPosition, AdReason, 0);

    /// <summary>
    /// An unwatched video returns before Pay, so the page's amounts and the run's cache are
    /// untouched and the run remains unpaid. A watched one pays double and leaves the page.
    /// </summary>
    public void RewardResut(bool watched)
    {
        if (!watched)
        {
            Log.Info(VideoFailed);
            return;
        }
        ThirdPartAppLogEventTool.SendAdShow(AdType, AdPosition, AdReason, 0);
        Pay(2, PaidTwice);
        CloseView(DoubleBtnPath);
    }

    // The page's own amounts go to 0 with the run's, so that nothing can pay them a second time.
    private void Pay(int times, string method)
    {
        // The payment is settled with Paying before any balance changes.
        Paying.Settle();
        var data = Global.gPlayerData;
        if (data != null)
        {
            // Zero amounts are skipped, so they cause no balance call and no analytics entry. With
            // 1500 gold, 2 diamonds, no ad coins and times 2, the player gets 3000 gold and 4
            // diamonds, and ChangeAdCoin is not called.
            if (coin > 0m) data.ChangeMoney(coin * times);
            if (diamond > 0)
            {
                data.ChangeDiamond(diamond * times);
                // The diamond balance is read after ChangeDiamond, so this call has to stay below
                // it.
                ThirdPartAppLogEventTool.SendGetCoins(DiamondCoinType, method, diamond * times, data.iOwnDiamond);
            }
            if (adCoin > 0) data.ChangeAdCoin(adCoin * times);
        }
        SceneObjMgr.GetInstance().FlushPlayerCache();
        coin = 0m;
        diamond = 0;
        adCoin = 0;
    }

    /// <summary>Leaves for the garage; the OK button leaves without touching the run's earnings.</summary>
    public void CloseView(string button)
    {
        // The argument is not read; it merely lets this method serve as the OK button's click
        // handler as well as the last step of both payments.
        PageMgr.ClosePage<UIEndlessEndFight>();
        PageMgr.ShowPage<UIGameMain>();
        SoundMgr.GetInstance().StopBGMusic();
    }
}

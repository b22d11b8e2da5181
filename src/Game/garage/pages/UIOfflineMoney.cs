using System.Collections;
using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;
using static MergeGarage.Shell.DecimalMath;

namespace MergeGarage.Garage;

/// <summary>
/// Pays the gold earned while the game was away, once per show: as it is (close), doubled for a rewarded video, or
/// tripled for "offlineCoinNums" diamonds. Every way closes the page and flies coins to the garage's gold; the hide
/// raises "CloseUIOfflineMoney".
/// </summary>
/// <remarks>
/// A settlement that comes while the page is open joins the amount not paid yet; one that comes while the page
/// hides after paying is shown again once the hide is over, so no time away is lost.
/// </remarks>
public sealed class UIOfflineMoney : UIPage
{
    public const string CloseBtnPath = "ClosBtn";
    public const string DiamondBtnPath = "v_group/DiamondBtn";
    public const string VideoBtnPath = "v_group/VideoBtn";
    public const string NumPath = "num";
    public const string AssistantPath = "num/icon/assistantImage";
    public const string TitlePath = "TitleLabel";
    public const string SubtitlePath = "TitleLabel/txt";
    public const string DiamondTextPath = DiamondBtnPath + "/txt1";
    public const string VideoTextPath = VideoBtnPath + "/txt1";
    public const string DiamondPricePath = DiamondBtnPath + "/num";

    internal const string AdType = "激励视频", AdPosition = "离线奖励翻倍", AdReason = "离线奖励界面";
    internal const string VideoFailed = "观看免费领取加速视频失败";
    internal const string DiamondCoinType = "钻石", TripleMethod = "3倍离线奖励";

    private static readonly WiringTable Paths = new()
    {
        { CloseBtnPath, typeof(Button) },
        { DiamondBtnPath, typeof(Button) },
        { VideoBtnPath, typeof(Button) },
        { NumPath, typeof(Text) },
        { AssistantPath, typeof(Image) },
        { TitlePath, typeof(Text) },
        { SubtitlePath, typeof(Text) },
        { DiamondTextPath, typeof(Text) },
        { VideoTextPath, typeof(Text) },
        { DiamondPricePath, typeof(Text) },
    };

    public Button? m_CloseBtn, m_DiamondBtn, m_VideoBtn;
    public Text? num;
    public Transform? m_AssistantImageTrans;

    /// <summary>The amount this show pays once, before its multiple.</summary>
    public decimal money;

    /// <summary>The diamond price of the triple collection.</summary>
    public int costDiamond;

    private object? shownData;
    private decimal comingBack;
    private Coroutine? reopening;

    public UIOfflineMoney() : base(UIType.PopUp, UIMode.DoTween, UICollider.None, OfflineMoneyTemplate.Path) { }

    public override WiringTable Wiring => Paths;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        num = w.Get<Text>(NumPath);
        m_AssistantImageTrans = w.Get<Image>(AssistantPath)?.Transform;
        ExtendTool.SetText(w.Get<Text>(TitlePath), "OfflineBonus");
        ExtendTool.SetText(w.Get<Text>(SubtitlePath), "GetFreeCoin");
        ExtendTool.SetText(w.Get<Text>(DiamondTextPath), "BonusThree");
        ExtendTool.SetText(w.Get<Text>(VideoTextPath), "BonusTwo");
        costDiamond = GarageConf.OfflineCoinNums();
        var price = w.Get<Text>(DiamondPricePath);
        if (price != null) price.Content = costDiamond.ToString(CultureInfo.InvariantCulture);
        m_CloseBtn = RegistBtnAndClick(CloseBtnPath, OnCloseClick);
        m_DiamondBtn = RegistBtnAndClick(DiamondBtnPath, OnDiamondClick);
        m_VideoBtn = RegistBtnAndClick(VideoBtnPath, OnVideoClick);
        m_VideoBtn?.GameObject.SetActive(true);
        Paying.Guard(m_CloseBtn, m_DiamondBtn, m_VideoBtn);
    }

    public override void Active()
    {
        base.Active();
        shownData = m_data;
        money = m_data is decimal amount ? amount : 0m;
        m_AssistantImageTrans?.GameObject.SetActive(false);
        ShowAmount();
    }

    /// <summary>After a show, and when the page is opened again while it is up: new page data is a further settlement.</summary>
    public override void Refresh()
    {
        m_VideoBtn?.GameObject.SetActive(true);
        if (ReferenceEquals(m_data, shownData) || m_data is not decimal more) return;
        shownData = m_data;
        if (Paying.Settled || Paying.Closing)
        {
            ComeBackAfterHide(more);
            return;
        }
        money = Add(money, more);
        ShowAmount();
    }

    public override void Hide()
    {
        base.Hide();
        EventManager.Trigger(EventKeys.CloseUIOfflineMoney);
    }

    private void ShowAmount() => ExtendTool.FormatCoin(num, money, 2);

    // The page is on its way out: it shows again with this amount once it is gone.
    private void ComeBackAfterHide(decimal more)
    {
        comingBack = Add(comingBack, more);
        reopening ??= RoutineHost.Get().StartCoroutine(ReopenAfterHide());
    }

    private IEnumerator ReopenAfterHide()
    {
        while (gameObject != null && gameObject.ActiveSelf) yield return null;
        reopening = null;
        decimal amount = comingBack;
        comingBack = 0m;
        if (amount > 0m) PageMgr.ShowPage<UIOfflineMoney>(amount);
    }

    /// <summary>Collects the amount as it is.</summary>
    public void OnCloseClick(string button)
    {
        if (!Paying.CanPay("collect")) return;
        Pay(1m);
    }

    /// <summary>Asks for a rewarded video that doubles the amount.</summary>
    public void OnVideoClick(string button)
    {
        if (!Paying.CanPay("video")) return;
        ThirdPartAppLogEventTool.SendAdRequest(AdType, AdPosition, AdReason, 0);
        Paying.AskVideo(RewardResut, onStartLoad: StartLoadCallBack);
    }

    public void StartLoadCallBack() => ThirdPartAppLogEventTool.SendAdSend(AdType, AdPosition, AdReason, 0);

    public void RewardResut(bool success)
    {
        if (success) Pay(2m);
        else Log.Info(VideoFailed);
    }

    /// <summary>Triples the amount for diamonds; with too few diamonds the page stays and nothing is spent.</summary>
    public void OnDiamondClick(string button)
    {
        var data = Global.gPlayerData;
        if (data == null || !Paying.CanPay("diamonds")) return;
        if (data.iOwnDiamond < costDiamond)
        {
            TipsMgr.GetInstance().ShowTips("DiamondUnEnough");
            return;
        }
        Pay(3m, costDiamond);
        ThirdPartAppLogEventTool.SendCostCoins(DiamondCoinType, TripleMethod, costDiamond, data.iOwnDiamond);
    }

    private void Pay(decimal times, int diamonds = 0)
    {
        Paying.Settle();
        decimal amount = Multiply(money, times);
        PageMgr.ClosePage<UIOfflineMoney>();
        var data = Global.gPlayerData;
        if (data == null) return;
        if (diamonds > 0) data.ConsumeDiamond(diamonds);
        data.ChangeMoney(amount);
        MoneyEffectMgr.GetInstance().ShowMoneyEffect(MoneyTarget(), MoneyType.Money);
    }

    // The main screen's gold; the screen's centre when the main screen is not built.
    private static Vector2 MoneyTarget()
    {
        var target = UIGameMain.Instance?.MoneyTrans;
        return target == null ? Vector2.Zero : new Vector2(target.Position.X, target.Position.Y);
    }
}

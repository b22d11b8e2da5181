/*
 * Asks a question on a first panel and, after a yes, offers the reward on a second one. The
 * buttons pay nothing themselves: they set isReceive and close the page, and Hide does the paying.
 * Two flags guard the payment: isReceive belongs to one show and is cleared by Active, while
 * isAppraise sits in the player data and blocks a second reward in later shows.
 */
using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>
/// The rate-the-game pop-up: "do you enjoy it?", then an offer of diamonds for a rating in the store. The diamonds
/// are paid once, when the page closes after the player went to the store or closed the offer.
/// </summary>
/// <remarks>Nothing in the garage opens it.</remarks>
public sealed class UIAppraise : UIPage
{
    public const string MainPath = "Content/main";
    public const string SecondPath = "Content/yes";
    public const string RewardTextPath = "Content/yes/icon/num";
    public const string MainYesPath = "Content/main/yesBtn";
    public const string MainNoPath = "Content/main/noBtn";
    public const string SecondYesPath = "Content/yes/yesBtn";
    public const string CloseBtnPath = "Content/CloseBtn";
    public const string TitlePath = "Content/TitleLabel";
    public const string SubtitlePath = "Content/TitleLabel/txt";
    /// <summary>
    /// Built from the button's path, so a renamed button takes its label along.
    /// </summary>
    public const string MainYesTextPath = MainYesPath + "/txt1";
    public const string MainNoTextPath = MainNoPath + "/txt1";
    public const string SecondYesTextPath = SecondYesPath + "/txt1";

    /// <summary>
    /// Labels for the event sent with the payment in Hide; the page's own texts do not use them.
    /// </summary>
    internal const string CoinType = "钻石", Method = "苹果商店评星";

    /// <summary>
    /// Awake looks widgets up by these same paths. The two panels are listed as RectTransform
    /// because only their game objects are needed, to switch them on and off.
    /// </summary>
    public static readonly WiringTable Widgets = new()
    {
        { MainPath, typeof(RectTransform) },
        { SecondPath, typeof(RectTransform) },
        { RewardTextPath, typeof(Text) },
        { MainYesPath, typeof(Button) },
        { MainNoPath, typeof(Button) },
        { SecondYesPath, typeof(Button) },
        { CloseBtnPath, typeof(Button) },
        { TitlePath, typeof(Text) },
        { SubtitlePath, typeof(Text) },
        { MainYesTextPath, typeof(Text) },
        { MainNoTextPath, typeof(Text) },
        { SecondYesTextPath, typeof(Text) },
    };

    public GameObject? mainCanvas, secondCanvas;
    public Button? yesBtnForMain, noBtnForMain, yesBtnForSecond, closeBtn;
    public Text? rewardDiamondText;
    /// <summary>
    /// True when the coming Hide should pay; it must be set before the page is closed.
    /// </summary>
    public bool isReceive;
    /// <summary>
    /// The 100 holds only until Awake replaces it with the configured amount.
    /// </summary>
    public int rewardDiamond = 100;

    public UIAppraise() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None, AppraiseTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        mainCanvas = w.Get<RectTransform>(MainPath)?.GameObject;
        secondCanvas = w.Get<RectTransform>(SecondPath)?.GameObject;
        rewardDiamondText = w.Get<Text>(RewardTextPath);
        yesBtnForMain = RegistBtnAndClick(MainYesPath, _ => onBtnMainYes());
        noBtnForMain = RegistBtnAndClick(MainNoPath, _ => onBtnMainNo());
        yesBtnForSecond = RegistBtnAndClick(SecondYesPath, _ => onBtnSecondYes());
        closeBtn = RegistBtnAndClick(CloseBtnPath, _ => onBtnClose());
        ExtendTool.SetText(w.Get<Text>(TitlePath), "playerFeedBack");
        ExtendTool.SetText(w.Get<Text>(SubtitlePath), "playerfeel");
        ExtendTool.SetText(w.Get<Text>(MainYesTextPath), "playerYes");
        ExtendTool.SetText(w.Get<Text>(MainNoTextPath), "playerAgain");
        ExtendTool.SetText(w.Get<Text>(SecondYesTextPath), "playerNow");
        // Text and payment both read this field, so the player is paid the number the page shows.
        rewardDiamond = Excel_Conf.GetConfigIntValue(Excel_Conf.RewardDiamonds);
    }

    public override void Active()
    {
        base.Active();
        // A show pays at most once: what an earlier show received is paid already.
        isReceive = false;
    }

    /// <summary>
    /// Goes back to the question, so a page last closed on the offer does not reopen there.
    /// </summary>
    public override void Refresh()
    {
        base.Refresh();
        if (rewardDiamondText != null) rewardDiamondText.Content = rewardDiamond.ToString(CultureInfo.InvariantCulture);
        mainCanvas?.SetActive(true);
        secondCanvas?.SetActive(false);
    }

    public void onBtnMainYes()
    {
        mainCanvas?.SetActive(false);
        secondCanvas?.SetActive(true);
    }

    /// <summary>
    /// isReceive is still false from Active, so this way out pays nothing.
    /// </summary>
    public void onBtnMainNo() => PageMgr.ClosePage<UIAppraise>();

    /// <summary>
    /// The flag comes first because Hide reads it. The result of StoreLink.Open is not used, so the
    /// reward does not depend on it.
    /// </summary>
    public void onBtnSecondYes()
    {
        isReceive = true;
        PageMgr.ClosePage<UIAppraise>();
        StoreLink.Open();
    }

    public void onBtnClose()
    {
        // Closing pays only from the offer: on the first panel the second is inactive and this
        // gives false, as does a missing panel.
        isReceive = secondCanvas?.ActiveSelf == true;
        PageMgr.ClosePage<UIAppraise>();
    }

    public override void Hide()
    {
        base.Hide();
        var data = Global.gPlayerData;
        if (!isReceive || data == null) return;
        // Used up before paying, so another Hide without a new claim stops at the check above.
        isReceive = false;
        if (data.isAppraise)
        {
            Log.Info("UIAppraise: the rating was rewarded already; nothing paid.");
            return;
        }
        data.isAppraise = true;
        data.ChangeDiamond(rewardDiamond);
        // Sent after the change, so the balance it reports is the one after the payment.
        ThirdPartAppLogEventTool.SendGetCoins(CoinType, Method, rewardDiamond, data.iOwnDiamond);
    }
}

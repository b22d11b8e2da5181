using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;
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

    internal const string CoinType = "钻石", Method = "苹果商店评星";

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
        { MainYesPath + "/txt1", typeof(Text) },
        { MainNoPath + "/txt1", typeof(Text) },
        { SecondYesPath + "/txt1", typeof(Text) },
    };

    public GameObject? mainCanvas, secondCanvas;
    public Button? yesBtnForMain, noBtnForMain, yesBtnForSecond, closeBtn;
    public Text? rewardDiamondText;
    public bool isReceive;
    public int rewardDiamond = 100;

    public UIAppraise() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None)
    {
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UIApprais";
    }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        mainCanvas = transform!.Find(MainPath)?.GameObject;
        secondCanvas = transform.Find(SecondPath)?.GameObject;
        rewardDiamondText = RegistCompent<Text>(RewardTextPath);
        yesBtnForMain = RegistBtnAndClick(MainYesPath, _ => onBtnMainYes());
        noBtnForMain = RegistBtnAndClick(MainNoPath, _ => onBtnMainNo());
        yesBtnForSecond = RegistBtnAndClick(SecondYesPath, _ => onBtnSecondYes());
        closeBtn = RegistBtnAndClick(CloseBtnPath, _ => onBtnClose());
        ExtendTool.SetText(RegistCompent<Text>(TitlePath), "playerFeedBack");
        ExtendTool.SetText(RegistCompent<Text>(SubtitlePath), "playerfeel");
        ExtendTool.SetText(RegistCompent<Text>(MainYesPath + "/txt1"), "playerYes");
        ExtendTool.SetText(RegistCompent<Text>(MainNoPath + "/txt1"), "playerAgain");
        ExtendTool.SetText(RegistCompent<Text>(SecondYesPath + "/txt1"), "playerNow");
        rewardDiamond = Excel_Conf.GetConfigIntValue(Excel_Conf.RewardDiamonds);
    }

    public override void Active()
    {
        base.Active();
        // A show pays at most once: what an earlier show received is paid already.
        isReceive = false;
    }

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

    public void onBtnMainNo() => PageMgr.ClosePage<UIAppraise>();

    public void onBtnSecondYes()
    {
        isReceive = true;
        PageMgr.ClosePage<UIAppraise>();
        StoreLink.Open();
    }

    public void onBtnClose()
    {
        isReceive = secondCanvas?.ActiveSelf == true;
        PageMgr.ClosePage<UIAppraise>();
    }

    public override void Hide()
    {
        base.Hide();
        var data = Global.gPlayerData;
        if (!isReceive || data == null) return;
        isReceive = false;
        if (data.isAppraise)
        {
            Log.Info("UIAppraise: the rating was rewarded already; nothing paid.");
            return;
        }
        data.isAppraise = true;
        data.ChangeDiamond(rewardDiamond);
        ThirdPartAppLogEventTool.SendGetCoins(CoinType, Method, rewardDiamond, data.iOwnDiamond);
    }
}

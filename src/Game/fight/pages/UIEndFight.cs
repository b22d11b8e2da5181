using System.Collections;
using Engine.UI;
using MergeGarage.Ads;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>
/// The page of a won fight: the new level and the reward, collected plainly (1 diamond, car id × 1000 gold) or
/// by a rewarded video (5 diamonds, car id × 3000 gold). When the diamonds have flown to the bar, the garage
/// comes back and the page closes.
/// </summary>
/// <remarks>It pays once per show: the first payment disables both buttons, and so does a pending video.</remarks>
public sealed class UIEndFight : UIPage
{
    public const string TitlePath = "Content/TitleText";
    public const string RewardBtnPath = "Content/Group_V/RewardBtn";
    public const string LevelPath = "Content/LevelText";
    public const string DiamondTextPath = "Content/DiamondGroup/MoneyText";
    public const string MoneyTextPath = "Content/CoinGroup/MoneyText";
    public const string RewardTextPath = "Content/Group_V/RewardBtn/Text";
    public const string DoubleTextPath = "Content/Group_V/DoubleBtn/Text";
    public const string DiamondGroupPath = "Content/DiamondGroup";
    public const string VideoBtnPath = "Content/Group_V/DoubleBtn";
    public const string AssistantPath = "Content/assistantImage";
    public const string DescPath = "Content/Desc";
    public const string AssistantTextPath = "Content/assistantImage/text";

    /// <summary>Seconds after a payment by which the coin-fly has ended; past it the page goes back on its own.</summary>
    public const float ReturnAtLatest = 4f;

    /// <summary>Seconds after the show before a tap pays, so that a tap meant for the fight's last ring pays nothing.</summary>
    public const float ArmSeconds = 0.5f;

    public static readonly WiringTable Widgets = new()
    {
        { TitlePath, typeof(Text) },
        { RewardBtnPath, typeof(Button) },
        { LevelPath, typeof(Text) },
        { DiamondTextPath, typeof(Text) },
        { MoneyTextPath, typeof(Text) },
        { RewardTextPath, typeof(Text) },
        { DoubleTextPath, typeof(Text) },
        { DiamondGroupPath, typeof(Image) },
        { VideoBtnPath, typeof(Button) },
        { AssistantPath, typeof(RectTransform) },
        { DescPath, typeof(Text) },
        { AssistantTextPath, typeof(Text) },
    };

    public Text? m_TitleText;
    public Button? m_BackBtn;
    public Text? m_LevelText;
    public Text? m_DiamondText;
    public Text? m_MoneyText;
    public Text? m_RewardText;
    public Text? m_DoubleText;
    public Image? m_RewardImg;
    public Button? m_VideoBtn;
    public GameObject? m_AssistantImageObj;
    public decimal curMoney;

    private readonly Action onMoneyEffectPlayComplete;

    public UIEndFight() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None, EndTwistTemplate.Path, topmode: UITopMode.AddTop, alphaBackground: UIAlphaBackground.DoAlpha)
    {
        onMoneyEffectPlayComplete = MoneyEffectPlayComplete;
    }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        m_TitleText = w.Get<Text>(TitlePath);
        m_BackBtn = RegistBtnAndClick(RewardBtnPath, OnBackClick);
        m_LevelText = w.Get<Text>(LevelPath);
        m_DiamondText = w.Get<Text>(DiamondTextPath);
        m_MoneyText = w.Get<Text>(MoneyTextPath);
        m_RewardText = w.Get<Text>(RewardTextPath);
        m_DoubleText = w.Get<Text>(DoubleTextPath);
        m_RewardImg = w.Get<Image>(DiamondGroupPath);
        m_VideoBtn = RegistBtnAndClick(VideoBtnPath, OnVideoBtnClick);
        Paying.Guard(m_BackBtn, m_VideoBtn);
        m_AssistantImageObj = w.Get<RectTransform>(AssistantPath)?.GameObject;
        ExtendTool.SetText(w.Get<Text>(DescPath), "CarGood");
        ExtendTool.SetText(w.Get<Text>(AssistantTextPath), "CarModelAssistant");
    }

    public override void Refresh()
    {
        base.Refresh();
        var data = Global.gPlayerData;
        int carId = data?.iCurUsedCarId ?? 0;
        ExtendTool.SetText(m_LevelText, "Level", [data?.iMapLevel ?? 0]);
        curMoney = carId * 1000m;
        ExtendTool.SetText(m_RewardText, "GetReward");
        m_MoneyText?.GameObject.SetActive(true);
        m_RewardImg?.GameObject.SetActive(true);
        m_AssistantImageObj?.SetActive(false);
        ExtendTool.SetText(m_TitleText, "ChallengeSucceed");
        m_VideoBtn?.GameObject.SetActive(true);
        ExtendTool.FormatCoin(m_MoneyText, curMoney, 2, "x ");
        if (m_DiamondText != null) m_DiamondText.Content = "x 1";
        EventManager.Trigger(EventKeys.ChangeLevel);
    }

    public override void Active()
    {
        base.Active();
        DeafFor(ArmSeconds);
        UIRoot.EnableEventSystem(true);
        UIRoot.EnableUICamera(true);
        EventManager.Add(EventKeys.MoneyEffectPlayComplete, onMoneyEffectPlayComplete);
    }

    public override void Hide()
    {
        base.Hide();
        // The garage may place its waiting cars again.
        if (UIGameMain.Instance != null) UIGameMain.Instance.IsCanRefreshCacheData = true;
        // Off the bus at the end of the frame, unless the page came straight back.
        RoutineHost.Get().StartCoroutine(UnsubscribeAtEndOfFrame());
        SoundMgr.GetInstance().StopBGMusic();
        // The garage that took over plays its music again.
        if (UIGameMain.Instance?.isActive() == true) SoundMgr.GetInstance().ResumePlayBGMusic();
    }

    private IEnumerator UnsubscribeAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        if (!isActive()) EventManager.Remove(EventKeys.MoneyEffectPlayComplete, onMoneyEffectPlayComplete);
    }

    /// <summary>The plain claim: 1 diamond and the car id in use × 1000 gold.</summary>
    public void OnBackClick(string name)
    {
        if (!Hears() || !Paying.CanPay(name)) return;
        var data = Global.gPlayerData;
        if (data == null) return;
        Pay(data, 1, data.iCurUsedCarId * 1000m);
        if (data.iMapLevel > 3) AdsManager.instance?.ShowInterstitialAd(null);
    }

    /// <summary>The video offer: both buttons wait for its report.</summary>
    public void OnVideoBtnClick(string name)
    {
        if (!Hears() || !Paying.CanPay(name) || AdsManager.instance?.isRewardedAdsReady() != true) return;
        Paying.AskVideo(RewardResut);
    }

    /// <summary>The video's report: watched pays 5 diamonds and the car id in use × 3000 gold; not watched lets the player choose again.</summary>
    public void RewardResut(bool success)
    {
        var data = Global.gPlayerData;
        if (success && data != null) Pay(data, 5, data.iCurUsedCarId * 3000m);
    }

    private void Pay(PlayerData data, int diamonds, decimal gold)
    {
        Paying.Settle();
        data.ChangeDiamond(diamonds);
        data.ChangeMoney(gold);
        var target = uiCurrency?.DiamondTrans;
        var at = target != null ? new Vector2(target.Position.X, target.Position.Y) : Vector2.Zero;
        MoneyEffectMgr.GetInstance().ShowMoneyEffect(at, MoneyType.Diamond);
        RoutineHost.Get().StartCoroutine(ReturnIfTheFlightNeverEnds(Paying.Show));
    }

    // The garage comes back when the diamonds have landed; a flight that never reports its end must not keep the
    // player here. It belongs to the show that paid: a later show has a flight of its own.
    private IEnumerator ReturnIfTheFlightNeverEnds(int show)
    {
        yield return new WaitForSeconds(ReturnAtLatest);
        if (!Paying.IsShow(show)) yield break;
        Log.Info("UIEndFight: the coin-fly never said it ended; back to the garage.");
        CloseBeForFun();
    }

    /// <summary>Makes both buttons usable or not.</summary>
    public void InteractableButton(bool interactable)
    {
        if (m_BackBtn != null) m_BackBtn.Interactable = interactable;
        if (m_VideoBtn != null) m_VideoBtn.Interactable = interactable;
    }

    /// <summary>The diamonds have landed: back to the garage.</summary>
    public void MoneyEffectPlayComplete() => CloseBeForFun();

    /// <summary>Opens the garage, then closes this page 0.2 s later; the show ends now, so nothing pays meanwhile.</summary>
    public void CloseBeForFun()
    {
        if (Paying.Closing) return;
        Paying.End();
        PageMgr.ShowPage<UIGameMain>();
        ShowUIAppraise();
        RoutineHost.Get().StartCoroutine(CloseSoon());
    }

    private static IEnumerator CloseSoon()
    {
        yield return new WaitForSeconds(0.2f);
        PageMgr.ClosePage<UIEndFight>();
    }

    /// <summary>Kept for the rating prompt; the game asks for no rating here.</summary>
    public void ShowUIAppraise() { }
}

using System.Collections;
using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>
/// Celebrates a new highest car: its picture, level and handling, and its sharing reward in diamonds for a rewarded
/// video. A watched video pays once, flies the diamonds to the page's currency bar and closes the page when they
/// land; the get and close buttons close it without a reward (from car 6 with an interstitial).
/// </summary>
public sealed class UINewItem : UIPage
{
    public const string GetButtonPath = "Content/group_v/getButton";
    public const string GetTextPath = GetButtonPath + "/Text";
    public const string VideoButtonPath = "Content/group_v/videoButton";
    public const string VideoTextPath = VideoButtonPath + "/Text";
    public const string CloseBtnPath = "Content/CloseBtn";
    public const string TitlePath = "Content/TitleLabel";
    public const string IconPath = "Content/Icon";
    public const string NamePath = "Content/name";
    public const string OperationPath = "Content/operation";
    public const string NumPath = "Content/d_num";

    /// <summary>From this highest car on, closing without the video asks for an interstitial.</summary>
    public const int InterstitialAboveCar = 5;

    internal const string VideoFailed = "新车分享视频未看完";

    private static readonly WiringTable Paths = new()
    {
        { GetButtonPath, typeof(Button) },
        { GetTextPath, typeof(Text) },
        { VideoButtonPath, typeof(Button) },
        { VideoTextPath, typeof(Text) },
        { CloseBtnPath, typeof(Button) },
        { TitlePath, typeof(Text) },
        { IconPath, typeof(Image) },
        { NamePath, typeof(Text) },
        { OperationPath, typeof(Text) },
        { NumPath, typeof(Text) },
    };

    /// <summary>The page once it has been set up; nothing reads it.</summary>
    public static UINewItem? Instance { get; private set; }

    public Button? m_GetButton, m_VideoButton, m_CloseBtn;
    public Text? m_TitleTxt, m_nameTxt, m_levelTxt, m_operationTxt, m_NumTxt;
    public Image? m_Icon;

    /// <summary>True while shown; nothing reads it.</summary>
    public bool IsActived;

    /// <summary>The reward: <c>share_diamond</c> of the car the page was filled with.</summary>
    public int diamond;

    private bool listening;

    public UINewItem() : base(UIType.PopUp, UIMode.DoTween, UICollider.None, NewItemTemplate.Path, topmode: UITopMode.AddTop, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Paths;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        Instance = this;
        var w = BindWiring();
        m_TitleTxt = w.Get<Text>(TitlePath);
        m_Icon = w.Get<Image>(IconPath);
        m_nameTxt = w.Get<Text>(NamePath);
        m_operationTxt = w.Get<Text>(OperationPath);
        m_NumTxt = w.Get<Text>(NumPath);
        ExtendTool.SetText(w.Get<Text>(GetTextPath), "GetReward1");
        ExtendTool.SetText(w.Get<Text>(VideoTextPath), "mianfei");
        ExtendTool.SetText(m_TitleTxt, "lockedCar");
        m_GetButton = RegistBtnAndClick(GetButtonPath, OnGetClick);
        m_VideoButton = RegistBtnAndClick(VideoButtonPath, OnVideoClick);
        m_CloseBtn = RegistBtnAndClick(CloseBtnPath, OnCloseClick);
        Paying.Guard(m_GetButton, m_VideoButton);
    }

    public override void Refresh() => RefreshUI();

    public override void Active()
    {
        base.Active();
        IsActived = true;
        if (listening) return;
        listening = true;
        EventManager.Add(EventKeys.MoneyEffectPlayComplete, MoneyEffectPlayComplete);
    }

    public override void Hide()
    {
        base.Hide();
        IsActived = false;
        // The close may come from inside the raise of "MoneyEffectPlayComplete": leave its subscriptions alone until the frame ends.
        RoutineHost.Get().StartCoroutine(StopListeningAtEndOfFrame());
    }

    private IEnumerator StopListeningAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        if (IsActived || !listening) yield break;
        listening = false;
        EventManager.Remove(EventKeys.MoneyEffectPlayComplete, MoneyEffectPlayComplete);
    }

    /// <summary>Fills the page from the highest unlocked car: its picture, "Lv.N Plant", its handling and its diamond reward.</summary>
    public void RefreshUI()
    {
        var data = Global.gPlayerData;
        if (data == null) return;
        int car = data.m_iMaxLockedCarId;
        var row = TableMgr.GetInstance().GetCarDesc(car);
        if (m_Icon != null) CarIcon.Show(row.icon, m_Icon.GameObject);
        if (m_nameTxt != null) m_nameTxt.Content = "Lv." + car.ToString(CultureInfo.InvariantCulture) + " Plant";
        diamond = row.share_diamond;
        if (m_NumTxt != null) m_NumTxt.Content = diamond.ToString(CultureInfo.InvariantCulture);
        ExtendTool.SetText(m_operationTxt, "CarOperate", [row.desccontrol]);
    }

    /// <summary>The get and video buttons on or off; the close button is left as it is.</summary>
    public void InteractableButton(bool on)
    {
        if (m_GetButton != null) m_GetButton.Interactable = on;
        if (m_VideoButton != null) m_VideoButton.Interactable = on;
    }

    public void OnVideoClick(string button)
    {
        if (!Paying.CanPay("video")) return;
        Paying.AskVideo(RewardResut);
    }

    /// <summary>A watched video pays the diamonds once and flies them to the bar; the page closes when they land.</summary>
    public void RewardResut(bool success)
    {
        if (!success)
        {
            Log.Info(VideoFailed);
            return;
        }
        Paying.Settle();
        Global.gPlayerData?.ChangeDiamond(diamond);
        var target = uiCurrency?.DiamondTrans;
        var at = target != null ? new Vector2(target.Position.X, target.Position.Y) : Vector2.Zero;
        MoneyEffectMgr.GetInstance().ShowMoneyEffect(at, MoneyType.Diamond);
    }

    public void OnGetClick(string button)
    {
        if (!Paying.CanPay("get")) return;
        InteractableButton(false);
        CloseWithInterstitial();
    }

    public void OnCloseClick(string button) => CloseWithInterstitial();

    private void CloseWithInterstitial()
    {
        bool wasOpen = isActive() && !Paying.Closing;
        PageMgr.ClosePage<UINewItem>();
        if (wasOpen && (Global.gPlayerData?.m_iMaxLockedCarId ?? 0) > InterstitialAboveCar) AdsManager.instance?.ShowInterstitialAd(null);
    }

    /// <summary>A diamond flight ended, this page's or another's: the page closes.</summary>
    public void MoneyEffectPlayComplete()
    {
        if (IsActived) PageMgr.ClosePage<UINewItem>();
    }

    internal static void Reset() => Instance = null;
}

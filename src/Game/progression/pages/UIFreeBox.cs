using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The big free box's page: four free cars for a rewarded video; the box is gone from the board once it is opened here.</summary>
/// <remarks>Waiting cars are not placed while it is open, so that they do not land behind it.</remarks>
public sealed class UIFreeBox : UIPage
{
    public const string CloseBtnPath = "Content/CloseBtn";
    public const string VideoBtnPath = "Content/VideoButton";
    public const string TitlePath = "Content/TitleLabel";
    public const string VideoTextPath = "Content/VideoButton/Text";
    public const string DescPath = "Content/DescLabel";
    public const string IconPath = "Content/Icon1";

    /// <summary>The row of "hint" that describes the big free box (the second row).</summary>
    public const int HintRow = 1;

    internal const string VideoFailed = "观看领取免费大宝箱奖励视频失败";

    public static readonly WiringTable Widgets = new()
    {
        { CloseBtnPath, typeof(Button) },
        { VideoBtnPath, typeof(Button) },
        { TitlePath, typeof(Text) },
        { VideoTextPath, typeof(Text) },
        { DescPath, typeof(Text) },
        { IconPath, typeof(Image) },
    };

    public Button? m_CloseBtn, m_VideoBtn;
    public Text? m_DescText, m_TitleText;
    public Image? m_Icon;
    public bool m_IsShowUIScreenHint;


    public UIFreeBox() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, FreeRewardTemplates.FreeBoxPath, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        m_CloseBtn = RegistBtnAndClick(CloseBtnPath, _ => PageMgr.ClosePage<UIFreeBox>());
        m_VideoBtn = RegistBtnAndClick(VideoBtnPath, _ => OnVideoClick());
        m_TitleText = w.Get<Text>(TitlePath);
        ExtendTool.SetText(m_TitleText, "treasureChest");
        ExtendTool.SetText(w.Get<Text>(VideoTextPath), "GetReward1");
        var hint = Hint();
        m_DescText = w.Get<Text>(DescPath);
        ExtendTool.SetText(m_DescText, hint.text ?? "");
        m_Icon = w.Get<Image>(IconPath);
        if (m_Icon != null) m_Icon.Sprite = Sprites.Load(UIScreenHint.IconFolder + hint.icon);
        Paying.Guard(m_VideoBtn);
    }

    // The big free box's row of "hint"; an empty row when the table is shorter.
    private static HintDesc Hint()
    {
        var rows = TableMgr.GetInstance().GetHintDescList();
        return rows.Count > HintRow ? rows[HintRow] : default;
    }

    public override void Active()
    {
        base.Active();
        m_IsShowUIScreenHint = false;
        // The queue of waiting cars waits for the page, as with the other reward pages.
        if (UIGameMain.Instance != null) UIGameMain.Instance.IsCanRefreshCacheData = false;
    }

    public void OnVideoClick()
    {
        if (!Paying.CanPay("video")) return;
        Paying.AskVideo(RewardResut);
    }

    public void RewardResut(bool watched)
    {
        if (!watched)
        {
            Log.Info(VideoFailed);
            return;
        }
        Paying.Settle();
        PowerUpMgr.CreateFreeDropCar(UIFreeBonus.FreeCars, true);
        m_IsShowUIScreenHint = true;
        PageMgr.ClosePage<UIFreeBox>();
    }

    public override void Hide()
    {
        base.Hide();
        if (UIGameMain.Instance != null) UIGameMain.Instance.IsCanRefreshCacheData = true;
        if (!m_IsShowUIScreenHint) return;
        var hint = Hint();
        PageMgr.ShowPage<UIScreenHint>(hint.icon + "," + hint.text);
        m_IsShowUIScreenHint = false;
    }
}

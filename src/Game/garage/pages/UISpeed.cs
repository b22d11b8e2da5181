using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>
/// Sells "SpeedUpTime" seconds of doubled payout speed for a rewarded video or 3 diamonds, as often as the player
/// likes, and shows the time left as "mm:ss" and as a bar that is full at twelve purchases' worth.
/// </summary>
/// <remarks>
/// The main loop counts the speed-up down; the page only shows it, with one repeating display timer that runs
/// while time is left and the page is shown. A purchase while the timer runs does not add a second one, and a
/// video report after the page closed buys nothing.
/// </remarks>
public sealed class UISpeed : UIPage
{
    public const string CloseBtnPath = "Content/ClosBtn";
    public const string DiamondBtnPath = "Content/DiamondBtn";
    public const string VideoBtnPath = "Content/VideoBtn";
    public const string DiamondTextPath = "Content/DiamondBtn/DiamondText";
    public const string SliderPath = "Content/Slider";
    public const string TimeTextPath = "Content/Slider/Text";
    public const string TitleDescPath = "Content/TitleDescText";
    public const string SpeedTextPath = "Content/SpeedText";
    public const string DescPath = "Content/desc_text";
    public const string TitlePath = "Content/TitleText";
    public const string DiamondLabelPath = "Content/DiamondBtn/txt1";
    public const string VideoLabelPath = "Content/VideoBtn/txt1";

    /// <summary>Purchases the full bar stands for.</summary>
    public const int bucketCount = 12;

    internal const string VideoFailed = "观看免费领取加速视频失败";

    private static readonly WiringTable Paths = new()
    {
        { CloseBtnPath, typeof(Button) },
        { DiamondBtnPath, typeof(Button) },
        { VideoBtnPath, typeof(Button) },
        { DiamondTextPath, typeof(Text) },
        { SliderPath, typeof(Slider) },
        { TimeTextPath, typeof(Text) },
        { TitleDescPath, typeof(Text) },
        { SpeedTextPath, typeof(Text) },
        { DescPath, typeof(Text) },
        { TitlePath, typeof(Text) },
        { DiamondLabelPath, typeof(Text) },
        { VideoLabelPath, typeof(Text) },
    };

    public Button? m_CloseBtn, m_DiamondBtn, m_VideoBtn;
    public Text? m_DiamondText, m_TimeText;
    public Slider? m_Slider;
    public int m_BuySpeedDiamond;

    /// <summary>The full scale of the bar in seconds.</summary>
    public float m_CurSpeedTime;

    /// <summary>Seconds each purchase adds.</summary>
    public int speedUpTime;

    private TimerManagerHandler? onTick;

    public UISpeed() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, SpeedTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Paths;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        speedUpTime = Excel_Conf.GetConfigIntValue(Excel_Conf.SpeedUpTime);
        m_CurSpeedTime = speedUpTime * bucketCount;
        m_BuySpeedDiamond = GameDefine.BuySpeedDiamond;
        var w = BindWiring();
        m_DiamondText = w.Get<Text>(DiamondTextPath);
        m_TimeText = w.Get<Text>(TimeTextPath);
        m_Slider = w.Get<Slider>(SliderPath);
        ExtendTool.SetText(w.Get<Text>(TitleDescPath), "getSpeedUpTime");
        ExtendTool.SetText(w.Get<Text>(SpeedTextPath), "SpeedUp2");
        ExtendTool.SetText(w.Get<Text>(DescPath), "speedUpDesc");
        ExtendTool.SetText(w.Get<Text>(TitlePath), "speed");
        ExtendTool.SetText(w.Get<Text>(DiamondLabelPath), "speed1", [speedUpTime.ToString(CultureInfo.InvariantCulture)]);
        ExtendTool.SetText(w.Get<Text>(VideoLabelPath), "mianfei");
        if (m_DiamondText != null) m_DiamondText.Content = m_BuySpeedDiamond.ToString(CultureInfo.InvariantCulture);
        m_CloseBtn = RegistBtnAndClick(CloseBtnPath, OnCloseClick);
        m_DiamondBtn = RegistBtnAndClick(DiamondBtnPath, OnDiamondClick);
        m_VideoBtn = RegistBtnAndClick(VideoBtnPath, OnVideoClick);
        Paying.Guard(m_VideoBtn, m_DiamondBtn);
    }

    public override void Refresh() => RefreshTime();

    public override void Hide()
    {
        base.Hide();
        TimerMgr.Instance?.Destroy(TimerKeys.speedTimeKey);
    }

    public void OnVideoClick(string button)
    {
        if (!Paying.CanPay("video")) return;
        Paying.AskVideo(RewardResut);
    }

    public void RewardResut(bool success)
    {
        if (success) UpdateReward();
        else Log.Info(VideoFailed);
    }

    public void OnDiamondClick(string button)
    {
        var data = Global.gPlayerData;
        if (data == null || !Paying.CanBuy("diamonds")) return;
        if (!data.JudgeDiamondIsFull(m_BuySpeedDiamond))
        {
            TipsMgr.GetInstance().ShowTips("DiamondUnEnough");
            return;
        }
        data.ConsumeDiamond(m_BuySpeedDiamond);
        UpdateReward();
    }

    /// <summary>One purchase: "SpeedUpTime" more seconds of doubled speed, shown at once.</summary>
    public void UpdateReward()
    {
        Global.gPlayerData?.ChangeSpeedUp(speedUpTime);
        RefreshTime();
    }

    /// <summary>The time left and the bar; the display timer starts when time is left, the page shows and none runs yet.</summary>
    public void RefreshTime()
    {
        float left = Left;
        ShowTime(left);
        if (left <= 0f)
        {
            if (m_Slider != null) m_Slider.Value = 0f;
            return;
        }
        if (m_Slider != null) m_Slider.Value = left / m_CurSpeedTime;
        var timers = TimerMgr.Instance;
        if (timers == null || !isActived || Paying.Closing || timers.IsRunning(TimerKeys.speedTimeKey)) return;
        onTick ??= UpdateTime;
        timers.AddTimerRepeat(TimerKeys.speedTimeKey, 1f, onTick);
    }

    /// <summary>The display timer's tick: time and bar; at 0 the text reads 00:00 and the timer ends.</summary>
    public void UpdateTime()
    {
        float left = Left;
        ShowTime(left);
        if (m_Slider != null) m_Slider.Value = m_CurSpeedTime > 0f ? left / m_CurSpeedTime : 0f;
        if (left > 0f && isActived && !Paying.Closing) return;
        ShowTime(0f);
        TimerMgr.Instance?.Destroy(TimerKeys.speedTimeKey);
    }

    public void OnCloseClick(string button) => PageMgr.ClosePage<UISpeed>();

    private static float Left => Global.gPlayerData?.SpeedUpTime ?? 0f;

    private void ShowTime(float seconds)
    {
        if (m_TimeText != null) m_TimeText.Content = Util.ChageSecondsToMinutes((int)Math.Max(0f, seconds));
    }
}

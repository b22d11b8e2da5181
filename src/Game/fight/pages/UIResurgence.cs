using Engine.UI;
using MergeGarage.Ads;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>
/// The second chance of a fight: a ring drains over 5 seconds while a rewarded video offers to go on where the
/// fight froze. When the time runs out, or the video fails, the fight ends and the garage comes back.
/// </summary>
/// <remarks>
/// The countdown ticks every 0.05 s of game time in single precision, so the text turns from 5 to 4 on the 20th
/// tick and the page ends on the 100th. A video closed before its reward sends no report: the countdown then
/// goes on from where it stopped.
/// </remarks>
public sealed class UIResurgence : UIPage
{
    public const string ButtonPath = "ResurgenceBtn";
    public const string ButtonTextPath = "ResurgenceBtn/Text";
    public const string TimePath = "Time";
    public const string SchedulePath = "ImageY";

    public static readonly WiringTable Widgets = new()
    {
        { ButtonPath, typeof(Button) },
        { ButtonTextPath, typeof(Text) },
        { TimePath, typeof(Text) },
        { SchedulePath, typeof(Image) },
    };

    /// <summary>Not used.</summary>
    public static int dieGridIndex;

    public const float m_CountDownTotal = 5f;
    public const float m_CountDownInterval = 0.05f;

    public Button? m_ResurgenceBtn;
    public Text? m_TimeText;
    public Image? m_ScheduleImage;
    public float m_CountDownCur;
    public int m_CountDownSecond;

    private readonly TimerManagerHandler tick;

    public UIResurgence() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None, UIResurgenceTemplate.Path)
    {
        tick = UpdateCountDown;
    }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        m_ResurgenceBtn = RegistBtnAndClick(ButtonPath, OnResurgenceClick);
        Paying.Guard(m_ResurgenceBtn);
        ExtendTool.SetText(w.Get<Text>(ButtonTextPath), "Resurgence");
        m_TimeText = w.Get<Text>(TimePath);
        m_ScheduleImage = w.Get<Image>(SchedulePath);
    }

    public override void Active()
    {
        base.Active();
        // It comes up as the player is hit, mid-tap: that tap asks for no video.
        DeafFor(UIEndFight.ArmSeconds);
        UIRoot.EnableEventSystem(true);
        UIRoot.EnableUICamera(true);
        m_CountDownSecond = 5;
        if (m_TimeText != null) m_TimeText.Content = "5";
        if (m_ScheduleImage != null) m_ScheduleImage.FillAmount = 1f;
        StartCountDown();
    }

    public override void Hide()
    {
        base.Hide();
        StopCountDown();
    }

    /// <summary>Starts the 5 s countdown from the top.</summary>
    public void StartCountDown()
    {
        m_CountDownCur = m_CountDownTotal;
        TimerMgr.Instance?.AddTimerRepeat(TimerKeys.UIResurgenceCountDown, m_CountDownInterval, tick);
    }

    public void StopCountDown() => TimerMgr.Instance?.Destroy(TimerKeys.UIResurgenceCountDown);

    // The video was closed before its reward: the offer stands and the time runs on from where it stopped.
    private void ResumeCountDown()
    {
        TimerMgr.Instance?.AddTimerRepeat(TimerKeys.UIResurgenceCountDown, m_CountDownInterval, tick);
    }

    /// <summary>One tick of 0.05 s: the ring drains, the whole seconds count down, and at 0 the fight ends.</summary>
    public void UpdateCountDown()
    {
        m_CountDownCur = MathF.Max(0f, m_CountDownCur - m_CountDownInterval);
        if (m_ScheduleImage != null) m_ScheduleImage.FillAmount = m_CountDownCur / m_CountDownTotal;
        if (m_CountDownCur <= 0f) ContinueDie();
        int s = (int)MathF.Ceiling(m_CountDownCur);
        if (s >= m_CountDownSecond) return;
        m_CountDownSecond = s;
        if (m_TimeText != null) m_TimeText.Content = s.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The revive offer: with a video ready the countdown stops and the video is asked for.</summary>
    public void OnResurgenceClick(string name)
    {
        if (!Hears() || !Paying.CanPay("revive")) return;
        if (AdsManager.instance?.isRewardedAdsReady() != true)
        {
            Log.Info("UIResurgence: revive pressed with no video ready; the countdown goes on.");
            return;
        }
        StopCountDown();
        Paying.AskVideo(RewardResut, onGiveUp: ResumeCountDown);
    }

    /// <summary>The video's report: watched, the fight goes on where it froze; not watched, it ends.</summary>
    public void RewardResut(bool success)
    {
        if (success)
        {
            Paying.Settle();
            if (PlayerHitControl.instance != null) PlayerHitControl.instance.GameOverbool = false;
            PageMgr.ClosePage<UIResurgence>();
            return;
        }
        Log.Info("观看领取双倍奖励视频失败");
        ContinueDie();
    }

    /// <summary>Ends the fight and brings the garage back.</summary>
    public void ContinueDie()
    {
        StopCountDown();
        PageMgr.ClosePage<UIResurgence>();
        PlayerHitControl.instance?.GameOver();
        PageMgr.ShowPage<UIGameMain>();
        PageMgr.ShowPage<UIbroadside>();
    }
}

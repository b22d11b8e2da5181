using System.Globalization;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>
/// The prize wheel: a free spin per video from the bank, or a spin bought with diamonds. A spin draws a prize by
/// weight, turns the wheel onto it in 1.5 s and opens the reward page, which pays it.
/// </summary>
/// <remarks>
/// Slot k (1-based) sits 60·(k − 1) degrees clockwise from the pointer at the top, so the end angle of a spin,
/// counter-clockwise, brings the drawn slot under the pointer.
/// </remarks>
public sealed class UIWheelsurf : UIPage
{
    public const string WheelPath = "Content/spinbase01/spinbase02";
    public const int Slots = 6;
    /// <summary>Whole turns before the wheel settles on the prize: the end angle is (prize + this) slot steps.</summary>
    public const int ExtraSteps = 11;
    public const float SpinSeconds = 1.5f, OneSlotSpinSeconds = 2f;

    public const string TitleLabelPath = "Content/TitleLabel";
    public const string CloseBtnPath = "Content/CloseBtn";
    public const string InfoBtnPath = "Content/infoBtn";
    public const string Button1Path = "Content/Button1";
    public const string Button1TxtPath = "Content/Button1/txt";
    public const string Button2Path = "Content/Button2";
    public const string Button2TxtPath = "Content/Button2/txt";
    public const string NumPath = "Content/num";
    public const string TimePath = "Content/time";

    public static readonly WiringTable Widgets = BuildWidgets();

    public Text? m_DiamondText, m_TimeText, m_NextFreeGetRewardTimeText;
    public Image? m_SpinBase02Image;
    public Button? m_VideoButton, m_DiamondButton;
    public readonly List<SpinItem> m_SpinItemList = new();
    public List<PrizeDesc> prizeList = new();
    /// <summary>The sum of the prizes' weights.</summary>
    public long weight;
    public int curLuckDrawNum = SpinMgr.maxLuckDrawNum, maxLuckDrawNum = SpinMgr.maxLuckDrawNum;
    /// <summary>No spin is running.</summary>
    public bool m_IsComplete = true;
    /// <summary>A prize was won since the page was shown: its hint follows the close.</summary>
    public bool m_IsShowUIScreenHint;
    public int spin_MaxTimes, SPIN_MaxIntervalTimes;
    /// <summary>1-based row of the last prize drawn.</summary>
    public int rewardId;
    public Tween? tween;

    private readonly Action onSpinTimeComplete;
    private float angle;

    public UIWheelsurf() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, WheelTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha)
    {
        onSpinTimeComplete = SpinTimeComplete;
    }

    public override WiringTable Wiring => Widgets;

    /// <summary>Degrees the wheel has turned in the last spin, counter-clockwise and not wrapped.</summary>
    public float Angle => angle;

    /// <summary>The wheel's price of a spin in diamonds.</summary>
    public static int Price => Excel_Conf.GetConfigIntValue("wheelsurfCost");

    private static WiringTable BuildWidgets()
    {
        var table = new WiringTable
        {
            { TitleLabelPath, typeof(Text) },
            { CloseBtnPath, typeof(Button) },
            { InfoBtnPath, typeof(Button) },
            { Button1Path, typeof(Button) },
            { Button1TxtPath, typeof(Text) },
            { Button2Path, typeof(Button) },
            { Button2TxtPath, typeof(Text) },
            { NumPath, typeof(Text) },
            { TimePath, typeof(Text) },
            { WheelPath, typeof(Image) },
        };
        for (int i = 1; i <= Slots; i++)
        {
            table.Add(SlotPath(i), typeof(Text));
            table.Add(SlotPath(i) + "/Image", typeof(Image));
        }
        return table;
    }

    /// <summary>The path of slot <paramref name="slot"/> (1-based).</summary>
    public static string SlotPath(int slot) => WheelPath + "/item0" + slot.ToString(CultureInfo.InvariantCulture);

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        spin_MaxTimes = Excel_Conf.GetConfigIntValue("SPIN_MaxTimes");
        SPIN_MaxIntervalTimes = SpinMgr.Interval;
        ExtendTool.SetText(w.Get<Text>(TitleLabelPath), "freespin_title");
        ExtendTool.SetText(w.Get<Text>(Button2TxtPath), "mianfei");
        RegistBtnAndClick(CloseBtnPath, _ => OnCloseClick());
        RegistBtnAndClick(InfoBtnPath, _ => OninfoBtnClick());
        m_DiamondButton = RegistBtnAndClick(Button1Path, _ => OnDiamondClick());
        m_VideoButton = RegistBtnAndClick(Button2Path, _ => OnVideoClick());
        Paying.Guard(m_DiamondButton, m_VideoButton);
        m_NextFreeGetRewardTimeText = w.Get<Text>(NumPath);
        m_DiamondText = w.Get<Text>(Button1TxtPath);
        m_TimeText = w.Get<Text>(TimePath);
        m_SpinBase02Image = w.Get<Image>(WheelPath);
        SetAngle(0f);
        for (int i = 1; i <= Slots; i++)
        {
            var slot = w.Get<Text>(SlotPath(i));
            if (slot != null) m_SpinItemList.Add(new SpinItem(slot.GameObject));
        }

        prizeList = TableMgr.GetInstance().GetPrizeDescList();
        for (int i = 0; i < prizeList.Count && i < m_SpinItemList.Count; i++) m_SpinItemList[i].Refresh(prizeList[i]);
        if (m_DiamondText != null) m_DiamondText.Content = Price.ToString(CultureInfo.InvariantCulture);
        weight = WeightedDraw.Total(Weights());
    }

    public override void Active()
    {
        base.Active();
        EventManager.Add(EventKeys.SpinTimeComplete, onSpinTimeComplete);
        // A spin left running when the page was closed stops now and still pays its prize.
        tween?.Kill(true);
        m_IsShowUIScreenHint = false;
        // No waiting car is placed on the board while the wheel is open.
        if (UIGameMain.Instance != null) UIGameMain.Instance.IsCanRefreshCacheData = false;
        m_IsComplete = true;
        SetAngle(0f);
        JudgeRemainTimes();
    }

    public override void Hide()
    {
        base.Hide();
        EventManager.Remove(EventKeys.SpinTimeComplete, onSpinTimeComplete);
        if (UIGameMain.Instance != null) UIGameMain.Instance.IsCanRefreshCacheData = true;
        if (m_IsShowUIScreenHint && rewardId >= 1)
        {
            var hints = TableMgr.GetInstance().GetHintDescList();
            if (rewardId <= hints.Count)
            {
                var hint = hints[rewardId - 1];
                PageMgr.ShowPage<UIScreenHint>(hint.icon + "," + hint.text);
            }
        }
        m_IsShowUIScreenHint = false;
        TimerMgr.Instance?.Destroy(TimerKeys.SpinFreeTimeKey);
    }

    public void SpinTimeComplete() => JudgeRemainTimes();

    /// <summary>The buttons, the bank and the countdown from the bank and its running interval.</summary>
    public void JudgeRemainTimes()
    {
        var data = Global.gPlayerData;
        if (data == null) return;
        if (m_VideoButton != null) m_VideoButton.Interactable = data.SpinRewardNum > 0 && !Paying.Pending;
        if (m_DiamondButton != null) m_DiamondButton.Interactable = !Paying.Pending;
        ExtendTool.SetText(m_NextFreeGetRewardTimeText, "FreeNums", [data.SpinRewardNum.ToString(CultureInfo.InvariantCulture)]);
        var timers = TimerMgr.Instance;
        if (data.SpinFreeTime > 0f && data.SpinRewardNum < spin_MaxTimes)
        {
            ShowCountdown(data.SpinFreeTime);
            timers?.Destroy(TimerKeys.SpinFreeTimeKey);
            timers?.AddTimerRepeat(TimerKeys.SpinFreeTimeKey, 1f, UpdateTime);
        }
        else
        {
            timers?.Destroy(TimerKeys.SpinFreeTimeKey);
            ShowCountdown(SPIN_MaxIntervalTimes);
        }
    }

    /// <summary>Every second while a countdown runs.</summary>
    public void UpdateTime()
    {
        float left = Global.gPlayerData?.SpinFreeTime ?? 0f;
        ShowCountdown(left);
        if (left <= 0f) TimerMgr.Instance?.Destroy(TimerKeys.SpinFreeTimeKey);
    }

    private void ShowCountdown(float seconds) =>
        ExtendTool.SetText(m_TimeText, "RecoverTime", [Util.ChageSecondsbyMinutes((int)seconds)]);

    /// <summary>A spin bought with diamonds; the diamonds are taken only when a prize can be drawn.</summary>
    public void OnDiamondClick()
    {
        var data = Global.gPlayerData;
        if (!m_IsComplete || data == null || !Paying.CanBuy("the diamond spin") || !CanDraw()) return;
        int price = Price;
        if (!data.JudgeDiamondIsFull(price))
        {
            TipsMgr.GetInstance().ShowTips("DiamondUnEnough");
            return;
        }
        data.ConsumeDiamond(price);
        StartDraw();
        ThirdPartAppLogEventTool.SendCostCoins("钻石", "购买大转盘次数", price, data.iOwnDiamond);
    }

    /// <summary>A free spin from the bank, paid by a video.</summary>
    public void OnVideoClick()
    {
        var data = Global.gPlayerData;
        if (!m_IsComplete || data == null || data.SpinRewardNum <= 0 || !CanDraw()) return;
        // Each video pays one spin from the bank, so the show never settles.
        if (!Paying.CanPay("the free spin")) return;
        Paying.AskVideo(RewardResut, onGiveUp: JudgeRemainTimes);
    }

    public void RewardResut(bool watched)
    {
        var data = Global.gPlayerData;
        if (!watched)
        {
            Log.Info("观看免费领取加速视频失败");
            JudgeRemainTimes();
            return;
        }
        if (data == null || data.SpinRewardNum <= 0 || !m_IsComplete)
        {
            Log.Info("UIWheelsurf: a video report with no free spin in the bank or with a spin running; ignored.");
            JudgeRemainTimes();
            return;
        }
        data.SpinRewardNum--;
        EventManager.Trigger(EventKeys.RefreshSpinRedPoint);
        data.LastOffLineTime = Clock.Now;
        // The countdown to the next free spin starts when the bank drops below full.
        if (data.SpinFreeTime <= 0f) data.SpinFreeTime = SPIN_MaxIntervalTimes;
        StartDraw();
        JudgeRemainTimes();
    }

    /// <summary>True when the table lets a prize be drawn and paid: weights above 0 and a hint row for every prize.</summary>
    public bool CanDraw()
    {
        int hints = TableMgr.GetInstance().GetHintDescList().Count;
        if (prizeList.Count > 0 && weight > 0 && hints >= prizeList.Count) return true;
        Log.Error($"UIWheelsurf: no prize can be drawn ({prizeList.Count} prizes of total weight {weight}, {hints} hint rows); nothing is spent.");
        return false;
    }

    /// <summary>Draws a prize and turns the wheel onto it; the reward page opens when it stops.</summary>
    public void StartDraw()
    {
        int drawn = WeightedDraw.Pick(Weights());
        if (drawn >= 0) rewardId = drawn + 1;
        Log.Info("获得的奖励ID" + rewardId.ToString(CultureInfo.InvariantCulture));
        m_IsComplete = false;
        int n = Math.Max(1, prizeList.Count);
        float end = EndAngle(rewardId, n);
        tween?.Kill();
        tween = Tween.To(() => angle, SetAngle, end, n >= 2 ? SpinSeconds : OneSlotSpinSeconds)
            .From(0f).SetEase(Ease.InOutSine).OnComplete(SpinStopped);
    }

    /// <summary>Degrees the wheel turns, counter-clockwise, to bring prize <paramref name="prize"/> of <paramref name="slots"/> under the pointer.</summary>
    public static float EndAngle(int prize, int slots) => (prize + ExtraSteps) * (360 / slots);

    private void SpinStopped()
    {
        SoundMgr.GetInstance().Play2DSound(AudioType.GetAward);
        m_IsShowUIScreenHint = true;
        PageMgr.ShowPage<UISpinReward>(rewardId);
        m_IsComplete = true;
    }

    private void SetAngle(float degrees)
    {
        angle = degrees;
        if (m_SpinBase02Image != null) m_SpinBase02Image.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees % 360f);
    }

    private List<int> Weights()
    {
        var weights = new List<int>(prizeList.Count);
        foreach (var row in prizeList) weights.Add(row.weight);
        return weights;
    }

    public void OninfoBtnClick() => PageMgr.ShowPage<UIWheelInfo>();

    public void OnCloseClick()
    {
        if (!m_IsComplete) return;
        PageMgr.ClosePage<UIWheelsurf>();
    }
}

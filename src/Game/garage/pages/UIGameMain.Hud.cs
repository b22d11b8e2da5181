using System.Collections;
using System.Globalization;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;
using static MergeGarage.Shell.DecimalMath;

namespace MergeGarage.Garage;

// The figures at the top: gold and diamonds with their count-ups and punches, the earnings rate and its badges,
// the level bar, the fight level, the red points, the speed-up label and the five-fold gold glow.
public sealed partial class UIGameMain
{
    /// <summary>Gold-text animations closer together than this (2 s in local clock ticks) only set the text.</summary>
    public const long MoneyAnimationGapTicks = 20_000_000;

    public const float CountUpTime = 0.2f, DiamondDelay = 0.83f, DiamondCountTime = 0.3f, PunchTime = 0.2f;
    public const int PunchVibrato = 10;
    public const float PunchElasticity = 1f;

    public Text? m_GoldText, m_EarnSpeedText, m_DiamondText, m_BonusText, m_SpeedBuffText, m_LevelText, m_FightLevelText, m_SpeedUpText;
    public RectTransform? m_GoldIcon, m_DiamondIcon, m_GoldBar, m_DiamondBar;
    public Slider? m_ExpSlider;
    public GameObject? m_LevelMaxObj, m_SpinRedPoint, m_ShopRedPoint, m_ShopDot, m_SpinBtnObj, m_GoldEffect, m_OneKeyDis;

    public Tween? tweenChangeDiamond, tweenChangeMoney, punchScale, diamondScale, moneyScale;
    public Vector3 moneyTextValue = new(0.2f, 0.2f, 0.2f);
    public Vector3 diamondTextValue = new(0.2f, 0.2f, 0.2f);

    /// <summary>Local clock ticks when the gold text last animated.</summary>
    public long lastRefreshMoneyTime;

    private Coroutine? diamondCount;

    /// <summary>The diamond bar; nothing reads it.</summary>
    public RectTransform? DiamondTrans => m_DiamondBar;

    /// <summary>The gold bar, where the offline earnings fly to.</summary>
    public RectTransform? MoneyTrans => m_GoldBar;

    private void FindWidgets(BoundWidgets w)
    {
        m_GoldText = w.Get<Text>(GoldTextPath);
        m_EarnSpeedText = w.Get<Text>(EarnSpeedPath);
        m_DiamondText = w.Get<Text>(DiamondTextPath);
        m_DiamondIcon = w.Get<RectTransform>(DiamondIconPath);
        m_GoldIcon = w.Get<RectTransform>(GoldIconPath);
        m_DiamondBar = w.Get<RectTransform>(DiamondBarPath);
        m_GoldBar = w.Get<RectTransform>(GoldBarPath);
        w.Get<Image>(AddDiamondPath);
        m_BonusText = w.Get<Text>(BonusBadgePath);
        m_SpeedBuffText = w.Get<Text>(SpeedBadgePath);
        m_ExpSlider = w.Get<Slider>(ExpSliderPath);
        m_LevelText = w.Get<Text>(LevelTextPath);
        var levelMax = w.Get<Text>(LevelMaxPath);
        m_LevelMaxObj = levelMax?.GameObject;
        ExtendTool.SetText(levelMax, "LevelMax");
        ExtendTool.SetText(w.Get<Text>(FightTextPath), "play");
        m_FightLevelText = w.Get<Text>(FightLevelPath);
        ExtendTool.SetText(w.Get<Text>(MatchContentTextPath), "matchTitle");
        ExtendTool.SetText(w.Get<Text>(MatchDisGroupTextPath), "matchTitle");
        ExtendTool.SetText(w.Get<Text>(MatchDisGroupUnlockPath), "endlessCondition", [Excel_Conf.GetConfigStringValue(Excel_Conf.matchOpen)]);
        ExtendTool.SetText(w.Get<Text>(EndlessContentTextPath), "endlessTitle");
        ExtendTool.SetText(w.Get<Text>(EndlessDisGroupTextPath), "endlessTitle");
        ExtendTool.SetText(w.Get<Text>(ShopTextPath), "Shop");
        m_ShopRedPoint = w.Get<Image>(ShopRedPointPath)?.GameObject;
        ExtendTool.SetText(w.Get<Text>(ShopRedPointTextPath), "mianfei");
        m_ShopDot = w.Get<Image>(ShopDotPath)?.GameObject;
        m_SpeedUpText = w.Get<Text>(SpeedTextPath);
        ExtendTool.SetText(w.Get<Text>(RankTextPath), "Rank");
        m_SpinBtnObj = w.Get<Button>(SpinPath)?.GameObject;
        ExtendTool.SetText(w.Get<Text>(SpinTextPath), "freespin_title");
        m_SpinRedPoint = w.Get<Image>(SpinRedPointPath)?.GameObject;
        ExtendTool.SetText(w.Get<Text>(SpinRedPointTextPath), "mianfei");
        m_GoldEffect = w.Get<RectTransform>(GoldEffectPath)?.GameObject;
        m_GoldEffect?.SetActive(false);
        FindBuyButton(w);
        m_OneKeyDis = w.Get<RectTransform>(OneKeyDisPath)?.GameObject;
        m_OneKeyDis?.SetActive(false);
        FindFreeCars(w);
    }

    private static PlayerData? Data => Global.gPlayerData;

    // ---- gold and diamonds ----

    /// <summary>The gold text: the gold with 2 decimals and its unit.</summary>
    public void InitOwnMoneyText()
    {
        if (Data != null) ExtendTool.FormatCoin(m_GoldText, Data.nOwnMoney, 2);
    }

    /// <summary>
    /// "RefreshOwnMoneyText": the gold counts up from <paramref name="old"/> by <paramref name="change"/> and punches,
    /// at most once per 2 s; inside that gap the text and the one-key buy's affordability are still brought up to date.
    /// </summary>
    public void RefreshOwnMoneyText(decimal old, decimal change)
    {
        long now = Clock.Now.Ticks;
        RefreshBuyGunBtn(_curGunId);
        RefreshDiscountDot();
        // A stamp ahead of the clock (it was set back) lets the next animation through instead of blocking it.
        if (now - lastRefreshMoneyTime < MoneyAnimationGapTicks && now >= lastRefreshMoneyTime)
        {
            // A count-up still running would write its older amounts over the current one.
            tweenChangeMoney?.Kill();
            InitOwnMoneyText();
            return;
        }
        InitOwnMoneyText();
        lastRefreshMoneyTime = now;
        tweenChangeMoney?.Kill();
        countFrom = old;
        countBy = change;
        // Made once and restarted: the gold counts up every few seconds for as long as the garage is open.
        if (tweenChangeMoney == null) tweenChangeMoney = Tween.To(static () => 0f, CountGold, 1f, CountUpTime).From(0f).OnComplete(InitOwnMoneyText);
        else tweenChangeMoney.Restart();
        if (m_GoldText == null) return;
        moneyScale?.Kill();
        m_GoldText.Transform.LocalScale = Vector3.One;
        if (moneyScale == null) moneyScale = Punch(m_GoldText.Transform, null, moneyTextValue);
        else moneyScale.Restart();
    }

    private decimal countFrom, countBy;

    private void CountGold(float v)
    {
        if (m_GoldText != null) ExtendTool.FormatCoin(m_GoldText, Add(countFrom, Multiply(countBy, D(v))), 2);
    }

    /// <summary>"RefreshDiamondText": after 0.83 s the diamonds count from <paramref name="old"/> by <paramref name="change"/> over 0.3 s.</summary>
    public void RefreshDiamondText(int old, int change)
    {
        if (diamondCount != null) UIRoot.Instance.StopCoroutine(diamondCount);
        diamondCount = UIRoot.Instance.StartCoroutine(CountDiamonds(old, change));
    }

    private IEnumerator CountDiamonds(int old, int change)
    {
        yield return new WaitForSeconds(DiamondDelay);
        diamondCount = null;
        tweenChangeDiamond?.Kill();
        float n = 0f;
        tweenChangeDiamond = Tween.To(() => n, v =>
            {
                n = v;
                ExtendTool.FormatCoin(m_DiamondText, (long)old + (int)v, 2);
            }, change, DiamondCountTime).From(0f).OnComplete(() => ExtendTool.FormatCoin(m_DiamondText, (long)old + change, 2));
    }

    /// <summary>"RefreshMoneyDiamondText": both texts set at once.</summary>
    public void RefreshMoneyDiamondText()
    {
        InitOwnMoneyText();
        if (Data != null) ExtendTool.FormatCoin(m_DiamondText, Data.iOwnDiamond, 2);
    }

    /// <summary>"MoneyEffectPlayUpdate": a landed coin punches the gold icon, a landed diamond the diamond icon.</summary>
    public void MoneyEffectPlayUpdate(MoneyType kind)
    {
        if (kind == MoneyType.Money && m_GoldIcon != null) punchScale = Punch(m_GoldIcon, punchScale, moneyTextValue);
        else if (kind == MoneyType.Diamond && m_DiamondIcon != null) diamondScale = Punch(m_DiamondIcon, diamondScale, diamondTextValue);
    }

    // A running punch of the widget stops with its scale back at 1, then a new one starts and ends at 1.
    private static Tween Punch(Transform target, Tween? running, Vector3 strength)
    {
        running?.Kill();
        target.LocalScale = Vector3.One;
        return target.DOPunchScale(strength, PunchTime, PunchVibrato, PunchElasticity).OnComplete(() => target.LocalScale = Vector3.One);
    }

    // ---- earnings ----

    /// <summary>The badges and the earnings rate: bonus m × 100 %, speed 100 % or 200 %, and raw rate × m (× 2 during a speed-up) per second.</summary>
    public void setEarningsText()
    {
        if (Data == null || m_MergeCarMgr == null) return;
        float m = PowerUpMgr.GetEarningsMultiple();
        ExtendTool.SetText(m_BonusText, "BonusNums", [PercentText.Of(m * 100f)]);
        bool speedUp = Data.SpeedUpTime > 0f;
        ExtendTool.SetText(m_SpeedBuffText, "speedNums", [PercentText.Of(speedUp ? 200f : 100f)]);
        moneySpeed = PowerUpMgr.getEarnings(m_MergeCarMgr.curArrItem);
        ExtendTool.FormatCoin(m_EarnSpeedText, PowerUpMgr.GetShowEarnings(moneySpeed), 2, Util.GetTransLationText("speedDesc") ?? "", 1);
    }

    /// <summary>Every car on the board works its payout out again.</summary>
    public void UpdateItemEarnings()
    {
        var slots = m_MergeCarMgr?.curArrItem;
        if (slots == null) return;
        for (int i = 0; i < slots.Count; i++)
            if (slots[i].IsHaveCars && slots[i].GunId >= 1) slots[i].UpdateEarnings();
    }

    /// <summary>"RefreshShopOtherList": a bonus item changes the rate and every payout.</summary>
    public void RefreshShopOtherList()
    {
        setEarningsText();
        UpdateItemEarnings();
    }

    /// <summary>"Refresh_5_SpeedUp" and every refresh: the glow shows while five-fold gold runs; rate and payouts follow.</summary>
    public void Refresh_5_SpeedUp()
    {
        m_GoldEffect?.SetActive(Data is { Money5Time: > 0f });
        setEarningsText();
        UpdateItemEarnings();
    }

    // ---- level bar and fight level ----

    /// <summary>"RefreshPlayerExp": the bar fills with experience toward the next level; from "RoleLevelMax" it is full and says so.</summary>
    public void RefreshLvExpSlider()
    {
        if (Data == null) return;
        bool max = Data.m_iPlayerLv >= Excel_Conf.GetConfigIntValue(Excel_Conf.RoleLevelMax);
        m_LevelMaxObj?.SetActive(max);
        if (m_ExpSlider != null)
        {
            int need = TableMgr.GetInstance().GetUserLevelDataDesc(Data.m_iPlayerLv).level_up_exp;
            m_ExpSlider.Value = max ? 1f : need > 0 ? (float)Data.iPlayerExp / need : 0f;
        }
        if (m_LevelText != null) m_LevelText.Content = Data.m_iPlayerLv.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>"ChangeLevel": the fight button names the map level.</summary>
    public void ChangeLevel()
    {
        if (Data != null) ExtendTool.SetText(m_FightLevelText, "Level", [Data.iMapLevel.ToString(CultureInfo.InvariantCulture)]);
    }

    // ---- red points ----

    /// <summary>"RefreshSpinRedPoint": the wheel's point shows while free spins are left.</summary>
    public void RefreshSpinRedPoint() => m_SpinRedPoint?.SetActive(Data is { SpinRewardNum: > 0 });

    /// <summary>"SpinTimeComplete": one more free spin, up to "SPIN_MaxTimes"; below it the next one is "SPIN_MaxIntervalTimes" away.</summary>
    public void SpinTimeComplete()
    {
        if (Data == null) return;
        int max = Excel_Conf.GetConfigIntValue(Excel_Conf.SPIN_MaxTimes);
        Data.SpinRewardNum++;
        if (Data.SpinRewardNum >= max)
        {
            Data.SpinRewardNum = max;
            Data.SpinFreeTime = 0f;
        }
        else
        {
            Data.SpinFreeTime = Excel_Conf.GetConfigIntValue(Excel_Conf.SPIN_MaxIntervalTimes);
        }
        RefreshSpinRedPoint();
    }

    /// <summary>"RefreshShopRedPoint": the shop's point shows when its free car is due and the highest car has one; the discount dot follows.</summary>
    public void RefreshShopRedPoint()
    {
        if (Data == null) return;
        bool free = TableMgr.GetInstance().GetCarDesc(Data.m_iMaxLockedCarId).bonusCar_level != -1 && Data.fFreeGetCarTime == 0f;
        m_ShopRedPoint?.SetActive(free);
        RefreshDiscountDot();
    }

    /// <summary>The discount dot: shown when an unbought bonus item is affordable, unless the shop's point shows.</summary>
    public void RefreshDiscountDot()
    {
        bool shop = m_ShopRedPoint != null && m_ShopRedPoint.ActiveSelf;
        m_ShopDot?.SetActive(!shop && ShopMgr.GetInstance().IsShowDiscountRedPoint());
    }

    /// <summary>"RefreshPlayerLevelUp": the wheel from "open_spin_level", and the air drop worked out again.</summary>
    public void RefreshPlayerLevelUp()
    {
        if (Data != null) m_SpinBtnObj?.SetActive(Data.m_iPlayerLv >= Util.Str2Int(Excel_Conf.GetConfigStringValue(Excel_Conf.open_spin_level)));
        RefreshFreeItem();
    }

    // ---- speed-up label ----

    /// <summary>"StartSpeedUp" (and a show during a speed-up): the rate doubles and the label counts the speed-up down every second.</summary>
    public void StartSpeedUp()
    {
        setEarningsText();
        var timers = TimerMgr.Instance;
        if (timers == null) return;
        timers.Destroy(TimerKeys.speedUp);
        timers.AddTimerRepeat(TimerKeys.speedUp, 1f, UpdateSpeedUpLabel);
        UpdateSpeedUpLabel();
    }

    /// <summary>"StopSpeedUp": the rate halves, the countdown stops and the label says "X2" again.</summary>
    public void StopSpeedUp()
    {
        setEarningsText();
        TimerMgr.Instance?.Destroy(TimerKeys.speedUp);
        if (m_SpeedUpText != null) m_SpeedUpText.Content = SpeedUpIdleLabel;
    }

    /// <summary>The speed-up label while none runs.</summary>
    public const string SpeedUpIdleLabel = "X2";

    private void UpdateSpeedUpLabel()
    {
        float left = Data?.SpeedUpTime ?? 0f;
        if (left <= 0f)
        {
            TimerMgr.Instance?.Destroy(TimerKeys.speedUp);
            if (m_SpeedUpText != null) m_SpeedUpText.Content = SpeedUpIdleLabel;
            return;
        }
        if (m_SpeedUpText != null) m_SpeedUpText.Content = Util.ChageSecondsToMinutes((int)MathF.Ceiling(left));
    }
}

using System.Collections;
using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Data;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;
using static MergeGarage.Shell.DecimalMath;

namespace MergeGarage.Garage;

// The time away, settled when the screen is built and on every return from a long pause: the missed drops, the
// shop's free-car cooldown, the air drop and the offline earnings pop-up; and the air-drop entry's own timers.
public sealed partial class UIGameMain
{
    /// <summary>Time away from which the offline earnings pop-up opens, in seconds.</summary>
    public const int OfflinePanelSeconds = 120;

    /// <summary>
    /// Offline earnings settled while the pop-up was already up (or closing): they wait here and the pop-up opens
    /// again with them once it has closed, rather than being lost.
    /// </summary>
    public decimal m_PendingOffLineMoney;

    public GameObject? m_FreeCars;

    private void FindFreeCars(BoundWidgets w)
    {
        m_FreeCars = w.Get<Image>(FreeCarsPath)?.GameObject;
        if (m_FreeCars == null) return;
        m_FreeCars.SetActive(false);
        EventTriggerListener.Get(m_FreeCars).onClick = _ => OnFreeCars();
    }

    /// <summary>Whole seconds since <c>LastOffLineTime</c> by the game's clock; negative when the clock was set back.</summary>
    public static int SecondsAway()
    {
        var data = Global.gPlayerData;
        if (data == null) return 0;
        double seconds = Math.Truncate((Clock.Now - data.LastOffLineTime).TotalSeconds);
        return (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);
    }

    /// <summary>The settlement of the time away; nothing during the tutorial.</summary>
    public void showOfflineMoney()
    {
        var data = Data;
        if (data == null || data.iGuideId < GuideEnum.Complete) return;
        int s = SecondsAway();
        JudgeOfflineTimeFreeCar(s);
        if (Util.Str2Int(Excel_Conf.GetConfigStringValue(Excel_Conf.open_airDrop_level)) < data.m_iPlayerLv)
        {
            m_FreeCars?.SetActive(false);
            data.FreeBonusTime = Excel_Conf.GetConfigFloatValue(Excel_Conf.FreeBonusTime);
        }
        UpdateFreeGetCarTime(s);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "离线时间 seconds={0}", s));
        if (s >= OfflinePanelSeconds) ShowOffLinePanel(s);
    }

    /// <summary>The drops missed while away: one per "freeCarsTime", at most 6 and the empty bays, placed at once as closed boxes.</summary>
    public void JudgeOfflineTimeFreeCar(int seconds)
    {
        int every = Excel_Conf.GetConfigIntValue(Excel_Conf.freeCarsTime);
        int drops = every == 0 ? 0 : seconds / every;
        drops = Math.Min(Math.Min(drops, GameDefine.OfflineFreeDropCarNum), m_MergeCarMgr?.GetNoHaveCarsLength() ?? 0);
        if (drops > 0) PowerUpMgr.CreateFreeDropCar(drops, false);
    }

    /// <summary>The shop's free-car cooldown runs on while away; when it ran out the shop's point shows.</summary>
    public void UpdateFreeGetCarTime(int seconds)
    {
        var data = Data;
        if (data == null || data.fFreeGetCarTime <= 0f) return;
        if (data.fFreeGetCarTime <= seconds)
        {
            data.fFreeGetCarTime = 0f;
            RefreshShopRedPoint();
            return;
        }
        data.fFreeGetCarTime = MathF.Max(0f, data.fFreeGetCarTime - seconds);
    }

    /// <summary>The offline earnings of <paramref name="seconds"/> at the last shown rate; above 0 they open the pop-up.</summary>
    public void ShowOffLinePanel(int seconds)
    {
        decimal amount = PowerUpMgr.GetOfflineEarnings(seconds, moneySpeed);
        if (amount <= 0m) return;
        if (isShowOffLineMoney || PageMgr.Find<UIOfflineMoney>()?.isActive() == true)
        {
            m_PendingOffLineMoney = Add(m_PendingOffLineMoney, amount);
            return;
        }
        isShowOffLineMoney = true;
        PageMgr.ShowPage<UIOfflineMoney>(amount);
    }

    /// <summary>"RefreshLineReward" (back from a pause): a pause of at least "offline_time" is settled.</summary>
    public void RefreshLineReward()
    {
        if (SecondsAway() >= Excel_Conf.GetConfigIntValue(Excel_Conf.offline_time)) showOfflineMoney();
    }

    /// <summary>"CloseUIOfflineMoney": the pop-up is going; earnings that waited for it bring it back once it has gone, else the tutorial goes on.</summary>
    public void CloseUIOfflineMoney()
    {
        isShowOffLineMoney = false;
        if (m_PendingOffLineMoney <= 0m)
        {
            JudgeGuide();
            return;
        }
        isShowOffLineMoney = true;
        UIRoot.Instance.StartCoroutine(ShowPendingOffLineMoney());
    }

    // The pop-up announces its close as its hide starts: shown again before the hide ends, it would lose its data.
    private IEnumerator ShowPendingOffLineMoney()
    {
        while (PageMgr.Find<UIOfflineMoney>()?.isActive() == true) yield return null;
        decimal pending = m_PendingOffLineMoney;
        m_PendingOffLineMoney = 0m;
        PageMgr.ShowPage<UIOfflineMoney>(pending);
    }

    // ---- the air-drop entry ----

    /// <summary>"FreeBonusTime": the countdown is over; the entry shows for "ShowFreeFounsTime".</summary>
    public void OnFreeBonusTime()
    {
        m_FreeCars?.SetActive(true);
        if (Data != null) Data.ShowFreeBonusTime = Excel_Conf.GetConfigFloatValue(Excel_Conf.ShowFreeFounsTime);
    }

    /// <summary>"ShowFreeBonusTime": the entry's time is up; it hides and the countdown starts again.</summary>
    public void OnShowFreeBonusTime()
    {
        m_FreeCars?.SetActive(false);
        if (Data != null) Data.FreeBonusTime = Excel_Conf.GetConfigFloatValue(Excel_Conf.FreeBonusTime);
    }

    /// <summary>A tap on the entry: it hides and the air-drop reward page opens.</summary>
    public void OnFreeCars()
    {
        SoundMgr.GetInstance().Play2DSound(AudioType.umenucl01, false, 1f);
        if (Data != null) Data.FreeBonusTime = 0f;
        m_FreeCars?.SetActive(false);
        PageMgr.ShowPage<UIFreeBonus>();
    }

    /// <summary>Works the entry out again on every show and level-up: due at "open_airDrop_level" once its countdown is over.</summary>
    public void RefreshFreeItem()
    {
        var data = Data;
        if (data == null) return;
        int level = Util.Str2Int(Excel_Conf.GetConfigStringValue(Excel_Conf.open_airDrop_level));
        bool show;
        if (data.m_iPlayerLv == level)
        {
            show = data.FreeBonusTime <= 0f;
            if (show) data.isShowAirDrop = true;
        }
        else
        {
            show = data.FreeBonusTime == 0f;
        }
        if (show) data.ShowFreeBonusTime = Excel_Conf.GetConfigFloatValue(Excel_Conf.ShowFreeFounsTime);
        m_FreeCars?.SetActive(show);
    }
}

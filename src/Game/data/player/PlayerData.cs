using System.Globalization;
using MergeGarage.Shell;
using Tools;

namespace MergeGarage.Data;

/// <summary>The whole saved state of one player; the field order below is the order in the save file.</summary>
/// <remarks>Read and written on the main thread only; a save copies it to bytes there before the write.</remarks>
public sealed class PlayerData
{
    /// <summary>The name the save file is called after.</summary>
    public override string ToString() => nameof(PlayerData);

    public decimal nOwnMoney = 20000;
    public int iOwnDiamond;
    public decimal iOwnDaiBi;
    public int iCurUsedCarId = 1;
    public int m_iMaxLockedCarId = 1;
    public int iMapLevel = 1;
    public GuideEnum iGuideId = GuideEnum.Guide01;
    public int MapFailCount;
    public int[] curItemCarId = new int[SlotCount];
    public int[] buyCarsNum = new int[BuyCountLength];
    public Dictionary<int, int> buyItemDic = new();
    public Dictionary<int, TaskProgressInfo> TaskInfoDic = new();
    public DateTime everyDayTask;
    public DateTime signInTime;
    public int signInDays;
    public int SpinRewardNum = 3;
    public DateTime SpinTimeStamp;
    public SpeedUp? speedUp = new(1, 0);
    public List<CacheCarData>? CacheCarDataList;
    public E_language curLanguage = E_language.Chinese;
    public int AdvScore;
    public int MapLevelComplete;
    public DateTime _LastOffLineTime;
    public long _RankScoreTime;
    public byte SettingFlag = 24;
    public float fFreeGetCarTime;
    public float FreeBonusTime = -1;
    public float Money5Time;
    public float ShowFreeBonusTime;
    public int FreeGetCoinTime;
    public int FreeGetCoinNum;
    public float LastFreeUpgrade;
    public float SpinFreeTime;
    public int m_iPlayerLv = 1;
    public int iPlayerExp;
    public bool isShowAirDrop;
    public bool isAppraise;
    public float fMaxHistorySpeed;
    public float fLastSpeed;
    public int iCurEndlessNum = 3;
    public float m_iMaxEndlessDistance;
    public long NewLastFreeUpgrade;
    public long LastRequestMapLevelRankDataTime;
    public long LastRequestEndLessRankDataTime;
    public string sPlayerName = "---";
    public string sPlayerID = "---";
    public int iAdCoin;
    public int join_count;
    public int iMatchMapLevel = 1;
    public bool IsCompleteTrashGuide;
    public int MultiMapFailCount;
    public bool IsShowGuideMatchFightPanel;

    /// <summary>Garage slots: the length of <see cref="curItemCarId"/>.</summary>
    public const int SlotCount = 12;

    /// <summary>Car levels counted for purchases: the length of <see cref="buyCarsNum"/>.</summary>
    public const int BuyCountLength = 50;

    // Gains within this many ticks of the last announced one are not announced (3 s).
    private const long MoneyAnnounceTicks = 30_000_000;

    /// <summary>A default state; its date-times all hold the one moment it was created.</summary>
    public PlayerData()
    {
        var now = Clock.Now;
        everyDayTask = now;
        signInTime = now;
        SpinTimeStamp = now;
        _LastOffLineTime = now;
        _RankScoreTime = now.Ticks;
    }

    // ---- properties ----

    public int iMaxLockedCarId { get => m_iMaxLockedCarId; set => m_iMaxLockedCarId = value; }
    public int iPlayerLv { get => m_iPlayerLv; set => m_iPlayerLv = value; }
    public float iMaxEndlessDistance { get => m_iMaxEndlessDistance; set => m_iMaxEndlessDistance = value; }
    public DateTime LastOffLineTime { get => _LastOffLineTime; set => _LastOffLineTime = value; }

    /// <summary>Seconds of speed-up left; 0 without a speed-up record.</summary>
    public float SpeedUpTime => speedUp?.durationTime ?? 0f;

    /// <summary>The fight-mode level, capped at "RoadMax"; every write raises "ChangeLevel".</summary>
    public int IMapLevel
    {
        get => iMapLevel;
        set
        {
            iMapLevel = Math.Min(value, Excel_Conf.GetConfigIntValue(Excel_Conf.RoadMax));
            EventManager.Trigger("ChangeLevel");
        }
    }

    /// <summary>The match-mode level, capped at "matchRoadMax"; every write raises "ChangeMatchMapLevel".</summary>
    public int IMatchMapLevel
    {
        get => iMatchMapLevel;
        set
        {
            iMatchMapLevel = Math.Min(value, Excel_Conf.GetConfigIntValue(Excel_Conf.matchRoadMax));
            EventManager.Trigger("ChangeMatchMapLevel");
        }
    }

    public bool FirstStartLoadingOpen { get => GetBit(0); set => SetBit(0, value); }
    public bool FirstEnterGameOpen { get => GetBit(1); set => SetBit(1, value); }
    public bool IsShowAds { get => GetBit(2); set => SetBit(2, value); }
    public bool PlaySound { get => GetBit(3); set => SetBit(3, value); }
    public bool IsShake { get => GetBit(4); set => SetBit(4, value); }
    public bool NewBag { get => GetBit(5); set => SetBit(5, value); }

    private bool GetBit(int bit) => (SettingFlag & (1 << bit)) != 0;

    private void SetBit(int bit, bool on) => SettingFlag = (byte)(on ? SettingFlag | (1 << bit) : SettingFlag & ~(1 << bit));

    // ---- gold ----

    /// <summary>Adds gold, capped at the largest decimal; announces "RefreshOwnMoneyText" at most once per 3 s.</summary>
    public void ChangeMoney(decimal c)
    {
        if (nOwnMoney >= decimal.MaxValue) return;
        decimal before = nOwnMoney;
        decimal room = decimal.MaxValue - nOwnMoney;
        if (room < c)
        {
            nOwnMoney = decimal.MaxValue;
            c = room;
        }
        else
        {
            nOwnMoney += c;
        }
        long now = Clock.Now.Ticks;
        // A stamp in the future means the clock was set back: announce now rather than stay silent until it catches up.
        if (now - _RankScoreTime >= MoneyAnnounceTicks || now < _RankScoreTime)
        {
            _RankScoreTime = now;
            EventManager.Trigger("RefreshOwnMoneyText", before, c);
        }
    }

    /// <summary>Spends gold, never below 0; always announces "RefreshOwnMoneyText" with the negated amount.</summary>
    public void ConsumeMoney(decimal c)
    {
        decimal before = nOwnMoney;
        nOwnMoney = before - c <= 0 ? 0 : before - c;
        EventManager.Trigger("RefreshOwnMoneyText", before, -c);
    }

    /// <summary>True when the gold pays <paramref name="consumeMoney"/>.</summary>
    public bool JudgeMoneyIsFull(decimal consumeMoney) => nOwnMoney >= consumeMoney;

    // ---- diamonds ----

    /// <summary>Adds (or, negative, removes) diamonds, kept within 0 and the integer maximum; announces "RefreshDiamondText".</summary>
    public void ChangeDiamond(int diamond)
    {
        int before = iOwnDiamond;
        iOwnDiamond = ClampCount((long)before + diamond);
        EventManager.Trigger("RefreshDiamondText", before, diamond);
    }

    /// <summary>Spends diamonds, never below 0; announces "RefreshDiamondText" with the negated amount.</summary>
    public void ConsumeDiamond(int consumeDiamond)
    {
        int before = iOwnDiamond;
        iOwnDiamond = ClampCount((long)before - consumeDiamond);
        EventManager.Trigger("RefreshDiamondText", before, -consumeDiamond);
    }

    public bool JudgeDiamondIsFull(int consumeDiamond) => iOwnDiamond >= consumeDiamond;

    // ---- ad coins ----

    /// <summary>Adds (or removes) ad coins, kept within 0 and the integer maximum; announces "RefreshAdCoinText".</summary>
    public void ChangeAdCoin(int adCoin)
    {
        iAdCoin = ClampCount((long)iAdCoin + adCoin);
        EventManager.Trigger("RefreshAdCoinText");
    }

    public void ConsumeAdCoin(int consumeAdCoin)
    {
        iAdCoin = ClampCount((long)iAdCoin - consumeAdCoin);
        EventManager.Trigger("RefreshAdCoinText");
    }

    public bool JudgeAdCoinIsFull(int consumeAdCoin)
    {
        Log.Info("AdCoin=" + iAdCoin.ToString(CultureInfo.InvariantCulture) + "--consumeDB=" + consumeAdCoin.ToString(CultureInfo.InvariantCulture));
        return iAdCoin >= consumeAdCoin;
    }

    // ---- exchange currency ----

    /// <summary>Credits exchange currency (the exchange page pays for it in gold), capped at the largest decimal and never below 0.</summary>
    public void ChangeDaiBi(decimal daibi)
    {
        var sum = DecimalMath.Add(iOwnDaiBi, daibi);
        iOwnDaiBi = sum <= 0 ? 0 : sum;
    }

    public void ConsumeDaiBi(decimal consumeDaiBi)
    {
        var left = iOwnDaiBi - consumeDaiBi;
        iOwnDaiBi = left <= 0 ? 0 : left;
    }

    public bool JudgeDaiBiIsFull(decimal consumeDaiBi)
    {
        Log.Info("ownDaiBi=" + iOwnDaiBi.ToString(CultureInfo.InvariantCulture) + "--consumeDB=" + consumeDaiBi.ToString(CultureInfo.InvariantCulture));
        return iOwnDaiBi >= consumeDaiBi;
    }

    private static int ClampCount(long value) => (int)Math.Clamp(value, 0, int.MaxValue);

    // ---- other operations ----

    /// <summary>Doubles earnings for <paramref name="time"/> more seconds; raises "StartSpeedUp".</summary>
    public void ChangeSpeedUp(int time)
    {
        if (speedUp != null) speedUp.Add(2, time);
        else speedUp = new SpeedUp(2, time);
        EventManager.Trigger("StartSpeedUp");
    }

    /// <summary>Counts interstitial score; from 10 points an interstitial shows with <paramref name="onAdColse"/> as its close callback.</summary>
    public void ChangeAdvScore(int score, Action? onAdColse)
    {
        if (iMapLevel < GameDefine.ShowAdvLevel || MergeGarage.Shell.GameInit.g_Init?.isTest == true || IsShowAds)
        {
            onAdColse?.Invoke();
            return;
        }
        AdvScore += score;
        if (AdvScore > 9)
        {
            AdvScore = 0;
            TestDoors.PlayerInterstitial(onAdColse);
        }
        else
        {
            onAdColse?.Invoke();
        }
    }

    /// <summary>Normalises a loaded or new state once at start-up and arms the tutorial.</summary>
    public void InitData()
    {
        if (iGuideId is GuideEnum.Guide01 or GuideEnum.Guide02) iGuideId = GuideEnum.Guide03;
        TestDoors.InitGuide(iGuideId);
        if (iMatchMapLevel == 0) IMatchMapLevel = 1;
    }

    /// <summary>Saves the whole state in the background; the bytes are taken now, on the calling thread.</summary>
    public void SaveData() => StorageTool.SaveClassToLocal(this);
}

using System.Collections;
using System.Globalization;
using static VELK_VALUE_GAME_SCRIPTS.PlayerPrefsKeys;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The shooter's money, its six upgrades with their prices and values, and the periodic saves.</summary>
public sealed class GameStatistics : Behaviour
{
    public static GameStatistics? instance;

    internal static void Reset() => instance = null;

    /// <summary>Highest level at which each capped upgrade can still be bought once more.</summary>
    public const int MaxBallNumCap = 44, BallSpeedCap = 14, OfflineCap = 14, FireRateCap = 20;

    /// <summary>Seconds between the saves of the money balance.</summary>
    public const float SaveInterval = 10f;

    public decimal money;
    public string moneyString = "0";

    /// <summary>The quests of the scene.</summary>
    public List<Level> levels = new();

    public int maxBallNumLevel, damageLevel, tapDamageLevel, ballSpeedLevel, offlineLevel, fireRateLevel;

    public decimal basePriceMaxBallNum = 60m, basePriceBallDamage = 150m, basePriceTapDamage = 50m;
    public decimal basePriceBallSpeed = 500m, basePriceOfflinePercent = 750m, basePriceFireRate = 50m;

    public decimal priceBallNum, priceBallDamage, priceTapDamage, priceBallSpeed, priceOfflineEarning, priceFireRate;

    public int maxBallNum;
    public decimal ballDamage;

    // Set in the scene; no upgrade changes them.
    public decimal tapDamage = 1m;
    public float ballSpeed = 6f;
    public int offlinePercent;
    public float fireRate = 2f;

    public float blockSpeed = 0.25f;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        // A level can not be negative: a negative price would pay the buyer.
        maxBallNumLevel = ReadLevel(MAXBALLNUM);
        damageLevel = ReadLevel(BALLDAMAGE);
        tapDamageLevel = ReadLevel(TAPDAMAGE);
        ballSpeedLevel = ReadLevel(BALLSPEED);
        offlineLevel = ReadLevel(OFFLINE);
        fireRateLevel = ReadLevel(FIRERATE);
        money = ReadMoney();
        AddMoney(0m);
        RecomputeAll();
        InvokeRepeating(DelayedSave, SaveInterval, SaveInterval);
        StartCoroutine(LoginStamp());
        StartCoroutine(QuestSave());
    }

    private static int ReadLevel(string key) => Math.Max(0, Prefs.GetInt(key, 0));

    /// <summary>The saved balance; a text that is not a plain non-negative decimal number (or does not fit one) reads 0.</summary>
    internal static decimal ReadMoney()
    {
        var text = Prefs.GetString(MONEY, "0");
        if (decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var saved)) return saved;
        Log.Warning($"GameStatistics: the saved money '{text}' is not an amount; starting from 0.");
        return 0m;
    }

    public void AddMoney(decimal m)
    {
        money = SaturatingDecimal.Add(money, m);
        moneyString = money.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Writes the balance, the quest progress and the level bar to the preferences.</summary>
    public void SaveProgress()
    {
        Prefs.SetString(MONEY, money.ToString(CultureInfo.InvariantCulture));
        SaveQuests();
        GameLevelBar.instance?.Save();
    }

    private void SaveQuests()
    {
        foreach (var quest in levels)
            if (quest) Prefs.SetInt(QUEST_PROGRESSION + quest.id.ToString(CultureInfo.InvariantCulture), quest.progression);
    }

    private void DelayedSave()
    {
        Log.Info("DELAYED SAVE");
        SaveProgress();
        Prefs.Save();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        SaveProgress();
        Prefs.Save();
    }

    // The quit path writes the preferences after every quit callback.
    protected override void OnApplicationQuit() => SaveProgress();

    public void UpgradeMaxBallNum()
    {
        if (!Pay(priceBallNum, maxBallNumLevel <= MaxBallNumCap)) return;
        Prefs.SetInt(MAXBALLNUM, ++maxBallNumLevel);
        RecomputeBallNum();
    }

    public void UpgradeBallDamage()
    {
        if (!Pay(priceBallDamage, damageLevel < int.MaxValue)) return;
        Prefs.SetInt(BALLDAMAGE, ++damageLevel);
        RecomputeBallDamage();
    }

    public void UpgradeTapDamage()
    {
        if (!Pay(priceTapDamage, tapDamageLevel < int.MaxValue)) return;
        Prefs.SetInt(TAPDAMAGE, ++tapDamageLevel);
        priceTapDamage = TapDamagePrice(basePriceTapDamage, tapDamageLevel);
    }

    public void UpgradeBallSpeed()
    {
        if (!Pay(priceBallSpeed, ballSpeedLevel <= BallSpeedCap)) return;
        Prefs.SetInt(BALLSPEED, ++ballSpeedLevel);
        priceBallSpeed = PowerPrice(basePriceBallSpeed, ballSpeedLevel, 4);
    }

    public void UpgradeOfflineIncome()
    {
        if (!Pay(priceOfflineEarning, offlineLevel <= OfflineCap)) return;
        Prefs.SetInt(OFFLINE, ++offlineLevel);
        priceOfflineEarning = PowerPrice(basePriceOfflinePercent, offlineLevel, 6);
    }

    public void UpgradeFireRate()
    {
        if (!Pay(priceFireRate, fireRateLevel <= FireRateCap)) return;
        Prefs.SetInt(FIRERATE, ++fireRateLevel);
        priceFireRate = PowerPrice(basePriceFireRate, fireRateLevel, 4);
    }

    /// <summary>The fire-rate reward: level 20 and its rate at once, for free; the price stays.</summary>
    public void MaxFireRate()
    {
        fireRateLevel = 20;
        Prefs.SetInt(FIRERATE, fireRateLevel);
        fireRate = fireRateLevel / 2 + 2.5f;
    }

    /// <summary>The tap-damage reward: level 20 for free.</summary>
    public void TapDamageBoost()
    {
        tapDamageLevel = 20;
        Prefs.SetInt(TAPDAMAGE, tapDamageLevel);
        priceTapDamage = TapDamagePrice(basePriceTapDamage, tapDamageLevel);
    }

    /// <summary>The block speed slider: 0.2 to 0.6 world units a second.</summary>
    public void SetBlockSpeed(float slider) => blockSpeed = 0.2f + (0.6f - 0.2f) * Math.Clamp(slider, 0f, 1f);

    public void UpdateButtonDisableCheck() { }

    private bool Pay(decimal price, bool belowCap)
    {
        if (!belowCap || money < price) return false;
        AddMoney(-price);
        return true;
    }

    /// <summary>The six prices and the two computed values from the levels.</summary>
    public void RecomputeAll()
    {
        RecomputeBallNum();
        RecomputeBallDamage();
        priceTapDamage = TapDamagePrice(basePriceTapDamage, tapDamageLevel);
        priceBallSpeed = PowerPrice(basePriceBallSpeed, ballSpeedLevel, 4);
        priceOfflineEarning = PowerPrice(basePriceOfflinePercent, offlineLevel, 6);
        priceFireRate = PowerPrice(basePriceFireRate, fireRateLevel, 4);
    }

    private void RecomputeBallNum()
    {
        priceBallNum = BallNumPrice(basePriceMaxBallNum, maxBallNumLevel);
        maxBallNum = (int)Math.Min(maxBallNumLevel + 10L, int.MaxValue);
    }

    private void RecomputeBallDamage()
    {
        priceBallDamage = BallDamagePrice(basePriceBallDamage, damageLevel);
        ballDamage = BallDamageAt(damageLevel);
    }

    /// <summary>base × (L+1)³ / 2.</summary>
    public static decimal BallNumPrice(decimal basePrice, int level) => SaturatingDecimal.Mul(basePrice, DecPow(level + 1m, 3)) / 2m;

    /// <summary>base × (L+1)³.</summary>
    public static decimal BallDamagePrice(decimal basePrice, int level) => PowerPrice(basePrice, level, 3);

    /// <summary>base × (L+1)² + base/2 × L², and base × (L+1)² more above level 10.</summary>
    public static decimal TapDamagePrice(decimal basePrice, int level)
    {
        var square = SaturatingDecimal.Mul(basePrice, DecPow(level + 1m, 2));
        var price = SaturatingDecimal.Add(square, SaturatingDecimal.Mul(basePrice / 2m, DecPow(level, 2)));
        return level > 10 ? SaturatingDecimal.Add(price, square) : price;
    }

    /// <summary>base × (L+1)^power.</summary>
    public static decimal PowerPrice(decimal basePrice, int level, int power) => SaturatingDecimal.Mul(basePrice, DecPow(level + 1m, power));

    /// <summary>The damage of a ball at damage level <paramref name="level"/>: steps every 4, 8, 60 and 100 levels, dips before each 15th.</summary>
    public static decimal BallDamageAt(int level)
    {
        long l = level;
        return l / 100 * 110 + l / 60 * 45 + l / 4 * 2 + l / 8 * 3 + 3 * l - l % 30 - l % 15 + 1;
    }

    /// <summary>
    /// Short money text: up to three digits of the whole number with a point where the group needs one, and the suffix
    /// of its thousands group (K, M, B, T, Qa, Qi, S; none past S).
    /// </summary>
    public static string GetSuffix(decimal num)
    {
        // The whole number only: the text of a decimal with a scale ("1234.50") would count its fraction digits.
        var t = decimal.Truncate(num).ToString(CultureInfo.InvariantCulture);
        if (num < 1000m) return t;
        string suffix = ((t.Length - 1) / 3) switch
        {
            1 => "K",
            2 => "M",
            3 => "B",
            4 => "T",
            5 => "Qa",
            6 => "Qi",
            7 => "S",
            _ => "",
        };
        string head = (t.Length % 3) switch
        {
            0 => t[..3],
            2 => t[..2] + "." + t[2],
            _ => t[..1] + "." + t[1..3],
        };
        return head + suffix;
    }

    /// <summary><paramref name="num"/> multiplied by itself <paramref name="p"/> − 1 times (num itself for p ≤ 1), stopping at the largest decimal.</summary>
    public static decimal DecPow(decimal num, int p)
    {
        var result = num;
        for (int i = 1; i < p; i++) result = SaturatingDecimal.Mul(result, num);
        return result;
    }

    /// <summary>The smaller of two; a tie gives the second.</summary>
    public static decimal DMin(decimal a, decimal b) => a < b ? a : b;

    /// <summary>The larger of two; a tie gives the second.</summary>
    public static decimal DMax(decimal a, decimal b) => a > b ? a : b;

    private IEnumerator LoginStamp()
    {
        yield return null;
        if (!Prefs.HasKey(OLD_LOGIN_TIME) || offlinePercent == 0)
            Prefs.SetString(OLD_LOGIN_TIME, Clock.Now.ToString(CultureInfo.InvariantCulture));
    }

    private IEnumerator QuestSave()
    {
        yield return new WaitForSeconds(2f);
        while (true)
        {
            yield return new WaitForSeconds(17f);
            SaveQuests();
        }
    }
}

using System.Globalization;
using Game;
using MergeGarage.Data;
using MergeGarage.Shell;
using static MergeGarage.Shell.DecimalMath;

namespace MergeGarage.Garage;

/// <summary>
/// The car economy: what a car costs and how the cost grows, which car is the best buy, what parked cars pay,
/// what the garage earns per second and for time away, the free drops with their big box, and the free-upgrade
/// offer after a purchase.
/// </summary>
/// <remarks>
/// Main thread only. Where a single-precision value enters money it goes through <see cref="DecimalMath.D"/>,
/// and every product and sum saturates at the decimal maximum instead of throwing. None of the static state is
/// saved: the big-box counter starts again with every launch.
/// </remarks>
public static partial class PowerUpMgr
{
    /// <summary>Raw earnings per second last computed by <see cref="getEarnings"/>.</summary>
    public static decimal m_CarAllEarnings;

    /// <summary>Timed drops counted towards the big free box.</summary>
    public static int m_CurDropFreeCarNum;

    /// <summary>Counted drops needed for a big free box; read from "conf" on first need.</summary>
    public static int m_MaxDropFreeCarNum = -1;

    /// <summary>A big free box is due at the next counted drop.</summary>
    public static bool m_IsCreateBigFreeBox;

    /// <summary>Highest car level from which drops are counted; read from "conf" on first need.</summary>
    public static int m_UnlockMaxCarLevel = -1;

    /// <summary>Not used.</summary>
    public static float curTime;

    /// <summary>1 + the earnings bonus, set when a race countdown starts.</summary>
    public static decimal m_ShopBuff = 1m;

    /// <summary>The price the best-value search starts from: a car whose ratio is not below it is never preferred.</summary>
    public const decimal BestRatioCeiling = 9999999m;

    public static decimal CarAllEarnings => m_CarAllEarnings;

    private static PlayerData Data => Global.gPlayerData ?? throw new InvalidOperationException($"The car economy needs the player state, and {nameof(Global)}.{nameof(Global.gPlayerData)} is not set yet.");

    private static CarDesc Car(int level) => TableMgr.GetInstance().GetCarDesc(level);

    // ---- prices ----

    /// <summary>The highest car level that can be bought with gold: <c>unlock_buy_gold_level</c> of the highest unlocked car.</summary>
    public static int getShopLockCarId() => Car(Data.m_iMaxLockedCarId).unlock_buy_gold_level;

    /// <summary>
    /// The gold price of a car before the discount: <c>buy_gold</c> × D(<c>add_gold</c> ^ purchases), the power
    /// taken in single precision with both operands single. A car never bought costs exactly <c>buy_gold</c>.
    /// </summary>
    public static decimal getShopPirce(int level)
    {
        var row = Car(level);
        var counts = Data.buyCarsNum;
        int bought = level >= 1 && level <= counts.Length ? counts[level - 1] : 0;
        float growth = MathF.Pow(row.add_gold, (float)bought);
        return Multiply(row.buy_gold, D(growth));
    }

    /// <summary>The gold a purchase charges: the price × D(1 − discount), the subtraction in single precision.</summary>
    public static decimal GetDiscountPrice(int level) =>
        Multiply(getShopPirce(level), D(1f - ShopMgr.GetInstance().GetOtherShopBuff(ShopItemEffectType.Discount)));

    /// <summary>Gold per second of one car of the level.</summary>
    public static decimal getItemEarings(int level) => Car(level).output_gold_second;

    /// <summary>
    /// The car the one-key buy offers: of the five highest gold-buyable levels (never below 1) the one with the
    /// lowest undiscounted price per gold per second, the lower level on a tie; the lowest candidate when none
    /// goes below <see cref="BestRatioCeiling"/>. Cars that earn nothing are skipped.
    /// </summary>
    public static int getMostCostEffectiveCar()
    {
        int last = getShopLockCarId();
        int first = Math.Max(last - 4, 1);
        decimal best = BestRatioCeiling;
        int result = first;
        for (int k = first; k <= last; k++)
        {
            decimal rate = getItemEarings(k);
            if (rate <= 0m) continue;
            decimal ratio = Divide(getShopPirce(k), rate);
            if (ratio >= best) continue;
            best = ratio;
            result = k;
        }
        return result;
    }

    // ---- payouts and rates ----

    /// <summary>The payout multiplier: 5 while five-fold gold runs (else 1) plus the shop's earnings bonus, added in single precision.</summary>
    public static float GetEarningsMultiple()
    {
        float five = Data.Money5Time > 0f ? 5f : 1f;
        return five + ShopMgr.GetInstance().GetOtherShopBuff(ShopItemEffectType.Add);
    }

    /// <summary>True while a speed-up runs: cars pay at half their period and the shown rate doubles.</summary>
    public static bool IsSpeedUp => Data.speedUp is { durationTime: > 0f };

    /// <summary>Gold of one payout of a parked car of the level: <c>output_gold</c> × D(multiplier).</summary>
    public static decimal GetItemPayout(int level) => Multiply(Car(level).output_gold, D(GetEarningsMultiple()));

    /// <summary>Raw earnings per second of the slots: the rates of the open cars at their reported levels; stored in <see cref="m_CarAllEarnings"/>.</summary>
    public static decimal getEarnings(IReadOnlyList<CarItem> slots)
    {
        decimal sum = 0m;
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (slot.GunId < 1 || !slot.ItemBoxIsOpen) continue;
            sum = Add(sum, getItemEarings(slot.GunId));
        }
        m_CarAllEarnings = sum;
        return sum;
    }

    /// <summary>The rate the main screen shows: raw × D(multiplier) × 2 during a speed-up.</summary>
    public static decimal GetShowEarnings(decimal raw)
    {
        decimal shown = Multiply(raw, D(GetEarningsMultiple()));
        return IsSpeedUp ? Multiply(shown, 2m) : shown;
    }

    // ---- time away ----

    /// <summary>
    /// Whole seconds from <paramref name="fromTicks"/> to <paramref name="toTicks"/> (local clock ticks),
    /// within 0 and the integer maximum: a clock set back gives 0, never a negative time away.
    /// </summary>
    public static int SecondsBetween(long fromTicks, long toTicks)
    {
        double seconds = Math.Floor(((double)toTicks - fromTicks) / TimeSpan.TicksPerSecond);
        return (int)Math.Clamp(seconds, 0d, int.MaxValue);
    }

    /// <summary>
    /// Gold for <paramref name="seconds"/> away at the raw rate <paramref name="rate"/>: whole minutes walked through the
    /// "offlinereward" bands in file order, each paying its minutes at the band's multiple; nothing beyond the last band.
    /// </summary>
    public static decimal GetOfflineEarnings(int seconds, decimal rate)
    {
        int minutes = seconds / 60;
        decimal perMinute = Multiply(rate, 60m);
        decimal total = 0m;
        foreach (var band in TableMgr.GetInstance().GeOfflineRewardDescList())
        {
            if (band.min_time >= minutes) break;
            float span = Math.Min(minutes, band.max_time) - band.min_time;
            total = Add(total, Multiply(Multiply(perMinute, D(span)), D(band.revenue_multiple)));
        }
        return total;
    }

    /// <summary>The offline amount of <paramref name="second"/> seconds for the notification text, formatted; null when it is 0 or anything fails.</summary>
    public static string? GetAllCarOfflineEarningsBySecond(int second)
    {
        try
        {
            var slots = UIGameMain.Instance?.m_MergeCarMgr?.curArrItem;
            decimal rate = slots != null ? getEarnings(slots) : m_CarAllEarnings;
            decimal total = GetOfflineEarnings(second, rate);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "GetAllCarOfflineEarningsBySecond  second={0},earningsTotal={1}", second, total));
            return total > 0m ? ExtendTool.GetFormatCoin(total, 2) : null;
        }
        catch (Exception e)
        {
            Log.Error("GetAllCarOfflineEarningsBySecond failed: " + e);
            return null;
        }
    }

    /// <summary>Sets <see cref="m_ShopBuff"/> to 1 + the earnings bonus; run when a race countdown starts.</summary>
    public static void ResetShotBuff() => m_ShopBuff = Add(1m, D(ShopMgr.GetInstance().GetOtherShopBuff(ShopItemEffectType.Add)));

    internal static void Reset()
    {
        m_CarAllEarnings = 0m;
        m_CurDropFreeCarNum = 0;
        m_MaxDropFreeCarNum = -1;
        m_IsCreateBigFreeBox = false;
        m_UnlockMaxCarLevel = -1;
        curTime = 0f;
        m_ShopBuff = 1m;
    }
}

using System.Globalization;
using Game;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;
using static MergeGarage.Shell.DecimalMath;

namespace MergeGarage.Garage;

// Free cars: the weighted drop draw, timed and ad drops with the big free box, stage cars, and the free-upgrade offer.
public static partial class PowerUpMgr
{
    /// <summary>The free-upgrade chance table is read in units of 1/10,000.</summary>
    public const int FreeUpgradeChanceScale = 10000;

    /// <summary>One weighted draw of a free car level for the highest unlocked car (ad table or timed table); -1 when the row has no entries.</summary>
    public static int GetFreeDropCarID(bool isAD)
    {
        var table = TableMgr.GetInstance();
        int highest = Data.m_iMaxLockedCarId;
        List<int>? levels, weights;
        if (isAD)
        {
            var row = table.GetADCarsDesc(highest);
            (levels, weights) = (row.random_levelList, row.random_weightList);
        }
        else
        {
            var row = table.GetFreeCarsDesc(highest);
            (levels, weights) = (row.random_levelList, row.random_weightList);
        }
        if (levels == null || weights == null || levels.Count == 0) return -1;
        int pick = WeightedDraw.Pick(weights);
        return pick >= 0 && pick < levels.Count ? levels[pick] : -1;
    }

    /// <summary>
    /// Gives up to <paramref name="num"/> free cars. Ad drops join the queue of waiting cars as closed boxes and
    /// never count. A timed drop is placed at once as a closed box (lost on a full board); a call that placed
    /// one counts once towards the big free box, and once enough were counted the next counted call brings the
    /// big box instead of its cars.
    /// </summary>
    public static void CreateFreeDropCar(int num, bool isAD)
    {
        bool counted = false;
        var board = UIGameMain.Instance?.m_MergeCarMgr;
        for (int i = 0; i < num; i++)
        {
            int level = GetFreeDropCarID(isAD);
            if (level < 1) continue;
            if (isAD)
            {
                Queue(new CacheCarData { carId = level, BoxType = CarBoxType.Type02 });
                continue;
            }
            if (m_IsCreateBigFreeBox)
            {
                counted = true;
                continue;
            }
            if (board == null || board.GetNoHaveCarsLength() == 0) continue;
            board.CreateItem(new CacheCarData { carId = level, BoxType = CarBoxType.Type03 }, null);
            counted = true;
        }
        if (!counted || isAD) return;

        if (m_MaxDropFreeCarNum == -1) m_MaxDropFreeCarNum = Excel_Conf.GetConfigIntValue(Excel_Conf.typeBox_4_frequency);
        if (m_UnlockMaxCarLevel == -1) m_UnlockMaxCarLevel = Excel_Conf.GetConfigIntValue(Excel_Conf.typeBox_4_unlock_car_level);
        if (Data.m_iMaxLockedCarId >= m_UnlockMaxCarLevel)
        {
            m_CurDropFreeCarNum++;
            if (m_IsCreateBigFreeBox)
            {
                m_IsCreateBigFreeBox = false;
                m_CurDropFreeCarNum = 0;
                Queue(new CacheCarData { carId = -1, BoxType = CarBoxType.Type04 });
                if (UIGameMain.Instance != null) UIGameMain.Instance.IsCanRefreshCacheData = true;
            }
            else if (m_CurDropFreeCarNum >= m_MaxDropFreeCarNum)
            {
                m_IsCreateBigFreeBox = true;
            }
        }
        Log.Info("m_CurDropFreeCarNum=" + m_CurDropFreeCarNum.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Queues <paramref name="num"/> stage cars of the highest car's stage level as closed boxes. Nothing calls it.</summary>
    public static void CreateStageFreeCar(int num)
    {
        int level = TableMgr.GetInstance().GetStageFreeCarDesc(Data.m_iMaxLockedCarId).random_level_01;
        if (level < 1) return;
        for (int i = 0; i < num; i++) Queue(new CacheCarData { carId = level, BoxType = CarBoxType.Type05 });
    }

    /// <summary>Pays the earnings of the time between two tick stamps and its timed drops. Nothing calls it.</summary>
    public static void FightTimeAddEarnings(long startTicks, long endTicks)
    {
        int seconds = SecondsBetween(startTicks, endTicks);
        var data = Data;
        data.nOwnMoney = Add(data.nOwnMoney, Multiply(m_CarAllEarnings, seconds));
        int every = Excel_Conf.GetConfigIntValue(Excel_Conf.freeCarsTime);
        CreateFreeDropCar(every == 0 ? 0 : seconds / every, false);
        // The shop's free-car cooldown runs on while away, as on an offline return.
        if (UIGameMain.Instance != null && data.fFreeGetCarTime > 0f)
            data.fFreeGetCarTime = data.fFreeGetCarTime <= seconds ? 0f : data.fFreeGetCarTime - seconds;
    }

    /// <summary>
    /// After a car was bought with gold: may offer it a free upgrade (<c>UIFreeUp</c>, page data [plus levels, slot]).
    /// Not below highest car 7, not within "FreeUpGradeGunTime" seconds of the last offer closing, not for a
    /// car more than 5 below the buyable top, not for a car at "MaxCarLevel"; then by the chance of its gap.
    /// </summary>
    public static void CheckNeedShowBuyCarFreeLevelUp(CarItem slot)
    {
        var data = Data;
        if (data.m_iMaxLockedCarId < 7) return;
        if (data.NewLastFreeUpgrade > 0)
        {
            int since = SecondsBetween(data.NewLastFreeUpgrade, Clock.Now.Ticks);
            if ((float)since < Excel_Conf.GetConfigFloatValue(Excel_Conf.FreeUpGradeGunTime)) return;
        }
        int level = slot.GunId;
        if (level < 1 || level >= Excel_Conf.GetConfigIntValue(Excel_Conf.MaxCarLevel)) return;
        int gap = getShopLockCarId() - level;
        if (gap > 5) return;
        var row = TableMgr.GetInstance().GetFreeCarsLevelUpDesc(gap);
        if (RandomSource.Range(0, FreeUpgradeChanceScale) >= row.freelevelup_chance) return;
        PageMgr.ShowPage<UIFreeUp>(new object[] { row.plus_level, slot });
    }

    // A waiting car joins the board's queue; without a board (no main screen yet) it goes straight into the saved list.
    private static void Queue(CacheCarData box)
    {
        var board = UIGameMain.Instance?.m_MergeCarMgr;
        if (board != null)
        {
            board.AddCacheCarData(box);
            return;
        }
        (Data.CacheCarDataList ??= new List<CacheCarData>()).Add(box);
    }
}

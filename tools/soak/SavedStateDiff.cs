/*
 * Compares two player states by value and describes the first mismatch. First creates one instance
 * and passes the fields through Same in a fixed order; Same keeps the earliest difference in a
 * field and ignores later ones. Plain values go in directly, while collections, dates and nested
 * objects are turned into text by the helpers below, so that their contents are compared and can
 * be shown in the message. Only fields listed in First are checked, so a newly saved field needs
 * its own line there.
 */
using System.Globalization;
using MergeGarage.Data;

namespace Soak;

/// <summary>
/// Where a player state read back from its save differs from the live one, field by field. Comparing the
/// writer's bytes with the writer's bytes of what was read would miss a writer that drops or alters a value.
/// </summary>
internal sealed class SavedStateDiff
{
    /// <summary>
    /// Null until a difference is found, then never overwritten during the comparison.
    /// </summary>
    private string? first;

    /// <summary>The first field in which <paramref name="back"/> differs from <paramref name="live"/>, with both values; null when none does.</summary>
    public static string? First(PlayerData live, PlayerData back)
    {
        // A fresh instance per call keeps an earlier comparison's result out of this one.
        var d = new SavedStateDiff();
        d.Same("nOwnMoney", live.nOwnMoney, back.nOwnMoney);
        d.Same("iOwnDiamond", live.iOwnDiamond, back.iOwnDiamond);
        d.Same("iOwnDaiBi", live.iOwnDaiBi, back.iOwnDaiBi);
        d.Same("iCurUsedCarId", live.iCurUsedCarId, back.iCurUsedCarId);
        d.Same("m_iMaxLockedCarId", live.m_iMaxLockedCarId, back.m_iMaxLockedCarId);
        d.Same("iMapLevel", live.iMapLevel, back.iMapLevel);
        d.Same("iGuideId", live.iGuideId, back.iGuideId);
        d.Same("MapFailCount", live.MapFailCount, back.MapFailCount);
        // Order counts here: 1,2 and 2,1 differ, as a changed position would. A null collection
        // throws in Join instead of being reported.
        d.Same("curItemCarId", Join(live.curItemCarId), Join(back.curItemCarId));
        d.Same("buyCarsNum", Join(live.buyCarsNum), Join(back.buyCarsNum));
        // Sorted by key because a dictionary's enumeration order is not part of its value: entries
        // added as 2:5 then 1:3 give "1:3,2:5" on both sides.
        d.Same("buyItemDic", Join(live.buyItemDic.OrderBy(p => p.Key).Select(p => $"{p.Key}:{p.Value}")), Join(back.buyItemDic.OrderBy(p => p.Key).Select(p => $"{p.Key}:{p.Value}")));
        d.Same("TaskInfoDic", Join(live.TaskInfoDic.OrderBy(p => p.Key).Select(Task)), Join(back.TaskInfoDic.OrderBy(p => p.Key).Select(Task)));
        d.Same("everyDayTask", Moment(live.everyDayTask), Moment(back.everyDayTask));
        d.Same("signInTime", Moment(live.signInTime), Moment(back.signInTime));
        d.Same("signInDays", live.signInDays, back.signInDays);
        d.Same("SpinRewardNum", live.SpinRewardNum, back.SpinRewardNum);
        d.Same("SpinTimeStamp", Moment(live.SpinTimeStamp), Moment(back.SpinTimeStamp));
        d.Same("speedUp", Speed(live.speedUp), Speed(back.speedUp));
        d.Same("CacheCarDataList", Cars(live.CacheCarDataList), Cars(back.CacheCarDataList));
        d.Same("curLanguage", live.curLanguage, back.curLanguage);
        d.Same("AdvScore", live.AdvScore, back.AdvScore);
        d.Same("MapLevelComplete", live.MapLevelComplete, back.MapLevelComplete);
        d.Same("_LastOffLineTime", Moment(live._LastOffLineTime), Moment(back._LastOffLineTime));
        d.Same("_RankScoreTime", live._RankScoreTime, back._RankScoreTime);
        d.Same("SettingFlag", live.SettingFlag, back.SettingFlag);
        d.Same("fFreeGetCarTime", live.fFreeGetCarTime, back.fFreeGetCarTime);
        d.Same("FreeBonusTime", live.FreeBonusTime, back.FreeBonusTime);
        d.Same("Money5Time", live.Money5Time, back.Money5Time);
        d.Same("ShowFreeBonusTime", live.ShowFreeBonusTime, back.ShowFreeBonusTime);
        d.Same("FreeGetCoinTime", live.FreeGetCoinTime, back.FreeGetCoinTime);
        d.Same("FreeGetCoinNum", live.FreeGetCoinNum, back.FreeGetCoinNum);
        d.Same("LastFreeUpgrade", live.LastFreeUpgrade, back.LastFreeUpgrade);
        d.Same("SpinFreeTime", live.SpinFreeTime, back.SpinFreeTime);
        d.Same("m_iPlayerLv", live.m_iPlayerLv, back.m_iPlayerLv);
        d.Same("iPlayerExp", live.iPlayerExp, back.iPlayerExp);
        d.Same("isShowAirDrop", live.isShowAirDrop, back.isShowAirDrop);
        d.Same("isAppraise", live.isAppraise, back.isAppraise);
        d.Same("fMaxHistorySpeed", live.fMaxHistorySpeed, back.fMaxHistorySpeed);
        d.Same("fLastSpeed", live.fLastSpeed, back.fLastSpeed);
        d.Same("iCurEndlessNum", live.iCurEndlessNum, back.iCurEndlessNum);
        d.Same("m_iMaxEndlessDistance", live.m_iMaxEndlessDistance, back.m_iMaxEndlessDistance);
        d.Same("NewLastFreeUpgrade", live.NewLastFreeUpgrade, back.NewLastFreeUpgrade);
        d.Same("LastRequestMapLevelRankDataTime", live.LastRequestMapLevelRankDataTime, back.LastRequestMapLevelRankDataTime);
        d.Same("LastRequestEndLessRankDataTime", live.LastRequestEndLessRankDataTime, back.LastRequestEndLessRankDataTime);
        d.Same("sPlayerName", live.sPlayerName, back.sPlayerName);
        d.Same("sPlayerID", live.sPlayerID, back.sPlayerID);
        d.Same("iAdCoin", live.iAdCoin, back.iAdCoin);
        d.Same("join_count", live.join_count, back.join_count);
        d.Same("iMatchMapLevel", live.iMatchMapLevel, back.iMatchMapLevel);
        d.Same("IsCompleteTrashGuide", live.IsCompleteTrashGuide, back.IsCompleteTrashGuide);
        d.Same("MultiMapFailCount", live.MultiMapFailCount, back.MultiMapFailCount);
        d.Same("IsShowGuideMatchFightPanel", live.IsShowGuideMatchFightPanel, back.IsShowGuideMatchFightPanel);
        // The order of the calls above decides which field is named when several differ.
        return d.first;
    }

    // Equals, not ==: a NaN timer read back as NaN is the same value.
    private void Same<T>(string field, T live, T back)
    {
        // Returning early once a difference is stored keeps the first one; the remaining calls
        // still run and build their texts, but change nothing.
        if (first != null || EqualityComparer<T>.Default.Equals(live, back)) return;
        // The invariant culture keeps the message the same on every machine; a null value prints
        // as nothing.
        first = string.Create(CultureInfo.InvariantCulture, $"{field}: live {live}, read back {back}");
    }

    /// <summary>
    /// Elements are compared through their text, so a difference that formatting hides would go
    /// unnoticed. An empty collection gives an empty string.
    /// </summary>
    private static string Join<T>(IEnumerable<T> values) => string.Join(",", values.Select(v => string.Create(CultureInfo.InvariantCulture, $"{v}")));

    /// <summary>
    /// Kind is included because DateTime equality looks at ticks alone: a UTC time read back as
    /// local with the same ticks would otherwise pass as equal.
    /// </summary>
    private static string Moment(DateTime t) => string.Create(CultureInfo.InvariantCulture, $"{t.Ticks}/{t.Kind}");

    /// <summary>
    /// Holds both the dictionary key and the task's own taskID, so an entry filed under the wrong
    /// key shows up. The slashes keep neighbouring numbers apart: 1/23 and 12/3 would both read 123
    /// without them.
    /// </summary>
    private static string Task(KeyValuePair<int, TaskProgressInfo> p) =>
        string.Create(CultureInfo.InvariantCulture, $"{p.Key}:{p.Value.taskID}/{p.Value.taskType}/{p.Value.taskSubType}/{p.Value.condition}/{p.Value.targetNum}/{p.Value.currentNum}/{p.Value.receiveNum}/{p.Value.IsGet}");

    /// <summary>
    /// Null has its own text, so a missing boost differs from one with zero time. The R format
    /// writes enough digits to tell two close durations apart.
    /// </summary>
    private static string Speed(SpeedUp? s) => s == null ? "null" : string.Create(CultureInfo.InvariantCulture, $"{s.mult}x{s.durationTime:R}");

    /// <summary>
    /// A null list gives "null" and an empty one an empty string, so a save that turns one into the
    /// other is reported. A null entry also prints "null" and keeps its place, so the positions of
    /// the cars after it still count.
    /// </summary>
    private static string Cars(List<CacheCarData>? list) =>
        list == null ? "null" : Join(list.Select(c => c == null ? "null" : $"{c.carId}/{c.BoxType}/{c.IsOpen}"));
}

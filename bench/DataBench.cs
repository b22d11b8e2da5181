/*
 * Times three paths of the game's data on one headless host: serializing a player state, loading
 * the tables from nothing, and reading a save back. Run builds a single filled state that it first
 * serializes and later saves, so the read at the end depends on that save being finished. The
 * results are joined with &=, so a missed goal fails the run but the later measurements still
 * happen.
 */
using Engine.Hosting;
using Game;
using MergeGarage.Data;
using Tools;

namespace Bench;

/// <summary>Game data: snapshotting the player state, loading all 18 tables, and reading a save file.</summary>
public static class DataBench
{
    public static bool Run()
    {
        using var host = new HeadlessHost();
        Log.SetSinks();
        bool met = true;

        var state = FullState();
        double snapshot = BenchRunner.Measure(() => PlayerDataWriter.Serialize(state), 2000);
        met &= BenchRunner.Report("data: snapshot of a full player state", snapshot, 1e-3, $"{PlayerDataWriter.Serialize(state).Length} bytes");

        double tables = BenchRunner.Measure(LoadAllTables, 20);
        met &= BenchRunner.Report("data: load, parse and type all 18 tables", tables, 20e-3);

        StorageTool.SaveClassToLocal(state);
        // SaveClassToLocal can return with the write still pending; without this wait, of at most
        // 5 s, the timed reads could start before the file is there.
        StorageTool.WaitForPendingSaves(TimeSpan.FromSeconds(5));
        // A fresh PlayerData per call keeps one read from building on the last, so its
        // construction is part of the figure.
        double read = BenchRunner.Measure(() =>
        {
            var d = new PlayerData();
            StorageTool.LoadClassFromLocal(ref d);
        }, 500);
        met &= BenchRunner.Report("data: read the save file", read, 5e-3);
        return met;
    }

    /// <summary>
    /// Empties the reader's dictionary and resets the manager first, otherwise every call after the
    /// first could reuse loaded tables and time almost nothing. The getters and the two loops over
    /// the keys then put the typed lookups into the figure too.
    /// </summary>
    private static void LoadAllTables()
    {
        TableReader.tableDict.Clear();
        TableMgr.Reset();
        var mgr = TableMgr.GetInstance();
        foreach (var name in mgr.TableNameList) mgr.LoadTable(TableMgr.cfg_ExcelBasePath + name, name, null, false);
        mgr.GetCarDescList();
        mgr.GetSoundDescList();
        mgr.GetItemDescList();
        mgr.GetTaskDescList();
        mgr.GetBoostPriceDescList();
        mgr.GetdaysloginDescList();
        mgr.GetPrizeDescList();
        mgr.GetADCarsDescList();
        mgr.GetFreeCarsDescList();
        mgr.GetFreeFonusDescList();
        mgr.GeFreeCarsLevelUpDescList();
        mgr.GeOfflineRewardDescList();
        mgr.GeEffectDescList();
        mgr.GetUserLevelDataDescList();
        mgr.GetHintDescList();
        mgr.GetStageFreeCarDescList();
        for (int i = 0; i < TableReader.GetTableTotleRowNum(TableMgr.cfg_TranslationTableName); i++)
            mgr.GetTranslationDescDesc(TableReader.GetStringFromTable(TableMgr.cfg_TranslationTableName, i, "key"));
        for (int i = 0; i < TableReader.GetTableTotleRowNum(TableMgr.cfg_ConfTableName); i++)
            mgr.GetConfDesc(TableReader.GetStringFromTable(TableMgr.cfg_ConfTableName, i, "key"));
    }

    // A late-game state: every slot filled, every count set, a task per row, a long queue of waiting cars.
    private static PlayerData FullState()
    {
        var d = new PlayerData { nOwnMoney = 123_456_789_012_345_678.90m, iOwnDiamond = 9999 };
        for (int i = 0; i < d.curItemCarId.Length; i++) d.curItemCarId[i] = 20 + i;
        for (int i = 0; i < d.buyCarsNum.Length; i++) d.buyCarsNum[i] = 100 + i;
        for (int i = 1; i <= 12; i++) d.buyItemDic[i] = 1;
        // For example, i = 6 gives 1006, 1 and true at the end, while i = 7 gives 1007, 2 and
        // false.
        for (int i = 1; i <= 40; i++) d.TaskInfoDic[i] = new TaskProgressInfo(1000 + i, 1 + i % 2, 1, i, 10, 5, i % 3 == 0);
        d.CacheCarDataList = new List<CacheCarData>();
        for (int i = 0; i < 30; i++)
        {
            var c = new CacheCarData();
            // The box type cycles through the values 0 to 4: i = 7 gives 8, type 2 and false.
            c.Init(i + 1, (CarBoxType)(i % 5), i % 2 == 0);
            d.CacheCarDataList.Add(c);
        }
        return d;
    }
}

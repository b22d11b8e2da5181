/*
 * Turns the text cells held by TableReader into typed rows. Loading comes first: LoadConfig
 * fetches "conf" alone and LoadTables steps through TableNameList, and both leave parsed text in
 * TableReader's static dictionary without making rows here. Rows are made on demand: getters with
 * an int key go through ByKey, which tries a dictionary, then a list, then a row reader, while
 * list getters go through AllRows, which fills the list. Conf and translation rows have string
 * keys and use a dictionary only. A getter called before its table is loaded gives an empty row or
 * list and caches nothing, so it can be repeated after loading.
 */
using System.Collections;
using System.Globalization;
using MergeGarage.Data;
using Tools;

namespace Game;

/// <summary>The configuration tables: loads the 18 tables and serves typed rows, cached per key and per table.</summary>
/// <remarks>
/// A key that a table lacks yields (and caches) the first data row. Caches only grow. Main thread only.
/// </remarks>
public sealed partial class TableMgr
{
    public const string cfg_ExcelBasePath = "Data/";
    public const string cfg_CarTableName = "plant";
    public const string cfg_SoundTableName = "sound";
    public const string cfg_ConfTableName = "conf";
    /// <summary>
    /// A table name is both the end of the resource path and the ordinal key in
    /// TableReader.tableDict, so its spelling must match the asset and can not be tidied here
    /// alone.
    /// </summary>
    public const string cfg_TranslationTableName = "locaize";
    public const string cfg_ItemTableName = "item";
    public const string cfg_TaskTableName = "missions";
    public const string cfg_BoostPriceTableName = "BoostPrice";
    public const string cfg_daysloginTableName = "daysLogin";
    public const string cfg_prizeTableName = "prize";
    public const string cfg_adCarsTableName = "ADItems";
    public const string cfg_FreeCarsTableName = "FreeItems";
    public const string cfg_FreeBonusTableName = "FreeBonus";
    public const string cfg_FreeCarsLevelUpTableName = "FreeItemsLevelUp";
    public const string cfg_OfflineRewardTableName = "offlinereward";
    public const string cfg_EffectTableName = "Effect";
    public const string cfg_HintTableName = "hint";
    public const string cfg_UserLevelDataTableName = "UserLevelData";
    public const string cfg_TapjoyUserLevelDataTableName = "TapjoyUserLevelData";
    public const string cfg_StageFreeCarTableName = "stagefreeitem";
    public const string cfg_GridTableName = "grid";
    public const string cfg_GridGroupTableName = "gridgroup";
    public const string cfg_GridResTableName = "gridres";
    public const string cfg_SceneColorTableName = "scenecolor";

    /// <summary>The 18 tables in load order.</summary>
    public readonly string[] TableNameList =
    [
        cfg_CarTableName, cfg_SoundTableName, cfg_TranslationTableName, cfg_ItemTableName, cfg_TaskTableName,
        cfg_BoostPriceTableName, cfg_ConfTableName, cfg_daysloginTableName, cfg_prizeTableName, cfg_adCarsTableName,
        cfg_FreeBonusTableName, cfg_FreeCarsLevelUpTableName, cfg_FreeCarsTableName, cfg_OfflineRewardTableName,
        cfg_EffectTableName, cfg_HintTableName, cfg_UserLevelDataTableName, cfg_StageFreeCarTableName,
    ];

    private static TableMgr? instance;

    private TableMgr() { }

    /// <summary>The one table manager, created on first use.</summary>
    public static TableMgr GetInstance() => instance ??= new TableMgr();

    /// <summary>
    /// Drops the row caches along with the manager, but the parsed text lives in TableReader and
    /// stays. Code that kept the old reference goes on using the old caches.
    /// </summary>
    internal static void Reset() => instance = null;

    /// <summary>
    /// Keyed by the id asked for, which differs from the row's own ID when the table lacks that id.
    /// The row types passed to ByKey are structs, so the dictionary and the list hold separate
    /// copies.
    /// </summary>
    public readonly Dictionary<int, CarDesc> CarDict = new();
    /// <summary>
    /// Empty until the list getter runs, then holds the table in row order; ByKey searches it
    /// before going back to the text.
    /// </summary>
    public readonly List<CarDesc> CarList = new();
    public readonly List<SoundDesc> SoundList = new();
    public readonly Dictionary<string, ConfDesc> ConfDict = new(StringComparer.Ordinal);
    public readonly Dictionary<string, TranslationDesc> TranslationDict = new(StringComparer.Ordinal);
    public readonly Dictionary<int, ItemDesc> ItemDict = new();
    public readonly List<ItemDesc> ItemList = new();
    public readonly Dictionary<int, TaskDesc> TaskDict = new();
    public readonly List<TaskDesc> TaskList = new();
    public readonly Dictionary<int, BoostPriceDesc> BoostPriceDict = new();
    public readonly List<BoostPriceDesc> BoostPriceList = new();
    public readonly List<daysloginDesc> daysloginList = new();
    public readonly List<PrizeDesc> prizeList = new();
    public readonly Dictionary<int, ADCarsDesc> adCarsDict = new();
    public readonly List<ADCarsDesc> adCarsList = new();
    public readonly Dictionary<int, FreeCarsDesc> FreeCarsDict = new();
    public readonly List<FreeCarsDesc> FreeCarsList = new();
    public readonly Dictionary<int, FreeFonusDesc> FreeFonusDict = new();
    public readonly List<FreeFonusDesc> FreeFonusList = new();
    public readonly Dictionary<int, FreeCarsLevelUpDesc> FreeCarsLevelUpDict = new();
    public readonly List<FreeCarsLevelUpDesc> FreeCarsLevelUpList = new();
    public readonly Dictionary<int, OfflineRewardDesc> OfflineRewardDict = new();
    public readonly List<OfflineRewardDesc> OfflineRewardList = new();
    public readonly Dictionary<int, EffectDesc> EffectDict = new();
    public readonly List<EffectDesc> EffectList = new();
    public readonly Dictionary<int, UserLevelDataDesc> UserLevelDataDict = new();
    public readonly List<UserLevelDataDesc> UserLevelDataList = new();
    public readonly Dictionary<int, HintDesc> HintDict = new();
    public readonly List<HintDesc> HintList = new();
    public readonly Dictionary<int, StageFreeCarDesc> StageFreeCarDict = new();
    public readonly List<StageFreeCarDesc> StageFreeCarList = new();

    // Tables already reported empty, and conf keys already reported missing: each is logged once.
    private readonly HashSet<string> reportedEmpty = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissingConf = new(StringComparer.Ordinal);

    /// <summary>
    /// Chosen anew at each call, while both tables fill the same UserLevelDataDict and
    /// UserLevelDataList. The flag must be settled before the first user level read, because a
    /// cached row is returned whatever the flag says later.
    /// </summary>
    private string UserLevelTable => MergeGarage.Shell.LoadingMgr._isInTestDateTime ? cfg_TapjoyUserLevelDataTableName : cfg_UserLevelDataTableName;

    // ---- loading ----

    /// <summary>Loads "conf" at once; the callback runs inside the call when its text exists.</summary>
    public void LoadConfig(Action CallBack)
    {
        // LoadTable returns no result, so the outcome is read from tableDict afterwards. When the
        // text is missing, CallBack does not run, unlike in LoadTables.
        LoadTable(cfg_ExcelBasePath + cfg_ConfTableName, cfg_ConfTableName, CallBack, false);
        if (!TableReader.tableDict.ContainsKey(cfg_ConfTableName))
            Log.Error($"TableMgr: table text '{cfg_ExcelBasePath}{cfg_ConfTableName}' is missing or empty; the configuration can not be read.");
    }

    /// <summary>A routine for an engine component: loads the 18 tables one per 0.1 s of game time.</summary>
    /// <remarks>
    /// <paramref name="callBack"/> runs once per table. A table whose text is missing is logged as an error
    /// and still counted, so that a loading screen that counts to 18 does not wait forever.
    /// </remarks>
    public IEnumerator LoadTables(Action? callBack)
    {
        // As an iterator, this does nothing until the engine steps it. "conf" is in the list too:
        // if LoadConfig has stored it, the second load keeps the parsed table and still runs the
        // callback, so the count stays complete.
        foreach (var name in TableNameList)
        {
            // The wait comes before each load, so the 18 tables take at least 18 x 0.1 = 1.8 s.
            yield return new WaitForSeconds(0.1f);
            LoadTable(cfg_ExcelBasePath + name, name, callBack, false);
            if (!TableReader.tableDict.ContainsKey(name))
            {
                Log.Error($"TableMgr: table text '{cfg_ExcelBasePath}{name}' is missing or empty; its rows will read empty.");
                // LoadTable runs callBack itself when it finds text. Without text it returns
                // early, so this call supplies the missing count.
                callBack?.Invoke();
            }
        }
    }

    /// <summary>
    /// A name already stored keeps its parsed table, so new text needs ClearTable first. With
    /// isAbsolutePath true, a path that Resources can not supply is read by File.ReadAllText, which
    /// throws when the file does not exist.
    /// </summary>
    public void LoadTable(string path, string name, Action? callBack, bool isAbsolutePath) =>
        TableReader.LoadResouceTable(path, name, callBack, isAbsolutePath);

    /// <summary>
    /// Removes the parsed text only; rows already in the dictionaries and lists are still served
    /// after a reload.
    /// </summary>
    public void ClearTable(string name) => TableReader.ClearResource(name);

    public string GetTableFirstLine(string name) => TableReader.GetTableTitle(name);

    // ---- getters by key ----

    public CarDesc GetCarDesc(int id) => ByKey(CarDict, CarList, static r => r.ID, cfg_CarTableName, id, static (m, k) => m.ReadCarDesc(k));
    public ItemDesc GetItemDesc(int id) => ByKey(ItemDict, ItemList, static r => r.ID, cfg_ItemTableName, id, static (m, k) => m.ReadItemDesc(k));
    public TaskDesc GetTaskDesc(int id) => ByKey(TaskDict, TaskList, static r => r.ID, cfg_TaskTableName, id, static (m, k) => m.ReadTaskDesc(k));
    public BoostPriceDesc GetBoostPriceDesc(int id) => ByKey(BoostPriceDict, BoostPriceList, static r => r.boost_id, cfg_BoostPriceTableName, id, static (m, k) => m.ReadBoostPriceDesc(k));
    public ADCarsDesc GetADCarsDesc(int id) => ByKey(adCarsDict, adCarsList, static r => r.id, cfg_adCarsTableName, id, static (m, k) => m.ReadADCarsDesc(k));
    public FreeCarsDesc GetFreeCarsDesc(int id) => ByKey(FreeCarsDict, FreeCarsList, static r => r.id, cfg_FreeCarsTableName, id, static (m, k) => m.ReadFreeCarsDesc(k));
    public FreeFonusDesc GetFreeFonusDesc(int id) => ByKey(FreeFonusDict, FreeFonusList, static r => r.id, cfg_FreeBonusTableName, id, static (m, k) => m.ReadFreeFonusDesc(k));
    public FreeCarsLevelUpDesc GetFreeCarsLevelUpDesc(int id) => ByKey(FreeCarsLevelUpDict, FreeCarsLevelUpList, static r => r.minus_level, cfg_FreeCarsLevelUpTableName, id, static (m, k) => m.ReadFreeCarsLevelUpDesc(k));
    /// <summary>
    /// The key is min_time and the match is exact, not a range: with rows for 60, 120 and 240 in
    /// that order, asking for 150 gives the 60 row, not the 120 row.
    /// </summary>
    public OfflineRewardDesc GetOfflineRewardDesc(int id) => ByKey(OfflineRewardDict, OfflineRewardList, static r => r.min_time, cfg_OfflineRewardTableName, id, static (m, k) => m.ReadOfflineRewardDesc(k));
    public EffectDesc GetEffectDesc(int id) => ByKey(EffectDict, EffectList, static r => r.id, cfg_EffectTableName, id, static (m, k) => m.ReadEffectDesc(k));
    public UserLevelDataDesc GetUserLevelDataDesc(int id) => ByKey(UserLevelDataDict, UserLevelDataList, static r => r.user_level, UserLevelTable, id, static (m, k) => m.ReadUserLevelDataDesc(k));
    public HintDesc GetHintDesc(int id) => ByKey(HintDict, HintList, static r => r.ID, cfg_HintTableName, id, static (m, k) => m.ReadHintDesc(k));
    public StageFreeCarDesc GetStageFreeCarDesc(int id) => ByKey(StageFreeCarDict, StageFreeCarList, static r => r.id, cfg_StageFreeCarTableName, id, static (m, k) => m.ReadStageFreeCarDesc(k));

    /// <summary>The "conf" row of a key; a key that "conf" lacks reads the first row (logged once per key).</summary>
    public ConfDesc GetConfDesc(string key)
    {
        if (ConfDict.TryGetValue(key, out var row)) return row;
        // Checked before reading, because TableReader's key search throws on a loaded table
        // without data rows. The blank row is not cached, so the key is looked up again once rows
        // exist.
        if (!HasRows(cfg_ConfTableName, key)) return new ConfDesc { Key = "", Value = "" };
        row = ReadConfDesc(key);
        if (row.Key != key && reportedMissingConf.Add(key))
            Log.Warning($"TableMgr: key '{key}' is not in table '{cfg_ConfTableName}'; it reads the first row's value '{row.Value}'.");
        ConfDict[key] = row;
        return row;
    }

    /// <summary>The "locaize" row of a text key; a key that the table lacks reads the first row.</summary>
    public TranslationDesc GetTranslationDescDesc(string key)
    {
        if (TranslationDict.TryGetValue(key, out var row)) return row;
        if (!HasRows(cfg_TranslationTableName, key)) return new TranslationDesc { key = "", chinese = "", english = "", french = "", russian = "" };
        // Unlike GetConfDesc, this logs no warning on a fallback; a caller can tell one by
        // comparing the row's key with the key it asked for.
        row = ReadTranslationDesc(key);
        TranslationDict[key] = row;
        return row;
    }

    // ---- list getters ----

    public List<CarDesc> GetCarDescList() => AllRows(CarList, cfg_CarTableName, static (m, i) => m.ReadCarDescByRowIndex(i));
    public List<SoundDesc> GetSoundDescList() => AllRows(SoundList, cfg_SoundTableName, static (m, i) => m.ReadSoundDescByRowIndex(i));
    public List<ItemDesc> GetItemDescList() => AllRows(ItemList, cfg_ItemTableName, static (m, i) => m.ReadItemDescByRowIndex(i));
    public List<TaskDesc> GetTaskDescList() => AllRows(TaskList, cfg_TaskTableName, static (m, i) => m.ReadTaskDescByRowIndex(i));
    public List<BoostPriceDesc> GetBoostPriceDescList() => AllRows(BoostPriceList, cfg_BoostPriceTableName, static (m, i) => m.ReadBoostPriceDescByRowIndex(i));
    public List<daysloginDesc> GetdaysloginDescList() => AllRows(daysloginList, cfg_daysloginTableName, static (m, i) => m.ReaddaysloginDescByRowIndex(i));
    public List<PrizeDesc> GetPrizeDescList() => AllRows(prizeList, cfg_prizeTableName, static (m, i) => m.ReadPrizeDescByRowIndex(i));
    public List<ADCarsDesc> GetADCarsDescList() => AllRows(adCarsList, cfg_adCarsTableName, static (m, i) => m.ReadADCarsDescByRowIndex(i));
    public List<FreeCarsDesc> GetFreeCarsDescList() => AllRows(FreeCarsList, cfg_FreeCarsTableName, static (m, i) => m.ReadFreeCarsDescByRowIndex(i));
    public List<FreeFonusDesc> GetFreeFonusDescList() => AllRows(FreeFonusList, cfg_FreeBonusTableName, static (m, i) => m.ReadFreeFonusDescByRowIndex(i));
    public List<FreeCarsLevelUpDesc> GeFreeCarsLevelUpDescList() => AllRows(FreeCarsLevelUpList, cfg_FreeCarsLevelUpTableName, static (m, i) => m.ReadFreeCarsLevelUpDescByRowIndex(i));
    public List<OfflineRewardDesc> GeOfflineRewardDescList() => AllRows(OfflineRewardList, cfg_OfflineRewardTableName, static (m, i) => m.ReadOfflineRewardDescByRowIndex(i));
    public List<EffectDesc> GeEffectDescList() => AllRows(EffectList, cfg_EffectTableName, static (m, i) => m.ReadEffectDescByRowIndex(i));
    public List<UserLevelDataDesc> GetUserLevelDataDescList() => AllRows(UserLevelDataList, UserLevelTable, static (m, i) => m.ReadUserLevelDataDescByRowIndex(i));
    public List<HintDesc> GetHintDescList() => AllRows(HintList, cfg_HintTableName, static (m, i) => m.ReadHintDescByRowIndex(i));
    public List<StageFreeCarDesc> GetStageFreeCarDescList() => AllRows(StageFreeCarList, cfg_StageFreeCarTableName, static (m, i) => m.ReadStageFreeCarDescByRowIndex(i));

    // ---- shared rules ----

    // The reader takes the manager: a static lambda is made once, where a method group would be a new delegate on every get.
    private T ByKey<T>(Dictionary<int, T> dict, List<T> list, Func<T, int> keyOf, string table, int id, Func<TableMgr, int, T> read) where T : struct
    {
        if (dict.TryGetValue(id, out var row)) return row;
        row = default;
        // Once the list is filled, this saves parsing the cells again. The first match wins, as in
        // TableReader's own key search.
        foreach (var r in list)
        {
            if (keyOf(r) != id) continue;
            row = r;
            break;
        }
        // A default row has key 0, so a key of 0 or less stands for "not found". An id of 0 or
        // below thus goes to the reader even when the list holds its row.
        if (keyOf(row) <= 0)
        {
            // A table without rows has no first row to fall back on: an empty row, not cached, so a later load still counts.
            if (!HasRows(table, id.ToString(CultureInfo.InvariantCulture))) return default;
            row = read(this, id);
        }
        // Stored under the requested id: if 999 is absent and the first row has key 1, dict[999]
        // holds the row with key 1. A caller that must notice a miss compares the key field with
        // the id it passed.
        dict[id] = row;
        return row;
    }

    /// <summary>
    /// Guards the row readers, since the count is 0 both for a table that is not loaded and for one
    /// with only a header. In the first case integer cells would be empty text and fail to parse;
    /// in the second the key search would throw.
    /// </summary>
    private bool HasRows(string table, string key)
    {
        if (TableReader.GetTableTotleRowNum(table) > 0) return true;
        // Add is true only the first time, so the log names just the first key asked for, and
        // later misses on that table are silent.
        if (reportedEmpty.Add(table))
            Log.Error($"TableMgr: table '{table}' has no rows (not loaded or empty); key '{key}' reads an empty row.");
        return false;
    }

    /// <summary>The row whose key cell is the number <paramref name="id"/>.</summary>
    private static int RowOf(string table, int id) => TableReader.GetRowIndexByFirstCell(table, id.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Returns the cache itself, not a copy: sorting or changing the result alters what later
    /// callers get and what ByKey searches.
    /// </summary>
    private List<T> AllRows<T>(List<T> list, string table, Func<TableMgr, int, T> readByRow)
    {
        // A list with rows counts as complete. A table without rows leaves it empty, so the next
        // call tries again and picks up a table loaded in the meantime.
        if (list.Count > 0) return list;
        int n = TableReader.GetTableTotleRowNum(table);
        for (int i = 0; i < n; i++) list.Add(readByRow(this, i));
        return list;
    }

    // Ten columns random_level_01..05 and random_weight_01..05; -1 leaves an entry out of its own list.
    private static void ReadPairs(string table, int row, out List<int> levels, out List<int> weights)
    {
        levels = new List<int>(5);
        weights = new List<int>(5);
        for (int k = 1; k <= 5; k++)
        {
            // For k = 3 this reads random_level_03. An empty cell takes the first data row's value
            // and a column absent from the header throws, so leaving an entry out needs an
            // explicit -1.
            int level = TableReader.GetIntFromTable(table, row, "random_level_0" + k.ToString(CultureInfo.InvariantCulture));
            if (level != -1) levels.Add(level);
            int weight = TableReader.GetIntFromTable(table, row, "random_weight_0" + k.ToString(CultureInfo.InvariantCulture));
            // Levels and weights are filtered separately, so they line up by index only when the
            // same entries are -1 in both: levels 4, 7, -1, -1, -1 with weights 60, 40, -1, -1, -1
            // give [4, 7] and [60, 40].
            if (weight != -1) weights.Add(weight);
        }
    }
}

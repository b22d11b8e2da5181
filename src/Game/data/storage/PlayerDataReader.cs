using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace MergeGarage.Data;

/// <summary>Reads a save file into a player state, accepting only the known record layout.</summary>
/// <remarks>
/// The file is decoded by the safe reader of the object-graph format and its records are mapped onto the
/// player state by name; no type is ever looked up from a name in the file. Anything unexpected (another
/// root type, array lengths other than 12 and 50, an enumeration value out of range, a repeated key, a
/// truncated stream) is an <see cref="InvalidDataException"/>.
/// </remarks>
internal static class PlayerDataReader
{
    public static PlayerData Read(Stream stream)
    {
        try
        {
            var root = NrbfDecoder.Decode(stream, leaveOpen: true);
            if (root is not ClassRecord c || !IsNamed(c.TypeName, SaveTypeNames.PlayerData))
                throw new InvalidDataException($"The save holds a {root.TypeName.FullName}, not a {SaveTypeNames.PlayerData}.");
            return Map(c);
        }
        catch (InvalidDataException)
        {
            throw;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"The save file is not a readable {SaveTypeNames.PlayerData}: {e.Message}", e);
        }
    }

    private static PlayerData Map(ClassRecord r)
    {
        var d = new PlayerData
        {
            nOwnMoney = r.GetDecimal("nOwnMoney"),
            iOwnDiamond = r.GetInt32("iOwnDiamond"),
            iOwnDaiBi = r.GetDecimal("iOwnDaiBi"),
            iCurUsedCarId = r.GetInt32("iCurUsedCarId"),
            m_iMaxLockedCarId = r.GetInt32("m_iMaxLockedCarId"),
            iMapLevel = r.GetInt32("iMapLevel"),
            iGuideId = (GuideEnum)Enum(r, "iGuideId", SaveTypeNames.GuideEnum, (int)GuideEnum.Trash),
            MapFailCount = r.GetInt32("MapFailCount"),
            curItemCarId = Int32Array(r, "curItemCarId", PlayerData.SlotCount),
            buyCarsNum = Int32Array(r, "buyCarsNum", PlayerData.BuyCountLength),
            buyItemDic = IntIntDictionary(Required(r, "buyItemDic")),
            TaskInfoDic = TaskDictionary(Required(r, "TaskInfoDic")),
            everyDayTask = r.GetDateTime("everyDayTask"),
            signInTime = r.GetDateTime("signInTime"),
            signInDays = r.GetInt32("signInDays"),
            SpinRewardNum = r.GetInt32("SpinRewardNum"),
            SpinTimeStamp = r.GetDateTime("SpinTimeStamp"),
            speedUp = SpeedUp(r.GetClassRecord("speedUp")),
            CacheCarDataList = CacheCarList(r.GetClassRecord("CacheCarDataList")),
            curLanguage = (E_language)Enum(r, "curLanguage", SaveTypeNames.E_language, (int)E_language.English),
            AdvScore = r.GetInt32("AdvScore"),
            MapLevelComplete = r.GetInt32("MapLevelComplete"),
            _LastOffLineTime = r.GetDateTime("_LastOffLineTime"),
            _RankScoreTime = r.GetInt64("_RankScoreTime"),
            SettingFlag = r.GetByte("SettingFlag"),
            fFreeGetCarTime = r.GetSingle("fFreeGetCarTime"),
            FreeBonusTime = r.GetSingle("FreeBonusTime"),
            Money5Time = r.GetSingle("Money5Time"),
            ShowFreeBonusTime = r.GetSingle("ShowFreeBonusTime"),
            FreeGetCoinTime = r.GetInt32("FreeGetCoinTime"),
            FreeGetCoinNum = r.GetInt32("FreeGetCoinNum"),
            LastFreeUpgrade = r.GetSingle("LastFreeUpgrade"),
            SpinFreeTime = r.GetSingle("SpinFreeTime"),
            m_iPlayerLv = r.GetInt32("m_iPlayerLv"),
            iPlayerExp = r.GetInt32("iPlayerExp"),
            isShowAirDrop = r.GetBoolean("isShowAirDrop"),
            isAppraise = r.GetBoolean("isAppraise"),
            fMaxHistorySpeed = r.GetSingle("fMaxHistorySpeed"),
            fLastSpeed = r.GetSingle("fLastSpeed"),
            iCurEndlessNum = r.GetInt32("iCurEndlessNum"),
            m_iMaxEndlessDistance = r.GetSingle("m_iMaxEndlessDistance"),
            NewLastFreeUpgrade = r.GetInt64("NewLastFreeUpgrade"),
            LastRequestMapLevelRankDataTime = r.GetInt64("LastRequestMapLevelRankDataTime"),
            LastRequestEndLessRankDataTime = r.GetInt64("LastRequestEndLessRankDataTime"),
            sPlayerName = r.GetString("sPlayerName") ?? "",
            sPlayerID = r.GetString("sPlayerID") ?? "",
            iAdCoin = r.GetInt32("iAdCoin"),
            join_count = r.GetInt32("join_count"),
            iMatchMapLevel = r.GetInt32("iMatchMapLevel"),
            IsCompleteTrashGuide = r.GetBoolean("IsCompleteTrashGuide"),
            MultiMapFailCount = r.GetInt32("MultiMapFailCount"),
            IsShowGuideMatchFightPanel = r.GetBoolean("IsShowGuideMatchFightPanel"),
        };
        return d;
    }

    private static bool IsNamed(TypeName t, string name) => string.Equals(t.FullName, name, StringComparison.Ordinal);

    private static ClassRecord Required(ClassRecord r, string member) =>
        r.GetClassRecord(member) ?? throw new InvalidDataException($"Member '{member}' of the save is null.");

    private static int Enum(ClassRecord owner, string member, string typeName, int max)
    {
        var e = Required(owner, member);
        if (!IsNamed(e.TypeName, typeName)) throw new InvalidDataException($"Member '{member}' is a {e.TypeName.FullName}, not a {typeName}.");
        int v = e.GetInt32(SaveTypeNames.EnumValue);
        if (v < 0 || v > max) throw new InvalidDataException($"Member '{member}' holds {v}, outside {typeName} (0 to {max}).");
        return v;
    }

    private static int[] Int32Array(ClassRecord r, string member, int length)
    {
        if (r.GetArrayRecord(member) is not SZArrayRecord<int> a) throw new InvalidDataException($"Member '{member}' is not an integer array.");
        if (a.Length != length) throw new InvalidDataException($"Member '{member}' has {a.Length} entries, not {length}.");
        return a.GetArray();
    }

    private static SpeedUp? SpeedUp(ClassRecord? r)
    {
        if (r == null) return null;
        if (!IsNamed(r.TypeName, SaveTypeNames.SpeedUp)) throw new InvalidDataException($"Member 'speedUp' is a {r.TypeName.FullName}.");
        return new SpeedUp(r.GetInt32("mult"), 0) { durationTime = r.GetSingle("durationTime") };
    }

    private static List<CacheCarData>? CacheCarList(ClassRecord? r)
    {
        if (r == null) return null;
        RequireGeneric(r.TypeName, SaveTypeNames.ListDefinition, SaveTypeNames.CacheCarData);
        int size = r.GetInt32("_size");
        var items = Records(r.GetArrayRecord("_items"), "_items");
        if (size < 0 || size > items.Length) throw new InvalidDataException($"The waiting car list says {size} cars but holds {items.Length} places.");
        var list = new List<CacheCarData>(items.Length);
        for (int i = 0; i < size; i++)
        {
            if (items[i] is not ClassRecord car || !IsNamed(car.TypeName, SaveTypeNames.CacheCarData))
                throw new InvalidDataException($"Waiting car {i} is not a {SaveTypeNames.CacheCarData}.");
            var entry = new CacheCarData();
            entry.Init(car.GetInt32("carId"), (CarBoxType)Enum(car, "BoxType", SaveTypeNames.CarBoxType, (int)CarBoxType.Type05), car.GetBoolean("IsOpen"));
            list.Add(entry);
        }
        return list;
    }

    private static Dictionary<int, int> IntIntDictionary(ClassRecord r)
    {
        RequireGeneric(r.TypeName, SaveTypeNames.DictionaryDefinition, SaveTypeNames.Int32, SaveTypeNames.Int32);
        var dict = new Dictionary<int, int>(BucketCount(r));
        foreach (var pair in Pairs(r))
        {
            int key = pair.GetInt32("key");
            if (!dict.TryAdd(key, pair.GetInt32("value"))) throw new InvalidDataException($"Key {key} appears twice in 'buyItemDic'.");
        }
        return dict;
    }

    private static Dictionary<int, TaskProgressInfo> TaskDictionary(ClassRecord r)
    {
        RequireGeneric(r.TypeName, SaveTypeNames.DictionaryDefinition, SaveTypeNames.Int32, SaveTypeNames.TaskProgressInfo);
        var dict = new Dictionary<int, TaskProgressInfo>(BucketCount(r));
        foreach (var pair in Pairs(r))
        {
            int key = pair.GetInt32("key");
            var t = pair.GetClassRecord("value");
            if (t == null || !IsNamed(t.TypeName, SaveTypeNames.TaskProgressInfo)) throw new InvalidDataException($"Task {key} has no {SaveTypeNames.TaskProgressInfo}.");
            var info = new TaskProgressInfo
            {
                taskID = t.GetInt32("taskID"),
                taskType = t.GetInt32("taskType"),
                taskSubType = t.GetInt32("taskSubType"),
                condition = t.GetInt32("condition"),
                targetNum = t.GetInt32("targetNum"),
                currentNum = t.GetInt32("currentNum"),
                receiveNum = t.GetInt32("receiveNum"),
                IsGet = t.GetBoolean("IsGet"),
            };
            if (!dict.TryAdd(key, info)) throw new InvalidDataException($"Key {key} appears twice in 'TaskInfoDic'.");
        }
        return dict;
    }

    // The saved bucket count, so the next save writes it again; a size no save of ours reaches is ignored.
    private static int BucketCount(ClassRecord dict)
    {
        int hashSize = dict.GetInt32("HashSize");
        return hashSize is > 0 and <= MaxBuckets ? hashSize : 0;
    }

    private const int MaxBuckets = 4096;

    // A dictionary that never held entries has no KeyValuePairs member at all.
    private static IEnumerable<ClassRecord> Pairs(ClassRecord dict)
    {
        if (!dict.HasMember("KeyValuePairs")) return [];
        var records = Records(dict.GetArrayRecord("KeyValuePairs"), "KeyValuePairs", allowNull: true);
        var pairs = new List<ClassRecord>(records.Length);
        foreach (var p in records)
        {
            if (p is not ClassRecord c) throw new InvalidDataException("A dictionary entry is missing.");
            RequireGeneric(c.TypeName, SaveTypeNames.PairDefinition, null, null);
            pairs.Add(c);
        }
        return pairs;
    }

    private static SerializationRecord?[] Records(ArrayRecord? a, string member, bool allowNull = false)
    {
        if (a == null)
        {
            if (allowNull) return [];
            throw new InvalidDataException($"Member '{member}' is null.");
        }
        if (a is not SZArrayRecord<SerializationRecord> records) throw new InvalidDataException($"Member '{member}' is not an array of records.");
        return records.GetArray();
    }

    private static void RequireGeneric(TypeName t, string definition, string? arg0, string? arg1 = null)
    {
        bool ok = t.IsConstructedGenericType && string.Equals(t.GetGenericTypeDefinition().FullName, definition, StringComparison.Ordinal);
        if (ok)
        {
            var args = t.GetGenericArguments();
            ok = (arg0 == null || (args.Length > 0 && args[0].FullName == arg0)) && (arg1 == null || (args.Length > 1 && args[1].FullName == arg1));
        }
        if (!ok) throw new InvalidDataException($"The save holds a {t.FullName} where a {definition} was expected.");
    }
}

using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace MergeGarage.Data;

/// <summary>Reads a save file into a player state, accepting only the known record layout.</summary>
/// <remarks>
/// The file is decoded by the safe reader of the object-graph format and its records are mapped onto the
/// player state by name; no type is ever looked up from a name in the file. Anything unexpected (another
/// root type, a slot array of other than 12 entries or a purchase array of other than 50 entries, a collection longer than the state ever holds, a size
/// that disagrees with its array, an element of another type, an enumeration value out of range, a
/// repeated key, a truncated stream) is an <see cref="InvalidDataException"/>. A declared length is checked
/// before anything is made of that size: a run-of-nulls record lets a few bytes declare millions of entries.
/// </remarks>
internal static class PlayerDataReader
{
    /// <summary>The most places the waiting car list's backing array may declare.</summary>
    public const int MaxListCapacity = 4096;

    /// <summary>The most entries a saved dictionary may declare.</summary>
    public const int MaxDictionaryEntries = 4096;

    // Buckets at most double as a dictionary grows, so one within the entry bound has fewer than four times as many.
    private const int MaxBuckets = 4 * MaxDictionaryEntries;

    /// <summary>The largest save file read; one full to every bound above stays well below it.</summary>
    public const int MaxFileBytes = 4 << 20;

    // Our deepest type name is a dictionary's pair array: array, pair, two arguments.
    private static readonly PayloadOptions Options = new() { TypeNameParseOptions = new TypeNameParseOptions { MaxNodes = 8 } };

    public static PlayerData Read(Stream stream)
    {
        try
        {
            if (stream.CanSeek && stream.Length - stream.Position > MaxFileBytes)
                throw new InvalidDataException($"The save file holds {stream.Length - stream.Position} bytes, more than the {MaxFileBytes} a save can take.");
            var root = NrbfDecoder.Decode(stream, Options, leaveOpen: true);
            if (root is not ClassRecord c || !IsNamed(c.TypeName, SaveTypeNames.PlayerData))
                throw new InvalidDataException($"The save holds a {root.TypeName.FullName}, not a {SaveTypeNames.PlayerData}.");
            return Map(c);
        }
        catch (InvalidDataException)
        {
            throw;
        }
        catch (Exception e) // out of memory included: whatever a damaged file makes the decoder throw, the file is what is wrong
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
        RequireMembers(r, ListMembers);
        int size = r.GetInt32("_size");
        var items = Records(r.GetArrayRecord("_items"), "_items", MaxListCapacity);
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
        // A list clears the places it no longer uses: a car past the size means the size is damaged.
        for (int i = size; i < items.Length; i++)
            if (items[i] != null) throw new InvalidDataException($"The waiting car list says {size} cars but place {i} holds one.");
        return list;
    }

    private static readonly string[] ListMembers = ["_items", "_size", "_version"];
    private static readonly string[] DictionaryMembers = ["Version", "Comparer", "HashSize"];
    private static readonly string[] DictionaryWithPairsMembers = [.. DictionaryMembers, "KeyValuePairs"];

    private static Dictionary<int, int> IntIntDictionary(ClassRecord r)
    {
        RequireGeneric(r.TypeName, SaveTypeNames.DictionaryDefinition, SaveTypeNames.Int32, SaveTypeNames.Int32);
        var pairs = Pairs(r, SaveTypeNames.Int32, out int buckets);
        var dict = new Dictionary<int, int>(buckets);
        foreach (var pair in pairs)
        {
            int key = pair.GetInt32("key");
            if (!dict.TryAdd(key, pair.GetInt32("value"))) throw new InvalidDataException($"Key {key} appears twice in 'buyItemDic'.");
        }
        return dict;
    }

    private static Dictionary<int, TaskProgressInfo> TaskDictionary(ClassRecord r)
    {
        RequireGeneric(r.TypeName, SaveTypeNames.DictionaryDefinition, SaveTypeNames.Int32, SaveTypeNames.TaskProgressInfo);
        var pairs = Pairs(r, SaveTypeNames.TaskProgressInfo, out int buckets);
        var dict = new Dictionary<int, TaskProgressInfo>(buckets);
        foreach (var pair in pairs)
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

    // The pairs of a dictionary record, each an integer key and a value of the type named; the saved bucket
    // count comes back so the next save writes it again. A dictionary has its pair array exactly when it has
    // buckets, and never more pairs than buckets: anything else is a damaged record, not an empty dictionary.
    private static List<ClassRecord> Pairs(ClassRecord dict, string valueType, out int buckets)
    {
        buckets = dict.GetInt32("HashSize");
        if (buckets is < 0 or > MaxBuckets) throw new InvalidDataException($"A dictionary says it has {buckets} buckets.");
        RequireMembers(dict, buckets == 0 ? DictionaryMembers : DictionaryWithPairsMembers);
        if (buckets == 0) return [];
        var records = Records(dict.GetArrayRecord("KeyValuePairs"), "KeyValuePairs", MaxDictionaryEntries);
        if (records.Length > buckets) throw new InvalidDataException($"A dictionary holds {records.Length} entries in {buckets} buckets.");
        var pairs = new List<ClassRecord>(records.Length);
        foreach (var p in records)
        {
            if (p is not ClassRecord c) throw new InvalidDataException("A dictionary entry is missing.");
            RequireGeneric(c.TypeName, SaveTypeNames.PairDefinition, SaveTypeNames.Int32, valueType);
            pairs.Add(c);
        }
        return pairs;
    }

    // The elements of an array of records, refused before they are laid out when it declares more than max.
    private static SerializationRecord?[] Records(ArrayRecord? a, string member, int max)
    {
        if (a == null) throw new InvalidDataException($"Member '{member}' is null.");
        if (a is not SZArrayRecord<SerializationRecord> records) throw new InvalidDataException($"Member '{member}' is not an array of records.");
        if (records.Length > max) throw new InvalidDataException($"Member '{member}' declares {records.Length} entries, more than the {max} a save holds.");
        return records.GetArray();
    }

    // A collection record has exactly the members its type writes: one missing or renamed would lose entries.
    private static void RequireMembers(ClassRecord r, string[] names)
    {
        if (r.MemberNames.Count() != names.Length || !names.All(r.HasMember))
            throw new InvalidDataException($"A {r.TypeName.FullName} has the members {string.Join(", ", r.MemberNames)}, not {string.Join(", ", names)}.");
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

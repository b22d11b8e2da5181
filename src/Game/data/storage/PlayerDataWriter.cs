/*
 * Serializes one PlayerData into a byte array through NrbfWriter, in the layout that
 * PlayerDataReader accepts. Serialize makes a fresh writer for each save, and WriteGraph writes
 * the header, the library and the root object, then drains a queue of objects that were so far
 * only referred to. The static member tables declare the class layouts while the values are
 * written by hand in the same order, so the two must change together. Ids come from one counter,
 * and the writer remembers which layouts and strings it has written so that later records can
 * point back to them.
 */
namespace MergeGarage.Data;

/// <summary>Turns a player state into the bytes of a save file, laid out as the framework's serializer did.</summary>
/// <remarks>
/// Runs on the main thread so the saved bytes are one consistent moment of the state. Reference members
/// (arrays, dictionaries, the list, the speed-up) are written after the object that refers to them, in
/// the order they were met; strings and enumerations are written in place.
/// </remarks>
internal sealed class PlayerDataWriter
{
    /// <summary>
    /// Id 1 is the root and 2 the library, so the counter for everything else starts at 3.
    /// </summary>
    private const int LibraryId = 2;

    private readonly NrbfWriter w;
    private readonly Queue<(int Id, Action<int> Write)> pending = new();
    /// <summary>
    /// Maps a layout key, usually the class name, to the id of the record that declared the layout;
    /// that id is negative when the first record was a value written in place.
    /// </summary>
    private readonly Dictionary<string, int> metadata = new(StringComparer.Ordinal);
    /// <summary>
    /// Positive and negative ids share this counter, so no number is used twice, not even with the
    /// opposite sign.
    /// </summary>
    private int nextId = LibraryId + 1;

    private PlayerDataWriter(Stream output) => w = new NrbfWriter(output);

    /// <summary>The whole save file for <paramref name="data"/>.</summary>
    public static byte[] Serialize(PlayerData data)
    {
        using var ms = new MemoryStream(4096);
        new PlayerDataWriter(ms).WriteGraph(data);
        return ms.ToArray();
    }

    /// <summary>
    /// Values carry no names in the stream: the nth entry here describes the nth value WriteGraph
    /// writes. A new member needs an entry here, a write at the same position there and a lookup by
    /// the same name in PlayerDataReader.Map.
    /// </summary>
    private static readonly NrbfMember[] PlayerMembers =
    [
        NrbfMember.Prim("nOwnMoney", NrbfPrimitive.Decimal),
        NrbfMember.Prim("iOwnDiamond", NrbfPrimitive.Int32),
        NrbfMember.Prim("iOwnDaiBi", NrbfPrimitive.Decimal),
        NrbfMember.Prim("iCurUsedCarId", NrbfPrimitive.Int32),
        NrbfMember.Prim("m_iMaxLockedCarId", NrbfPrimitive.Int32),
        NrbfMember.Prim("iMapLevel", NrbfPrimitive.Int32),
        NrbfMember.Cls("iGuideId", SaveTypeNames.GuideEnum, LibraryId),
        NrbfMember.Prim("MapFailCount", NrbfPrimitive.Int32),
        NrbfMember.PrimArray("curItemCarId", NrbfPrimitive.Int32),
        NrbfMember.PrimArray("buyCarsNum", NrbfPrimitive.Int32),
        NrbfMember.Sys("buyItemDic", SaveTypeNames.IntIntDictionary),
        NrbfMember.Sys("TaskInfoDic", SaveTypeNames.IntTaskDictionary),
        NrbfMember.Prim("everyDayTask", NrbfPrimitive.DateTime),
        NrbfMember.Prim("signInTime", NrbfPrimitive.DateTime),
        NrbfMember.Prim("signInDays", NrbfPrimitive.Int32),
        NrbfMember.Prim("SpinRewardNum", NrbfPrimitive.Int32),
        NrbfMember.Prim("SpinTimeStamp", NrbfPrimitive.DateTime),
        NrbfMember.Cls("speedUp", SaveTypeNames.SpeedUp, LibraryId),
        NrbfMember.Sys("CacheCarDataList", SaveTypeNames.CacheCarList),
        NrbfMember.Cls("curLanguage", SaveTypeNames.E_language, LibraryId),
        NrbfMember.Prim("AdvScore", NrbfPrimitive.Int32),
        NrbfMember.Prim("MapLevelComplete", NrbfPrimitive.Int32),
        NrbfMember.Prim("_LastOffLineTime", NrbfPrimitive.DateTime),
        NrbfMember.Prim("_RankScoreTime", NrbfPrimitive.Int64),
        NrbfMember.Prim("SettingFlag", NrbfPrimitive.Byte),
        NrbfMember.Prim("fFreeGetCarTime", NrbfPrimitive.Single),
        NrbfMember.Prim("FreeBonusTime", NrbfPrimitive.Single),
        NrbfMember.Prim("Money5Time", NrbfPrimitive.Single),
        NrbfMember.Prim("ShowFreeBonusTime", NrbfPrimitive.Single),
        NrbfMember.Prim("FreeGetCoinTime", NrbfPrimitive.Int32),
        NrbfMember.Prim("FreeGetCoinNum", NrbfPrimitive.Int32),
        NrbfMember.Prim("LastFreeUpgrade", NrbfPrimitive.Single),
        NrbfMember.Prim("SpinFreeTime", NrbfPrimitive.Single),
        NrbfMember.Prim("m_iPlayerLv", NrbfPrimitive.Int32),
        NrbfMember.Prim("iPlayerExp", NrbfPrimitive.Int32),
        NrbfMember.Prim("isShowAirDrop", NrbfPrimitive.Boolean),
        NrbfMember.Prim("isAppraise", NrbfPrimitive.Boolean),
        NrbfMember.Prim("fMaxHistorySpeed", NrbfPrimitive.Single),
        NrbfMember.Prim("fLastSpeed", NrbfPrimitive.Single),
        NrbfMember.Prim("iCurEndlessNum", NrbfPrimitive.Int32),
        NrbfMember.Prim("m_iMaxEndlessDistance", NrbfPrimitive.Single),
        NrbfMember.Prim("NewLastFreeUpgrade", NrbfPrimitive.Int64),
        NrbfMember.Prim("LastRequestMapLevelRankDataTime", NrbfPrimitive.Int64),
        NrbfMember.Prim("LastRequestEndLessRankDataTime", NrbfPrimitive.Int64),
        NrbfMember.Str("sPlayerName"),
        NrbfMember.Str("sPlayerID"),
        NrbfMember.Prim("iAdCoin", NrbfPrimitive.Int32),
        NrbfMember.Prim("join_count", NrbfPrimitive.Int32),
        NrbfMember.Prim("iMatchMapLevel", NrbfPrimitive.Int32),
        NrbfMember.Prim("IsCompleteTrashGuide", NrbfPrimitive.Boolean),
        NrbfMember.Prim("MultiMapFailCount", NrbfPrimitive.Int32),
        NrbfMember.Prim("IsShowGuideMatchFightPanel", NrbfPrimitive.Boolean),
    ];

    /// <summary>The member names of the player state in save order.</summary>
    public static IEnumerable<string> PlayerMemberNames => PlayerMembers.Select(m => m.Name);

    private static readonly NrbfMember[] EnumMembers = [NrbfMember.Prim(SaveTypeNames.EnumValue, NrbfPrimitive.Int32)];
    private static readonly NrbfMember[] SpeedUpMembers = [NrbfMember.Prim("mult", NrbfPrimitive.Int32), NrbfMember.Prim("durationTime", NrbfPrimitive.Single)];
    private static readonly NrbfMember[] CacheCarMembers =
    [
        NrbfMember.Prim("carId", NrbfPrimitive.Int32),
        NrbfMember.Cls("BoxType", SaveTypeNames.CarBoxType, LibraryId),
        NrbfMember.Prim("IsOpen", NrbfPrimitive.Boolean),
    ];
    private static readonly NrbfMember[] TaskMembers =
    [
        NrbfMember.Prim("taskID", NrbfPrimitive.Int32),
        NrbfMember.Prim("taskType", NrbfPrimitive.Int32),
        NrbfMember.Prim("taskSubType", NrbfPrimitive.Int32),
        NrbfMember.Prim("condition", NrbfPrimitive.Int32),
        NrbfMember.Prim("targetNum", NrbfPrimitive.Int32),
        NrbfMember.Prim("currentNum", NrbfPrimitive.Int32),
        NrbfMember.Prim("receiveNum", NrbfPrimitive.Int32),
        NrbfMember.Prim("IsGet", NrbfPrimitive.Boolean),
    ];
    private static readonly NrbfMember[] ListMembers =
    [
        NrbfMember.Cls("_items", SaveTypeNames.CacheCarData + "[]", LibraryId),
        NrbfMember.Prim("_size", NrbfPrimitive.Int32),
        NrbfMember.Prim("_version", NrbfPrimitive.Int32),
    ];
    private static readonly NrbfMember[] IntIntPairMembers = [NrbfMember.Prim("key", NrbfPrimitive.Int32), NrbfMember.Prim("value", NrbfPrimitive.Int32)];
    private static readonly NrbfMember[] IntTaskPairMembers = [NrbfMember.Prim("key", NrbfPrimitive.Int32), NrbfMember.Cls("value", SaveTypeNames.TaskProgressInfo, LibraryId)];

    private void WriteGraph(PlayerData d)
    {
        const int rootId = 1;
        w.Header(rootId);
        w.Library(LibraryId, SaveTypeNames.Library);
        Class(rootId, SaveTypeNames.PlayerData, PlayerMembers, LibraryId);
        // Swapping two writes of the same type would swap their values unnoticed, and a write of
        // another width would shift everything after it.
        w.Value(d.nOwnMoney);
        w.Value(d.iOwnDiamond);
        w.Value(d.iOwnDaiBi);
        w.Value(d.iCurUsedCarId);
        w.Value(d.m_iMaxLockedCarId);
        w.Value(d.iMapLevel);
        Enum(SaveTypeNames.GuideEnum, (int)d.iGuideId);
        w.Value(d.MapFailCount);
        // Only the reference is written here. With every reference set and the two names separate
        // objects, the ids run -3 for iGuideId, 4 and 5 for the arrays, 6 and 7 for the
        // dictionaries, 8 for speedUp, 9 for the list, -10 for curLanguage, and 11 and 12 for the
        // names.
        Later(d.curItemCarId, id => w.Int32Array(id, d.curItemCarId));
        Later(d.buyCarsNum, id => w.Int32Array(id, d.buyCarsNum));
        Later(d.buyItemDic, id => IntIntDictionary(id, d.buyItemDic));
        Later(d.TaskInfoDic, id => IntTaskDictionary(id, d.TaskInfoDic));
        w.Value(d.everyDayTask);
        w.Value(d.signInTime);
        w.Value(d.signInDays);
        w.Value(d.SpinRewardNum);
        w.Value(d.SpinTimeStamp);
        var speedUp = d.speedUp;
        Later(speedUp, id =>
        {
            Class(id, SaveTypeNames.SpeedUp, SpeedUpMembers, LibraryId);
            w.Value(speedUp!.mult);
            w.Value(speedUp.durationTime);
        });
        Later(d.CacheCarDataList, id => CacheCarList(id, d.CacheCarDataList!));
        Enum(SaveTypeNames.E_language, (int)d.curLanguage);
        w.Value(d.AdvScore);
        w.Value(d.MapLevelComplete);
        w.Value(d._LastOffLineTime);
        w.Value(d._RankScoreTime);
        w.Value(d.SettingFlag);
        w.Value(d.fFreeGetCarTime);
        w.Value(d.FreeBonusTime);
        w.Value(d.Money5Time);
        w.Value(d.ShowFreeBonusTime);
        w.Value(d.FreeGetCoinTime);
        w.Value(d.FreeGetCoinNum);
        w.Value(d.LastFreeUpgrade);
        w.Value(d.SpinFreeTime);
        w.Value(d.m_iPlayerLv);
        w.Value(d.iPlayerExp);
        w.Value(d.isShowAirDrop);
        w.Value(d.isAppraise);
        w.Value(d.fMaxHistorySpeed);
        w.Value(d.fLastSpeed);
        w.Value(d.iCurEndlessNum);
        w.Value(d.m_iMaxEndlessDistance);
        w.Value(d.NewLastFreeUpgrade);
        w.Value(d.LastRequestMapLevelRankDataTime);
        w.Value(d.LastRequestEndLessRankDataTime);
        String(d.sPlayerName);
        String(d.sPlayerID);
        w.Value(d.iAdCoin);
        w.Value(d.join_count);
        w.Value(d.iMatchMapLevel);
        w.Value(d.IsCompleteTrashGuide);
        w.Value(d.MultiMapFailCount);
        w.Value(d.IsShowGuideMatchFightPanel);

        // Callbacks may queue more: the car list queues its array, and the array queues its cars.
        // The loop therefore tests the count each time, as an enumeration would fail once the
        // queue changed.
        while (pending.Count > 0)
        {
            var (id, write) = pending.Dequeue();
            write(id);
        }
        w.End();
    }

    // A reference member: a reference now, the object once the current one is done; null in place.
    private void Later(object? value, Action<int> write)
    {
        // Null spends no id and leaves previous alone. The reader accepts it for speedUp and
        // CacheCarDataList but refuses it for the arrays and dictionaries of the player state.
        if (value == null)
        {
            w.Null();
            return;
        }
        // The id is fixed here, not when the object is written, so the order of the Later calls
        // decides the numbering.
        int id = nextId++;
        previous = value;
        w.Reference(id);
        pending.Enqueue((id, write));
    }

    // The framework's serializer spent an id on every reference object it met, a repeated one included,
    // except when it met the same object twice in a row; matching that keeps our ids equal to its ids.
    private object? previous;

    // A string object met again is a reference to its first record, as the framework's serializer wrote it.
    private void String(string? value)
    {
        if (value == null)
        {
            w.Null();
            return;
        }
        if (strings.TryGetValue(value, out int first))
        {
            // If sPlayerName and sPlayerID are the same object, it is still previous at the second
            // call and no id is spent; had another object come between, one number would be
            // skipped.
            if (!ReferenceEquals(value, previous)) nextId++;
            previous = value;
            w.Reference(first);
            return;
        }
        int id = nextId++;
        previous = value;
        strings[value] = id;
        w.String(id, value);
    }

    /// <summary>
    /// Compares by identity, so two separate string objects with equal text get a record each.
    /// </summary>
    private readonly Dictionary<string, int> strings = new(ReferenceEqualityComparer.Instance);

    // Value types written in place get negative ids, as the framework's serializer gave them.
    private void Enum(string name, int value)
    {
        // The value is a class record of one integer, nested in its owner; it spends an id but
        // leaves previous unchanged, so it does not break a run of the same object.
        Class(-(nextId++), name, EnumMembers, LibraryId);
        w.Value(value);
    }

    // The first record of a class carries its member layout; later ones point back to it.
    private void Class(int id, string name, NrbfMember[] members, int? libraryId)
    {
        // The key is the name alone, so one name must come with the same members each time. For
        // two cars, the first BoxType declares the CarBoxType layout and the second names that
        // record's negative id instead.
        if (metadata.TryGetValue(name, out int first))
        {
            w.ClassWithIdHeader(id, first);
            return;
        }
        metadata[name] = id;
        w.ClassHeader(id, name, members, libraryId);
    }

    private void CacheCarList(int id, List<CacheCarData> list)
    {
        Class(id, SaveTypeNames.CacheCarList, ListMembers, null);
        var items = list.ToArray();
        // The backing array is written at its full capacity: 5 cars in a list of capacity 8 give a
        // declared length of 8, five references and a run of 3 nulls, and the reader then builds a
        // list of capacity 8 again.
        int capacity = list.Capacity;
        Later(items, arrayId =>
        {
            w.ClassArrayHeader(arrayId, capacity, NrbfBinaryType.Class, SaveTypeNames.CacheCarData, LibraryId);
            foreach (var car in items)
            {
                Later(car, carId =>
                {
                    Class(carId, SaveTypeNames.CacheCarData, CacheCarMembers, LibraryId);
                    w.Value(car.carId);
                    Enum(SaveTypeNames.CarBoxType, (int)car.BoxType);
                    w.Value(car.IsOpen);
                });
            }
            // The entries must add up to the declared length, or a reader would take the records
            // that follow as elements.
            if (capacity > items.Length) w.Nulls(capacity - items.Length);
        });
        // This is _size, and the next write is _version, which also gets the number of cars. Both
        // follow the _items reference directly because the array itself is only queued.
        w.Value(items.Length);
        w.Value(items.Length);
    }

    private void IntIntDictionary(int id, Dictionary<int, int> dict) =>
        IntKeyDictionary(id, dict, SaveTypeNames.IntIntDictionary, SaveTypeNames.IntIntPair, IntIntPairMembers, w.Value);

    /// <summary>
    /// Each pair holds only a reference; the tasks follow once the pair array is complete, in pair
    /// order.
    /// </summary>
    private void IntTaskDictionary(int id, Dictionary<int, TaskProgressInfo> dict) =>
        IntKeyDictionary(id, dict, SaveTypeNames.IntTaskDictionary, SaveTypeNames.IntTaskPair, IntTaskPairMembers, task =>
            Later(task, taskId =>
            {
                Class(taskId, SaveTypeNames.TaskProgressInfo, TaskMembers, LibraryId);
                w.Value(task.taskID);
                w.Value(task.taskType);
                w.Value(task.taskSubType);
                w.Value(task.condition);
                w.Value(task.targetNum);
                w.Value(task.currentNum);
                w.Value(task.receiveNum);
                w.Value(task.IsGet);
            }));

    // The dictionary record, then its pair array: each pair a key and the value written by writeValue.
    private void IntKeyDictionary<TValue>(int id, Dictionary<int, TValue> dict, string name, string pairName, NrbfMember[] pairMembers, Action<TValue> writeValue)
    {
        var pairs = dict.ToArray();
        // EnsureCapacity(0) asks for no growth and just returns the present capacity, which is the
        // bucket count. With 4 pairs in 7 buckets, Version is 4, HashSize is 7 and the array has 4
        // pairs; a dictionary without buckets stops here with no array.
        if (!DictionaryHeader(id, name, pairName, pairs.Length, dict.EnsureCapacity(0))) return;
        Later(pairs, arrayId =>
        {
            w.ClassArrayHeader(arrayId, pairs.Length, NrbfBinaryType.SystemClass, pairName, null);
            foreach (var p in pairs)
            {
                // A pair is a value type, so it lies inside the array under a negative id, and
                // only the first one carries the member layout.
                Class(-(nextId++), pairName, pairMembers, null);
                w.Value(p.Key);
                writeValue(p.Value);
            }
        });
    }

    // Version, Comparer, HashSize and, once the dictionary has buckets, KeyValuePairs (then possibly empty).
    // HashSize is the bucket count: the framework's dictionary grew by the same primes as ours does.
    // True when the pairs follow.
    private bool DictionaryHeader(int id, string name, string pairName, int count, int hashSize)
    {
        // Buckets, not entries, decide: a dictionary that was emptied keeps its buckets and still
        // writes a pair array, of length 0. The reader demands the pair member exactly when
        // HashSize is not zero.
        bool hasPairs = hashSize > 0;
        NrbfMember[] members = hasPairs
            ? [NrbfMember.Prim("Version", NrbfPrimitive.Int32), NrbfMember.Sys("Comparer", SaveTypeNames.IntComparer), NrbfMember.Prim("HashSize", NrbfPrimitive.Int32), NrbfMember.Sys("KeyValuePairs", pairName + "[]")]
            : [NrbfMember.Prim("Version", NrbfPrimitive.Int32), NrbfMember.Sys("Comparer", SaveTypeNames.IntComparer), NrbfMember.Prim("HashSize", NrbfPrimitive.Int32)];
        // A dictionary with and one without buckets have different layouts, so they never share metadata.
        string metadataKey = hasPairs ? name : name + "#empty";
        if (metadata.TryGetValue(metadataKey, out int first)) w.ClassWithIdHeader(id, first);
        else
        {
            metadata[metadataKey] = id;
            w.ClassHeader(id, name, members, null);
        }
        // This is the Version member; the reader checks that it is present but does not use its
        // value.
        w.Value(count);
        // Both dictionaries share the one default comparer of the integer keys, as the framework's did.
        if (comparerId != 0)
        {
            // When the first dictionary has no buckets, nothing is met between its comparer and
            // the second one's, so no id is spent; otherwise its pair array came between and one
            // is.
            if (!ReferenceEquals(previous, Comparer)) nextId++;
            previous = Comparer;
            w.Reference(comparerId);
        }
        else
        {
            Later(Comparer, id => Class(id, SaveTypeNames.IntComparer, [], null));
            comparerId = nextId - 1;
        }
        w.Value(hashSize);
        return hasPairs;
    }

    /// <summary>
    /// Only its identity matters: Later and the test against previous need an object for the
    /// comparer, whose own record has no members.
    /// </summary>
    private static readonly object Comparer = new();
    /// <summary>
    /// 0 means not written yet; it cannot be a real id, since the counter starts at 3.
    /// </summary>
    private int comparerId;
}

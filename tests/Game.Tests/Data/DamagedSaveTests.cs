using System.Buffers.Binary;
using System.Text;
using Engine.Hosting;
using MergeGarage.Data;
using Tools;

namespace Game.Tests.Data;

/// <summary>
/// Saves damaged on purpose, made from a real one: each is refused without building what it declares, kept
/// aside, and the backup serves.
/// </summary>
public class DamagedSaveTests
{
    // A refused load of a few-kilobyte file needs well under a megabyte; expanding a declared length does not fit.
    private const long MaxLoadBytes = 64L << 20;

    private static PlayerData State(decimal money)
    {
        var d = new PlayerData { nOwnMoney = money };
        d.buyItemDic[1234567] = 1;
        d.buyItemDic[7654321] = 2;
        d.TaskInfoDic[5] = new TaskProgressInfo { taskID = 5, currentNum = 3 };
        var car = new CacheCarData();
        car.Init(3, CarBoxType.Type03, false);
        d.CacheCarDataList = new List<CacheCarData>(4) { car }; // four places: one car, then a run of three nulls
        return d;
    }

    private static string SavePath(HeadlessHost host) => Path.Combine(host.DataFolder, "PlayerData.data");

    private static (PlayerData State, long Allocated) Load()
    {
        var d = new PlayerData();
        long before = GC.GetAllocatedBytesForCurrentThread();
        StorageTool.LoadClassFromLocal(ref d);
        return (d, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // ---- finding the parts of a save ----

    // A string as the format writes it: its length, then its bytes.
    private static byte[] Prefixed(string s)
    {
        using var ms = new MemoryStream();
        using (var w = new BinaryWriter(ms, new UTF8Encoding(false), leaveOpen: true)) w.Write(s);
        return ms.ToArray();
    }

    private static int Find(byte[] b, byte[] pattern, int from = 0)
    {
        int at = b.AsSpan(from).IndexOf(pattern);
        Assert.True(at >= 0, "The save no longer has the part a damage case changes.");
        return from + at;
    }

    private static byte[] Int(int v)
    {
        var b = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(b, v);
        return b;
    }

    private static byte[] Put(byte[] b, int at, int v)
    {
        Int(v).CopyTo(b, at);
        return b;
    }

    private static int Get(byte[] b, int at) => BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(at));

    private static byte[] Splice(byte[] b, int at, int remove, byte[] insert) => [.. b[..at], .. insert, .. b[(at + remove)..]];

    // The car list's backing array: a class array whose length precedes its element type.
    private static int CarArrayLength(byte[] b) => Find(b, [0x04, .. Prefixed(SaveTypeNames.CacheCarData), 2, 0, 0, 0]) - 4;

    // The list record's values follow its member types: the array reference, then _size.
    private static int ListSize(byte[] b)
    {
        byte[] types = [.. Prefixed(SaveTypeNames.CacheCarData + "[]"), 2, 0, 0, 0, 0x08, 0x08];
        return Find(b, types) + types.Length + 5;
    }

    // The pair array of the number dictionary: its length precedes its element type, a system class.
    private static int PairArrayLength(byte[] b) => Find(b, [0x03, .. Prefixed(SaveTypeNames.IntIntPair)]) - 4;

    // The number dictionary's values follow its member types: Version, the comparer reference, then HashSize.
    private static int HashSize(byte[] b)
    {
        byte[] types = [0x08, .. Prefixed(SaveTypeNames.IntIntPair + "[]")];
        return Find(b, types) + types.Length + 4 + 5;
    }

    private static byte[] Flip(byte[] b, int at, int bit)
    {
        b[at] ^= (byte)(1 << bit);
        return b;
    }

    public static TheoryData<string> Damages => new()
    {
        "huge car list", "car list one over its bound", "huge pair array",
        "misnamed pair array", "pairs without buckets", "negative buckets", "fewer buckets than pairs", "buckets past their bound",
        "car of another type", "pair of another type", "slots of another type",
        "negative list size", "list size past its places", "car past the list size",
        "cut in the header", "cut a third in", "cut halfway", "cut before the end",
        "flipped bit in the list size", "flipped bit in the pair array length", "flipped bit in a record kind",
        "padded past the file bound",
        "slot and purchase arrays swapped", "purchase counts read from the slots",
    };

    // The integer array of a length: its record kind, object id, length and element type; the id is returned.
    private static int IntArrayId(byte[] b, int length)
    {
        for (int at = Find(b, [.. Int(length), 0x08]); ; at = Find(b, [.. Int(length), 0x08], at + 1))
            if (b[at - 5] == 0x0F) return Get(b, at - 4);
    }

    // The two adjacent references of the state to the slots' and the purchase counts' arrays.
    private static int ArrayReferences(byte[] b) =>
        Find(b, [0x09, .. Int(IntArrayId(b, PlayerData.SlotCount)), 0x09, .. Int(IntArrayId(b, PlayerData.BuyCountLength))]);

    private static byte[] Damage(string kind, byte[] good)
    {
        var b = (byte[])good.Clone();
        switch (kind)
        {
            case "huge car list":
            case "car list one over its bound":
            {
                // Five bytes of a run of nulls fill the declared places; the file stays the same size.
                int places = kind == "huge car list" ? 100_000_000 : PlayerDataReader.MaxListCapacity + 1;
                int at = CarArrayLength(b);
                int nulls = Find(b, [0x0D, 0x03], at);
                return Splice(Put(b, at, places), nulls, 2, [0x0E, .. Int(places - 1)]);
            }
            case "huge pair array":
            {
                const int pairs = 100_000_000;
                int at = PairArrayLength(b);
                int last = Find(b, [.. Int(7654321), .. Int(2)]) + 8;
                return Splice(Put(b, at, pairs), last, 0, [0x0E, .. Int(pairs - 2)]);
            }
            case "misnamed pair array":
                b[Find(b, Encoding.ASCII.GetBytes("KeyValuePairs")) + 12] = (byte)'z';
                return b;
            case "pairs without buckets": return Put(b, HashSize(b), 0);
            case "negative buckets": return Put(b, HashSize(b), -3);
            case "fewer buckets than pairs": return Put(b, HashSize(b), 1);
            case "buckets past their bound": return Put(b, HashSize(b), int.MaxValue);
            case "car of another type":
                b[Find(b, [.. Prefixed(SaveTypeNames.CacheCarData), 3, 0, 0, 0]) + 12] = (byte)'X';
                return b;
            case "pair of another type":
            {
                // The second type argument of the pair record turns from Int32 into Int64, its value still an int.
                int name = Find(b, [.. Prefixed(SaveTypeNames.IntIntPair), 2, 0, 0, 0]);
                int arg = name + Prefixed(SaveTypeNames.IntIntPair).Length - SaveTypeNames.IntIntPair.Length + SaveTypeNames.IntIntPair.LastIndexOf("Int32", StringComparison.Ordinal);
                b[arg + 3] = (byte)'6';
                b[arg + 4] = (byte)'4';
                return b;
            }
            case "slots of another type":
                b[Find(b, [12, 0, 0, 0, 0x08]) + 4] = 0x0B; // twelve floats in place of twelve ints
                return b;
            case "negative list size": return Put(b, ListSize(b), -1);
            case "list size past its places": return Put(b, ListSize(b), 5);
            case "car past the list size": return Put(b, ListSize(b), 0);
            case "cut in the header": return b[..9];
            case "cut a third in": return b[..(b.Length / 3)];
            case "cut halfway": return b[..(b.Length / 2)];
            case "cut before the end": return b[..^1];
            case "flipped bit in the list size": return Flip(b, ListSize(b), 6);
            case "flipped bit in the pair array length": return Flip(b, PairArrayLength(b) + 3, 6);
            case "flipped bit in a record kind": return Flip(b, Find(b, [0x05, 1, 0, 0, 0]), 1);
            case "padded past the file bound": return [.. b, .. new byte[PlayerDataReader.MaxFileBytes]];
            case "slot and purchase arrays swapped":
            {
                int at = ArrayReferences(b);
                int slots = Get(b, at + 1), buys = Get(b, at + 6);
                return Put(Put(b, at + 1, buys), at + 6, slots);
            }
            case "purchase counts read from the slots":
            {
                // Twelve values taken as purchase counts: a shorter array is not a save any build wrote.
                int at = ArrayReferences(b);
                return Put(b, at + 6, Get(b, at + 1));
            }
        }
        throw new ArgumentException(kind);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_kept_aside_without_building_it_and_the_backup_serves(string kind)
    {
        using var host = GameTestHost.Create();
        var good = PlayerDataWriter.Serialize(State(222));
        var backup = PlayerDataWriter.Serialize(State(111));
        var bad = Damage(kind, good);
        Assert.NotEqual(good, bad);
        File.WriteAllBytes(SavePath(host) + ".bak", backup);
        File.WriteAllBytes(SavePath(host), bad);

        var (loaded, allocated) = Load();

        Assert.InRange(allocated, 0, MaxLoadBytes);
        Assert.Equal(backup, PlayerDataWriter.Serialize(loaded));
        Assert.Equal(bad, File.ReadAllBytes(Assert.Single(Directory.GetFiles(host.DataFolder, "PlayerData.data.bad-*"))));
    }

    [Fact]
    public void Collections_filled_to_their_bounds_still_load()
    {
        using var host = GameTestHost.Create();
        var d = State(1);
        d.CacheCarDataList!.Capacity = PlayerDataReader.MaxListCapacity;
        for (int i = 0; i < PlayerDataReader.MaxDictionaryEntries; i++) d.TaskInfoDic[i] = new TaskProgressInfo { taskID = i };
        var bytes = PlayerDataWriter.Serialize(d);
        Assert.Equal(bytes, PlayerDataWriter.Serialize(PlayerDataReader.Read(new MemoryStream(bytes))));
    }

    // One random change to a save: a flipped bit, a cut, or two spans of it swapped.
    private static byte[] Mutate(byte[] good)
    {
        var b = (byte[])good.Clone();
        switch (RandomSource.Range(0, 3))
        {
            case 0:
                return Flip(b, RandomSource.Range(0, b.Length), RandomSource.Range(0, 8));
            case 1:
                return b[..RandomSource.Range(0, b.Length)];
            default:
                int length = RandomSource.Range(1, 65);
                int first = RandomSource.Range(0, b.Length - 2 * length);
                int second = RandomSource.Range(first + length, b.Length - length + 1);
                good.AsSpan(second, length).CopyTo(b.AsSpan(first));
                good.AsSpan(first, length).CopyTo(b.AsSpan(second));
                return b;
        }
    }

    [Fact]
    public void A_mutated_save_loads_as_a_whole_state_or_falls_back_to_the_backup()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        var good = PlayerDataWriter.Serialize(State(222));
        var backup = PlayerDataWriter.Serialize(State(111));
        string path = SavePath(host);
        RandomSource.Seed(20260304);
        int refused = 0, read = 0;
        for (int i = 0; i < 400; i++)
        {
            var bad = Mutate(good);
            File.WriteAllBytes(path + ".bak", backup);
            File.WriteAllBytes(path, bad);

            var (loaded, allocated) = Load();

            Assert.InRange(allocated, 0, MaxLoadBytes);
            var again = PlayerDataWriter.Serialize(loaded);
            if (File.Exists(path))
            {
                // Read from the changed file itself: what came back is a state that saves and reads back as it is.
                if (bad.AsSpan().SequenceEqual(good)) Assert.Equal(good, again);
                Assert.Equal(again, PlayerDataWriter.Serialize(PlayerDataReader.Read(new MemoryStream(again))));
                read++;
            }
            else
            {
                Assert.Equal(backup, again);
                string aside = Assert.Single(Directory.GetFiles(host.DataFolder, "PlayerData.data.bad-*"));
                Assert.Equal(bad, File.ReadAllBytes(aside));
                File.Delete(aside);
                refused++;
            }
        }
        Assert.True(refused > 0 && read > 0, $"{refused} refused and {read} read: the changes should reach both outcomes.");
    }
}

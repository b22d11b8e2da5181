/*
 * Checks how the player state is saved to and loaded from disk, including what happens when a file
 * is bad, missing or half written. SaveData takes the state at once and leaves the writing to a
 * background writer, which fills a .tmp file and then renames it, keeping the previous save as
 * .bak. Small helpers save and wait, load into a fresh state, and make bad files. Tests that must
 * act in the middle of a write set StorageTool.AfterTempWritten, a static hook that runs before
 * the rename.
 */
using System.Buffers.Binary;
using Engine.Hosting;
using MergeGarage.Data;
using Tools;

namespace Game.Tests.Data;

public class StorageToolTests
{
    private static string SavePath(HeadlessHost host) => Path.Combine(host.DataFolder, "PlayerData.data");

    /// <summary>
    /// Writing goes on in the background, so the files may be looked at only after this wait. The
    /// wait also succeeds when the write itself failed, as the rename test shows.
    /// </summary>
    private static PlayerData Saved(HeadlessHost host, decimal money)
    {
        var d = new PlayerData { nOwnMoney = money };
        d.SaveData();
        Assert.True(StorageTool.WaitForPendingSaves(TimeSpan.FromSeconds(5)));
        return d;
    }

    /// <summary>
    /// A fresh state holds 20000 gold, so a result of 20000 means that nothing was loaded.
    /// </summary>
    private static PlayerData Load()
    {
        var d = new PlayerData();
        StorageTool.LoadClassFromLocal(ref d);
        return d;
    }

    [Fact]
    public void A_first_load_without_a_file_keeps_the_defaults_and_the_first_save_creates_it()
    {
        using var host = GameTestHost.Create();
        var d = new PlayerData { nOwnMoney = 1 };
        var before = d;
        StorageTool.LoadClassFromLocal(ref d);
        // With no file the caller's object must stay in place, not be swapped for a new one.
        Assert.Same(before, d);
        Saved(host, 77);
        Assert.True(File.Exists(SavePath(host)));
        Assert.False(File.Exists(SavePath(host) + ".bak"));
        Assert.Equal(77m, Load().nOwnMoney);
    }

    [Fact]
    public void Each_save_keeps_the_previous_file_as_backup()
    {
        using var host = GameTestHost.Create();
        Saved(host, 1);
        var first = File.ReadAllBytes(SavePath(host));
        Saved(host, 2);
        Assert.Equal(first, File.ReadAllBytes(SavePath(host) + ".bak"));
        Assert.Equal(2m, Load().nOwnMoney);
    }

    /// <summary>Ways a save file goes bad; each returns the bad bytes made from a good save.</summary>
    public static TheoryData<string> BadFiles => new() { "truncated", "empty", "garbage", "wrong root", "13 slots", "51 counts", "guide out of range", "box out of range", "duplicate key" };

    private static byte[] Bad(string kind)
    {
        var d = new PlayerData();
        d.buyItemDic[1234567] = 1;
        d.buyItemDic[7654321] = 2;
        var car = new CacheCarData();
        car.Init(3, CarBoxType.Type03, false);
        d.CacheCarDataList = [car];
        // The first switch spoils the state before it is written, the second spoils finished
        // bytes. A kind found only in the first reaches the plain return at the end.
        switch (kind)
        {
            // One slot more than the 12 and 50 a new state has. The writer accepts these, so it is
            // the reader that has to refuse them.
            case "13 slots": d.curItemCarId = new int[13]; break;
            case "51 counts": d.buyCarsNum = new int[51]; break;
            case "guide out of range": d.iGuideId = (GuideEnum)42; break;
            case "box out of range": car.BoxType = (CarBoxType)5; break;
        }
        var bytes = PlayerDataWriter.Serialize(d);
        switch (kind)
        {
            case "truncated": return bytes[..(bytes.Length / 2)];
            case "empty": return [];
            case "garbage": return Enumerable.Range(0, 300).Select(i => (byte)(i * 37)).ToArray();
            case "wrong root":
                var text = System.Text.Encoding.ASCII.GetBytes("PlayerData");
                int at = bytes.AsSpan().IndexOf(text);
                // Offset 9 is the last of the ten letters, so the name becomes PlayerDatX with its
                // length unchanged and the record around it stays intact.
                bytes[at + 9] = (byte)'X';
                return bytes;
            case "duplicate key":
                Span<byte> second = stackalloc byte[4], first = stackalloc byte[4];
                BinaryPrimitives.WriteInt32LittleEndian(second, 7654321);
                BinaryPrimitives.WriteInt32LittleEndian(first, 1234567);
                // 7654321 is overwritten with 1234567, so both entries carry the same key while
                // the count still says two.
                first.CopyTo(bytes.AsSpan(bytes.AsSpan().IndexOf(second)));
                return bytes;
        }
        return bytes;
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_is_kept_aside_and_the_backup_restores_the_state(string kind)
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        // After two saves the backup holds 111 and the main file 222. The main file is then
        // overwritten, so getting 111 shows that the backup was read.
        Saved(host, 111);
        Saved(host, 222);
        var bad = Bad(kind);
        File.WriteAllBytes(SavePath(host), bad);
        var d = Load();
        Assert.Equal(111m, d.nOwnMoney);
        Assert.Contains(log.Entries, e => e.Channel == LogChannel.Console && e.Message.StartsWith("readPlayerData Error=", StringComparison.Ordinal));
        var aside = Assert.Single(Directory.GetFiles(host.DataFolder, "PlayerData.data.bad-*"));
        Assert.Equal(bad, File.ReadAllBytes(aside));
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_without_backup_fails_to_the_caller_and_leaves_the_state_alone(string kind)
    {
        using var host = GameTestHost.Create();
        File.WriteAllBytes(SavePath(host), Bad(kind));
        var d = new PlayerData { nOwnMoney = 5 };
        var before = d;
        // Without a backup the load throws instead of going on with defaults, after moving the bad
        // file aside and without touching the caller's object.
        Assert.Throws<InvalidDataException>(() => StorageTool.LoadClassFromLocal(ref d));
        Assert.Same(before, d);
        Assert.Equal(5m, d.nOwnMoney);
        Assert.False(File.Exists(SavePath(host)));
        Assert.Single(Directory.GetFiles(host.DataFolder, "PlayerData.data.bad-*"));
        // The next save does not touch the file kept aside.
        Saved(host, 9);
        Assert.Equal(9m, Load().nOwnMoney);
        Assert.Single(Directory.GetFiles(host.DataFolder, "PlayerData.data.bad-*"));
    }

    [Fact]
    public void A_backup_left_without_its_file_is_used_rather_than_the_defaults()
    {
        using var host = GameTestHost.Create();
        Saved(host, 5);
        Saved(host, 6);
        File.Delete(SavePath(host));
        Assert.Equal(5m, Load().nOwnMoney);

        // With no main file, an unreadable backup does not throw: the load keeps the defaults,
        // here 20000, and sets the backup aside under its own name.
        File.WriteAllBytes(SavePath(host) + ".bak", [1, 2, 3]);
        Assert.Equal(20000m, Load().nOwnMoney);
        Assert.Single(Directory.GetFiles(host.DataFolder, "PlayerData.data.bak.bad-*"));
    }

    [Fact]
    public void A_save_cut_off_before_the_rename_leaves_the_old_file_readable()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        Saved(host, 10);
        // Throwing from the hook stops the save when the .tmp file is written but not yet renamed,
        // as a power cut would.
        StorageTool.AfterTempWritten = _ => throw new IOException("power lost");
        Saved(host, 20);
        Assert.True(File.Exists(SavePath(host) + ".tmp"));
        Assert.Contains(log.Entries, e => e.Channel == LogChannel.Console && e.Message == "power lost");
        Assert.Equal(10m, Load().nOwnMoney);
        StorageTool.AfterTempWritten = null;
        Saved(host, 30);
        Assert.Equal(30m, Load().nOwnMoney);
    }

    [Fact]
    public void The_state_is_taken_when_the_save_is_asked_for_and_the_newest_save_wins()
    {
        using var host = GameTestHost.Create();
        using var gate = new ManualResetEventSlim(false);
        using var writerStarted = new ManualResetEventSlim(false);
        var writes = new List<decimal>();
        StorageTool.AfterTempWritten = temp =>
        {
            writerStarted.Set();
            // While the writer is held here with state 1, the saves of 2 and 3 are asked for. Only
            // the newest waiting one is written, hence 1 and 3. The time limit keeps a failed test
            // from hanging.
            gate.Wait(TimeSpan.FromSeconds(5));
            lock (writes) writes.Add(PlayerDataReader.Read(new MemoryStream(File.ReadAllBytes(temp))).nOwnMoney);
        };
        var d = new PlayerData { nOwnMoney = 1 };
        d.SaveData();
        // Without this wait a later save could replace the first before the writer picked it up,
        // and 1 might not be written.
        Assert.True(writerStarted.Wait(TimeSpan.FromSeconds(5)), "the writer never started on the first save");
        d.nOwnMoney = 2;
        d.SaveData();
        d.nOwnMoney = 3;
        d.SaveData();
        d.nOwnMoney = 4; // changed after the last save: not in any file
        gate.Set();
        Assert.True(StorageTool.WaitForPendingSaves(TimeSpan.FromSeconds(5)));
        Assert.Equal([1m, 3m], writes);
        Assert.Equal(3m, Load().nOwnMoney);
    }

    [Fact]
    public void Quitting_waits_for_the_save_in_progress()
    {
        using var host = GameTestHost.Create();
        // The pause keeps the write unfinished when Quit is called, so the file exists right
        // afterwards only if Quit waited.
        StorageTool.AfterTempWritten = _ => Thread.Sleep(300);
        new PlayerData { nOwnMoney = 42 }.SaveData();
        host.Quit();
        Assert.True(File.Exists(SavePath(host)));
        Assert.Equal(42m, Load().nOwnMoney);
    }

    [Fact]
    public void A_quit_reports_a_save_that_is_still_being_written_when_the_wait_runs_out()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        using var gate = new ManualResetEventSlim();
        StorageTool.AfterTempWritten = _ => gate.Wait();
        new PlayerData { nOwnMoney = 42 }.SaveData();
        // The hook's wait on the gate has no time limit, so the gate is opened in finally: a
        // failed assertion would otherwise leave the writer blocked.
        try
        {
            Assert.False(host.Quit(TimeSpan.FromMilliseconds(50)));
            Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("still being written", StringComparison.Ordinal));
        }
        finally
        {
            gate.Set(); // the writer goes on and finishes the file
        }
        Assert.True(StorageTool.WaitForPendingSaves(TimeSpan.FromSeconds(5)));
        Assert.Equal(42m, Load().nOwnMoney);
    }

    [Fact]
    public void A_failing_write_is_logged_as_its_bare_message_and_the_game_goes_on()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        // The data folder is pointed at an ordinary file, so nothing can be created under it and
        // the write fails by itself.
        Application.PersistentDataPath = Path.Combine(host.DataFolder, "file-not-folder");
        File.WriteAllText(Application.PersistentDataPath, "x");
        new PlayerData().SaveData();
        Assert.True(StorageTool.WaitForPendingSaves(TimeSpan.FromSeconds(5)));
        Assert.Single(log.Entries, e => e.Channel == LogChannel.Console && e.Level == LogLevel.Info);
    }
}

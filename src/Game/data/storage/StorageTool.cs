using System.Globalization;
using Engine.Hosting;
using MergeGarage.Data;

namespace Tools;

/// <summary>Keeps the player state on disk as "PlayerData.data" in the data folder.</summary>
/// <remarks>
/// A save turns the state into bytes on the calling (main) thread, so the file holds one consistent
/// moment, and hands them to one writer thread. The writer takes the newest snapshot, writes it to a temp
/// file, flushes it to disk, copies the previous file to ".bak" and renames the temp file over it; an
/// older snapshot never overwrites a newer one. The quit path waits, bounded, for the last save.
/// </remarks>
public static class StorageTool
{
    /// <summary>The storage lock: every file write holds it.</summary>
    public static readonly object lockObj = new();

    /// <summary>The country text; empty, as nothing sets it.</summary>
    public static string g_Country = "";

    /// <summary>How long a reset waits for a save in progress.</summary>
    public static readonly TimeSpan QuitWait = QuitSequence.DefaultSaveWait;

    private sealed record Snapshot(string Path, byte[] Bytes, long Sequence);

    // Guards the slots below; never held while writing.
    private static readonly object gate = new();
    private static readonly Dictionary<string, Snapshot> pending = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, long> written = new(StringComparer.Ordinal);
    private static long sequence;
    private static bool writerRunning;

    /// <summary>Tests only: runs after the temp file is written and before it replaces the save.</summary>
    internal static Action<string>? AfterTempWritten;

    /// <summary>The folder of the save files: the application's persistent data folder.</summary>
    public static string cfg_BasePath => Application.PersistentDataPath;

    /// <summary>The save file of an object: its text form plus ".data" in the data folder.</summary>
    public static string PathOf(object model) => cfg_BasePath + "/" + model + ".data";

    /// <summary>Starts the background save of <paramref name="model"/> and returns at once.</summary>
    /// <remarks>Serialises on the calling thread (well under a millisecond); the file write runs on a worker.</remarks>
    public static void SaveClassToLocal<T>(T model) where T : class
    {
        ArgumentNullException.ThrowIfNull(model);
        string path = PathOf(model);
        byte[] bytes;
        try
        {
            bytes = Serialize(model);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Write(LogLevel.Info, LogChannel.Console, e.Message);
            return;
        }
        PendingSaves.Track(WaitForPendingSaves);
        lock (gate)
        {
            pending[path] = new Snapshot(path, bytes, ++sequence);
            if (writerRunning) return;
            writerRunning = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => WriteLoop(), null);
    }

    /// <summary>Replaces <paramref name="model"/> with the saved state when a save file exists.</summary>
    /// <remarks>
    /// An unreadable or invalid file is moved aside as "&lt;file&gt;.bad-&lt;time&gt;" and the ".bak" is tried.
    /// When the backup serves, the fault of the main file is logged ("readPlayerData Error={0}") and the
    /// backup's state is used. When neither serves, <paramref name="model"/> is left as it was.
    /// </remarks>
    /// <exception cref="InvalidDataException">Neither the file nor its backup could be read.</exception>
    public static void LoadClassFromLocal<T>(ref T model) where T : class
    {
        ArgumentNullException.ThrowIfNull(model);
        string path = PathOf(model);
        string backup = path + ".bak";
        if (!File.Exists(path))
        {
            // A backup without its file means the file was set aside on an earlier run before a save replaced it:
            // starting from the defaults would let the next saves overwrite that progress.
            if (File.Exists(backup)) RestoreFromBackup(ref model, path, backup);
            return;
        }
        Exception first;
        try
        {
            model = Read<T>(path);
            return;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            first = e;
        }
        string aside = MoveAside(path);
        if (File.Exists(backup))
        {
            try
            {
                model = Read<T>(backup);
                Log.Write(LogLevel.Info, LogChannel.Console, string.Format(CultureInfo.InvariantCulture, "readPlayerData Error={0}", first.Message));
                Log.Warning($"StorageTool: '{path}' could not be read and is kept as '{aside}'; the state was restored from '{backup}'.");
                return;
            }
            catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                string backupAside = MoveAside(backup);
                Log.Warning($"StorageTool: the backup '{backup}' could not be read either and is kept as '{backupAside}': {e.Message}");
            }
        }
        throw new InvalidDataException($"{first.Message} The file is kept as '{aside}'.", first);
    }

    // The file is missing but its backup is there: use the backup, or set it aside and keep the defaults.
    private static void RestoreFromBackup<T>(ref T model, string path, string backup) where T : class
    {
        try
        {
            model = Read<T>(backup);
            Log.Warning($"StorageTool: '{path}' is missing; the state was restored from '{backup}'.");
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            string aside = MoveAside(backup);
            Log.Write(LogLevel.Info, LogChannel.Console, string.Format(CultureInfo.InvariantCulture, "readPlayerData Error={0}", e.Message));
            Log.Warning($"StorageTool: '{path}' is missing and its backup could not be read; the backup is kept as '{aside}'.");
        }
    }

    /// <summary>Waits until every requested save is on disk; false when <paramref name="timeout"/> ran out first.</summary>
    public static bool WaitForPendingSaves(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (gate)
        {
            while (writerRunning)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(gate, left)) return !writerRunning;
            }
        }
        return true;
    }

    /// <summary>The country code; always empty.</summary>
    public static string CountryCode() => "";

    public static LocalAreaType GetLocalAreaType()
    {
        if (!string.IsNullOrEmpty(g_Country)) return g_Country.Contains("中国", StringComparison.Ordinal) ? LocalAreaType.China : LocalAreaType.Other;
        return MergeGarage.Shell.LoadingMgr.Inst?.CurLanguageType == MergeGarage.Shell.SystemLanguage.Chinese ? LocalAreaType.China : LocalAreaType.Other;
    }

    private static byte[] Serialize<T>(T model) => model switch
    {
        PlayerData p => PlayerDataWriter.Serialize(p),
        _ => throw new NotSupportedException($"StorageTool can not save a {typeof(T).Name}."),
    };

    private static T Read<T>(string path) where T : class
    {
        if (typeof(T) != typeof(PlayerData)) throw new NotSupportedException($"StorageTool can not load a {typeof(T).Name}.");
        using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        return (T)(object)PlayerDataReader.Read(fs);
    }

    private static void WriteLoop()
    {
        while (true)
        {
            Snapshot next;
            lock (gate)
            {
                if (pending.Count == 0)
                {
                    writerRunning = false;
                    Monitor.PulseAll(gate);
                    return;
                }
                var first = pending.First();
                next = first.Value;
                pending.Remove(first.Key);
                if (written.TryGetValue(next.Path, out long done) && done >= next.Sequence) continue;
            }
            lock (lockObj)
            {
                try
                {
                    WriteFile(next.Path, next.Bytes);
                    lock (gate) written[next.Path] = next.Sequence;
                }
                catch (Exception e)
                {
                    Log.Write(LogLevel.Info, LogChannel.Console, e.Message);
                }
            }
        }
    }

    private static void WriteFile(string path, byte[] bytes) => AtomicFile.Write(path, bytes, path + ".bak", AfterTempWritten);

    private static string MoveAside(string path) => AtomicFile.MoveAside(path);

    internal static void Reset()
    {
        WaitForPendingSaves(QuitWait);
        lock (gate)
        {
            pending.Clear();
            written.Clear();
            // A writer still busy after the wait compares against the old numbers; leave them running on.
            if (!writerRunning) sequence = 0;
        }
        AfterTempWritten = null;
        g_Country = "";
    }
}

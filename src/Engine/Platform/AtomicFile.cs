using System.Globalization;

namespace Engine.Platform;

/// <summary>Writes a file so that a crash leaves either the old or the new content, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>Writes to a temp file beside <paramref name="path"/>, flushes it to disk, then renames it over.</summary>
    /// <param name="backupPath">When given, the old file is copied there before it is replaced.</param>
    /// <param name="afterTempWritten">Runs with the temp file's path once it is on disk, before anything is replaced (tests stop a save there).</param>
    /// <remarks>Blocks on disk I/O.</remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null, Action<string>? afterTempWritten = null)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var temp = path + ".tmp";
        using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(bytes);
            fs.Flush(true);
        }
        afterTempWritten?.Invoke(temp);
        if (backupPath != null && File.Exists(path)) File.Copy(path, backupPath, true);
        File.Move(temp, path, true);
    }

    /// <summary>Moves a bad file aside as "&lt;name&gt;.bad-&lt;time&gt;" (never over an earlier one) and returns the new path.</summary>
    public static string MoveAside(string path)
    {
        string stamp = Clock.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        string target = path + ".bad-" + stamp;
        for (int n = 1; File.Exists(target); n++) target = path + ".bad-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        File.Move(path, target);
        return target;
    }
}

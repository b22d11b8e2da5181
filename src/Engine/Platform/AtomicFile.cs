namespace Engine;

/// <summary>Writes a file so that a crash leaves either the old or the new content, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>Writes to a temp file beside <paramref name="path"/>, flushes it to disk, then renames it over.</summary>
    /// <remarks>Blocks on disk I/O.</remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var temp = path + ".tmp";
        using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(bytes);
            fs.Flush(true);
        }
        if (backupPath != null && File.Exists(path)) File.Copy(path, backupPath, true);
        File.Move(temp, path, true);
    }

    /// <summary>Moves a bad file aside as "&lt;name&gt;.bad-&lt;time&gt;" and returns the new path.</summary>
    public static string MoveAside(string path)
    {
        var target = $"{path}.bad-{DateTime.Now:yyyyMMdd-HHmmss-fff}";
        File.Move(path, target, true);
        return target;
    }
}

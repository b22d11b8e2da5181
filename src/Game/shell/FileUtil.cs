using System.Security.Cryptography;
using System.Text;

namespace MergeGarage.Shell;

/// <summary>Folder and file helpers: delete, create, copy, read, write and MD5 digests.</summary>
public static class FileUtil
{
    /// <summary>Deletes the folder and everything in it; the editor's ".meta" files go last, with the folder.</summary>
    public static void DeleteDir(string path)
    {
        if (!Directory.Exists(path)) return;
        foreach (var file in Directory.GetFiles(path))
            if (!file.EndsWith(".meta", StringComparison.Ordinal)) File.Delete(file);
        foreach (var dir in Directory.GetDirectories(path)) DeleteDir(dir);
        Directory.Delete(path, true);
    }

    /// <summary>Creates the folder and its missing parents, first deleting it when <paramref name="clean"/>.</summary>
    public static void CreateDir(string path, bool clean)
    {
        if (clean) DeleteDir(path);
        Directory.CreateDirectory(path);
    }

    /// <summary>Copies a folder tree, replacing files that exist; files whose names begin with "." or "~" stay behind.</summary>
    public static void CopyDir(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            var name = Path.GetFileName(file);
            if (name.StartsWith('.') || name.StartsWith('~')) continue;
            File.Copy(file, Path.Combine(to, name), true);
        }
        foreach (var dir in Directory.GetDirectories(from)) CopyDir(dir, Path.Combine(to, Path.GetFileName(dir)));
    }

    /// <summary>The MD5 digest of a file as upper-case hexadecimal.</summary>
    /// <exception cref="IOException">"MD5File() fail,error:" and the reason, when the file can not be read.</exception>
    public static string MD5File(string file, MD5? md5 = null)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return Hex(md5 != null ? md5.ComputeHash(stream) : System.Security.Cryptography.MD5.HashData(stream));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException("MD5File() fail,error:" + e.Message, e);
        }
    }

    /// <summary>The MD5 digest of bytes as upper-case hexadecimal.</summary>
    public static string MD5(byte[] bytes, MD5? md5 = null) =>
        Hex(md5 != null ? md5.ComputeHash(bytes) : System.Security.Cryptography.MD5.HashData(bytes));

    private static string Hex(byte[] digest)
    {
        var sb = new StringBuilder(digest.Length * 2);
        foreach (var b in digest) sb.Append(b.ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
        return sb.ToString();
    }

    /// <summary>The file's bytes; null when it does not exist.</summary>
    public static byte[]? ReadFile(string file) => File.Exists(file) ? File.ReadAllBytes(file) : null;

    /// <summary>Writes the whole file, creating its folders; a failure goes to the debug console log.</summary>
    public static void WriteFile(string file, byte[] bytes)
    {
        try
        {
            var dir = Path.GetDirectoryName(file);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllBytes(file, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Write(LogLevel.Error, LogChannel.Console, $"WriteFile '{file}' failed: {e.Message}");
        }
    }

    public static void WriteFile(string file, string text) => WriteFile(file, Encoding.UTF8.GetBytes(text));

    public static bool Exists(string file) => File.Exists(file);
}

using System.Buffers.Binary;

namespace Engine.Raylib.UI;

/// <summary>
/// Checks a font file's header and table directory before the text layer reads it: that layer trusts the
/// offsets in the file, so a file that is not a font could crash the process instead of failing.
/// </summary>
public static class FontFileCheck
{
    private const uint TrueType = 0x00010000, AppleTrueType = 0x74727565 /* true */, OpenTypeCff = 0x4F54544F /* OTTO */, Collection = 0x74746366 /* ttcf */;
    private static readonly string[] RequiredTables = ["cmap", "head", "hhea", "hmtx"];

    /// <summary>Why the file can not be used as a font, or null when its header and tables are sound.</summary>
    public static string? Problem(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return Problem(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    /// <summary>The same check on an open stream.</summary>
    public static string? Problem(Stream font)
    {
        long length = font.Length;
        Span<byte> header = stackalloc byte[12];
        if (font.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length) return "the file is too short";
        uint tag = BinaryPrimitives.ReadUInt32BigEndian(header);
        if (tag == Collection) return "font collections (.ttc) are not supported";
        if (tag is not (TrueType or AppleTrueType or OpenTypeCff)) return "it does not start like a TrueType or OpenType font";
        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(header[4..]);
        if (tableCount == 0 || 12 + 16L * tableCount > length) return "its table directory does not fit in the file";

        var directory = new byte[16 * tableCount];
        font.ReadExactly(directory);
        var found = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < tableCount; i++)
        {
            var record = directory.AsSpan(16 * i, 16);
            string name = System.Text.Encoding.ASCII.GetString(record[..4]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            long size = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + size > length) return $"its table '{name}' reaches past the end of the file";
            found.Add(name);
        }
        var missing = RequiredTables.Where(t => !found.Contains(t)).ToArray();
        if (missing.Length > 0) return $"it has no {string.Join(", ", missing)} table";
        if (!found.Contains("CFF ") && !(found.Contains("glyf") && found.Contains("loca"))) return "it has no glyph outlines";
        return null;
    }
}

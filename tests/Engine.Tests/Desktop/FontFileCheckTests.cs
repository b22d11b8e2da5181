/*
 * Checks that FontFileCheck.Problem returns null for a usable font file and a message naming the
 * fault otherwise. Font assembles tiny files in memory with only a header, a table directory and
 * padding, so no real font is needed and each fault can be made on its own.
 */
using System.Buffers.Binary;
using Engine.Raylib.UI;

namespace Engine.Tests.Desktop;

public class FontFileCheckTests
{
    private const uint TrueType = 0x00010000, Cff = 0x4F54544F, Collection = 0x74746366;
    private const int Padding = 64;

    /// <summary>A font file of a header, a table directory and <see cref="Padding"/> bytes the tables point into.</summary>
    private static MemoryStream Font(uint tag, params (string Name, int Offset, int Size)[] tables)
    {
        // The header takes 12 bytes and each table record 16, so one table gives a directory end
        // of 28 and a file of 92 bytes.
        int directoryEnd = 12 + 16 * tables.Length;
        var bytes = new byte[directoryEnd + Padding];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, tag);
        BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(4), (ushort)tables.Length);
        for (int i = 0; i < tables.Length; i++)
        {
            var record = bytes.AsSpan(12 + 16 * i);
            System.Text.Encoding.ASCII.GetBytes(tables[i].Name, record);
            // Offsets are given relative to the end of the directory and stored counted from the
            // start of the file. Bytes 4 to 7 of the record stay zero.
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)(directoryEnd + tables[i].Offset));
            BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)tables[i].Size);
        }
        return new MemoryStream(bytes);
    }

    /// <summary>
    /// Places tables of 4 bytes one after another; the 64 padding bytes have room for 16.
    /// </summary>
    private static (string, int, int)[] Tables(params string[] names) => names.Select((n, i) => (n, i * 4, 4)).ToArray();

    [Fact]
    public void Sound_TrueType_and_OpenType_files_pass()
    {
        Assert.Null(FontFileCheck.Problem(Font(TrueType, Tables("cmap", "head", "hhea", "hmtx", "loca", "glyf"))));
        Assert.Null(FontFileCheck.Problem(Font(Cff, Tables("CFF ", "cmap", "head", "hhea", "hmtx"))));
    }

    /// <summary>
    /// Each row pairs a fragment of the expected message with a file. The one that does not fit
    /// claims 40 tables, 652 bytes of directory, in a file of 15; the glyf table starts at 20 and
    /// is 64 long, 20 more than the padding holds.
    /// </summary>
    public static TheoryData<string, MemoryStream> Broken => new()
    {
        { "does not start like", new MemoryStream("just some text, long enough"u8.ToArray()) },
        { "too short", new MemoryStream([0, 1, 0, 0, 0]) },
        { "collections", Font(Collection, Tables("cmap")) },
        { "does not fit", new MemoryStream([0, 1, 0, 0, 0, 40, 0, 0, 0, 0, 0, 0, 1, 2, 3]) },
        { "'glyf' reaches past the end", Font(TrueType, [("cmap", 0, 4), ("head", 4, 4), ("hhea", 8, 4), ("hmtx", 12, 4), ("loca", 16, 4), ("glyf", 20, Padding)]) },
        { "no cmap table", Font(TrueType, Tables("head", "hhea", "hmtx", "loca", "glyf")) },
        { "no glyph outlines", Font(TrueType, Tables("cmap", "head", "hhea", "hmtx")) },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_file_that_is_no_usable_font_is_named_with_its_fault(string fault, MemoryStream file)
    {
        Assert.Contains(fault, FontFileCheck.Problem(file));
    }
}

/*
 * Decodes a screenshot so that a test can check its size and how much of it is one colour. `Read`
 * checks the header, joins the compressed chunks and inflates them, then `Unfilter` rebuilds the
 * rows and packs them into `Rgb`. Checksums are not verified.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Game.Tests.Smoke;

/// <summary>The pixels of an 8-bit RGB or RGBA PNG without interlacing (what the window's screenshot writes).</summary>
internal sealed class PngPixels
{
    public int Width { get; }
    public int Height { get; }

    /// <summary>Each pixel as 0xRRGGBB, row by row from the top.</summary>
    public uint[] Rgb { get; }

    private PngPixels(int width, int height, uint[] rgb) => (Width, Height, Rgb) = (width, height, rgb);

    public static PngPixels Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // The 8-byte signature and the 25-byte header chunk make 33 bytes, so the fixed offsets
        // read below exist.
        Assert.True(bytes.Length > 33 && bytes[1] == 'P' && bytes[2] == 'N' && bytes[3] == 'G', "not a PNG file");
        // The header's data starts at 16, after the signature, a 4-byte length and a 4-byte type.
        // PNG numbers are big-endian.
        int width = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), height = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20));
        byte depth = bytes[24], colorType = bytes[25], interlace = bytes[28];
        Assert.True(depth == 8 && colorType is 2 or 6 && interlace == 0, $"unsupported PNG: depth {depth}, colour type {colorType}, interlace {interlace}");
        int channels = colorType == 6 ? 4 : 3;

        // The image data may be spread over several IDAT chunks that form a single zlib stream, so
        // they are joined before inflating.
        using var idat = new MemoryStream();
        for (int at = 8; at + 8 <= bytes.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            if (bytes.AsSpan(at + 4, 4).SequenceEqual("IDAT"u8)) idat.Write(bytes, at + 8, length);
            // 12 covers the length, type and checksum fields, 4 bytes each, around the data.
            at += 12 + length;
        }
        idat.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(idat, CompressionMode.Decompress)) z.CopyTo(inflated);
        return new PngPixels(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    private static uint[] Unfilter(byte[] data, int width, int height, int channels)
    {
        int stride = width * channels;
        // Starts as zeros, which is what the filters expect above the first row. The two buffers
        // swap after each row.
        var previous = new byte[stride];
        var row = new byte[stride];
        var rgb = new uint[width * height];
        for (int y = 0; y < height; y++)
        {
            // Each row has one filter byte in front: 100 RGBA pixels take 401 bytes.
            int start = y * (stride + 1);
            byte filter = data[start];
            for (int x = 0; x < stride; x++)
            {
                // The neighbours to the left, above and above left, one whole pixel away; outside
                // the picture they count as 0.
                int a = x >= channels ? row[x - channels] : 0, b = previous[x], c = x >= channels ? previous[x - channels] : 0;
                int raw = data[start + 1 + x];
                // The cast wraps modulo 256, as the format requires: 200 + 100 gives 44.
                row[x] = (byte)(raw + filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"unknown PNG filter {filter}"),
                });
            }
            // Alpha, when present, is left out.
            for (int x = 0; x < width; x++)
                rgb[y * width + x] = (uint)(row[x * channels] << 16 | row[x * channels + 1] << 8 | row[x * channels + 2]);
            (previous, row) = (row, previous);
        }
        return rgb;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c; ties go to a, then b. For 50, 60, 50 the estimate
    /// is 60, so b wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>The share of the pixels that have the most common colour.</summary>
    public double DominantShare() => Rgb.GroupBy(p => p).Max(g => g.Count()) / (double)Rgb.Length;
}

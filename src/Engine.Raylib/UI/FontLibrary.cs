using System.Diagnostics;
using Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib.UI;

/// <summary>
/// The UI font: a TTF found through fontconfig (or the file the host was given), loaded with Latin and
/// Cyrillic glyphs at a few pixel sizes; Raylib's own font when no TTF is found or the given file is no font.
/// </summary>
internal static unsafe class FontLibrary
{
    private static string? chosenFile;
    private static bool builtInOnly;

    /// <summary>
    /// The sizes a font is loaded at; text is drawn from the smallest one at least its size, shrunk by at most 1.5.
    /// Each size is an atlas of its own in memory, so there are few.
    /// </summary>
    private static readonly int[] Sizes = [16, 24, 32, 48, 72, 108, 160];

    /// <summary>Layouts measure with the glyph advances of a size that is drawn too, so that it costs no atlas of its own.</summary>
    private const int MeasureSize = 32;
    private static readonly Dictionary<(FontStyle, int), Font> loaded = new();
    private static readonly Dictionary<FontStyle, string?> paths = new();
    private static readonly int[] codepoints = BuildCodepoints();
    private static readonly HashSet<int> codepointSet = new(codepoints);

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        void Range(int from, int to) { for (int c = from; c <= to; c++) list.Add(c); }
        Range(0x20, 0x7E);    // ASCII
        Range(0xA0, 0xFF);    // Latin-1
        Range(0x400, 0x45F);  // Cyrillic
        Range(0x2010, 0x2027); // dashes, quotes, ellipsis
        list.AddRange([0x20AC, 0x2116, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2713, 0x00D7]);
        return list.Distinct().ToArray();
    }

    /// <summary>Uses <paramref name="file"/> (null: fontconfig's choice). Checked at once, so a bad file is reported at start.</summary>
    public static void Choose(string? file)
    {
        chosenFile = null;
        builtInOnly = false;
        paths.Clear();
        if (string.IsNullOrWhiteSpace(file)) return;
        if (!File.Exists(file))
        {
            Log.Warning($"The font file '{file}' does not exist; asking fontconfig.");
            return;
        }
        var problem = FontFileCheck.Problem(file);
        if (problem != null)
        {
            Log.Warning($"The font file '{file}' is not a font ({problem}); using the built-in font.");
            builtInOnly = true;
            return;
        }
        chosenFile = file;
    }

    /// <summary>True when a TTF was found for the style (false: Raylib's own font is used).</summary>
    public static bool HasTrueType(FontStyle style) => PathFor(style) != null;

    public static bool HasGlyph(int codepoint, FontStyle style) =>
        HasTrueType(style) ? codepointSet.Contains(codepoint) : codepoint is >= 0x20 and <= 0x7E;

    /// <summary>The font for drawing at about <paramref name="pixelSize"/> pixels.</summary>
    public static Font Get(FontStyle style, float pixelSize)
    {
        if (!HasTrueType(style)) return RL.GetFontDefault();
        int size = Sizes[^1];
        foreach (var s in Sizes)
            if (s >= pixelSize)
            {
                size = s;
                break;
            }
        return Load(style, size);
    }

    /// <summary>The font the layout measures with.</summary>
    public static Font MeasureFont(FontStyle style) => HasTrueType(style) ? Load(style, MeasureSize) : RL.GetFontDefault();

    private static Font Load(FontStyle style, int size)
    {
        if (loaded.TryGetValue((style, size), out var f)) return f;
        f = LoadTrimmed(PathFor(style)!, size);
        if (f.Texture.Id == 0)
        {
            Log.Warning($"Font '{PathFor(style)}' could not be loaded; using the built-in font.");
            paths[style] = null;
            return RL.GetFontDefault();
        }
        RL.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
        // The glyphs' own images stay in memory for drawing into images, which the game never does; the atlas has them.
        for (int i = 0; i < f.GlyphCount; i++)
        {
            RL.UnloadImage(f.Glyphs[i].Image);
            f.Glyphs[i].Image = default;
        }
        loaded[(style, size)] = f;
        NativeHeap.Trim();
        Log.Info($"UI font ({style}) at {size} px: a {f.Texture.Width} × {f.Texture.Height} atlas.");
        return f;
    }

    /// <summary>
    /// The font at <paramref name="size"/> as Raylib's own loader makes it, but with its atlas cut below the last row
    /// of glyphs: the loader rounds the atlas up to a power of two, which leaves up to half of it empty, and the
    /// software renderer keeps every atlas in memory.
    /// </summary>
    private static Font LoadTrimmed(string path, int size)
    {
        const int padding = 4; // Raylib's own glyph padding
        var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = padding };
        int dataSize = 0;
        byte* data = RL.LoadFileData(path, ref dataSize);
        if (data == null) return default;
        try
        {
            fixed (int* cps = codepoints)
                font.Glyphs = RL.LoadFontData(data, dataSize, size, cps, codepoints.Length, FontType.Default);
        }
        finally
        {
            RL.UnloadFileData(data);
        }
        if (font.Glyphs == null) return default;
        Rectangle* recs = null;
        var atlas = RL.GenImageFontAtlas(font.Glyphs, &recs, codepoints.Length, size, padding, 0);
        font.Recs = recs;
        int used = 0;
        for (int i = 0; i < font.GlyphCount; i++) used = Math.Max(used, (int)MathF.Ceiling(recs[i].Y + recs[i].Height) + padding);
        if (used > 0 && used < atlas.Height) RL.ImageCrop(ref atlas, new Rectangle(0, 0, atlas.Width, used));
        font.Texture = RL.LoadTextureFromImage(atlas);
        RL.UnloadImage(atlas);
        return font;
    }

    private static string? PathFor(FontStyle style)
    {
        if (paths.TryGetValue(style, out var p)) return p;
        p = Resolve(style);
        paths[style] = p;
        if (p != null) Log.Info($"UI font ({style}): '{p}'.");
        else if (!builtInOnly) Log.Warning($"No TrueType font was found for {style} text; using the built-in font.");
        return p;
    }

    private static string? Resolve(FontStyle style)
    {
        if (builtInOnly) return null;
        if (chosenFile != null) return chosenFile;
        var pattern = style == FontStyle.Bold ? "sans-serif:bold:lang=ru" : "sans-serif:lang=ru";
        try
        {
            // The pattern is ours, never user text, and goes as one argument (no shell).
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var proc = Process.Start(start);
            if (proc == null) return null;
            var output = proc.StandardOutput.ReadToEnd().Trim();
            if (!proc.WaitForExit(3000)) { proc.Kill(); return null; }
            bool isTrueType = output.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || output.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
            return proc.ExitCode == 0 && isTrueType && File.Exists(output) && FontFileCheck.Problem(output) == null ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    public static void Unload()
    {
        foreach (var f in loaded.Values) RL.UnloadFont(f);
        loaded.Clear();
        paths.Clear();
    }
}

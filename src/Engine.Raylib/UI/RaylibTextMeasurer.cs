using Engine.UI;
using Raylib_cs;

namespace Engine.Raylib.UI;

/// <summary>Measures text with the glyph advances of the UI font, so layouts match what is drawn.</summary>
internal sealed unsafe class RaylibTextMeasurer : ITextMeasurer
{
    private readonly Dictionary<(FontStyle, int), float> advances = new();

    public float Advance(int codepoint, int fontSize, FontStyle style)
    {
        if (!advances.TryGetValue((style, codepoint), out var a))
        {
            var font = FontLibrary.MeasureFont(style);
            int index = Raylib_cs.Raylib.GetGlyphIndex(font, codepoint);
            var glyph = font.Glyphs[index];
            a = (glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width) / Math.Max(1, font.BaseSize);
            // Raylib spaces its built-in font by a tenth of the size between glyphs.
            if (!FontLibrary.HasTrueType(style)) a += 0.1f;
            advances[(style, codepoint)] = a;
        }
        return a * fontSize;
    }

    public bool HasGlyph(int codepoint, FontStyle style) => FontLibrary.HasGlyph(codepoint, style);

    public float LineHeight(int fontSize) => fontSize * 1.2f;
}

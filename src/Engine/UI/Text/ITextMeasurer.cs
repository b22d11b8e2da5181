namespace Engine.UI;

/// <summary>Glyph metrics for laying out text; the desktop host measures with its font, headless runs with fixed widths.</summary>
public interface ITextMeasurer
{
    /// <summary>Advance of one character at <paramref name="fontSize"/> canvas units.</summary>
    float Advance(int codepoint, int fontSize, FontStyle style);

    /// <summary>Whether the font can draw the character; lacking glyphs are left out.</summary>
    bool HasGlyph(int codepoint, FontStyle style);

    /// <summary>Distance between two baselines at <paramref name="fontSize"/>.</summary>
    float LineHeight(int fontSize);
}

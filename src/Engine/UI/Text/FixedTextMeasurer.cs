namespace Engine.UI;

/// <summary>A deterministic measure for headless runs: half an em per character, a full em for wide (CJK) ones.</summary>
public sealed class FixedTextMeasurer : ITextMeasurer
{
    public static readonly FixedTextMeasurer Instance = new();

    public float Advance(int codepoint, int fontSize, FontStyle style) => IsWide(codepoint) ? fontSize : fontSize * 0.5f;

    public bool HasGlyph(int codepoint, FontStyle style) => true;

    public float LineHeight(int fontSize) => fontSize * 1.2f;

    private static bool IsWide(int c) => c is >= 0x1100 and <= 0x11FF or >= 0x2E80 and <= 0xA4CF or >= 0xAC00 and <= 0xD7A3 or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFF60;
}

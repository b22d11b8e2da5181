using Engine.UI;

namespace Game.Tests.Layout;

/// <summary>
/// Advances of a wide bold sans (the desktop's fontconfig choice, DejaVu Sans Bold, rounded up), so that a headless
/// layout is as wide as the window's; the headless default of half an em a character is far narrower.
/// </summary>
internal sealed class WideSansMeasurer : ITextMeasurer
{
    public static readonly WideSansMeasurer Instance = new();

    public float Advance(int c, int fontSize, FontStyle style) => fontSize * Em(c);

    private static float Em(int c) => c switch
    {
        >= '0' and <= '9' => 0.70f,
        '.' or ',' or ':' or ';' or '!' or 'i' or 'j' or 'l' or 'I' => 0.38f,
        '%' => 1.01f,
        '+' or '=' or '<' or '>' => 0.84f,
        '$' => 0.70f,
        ' ' => 0.35f,
        '/' => 0.37f,
        'f' or 't' or 'r' => 0.50f,
        'm' => 1.05f,
        'w' => 0.93f,
        'M' or 'W' => 1.00f,
        >= 'a' and <= 'z' => 0.72f,
        >= 'A' and <= 'Z' => 0.80f,
        < 0x2E80 => 0.75f,
        _ => 1.00f,
    };

    public bool HasGlyph(int codepoint, FontStyle style) => true;

    public float LineHeight(int fontSize) => fontSize * 1.17f;
}

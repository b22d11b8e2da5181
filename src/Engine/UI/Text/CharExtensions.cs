namespace Engine.UI;

/// <summary>UTF-16 helpers for walking text by code points.</summary>
internal static class CharExtensions
{
    /// <summary>The code point at <paramref name="index"/>; a lone surrogate is taken as itself.</summary>
    public static int ConvertToUtf32OrSelf(this string s, int index, out int units)
    {
        char c = s[index];
        if (char.IsHighSurrogate(c) && index + 1 < s.Length && char.IsLowSurrogate(s[index + 1]))
        {
            units = 2;
            return char.ConvertToUtf32(c, s[index + 1]);
        }
        units = 1;
        return c;
    }
}

namespace Engine.UI;

public enum ScreenMatchMode
{
    /// <summary>Blend between matching the width (0) and the height (1).</summary>
    MatchWidthOrHeight,

    /// <summary>The canvas is never smaller than the reference in either direction.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference in either direction.</summary>
    Shrink,
}

namespace Engine.UI;

public enum HorizontalWrapMode
{
    /// <summary>Long lines break at spaces (or inside a word that is wider than the rectangle).</summary>
    Wrap,

    /// <summary>Lines run past the rectangle.</summary>
    Overflow,
}

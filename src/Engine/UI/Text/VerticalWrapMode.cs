namespace Engine.UI;

public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit in the height are left out.</summary>
    Truncate,

    /// <summary>Lines run past the rectangle.</summary>
    Overflow,
}

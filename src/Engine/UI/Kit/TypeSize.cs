namespace Engine.UI.Kit;

/// <summary>Font sizes at the 720 × 1280 reference; nothing on screen is smaller than <see cref="Small"/>.</summary>
public static class TypeSize
{
    /// <summary>Page titles (bold).</summary>
    public const int Title = 54;

    /// <summary>Panel headings (bold).</summary>
    public const int Heading = 38;

    /// <summary>Button labels (bold, white).</summary>
    public const int Button = 34;

    /// <summary>Amounts that change, such as gold and timers (bold).</summary>
    public const int Number = 32;

    public const int Body = 26;

    public const int Small = 22;
}

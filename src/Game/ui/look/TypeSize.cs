namespace MergeGarage.Looks;

/// <summary>Font sizes at the 720 × 1280 reference; nothing on screen is smaller than <see cref="Small"/>.</summary>
public static class TypeSize
{
    /// <summary>Page titles (bold).</summary>
    public const int Title = 54;

    /// <summary>Panel headings (bold).</summary>
    public const int Heading = 38;

    /// <summary>Button labels (bold, white).</summary>
    public const int Button = 34;

    /// <summary>Amounts that change on the currency pills: gold, diamonds (bold).</summary>
    public const int Number = 32;

    /// <summary>Bold names and changing numbers inside panels and rows: prices, timers, levels.</summary>
    public const int Strong = 28;

    public const int Body = 26;

    public const int Small = 22;
}

namespace Engine.UI;

/// <summary>The inputs of a text layout besides the text and the rectangle.</summary>
public readonly record struct TextSettings(
    int FontSize,
    FontStyle Style,
    HorizontalWrapMode HorizontalOverflow,
    VerticalWrapMode VerticalOverflow,
    bool BestFit,
    int MinSize,
    int MaxSize,
    float LineSpacing);

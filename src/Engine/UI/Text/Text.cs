namespace Engine.UI;

/// <summary>Draws a line or block of text in its rectangle.</summary>
public class Text : Graphic
{
    private string content = "";
    private TextLayout? layout;
    private TextSettings layoutSettings;
    private string layoutText = "";
    private System.Numerics.Vector2 layoutSize;
    private ITextMeasurer? layoutMeasurer;

    public string Content
    {
        get => content;
        set => content = value ?? "";
    }

    /// <summary>Size in canvas units.</summary>
    public int FontSize { get; set; } = 28;

    public FontStyle FontStyle { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    /// <summary>Shrinks (or grows) the font within <see cref="MinSize"/>…<see cref="MaxSize"/> to fit the rectangle.</summary>
    public bool BestFit { get; set; }

    public int MinSize { get; set; } = 10;

    public int MaxSize { get; set; } = 40;

    public float LineSpacing { get; set; } = 1f;

    /// <summary>Text shown after <see cref="Content"/> without being part of it (an input field's caret).</summary>
    internal string Suffix { get; set; } = "";

    /// <summary>Width the text would take on one line per paragraph, without wrapping.</summary>
    public float PreferredWidth => TextLayout.Build(content, float.MaxValue, float.MaxValue, Settings with { HorizontalOverflow = HorizontalWrapMode.Overflow, VerticalOverflow = VerticalWrapMode.Overflow, BestFit = false }).Width;

    /// <summary>Height the text takes when wrapped to the current width.</summary>
    public float PreferredHeight => TextLayout.Build(content, RectTransform.Size.X, float.MaxValue, Settings with { VerticalOverflow = VerticalWrapMode.Overflow, BestFit = false }).Height;

    private TextSettings Settings => new(FontSize, FontStyle, HorizontalOverflow, VerticalOverflow, BestFit, MinSize, MaxSize, LineSpacing);

    /// <summary>The current layout for the rectangle; rebuilt only when the text, its settings or the size changed.</summary>
    public TextLayout Layout
    {
        get
        {
            var size = RectTransform.Size;
            var settings = Settings;
            if (layout == null || layoutSize != size || layoutSettings != settings || !ReferenceEquals(layoutMeasurer, TextLayout.Measurer) || !ShowsLaidOutText())
            {
                // Joined only when laid out: a caret shown would otherwise cost a string every frame.
                var shown = Suffix.Length == 0 ? content : content + Suffix;
                layout ??= new TextLayout();
                layout.Rebuild(shown, size.X, size.Y, settings);
                layoutSize = size;
                layoutSettings = settings;
                layoutText = shown;
                layoutMeasurer = TextLayout.Measurer;
            }
            return layout;
        }
    }

    private bool ShowsLaidOutText()
    {
        var laid = layoutText.AsSpan();
        return laid.Length == content.Length + Suffix.Length && laid.StartsWith(content, StringComparison.Ordinal) && laid.EndsWith(Suffix, StringComparison.Ordinal);
    }
}

namespace Engine.UI;

/// <summary>What a sprite looks like: the desktop host paints it from this; headless runs only keep it.</summary>
public sealed record SpriteShape(SpriteKind Kind)
{
    /// <summary>Fill colour at the top (the whole fill when <see cref="Bottom"/> is not set).</summary>
    public Color Top { get; init; } = Color.White;

    public Color? Bottom { get; init; }

    public Color Border { get; init; } = Color.Clear;

    /// <summary>Border width in canvas units.</summary>
    public float BorderWidth { get; init; }

    /// <summary>Corner radius of a panel in canvas units.</summary>
    public float Radius { get; init; } = 12f;

    /// <summary>The lit facets of a gem.</summary>
    public Color Highlight { get; init; } = Color.White;

    public IconKind Icon { get; init; }

    /// <summary>Width of an icon's strokes relative to its size.</summary>
    public float Stroke { get; init; } = 0.14f;
}

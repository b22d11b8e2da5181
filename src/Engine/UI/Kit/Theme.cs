using System.Numerics;

namespace Engine.UI.Kit;

/// <summary>
/// What the widget kit reads of a game's look: the colours and sizes of text and button labels it adds when a
/// template does not say, and the reference size its canvases scale from. A game sets <see cref="Current"/> once
/// at start-up; everything else of its look (sprites, colours, sizes) stays in the game.
/// </summary>
public sealed record Theme
{
    /// <summary>Plain black text, white labels, the canvas scaler's own reference.</summary>
    public static readonly Theme Default = new();

    /// <summary>The theme the kit reads; the engine reset puts back <see cref="Default"/>.</summary>
    /// <remarks>Main thread, like the widgets built from it.</remarks>
    public static Theme Current { get; set; } = Default;

    /// <summary>Colour of text that a template does not colour.</summary>
    public Color Ink { get; init; } = Color.Black;

    /// <summary>Colour of a button's label.</summary>
    public Color Label { get; init; } = Color.White;

    /// <summary>Font size of text that a template does not size.</summary>
    public int TextSize { get; init; } = 24;

    /// <summary>Font size of a button's label.</summary>
    public int LabelSize { get; init; } = 32;

    /// <summary>The canvas size a root canvas scales from (expand).</summary>
    public Vector2 Reference { get; init; } = new(720f, 1280f);

    internal static void Reset() => Current = Default;
}

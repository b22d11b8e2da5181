using System.Numerics;
using Engine.Rendering;

namespace Engine.UI.Kit;

/// <summary>
/// A widget being built: a named object with a rectangle, and short calls that place it, give it its look and
/// add named children. Every call but <see cref="Add"/> and <see cref="Get{T}"/> returns the widget itself, so
/// a template reads as a tree of its child names:
/// <code>
/// Ui.Node(page, "bottomNode", n => n.Stretch())
///     .Child("closeBtn", c => c.Anchor(Anchors.BottomRight, new(-100, 80), new(160, 80)).Button(closeFace, "Close"));
/// </code>
/// </summary>
/// <remarks>Main thread only, like the objects it builds.</remarks>
public sealed class Widget
{
    internal Widget(RectTransform rect) => Rect = rect;

    public RectTransform Rect { get; }

    public GameObject GameObject => Rect.GameObject;

    public string Name => GameObject.Name;

    /// <summary>Adds a named child, builds it with <paramref name="build"/>, and returns this widget for the next sibling.</summary>
    public Widget Child(string name, Action<Widget>? build = null)
    {
        Ui.Node(Rect, name, build);
        return this;
    }

    /// <summary>Adds a named child and returns it, for code that goes on working on the child.</summary>
    public Widget Add(string name) => Ui.Node(Rect, name);

    /// <summary>Adds <paramref name="count"/> children named by <paramref name="name"/>, each built with its index.</summary>
    public Widget Repeat(int count, Func<int, string> name, Action<Widget, int> build)
    {
        for (int i = 0; i < count; i++)
        {
            int index = i;
            Ui.Node(Rect, name(index), w => build(w, index));
        }
        return this;
    }

    /// <summary>Works on a descendant that is already there ("Label", "Content/Row0").</summary>
    /// <exception cref="InvalidOperationException">No widget at that path below this one.</exception>
    public Widget Edit(string path, Action<Widget> edit)
    {
        var found = Rect.Find(path) as RectTransform
            ?? throw new InvalidOperationException($"No widget at '{path}' below '{Rect.GetPath()}' to edit.");
        edit(new Widget(found));
        return this;
    }

    /// <summary>Point anchors at <paramref name="anchor"/> of the parent, the pivot <paramref name="position"/> from it, of <paramref name="size"/>.</summary>
    public Widget Anchor(Vector2 anchor, Vector2 position, Vector2 size)
    {
        Rect.AnchorMin = Rect.AnchorMax = anchor;
        Rect.SizeDelta = size;
        Rect.AnchoredPosition = position;
        return this;
    }

    /// <summary>Anchored at the parent's centre: <paramref name="position"/> from it, of <paramref name="size"/>.</summary>
    public Widget At(Vector2 position, Vector2 size) => Anchor(Anchors.Center, position, size);

    /// <summary>Covers the parent, <paramref name="inset"/> in from each edge.</summary>
    public Widget Stretch(float inset = 0f) => Stretch(Anchors.BottomLeft, Anchors.TopRight, inset);

    /// <summary>Spans the parent between two anchor points (a band along the top: TopLeft to TopRight), <paramref name="inset"/> in.</summary>
    public Widget Stretch(Vector2 anchorMin, Vector2 anchorMax, float inset = 0f)
    {
        Rect.AnchorMin = anchorMin;
        Rect.AnchorMax = anchorMax;
        Rect.SizeDelta = new Vector2(anchorMin.X == anchorMax.X ? 0f : -2f * inset, anchorMin.Y == anchorMax.Y ? 0f : -2f * inset);
        Rect.AnchoredPosition = Vector2.Zero;
        return this;
    }

    public Widget Pivot(Vector2 pivot)
    {
        Rect.Pivot = pivot;
        return this;
    }

    /// <summary>The size beyond what the anchors span (the size itself for point anchors).</summary>
    public Widget Size(Vector2 size)
    {
        Rect.SizeDelta = size;
        return this;
    }

    /// <summary>The pivot's position from its anchor reference point.</summary>
    public Widget Position(Vector2 position)
    {
        Rect.AnchoredPosition = position;
        return this;
    }

    /// <summary>Turns the widget about its pivot; positive is counter-clockwise.</summary>
    public Widget Rotate(float degrees)
    {
        Rect.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        return this;
    }

    public Widget Active(bool active)
    {
        GameObject.SetActive(active);
        return this;
    }

    /// <summary>A plain rectangle of <paramref name="color"/> (white when not given).</summary>
    public Widget Image(Color? color = null) => Image((Sprite?)null, color);

    /// <summary>A painted sprite; panels are nine-sliced so they keep their corners at any size.</summary>
    public Widget Image(LookSprite sprite, Color? tint = null) => Image(sprite.Load(), tint);

    /// <summary>A sprite, nine-sliced when it has slice borders.</summary>
    public Widget Image(Sprite? sprite, Color? tint = null)
    {
        var image = GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint ?? Color.White;
        if (sprite != null && sprite.Border != Vector4.Zero) image.Type = ImageType.Sliced;
        return this;
    }

    /// <summary>A texture (a camera's render texture) over the rectangle; it lets the pointer through.</summary>
    public Widget Picture(Texture? texture)
    {
        var raw = GameObject.AddComponent<RawImage>();
        raw.Texture = texture;
        raw.RaycastTarget = false;
        return this;
    }

    /// <summary>Text in the rectangle, of the theme's ink and text size unless told; text lets the pointer through to what is below.</summary>
    public Widget Text(string content, int? size = null, Color? color = null, FontStyle style = FontStyle.Normal, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size ?? Theme.Current.TextSize;
        text.Color = color ?? Theme.Current.Ink;
        text.FontStyle = style;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return this;
    }

    /// <summary>
    /// A button drawn with <paramref name="sprite"/> (a plain rectangle when null), with a bold "Label" child stretched
    /// over it in the theme's label colour and size when <paramref name="label"/> is given.
    /// </summary>
    public Widget Button(LookSprite? sprite = null, string? label = null, Action? onClick = null)
    {
        if (sprite != null) Image(sprite);
        else Image();
        GameObject.AddComponent<Button>();
        if (label != null) Child("Label", l => l.Stretch().Text(label, Theme.Current.LabelSize, Theme.Current.Label, FontStyle.Bold));
        return onClick == null ? this : OnClick(onClick);
    }

    /// <summary>Adds a click listener to the button on this widget.</summary>
    public Widget OnClick(Action onClick)
    {
        Get<Button>().OnClick.AddListener(onClick);
        return this;
    }

    /// <summary>Adds the component <typeparamref name="T"/> unless the widget has one, and sets it up.</summary>
    public Widget With<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = GameObject.GetOrAddComponent<T>();
        setUp?.Invoke(component);
        return this;
    }

    /// <summary>The component <typeparamref name="T"/> of this widget.</summary>
    /// <exception cref="InvalidOperationException">The widget has none.</exception>
    public T Get<T>() where T : class =>
        GameObject.GetComponent<T>() ?? throw new InvalidOperationException($"'{Rect.GetPath()}' has no {typeof(T).Name}.");

    /// <summary>
    /// Stacks the active children from the top down in sibling order, <paramref name="spacing"/> apart and
    /// <paramref name="padding"/> from the top; their x placement stays. With <paramref name="fit"/> this widget's
    /// height becomes what the stack takes (a scroll list's content).
    /// </summary>
    /// <remarks>Places the children there are now; call it again after adding or resizing rows.</remarks>
    public Widget Column(float spacing = 0f, float padding = 0f, bool fit = false)
    {
        float y = padding;
        bool any = false;
        foreach (var child in RectChildren())
        {
            child.AnchorMin = child.AnchorMin with { Y = 1f };
            child.AnchorMax = child.AnchorMax with { Y = 1f };
            child.Pivot = child.Pivot with { Y = 1f };
            child.AnchoredPosition = child.AnchoredPosition with { Y = -y };
            y += child.Size.Y + spacing;
            any = true;
        }
        if (fit) Rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, (any ? y - spacing : y) + padding);
        return this;
    }

    /// <summary>
    /// Places the active children in rows of <paramref name="columns"/> cells of <paramref name="cell"/> size,
    /// <paramref name="spacing"/> apart, centred across this widget and <paramref name="top"/> down from its top edge.
    /// </summary>
    /// <remarks>Places the children there are now; call it again after adding some.</remarks>
    public Widget Grid(int columns, Vector2 cell, Vector2 spacing, float top = 0f)
    {
        if (columns < 1) throw new ArgumentOutOfRangeException(nameof(columns), columns, "A grid needs at least one column.");
        int i = 0;
        foreach (var child in RectChildren())
        {
            int col = i % columns, row = i / columns;
            child.AnchorMin = child.AnchorMax = Anchors.Top;
            child.Pivot = Anchors.Top;
            child.SizeDelta = cell;
            child.AnchoredPosition = new Vector2((col - (columns - 1) / 2f) * (cell.X + spacing.X), -top - row * (cell.Y + spacing.Y));
            i++;
        }
        return this;
    }

    private IEnumerable<RectTransform> RectChildren()
    {
        for (int i = 0; i < Rect.ChildCount; i++)
            if (Rect.GetChild(i) is RectTransform child && child.GameObject.ActiveSelf) yield return child;
    }

    public override string ToString() => Rect.GetPath();
}

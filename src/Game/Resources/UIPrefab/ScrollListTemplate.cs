using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>
/// Makes a widget a recycling list: a vertical scroll view over its own rectangle, the content "Content" and its
/// cell template "Content/Item", wired into a <see cref="VerticalScrollMove"/>. The page's list adapter then
/// gives it its data with <see cref="VerticalScrollMove.InitListData{T}"/>.
/// </summary>
public static class ScrollListTemplate
{
    public const string Content = "Content";
    public const string Item = "Content/Item";

    /// <param name="list">The list's widget, sized and placed already; give it an image so that drags on it start.</param>
    /// <param name="cellSize">Size of one cell; the row pitch is its height plus <paramref name="spacing"/>.y.</param>
    /// <param name="cell">Builds the cell template's children.</param>
    public static Widget Build(Widget list, Vector2 cellSize, Action<Widget> cell, int colCount = 1, Vector2 spacing = default)
    {
        list.Child(Content, content => content.Stretch(Anchors.TopLeft, Anchors.TopRight).Pivot(Anchors.Top)
            .Child("Item", item => cell(item.Anchor(Anchors.Top, new(0f, -cellSize.Y / 2f), cellSize))));
        var contentRect = (RectTransform)list.Rect.Find(Content)!;
        var scroll = list.GameObject.AddComponent<ScrollRect>();
        scroll.Content = contentRect;
        scroll.Horizontal = false;
        var move = list.GameObject.AddComponent<VerticalScrollMove>();
        move.scrollRect = scroll;
        move.gridRect = contentRect;
        move.willContextView = list.Rect;
        move.prefab = (RectTransform)list.Rect.Find(Item)!;
        move.spacing = spacing;
        move.colCount = colCount;
        return list;
    }
}

/*
 * Builds UI objects for tests directly from GameObjects and components, without the Ui kit. Canvas
 * makes the root, and its transform can then serve as the parent for the others. The widget
 * helpers build on each other: Button adds to an Image, and Image adds to a Rect, so a change in
 * Rect affects them all. Positions and sizes are in canvas units, measured from the parent's
 * centre unless Rect is given another anchor.
 */
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Builds small canvases for the UI tests: a root canvas with scaler and raycaster, and widgets on it.</summary>
internal static class UiFixture
{
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0, bool withEventSystem = true)
    {
        // Creates an event system only when none is current, so several canvases in one test share
        // it. Passing false leaves the scene as it is, without one if there was none.
        if (withEventSystem && EventSystem.Current == null) new GameObject("EventSystem").AddComponent<EventSystem>();
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>();
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    public static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        // Both anchors are the same point, so the rectangle does not stretch with its parent and
        // SizeDelta below is its actual size. The default is the parent's centre.
        rt.AnchorMin = rt.AnchorMax = anchor ?? new Vector2(0.5f, 0.5f);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    public static Image Image(string name, Transform parent, Vector2 position, Vector2 size) =>
        Rect(name, parent, position, size).GameObject.AddComponent<Image>();

    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, List<string>? clicks = null)
    {
        // The image comes first because the button needs a graphic on its object for the pointer
        // to hit.
        var image = Image(name, parent, position, size);
        var button = image.GameObject.AddComponent<Button>();
        // Each click adds the button's name, so several buttons can share one list and the list
        // shows their order. Without a list no listener is attached.
        if (clicks != null) button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>Stretches a rectangle over its parent.</summary>
    public static RectTransform Stretch(RectTransform rt)
    {
        // With the anchors on opposite corners of the parent, SizeDelta is the difference from the
        // parent's size. Zero therefore means exactly as large, and the zero position removes any
        // earlier offset.
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }

    /// <summary>Game-screen pixel of a world point in canvas units on a canvas of the given scale.</summary>
    public static Vector2 Screen(Vector2 world, float scale = 1f) =>
        world * scale + new Vector2(Engine.Platform.Screen.Width, Engine.Platform.Screen.Height) / 2f;
}

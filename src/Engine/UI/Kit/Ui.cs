namespace Engine.UI.Kit;

/// <summary>Where widget trees start: a root canvas that takes the pointer, or a named node under a parent.</summary>
public static class Ui
{
    /// <summary>
    /// A root canvas scaled from the theme's reference size (expand), with a raycaster so it takes the pointer, and
    /// an event system when the scene has none yet.
    /// </summary>
    public static Widget Canvas(string name = "Canvas", int sortingOrder = 0, Transform? parent = null)
    {
        if (EventSystem.Current == null) new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = Node(name, parent);
        var c = canvas.GameObject.AddComponent<Canvas>();
        c.SortingOrder = sortingOrder;
        var scaler = canvas.GameObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = Theme.Current.Reference;
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        canvas.GameObject.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>A named widget under <paramref name="parent"/>, built with <paramref name="build"/>; returns it.</summary>
    public static Widget Node(Transform parent, string name, Action<Widget>? build = null)
    {
        var node = Node(name, parent);
        build?.Invoke(node);
        return node;
    }

    /// <summary>A widget with no parent: the root of a template.</summary>
    public static Widget Root(string name, Action<Widget>? build = null)
    {
        var node = Node(name, null);
        build?.Invoke(node);
        return node;
    }

    /// <summary>The kit's calls on a widget that is already there.</summary>
    public static Widget Of(RectTransform rect) => new(rect);

    private static Widget Node(string name, Transform? parent)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        if (parent != null) rect.SetParent(parent, false);
        return new Widget(rect);
    }
}

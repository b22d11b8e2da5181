using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Walks the canvases into draw lists: graphics in sibling order, with group alpha, clip rectangles and
/// hit flags; layers sorted by sort order. Pointer hits and the desktop renderer both read these lists.
/// </summary>
/// <remarks>Main thread only. Reuses its lists, so a rebuild does not allocate once warmed up.</remarks>
internal static class CanvasBuilder
{
    private static readonly List<CanvasLayer> layers = new();
    private static readonly List<CanvasLayer> pool = new();
    private static readonly Dictionary<Rendering.Texture, Vector2> shown = new();
    /// <summary>Items at or below this alpha are not drawn.</summary>
    internal const float VisibleAlpha = 0.002f;

    private static readonly Comparison<CanvasLayer> byOrder = static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence.CompareTo(b.Sequence);

    /// <summary>The layers of the last build, bottom first.</summary>
    public static IReadOnlyList<CanvasLayer> Layers => layers;

    /// <summary>True when a raw image of the last build shows <paramref name="texture"/> where it can be seen.</summary>
    public static bool Shows(Rendering.Texture texture) => shown.ContainsKey(texture);

    /// <summary>
    /// The largest size in screen pixels at which a raw image of the last build shows the whole of
    /// <paramref name="texture"/> (a raw image showing part of it counts as showing the whole larger); zero when none does.
    /// </summary>
    public static Vector2 ShownPixelSize(Rendering.Texture texture) => shown.TryGetValue(texture, out var size) ? size : Vector2.Zero;

    public static void Build()
    {
        foreach (var l in layers) { l.Items.Clear(); pool.Add(l); }
        layers.Clear();
        shown.Clear();
        var canvases = Canvas.Live;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
            canvas.FitToScreen();
            var layer = NewLayer(canvas, canvas.ScaleFactor, HasRaycaster(canvas));
            Walk(layer, canvas.Transform, 1f, true, default, false);
        }
        layers.Sort(byOrder);
    }

    private static CanvasLayer NewLayer(Canvas canvas, float scale, bool takesPointer)
    {
        CanvasLayer layer;
        if (pool.Count > 0) { layer = pool[^1]; pool.RemoveAt(pool.Count - 1); }
        else layer = new CanvasLayer();
        layer.Canvas = canvas;
        layer.SortingOrder = canvas.SortingOrder;
        layer.Sequence = layers.Count;
        layer.ScaleFactor = scale;
        layer.TakesPointer = takesPointer;
        layers.Add(layer);
        return layer;
    }

    private static bool HasRaycaster(Canvas canvas)
    {
        var r = canvas.GetComponent<GraphicRaycaster>();
        return r != null && r.IsActiveAndEnabled;
    }

    private static void Walk(CanvasLayer layer, Transform t, float alpha, bool blocks, Rect clip, bool clipped)
    {
        var go = t.GameObject;
        var comps = go.components;
        float alphaIn = alpha;
        bool blocksIn = blocks;
        Graphic? graphic = null;
        bool masks = false;
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Canvas nested when !ReferenceEquals(nested, layer.Canvas) && nested.OverrideSorting && nested.IsActiveAndEnabled:
                    // Draws as a layer of its own, with the group alpha and clip it sits in.
                    var own = NewLayer(nested, layer.ScaleFactor, layer.TakesPointer || HasRaycaster(nested));
                    Walk(own, t, alphaIn, blocksIn, clip, clipped);
                    return;
                case CanvasGroup g when g.IsActiveAndEnabled:
                    alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
                    blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
                    break;
                case RectMask m when m.IsActiveAndEnabled:
                    masks = true;
                    break;
                case Graphic gr when gr.IsActiveAndEnabled:
                    graphic ??= gr;
                    break;
            }
        }

        if (t is RectTransform rect)
        {
            var world = rect.LocalToWorld;
            var r = rect.Rect;
            if (graphic != null)
            {
                var item = new DrawItem
                {
                    Graphic = graphic,
                    World = world,
                    C0 = Corner(r.X, r.Y, world),
                    C1 = Corner(r.X, r.YMax, world),
                    C2 = Corner(r.XMax, r.YMax, world),
                    C3 = Corner(r.XMax, r.Y, world),
                    Clip = clip,
                    Clipped = clipped,
                    Raycastable = blocks && graphic.RaycastTarget,
                };
                var c = graphic.Color * graphic.StateTint;
                item.Color = c with { A = c.A * alpha };
                layer.Items.Add(item);
                if (graphic is RawImage { Texture: { } texture } raw && item.Color.A > VisibleAlpha && (!clipped || Overlaps(item, clip))) Shown(texture, raw, item, layer.ScaleFactor);
            }
            if (masks)
            {
                var a = Corner(r.X, r.Y, world);
                var b = Corner(r.XMax, r.YMax, world);
                var own = Rect.MinMax(Vector2.Min(a, b), Vector2.Max(a, b));
                clip = clipped ? clip.Intersect(own) : own;
                clipped = true;
            }
        }

        var children = t.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.GameObject.ActiveSelf && !child.IsDestroyed) Walk(layer, child, alpha, blocks, clip, clipped);
        }
    }

    private static void Shown(Rendering.Texture texture, RawImage raw, in DrawItem item, float scale)
    {
        var uv = raw.UvRect;
        var size = new Vector2(
            Vector2.Distance(item.C0, item.C3) * scale / MathF.Max(MathF.Abs(uv.Width), 1e-3f),
            Vector2.Distance(item.C0, item.C1) * scale / MathF.Max(MathF.Abs(uv.Height), 1e-3f));
        shown[texture] = shown.TryGetValue(texture, out var before) ? Vector2.Max(before, size) : size;
    }

    private static bool Overlaps(in DrawItem item, Rect clip)
    {
        var min = Vector2.Min(Vector2.Min(item.C0, item.C1), Vector2.Min(item.C2, item.C3));
        var max = Vector2.Max(Vector2.Max(item.C0, item.C1), Vector2.Max(item.C2, item.C3));
        return min.X < clip.XMax && max.X > clip.X && min.Y < clip.YMax && max.Y > clip.Y;
    }

    private static Vector2 Corner(float x, float y, in Matrix4x4 m) =>
        new(x * m.M11 + y * m.M21 + m.M41, x * m.M12 + y * m.M22 + m.M42);

    /// <summary>The topmost raycast target under a game-screen pixel, across all canvases that take the pointer.</summary>
    public static RaycastResult Raycast(Vector2 screen)
    {
        var half = new Vector2(Screen.Width, Screen.Height) / 2f;
        for (int li = layers.Count - 1; li >= 0; li--)
        {
            var layer = layers[li];
            if (!layer.TakesPointer) continue;
            var p = (screen - half) / layer.ScaleFactor;
            var items = layer.Items;
            for (int i = items.Count - 1; i >= 0; i--)
            {
                var item = items[i];
                if (!item.Raycastable || !item.Contains(p) || !item.Graphic.IsRaycastLocationValid(p)) continue;
                return new RaycastResult
                {
                    GameObject = item.Graphic.GameObject,
                    Graphic = item.Graphic,
                    Canvas = layer.Canvas,
                    Depth = i,
                    SortingOrder = layer.SortingOrder,
                    ScreenPosition = screen,
                    WorldPosition = new Vector3(p, 0f),
                };
            }
        }
        return default;
    }

    internal static void Reset()
    {
        layers.Clear();
        pool.Clear();
        shown.Clear();
    }
}

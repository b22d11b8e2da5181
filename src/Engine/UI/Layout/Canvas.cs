using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A surface of widgets. A root canvas fills the game screen in canvas units (see <see cref="CanvasScaler"/>),
/// centred on the world origin; canvases draw in sort order, and a nested canvas with
/// <see cref="OverrideSorting"/> draws with its own sort order.
/// </summary>
public class Canvas : Behaviour
{
    /// <summary>Canvases that are active and enabled, in the order they were enabled.</summary>
    internal static readonly LiveList<Canvas> Live = new(keepOrder: true);

    internal override LiveList LiveList => Live;

    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>Higher orders draw above lower ones and take pointer hits first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>For a nested canvas: draw as its own layer with <see cref="SortingOrder"/>.</summary>
    public bool OverrideSorting { get; set; }

    public bool PixelPerfect { get; set; }

    /// <summary>The UI camera of a screen-space-camera canvas (any camera component; kept for the game's set-up).</summary>
    public Component? WorldCamera { get; set; }

    public float PlaneDistance { get; set; } = 100f;

    /// <summary>True when no canvas above this one in the tree.</summary>
    public bool IsRootCanvas => ParentCanvas == null;

    /// <summary>The nearest enabled canvas among the parents, or null.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.ParentInternal; t != null; t = t.ParentInternal)
            {
                var c = t.GameObject.GetComponent<Canvas>();
                if (c != null && c.Enabled) return c;
            }
            return null;
        }
    }

    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            for (var p = ParentCanvas; p != null; p = p.ParentCanvas) c = p;
            return c;
        }
    }

    /// <summary>Screen pixels per canvas unit, from the scaler of the root canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            var root = RootCanvas;
            var scaler = root.GetComponent<CanvasScaler>();
            return scaler != null && scaler.IsActiveAndEnabled ? scaler.ScaleFactorFor(Screen.Width, Screen.Height) : 1f;
        }
    }

    /// <summary>The effective sort order: this canvas's own when it is a root or overrides, else its parent's.</summary>
    public int EffectiveSortingOrder => IsRootCanvas || OverrideSorting ? SortingOrder : ParentCanvas!.EffectiveSortingOrder;

    protected override void Awake()
    {
        if (Transform is not RectTransform) GameObject.AddComponent<RectTransform>();
    }

    // Sized at once, so widgets placed before the first frame already sit where they will be drawn.
    protected override void OnEnable() => FitToScreen();

    /// <summary>Game-screen pixel (origin bottom left) to world position in canvas units (origin at the screen centre).</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => (screen - new Vector2(Screen.Width, Screen.Height) / 2f) / ScaleFactor;

    /// <summary>World position in canvas units to game-screen pixel.</summary>
    public Vector2 WorldToScreen(Vector2 world) => world * ScaleFactor + new Vector2(Screen.Width, Screen.Height) / 2f;

    /// <summary>A root canvas covers the whole screen, centred on the world origin, in canvas units.</summary>
    internal void FitToScreen()
    {
        if (!IsRootCanvas || Transform is not RectTransform rect) return;
        var size = new Vector2(Screen.Width, Screen.Height) / ScaleFactor;
        if (rect.AnchorMin != rect.AnchorMax || rect.SizeDelta != size || rect.Pivot != new Vector2(0.5f, 0.5f))
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.SizeDelta = size;
        }
        var p = rect.Position;
        if (p.X != 0f || p.Y != 0f) rect.Position = new Vector3(0f, 0f, p.Z);
    }
}

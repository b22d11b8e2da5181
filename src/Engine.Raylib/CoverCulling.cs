using System.Numerics;
using Engine.Raylib.UI;
using Engine.UI;
using Image = Engine.UI.Image;

namespace Engine.Raylib;

/// <summary>
/// Finds the widgets that opaque widgets drawn after them hide: an item whose whole rectangle lies inside an opaque
/// one above it is not drawn. Opaque means a plain or sliced image at full alpha, square to the screen, whose
/// picture (inside its border, for a sliced one) has no see-through pixel. A page that covers the whole screen hides
/// the layers under it, and the 3D scene with them.
/// </summary>
/// <remarks>Main thread only; reuses its lists, so a frame allocates nothing once warm.</remarks>
internal static class CoverCulling
{
    // The largest opaque rectangles met so far on the way down; a few hold nearly all that is hidden.
    private const int MaxCovers = 12;
    private const float Opaque = 0.999f;

    private static readonly List<bool> hidden = new(256);
    private static readonly List<PixelRect> covers = new(MaxCovers);

    /// <summary>Layers below this index lie under a widget that covers the whole screen (0: none).</summary>
    public static int CoveredBelow { get; private set; }

    /// <summary>True when item <paramref name="index"/> of the frame (counted over all layers, bottom first) is hidden.</summary>
    public static bool Hidden(int index) => index < hidden.Count && hidden[index];

    /// <summary>Marks the hidden items of <paramref name="layers"/>; true when something covers the whole screen.</summary>
    public static bool Run(IReadOnlyList<CanvasLayer> layers, int width, int height)
    {
        int total = 0;
        for (int li = 0; li < layers.Count; li++) total += layers[li].Items.Count;
        hidden.Clear();
        for (int i = 0; i < total; i++) hidden.Add(false);
        covers.Clear();
        CoveredBelow = 0;
        var screen = new PixelRect(0f, 0f, width, height);
        bool whole = false;

        int index = total;
        for (int li = layers.Count - 1; li >= 0; li--)
        {
            var layer = layers[li];
            var items = layer.Items;
            for (int i = items.Count - 1; i >= 0; i--)
            {
                index--;
                if (whole)
                {
                    hidden[index] = true;
                    continue;
                }
                var item = items[i];
                if (item.Color.A <= CanvasBuilder.VisibleAlpha) continue;
                var bounds = Bounds(item, layer.ScaleFactor, width, height);
                if (item.Clipped) bounds = bounds.Intersect(ToPixels(item.Clip.Min, item.Clip.Max, layer.ScaleFactor, width, height));
                if (bounds.IsEmpty || IsCovered(bounds))
                {
                    hidden[index] = true;
                    continue;
                }
                if (OpaqueRect(item, layer.ScaleFactor, width, height) is not { } cover) continue;
                if (item.Clipped) cover = cover.Intersect(ToPixels(item.Clip.Min, item.Clip.Max, layer.ScaleFactor, width, height));
                // Its edges fall on the screen's: the shrink for blended edge pixels does not apply there.
                if (cover.Shrink(-1.5f).Contains(screen))
                {
                    whole = true;
                    CoveredBelow = li;
                    continue;
                }
                AddCover(cover);
            }
        }
        return whole;
    }

    private static bool IsCovered(PixelRect r)
    {
        for (int i = 0; i < covers.Count; i++)
            if (covers[i].Contains(r)) return true;
        return false;
    }

    private static void AddCover(PixelRect r)
    {
        if (r.Area < 64f) return;
        if (covers.Count < MaxCovers)
        {
            covers.Add(r);
            return;
        }
        int smallest = 0;
        for (int i = 1; i < covers.Count; i++)
            if (covers[i].Area < covers[smallest].Area) smallest = i;
        if (covers[smallest].Area < r.Area) covers[smallest] = r;
    }

    // What the item may paint: its rectangle, and for text a line's height around it (glyphs may run over).
    private static PixelRect Bounds(in DrawItem item, float scale, int width, int height)
    {
        var min = Vector2.Min(Vector2.Min(item.C0, item.C1), Vector2.Min(item.C2, item.C3));
        var max = Vector2.Max(Vector2.Max(item.C0, item.C1), Vector2.Max(item.C2, item.C3));
        if (item.Graphic is Text text)
        {
            float pad = text.FontSize * 1.5f;
            min -= new Vector2(pad);
            max += new Vector2(pad);
        }
        return ToPixels(min, max, scale, width, height);
    }

    private static PixelRect? OpaqueRect(in DrawItem item, float scale, int width, int height)
    {
        if (item.Graphic is not Image image || item.Color.A < Opaque) return null;
        ref readonly var m = ref item.World;
        // Square to the screen and not mirrored: its corners are its rectangle's.
        if (MathF.Abs(m.M12) > 1e-4f || MathF.Abs(m.M21) > 1e-4f || m.M11 <= 0f || m.M22 <= 0f) return null;
        var sprite = image.ActiveSprite;
        var r = image.DrawRect();
        switch (image.Type)
        {
            case ImageType.Simple or ImageType.Sliced when sprite == null || SpriteTextures.IsOpaque(sprite, inside: false):
                break;
            case ImageType.Sliced when sprite != null && SpriteTextures.IsOpaque(sprite, inside: true):
                var b = sprite.Border;
                float f = Math.Min(1f, Math.Min(r.Width / Math.Max(1e-3f, b.X + b.Z), r.Height / Math.Max(1e-3f, b.Y + b.W)));
                r = Rect.MinMax(new Vector2(r.X + b.X * f, r.Y + b.Y * f), new Vector2(r.XMax - b.Z * f, r.YMax - b.W * f));
                break;
            default:
                return null;
        }
        var a = new Vector2(r.X * m.M11 + m.M41, r.Y * m.M22 + m.M42);
        var c = new Vector2(r.XMax * m.M11 + m.M41, r.YMax * m.M22 + m.M42);
        // Edge pixels are blended (the quad's edge falls inside them): only whole pixels count.
        return ToPixels(a, c, scale, width, height).Shrink(1f);
    }

    private static PixelRect ToPixels(Vector2 worldMin, Vector2 worldMax, float scale, int width, int height)
    {
        float x0 = width / 2f + worldMin.X * scale, x1 = width / 2f + worldMax.X * scale;
        float y0 = height / 2f - worldMax.Y * scale, y1 = height / 2f - worldMin.Y * scale;
        return new PixelRect(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Max(x0, x1), MathF.Max(y0, y1));
    }

    internal static void Reset()
    {
        hidden.Clear();
        covers.Clear();
        CoveredBelow = 0;
    }

    /// <summary>A rectangle in target pixels, y down.</summary>
    private readonly record struct PixelRect(float X0, float Y0, float X1, float Y1)
    {
        public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

        public float Area => IsEmpty ? 0f : (X1 - X0) * (Y1 - Y0);

        public bool Contains(PixelRect r) => !IsEmpty && r.X0 >= X0 && r.Y0 >= Y0 && r.X1 <= X1 && r.Y1 <= Y1;

        public PixelRect Intersect(PixelRect r) => new(MathF.Max(X0, r.X0), MathF.Max(Y0, r.Y0), MathF.Min(X1, r.X1), MathF.Min(Y1, r.Y1));

        public PixelRect Shrink(float by) => new(X0 + by, Y0 + by, X1 - by, Y1 - by);
    }
}

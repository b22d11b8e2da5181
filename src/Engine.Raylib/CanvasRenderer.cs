using System.Numerics;
using Engine.Raylib.Rendering;
using Engine.Raylib.UI;
using Engine.UI;
using Raylib_cs;
using Image = Engine.UI.Image;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Draws the canvases in sort order over the 3D scene: each graphic as textured quads through rlgl (so rotated
/// and scaled widgets draw right), masks as scissor rectangles, text with the UI font.
/// </summary>
internal static unsafe class CanvasRenderer
{
    private static readonly RaylibTextMeasurer measurer = new();
    private static int screenW, screenH;
    private static float scale;
    // The scissor rectangle in force, compared field by field (a nullable's Equals boxes).
    private static bool scissorOn;
    private static int scissorX, scissorY, scissorW, scissorH;
    // A line of text as UTF-8 for raylib, reused.
    private static byte[] utf8 = new byte[256];
    private static double drawnArea;

    /// <summary>The area the last frame's widgets drew, in screens: how many times over each pixel was painted on average.</summary>
    public static double Coverage { get; internal set; }

    /// <summary>
    /// Works out what the frame's opaque widgets cover (<see cref="CoverCulling"/>); true when one covers the whole
    /// screen, so that nothing under it, the 3D scene included, needs drawing. Call before <see cref="Draw"/>.
    /// </summary>
    public static bool Cull(int width, int height)
    {
        screenW = width;
        screenH = height;
        return CoverCulling.Run(CanvasBuilder.Layers, width, height);
    }

    /// <summary>Draws into the current target of <paramref name="width"/> × <paramref name="height"/> game-screen pixels.</summary>
    /// <remarks>
    /// Draws the canvases as walked by the frame's offscreen pass (<c>SceneRenderer.DrawOffscreenTargets</c>),
    /// leaving out what <see cref="Cull"/> found covered.
    /// </remarks>
    public static void Draw(int width, int height)
    {
        if (!ReferenceEquals(TextLayout.Measurer, measurer)) TextLayout.Measurer = measurer;
        screenW = width;
        screenH = height;
        // The offscreen pass walked the canvases for this frame already.
        var layers = CanvasBuilder.Layers;
        drawnArea = 0;
        int index = 0;
        for (int li = 0; li < layers.Count; li++)
        {
            var layer = layers[li];
            scale = layer.ScaleFactor;
            // A widget turned over (mirrored, or turned half round about x or y) still faces the viewer on a canvas;
            // the batch is drawn before culling comes back, as rlgl draws it late.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableBackfaceCulling();
            var items = layer.Items;
            for (int i = 0; i < items.Count; i++, index++)
            {
                var item = items[i];
                if (item.Color.A <= CanvasBuilder.VisibleAlpha || CoverCulling.Hidden(index)) continue;
                SetClip(item);
                switch (item.Graphic)
                {
                    case Image image: DrawImage(image, item); break;
                    case RawImage raw: DrawRaw(raw, item); break;
                    case Text text: DrawText(text, item); break;
                }
            }
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
            ScissorOff();
            // A layer under a widget that covers the whole screen shows nothing of its own.
            bool hidden = li < CoverCulling.CoveredBelow;
            if (!hidden) SceneRenderer.DrawCanvasParticles(layer.Canvas, screenW, screenH, scale);
            // 3D objects on a UI layer sit on the canvas whose camera draws them.
            SceneRenderer.DrawCanvasCamera(layer.Canvas, hidden);
        }
        ScissorOff();
        Coverage = drawnArea / Math.Max(1, width * height);
    }

    /// <summary>World point (canvas units, y up, origin at the centre) to a target pixel of the current layer (y down).</summary>
    internal static Vector2 ToPixel(Vector2 world, float layerScale) =>
        new(screenW / 2f + world.X * layerScale, screenH / 2f - world.Y * layerScale);

    /// <summary>World point (canvas units, y up, origin at the centre) to a target pixel (y down).</summary>
    private static Vector2 ToPixel(Vector2 world) => new(screenW / 2f + world.X * scale, screenH / 2f - world.Y * scale);

    private static Vector2 LocalToPixel(in DrawItem item, float x, float y)
    {
        ref readonly var m = ref item.World;
        return ToPixel(new Vector2(x * m.M11 + y * m.M21 + m.M41, x * m.M12 + y * m.M22 + m.M42));
    }

    private static void SetClip(in DrawItem item)
    {
        if (!item.Clipped)
        {
            ScissorOff();
            return;
        }
        var a = ToPixel(item.Clip.Min);
        var b = ToPixel(item.Clip.Max);
        int x0 = (int)MathF.Floor(MathF.Min(a.X, b.X)), y0 = (int)MathF.Floor(MathF.Min(a.Y, b.Y));
        int x1 = (int)MathF.Ceiling(MathF.Max(a.X, b.X)), y1 = (int)MathF.Ceiling(MathF.Max(a.Y, b.Y));
        int w = Math.Max(0, x1 - x0), h = Math.Max(0, y1 - y0);
        if (scissorOn && scissorX == x0 && scissorY == y0 && scissorW == w && scissorH == h) return;
        if (scissorOn) RL.EndScissorMode();
        scissorOn = true;
        (scissorX, scissorY, scissorW, scissorH) = (x0, y0, w, h);
        RL.BeginScissorMode(x0, y0, w, h);
    }

    private static void ScissorOff()
    {
        if (!scissorOn) return;
        RL.EndScissorMode();
        scissorOn = false;
    }

    private static Raylib_cs.Color Tint(Color c) => RaylibHost.ToRaylib(c);

    /// <summary>A quad from local rectangle (x0,y0)-(x1,y1) with texture coordinates (u0,v0)-(u1,v1), v from the top.</summary>
    private static void Quad(in DrawItem item, uint texture, float x0, float y0, float x1, float y1, float u0, float vBottom, float u1, float vTop, Raylib_cs.Color tint)
    {
        if (x1 - x0 <= 0f || y1 - y0 <= 0f) return;
        var bl = LocalToPixel(item, x0, y0);
        var tl = LocalToPixel(item, x0, y1);
        var tr = LocalToPixel(item, x1, y1);
        var br = LocalToPixel(item, x1, y0);
        drawnArea += ClippedArea(tl, br);
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(u0, vTop); Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(u0, vBottom); Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(u1, vBottom); Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(u1, vTop); Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // The quad's box within the scissor and the screen, which is what the fill costs.
    private static double ClippedArea(Vector2 a, Vector2 b)
    {
        float x0 = MathF.Max(MathF.Min(a.X, b.X), scissorOn ? scissorX : 0), x1 = MathF.Min(MathF.Max(a.X, b.X), scissorOn ? scissorX + scissorW : screenW);
        float y0 = MathF.Max(MathF.Min(a.Y, b.Y), scissorOn ? scissorY : 0), y1 = MathF.Min(MathF.Max(a.Y, b.Y), scissorOn ? scissorY + scissorH : screenH);
        return x1 > x0 && y1 > y0 ? (double)(x1 - x0) * (y1 - y0) : 0;
    }

    private static void DrawImage(Image image, in DrawItem item)
    {
        var sprite = image.ActiveSprite;
        uint tex = Rlgl.GetTextureIdDefault();
        if (sprite != null)
        {
            if (SpriteTextures.Get(sprite) is not { } t) return;
            tex = t.Id;
        }
        var r = image.DrawRect();
        var tint = Tint(item.Color);
        if (image.Type == ImageType.Sliced && sprite != null && sprite.Border != Vector4.Zero)
        {
            DrawSliced(item, tex, sprite, r, tint);
            return;
        }
        if (image.Type == ImageType.Filled)
        {
            DrawFilled(image, item, tex, r, tint);
            return;
        }
        Quad(item, tex, r.X, r.Y, r.XMax, r.YMax, 0f, 1f, 1f, 0f, tint);
    }

    private static void DrawSliced(in DrawItem item, uint tex, Sprite sprite, Rect r, Raylib_cs.Color tint)
    {
        var b = sprite.Border; // left, bottom, right, top in canvas units
        // Borders shrink together when the rectangle is smaller than they are.
        float fx = Math.Min(1f, r.Width / Math.Max(1e-3f, b.X + b.Z));
        float fy = Math.Min(1f, r.Height / Math.Max(1e-3f, b.Y + b.W));
        float f = Math.Min(fx, fy);
        Span<float> xs = [r.X, r.X + b.X * f, r.XMax - b.Z * f, r.XMax];
        Span<float> ys = [r.Y, r.Y + b.Y * f, r.YMax - b.W * f, r.YMax];
        Span<float> us = [0f, b.X / sprite.Size.X, 1f - b.Z / sprite.Size.X, 1f];
        Span<float> vs = [1f, 1f - b.Y / sprite.Size.Y, b.W / sprite.Size.Y, 0f]; // v from the top
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
                Quad(item, tex, xs[i], ys[j], xs[i + 1], ys[j + 1], us[i], vs[j], us[i + 1], vs[j + 1], tint);
    }

    private static void DrawFilled(Image image, in DrawItem item, uint tex, Rect r, Raylib_cs.Color tint)
    {
        float f = image.FillAmount;
        if (f <= 0f) return;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                if (image.FillFromStart) Quad(item, tex, r.X, r.Y, r.X + r.Width * f, r.YMax, 0f, 1f, f, 0f, tint);
                else Quad(item, tex, r.XMax - r.Width * f, r.Y, r.XMax, r.YMax, 1f - f, 1f, 1f, 0f, tint);
                break;
            case FillMethod.Vertical:
                if (image.FillFromStart) Quad(item, tex, r.X, r.Y, r.XMax, r.Y + r.Height * f, 0f, 1f, 1f, 1f - f, tint);
                else Quad(item, tex, r.X, r.YMax - r.Height * f, r.XMax, r.YMax, 0f, f, 1f, 0f, tint);
                break;
            default:
                DrawRadial(image, item, tex, r, tint, f);
                break;
        }
    }

    /// <summary>A pie from the top, clockwise (or not), as a fan of triangles reaching the rectangle's edge.</summary>
    private static void DrawRadial(Image image, in DrawItem item, uint tex, Rect r, Raylib_cs.Color tint, float f)
    {
        var c = r.Center;
        var half = r.Size / 2f;
        int segments = Math.Max(1, (int)MathF.Ceiling(f * 96f));
        float start = MathF.PI / 2f;
        float sweep = (image.FillClockwise ? -1f : 1f) * f * MathF.PI * 2f;
        Vector2 Edge(float a)
        {
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            float t = MathF.Min(MathF.Abs(d.X) > 1e-6f ? half.X / MathF.Abs(d.X) : float.MaxValue, MathF.Abs(d.Y) > 1e-6f ? half.Y / MathF.Abs(d.Y) : float.MaxValue);
            return c + d * t;
        }
        (float U, float V) Uv(Vector2 p) => ((p.X - r.X) / r.Width, 1f - (p.Y - r.Y) / r.Height);

        // Triangles go out as quads with a doubled corner: rlgl drops the texture when the draw mode changes.
        Rlgl.SetTexture(tex);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        var cp = LocalToPixel(item, c.X, c.Y);
        var cuv = Uv(c);
        var prev = Edge(start);
        for (int i = 1; i <= segments; i++)
        {
            var next = Edge(start + sweep * i / segments);
            // Keep the winding counter-clockwise on screen whichever way the pie runs.
            var (a, b) = image.FillClockwise ? (prev, next) : (next, prev);
            var pa = LocalToPixel(item, a.X, a.Y);
            var pb = LocalToPixel(item, b.X, b.Y);
            var ua = Uv(a);
            var ub = Uv(b);
            Rlgl.TexCoord2f(cuv.U, cuv.V); Rlgl.Vertex2f(cp.X, cp.Y);
            Rlgl.TexCoord2f(ub.U, ub.V); Rlgl.Vertex2f(pb.X, pb.Y);
            Rlgl.TexCoord2f(ua.U, ua.V); Rlgl.Vertex2f(pa.X, pa.Y);
            Rlgl.TexCoord2f(ua.U, ua.V); Rlgl.Vertex2f(pa.X, pa.Y);
            prev = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void DrawRaw(RawImage raw, in DrawItem item)
    {
        var tex = raw.Texture;
        if (tex == null) return;
        Texture2D texture;
        bool flipped;
        var uv = raw.UvRect;
        switch (tex.HostHandle)
        {
            case AtlasCell cell:
                // A picture in the icon atlas: its rectangle of the shared page, rows from the bottom.
                var (u0, v0, u1, v1) = cell.Uv(uv.X, uv.Y, uv.XMax, uv.YMax);
                var at = raw.RectTransform.Rect;
                Quad(item, cell.Page.Target.Texture.Id, at.X, at.Y, at.XMax, at.YMax, u0, v0, u1, v1, Tint(item.Color));
                return;
            case RenderTexture2D rt: texture = rt.Texture; flipped = true; break;
            case Texture2D t: texture = t; flipped = false; break;
            default: return;
        }
        var r = raw.RectTransform.Rect;
        // Texture rows run from the top; a render texture's run from the bottom.
        float vBottom = flipped ? uv.Y : 1f - uv.Y;
        float vTop = flipped ? uv.YMax : 1f - uv.YMax;
        Quad(item, texture.Id, r.X, r.Y, r.XMax, r.YMax, uv.X, vBottom, uv.XMax, vTop, Tint(item.Color));
    }

    private static void DrawText(Text text, in DrawItem item)
    {
        var layout = text.Layout;
        if (layout.Lines.Count == 0) return;
        var r = text.RectTransform.Rect;
        ref readonly var m = ref item.World;
        float worldScale = new Vector2(m.M21, m.M22).Length();
        float pixelSize = layout.FontSize * scale * worldScale;
        if (pixelSize < 1f) return;
        var font = FontLibrary.Get(text.FontStyle, pixelSize);
        float spacing = FontLibrary.HasTrueType(text.FontStyle) ? 0f : pixelSize / 10f;
        float rotation = -MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
        var tint = Tint(item.Color);

        float total = layout.Height;
        var align = text.Alignment;
        float top = align switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => r.YMax,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => r.Y + total,
            _ => r.Center.Y + total / 2f,
        };
        float glyphOffset = (layout.LineHeight - layout.FontSize) / 2f;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            if (line.Text.Length == 0) continue;
            float x = align switch
            {
                TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => r.X,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => r.XMax - line.Width,
                _ => r.Center.X - line.Width / 2f,
            };
            float y = top - i * layout.LineHeight - glyphOffset;
            var at = LocalToPixel(item, x, y);
            drawnArea += ClippedArea(at, at + new Vector2(line.Width * scale * worldScale, pixelSize));
            DrawLine(font, line.Text, at, rotation, pixelSize, spacing, tint);
        }
    }

    // Through a reused UTF-8 buffer: the string overload allocates a copy for every line of every frame.
    private static void DrawLine(Font font, string text, Vector2 at, float rotation, float pixelSize, float spacing, Raylib_cs.Color tint)
    {
        int needed = System.Text.Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (utf8.Length < needed) utf8 = new byte[Math.Max(needed, utf8.Length * 2)];
        int length = System.Text.Encoding.UTF8.GetBytes(text, utf8);
        utf8[length] = 0;
        fixed (byte* p = utf8) RL.DrawTextPro(font, (sbyte*)p, at, Vector2.Zero, rotation, pixelSize, spacing, tint);
    }

    public static void Unload()
    {
        SpriteTextures.Unload();
        FontLibrary.Unload();
        CoverCulling.Reset();
        if (ReferenceEquals(TextLayout.Measurer, measurer)) TextLayout.Measurer = FixedTextMeasurer.Instance;
    }
}

/*
 * Turns a SpriteShape into a pixel array on the CPU by computing each pixel's colour independently
 * from its centre point, with no state kept between pixels or calls. Paint picks one painter by
 * shape kind; that painter measures the point against the outline, converts the result to a 0 to 1
 * coverage and puts it in alpha, so the colour is not premultiplied. Outlines come either from
 * signed distances (negative inside), turned into coverage over one pixel, or from polygons
 * sampled 16 times per pixel. Both need lengths in pixels, so code working in icon fractions
 * multiplies by the icon size first.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Raylib.UI;

/// <summary>
/// Paints sprite shapes into RGBA pixels: rounded panels with border and gradient, discs, medals, gems and
/// simple icons. Shapes are signed-distance fields or supersampled polygons, so edges are smooth.
/// </summary>
internal static class SpritePainter
{
    /// <summary>Pixels (RGBA, rows from the top) of <paramref name="shape"/> at <paramref name="w"/> × <paramref name="h"/>.</summary>
    /// <param name="scale">Pixels per canvas unit, for radii and border widths.</param>
    public static byte[] Paint(SpriteShape shape, int w, int h, float scale)
    {
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // Sampling at the pixel's centre keeps shapes symmetric: with w = 4 the samples
                // are 0.5, 1.5, 2.5 and 3.5, mirrored around the middle at 2.
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var c = shape.Kind switch
                {
                    SpriteKind.Panel => Panel(shape, p, w, h, scale),
                    SpriteKind.Circle => Disc(shape, p, w, h, scale),
                    SpriteKind.Medal => Medal(shape, p, w, h),
                    SpriteKind.Gem => Gem(shape, p, w, h),
                    _ => Icon(shape, p, w, h),
                };
                int i = (y * w + x) * 4;
                px[i] = ToByte(c.R);
                px[i + 1] = ToByte(c.G);
                px[i + 2] = ToByte(c.B);
                px[i + 3] = ToByte(c.A);
            }
        }
        return px;
    }

    /// <summary>
    /// Clamping comes before the narrowing cast, so a channel of 1.2 (306) becomes 255 instead of
    /// wrapping to 50.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>
    /// Expects pixels: a distance of -0.5 or less gives 1, 0 (on the edge) gives 0.5, and 0.5 or
    /// more gives 0. A distance in other units would make the edge too blurred or too hard.
    /// </summary>
    private static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    /// <summary>
    /// yTop01 runs from 0 at the top to 1 at the bottom. The sheen moves colour up to 10% towards
    /// white and ends at about 0.45 of the height; at 0.2 it is 0.056. Alpha is untouched.
    /// </summary>
    private static Color Fill(SpriteShape s, float yTop01)
    {
        var c = s.Bottom is { } bottom ? Color.LerpUnclamped(s.Top, bottom, yTop01) : s.Top;
        // A soft sheen on the upper part gives the flat fills some depth.
        float sheen = 0.10f * Math.Clamp(1f - yTop01 * 2.2f, 0f, 1f);
        return new Color(c.R + (1 - c.R) * sheen, c.G + (1 - c.G) * sheen, c.B + (1 - c.B) * sheen, c.A);
    }

    /// <summary>Fill inside, border band at the edge, faded by coverage.</summary>
    private static Color Layered(SpriteShape s, float d, float borderPx, float yTop01)
    {
        float outer = Coverage(d);
        if (outer <= 0f) return Color.Clear;
        var fill = Fill(s, yTop01);
        Color c = fill;
        if (borderPx > 0f)
        {
            // Shifting the distance by the border width moves the edge inwards. With a border of
            // 3, d = -1 gives 0 (pure border) and d = -5 gives 1 (pure fill).
            float inner = Coverage(d + borderPx);
            c = Color.LerpUnclamped(s.Border, fill, inner);
        }
        return c with { A = c.A * outer };
    }

    /// <summary>
    /// Signed distance to a box with rounded corners, in whatever unit the arguments share. The
    /// first term measures outside the corner arcs, the second inside. With half (50, 20) and r =
    /// 8, the point 50 to the right of the centre gives q = (8, -12) and so 8 + 0 - 8 = 0, on the
    /// edge. r must not exceed the smaller half.
    /// </summary>
    private static float RoundedBox(Vector2 p, Vector2 centre, Vector2 half, float r)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    private static Color Panel(SpriteShape s, Vector2 p, int w, int h, float scale)
    {
        var half = new Vector2(w, h) / 2f;
        // A radius beyond half the shorter side is cut to it, giving a pill: 200 × 40 with a
        // scaled radius of 50 uses 20.
        float r = Math.Clamp(s.Radius * scale, 0f, MathF.Min(half.X, half.Y));
        float d = RoundedBox(p, half, half, r);
        return Layered(s, d, s.BorderWidth * scale, p.Y / h);
    }

    private static Color Disc(SpriteShape s, Vector2 p, int w, int h, float scale)
    {
        var c = new Vector2(w, h) / 2f;
        // The shorter side sets the radius, so a non-square sprite holds a centred circle, not an
        // ellipse.
        float d = (p - c).Length() - MathF.Min(c.X, c.Y);
        return Layered(s, d, s.BorderWidth * scale, p.Y / h);
    }

    /// <summary>
    /// Every measure is a share of the radius, so no scale is needed. For r = 50 the rim covers 44
    /// to 50, the ring about 34 to 38, and the star's points reach 25. Later layers paint over
    /// earlier ones, and the final alpha is the disc's coverage alone, whatever alpha the shape's
    /// colours have.
    /// </summary>
    private static Color Medal(SpriteShape s, Vector2 p, int w, int h)
    {
        var c = new Vector2(w, h) / 2f;
        float r = MathF.Min(c.X, c.Y);
        float dist = (p - c).Length();
        float d = dist - r;
        float outer = Coverage(d);
        if (outer <= 0f) return Color.Clear;
        float t = p.Y / h;
        var light = s.Top;
        var dark = s.Bottom ?? s.Top;
        var face = Color.LerpUnclamped(light, dark, t);
        var rim = Color.LerpUnclamped(s.Border, face, Coverage(d + r * 0.12f));
        // Inner ring and a raised star stamp.
        float ring = MathF.Abs(dist - r * 0.72f) - r * 0.035f;
        var col = Color.LerpUnclamped(rim, Color.LerpUnclamped(dark, s.Border, 0.4f), Coverage(ring));
        float star = StarCoverage(p, c, r * 0.5f, r * 0.22f);
        col = Color.LerpUnclamped(col, Color.LerpUnclamped(light, Color.White, 0.35f), star);
        return col with { A = outer };
    }

    private static Color Gem(SpriteShape s, Vector2 p, int w, int h)
    {
        // Outline of a cut gem, y down: a table on top, the crown, then the point at the bottom.
        Vector2 P(float x, float y) => new(x * w, y * h);
        // The corners are in pixels because PolygonCoverage spaces its samples in pixels. The
        // widest corners sit at 0.38 of the height, the same value that parts crown from point
        // below; change them together.
        Vector2[] outline = [P(0.22f, 0.12f), P(0.78f, 0.12f), P(0.98f, 0.38f), P(0.5f, 0.95f), P(0.02f, 0.38f)];
        float cov = PolygonCoverage(p, outline);
        if (cov <= 0f) return Color.Clear;
        var mid = s.Top;
        var light = s.Highlight;
        var dark = s.Bottom ?? s.Top;
        Color col;
        if (p.Y < 0.38f * h)
        {
            // Crown facets: the middle table is brightest.
            float x = p.X / w;
            col = x < 0.36f ? Color.LerpUnclamped(mid, light, 0.35f) : x > 0.64f ? mid : light;
        }
        else col = p.X < w * 0.5f ? Color.LerpUnclamped(mid, light, 0.15f) : dark;
        // The light line between crown and point reaches at least one pixel to either side, so it
        // survives in small sprites; the 1.2% share takes over above about 83 pixels of height.
        float edge = MathF.Abs(p.Y - 0.38f * h) < Math.Max(1f, h * 0.012f) ? 0.35f : 0f;
        col = Color.LerpUnclamped(col, Color.White, edge);
        return col with { A = cov };
    }

    private static Color Icon(SpriteShape s, Vector2 p, int w, int h)
    {
        float size = MathF.Min(w, h);
        // Centres a square in the sprite: 120 × 80 gives size 80 and offset (20, 0). Points in the
        // side margins get q outside 0…1.
        var o = new Vector2((w - size) / 2f, (h - size) / 2f);
        var q = (p - o) / size; // 0…1, y down
        float stroke = s.Stroke / 2f;
        // An icon kind with no case below keeps this huge distance, which ends as zero coverage
        // and a transparent pixel.
        float d = float.MaxValue;
        float cov;
        switch (s.Icon)
        {
            case IconKind.Check:
                d = MathF.Min(Segment(q, new(0.18f, 0.52f), new(0.42f, 0.76f)), Segment(q, new(0.42f, 0.76f), new(0.84f, 0.26f))) - stroke;
                break;
            case IconKind.Cross:
                d = MathF.Min(Segment(q, new(0.22f, 0.22f), new(0.78f, 0.78f)), Segment(q, new(0.78f, 0.22f), new(0.22f, 0.78f))) - stroke;
                break;
            case IconKind.Plus:
                d = MathF.Min(Segment(q, new(0.5f, 0.18f), new(0.5f, 0.82f)), Segment(q, new(0.18f, 0.5f), new(0.82f, 0.5f))) - stroke;
                break;
            case IconKind.Minus:
                d = Segment(q, new(0.18f, 0.5f), new(0.82f, 0.5f)) - stroke;
                break;
            case IconKind.ArrowLeft or IconKind.ArrowRight or IconKind.ArrowUp or IconKind.ArrowDown:
            {
                // Drawn pointing right, then turned.
                var r = s.Icon switch
                {
                    IconKind.ArrowLeft => new Vector2(1f - q.X, q.Y),
                    IconKind.ArrowUp => new Vector2(1f - q.Y, q.X),
                    IconKind.ArrowDown => new Vector2(q.Y, q.X),
                    _ => q,
                };
                d = MathF.Min(Segment(r, new(0.2f, 0.5f), new(0.8f, 0.5f)),
                    MathF.Min(Segment(r, new(0.8f, 0.5f), new(0.55f, 0.25f)), Segment(r, new(0.8f, 0.5f), new(0.55f, 0.75f)))) - stroke;
                break;
            }
            case IconKind.Play:
                cov = PolygonCoverage(q * size, [new Vector2(0.28f, 0.18f) * size, new Vector2(0.82f, 0.5f) * size, new Vector2(0.28f, 0.82f) * size]);
                return s.Top with { A = s.Top.A * cov };
            case IconKind.Star:
                cov = StarCoverage(q * size, new Vector2(0.5f, 0.53f) * size, 0.47f * size, 0.2f * size);
                return Color.LerpUnclamped(s.Top, s.Bottom ?? s.Top, q.Y) with { A = s.Top.A * cov };
            case IconKind.Heart:
            {
                float c1 = (q - new Vector2(0.32f, 0.36f)).Length() - 0.2f;
                float c2 = (q - new Vector2(0.68f, 0.36f)).Length() - 0.2f;
                float tri = PolygonCoverage(q * size, [new Vector2(0.13f, 0.42f) * size, new Vector2(0.87f, 0.42f) * size, new Vector2(0.5f, 0.86f) * size]);
                // Taking the maximum joins the two lobes and the triangle without adding coverage
                // twice where they overlap.
                cov = MathF.Max(MathF.Max(Coverage(c1 * size), Coverage(c2 * size)), tri);
                return s.Top with { A = s.Top.A * cov };
            }
            case IconKind.Lock:
            {
                float body = RoundedBox(q, new Vector2(0.5f, 0.66f), new Vector2(0.3f, 0.22f), 0.05f);
                float arc = MathF.Abs((q - new Vector2(0.5f, 0.42f)).Length() - 0.18f) - stroke * 0.8f;
                // The shackle's ring counts only above 0.44, the top edge of the body (0.66 -
                // 0.22).
                if (q.Y > 0.44f) arc = float.MaxValue;
                float hole = (q - new Vector2(0.5f, 0.64f)).Length() - 0.05f;
                float dd = MathF.Min(body, arc);
                // Multiplying by the inverse coverage cuts the keyhole out as transparency, with a
                // smooth edge.
                cov = Coverage(dd * size) * (1f - Coverage(hole * size));
                return s.Top with { A = s.Top.A * cov };
            }
        }
        cov = Coverage(d * size);
        return s.Top with { A = s.Top.A * cov };
    }

    /// <summary>
    /// Distance to the nearest point of the segment. Clamping t gives strokes round ends: from
    /// (0.18, 0.5) to (0.82, 0.5), the point (0.9, 0.5) has t = 1.125, cut to 1, and distance 0.08.
    /// The ends must differ, or the division is 0 / 0.
    /// </summary>
    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var pa = p - a;
        var ba = b - a;
        float t = Math.Clamp(Vector2.Dot(pa, ba) / ba.LengthSquared(), 0f, 1f);
        return (pa - ba * t).Length();
    }

    private static float StarCoverage(Vector2 p, Vector2 c, float outer, float inner)
    {
        Span<Vector2> pts = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts straight up, as y points down, and steps 36 degrees, alternating outer tips
            // and inner notches.
            float a = -MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return PolygonCoverage(p, pts);
    }

    /// <summary>Fraction of the pixel around <paramref name="p"/> inside the polygon (4 × 4 samples).</summary>
    private static float PolygonCoverage(Vector2 p, ReadOnlySpan<Vector2> poly)
    {
        int inside = 0;
        for (int sy = 0; sy < 4; sy++)
            for (int sx = 0; sx < 4; sx++)
                if (Inside(p + new Vector2((sx - 1.5f) / 4f, (sy - 1.5f) / 4f), poly)) inside++;
        return inside / 16f;
    }

    /// <summary>
    /// Even-odd test: each edge crossed by a ray to the right flips the result. j trails i and
    /// starts at the last corner, which closes the outline.
    /// </summary>
    private static bool Inside(Vector2 p, ReadOnlySpan<Vector2> poly)
    {
        bool inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            // The first comparison lets only edges that straddle p.Y through, so horizontal edges
            // never reach the division by b.Y - a.Y, and a corner at exactly p.Y is not counted
            // twice when the outline passes through it.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}

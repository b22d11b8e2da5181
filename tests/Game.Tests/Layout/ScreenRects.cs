using Engine.Rendering;
using Engine.UI;
using MergeGarage.UI;

namespace Game.Tests.Layout;

/// <summary>Where widgets and 3D objects land on the screen, in canvas units (origin at the centre, y up).</summary>
internal static class ScreenRects
{
    /// <summary>The screen at the reference size, in canvas units.</summary>
    public static Rect Window => new(-Screen.Width / 2f, -Screen.Height / 2f, Screen.Width, Screen.Height);

    public static Rect Of(Transform t)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        ((RectTransform)t).GetWorldCorners(c);
        float x0 = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X)), x1 = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
        float y0 = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y)), y1 = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    public static Rect Of(Component c) => Of(c.Transform);

    /// <summary>The screen rectangle the UI camera draws the meshes under <paramref name="model"/> in.</summary>
    public static Rect OfModel(GameObject model)
    {
        var cam = UIRoot.Instance.uiCamera!;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var r in model.GetComponentsInChildren<MeshRenderer>())
        {
            if (!r.GameObject.ActiveInHierarchy) continue;
            var b = r.WorldBounds;
            for (int i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
                var p = cam.WorldToScreenPoint(corner);
                x0 = MathF.Min(x0, p.X); x1 = MathF.Max(x1, p.X); y0 = MathF.Min(y0, p.Y); y1 = MathF.Max(y1, p.Y);
            }
        }
        // Pixels from the bottom left to canvas units from the centre; the headless screen is the reference size.
        float w = Screen.Width, h = Screen.Height;
        return new Rect(x0 - w / 2f, y0 - h / 2f, x1 - x0, y1 - y0);
    }

    /// <summary>True when the two share more than a sliver (<paramref name="slack"/> units either way).</summary>
    public static bool Overlap(Rect a, Rect b, float slack = 0.5f)
    {
        var both = a.Intersect(b);
        return both.Width > slack && both.Height > slack;
    }

    public static bool Inside(Rect inner, Rect outer, float slack = 0.5f) =>
        inner.X >= outer.X - slack && inner.XMax <= outer.XMax + slack && inner.Y >= outer.Y - slack && inner.YMax <= outer.YMax + slack;
}

using System.Numerics;

namespace Engine.UI;

/// <summary>One graphic ready to draw and to hit-test: its world corners, final colour and clip.</summary>
internal struct DrawItem
{
    public Graphic Graphic;

    /// <summary>Local space to world (canvas units).</summary>
    public Matrix4x4 World;

    /// <summary>World corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2 C0, C1, C2, C3;

    /// <summary>Colour with tint and group alpha applied.</summary>
    public Color Color;

    /// <summary>World rectangle that clips the graphic, when <see cref="Clipped"/>.</summary>
    public Rect Clip;

    public bool Clipped;

    public bool Raycastable;

    public readonly bool Contains(Vector2 p)
    {
        if (Clipped && !Clip.Contains(p)) return false;
        // Inside a convex quad when on the same side of all four edges.
        float a = Cross(C0, C1, p), b = Cross(C1, C2, p), c = Cross(C2, C3, p), d = Cross(C3, C0, p);
        bool neg = a < 0 || b < 0 || c < 0 || d < 0;
        bool pos = a > 0 || b > 0 || c > 0 || d > 0;
        // A quad shrunk to a point (scale or size 0) has every cross at 0 and holds nothing.
        return (neg || pos) && !(neg && pos);
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}

using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The transform of a widget: a rectangle placed by anchors on its parent's rectangle, a pivot, an anchored
/// position and a size delta. Its x/y local position stays the one truth for where it sits, so plain transform
/// moves and tweens of the local position keep working; the anchored position is read from it.
/// </summary>
/// <remarks>
/// When a rectangle changes size, the rectangles below it keep their anchored positions (they follow their
/// anchors), as a canvas does when the window is resized.
/// </remarks>
public class RectTransform : Transform
{
    private static int layoutVersion;

    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta = new(100f, 100f);
    private Vector2 cachedSize;
    private int cachedVersion = -1;

    /// <summary>Rises whenever any rectangle's size inputs change; cached sizes compare against it.</summary>
    internal static int LayoutVersion => layoutVersion;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set { if (value != anchorMin) ChangeLayout(value, anchorMax, pivot, sizeDelta, true); }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set { if (value != anchorMax) ChangeLayout(anchorMin, value, pivot, sizeDelta, true); }
    }

    /// <summary>The point of the rectangle (0…1 of its size) that its position refers to; rotation and scale turn about it.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set { if (value != pivot) ChangeLayout(anchorMin, anchorMax, value, sizeDelta, true); }
    }

    /// <summary>The size beyond what the anchors span: the size itself for point anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set { if (value != sizeDelta) ChangeLayout(anchorMin, anchorMax, pivot, value, true); }
    }

    /// <summary>The pivot's position relative to the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var p = LocalPosition;
            return new Vector2(p.X, p.Y) - AnchorReference(ParentRect());
        }
        set
        {
            var r = AnchorReference(ParentRect()) + value;
            var p = LocalPosition;
            LocalPosition = new Vector3(r.X, r.Y, p.Z);
        }
    }

    /// <summary>Anchored position with the local z.</summary>
    public Vector3 AnchoredPosition3D
    {
        get { var a = AnchoredPosition; return new Vector3(a.X, a.Y, LocalPosition.Z); }
        set { AnchoredPosition = new Vector2(value.X, value.Y); LocalPosition = LocalPosition with { Z = value.Z }; }
    }

    /// <summary>The rectangle in local space (relative to the pivot).</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Width and height of the rectangle.</summary>
    public Vector2 Size
    {
        get
        {
            if (cachedVersion == layoutVersion) return cachedSize;
            var parentSize = ParentRect().Size;
            cachedSize = parentSize * (anchorMax - anchorMin) + sizeDelta;
            cachedVersion = layoutVersion;
            return cachedSize;
        }
    }

    /// <summary>Lower-left corner offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var offsetMax = OffsetMax;
            var newSize = offsetMax - value;
            var newPos = value + newSize * pivot;
            SizeDelta = newSize;
            AnchoredPosition = newPos;
        }
    }

    /// <summary>Upper-right corner offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offsetMin = OffsetMin;
            var newSize = value - offsetMin;
            var newPos = offsetMin + newSize * pivot;
            SizeDelta = newSize;
            AnchoredPosition = newPos;
        }
    }

    /// <summary>Sets the width or height, keeping the anchors (and the anchored position).</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parentSize = ParentRect().Size;
        var d = sizeDelta;
        if (axis == RectAxis.Horizontal) d.X = size - parentSize.X * (anchorMax.X - anchorMin.X);
        else d.Y = size - parentSize.Y * (anchorMax.Y - anchorMin.Y);
        SizeDelta = d;
    }

    /// <summary>Anchors the rectangle to one edge of the parent, <paramref name="inset"/> from it, with the given size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        int axis = edge is RectEdge.Top or RectEdge.Bottom ? 1 : 0;
        bool fromEnd = edge is RectEdge.Top or RectEdge.Right;
        float anchor = fromEnd ? 1f : 0f;
        var amin = anchorMin; var amax = anchorMax; var sd = sizeDelta; var ap = AnchoredPosition;
        if (axis == 0) { amin.X = amax.X = anchor; sd.X = size; ap.X = fromEnd ? -inset - size * (1 - pivot.X) : inset + size * pivot.X; }
        else { amin.Y = amax.Y = anchor; sd.Y = size; ap.Y = fromEnd ? -inset - size * (1 - pivot.Y) : inset + size * pivot.Y; }
        ChangeLayout(amin, amax, pivot, sd, true);
        AnchoredPosition = ap;
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0), m);
    }

    /// <summary>The parent's local rectangle; a plain parent (or none) counts as a zero-size rectangle at its origin.</summary>
    private Rect ParentRect() => ParentInternal is RectTransform p ? p.Rect : default;

    private Vector2 AnchorReference(Rect parent) =>
        parent.Min + Vector2.Lerp(anchorMin, anchorMax, pivot) * parent.Size;

    /// <summary>
    /// Applies a change to the size inputs while this rectangle (when <paramref name="keepOwn"/>) and every
    /// rectangle below it keep their anchored positions.
    /// </summary>
    /// <remarks>Allocates nothing: a size animated every frame goes through here.</remarks>
    internal void ChangeLayout(Vector2 newAnchorMin, Vector2 newAnchorMax, Vector2 newPivot, Vector2 newSizeDelta, bool keepOwn)
    {
        // One list for every change (main thread only); a change made while one is applied works on its own end of it.
        var saved = savedPositions;
        int start = saved.Count;
        if (keepOwn) saved.Add((this, AnchoredPosition));
        CollectChildren(this, saved);
        anchorMin = newAnchorMin;
        anchorMax = newAnchorMax;
        pivot = newPivot;
        sizeDelta = newSizeDelta;
        layoutVersion++;
        for (int i = start; i < saved.Count; i++) saved[i].Item1.AnchoredPosition = saved[i].Item2;
        saved.RemoveRange(start, saved.Count - start);
    }

    private static readonly List<(RectTransform, Vector2)> savedPositions = new();

    private static void CollectChildren(RectTransform rect, List<(RectTransform, Vector2)> saved)
    {
        foreach (var c in rect.children)
        {
            if (c is not RectTransform child) continue;
            saved.Add((child, child.AnchoredPosition));
            // A child with point anchors keeps its size, so nothing below it moves.
            if (child.anchorMin != child.anchorMax) CollectChildren(child, saved);
        }
    }

    // Layout values noted under the old parent, put back under the new one.
    private List<(RectTransform Rect, Vector2 Anchored)>? beforeReparent;

    protected override void OnParentChanging(bool worldPositionStays)
    {
        // Noted before the move: read afterwards, this rectangle's size would already follow the new parent.
        var saved = new List<(RectTransform, Vector2)>();
        if (!worldPositionStays) saved.Add((this, AnchoredPosition));
        CollectChildren(this, saved);
        beforeReparent = saved;
    }

    protected override void OnParentChanged(Transform? oldParent, bool worldPositionStays)
    {
        // Keep the anchored position the widget had under its old parent (unless its world place stays);
        // the widgets below keep theirs in its new size.
        var saved = beforeReparent ?? [];
        beforeReparent = null;
        layoutVersion++;
        foreach (var (rect, anchored) in saved) rect.AnchoredPosition = anchored;
    }

    internal override void TakeOver(Transform old)
    {
        base.TakeOver(old);
        layoutVersion++;
    }

    internal static void Reset() => layoutVersion++;
}

using System.Numerics;

namespace Engine.Rendering;

// A camera that draws a picture for the canvases: sized to how large they show it, and framing what it must keep whole.
public sealed partial class Camera
{
    /// <summary>Largest width or height a picture sized to its showing is given, in pixels.</summary>
    public const int MaxShownTargetSize = 1024;

    // Picture sizes go in steps, so that small changes of the showing (a pop-up growing in) do not remake it every frame.
    private const int SizeStep = 8;
    private const float GrowBeyond = 1.2f, ShrinkBelow = 0.5f, AspectSlack = 0.05f;

    private Vector3[]? framed;
    private float framedMargin;

    /// <summary>
    /// With a <see cref="TargetTexture"/>: the texture takes the largest size at which the canvases show it, times
    /// this factor, before the camera draws (2 draws it at twice the size it is shown at: sampled down smoothly, its
    /// edges come out smoothed). 0 leaves the texture's size alone.
    /// </summary>
    /// <remarks>It grows at once past a fifth more and shrinks below half, so the picture is not remade for small changes.</remarks>
    public float SizeToShown { get; set; }

    /// <summary>
    /// Keeps <paramref name="worldPoints"/> in the picture, <paramref name="margin"/> of its width and height in from
    /// each edge: the camera keeps its rotation and moves along its view axis (perspective) or sizes its view
    /// (orthographic), now and whenever its target's shape changes, and its clip planes close around the points.
    /// </summary>
    /// <exception cref="ArgumentException">No points, or a margin outside [0, 0.45].</exception>
    public void KeepInView(Vector3[] worldPoints, float margin)
    {
        ArgumentNullException.ThrowIfNull(worldPoints);
        if (worldPoints.Length == 0) throw new ArgumentException("Nothing to keep in view.", nameof(worldPoints));
        if (margin is < 0f or > 0.45f) throw new ArgumentException($"A margin of {margin} leaves no picture.", nameof(margin));
        framed = worldPoints;
        framedMargin = margin;
        Reframe();
    }

    /// <summary>Places the camera again for the points given to <see cref="KeepInView"/>, at its target's present shape.</summary>
    public void Reframe()
    {
        if (framed == null) return;
        var toView = Quaternion.Conjugate(Transform.Rotation);
        // Aimed at the middle of the points' extent across the view, not at their mean: room left evenly on both sides.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in framed)
        {
            var v = Vector3.Transform(p, toView);
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        var centre = Vector3.Transform((min + max) / 2f, Transform.Rotation);
        float reach = 0f;
        // Half the view's extent at distance 1 (perspective) or at all (orthographic), less the margin on both sides.
        float keep = 1f - 2f * framedMargin;
        float tanY = MathF.Tan(Math.Clamp(FieldOfView, 1f, 179f) * MathF.PI / 360f) * keep;
        float tanX = tanY * Aspect;
        float distance = 0f, halfHeight = 0f;
        foreach (var p in framed)
        {
            var v = Vector3.Transform(p - centre, toView);
            reach = MathF.Max(reach, v.Length());
            distance = MathF.Max(distance, MathF.Max(MathF.Abs(v.X) / tanX, MathF.Abs(v.Y) / tanY) - v.Z);
            halfHeight = MathF.Max(halfHeight, MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.X) / MathF.Max(Aspect, 1e-3f)));
        }
        var forward = Vector3.Transform(Vector3.UnitZ, Transform.Rotation);
        if (Orthographic)
        {
            OrthographicSize = MathF.Max(halfHeight / keep, 1e-3f);
            distance = reach + 1f;
        }
        Transform.Position = centre - forward * distance;
        NearClipPlane = MathF.Max(0.01f, distance - reach * 1.05f);
        FarClipPlane = distance + reach * 1.05f + 0.01f;
    }

    private void FitTargetToShown(RenderTexture rt)
    {
        if (SizeToShown <= 0f) return;
        var shown = Engine.UI.CanvasBuilder.ShownPixelSize(rt) * SizeToShown;
        if (shown.X < 1f || shown.Y < 1f) return;
        int w = Stepped(shown.X), h = Stepped(shown.Y);
        float wanted = (float)w / h, now = (float)rt.Width / rt.Height;
        bool reshape = MathF.Abs(wanted / now - 1f) > AspectSlack;
        bool grow = w > rt.Width * GrowBeyond || h > rt.Height * GrowBeyond;
        bool shrink = w < rt.Width * ShrinkBelow && h < rt.Height * ShrinkBelow;
        if (!reshape && !grow && !shrink) return;
        rt.Resize(w, h);
        Reframe();
    }

    private static int Stepped(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels / SizeStep) * SizeStep, SizeStep, MaxShownTargetSize);
}

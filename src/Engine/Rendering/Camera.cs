using System.Numerics;

namespace Engine.Rendering;

/// <summary>Draws the objects on the layers of its culling mask, into the game screen or into a render texture.</summary>
/// <remarks>
/// Cameras draw in <see cref="Depth"/> order (equal depths in creation order): first those with a
/// <see cref="TargetTexture"/>, then those of the game screen, then the canvases. A camera looks along its
/// object's forward (+Z) axis with +Y up.
/// </remarks>
public sealed partial class Camera : Behaviour
{
    internal static readonly LiveList<Camera> Live = new();
    private static readonly List<Camera> sorted = new();
    private static bool sortedDirty = true;
    private static int sortedVersion = -1;

    internal override LiveList LiveList => Live;

    private float depth;

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in AllCameras)
                if (c.CompareTag(Tags.MainCamera)) return c;
            return null;
        }
    }

    /// <summary>Enabled cameras in drawing order.</summary>
    /// <remarks>The list is the engine's own; do not keep or change it.</remarks>
    public static IReadOnlyList<Camera> AllCameras
    {
        get
        {
            if (sortedDirty || sortedVersion != Live.Version)
            {
                sorted.Clear();
                for (int i = 0; i < Live.Count; i++) sorted.Add(Live[i]);
                sorted.Sort(static (a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.InstanceId.CompareTo(b.InstanceId));
                sortedDirty = false;
                sortedVersion = Live.Version;
            }
            return sorted;
        }
    }

    public bool Orthographic { get; set; }

    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the view's height in world units (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    public Color BackgroundColor { get; set; } = Color.FromBytes(49, 77, 121);

    /// <summary>Bit set over layers: an object is drawn when the bit of its layer is set.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Drawing order; lower draws first.</summary>
    public float Depth
    {
        get => depth;
        set { depth = value; sortedDirty = true; }
    }

    /// <summary>Draw into this texture instead of the game screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>
    /// With a <see cref="TargetTexture"/>: draw it only in frames where a raw image that the canvases draw shows
    /// it, so that the picture of a hidden page costs nothing. The texture keeps its last picture meanwhile.
    /// </summary>
    public bool RenderOnlyWhenShown { get; set; }

    /// <summary>
    /// Set on the camera of a screen-space-camera canvas (its <c>WorldCamera</c>): the camera is then left out of
    /// the game-screen pass and drawn once, right after the widgets of the lowest canvas that uses it, clearing
    /// depth only, so that 3D objects on a UI layer (a showcase model) sit on the canvas they belong to
    /// and pop-ups above still cover them.
    /// </summary>
    public bool DrawnWithCanvas { get; set; }

    /// <summary>Keep the depth of what the camera drew, for full-screen passes that read it (fog by distance).</summary>
    public bool DepthTexture { get; set; }

    /// <summary>
    /// A full-screen pass over the camera's finished image, drawn through this material. The desktop host does
    /// not draw such passes yet: the image is shown as the camera rendered it.
    /// </summary>
    public Material? ImageEffect { get; set; }

    /// <summary>Width over height of what the camera draws into.</summary>
    public float Aspect => TargetTexture is { } t ? (float)t.Width / t.Height : (float)Screen.Width / Screen.Height;

    /// <summary>Pixel size of what the camera draws into.</summary>
    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;
    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;

    /// <summary>World to view space (camera at the origin looking along +Z), ignoring the object's scale.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(world, out var view) ? view : Matrix4x4.Identity;
        }
    }

    /// <summary>View space to clip space, with depth from −w (near) to +w (far); row-vector convention.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float n = NearClipPlane, f = MathF.Max(FarClipPlane, n + 1e-3f), a = Aspect;
            if (Orthographic)
            {
                float h = MathF.Max(OrthographicSize, 1e-4f);
                return new Matrix4x4(
                    1f / (h * a), 0, 0, 0,
                    0, 1f / h, 0, 0,
                    0, 0, 2f / (f - n), 0,
                    0, 0, -(f + n) / (f - n), 1);
            }
            float y = 1f / MathF.Tan(Math.Clamp(FieldOfView, 1f, 179f) * MathF.PI / 360f);
            return new Matrix4x4(
                y / a, 0, 0, 0,
                0, y, 0, 0,
                0, 0, (f + n) / (f - n), 1,
                0, 0, -2f * f * n / (f - n), 0);
        }
    }

    /// <summary>
    /// Collects the cameras with a target texture that draw this frame, in drawing order: enabled, their texture
    /// not released, and shown on a canvas when they render only when shown.
    /// </summary>
    /// <remarks>Walks the canvases as the next draw will (the desktop host draws from that walk); main thread.</remarks>
    public static void GetOffscreenCameras(List<Camera> results)
    {
        Engine.UI.CanvasBuilder.Build();
        var cameras = AllCameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            var cam = cameras[i];
            if (cam.TargetTexture is not { IsReleased: false } rt) continue;
            if (cam.RenderOnlyWhenShown && !Engine.UI.CanvasBuilder.Shows(rt)) continue;
            cam.FitTargetToShown(rt);
            results.Add(cam);
        }
    }

    /// <summary>A world point in pixels of the camera's target (origin bottom left); Z is the distance along the view axis.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * PixelWidth, v.Y * PixelHeight, v.Z);
    }

    /// <summary>A world point in viewport units (0 to 1 across the view, origin bottom left); Z is the distance along the view axis.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, ViewMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), ProjectionMatrix);
        float w = MathF.Abs(clip.W) < 1e-9f ? 1e-9f : clip.W;
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, view.Z);
    }

    /// <summary>The ray from the camera through a pixel of its target (origin bottom left).</summary>
    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(new Vector2(screen.X / PixelWidth, screen.Y / PixelHeight));

    public Ray ViewportPointToRay(Vector2 viewport)
    {
        float x = viewport.X * 2f - 1f, y = viewport.Y * 2f - 1f;
        var rot = Transform.Rotation;
        var pos = Transform.Position;
        if (Orthographic)
        {
            var local = new Vector3(x * OrthographicSize * Aspect, y * OrthographicSize, NearClipPlane);
            return new Ray(pos + Vector3.Transform(local, rot), Vector3.Transform(Vector3.UnitZ, rot));
        }
        float t = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var dir = new Vector3(x * t * Aspect, y * t, 1f);
        return new Ray(pos, Vector3.Transform(dir, rot));
    }

    /// <summary>True when this camera draws <paramref name="renderer"/>: its layer is in the mask and its bounds touch the view.</summary>
    public bool Sees(MeshRenderer renderer)
    {
        if ((CullingMask & (1 << (renderer.GameObject.Layer & 31))) == 0) return false;
        var mesh = renderer.Mesh;
        if (mesh == null || mesh.TriangleCount == 0) return false;
        return Touches(mesh.Bounds.Transformed(renderer.Transform.LocalToWorld), ViewMatrix * ProjectionMatrix);
    }

    /// <summary>Collects the renderers this camera draws, in no particular order.</summary>
    public void GetVisibleRenderers(List<MeshRenderer> results)
    {
        var viewProjection = ViewMatrix * ProjectionMatrix;
        for (int i = 0; i < MeshRenderer.Live.Count; i++)
        {
            var r = MeshRenderer.Live[i];
            if ((CullingMask & (1 << (r.GameObject.Layer & 31))) == 0) continue;
            var mesh = r.Mesh;
            if (mesh == null || mesh.TriangleCount == 0 || r.SharedMaterial == null) continue;
            if (Touches(mesh.Bounds.Transformed(r.Transform.LocalToWorld), viewProjection)) results.Add(r);
        }
    }

    /// <summary>Box-against-frustum test on the six clip planes; may keep a box that only nears a corner.</summary>
    internal static bool Touches(Bounds box, Matrix4x4 m)
    {
        var c = box.Center;
        var e = box.Extents;
        // Each plane is a combination of the clip-space columns: w ± x, w ± y, w ± z ≥ 0.
        var cx = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var cy = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var cz = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var cw = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return Inside(cw + cx, c, e) && Inside(cw - cx, c, e) && Inside(cw + cy, c, e) && Inside(cw - cy, c, e) && Inside(cw + cz, c, e) && Inside(cw - cz, c, e);
    }

    private static bool Inside(Vector4 p, Vector3 c, Vector3 e)
    {
        float d = p.X * c.X + p.Y * c.Y + p.Z * c.Z + p.W;
        float r = MathF.Abs(p.X) * e.X + MathF.Abs(p.Y) * e.Y + MathF.Abs(p.Z) * e.Z;
        return d + r >= 0f;
    }
}

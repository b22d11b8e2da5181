/*
 * Tests which renderers a camera sees, how cameras are ordered, how screen points map to rays, and
 * how renderers and render textures hold their resources. Most tests open a HeadlessHost first,
 * because the objects made by Cube and LookingForward live in its world, and let it go at the end.
 * Visibility tests place cubes around a camera at the origin that looks along +Z, then compare the
 * names that Seen returns. Nothing is drawn to a screen, so the results come from the camera's own
 * queries and maths.
 */
using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    private static MeshRenderer Cube(string name, Vector3 position, int layer = Layers.Default)
    {
        var go = new GameObject(name) { Layer = layer };
        go.AddComponent<MeshFilter>().SharedMesh = Primitives.Box(Vector3.One);
        var r = go.AddComponent<MeshRenderer>();
        r.SharedMaterial = new Material(Color.White);
        go.Transform.Position = position;
        return r;
    }

    /// <summary>
    /// The default mask of −1 has its 32 bits set, so no layer is left out. The camera stays at the
    /// origin with no rotation, which puts positive Z in front of it.
    /// </summary>
    private static Camera LookingForward(int mask = -1)
    {
        var cam = new GameObject("Camera").AddComponent<Camera>();
        cam.CullingMask = mask;
        return cam;
    }

    /// <summary>
    /// Sorting by ordinal name keeps the comparison free of the order in which the camera visits
    /// the renderers.
    /// </summary>
    private static List<string> Seen(Camera cam)
    {
        var list = new List<MeshRenderer>();
        cam.GetVisibleRenderers(list);
        return list.Select(r => r.Name).OrderBy(n => n, StringComparer.Ordinal).ToList();
    }

    [Fact]
    public void Camera_draws_only_the_layers_of_its_mask_and_only_what_is_in_front_of_it()
    {
        using var host = new HeadlessHost();
        Cube("default", new Vector3(0, 0, 5));
        Cube("icon", new Vector3(0, 0, 5), layer: 8);
        Cube("behind", new Vector3(0, 0, -5));
        // At 50 to the side and 5 ahead this cube is about 84° off the view axis, so it is in
        // front of the camera but outside its view.
        Cube("aside", new Vector3(50, 0, 5));

        Assert.Equal(["default", "icon"], Seen(LookingForward()));
        // Layer 8 is bit 8 of the mask, so 1 << 8 lets only "icon" through, and the inverted mask
        // on the next line takes out that layer alone.
        Assert.Equal(["icon"], Seen(LookingForward(1 << 8)));
        Assert.Equal(["default"], Seen(LookingForward(~(1 << 8))));
    }

    [Fact]
    public void Inactive_objects_and_disabled_renderers_are_not_drawn()
    {
        using var host = new HeadlessHost();
        var hidden = Cube("hidden", new Vector3(0, 0, 5));
        var off = Cube("off", new Vector3(0, 0, 5));
        Cube("shown", new Vector3(0, 0, 5));
        var cam = LookingForward();

        hidden.GameObject.SetActive(false);
        off.Enabled = false;
        Assert.Equal(["shown"], Seen(cam));

        hidden.GameObject.SetActive(true);
        Assert.Equal(["hidden", "shown"], Seen(cam));
        Assert.True(hidden.IsVisible);
        Assert.False(off.IsVisible);
    }

    [Fact]
    public void Cameras_draw_in_depth_order_and_main_is_the_tagged_one()
    {
        using var host = new HeadlessHost();
        // The later camera is created first, so a list in creation order would fail the check and
        // only sorting by Depth passes.
        var late = LookingForward();
        late.Depth = 5;
        var early = LookingForward();
        early.Depth = -1;
        early.GameObject.Tag = Tags.MainCamera;

        Assert.Equal([early, late], Camera.AllCameras);
        Assert.Same(early, Camera.Main);

        // Main skips a disabled camera even if it has the tag, and does not fall back to the
        // other, untagged one.
        early.Enabled = false;
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void Screen_points_and_rays_agree()
    {
        using var host = new HeadlessHost(screenWidth: 720, screenHeight: 1280);
        var cam = LookingForward();
        cam.Transform.Position = new Vector3(1, 2, -10);
        var target = new Vector3(3, 1, 4);

        var screen = cam.WorldToScreenPoint(target);
        var ray = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // The ray is followed for the distance from its own origin to the target, so it must pass
        // through the target to within 0.001. The depth in screen.Z is not needed.
        var along = ray.GetPoint(Vector3.Distance(ray.Origin, target));

        Assert.True(Vector3.Distance(along, target) < 1e-3f, $"{along} is not {target}");
        // The point (1, 2, 0) lies straight ahead of the camera at (1, 2, −10), so it lands in the
        // middle of the screen: 720 / 2 = 360 and 1280 / 2 = 640. Z is cleared so that only the
        // pixel position counts.
        Assert.Equal(new Vector3(360, 640, 0), cam.WorldToScreenPoint(new Vector3(1, 2, 0)) with { Z = 0 });
    }

    [Fact]
    public void A_copied_renderer_changes_its_own_material_colour_only()
    {
        using var host = new HeadlessHost();
        var shared = new Material(Color.Red);
        var first = Cube("a", Vector3.Zero);
        first.SharedMaterial = shared;
        var second = EngineObject.Instantiate(first.GameObject).GetComponent<MeshRenderer>()!;

        // Going through Material gives this renderer a material of its own before the colour is
        // written. Writing through SharedMaterial would recolour the first cube as well.
        second.Material!.Color = Color.Blue;

        Assert.Equal(Color.Red, shared.Color);
        Assert.Same(shared, first.SharedMaterial);
        Assert.Equal(Color.Blue, second.SharedMaterial!.Color);
    }

    [Fact]
    public void Render_texture_is_a_texture_without_pixels_headless()
    {
        var rt = new RenderTexture(128, 64);

        Assert.Equal((128, 64), (rt.Width, rt.Height));
        Assert.Null(rt.HostHandle);
        Assert.Throws<ArgumentOutOfRangeException>(() => new RenderTexture(0, 10));
        rt.Release();
        Assert.True(rt.IsReleased);
    }
}

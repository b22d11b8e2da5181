/*
 * Tests when cameras with a target texture are due to draw, how pixels are copied between
 * textures, and when a picture counts as unchanged. IconCamera makes the camera under test, and
 * Drawn asks the engine which cameras it would render now. The visibility tests build a small UI
 * tree around a RawImage and then change one thing in it. The fingerprint tests compare
 * PictureSignature values taken before and after a change to the scene.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Kit;

namespace Engine.Tests.Rendering;

/// <summary>Which render-texture cameras draw in a frame, and reading a texture's pixels back.</summary>
public class OffscreenCameraTests
{
    /// <summary>
    /// With onlyWhenShown set, a camera is listed only while some visible UI image uses its
    /// texture. Without it, the camera is listed regardless.
    /// </summary>
    private static Camera IconCamera(bool onlyWhenShown)
    {
        var cam = new GameObject("IconCamera").AddComponent<Camera>();
        cam.TargetTexture = new RenderTexture(64, 64);
        cam.RenderOnlyWhenShown = onlyWhenShown;
        return cam;
    }

    private static List<Camera> Drawn()
    {
        var list = new List<Camera>();
        Camera.GetOffscreenCameras(list);
        return list;
    }

    public static TheoryData<string> WaysToHide => new() { "inactive", "disabled", "clear", "group", "clipped", "canvas" };

    [Theory]
    [MemberData(nameof(WaysToHide))]
    public void A_camera_that_renders_only_when_shown_draws_while_a_visible_raw_image_shows_its_texture(string hide)
    {
        using var host = new HeadlessHost();
        var cam = IconCamera(onlyWhenShown: true);
        var canvas = Ui.Canvas();
        var page = canvas.Add("Page").Stretch().With<CanvasGroup>();
        var viewport = Ui.Node(page.Rect, "Viewport").At(Vector2.Zero, new(200, 200)).With<RectMask>();
        var icon = Ui.Node(viewport.Rect, "Icon").At(Vector2.Zero, new(100, 100)).Picture(cam.TargetTexture).Get<RawImage>();
        // This shows that the camera draws before anything is hidden. Without it, the empty list
        // at the end could come from a broken setup.
        Assert.Equal([cam], Drawn());

        // The cases hide the image at different levels: its page, its own component, its alpha,
        // the alpha of a group above it, the mask around it, and the whole canvas.
        switch (hide)
        {
            case "inactive": page.GameObject.SetActive(false); break;
            case "disabled": icon.Enabled = false; break;
            case "clear": icon.Alpha = 0f; break;
            case "group": page.Get<CanvasGroup>().Alpha = 0f; break;
            // A shift of 400 is more than the viewport's 200 and the icon's 100 together, so no
            // part of the icon can remain inside the mask.
            case "clipped": icon.RectTransform.AnchoredPosition = new Vector2(0, 400); break;
            case "canvas": canvas.GameObject.SetActive(false); break;
        }
        Assert.Empty(Drawn());
    }

    [Fact]
    public void Other_render_texture_cameras_draw_whether_shown_or_not_and_a_released_texture_stops_all()
    {
        using var host = new HeadlessHost();
        var always = IconCamera(onlyWhenShown: false);
        var shown = IconCamera(onlyWhenShown: true);
        // This camera has no target texture, so it must not appear in the offscreen list.
        new GameObject("Screen").AddComponent<Camera>();
        Ui.Canvas().Add("Icon").At(Vector2.Zero, new(100, 100)).Picture(shown.TargetTexture);
        Assert.Equal([always, shown], Drawn());

        // Release takes out both kinds of camera, even the one that draws without being shown,
        // because neither has a texture left to draw into.
        always.TargetTexture!.Release();
        shown.TargetTexture!.Release();
        Assert.Empty(Drawn());
    }

    [Fact]
    public void Reading_pixels_copies_the_overlap_of_a_texture_and_a_render_texture_without_pixels_reads_clear()
    {
        var source = new Texture2D(2, 3);
        source.SetPixel(1, 2, Color.Red);
        source.SetPixel(0, 0, Color.Blue);
        // A 2×3 source and a 4×2 copy share the 2×2 pixels from (0, 0). Blue lies inside and is
        // copied, red at y = 2 falls outside, and green at x = 3 is beyond the source and stays.
        var copy = new Texture2D(4, 2);
        copy.SetPixel(3, 1, Color.Green);

        copy.ReadPixels(source);
        Assert.Equal(Color.Blue, copy.GetPixel(0, 0));
        Assert.Equal(Color.Clear, copy.GetPixel(1, 1));
        Assert.Equal(Color.Green, copy.GetPixel(3, 1));

        // The 8×8 render texture covers the whole copy, so this time the green pixel is
        // overwritten as well.
        copy.ReadPixels(new RenderTexture(8, 8));
        Assert.Equal(Color.Clear, copy.GetPixel(0, 0));
        Assert.Equal(Color.Clear, copy.GetPixel(3, 1));

        var sprite = new Sprite("copy", copy, new Vector2(0.5f, 0.5f));
        Assert.Equal(new Vector2(4, 2), sprite.Size);
        Assert.Same(copy, sprite.Texture);
    }

    public static TheoryData<string> Changes => new() { "turn", "paint", "mesh", "light", "ambient", "camera", "hide" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_picture_keeps_its_fingerprint_while_nothing_it_shows_changes(string change)
    {
        using var host = new HeadlessHost();
        var cam = IconCamera(onlyWhenShown: true);
        var car = new GameObject("Car");
        car.AddComponent<MeshFilter>().SharedMesh = Primitives.Box(Vector3.One);
        var renderer = car.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material(Color.Red);
        car.Transform.Position = new Vector3(0, 0, 5);
        var sun = new GameObject("Sun").AddComponent<Light>();
        var before = PictureSignature.Of(cam);
        // A frame goes by without a change to the scene, so the passing of time must not enter the
        // fingerprint.
        host.Step();
        Assert.Equal(before, PictureSignature.Of(cam));

        switch (change)
        {
            case "turn": car.Transform.Rotate(new Vector3(0, 10, 0)); break;
            case "paint": renderer.Material!.Color = Color.Blue; break;
            // The mesh object and its vertex count stay the same and only the positions differ, so
            // the fingerprint has to notice edits inside a mesh, not just a swapped one.
            case "mesh": car.GetComponent<MeshFilter>()!.SharedMesh!.Vertices = Primitives.Box(Vector3.One * 2).Vertices; break;
            case "light": sun.Intensity = 0.5f; break;
            case "ambient": RenderSettings.AmbientLight = Color.White; break;
            case "camera": cam.Transform.Position = new Vector3(0, 0.1f, 0); break;
            case "hide": car.SetActive(false); break;
        }
        Assert.NotEqual(before, PictureSignature.Of(cam));
    }

    [Fact]
    public void A_picture_with_particles_in_view_is_always_drawn_anew()
    {
        using var host = new HeadlessHost();
        var cam = IconCamera(onlyWhenShown: true);
        // The fingerprint exists before the particles are added, so the null below is due to them.
        // Null means there is nothing to compare, and the picture cannot be reused.
        Assert.NotNull(PictureSignature.Of(cam));
        new GameObject("Smoke").AddComponent<Engine.Particles.ParticleEffect>();
        Assert.Null(PictureSignature.Of(cam));
    }
}

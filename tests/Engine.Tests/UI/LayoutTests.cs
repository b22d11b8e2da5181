/*
 * Checks rectangle layout: canvas scaling, anchors, reparenting and the mapping between screen
 * pixels and canvas units. The tests build small trees under a HeadlessHost of a chosen screen
 * size and compare sizes and positions with values worked out from the 720 by 1280 reference.
 * Canvas units have their origin at the centre, whereas screen points count pixels from the bottom
 * left, so expected values change form between the two. Where a test steps the host or calls
 * CanvasBuilder.Build, it does so before reading the layout.
 */
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;

namespace Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of w / 720 and h / 1280, and the canvas is the screen divided by
    /// it. For 608 by 1080 that is min(0.8444, 0.84375), so the width becomes 608 / 0.84375 =
    /// 720.59 and the height exactly 1280.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1f, 720f, 1280f)]
    [InlineData(1080, 1920, 1.5f, 720f, 1280f)]
    [InlineData(608, 1080, 0.84375f, 720.59f, 1280f)] // a landscape window letterboxed to 9:16
    [InlineData(900, 1280, 1f, 900f, 1280f)]           // wider than the reference: the canvas widens
    public void The_scaler_expands_so_the_canvas_is_never_smaller_than_720_by_1280(int w, int h, float scale, float canvasW, float canvasH)
    {
        using var host = new HeadlessHost(screenWidth: w, screenHeight: h);
        var canvas = Ui.Canvas();
        host.Step();
        CanvasBuilder.Build();
        Assert.Equal(scale, canvas.Get<Canvas>().ScaleFactor, 4);
        var size = canvas.Rect.Size;
        Assert.Equal(canvasW, size.X, 1);
        Assert.Equal(canvasH, size.Y, 1);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 1920)]
    [InlineData(608, 1080)]
    public void A_corner_anchored_button_sits_at_its_corner_and_is_clicked_there_at_any_screen_size(int w, int h)
    {
        using var host = new HeadlessHost(screenWidth: w, screenHeight: h);
        var canvas = Ui.Canvas();
        var clicks = new List<string>();
        canvas.Add("close").Anchor(Anchors.TopRight, new(-60, -60), new(80, 80)).Button(onClick: () => clicks.Add("close"));
        host.Step();

        float s = canvas.Get<Canvas>().ScaleFactor;
        // Offsets are in canvas units and must be scaled to pixels: at 1080 by 1920 the 60 units
        // become 90, giving (990, 1830).
        var expected = new Vector2(w, h) - new Vector2(60, 60) * s;
        var centre = host.ScreenPointOf("Canvas/close");
        Assert.Equal(expected.X, centre.X, 2);
        Assert.Equal(expected.Y, centre.Y, 2);
        // The 80 unit button reaches from 20 to 100 units in from the corner, so a click at 30 is
        // inside it but well off its centre.
        host.ClickAt(new Vector2(w - 30 * s, h - 30 * s));
        Assert.Equal(["close"], clicks);
    }

    [Fact]
    public void Stretched_children_follow_a_resized_screen_and_keep_their_anchored_positions()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var bar = canvas.Add("bar").At(Vector2.Zero, Vector2.Zero).Rect;
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        bar.Pivot = new Vector2(0.5f, 1);
        bar.SizeDelta = new Vector2(-20, 100);
        bar.AnchoredPosition = new Vector2(0, -10);
        host.Step();
        CanvasBuilder.Build();
        // Anchored across the full width, the bar is 720 - 20 = 700 wide. Its top pivot sits 10
        // below the edge at 640.
        Assert.Equal(700f, bar.Size.X);
        Assert.Equal(630f, bar.Position.Y, 3);

        // Only the width changes, and the scale stays 1, so the bar grows to 900 - 20 while its
        // vertical place holds.
        Screen.SetSize(900, 1280);
        CanvasBuilder.Build();
        Assert.Equal(880f, bar.Size.X);
        Assert.Equal(new Vector2(0, -10), bar.AnchoredPosition);
        Assert.Equal(630f, bar.Position.Y, 3);
    }

    [Fact]
    public void Setting_a_size_keeps_the_anchors_and_edge_insets_place_from_the_parent_edge()
    {
        using var host = new HeadlessHost();
        var parent = Ui.Node(new GameObject("root").AddComponent<RectTransform>(), "parent").At(Vector2.Zero, new(400, 200)).Rect;
        var child = Ui.Node(parent, "child").Stretch().Rect;
        // The child is stretched over a parent 200 high. The call has to reach 500 by changing the
        // size offset, leaving the anchors at 0 and 1.
        child.SetSizeWithCurrentAnchors(RectAxis.Vertical, 500f);
        Assert.Equal(Vector2.Zero, child.AnchorMin);
        Assert.Equal(Vector2.One, child.AnchorMax);
        Assert.Equal(new Vector2(400, 500), child.Size);

        var top = Ui.Node(parent, "top").At(Vector2.Zero, new(50, 50)).Rect;
        top.SetInsetAndSizeFromParentEdge(RectEdge.Top, 10f, 40f);
        Assert.Equal(1f, top.AnchorMin.Y);
        Assert.Equal(40f, top.Size.Y);
        // The parent's top edge is at 100; 10 of inset and half of the 40 height put the centre at
        // 70.
        Assert.Equal(100f - 10f - 20f, top.Position.Y, 3);
    }

    [Fact]
    public void Reparenting_without_world_stays_keeps_anchored_position_size_and_scale()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var small = canvas.Add("small").At(new(100, 100), new(200, 200)).Rect;
        var page = Ui.Node(new GameObject("templates").AddComponent<RectTransform>(), "page").At(Vector2.Zero, new(300, 300)).Rect;
        page.AnchorMin = new Vector2(0, 0);
        page.AnchorMax = new Vector2(0, 0);
        page.AnchoredPosition = new Vector2(40, 50);
        page.LocalScale = new Vector3(0.5f);
        // With false the local layout values are kept and the world position may change.
        page.SetParent(small, false);
        Assert.Equal(new Vector2(40, 50), page.AnchoredPosition);
        Assert.Equal(new Vector2(300, 300), page.Size);
        Assert.Equal(new Vector3(0.5f), page.LocalScale);
        // The new parent is centred at 100 and 200 wide, so its left edge, where the page is
        // anchored, is at 0; the offset of 40 is then the world X.
        Assert.Equal(100f - 100f + 40f, page.Position.X, 3);
    }

    [Fact]
    public void World_positions_in_canvas_units_have_their_origin_at_the_screen_centre_and_map_to_local_points()
    {
        using var host = new HeadlessHost(screenWidth: 1080, screenHeight: 1920);
        var canvas = Ui.Canvas();
        var box = canvas.Add("box").At(new(100, -200), new(100, 100)).Rect;
        host.Step();
        CanvasBuilder.Build();
        Assert.Equal(new Vector3(100, -200, 0), box.Position);
        var screen = RectTransformUtility.WorldToScreenPoint(box, box.Position);
        // The scale is 1.5, so (100, -200) units become (150, -300) pixels from the screen centre
        // at (540, 960).
        Assert.Equal(new Vector2(540 + 150, 960 - 300), screen);
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(box, screen + new Vector2(15, 30), out var local));
        // Pixels go back to units by the same scale: (15, 30) / 1.5 = (10, 20), measured from the
        // box's pivot.
        Assert.Equal(new Vector2(10, 20), local);
        // Half the box is 50 units or 75 pixels, so 70 pixels to the side is still inside and 80
        // is outside.
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(box, screen + new Vector2(70, 0)));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(box, screen + new Vector2(80, 0)));
    }

    [Fact]
    public void Adding_a_rect_transform_twice_returns_the_one_in_place()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("w");
        var first = go.AddComponent<RectTransform>();
        first.SizeDelta = new Vector2(7, 7);
        Assert.Same(first, go.AddComponent<RectTransform>());
        // The rect transform also serves as the object's Transform, so there is one transform and
        // not two side by side.
        Assert.Same(first, go.Transform);
    }

    [Fact]
    public void A_new_canvas_fills_the_screen_at_once_so_corner_widgets_have_their_place_before_any_frame()
    {
        using var host = new HeadlessHost(screenWidth: 1080, screenHeight: 1920);
        var canvas = Ui.Canvas();
        var corner = canvas.Add("corner").Anchor(Vector2.One, new(-50, -50), new(100, 100)).Rect;
        // Read with no step or build before it. The canvas is already 720 by 1280 units, which
        // puts the corner at (360, 640) and the widget 50 in from both edges.
        Assert.Equal(new Vector3(310, 590, 0), corner.Position);
    }
}

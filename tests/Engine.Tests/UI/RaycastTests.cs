using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.UI;

public class RaycastTests
{
    private static RaycastResult HitAt(Vector2 world) => EventSystem.Current!.Raycast(UiFixture.Screen(world));

    [Fact]
    public void Of_two_overlapping_widgets_on_one_canvas_only_the_later_sibling_is_hit()
    {
        using var host = new HeadlessHost();
        var canvas = UiFixture.Canvas();
        var lower = UiFixture.Image("lower", canvas.Transform, Vector2.Zero, new(200, 200));
        var upper = UiFixture.Image("upper", canvas.Transform, new(50, 0), new(200, 200));
        host.Step();

        Assert.Same(upper, HitAt(new(40, 0)).Graphic);
        Assert.Same(lower, HitAt(new(-80, 0)).Graphic);
        upper.Transform.SetAsFirstSibling();
        Assert.Same(lower, HitAt(new(40, 0)).Graphic);
    }

    [Fact]
    public void Across_canvases_the_higher_sort_order_wins_whatever_the_creation_order()
    {
        using var host = new HeadlessHost();
        var popup = UiFixture.Canvas("PopupRoot", 20);
        var normal = UiFixture.Canvas("NormalRoot", 0);
        var onPopup = UiFixture.Image("popup", popup.Transform, Vector2.Zero, new(100, 100));
        var onNormal = UiFixture.Image("normal", normal.Transform, Vector2.Zero, new(300, 300));
        host.Step();

        var hit = HitAt(Vector2.Zero);
        Assert.Same(onPopup, hit.Graphic);
        Assert.Equal(20, hit.SortingOrder);
        Assert.Same(onNormal, HitAt(new(120, 0)).Graphic);
    }

    [Fact]
    public void A_nested_canvas_that_overrides_sorting_draws_and_hits_above_a_higher_sibling()
    {
        using var host = new HeadlessHost();
        var canvas = UiFixture.Canvas();
        var nestedRect = UiFixture.Rect("nested", canvas.Transform, Vector2.Zero, new(100, 100));
        var nested = nestedRect.GameObject.AddComponent<Canvas>();
        nested.OverrideSorting = true;
        nested.SortingOrder = 5;
        var inner = nestedRect.GameObject.AddComponent<Image>();
        UiFixture.Image("cover", canvas.Transform, Vector2.Zero, new(300, 300));
        host.Step();

        Assert.Same(inner, HitAt(Vector2.Zero).Graphic);
        nested.OverrideSorting = false;
        Assert.Equal("cover", HitAt(Vector2.Zero).GameObject!.Name);
    }

    [Fact]
    public void Non_targets_inactive_objects_and_non_blocking_groups_let_the_pointer_through()
    {
        using var host = new HeadlessHost();
        var canvas = UiFixture.Canvas();
        var below = UiFixture.Image("below", canvas.Transform, Vector2.Zero, new(300, 300));
        var decoration = UiFixture.Image("decoration", canvas.Transform, Vector2.Zero, new(100, 100));
        decoration.RaycastTarget = false;
        var hidden = UiFixture.Image("hidden", canvas.Transform, Vector2.Zero, new(100, 100));
        hidden.GameObject.SetActive(false);
        var group = UiFixture.Rect("group", canvas.Transform, Vector2.Zero, new(100, 100)).GameObject.AddComponent<CanvasGroup>();
        UiFixture.Image("grouped", group.Transform, Vector2.Zero, new(100, 100));
        group.BlocksRaycasts = false;
        host.Step();

        Assert.Same(below, HitAt(Vector2.Zero).Graphic);
        group.BlocksRaycasts = true;
        Assert.Equal("grouped", HitAt(Vector2.Zero).GameObject!.Name);
    }

    [Fact]
    public void A_canvas_without_a_raycaster_takes_no_hits()
    {
        using var host = new HeadlessHost();
        var canvas = UiFixture.Canvas();
        UiFixture.Image("w", canvas.Transform, Vector2.Zero, new(100, 100));
        canvas.GetComponent<GraphicRaycaster>()!.Enabled = false;
        host.Step();
        Assert.False(HitAt(Vector2.Zero).IsValid);
    }

    [Fact]
    public void A_rect_mask_clips_hits_to_its_rectangle()
    {
        using var host = new HeadlessHost();
        var canvas = UiFixture.Canvas();
        var window = UiFixture.Rect("window", canvas.Transform, Vector2.Zero, new(100, 100));
        window.GameObject.AddComponent<RectMask>();
        UiFixture.Image("inside", window, new(0, 100), new(100, 300));
        host.Step();
        Assert.Equal("inside", HitAt(new(0, 40)).GameObject!.Name);
        Assert.False(HitAt(new(0, 120)).IsValid);
    }

    [Fact]
    public void A_rotated_widget_is_hit_inside_its_turned_rectangle_only()
    {
        using var host = new HeadlessHost();
        var canvas = UiFixture.Canvas();
        var bar = UiFixture.Image("bar", canvas.Transform, Vector2.Zero, new(200, 20));
        bar.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        host.Step();
        Assert.True(HitAt(new(0, 90)).IsValid);
        Assert.False(HitAt(new(90, 0)).IsValid);
    }

    [Theory]
    [InlineData(0f, 0f, 200f, 200f)] // a pop-up at the start of its scale-in
    [InlineData(1f, 1f, 0f, 0f)]     // a widget of no size
    public void A_widget_shrunk_to_a_point_takes_no_hits(float scaleX, float scaleY, float width, float height)
    {
        using var host = new HeadlessHost();
        var canvas = UiFixture.Canvas();
        var below = UiFixture.Image("below", canvas.Transform, new(200, 0), new(100, 100));
        var point = UiFixture.Image("point", canvas.Transform, Vector2.Zero, new(width, height));
        point.Transform.LocalScale = new Vector3(scaleX, scaleY, 1f);
        host.Step();

        Assert.Same(below, HitAt(new(200, 0)).Graphic);
        Assert.False(HitAt(new(-200, 300)).IsValid);
    }
}

/*
 * Checks which graphic a raycast finds when widgets overlap, are masked, rotated, hidden or shrunk
 * to nothing. Each test builds its canvases in a HeadlessHost, steps once, and then asks the
 * current EventSystem directly through HitAt, with no pointer events involved. Positions are in
 * canvas units with the origin at the canvas centre, so a widget of width 200 at zero spans -100
 * to 100. Several tests change a property and query again without another Step, so they also
 * require that raycasts see such changes at once.
 */
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;

namespace Engine.Tests.UI;

public class RaycastTests
{
    /// <summary>
    /// Needs a current EventSystem, so it can be called only after the test has set up its host and
    /// canvas. A miss comes back as a result whose IsValid is false.
    /// </summary>
    private static RaycastResult HitAt(Vector2 world) => EventSystem.Current!.Raycast(ScreenPoint.Of(world));

    [Fact]
    public void Of_two_overlapping_widgets_on_one_canvas_only_the_later_sibling_is_hit()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var lower = canvas.Add("lower").At(Vector2.Zero, new(200, 200)).Image().Get<Image>();
        var upper = canvas.Add("upper").At(new(50, 0), new(200, 200)).Image().Get<Image>();
        host.Step();

        // The lower widget spans x from -100 to 100 and the upper one from -50 to 150. So 40 lies
        // in both and sibling order decides, while -80 lies only in the lower one.
        Assert.Same(upper, HitAt(new(40, 0)).Graphic);
        Assert.Same(lower, HitAt(new(-80, 0)).Graphic);
        upper.Transform.SetAsFirstSibling();
        Assert.Same(lower, HitAt(new(40, 0)).Graphic);
    }

    [Fact]
    public void Across_canvases_the_higher_sort_order_wins_whatever_the_creation_order()
    {
        using var host = new HeadlessHost();
        // The popup canvas is created first, so a rule that favoured the latest canvas would pick
        // the normal one and fail.
        var popup = Ui.Canvas("PopupRoot", 20);
        var normal = Ui.Canvas("NormalRoot", 0);
        var onPopup = Ui.Node(popup.Rect, "popup").At(Vector2.Zero, new(100, 100)).Image().Get<Image>();
        var onNormal = Ui.Node(normal.Rect, "normal").At(Vector2.Zero, new(300, 300)).Image().Get<Image>();
        host.Step();

        var hit = HitAt(Vector2.Zero);
        Assert.Same(onPopup, hit.Graphic);
        Assert.Equal(20, hit.SortingOrder);
        // At x = 120 the popup, which ends at 50, is out of reach, and the ray falls through to
        // the 300-wide widget on the lower canvas.
        Assert.Same(onNormal, HitAt(new(120, 0)).Graphic);
    }

    [Fact]
    public void A_nested_canvas_that_overrides_sorting_draws_and_hits_above_a_higher_sibling()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var nestedRect = canvas.Add("nested").At(Vector2.Zero, new(100, 100)).Rect;
        var nested = nestedRect.GameObject.AddComponent<Canvas>();
        // The cover is a later sibling and larger, so without the override it would win at the
        // centre. Order 5 lifts the nested canvas and its image above it.
        nested.OverrideSorting = true;
        nested.SortingOrder = 5;
        var inner = nestedRect.GameObject.AddComponent<Image>();
        canvas.Add("cover").At(Vector2.Zero, new(300, 300)).Image();
        host.Step();

        Assert.Same(inner, HitAt(Vector2.Zero).Graphic);
        // With the override off, the nested canvas falls back into its parent's order, where the
        // later sibling is on top again.
        nested.OverrideSorting = false;
        Assert.Equal("cover", HitAt(Vector2.Zero).GameObject!.Name);
    }

    [Fact]
    public void Non_targets_inactive_objects_and_non_blocking_groups_let_the_pointer_through()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var below = canvas.Add("below").At(Vector2.Zero, new(300, 300)).Image().Get<Image>();
        var decoration = canvas.Add("decoration").At(Vector2.Zero, new(100, 100)).Image().Get<Image>();
        // The three widgets over "below" are each ruled out in a different way: not a raycast
        // target, inactive, or inside a group that does not block. All are later siblings, so any
        // one that still counted would be hit instead.
        decoration.RaycastTarget = false;
        var hidden = canvas.Add("hidden").At(Vector2.Zero, new(100, 100)).Image().Get<Image>();
        hidden.GameObject.SetActive(false);
        var group = canvas.Add("group").At(Vector2.Zero, new(100, 100)).GameObject.AddComponent<CanvasGroup>();
        Ui.Node(group.Transform, "grouped").At(Vector2.Zero, new(100, 100)).Image();
        group.BlocksRaycasts = false;
        host.Step();

        Assert.Same(below, HitAt(Vector2.Zero).Graphic);
        // Shows that the group's flag was what let the ray through: the grouped image is now the
        // topmost hit.
        group.BlocksRaycasts = true;
        Assert.Equal("grouped", HitAt(Vector2.Zero).GameObject!.Name);
    }

    [Fact]
    public void A_canvas_without_a_raycaster_takes_no_hits()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        canvas.Add("w").At(Vector2.Zero, new(100, 100)).Image();
        // The image itself is unchanged and still a target; switching off the canvas's raycaster
        // alone is enough to lose the hit.
        canvas.Get<GraphicRaycaster>().Enabled = false;
        host.Step();
        Assert.False(HitAt(Vector2.Zero).IsValid);
    }

    [Fact]
    public void A_rect_mask_clips_hits_to_its_rectangle()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var window = canvas.Add("window").At(Vector2.Zero, new(100, 100)).Rect;
        window.GameObject.AddComponent<RectMask>();
        // The image spans y from -50 to 250, but the window only from -50 to 50. So 40 is inside
        // both, while 120 is on the image yet clipped away, and the window has no graphic of its
        // own to be hit there.
        Ui.Node(window, "inside").At(new(0, 100), new(100, 300)).Image();
        host.Step();
        Assert.Equal("inside", HitAt(new(0, 40)).GameObject!.Name);
        Assert.False(HitAt(new(0, 120)).IsValid);
    }

    [Fact]
    public void A_rotated_widget_is_hit_inside_its_turned_rectangle_only()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var bar = canvas.Add("bar").At(Vector2.Zero, new(200, 20)).Image().Get<Image>();
        // After a quarter turn the 200 by 20 bar covers x from -10 to 10 and y from -100 to 100.
        // The point (90, 0) would hit the unrotated rectangle, so a test that ignored rotation
        // would fail.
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
        var canvas = Ui.Canvas();
        var below = canvas.Add("below").At(new(200, 0), new(100, 100)).Image().Get<Image>();
        // Being the later sibling, this widget would win wherever it was wrongly counted as hit.
        // Its corners all coincide, so a check that only compares the sides of its edges gets zero
        // for any point and could accept the whole screen.
        var point = canvas.Add("point").At(Vector2.Zero, new(width, height)).Image().Get<Image>();
        point.Transform.LocalScale = new Vector3(scaleX, scaleY, 1f);
        host.Step();

        Assert.Same(below, HitAt(new(200, 0)).Graphic);
        // This point is away from both widgets, so a valid result could come only from the
        // collapsed one.
        Assert.False(HitAt(new(-200, 300)).IsValid);
    }
}

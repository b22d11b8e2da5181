/*
 * Checks the scroll view: wheel steps, flings, elastic pulls past an end, the normalized position
 * and the clipping of hits. List builds the scroll view that these tests share, and
 * PointerEventTests uses it too. The content hangs from the top of a 400-unit viewport, so its Y
 * position is 0 at the top and grows as the list scrolls down, up to the content height minus 400.
 * With 10 rows that end is at 600, the number many of the assertions rest on.
 */
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;

namespace Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 400 × 400 vertical list whose content holds <paramref name="rows"/> rows of 100.</summary>
    internal static (ScrollRect Scroll, RectTransform Content) List(Widget canvas, int rows)
    {
        // The image gives the pointer something to hit where there are no rows, so wheel and drag
        // reach the ScrollRect on the same object.
        var list = canvas.Add("list").At(Vector2.Zero, new(400, 400)).Image();
        var viewport = list.Add("Viewport").Stretch().Rect;
        // Only the height for the rows is set here; a test that needs real rows adds them itself.
        // Anchoring and pivoting at the top makes position 0 the start of the list.
        var content = Ui.Node(viewport, "Content").Stretch(Anchors.TopLeft, Anchors.TopRight).Pivot(Anchors.Top).Size(new(0, rows * 100f)).Rect;
        var scroll = list.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Viewport = viewport;
        scroll.Content = content;
        return (scroll, content);
    }

    [Fact]
    public void The_wheel_moves_the_content_a_step_a_notch_and_stops_at_the_ends_without_springing()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var (scroll, content) = List(canvas, rows: 10);
        // Makes one notch worth 100 units, so that the expected positions can be read straight
        // from the notch counts.
        scroll.ScrollSensitivity = 100f;
        host.Step();
        var at = ScreenPoint.Of(Vector2.Zero);

        host.ScrollAt(at, -2f);
        Assert.Equal(200f, content.AnchoredPosition.Y, 1);
        // Twenty more notches would lead to 2200, but the content stops at 600, the far end.
        host.ScrollAt(at, -20f);
        Assert.Equal(600f, content.AnchoredPosition.Y, 1);
        host.ScrollAt(at, 1f);
        // Leaves 30 frames for any glide or spring to show itself; the content must still be
        // exactly one notch from the end.
        host.Step(30);
        Assert.Equal(500f, content.AnchoredPosition.Y, 1);
        host.ScrollAt(at, 20f);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);

        // Beside the list the wheel moves nothing.
        host.ScrollAt(ScreenPoint.Of(new Vector2(0, 300)), -1f);
        // The list sits at its near end, so a downward notch is the one that would show if it got
        // through; an upward one would be hidden by the stop at 0.
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_fling_glides_on_and_stops_at_the_far_end_then_back_at_the_near_end()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var (scroll, content) = List(canvas, rows: 10);
        host.Step();
        // The vertical normalized position runs from 1 at the top to 0 at the bottom, against the
        // direction of the content's Y.
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        var at = ScreenPoint.Of(Vector2.Zero);
        host.PressAt(at);
        host.DragTo(at + new Vector2(0, 300), 3);
        host.Release();
        Assert.True(scroll.Velocity.Y > 1000f);
        // Long enough for the glide to run into the end and settle. The velocity must then be
        // exactly zero, not merely small.
        host.Step(400);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.Equal(600f, content.AnchoredPosition.Y, 0);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);

        host.PressAt(at);
        host.DragTo(at - new Vector2(0, 300), 3);
        host.Release();
        host.Step(400);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.Equal(0f, content.AnchoredPosition.Y, 0);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Pulling_past_an_end_stretches_less_than_the_pointer_and_springs_back()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var (_, content) = List(canvas, rows: 10);
        host.Step();
        var at = ScreenPoint.Of(Vector2.Zero);
        host.PressAt(at);
        host.DragTo(at - new Vector2(0, 200), 10);
        // Pulling down at the top moves the content to a negative Y, so the sign is turned to get
        // the overshoot. It must be visible but clearly less than the 200 pixels the pointer
        // moved.
        float stretched = -content.AnchoredPosition.Y;
        Assert.InRange(stretched, 20f, 150f);
        host.Release();
        host.Step(120);
        Assert.Equal(0f, content.AnchoredPosition.Y, 0);
    }

    [Fact]
    public void Normalized_position_moves_the_content_and_raises_value_changed()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var (scroll, content) = List(canvas, rows: 5);
        var values = new List<Vector2>();
        scroll.OnValueChanged.AddListener(values.Add);
        host.Step();
        scroll.VerticalNormalizedPosition = 0.5f;
        // Five rows are 500 units high and leave 100 to scroll, so half is 50. The position is
        // right at once, without a Step.
        Assert.Equal(50f, content.AnchoredPosition.Y, 2);
        host.Step();
        // One change gives one event, and the first Step, before anything moved, has raised none.
        // The value carries the normalized position, not units.
        Assert.Single(values);
        Assert.Equal(0.5f, values[0].Y, 3);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_take_no_hits()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var (_, content) = List(canvas, rows: 10);
        var clicks = new List<string>();
        // Row i has its centre 50 + 100 * i below the content's top, which is at world y = 200. So
        // row0 is centred on 150, and row4 on -250, under the viewport's lower edge at -200, where
        // its click must be lost.
        Ui.Of(content).Repeat(10, i => "row" + i, (row, i) => row.Anchor(Anchors.Top, new(0, -50 - 100 * i), new(400, 100)).Button(onClick: () => clicks.Add(row.Name)));
        host.Step();
        host.ClickAt(ScreenPoint.Of(new(0, 150)));
        host.ClickAt(ScreenPoint.Of(new(0, -250)));
        Assert.Equal(["row0"], clicks);
    }
}

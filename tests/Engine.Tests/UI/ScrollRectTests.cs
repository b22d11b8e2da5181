using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 400 × 400 vertical list whose content holds <paramref name="rows"/> rows of 100.</summary>
    internal static (ScrollRect Scroll, RectTransform Content) List(Canvas canvas, int rows)
    {
        var list = UiFixture.Rect("list", canvas.Transform, Vector2.Zero, new(400, 400));
        list.GameObject.AddComponent<Image>();
        var scroll = list.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var viewport = UiFixture.Stretch(UiFixture.Rect("Viewport", list, Vector2.Zero, Vector2.Zero));
        var content = UiFixture.Rect("Content", viewport, Vector2.Zero, Vector2.Zero);
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, rows * 100f);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Viewport = viewport;
        scroll.Content = content;
        return (scroll, content);
    }

    [Fact]
    public void A_fling_glides_on_and_stops_at_the_far_end_then_back_at_the_near_end()
    {
        using var host = new HeadlessHost();
        var canvas = UiFixture.Canvas();
        var (scroll, content) = List(canvas, rows: 10);
        host.Step();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        var at = UiFixture.Screen(Vector2.Zero);
        host.PressAt(at);
        host.DragTo(at + new Vector2(0, 300), 3);
        host.Release();
        Assert.True(scroll.Velocity.Y > 1000f);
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
        var canvas = UiFixture.Canvas();
        var (_, content) = List(canvas, rows: 10);
        host.Step();
        var at = UiFixture.Screen(Vector2.Zero);
        host.PressAt(at);
        host.DragTo(at - new Vector2(0, 200), 10);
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
        var canvas = UiFixture.Canvas();
        var (scroll, content) = List(canvas, rows: 5);
        var values = new List<Vector2>();
        scroll.OnValueChanged.AddListener(values.Add);
        host.Step();
        scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(50f, content.AnchoredPosition.Y, 2);
        host.Step();
        Assert.Single(values);
        Assert.Equal(0.5f, values[0].Y, 3);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_take_no_hits()
    {
        using var host = new HeadlessHost();
        var canvas = UiFixture.Canvas();
        var (_, content) = List(canvas, rows: 10);
        var clicks = new List<string>();
        for (int i = 0; i < 10; i++)
        {
            var b = UiFixture.Button("row" + i, content, new(0, -50 - 100 * i), new(400, 100), clicks);
            ((RectTransform)b.Transform).AnchorMin = ((RectTransform)b.Transform).AnchorMax = new Vector2(0.5f, 1f);
        }
        host.Step();
        host.ClickAt(UiFixture.Screen(new(0, 150)));
        host.ClickAt(UiFixture.Screen(new(0, -250)));
        Assert.Equal(["row0"], clicks);
    }
}

using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.UI;

public class SliderTests
{
    private static (Slider Slider, RectTransform Fill, RectTransform Handle) Build(Canvas canvas)
    {
        var rt = UiFixture.Rect("Slider", canvas.Transform, Vector2.Zero, new(400, 40));
        rt.GameObject.AddComponent<Image>();
        var slider = rt.GameObject.AddComponent<Slider>();
        var area = UiFixture.Stretch(UiFixture.Rect("FillArea", rt, Vector2.Zero, Vector2.Zero));
        var fill = UiFixture.Stretch(UiFixture.Rect("Fill", area, Vector2.Zero, Vector2.Zero));
        fill.GameObject.AddComponent<Image>();
        var handleArea = UiFixture.Stretch(UiFixture.Rect("HandleArea", rt, Vector2.Zero, Vector2.Zero));
        var handle = UiFixture.Rect("Handle", handleArea, Vector2.Zero, new(40, 40));
        slider.FillRect = fill;
        slider.HandleRect = handle;
        return (slider, fill, handle);
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-3f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void The_value_is_clamped_to_0_to_1_and_moves_fill_and_handle(float set, float expected)
    {
        using var host = new HeadlessHost();
        var (slider, fill, handle) = Build(UiFixture.Canvas());
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
        Assert.Equal(expected, fill.AnchorMax.X);
        Assert.Equal(expected * 400f, fill.Size.X, 3);
        Assert.Equal(expected * 400f - 200f, handle.Position.X, 3);
    }

    [Fact]
    public void Dragging_the_handle_follows_the_pointer_and_stops_at_the_ends()
    {
        using var host = new HeadlessHost();
        var (slider, _, _) = Build(UiFixture.Canvas());
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);
        host.Step();
        host.PressAt(UiFixture.Screen(new(100, 0)));
        Assert.Equal(0.75f, slider.Value, 3);
        host.DragTo(UiFixture.Screen(new(900, 0)), 4);
        host.Release();
        Assert.Equal(1f, slider.Value);
        Assert.Equal(1f, values[^1]);
        slider.SetValueWithoutNotify(0.1f);
        Assert.Equal(1f, values[^1]);
    }
}

/*
 * Checks that a slider clamps its value, places its fill and handle to match, and follows the
 * pointer. Build creates a 400-unit track centred on the canvas, so value v corresponds to x = v *
 * 400 - 200. One test sets the value from code and reads the layout back; the other presses and
 * drags through the host and watches the change event.
 */
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;

namespace Engine.Tests.UI;

public class SliderTests
{
    private static (Slider Slider, RectTransform Fill, RectTransform Handle) Build(Widget canvas)
    {
        // The root image covers the whole track, so a press anywhere on it has a target. The child
        // names must match the paths looked up below.
        var root = canvas.Add("Slider").At(Vector2.Zero, new(400, 40)).Image()
            .Child("FillArea", a => a.Stretch().Child("Fill", f => f.Stretch().Image()))
            .Child("HandleArea", a => a.Stretch().Child("Handle", h => h.At(Vector2.Zero, new(40, 40))));
        var slider = root.GameObject.AddComponent<Slider>();
        slider.FillRect = (RectTransform)root.Rect.Find("FillArea/Fill")!;
        slider.HandleRect = (RectTransform)root.Rect.Find("HandleArea/Handle")!;
        return (slider, slider.FillRect, slider.HandleRect);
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
        var (slider, fill, handle) = Build(Ui.Canvas());
        // The rectangles are read straight after this assignment with no Step between. For 0.25
        // the fill is 100 wide and the handle sits at -100. NaN needs care, because comparisons
        // with it are false and a plain clamp would let it through.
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
        var (slider, _, _) = Build(Ui.Canvas());
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);
        host.Step();
        host.PressAt(ScreenPoint.Of(new(100, 0)));
        // The press alone moves the value, before any drag: x = 100 is 300 units from the left end
        // of 400, which is 0.75.
        Assert.Equal(0.75f, slider.Value, 3);
        host.DragTo(ScreenPoint.Of(new(900, 0)), 4);
        host.Release();
        Assert.Equal(1f, slider.Value);
        Assert.Equal(1f, values[^1]);
        // Had this raised the event, the last recorded value would be 0.1 rather than 1.
        slider.SetValueWithoutNotify(0.1f);
        Assert.Equal(1f, values[^1]);
    }
}

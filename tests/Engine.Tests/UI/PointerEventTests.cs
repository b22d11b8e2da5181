/*
 * Checks how simulated pointer input turns into UI events: clicks, hover, selection, drags and
 * global taps. The tests start a HeadlessHost, build widgets under a canvas and drive the pointer
 * through the host, by object path or by pixels from ScreenPoint. Where input follows, a Step runs
 * first, so the new widgets have been through a frame. Results are read from small recording
 * components (Recorder, HoverLog, UpdateCounter) or from lists filled by click and tap listeners,
 * and most assertions compare exact order, because order is the contract under test.
 */
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;

namespace Engine.Tests.UI;

public class PointerEventTests
{
    /// <summary>
    /// Keeps the events of one object in arrival order, so a test can compare the whole sequence.
    /// Because it takes the drag callbacks too, a drag that starts on its object stays there
    /// instead of going to a parent.
    /// </summary>
    private sealed class Recorder : EventTrigger
    {
        public readonly List<string> Events = new();
        public override void OnPointerDown(PointerEventData e) => Events.Add("down");
        public override void OnPointerUp(PointerEventData e) => Events.Add("up");
        public override void OnPointerClick(PointerEventData e) => Events.Add("click");
        public override void OnPointerEnter(PointerEventData e) => Events.Add("enter");
        public override void OnPointerExit(PointerEventData e) => Events.Add("exit");
        public override void OnSelect(BaseEventData e) => Events.Add("select");
        public override void OnDeselect(BaseEventData e) => Events.Add("deselect");
        public override void OnBeginDrag(PointerEventData e) => Events.Add("begin");
        public override void OnDrag(PointerEventData e) => Events.Add("drag");
        /// <summary>
        /// The suffix is the object under the pointer at the moment of release, not the one being
        /// dragged. With nothing there the null name leaves just "end:".
        /// </summary>
        public override void OnEndDrag(PointerEventData e) => Events.Add("end:" + e.PointerCurrentRaycast.GameObject?.Name);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_object()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var clicks = new List<string>();
        canvas.Add("a").At(new(-100, 0), new(100, 100)).Button(onClick: () => clicks.Add("a"));
        canvas.Add("b").At(new(100, 0), new(100, 100)).Button(onClick: () => clicks.Add("b"));
        host.Step();

        host.Click("Canvas/a");
        Assert.Equal(["a"], clicks);
        // The press lands on a (x from -150 to -50) and the release on b (x from 50 to 150).
        // Neither may click, so the list still holds only the entry from the full click before.
        host.PressAt(ScreenPoint.Of(new(-100, 0)));
        host.DragTo(ScreenPoint.Of(new(100, 0)));
        host.Release();
        Assert.Equal(["a"], clicks);
    }

    [Fact]
    public void Listeners_that_throw_are_logged_and_the_others_still_run()
    {
        using var host = new HeadlessHost();
        using var log = Log.Capture();
        var canvas = Ui.Canvas();
        var button = canvas.Add("btn").At(Vector2.Zero, new(100, 100)).Button().Get<Button>();
        int ran = 0;
        // The throwing listener is added first on purpose: the counter can reach 1 only if the
        // invocation carries on after the exception.
        button.OnClick.AddListener(() => throw new InvalidOperationException("listener broke"));
        button.OnClick.AddListener(() => ran++);
        host.Step();
        host.Click("Canvas/btn");
        Assert.Equal(1, ran);
        Assert.True(log.Contains("listener broke", LogLevel.Error));
    }

    [Fact]
    public void A_button_that_is_not_interactable_or_under_a_disabled_group_does_not_click_and_shows_its_press()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var clicks = new List<string>();
        var group = canvas.Add("group").At(Vector2.Zero, new(400, 400)).GameObject.AddComponent<CanvasGroup>();
        var button = Ui.Node(group.Transform, "btn").At(Vector2.Zero, new(100, 100)).Button(onClick: () => clicks.Add("btn")).Get<Button>();
        host.Step();

        // Press leaves the button held, so the pressed tint can be read before Release completes
        // the one click that counts.
        host.Press("Canvas/group/btn");
        Assert.Equal(ColorBlock.Default.Pressed, button.TargetGraphic!.StateTint);
        host.Release();
        group.Interactable = false;
        host.Click("Canvas/group/btn");
        // The group is switched back on so that the next click is blocked by the button's own flag
        // alone. The single "btn" in the list comes from the press and release above; both later
        // clicks add nothing.
        group.Interactable = true;
        button.Interactable = false;
        host.Click("Canvas/group/btn");
        Assert.Equal(["btn"], clicks);
        Assert.Equal(ColorBlock.Default.Disabled, button.TargetGraphic.StateTint);
    }

    [Fact]
    public void Enter_exit_down_up_click_and_select_arrive_in_order()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var image = canvas.Add("cell").At(Vector2.Zero, new(100, 100)).Image().Get<Image>();
        var rec = image.GameObject.AddComponent<Recorder>();
        // Gives the second click something else to hit. It spans y from 250 to 350, well clear of
        // the cell, which ends at 50.
        canvas.Add("elsewhere").At(new(0, 300), new(100, 100)).Image();
        host.Step();

        host.Click("Canvas/cell");
        // Selection comes before the down event, and the click follows the up.
        Assert.Equal(["enter", "select", "down", "up", "click"], rec.Events);
        rec.Events.Clear();
        host.Click("Canvas/elsewhere");
        // The recorder sits on the cell alone, so the press and click on the other image do not
        // show up here, only the cell's loss of hover and selection.
        Assert.Equal(["exit", "deselect"], rec.Events);
    }

    [Fact]
    public void Enters_and_exits_pair_up_child_first_however_the_pointer_comes_and_goes()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var panel = canvas.Add("panel").At(Vector2.Zero, new(400, 400)).Image().Get<Image>();
        var cell = Ui.Node(panel.Transform, "cell").At(new(-100, 0), new(100, 100)).Image().Get<Image>();
        var events = new List<string>();
        // Both objects write to one shared list; with separate lists the order between child and
        // parent would be lost.
        foreach (var g in new Graphic[] { panel, cell }) g.GameObject.AddComponent<HoverLog>().Events = events;
        host.Step();

        // The stops are: over the cell, outside both, over the panel only, over the cell again,
        // outside again. Going from panel to cell adds only "cell:enter", since the pointer is
        // still within the parent; leaving from the cell exits the child first, then the panel.
        foreach (var at in new Vector2[] { new(-100, 0), new(1000, 0), new(0, 150), new(-100, 0), new(1000, 0) })
        {
            host.PointerMove(ScreenPoint.Of(at));
            host.Step();
        }
        Assert.Equal(["cell:enter", "panel:enter", "cell:exit", "panel:exit", "panel:enter", "cell:enter", "cell:exit", "panel:exit"], events);
    }

    /// <summary>
    /// Puts the object's name into each entry, which Recorder does not, so that two objects can
    /// share a list. The test replaces Events with that shared list after adding the component.
    /// </summary>
    private sealed class HoverLog : Behaviour, IPointerEnterHandler, IPointerExitHandler
    {
        public List<string> Events = new();
        public void OnPointerEnter(PointerEventData e) => Events.Add(Name + ":enter");
        public void OnPointerExit(PointerEventData e) => Events.Add(Name + ":exit");
    }

    [Fact]
    public void A_press_moves_past_the_threshold_before_it_becomes_a_drag()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var rec = canvas.Add("slot").At(Vector2.Zero, new(100, 100)).Image().GameObject.AddComponent<Recorder>();
        canvas.Add("target").At(new(200, 0), new(100, 100)).Image();
        host.Step();

        var start = ScreenPoint.Of(Vector2.Zero);
        host.PressAt(start);
        // Six pixels stay under the drag threshold of 10, so the press is still a possible click
        // at this point.
        host.DragTo(start + new Vector2(6, 0), 2);
        Assert.DoesNotContain("begin", rec.Events);
        host.DragTo(ScreenPoint.Of(new(200, 0)), 4);
        host.Release();
        Assert.Equal(1, rec.Events.Count(e => e == "begin"));
        Assert.Contains("drag", rec.Events);
        // The slot that took the press still receives the end of the drag although the pointer is
        // now over the target, and it can tell from the event where the drop happened.
        Assert.Equal("end:target", rec.Events[^1]);
        Assert.DoesNotContain("click", rec.Events);
    }

    [Theory]
    [InlineData(10f, 0f, true)]
    [InlineData(9f, 0f, false)]
    [InlineData(0f, -10f, true)]
    [InlineData(0f, -9f, false)]
    [InlineData(6f, 8f, true)]  // 10 pixels on a slant
    [InlineData(7f, 7f, false)] // 9.9 pixels
    public void A_press_that_travels_exactly_the_threshold_is_a_drag_and_no_tap(float dx, float dy, bool drags)
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var rec = canvas.Add("slot").At(Vector2.Zero, new(100, 100)).Image().GameObject.AddComponent<Recorder>();
        var taps = new List<Vector2>();
        EventSystem.ScreenTapped += taps.Add;
        host.Step();
        // Pins the threshold the rows above are built around. If the default changes, this line
        // fails first and shows that the rows need new numbers.
        Assert.Equal(10, EventSystem.Current!.PixelDragThreshold);

        host.PressAt(ScreenPoint.Of(Vector2.Zero));
        // The distance is measured in a straight line from the press, whatever the direction: (6,
        // 8) gives the root of 36 + 64, which is 10 and already a drag, while (7, 7) stays just
        // below.
        host.DragBy(new Vector2(dx, dy), 1);
        host.Release();
        Assert.Equal(drags, rec.Events.Contains("begin"));
        // Drag and tap exclude each other: a press that became a drag reports no tap, and one that
        // stayed below the threshold reports exactly one.
        Assert.Equal(drags ? 0 : 1, taps.Count);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_cell_goes_to_its_scroll_view_and_the_cell_gets_no_click()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var (scroll, content) = ScrollRectTests.List(canvas, rows: 10);
        var clicks = new List<string>();
        Ui.Node(content, "cell").Anchor(Anchors.Top, new(0, -50), new(200, 100)).Button(onClick: () => clicks.Add("cell"));
        host.Step();

        var before = content.AnchoredPosition.Y;
        host.Drag("Canvas/list/Viewport/Content/cell", new Vector2(0, 120), 6);
        Assert.Empty(clicks);
        // The pointer travels 120 pixels upwards and the content must follow by more than 100,
        // which leaves some room for movement lost before the drag begins. The list can scroll 600
        // units, so no end gets in the way.
        Assert.True(content.AnchoredPosition.Y > before + 100f);
        Assert.False(scroll.IsDragging);
    }

    [Fact]
    public void Every_tap_reaches_the_global_hook_even_where_no_widget_is()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        canvas.Add("btn").At(Vector2.Zero, new(100, 100)).Button();
        var taps = new List<Vector2>();
        EventSystem.ScreenTapped += taps.Add;
        host.Step();
        host.Click("Canvas/btn");
        host.ClickAt(new Vector2(10, 10));
        host.PressAt(new Vector2(10, 10));
        // Starts on the same empty spot as the tap before, but 200 pixels of travel make it a
        // drag, so it must not add a third entry.
        host.DragBy(new Vector2(0, 200));
        host.Release();
        // The button sits at the canvas centre, which is pixel (360, 640) on the headless screen.
        // Taps are reported in screen pixels, not canvas units.
        Assert.Equal([new Vector2(360, 640), new Vector2(10, 10)], taps);
    }

    [Fact]
    public void Clicking_a_path_that_is_not_there_names_the_path()
    {
        using var host = new HeadlessHost();
        // The canvas exists, so only the last part of the path fails to resolve.
        Ui.Canvas();
        var e = Assert.Throws<InvalidOperationException>(() => host.Click("Canvas/missing"));
        Assert.Contains("Canvas/missing", e.Message);
    }

    [Fact]
    public void A_cell_that_handles_drags_itself_keeps_the_drag_and_the_scroll_view_stays()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var (_, content) = ScrollRectTests.List(canvas, rows: 10);
        // Recorder handles drags itself, unlike the plain button cell in the earlier scroll test,
        // so the event stops at the slot and never reaches the ScrollRect above it.
        var rec = Ui.Node(content, "slot").Anchor(Anchors.Top, new(0, -50), new(200, 100)).Image().GameObject.AddComponent<Recorder>();
        host.Step();

        host.Drag("Canvas/list/Viewport/Content/slot", new Vector2(0, 120), 6);
        Assert.Contains("begin", rec.Events);
        Assert.Equal(0f, content.AnchoredPosition.Y);
    }

    [Fact]
    public void The_selected_object_hears_update_select_every_frame_until_another_press()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var ticks = canvas.Add("picked").At(Vector2.Zero, new(100, 100)).Image().GameObject.AddComponent<UpdateCounter>();
        host.Step();
        host.Click("Canvas/picked");
        // Taken as a baseline because the click itself may already have run frames that counted.
        int after = ticks.Count;
        host.Step(3);
        Assert.Equal(after + 3, ticks.Count);
        // The event is sent anew each frame: one a handler used last frame comes back unused.
        Assert.Equal(0, ticks.UsedOnArrival);
        // Pixel (5, 5) is a corner with no widget, so pressing there clears the selection without
        // selecting anything else.
        host.ClickAt(new Vector2(5, 5));
        int stopped = ticks.Count;
        host.Step(3);
        Assert.Equal(stopped, ticks.Count);
    }

    /// <summary>
    /// Marks each event as used and counts those that arrive already used. If one event object were
    /// sent again without being reset, the next frame would raise UsedOnArrival.
    /// </summary>
    private sealed class UpdateCounter : EventTrigger
    {
        public int Count, UsedOnArrival;

        public override void OnUpdateSelected(BaseEventData eventData)
        {
            Count++;
            // Must be read before Use is called below, or each event would count as used on
            // arrival.
            if (eventData.Used) UsedOnArrival++;
            eventData.Use();
        }
    }
}

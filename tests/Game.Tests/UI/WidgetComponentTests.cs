/*
 * Runs the widgets inside a headless host and checks them from outside: a test builds a small UI
 * tree or game object, steps frames or simulated seconds, sends pointer input and reads the public
 * state back. The private builders Pager, Switch and Picker make the fixtures, and the tests using
 * them create the host first. A frame must be stepped after building before the widget is driven,
 * so callbacks and fields are set ahead of that first step. Where random picks matter, a scripted
 * source replaces the random one so the expected values can be worked out by hand.
 */
using Engine.Animation;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;
using Game.Tests.Startup;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.UI;

/// <summary>The paged view, the pointer listener, the switch and the idle-animation picker.</summary>
public class WidgetComponentTests
{
    /// <summary>A horizontal paged view of <paramref name="items"/> items of 600 in a view of 600.</summary>
    private static UICenterOnChild Pager(int items)
    {
        // Page i has its centre at 600 * i + 300 from the grid's left edge, so one step of 600
        // brings the next page into view. The grid's pivot is on its left edge too, which makes
        // its width of 600 * items grow to the right. With three items the grid is 1800 wide and
        // can travel 1200.
        var canvas = Ui.Canvas();
        var view = Ui.Node(canvas.Rect, "Pager", v => v.At(Vector2.Zero, new(600f, 400f)).Image(Look.DarkPanel)
            .Child("Grid", g => g.Anchor(Anchors.Left, Vector2.Zero, new(600f * items, 400f)).Pivot(new(0f, 0.5f))
                .Repeat(items, i => "page" + i, (p, i) => p.Anchor(Anchors.Left, new(600f * i + 300f, 0f), new(560f, 360f)).Image(Look.Panel))));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = (RectTransform)view.Rect.Find("Grid")!;
        scroll.Vertical = false;
        var pager = view.GameObject.AddComponent<UICenterOnChild>();
        pager.UIGrid = scroll.Content;
        return pager;
    }

    /// <summary>
    /// The expected centres fit the child one past the page index: index 0 gives page1, and index 2
    /// gives page3 with five items but null with three, where no page3 exists. The rows for zero
    /// and one item keep the empty and single-page cases from failing.
    /// </summary>
    [Theory]
    [InlineData(0, new float[0], null)]
    [InlineData(1, new[] { 0f }, null)]
    [InlineData(3, new[] { 0f, 0.5f, 1f }, "page1")]
    [InlineData(5, new[] { 0f, 0.5f, 1f }, "page1")]
    public void A_paged_view_counts_its_pages_and_their_positions(int items, float[] pages, string? centerOfFirst)
    {
        using var host = GameTestHost.Create();
        var pager = Pager(items);
        bool started = false;
        pager.startCallback = () => started = true;
        // The callback is set before this step because it fires during it; the page positions are
        // read afterwards.
        host.Step();
        Assert.True(started);
        Assert.Equal(pages, pager.pageArray);
        Assert.Equal(pages.Length, pager.GetTotalPages());
        Assert.Equal(centerOfFirst, pager.GetCenterChild()?.Name);

        // Three turns are one more than the two that reach the last of three pages, so the index
        // must stop at the end. With no pages it stays at 0.
        pager.ToRight();
        pager.ToRight();
        pager.ToRight();
        Assert.Equal(Math.Max(0, pages.Length - 1), pager.GetCurrentPageIndex());
        Assert.Equal(items == 5 ? "page3" : null, pager.GetCenterChild()?.Name);
        // The same on the way back: the third turn left from index 2 must stop at 0.
        pager.ToLeft();
        pager.ToLeft();
        pager.ToLeft();
        Assert.Equal(0, pager.GetCurrentPageIndex());
        // An index past the end is clamped to the last page, not refused.
        pager.SetCurrentPageIndex(7);
        Assert.Equal(Math.Max(0, pages.Length - 1), pager.GetCurrentPageIndex());
        // Nothing is asserted from here on; the drag and the ten frames after it just have to run
        // without throwing, even with no pages to snap to.
        pager.OnBeginDrag(new PointerEventData(EventSystem.Current));
        pager.OnEndDrag(new PointerEventData(EventSystem.Current));
        host.Step(10);
    }

    /// <summary>
    /// The pages lie at 0, 0.5 and 1. A release at 0.3 is 0.2 from the middle page and 0.3 from the
    /// first, so it goes to page 1; 0.8 is 0.2 from the end and goes to page 2.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.25f, 0)]  // exactly between two pages: the lower one
    [InlineData(0.3f, 1)]
    [InlineData(0.8f, 2)]
    public void A_drag_ends_on_the_nearest_page_and_the_view_glides_to_it(float releasedAt, int page)
    {
        using var host = GameTestHost.Create();
        var pager = Pager(3);
        int ended = 0;
        pager.dragEndCallback = () => ended++;
        host.Step();
        var scroll = pager.scrollRect!;
        pager.OnBeginDrag(new PointerEventData(EventSystem.Current));
        scroll.HorizontalNormalizedPosition = releasedAt;
        // While the drag is open the view must stay where the pointer left it. A glide running in
        // these frames would pull it back to a page.
        host.Step(5);
        Assert.Equal(releasedAt, scroll.HorizontalNormalizedPosition, 3);
        pager.OnEndDrag(new PointerEventData(EventSystem.Current));
        // The index and the single callback are checked before another frame runs, so both must be
        // settled within OnEndDrag itself.
        Assert.Equal((page, 1), (pager.GetCurrentPageIndex(), ended));
        host.StepSeconds(1f);
        Assert.Equal(pager.pageArray[page], scroll.HorizontalNormalizedPosition, 2);
    }

    [Fact]
    public void A_real_drag_to_the_left_turns_to_the_next_page()
    {
        using var host = GameTestHost.Create();
        var pager = Pager(3);
        host.Step();
        // Dragging left raises the scroll position. The content can travel 1200, so page 1 becomes
        // the nearest once it has moved more than 300, a quarter of the way.
        host.Drag(pager.Transform.GetPath(), new Vector2(-400f, 0f));
        Assert.Equal(1, pager.GetCurrentPageIndex());
        host.StepSeconds(1f);
        Assert.Equal(0.5f, pager.scrollRect!.HorizontalNormalizedPosition, 2);
    }

    [Fact]
    public void The_listener_hands_each_pointer_event_to_its_callback()
    {
        using var host = GameTestHost.Create();
        var canvas = Ui.Canvas();
        var target = Ui.Node(canvas.Rect, "Target", t => t.At(Vector2.Zero, new(300f, 300f)).Image()).GameObject;
        var listener = EventTriggerListener.Get(target);
        // A second Get must return the existing component; a new one would lack the callbacks set
        // on the first.
        Assert.Same(listener, EventTriggerListener.Get(target));
        var heard = new List<string>();
        listener.onDown = go => heard.Add("down " + go.Name);
        listener.onUp = go => heard.Add("up");
        listener.onClick = go => heard.Add("click");
        listener.onEnter = go => heard.Add("enter");
        listener.onBeginDrag = e => heard.Add("begin");
        listener.onDrag = e => heard.Add("drag");
        listener.onEndDrag = e => heard.Add("end");

        host.Click(target.Transform.GetPath());
        Assert.Equal(["enter", "down Target", "up", "click"], heard);
        heard.Clear();
        host.Drag(target.Transform.GetPath(), new Vector2(60f, 0f), 3);
        // No new enter comes first, because the click already brought the pointer onto the target.
        Assert.Equal("down Target", heard[0]);
        Assert.Equal("begin", heard[1]);
        // The number of drag events is left open; the first two events and the last are pinned.
        Assert.Contains("drag", heard);
        Assert.Equal("end", heard[^1]);
    }

    /// <summary>A switch: its button, its slider as the first child, its handle image.</summary>
    private static UISwitch Switch(out Slider slider)
    {
        var canvas = Ui.Canvas();
        var on = Look.Primary.Load();
        var off = Look.Disabled.Load();
        var node = Ui.Node(canvas.Rect, "Switch", s => s.At(Vector2.Zero, new(160f, 70f)).Button(Look.Track)
            .Child("Slider", sl => sl.Stretch().With<Slider>(x => x.Interactable = false))
            .Child("Handle", h => h.At(Vector2.Zero, new(60f, 60f)).Image(Look.Knob)));
        slider = node.Rect.Find("Slider")!.GameObject.GetComponent<Slider>()!;
        var sw = node.GameObject.AddComponent<UISwitch>();
        // These fields are filled after AddComponent, so nothing the switch does while being added
        // can rely on them.
        sw.switchHandle = node.Rect.Find("Handle")!.GameObject.GetComponent<Image>();
        sw.switchOn = on;
        sw.switchOff = off;
        return sw;
    }

    [Fact]
    public void A_switch_slides_to_its_new_state_ignoring_clicks_meanwhile_and_shows_its_handle_after()
    {
        using var host = GameTestHost.Create(0.02f);
        var sw = Switch(out var slider);
        host.Step();
        var path = sw.Transform.GetPath();
        host.Click(path);
        // The state flips at once, while the slider still has to travel. The button stays disabled
        // for that time.
        Assert.True(sw.isOn);
        Assert.True(sw.IsMoving);
        Assert.False(sw.GetComponent<Button>()!.Enabled);
        // This click lands during the move; if it counted, isOn would turn back to false.
        host.ClickAt(host.ScreenPointOf(path));
        Assert.True(sw.isOn);

        host.StepSeconds(0.2f);
        Assert.Equal(1f, slider.Value);
        Assert.Same(sw.switchOn, sw.switchHandle!.Sprite);
        Assert.True(sw.GetComponent<Button>()!.Enabled);
        host.Click(path);
        host.StepSeconds(0.2f);
        Assert.False(sw.isOn);
        Assert.Equal(0f, slider.Value);
        Assert.Same(sw.switchOff, sw.switchHandle.Sprite);
    }

    [Fact]
    public void A_switch_switched_off_mid_move_takes_its_end_state_and_works_again()
    {
        using var host = GameTestHost.Create(0.02f);
        var sw = Switch(out var slider);
        host.Step();
        var path = sw.Transform.GetPath();
        host.Click(path);
        Assert.True(sw.IsMoving);
        // No frame runs between switching off and the checks, so the end state must be applied
        // during deactivation itself.
        sw.GameObject.SetActive(false);
        Assert.Equal(1f, slider.Value);
        Assert.Same(sw.switchOn, sw.switchHandle!.Sprite);
        Assert.True(sw.GetComponent<Button>()!.Enabled);

        sw.GameObject.SetActive(true);
        host.Step();
        // This click would be lost if the interrupted move had left the switch marked as moving.
        host.Click(path);
        host.StepSeconds(0.2f);
        Assert.False(sw.isOn);
        Assert.Equal(0f, slider.Value);
    }

    private static (RandomShowType Picker, Animator Animator) Picker(HeadlessHost host)
    {
        var go = new GameObject("car");
        var animator = go.AddComponent<Animator>();
        // The parameter is added before the picker, which writes its picks to it.
        animator.AddParameter(RandomShowType.RandomParameter, AnimatorParameterType.Int);
        var picker = go.AddComponent<RandomShowType>();
        host.Step();
        return (picker, animator);
    }

    [Fact]
    public void The_picker_sets_a_random_state_every_ten_seconds_from_five_and_holds_it_two()
    {
        using var host = GameTestHost.Create(0.1f);
        // The picks are the scripted values modulo 14: 31 gives 3, 500 gives 10 and 13 stays 13.
        // The script is installed before the picker exists, so its first draw already comes from
        // it.
        RandomSource.Use(new ScriptedRandom(31, 500, 13));
        var (_, animator) = Picker(host);
        int Random() => animator.GetInteger(RandomShowType.RandomParameter);
        // With the step inside Picker the clock is near 4.9 seconds here, just short of the first
        // pick at 5. The later checks fall near 5.2, 7.2, 15.2 and 25.2.
        host.StepSeconds(4.8f);
        Assert.Equal(0, Random());
        host.StepSeconds(0.3f);
        Assert.Equal(31 % 14, Random());
        host.StepSeconds(2f);
        // 14 is the resting value between picks; a value modulo 14 ends at 13, so no pick can be
        // mistaken for it.
        Assert.Equal(14, Random());
        host.StepSeconds(8f);
        Assert.Equal(500 % 14, Random());
        host.StepSeconds(10f);
        Assert.Equal(13, Random());
    }

    /// <summary>
    /// The rows sit on both sides of the boundaries: 11 against 10, 8 against 7, and 4 against 3.
    /// </summary>
    [Theory]
    [InlineData(11, AudioType.showaudio1)]
    [InlineData(10, AudioType.showaudio2)]
    [InlineData(8, AudioType.showaudio2)]
    [InlineData(7, AudioType.showaudio3)]
    [InlineData(4, AudioType.showaudio3)]
    [InlineData(3, AudioType.showaudio4)]
    public void A_show_plays_its_state_and_its_sound(int state, AudioType sound) => Assert.Equal(sound, RandomShowType.ShowSound(state));

    [Fact]
    public void A_show_is_not_interrupted_by_a_second_one_and_the_picks_come_back_after_it()
    {
        using var host = GameTestHost.Create(0.1f);
        Launch.ToMainPage(host);
        // Installed after the launch, so nothing drawn on the way to the main page can use up the
        // one scripted value.
        RandomSource.Use(new ScriptedRandom(20));
        var (picker, animator) = Picker(host);
        var sources = SoundMgr.GetInstance().SourceList;
        // Counts the sources now playing the clip, so a sound started twice would show as 2.
        int Playing(AudioType type) => sources.Count(s => s.IsPlaying && s.Clip == SoundMgr.GetClip(type));

        picker.PauseAnimation(9);
        Assert.Equal(9, animator.GetInteger(RandomShowType.RandomParameter));
        Assert.Equal(1, Playing(AudioType.showaudio2));
        // The second request must change neither the state nor the sound while the first show
        // runs.
        picker.PauseAnimation(2);
        Assert.Equal(9, animator.GetInteger(RandomShowType.RandomParameter));
        Assert.Equal(0, Playing(AudioType.showaudio4));

        host.StepSeconds(12.5f);
        Assert.Equal(9, animator.GetInteger(RandomShowType.RandomParameter));
        // By now 18.3 seconds have passed since the show began. The state is 20 % 14 = 6, so the
        // show has ended and a normal pick has followed.
        host.StepSeconds(0.6f + 5.2f);
        Assert.Equal(20 % 14, animator.GetInteger(RandomShowType.RandomParameter));
    }
}

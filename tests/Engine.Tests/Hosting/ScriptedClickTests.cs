/*
 * Drives scripted clicks and frame stepping through HeadlessHost and checks that both fail loudly
 * when they cannot do their job. The click tests build one button with ButtonUnder, put something
 * in its way, step a frame and then click by widget path or by screen point. The StepUntil tests
 * count frames with a small behaviour whose counter rises by one per update.
 */
using Engine.Hosting;
using Engine.Tests.UI;
using Engine.UI;
using Engine.UI.Kit;

namespace Engine.Tests.Hosting;

public class ScriptedClickTests
{
    /// <summary>A button "Canvas/btn" at the centre with an icon on it, and one way of getting in its way.</summary>
    private static List<string> ButtonUnder(string cover)
    {
        // The returned list is filled later by the button's handler, so a test reads it after
        // clicking.
        var clicks = new List<string>();
        var canvas = Ui.Canvas();
        canvas.Child("btn", b => b.At(Vector2.Zero, new(200, 100)).Button(onClick: () => clicks.Add("btn"))
            .Child("Icon", i => i.At(new(-60, 0), new(60, 60)).Image()));
        // "none" matches no case, which leaves the button uncovered.
        switch (cover)
        {
            // Centred at x = 40 and 200 wide, the cover spans -60 to 140. It hides the button's
            // centre but leaves the strip from -100 to -60 open.
            case "sibling": canvas.Child("cover", c => c.At(new(40, 0), new(200, 200)).Image(new Color(0f, 0f, 0f, 0.5f))); break;
            case "popup": Ui.Canvas("PopupRoot", 10).Child("Mask", m => m.Stretch().Image(new Color(0f, 0f, 0f, 0.5f))); break;
            case "group": canvas.Edit("btn", b => b.With<CanvasGroup>(g => g.BlocksRaycasts = false)); break;
            case "label": canvas.Edit("btn", b => b.Child("Label", l => l.Stretch().Text("Buy"))); break;
        }
        return clicks;
    }

    [Theory]
    [InlineData("sibling", "'Canvas/cover' is on top")]
    [InlineData("popup", "'PopupRoot/Mask' is on top")]
    [InlineData("group", "nothing there takes the pointer")]
    public void A_click_on_a_covered_widget_fails_naming_what_is_on_top_and_presses_nothing(string cover, string reason)
    {
        using var host = new HeadlessHost();
        var clicks = ButtonUnder(cover);
        host.Step();

        var e = Assert.Throws<InvalidOperationException>(() => host.Click("Canvas/btn"));
        Assert.Contains("Canvas/btn", e.Message);
        Assert.Contains(reason, e.Message);
        // Press must refuse as Click does, and the checks below show that neither attempt left a
        // click or a held press behind.
        Assert.Throws<InvalidOperationException>(() => host.Press("Canvas/btn"));
        Assert.Empty(clicks);
        Assert.Null(EventSystem.Current!.Pointer?.PointerPress);
    }

    [Theory]
    [InlineData("none")]
    [InlineData("label")] // text lets the pointer through to its button
    public void A_click_lands_when_the_widget_or_a_child_of_it_is_on_top(string cover)
    {
        using var host = new HeadlessHost();
        var clicks = ButtonUnder(cover);
        host.Step();
        host.Click("Canvas/btn");
        // The icon has no click handler of its own, so this click is passed up to the button and
        // adds the second "btn".
        host.Click("Canvas/btn/Icon");
        Assert.Equal(["btn", "btn"], clicks);
    }

    [Fact]
    public void A_raw_click_at_a_point_goes_to_whatever_is_on_top()
    {
        using var host = new HeadlessHost();
        var clicks = ButtonUnder("sibling");
        host.Step();
        host.ClickAt(ScreenPoint.Of(Vector2.Zero));
        // x = -80 lies left of the cover's edge at -60, on the icon and so on the button. The
        // click at the centre lands on the cover and adds nothing.
        host.ClickAt(ScreenPoint.Of(new(-80, 0)));
        Assert.Equal(["btn"], clicks);
    }

    [Fact]
    public void Without_an_event_system_a_click_fails_rather_than_doing_nothing()
    {
        using var host = new HeadlessHost();
        ButtonUnder("none");
        EventSystem.Current!.GameObject.SetActive(false);
        var e = Assert.Throws<InvalidOperationException>(() => host.Click("Canvas/btn"));
        Assert.Contains(nameof(EventSystem), e.Message);
    }

    private sealed class Counter : Behaviour
    {
        public int Updates;
        protected override void Update() => Updates++;
    }

    [Fact]
    public void StepUntil_stops_at_the_first_frame_the_condition_holds_and_returns_the_frames_run()
    {
        using var host = new HeadlessHost();
        var counter = new GameObject("counter").AddComponent<Counter>();
        // The condition is tested before any frame runs, so one that already holds costs 0 frames.
        Assert.Equal(0, host.StepUntil(() => counter.Updates == 0, 10));
        Assert.Equal(5, host.StepUntil(() => counter.Updates >= 5, 10));
        Assert.Equal(5, counter.Updates);
        // Going from 5 to 8 updates takes all 3 allowed frames. A condition met on the last frame
        // still counts as success.
        Assert.Equal(3, host.StepUntil(() => counter.Updates >= 8, 3));
    }

    [Fact]
    public void StepUntil_that_runs_out_throws_quoting_the_condition_after_exactly_max_frames()
    {
        using var host = new HeadlessHost();
        var counter = new GameObject("counter").AddComponent<Counter>();
        var e = Assert.Throws<TimeoutException>(() => host.StepUntil(() => counter.Updates > 100, 30));
        // The expected text is the source of the lambda above, so changing that condition means
        // changing this string too.
        Assert.Contains("counter.Updates > 100", e.Message);
        Assert.Contains("30 frames", e.Message);
        Assert.Equal(30, counter.Updates);
    }
}

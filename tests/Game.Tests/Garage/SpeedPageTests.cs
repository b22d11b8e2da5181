/*
 * Exercises the speed-up page through its buttons and compares the page's texts with the time and
 * diamonds in the shared State. Open prepares that state and launches the page; each test then
 * buys with diamonds or a video and steps the game. The remaining time and the once-a-second
 * display timer are separate things, so both are checked. A video's result arrives later than its
 * click, which is why Settle or FinishVideo comes before the checks.
 */
using Engine.UI;
using MergeGarage.Ads;
using MergeGarage.Garage;
using MergeGarage.Shell;
using static Game.Tests.Garage.PageRun;

namespace Game.Tests.Garage;

/// <summary>The speed-up pop-up with "SpeedUpTime" at 300 s: each purchase adds 300 s, and the bar is full at twelve of them (3600 s).</summary>
public class SpeedPageTests
{
    /// <summary>
    /// Sets the diamonds and clears the speed-up before the page opens, so its first texts come
    /// from known values. The caller owns the returned run and must dispose it.
    /// </summary>
    private static (PageRun Run, UISpeed Page) Open(int diamonds = 100, AdAnswer answer = AdAnswer.Watched)
    {
        var run = Launch(answer);
        State.iOwnDiamond = diamonds;
        State.speedUp = new MergeGarage.Data.SpeedUp(1, 0);
        return (run, run.Open<UISpeed>());
    }

    private static float Bar(UISpeed page) => Widget(page, UISpeed.SliderPath).GameObject.GetComponent<Slider>()!.Value;

    /// <summary>
    /// Asks for the timer by its key and not through the page, so the answer still counts after the
    /// page has closed.
    /// </summary>
    private static bool TimerRuns => TimerMgr.Instance!.IsRunning(TimerKeys.speedTimeKey);

    [Theory]
    [InlineData(1, "05:00", 300f / 3600f, 97)]
    [InlineData(12, "60:00", 1f, 64)]
    [InlineData(13, "65:00", 1f, 61)]
    public void Each_purchase_adds_its_time_and_the_bar_is_full_from_twelve_while_the_text_counts_minutes_past_sixty(int purchases, string text, float bar, int diamondsLeft)
    {
        var (run, page) = Open();
        using var _ = run;
        // The main loop counts the speed-up down; held still, the texts are exact.
        Time.TimeScale = 0f;
        for (int i = 0; i < purchases; i++) run.Click(page, UISpeed.DiamondBtnPath);

        // Thirteen purchases give 13 × 300 = 3900 s, shown as 65:00; the bar would be 3900 / 3600
        // and stops at 1. At 3 diamonds each they leave 100 - 39 = 61.
        Assert.Equal(text, TextAt(page, UISpeed.TimeTextPath));
        Assert.Equal(bar, Bar(page), 4);
        Assert.Equal((diamondsLeft, 300f * purchases, 2), (State.iOwnDiamond, State.SpeedUpTime, State.speedUp!.mult));
    }

    [Fact]
    public void The_page_carries_its_texts_and_the_display_counts_down_once_a_second()
    {
        var (run, page) = Open();
        using var _ = run;
        Assert.Equal(("Speed up", "2x speed", "+300 s", "3", "00:00"), (TextAt(page, UISpeed.TitlePath), TextAt(page, UISpeed.SpeedTextPath), TextAt(page, UISpeed.DiamondLabelPath), TextAt(page, UISpeed.DiamondTextPath), TextAt(page, UISpeed.TimeTextPath)));
        Assert.False(TimerRuns);

        run.Click(page, UISpeed.VideoBtnPath);
        run.Settle();
        Assert.True(TimerRuns);
        // The video adds the same 300 s but takes no diamonds.
        Assert.Equal((100, "05:00"), (State.iOwnDiamond, TextAt(page, UISpeed.TimeTextPath)));
        run.Step(2f);
        // Settling takes some time besides the two seconds, hence a range. The text changes only
        // once a second and may lag behind the exact value, so two readings are accepted.
        Assert.InRange(State.SpeedUpTime, 297f, 298.5f);
        Assert.Contains(TextAt(page, UISpeed.TimeTextPath), new[] { "04:57", "04:58" });
    }

    [Fact]
    public void Purchases_while_the_display_runs_keep_one_timer_and_closing_the_page_leaves_none()
    {
        var (run, page) = Open();
        using var _ = run;
        run.Click(page, UISpeed.DiamondBtnPath);
        run.Step(1.5f);
        run.Click(page, UISpeed.DiamondBtnPath);
        run.Click(page, UISpeed.VideoBtnPath);
        run.Settle();
        Assert.True(TimerRuns);

        run.Click(page, UISpeed.CloseBtnPath);
        run.Settle();

        Assert.False(page.isActive());
        // Three purchases came in while the display ran; a second timer or a missed stop would
        // still be running here.
        Assert.False(TimerRuns);
    }

    [Fact]
    public void A_video_that_reports_after_the_page_closed_buys_nothing_and_starts_no_timer()
    {
        var (run, page) = Open(answer: AdAnswer.Never);
        using var _ = run;
        run.Click(page, UISpeed.VideoBtnPath);
        // While the video is pending, the other way to buy is blocked.
        Assert.False(ButtonAt(page, UISpeed.DiamondBtnPath).Interactable);
        run.Click(page, UISpeed.CloseBtnPath);
        run.Settle();

        run.FinishVideo();
        // One second more gives a timer wrongly started by the late report the chance to show.
        run.Step(1f);

        Assert.Equal(0f, State.SpeedUpTime);
        Assert.False(TimerRuns);
    }

    [Fact]
    public void Too_few_diamonds_show_the_tip_and_buy_nothing()
    {
        var (run, page) = Open(diamonds: 2);
        using var _ = run;
        run.Click(page, UISpeed.DiamondBtnPath);
        Assert.Equal(["DiamondUnEnough"], run.Tips);
        // A purchase costs 3, so 2 diamonds must stay untouched.
        Assert.Equal((2, 0f), (State.iOwnDiamond, State.SpeedUpTime));
    }
}

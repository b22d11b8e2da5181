/*
 * Opens the new car pop-up for a chosen highest car and ad answer, then follows its ways out: the
 * two plain buttons, a watched video, a failed video and a diamond flight that ends. Open writes
 * State before it shows the page, because the page reads the highest car from there, and starts
 * the diamonds at 0 so that the final count is the payment. The caller disposes the returned
 * PageRun.
 */
using MergeGarage.Ads;
using MergeGarage.Shell;
using MergeGarage.Garage;
using MergeGarage.UI;
using static Game.Tests.Garage.PageRun;

namespace Game.Tests.Garage;

/// <summary>The new car pop-up: the new highest car's level and handling, its sharing diamonds for a video, paid once, and the interstitial from car 6.</summary>
public class NewCarPageTests
{
    private static (PageRun Run, UINewItem Page) Open(int highest, AdAnswer answer = AdAnswer.Watched)
    {
        var run = Launch(answer);
        State.m_iMaxLockedCarId = highest;
        State.iOwnDiamond = 0;
        return (run, run.Open<UINewItem>());
    }

    [Fact]
    public void The_page_shows_the_level_line_the_handling_and_the_sharing_reward_of_the_highest_car()
    {
        var (run, page) = Open(6);
        using var _ = run;
        Assert.Equal(("Lv.6 Plant", "Handling: Smooth", "5", "New car!"), (TextAt(page, UINewItem.NamePath), TextAt(page, UINewItem.OperationPath), TextAt(page, UINewItem.NumPath), TextAt(page, UINewItem.TitlePath)));
        Assert.NotNull(page.uiCurrency);
    }

    /// <summary>
    /// Both buttons behave alike and the car alone decides: car 5 asks for no interstitial, car 6
    /// for one.
    /// </summary>
    [Theory]
    [InlineData(6, UINewItem.GetButtonPath, 1)]
    [InlineData(6, UINewItem.CloseBtnPath, 1)]
    [InlineData(5, UINewItem.GetButtonPath, 0)]
    [InlineData(5, UINewItem.CloseBtnPath, 0)]
    public void Closing_without_the_video_asks_for_an_interstitial_from_car_6(int highest, string button, int interstitials)
    {
        var (run, page) = Open(highest);
        using var _ = run;
        // Compared as a difference, so requests made before the click do not count.
        int before = run.World.Max.Count("show interstitial");
        run.Click(page, button);
        run.Settle();
        Assert.False(page.isActive());
        Assert.Equal(interstitials, run.World.Max.Count("show interstitial") - before);
        Assert.Equal(0, State.iOwnDiamond);
    }

    [Fact]
    public void A_watched_video_pays_the_diamonds_once_and_the_page_closes_when_they_have_flown()
    {
        var (run, page) = Open(6);
        using var _ = run;
        run.Click(page, UINewItem.VideoButtonPath);
        // Goes 0.1 s past the reward delay: the 5 diamonds are paid, but their flight still holds
        // the page open with the video button off.
        run.Step(AdsManager.RewardDelay + 0.1f);
        Assert.Equal(5, State.iOwnDiamond);
        Assert.True(page.isActive());
        Assert.False(ButtonAt(page, UINewItem.VideoButtonPath).Interactable);

        // The flight's end closes the page, and the count checked afterwards shows that it pays
        // nothing more.
        run.Host.StepUntil(() => !page.isActive(), 600);
        Assert.Equal(5, State.iOwnDiamond);
    }

    [Fact]
    public void A_video_not_watched_gives_the_buttons_back_and_pays_nothing()
    {
        var (run, page) = Open(6, AdAnswer.Never);
        using var _ = run;
        run.Click(page, UINewItem.VideoButtonPath);
        Assert.False(ButtonAt(page, UINewItem.GetButtonPath).Interactable);
        Assert.True(ButtonAt(page, UINewItem.CloseBtnPath).Interactable);
        run.FinishVideo(MergeGarage.Ads.AdOutcome.DisplayFailed);
        // The buttons must be usable again once the guard's give-up time has passed after the
        // failed display.
        run.Step(PayGuard.GiveUpSeconds);
        Assert.True(ButtonAt(page, UINewItem.GetButtonPath).Interactable);
        Assert.Equal(0, State.iOwnDiamond);
    }

    [Fact]
    public void Any_diamond_flight_ending_while_the_page_shows_closes_it_and_the_closed_page_stops_listening_when_the_frame_ends()
    {
        var (run, page) = Open(3);
        using var _ = run;
        // Counts the handlers whose target is this very page, so other listeners to the event are
        // left out; a missing key counts as 0.
        int Listening() => EventManager.FuncDict.TryGetValue(EventKeys.MoneyEffectPlayComplete, out var list) ? list.Count(e => ReferenceEquals(e.Target, page)) : 0;
        Assert.Equal(1, Listening());

        EventManager.Trigger(EventKeys.MoneyEffectPlayComplete);
        // The event only starts the hide; the handler goes when Settle has run it to its end.
        Assert.Equal(1, Listening());
        run.Settle();
        Assert.Equal((false, 0), (page.isActive(), Listening()));

        // The same page object is shown again, and one handler rather than two proves that adding
        // and removing stay paired.
        run.Open<UINewItem>();
        Assert.Equal(1, Listening());
    }
}

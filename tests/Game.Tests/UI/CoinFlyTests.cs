/*
 * Sends coin-fly requests through MoneyEffectMgr on a host with a fixed frame, and compares the
 * landing and completion events with a calculated schedule. Heard listens to both events and has
 * to be created before the request, since a run can complete inside the request itself. The icon
 * count comes from the registered template, which must likewise be replaced before the first
 * request builds the page. What a second request does depends on the page: while it shows, the
 * current run carries on; while it is hidden, that run is finished at once and a new one starts.
 */
using Game.Tests.Startup;
using MergeGarage.Content;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.UI;

/// <summary>The coin-fly page: its timing and events, and how it meets the screen hint and requests that overlap a run.</summary>
public class CoinFlyTests
{
    private const float Frame = 1f / 60f;
    private static readonly Vector2 Target = new(-150f, 580f);

    /// <summary>What the coin-fly announced, and when.</summary>
    private sealed class Heard
    {
        /// <summary>
        /// One entry per landed icon, so its length counts landings and its values show the
        /// currency of the run.
        /// </summary>
        public readonly List<MoneyType> Updates = new();
        public readonly List<float> CompleteTimes = new();

        public Heard()
        {
            EventManager.Add<MoneyType>(EventKeys.MoneyEffectPlayUpdate, Updates.Add);
            EventManager.Add(EventKeys.MoneyEffectPlayComplete, () => CompleteTimes.Add(Time.TimeSinceStart));
        }
    }

    /// <summary>
    /// Registers a builder under the page's usual path, which makes the next page built there carry
    /// this many icons.
    /// </summary>
    private static void UseIcons(int icons) => Resources.RegisterTemplate(MoneyEffectTemplate.Path, () => MoneyEffectTemplate.Build(icons));

    /// <summary>The shipped timings: money_delay_time + n × money_move_interval_time + money_move_time + 0.54 s.</summary>
    private static float RunSeconds(int icons) => 0.3f + icons * 0.05f + 0.6f + UIMoneyEffect.EndSeconds;

    private static UIMoneyEffect Page => PageMgr.Find<UIMoneyEffect>()!;

    private static void Fly(MoneyType type = MoneyType.Money) => MoneyEffectMgr.GetInstance().ShowMoneyEffect(Target, type);

    /// <summary>
    /// Allows three frames, 0.05 s, either way, as events can only fall on frame boundaries.
    /// </summary>
    private static void AssertOnTime(float expected, float actual) => Assert.InRange(actual - expected, -3f * Frame, 3f * Frame);

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(MoneyEffectTemplate.Icons)]
    [InlineData(20)]
    public void A_run_of_n_icons_lands_each_one_at_the_target_then_completes_once_on_time_and_closes(int icons)
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        UseIcons(icons);
        var heard = new Heard();
        var landedAt = new List<Vector3>();
        // The list's length before the add is the index of the icon now landing, so this also
        // relies on icons landing in list order. The position is read inside the event, before the
        // icon can be moved again.
        EventManager.Add<MoneyType>(EventKeys.MoneyEffectPlayUpdate, _ => landedAt.Add(Page.m_MoneyEffectChildList[landedAt.Count].Trans.Position));
        float start = Time.TimeSinceStart;

        Fly(MoneyType.Diamond);
        host.StepUntil(() => heard.CompleteTimes.Count > 0, 600);

        Assert.Equal(Enumerable.Repeat(MoneyType.Diamond, icons), heard.Updates);
        Assert.All(landedAt, at => Assert.Equal(new Vector3(Target, 0f), at));
        AssertOnTime(start + RunSeconds(icons), heard.CompleteTimes[0]);
        Assert.False(Page.isActive());
        // Two idle seconds would expose a late second completion or an extra landing.
        host.StepSeconds(2f);
        Assert.Single(heard.CompleteTimes);
        Assert.Equal(icons, heard.Updates.Count);
    }

    [Fact]
    public void Icons_fly_in_a_bow_off_the_straight_line_and_the_end_effect_plays_at_the_target()
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        Fly();
        var first = Page.m_MoneyEffectChildList[0].Trans;
        // Delay, one interval and half of the 0.6 s flight: at 0.65 s the first icon is midway,
        // where the bow is wide and the scale is checked as 0.5.
        host.StepSeconds(0.3f + 0.05f + 0.3f);
        var at = new Vector2(first.Position.X, first.Position.Y);
        // Projects the icon onto the line from the origin to the target. The distance between the
        // two points is then how far the icon has bowed sideways.
        var along = Vector2.Dot(at, Vector2.Normalize(Target)) * Vector2.Normalize(Target);
        Assert.InRange(Vector2.Distance(at, along), 60f, 150f);
        Assert.True(at.X < along.X, "a target on the left bows out to the left");
        Assert.Equal(new Vector3(0.5f), first.LocalScale);

        host.StepUntil(() => Page.m_MoneyEffectObj!.ActiveSelf, 120);
        Assert.Equal(new Vector3(Target, 0f), Page.m_MoneyEffectObj!.Transform.Position);
        // A money run must show its own end effect and leave the diamond one off.
        Assert.False(Page.m_DiamondEffectObj!.ActiveSelf);
    }

    /// <summary>
    /// The number is the hint's start relative to the coins, in seconds; negative means the hint
    /// comes first. Two rows share 0, so there the label decides the order of the calls within the
    /// frame.
    /// </summary>
    public static TheoryData<string, float> HintMoments => new()
    {
        { "hint first, same frame", 0f },
        { "hint after, same frame", 0f },
        { "hint a second earlier", -1f },
        { "hint during the opening", 0.1f },
        { "hint during the flights", 0.5f },
    };

    [Theory]
    [MemberData(nameof(HintMoments))]
    public void A_screen_hint_beside_a_run_leaves_both_to_end_on_time_once(string moment, float hintAfterCoins)
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        var heard = new Heard();
        float? hintClosed = null;
        float hintShown = 0f, coinsShown = 0f;
        // Each helper notes its own start time, because the two pages are timed separately
        // whichever comes first.
        void Hint()
        {
            PageMgr.ShowPage<UIScreenHint>("spin_coin,hintGold1h");
            hintShown = Time.TimeSinceStart;
        }
        void Coins()
        {
            Fly();
            coinsShown = Time.TimeSinceStart;
        }

        if (hintAfterCoins < 0f)
        {
            Hint();
            host.StepSeconds(-hintAfterCoins);
            Coins();
        }
        else if (moment.StartsWith("hint first", StringComparison.Ordinal))
        {
            Hint();
            Coins();
        }
        else
        {
            Coins();
            if (hintAfterCoins > 0f) host.StepSeconds(hintAfterCoins);
            Hint();
        }
        var hint = PageMgr.Find<UIScreenHint>()!;
        // The predicate also records when the hint closes: ??= keeps the first time seen inactive.
        // It stands left of the && so that it is evaluated on every check, even while the coins
        // are still flying.
        host.StepUntil(() => (hintClosed ??= hint.isActive() ? null : Time.TimeSinceStart) != null && heard.CompleteTimes.Count > 0, 600);
        host.StepSeconds(1f);

        Assert.Single(heard.CompleteTimes);
        Assert.Equal(MoneyEffectTemplate.Icons, heard.Updates.Count);
        AssertOnTime(coinsShown + RunSeconds(MoneyEffectTemplate.Icons), heard.CompleteTimes[0]);
        AssertOnTime(hintShown + UIScreenHint.ShowSeconds, hintClosed!.Value);
    }

    [Fact]
    public void A_run_goes_on_unseen_when_its_page_is_closed_and_still_completes_on_time()
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        var heard = new Heard();
        float start = Time.TimeSinceStart;
        Fly();
        host.StepSeconds(0.5f);
        // Closing hides the page half a second in, but the run must still deliver every landing
        // and keep its original finish time.
        MoneyEffectMgr.GetInstance().CloseMoneyEffect();
        Assert.False(Page.isActive());

        host.StepUntil(() => heard.CompleteTimes.Count > 0, 600);
        Assert.Equal(MoneyEffectTemplate.Icons, heard.Updates.Count);
        AssertOnTime(start + RunSeconds(MoneyEffectTemplate.Icons), heard.CompleteTimes[0]);
        Assert.False(Page.isActive());
    }

    /// <summary>
    /// The moments fall in different phases: 0.1 s is inside the 0.3 s delay, 0.5 s is after the
    /// first departures, and 1.65 s is after the last landing but before the 0.54 s ending is over.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]  // opening
    [InlineData(0.5f)]  // flights
    [InlineData(1.65f)] // end effect
    public void A_request_while_a_run_flies_on_the_hidden_page_finishes_that_run_first_then_runs_in_full(float after)
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        var heard = new Heard();
        Fly(MoneyType.Money);
        host.StepSeconds(after);
        MoneyEffectMgr.GetInstance().CloseMoneyEffect();
        host.Step();
        // Confirms that the first run is still unfinished, so the completion seen below can only
        // come from the new request.
        Assert.Empty(heard.CompleteTimes);

        float second = Time.TimeSinceStart;
        Fly(MoneyType.Diamond);
        // No frame has passed since the request: it must itself deliver the old run's remaining
        // landings and its completion, all in the old currency, before the new run begins.
        Assert.Single(heard.CompleteTimes);
        Assert.Equal(Enumerable.Repeat(MoneyType.Money, MoneyEffectTemplate.Icons), heard.Updates);

        host.StepUntil(() => heard.CompleteTimes.Count > 1, 600);
        host.StepSeconds(2f);
        Assert.Equal(2, heard.CompleteTimes.Count);
        Assert.Equal(Enumerable.Repeat(MoneyType.Money, MoneyEffectTemplate.Icons).Concat(Enumerable.Repeat(MoneyType.Diamond, MoneyEffectTemplate.Icons)), heard.Updates);
        // The new run is timed from its own request and gets its full length, with nothing carried
        // over from the one cut short.
        AssertOnTime(second + RunSeconds(MoneyEffectTemplate.Icons), heard.CompleteTimes[1]);
    }

    [Fact]
    public void A_request_while_the_page_shows_a_run_only_refreshes_it_and_the_run_keeps_its_target_and_currency()
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        var heard = new Heard();
        Fly(MoneyType.Money);
        host.StepSeconds(0.5f);
        MoneyEffectMgr.GetInstance().ShowMoneyEffect(new Vector2(150f, 580f), MoneyType.Diamond);
        // The refresh asked for another target and currency; the running flight must keep the ones
        // it started with.
        Assert.Equal(Target, Page.m_TargetPosition);

        // Counted from the second request, this is a full run plus a second, so a wrongly started
        // second run would have completed and been counted.
        host.StepSeconds(RunSeconds(MoneyEffectTemplate.Icons) + 1f);
        Assert.Single(heard.CompleteTimes);
        Assert.Equal(Enumerable.Repeat(MoneyType.Money, MoneyEffectTemplate.Icons), heard.Updates);
    }

    [Fact]
    public void A_template_without_icons_ends_at_once_with_its_complete_and_closes()
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        UseIcons(0);
        var heard = new Heard();
        using var log = Log.Capture();
        // With no icon to wait for, completion comes inside the request, without the delay or end
        // effect that RunSeconds(0) would still count.
        Fly();
        Assert.Single(heard.CompleteTimes);
        Assert.Empty(heard.Updates);
        Assert.False(Page.isActive());
        host.StepSeconds(2f);
        Assert.Single(heard.CompleteTimes);
        Assert.Empty(log.Messages(LogLevel.Error));
    }
}

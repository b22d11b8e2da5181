/*
 * Checks which progress milestones AdsManager sends, under which names and when. Start puts two
 * recording services and a manual clock in place before the manager starts; a test then reports a
 * level or stage, steps the world past the three-second delay and reads the recorded calls through
 * Sent. The manual clock sets the time since installation, while the world's steps run the delay,
 * so the two are moved separately.
 */
using MergeGarage.Ads;

namespace Game.Tests.Ads;

/// <summary>The progress milestones sent to both attribution services three seconds after they happen.</summary>
public class MilestoneTests
{
    private sealed class Services
    {
        public readonly SimulatedAttribution AppsFlyer = new("AppsFlyer");
        public readonly SimulatedAttribution Tenjin = new("Tenjin");
        public readonly Clock.Manual Clock = new(new DateTime(2024, 5, 1, 9, 0, 0));

        /// <summary>
        /// Keeps the event calls alone, in the order sent; the start calls are recorded in the same
        /// list and would otherwise disturb the comparisons.
        /// </summary>
        public IEnumerable<string> Sent(SimulatedAttribution kit) => kit.Calls.Where(c => c.Call.StartsWith("event ", StringComparison.Ordinal)).Select(c => c.Call);
    }

    private static AdsWorld Start(out Services services)
    {
        // A lambda cannot capture an out parameter, so the services are held in a local that the
        // beforeStart step can use.
        var s = new Services();
        services = s;
        return AdsWorld.Create(beforeStart: _ =>
        {
            AdKits.AppsFlyer = s.AppsFlyer;
            AdKits.Tenjin = s.Tenjin;
            Engine.Platform.Clock.Source = s.Clock;
        });
    }

    /// <summary>
    /// The suffix is dropped only with at least 10 ads and more than 3600 seconds: 9 ads after 4000
    /// s keep it, 10 ads at exactly 3600 s keep it, and 10 ads at 3601 s lose it. Levels 12 and 15
    /// go without it even at zero, and level 13 has no milestone.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 0, "B3No_USER_12")]
    [InlineData(15, 0, 0, "A3NUbo_USER_15")]
    [InlineData(18, 9, 4000, "D3Nlyo_USER_18_CHT")]
    [InlineData(18, 10, 3600, "D3Nlyo_USER_18_CHT")]
    [InlineData(18, 10, 3601, "D3Nlyo_USER_18")]
    [InlineData(30, 10, 3601, "B0No_USER_30")]
    [InlineData(42, 0, 0, "I3Nlyo_USER_42_CHT")]
    [InlineData(13, 10, 3601, null)]
    public void A_player_level_milestone_carries_the_cheat_suffix_from_level_18_until_ten_ads_and_an_hour_are_behind_the_player(int level, int ads, int seconds, string? name)
    {
        using var world = Start(out var services);
        // Set after the start, because the start loads this static count from the preferences.
        // Likewise the clock moves on only once the install time has been written.
        AdsManager.totalAdsCount = ads;
        services.Clock.Advance(TimeSpan.FromSeconds(seconds));

        world.Ads.SynPlayerLevelEvent(level);
        world.StepSeconds(3.1f);

        string[] expected = name == null ? [] : ["event " + name];
        Assert.Equal(expected, services.Sent(services.Tenjin));
        // The tripled braces print a literal brace around the name, giving for level 12 "event
        // B3No_USER_12 {B3No_USER_12=1}". AppsFlyer gets the name again as a value, Tenjin the
        // bare name.
        Assert.Equal(name == null ? [] : [$"event {name} {{{name}=1}}"], services.Sent(services.AppsFlyer));
    }

    /// <summary>
    /// These run with no ads and no time passed, the state in which player levels 30 and 42 would
    /// carry the suffix. Level 12 is a milestone for players but not for cars.
    /// </summary>
    [Theory]
    [InlineData(15, "A3NlyUbo_TREE_15")]
    [InlineData(30, "B0Nlbo_TREE_30")]
    [InlineData(42, "I3NlyUbo_TREE_42")]
    [InlineData(16, null)]
    [InlineData(12, null)]
    public void A_car_level_milestone_goes_out_only_for_the_tabled_levels_and_never_carries_the_suffix(int level, string? name)
    {
        using var world = Start(out var services);
        world.Ads.SynItemLevelEvent(level);
        world.StepSeconds(3.1f);
        Assert.Equal(name == null ? [] : ["event " + name], services.Sent(services.Tenjin));
    }

    /// <summary>
    /// The same milestone reported twice is sent twice, as nothing filters repeats, and stage 45
    /// passes like stage 60 because stages are not checked against a table. At 2.9 s nothing has
    /// left; at 3.1 s all four have, in the order reported.
    /// </summary>
    [Fact]
    public void Milestones_go_out_three_seconds_later_every_time_with_the_debug_line_and_any_fight_stage_is_sent()
    {
        using var world = Start(out var services);
        using var log = Log.Capture();
        world.Ads.SynItemLevelEvent(15);
        world.Ads.SynItemLevelEvent(15);
        world.Ads.SynFightStageEvent(60);
        world.Ads.SynFightStageEvent(45);
        world.StepSeconds(2.9f);
        Assert.Empty(services.Sent(services.AppsFlyer));

        world.StepSeconds(0.2f);
        Assert.Equal(["event A3NlyUbo_TREE_15", "event A3NlyUbo_TREE_15", "event STAGE_LEVEL60", "event STAGE_LEVEL45"], services.Sent(services.Tenjin));
        Assert.Equal(2, log.Entries.Count(e => e.Channel == LogChannel.Console && e.Message == "SendEvent=A3NlyUbo_TREE_15"));
    }

    /// <summary>
    /// Two milestones bring two AppsFlyer starts, one ahead of each, while Tenjin's single start is
    /// its first recorded call and comes from the launch.
    /// </summary>
    [Fact]
    public void The_first_service_starts_again_before_every_milestone_and_the_second_only_once()
    {
        using var world = Start(out var services);
        world.Ads.SynFightStageEvent(30);
        world.Ads.SynFightStageEvent(90);
        world.StepSeconds(3.1f);

        Assert.Equal(2, services.AppsFlyer.Calls.Count(c => c.Call.StartsWith("start", StringComparison.Ordinal)));
        Assert.Equal(1, services.Tenjin.Calls.Count(c => c.Call.StartsWith("start", StringComparison.Ordinal)));
        Assert.Equal("start (no key), opt in ip_address, advertising_id, developer_device_id, limit_ad_tracking, referrer", services.Tenjin.Calls[0].Call);
    }

    [Fact]
    public void The_bridges_drop_events_while_their_service_has_not_been_started()
    {
        using var world = Start(out var services);
        // Tenjin was started by the launch, so its flag is cleared by hand. AppsFlyer needs no
        // such step, as it starts just ahead of a milestone and none has been sent.
        ThirdPartTenjinDataSDK.tenjinInitialized = false;
        ThirdPartTenjinDataSDK.onEvent("early");
        ThirdPartAppsFlyer.onEvent("early", new() { ["early"] = "1" });
        Assert.Empty(services.Sent(services.Tenjin));
        Assert.Empty(services.Sent(services.AppsFlyer));
    }
}

/*
 * Drives the daily reward through the runner's scene on two separate times. StepSeconds runs the
 * animations, while the calendar time behind the wait moves only through the manual clock, which
 * Open installs before the scene so that it starts at noon. A reward begins with a click on the
 * button or a direct call to ShowRewardUI; the tests then step past the animation and compare
 * coins, texts and saved values. Amounts are checked against the 100 coins of a first launch.
 */
using Engine.Hosting;
using MergeGarage.Minigames.Runner;
using Pavro;

namespace Game.Tests.Minigames.Runner;

/// <summary>The daily reward: its amounts, its wait, its countdown and the gift-box panel that pays it.</summary>
public class DailyRewardTests
{
    private const string Button = RunnerScene.Canvas + "/dailyRewardBtn";
    private static readonly DateTime Noon = new(2025, 3, 1, 12, 0, 0);

    private static (RunnerScene Scene, Clock.Manual Clock) Open(HeadlessHost host)
    {
        var clock = new Clock.Manual(Noon);
        Clock.Source = clock;
        return (RunnerScene.Open(host), clock);
    }

    private static RewardUIController Panel(RunnerScene scene) => scene.Screen.rewardUI!.GetComponent<RewardUIController>()!;

    private static string ButtonText(RunnerScene scene) => scene.Screen.dailyRewardBtnText!.Content;

    /// <summary>
    /// A draw of 49 pays 45, the nearest multiple of 5 below it, while 20 and 50 are the ends of
    /// the range and are paid as drawn.
    /// </summary>
    [Theory]
    [InlineData(20, 20)]
    [InlineData(24, 20)]
    [InlineData(25, 25)]
    [InlineData(49, 45)]
    [InlineData(50, 50)]
    public void The_reward_is_the_draw_from_20_to_50_rounded_down_to_a_multiple_of_5(int draw, int paid)
    {
        using var host = GameTestHost.Create();
        var (scene, _) = Open(host);
        // Set after the scene has opened, so that no draw made during opening can use up the
        // scripted value.
        RandomSource.Use(new ScriptedRandom(draw));

        host.Click(Button);
        host.StepSeconds(6f);

        Assert.Equal(100 + paid, RunnerScene.Coins);
        Assert.Equal(paid.ToString(System.Globalization.CultureInfo.InvariantCulture), Panel(scene).rewardText!.Content);
    }

    [Fact]
    public void Taking_the_reward_starts_a_6_hour_wait_counted_down_on_the_button_and_a_second_tap_does_nothing()
    {
        using var host = GameTestHost.Create();
        var (scene, clock) = Open(host);
        Assert.Equal(UIManager.GrabRewardText, ButtonText(scene));

        host.Click(Button);
        // Eight seconds bring the panel past its animation, during which the collect button is
        // refused. The manual clock stands still meanwhile, so the button still shows the full six
        // hours.
        host.StepSeconds(8f);
        host.Click(RunnerScene.Canvas + "/rewardUI/btnCollect");
        Assert.False(scene.Screen.rewardUI!.ActiveSelf);
        host.Step();
        Assert.Equal("REWARD IN 06:00:00", ButtonText(scene));
        int coins = RunnerScene.Coins;

        clock.Advance(TimeSpan.FromSeconds(1));
        host.Click(Button);
        host.Step();
        Assert.Equal("REWARD IN 05:59:59", ButtonText(scene));
        Assert.False(scene.Screen.rewardUI.ActiveSelf);
        Assert.Equal(coins, RunnerScene.Coins);

        // With the second from before, the clock is now one second past the end of the wait.
        clock.Advance(TimeSpan.FromHours(6));
        host.Step();
        Assert.Equal(UIManager.GrabRewardText, ButtonText(scene));
        // The stored time is still noon plus six hours, in the binary form of DateTime written as
        // digits. The refused tap has not moved it, and the end of the wait has not cleared it.
        Assert.Equal(Noon.AddHours(6).ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), Prefs.GetString(DailyRewardController.NextRewardTimePPK));
    }

    /// <summary>
    /// A span of 30:05:09 has one day and an hours part of 6, so a text built from that part would
    /// read 06:05:09. The total hours give 30.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0, "REWARD IN 06:00:00")]
    [InlineData(30, 5, 9, "REWARD IN 30:05:09")]
    [InlineData(0, 0, 1, "REWARD IN 00:00:01")]
    public void The_countdown_shows_the_total_hours_so_a_wait_of_a_day_or_more_reads_right(int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, UIManager.CountdownText(new TimeSpan(hours, minutes, seconds)));

    [Fact]
    public void While_the_box_animates_a_second_reward_and_the_close_button_are_refused()
    {
        using var host = GameTestHost.Create();
        var (scene, _) = Open(host);
        var panel = Panel(scene);

        // Called directly, the panel needs neither the button nor the wait. The second reward of
        // 50 arrives one second into the animation, and the final 120 shows that it neither
        // replaced the 20 nor was added to it.
        scene.Screen.ShowRewardUI(20);
        host.StepSeconds(1f);
        panel.Reward(50);
        host.Click(RunnerScene.Canvas + "/rewardUI/btnCollect");
        Assert.True(panel.GameObject.ActiveSelf);
        host.StepSeconds(5f);

        Assert.Equal(120, RunnerScene.Coins);
        Assert.False(panel.isRewarding);
        Assert.True(panel.congratsText!.ActiveSelf);
        host.Click(RunnerScene.Canvas + "/rewardUI/btnCollect");
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_reward_of_0_counts_nothing_pays_nothing_and_still_congratulates()
    {
        using var host = GameTestHost.Create();
        var (scene, _) = Open(host);

        scene.Screen.ShowRewardUI(0);
        host.StepSeconds(2.5f);

        Assert.Equal(100, RunnerScene.Coins);
        Assert.True(Panel(scene).congratsText!.ActiveSelf);
        Assert.Equal("0", Panel(scene).rewardText!.Content);
    }

    [Theory]
    [InlineData("scene")]
    [InlineData("quit")]
    [InlineData("pause")]
    public void A_reward_whose_panel_goes_before_the_coins_arrive_is_paid_and_saved_all_the_same(string how)
    {
        using var host = GameTestHost.Create();
        var (_, _) = Open(host);
        host.Click(Button);
        host.StepSeconds(1f);
        // The wait is already running while the box still animates, so a reward lost at this point
        // could not simply be taken again.
        Assert.False(DailyRewardController.Instance!.CanRewardNow());
        // Holds the starting balance, not the reward. The draw is not scripted here, so the test
        // asks only for more than 100.
        int paid = 100;

        if (how == "scene") host.LoadScene(RunnerSceneNames.CharacterSelection);
        else if (how == "quit") host.Quit();
        else host.Pause(true);
        host.Step(2);

        Assert.True(RunnerScene.Coins > paid);
        // Read straight from the file, because a balance that was right only in memory would be
        // gone after a restart.
        var saved = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(host.DataFolder, Prefs.FileName)))!;
        Assert.Equal(RunnerScene.Coins, (int)saved[CoinManager.COINS]!["int"]!);
        // Gives an animation that may still be running the time to pay once more; the balance must
        // stay at the saved figure.
        host.StepSeconds(8f);
        Assert.Equal((int)saved[CoinManager.COINS]!["int"]!, RunnerScene.Coins);
    }

    [Fact]
    public void The_start_panel_offers_the_reward_only_before_the_first_finished_run_and_the_game_over_panel_always()
    {
        using var host = GameTestHost.Create();
        var (scene, _) = Open(host);
        Assert.True(scene.Screen.dailyRewardBtn!.ActiveSelf);
        scene.Play();
        scene.Screen.EndGame();
        host.StepSeconds(1.2f);
        Assert.True(scene.Screen.dailyRewardBtn.ActiveSelf);

        host.LoadScene(RunnerSceneNames.Menu);
        host.Step();
        Assert.False(scene.Screen.dailyRewardBtn!.ActiveSelf);
    }

    [Fact]
    public void A_disabled_daily_reward_never_shows_its_button()
    {
        using var host = GameTestHost.Create();
        // Has to be set before the scene opens, since the button's first state is checked right
        // after opening.
        SceneManager.SetValue(RunnerSceneNames.Menu, MergeGarage.Minigames.Runner.Content.RunnerSettings.DailyRewardDisabled, true);
        var (scene, _) = Open(host);

        Assert.False(scene.Screen.dailyRewardBtn!.ActiveSelf);
        // A direct request for the button must not get round the setting either.
        scene.Screen.ShowDailyRewardBtn();
        Assert.False(scene.Screen.dailyRewardBtn.ActiveSelf);
    }
}

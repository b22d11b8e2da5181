/*
 * Checks what the shooter writes to its preferences and how it reads them back, including damaged
 * values. Tests either save values before Shooter.Open, so the scene starts from them, or change
 * the running game and then look at the preferences, the file or a later run. Shooter.Freeze is
 * used where play could otherwise change money or quest progress. The level formulas are checked
 * here too, since they depend on the saved level.
 */
using System.Globalization;
using VELK_VALUE_GAME_SCRIPTS;

namespace Game.Tests.Minigames;

/// <summary>What the shooter keeps between runs: money, the level bar and the quests.</summary>
public class ShooterSaveTests
{
    /// <summary>
    /// Both hosts use the same folder, and the first is disposed before the second starts, so the
    /// amount can only arrive through the file. The label shortens 123456.5 to 123K, while the
    /// stored amount keeps its fraction.
    /// </summary>
    [Fact]
    public void Money_is_saved_at_quit_and_read_back_by_the_next_run()
    {
        var folder = Directory.CreateTempSubdirectory("shooter-money-").FullName;
        try
        {
            using (var host = GameTestHost.Create(dataFolder: folder))
            {
                var stats = Shooter.Open(host);
                Shooter.Freeze();
                stats.AddMoney(123456.5m);
                Assert.True(host.Quit());
            }
            using (var host = GameTestHost.Create(dataFolder: folder))
            {
                var stats = Shooter.Open(host);
                Assert.Equal(123456.5m, stats.money);
                Assert.Equal("123K", host.TextAt(BallBlocksScene.CanvasName + "/Money/Amount"));
            }
        }
        finally { Directory.Delete(folder, true); }
    }

    /// <summary>
    /// The save timer has to run even though the game is paused by Freeze. Money is stored as text,
    /// hence the quotes in the search.
    /// </summary>
    [Fact]
    public void Money_reaches_the_preferences_file_on_the_ten_second_tick_and_on_pause()
    {
        using var host = GameTestHost.Create();
        var stats = Shooter.Open(host);
        Shooter.Freeze();
        var file = Path.Combine(host.DataFolder, Prefs.FileName);

        stats.AddMoney(700m);
        host.StepSeconds(GameStatistics.SaveInterval);
        Assert.Contains("\"700\"", File.ReadAllText(file));

        stats.AddMoney(5m);
        // Pausing the host saves at once; no time passes here that could trigger the next
        // ten-second tick.
        host.Pause(true);
        Assert.Contains("\"705\"", File.ReadAllText(file));
    }

    /// <summary>
    /// The long number is one above the largest decimal, so it overflows; the others are not a
    /// number, negative, and written with a thousands separator. Each reads as 0 and leaves exactly
    /// one warning that quotes the value.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("79228162514264337593543950336")]
    [InlineData("-40")]
    [InlineData("1,000")]
    public void Saved_money_that_is_not_a_plain_amount_reads_0(string saved)
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        Prefs.SetString("MONEY", saved);

        var stats = Shooter.Open(host);

        Assert.Equal(0m, stats.money);
        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains(saved, StringComparison.Ordinal));
    }

    [Fact]
    public void A_negative_saved_count_of_destroyed_blocks_is_rejected_and_time_runs_on()
    {
        using var host = GameTestHost.Create();
        Shooter.Open(host, ("DESTROYEDBLOCKS", -3));
        host.StepSeconds(0.5f);

        Assert.Equal(1f, Time.TimeScale);
        // A small range is allowed, not exactly 0, because the game is running and balls may break
        // a few blocks in half a second.
        Assert.True(GameLevelBar.instance!.destroyedBlocks is >= 0 and < 5);
    }

    /// <summary>
    /// From level 0 to 14 the need rises from 100 to 240, 10 a level on average, and level 15 adds
    /// 25. It stops at 850 from level 69 on, and a negative level counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(14, 240)]
    [InlineData(15, 265)]
    [InlineData(68, 840)]
    [InlineData(69, 850)]
    [InlineData(5000, 850)]
    [InlineData(-4, 100)]
    public void The_blocks_to_the_next_level_grow_by_band_up_to_850(int saved, int blocks)
    {
        using var host = GameTestHost.Create();
        Shooter.Open(host, ("CURRENT_LEVEL", saved));

        Assert.Equal(blocks, GameLevelBar.instance!.allBlocksToUpgrade);
    }

    /// <summary>
    /// Level 3 gives 850 × 2² = 3400 and level 10 gives 850 × 9² = 68850. Level 1 would give 0 and
    /// is raised to 800, while level 0 gives 850 because -1 squared is 1.
    /// </summary>
    [Theory]
    [InlineData(0, 850)]
    [InlineData(1, 800)]
    [InlineData(2, 850)]
    [InlineData(3, 3400)]
    [InlineData(10, 68850)]
    public void Double_money_offers_850_times_the_square_of_the_level_before_at_least_800(int level, int amount)
    {
        using var host = GameTestHost.Create();
        Shooter.Open(host, ("CURRENT_LEVEL", level));

        GameLevelBar.instance!.DoubleMoney();

        Assert.Equal(amount, ADsGroup.instance!.moneyToAdd);
    }

    /// <summary>
    /// Level 0 needs 100 blocks, so one more after 99 completes it. The count restarts at 0, the
    /// next need is 110, and the label shows the level plus one.
    /// </summary>
    [Fact]
    public void Enough_destroyed_blocks_raise_the_level_and_the_new_level_is_kept()
    {
        using var host = GameTestHost.Create();
        var stats = Shooter.Open(host, ("DESTROYEDBLOCKS", 99));
        var bar = GameLevelBar.instance!;
        var quest = stats.levels.Single(q => q.levelToUnlock == 1);
        Assert.False(quest.isUnlocked);

        bar.CountDestroyedBlock();
        host.Step();

        Assert.Equal((1, 0, 110), (bar.level, bar.destroyedBlocks, bar.allBlocksToUpgrade));
        Assert.Equal((1, 0), (Prefs.GetInt("CURRENT_LEVEL"), Prefs.GetInt("DESTROYEDBLOCKS")));
        Assert.Equal("Level 2", host.TextAt(BallBlocksScene.CanvasName + "/LevelBar/Level"));
        Assert.True(quest.isUnlocked);
        Assert.Equal(1, stats.levels.Single(q => q.type == Level.Type.completeLevel).progression);
    }

    [Fact]
    public void A_quest_pays_its_reward_once_and_a_collected_one_stays_collected_in_the_next_run()
    {
        using var host = GameTestHost.Create();
        var stats = Shooter.Open(host);
        Shooter.Freeze();
        var quest = stats.levels.Single(q => q.id == 1);
        const string collect = BallBlocksScene.CanvasName + "/QuestBoard/Panel/List/Quest1/btnCollect";

        host.Click(BallBlocksScene.CanvasName + "/btnQuests");
        host.Click(collect);
        // Collecting an unfinished quest must pay nothing.
        Assert.Equal(0m, stats.money);

        quest.progression = quest.allProgression;
        host.Click(collect);
        host.Click(collect);
        // Calls the payment directly, past the button, so the quest itself must refuse a second
        // reward.
        quest.CollectGameMoney(300);

        Assert.Equal(300m, stats.money);
        Assert.Equal(1, Prefs.GetInt("QUEST_COLLECTED_1"));
        Assert.Equal("Taken", host.TextAt(collect + "/Label"));

        host.LoadScene(BallBlocksScene.SceneName);
        host.Step();
        var again = GameStatistics.instance!.levels.Single(q => q.id == 1);
        Assert.True(again.rewardCollected);
        // A collected quest is recognised after loading by a special progression value in place of
        // its real count.
        Assert.Equal(Level.CollectedProgression, again.progression);
        again.CollectGameMoney(300);
        Assert.Equal(0m, GameStatistics.instance.money);
    }

    [Fact]
    public void Quest_progress_is_saved_by_the_periodic_quest_save()
    {
        using var host = GameTestHost.Create();
        var stats = Shooter.Open(host);
        Shooter.Freeze();
        stats.levels[2].progression = 42;

        // The quest save runs on its own timer, also while the game is frozen; 19 seconds are
        // enough for it to come round.
        host.StepSeconds(2f + 17f);

        // The key is built from the quest's id, not its place in the list, and formatted
        // independently of the system's culture.
        Assert.Equal(42, Prefs.GetInt("QUEST_PROGRESSION_" + stats.levels[2].id.ToString(CultureInfo.InvariantCulture)));
    }
}

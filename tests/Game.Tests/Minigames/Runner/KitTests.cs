/*
 * Exercises the managers for coins, score, sound, rewards and characters, along with the helpers
 * in Utilities. Most tests open the runner's scene to bring the managers up, and write any saved
 * value to Prefs before that, because it is picked up at the start. They then act through the
 * static instances and look at the announced events, the preferences or the file in the host's
 * data folder. The managers outlive the scene that made them, so a later load finds the same
 * objects with their state.
 */
using MergeGarage.Minigames.Runner;
using Pavro;

namespace Game.Tests.Minigames.Runner;

/// <summary>The template kit through the runner's scene: defaults, score, coins, switches, sounds and stored times.</summary>
public class KitTests
{
    [Fact]
    public void A_first_launch_has_100_coins_best_0_music_and_sound_on_and_a_reward_waiting()
    {
        using var host = GameTestHost.Create();
        RunnerScene.Open(host);

        Assert.Equal(100, RunnerScene.Coins);
        Assert.Equal(0, ScoreManager.Instance!.HighScore);
        Assert.False(SoundManager.Instance!.IsMusicOff());
        Assert.False(SoundManager.Instance.IsSoundOff());
        Assert.False(SoundManager.Instance.sfxSource!.Mute);
        Assert.True(DailyRewardController.Instance!.CanRewardNow());
    }

    [Fact]
    public void Adds_raise_the_score_and_a_new_best_is_flagged_and_stored_only_while_above_the_old_one()
    {
        using var host = GameTestHost.Create();
        Prefs.SetInt(ScoreManager.HIGHSCORE, 2);
        RunnerScene.Open(host);
        var scores = ScoreManager.Instance!;
        var updates = new List<int>();
        var bests = new List<int>();
        // Subscribed after the scene has opened, so announcements made during opening are not in
        // the lists.
        ScoreManager.ScoreUpdated += updates.Add;
        ScoreManager.HighscoreUpdated += bests.Add;

        var flags = new List<bool>();
        // Against a stored best of 2 the scores run 1, 2, 3, 4. Equalling the best at 2 raises no
        // flag; 3 and 4 each set a new best.
        for (int i = 0; i < 4; i++)
        {
            scores.AddScore(1);
            flags.Add(scores.HasNewHighScore);
        }
        // The best is 4 by now, so offering 3 must neither announce nor store anything.
        scores.UpdateHighScore(3);

        Assert.Equal([1, 2, 3, 4], updates);
        Assert.Equal([false, false, true, true], flags);
        Assert.Equal([3, 4], bests);
        Assert.Equal(4, Prefs.GetInt(ScoreManager.HIGHSCORE));
        // A reset clears the score and the flag but keeps the best.
        scores.Reset();
        Assert.Equal((0, 4, false), (scores.Score, scores.HighScore, scores.HasNewHighScore));
    }

    [Fact]
    public void Removing_more_coins_than_there_are_leaves_a_negative_balance_and_every_change_is_announced()
    {
        using var host = GameTestHost.Create();
        RunnerScene.Open(host);
        var seen = new List<int>();
        CoinManager.CoinsUpdated += seen.Add;

        // 100 + 5 gives 105, and 105 - 130 gives -25. The balance is not held at zero, and the
        // negative figure is stored as it is.
        CoinManager.Instance!.AddCoins(5);
        CoinManager.Instance.RemoveCoins(130);

        Assert.Equal([105, -25], seen);
        Assert.Equal(-25, Prefs.GetInt(CoinManager.COINS));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("focus")]
    [InlineData("quit")]
    public void Coins_and_the_best_score_reach_the_disk_when_the_app_pauses_loses_focus_or_quits(string how)
    {
        using var host = GameTestHost.Create();
        RunnerScene.Open(host);
        CoinManager.Instance!.AddCoins(7);
        ScoreManager.Instance!.AddScore(9);
        var file = Path.Combine(host.DataFolder, Prefs.FileName);
        // Removes what earlier saves have written, so the text read below can come only from the
        // pause, the lost focus or the quit.
        File.Delete(file);

        if (how == "pause") host.Pause(true);
        else if (how == "focus") host.Focus(false);
        else host.Quit();

        var saved = File.ReadAllText(file);
        Assert.Contains("\"COINS\"", saved);
        // The starting 100 coins plus the 7 added.
        Assert.Contains("107", saved);
        Assert.Contains("\"HIGHSCORE\"", saved);
    }

    [Fact]
    public void The_music_switch_is_saved_mutes_the_music_and_announces_only_a_change()
    {
        using var host = GameTestHost.Create();
        RunnerScene.Open(host);
        var sounds = SoundManager.Instance!;
        var heard = new List<bool>();
        SoundManager.MusicStatusChanged += heard.Add;

        // Music is on already, so this call announces nothing. The toggle then announces false,
        // the repeated off stays silent, and the last toggle announces true.
        sounds.SetMusicOn(true);
        sounds.ToggleMusic();
        sounds.SetMusicOn(false);
        // Taken now, because the next toggle lifts the mute again.
        bool mutedWhileOff = sounds.bgmSource!.Mute;
        sounds.ToggleMusic();

        Assert.Equal([false, true], heard);
        Assert.True(mutedWhileOff);
        Assert.False(sounds.bgmSource.Mute);
        Assert.Equal(SoundManager.MUSIC_ON, Prefs.GetInt(SoundManager.MUSIC_PREF_KEY));
    }

    [Fact]
    public void Saved_switches_are_applied_when_the_kit_starts()
    {
        using var host = GameTestHost.Create();
        // Only the sound switch is saved as off, so both effect sources must start muted while the
        // music keeps its default.
        Prefs.SetInt(SoundManager.SOUND_PREF_KEY, SoundManager.SOUND_OFF);
        RunnerScene.Open(host);

        Assert.True(SoundManager.Instance!.sfxSource!.Mute);
        Assert.True(SoundManager.Instance.specialSfxSource!.Mute);
        Assert.False(SoundManager.Instance.bgmSource!.Mute);
    }

    [Fact]
    public void A_sound_entry_plays_at_most_seven_times_at_once_each_overlap_at_one_over_n_and_again_once_one_has_ended()
    {
        using var host = GameTestHost.Create();
        var audio = RecordingAudio.Install();
        RunnerScene.Open(host);
        var sounds = SoundManager.Instance!;
        // Drops the plays made while the scene opened, so that only those requested here are
        // counted.
        audio.Plays.Clear();

        // No step runs between the eight requests, so they all overlap and the eighth is dropped.
        // The volumes fall as 1, 0.5, 0.333 and so on, down to about 0.143 for the seventh.
        for (int i = 0; i < 8; i++) sounds.PlaySound(sounds.jump, false, true, 1f);

        var volumes = audio.Plays.Where(p => p.Clip == "jump").Select(p => p.Volume).ToArray();
        Assert.Equal(7, volumes.Length);
        for (int n = 1; n <= 7; n++) Assert.Equal(1f / n, volumes[n - 1], 5);
        // Stepping just past 0.7 of the clip's length must free all seven places, after which the
        // next play is a first one again, at full volume.
        host.StepSeconds(sounds.jump.clip!.Length * 0.7f + 0.05f);
        Assert.Equal(0, sounds.jump.simultaneousPlayCount);
        sounds.PlaySound(sounds.jump, false, true, 1f);
        Assert.Equal(1f, audio.Plays[^1].Volume, 5);
    }

    [Fact]
    public void A_sound_entry_without_a_clip_plays_nothing_and_holds_no_place()
    {
        using var host = GameTestHost.Create();
        var audio = RecordingAudio.Install();
        RunnerScene.Open(host);
        var empty = new SoundManager.Sound();
        audio.Plays.Clear();

        SoundManager.Instance!.PlaySound(empty, false, true, 1f);

        Assert.Empty(audio.Plays);
        // An entry counted without having played would use up one of its seven places.
        Assert.Equal(0, empty.simultaneousPlayCount);
    }

    /// <summary>
    /// The first and last texts do not parse as whole numbers. The two long ones do, but the ticks
    /// they carry lie beyond DateTime.MaxValue, and DateTime.FromBinary throws on such values.
    /// </summary>
    [Theory]
    [InlineData("not a time")]
    [InlineData("9223372036854775807")]
    [InlineData("4611686018427387903")]
    [InlineData("12.5")]
    public void A_saved_reward_time_that_is_no_time_counts_as_nothing_saved(string saved)
    {
        using var host = GameTestHost.Create();
        Clock.Source = new Clock.Manual(new DateTime(2025, 3, 1, 12, 0, 0));
        Prefs.SetString(DailyRewardController.NextRewardTimePPK, saved);
        using var log = Log.Capture();
        RunnerScene.Open(host);

        Assert.True(DailyRewardController.Instance!.CanRewardNow());
        // Without a usable saved time the next reward falls due now. The manual clock stands
        // still, so the two times can be compared exactly.
        Assert.Equal(Clock.Now, DailyRewardController.Instance.NextRewardTime);
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_stored_time_reads_back_the_same_instant_and_is_on_disk_at_once()
    {
        using var host = GameTestHost.Create();
        var when = new DateTime(2025, 3, 1, 18, 30, 15, DateTimeKind.Local);

        // No pause, focus loss or quit follows before the file is read, so StoreTime has to write
        // it to disk itself.
        Utilities.StoreTime("SomeTime", when);

        Assert.Equal(when, Utilities.GetTime("SomeTime", DateTime.MinValue));
        Assert.Equal(DateTime.MinValue, Utilities.GetTime("NoTime", DateTime.MinValue));
        Assert.Contains("SomeTime", File.ReadAllText(Path.Combine(host.DataFolder, Prefs.FileName)));
    }

    [Fact]
    public void The_support_mail_names_the_game_and_version_with_spaces_escaped_and_the_social_links_carry_their_ids()
    {
        using var host = GameTestHost.Create();
        var opened = new List<string>();
        Application.UrlOpener = opened.Add;
        Application.Version = "2.1";
        RunnerScene.Open(host);

        Utilities.ContactUs();
        Utilities.OpenTwitterPage();
        Utilities.RateApp();

        // Three calls but two links: RateApp opens nothing here.
        Assert.Equal(2, opened.Count);
        Assert.StartsWith("mailto:support@colourhop.example?subject=Colour%20Hop%20%5B2.1%5D%20Support&body=", opened[0]);
        Assert.Equal("https://twitter.com/colourhopgame", opened[1]);
        Assert.Equal("a%20b%26c%3Dd", Utilities.EscapeURL("a b&c=d"));
    }

    [Fact]
    public void Shuffled_indices_are_each_index_once()
    {
        using var host = GameTestHost.Create();
        // The seed makes the run repeatable. Sorting the result and comparing it with 0 to 9 finds
        // a missing or repeated index; the shuffled order itself is not checked.
        RandomSource.Seed(7);

        var shuffled = Utilities.GenerateShuffleIndices(10);

        Assert.Equal(Enumerable.Range(0, 10), shuffled.Order());
        Assert.Empty(Utilities.GenerateShuffleIndices(0));
    }

    [Fact]
    public void A_second_runner_scene_keeps_the_first_managers_and_their_state()
    {
        using var host = GameTestHost.Create();
        RunnerScene.Open(host);
        var coins = CoinManager.Instance;
        coins!.AddCoins(11);

        host.LoadScene(RunnerSceneNames.Menu);
        host.Step(2);

        // The same instance with 100 + 11 coins shows that the state survived, and the single
        // object of each type below shows that the second load left no duplicate behind.
        Assert.Same(coins, CoinManager.Instance);
        Assert.Equal(111, RunnerScene.Coins);
        Assert.Single(EngineObject.FindObjectsOfType<CoinManager>());
        Assert.Single(EngineObject.FindObjectsOfType<SoundManager>());
        Assert.Single(EngineObject.FindObjectsOfType<CharacterManager>());
    }
}

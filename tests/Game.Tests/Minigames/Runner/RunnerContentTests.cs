/*
 * Checks the runner's character list and the kit's sound entries for gaps and clashes. The first
 * test reads RunnerCharacters alone and needs no host; the other two open the scene and inspect
 * what CharacterManager and SoundManager hold. OtherKeys is kept by hand, so a new preference key
 * has to be added there, or a character name that clashes with it goes unnoticed.
 */
using MergeGarage.Minigames.Runner;
using MergeGarage.Minigames.Runner.Content;
using MergeGarage.Minigames.Runner.Selection;
using Pavro;

namespace Game.Tests.Minigames.Runner;

/// <summary>The runner's content: its characters, their names as preference keys, and its sounds.</summary>
public class RunnerContentTests
{
    /// <summary>Every other key the shared preference store is known to hold: the kit's, the runner's and the car game's.</summary>
    private static readonly string[] OtherKeys =
    [
        CoinManager.COINS, ScoreManager.HIGHSCORE, SoundManager.MUSIC_PREF_KEY, SoundManager.SOUND_PREF_KEY, SoundManager.MUTE_PREF_KEY,
        DailyRewardController.NextRewardTimePPK, CharacterManager.CURRENT_CHARACTER_KEY, CharacterScroller.CharGameKey,
        MergeGarage.Ads.AdsManager.SumCountKey, MergeGarage.Ads.AdsManager.InstallTimeKey, "signInDateTime",
    ];

    [Fact]
    public void There_are_characters_the_first_free_with_distinct_names_that_clash_with_no_other_preference_key()
    {
        Assert.NotEmpty(RunnerCharacters.All);
        Assert.Equal(0, RunnerCharacters.All[0].Price);
        // Upper-casing makes names that differ only in case count as duplicates, such as Bob and
        // BOB.
        var keys = RunnerCharacters.All.Select(c => c.Name.ToUpperInvariant()).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        foreach (var key in keys)
            Assert.DoesNotContain(OtherKeys, other => string.Equals(other, key, StringComparison.OrdinalIgnoreCase));
        Assert.All(RunnerCharacters.All, c => Assert.True(c.Price >= 0));
    }

    [Fact]
    public void The_character_manager_holds_a_template_per_character_in_order_each_with_its_mesh()
    {
        using var host = GameTestHost.Create();
        RunnerScene.Open(host);

        var templates = CharacterManager.Instance!.characters;
        // Compares the sequences item by item, so a missing, extra or swapped template fails.
        Assert.Equal(RunnerCharacters.All.Select(c => c.Name), templates.Select(t => t.Name));
        Assert.All(templates, t => Assert.True(t.GetComponent<Engine.Rendering.MeshFilter>()!.SharedMesh!.TriangleCount > 0));
        Assert.All(templates, t => Assert.NotNull(t.GetComponent<Character>()));
    }

    [Fact]
    public void Every_sound_entry_of_the_kit_has_its_clip()
    {
        using var host = GameTestHost.Create();
        RunnerScene.Open(host);
        var s = SoundManager.Instance!;

        // The pattern also rejects an entry whose clip is null, not just one of zero length.
        foreach (var entry in new[] { s.background!, s.button, s.hitItem, s.jump, s.gameOver, s.tick, s.rewarded, s.unlock })
            Assert.True(entry.clip is { Length: > 0f });
    }
}

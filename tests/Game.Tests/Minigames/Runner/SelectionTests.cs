/*
 * Checks the character selection scene: which figure stands in the centre, how swipes move the
 * row, and how coins and saved preferences decide what can be unlocked or selected. Open writes
 * the saved index and coins first and then loads the scene, because the scene takes its starting
 * state from them. Tests then click, drag or call the scroller directly, step the host until the
 * row settles, and read the result from the scroller, the coin manager or the preferences file.
 */
using Engine.Hosting;
using MergeGarage.Minigames.Runner;
using MergeGarage.Minigames.Runner.Content;
using MergeGarage.Minigames.Runner.Selection;
using Pavro;

namespace Game.Tests.Minigames.Runner;

/// <summary>The character selection scene: the row, swipes and snaps, unlocking for coins and selecting.</summary>
public class SelectionTests
{
    private const string Canvas = SelectionScene.CanvasName;

    /// <summary>
    /// Writes the preferences before loading and steps two frames before the scroller is used.
    /// Without a coins argument the saved amount is left alone, so the game's own starting value
    /// applies.
    /// </summary>
    private static CharacterScroller Open(HeadlessHost host, int index = 0, int? coins = null)
    {
        Prefs.SetInt(CharacterManager.CURRENT_CHARACTER_KEY, index);
        if (coins is { } c) Prefs.SetInt(CoinManager.COINS, c);
        host.LoadScene(RunnerSceneNames.CharacterSelection);
        host.Step(2);
        return EngineObject.FindObjectOfType<CharacterScroller>()!;
    }

    /// <summary>
    /// Reads whichever figure is in the centre at the time of the call, so it has to be called
    /// again after a swipe.
    /// </summary>
    private static Character Current(CharacterScroller s) => s.currentCharacter!.GetComponent<Character>()!;

    /// <summary>
    /// The row holds indices 0 to 7: 99 is pulled down to 7, -3 up to 0, and 2 stays as it is. The
    /// centred figure sits at x = 0 and is enlarged to 1.5.
    /// </summary>
    [Theory]
    [InlineData(99, 7)]
    [InlineData(-3, 0)]
    [InlineData(2, 2)]
    public void The_saved_index_clamped_into_the_row_stands_in_the_centre(int saved, int shown)
    {
        using var host = GameTestHost.Create();
        var scroller = Open(host, saved);

        Assert.Equal(shown, Current(scroller).characterSequenceNumber);
        Assert.Equal(RunnerCharacters.All[shown].Name.ToUpperInvariant(), scroller.characterName!.Content);
        Assert.Equal(0f, scroller.currentCharacter!.Transform.Position.X, 3);
        Assert.Equal(1.5f, scroller.currentCharacter.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// Two hosts share one data folder to stand for two launches. The first is disposed before the
    /// second opens, and the second before the folder is deleted, as its scope ends ahead of the
    /// finally block.
    /// </summary>
    [Fact]
    public void Unlocking_with_enough_coins_takes_the_price_once_and_keeps_the_character_in_later_launches()
    {
        var folder = Directory.CreateTempSubdirectory("runner-unlock-").FullName;
        try
        {
            using (var host = GameTestHost.Create(dataFolder: folder)) UnlockMinty(host);
            using var later = GameTestHost.Create(dataFolder: folder);
            // No coins are passed here, so the 30 checked below must come from the first launch's
            // save.
            Assert.True(Current(Open(later, index: 1)).IsUnlocked);
            Assert.Equal(30, CoinManager.Instance!.Coins);
        }
        finally { Directory.Delete(folder, true); }
    }

    /// <summary>
    /// Starts with 80 coins and a price of 50, leaving 30. Its host belongs to the caller, which
    /// disposes it.
    /// </summary>
    private static void UnlockMinty(HeadlessHost host)
    {
        var scroller = Open(host, index: 1, coins: 80);
        Assert.True(scroller.unlockButton!.ActiveSelf);
        Assert.False(scroller.selectButon!.ActiveSelf);

        host.Click(Canvas + "/unlockButton");

        Assert.Equal(30, CoinManager.Instance!.Coins);
        Assert.True(scroller.selectButon.ActiveSelf);
        Assert.False(scroller.unlockButton.ActiveSelf);
        // The button is hidden by now, so the method is called directly to prove that an unlocked
        // character is not charged again.
        scroller.UnlockButton();
        Assert.Equal(30, CoinManager.Instance.Coins);
        // The unlock must already be in the file while the host is still running, without waiting
        // for a quit.
        Assert.Contains("\"MINTY\"", File.ReadAllText(Path.Combine(host.DataFolder, Prefs.FileName)));
    }

    /// <summary>
    /// Calls the unlock method directly, since its button is hidden, to show that the method itself
    /// checks the coins. Neither the balance nor the character's saved key may change.
    /// </summary>
    [Fact]
    public void With_too_few_coins_the_character_shows_locked_and_unlocking_changes_nothing()
    {
        using var host = GameTestHost.Create();
        var scroller = Open(host, index: 2, coins: 99);
        Assert.True(scroller.lockButton!.ActiveSelf);
        Assert.False(scroller.unlockButton!.ActiveSelf);

        scroller.UnlockButton();

        Assert.Equal(99, CoinManager.Instance!.Coins);
        Assert.False(Current(scroller).IsUnlocked);
        Assert.False(Prefs.HasKey("BLAZE"));
    }

    [Fact]
    public void Selecting_stores_the_index_in_both_keys_and_goes_back_to_the_runner_dressed_as_the_choice()
    {
        using var host = GameTestHost.Create();
        // A saved 1 under the character's name marks it as unlocked, which makes selecting it
        // possible without coins.
        Prefs.SetInt("FROSTY", 1);
        Open(host, index: 3);

        host.Click(Canvas + "/selectButon");
        host.Step();

        Assert.Equal(RunnerSceneNames.Menu, SceneManager.ActiveSceneName);
        // Reads the file rather than the live preferences, proving that both keys were written to
        // disk before the runner scene took over.
        var saved = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(host.DataFolder, Prefs.FileName)))!;
        Assert.Equal(3, (int)saved[CharacterManager.CURRENT_CHARACTER_KEY]!["int"]!);
        Assert.Equal(3, (int)saved[CharacterScroller.CharGameKey]!["int"]!);
        var figure = EngineObject.FindObjectOfType<PlayerController>()!.GetComponent<Engine.Rendering.MeshFilter>()!.SharedMesh!;
        Assert.Equal("Frosty", figure.Name);
    }

    /// <summary>
    /// Figures stand 3 units apart, so once the second is at x = 0 the first must be at -3. Half a
    /// second is allowed for the snap to finish.
    /// </summary>
    [Fact]
    public void A_swipe_left_brings_the_next_character_to_the_centre_and_it_snaps_exactly_there()
    {
        using var host = GameTestHost.Create();
        var scroller = Open(host);

        host.PressAt(new Vector2(500, 640));
        host.DragBy(new Vector2(-90, 0), 6);
        host.Release();
        host.StepSeconds(0.5f);

        Assert.Equal(1, Current(scroller).characterSequenceNumber);
        Assert.Equal(0f, scroller.currentCharacter!.Transform.Position.X, 3);
        Assert.Equal(-3f, scroller.listCharacter[0].Transform.Position.X, 3);
        Assert.Equal("MINTY", scroller.characterName!.Content);
        Assert.Equal("50", scroller.characterPrice!.Content);
    }

    /// <summary>
    /// The finger goes 120 pixels left, further than the 90 that scrolls in the swipe test, but
    /// also 300 vertically, which rules the swipe out. Positions are compared without tolerance
    /// because nothing may move.
    /// </summary>
    [Fact]
    public void A_drag_more_than_50_pixels_off_the_level_never_scrolls()
    {
        using var host = GameTestHost.Create();
        var scroller = Open(host);
        var before = scroller.listCharacter.Select(c => c.Transform.Position.X).ToArray();

        host.PressAt(new Vector2(500, 640));
        host.DragBy(new Vector2(-120, 300), 2);
        host.Release();
        host.StepSeconds(0.5f);

        Assert.Equal(before, scroller.listCharacter.Select(c => c.Transform.Position.X));
        Assert.Equal(0, Current(scroller).characterSequenceNumber);
    }

    /// <summary>
    /// With time stopped the frame time is zero, and dividing a drag distance by it would give
    /// infinity or NaN. The finite check catches both before the centre position is compared.
    /// </summary>
    [Fact]
    public void A_swipe_while_time_stands_still_moves_nothing_rather_than_flinging_the_row()
    {
        using var host = GameTestHost.Create();
        var scroller = Open(host);
        Time.TimeScale = 0f;

        host.PressAt(new Vector2(500, 640));
        host.DragBy(new Vector2(-90, 0), 4);

        Assert.All(scroller.listCharacter, c => Assert.True(float.IsFinite(c.Transform.Position.X)));
        Assert.Equal(0f, scroller.currentCharacter!.Transform.Position.X, 3);
    }

    [Fact]
    public void A_second_swipe_during_a_snap_stops_the_first_snap_and_the_row_ends_aligned()
    {
        using var host = GameTestHost.Create();
        var scroller = Open(host, index: 3);

        host.PressAt(new Vector2(500, 640));
        host.DragBy(new Vector2(-60, 0), 3);
        host.Release();
        // Three frames are too few for the snap to end, so the next press lands in the middle of
        // it.
        host.Step(3);
        host.PressAt(new Vector2(500, 640));
        host.DragBy(new Vector2(-60, 0), 3);
        host.Release();
        host.StepSeconds(1f);

        float x = scroller.currentCharacter!.Transform.Position.X;
        Assert.Equal(0f, x, 3);
        foreach (var c in scroller.listCharacter)
        {
            // Dividing by the spacing of 3 must give a whole number for every figure: -3 gives -1,
            // whereas -2.5 would give about -0.83 and fail.
            float offset = c.Transform.Position.X / 3f;
            Assert.Equal(MathF.Round(offset), offset, 3);
        }
    }
}

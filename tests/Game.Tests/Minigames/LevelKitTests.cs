/*
 * Plays through the level scenes: walking to the finish, collecting the reward on the complete
 * screen, and moving to the next level or the final scene. Open loads a scene and runs one frame,
 * after which the tests read texts by their path under the canvas. Progress and coins travel
 * between scenes through Prefs and the CoinManager instance, so saved values and scripted draws
 * are set before Open. The reward reaches the balance at once while the displayed numbers follow
 * later, which is why balance and texts are checked separately.
 */
using Engine.Hosting;
using MergeGarage.Minigames.LevelKit;
using Pavro;

namespace Game.Tests.Minigames;

/// <summary>The level scenes: header, finish, the reward of the complete screen, and the way past the last level.</summary>
public class LevelKitTests
{
    private const string Canvas = LevelKitScenes.CanvasName + "/";

    private static int Coins => CoinManager.Instance!.Coins;

    private static void Open(HeadlessHost host, string scene)
    {
        host.LoadScene(scene);
        host.Step();
    }

    [Fact]
    public void With_nothing_saved_the_header_shows_1_and_2_and_reaching_the_finish_offers_the_next_level()
    {
        using var host = GameTestHost.Create();
        Open(host, LevelProgress.SceneOf(1));

        Assert.Equal("1", host.TextAt(Canvas + "Header/CurrentBadge/CurrentLevel"));
        Assert.Equal("2", host.TextAt(Canvas + "Header/NextBadge/NextLevel"));
        // Null here means the button is not on offer; the same path resolves once the finish has
        // been crossed.
        Assert.Null(GameObject.Find(Canvas + "btnNextLevel"));

        var player = GameObject.Find("Player")!;
        // Placed 1.5 units short of the track's end, so that 0.6 s of walking is enough to cross
        // the finish.
        player.Transform.Position = new Vector3(0f, 0f, LevelKitScenes.TrackLength(1) - 1.5f);
        Input.FeedKeyDown(KeyCode.Up);
        host.StepSeconds(0.6f);
        // A fed key stays down until it is released, so the release is fed and stepped before the
        // shortcut key is tried.
        Input.FeedKeyUp(KeyCode.Up);
        host.Step();

        Assert.True(GameObject.Find(Canvas + "btnNextLevel")!.ActiveSelf);
        host.PressKey(KeyCode.N);
        Assert.Equal(LevelKitScenes.CompleteScene, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Something_else_than_the_player_crossing_the_finish_offers_nothing()
    {
        using var host = GameTestHost.Create();
        Open(host, LevelProgress.SceneOf(2));
        var stranger = new GameObject("Ghost");
        // The stranger stands right at the finish with a collider of its own, so being there is
        // not enough to count as the player.
        stranger.Transform.Position = new Vector3(0f, 1f, LevelKitScenes.TrackLength(2));
        stranger.AddComponent<Engine.Physics.SphereCollider>();

        host.StepSeconds(0.2f);

        Assert.Null(GameObject.Find(Canvas + "btnNextLevel"));
    }

    [Fact]
    public void The_complete_screen_pays_its_reward_at_once_and_counts_it_up_while_the_total_shows_the_old_balance()
    {
        using var host = GameTestHost.Create();
        RandomSource.Use(new ScriptedRandom(77));
        Open(host, LevelKitScenes.CompleteScene);

        // With nothing saved the balance starts at 100, and the scripted 77 is already added after
        // the first frame.
        Assert.Equal(177, Coins);
        Assert.Equal("LEVEL : 1", host.TextAt(Canvas + "Panel/NextLevelText"));
        host.StepSeconds(1f);
        var midway = int.Parse(host.TextAt(Canvas + "Panel/Reward/Money"));
        // The bounds leave out 0 and 77, so the count must be truly under way after one second
        // while the total still reads 100.
        Assert.InRange(midway, 1, 76);
        Assert.Equal("100", host.TextAt(Canvas + "Panel/TotalCoin"));

        host.StepSeconds(1.1f);
        Assert.Equal("77", host.TextAt(Canvas + "Panel/Reward/Money"));
        Assert.Equal("177", host.TextAt(Canvas + "Panel/TotalCoin"));
        Assert.Equal(177, Coins);
        Assert.Equal(177, Prefs.GetInt(CoinManager.COINS));
    }

    [Fact]
    public void A_second_complete_screen_pays_into_the_balance_kept_from_the_first()
    {
        using var host = GameTestHost.Create();
        // The saved 40 plus the first reward of 60 makes 100, and the second reward of 70 makes
        // 170. The total text reads 100 because it shows the balance from before the second
        // reward.
        Prefs.SetInt(CoinManager.COINS, 40);
        RandomSource.Use(new ScriptedRandom(60, 70));
        Open(host, LevelKitScenes.CompleteScene);
        var kept = CoinManager.Instance;

        host.LoadScene(LevelKitScenes.CompleteScene);
        host.Step(2);

        // The same manager must survive the second load; a fresh one would not be the balance's
        // keeper from the first screen.
        Assert.Same(kept, CoinManager.Instance);
        Assert.Equal(170, Coins);
        Assert.Equal("100", host.TextAt(Canvas + "Panel/TotalCoin"));
    }

    [Fact]
    public void The_reward_is_drawn_from_50_to_149_coins()
    {
        using var host = GameTestHost.Create();
        var random = new RecordingRandom();
        RandomSource.Use(random);

        Open(host, LevelKitScenes.CompleteScene);

        // The whole scene makes just this one integer draw, and its upper bound is exclusive, so
        // 149 is the largest reward.
        Assert.Equal([(50, 150)], random.IntRanges);
        Assert.InRange(Coins - 100, 50, 149);
    }

    [Fact]
    public void A_count_up_of_no_duration_ends_at_once()
    {
        using var host = GameTestHost.Create();
        RandomSource.Use(new ScriptedRandom(50));
        Open(host, LevelKitScenes.CompleteScene);
        var screen = EngineObject.FindObjectOfType<LevelCompleted>()!;
        // Changed after the first frame, with the count-up already started; it must still end on
        // the full 50 and not stay partway.
        screen.duration = 0f;

        host.Step(2);

        Assert.Equal(50, screen.scoreEffect);
    }

    [Fact]
    public void Next_goes_to_the_next_level_scene_and_saves_its_number()
    {
        using var host = GameTestHost.Create();
        Open(host, LevelKitScenes.CompleteScene);

        host.Click(Canvas + "Panel/btnNext");
        // The header of the new level is read below, so its scene gets a frame to fill it.
        host.Step();

        Assert.Equal("Level2", SceneManager.ActiveSceneName);
        Assert.Equal(2, Prefs.GetInt(LevelProgress.LevelKey));
        Assert.Equal("2", host.TextAt(Canvas + "Header/CurrentBadge/CurrentLevel"));
    }

    [Fact]
    public void Past_the_last_level_Next_goes_to_the_final_scene_and_the_saved_level_stays()
    {
        using var host = GameTestHost.Create();
        Prefs.SetInt(LevelProgress.LevelKey, LevelKitScenes.LevelCount);
        Open(host, LevelKitScenes.CompleteScene);

        host.Click(Canvas + "Panel/btnNext");

        Assert.Equal(LevelKitScenes.FinalScene, SceneManager.ActiveSceneName);
        // The number must not pass LevelCount, as the next start would otherwise look for a level
        // beyond the last.
        Assert.Equal(LevelKitScenes.LevelCount, Prefs.GetInt(LevelProgress.LevelKey));
    }

    [Fact]
    public void The_final_scene_opens_its_two_links()
    {
        using var host = GameTestHost.Create();
        var opened = new List<string>();
        // The opener is replaced before the clicks, so the addresses land in the list and no
        // browser is started.
        Application.UrlOpener = opened.Add;
        Open(host, LevelKitScenes.FinalScene);

        host.Click(Canvas + "btnMoreGames");
        host.Click(Canvas + "btnRateUs");

        Assert.Equal(["https://example.com/more-games", "https://example.com/rate"], opened);
        Assert.Equal(CursorLockMode.None, Cursor.LockState);
    }
}

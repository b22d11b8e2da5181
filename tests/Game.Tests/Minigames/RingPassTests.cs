/*
 * Checks the arcade's rules by laying named triggers on the ball and stepping the game until the
 * contact is met. Open loads the scene and returns the player found on the ball, and it has to run
 * before TriggerOnBall, which looks the ball up by name. What a contact does hangs on the
 * trigger's name: a ScoreBar scores, a Circle costs health on leaving, an Enmy freezes the game.
 * Health and the time scale are static, so they are read from HealthBar and Time rather than from
 * the player.
 */
using Engine.Hosting;
using Engine.Physics;
using Engine.UI;
using MergeGarage.Minigames.LevelKit;
using MergeGarage.Minigames.RingPass;

namespace Game.Tests.Minigames;

/// <summary>The ring-pass arcade's rules, met by the ball in its scene.</summary>
public class RingPassTests
{
    private const string Canvas = RingPassScene.CanvasName + "/";

    /// <summary>
    /// A missing ball throws at the lookup, while a missing Player component comes back as null and
    /// fails only where the test first uses it.
    /// </summary>
    private static Player Open(HeadlessHost host)
    {
        host.LoadScene(RingPassScene.SceneName);
        host.Step(2);
        return GameObject.Find("Ball")!.GetComponent<Player>()!;
    }

    /// <summary>A named trigger around the ball, met at the next fixed step.</summary>
    private static GameObject TriggerOnBall(HeadlessHost host, string name)
    {
        // The name is all that differs between two calls, so it must match the spelling the game
        // reacts to.
        var go = new GameObject(name);
        go.Transform.Position = GameObject.Find("Ball")!.Transform.Position;
        go.AddComponent<BoxCollider>().IsTrigger = true;
        host.Step(2);
        return go;
    }

    [Fact]
    public void The_game_runs_at_one_and_a_half_speed_and_shows_the_saved_best_as_a_plain_number()
    {
        using var host = GameTestHost.Create();
        Prefs.SetFloat(Player.BestKey, 2.5f);

        Open(host);

        Assert.Equal(Player.PlayTimeScale, Time.TimeScale);
        Assert.Equal("Best: 2.5", host.TextAt(Canvas + "Best"));
        Assert.Equal("0", host.TextAt(Canvas + "Score"));
    }

    [Fact]
    public void A_score_bar_scores_once_and_hides_and_only_a_score_above_the_best_is_saved()
    {
        using var host = GameTestHost.Create();
        Prefs.SetFloat(Player.BestKey, 2f);
        var player = Open(host);
        var bests = new List<float>();

        // Against a saved best of 2 the score goes 1, 2, 3. The tie at 2 leaves the best alone and
        // only 3 replaces it, hence 2, 2, 3 below.
        for (int i = 0; i < 3; i++)
        {
            var bar = TriggerOnBall(host, "ScoreBar");
            Assert.False(bar.ActiveSelf);
            bests.Add(Prefs.GetFloat(Player.BestKey));
        }

        Assert.Equal(3, player.score);
        Assert.Equal("3", host.TextAt(Canvas + "Score"));
        Assert.Equal([2f, 2f, 3f], bests);
    }

    [Fact]
    public void A_ring_costs_one_health_when_the_ball_leaves_it_not_when_it_enters()
    {
        using var host = GameTestHost.Create();
        var player = Open(host);
        var source = player.GetComponent<AudioSource>()!;
        var fill = GameObject.Find(Canvas + "Health/Fill")!.GetComponent<Image>()!;

        var ring = TriggerOnBall(host, "Circle");
        // Sounds already playing are counted first, so the later check measures only the one added
        // by leaving the ring.
        int sounds = source.OneShotsPlaying;
        Assert.Equal(79f, HealthBar.health);
        Assert.True(ring.ActiveSelf);

        // Moving the ring away ends the overlap without touching the ball.
        ring.Transform.Position += new Vector3(10f, 0f, 0f);
        host.Step(2);

        Assert.Equal(78f, HealthBar.health);
        Assert.False(ring.ActiveSelf);
        Assert.Equal(sounds + 1, source.OneShotsPlaying);
        // A full bar stands for 79, so one loss gives 78 / 79, about 0.9873.
        Assert.Equal(78f / 79f, fill.FillAmount, 4);

        // Health is forced below zero to show that the fill stops at 0 and does not turn negative.
        HealthBar.health = -3f;
        host.Step();
        Assert.Equal(0f, fill.FillAmount);
    }

    [Fact]
    public void An_enemy_freezes_the_game_and_restart_starts_it_afresh()
    {
        using var host = GameTestHost.Create();
        var player = Open(host);
        // One point is earned first, so that the score of 0 after the restart proves a reset.
        TriggerOnBall(host, "ScoreBar");

        TriggerOnBall(host, "Enmy");

        Assert.True(player.IsFrozen);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(GameObject.Find(Canvas + "Quit")!.ActiveSelf);
        var ball = GameObject.Find("Ball")!.Transform.Position;
        host.Step(30);
        Assert.Equal(ball, GameObject.Find("Ball")!.Transform.Position);

        // The buttons refuse taps for half a second after the freeze. The time scale is 0 by now,
        // so that delay cannot be counted in scaled time.
        host.StepSeconds(0.5f);
        host.Click(Canvas + "RestartButton");
        host.Step();

        var again = GameObject.Find("Ball")!.GetComponent<Player>()!;
        // Restarting builds a new Player, so the reference taken before it is stale and the ball
        // has to be looked up again.
        Assert.NotSame(player, again);
        Assert.Equal((0, false), (again.score, again.IsFrozen));
        Assert.Equal(Player.PlayTimeScale, Time.TimeScale);
        Assert.Null(GameObject.Find(Canvas + "RestartButton"));
    }

    [Theory]
    [InlineData("Quit")]
    [InlineData("RestartButton")]
    public void The_frozen_games_buttons_ignore_taps_for_their_first_half_second(string button)
    {
        using var host = GameTestHost.Create();
        var player = Open(host);

        TriggerOnBall(host, "Enmy");
        // Taps right after the freeze and 0.3 seconds later must do nothing. Another 0.3 seconds
        // make 0.6, past the half second, and the third tap counts.
        host.ClickAt(host.ScreenPointOf(Canvas + button));
        host.StepSeconds(0.3f);
        host.ClickAt(host.ScreenPointOf(Canvas + button));

        Assert.False(Application.QuitRequested);
        Assert.Same(player, GameObject.Find("Ball")!.GetComponent<Player>());
        host.StepSeconds(0.3f);
        host.Click(Canvas + button);
        host.Step();
        Assert.True(button == "Quit" ? Application.QuitRequested : GameObject.Find("Ball")!.GetComponent<Player>() != player);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_arcade_puts_the_clock_back_to_normal_speed(bool frozen)
    {
        using var host = GameTestHost.Create();
        Open(host);
        if (frozen) TriggerOnBall(host, "Enmy");

        // The clock stands at the play speed in one case and at 0 in the other. The scale is
        // shared by all scenes, so both must end at 1.
        host.LoadScene(LevelKitScenes.FinalScene);
        host.Step();

        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Space_or_a_tap_throws_the_ball_up_and_landing_on_the_bar_plays_the_jump_sound()
    {
        using var host = GameTestHost.Create();
        var player = Open(host);
        var ball = player.Transform;
        var source = player.GetComponent<AudioSource>()!;
        float rest = ball.Position.Y;

        host.StepSeconds(1f);
        host.PressKey(KeyCode.Space);
        host.StepSeconds(0.2f);
        Assert.True(ball.Position.Y > rest + 0.3f);
        Assert.False(GameObject.Find(Canvas + "Hint")?.ActiveSelf ?? false);

        // Waits at most 120 steps for the first sound. A sound at take-off would end the wait with
        // the ball still high, and the height check would fail.
        int landedAt = host.StepUntil(() => source.OneShotsPlaying > 0, 120);
        Assert.InRange(ball.Position.Y, rest - 0.05f, rest + 0.05f);

        host.ClickAt(new Vector2(360, 400));
        host.StepSeconds(0.2f);
        Assert.True(ball.Position.Y > rest + 0.3f);
        Assert.True(landedAt > 0);
    }
}

/*
 * Drives the runner minigame in a headless host and checks its rules from the first tap to a
 * restart. Tests reach play through Playing, which seeds the random source, opens the menu scene
 * and waits until taps count; those about the intro or start panel open the scene themselves.
 * RunnerScene.Jump then reads the colour ahead, taps and steps frames until the landing. Scores,
 * coins and run counts are read from static managers, so each test creates its own host before
 * touching them.
 */
using Engine.Hosting;
using MergeGarage.Minigames.Runner;
using MergeGarage.Minigames.Runner.Content;
using Pavro;

namespace Game.Tests.Minigames.Runner;

/// <summary>Runs through the real runner scene: taps, landings, the falling front, game over, restart and coins.</summary>
public class RunnerTests
{
    /// <summary>
    /// Seeds before the scene opens, so that random draws made while it loads already follow the
    /// seed. On return the intro is over and the first tap counts.
    /// </summary>
    private static RunnerScene Playing(HeadlessHost host, int seed = 3)
    {
        RandomSource.Seed(seed);
        var scene = RunnerScene.Open(host);
        scene.Play();
        return scene;
    }

    /// <summary>
    /// Two right taps give 2 points and a wrong third tap adds none, so the score is still 2 at the
    /// end. Several seeds keep the result from hanging on one order of colours.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void A_tap_on_the_half_of_the_platforms_colour_scores_and_the_other_half_ends_the_run(int seed)
    {
        using var host = GameTestHost.Create();
        var scene = Playing(host, seed);
        var died = 0;
        PlayerController.PlayerDied += () => died++;

        scene.Jump();
        scene.Jump();
        Assert.Equal(2, RunnerScene.Score);
        Assert.False(scene.Player.isGameOver);

        scene.Jump(right: false);
        Assert.True(scene.Player.isGameOver);
        Assert.Equal(2, RunnerScene.Score);
        // The player's own flag is up when Jump returns; the game manager's state is read two
        // frames later.
        host.Step(2);
        Assert.Equal(GameState.GameOver, scene.Game.GameState);
        Assert.Equal(1, died);
        Assert.Equal(1, GameManager2.GameCount);
    }

    /// <summary>
    /// Fixes the boundary between the halves: x equal to exactly half the width counts as red.
    /// </summary>
    [Fact]
    public void A_tap_on_the_middle_column_names_red()
    {
        using var host = GameTestHost.Create();
        var scene = Playing(host);

        host.ClickAt(new Vector2(Engine.Platform.Screen.Width / 2, RunnerScene.TapHeight));
        // Either outcome ends the wait, because red may be the wrong colour for the platform
        // ahead. The index is 1 in both cases.
        host.StepUntil(() => scene.Player.enableJump || scene.Player.isGameOver, 60);

        Assert.True(scene.Player.isRedButtonHitted);
        Assert.Equal(1, scene.Player.currentPlaneIndex);
    }

    [Fact]
    public void The_arrow_keys_jump_through_the_same_gates_as_taps()
    {
        using var host = GameTestHost.Create();
        var scene = Playing(host);

        host.PressKey(scene.NextTag == RunnerTags.RedPlane ? KeyCode.Right : KeyCode.Left);
        host.StepUntil(() => scene.Player.enableJump, 60);

        Assert.Equal(1, RunnerScene.Score);
    }

    /// <summary>
    /// Covers three moments when input must be ignored: before play, ten frames into the intro, and
    /// in mid-air.
    /// </summary>
    [Fact]
    public void Taps_before_play_during_the_intro_and_in_the_air_do_nothing()
    {
        using var host = GameTestHost.Create();
        RandomSource.Seed(3);
        var scene = RunnerScene.Open(host);
        scene.Tap(red: true);
        Assert.Equal(0, scene.Player.currentPlaneIndex);

        host.Click(RunnerScene.Canvas + "/playBtn");
        host.Step(10);
        scene.Tap(red: true);
        Assert.Equal(0, scene.Player.currentPlaneIndex);

        host.StepUntil(() => scene.Player.enableJump, 120);
        // The first tap moves the index to 1 at once, and the second arrives during that jump; had
        // it counted, the index would be 2.
        scene.Tap(red: true);
        scene.Tap(red: true);
        Assert.Equal(1, scene.Player.currentPlaneIndex);
    }

    [Fact]
    public void Left_standing_after_a_jump_the_front_ends_the_run_about_2_4_seconds_later_once()
    {
        using var host = GameTestHost.Create();
        var audio = RecordingAudio.Install();
        var scene = Playing(host);
        var died = 0;
        PlayerController.PlayerDied += () => died++;

        // The clock is read before the tap, so the measured span includes the jump itself as well
        // as the wait on the platform.
        float jumped = Time.TimeSinceStart;
        scene.Jump();
        host.StepUntil(() => scene.Player.isGameOver, 300);
        float lasted = Time.TimeSinceStart - jumped;
        // Two more seconds after the end give a repeated death time to show up in the counts
        // below.
        host.StepSeconds(2f);

        Assert.InRange(lasted, 2.35f, 2.5f);
        Assert.Equal(1, died);
        Assert.Equal(1, GameManager2.GameCount);
        // One death sounds twice: the player's own cue and the game manager's.
        Assert.Equal(2, audio.Count("gameOver"));
        Assert.False(scene.Player.isCameraFollow);
        Assert.True(scene.Player.GetComponent<Engine.Physics.Rigidbody>()!.IsKinematic);
        Assert.False(scene.Player.GetComponent<Engine.Rendering.MeshRenderer>()!.Enabled);
        Assert.True(scene.Screen.restartBtn!.ActiveSelf);
    }

    /// <summary>
    /// Ends the run by the button while a correctly coloured jump is in the air. Four seconds
    /// outlast both that landing and the roughly 2.4 seconds the front needs, so a late point or a
    /// second game over would be seen.
    /// </summary>
    [Fact]
    public void The_end_button_then_the_front_end_one_run_once_and_a_jump_landing_after_the_end_scores_nothing()
    {
        using var host = GameTestHost.Create();
        var audio = RecordingAudio.Install();
        var scene = Playing(host);
        scene.Jump();
        // Drops the sounds of the opening jump, leaving only what follows the end of the run to be
        // counted.
        audio.Plays.Clear();

        scene.Tap(red: scene.NextTag == RunnerTags.RedPlane);
        scene.Screen.EndGame();
        host.StepSeconds(4f);

        Assert.Equal(1, RunnerScene.Score);
        Assert.Equal(1, GameManager2.GameCount);
        Assert.True(scene.Player.isGameOver);
        Assert.Equal(2, audio.Count("gameOver"));
    }

    /// <summary>
    /// The fall time may not go below the jump time plus 0.05 seconds, or platforms could fall
    /// faster than the player can jump.
    /// </summary>
    [Fact]
    public void At_25_points_the_next_jump_quickens_the_fall_by_a_twentieth_of_a_second_but_never_below_the_jump()
    {
        using var host = GameTestHost.Create();
        var scene = Playing(host);
        float floor = RunnerAnimations.JumpSeconds + 0.05f;

        ScoreManager.Instance!.AddScore(25);
        scene.Jump();
        Assert.Equal(0.75f, scene.Player.destroyPlaneTime, 4);

        scene.Player.destroyPlaneTime = floor + 0.01f;
        // The score is 26 here, so 23 points bring it to 49. The first jump makes it 50 and the
        // second is the jump after that mark; a full step from floor + 0.01 would land 0.04 under
        // the floor, so the limit must hold.
        ScoreManager.Instance.AddScore(49 - RunnerScene.Score);
        scene.Jump();
        scene.Jump();
        Assert.Equal(floor, scene.Player.destroyPlaneTime, 4);

        // A value already under the floor is lifted back to it by the next jump, even though the
        // score of 51 is at no multiple of 25.
        scene.Player.destroyPlaneTime = floor - 0.2f;
        scene.Jump();
        Assert.Equal(floor, scene.Player.destroyPlaneTime, 4);
    }

    [Fact]
    public void Platforms_are_laid_in_straight_runs_of_5_to_9_turning_between_x_and_z_and_the_last_of_each_turns_the_player()
    {
        using var host = GameTestHost.Create();
        var scene = Playing(host, seed: 11);
        for (int i = 0; i < 24 && !scene.Player.isGameOver; i++)
        {
            // A fall time of 100 seconds keeps the front from ending the run while 24 jumps are
            // made.
            scene.Player.destroyPlaneTime = 100f;
            scene.Jump();
        }
        Assert.False(scene.Player.isGameOver);

        var planes = scene.Player.listPlane;
        var steps = new List<Vector3>();
        for (int i = 1; i < planes.Count; i++)
        {
            var a = planes[i - 1].Transform.Position;
            var b = planes[i].Transform.Position;
            // Height is dropped and the length normalised, so steps are compared by direction
            // only.
            steps.Add(Vector3.Normalize(new Vector3(b.X - a.X, 0, b.Z - a.Z)));
        }
        var runs = new List<int>();
        int length = 1;
        // Counts equal neighbouring directions: X X Z Z Z X gives runs of 2 and 3. The last run is
        // not added, since more platforms might still extend it.
        for (int i = 1; i < steps.Count; i++)
        {
            if (Vector3.Distance(steps[i], steps[i - 1]) < 1e-3f) length++;
            else { runs.Add(length); length = 1; }
        }
        Assert.NotEmpty(runs);
        // The first run is left out of the range check; only those after a turn must hold 5 to 9
        // steps.
        Assert.All(runs.Skip(1), r => Assert.InRange(r, 5, 9));
        Assert.All(steps, s => Assert.True(s == Vector3.UnitX || Vector3.Distance(s, Vector3.UnitZ) < 1e-3f, $"step {s}"));
        Assert.Equal(24, RunnerScene.Score);
    }

    /// <summary>
    /// Nine jumps must leave the hints visible, which pins the change to the tenth.
    /// </summary>
    [Fact]
    public void The_tenth_jump_hides_the_colour_hints()
    {
        using var host = GameTestHost.Create();
        var scene = Playing(host);
        for (int i = 0; i < 9; i++) scene.Jump();
        Assert.True(scene.Screen.coloredButtons!.ActiveSelf);

        scene.Jump();

        Assert.False(scene.Screen.coloredButtons.ActiveSelf);
    }

    /// <summary>
    /// With a coin frequency of 1 set after play has begun, the first four landings leave the count
    /// at 100 and the fifth raises it to 101.
    /// </summary>
    [Fact]
    public void A_coin_on_a_platform_gives_exactly_one_coin_when_the_player_lands_there()
    {
        using var host = GameTestHost.Create();
        var scene = Playing(host);
        scene.Player.coinFrequency = 1f;

        for (int i = 0; i < 4; i++) scene.Jump();
        Assert.Equal(100, RunnerScene.Coins);
        scene.Jump();
        host.Step(3);

        Assert.Equal(101, RunnerScene.Coins);
        Assert.Equal(4, EngineObject.FindObjectsOfType<CoinController>().Count);
    }

    /// <summary>
    /// Places a coin beside the platforms and checks that it is visible first, so that its later
    /// removal follows from leaving the view.
    /// </summary>
    [Fact]
    public void A_coin_with_nothing_below_drops_at_15_and_is_gone_once_out_of_view()
    {
        using var host = GameTestHost.Create();
        var scene = Playing(host);
        var coin = EngineObject.Instantiate(scene.Player.coinPrefab!, new Vector3(-1.5f, 3f, 0f), Quaternion.Identity).GetComponent<CoinController>()!;
        host.Step(2);
        Assert.True(coin.GetComponentInChildren<Engine.Rendering.MeshRenderer>()!.IsVisible);
        var body = coin.GetComponent<Engine.Physics.Rigidbody>()!;
        Assert.False(body.IsKinematic);
        Assert.True(body.Velocity.Y <= -15f);

        // The variable is never reassigned; the comparison turns true because the engine treats a
        // destroyed object as equal to null.
        host.StepUntil(() => coin == null, 300);
    }

    /// <summary>
    /// The scene wrapper stays usable across the reload because its properties look up the player,
    /// screen and manager on every access.
    /// </summary>
    [Fact]
    public void Restart_reloads_the_scene_straight_into_play_and_keeps_the_count_of_runs()
    {
        using var host = GameTestHost.Create();
        var scene = Playing(host);
        scene.Jump(right: false);
        host.StepSeconds(1.2f);

        host.Click(RunnerScene.Canvas + "/restartBtn");
        host.StepSeconds(0.3f);
        Assert.Equal(GameState.Playing, scene.Game.GameState);
        Assert.False(scene.Screen.playBtn!.ActiveSelf);
        host.StepUntil(() => scene.Player.enableJump, 120);
        // The restart flag is static and has to be cleared once used, while the static run count
        // stays at 1.
        Assert.False(GameManager2.isRestart);
        Assert.Equal(0, RunnerScene.Score);
        Assert.Equal(1, GameManager2.GameCount);
        scene.Jump();
        Assert.Equal(1, RunnerScene.Score);
    }

    /// <summary>
    /// The index is saved before the scene opens, and 99 must fall back to the last list entry
    /// rather than fail.
    /// </summary>
    [Fact]
    public void A_saved_character_index_past_the_list_dresses_the_player_as_the_last_character()
    {
        using var host = GameTestHost.Create();
        Prefs.SetInt(CharacterManager.CURRENT_CHARACTER_KEY, 99);
        var scene = RunnerScene.Open(host);

        var mesh = scene.Player.GetComponent<Engine.Rendering.MeshFilter>()!.SharedMesh;
        Assert.Equal(RunnerCharacters.All[^1].Name, mesh!.Name);
    }

    [Fact]
    public void The_runner_scene_runs_its_start_panel_without_an_error_or_a_warning()
    {
        using var host = GameTestHost.Create();
        // Capturing starts before the scene opens, so messages logged while loading are checked
        // too.
        using var log = Log.Capture();
        var scene = RunnerScene.Open(host);
        host.StepSeconds(2f);

        Assert.Empty(log.Messages(LogLevel.Warning));
        Assert.True(scene.Screen.playBtn!.ActiveSelf);
        Assert.True(scene.Screen.title!.ActiveSelf);
        Assert.False(scene.Screen.score!.GameObject.ActiveSelf);
        Assert.False(scene.Screen.coloredButtons!.ActiveSelf);
        Assert.Equal(GameState.Prepare, scene.Game.GameState);
    }
}

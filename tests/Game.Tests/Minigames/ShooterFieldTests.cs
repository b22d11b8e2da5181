/*
 * Checks what happens on the shooter's playing field: where blocks may appear, how balls are
 * fired, what a tap does, when a wave is lost and how toasts queue. Most tests open the scene
 * through Shooter.Open, let it run for a while, act by click or by changing a value, and read the
 * static instances of the game's parts. A fire rate of 0 keeps balls out of a test about blocks,
 * and Shooter.Freeze stops the waves as well. ScreenPointOf turns field positions into points that
 * can be clicked.
 */
using Engine.UI;
using VELK_VALUE_GAME_SCRIPTS;

namespace Game.Tests.Minigames;

/// <summary>The shooter's field: the block grid, the launcher and balls, taps, and the toasts over it.</summary>
public class ShooterFieldTests
{
    /// <summary>
    /// The 56 cells are 8 columns (-3 to 4) by 7 rows (-3 to 3). Each call adds its cell to the
    /// list passed in, and a full list yields null and stays at 56.
    /// </summary>
    [Fact]
    public void The_grid_hands_out_its_56_cells_once_each_and_then_reports_it_is_full()
    {
        using var host = GameTestHost.Create();
        RandomSource.Seed(5);
        var taken = new List<Vector2>();

        // ToList runs the calls now and once; a lazy sequence would ask for new cells each time it
        // was read.
        var cells = Enumerable.Range(0, GameManager.GridCells).Select(_ => GameManager.GetBlockPosition(taken)).ToList();

        Assert.All(cells, c => Assert.NotNull(c));
        Assert.Equal(56, cells.Distinct().Count());
        Assert.All(taken, c => Assert.True(c.X is >= -3 and <= 4 && c.Y is >= -3 and <= 3));
        // Column 4, row -3 becomes x = 2.68 - 0.3 = 2.38 and y = -2.01, which fixes cell size and
        // offset.
        Assert.Contains(new Vector3(0.67f * 4 - 0.3f, 0.67f * -3, 0f), cells.Select(c => c!.Value));
        Assert.Null(GameManager.GetBlockPosition(taken));
        Assert.Equal(56, taken.Count);
    }

    /// <summary>
    /// Four balls are out after 2.1 seconds; twenty seconds later the number has stopped at the
    /// maximum. The seed keeps the blocks hit, and so the pay, repeatable.
    /// </summary>
    [Fact]
    public void The_launcher_fires_at_its_rate_up_to_the_ball_count_and_the_balls_break_blocks_that_pay()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        RandomSource.Seed(11);
        var stats = Shooter.Open(host);
        var player = BallPlayer.instance!;

        host.StepSeconds(2.1f);
        Assert.Equal(4, player.ballsInGame);

        host.StepSeconds(20f);
        Assert.Equal(stats.maxBallNum, player.ballsInGame);
        Assert.Equal(10, player.balls.Count);
        Assert.True(GameLevelBar.instance!.destroyedBlocks > 0);
        Assert.True(stats.money > 0m);
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Fact]
    public void No_ball_is_fired_at_a_fire_rate_of_0()
    {
        using var host = GameTestHost.Create();
        var stats = Shooter.Open(host);
        // Set after the first frame, so the launcher must follow the current rate, and a rate of 0
        // must not be used as a divisor for the interval.
        stats.fireRate = 0f;

        host.StepSeconds(3f);

        Assert.Equal(0, BallPlayer.instance!.ballsInGame);
    }

    [Fact]
    public void A_tap_on_a_block_takes_the_tap_damage_and_a_tap_beside_the_blocks_aims_the_launcher()
    {
        using var host = GameTestHost.Create();
        var stats = Shooter.Open(host);
        // With no balls in play, only the tap can lower the block's hit points; the two seconds
        // let a wave appear.
        stats.fireRate = 0f;
        host.StepSeconds(2f);
        var block = GameManager.instance!.blocks.First();
        var hp = block.hp;

        host.ClickAt(ScreenPointOf(block.Transform.Position));

        Assert.Equal(hp - stats.tapDamage, block.hp);
        Assert.True(BallPlayer.instance!.isBlockTapped);
        Assert.Equal(1, stats.levels.Single(q => q.type == Level.Type.tapDamage).progression);

        // Clears the field so that the next tap cannot hit a block. One unit left and one up from
        // the launcher normalises to about (-0.707, 0.707).
        GameManager.instance.DestroyAllBlocksObj();
        host.ClickAt(ScreenPointOf(FieldGeometry.Launcher + new Vector3(-1f, 1f, 0f)));
        var aim = BallPlayer.instance.difference;
        Assert.Equal(-MathF.Sqrt(0.5f), aim.X, 3);
        Assert.Equal(MathF.Sqrt(0.5f), aim.Y, 3);
    }

    [Fact]
    public void Blocks_that_sink_to_the_launcher_line_wipe_the_wave_without_pay_and_a_new_wave_comes()
    {
        using var host = GameTestHost.Create();
        var stats = Shooter.Open(host);
        stats.fireRate = 0f;
        host.StepSeconds(2f);
        var game = GameManager.instance!;
        int wave = game.waveNum;

        // Puts one block just under the line instead of waiting for it to sink. That single block
        // costs the whole wave, and since nothing was fired, any money would have come from the
        // wipe.
        game.blocks[0].Transform.Position = new Vector3(0f, FieldGeometry.BreakLine - 0.1f, 0f);
        host.StepSeconds(0.1f);

        Assert.Equal(0m, stats.money);
        Assert.Equal(wave + 1, game.waveNum);
        Assert.Equal("The blocks broke through!", host.TextAt(BallBlocksScene.CanvasName + "/Toast/Text"));
    }

    [Fact]
    public void While_paused_blocks_and_balls_stand_still()
    {
        using var host = GameTestHost.Create();
        Shooter.Open(host);
        // Three seconds bring both blocks and balls into play, so there is something that could
        // move during the pause.
        host.StepSeconds(3f);
        var game = GameManager.instance!;
        host.Click(BallBlocksScene.CanvasName + "/btnPause");
        var block = game.blocks[0].Transform.Position;
        var ball = BallPlayer.instance!.balls[0].Transform.Position;

        host.StepSeconds(1f);

        Assert.True(game.isPaused);
        Assert.Equal(block, game.blocks[0].Transform.Position);
        Assert.Equal(ball, BallPlayer.instance.balls[0].Transform.Position);
        Assert.Equal("Play", host.TextAt(BallBlocksScene.CanvasName + "/btnPause/Label"));
    }

    /// <summary>
    /// The scene is frozen so that the game's own messages cannot mix with those of the test.
    /// </summary>
    [Fact]
    public void Toasts_show_one_at_a_time_in_order_and_one_that_waited_over_2_s_is_dropped()
    {
        using var host = GameTestHost.Create();
        Shooter.Open(host);
        Shooter.Freeze();
        var toast = AlertToast.instance!;
        var seen = new List<string>();
        string Shown() => toast.text!.Content;

        toast.ShowMessageContent("first", 1f);
        toast.ShowMessage2("second");
        for (int i = 0; i < 60 * 3; i++)
        {
            host.Step();
            // Notes a text only when it differs from the last one noted, so a toast shown for many
            // frames counts once.
            if (toast.isShowing && (seen.Count == 0 || seen[^1] != Shown())) seen.Add(Shown());
        }
        Assert.Equal(["first", "second"], seen);

        // The first message lasts 2.5 seconds, so the second has waited past the 2-second limit
        // when its turn comes and is dropped. In the round above it waited only 1 second and was
        // shown.
        toast.ShowMessageContent("long", 2.5f);
        toast.ShowMessage2("too late");
        host.StepSeconds(4f);
        Assert.Equal("long", Shown());
        Assert.False(toast.isShowing);
        Assert.Empty(toast.queue);
    }

    /// <summary>
    /// The saved value is inverted: 1 means silent and 0 means sound on.
    /// </summary>
    [Fact]
    public void The_sound_switch_is_saved_and_read_back()
    {
        using var host = GameTestHost.Create();
        Shooter.Open(host, ("SOUND", 1));
        Assert.False(SoundManager.instance!.hasSound);

        host.Click(BallBlocksScene.CanvasName + "/btnSound");

        Assert.True(SoundManager.instance.hasSound);
        Assert.Equal(0, Prefs.GetInt("SOUND"));
        Assert.Equal("Sound on", host.TextAt(BallBlocksScene.CanvasName + "/btnSound/Label"));
    }

    /// <summary>
    /// Goes from field units to canvas units, then through the field's transform to the screen. The
    /// scene must be open, as the field view's instance is needed.
    /// </summary>
    private static Vector2 ScreenPointOf(Vector3 world)
    {
        var field = (RectTransform)FieldView.instance!.Transform;
        return RectTransformUtility.WorldToScreenPoint(field, field.TransformPoint(new Vector3(FieldView.ToCanvas(world), 0f)));
    }
}

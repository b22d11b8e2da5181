/*
 * Runs small scene behaviours frame by frame and checks what they leave in transforms, materials
 * and animator parameters. Some tests load the showcase scene through OpenShowcase, others build
 * bare objects so that one component can be watched alone. Randomness goes through RandomSource: a
 * recording source shows which ranges were asked for, a scripted one fixes the draws. Saved values
 * and random sources have to be set before the frame in which a behaviour reads them. Angles are
 * read back as Euler values and pass through Wrap before their sign or size is compared.
 */
using Engine.Animation;
using Engine.Hosting;
using Engine.Rendering;
using MergeGarage.Minigames.Behaviours;

namespace Game.Tests.Minigames;

/// <summary>The stand-alone scene behaviours, in their showcase scene and on objects of their own.</summary>
public class BehaviourTests
{
    /// <summary>
    /// Loading alone is not enough: the extra frame lets the behaviours do their first-frame work
    /// before a test looks at them.
    /// </summary>
    private static void OpenShowcase(HeadlessHost host)
    {
        host.LoadScene(BehavioursScene.SceneName);
        host.Step();
    }

    /// <summary>
    /// The rows sit on and beside multiples of five: level 19 has the range -150 to 150 and a drawn
    /// time, 20 has -290 to 290 and the fixed half second, and 21 drops to -192 to 192 with a drawn
    /// time again.
    /// </summary>
    [Theory]
    [InlineData(1, -150, 150, false)]
    [InlineData(5, -150, 150, true)]
    [InlineData(10, -250, 250, true)]
    [InlineData(19, -150, 150, false)]
    [InlineData(20, -290, 290, true)]
    [InlineData(21, -192, 192, false)]
    [InlineData(25, -200, 200, true)]
    [InlineData(30, -310, 310, true)]
    public void Spin_draws_its_speed_by_the_saved_level_and_every_fifth_level_speeds_up_in_half_a_second(int level, int low, int high, bool quick)
    {
        using var host = GameTestHost.Create();
        var random = new RecordingRandom();
        RandomSource.Use(random);
        // Level and random source are both in place before the scene opens, because the spinners
        // make their draws while it starts.
        Prefs.SetInt(Spin.LevelKey, level);

        OpenShowcase(host);

        var spins = EngineObject.FindObjectsOfType<Spin>();
        Assert.Equal(3, spins.Count);
        // One draw for each of the three spinners. Counting only the expected range leaves room
        // for draws of other ranges in the same scene.
        Assert.Equal(3, random.IntRanges.Count(r => r == (low, high)));
        // The upper bound of an integer draw is exclusive, so level 1 can give -150 to 149.
        Assert.All(spins, s => Assert.InRange(s.speed, low, high - 1));
        if (quick) Assert.All(spins, s => Assert.Equal(0.5f, s.AcceleateTime));
        else Assert.All(spins, s => Assert.InRange(s.AcceleateTime, 0.5f, 3f));
    }

    [Fact]
    public void With_nothing_saved_Spin_reads_level_1()
    {
        using var host = GameTestHost.Create();
        var random = new RecordingRandom();
        RandomSource.Use(random);

        OpenShowcase(host);

        Assert.Equal(3, random.IntRanges.Count(r => r == (-150, 150)));
    }

    [Fact]
    public void The_two_way_profile_speeds_up_and_slows_down_one_way_then_the_other()
    {
        using var host = GameTestHost.Create();
        var spin = new GameObject("Spinner").AddComponent<Spin>();
        spin.rotate_type = 2;
        // The first frame comes before the fields are set, so that the values Spin draws at its
        // start do not overwrite the ones chosen here.
        host.Step();
        spin.speed = 100f;
        spin.AcceleateTime = 0.5f;
        spin._tmpAngle = 0.5f;
        var turns = new List<(int Phase, float Turn)>();

        for (int i = 0; i < 250; i++)
        {
            // Read before the step, so that a turn is booked under the phase in force when the
            // frame began.
            int phase = (int)spin.rotState;
            float before = Yaw(spin);
            host.Step();
            float turn = Wrap(Yaw(spin) - before);
            // Frames without movement are dropped, as they have no direction for the sign checks
            // below.
            if (turn != 0f) turns.Add((phase, turn));
        }

        // Distinct keeps the order of first appearance, so this checks the sequence of the phases
        // and not merely that they occur.
        Assert.Equal([0, 1, 2, 3], turns.Select(t => t.Phase).Distinct().Take(4));
        Assert.All(turns.Where(t => t.Phase < 2), t => Assert.True(t.Turn < 0f));
        Assert.All(turns.Where(t => t.Phase >= 2), t => Assert.True(t.Turn > 0f));
        // Each phase lasts (1 + 0.5) × 0.5 s: 37 or 38 fixed steps; four of them are over within 250 frames.
        Assert.Contains(0, turns.SkipWhile(t => t.Phase != 3).Select(t => t.Phase));
    }

    [Fact]
    public void An_idle_picker_may_fire_in_the_frame_it_is_enabled_and_then_every_10_to_14_s()
    {
        using var host = GameTestHost.Create();
        // First delay 0, period 10 + 0, then the picks 7 and 13.
        RandomSource.Use(new ScriptedRandom(0, 0, 7, 13));
        var figure = new GameObject("Figure");
        var animator = figure.AddComponent<Animator>();
        animator.AddParameter(IdleAnimRandom.Parameter, AnimatorParameterType.Int);
        figure.AddComponent<IdleAnimRandom>();

        host.Step();
        // The draw 7 arrives as 2 and, one period later, 13 arrives as 3: the parameter does not
        // hold the raw draw.
        Assert.Equal(2, animator.GetInteger(IdleAnimRandom.Parameter));

        // The two waits, 9.9 s and then 0.2 s, lie on either side of the 10 s period, so a pick
        // that comes early or late fails.
        host.StepSeconds(9.9f);
        Assert.Equal(2, animator.GetInteger(IdleAnimRandom.Parameter));
        host.StepSeconds(0.2f);
        Assert.Equal(3, animator.GetInteger(IdleAnimRandom.Parameter));
    }

    [Fact]
    public void An_idle_picker_with_no_animations_or_no_animator_sets_nothing()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        // The leading zeros keep the pickers from waiting, so the three frames below are enough
        // for an unwanted pick to show.
        RandomSource.Use(new ScriptedRandom(0, 0, 0, 0, 7, 9));
        var figure = new GameObject("Figure");
        var animator = figure.AddComponent<Animator>();
        // Starts at 4 so that a stray write of 0 would be noticed.
        animator.AddParameter(IdleAnimRandom.Parameter, AnimatorParameterType.Int, 4f);
        figure.AddComponent<IdleAnimRandom>().animation_length = 0;
        new GameObject("Bare").AddComponent<IdleAnimRandom>();

        host.Step(3);

        Assert.Equal(4, animator.GetInteger(IdleAnimRandom.Parameter));
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// The draw is among the smaller of nine and the child count: 12 children give 0 to 8, 3
    /// children give 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(9, 9)]
    [InlineData(12, 9)]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    public void The_character_selector_shows_one_of_its_first_nine_children_or_of_those_there_are(int children, int drawnAmong)
    {
        using var host = GameTestHost.Create();
        var random = new RecordingRandom();
        RandomSource.Use(random);
        var parent = new GameObject("Characters");
        for (int i = 0; i < children; i++)
        {
            var child = new GameObject("Character" + i);
            child.Transform.SetParent(parent.Transform, false);
            // With the children all hidden beforehand, the one found active at the end must have
            // been switched on by the selector.
            child.SetActive(false);
        }
        parent.AddComponent<CharacterSelector>();

        host.Step();

        Assert.Equal([(0, drawnAmong)], random.IntRanges);
        Assert.Equal(1, Enumerable.Range(0, children).Count(i => parent.Transform.GetChild(i).GameObject.ActiveSelf));
    }

    [Fact]
    public void A_character_selector_without_children_and_a_follow_camera_without_target_do_nothing()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        new GameObject("Empty").AddComponent<CharacterSelector>();
        var cam = new GameObject("Follow").AddComponent<NewBehaviourScript>();
        // A place away from the origin, so that a camera sent to a default position would be
        // caught.
        cam.Transform.Position = new Vector3(1f, 2f, 3f);

        host.Step(5);

        Assert.Equal(new Vector3(1f, 2f, 3f), cam.Transform.Position);
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_follow_camera_closes_in_on_the_point_behind_and_above_its_target_and_looks_at_it()
    {
        using var host = GameTestHost.Create();
        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(10f, 0f, 0f);
        var cam = new GameObject("Follow").AddComponent<NewBehaviourScript>();

        host.StepSeconds(3f);

        // Without a target the camera has stayed at the origin for 3 s, so the move checked next
        // comes from the target alone.
        Assert.True(Vector3.Distance(cam.Transform.Position, Vector3.Zero) < 0.01f);
        cam.target = target.Transform;
        host.StepSeconds(3f);

        // The resting point is the target plus (0, 3, -3), here (10, 3, -3). The approach is
        // gradual, hence the 3 s and the tolerance.
        Assert.True(Vector3.Distance(cam.Transform.Position, new Vector3(10f, 3f, -3f)) < 0.01f);
        var toTarget = Vector3.Normalize(target.Transform.Position - cam.Transform.Position);
        // A dot product above 0.999 allows about 2.5 degrees between the view direction and the
        // line to the target.
        Assert.True(Vector3.Dot(cam.Transform.Forward, toTarget) > 0.999f);
    }

    [Fact]
    public void Dragging_the_gem_turns_it_about_the_vertical_axis_by_the_sum_of_both_offsets()
    {
        using var host = GameTestHost.Create();
        OpenShowcase(host);
        host.Step();
        var gem = GameObject.Find("Gem")!.Transform;
        var rotate = gem.GameObject.GetComponent<Rotate>()!;
        // The press must hit the gem itself, so its world position is projected to the screen
        // first.
        var at = Camera.Main!.WorldToScreenPoint(gem.Position);

        host.PressAt(new Vector2(at.X, at.Y));
        host.DragBy(new Vector2(30f, 20f));
        host.Release();

        Assert.False(rotate._isRotating);
        // The offsets 30 and 20 add up to 50, and the turn is minus 50 times the sensitivity; Wrap
        // turns a reading such as 350 back into -10.
        Assert.Equal(-(30f + 20f) * rotate._sensitivity, Wrap(gem.LocalEulerAngles.Y), 2);
        Assert.Equal(0f, Wrap(gem.LocalEulerAngles.X), 2);
    }

    [Fact]
    public void The_texture_scrollers_move_with_game_time_and_the_fan_turns_about_its_forward_axis()
    {
        using var host = GameTestHost.Create();
        OpenShowcase(host);
        host.StepSeconds(2f);
        // Read after the last step, because the offsets below are time multiplied by speed and
        // must use the same moment.
        float t = Time.TimeSinceStart;

        var water = GameObject.Find("Waterfall")!;
        var wall = GameObject.Find("Backdrop")!;
        Assert.Equal(new Vector2(0f, t * water.GetComponent<Waterfall>()!.speed), water.GetComponent<MeshRenderer>()!.Material!.MainTextureOffset);
        var scroll = wall.GetComponent<background>()!;
        Assert.Equal(new Vector2(t * scroll.ScrollX, t * scroll.ScrollY), wall.GetComponent<MeshRenderer>()!.Material!.MainTextureOffset);

        var fan = GameObject.Find("Fan")!.Transform;
        // A turn about the forward axis leaves that axis where it was. An unturned fan would pass
        // this as well, so the next check asks for an angle.
        Assert.Equal(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, fan.Rotation), new ApproxVector(1e-4f));
        Assert.NotEqual(0f, Wrap(fan.LocalEulerAngles.Z));
    }

    private static float Yaw(Spin spin) => spin.Transform.LocalEulerAngles.Y;

    /// <summary>
    /// Maps an angle to the range from -180 up to but not including 180, so a yaw going from 1 to
    /// 359 counts as -2 and not 358. The inner 360 is added because the remainder of a negative
    /// number is negative in C#: -358 becomes -178, then 182, then 2.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees + 180f) % 360f + 360f) % 360f - 180f;

    private sealed class ApproxVector(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which only a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}

/*
 * Checks the animator by running real frames on a headless host with a chosen frame length and
 * then comparing poses, states and raised events. Each test creates its host first, builds an
 * object through Figure, and then moves time on only with host.Step. Expected values are therefore
 * frame count times frame length, put through the clip's curve. An EventLog on the animated object
 * notes each event with its frame number, so both the number of events and their timing can be
 * asserted.
 */
using Engine.Animation;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Sits on the same object as the animator, which is how clip events reach it through
    /// IAnimationEventHandler.
    /// </summary>
    private sealed class EventLog : Behaviour, IAnimationEventHandler
    {
        public readonly List<(string Name, int Frame)> Events = new();

        public void OnAnimationEvent(string name) => Events.Add((name, Time.FrameCount));
    }

    /// <summary>
    /// Idle is added first, and the tests rely on that: the first state plays without a call to
    /// Play. The states in more are entered only by Play, CrossFade or a transition.
    /// </summary>
    private static (Animator Animator, EventLog Log) Figure(AnimationClip idle, params (string Name, AnimationClip Clip)[] more)
    {
        var go = new GameObject("Figure");
        var log = go.AddComponent<EventLog>();
        var animator = go.AddComponent<Animator>();
        animator.AddState("Idle", idle);
        foreach (var (name, clip) in more) animator.AddState(name, clip);
        return (animator, log);
    }

    /// <summary>
    /// Y rises in a straight line from 0 to 2 over the length, so half the length gives 1. The
    /// empty path means the animator's own object, and the event lies exactly on the clip's last
    /// moment.
    /// </summary>
    private static AnimationClip Jump(float length = 1f) =>
        new AnimationClip("Jump").SetCurve("", AnimatedProperty.PositionY, AnimationCurve.Linear(0, 0, length, 2)).AddEvent(length, "OnAnimationEnd");

    /// <summary>
    /// The frame column is the clip length divided by the scaled frame: 1 s at scale 0.5 moves
    /// 1/120 s a frame, so 120 frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.5f, 120)]
    [InlineData(2f, 30)]
    public void The_end_event_fires_once_when_the_clip_length_is_reached_in_scaled_time(float timeScale, int frame)
    {
        using var host = new HeadlessHost(frameDelta: 1f / 60f);
        var (animator, log) = Figure(Jump());
        Time.TimeScale = timeScale;
        host.Step(); // starts the behaviours; the first advance runs this frame
        int first = Time.FrameCount;

        // Runs well past the end so that a second event would show up in the log.
        host.Step(frame * 2);

        // The starting frame already advances the clip, hence the minus one: at scale 1 the 60th
        // advance falls in frame first + 59.
        Assert.Equal([("OnAnimationEnd", first + frame - 1)], log.Events);
        Assert.Equal(2f, animator.Transform.LocalPosition.Y, 3);
    }

    /// <summary>
    /// Play is called from inside the event that ends the same state, so the restart must survive
    /// the rest of that advance, whether the clip loops or not. Three ends of a 1 s clip are
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_state_played_again_from_its_own_end_event_runs_and_ends_again(bool loop)
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var clip = Jump();
        clip.Loop = loop;
        var (animator, log) = Figure(clip);
        animator.EventRaised += _ => animator.Play("Idle");
        host.Step(31); // 3 s of advancing

        Assert.Equal(3, log.Events.Count);
        // A restart sets the time back; without it the state time would have run on towards 3.
        Assert.InRange(animator.CurrentStateTime, 0f, 1f);
    }

    [Fact]
    public void A_looping_clip_raises_its_events_every_cycle()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var clip = new AnimationClip("Spin") { Loop = true, Length = 0.5f }.AddEvent(0.25f, "Half");
        var (_, log) = Figure(clip);

        host.Step(21); // 2 s of advancing

        // The 0.5 s cycle passes its event at 0.25, 0.75, 1.25 and 1.75 s.
        Assert.Equal(4, log.Events.Count);
    }

    [Fact]
    public void Curves_drive_position_rotation_scale_and_renderer_colour_of_children_by_path()
    {
        using var host = new HeadlessHost(frameDelta: 0.25f);
        // Paths are relative to the animator's object, so the wheel is reached through its parent
        // as Body/Wheel.
        var clip = new AnimationClip("Pose")
            .SetCurve("Body/Wheel", AnimatedProperty.RotationX, AnimationCurve.Linear(0, 0, 1, 90))
            .SetCurve("Body", AnimatedProperty.ScaleZ, AnimationCurve.Linear(0, 1, 1, 3))
            .SetCurve("Body", AnimatedProperty.ColorR, AnimationCurve.Linear(0, 0, 1, 1));
        var (animator, _) = Figure(new AnimationClip("Idle"), ("Pose", clip));
        var body = new GameObject("Body");
        body.Transform.SetParent(animator.Transform);
        var shared = new Material(Color.Black);
        body.AddComponent<MeshRenderer>().SharedMaterial = shared;
        var wheel = new GameObject("Wheel");
        wheel.Transform.SetParent(body.Transform);
        host.Step();

        animator.Play("Pose");
        host.Step(2); // 0.5 s into the clip

        // Halfway through the 1 s curves: 0 to 90 gives 45, 1 to 3 gives 2, and 0 to 1 gives 0.5.
        Assert.Equal(45f, wheel.Transform.LocalEulerAngles.X, 2);
        Assert.Equal(2f, body.Transform.LocalScale.Z, 3);
        Assert.Equal(0.5f, body.GetComponent<MeshRenderer>()!.SharedMaterial!.Color.R, 3);
        Assert.Equal(Color.Black, shared.Color); // the renderer got its own copy
    }

    [Fact]
    public void Cross_fade_blends_from_the_old_pose_into_the_new_state()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        // Both curves hold a single key, so X changes through the blend alone, and the long clips
        // can not end during the fade.
        var low = new AnimationClip("Low") { Length = 10 }.SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0, 0)));
        var high = new AnimationClip("High") { Length = 10 }.SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0, 10)));
        var (animator, _) = Figure(low, ("High", high));
        host.Step(2);

        animator.CrossFade("High", 0.4f);
        host.Step(2);
        Assert.True(animator.IsInTransition);
        // 0.2 s of a 0.4 s fade gives equal weights: 0 and 10 blend to 5.
        Assert.Equal(5f, animator.Transform.LocalPosition.X, 3);

        // Brings the fade to 0.5 s, past its 0.4 s, so only the new pose is left.
        host.Step(3);
        Assert.False(animator.IsInTransition);
        Assert.Equal(10f, animator.Transform.LocalPosition.X, 3);
        Assert.Equal("High", animator.CurrentStateName);
    }

    [Fact]
    public void Parameters_drive_transitions_and_a_trigger_is_used_up()
    {
        using var host = new HeadlessHost();
        var (animator, _) = Figure(new AnimationClip("Idle") { Loop = true, Length = 1 }, ("Run", new AnimationClip("Run") { Loop = true, Length = 1 }), ("Die", new AnimationClip("Die") { Length = 1 }));
        animator.AddParameter("Speed", AnimatorParameterType.Float);
        animator.AddParameter("Die", AnimatorParameterType.Trigger);
        animator.AddTransition("Idle", "Run").When("Speed", AnimatorConditionMode.Greater, 0.5f);
        // A null source state lets the transition start from whichever state is current; here it
        // leaves Run.
        animator.AddTransition(null, "Die").When("Die", AnimatorConditionMode.If);
        host.Step();
        Assert.Equal("Idle", animator.CurrentStateName);

        animator.SetFloat("Speed", 1f);
        host.Step();
        Assert.Equal("Run", animator.CurrentStateName);

        animator.SetTrigger("Die");
        host.Step();
        Assert.Equal("Die", animator.CurrentStateName);
        // GetBool reads the trigger back; it is false because taking the transition used it up.
        Assert.False(animator.GetBool("Die"));
    }

    [Fact]
    public void Unknown_states_and_parameters_are_reported_not_thrown()
    {
        using var host = new HeadlessHost();
        using var capture = Log.Capture();
        var (animator, _) = Figure(new AnimationClip("Idle"));

        animator.Play("Fly");
        animator.SetTrigger("Jump");
        animator.SetTrigger("Jump");

        // No frame has run yet, so the name may still be null; both null and Idle are accepted.
        Assert.Equal("Idle", animator.CurrentStateName ?? "Idle");
        // Three calls with unknown names give two warnings, as the repeated Jump is not reported
        // again.
        Assert.Equal(2, capture.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_copied_animator_keeps_its_own_parameters_and_drives_its_own_objects()
    {
        using var host = new HeadlessHost(frameDelta: 0.25f);
        var (animator, _) = Figure(Jump());
        animator.AddParameter("Level", AnimatorParameterType.Int);
        // Copied before the first step, so both animators start together and reach 0.5 s, where Y
        // is 1.
        var copy = EngineObject.Instantiate(animator.GameObject).GetComponent<Animator>()!;
        copy.Transform.LocalPosition = new Vector3(5, 0, 0);

        copy.SetInteger("Level", 3);
        host.Step(2);

        Assert.Equal(0, animator.GetInteger("Level"));
        Assert.Equal(3, copy.GetInteger("Level"));
        Assert.Equal(1f, copy.Transform.LocalPosition.Y, 3);
        // The clip has no X curve, so the copy's own X of 5 must stay untouched.
        Assert.Equal(5f, copy.Transform.LocalPosition.X, 3);
        Assert.Equal(1f, animator.Transform.LocalPosition.Y, 3);
        Assert.Equal(0f, animator.Transform.LocalPosition.X, 3);
    }
}

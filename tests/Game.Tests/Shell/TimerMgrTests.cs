/*
 * Checks TimerMgr, which runs callbacks by game time under string keys. An added timer is pending
 * until the next frame, and a destroyed or finished one still counts as running until the frame
 * after. The manager makes two passes per frame, Update and LateUpdate, and a zero-duration timer
 * moves itself and those behind it to the second. Each test creates the host first, then the
 * manager, then steps frames and compares what fired and when.
 */
using MergeGarage.Shell;

namespace Game.Tests.Shell;

public class TimerMgrTests
{
    /// <summary>Made after the manager, so its Update runs between the manager's two passes.</summary>
    private sealed class PassProbe : Behaviour
    {
        /// <summary>
        /// Tells a handler which pass it runs in. In the manager's Update it still reads late, left
        /// from the start or the previous frame; in its LateUpdate this component's Update has
        /// already set update-done.
        /// </summary>
        public string Phase = "late";
        protected override void Update() => Phase = "update-done";
        protected override void LateUpdate() => Phase = "late";
    }

    /// <summary>
    /// A quarter is exact in binary floating point, so summed frame times can be compared without
    /// tolerance.
    /// </summary>
    private const float Frame = 0.25f;

    private static TimerMgr NewManager() => new GameObject("LoadingRoot").AddComponent<TimerMgr>();

    /// <summary>
    /// The columns are mode, duration, number of firings, seconds to run and the expected firing
    /// times. A count of 0 on a repeating row means no limit and selects the overload without a
    /// count.
    /// </summary>
    public static TheoryData<TIMER_MODE, float, int, float, float[]> Firings => new()
    {
        { TIMER_MODE.NORMAL, 1f, 0, 3f, [1f] },
        { TIMER_MODE.REPEAT, 1f, 0, 3f, [1f, 2f, 3f] },
        { TIMER_MODE.REPEAT, 0.5f, 3, 3f, [0.5f, 1f, 1.5f] },
        { TIMER_MODE.NORMAL, 0f, 0, 1f, [0.25f] },
        { TIMER_MODE.REPEAT, 0f, 0, 1f, [0.25f, 0.5f, 0.75f, 1f] },
        // a period shorter than a frame fires once per pass at most, and counts from the frame it fired in
        { TIMER_MODE.REPEAT, 0.1f, 0, 0.75f, [0.25f, 0.5f, 0.75f] },
    };

    [Theory]
    [MemberData(nameof(Firings))]
    public void Timers_fire_in_the_first_frame_at_or_past_their_due_time(TIMER_MODE mode, float duration, int times, float run, float[] expected)
    {
        using var host = GameTestHost.Create(Frame);
        var mgr = NewManager();
        var fired = new List<float>();
        // Picks one of three ways to add: one-shot, repeating with a count, or repeating without
        // end.
        bool added = mode == TIMER_MODE.NORMAL
            ? mgr.AddTimer("t", duration, () => fired.Add(Time.TimeSinceStart))
            : times > 0
                ? mgr.AddTimerRepeat("t", duration, _ => fired.Add(Time.TimeSinceStart), times, null)
                : mgr.AddTimerRepeat("t", duration, () => fired.Add(Time.TimeSinceStart));
        Assert.True(added);
        host.StepSeconds(run);
        Assert.Equal(expected, fired);
        // A timer that has finished is taken out only in the following frame, hence the extra step
        // before the check.
        if (mode == TIMER_MODE.NORMAL || times > 0)
        {
            host.Step();
            Assert.False(mgr.IsRunning("t"));
        }
    }

    /// <summary>
    /// NaN needs its own case because every ordered comparison with it is false, so a plain test
    /// for a negative duration would let it in.
    /// </summary>
    [Theory]
    [InlineData("", 1f)]
    [InlineData(null, 1f)]
    [InlineData("t", -0.1f)]
    [InlineData("t", float.NaN)]
    public void Invalid_adds_return_false_and_add_nothing(string? key, float duration)
    {
        using var host = GameTestHost.Create(Frame);
        var mgr = NewManager();
        Assert.False(mgr.AddTimer(key!, duration, () => { }));
        Assert.False(mgr.AddTimerRepeat(key!, duration, () => { }));
        host.Step();
        Assert.False(mgr.IsRunning("t"));
    }

    [Fact]
    public void A_one_shot_stays_running_for_the_rest_of_its_firing_frame()
    {
        using var host = GameTestHost.Create(Frame);
        var mgr = NewManager();
        // Moves the clock to 10.0 so that the due time, 12.0, differs from the duration.
        host.StepSeconds(10f);
        int fired = 0;
        mgr.AddTimer("t", 2f, () => fired++);
        Assert.False(mgr.IsRunning("t")); // pending until the next frame
        host.Step();
        Assert.True(mgr.IsRunning("t"));
        // Runs 1.5 s: the clock goes from 10.25 to 11.75, one frame before the timer is due.
        host.StepSeconds(2f - Frame - Frame);
        Assert.Equal(0, fired);
        host.Step(); // game time 12.0
        Assert.Equal(1, fired);
        Assert.True(mgr.IsRunning("t"));
        host.Step();
        Assert.False(mgr.IsRunning("t"));
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Two_adds_of_one_key_in_a_frame_leave_one_timer_with_the_second_add()
    {
        using var host = GameTestHost.Create(Frame);
        var mgr = NewManager();
        var fired = new List<string>();
        mgr.AddTimerRepeat("t", 0.5f, () => fired.Add("first"));
        mgr.AddTimer("t", 1f, () => fired.Add("second"));
        host.StepSeconds(3f);
        // The first add would have fired at 0.5; it is gone because the second replaced it while
        // it was still pending.
        Assert.Equal(["second"], fired);
    }

    [Fact]
    public void A_destroy_in_the_frame_of_the_add_does_not_see_the_pending_timer()
    {
        using var host = GameTestHost.Create(Frame);
        var mgr = NewManager();
        mgr.AddTimerRepeat("t", 1f, () => { });
        // A pending timer cannot be found by Destroy, so the call returns false and the timer
        // starts all the same.
        Assert.False(mgr.Destroy("t"));
        host.Step();
        Assert.True(mgr.IsRunning("t"));
        Assert.True(mgr.Destroy("t"));
        // Destroy has accepted the request, but the removal shows only after the next frame.
        Assert.True(mgr.IsRunning("t"));
        host.Step();
        Assert.False(mgr.IsRunning("t"));
    }

    /// <summary>
    /// Replacement by key applies to pending timers only; one that already runs stays beside the
    /// newcomer.
    /// </summary>
    [Fact]
    public void A_running_timer_and_a_new_one_of_the_same_name_both_run_and_destroy_takes_the_older_first()
    {
        using var host = GameTestHost.Create(Frame);
        var mgr = NewManager();
        var fired = new List<string>();
        mgr.AddTimerRepeat(TimerKeys.DelayHide, 1f, () => fired.Add("old"));
        host.Step();
        mgr.AddTimerRepeat(TimerKeys.DelayHide, 1f, () => fired.Add("new"));
        host.Step();
        mgr.Destroy(TimerKeys.DelayHide);
        // The clock runs from 0.5 to 2.5. The remaining timer was added at 0.25 and so fires at
        // 1.25 and 2.25.
        host.StepSeconds(2f);
        Assert.Equal(["new", "new"], fired);
    }

    /// <summary>
    /// The later timer is due at 0.75 and the older at 2.0. Removing by name on the first firing
    /// would take out the older one and lose its callback.
    /// </summary>
    [Fact]
    public void A_one_shot_that_fires_takes_out_itself_not_an_older_timer_of_its_name()
    {
        using var host = GameTestHost.Create(Frame);
        var mgr = NewManager();
        var fired = new List<string>();
        mgr.AddTimer(TimerKeys.DelayHide, 2f, () => fired.Add("hint"));
        host.Step();
        mgr.AddTimer(TimerKeys.DelayHide, 0.5f, () => fired.Add("coins"));
        host.StepSeconds(3f);
        Assert.Equal(["coins", "hint"], fired);
        Assert.False(mgr.IsRunning(TimerKeys.DelayHide));
    }

    /// <summary>
    /// At 60 frames a second, 0.05 s is three frames and 0.1 s is six. Neither 1/60 nor these
    /// periods are exact as floats, so a due time may land a hair past its frame.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 3)]
    [InlineData(0.1f, 6)]
    public void A_period_that_ends_on_a_frame_fires_on_that_frame_and_does_not_slip(float period, int framesPerPeriod)
    {
        using var host = GameTestHost.Create(1f / 60f);
        var mgr = NewManager();
        host.StepSeconds(3f);
        int fired = 0;
        mgr.AddTimerRepeat("t", period, () => fired++);
        // For the short period this is 61 frames. If rounding pushed each firing one frame later,
        // a period would take four frames and only 15 firings would fit.
        host.Step(1 + 20 * framesPerPeriod);
        Assert.Equal(20, fired);
    }

    [Fact]
    public void A_paused_repeating_timer_fires_a_period_after_its_last_firing_plus_the_pause()
    {
        using var host = GameTestHost.Create(Frame);
        var mgr = NewManager();
        var fired = new List<float>();
        mgr.AddTimerRepeat("t", 1f, () => fired.Add(Time.TimeSinceStart));
        host.StepSeconds(1.5f);           // fired at 1.0
        mgr.BreakTimer("t");
        host.StepSeconds(5f);             // paused 1.5 → 6.5
        Assert.Equal([1f], fired);
        mgr.ResumeTimer("t");
        // The timer fired at 1.0 and was due at 2.0; paused at 1.5 it had 0.5 s left, and resumed
        // at 6.5 it fires at 7.0.
        Assert.Equal(0.5f, mgr.GetTimerLeft("t"), 3);
        host.StepSeconds(1f);
        Assert.Equal([1f, 7f], fired);
    }

    [Fact]
    public void Zero_duration_timers_and_those_behind_them_run_in_the_late_pass_only()
    {
        using var host = GameTestHost.Create(Frame);
        var mgr = NewManager();
        // Must be created after the manager, or its Update would run first and the phases would no
        // longer tell the passes apart.
        var probe = new GameObject("probe").AddComponent<PassProbe>();
        var seen = new List<string>();
        mgr.AddTimer("before", 0.25f, () => seen.Add("before@" + probe.Phase));
        mgr.AddTimer("zero", 0f, () => seen.Add("zero@" + probe.Phase));
        mgr.AddTimer("behind", 0.25f, () => seen.Add("behind@" + probe.Phase));
        host.Step();
        // All three are due in this first frame. The first pass runs the one ahead of the zero
        // timer and leaves the rest, in order, to the late pass.
        Assert.Equal(["before@late", "zero@update-done", "behind@update-done"], seen);
        host.Step(2);
        Assert.Equal(3, seen.Count); // one-shots that fired in either pass do not fire again
    }

    [Fact]
    public void A_one_shot_whose_handler_throws_fires_once_and_the_other_timers_go_on()
    {
        using var host = GameTestHost.Create(Frame);
        using var log = Log.Capture();
        var mgr = NewManager();
        int bad = 0, good = 0;
        // The handler counts before it throws, so a timer left in place by the exception would
        // show up as a higher count.
        mgr.AddTimer("bad", 0.5f, () => { bad++; throw new InvalidOperationException("boom"); });
        mgr.AddTimerRepeat("good", 0.5f, () => good++);
        host.StepSeconds(2f);
        Assert.Equal(1, bad);
        // The repeating timer fires at 0.5, 1.0, 1.5 and 2.0, unaffected by the failure beside it.
        Assert.Equal(4, good);
        Assert.False(mgr.IsRunning("bad"));
        Assert.True(log.Contains("Timer 'bad' handler failed", LogLevel.Error));
    }

    [Fact]
    public void Handlers_may_add_and_destroy_timers_while_timers_run()
    {
        using var host = GameTestHost.Create(Frame);
        var mgr = NewManager();
        int ticks = 0;
        var chained = new List<float>();
        mgr.AddTimerRepeat(TimerKeys.speedUp, 0.5f, () =>
        {
            if (++ticks == 2)
            {
                // Runs inside the timer's own callback, at 1.0. The repeat must not fire again,
                // and the timer added here counts from that moment and fires at 1.5.
                mgr.Destroy(TimerKeys.speedUp);
                mgr.AddTimer("after", 0.5f, () => chained.Add(Time.TimeSinceStart));
            }
        });
        host.StepSeconds(3f);
        Assert.Equal(2, ticks);
        Assert.Equal([1.5f], chained);
    }

    [Fact]
    public void Prefix_operations_reach_every_running_timer_of_the_prefix()
    {
        using var host = GameTestHost.Create(Frame);
        var mgr = NewManager();
        int a = 0, b = 0, other = 0;
        mgr.AddTimerRepeat("Exchange.a", 0.5f, () => a++);
        mgr.AddTimerRepeat("Exchange.b", 0.5f, () => b++);
        mgr.AddTimerRepeat("speed", 0.5f, () => other++);
        host.Step();
        // Paused at 0.25, before the first firing; only the speed timer goes on, firing at 0.5 and
        // 1.0.
        mgr.BreakTimerWithPrefix("Exchange");
        host.StepSeconds(1f);
        Assert.Equal((0, 0, 2), (a, b, other));
        mgr.ResumeTimerWithPrefix("Exchange");
        mgr.ClearTimerWithPrefix("Exchange.b");
        host.StepSeconds(1f);
        // Resumed at 1.25 after a pause of 1 s, the first timer fires at 1.5 and 2.0. The second
        // was cleared by its full name used as a prefix and never fires.
        Assert.Equal((2, 0), (a, b));
        Assert.False(mgr.IsRunning("Exchange.b"));
    }

    [Fact]
    public void A_second_manager_destroys_itself_and_Instance_finds_the_first()
    {
        using var host = GameTestHost.Create(Frame);
        var first = NewManager();
        var second = new GameObject("other").AddComponent<TimerMgr>();
        // The extra manager is gone only after a frame, so the checks follow the step.
        host.Step();
        Assert.Same(first, TimerMgr.Instance);
        Assert.True(second == null);
    }
}

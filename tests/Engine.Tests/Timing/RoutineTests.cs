/*
 * Tests coroutines and delayed calls, frame by frame, on a headless host whose frame length the
 * tests control. Routines start on the shared Runner or on a second object when the host itself is
 * to be switched off or destroyed. Mark writes to a list before and after its wait, so the list
 * shows how far a routine has come after a number of steps. Other tests cover waits under a
 * changed time scale, nesting, errors, routines that stop themselves, repeated calls, and the cap
 * on long frames.
 */
using System.Collections;
using Engine.Hosting;

namespace Engine.Tests.Timing;

public class RoutineTests : IDisposable
{
    /// <summary>
    /// A quarter of a second is exact in binary, so sums of frames hit waits such as 0.5 without
    /// rounding. The host must stay above the runner, because fields are initialised in order and
    /// the runner's object needs a running host.
    /// </summary>
    private readonly HeadlessHost host = new(frameDelta: 0.25f);
    private readonly Runner runner = new GameObject("Runner").AddComponent<Runner>();

    public void Dispose() => host.Dispose();

    public sealed class Runner : Behaviour;

    /// <summary>
    /// "start" is added while StartCoroutine is still running, and the label only when the wait is
    /// over. A list with "start" alone thus means a routine that is waiting or was ended.
    /// </summary>
    private static IEnumerator Mark(List<string> seen, object? wait, string label)
    {
        seen.Add("start");
        yield return wait;
        seen.Add(label);
    }

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_and_a_null_wait_resumes_next_frame()
    {
        var seen = new List<string>();
        runner.StartCoroutine(Mark(seen, null, "after"));
        Assert.Equal(new[] { "start" }, seen);
        host.Step();
        Assert.Equal(new[] { "start", "after" }, seen);
    }

    [Fact]
    public void At_time_scale_zero_game_time_waits_stop_and_real_time_waits_go_on()
    {
        var scaled = new List<string>();
        var real = new List<string>();
        runner.StartCoroutine(Mark(scaled, new WaitForSeconds(0.5f), "scaled"));
        runner.StartCoroutine(Mark(real, new WaitForSecondsRealtime(0.5f), "real"));
        Time.TimeScale = 0f;
        // Four frames are one real second, twice the real-time wait, while the game clock does not
        // move.
        host.Step(4);
        Assert.Contains("real", real);
        Assert.DoesNotContain("scaled", scaled);

        Time.TimeScale = 1f;
        // The scaled wait still has its full 0.5 to go, which takes two frames of 0.25. The
        // stopped second did not count towards it.
        host.Step(2);
        Assert.Contains("scaled", scaled);
    }

    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(0.75f, 3)]
    [InlineData(0.25f, 1)]
    public void A_game_time_wait_resumes_on_the_first_frame_that_reaches_it(float seconds, int frames)
    {
        var seen = new List<string>();
        runner.StartCoroutine(Mark(seen, new WaitForSeconds(seconds), "done"));
        // For the 0.25 case this is Step(0), which runs no frame, so the check below sees the
        // state right after the start.
        host.Step(frames - 1);
        Assert.DoesNotContain("done", seen);
        host.Step();
        Assert.Contains("done", seen);
    }

    [Theory]
    [InlineData(true, 4, 2, 1f, 0)]       // exact binary fractions
    [InlineData(true, 60, 30, 1f, 0)]
    [InlineData(true, 60, 60, 0f, 0)]
    [InlineData(true, 60, 90, 2f, 0)]
    [InlineData(true, 60, 5, 1f, 100)]
    [InlineData(true, 60, 30, 0f, 10000)] // late in a long session
    [InlineData(true, 10, 3, 2f, 0)]
    [InlineData(true, 144, 120, 0f, 7)]
    [InlineData(false, 60, 60, 1f, 0)]
    [InlineData(false, 60, 45, 2f, 100)]
    [InlineData(false, 10, 3, 1f, 0)]
    public void A_wait_of_whole_frames_resumes_on_its_last_frame_not_one_before_or_after(bool realTime, int fps, int frames, float timeScale, int framesBefore)
    {
        // A frame of 1/60 or 1/10 has no exact binary form, so adding it up can end slightly below
        // or above the wait. The routine must still resume on the exact frame.
        host.FrameDelta = 1f / fps;
        // Frames run beforehand move the clock away from zero, where rounding weighs more: 10000
        // frames at 60 a second are about 167 seconds.
        host.Step(framesBefore);
        Time.TimeScale = timeScale;
        // A game-time wait is scaled so that it also lasts the given number of frames: 45 frames
        // at 60 a second and time scale 2 are 1.5 game seconds. Real-time waits leave the scale
        // out, so they can be tested at 0 as well.
        object wait = realTime
            ? new WaitForSecondsRealtime(frames * host.FrameDelta)
            : new WaitForSeconds(frames * host.FrameDelta * timeScale);
        var seen = new List<string>();
        runner.StartCoroutine(Mark(seen, wait, "done"));
        host.Step(frames - 1);
        Assert.DoesNotContain("done", seen);
        host.Step();
        Assert.Contains("done", seen);
    }

    [Fact]
    public void End_of_frame_waits_resume_in_the_same_frame_after_LateUpdate()
    {
        var seen = new List<string>();
        var probe = new GameObject("Probe").AddComponent<LateProbe>();
        probe.Seen = seen;
        host.Step();
        // The routine starts between frames 1 and 2, so its wait ends in frame 2, and "eof@2" must
        // come after that frame's "late@2".
        probe.StartCoroutine(EndOfFrame(seen));
        host.Step();
        Assert.Equal(new[] { "late@1", "late@2", "eof@2" }, seen);
    }

    private static IEnumerator EndOfFrame(List<string> seen)
    {
        yield return WaitForEndOfFrame.Instance;
        seen.Add($"eof@{Time.FrameCount}");
    }

    public sealed class LateProbe : Behaviour
    {
        public List<string> Seen = new();
        protected override void LateUpdate() => Seen.Add($"late@{Time.FrameCount}");
    }

    [Fact]
    public void A_routine_hosted_on_another_object_dies_when_that_object_is_deactivated()
    {
        var other = new GameObject("Other").AddComponent<Runner>();
        var seen = new List<string>();
        other.StartCoroutine(Mark(seen, new WaitForSeconds(0.5f), "done"));
        other.GameObject.SetActive(false);
        // Switching the object on again must not bring the routine back. Four frames then give it
        // twice the time it would have needed.
        other.GameObject.SetActive(true);
        host.Step(4);
        Assert.DoesNotContain("done", seen);
    }

    [Fact]
    public void A_routine_dies_with_its_destroyed_host_and_a_stopped_one_never_resumes()
    {
        var seen = new List<string>();
        var other = new GameObject("Other").AddComponent<Runner>();
        other.StartCoroutine(Mark(seen, new WaitForSeconds(0.5f), "destroyed-host"));
        var stopped = runner.StartCoroutine(Mark(seen, null, "stopped"));
        EngineObject.Destroy(other.GameObject);
        runner.StopCoroutine(stopped);
        host.Step(3);
        // Both routines got as far as their first yield before they were ended, which accounts for
        // the two "start" entries.
        Assert.Equal(new[] { "start", "start" }, seen);
    }

    [Fact]
    public void Nested_routines_run_inside_their_caller_and_a_throwing_routine_is_logged()
    {
        using var log = Log.Capture();
        var seen = new List<string>();
        IEnumerator Outer()
        {
            // Yielding another enumerator runs it to its end before the outer routine goes on, so
            // "outer" can only follow "inner".
            yield return Mark(seen, null, "inner");
            seen.Add("outer");
            throw new InvalidOperationException("routine broke");
        }
        runner.StartCoroutine(Outer());
        // The exception must not come out of Step. It ends the routine and is found in the log
        // instead.
        host.Step(2);
        Assert.Equal(new[] { "start", "inner", "outer" }, seen);
        Assert.True(log.Contains("routine broke", LogLevel.Error));
    }

    public enum SelfStop { StopAll, Deactivate, DestroyHost }

    [Theory]
    [InlineData(SelfStop.StopAll, false)]
    [InlineData(SelfStop.Deactivate, false)]
    [InlineData(SelfStop.DestroyHost, false)]
    [InlineData(SelfStop.StopAll, true)]
    [InlineData(SelfStop.Deactivate, true)]
    public void A_routine_that_stops_itself_and_ends_leaves_the_frame_running(SelfStop how, bool atOnce)
    {
        using var log = Log.Capture();
        var other = new GameObject("Other").AddComponent<Runner>();
        var seen = new List<string>();
        // With atOnce the stop happens inside StartCoroutine, before the caller has the returned
        // handle. Otherwise it happens in the next frame, while the engine is going through its
        // routines.
        IEnumerator Closing()
        {
            if (!atOnce) yield return null;
            switch (how)
            {
                case SelfStop.StopAll: other.StopAllCoroutines(); break;
                case SelfStop.Deactivate: other.GameObject.SetActive(false); break;
                case SelfStop.DestroyHost: EngineObject.DestroyImmediate(other.GameObject); break;
            }
            // Stopping does not cut off the code that is running right now, so this line is still
            // reached and the routine then ends by itself.
            seen.Add("stopped");
        }
        var co = other.StartCoroutine(Closing());
        host.Step(2);
        Assert.Equal(new[] { "stopped" }, seen);
        Assert.False(co.IsRunning);
        // The routine is both stopped and finished, and must be taken out of the count once and
        // leave nothing behind.
        Assert.Equal(0, Routines.Count);
        Assert.False(log.Contains("failed", LogLevel.Error));
    }

    [Fact]
    public void Invoke_fires_once_after_its_delay_and_repeating_calls_keep_their_period_until_cancelled()
    {
        int once = 0, repeated = 0;
        void Once() => once++;
        void Repeat() => repeated++;
        runner.Invoke(Once, 0.5f);
        // The first call comes after 0.25 and the next ones every 0.5 from there, at 0.75 and
        // 1.25. The period does not count from the start.
        runner.InvokeRepeating(Repeat, 0.25f, 0.5f);
        host.Step(1);               // t = 0.25
        Assert.Equal((0, 1), (once, repeated));
        host.Step(1);               // t = 0.5
        Assert.Equal((1, 1), (once, repeated));
        host.Step(3);               // t = 1.25: calls at 0.75 and 1.25
        Assert.Equal((1, 3), (once, repeated));
        Assert.True(runner.IsInvoking(Repeat));

        runner.CancelInvoke(Repeat);
        host.Step(4);
        Assert.Equal((1, 3), (once, repeated));
        Assert.False(runner.IsInvoking());
    }

    /// <summary>
    /// The first row expects 4 calls in 4 frames, so a delay of 0 waits for the next frame and does
    /// not call at once, which would make 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false, 4)]    // a period of 0 calls once a frame, never more
    [InlineData(0f, 0.5f, true, 1)]   // cancelled inside its own call
    [InlineData(0.25f, 0.25f, true, 1)]
    public void Repeating_calls_with_no_period_or_cancelled_from_inside(float first, float period, bool cancelInside, int calls)
    {
        int count = 0;
        void Tick()
        {
            count++;
            // Each use of Tick as an argument may make a new delegate, but delegates are equal
            // when method and target are, so the running call is found. It must not be scheduled
            // again when it returns.
            if (cancelInside) runner.CancelInvoke(Tick);
        }
        runner.InvokeRepeating(Tick, first, period);
        host.Step(4);
        Assert.Equal(calls, count);
        Assert.Equal(!cancelInside, runner.IsInvoking(Tick));
    }

    [Fact]
    public void Very_long_frames_are_capped()
    {
        host.FrameDelta = 5f;
        host.Step();
        // Game code sees at most MaxFrameDelta for one frame, while the real-time clock still
        // moves on by the full 5 seconds.
        Assert.Equal(Time.MaxFrameDelta, Time.DeltaTime, 5);
        Assert.Equal(5f, Time.RealTime, 3);
    }
}

/*
 * Covers the life of a tween: start, delay, loops, completion, kill and failure. The tests build
 * tweens through Tween.To or the Transform shortcuts, then advance a HeadlessHost by whole frames
 * and compare the animated value with the elapsed share of the duration. Nothing moves between
 * steps, so the step counts and frame deltas fix the expected numbers. Callback counters show how
 * often a tween reported, not only where it ended.
 */
using Engine.Hosting;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void A_float_tween_reaches_its_end_on_time_and_completes_once()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        float value = 2f;
        int completions = 0, updates = 0;
        Tween.To(() => value, v => value = v, 4f, 0.5f).SetEase(Ease.Linear).OnUpdate(() => updates++).OnComplete(() => completions++);
        host.Step(2);
        // After 0.2 s of 0.5 s the tween is at 40 percent: 2 + (4 - 2) * 0.4 = 2.8.
        Assert.Equal(2.8f, value, 4);
        host.Step(3);
        Assert.Equal(4f, value);
        Assert.Equal(1, completions);
        Assert.Equal(5, updates);
        // Steps past the end show that completion is not raised again and that the tween has left
        // the active count.
        host.Step(3);
        Assert.Equal(1, completions);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void The_start_value_is_read_when_the_tween_begins_after_its_delay()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        float value = 0f;
        Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.3f);
        host.Step(2);
        Assert.Equal(0f, value);
        // Changed while the delay is still running. The tween must start from 5, not from the 0 it
        // was created with, so 0.1 s into the 1 s run it reads 5 + 5 * 0.1 = 5.5.
        value = 5f;
        host.Step(2); // 0.1 s past the delay
        Assert.Equal(5.5f, value, 3);
    }

    [Fact]
    public void Kill_stops_where_it_is_without_completion_and_complete_jumps_to_the_end()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        float a = 0f, b = 0f;
        bool aCompleted = false, bCompleted = false;
        var ta = Tween.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => aCompleted = true);
        var tb = Tween.To(() => b, v => b = v, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => bCompleted = true);
        host.Step(3);
        ta.Kill();
        tb.Complete();
        // Ten more frames would carry a to its end if Kill had not stopped it; it must stay at the
        // 0.3 reached after three frames.
        host.Step(10);
        Assert.Equal(0.3f, a, 4);
        Assert.False(aCompleted);
        Assert.False(ta.IsActive);
        Assert.Equal(1f, b);
        Assert.True(bCompleted);
    }

    [Fact]
    public void Back_and_forth_loops_alternate_and_end_on_the_start_after_an_even_count()
    {
        using var host = new HeadlessHost(frameDelta: 0.25f);
        float value = 0f;
        var seen = new List<float>();
        Tween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).OnUpdate(() => seen.Add(value));
        // Two loops of 1 s at 0.25 s a frame make eight updates. The ninth step must add nothing
        // to the list.
        host.Step(9);
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f, 0.75f, 0.5f, 0.25f, 0f], seen);
    }

    [Fact]
    public void Restart_loops_jump_back_to_the_start_and_endless_ones_keep_running()
    {
        using var host = new HeadlessHost(frameDelta: 0.25f);
        float value = 0f;
        var endless = Tween.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear).SetLoops(-1);
        // Three frames are 0.75 s, one and a half loops of 0.5 s, so the value is halfway through
        // the second pass.
        host.Step(3);
        Assert.Equal(0.5f, value, 4);
        host.Step(40);
        Assert.True(endless.IsActive);
    }

    [Fact]
    public void A_punch_swings_and_returns_exactly_to_its_start()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("icon");
        go.Transform.LocalScale = new Vector3(1.3f, 0.7f, 1f);
        bool swung = false;
        // The exact comparison with 1.3 works as a movement detector: one frame with a different X
        // sets the flag for good.
        go.Transform.DOPunchScale(new Vector3(0.2f), 0.2f, 10, 1f).OnUpdate(() => swung |= go.Transform.LocalScale.X != 1.3f);
        host.Step(20);
        Assert.True(swung);
        // Compared without tolerance, since a punch that left a small remainder would make the
        // scale drift when repeated.
        Assert.Equal(new Vector3(1.3f, 0.7f, 1f), go.Transform.LocalScale);
    }

    [Fact]
    public void A_real_time_tween_runs_at_time_scale_0_and_a_game_time_one_waits()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        // Game time now stands still, so only the tween marked with SetUpdate(true) can advance
        // over the 0.6 s stepped below.
        Time.TimeScale = 0f;
        float real = 0f, game = 0f;
        Tween.To(() => real, v => real = v, 1f, 0.5f).SetUpdate(true);
        Tween.To(() => game, v => game = v, 1f, 0.5f);
        host.Step(6);
        Assert.Equal(1f, real);
        Assert.Equal(0f, game);
    }

    [Fact]
    public void Two_stages_chain_through_the_completion_of_the_first()
    {
        using var host = new HeadlessHost(frameDelta: Frame);
        var target = new GameObject("Content").Transform;
        target.DOScale(new Vector3(1.15f, 1.15f, 1f), 0.12f).SetEase(Ease.InOutSine)
            .OnComplete(() => target.DOScale(Vector3.One, 0.16f).SetEase(Ease.InOutSine));
        // Seven frames are 0.117 s and eight are 0.133 s, so the 0.12 s stage ends on the eighth.
        // The second stage, created in its completion callback, has not visibly moved the scale
        // yet.
        host.Step(8);
        Assert.Equal(1.15f, target.LocalScale.X, 4);
        // Long enough for the 0.16 s second stage to finish.
        host.StepSeconds(0.2f);
        Assert.Equal(Vector3.One, target.LocalScale);
    }

    [Fact]
    public void Shortcuts_target_their_object_so_killing_by_it_stops_them()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var t = new GameObject("moving").Transform;
        t.DOLocalMove(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear);
        t.DOLocalRotateZ(90f, 1f);
        host.Step(2);
        // DOKill returns how many tweens it stopped, here the move and the rotation. The position
        // then stays at the 2 units covered in two of ten frames.
        Assert.Equal(2, t.DOKill());
        host.Step(5);
        Assert.Equal(2f, t.LocalPosition.X, 3);
    }

    [Fact]
    public void A_destroyed_target_kills_its_tweens_and_a_throwing_callback_is_logged()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        using var log = Log.Capture();
        var go = new GameObject("gone");
        go.Transform.DOScale(2f, 1f);
        float v = 0f;
        // A throw from OnUpdate is logged but does not end the tween: v still reaches 1.
        Tween.To(() => v, x => v = x, 1f, 0.2f).OnUpdate(() => throw new InvalidOperationException("boom"));
        // A throwing setter does end its tween, within the first step, because the value cannot be
        // applied.
        var broken = Tween.To(() => 0f, _ => throw new InvalidOperationException("setter broke"), 1f, 0.2f);
        host.Step();
        Assert.False(broken.IsActive);
        // The scale tween has run for only 0.1 s of its 1 s, so an active count of 0 four frames
        // later can only come from the destroyed target.
        EngineObject.Destroy(go);
        host.Step(4);
        Assert.Equal(0, Tween.ActiveCount);
        Assert.Equal(1f, v);
        Assert.True(log.Contains("boom", LogLevel.Error));
        Assert.True(log.Contains("setter broke", LogLevel.Error));
    }

    [Fact]
    public void A_tween_that_completes_or_kills_itself_from_its_own_callbacks_ends_once()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        float a = 0f, b = 0f;
        int aUpdates = 0, aCompletions = 0, bKills = 0, bCompletions = 0;
        Tween? ta = null, tb = null;
        // The guard only keeps a broken build from recursing for ever.
        ta = Tween.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() => { if (++aUpdates < 10) ta!.Complete(); }).OnComplete(() => aCompletions++);
        tb = Tween.To(() => b, v => b = v, 1f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() => tb!.Kill()).OnKill(() => bKills++).OnComplete(() => bCompletions++);
        host.Step(3);
        Assert.Equal(1f, a);
        // The first update calls Complete, which reports one more update at the end value. The
        // Complete call nested in that second update has no further effect, hence two updates and
        // one completion.
        Assert.Equal(2, aUpdates);
        Assert.Equal(1, aCompletions);
        // The setter runs before OnUpdate, so b keeps the first frame's value of 0.1 although that
        // same frame kills the tween.
        Assert.Equal(0.1f, b, 4);
        Assert.Equal(1, bKills);
        Assert.Equal(0, bCompletions);
    }

    [Fact]
    public void A_completed_tween_holds_exactly_its_end_value()
    {
        // Start and end where start + (end - start) rounds off the end in float arithmetic.
        using var host = new HeadlessHost(frameDelta: 0.1f);
        float f = 1.5826477f;
        var v = new Vector3(-2.1938145f, 0f, 0f);
        Tween.To(() => f, x => f = x, -1.4695859f, 0.3f);
        Tween.To(() => v, x => v = x, new Vector3(2.0846024f, 0f, 0f), 0.3f);
        host.Step(5);
        // No tolerance here: the final write has to be the end value itself, not a sum that comes
        // close to it.
        Assert.Equal(-1.4695859f, f);
        Assert.Equal(new Vector3(2.0846024f, 0f, 0f), v);
    }
}

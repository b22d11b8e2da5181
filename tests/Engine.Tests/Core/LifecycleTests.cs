/*
 * Pins down when behaviours get their callbacks: the order within a frame, fixed steps,
 * activation, destruction, errors and application events. Recorder components write entries such
 * as A.Update@1, the object's name, the callback and the frame number, into a journal that the
 * tests compare. xUnit makes a new instance of the class for each test, so each gets its own host
 * at frame 0. Callbacks run during host.Step, or at once when a test activates, deactivates or
 * adds something between steps.
 */
using Engine.Hosting;

namespace Engine.Tests.Core;

public class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 0.025f);

    public void Dispose()
    {
        // Shared is static and would otherwise hand this test's journal to recorders made by a
        // later test.
        Recorder.Shared = null;
        host.Dispose();
    }

    /// <summary>
    /// The journal is attached after AddComponent has already run Awake and OnEnable, so those two
    /// are journalled here only if Recorder.Shared was set beforehand.
    /// </summary>
    private static Recorder Make(string name, List<string> journal)
    {
        var go = new GameObject(name);
        var r = go.AddComponent<Recorder>();
        r.Journal = journal;
        return r;
    }

    [Fact]
    public void Frames_follow_the_fixed_order_and_a_component_added_in_Update_starts_next_frame()
    {
        var journal = new List<string>();
        Recorder.Shared = journal;
        var a = Make("A", journal);
        var b = Make("B", journal);
        a.OnUpdate = r =>
        {
            // Adds the component in the first frame only; it would otherwise add one more in each
            // frame. The new recorder is also named A, as the name comes from the object, and it
            // writes to Shared.
            if (Time.FrameCount != 1) return;
            r.GameObject.AddComponent<Recorder>();
        };
        // 0.025 s frames with a 0.02 s fixed step: one fixed step in each of these three frames.
        host.Step(3);

        // Start comes at step 3, so a new behaviour's first fixed step is in its second frame.
        Assert.Equal(new[]
        {
            "A.Start@1", "B.Start@1",
            "A.Update@1", "A.Awake@1", "A.OnEnable@1", "B.Update@1",
            "A.LateUpdate@1", "B.LateUpdate@1",
            "A.FixedUpdate@2", "B.FixedUpdate@2",
            "A.Start@2",
            "A.Update@2", "B.Update@2", "A.Update@2",
            "A.LateUpdate@2", "B.LateUpdate@2", "A.LateUpdate@2",
            "A.FixedUpdate@3", "B.FixedUpdate@3", "A.FixedUpdate@3",
            "A.Update@3", "B.Update@3", "A.Update@3",
            "A.LateUpdate@3", "B.LateUpdate@3", "A.LateUpdate@3",
        }, journal.Skip(4));
    }

    [Fact]
    public void Fixed_steps_run_per_accumulated_0_02_seconds()
    {
        var journal = new List<string>();
        Make("F", journal);
        // Uses up one 0.02 s step of the 0.025 s frame and leaves 0.005 s.
        host.Step();
        journal.Clear();
        host.FrameDelta = 0.05f; // 2.5 fixed steps per frame, on top of 0.005 s left over
        host.Step(2);
        // 0.005 + 2 × 0.05 = 0.105 s, which holds five steps: two in the first frame and three in
        // the second. Dropping the remainder between frames would give four.
        Assert.Equal(5, journal.Count(j => j.StartsWith("F.FixedUpdate")));
    }

    [Fact]
    public void Awake_and_OnEnable_wait_for_activation_and_disable_runs_on_deactivation()
    {
        var journal = new List<string>();
        var go = new GameObject("P");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        // Soon enough to catch Awake, since the object is inactive. An earlier Awake would have
        // gone to the recorder's own list and be missing from the comparison below.
        r.Journal = journal;
        Assert.Empty(journal);

        go.SetActive(true);
        Assert.Equal(new[] { "P.Awake@0", "P.OnEnable@0" }, journal);
        host.Step();
        go.SetActive(false);
        // Deactivating outside a step runs OnDisable at once, still under the number of the last
        // frame.
        Assert.Equal("P.OnDisable@1", journal[^1]);
        host.Step();
        Assert.DoesNotContain("P.Update@2", journal);
    }

    /// <summary>
    /// Must be added before the recorder on the same object, so that its Awake comes first and
    /// turns the object off while others still wait.
    /// </summary>
    private sealed class HideOnAwake : Behaviour
    {
        protected override void Awake() => GameObject.SetActive(false);
    }

    [Fact]
    public void An_Awake_that_deactivates_its_object_holds_back_the_Awake_of_the_components_after_it()
    {
        var journal = new List<string>();
        var go = new GameObject("H");
        go.SetActive(false);
        go.AddComponent<HideOnAwake>();
        go.AddComponent<Recorder>().Journal = journal;
        var child = new GameObject("C");
        child.Transform.SetParent(go.Transform);
        child.AddComponent<Recorder>().Journal = journal;

        go.SetActive(true);
        Assert.Empty(journal);
        // HideOnAwake has had its one Awake and does not hide the object again, so the waiting
        // callbacks now run, parent before child.
        go.SetActive(true);
        Assert.Equal(new[] { "H.Awake@0", "H.OnEnable@0", "C.Awake@0", "C.OnEnable@0" }, journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_the_object_then_compares_as_null()
    {
        var journal = new List<string>();
        var r = Make("D", journal);
        var go = r.GameObject;
        host.Step();

        EngineObject.Destroy(go);
        // The engine's own equality and bool conversion are tested here; the C# reference itself
        // stays non-null throughout. Until the frame ends the object still counts as alive.
        Assert.False(go == null);
        Assert.True(go.IsDestroyPending);
        host.Step();

        Assert.True(go == null);
        Assert.False(go);
        Assert.True(r == null);
        Assert.Equal(new[] { "D.OnDisable@2", "D.OnDestroy@2" }, journal.TakeLast(2));
        Assert.Null(GameObject.Find("D"));
    }

    private sealed class Releaser : Behaviour
    {
        /// <summary>
        /// Lets a test run its own code in the middle of the teardown.
        /// </summary>
        public Action? Release;
        protected override void OnDestroy() => Release?.Invoke();
    }

    [Fact]
    public void An_OnDestroy_that_takes_a_sibling_or_component_out_mid_teardown_leaves_the_frame_whole()
    {
        using var log = Log.Capture();
        var parent = new GameObject("Parent");
        var first = new GameObject("First").AddComponent<Releaser>();
        var pooled = new GameObject("Pooled");
        var extra = new GameObject("Extra");
        var gone = extra.AddComponent<Releaser>();
        first.Transform.SetParent(parent.Transform);
        pooled.Transform.SetParent(parent.Transform);
        extra.Transform.SetParent(parent.Transform);
        var removedToo = first.GameObject.AddComponent<Recorder>();
        var pooledProbe = pooled.AddComponent<Recorder>();
        // Runs while the parent's tree is being destroyed and changes that tree: one sibling
        // leaves it and one component goes early. The sibling must survive as an enabled scene
        // root, and the rest must still be destroyed.
        first.Release = () =>
        {
            pooled.Transform.SetParent(null); // back to a pool
            EngineObject.DestroyImmediate(removedToo);
        };
        host.Step();

        EngineObject.Destroy(parent);
        host.Step();

        Assert.False(parent);
        Assert.False(first);
        Assert.False(removedToo);
        Assert.False(gone);
        Assert.True(pooled);
        Assert.Contains(pooled, SceneManager.ActiveScene.Roots);
        Assert.True(pooledProbe.IsActiveAndEnabled);
        // Exceptions in callbacks are logged, not thrown out of Step, so an empty error log is
        // what shows that the teardown went through.
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Destroy_with_a_delay_waits_for_game_time()
    {
        var go = new GameObject("Later");
        EngineObject.Destroy(go, 0.1f);
        host.Step(3); // 0.075 s
        Assert.True(go);
        // Five frames make 0.125 s, past the 0.1 s delay.
        host.Step(2);
        Assert.False(go);
    }

    [Fact]
    public void A_failing_Update_is_logged_and_the_others_still_run()
    {
        using var log = Log.Capture();
        var journal = new List<string>();
        // Created before Good, so its Update throws first and Good's Update has to come after the
        // failure.
        var bad = Make("Bad", journal);
        bad.OnUpdate = _ => throw new InvalidOperationException("boom");
        Make("Good", journal);
        host.Step();
        Assert.Contains("Good.Update@1", journal);
        Assert.True(log.Contains("boom", LogLevel.Error));
    }

    [Fact]
    public void Pause_focus_and_quit_reach_live_behaviours_only()
    {
        var live = new GameObject("Live").AddComponent<AppProbe>();
        var off = new GameObject("Off").AddComponent<AppProbe>();
        // Only the deactivated probe must miss the calls; no step is needed, as the host delivers
        // them directly.
        off.GameObject.SetActive(false);
        host.Pause(true);
        host.Focus(false);
        host.Quit();
        Assert.Equal(new[] { "pause:True", "focus:False", "quit" }, live.Seen);
        Assert.Empty(off.Seen);
    }

    private sealed class AppProbe : Behaviour
    {
        public readonly List<string> Seen = new();
        protected override void OnApplicationPause(bool paused) => Seen.Add($"pause:{paused}");
        protected override void OnApplicationFocus(bool focused) => Seen.Add($"focus:{focused}");
        protected override void OnApplicationQuit() => Seen.Add("quit");
    }
}

/*
 * Tests how SceneManager switches between scenes that are built by registered functions. The
 * constructor registers "One" and "Two", each test may add scenes of its own, and Marker
 * components show which objects are alive and what they saw on waking. A load asked for outside a
 * frame takes effect at once, while one asked for during a build or a frame is held back until
 * that is over. The tests cover objects kept across loads, objects made at awkward moments,
 * unknown names, and asynchronous loading.
 */
using Engine.Hosting;

namespace Engine.Tests.Scenes;

public class SceneTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so the host is already up when the
    /// scenes are registered.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// SeenInAwake holds what Value was at the moment of Awake, which lets a test tell whether a
    /// builder's assignment came before or after it.
    /// </summary>
    public sealed class Marker : Behaviour
    {
        public string Value = "";
        public string SeenInAwake = "";
        protected override void Awake() => SeenInAwake = Value;
    }

    public SceneTests()
    {
        SceneManager.Register("One", _ => new GameObject("FromOne").AddComponent<Marker>().Value = "one");
        // The dictionary gives the scene its default values, and the builder reads them by name.
        // "none" would show up only if "flag" were missing.
        SceneManager.Register("Two", scene => new GameObject("FromTwo").AddComponent<Marker>().Value = scene.GetValue("flag", "none"), new Dictionary<string, object> { ["flag"] = "set" });
    }

    [Fact]
    public void A_scene_switch_keeps_only_objects_kept_across_loads()
    {
        SceneManager.LoadScene("One");
        var keeper = new GameObject("Keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        var plain = new GameObject("Plain");
        host.Step();

        SceneManager.LoadScene("Two");

        Assert.Equal("Two", SceneManager.ActiveSceneName);
        // The object itself serves as the condition: it turns false once it has been destroyed,
        // though the C# reference is not null.
        Assert.True(keeper);
        Assert.False(plain);
        Assert.Null(GameObject.Find("FromOne"));
        Assert.NotNull(GameObject.Find("FromTwo"));
    }

    [Fact]
    public void An_object_kept_from_inside_a_scene_builder_lives_in_one_scene_and_survives_the_next_load()
    {
        SceneManager.Register("Keeps", _ =>
        {
            var kept = new GameObject("Kept");
            var child = new GameObject("Child");
            child.Transform.SetParent(kept.Transform);
            child.AddComponent<Marker>();
            EngineObject.DontDestroyOnLoad(child); // keeps its root
        });
        SceneManager.LoadScene("Keeps");
        // Exactly one Marker rules out that the kept object is listed twice, once as kept and once
        // as part of the new scene. The next check makes sure that it has left the scene's roots.
        Assert.Single(EngineObject.FindObjectsOfType<Marker>());
        Assert.DoesNotContain(SceneManager.ActiveScene.Roots, r => r.Name == "Kept");

        SceneManager.LoadScene("One");
        // Scene "One" brings a Marker of its own, so the search is narrowed to the kept child by
        // name.
        var marker = Assert.Single(EngineObject.FindObjectsOfType<Marker>(), m => m.Name == "Child");
        Assert.True(marker.IsActiveAndEnabled);
        Assert.NotNull(GameObject.Find("Kept/Child"));
    }

    [Fact]
    public void An_object_a_builder_puts_under_a_kept_live_object_comes_alive()
    {
        var keeper = new GameObject("Keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        // SetParent moves the new page out of the scene being built and under an object that is
        // already live. It must still be woken, though it is no longer among the scene's own
        // roots.
        SceneManager.Register("Under", _ => new GameObject("Page").AddComponent<Marker>().Transform.SetParent(keeper.Transform));
        SceneManager.LoadScene("Under");
        var page = GameObject.Find("Keeper/Page");
        Assert.NotNull(page);
        Assert.True(page.GetComponent<Marker>()!.IsActiveAndEnabled);
    }

    /// <summary>
    /// Creates an object while its own is being destroyed, which during a switch falls between the
    /// old scene and the new one.
    /// </summary>
    private sealed class Spawner : Behaviour
    {
        protected override void OnDestroy() => new GameObject("Spawned").AddComponent<Marker>();
    }

    [Fact]
    public void Objects_made_while_the_old_scene_is_torn_down_go_with_it()
    {
        SceneManager.LoadScene("One");
        new GameObject("Spawner").AddComponent<Spawner>();
        SceneManager.LoadScene("Two");

        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Marker>(includeInactive: true), m => m.Name == "Spawned");
        // The search above goes through the scene's objects, while this looks in the engine's list
        // of behaviours, where a forgotten one could still receive updates.
        Assert.DoesNotContain(World.Behaviours, b => b.Name == "Spawned" && !b.IsDestroyed);
    }

    private sealed class Forwarder : Behaviour
    {
        protected override void Awake() => SceneManager.LoadScene("One");
    }

    [Fact]
    public void A_load_asked_for_by_an_Awake_of_the_scene_being_built_waits_for_that_build()
    {
        // Booter asks for "One" from its Awake although BootLater belongs to the same build. The
        // build has to finish first, or BootLater could end up in the wrong scene or outlive its
        // own.
        SceneManager.Register("Boot", _ =>
        {
            new GameObject("Booter").AddComponent<Forwarder>();
            new GameObject("BootLater").AddComponent<Marker>();
        });
        SceneManager.LoadScene("Boot");
        host.Step();

        Assert.Equal("One", SceneManager.ActiveSceneName);
        var alive = EngineObject.FindObjectsOfType<Marker>(includeInactive: true).Select(m => m.Name);
        Assert.Equal(new[] { "FromOne" }, alive);
        Assert.DoesNotContain(World.Behaviours, b => b.Name == "BootLater" && !b.IsDestroyed);
    }

    [Fact]
    public void Builders_set_values_before_Awake_and_read_the_scenes_editor_values()
    {
        SceneManager.SetValue("Two", "flag", "override");
        SceneManager.LoadScene("Two");
        var marker = GameObject.Find("FromTwo")!.GetComponent<Marker>()!;
        // The builder assigns Value only after AddComponent has returned, yet Awake sees it. So
        // Awake is held back until the builder is done.
        Assert.Equal("override", marker.SeenInAwake);
    }

    [Fact]
    public void An_unknown_scene_logs_an_error_and_changes_nothing()
    {
        SceneManager.LoadScene("One");
        using var log = Log.Capture();
        SceneManager.LoadScene("Nowhere");
        Assert.Null(SceneManager.LoadSceneAsync("Nowhere"));
        host.Step();
        Assert.Equal("One", SceneManager.ActiveSceneName);
        // The direct and the asynchronous call log one error each, which makes two.
        Assert.Equal(2, log.Messages(LogLevel.Error).Count(m => m.Contains("Nowhere")));
    }

    [Fact]
    public void An_async_load_climbs_to_0_9_waits_for_activation_then_completes()
    {
        SceneManager.LoadScene("One");
        var op = SceneManager.LoadSceneAsync("Two")!;
        op.AllowSceneActivation = false;
        bool completed = false;
        op.Completed += _ => completed = true;

        // Five frames more than the load needs show that progress stops at 0.9 and stays there for
        // as long as activation is held back.
        host.Step(SceneManager.AsyncLoadFrames + 5);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Equal("One", SceneManager.ActiveSceneName);

        op.AllowSceneActivation = true;
        // One frame after permission is enough to switch the scene, set IsDone and raise
        // Completed.
        host.Step();
        Assert.True(op.IsDone && completed);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("Two", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_happens_at_its_end_and_reload_builds_anew()
    {
        SceneManager.LoadScene("One");
        var first = GameObject.Find("FromOne");
        var asker = new GameObject("Asker").AddComponent<Asker>();
        host.Step();
        // The asker was destroyed along with its scene, but its plain field can still be read
        // through the reference.
        Assert.True(asker.SceneDuringFrame == "One");
        Assert.False(first);
        Assert.NotNull(GameObject.Find("FromOne"));
    }

    public sealed class Asker : Behaviour
    {
        public string? SceneDuringFrame;
        protected override void Update()
        {
            SceneManager.ReloadActiveScene();
            SceneDuringFrame = SceneManager.ActiveSceneName;
            // Switching itself off keeps it from asking for another reload in a later frame.
            Enabled = false;
        }
    }
}

/*
 * Checks the instance pool, the effect template cache and timed effects, using templates
 * registered by path in Resources. PoolMgr keeps idle instances per template: Recycle deactivates
 * and stores one, Spawn hands out the oldest usable one or makes a new one, and RecycleAll
 * destroys the idle ones. ResourceMgr remembers hits and misses by name, and PlayEffect places an
 * effect and ends it when its time is up. Destroying is only a request at first, so tests step the
 * host before they expect a reference to equal null.
 */
using MergeGarage;
using MergeGarage.Shell;

namespace Game.Tests.Shell;

public class PoolAndEffectTests
{
    /// <summary>
    /// Registers a factory under the path and returns the transform of the loaded template, which
    /// is the key the pool calls take. It needs a host to exist already.
    /// </summary>
    private static Transform NewTemplate(string path)
    {
        Resources.RegisterTemplate(path, () => new GameObject("HeadInfo"));
        return Resources.Load<GameObject>(path)!.Transform;
    }

    [Fact]
    public void Recycled_instances_come_back_oldest_first_at_the_new_place_and_active()
    {
        using var host = GameTestHost.Create();
        var template = NewTemplate("Prefab/CarHeadInfo/coin");
        var pool = PoolMgr.Inst;
        var parent = new GameObject("board").Transform;
        var a = pool.Spawn(template, new Vector3(1, 2, 3));
        var b = pool.Spawn(template);
        Assert.NotSame(a, b);
        Assert.Equal(new Vector3(1, 2, 3), a.Position);
        a.SetParent(parent, false);

        pool.Recycle(template, a);
        pool.Recycle(template, b);
        Assert.False(a.GameObject.ActiveSelf);
        Assert.Same(parent, a.Parent); // keeps its parent while idle
        Assert.Equal(2, pool.Count(template));

        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        var again = pool.Spawn(template, new Vector3(5, 0, 0), rotation);
        // The first recycled comes out first: a went in before b, so a is reused here and b by the
        // next Spawn.
        Assert.Same(a, again);
        Assert.True(again.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(5, 0, 0), again.LocalPosition);
        // One radian about Y gives a Y component of sin(0.5), about 0.479, compared to four
        // decimals.
        Assert.Equal(rotation.Y, again.LocalRotation.Y, 4);
        Assert.Same(b, pool.Spawn(template));
        Assert.Equal(0, pool.Count(template));
    }

    [Fact]
    public void Recycling_twice_or_after_destruction_is_ignored()
    {
        using var host = GameTestHost.Create();
        var template = NewTemplate("Prefab/CarHeadInfo/coin");
        var pool = PoolMgr.Inst;
        var a = pool.Spawn(template);
        var gone = pool.Spawn(template);
        pool.Recycle(template, a);
        // If this second call stored the instance again, two later spawns would hand out the same
        // object to two users.
        pool.Recycle(template, a);
        EngineObject.Destroy(gone.GameObject);
        host.Step();
        pool.Recycle(template, gone);
        // Only a counts, and once; the destroyed instance was not taken in.
        Assert.Equal(1, pool.Count(template));
        Assert.Same(a, pool.Spawn(template));
        Assert.NotSame(a, pool.Spawn(template));
    }

    [Fact]
    public void An_idle_instance_destroyed_by_its_owner_is_skipped()
    {
        using var host = GameTestHost.Create();
        var template = NewTemplate("Prefab/CarHeadInfo/coin");
        var pool = PoolMgr.Inst;
        var a = pool.Spawn(template);
        pool.Recycle(template, a);
        EngineObject.Destroy(a.GameObject);
        // No frame has passed since the destroy, so the pool has to pass over an instance whose
        // destruction is merely requested.
        var fresh = pool.Spawn(template);
        Assert.NotSame(a, fresh);
        Assert.True(fresh.GameObject.ActiveSelf);
    }

    [Fact]
    public void Recycling_an_instance_of_a_template_never_spawned_here_destroys_it()
    {
        using var host = GameTestHost.Create();
        var template = NewTemplate("Prefab/CarHeadInfo/coin");
        // Made directly, not through Spawn, so the pool has no record of this template.
        var stranger = EngineObject.Instantiate(template);
        PoolMgr.Inst.Recycle(template, stranger);
        host.Step();
        // The variable still holds a reference; the engine's own comparison makes a destroyed
        // object equal null, which is why this is not Assert.Null.
        Assert.True(stranger == null);
    }

    [Fact]
    public void A_delayed_recycle_waits_its_game_time_and_RecycleAll_destroys_the_idle_ones()
    {
        using var host = GameTestHost.Create(0.25f);
        var template = NewTemplate("Prefab/CarHeadInfo/coin");
        var pool = PoolMgr.Inst;
        var a = pool.Spawn(template);
        pool.Recycle(template, a, 1f);
        // Three frames of 0.25 s give 0.75 s, short of the 1 s delay; the fourth reaches it and
        // deactivates the instance.
        host.Step(3);
        Assert.True(a.GameObject.ActiveSelf);
        host.Step();
        Assert.False(a.GameObject.ActiveSelf);
        Assert.Equal(1, pool.Count(template));

        pool.RecycleAll(template);
        host.Step();
        Assert.True(a == null);
        Assert.Equal(0, pool.Count(template));
    }

    [Fact]
    public void PoolMgr_lives_on_the_main_scene_root()
    {
        using var host = GameTestHost.Create();
        // The root must exist before the first use of Inst, which then places the pool on it.
        var root = new GameObject("GameInit");
        Assert.Same(root, PoolMgr.Inst.GameObject);
    }

    [Fact]
    public void A_missing_effect_is_looked_up_once_and_reported_at_every_request()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        Assert.Null(ResourceMgr.LoadEffect("boom"));
        Resources.RegisterTemplate("Prefab/Effect/boom", () => new GameObject("boom"));
        Assert.Null(ResourceMgr.LoadEffect("boom")); // the miss stays cached for the run
        var lines = log.Entries.Where(e => e.Channel == LogChannel.Console && e.Level == LogLevel.Error).Select(e => e.Message);
        // Both requests log, although the second is answered from the cached miss.
        Assert.Equal(["特效不存在:boom", "特效不存在:boom"], lines);
    }

    [Fact]
    public void Templates_are_cached_by_name_not_by_a_hash_of_it()
    {
        using var host = GameTestHost.Create();
        var (first, second) = TwoNamesWithOneHash();
        Resources.RegisterTemplate("Prefab/Effect/" + first, () => new GameObject(first));
        Resources.RegisterTemplate("Prefab/Effect/" + second, () => new GameObject(second));
        Assert.StartsWith(first, ResourceMgr.LoadEffect(first)!.Name);
        Assert.StartsWith(second, ResourceMgr.LoadEffect(second)!.Name);
    }

    /// <summary>
    /// Searches at run time because .NET seeds string hashes per process, so a pair found in one
    /// run would not collide in the next. The endless loop leaves only through the return, with the
    /// earlier name first.
    /// </summary>
    private static (string, string) TwoNamesWithOneHash()
    {
        var seen = new Dictionary<int, string>();
        for (int i = 0; ; i++)
        {
            var name = "fx" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            int hash = name.GetHashCode(); // the birthday bound finds a pair within a few hundred thousand names
            if (seen.TryGetValue(hash, out var other)) return (other, name);
            seen[hash] = name;
        }
    }

    [Fact]
    public void Effects_preload_from_the_effect_table_one_per_tenth_of_a_second()
    {
        using var host = GameTestHost.Create(0.05f);
        using var log = Log.Capture();
        Resources.RegisterTemplate("Prefab/Effect/merge", () => new GameObject("merge"));
        TestDoors.EffectNames = () => ["merge", "ghost", "ghost"];
        int callbacks = 0;
        var runner = new GameObject("runner").AddComponent<Runner>();
        runner.StartCoroutine(ResourceMgr.LoadAllEffect(() => callbacks++));
        // A single frame of 0.05 s is shorter than the wait of a tenth of a second, so no callback
        // has run yet.
        host.Step(1);
        Assert.Equal(0, callbacks);
        // Ten more frames add 0.5 s, enough for the waits after merge and after the first ghost.
        host.Step(10);
        Assert.Equal(2, callbacks); // the repeated name is already cached: logged at once, no wait, no callback
        // One line comes from the first lookup of ghost and one from its repeat.
        Assert.Equal(2, log.Entries.Count(e => e.Message == "特效不存在:ghost"));
        Assert.NotNull(ResourceMgr.LoadEffect("merge"));
    }

    /// <summary>
    /// An empty component whose only use is to run the coroutine.
    /// </summary>
    private sealed class Runner : Behaviour;

    [Fact]
    public void A_played_effect_is_destroyed_once_its_time_is_up_then_its_callback_runs_once()
    {
        using var host = GameTestHost.Create(0.25f);
        Resources.RegisterTemplate("Prefab/Effect/merge", () => new GameObject("merge"));
        var follow = new GameObject("car");
        follow.Transform.Position = new Vector3(10, 0, 0);
        int calls = 0;
        bool destroyRequested = false;
        // Declared before the call because the callback reads it; by the time the callback runs,
        // it holds the returned effect.
        PlayEffect? effect = null;
        effect = PlayEffect.PlayGameEffect("merge", new Vector3(0, 1, 0), Vector3.UnitX, follow, 2f, () =>
        {
            calls++;
            destroyRequested = effect!.GameObject.IsDestroyPending;
        });
        Assert.NotNull(effect);
        Assert.Same(follow.Transform, effect.Transform.Parent);
        // The given position is an offset from the followed object: (10, 0, 0) plus (0, 1, 0).
        Assert.Equal(new Vector3(10, 1, 0), effect.Transform.Position);
        host.Step(8); // 2 s of frame time accumulated
        Assert.Equal(0, calls);
        // Eight frames of 0.25 s only accumulate the 2 s; the effect ends in the ninth.
        host.Step();
        Assert.Equal(1, calls);
        // The destroy is requested before the callback runs, yet the effect object can still be
        // read inside it.
        Assert.True(destroyRequested);
        Assert.True(effect == null);
        host.Step(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void An_effect_without_a_total_time_stays()
    {
        using var host = GameTestHost.Create(0.25f);
        Resources.RegisterTemplate("Prefab/Effect/merge", () => new GameObject("merge"));
        var effect = PlayEffect.PlayGameEffect("merge", Vector3.Zero, Vector3.Zero, null, 0f, null);
        // Twenty frames make 5 s; a total time of zero sets no limit, so the effect is still
        // there.
        host.Step(20);
        Assert.True(effect != null);
        Assert.Null(PlayEffect.PlayGameEffect("none", Vector3.Zero, Vector3.Zero, null, 1f, null));
    }
}

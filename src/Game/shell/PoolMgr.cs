using System.Collections;

namespace MergeGarage.Shell;

/// <summary>The pool's component on the main-scene root: forwards to <see cref="PrefabPool"/> and hosts the delayed recycles.</summary>
public sealed class PoolMgr : Behaviour
{
    private static PoolMgr? _inst;

    /// <summary>The pool component; on first use it is added to the main-scene root "GameInit".</summary>
    public static PoolMgr Inst
    {
        get
        {
            if (_inst == null) _inst = ShellHost.For(GameObject.Find(GameInit.RootName), nameof(PoolMgr)).GetOrAddComponent<PoolMgr>();
            return _inst;
        }
    }

    protected override void Awake()
    {
        if (_inst == null) _inst = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_inst, this)) _inst = null;
    }

    public T Spawn<T>(T prefab) where T : Component => PrefabPool.Inst.Spawn(prefab);

    public T Spawn<T>(T prefab, Vector3 position) where T : Component => PrefabPool.Inst.Spawn(prefab, position);

    public T Spawn<T>(T prefab, Vector3 position, Quaternion rotation) where T : Component => PrefabPool.Inst.Spawn(prefab, position, rotation);

    public void Recycle<T>(T? prefab, T? obj) where T : Component => PrefabPool.Inst.Recycle(prefab, obj);

    /// <summary>Recycles after <paramref name="Time"/> seconds of game time.</summary>
    public void Recycle<T>(T? prefab, T? obj, float Time) where T : Component => StartCoroutine(DelayRecycle(prefab, obj, Time));

    public void RecycleAll<T>(T prefab) where T : Component => PrefabPool.Inst.RecycleAll(prefab);

    public int Count<T>(T prefab) where T : Component => PrefabPool.Inst.Count(prefab);

    private static IEnumerator DelayRecycle<T>(T? prefab, T? obj, float seconds) where T : Component
    {
        yield return new WaitForSeconds(seconds);
        PrefabPool.Inst.Recycle(prefab, obj);
    }

    internal static void Reset() => _inst = null;
}

namespace MergeGarage.Shell;

/// <summary>Idle instances of templates, first in first out, for reuse instead of creating and destroying them.</summary>
/// <remarks>
/// An instance is idle at most once: recycling it again, or recycling one that was destroyed, is ignored,
/// and idle instances destroyed by their owners are skipped when spawning. Main thread only.
/// </remarks>
public sealed class PrefabPool
{
    private static PrefabPool? _inst;

    private readonly Dictionary<Component, Queue<Component>> _prefab2objects = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Component> idle = new(ReferenceEqualityComparer.Instance);

    /// <summary>The one pool, created on first use.</summary>
    public static PrefabPool Inst => _inst ??= new PrefabPool();

    public T Spawn<T>(T prefab) where T : Component => Spawn(prefab, Vector3.Zero, Quaternion.Identity);

    public T Spawn<T>(T prefab, Vector3 position) where T : Component => Spawn(prefab, position, Quaternion.Identity);

    /// <summary>The oldest idle instance of <paramref name="prefab"/> placed at the local position and rotation, or a new one at the world position; active either way.</summary>
    public T Spawn<T>(T prefab, Vector3 position, Quaternion rotation) where T : Component
    {
        if (!_prefab2objects.TryGetValue(prefab, out var queue))
        {
            queue = new Queue<Component>();
            _prefab2objects[prefab] = queue;
        }
        T? instance = null;
        while (instance == null && queue.Count > 0)
        {
            var candidate = queue.Dequeue();
            idle.Remove(candidate);
            if (IsUsable(candidate)) instance = (T)candidate;
        }
        if (instance != null)
        {
            instance.Transform.LocalPosition = position;
            instance.Transform.LocalRotation = rotation;
        }
        else
        {
            instance = EngineObject.Instantiate(prefab, position, rotation);
        }
        instance.GameObject.SetActive(true);
        return instance;
    }

    /// <summary>Puts an instance back as idle (deactivated, keeping its parent); destroys it when its template was never spawned here.</summary>
    public void Recycle<T>(T? prefab, T? obj) where T : Component
    {
        if (obj is null || !IsUsable(obj)) return;
        if (prefab == null || !_prefab2objects.TryGetValue(prefab, out var queue))
        {
            EngineObject.Destroy(obj.GameObject);
            return;
        }
        if (!idle.Add(obj)) return;
        queue.Enqueue(obj);
        obj.GameObject.SetActive(false);
    }

    /// <summary>Destroys every idle instance of the template.</summary>
    public void RecycleAll<T>(T prefab) where T : Component
    {
        if (!_prefab2objects.TryGetValue(prefab, out var queue)) return;
        while (queue.Count > 0)
        {
            var c = queue.Dequeue();
            idle.Remove(c);
            if (c != null) EngineObject.Destroy(c.GameObject);
        }
    }

    /// <summary>Idle instances of the template; 0 when it has none.</summary>
    public int Count<T>(T prefab) where T : Component => _prefab2objects.TryGetValue(prefab, out var queue) ? queue.Count : 0;

    /// <summary>Forgets every template and idle instance (the instances stay as they are).</summary>
    public void Clear()
    {
        _prefab2objects.Clear();
        idle.Clear();
    }

    private static bool IsUsable(Component c) => c != null && !c.IsDestroyPending && !c.GameObject.IsDestroyPending;

    internal static void Reset() => _inst = null;
}

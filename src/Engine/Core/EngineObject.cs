namespace Engine.Core;

/// <summary>Base of everything the engine owns: game objects and their components.</summary>
/// <remarks>
/// A destroyed object compares equal to null and converts to false, so that game code can keep
/// references to objects that may be gone and test them with <c>== null</c> or <c>if (obj)</c>.
/// The null-conditional operators bypass this rule; use the comparison instead.
/// </remarks>
public abstract class EngineObject
{
    private static int nextId;

    /// <summary>A number unique to this object for the whole run.</summary>
    public int InstanceId { get; private set; } = Interlocked.Increment(ref nextId);

    internal void ResetInstanceId() => InstanceId = Interlocked.Increment(ref nextId);

    /// <summary>The object's name; for a component, its game object's name.</summary>
    public virtual string Name { get; set; } = "";

    /// <summary>True once the object has been removed for good.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from a call to <see cref="Destroy"/> until the object is removed.</summary>
    public bool IsDestroyPending { get; internal set; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aAbsent = a is null || a.IsDestroyed;
        bool bAbsent = b is null || b.IsDestroyed;
        if (aAbsent || bAbsent) return aAbsent && bAbsent;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => InstanceId;

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Removes a game object (with its children) or a component at the end of the frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f) => World.ScheduleDestroy(obj, delay);

    /// <summary>Removes an object at once. Meant for tests and tools; game code uses <see cref="Destroy"/>.</summary>
    public static void DestroyImmediate(EngineObject? obj) => World.DestroyNow(obj);

    /// <summary>Keeps a root object (or the root of a component's object) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj) => SceneManager.MarkDontDestroy(obj);

    /// <summary>Creates a fresh copy of a template or of a live object, placed at the root of the active scene.</summary>
    public static T Instantiate<T>(T original) where T : EngineObject => Instantiation.Instantiate(original, null, null, null, false);

    /// <summary>Creates a copy under <paramref name="parent"/>, keeping its local values (or its world values when <paramref name="worldPositionStays"/>).</summary>
    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays = false) where T : EngineObject =>
        Instantiation.Instantiate(original, parent, null, null, worldPositionStays);

    /// <summary>Creates a copy at a world position and rotation, optionally under a parent.</summary>
    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) where T : EngineObject =>
        Instantiation.Instantiate(original, parent, position, rotation, true);

    /// <summary>The first active component of type <typeparamref name="T"/> among the loaded objects, or null.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : Component => World.FindObjectOfType<T>(includeInactive);

    /// <summary>All components of type <typeparamref name="T"/> among the loaded objects.</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : Component => World.FindObjectsOfType<T>(includeInactive);
}

namespace Engine.Core;

/// <summary>A node of the scene: a name, an active flag, a layer, a tag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    private bool activeSelf = true;

    /// <summary>Creates an object at the root of the active scene (or inside the template being built).</summary>
    public GameObject(string name = "GameObject")
    {
        Name = name;
        var transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        Transform = transform;
        World.Register(this);
    }

    /// <summary>Creates an object and adds the given components in order.</summary>
    public GameObject(string name, params Func<GameObject, Component>[] add) : this(name)
    {
        foreach (var a in add) a(this);
    }

    /// <summary>The object's transform (a <c>RectTransform</c> for widgets).</summary>
    public Transform Transform { get; private set; }

    /// <summary>The scene the object lives in; null while it is part of a template.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>True for the objects of a template: they take no part in frames until instantiated.</summary>
    public bool IsTemplate { get; internal set; }

    /// <summary>When set, instantiating this template object runs the builder again instead of copying.</summary>
    internal Func<GameObject>? TemplateBuilder { get; set; }

    public int Layer { get; set; }

    public string Tag { get; set; } = Tags.Untagged;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when the object and all its parents are active and it is not part of a template.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (IsTemplate || IsDestroyed) return false;
            // "is not null": a parent being torn down compares as null, yet it still holds this object.
            for (var t = Transform; t is not null; t = t.ParentInternal)
                if (!t.GameObject.activeSelf || t.GameObject.IsDestroyed) return false;
            return true;
        }
    }

    /// <summary>Activates or deactivates the object; behaviours below it receive enable or disable at once.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        bool was = ActiveInHierarchy;
        activeSelf = value;
        bool now = ActiveInHierarchy;
        if (was == now) return;
        if (now) World.ActivateTree(this);
        else World.DeactivateTree(this);
    }

    /// <summary>Puts this object and all objects below it on <paramref name="layer"/>.</summary>
    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.children) child.GameObject.SetLayerRecursively(layer);
    }

    /// <summary>Adds a component. Its Awake and OnEnable run before this returns when the object is active.</summary>
    /// <remarks>Adding a transform type (such as a rect transform) replaces the object's transform.</remarks>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        if (component is Transform replacement)
        {
            ReplaceTransform(replacement);
            return (T)(Component)Transform; // the existing one when it already was of that type
        }
        component.Attach(this);
        components.Add(component);
        World.OnComponentAdded(component);
        return component;
    }

    /// <summary>Adds a component unless one of that type is already there.</summary>
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    private void ReplaceTransform(Transform replacement)
    {
        var old = Transform;
        if (old.GetType() == replacement.GetType()) return;
        replacement.Attach(this);
        replacement.TakeOver(old);
        components[0] = replacement;
        Transform = replacement;
        old.IsDestroyed = true;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class
    {
        component = GetComponent<T>();
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) results.Add(t);
    }

    /// <summary>The first component of type T on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !IsTemplate) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.children)
        {
            if (!includeInactive && !child.GameObject.activeSelf) continue;
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        GetComponents(list);
        foreach (var child in Transform.children) child.GameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>The first component of type T on this object or one of its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.ParentInternal)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>Finds an active object by name, or by a path from a root ("UIRoot/Normal/UIShop").</summary>
    public static GameObject? Find(string nameOrPath) => World.Find(nameOrPath);

    /// <summary>The first active object with the tag, or null.</summary>
    public static GameObject? FindWithTag(string tag) => World.FindWithTag(tag);

    public static List<GameObject> FindGameObjectsWithTag(string tag) => World.FindAllWithTag(tag);

    internal void SetActiveSilently(bool value) => activeSelf = value;

    internal void SetTransformForCopy(Transform transform)
    {
        Transform.IsDestroyed = true;
        components[0] = transform;
        Transform = transform;
    }
}

namespace Engine.Core;

/// <summary>A piece of data or behaviour attached to a <see cref="Core.GameObject"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? gameObject;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a {nameof(Core.GameObject)}.");

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => gameObject?.Name ?? "";
        set { if (gameObject != null) gameObject.Name = value; }
    }

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>True once Awake has run (or would have, for components without one).</summary>
    internal bool Awoken { get; set; }

    internal void Attach(GameObject owner) => gameObject = owner;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>Called once when the component comes alive; plain components use it for set-up.</summary>
    internal virtual void RunAwake() => Awoken = true;

    /// <summary>Called after a shallow copy made by instantiation, before <see cref="OnCloned"/>.</summary>
    internal virtual void ResetAfterCopy(GameObject owner)
    {
        gameObject = owner;
        Awoken = false;
        IsDestroyed = false;
        IsDestroyPending = false;
        ResetInstanceId();
    }

    /// <summary>
    /// Called on a copy made by instantiation. Copy mutable collections here and remap references to
    /// objects of the copied tree with <see cref="CloneContext.Map{T}"/>.
    /// </summary>
    protected internal virtual void OnCloned(CloneContext context) { }

    /// <summary>Called when the component is removed for good.</summary>
    internal virtual void RunDestroy() { }

    /// <summary>A shallow copy of the component for instantiation.</summary>
    internal Component ShallowCopy() => (Component)MemberwiseClone();
}

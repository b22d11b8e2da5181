namespace Engine.UI.Kit;

/// <summary>The components a wiring table found under a page's root, by child path.</summary>
public sealed class BoundWidgets
{
    private readonly Dictionary<WiringEntry, Component> found;

    internal BoundWidgets(Transform root, Dictionary<WiringEntry, Component> found)
    {
        Root = root;
        this.found = found;
    }

    public Transform Root { get; }

    public int Count => found.Count;

    /// <summary>The <typeparamref name="T"/> bound at <paramref name="path"/>.</summary>
    /// <exception cref="InvalidOperationException">The table has no entry for that path and type.</exception>
    public T Get<T>(string path) where T : Component =>
        found.TryGetValue(new WiringEntry(path, typeof(T)), out var c)
            ? (T)c
            : throw new InvalidOperationException($"'{path}' → {typeof(T).Name} is not in the wiring table of '{Root.GetPath()}'.");
}

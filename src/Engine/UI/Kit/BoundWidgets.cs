namespace Engine.UI.Kit;

/// <summary>The components a wiring table found under a page's root, by child path.</summary>
public sealed class BoundWidgets
{
    // Null where the template did not match and the binder went on.
    private readonly Dictionary<WiringEntry, Component?> found;

    internal BoundWidgets(Transform root, Dictionary<WiringEntry, Component?> found)
    {
        Root = root;
        this.found = found;
    }

    public Transform Root { get; }

    /// <summary>The entries that were found.</summary>
    public int Count => found.Values.Count(c => c != null);

    /// <summary>The <typeparamref name="T"/> bound at <paramref name="path"/>; null when the template lacked it and the binder went on.</summary>
    /// <exception cref="InvalidOperationException">The table has no entry for that path and type.</exception>
    public T? Get<T>(string path) where T : Component =>
        found.TryGetValue(new WiringEntry(path, typeof(T)), out var c)
            ? (T?)c
            : throw new InvalidOperationException($"'{path}' → {typeof(T).Name} is not in the wiring table of '{Root.GetPath()}'.");
}

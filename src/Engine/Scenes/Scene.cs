namespace Engine.Scenes;

/// <summary>A loaded scene: its name, its root objects in order, and the editor values it was built with.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    internal Scene(string name, IReadOnlyDictionary<string, object>? values = null)
    {
        Name = name;
        Values = values ?? new Dictionary<string, object>();
    }

    public string Name { get; }

    /// <summary>Values a scene carries for its components (such as a saved-data switch), read by its builder.</summary>
    public IReadOnlyDictionary<string, object> Values { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> Roots => roots;

    public T GetValue<T>(string key, T fallback) => Values.TryGetValue(key, out var v) && v is T t ? t : fallback;

    internal void AddRoot(GameObject go)
    {
        if (!roots.Contains(go)) roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        if (!roots.Remove(go)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    public override string ToString() => Name;
}

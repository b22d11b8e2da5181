namespace MergeGarage.Shell;

/// <summary>Finds the object a shell component lives on.</summary>
internal static class ShellHost
{
    /// <summary>The given root object; when it does not exist yet, an object of its own named <paramref name="name"/>.</summary>
    internal static GameObject For(GameObject? root, string name)
    {
        if (root != null) return root;
        Log.Warning($"{name}: its root object does not exist yet; it lives on an object of its own.");
        return GameObject.Find(name) ?? new GameObject(name);
    }
}

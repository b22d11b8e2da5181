namespace Engine.UI;

/// <summary>Finds widgets below a screen's root by child path; a path that is not there warns with the path.</summary>
public static class ChildPath
{
    /// <summary>The descendant at <paramref name="path"/> ("Content/CloseBtn"), or null and a warning whose text is the path.</summary>
    public static Transform? Find(Transform root, string path)
    {
        var found = root.Find(path);
        if (found == null) Log.Warning(path);
        return found;
    }

    /// <summary>The component of type T on the descendant at <paramref name="path"/>; null (with the warning) when the child is missing.</summary>
    public static T? Get<T>(Transform root, string path) where T : class => Find(root, path)?.GameObject.GetComponent<T>();
}

namespace Engine.Assets;

/// <summary>Everything the game loads by path: templates, sprites, clips, effects and text assets.</summary>
/// <remarks>
/// A path resolves, in order, to a template registered under it, an asset registered under it, or the
/// text file "Resources/&lt;path&gt;.txt" beside the executable. A missing path yields null and one log line.
/// </remarks>
public static class Resources
{
    private static readonly Dictionary<string, Func<GameObject>> templateBuilders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GameObject> templates = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Func<object>> assetFactories = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, object> assets = new(StringComparer.Ordinal);

    /// <summary>The folder of text assets; defaults to "Resources" beside the executable.</summary>
    public static string ContentRoot { get; set; } = DefaultContentRoot;

    public static string DefaultContentRoot => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Registers a template: <paramref name="build"/> returns a fresh object tree each time it is instantiated.</summary>
    public static void RegisterTemplate(string path, Func<GameObject> build)
    {
        templateBuilders[path] = build;
        templates.Remove(path);
    }

    /// <summary>Registers an asset (sprite, audio clip, …) that is created on first load.</summary>
    public static void RegisterAsset(string path, Func<object> create)
    {
        assetFactories[path] = create;
        assets.Remove(path);
    }

    /// <summary>Registers an asset object under a path.</summary>
    public static void RegisterAsset(string path, object asset) => assets[path] = asset;

    public static bool Exists(string path) =>
        templateBuilders.ContainsKey(path) || assetFactories.ContainsKey(path) || assets.ContainsKey(path) || File.Exists(TextPath(path));

    /// <summary>All registered template paths (tests check each page's child paths against them).</summary>
    public static IEnumerable<string> TemplatePaths => templateBuilders.Keys;

    /// <summary>All registered asset paths.</summary>
    public static IEnumerable<string> AssetPaths => assetFactories.Keys.Concat(assets.Keys).Distinct();

    /// <summary>Loads a resource; null (and a log line) when nothing of that type is at the path.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var found = Find(path, typeof(T));
        if (found is T t) return t;
        Log.Warning(found == null
            ? $"Resources.Load: nothing at '{path}'."
            : $"Resources.Load: '{path}' is a {found.GetType().Name}, not a {typeof(T).Name}.");
        return null;
    }

    /// <summary>Loads a resource of any type.</summary>
    public static object? Load(string path) => Load<object>(path);

    private static object? Find(string path, Type wanted)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (templateBuilders.TryGetValue(path, out var build) && (wanted == typeof(object) || wanted == typeof(GameObject) || typeof(Component).IsAssignableFrom(wanted)))
        {
            var template = GetTemplate(path, build);
            if (template == null) return null;
            if (wanted == typeof(GameObject) || wanted == typeof(object)) return template;
            return template.components.FirstOrDefault(wanted.IsInstanceOfType);
        }
        if (assets.TryGetValue(path, out var asset)) return asset;
        if (assetFactories.TryGetValue(path, out var create))
        {
            try { asset = create(); }
            catch (Exception e)
            {
                Log.Error($"Resources.Load: creating '{path}' failed: {e}");
                return null;
            }
            assets[path] = asset;
            return asset;
        }
        if (wanted == typeof(TextAsset) || wanted == typeof(object)) return LoadText(path);
        return null;
    }

    private static GameObject? GetTemplate(string path, Func<GameObject> build)
    {
        if (templates.TryGetValue(path, out var cached) && !cached.IsDestroyed) return cached;
        try
        {
            var template = World.BuildTemplate(build, new List<GameObject>());
            template.TemplateBuilder = build;
            templates[path] = template;
            return template;
        }
        catch (Exception e)
        {
            Log.Error($"Resources.Load: building template '{path}' failed: {e}");
            return null;
        }
    }

    private static string TextPath(string path) => Path.Combine(ContentRoot, path.Replace('/', Path.DirectorySeparatorChar) + ".txt");

    private static TextAsset? LoadText(string path)
    {
        var file = TextPath(path);
        try
        {
            if (!File.Exists(file)) return null;
            return new TextAsset(Path.GetFileName(path), File.ReadAllBytes(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Resources.Load: reading '{file}' failed: {e.Message}");
            return null;
        }
    }

    /// <summary>Drops loaded assets and templates so they are built again (registrations stay).</summary>
    public static void UnloadUnusedAssets()
    {
        templates.Clear();
        foreach (var key in assetFactories.Keys) assets.Remove(key);
    }

    internal static void Reset()
    {
        templateBuilders.Clear();
        templates.Clear();
        assetFactories.Clear();
        assets.Clear();
        ContentRoot = DefaultContentRoot;
    }
}

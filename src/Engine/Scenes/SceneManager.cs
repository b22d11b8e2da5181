namespace Engine.Scenes;

/// <summary>Scenes registered by name with their builders; loads one scene at a time.</summary>
/// <remarks>
/// A load asked for during a frame happens at the frame's end, after destroyed objects are removed;
/// outside a frame it happens at once. An asynchronous load takes a few frames to reach 0.9.
/// </remarks>
public static class SceneManager
{
    private sealed record Definition(string Name, Action<Scene> Build, Dictionary<string, object> Values);

    /// <summary>Frames an asynchronous load takes before it can activate.</summary>
    public const int AsyncLoadFrames = 3;

    private static readonly Dictionary<string, Definition> definitions = new(StringComparer.Ordinal);
    private static Scene active = new("Untitled");
    private static Scene dontDestroy = new("DontDestroyOnLoad");
    private static string? pendingLoad;
    private static AsyncOperation? pendingAsync;
    private static int asyncFrames;
    private static bool switching;

    public static Scene ActiveScene => active;

    public static string ActiveSceneName => active.Name;

    /// <summary>Raised after a scene was built and made active.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Registers a scene; <paramref name="values"/> are its editor values, readable by the builder.</summary>
    public static void Register(string name, Action<Scene> build, IReadOnlyDictionary<string, object>? values = null) =>
        definitions[name] = new Definition(name, build, values?.ToDictionary() ?? new Dictionary<string, object>());

    public static bool IsRegistered(string name) => definitions.ContainsKey(name);

    /// <summary>The names of the registered scenes, in the order they were first registered.</summary>
    public static IReadOnlyList<string> RegisteredNames => definitions.Keys.ToArray();

    /// <summary>Overrides one editor value of a registered scene (tests use it for switches such as saved data).</summary>
    public static void SetValue(string sceneName, string key, object value)
    {
        if (definitions.TryGetValue(sceneName, out var d)) d.Values[key] = value;
        else Log.Error($"Scene '{sceneName}' is not registered; can not set '{key}'.");
    }

    /// <summary>Replaces the active scene (objects kept by <c>DontDestroyOnLoad</c> stay).</summary>
    public static void LoadScene(string name)
    {
        if (!CheckKnown(name)) return;
        // Asked for by an Awake while a scene is built: that build finishes first, the load follows at the next frame's end.
        if (Hosting.FrameLoop.InFrame || switching) pendingLoad = name;
        else Switch(name);
    }

    /// <summary>Starts loading a scene over a few frames; null when the name is unknown.</summary>
    public static AsyncOperation? LoadSceneAsync(string name)
    {
        if (!CheckKnown(name)) return null;
        pendingAsync = new AsyncOperation(name);
        asyncFrames = 0;
        return pendingAsync;
    }

    /// <summary>Loads the active scene again by its name.</summary>
    public static void ReloadActiveScene() => LoadScene(active.Name);

    private static bool CheckKnown(string name)
    {
        if (definitions.ContainsKey(name)) return true;
        Log.Error($"Scene '{name}' couldn't be loaded because it has not been registered.");
        return false;
    }

    internal static IEnumerable<Scene> LoadedScenes()
    {
        yield return active;
        yield return dontDestroy;
    }

    internal static void MarkDontDestroy(EngineObject? obj)
    {
        var go = obj switch { GameObject g => g, Component c => c.GameObject, _ => null };
        if (go is null || go.IsDestroyed) return;
        var root = go.Transform.Root.GameObject;
        if (root.Scene == dontDestroy) return;
        root.Scene?.RemoveRoot(root);
        World.MoveToScene(root, dontDestroy);
        // A template (an object made inside a scene builder) joins the roster when it is adopted.
        if (!root.IsTemplate) dontDestroy.AddRoot(root);
    }

    /// <summary>Frame step after removals: advances an asynchronous load and applies a pending one.</summary>
    internal static void EndOfFrame()
    {
        if (pendingAsync != null)
        {
            asyncFrames++;
            pendingAsync.Progress = Math.Min(0.9f, 0.9f * asyncFrames / AsyncLoadFrames);
            if (asyncFrames >= AsyncLoadFrames && pendingAsync.AllowSceneActivation)
            {
                var op = pendingAsync;
                pendingAsync = null;
                Switch(op.SceneName);
                op.Finish();
            }
        }
        if (pendingLoad != null)
        {
            var name = pendingLoad;
            pendingLoad = null;
            Switch(name);
        }
    }

    private static void Switch(string name)
    {
        switching = true;
        try { Build(name); }
        finally { switching = false; }
    }

    private static void Build(string name)
    {
        var definition = definitions[name];
        // An OnDestroy may make new objects in the dying scene; they go with it (a few rounds at most).
        for (int round = 0; round < 8 && active.Roots.Count > 0; round++)
            foreach (var root in active.Roots.ToList()) World.DestroyNow(root);
        var scene = new Scene(name, new Dictionary<string, object>(definition.Values));
        active.IsLoaded = false;
        active = scene;
        var created = new List<GameObject>();
        World.BuildTemplate(() => { definition.Build(scene); return 0; }, created);
        foreach (var go in created)
        {
            if (go.IsDestroyed || !go.IsTemplate) continue;
            var parent = go.Transform.ParentInternal;
            if (parent == null) World.Adopt(go, go.Scene ?? scene);
            else if (!parent.GameObject.IsTemplate) World.Adopt(go, parent.GameObject.Scene ?? scene); // built under a kept object
        }
        World.ProcessDestroys();
        try { SceneLoaded?.Invoke(scene); }
        catch (Exception e) { Log.Error($"Scene-loaded handler for '{name}' failed: {e}"); }
    }

    internal static void Reset()
    {
        definitions.Clear();
        active = new Scene("Untitled");
        dontDestroy = new Scene("DontDestroyOnLoad");
        pendingLoad = null;
        pendingAsync = null;
        asyncFrames = 0;
        switching = false;
        SceneLoaded = null;
    }
}

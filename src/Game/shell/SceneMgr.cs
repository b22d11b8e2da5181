using System.Collections;

namespace MergeGarage.Shell;

/// <summary>Loads scenes asynchronously, reporting progress every frame and completion once.</summary>
public sealed class SceneMgr : Behaviour
{
    private static SceneMgr? inst;

    /// <summary>The loader; on first use it is added to the loading root object.</summary>
    public static SceneMgr Inst
    {
        get
        {
            if (inst == null)
            {
                var host = ShellHost.For(TestDoors.LoadingRoot(), nameof(SceneMgr));
                DontDestroyOnLoad(host);
                inst = host.GetOrAddComponent<SceneMgr>();
            }
            return inst;
        }
    }

    /// <summary>The active scene's name.</summary>
    public string CurAcitveSceneName => SceneManager.ActiveSceneName;

    protected override void Awake()
    {
        if (inst == null) inst = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(inst, this)) inst = null;
    }

    /// <summary>Replaces the loaded scenes with <paramref name="sceneName"/>; <paramref name="progress"/> hears the load's progress each frame until it is done.</summary>
    /// <remarks>An unknown scene fails in the engine's load (which logs it); the loader then reports nothing.</remarks>
    public void LoadSceneAsync(string sceneName, Action? done, Action<float>? progress = null) =>
        StartCoroutine(Load(sceneName, done, progress));

    private static IEnumerator Load(string sceneName, Action? done, Action<float>? progress)
    {
        var op = SceneManager.LoadSceneAsync(sceneName);
        if (op == null) yield break;
        while (true)
        {
            if (op.IsDone)
            {
                done?.Invoke();
                yield break;
            }
            progress?.Invoke(op.Progress);
            yield return null;
        }
    }

    internal static void Reset() => inst = null;
}

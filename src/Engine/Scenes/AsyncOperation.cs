namespace Engine.Scenes;

/// <summary>A scene load in progress. Progress climbs to 0.9 and waits there while activation is held back.</summary>
public sealed class AsyncOperation : IYieldInstruction
{
    internal AsyncOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>0 to 0.9 while loading, 1 once the scene is active.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false the load stops at 0.9 and the old scene stays.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Raised once when the scene has become active.</summary>
    public event Action<AsyncOperation>? Completed;

    bool IYieldInstruction.KeepWaiting => !IsDone;

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        try { Completed?.Invoke(this); }
        catch (Exception e) { Log.Error($"Scene load completion for '{SceneName}' failed: {e}"); }
    }
}

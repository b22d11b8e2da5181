namespace Engine.Hosting;

/// <summary>Resets every piece of the engine's global state; the headless host calls it between tests.</summary>
public static class EngineState
{
    /// <summary>Resets of global state owned outside the engine (the game's singletons); run after the engine's own.</summary>
    private static readonly List<Action> extraResets = new();

    /// <summary>Adds a reset for global state owned by the game or a host.</summary>
    public static void AddReset(Action reset)
    {
        if (!extraResets.Contains(reset)) extraResets.Add(reset);
    }

    public static void ResetAll()
    {
        World.Reset();
        Routines.Reset();
        TimedCalls.Reset();
        SceneManager.Reset();
        Time.Reset();
        Input.Reset();
        Prefs.Reset();
        PendingSaves.Reset();
        Resources.Reset();
        Application.Reset();
        SystemInfo.Reset();
        Screen.Reset();
        Clock.Reset();
        RandomSource.Reset();
        Layers.ResetNames();
        AudioOutput.Reset();
        Clipboard.Reset();
        Cursor.Reset();
        UI.UIFrame.Reset();
        UI.Kit.Theme.Reset();
        Tweening.TweenRunner.Reset();
        Physics.PhysicsWorld.Reset();
        Rendering.RenderSettings.Reset();
        foreach (var reset in extraResets) reset();
        Log.Reset();
    }
}

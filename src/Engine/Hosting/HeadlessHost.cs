using System.Numerics;

namespace Engine.Hosting;

/// <summary>Runs the game without a window on a fixed clock: every frame lasts <see cref="FrameDelta"/> seconds.</summary>
/// <remarks>
/// Creating a host resets all global state and points the data folder at a fresh temp folder, which
/// is deleted on dispose. Tests drive it with <see cref="Step"/> and the scripted pointer.
/// </remarks>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly bool ownsDataFolder;

    public HeadlessHost(string? dataFolder = null, float frameDelta = 1f / 60f, int screenWidth = 720, int screenHeight = 1280)
    {
        EngineState.ResetAll();
        ConsoleSink.Instance.MinimumLevel = LogLevel.Warning;
        ownsDataFolder = dataFolder == null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "headless-host-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Application.PersistentDataPath = DataFolder;
        Screen.SetSize(screenWidth, screenHeight);
        FrameDelta = frameDelta;
    }

    /// <summary>The data folder (saves, prefs) of this run.</summary>
    public string DataFolder { get; }

    /// <summary>Seconds each frame lasts.</summary>
    public float FrameDelta { get; set; }

    /// <summary>Runs frames on the fixed clock.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) FrameLoop.RunFrame(FrameDelta);
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of frame time have passed.</summary>
    public void StepSeconds(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameDelta - 1e-4f);
        Step(Math.Max(1, frames));
    }

    /// <summary>Loads a scene at once.</summary>
    public void LoadScene(string name) => SceneManager.LoadScene(name);

    public void PointerDown(Vector2 screenPoint) => Input.FeedPointerDown(screenPoint);

    public void PointerMove(Vector2 screenPoint) => Input.FeedPointerPosition(screenPoint);

    public void PointerUp(Vector2 screenPoint) => Input.FeedPointerUp(screenPoint);

    /// <summary>Presses and releases a key over two frames.</summary>
    public void PressKey(KeyCode key)
    {
        Input.FeedKeyDown(key);
        Step();
        Input.FeedKeyUp(key);
        Step();
    }

    public void Pause(bool paused) => Application.RaisePause(paused);

    public void Focus(bool focused) => Application.RaiseFocus(focused);

    /// <summary>Runs the quit path (quit callbacks, then pending saves); false when a save did not finish in time.</summary>
    public bool Quit(TimeSpan? saveWait = null) => QuitSequence.Run(saveWait);

    public void Dispose()
    {
        EngineState.ResetAll();
        ConsoleSink.Instance.MinimumLevel = LogLevel.Info;
        if (!ownsDataFolder) return;
        try { Directory.Delete(DataFolder, true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}

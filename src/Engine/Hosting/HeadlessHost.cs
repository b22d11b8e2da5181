using System.Globalization;
using System.Numerics;

namespace Engine.Hosting;

/// <summary>Runs the game without a window on a fixed clock: every frame lasts <see cref="FrameDelta"/> seconds.</summary>
/// <remarks>
/// Creating a host resets all global state and points the data folder at a fresh temp folder, which
/// is deleted on dispose. Tests drive it with <see cref="Step"/> and the scripted pointer. Randomness starts from
/// <see cref="Seed"/>, so a run that failed on a draw can be replayed with the same seed.
/// </remarks>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly bool ownsDataFolder;

    /// <summary>The environment variable that overrides <see cref="RandomSource.DefaultSeed"/> for hosts given no seed (to replay or to explore).</summary>
    public const string SeedVariable = "HEADLESS_SEED";

    public HeadlessHost(string? dataFolder = null, float frameDelta = 1f / 60f, int screenWidth = 720, int screenHeight = 1280, int? seed = null)
    {
        EngineState.ResetAll();
        Seed = seed ?? DefaultSeed;
        RandomSource.Seed(Seed);
        ConsoleSink.Instance.MinimumLevel = LogLevel.Warning;
        ownsDataFolder = dataFolder == null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "headless-host-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Application.PersistentDataPath = DataFolder;
        Screen.SetSize(screenWidth, screenHeight);
        FrameDelta = frameDelta;
    }

    /// <summary>The seed the random source started from in this run.</summary>
    public int Seed { get; }

    /// <summary>The seed of a host given none: <see cref="SeedVariable"/> when set, else <see cref="RandomSource.DefaultSeed"/>.</summary>
    public static int DefaultSeed { get; } = SeedFromEnvironment();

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

    private static int SeedFromEnvironment() =>
        int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed)
            ? seed
            : RandomSource.DefaultSeed;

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

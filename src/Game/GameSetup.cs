namespace MergeGarage;

/// <summary>Registers the game's scenes and resources with the engine, and names the first scene.</summary>
public static class GameSetup
{
    /// <summary>The scene the executable opens unless told otherwise.</summary>
    public const string StartScene = "Start";

    /// <summary>Registers everything the game loads by name. Safe to call again after an engine reset.</summary>
    public static void Register()
    {
        Engine.Hosting.EngineState.AddReset(Shell.ShellState.Reset);
        SceneManager.Register(StartScene, _ => { });
        Shell.SoundClips.Register();
    }
}

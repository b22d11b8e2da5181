using Engine.Hosting;

namespace MergeGarage.App;

/// <summary>Sets up data folder, log and game registrations, then runs the chosen host.</summary>
public static class GameLauncher
{
    public static int Run(CommandLine options)
    {
        if (options.DataDir != null) Application.PersistentDataPath = Path.GetFullPath(options.DataDir);
        Directory.CreateDirectory(Application.PersistentDataPath);
        var logPath = options.LogFile ?? Path.Combine(Application.PersistentDataPath, "MergeGarage.log");
        using var logFile = new LogFileSink(logPath);
        Log.AddSink(logFile);
        Application.Version = typeof(GameLauncher).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

        GameSetup.Register();
        Demo3DScene.Register();
        Demos.UiDemoScene.Register();
        var scene = options.Scene ?? GameSetup.StartScene;
        if (!SceneManager.IsRegistered(scene))
        {
            Log.Error($"Scene '{scene}' couldn't be loaded because it has not been registered.");
            return 2;
        }

        try
        {
            if (options.Headless) return RunHeadless(scene, options.Frames ?? 60);
            return Engine.Raylib.RaylibHost.Run(new Engine.Raylib.RaylibHostOptions
            {
                StartScene = scene,
                Frames = options.Frames,
                ScreenshotPath = options.Screenshot,
            });
        }
        catch (Exception e)
        {
            Log.Error($"Merge Garage stopped on an error: {e}");
            return 1;
        }
        finally
        {
            Log.RemoveSink(logFile);
        }
    }

    private static int RunHeadless(string scene, int frames)
    {
        SceneManager.LoadScene(scene);
        for (int i = 0; i < frames && !Application.QuitRequested; i++) FrameLoop.RunFrame(1f / 60f);
        Application.RaiseQuit();
        Prefs.Save();
        return 0;
    }
}

/*
 * Turns the parsed options into one run of the game and its exit status. Run settles the scene and
 * paths, checks the machine, and only then opens the log and quit signals. It then hands over to
 * RunHeadless, which steps the frames itself, or to RunWindow, which leaves the loop to the Raylib
 * host.
 */
using Engine.Hosting;
using Engine.Raylib;

namespace MergeGarage.App;

/// <summary>Checks the machine, sets up data folder, log and quit signals, then runs the chosen host.</summary>
public static class GameLauncher
{
    /// <summary>Registers every scene the player's command line may name: the game and its mini-games.</summary>
    public static void RegisterScenes() => GameSetup.Register();

    public static int Run(CommandLine options)
    {
        options = options with { Scene = MergeGarage.Content.GameScenes.StartFor(options.Scene) };
        var dataDir = Path.GetFullPath(options.DataDir);
        var screenshot = options.Screenshot == null ? null : Path.GetFullPath(options.Screenshot);
        // The first check to return a message ends the chain. A headless run skips the display
        // check, so it can start without a screen.
        var problem = StartupChecks.DataFolderProblem(dataDir)
            ?? (screenshot == null ? null : StartupChecks.ScreenshotProblem(screenshot))
            ?? (options.Headless ? null : NoWindow());
        if (problem != null)
        {
            Console.Error.WriteLine(problem);
            return ExitCodes.Environment;
        }

        Application.PersistentDataPath = dataDir;
        // Opened outside the try so that the catch block can still write the crash to it.
        using var log = GameLog.Open(options.LogFile ?? Path.Combine(dataDir, GameIdentity.LogFileName));
        using var signals = QuitSignals.Listen();
        int code;
        try
        {
            code = options.Headless ? RunHeadless(options) : RunWindow(options, screenshot);
        }
        catch (Exception e)
        {
            log.Crash(e);
            return ExitCodes.Failed;
        }
        // A quit signal's status replaces the host's own, so signal 15 gives 143.
        return signals.ExitCode ?? code;
    }

    private static string? NoWindow() =>
        DisplayCheck.Problem() is { } problem ? $"{problem} Use --headless to run without a window." : null;

    private static int RunHeadless(CommandLine options)
    {
        SceneManager.LoadScene(options.Scene);
        Log.Notice($"Running '{options.Scene}' without a window.");
        int frames = options.Frames ?? CommandLine.HeadlessFrames;
        try
        {
            // Game time advances by a fixed 1/60 s a frame whatever the real speed, so 600 frames
            // are 10 seconds of play.
            for (int i = 0; i < frames && !Application.QuitRequested; i++) FrameLoop.RunFrame(1f / 60f);
        }
        finally
        {
            // Runs even when a frame throws; the exception then goes on to Run, which logs it.
            QuitSequence.Run();
        }
        return ExitCodes.Ok;
    }

    private static int RunWindow(CommandLine options, string? screenshot)
    {
        var result = RaylibHost.Run(new RaylibHostOptions
        {
            StartScene = options.Scene,
            Title = GameIdentity.ProductName,
            Frames = options.Frames,
            ScreenshotPath = screenshot,
            FontFile = options.Font,
        });
        return result == RaylibHostResult.Closed ? ExitCodes.Ok : ExitCodes.Environment;
    }
}

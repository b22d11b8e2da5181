using System.Diagnostics;
using System.Reflection;

namespace Engine.Platform;

/// <summary>The running application: data folder, frame rate, reachability, version, URLs, pause and quit.</summary>
public static class Application
{
    private static string? persistentDataPath;

    /// <summary>The folder for saves, preferences and the log; default the user's data folder, <c>--data-dir</c> overrides.</summary>
    public static string PersistentDataPath
    {
        get => persistentDataPath ??= DefaultDataPath();
        set => persistentDataPath = value;
    }

    /// <summary>
    /// The data folder used when none is given: <see cref="DataFolderName"/> in the user's local application data
    /// folder. Only the path: a home that can not be written is reported by whoever makes the folder.
    /// </summary>
    public static string DefaultDataPath() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), DataFolderName);

    // The engine does not know the game it runs: until the executable names itself, the entry assembly's name stands in.
    private static readonly string EntryName = Assembly.GetEntryAssembly()?.GetName().Name ?? "Game";

    /// <summary>The folder name under the user's data folder; the executable sets it.</summary>
    public static string DataFolderName { get; set; } = EntryName;

    /// <summary>Frames per second the desktop host aims for (capped); -1 means the host's default of 60.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>A <see cref="TargetFrameRate"/> that lets the desktop host draw as fast as it can, for timing a frame's cost.</summary>
    public const int UnlimitedFrameRate = int.MaxValue;

    /// <summary>True keeps the screen from dimming while the game runs.</summary>
    public static bool ScreenNeverSleeps { get; set; }

    public static string Version { get; set; } = "1.0.0";

    /// <summary>The name shown to the player (window title); the executable sets it.</summary>
    public static string ProductName { get; set; } = EntryName;

    /// <summary>The package identifier of the application; the executable sets it.</summary>
    public static string Identifier { get; set; } = EntryName;

    /// <summary>Network reachability; the desktop host toggles it with a key, tests set it.</summary>
    public static NetworkReachability InternetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public static bool IsPaused { get; private set; }

    public static bool IsFocused { get; private set; } = true;

    public static bool IsQuitting { get; private set; }

    // Also set from the signal thread (Ctrl+C, SIGTERM), read by the frame loop.
    private static volatile bool quitRequested;

    /// <summary>True once the game (or a quit signal) asked to quit; the host then runs the quit path.</summary>
    public static bool QuitRequested => quitRequested;

    /// <summary>Runs after every behaviour received quit: the last work (a final save) starts here.</summary>
    public static event Action? BeforeExit;

    /// <summary>Receives URLs to open; the desktop default starts the system's opener.</summary>
    public static Action<string> UrlOpener { get; set; } = DefaultOpenUrl;

    /// <summary>Opens an http, https or mailto address in the system's browser; anything else is refused and logged.</summary>
    public static bool OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"OpenURL refused '{url}': only http, https and mailto addresses open.");
            return false;
        }
        UrlOpener(uri.AbsoluteUri);
        return true;
    }

    private static void DefaultOpenUrl(string url)
    {
        try
        {
            var psi = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            psi.ArgumentList.Add(url); // one argument: the URL can not add options or commands
            Process.Start(psi)?.Dispose();
        }
        catch (Exception e)
        {
            Log.Warning($"OpenURL could not start the browser for '{url}': {e.Message}");
        }
    }

    /// <summary>Asks the host to quit through the normal quit path. Any thread.</summary>
    public static void Quit() => quitRequested = true;

    /// <summary>Tells every live behaviour that the application paused or resumed.</summary>
    public static void RaisePause(bool paused)
    {
        IsPaused = paused;
        World.ForEachLiveBehaviour(b => b.RunPause(paused));
    }

    /// <summary>Tells every live behaviour that the window gained or lost focus.</summary>
    public static void RaiseFocus(bool focused)
    {
        IsFocused = focused;
        World.ForEachLiveBehaviour(b => b.RunFocus(focused));
    }

    /// <summary>The quit callbacks: quit to every live behaviour, then the before-exit work. Once per run.</summary>
    /// <remarks>Hosts quit through <see cref="Hosting.QuitSequence"/>, which also waits for pending saves.</remarks>
    public static void RaiseQuit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        World.ForEachLiveBehaviour(b => b.RunQuit());
        try { BeforeExit?.Invoke(); }
        catch (Exception e) { Log.Error($"Before-exit work failed: {e}"); }
    }

    internal static void Reset()
    {
        persistentDataPath = null;
        TargetFrameRate = -1;
        Version = "1.0.0";
        DataFolderName = EntryName;
        ProductName = EntryName;
        Identifier = EntryName;
        ScreenNeverSleeps = false;
        InternetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        IsPaused = false;
        IsFocused = true;
        IsQuitting = false;
        quitRequested = false;
        BeforeExit = null;
        UrlOpener = DefaultOpenUrl;
    }
}

using System.Diagnostics;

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

    public static string DefaultDataPath() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "MergeGarage");

    /// <summary>Frames per second the desktop host aims for (capped); -1 means the host's default of 60.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>True keeps the screen from dimming while the game runs.</summary>
    public static bool ScreenNeverSleeps { get; set; }

    public static string Version { get; set; } = "1.0.0";

    public static string ProductName { get; set; } = "Merge Garage";

    /// <summary>The package identifier of the application.</summary>
    public static string Identifier { get; set; } = "com.mergegarage.game";

    /// <summary>Network reachability; the desktop host toggles it with a key, tests set it.</summary>
    public static NetworkReachability InternetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public static bool IsPaused { get; private set; }

    public static bool IsFocused { get; private set; } = true;

    public static bool IsQuitting { get; private set; }

    /// <summary>True once the game asked to quit; the host then runs the quit path.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Runs after every behaviour received quit, before the process exits: pending saves finish here.</summary>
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

    /// <summary>Asks the host to quit through the normal quit path.</summary>
    public static void Quit() => QuitRequested = true;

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

    /// <summary>The quit path: quit to every live behaviour, then the before-exit work (pending saves).</summary>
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
        ProductName = "Merge Garage";
        Identifier = "com.mergegarage.game";
        ScreenNeverSleeps = false;
        InternetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        IsPaused = false;
        IsFocused = true;
        IsQuitting = false;
        QuitRequested = false;
        BeforeExit = null;
        UrlOpener = DefaultOpenUrl;
    }
}

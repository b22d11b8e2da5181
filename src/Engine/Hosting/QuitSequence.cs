using System.Globalization;

namespace Engine.Hosting;

/// <summary>The one way every host quits: quit callbacks, preferences written, then a bounded wait for pending saves.</summary>
public static class QuitSequence
{
    /// <summary>How long a quit waits for saves still being written.</summary>
    public static readonly TimeSpan DefaultSaveWait = TimeSpan.FromSeconds(5);

    /// <summary>Runs the quit path; false (and a logged warning) when a save had not finished within <paramref name="saveWait"/>.</summary>
    /// <remarks>Main thread. Safe to run twice: the callbacks run once, the wait again.</remarks>
    public static bool Run(TimeSpan? saveWait = null)
    {
        var wait = saveWait ?? DefaultSaveWait;
        Application.RaiseQuit();
        Prefs.Save();
        if (PendingSaves.WaitAll(wait))
        {
            Log.Notice("Quit: every save is written.");
            return true;
        }
        Log.Warning($"A save was still being written {wait.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture)} s after quitting; the game quits without waiting longer, and the last progress may be lost.");
        return false;
    }
}

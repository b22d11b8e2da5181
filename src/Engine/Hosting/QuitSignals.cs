using System.Runtime.InteropServices;

namespace Engine.Hosting;

/// <summary>
/// Turns Ctrl+C, SIGTERM, SIGHUP and SIGQUIT into a normal quit, so the frame loop ends and the quit
/// sequence writes the save. A second signal is left to the system: a stuck game can still be stopped.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();
    private int firstSignal; // the PosixSignal value of the first signal (they are all non-zero), 0 before one came

    private QuitSignals() { }

    /// <summary>Starts listening until disposed.</summary>
    public static QuitSignals Listen()
    {
        var signals = new QuitSignals();
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT })
        {
            try { signals.registrations.Add(PosixSignalRegistration.Create(signal, signals.OnSignal)); }
            catch (PlatformNotSupportedException) { } // not every signal exists on every system
        }
        return signals;
    }

    /// <summary>The signal that asked to quit, if one did.</summary>
    public PosixSignal? Received => Volatile.Read(ref firstSignal) is var s and not 0 ? (PosixSignal)s : null;

    /// <summary>The exit status a shell expects after the signal (128 + its number), or null when none came.</summary>
    public int? ExitCode => Received switch
    {
        PosixSignal.SIGHUP => 129,
        PosixSignal.SIGINT => 130,
        PosixSignal.SIGQUIT => 131,
        PosixSignal.SIGTERM => 143,
        _ => null,
    };

    private void OnSignal(PosixSignalContext context)
    {
        // Any later signal is not cancelled: it ends the process the usual way.
        if (Interlocked.CompareExchange(ref firstSignal, (int)context.Signal, 0) != 0) return;
        context.Cancel = true;
        Log.Warning($"{context.Signal} received: quitting through the quit path (send it again to stop at once).");
        Application.Quit();
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
        registrations.Clear();
    }
}

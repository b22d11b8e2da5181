namespace MergeGarage.Shell;

/// <summary>A desktop has no vibration motor: each call is logged and nothing else happens.</summary>
public sealed class DesktopVibrator : IVibrator
{
    public void Vibrate() => Log.Info("Vibrate: no vibration on the desktop.");

    public void Vibrate(long milliseconds) => Log.Info($"Vibrate {milliseconds} ms: no vibration on the desktop.");

    public void Cancel() => Log.Info("CancelVibrate: no vibration on the desktop.");
}

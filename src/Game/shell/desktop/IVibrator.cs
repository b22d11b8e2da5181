namespace MergeGarage.Shell;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate();

    /// <summary>One pulse of <paramref name="milliseconds"/>; a motor that knows no length gives its usual one.</summary>
    void Vibrate(long milliseconds) => Vibrate();

    void Cancel();
}

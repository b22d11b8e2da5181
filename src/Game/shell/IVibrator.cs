namespace MergeGarage.Shell;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate();

    void Cancel();
}

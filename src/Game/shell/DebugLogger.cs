namespace MergeGarage.Shell;

/// <summary>Writes messages to the engine log only while debug mode is on.</summary>
public sealed class DebugLogger : Singleton<DebugLogger>
{
    public bool isDebugMode;

    public static DebugLogger GetInstance() => Instance;

    public void Log(string message)
    {
        if (isDebugMode) Engine.Platform.Log.Info(message);
    }
}

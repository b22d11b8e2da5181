namespace MergeGarage.Shell;

/// <summary>Writes to the game's debug console log (beside the engine log; tests read both).</summary>
public static class ConsoleLog
{
    public static void Info(string message) => Log.Write(LogLevel.Info, LogChannel.Console, message);
}

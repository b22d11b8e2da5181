namespace MergeGarage.Ads;

public sealed partial class AdsManager
{
    /// <summary>The manager's own error lines (its start, shows and network failures): the log file keeps them, a player's terminal leaves them out.</summary>
    private static void Diagnostic(string message)
    {
        using (Log.Diagnostics()) Log.Error(message);
    }
}

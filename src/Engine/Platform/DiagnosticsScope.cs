namespace Engine.Platform;

/// <summary>While it is open, the lines its thread writes are diagnostics for the log file (<see cref="LogAudience.LogFile"/>).</summary>
/// <remarks>Made by <see cref="Log.Diagnostics"/>; dispose it on the thread that opened it. Scopes nest.</remarks>
public readonly struct DiagnosticsScope : IDisposable
{
    [ThreadStatic] private static int depth;

    internal static DiagnosticsScope Open()
    {
        depth++;
        return default;
    }

    /// <summary>Whether the current thread is inside a scope.</summary>
    internal static bool Active => depth > 0;

    public void Dispose()
    {
        if (depth > 0) depth--;
    }
}

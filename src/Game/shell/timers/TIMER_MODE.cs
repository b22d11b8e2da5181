namespace MergeGarage.Shell;

/// <summary>How a named timer fires.</summary>
public enum TIMER_MODE
{
    /// <summary>Once, after its delay.</summary>
    NORMAL = 0,
    /// <summary>Every period until destroyed (or until its count of firings is reached).</summary>
    REPEAT = 1,
}

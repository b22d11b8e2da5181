namespace MergeGarage.App;

/// <summary>The executable's exit statuses; a quit signal exits with 128 + its number.</summary>
public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>The game stopped on an unexpected error (details in the log).</summary>
    public const int Failed = 1;

    /// <summary>The command line was wrong; nothing ran.</summary>
    public const int Usage = 2;

    /// <summary>The machine can not run it as asked: no display, an unusable data folder or screenshot path.</summary>
    public const int Environment = 3;
}

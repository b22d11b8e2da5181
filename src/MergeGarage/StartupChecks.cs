namespace MergeGarage.App;

/// <summary>Checks of the folders and files a run needs, made before anything starts so that each fails with one clear line.</summary>
public static class StartupChecks
{
    /// <summary>Creates the data folder if needed; why it can not hold the game's files, or null when it can.</summary>
    public static string? DataFolderProblem(string folder)
    {
        if (File.Exists(folder)) return $"The data folder '{folder}' is a file; give a folder with --data-dir.";
        return CreateProblem(folder, "The data folder")
            ?? (CanWriteIn(folder, out var why) ? null : $"The data folder '{folder}' can not be written{why}.");
    }

    /// <summary>Why a screenshot can not be saved at <paramref name="path"/>, or null when it can; creates its folder.</summary>
    public static string? ScreenshotProblem(string path)
    {
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return $"The screenshot '{path}' must be a .png file.";
        if (Directory.Exists(path)) return $"The screenshot '{path}' is a folder.";
        var folder = Path.GetDirectoryName(path);
        if (string.IsNullOrEmpty(folder)) return null;
        return CreateProblem(folder, "The screenshot folder")
            ?? (CanWriteIn(folder, out var why) ? null : $"The screenshot can not be written to '{folder}'{why}.");
    }

    private static string? CreateProblem(string folder, string what)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"{what} '{folder}' can not be created: {e.Message}";
        }
    }

    /// <summary>Writes and removes a probe file; <paramref name="why"/> is a short reason to append when that fails.</summary>
    private static bool CanWriteIn(string folder, out string why)
    {
        var probe = Path.Combine(folder, $".write-check-{Environment.ProcessId}");
        why = "";
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            why = " (permission denied)";
        }
        catch (IOException)
        {
            // The system's message names the probe file, which would only confuse.
        }
        return false;
    }
}

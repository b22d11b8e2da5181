namespace MergeGarage.App;

/// <summary>The program's whole run, from the command line to the exit status; the samples program runs it too, with its scenes added.</summary>
public static class GameProgram
{
    /// <param name="startScene">The scene opened when <c>--scene</c> is not given.</param>
    /// <param name="registerMore">Registers scenes beyond the game's own (the samples').</param>
    /// <param name="dataFolderName">The default data folder's name when not the game's, so that a sample never plays on the player's save.</param>
    public static int Run(string[] args, string startScene, Action? registerMore = null, string? dataFolderName = null)
    {
        try
        {
            GameIdentity.Apply();
            if (dataFolderName != null) Application.DataFolderName = dataFolderName;
            GameLauncher.RegisterScenes();
            registerMore?.Invoke();
            var parser = new CommandLineParser(SceneManager.RegisteredNames, startScene, Application.DefaultDataPath);
            var parsed = parser.Parse(args);
            if (parsed.Errors.Count > 0)
            {
                foreach (var error in parsed.Errors) Console.Error.WriteLine($"{error.Message} (--help lists the options)");
                return ExitCodes.Usage;
            }
            if (parsed.Action != null) return parsed.Invoke(); // --help, --version
            return GameLauncher.Run(parser.Read(parsed));
        }
        catch (Exception e)
        {
            // Before the log is open (the launcher reports its own): one line, no trace.
            Console.Error.WriteLine($"{GameIdentity.ProductName} could not start: {e.GetType().Name}: {e.Message}");
            return ExitCodes.Failed;
        }
    }
}

using MergeGarage.App;

// Merge Garage: reads the command line, checks the machine, picks the host and runs the game.
try
{
    GameIdentity.Apply();
    GameLauncher.RegisterScenes();
    var parser = new CommandLineParser(SceneManager.RegisteredNames, MergeGarage.GameSetup.StartScene, Application.DefaultDataPath);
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

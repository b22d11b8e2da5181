using Engine.Hosting;
using MergeGarage;
using MergeGarage.App;

// Merge Garage: parses the command line, picks the host and runs the game.
var parsed = CommandLine.Parse(args);
if (parsed.Error != null)
{
    Console.Error.WriteLine(parsed.Error);
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (parsed.ShowHelp)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
return GameLauncher.Run(parsed);

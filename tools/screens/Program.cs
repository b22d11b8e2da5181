using Engine.Raylib;
using MergeGarage.App;
using Screens;

// Photographs the garage's pages in one window run: Screens OUTPUT_DIR DATA_DIR (the data folder should be empty).
if (args.Length != 2)
{
    Console.Error.WriteLine("Usage: Screens OUTPUT_DIR DATA_DIR");
    return 2;
}
GameIdentity.Apply();
GameLauncher.RegisterScenes();
ShotDriver.Register(Path.GetFullPath(args[0]));
return GameLauncher.Run(new CommandLine { DataDir = args[1], Scene = ShotDriver.SceneName });

using MergeGarage.App;

// Merge Garage: reads the command line, checks the machine, picks the host and runs the game.
return GameProgram.Run(args, MergeGarage.GameSetup.StartScene);

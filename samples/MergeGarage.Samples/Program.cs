// The samples program: the game's own program with the sample scenes added, starting in the canvas sample.
// Run: dotnet run --project samples/MergeGarage.Samples -- --scene NAME   (--help lists the scenes)
using MergeGarage.App;
using MergeGarage.Samples;

return GameProgram.Run(args, SampleScenes.StartScene, SampleScenes.Register, dataFolderName: "MergeGarage.Samples");

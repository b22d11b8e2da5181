using Bench;

// Benchmarks: each prints its figure and the goal it is held to. Run: dotnet run -c Release --project bench [name]
return BenchRunner.Run(args);

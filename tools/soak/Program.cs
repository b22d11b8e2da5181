using System.Globalization;
using Soak;

// dotnet run --project tools/soak -- --minutes N --seed S: plays the garage headless for N minutes of game time.
// --write-save DIR writes a garage to look at into DIR instead (for the game's --data-dir).
int minutes = 60, seed = 1;
if (args is ["--write-save", var folder])
{
    ShowcaseSave.Write(folder);
    Console.WriteLine($"Wrote a full garage, last played ten hours ago, to {folder}.");
    return 0;
}
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--minutes": minutes = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        default:
            Console.Error.WriteLine($"Unknown option '{args[i]}'. Usage: --minutes N --seed S");
            return 2;
    }
}

var started = DateTime.UtcNow;
using var player = new SoakPlayer(seed);
try
{
    player.Play(minutes * 60f);
}
catch (SoakFailure failure)
{
    Console.Error.WriteLine($"Soak with seed {seed} failed: {failure.Message}");
    return 1;
}
Console.WriteLine(FormattableString.Invariant($"Soak with seed {seed}: {player.Played / 60f:0.0} minutes of play in {player.Steps} steps, every invariant held; {player.Progress} ({(DateTime.UtcNow - started).TotalSeconds:0.0} s)."));
return 0;

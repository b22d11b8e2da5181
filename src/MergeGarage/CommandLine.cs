using System.Globalization;

namespace MergeGarage.App;

/// <summary>The executable's options.</summary>
public sealed record CommandLine
{
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public string? DataDir { get; init; }
    public string? LogFile { get; init; }
    public string? Scene { get; init; }
    public string? Screenshot { get; init; }
    public bool ShowHelp { get; init; }
    public string? Error { get; init; }

    public const string Usage =
        "usage: MergeGarage [--headless] [--frames N] [--data-dir DIR] [--log-file FILE] [--scene NAME] [--screenshot FILE]";

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var result = new CommandLine();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--headless": result = result with { Headless = true }; break;
                case "--help" or "-h": result = result with { ShowHelp = true }; break;
                case "--frames":
                    var n = Next();
                    if (n == null || !int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames <= 0)
                        return new CommandLine { Error = $"--frames needs a positive whole number, got '{n}'." };
                    result = result with { Frames = frames };
                    break;
                case "--data-dir": result = result with { DataDir = Next() ?? "" }; break;
                case "--log-file": result = result with { LogFile = Next() ?? "" }; break;
                case "--scene": result = result with { Scene = Next() ?? "" }; break;
                case "--screenshot": result = result with { Screenshot = Next() ?? "" }; break;
                default: return new CommandLine { Error = $"Unknown option '{arg}'." };
            }
        }
        foreach (var (name, value) in new[] { ("--data-dir", result.DataDir), ("--log-file", result.LogFile), ("--scene", result.Scene), ("--screenshot", result.Screenshot) })
            if (value == "") return new CommandLine { Error = $"{name} needs a value." };
        if (result.Screenshot != null && result.Headless) return new CommandLine { Error = "--screenshot needs the window; leave out --headless." };
        return result;
    }
}

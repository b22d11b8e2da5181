using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// Runs one of the game's bench scenes in the window and reads the figure lines it prints: each screen's median
/// frame and allocations ("NAME: X ms per frame (median of N), B B allocated over them, …") and plain figures
/// ("NAME: X unit").
/// </summary>
internal sealed class WindowScene
{
    public readonly Dictionary<string, (double Ms, int Frames, long Bytes)> Screens = new();
    public readonly Dictionary<string, double> Figures = new();
    public readonly List<string> Lines = new();
    public int ExitCode;

    public static bool HasDisplay => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    /// <summary>Starts the game on <paramref name="scene"/> and reads the lines that start with <paramref name="prefix"/>.</summary>
    public static WindowScene Run(string scene, string prefix, params (string Name, string Value)[] environment)
    {
        var result = new WindowScene();
        var folder = Directory.CreateTempSubdirectory("window-bench-").FullName;
        try
        {
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { StartupBench.SamplesDll(), "--scene", scene, "--data-dir", folder, "--log-file", Path.Combine(folder, "game.log") }) psi.ArgumentList.Add(a);
            foreach (var (name, value) in environment) psi.Environment[name] = value;
            using var p = Process.Start(psi)!;
            var errors = p.StandardError.ReadToEndAsync();
            string? line;
            while ((line = p.StandardOutput.ReadLine()) != null)
                if (line.StartsWith(prefix, StringComparison.Ordinal)) result.Add(line[prefix.Length..]);
            errors.Wait();
            p.WaitForExit();
            result.ExitCode = p.ExitCode;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
        return result;
    }

    private void Add(string line)
    {
        Lines.Add(line);
        int colon = line.IndexOf(": ", StringComparison.Ordinal);
        if (colon < 0) return;
        string name = line[..colon];
        var words = line[(colon + 2)..].Split(' ');
        if (!double.TryParse(words[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return;
        Figures[name] = value;
        if (words.Length > 8 && words[1] == "ms" && words[3] == "frame")
        {
            int frames = int.Parse(words[6].TrimEnd(')', ','), CultureInfo.InvariantCulture);
            long bytes = long.Parse(words[7], CultureInfo.InvariantCulture);
            Screens[name] = (value, frames, bytes);
        }
    }

    /// <summary>A screen's median frame in milliseconds; NaN when the scene printed none.</summary>
    public double Ms(string screen) => Screens.TryGetValue(screen, out var s) ? s.Ms : double.NaN;

    /// <summary>Prints a screen's frame as a ratio to a floor frame of the same run, against its goal.</summary>
    public bool Ratio(string what, string screen, string floor, double goal)
    {
        double ratio = Ms(screen) / Ms(floor);
        return BenchRunner.CheckFull(FormattableString.Invariant(
            $"{what}: {Ms(screen):0.00} ms, {ratio:0.00} × {floor} ({Ms(floor):0.00} ms) (goal ≤ {goal:0.0#} ×)"), ratio <= goal);
    }

    /// <summary>The allocations of the screens' measured frames, against no allocation at all.</summary>
    /// <remarks>Judged in a full run only: a short run's turns are too short to warm every screen up.</remarks>
    public bool NoAllocations(string what, params string[] screens)
    {
        bool met = true;
        foreach (var screen in screens)
        {
            var (_, frames, bytes) = Screens.TryGetValue(screen, out var s) ? s : (0, 0, -1);
            met &= BenchRunner.CheckFull($"{what}, {screen}: {bytes} B allocated over {frames} frames after warm-up (goal 0 B)", bytes == 0 && frames > 0);
        }
        return met;
    }
}

using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// Live car icons in a window: the samples program's "bench-car-icons" scene times a garage of 12 icons (one turning) with the
/// turning showcase car, the same garage hidden and the 37-icon car list against an empty frame, drawing as fast
/// as it can; the list with every picture drawn anew each frame is printed beside them as the worst case. Needs a display: run
/// under <c>xvfb-run</c> for the software renderer.
/// </summary>
public static class CarIconBench
{
    private const string Prefix = "car icons, ";

    /// <summary>Each screen's goal in milliseconds per frame; the hidden garage is held to the empty frame instead.</summary>
    private static readonly (string Screen, double GoalMs)[] Goals =
    [
        ("garage, 12 icons and the showcase car", 8.0),
        ("car list, 37 icons", 16.0),
    ];

    private const double HiddenOverEmpty = 1.25;

    public static bool Run()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            Console.WriteLine("car icon frame times: skipped (no display; run under xvfb-run)");
            return true;
        }
        var figures = Measure();
        if (figures == null) return false;
        foreach (var (screen, ms) in figures) Console.WriteLine(FormattableString.Invariant($"{Prefix}{screen}: {ms:0.00} ms per frame, {ms / figures["empty frame"]:0.0} × the empty frame"));
        bool met = true;
        foreach (var (screen, goal) in Goals) met &= BenchRunner.Report("car icons: " + screen, figures[screen] / 1000, goal / 1000);
        double hidden = figures["garage hidden"], empty = figures["empty frame"];
        bool free = hidden <= HiddenOverEmpty * empty;
        met &= BenchRunner.CheckFull(FormattableString.Invariant($"car icons: a hidden garage's icons cost {hidden / empty:0.00} × the empty frame (goal ≤ {HiddenOverEmpty:0.00})"), free);
        return met;
    }

    /// <summary>Runs the scene in a window and reads its medians from the log; null when it printed none.</summary>
    private static Dictionary<string, double>? Measure()
    {
        var folder = Directory.CreateTempSubdirectory("car-icon-bench-").FullName;
        try
        {
            var log = Path.Combine(folder, "game.log");
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { StartupBench.SamplesDll(), "--scene", "bench-car-icons", "--frames", "100000", "--data-dir", folder, "--log-file", log }) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi)!;
            p.StandardOutput.ReadToEnd();
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            var figures = new Dictionary<string, double>();
            foreach (var line in File.ReadLines(log))
            {
                int at = line.IndexOf(Prefix, StringComparison.Ordinal);
                int colon = at < 0 ? -1 : line.IndexOf(": ", at, StringComparison.Ordinal);
                if (colon < 0) continue;
                var number = line[(colon + 2)..].Split(' ')[0];
                figures[line[(at + Prefix.Length)..colon]] = double.Parse(number, CultureInfo.InvariantCulture);
            }
            if (figures.Count >= 5) return figures;
            BenchRunner.NoFigure("car icon frame times", $"the scene printed no figures (exit {p.ExitCode})");
            return null;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}

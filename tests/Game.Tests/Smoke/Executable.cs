using System.Diagnostics;

namespace Game.Tests.Smoke;

/// <summary>Runs the built game executable as a player would start it; the tests share the one build.</summary>
internal static class Executable
{
    public static string RepoRoot { get; } = FindRepoRoot();

    private static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "MergeGarage.slnx"))) return dir.FullName;
        throw new InvalidOperationException("The repository root (MergeGarage.slnx) was not found above the test folder.");
    }

    /// <summary>The executable's assembly, built in the same configuration as these tests.</summary>
    public static string GameDll => Built(Path.Combine("src", "MergeGarage"), "MergeGarage");

    /// <summary>The samples program: the game's program with the sample scenes added.</summary>
    public static string SamplesDll => Built(Path.Combine("samples", "MergeGarage.Samples"), "MergeGarage.Samples");

    private static string Built(string project, string assembly)
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name; // bin/<configuration>/net10.0
        var dll = Path.Combine(RepoRoot, project, "bin", configuration, "net10.0", assembly + ".dll");
        if (!File.Exists(dll)) throw new InvalidOperationException($"'{dll}' is missing: build the solution before running the tests.");
        return dll;
    }

    /// <summary>xvfb-run, or null when no X server can be started here.</summary>
    public static string? Xvfb { get; } = FindOnPath("xvfb-run");

    public sealed record Result(int ExitCode, string Stdout, string Stderr)
    {
        public string Output => Stdout + Stderr;
    }

    /// <summary>How a game run is started.</summary>
    public sealed record Start
    {
        /// <summary>Under xvfb-run with a screen of this size ("1024x768"); null: as the test runs.</summary>
        public string? Screen { get; init; }

        /// <summary>Environment settings to remove.</summary>
        public IReadOnlyList<string> Unset { get; init; } = [];

        /// <summary>Environment settings to give.</summary>
        public IReadOnlyDictionary<string, string> Set { get; init; } = new Dictionary<string, string>();

        public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(120);

        /// <summary>Runs the samples program instead of the game.</summary>
        public bool Samples { get; init; }

        /// <summary>Run by root, the game runs as "nobody" (through setpriv), for whom permissions count.</summary>
        public bool NotAsRoot { get; init; }
    }

    /// <summary>The tests run as root: folder permissions do not stop it.</summary>
    public static bool IsRoot => Environment.UserName == "root";

    /// <summary>setpriv, or null when it is not installed.</summary>
    public static string? Setpriv { get; } = FindOnPath("setpriv");

    /// <summary>Runs the game with <paramref name="args"/> and waits for it (killing it after the timeout).</summary>
    public static Result RunGame(IEnumerable<string> args, Start? start = null)
    {
        start ??= new Start();
        using var p = StartGame(args, start);
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(start.Timeout))
        {
            p.Kill(true);
            return new Result(-1, stdout.Result, "timed out\n" + stderr.Result);
        }
        p.WaitForExit();
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>Starts the game with standard output and error redirected.</summary>
    public static Process StartGame(IEnumerable<string> args, Start start)
    {
        bool demote = start.NotAsRoot && IsRoot;
        var psi = new ProcessStartInfo(demote ? Setpriv ?? throw new InvalidOperationException("setpriv is not installed.")
            : start.Screen == null ? "dotnet" : Xvfb ?? throw new InvalidOperationException("xvfb-run is not installed."))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (demote)
            foreach (var a in new[] { "--reuid=nobody", "--regid=nogroup", "--clear-groups", "dotnet" }) psi.ArgumentList.Add(a);
        else if (start.Screen != null)
            foreach (var a in new[] { "-a", "-s", $"-screen 0 {start.Screen}x24", "dotnet" }) psi.ArgumentList.Add(a);
        psi.ArgumentList.Add(start.Samples ? SamplesDll : GameDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        foreach (var name in start.Unset) psi.Environment.Remove(name);
        foreach (var (name, value) in start.Set) psi.Environment[name] = value;
        return Process.Start(psi)!;
    }

    public static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);
}

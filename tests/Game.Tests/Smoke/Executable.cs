using System.Diagnostics;

namespace Game.Tests.Smoke;

/// <summary>Runs the built game executable as a player would start it.</summary>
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
    public static string GameDll
    {
        get
        {
            var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name; // bin/<configuration>/net10.0
            var dll = Path.Combine(RepoRoot, "src", "MergeGarage", "bin", configuration, "net10.0", "MergeGarage.dll");
            if (!File.Exists(dll)) throw new InvalidOperationException($"'{dll}' is missing: build the solution before running the tests.");
            return dll;
        }
    }

    public sealed record Result(int ExitCode, string Output);

    /// <summary>Runs a program and waits for it (killing it after <paramref name="timeout"/>).</summary>
    public static Result Run(string file, IEnumerable<string> args, TimeSpan timeout)
    {
        var psi = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(true);
            return new Result(-1, "timed out\n" + stdout.Result + stderr.Result);
        }
        p.WaitForExit();
        return new Result(p.ExitCode, stdout.Result + stderr.Result);
    }

    public static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);
}

/*
 * Runs the built game as a separate process and judges it by its exit code, terminal output, log
 * file and screenshot. Each test instance has its own temporary folder, and `{t}` in a command
 * line stands for it. Most tests go through `Executable.RunGame`, which returns after the process
 * has ended, so the files can be read at once; the signal test uses `StartGame` because it must
 * act while the game runs. Cases that need Linux, an X server or setpriv are skipped where these
 * are missing.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Game.Tests.Smoke;

public class ExecutableSmokeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no two cases share this folder or a log
    /// in it.
    /// </summary>
    private readonly string temp = Directory.CreateTempSubdirectory("mergegarage-smoke-").FullName;

    /// <summary>
    /// This file serves as the obstacle in the failure cases: it is given as the data folder, as a
    /// parent folder, as HOME and as a font.
    /// </summary>
    public ExecutableSmokeTests() => File.WriteAllText(Path.Combine(temp, "a-file"), "a plain file, not a folder and not a font");

    public void Dispose()
    {
        // A cleanup that fails with an I/O error must not turn a passed test into a failed one.
        try { Directory.Delete(temp, true); }
        catch (IOException) { }
    }

    /// <summary>
    /// Just a path: the folder is not created here, so the game has to make it before it can write
    /// its log there.
    /// </summary>
    private string Data => Path.Combine(temp, "data");

    // "{t}/open" anyone may write in, with a home in it that no one but root may write in; the way to it open to all.
    private string ReadOnlyHome()
    {
        if (!OperatingSystem.IsLinux()) throw new PlatformNotSupportedException("The read-only home uses Linux permissions.");
        var open = Directory.CreateDirectory(Path.Combine(temp, "open")).FullName;
        var home = Directory.CreateDirectory(Path.Combine(open, "home")).FullName;
        // `all` is mode 0777 and `readOnly` is 0555, which lets others list and enter a folder but
        // not create anything in it.
        const UnixFileMode all = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupWrite
            | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
        const UnixFileMode readOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        // A temporary folder is created with access for its owner alone. Mode 0755 lets the user
        // "nobody" pass through it to reach `open`.
        File.SetUnixFileMode(temp, readOnly | UnixFileMode.UserWrite);
        File.SetUnixFileMode(open, all);
        // The owner loses write access too, so the case also works when the tests do not run as
        // root. `Dispose` can still remove the empty home, because that takes write permission on
        // `open`.
        File.SetUnixFileMode(home, readOnly);
        return home;
    }

    /// <summary>
    /// Arguments are split at spaces after the path is filled in, with no quoting, so neither a
    /// value nor the temporary path may contain a space.
    /// </summary>
    private string[] Args(string line) => line.Replace("{t}", temp, StringComparison.Ordinal).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void The_headless_game_runs_its_frames_and_exits_cleanly()
    {
        var result = Executable.RunGame(["--headless", "--frames", "60", "--data-dir", Data]);
        Assert.True(result.ExitCode == 0, result.Output);
        // Exit code 0 alone would not show that the quit path ran; this log line does.
        Assert.Contains("every save is written", File.ReadAllText(Path.Combine(Data, "MergeGarage.log")));
    }

    [Fact]
    public void The_main_scene_asked_for_by_name_starts_through_the_loading_screen_and_opens_with_its_tables()
    {
        var result = Executable.RunGame(["--headless", "--frames", "400", "--scene", MergeGarage.Content.GameScenes.Main, "--data-dir", Data]);
        Assert.True(result.ExitCode == 0, result.Output);
        var log = File.ReadAllText(Path.Combine(Data, "MergeGarage.log"));
        // Empty tables and failed steps are looked for in the log as well, so a run that exits
        // with 0 in spite of them still fails here.
        Assert.DoesNotContain("has no rows", log);
        Assert.DoesNotContain(" failed: ", log);
        // The loading screen's last step: the main scene has loaded.
        Assert.Contains("加载场景完毕", log);
    }

    [Fact]
    public void A_launch_keeps_the_call_chain_and_ads_diagnostics_in_the_log_file_and_off_the_terminal()
    {
        var result = Executable.RunGame(["--headless", "--frames", "60", "--data-dir", Data]);
        Assert.True(result.ExitCode == 0, result.Output);

        // Keeps what follows the " [Error] " marker, which is 9 characters long: "x [Error] abc"
        // becomes "abc". Time stamps therefore play no part in the comparisons below.
        var fileErrors = File.ReadLines(Path.Combine(Data, "MergeGarage.log")).Where(l => l.Contains(" [Error] ", StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf(" [Error] ", StringComparison.Ordinal) + 9)..]).ToList();
        var chain = CallChain.LaunchSteps.ExpectedLines();
        int first = fileErrors.IndexOf(chain[0]);
        Assert.True(first >= 0, "the log file has no call-chain line");
        // The chain must stand in the log as one unbroken block in this order; another error line
        // between two steps fails the test.
        Assert.Equal(chain, fileErrors.Skip(first).Take(chain.Count));
        Assert.Contains("AdsManagerLoadingMgr", fileErrors);

        // The terminal: warnings, errors and what is said to it (the headless line, the quit line), nothing else.
        var terminal = result.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(terminal, l => l.EndsWith("[Info] Quit: every save is written.", StringComparison.Ordinal));
        // The log's errors may reach the terminal, so the call-chain and ads lines would pass this
        // check by their level. That is why the assertion after it rules them out by content.
        Assert.All(terminal, l => Assert.True(
            l.Contains(" [Warning] ", StringComparison.Ordinal) || l.Contains(" [Error] ", StringComparison.Ordinal)
            || l.EndsWith("without a window.", StringComparison.Ordinal) || l.EndsWith("every save is written.", StringComparison.Ordinal), l));
        Assert.DoesNotContain(terminal, l => l.Contains("=>", StringComparison.Ordinal) || l.Contains("AdsManager", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row gives the arguments, the fragments expected on standard error, the exit code and
    /// the environment to prepare. Code 2 goes with a wrong option or value, 3 with a display,
    /// folder or screenshot file that can not be used, and 0 with a run that carries on or just
    /// prints its answer.
    /// </summary>
    [SkippableTheory]
    [InlineData("--frames 3 --data-dir {t}/data", "Use --headless to run without a window", 3, "nodisplay")]
    [InlineData("--headless --data-dir {t}/a-file", "is a file", 3, "")]
    [InlineData("--headless --data-dir {t}/a-file/data", "can not be created", 3, "")]
    [InlineData("--headless --data-dir /proc", "can not be written", 3, "")]
    [InlineData("--headless --frames 3 --data-dir {t}/data --log-file {t}/a-file/game.log", "logging to the console only", 0, "")]
    [InlineData("--frames 3 --screenshot {t}/a-file/shot.png --data-dir {t}/data", "screenshot folder", 3, "")]
    [InlineData("--frames 3 --screenshot {t}/shot.jpg --data-dir {t}/data", "must be a .png file", 3, "")]
    [InlineData("--screenshot {t}/shot.png --data-dir {t}/data", "needs --frames N", 2, "")]
    [InlineData("--headless --data-dir --headless", "--data-dir needs a value, got the option '--headless'", 2, "")]
    [InlineData("--headless --data-dir {t}/data --scene NoSuchScene", "There is no scene 'NoSuchScene'. Scenes: |Loading|RingPass", 2, "")]
    [InlineData("--headless --frames 0", "--frames needs a positive whole number, got '0'", 2, "")]
    [InlineData("--headless --frames 99999999999", "--frames 99999999999 is too large", 2, "")]
    // A home whose data folder can not be made (here a file: root may write anywhere) matters only when no folder is given.
    [InlineData("--headless --frames 3 --data-dir {t}/data", "", 0, "badhome")]
    [InlineData("--help", "", 0, "badhome")]
    [InlineData("--version", "", 0, "badhome")]
    [InlineData("--headless --frames 3", "The data folder '{t}/a-file/|can not be created", 3, "badhome")]
    // A home the player may not write in, as a player (not root) meets it.
    [InlineData("--headless --frames 3 --data-dir {t}/open/data", "", 0, "readonlyhome")]
    [InlineData("--headless --frames 3", "The data folder '{t}/open/home/|can not be created|denied", 3, "readonlyhome")]
    [InlineData("--headless --bogus", "'--bogus'", 2, "")]
    [InlineData("--frames 3 --font {t}/a-file --data-dir {t}/data", "is not a font", 0, "window")]
    /// <param name="message">Fragments of the message, split by '|'.</param>
    public void A_bad_environment_or_command_line_gets_one_clear_line(string args, string message, int exitCode, string where)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "The cases use Linux paths and the X display.");
        // XDG_DATA_HOME is removed together with changing HOME, since it could otherwise name a
        // data folder outside that home. Only the chosen arm is evaluated, so `ReadOnlyHome`
        // creates its folders for its own cases alone.
        var start = where switch
        {
            "nodisplay" => new Executable.Start { Unset = ["DISPLAY", "WAYLAND_DISPLAY"] },
            "window" => new Executable.Start { Screen = "1024x768" },
            "badhome" => new Executable.Start { Set = new Dictionary<string, string> { ["HOME"] = Path.Combine(temp, "a-file") }, Unset = ["XDG_DATA_HOME"] },
            "readonlyhome" => new Executable.Start { Set = new Dictionary<string, string> { ["HOME"] = ReadOnlyHome() }, Unset = ["XDG_DATA_HOME"], NotAsRoot = true },
            _ => new Executable.Start(),
        };
        Skip.If(start.Screen != null && Executable.Xvfb == null, "No X server can be started here: xvfb-run is not installed.");
        // A normal user needs no setpriv, as the folder permissions already apply to the test's
        // own account.
        Skip.If(start.NotAsRoot && Executable.IsRoot && Executable.Setpriv == null, "Root writes anywhere, and setpriv is not installed to run the game as another user.");

        var result = Executable.RunGame(Args(args), start);

        Assert.True(result.ExitCode == exitCode, $"exit {result.ExitCode}: {result.Output}");
        // An empty message gives one empty fragment, which any output contains, so those rows
        // check nothing here. "a|b" requires both parts, in any order.
        foreach (var part in message.Replace("{t}", temp, StringComparison.Ordinal).Split('|')) Assert.Contains(part, result.Stderr, StringComparison.Ordinal);
        // .NET starts its stack trace lines this way, so an exception dump fails the case even
        // when the exit code is right.
        Assert.DoesNotContain("   at ", result.Output, StringComparison.Ordinal);
        // A refused start must print exactly one line that is not empty; runs that succeed may
        // print more.
        if (exitCode != 0) Assert.Single(result.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [SkippableFact]
    public void A_quit_signal_runs_the_quit_path_and_exits_as_the_signal_says()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Sends SIGTERM with kill.");
        using var game = Executable.StartGame(["--headless", "--frames", "2000000000", "--data-dir", Data], new Executable.Start());
        // Standard output is drained in the background; a full pipe could otherwise block the game
        // while this test waits on standard error.
        var stdout = game.StandardOutput.ReadToEndAsync();
        // The signal handlers are in place before the first frame; the line after loading the scene says the frames run.
        for (string? line = ""; line != null && !line.Contains("without a window", StringComparison.Ordinal);) line = game.StandardError.ReadLine();
        // `Process.Kill` would send SIGKILL, which no process can handle, so the kill command
        // delivers SIGTERM instead.
        using (var kill = Process.Start("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])) kill.WaitForExit();
        // Starts after the line-by-line reading has finished, because one stream can not serve
        // both kinds of read at once.
        var stderr = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromSeconds(60))) game.Kill(true);

        // 143 is 128 + 15, the usual exit code for a process ended by SIGTERM (signal 15).
        Assert.True(game.ExitCode == 143, $"exit {game.ExitCode}: {stdout.Result}{stderr.Result}");
        var log = File.ReadAllText(Path.Combine(Data, "MergeGarage.log"));
        Assert.Contains("SIGTERM received", log);
        Assert.Contains("every save is written", log);
    }

    [Fact]
    public void Help_lists_every_option_of_the_readme_and_the_game_s_scenes_but_no_sample()
    {
        var result = Executable.RunGame(["--help"]);
        Assert.True(result.ExitCode == 0, result.Output);

        // Takes the long name from each option line, skipping short forms before it: "  -x, --name
        // N" gives "--name".
        var inHelp = Regex.Matches(result.Stdout, @"^\s+(?:-\S+, )*(--[a-z-]+)", RegexOptions.Multiline).Select(m => m.Groups[1].Value).ToHashSet();
        var readme = File.ReadAllText(Path.Combine(Executable.RepoRoot, "README.md"));
        // Options are read from the table rows of the readme. The match begins with a bar, a space
        // and a backtick, and `[3..]` drops these three characters.
        var inReadme = Regex.Matches(readme, @"^\| `(--[a-z-]+)", RegexOptions.Multiline).Select(m => m.Value[3..]).ToHashSet();
        // Guards the comparison below: two patterns that found nothing would give equal, empty
        // sets.
        Assert.Contains("--data-dir", inHelp);
        Assert.Equal(inHelp.Order(), inReadme.Order());
        Assert.Contains("[default: ", result.Stdout);
        foreach (var scene in new[] { MergeGarage.GameSetup.StartScene, "BallBlocks", "RingPass", "Level1" }) Assert.Contains(scene, result.Stdout);
        // The sample scenes carry these prefixes, so one that leaked into the game's own list
        // would show up here.
        Assert.DoesNotMatch(@"\b(demo|bench|race)-", result.Stdout);
    }

    [Fact]
    public void The_samples_program_lists_its_scenes_beside_the_game_s_and_runs_one()
    {
        var help = Executable.RunGame(["--help"], new Executable.Start { Samples = true });
        Assert.True(help.ExitCode == 0, help.Output);
        foreach (var scene in new[] { "demo-ui", "demo-3d", "demo-fight", "demo-fight-bench", "bench-garage", "bench-car-icons", "race-kit", MergeGarage.GameSetup.StartScene })
            Assert.Contains(scene, help.Stdout);
        Assert.Contains("[default: demo-ui]", help.Stdout);
        // A sample never plays on the player's save: its default data folder is its own.
        Assert.Contains("MergeGarage.Samples]", help.Stdout);

        var run = Executable.RunGame(["--headless", "--frames", "30", "--scene", "demo-ui", "--data-dir", Data], new Executable.Start { Samples = true });
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Contains("Running 'demo-ui' without a window.", File.ReadAllText(Path.Combine(Data, "MergeGarage.log")));
    }

    [SkippableFact]
    public void The_window_fits_a_small_screen_at_9_to_16_and_shows_the_start_screen()
    {
        Skip.If(Executable.Xvfb == null, "No X server can be started here: xvfb-run is not installed.");
        var shot = Path.Combine(temp, "shot.png");
        var result = Executable.RunGame(["--frames", "30", "--screenshot", shot, "--data-dir", Data], new Executable.Start { Screen = "1024x768" });
        // xvfb-run can be installed and still fail to start a server. This check has to precede
        // the exit code check, or such a machine would report a failure instead of a skip.
        Skip.If(result.Output.Contains("Xvfb failed to start", StringComparison.Ordinal), "No X server can be started here: Xvfb failed to start.");

        Assert.True(result.ExitCode == 0, result.Output);
        var png = PngPixels.Read(shot);
        // Cross-multiplying tests for exactly 9:16 without rounding: 360 x 640 gives 5760 on both
        // sides.
        Assert.Equal(png.Width * 16, png.Height * 9);
        // The upper limit is 691.2, so the window must leave at least a tenth of the screen's 768
        // rows free.
        Assert.InRange(png.Height, 320, 768 * 0.9);
        // A blank or nearly blank picture has one colour on most of its pixels and fails here.
        Assert.True(png.DominantShare() < 0.5, $"{png.DominantShare():P0} of the picture is one colour");
    }
}

namespace Game.Tests.Smoke;

public class ExecutableSmokeTests : IDisposable
{
    private readonly string temp = Directory.CreateTempSubdirectory("mergegarage-smoke-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(temp, true); }
        catch (IOException) { }
    }

    [Fact]
    public void The_headless_game_runs_its_frames_and_exits_cleanly()
    {
        var result = Executable.Run("dotnet", [Executable.GameDll, "--headless", "--frames", "60", "--data-dir", Path.Combine(temp, "data")], TimeSpan.FromSeconds(120));
        Assert.True(result.ExitCode == 0, result.Output);
        Assert.True(File.Exists(Path.Combine(temp, "data", "MergeGarage.log")));
    }

    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--bogus", "")]
    [InlineData("--scene", "NoSuchScene")]
    public void Bad_options_fail_with_a_message(string option, string value)
    {
        var args = new List<string> { Executable.GameDll, "--headless", "--data-dir", Path.Combine(temp, "data"), option };
        if (value != "") args.Add(value);
        var result = Executable.Run("dotnet", args, TimeSpan.FromSeconds(120));
        Assert.Equal(2, result.ExitCode);
        Assert.False(string.IsNullOrWhiteSpace(result.Output));
    }

    [SkippableFact]
    public void The_window_opens_and_saves_a_screenshot_of_its_size()
    {
        var xvfb = Executable.FindOnPath("xvfb-run");
        Skip.If(xvfb == null, "No X server can be started here: xvfb-run is not installed.");
        var shot = Path.Combine(temp, "shot.png");
        var result = Executable.Run(xvfb!, ["-a", "-s", "-screen 0 1280x1024x24", "dotnet", Executable.GameDll, "--frames", "30", "--screenshot", shot, "--data-dir", Path.Combine(temp, "data")], TimeSpan.FromSeconds(180));
        Skip.If(result.Output.Contains("Xvfb failed to start", StringComparison.Ordinal), "No X server can be started here: Xvfb failed to start.");

        Assert.True(result.ExitCode == 0, result.Output);
        var (width, height) = PngSize(shot);
        Assert.Equal((540, 960), (width, height));
    }

    /// <summary>Width and height from a PNG's header chunk.</summary>
    private static (int Width, int Height) PngSize(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.True(bytes.Length > 24 && bytes[1] == 'P' && bytes[2] == 'N' && bytes[3] == 'G', "not a PNG file");
        int Read(int at) => bytes[at] << 24 | bytes[at + 1] << 16 | bytes[at + 2] << 8 | bytes[at + 3];
        return (Read(16), Read(20));
    }
}

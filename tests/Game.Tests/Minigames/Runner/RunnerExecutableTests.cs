/*
 * Runs the game executable without a window and judges it by its exit code, its output and the log
 * file it leaves in the data folder. xUnit creates a new instance of the class for each test case,
 * so each case starts with its own empty temporary folder, which Dispose deletes afterwards.
 */
using Game.Tests.Smoke;
using MergeGarage.Minigames.Runner;

namespace Game.Tests.Minigames.Runner;

/// <summary>The runner's scenes through the real executable, without a window.</summary>
public class RunnerExecutableTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("runner-smoke-").FullName;

    public void Dispose()
    {
        // An IOException, for example from a file still held open, leaves the folder behind
        // instead of failing the test.
        try { Directory.Delete(data, true); }
        catch (IOException) { }
    }

    [Theory]
    [InlineData(RunnerSceneNames.Menu)]
    [InlineData(RunnerSceneNames.CharacterSelection)]
    public void Each_scene_runs_120_frames_on_an_empty_data_folder_and_exits_with_no_error_line(string scene)
    {
        var result = Executable.RunGame(["--headless", "--scene", scene, "--frames", "120", "--data-dir", data]);

        Assert.True(result.ExitCode == 0, result.Output);
        var log = File.ReadAllText(Path.Combine(data, "MergeGarage.log"));
        Assert.Contains($"Running '{scene}'", log);
        Assert.DoesNotContain("[Error]", log);
        Assert.DoesNotContain("[Error]", result.Output);
    }

    [Fact]
    public void Help_lists_both_scenes()
    {
        var result = Executable.RunGame(["--help"]);

        Assert.Contains(RunnerSceneNames.Menu, result.Stdout);
        Assert.Contains(RunnerSceneNames.CharacterSelection, result.Stdout);
    }
}

/*
 * Loads each listed scene into a test host, steps it 120 frames and quits, then requires the scene
 * to be still the active one and the captured log to hold no error or warning. The same list is
 * compared with the help text of the executable, so a scene added to it has to be both loadable by
 * name and mentioned there.
 */
using Game.Tests.Smoke;
using MergeGarage.Minigames.Behaviours;
using MergeGarage.Minigames.LevelKit;
using MergeGarage.Minigames.RingPass;
using VELK_VALUE_GAME_SCRIPTS;

namespace Game.Tests.Minigames;

/// <summary>Every scene of the small games opens by name and runs on an empty data folder without an error.</summary>
public class MinigameSceneTests
{
    public static readonly TheoryData<string> Scenes =
    [
        BallBlocksScene.SceneName, RingPassScene.SceneName, "Level1", "Level2", "Level3",
        LevelKitScenes.CompleteScene, LevelKitScenes.FinalScene, BehavioursScene.SceneName,
    ];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_scene_runs_120_frames_and_quits_without_an_error_or_a_warning(string scene)
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();

        host.LoadScene(scene);
        host.Step(120);
        Assert.True(host.Quit());

        // A scene that switched to another one by itself fails here, even with an empty log.
        Assert.Equal(scene, SceneManager.ActiveSceneName);
        Assert.Empty(log.Messages(LogLevel.Error));
        Assert.Empty(log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void The_help_of_the_executable_names_every_one_of_these_scenes()
    {
        var result = Executable.RunGame(["--help"]);

        Assert.True(result.ExitCode == 0, result.Output);
        foreach (var scene in Scenes) Assert.Contains(scene, result.Stdout);
    }
}

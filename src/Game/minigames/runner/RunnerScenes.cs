using MergeGarage.Minigames.Runner.Content;

namespace MergeGarage.Minigames.Runner;

/// <summary>Registers the colour-platform runner: its scenes "Menu" and "CharacterSelection", templates, characters and sounds.</summary>
/// <remarks>The car game never opens these scenes; they are entered by name (<c>--scene Menu</c>).</remarks>
public static class RunnerScenes
{
    public static void Register()
    {
        RunnerSounds.Register();
        RunnerTemplates.Register();
        RunnerCharacters.Register();
        SceneManager.Register(RunnerSceneNames.Menu, MenuScene.Build, RunnerSettings.Values);
        SceneManager.Register(RunnerSceneNames.CharacterSelection, SelectionScene.Build, RunnerSettings.Values);
    }
}

namespace MergeGarage.Minigames.Runner;

/// <summary>The runner's two scenes: the runner itself, which character selection returns to, and the selection.</summary>
public static class RunnerSceneNames
{
    public const string Menu = "Menu";
    public const string CharacterSelection = "CharacterSelection";
}

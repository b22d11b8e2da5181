namespace MergeGarage.Minigames.LevelKit;

/// <summary>A button that loads the scene it names.</summary>
public sealed class NexLevelButton : Behaviour
{
    public string levelName = "";

    public void nextLevel() => SceneManager.LoadScene(levelName);
}

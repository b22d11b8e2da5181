namespace MergeGarage.Minigames.LevelKit;

/// <summary>The saved level number and the names of the level scenes.</summary>
public static class LevelProgress
{
    /// <summary>The saved current level (default 1).</summary>
    public const string LevelKey = "Level";

    /// <summary>Level scenes are this followed by their number.</summary>
    public const string LevelScenePrefix = "Level";

    public static int Saved => Prefs.GetInt(LevelKey, 1);

    public static string SceneOf(int level) => LevelScenePrefix + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

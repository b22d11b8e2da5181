using Engine.Hosting;
using VELK_VALUE_GAME_SCRIPTS;

namespace Game.Tests.Minigames;

/// <summary>Opens the shooter's scene on a host, with preferences saved before it starts.</summary>
internal static class Shooter
{
    public const string Upgrades = BallBlocksScene.CanvasName + "/Upgrades/";

    /// <summary>Loads the scene with <paramref name="saved"/> in the preferences and runs its first frame.</summary>
    public static GameStatistics Open(HeadlessHost host, params (string Key, int Value)[] saved)
    {
        foreach (var (key, value) in saved) Prefs.SetInt(key, value);
        host.LoadScene(BallBlocksScene.SceneName);
        host.Step();
        return GameStatistics.instance ?? throw new InvalidOperationException("The shooter's scene has no statistics.");
    }

    /// <summary>Stops the waves and the launcher, for tests that look at the books only.</summary>
    public static void Freeze() => GameManager.instance!.Pause(true);
}

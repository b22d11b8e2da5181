// The samples' registry: every scene this program adds to the game's own.
namespace MergeGarage.Samples;

/// <summary>Registers every sample scene; the game's scenes come from the player's launcher.</summary>
public static class SampleScenes
{
    /// <summary>The scene the samples program opens unless told otherwise.</summary>
    public const string StartScene = UiDemoScene.SceneName;

    public static void Register()
    {
        UiDemoScene.Register();
        Demo3DScene.Register();
        Demo3DIconsScene.Register();
        AdsDemoScene.Register();
        CarLineupScene.Register();
        FightDemoScene.Register();
        FightBenchScene.Register();
        CarIconBenchScene.Register();
        GarageBenchScene.Register();
        // The race pieces nothing in the game starts, on a track of their own.
        MergeGarage.Content.RaceKitScene.Register();
    }
}

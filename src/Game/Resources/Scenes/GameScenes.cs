using MergeGarage.Ads;
using MergeGarage.Shell;

namespace MergeGarage.Content;

/// <summary>The game's two scenes: the loading scene every run starts in, and the main scene "Scene01".</summary>
public static class GameScenes
{
    public const string Loading = "Loading";
    public const string Main = "Scene01";

    public static void Register()
    {
        SceneManager.Register(Loading, _ => BuildLoading());
        SceneManager.Register(Main, _ => BuildMain());
    }

    /// <summary>
    /// The scene a run asked for <paramref name="scene"/> starts in: the main scene needs the tables and the player
    /// state the loading screen reads, so it starts through the loading screen, which opens it at its end.
    /// </summary>
    public static string StartFor(string scene) => scene == Main ? Loading : scene;

    private static void BuildLoading()
    {
        var root = new GameObject("LoadingMgr");
        var loading = root.AddComponent<LoadingMgr>();
        loading.isUsedData = true;
        loading.isDebug = false;
        root.AddComponent<AdsManager>();
        CarStudio.Place(root);
    }

    private static void BuildMain()
    {
        var fight = new GameObject("twistHitScreen");
        FightScene.Fill(fight);
        var root = new GameObject(GameInit.RootName);
        root.AddComponent<PoolMgr>();
        root.AddComponent<TouchTool>();
        var main = root.AddComponent<GameInit>();
        main.twistHitScreenObject = fight;
        main.isTest = false;
        ShowcaseStage.Build();
    }
}

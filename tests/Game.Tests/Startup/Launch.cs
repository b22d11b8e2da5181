using Engine.Hosting;
using MergeGarage.Content;
using MergeGarage.Garage;

namespace Game.Tests.Startup;

/// <summary>Starts the game as the executable does: the loading scene, then frames until the main page shows.</summary>
internal static class Launch
{
    /// <summary>Enough frames for the 30 s scene-load timeout and the scene change after it.</summary>
    public const int MaxFrames = 60 * 40;

    public static bool MainPageShown => UIGameMain.Instance?.isActive() == true;

    /// <summary>Runs to the main page; returns the frames it took.</summary>
    /// <remarks>
    /// Unless <paramref name="tutorial"/> is asked for, the tutorial's handlers are disarmed and its overlay closed on
    /// arrival, the saved step left as it was: the garage as it runs without its tutorial, open to every tap.
    /// </remarks>
    public static int ToMainPage(HeadlessHost host, bool tutorial = false)
    {
        host.LoadScene(GameScenes.Loading);
        int frames = host.StepUntil(() => MainPageShown, MaxFrames);
        if (!tutorial) WithoutTutorial();
        return frames;
    }

    private static void WithoutTutorial()
    {
        var data = MergeGarage.Data.Global.gPlayerData;
        if (data == null) return;
        var step = data.iGuideId;
        MergeGarage.Progression.GuideMgr.SkipAllGuide?.Invoke();
        data.iGuideId = step;
    }

    /// <summary>A copy of the shipped text resources that a test may change; the game reads it instead.</summary>
    public static string CopyOfContent(HeadlessHost host)
    {
        var copy = Path.Combine(host.DataFolder, "content");
        foreach (var file in Directory.EnumerateFiles(Resources.DefaultContentRoot, "*.txt", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(Resources.DefaultContentRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        Resources.ContentRoot = copy;
        return copy;
    }
}

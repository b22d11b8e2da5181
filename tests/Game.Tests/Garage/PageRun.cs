using Engine.Hosting;
using Engine.UI;
using Game.Tests.Ads;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.Garage;

/// <summary>
/// The game launched to its garage with scripted ad networks, the tutorial done, and the toasts recorded: the
/// stage for the garage's pop-ups, opened as the game opens them, through the page manager.
/// </summary>
internal sealed class PageRun : IDisposable
{
    private PageRun(AdsWorld world) => World = world;

    public AdsWorld World { get; }

    public HeadlessHost Host => World.Host;

    /// <summary>The toast keys shown, in order.</summary>
    public List<string> Tips { get; } = new();

    public static PlayerData State => Global.gPlayerData!;

    /// <summary>Launches with every rewarded video ending as <paramref name="answer"/>; <paramref name="beforeStart"/> may edit the tables.</summary>
    public static PageRun Launch(AdAnswer answer = AdAnswer.Watched, Action<HeadlessHost>? beforeStart = null)
    {
        var run = new PageRun(AdsWorld.Launch(AdsWorld.Answering(answer), beforeStart: beforeStart));
        TipsMgr.OpenPage = data => run.Tips.Add((string)data[0]!);
        State.iGuideId = GuideEnum.Complete;
        return run;
    }

    /// <summary>Opens page <typeparamref name="T"/> with <paramref name="data"/> and lets its show animation end.</summary>
    public T Open<T>(object? data = null) where T : UIPage, new()
    {
        PageMgr.ShowPage<T>(data);
        Step(ShowSeconds);
        return PageMgr.Find<T>()!;
    }

    /// <summary>A page's show animation and a little more.</summary>
    public const float ShowSeconds = 0.35f;

    /// <summary>A finger taps the widget at <paramref name="path"/> of the page.</summary>
    public void Click(UIPage page, string path) => Host.Click(Widget(page, path).GetPath());

    public static Transform Widget(UIPage page, string path) =>
        page.transform!.Find(path) ?? throw new InvalidOperationException($"{page.name} has no '{path}'.");

    public static Button ButtonAt(UIPage page, string path) => Widget(page, path).GameObject.GetComponent<Button>()!;

    public static string TextAt(UIPage page, string path) => Widget(page, path).GameObject.GetComponent<Text>()!.Content;

    public static bool Shown(UIPage page, string path) => Widget(page, path).GameObject.ActiveInHierarchy;

    public void Step(float seconds) => World.StepSeconds(seconds);

    /// <summary>Long enough for any page's hide animation and a watched video's report.</summary>
    public void Settle() => Step(0.5f);

    /// <summary>The one video shown and not answered yet ends as <paramref name="outcome"/>; its report, if any, comes.</summary>
    public void FinishVideo(AdOutcome outcome = AdOutcome.Watched)
    {
        World.Max.Unanswered.Concat(World.AdMob.Unanswered).Single().Finish(outcome);
        Step(AdsManager.RewardDelay + 0.1f);
    }

    /// <summary>Records the raises of <paramref name="keys"/>, with no or one integer argument.</summary>
    public static List<string> Record(params string[] keys) => GarageScene.Record(keys);

    public void Dispose() => World.Dispose();
}

namespace MergeGarage.Ads;

/// <summary>An ad network stand-in: answers loads and shows as its <see cref="AdScript"/> says, shows on the simulated ad screen.</summary>
public abstract class SimulatedAdNetwork : SimulatedKit
{
    private readonly List<AdShow> unanswered = new();

    protected SimulatedAdNetwork(string name, AdScript script) : base(name) => Script = script;

    /// <summary>What this network answers; tests may change it between calls.</summary>
    public AdScript Script { get; }

    /// <summary>Shows that a <see cref="AdAnswer.Never"/> script left without a report; a test may end them.</summary>
    public IReadOnlyList<AdShow> Unanswered => unanswered;

    /// <summary>Runs <paramref name="answer"/> after the script's latency of game time, or at once when it is 0.</summary>
    protected internal void Later(Action answer) => After(Script.Latency, answer);

    protected static void After(float seconds, Action answer)
    {
        if (seconds <= 0f) answer();
        else SimulatedAdScreen.Instance.After(seconds, answer);
    }

    /// <summary>Puts a full-screen ad up and ends it as the script says: on the screen, at once, or never.</summary>
    protected internal void Present(AdKind kind, Action? onReward, Action onClosed, Action<string> onFailed)
    {
        var show = new AdShow(Name, kind, Script.Countdown, onReward, onClosed, onFailed);
        switch (Script.Answer)
        {
            case AdAnswer.Viewer:
                SimulatedAdScreen.Instance.Present(show);
                break;
            case AdAnswer.Never:
                unanswered.Add(show);
                break;
            default:
                var outcome = Script.Answer switch
                {
                    AdAnswer.Watched => AdOutcome.Watched,
                    AdAnswer.ClosedEarly => AdOutcome.ClosedEarly,
                    _ => AdOutcome.DisplayFailed,
                };
                Later(() => show.Finish(outcome));
                break;
        }
    }

    /// <summary>Shows or hides the placeholder of a banner or medium rectangle of this network.</summary>
    protected internal void Placeholder(AdKind kind, bool visible) => SimulatedAdScreen.Instance.SetPlaceholder(Name, kind, visible);

    protected internal static string Describe(AdKind kind) => kind switch
    {
        AdKind.Interstitial => "interstitial",
        AdKind.Rewarded => "rewarded",
        AdKind.AppOpen => "app-open",
        AdKind.Banner => "banner",
        _ => "medium rectangle",
    };
}

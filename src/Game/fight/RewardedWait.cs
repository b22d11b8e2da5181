using System.Collections;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>
/// One rewarded video a page waits for. The report comes once, or never: a video closed before its reward says
/// nothing. So once no ad is on the screen and <see cref="Grace"/> seconds of game time have passed without a
/// report, the wait gives up as if the video was not watched, and the page goes on instead of locking.
/// </summary>
/// <remarks>A report that comes after the wait ended (given up, cancelled or already answered) is logged and ignored. Main thread only.</remarks>
public sealed class RewardedWait
{
    /// <summary>Longer than the 0.25 s between a reward and its report.</summary>
    public const float Grace = 1f;

    private readonly string owner;
    private readonly Action<bool> onReport;
    private readonly Action onGiveUp;
    private int ticket;

    /// <param name="owner">Names the page in the log.</param>
    /// <param name="onReport">The report, while the wait is on.</param>
    /// <param name="onGiveUp">No report came: the video was closed early or never shown.</param>
    public RewardedWait(string owner, Action<bool> onReport, Action onGiveUp)
    {
        this.owner = owner;
        this.onReport = onReport;
        this.onGiveUp = onGiveUp;
    }

    /// <summary>True from the request until its report, the give-up or a cancel.</summary>
    public bool Pending { get; private set; }

    /// <summary>Asks for a rewarded video and waits for its report.</summary>
    public void Ask()
    {
        int mine = ++ticket;
        Pending = true;
        ThirdPartMgr.GetInstance().ShowRewardedAd(watched => Report(mine, watched));
        // An answer given at once (offline, no gateway) needs no watch.
        if (Pending && mine == ticket) RoutineHost.Get().StartCoroutine(Watch(mine));
    }

    /// <summary>Stops waiting (the page closed); a report still to come is ignored.</summary>
    public void Cancel()
    {
        ticket++;
        Pending = false;
    }

    private void Report(int mine, bool watched)
    {
        if (!Pending || mine != ticket)
        {
            Log.Info($"{owner}: a rewarded report ({(watched ? "watched" : "not watched")}) came after the page stopped waiting; ignored.");
            return;
        }
        Pending = false;
        onReport(watched);
    }

    private IEnumerator Watch(int mine)
    {
        float waited = 0f;
        while (waited < Grace)
        {
            yield return null;
            if (!Pending || mine != ticket) yield break;
            if (!FullScreenAd.IsUp) waited += Time.DeltaTime;
        }
        Pending = false;
        ticket++;
        Log.Info($"{owner}: no rewarded report came; the video was closed early.");
        onGiveUp();
    }
}

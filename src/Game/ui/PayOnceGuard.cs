using System.Collections;
using Engine.UI;

namespace MergeGarage.UI;

/// <summary>
/// A paying page's rule for one show: it pays at most once, and its paying buttons are off while a rewarded video
/// is asked for. A "not watched" report turns them on again; so does a wait of <see cref="PendingSeconds"/> with no
/// report at all, since the ad service sends none when no video was ready or the player closed it early.
/// </summary>
/// <remarks>
/// Reports that come after the page was hidden, or after this show has paid, are logged and dropped. Pages that
/// pay more than once per show (the wheel) use only the video half and never call <see cref="Settle"/>.
/// </remarks>
public sealed class PayOnceGuard
{
    /// <summary>Real seconds a video request keeps the paying buttons off when no report comes.</summary>
    public const float PendingSeconds = 5f;

    private readonly string page;
    private readonly List<Button> buttons = new();
    private int show;
    private Coroutine? waiting;

    public PayOnceGuard(string page) => this.page = page;

    /// <summary>True once this show has paid.</summary>
    public bool Settled { get; private set; }

    /// <summary>True while a video request keeps the paying buttons off.</summary>
    public bool Pending { get; private set; }

    /// <summary>Raised when a pending request gives up waiting and the buttons come back.</summary>
    public Action? GaveUp { get; set; }

    /// <summary>Adds buttons that pay: off while a video is pending and once the show has paid.</summary>
    public void Guard(params Button?[] paying)
    {
        foreach (var b in paying)
            if (b != null) buttons.Add(b);
    }

    /// <summary>A new show: nothing paid, nothing pending, the paying buttons on.</summary>
    public void Shown()
    {
        show++;
        Settled = false;
        EndPending();
        SetButtons(true);
    }

    /// <summary>The page was hidden: a report still to come pays nothing.</summary>
    public void Hidden()
    {
        show++;
        EndPending();
    }

    /// <summary>True when a payment by <paramref name="way"/> may go ahead now; otherwise logs why not.</summary>
    public bool CanPay(string way)
    {
        if (Settled) Log.Info($"{page}: {way} ignored; this show has paid already.");
        else if (Pending) Log.Info($"{page}: {way} ignored; a video is pending.");
        return !Settled && !Pending;
    }

    /// <summary>Marks the show as paid and turns the paying buttons off for the rest of it.</summary>
    public void Settle()
    {
        Settled = true;
        EndPending();
        SetButtons(false);
    }

    /// <summary>Turns the paying buttons off for a video request; the returned callback takes the report.</summary>
    /// <remarks><paramref name="onReport"/> hears only a report of this show, while it has not paid.</remarks>
    public Action<bool> RequestVideo(Action<bool> onReport)
    {
        int asked = show;
        Pending = true;
        SetButtons(false);
        StopWaiting();
        waiting = UIRoot.Instance.StartCoroutine(GiveUpWaiting(asked));
        return watched =>
        {
            if (asked != show || Settled)
            {
                Log.Info($"{page}: a late video report ({(watched ? "watched" : "not watched")}) ignored.");
                return;
            }
            EndPending();
            if (!watched) SetButtons(true);
            onReport(watched);
        };
    }

    private IEnumerator GiveUpWaiting(int asked)
    {
        yield return new WaitForSecondsRealtime(PendingSeconds);
        waiting = null;
        if (asked != show || !Pending) yield break;
        Log.Info($"{page}: no video report after {PendingSeconds} s; the buttons are back.");
        Pending = false;
        SetButtons(true);
        GaveUp?.Invoke();
    }

    private void EndPending()
    {
        Pending = false;
        StopWaiting();
    }

    private void StopWaiting()
    {
        waiting?.Stop();
        waiting = null;
    }

    private void SetButtons(bool on)
    {
        foreach (var b in buttons) b.Interactable = on;
    }
}

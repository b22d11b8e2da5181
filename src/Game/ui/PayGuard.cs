using System.Collections;
using Engine.UI;
using MergeGarage.Shell;

namespace MergeGarage.UI;

/// <summary>
/// What a paying page may pay now. A free or video reward pays at most once per show; a purchase may be made again
/// and again, one per click; nothing pays while the page is on its way out or while a rewarded video is pending.
/// </summary>
/// <remarks>
/// Every page has one (<see cref="UIPage.Paying"/>) and its show and hide drive it. While a video is pending the
/// guarded buttons are off. They come back with the report (unless it settles the show), or once
/// <see cref="GiveUpSeconds"/> of game time have passed with no ad on the screen and no report: a video closed early,
/// or never shown, says nothing. Only the report of the request waited for counts; any other (an earlier show's, one
/// after the give-up or after the show paid) is logged and ignored. The ads manager hands a reward to the request
/// pending when it comes, so an ad that outlived its request pays the next one, once. Main thread only.
/// </remarks>
public sealed class PayGuard
{
    /// <summary>Seconds of game time with no ad on the screen before a request without a report gives up.</summary>
    /// <remarks>Well past the 0.25 s from a reward to its report and a simulated network's answer.</remarks>
    public const float GiveUpSeconds = 3f;

    private readonly string owner;
    private readonly List<Button> buttons = new();
    // The request waited for; a report carrying another number is late.
    private int ticket;
    private Coroutine? waiting;

    public PayGuard(string owner) => this.owner = owner;

    /// <summary>The number of the current show; a routine started in one show checks it with <see cref="IsShow"/>.</summary>
    public int Show { get; private set; }

    /// <summary>True once this show has paid its reward.</summary>
    public bool Settled { get; private set; }

    /// <summary>True while a rewarded video is asked for and neither its report nor the give-up has come.</summary>
    public bool Pending { get; private set; }

    /// <summary>True from the end of a show (its hide, or the page's own way out) until the next show.</summary>
    public bool Closing { get; private set; }

    /// <summary>True while show <paramref name="show"/> is the one on the screen and not on its way out.</summary>
    public bool IsShow(int show) => show == Show && !Closing;

    /// <summary>Adds the buttons that pay: off while a video is pending and once the show has paid.</summary>
    public void Guard(params Button?[] paying)
    {
        foreach (var b in paying)
            if (b != null) buttons.Add(b);
    }

    /// <summary>A new show: nothing paid or pending, the paying buttons on.</summary>
    public void Begin()
    {
        Show++;
        Settled = false;
        Closing = false;
        EndPending();
        SetButtons(true);
    }

    /// <summary>The show ends: a click from now on, or a report still to come, pays nothing.</summary>
    public void End()
    {
        Closing = true;
        EndPending();
    }

    /// <summary>True when a free or video reward may be paid by <paramref name="way"/> now; otherwise logs why not.</summary>
    public bool CanPay(string way) => Allowed(way, once: true);

    /// <summary>True when a purchase by <paramref name="way"/> may go ahead now; purchases repeat, so a paid show does not stop it.</summary>
    public bool CanBuy(string way) => Allowed(way, once: false);

    /// <summary>This show has paid: the paying buttons are off until the next show.</summary>
    public void Settle()
    {
        Settled = true;
        EndPending();
        SetButtons(false);
    }

    /// <summary>
    /// Asks for a rewarded video with the paying buttons off. <paramref name="onReport"/> hears this request's
    /// report only; <paramref name="onGiveUp"/> runs when none came (the buttons are back on by then).
    /// </summary>
    public void AskVideo(Action<bool> onReport, Action? onGiveUp = null, Action? onStartLoad = null)
    {
        EndPending();
        int mine = ticket;
        Pending = true;
        SetButtons(false);
        ThirdPartMgr.GetInstance().ShowRewardedAd(watched => Report(mine, watched, onReport), onStartLoad);
        // An answer given within the call (offline, no gateway) needs no wait.
        if (Pending && mine == ticket) waiting = RoutineHost.Get().StartCoroutine(WaitForReport(mine, onGiveUp));
    }

    private bool Allowed(string way, bool once)
    {
        string? why = Closing ? "the page is closing"
            : Pending ? "a video is pending"
            : once && Settled ? "this show has paid already"
            : null;
        if (why != null) Log.Info($"{owner}: {way} ignored; {why}.");
        return why == null;
    }

    private void Report(int mine, bool watched, Action<bool> onReport)
    {
        if (mine != ticket || !Pending)
        {
            Log.Info($"{owner}: a late video report ({(watched ? "watched" : "not watched")}) ignored.");
            return;
        }
        EndPending();
        // On again for the page to decide: a reward paid once settles the show, which turns them off.
        SetButtons(true);
        onReport(watched);
    }

    private IEnumerator WaitForReport(int mine, Action? onGiveUp)
    {
        float waited = 0f;
        while (waited < GiveUpSeconds)
        {
            yield return null;
            if (mine != ticket) yield break;
            if (!FullScreenAd.IsUp) waited += Time.DeltaTime;
        }
        waiting = null;
        EndPending();
        Log.Info($"{owner}: no video report in {GiveUpSeconds} s with no ad on the screen; the buttons are back.");
        SetButtons(true);
        onGiveUp?.Invoke();
    }

    // Whatever was pending is over: its report, should it still come, is late.
    private void EndPending()
    {
        Pending = false;
        ticket++;
        waiting?.Stop();
        waiting = null;
    }

    private void SetButtons(bool on)
    {
        foreach (var b in buttons) b.Interactable = on;
    }
}

/*
 * Carries one filled ad from Show to its end. Show passes Present the callbacks for reward, close
 * and failure, and each of them writes to the network's log before it tells the game.
 */
namespace MergeGarage.Ads;

/// <summary>A filled full-screen ad of the simulated first network: it shows once.</summary>
internal sealed class SimulatedAdMobAd(SimulatedAdMob network, AdKind kind, string unitId) : IAdMobAd
{
    private bool shown, destroyed;

    public string ResponseInfo => $"simulated {SimulatedAdNetwork.Describe(kind)} fill for unit '{unitId}'";

    public event Action? Closed;
    public event Action<string>? FailedToShow;

    public bool CanShowAd() => !shown && !destroyed;

    public void Show(Action? onReward)
    {
        network.Record("show " + SimulatedAdNetwork.Describe(kind));
        if (!CanShowAd())
        {
            network.Later(() => Failed("The ad was shown or destroyed already"));
            return;
        }
        // Set before Present, which can answer within this call when the script's latency is 0, so
        // a handler already finds CanShowAd false. A display that fails uses the ad up as well.
        shown = true;
        Action? reward = kind == AdKind.Rewarded && onReward != null ? () => Rewarded(onReward) : null;
        network.Present(kind, reward, Close, Failed);
    }

    private void Rewarded(Action onReward)
    {
        network.Record("reward");
        onReward();
    }

    private void Close()
    {
        network.Record("closed " + SimulatedAdNetwork.Describe(kind));
        Closed?.Invoke();
    }

    private void Failed(string error)
    {
        network.Record("failed to show " + SimulatedAdNetwork.Describe(kind));
        FailedToShow?.Invoke(error);
    }

    public void Destroy()
    {
        // A repeated call adds no second log entry.
        if (destroyed) return;
        destroyed = true;
        network.Record("destroy " + SimulatedAdNetwork.Describe(kind));
    }
}

namespace MergeGarage.Ads;

/// <summary>
/// One full-screen ad on the simulated screen, waiting for its end. The first <see cref="Finish"/> reports it to
/// the network's handlers in the real kits' order (reward, then close); later ones do nothing.
/// </summary>
public sealed class AdShow
{
    private readonly Action? onReward;
    private readonly Action onClosed;
    private readonly Action<string> onFailed;

    internal AdShow(string network, AdKind kind, float countdown, Action? onReward, Action onClosed, Action<string> onFailed)
    {
        Network = network;
        Kind = kind;
        Countdown = countdown;
        this.onReward = onReward;
        this.onClosed = onClosed;
        this.onFailed = onFailed;
    }

    /// <summary>The network's name, as the screen shows it.</summary>
    public string Network { get; }

    public AdKind Kind { get; }

    /// <summary>Seconds the screen counts down before the ad has played.</summary>
    public float Countdown { get; }

    /// <summary>True once the ad has ended.</summary>
    public bool Finished { get; private set; }

    /// <summary>Ends the ad: a watched rewarded ad pays its one reward before it closes; a failure reports <paramref name="error"/>.</summary>
    public void Finish(AdOutcome outcome, string error = "Simulated display failure")
    {
        if (Finished) return;
        Finished = true;
        switch (outcome)
        {
            case AdOutcome.Watched:
                onReward?.Invoke();
                onClosed();
                break;
            case AdOutcome.ClosedEarly:
                onClosed();
                break;
            default:
                onFailed(error);
                break;
        }
    }
}

namespace MergeGarage.Ads;

/// <summary>
/// What a simulated ad network answers: when it starts, whether each load fills, how long answers take and how
/// shown ads end. Tests write one; the running game builds one from the ad settings.
/// </summary>
public sealed class AdScript
{
    private readonly Dictionary<AdKind, bool> fills = new();
    private readonly Dictionary<AdKind, Queue<bool>> queued = new();

    /// <summary>When the kit reports that it started.</summary>
    public KitStart Start { get; set; } = KitStart.AtOnce;

    /// <summary>Seconds of game time before a <see cref="KitStart.Delayed"/> start is reported.</summary>
    public float StartDelay { get; set; } = 1f;

    /// <summary>Seconds of game time from a load or a scripted show to its answer; 0 answers within the call.</summary>
    public float Latency { get; set; }

    /// <summary>How shown full-screen ads end.</summary>
    public AdAnswer Answer { get; set; } = AdAnswer.Viewer;

    /// <summary>Seconds the overlay counts down before a full-screen ad has played to its end.</summary>
    public float Countdown { get; set; } = 5f;

    /// <summary>From now on every load of <paramref name="kind"/> fills (true) or fails (false), after what is queued.</summary>
    public AdScript Fill(AdKind kind, bool fill)
    {
        fills[kind] = fill;
        return this;
    }

    /// <summary>The next loads of <paramref name="kind"/> fill or fail in this order; then <see cref="Fill"/> applies again.</summary>
    public AdScript Then(AdKind kind, params bool[] outcomes)
    {
        if (!queued.TryGetValue(kind, out var queue)) queued[kind] = queue = new Queue<bool>();
        foreach (var outcome in outcomes) queue.Enqueue(outcome);
        return this;
    }

    /// <summary>Whether the next load of <paramref name="kind"/> fills; takes it from the queue.</summary>
    internal bool NextLoadFills(AdKind kind) =>
        queued.TryGetValue(kind, out var queue) && queue.Count > 0 ? queue.Dequeue() : fills.GetValueOrDefault(kind, true);
}

namespace MergeGarage.Ads;

/// <summary>The desktop stand-in for an attribution service: it logs what it would send.</summary>
public sealed class SimulatedAttribution(string name) : SimulatedKit(name), IAttributionKit
{
    /// <summary>True once started; the key itself is kept nowhere.</summary>
    public bool Started { get; private set; }

    public void Start(string key, IReadOnlyList<string> optIns)
    {
        Started = true;
        var keyState = string.IsNullOrEmpty(key) ? "no key" : "key set";
        Record(optIns.Count == 0 ? $"start ({keyState})" : $"start ({keyState}), opt in {string.Join(", ", optIns)}");
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) =>
        Record(values == null ? "event " + name : $"event {name} {{{string.Join(", ", values.Select(v => v.Key + "=" + v.Value))}}}");
}

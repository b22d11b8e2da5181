namespace MergeGarage.Ads;

/// <summary>An attribution service (AppsFlyer, Tenjin): started with its key, then told about milestones.</summary>
public interface IAttributionKit
{
    /// <summary>Starts the service with its key (a secret of the build, never logged) and the device parameters it may collect.</summary>
    void Start(string key, IReadOnlyList<string> optIns);

    /// <summary>Sends an event by name, with its values when the service takes them.</summary>
    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);
}

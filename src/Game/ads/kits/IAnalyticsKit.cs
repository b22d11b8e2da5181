namespace MergeGarage.Ads;

/// <summary>The analytics service behind the typed gameplay events.</summary>
public interface IAnalyticsKit
{
    /// <summary>Hands over one event: its name and its parameters as JSON text.</summary>
    void OnEvent(string name, string json);
}

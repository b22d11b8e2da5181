namespace MergeGarage.Ads;

/// <summary>The desktop stand-in for the analytics service: it logs each event it would send.</summary>
public sealed class SimulatedAnalytics() : SimulatedKit("Analytics"), IAnalyticsKit
{
    public void OnEvent(string name, string json) => Record($"event {name} {json}");
}

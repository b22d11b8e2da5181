namespace MergeGarage.Ads;

/// <summary>A component with no behaviour that some objects carry.</summary>
public sealed class EnhanceManager : Behaviour
{
}

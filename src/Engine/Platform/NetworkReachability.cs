namespace Engine.Platform;

/// <summary>What kind of network the device can reach.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

namespace MergeGarage.Ads;

/// <summary>When a simulated kit reports that it has started.</summary>
public enum KitStart
{
    /// <summary>Within the start call.</summary>
    AtOnce,
    /// <summary>After the script's start delay of game time.</summary>
    Delayed,
    /// <summary>Not at all: the kit stays silent, as one without network or with a bad key would.</summary>
    Never,
}

namespace MergeGarage.Fight;

/// <summary>Where a pick-up group is in its life.</summary>
public enum SceneObjState
{
    /// <summary>Free: hidden, waiting to be placed again.</summary>
    Invail = 0,
    /// <summary>Placed and hidden, waiting for the race to start.</summary>
    Init = 1,
    /// <summary>Shown, waiting for the race to set it working.</summary>
    Prepare = 2,
    /// <summary>Shown and checked against the car every frame.</summary>
    Working = 3,
    /// <summary>Shown, the checks stopped while the race pauses.</summary>
    Pause = 4,
}

namespace MergeGarage.Fight;

/// <summary>The kinds of timed change a car can carry.</summary>
public enum CarBuffType
{
    /// <summary>No change; to <see cref="CarBuff.StopBuff"/> it means every kind.</summary>
    Invail = 0,
    /// <summary>The speed ramps from a start value to a target.</summary>
    AddSpeed = 1,
    /// <summary>The move direction ramps from a start vector to a target.</summary>
    ChangeMoveDir = 2,
    /// <summary>The speed ramps up to a target, holds it, and ramps back to where it started.</summary>
    PingPongSpeed = 3,
}

namespace MergeGarage.Fight;

/// <summary>What a race car is doing; the race timer runs while it moves.</summary>
public enum CarState
{
    Invalid = -1,
    Move = 0,
    DriftLeft = 1,
    DriftRight = 2,
    Fly = 3,
    Die = 4,
    WaitDie = 5,
    Finish = 6,
}

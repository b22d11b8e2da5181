namespace MergeGarage.Fight;

/// <summary>Which side of the car a wheel sits on; the left wheels are mirrored and turn the other way.</summary>
public enum CarWheelType
{
    Left = 0,
    Right = 1,
}

namespace MergeGarage.Minigames.Runner;

/// <summary>On each platform: marks the last platform of a straight run, where the player turns.</summary>
public sealed class PlaneController : Behaviour
{
    public bool isTheLastPlane;
}

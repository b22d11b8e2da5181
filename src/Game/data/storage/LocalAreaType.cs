namespace Tools;

/// <summary>Where the player is, as far as the game can tell.</summary>
public enum LocalAreaType
{
    unknown = 0,
    China = 1,
    Other = 2,
}

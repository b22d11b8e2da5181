namespace MergeGarage.Data;

/// <summary>The gift box kind a waiting car arrives in.</summary>
public enum CarBoxType
{
    Type01 = 0,
    Type02 = 1,
    Type03 = 2,
    Type04 = 3,
    Type05 = 4,
}

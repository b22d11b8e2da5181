namespace Game;

/// <summary>A row of the stage free car table "stagefreeitem".</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct StageFreeCarDesc
{
    public int id;

    public int random_level_01;

    public int num;
}

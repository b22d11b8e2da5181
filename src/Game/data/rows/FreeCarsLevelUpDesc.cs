namespace Game;

/// <summary>A row of the free upgrade chance table "FreeItemsLevelUp".</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct FreeCarsLevelUpDesc
{
    public int minus_level;

    public int freelevelup_chance;

    public int plus_level;
}

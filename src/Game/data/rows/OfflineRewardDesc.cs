namespace Game;

/// <summary>A row of the offline earnings table "offlinereward": one band of minutes.</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct OfflineRewardDesc
{
    public int min_time;

    public int max_time;

    public float revenue_multiple;
}

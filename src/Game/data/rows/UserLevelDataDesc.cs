namespace Game;

/// <summary>A row of the player level table "UserLevelData".</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct UserLevelDataDesc
{
    public int user_level;

    public int level_up_exp;

    public int max_plane;

    public decimal level_up_reward;

    public int reward_diamond;
}

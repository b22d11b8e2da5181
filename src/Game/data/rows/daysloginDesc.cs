namespace Game;

/// <summary>A row of the sign-in table "daysLogin": one day's reward.</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct daysloginDesc
{
    public int day;

    public int type;

    public int reward;

    public int multiple_reward;

    public int extra_reward;
}

namespace Game;

/// <summary>A row of the prize wheel table "prize": one wheel slot.</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct PrizeDesc
{
    public int ID;

    public int type;

    public int num;

    public int weight;

    public string icon;

    public string text;
}

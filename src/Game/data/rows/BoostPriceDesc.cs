namespace Game;

/// <summary>A row of the time-warp price table "BoostPrice".</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct BoostPriceDesc
{
    public int boost_id;

    public int time_hour;

    public int diamond_price;

    public string text_name;

    public string text_desc;

    public string icon;
}

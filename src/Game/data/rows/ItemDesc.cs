namespace Game;

/// <summary>A row of the shop bonus item table "item".</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct ItemDesc
{
    public int ID;

    public string name;

    public int level;

    public string desc;

    public int type;

    public int value;

    public decimal price;

    public string icon;
}

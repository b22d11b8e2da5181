namespace Game;

/// <summary>A row of the free car table "FreeItems": drop levels and weights by highest car.</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct FreeCarsDesc
{
    public int id;

    public List<int> random_levelList;

    public List<int> random_weightList;
}

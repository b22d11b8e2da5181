namespace Game;

/// <summary>A row of the ad-reward car table "ADItems": drop levels and weights by highest car.</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct ADCarsDesc
{
    public int id;

    public List<int> random_levelList;

    public List<int> random_weightList;
}

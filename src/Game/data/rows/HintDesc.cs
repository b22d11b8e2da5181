namespace Game;

/// <summary>A row of the reward hint table "hint".</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct HintDesc
{
    public int ID;

    public int type;

    public int num;

    public string icon;

    public string text;
}

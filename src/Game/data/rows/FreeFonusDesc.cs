namespace Game;

/// <summary>A row of the air-drop table "FreeBonus": one reward of the air drop.</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct FreeFonusDesc
{
    public int id;

    public int type;

    public int time;

    public int weigth;

    public int rate;

    public string desc;

    public string hintImage;

    public string hintText;
}

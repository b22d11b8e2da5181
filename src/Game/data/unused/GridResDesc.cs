namespace Game;

/// <summary>A row of the grid resource table "gridres"; the table is not shipped and nothing reads it.</summary>
public struct GridResDesc
{
    public int ID;
    public string name;
    public int length;
    public int width;
}

namespace Game;

/// <summary>A row of the grid table "grid"; the table is not shipped and nothing reads it.</summary>
public struct GridDesc
{
    public int ID;
    public int resId;
    public int dir;
    public int align;
    public int length;
    public int width;
    public int height;

    /// <summary>Read from an integer column.</summary>
    public float liftHeight;

    public int block;
}

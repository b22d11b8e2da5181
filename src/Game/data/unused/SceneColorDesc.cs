namespace Game;

/// <summary>A row of the scene colour table "scenecolor"; the table is not shipped and nothing reads it.</summary>
public struct SceneColorDesc
{
    public int ID;
    public string texture;
    public int R;
    public int G;
    public int B;
    public int groundR;
    public int groundG;
    public int groundB;
}

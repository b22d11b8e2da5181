namespace Game;

/// <summary>A row of the grid group table "gridgroup"; the table is not shipped and nothing reads it.</summary>
public struct GridGroupDesc
{
    public int ID;
    public string desc;
    public int showInEditor;

    /// <summary>The filled columns "block1" to "block99" in order.</summary>
    public List<int> blocks;

    /// <summary>The column "sceneObjID" split at ",".</summary>
    public string[] SceneObjIDs;
}

namespace Game;

/// <summary>A row of the settings table "conf": one key and its value text.</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct ConfDesc
{
    public string Key;

    public string Value;
}

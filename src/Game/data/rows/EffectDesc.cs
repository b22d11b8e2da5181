namespace Game;

/// <summary>A row of the effect table "Effect": effect template names.</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct EffectDesc
{
    public int id;

    public string Name;

    public string Debug;
}

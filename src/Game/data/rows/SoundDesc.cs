using MergeGarage.Shell;

namespace Game;

/// <summary>A row of the sound table "sound": a sound id and its clip name.</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct SoundDesc
{
    /// <summary>The sound id (the sound manager's audio type value).</summary>
    public AudioType eType;

    public string Name;

    public string Debug;
}

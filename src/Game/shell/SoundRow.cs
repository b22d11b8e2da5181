namespace MergeGarage.Shell;

/// <summary>One row of the sound table as the sound manager needs it: the sound id and the clip name under "Sound/".</summary>
public readonly record struct SoundRow(AudioType eType, string Name);

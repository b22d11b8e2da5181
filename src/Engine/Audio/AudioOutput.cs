namespace Engine.Audio;

/// <summary>The sound output in use.</summary>
public static class AudioOutput
{
    public static IAudioBackend? Backend { get; set; }

    /// <summary>Multiplies every source's volume (0 mutes).</summary>
    public static float MasterVolume { get; set; } = 1f;

    internal static void Reset()
    {
        Backend = null;
        MasterVolume = 1f;
    }
}

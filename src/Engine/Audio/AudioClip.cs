namespace Engine.Audio;

/// <summary>A sound: mono samples in -1..1 at a sample rate. Our clips are synthesised by code.</summary>
public sealed class AudioClip(string name, float[] samples, int frequency = 44100)
{
    public string Name { get; } = name;

    public float[] Samples { get; } = samples;

    public int Frequency { get; } = frequency;

    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)Frequency;

    /// <summary>The host's copy of the clip (a loaded sound), made on first play.</summary>
    internal object? HostHandle { get; set; }
}

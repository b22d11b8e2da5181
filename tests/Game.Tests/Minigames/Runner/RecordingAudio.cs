using Engine.Audio;

namespace Game.Tests.Minigames.Runner;

/// <summary>An audio output that keeps a line per play (clip name and volume) instead of sounding.</summary>
internal sealed class RecordingAudio : IAudioBackend
{
    public List<(string Clip, float Volume)> Plays { get; } = new();

    public static RecordingAudio Install()
    {
        var audio = new RecordingAudio();
        AudioOutput.Backend = audio;
        return audio;
    }

    public int Count(string clip) => Plays.Count(p => p.Clip == clip);

    public object? Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Plays.Add((clip.Name, volume));
        return clip;
    }

    public void Stop(object handle) { }

    public void SetPaused(object handle, bool paused) { }

    public void SetVolume(object handle, float volume, float pitch) { }

    public void Update() { }
}

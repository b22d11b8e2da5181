namespace Engine.Audio;

/// <summary>The host's sound output. Without one (headless, or no audio device) sources keep time silently.</summary>
public interface IAudioBackend
{
    /// <summary>Starts playing a clip; returns a handle for the other calls, or null when it could not play.</summary>
    object? Play(AudioClip clip, float volume, float pitch, bool loop);

    void Stop(object handle);

    void SetPaused(object handle, bool paused);

    void SetVolume(object handle, float volume, float pitch);

    /// <summary>Called once per frame so that looping voices can be refilled.</summary>
    void Update();
}

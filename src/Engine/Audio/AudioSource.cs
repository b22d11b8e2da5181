namespace Engine.Audio;

/// <summary>Plays clips: one main clip (looping or not) and any number of one-shots at once.</summary>
/// <remarks>Playback time is kept here, in real time times the pitch, so that it works without a sound device.</remarks>
public sealed class AudioSource : Behaviour
{
    private List<(object? Handle, float Remaining)> oneShots = new();
    private object? handle;
    private float volume = 1f;
    private float pitch = 1f;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Starts the clip when the source first becomes active.</summary>
    public bool PlayOnAwake { get; set; }

    public bool Mute { get; set; }

    public float Volume
    {
        get => volume;
        set { volume = Math.Clamp(value, 0f, 1f); Apply(); }
    }

    public float Pitch
    {
        get => pitch;
        set { pitch = Math.Clamp(value, -3f, 3f); Apply(); }
    }

    /// <summary>Seconds into the main clip.</summary>
    public float PlaybackTime { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>How many one-shots are still sounding.</summary>
    public int OneShotsPlaying => oneShots.Count;

    private float EffectiveVolume => Mute ? 0f : volume * AudioOutput.MasterVolume;

    protected override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    /// <summary>Plays the main clip from the start.</summary>
    public void Play()
    {
        StopMain();
        if (Clip == null) return;
        IsPlaying = true;
        IsPaused = false;
        PlaybackTime = 0f;
        handle = AudioOutput.Backend?.Play(Clip, EffectiveVolume, pitch, Loop);
    }

    /// <summary>Plays a clip once on top of whatever plays, scaled by <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null) return;
        var h = AudioOutput.Backend?.Play(clip, EffectiveVolume * volumeScale, pitch, false);
        oneShots.Add((h, clip.Length / Math.Max(0.01f, Math.Abs(pitch))));
    }

    public void Stop()
    {
        StopMain();
        foreach (var (h, _) in oneShots)
            if (h != null) AudioOutput.Backend?.Stop(h);
        oneShots.Clear();
    }

    public void Pause()
    {
        if (!IsPlaying || IsPaused) return;
        IsPaused = true;
        if (handle != null) AudioOutput.Backend?.SetPaused(handle, true);
    }

    public void UnPause()
    {
        if (!IsPaused) return;
        IsPaused = false;
        if (handle != null) AudioOutput.Backend?.SetPaused(handle, false);
    }

    private void StopMain()
    {
        if (handle != null) AudioOutput.Backend?.Stop(handle);
        handle = null;
        IsPlaying = false;
        IsPaused = false;
    }

    private void Apply()
    {
        if (handle != null) AudioOutput.Backend?.SetVolume(handle, EffectiveVolume, pitch);
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime * Math.Abs(pitch);
        if (IsPlaying && !IsPaused && Clip != null)
        {
            PlaybackTime += dt;
            if (PlaybackTime >= Clip.Length)
            {
                if (Loop) PlaybackTime %= Math.Max(Clip.Length, 1e-3f);
                else StopMain();
            }
        }
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            var (h, remaining) = oneShots[i];
            remaining -= Time.UnscaledDeltaTime;
            if (remaining <= 0f) oneShots.RemoveAt(i);
            else oneShots[i] = (h, remaining);
        }
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnCloned(CloneContext context)
    {
        oneShots = new();
        handle = null;
        IsPlaying = false;
    }
}

using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Sound output through Raylib: each play gets its own alias of the clip's sound, so one clip can sound on several sources.</summary>
internal sealed class RaylibAudio : IAudioBackend
{
    private sealed class Voice
    {
        public Sound Sound;
        public bool Loop;
        public bool Paused;
        public bool Unloaded; // the alias is freed: touching it would reach freed native memory
    }

    private readonly List<Voice> voices = new();
    private bool suspended;
    private readonly Dictionary<AudioClip, Sound> loaded = new();

    /// <summary>Opens the audio device; null (and one log line) when there is none.</summary>
    public static RaylibAudio? TryOpen()
    {
        if (!SoundHardwareLikely())
        {
            Log.Warning("No audio device was found; the game runs silently.");
            return null;
        }
        try
        {
            Raylib_cs.Raylib.InitAudioDevice();
            if (Raylib_cs.Raylib.IsAudioDeviceReady()) return new RaylibAudio();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Audio is unavailable ({e.Message}); the game runs silently.");
            return null;
        }
        Log.Warning("No audio device was found; the game runs silently.");
        return null;
    }

    /// <summary>
    /// On Linux, skips opening audio when the kernel lists no sound card and no sound server runs:
    /// the attempt would only fill the console with the sound library's complaints.
    /// </summary>
    private static bool SoundHardwareLikely()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Environment.GetEnvironmentVariable("PULSE_SERVER") != null) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (runtime != null && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")))) return true;
        try
        {
            var cards = File.ReadAllText("/proc/asound/cards");
            return !cards.Contains("no soundcards", StringComparison.OrdinalIgnoreCase) && cards.Trim().Length > 0;
        }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
    }

    private unsafe Sound Load(AudioClip clip)
    {
        if (loaded.TryGetValue(clip, out var s)) return s;
        var pcm = new short[clip.Samples.Length];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.Frequency, SampleSize = 16, Channels = 1, Data = data };
            s = Raylib_cs.Raylib.LoadSoundFromWave(wave);
        }
        loaded[clip] = s;
        return s;
    }

    public object? Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (clip.Samples.Length == 0) return null;
        var alias = Raylib_cs.Raylib.LoadSoundAlias(Load(clip));
        Raylib_cs.Raylib.SetSoundVolume(alias, volume);
        Raylib_cs.Raylib.SetSoundPitch(alias, Math.Max(0.05f, pitch));
        Raylib_cs.Raylib.PlaySound(alias);
        var voice = new Voice { Sound = alias, Loop = loop };
        voices.Add(voice);
        return voice;
    }

    public void Stop(object handle)
    {
        if (handle is not Voice v || !voices.Remove(v)) return;
        Raylib_cs.Raylib.StopSound(v.Sound);
        Unload(v);
    }

    public void SetPaused(object handle, bool paused)
    {
        if (handle is not Voice v || v.Unloaded) return;
        v.Paused = paused;
        if (paused) Raylib_cs.Raylib.PauseSound(v.Sound);
        else Raylib_cs.Raylib.ResumeSound(v.Sound);
    }

    public void SetVolume(object handle, float volume, float pitch)
    {
        if (handle is not Voice v || v.Unloaded) return;
        Raylib_cs.Raylib.SetSoundVolume(v.Sound, volume);
        Raylib_cs.Raylib.SetSoundPitch(v.Sound, Math.Max(0.05f, pitch));
    }

    /// <summary>Pauses or resumes every voice at once (the window was minimised or restored).</summary>
    public void SetAllPaused(bool paused)
    {
        suspended = paused;
        foreach (var v in voices)
        {
            if (v.Paused) continue;
            if (paused) Raylib_cs.Raylib.PauseSound(v.Sound);
            else Raylib_cs.Raylib.ResumeSound(v.Sound);
        }
    }

    public void Update()
    {
        if (suspended) return; // paused voices do not play, and must not count as finished
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.Paused || Raylib_cs.Raylib.IsSoundPlaying(v.Sound)) continue;
            if (v.Loop) Raylib_cs.Raylib.PlaySound(v.Sound);
            else
            {
                Unload(v);
                voices.RemoveAt(i);
            }
        }
    }

    private static void Unload(Voice v)
    {
        v.Unloaded = true;
        Raylib_cs.Raylib.UnloadSoundAlias(v.Sound);
    }

    public void Close()
    {
        foreach (var v in voices) Unload(v);
        voices.Clear();
        foreach (var s in loaded.Values) Raylib_cs.Raylib.UnloadSound(s);
        loaded.Clear();
        Raylib_cs.Raylib.CloseAudioDevice();
    }
}

using System.Collections;

namespace MergeGarage.Shell;

/// <summary>Plays the short 2D sounds on a growing pool of sources and the background music on a source of its own.</summary>
/// <remarks>Nothing starts while the player's sound setting is off. Main thread only.</remarks>
public sealed class SoundMgr
{
    public const string cfg_BGMusicName = "BGMusic";
    public const string cfg_SoundMusicName = "SoundMusic";

    /// <summary>Short-sound sources made at <see cref="Init"/>; more are added when all of them play.</summary>
    public const int InitialSources = 14;

    private static SoundMgr? g_Instance;
    private static readonly Dictionary<AudioType, AudioClip?> m_SoundDict = new();

    private GameObject? m_SourceObj;
    private AudioSource? m_Source;
    private AudioSource? m_BGMusic;

    /// <summary>The short-sound sources in creation order; never shrinks.</summary>
    public readonly List<AudioSource> SourceList = new();

    public static SoundMgr GetInstance() => g_Instance ??= new SoundMgr();

    /// <summary>The source the last short sound played on.</summary>
    public AudioSource? LastSource => m_Source;

    /// <summary>The music source; null before <see cref="Init"/>.</summary>
    public AudioSource? BGMusic => m_BGMusic;

    /// <summary>The loaded clip of a sound id; null when none was loaded or its resource was missing.</summary>
    public static AudioClip? GetClip(AudioType type) => m_SoundDict.GetValueOrDefault(type);

    /// <summary>Creates the music object and the short-sound sources under <paramref name="AudioTrans"/>.</summary>
    public void Init(Transform AudioTrans)
    {
        var music = new GameObject(cfg_BGMusicName);
        music.Transform.SetParent(AudioTrans, false);
        music.Transform.LocalPosition = Vector3.Zero;
        m_BGMusic = music.GetOrAddComponent<AudioSource>();
        m_BGMusic.Loop = true;

        m_SourceObj = new GameObject(cfg_SoundMusicName);
        m_SourceObj.Transform.SetParent(AudioTrans, false);
        m_SourceObj.Transform.LocalPosition = Vector3.Zero;
        for (int i = 0; i < InitialSources; i++) SourceList.Add(m_SourceObj.AddComponent<AudioSource>());
    }

    /// <summary>Loads one clip per row of the sound table, 0.1 s of game time apart, calling <paramref name="callback"/> after each.</summary>
    /// <remarks>A later row of the same sound id replaces the earlier clip.</remarks>
    public IEnumerator LoadMusic(Action? callback)
    {
        var rows = TestDoors.SoundRows();
        if (rows == null || rows.Count == 0) yield break;
        foreach (var row in rows)
        {
            m_SoundDict[row.eType] = Resources.Load<AudioClip>(SoundClips.PathPrefix + row.Name);
            yield return new WaitForSeconds(0.1f);
            callback?.Invoke();
        }
    }

    /// <summary>Plays a short sound on the first free source, adding a source when all play.</summary>
    public void Play2DSound(AudioType eType, bool loop = false, float pitch = 1f)
    {
        if (!TestDoors.PlaySound()) return;
        var clip = GetClip(eType);
        if (clip == null || m_SourceObj == null) return;
        var source = SourceList.Find(s => s != null && !s.IsPlaying);
        if (source == null)
        {
            source = m_SourceObj.AddComponent<AudioSource>();
            SourceList.Add(source);
        }
        m_Source = source;
        source.Clip = clip;
        source.Loop = loop;
        source.Pitch = pitch;
        source.Play();
    }

    /// <summary>Starts the music of <paramref name="eType"/>, stopping what played; a type without a clip leaves the music silent.</summary>
    public void PlayBGMusic(AudioType eType)
    {
        if (!TestDoors.PlaySound() || m_BGMusic == null) return;
        m_BGMusic.Stop();
        var clip = GetClip(eType);
        if (clip == null) return;
        m_BGMusic.Clip = clip;
        m_BGMusic.Play();
    }

    public void StopBGMusic()
    {
        if (m_BGMusic != null) m_BGMusic.Stop();
    }

    public void ResumePlayBGMusic()
    {
        if (TestDoors.PlaySound() && m_BGMusic != null && !m_BGMusic.IsPlaying) m_BGMusic.Play();
    }

    /// <summary>Stops the first playing source that holds the clip of <paramref name="eType"/>.</summary>
    public void StopSound(AudioType eType)
    {
        var clip = GetClip(eType);
        if (clip == null) return;
        SourceList.Find(s => s != null && s.IsPlaying && ReferenceEquals(s.Clip, clip))?.Stop();
    }

    /// <summary>Stops every short sound.</summary>
    public void StopSound()
    {
        foreach (var s in SourceList)
            if (s != null) s.Stop();
    }

    /// <summary>Sets the volume of every short-sound source and of the music.</summary>
    public void SetVoice(float vol)
    {
        foreach (var s in SourceList)
            if (s != null) s.Volume = vol;
        if (m_BGMusic != null) m_BGMusic.Volume = vol;
    }

    internal static void Reset()
    {
        g_Instance = null;
        m_SoundDict.Clear();
    }
}

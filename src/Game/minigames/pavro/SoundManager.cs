/*
 * Plays one-shot effects through coroutines that count the overlapping plays of each entry, and
 * moves one music source between playing, paused and stopped. The on and off choices live in the
 * preference store: at start they are read back and applied to the sources as mute flags. Muting
 * and the music state are separate, so music can be playing while muted; the music toggle changes
 * both.
 */
using System.Collections;

namespace Pavro;

/// <summary>The kit's sounds and music: effects with a limit on overlapping plays, and the saved music and sound switches.</summary>
/// <remarks>One instance lives across scene loads; a copy made by a later scene removes itself.</remarks>
public sealed class SoundManager : KitManager<SoundManager>
{
    /// <summary>A sound entry: its clip and how many plays of it sound now.</summary>
    public sealed class Sound
    {
        public AudioClip? clip;
        /// <summary>
        /// Raised and lowered only by the play routine, so the limit holds per entry, not across
        /// all effects.
        /// </summary>
        public int simultaneousPlayCount;
    }

    /// <summary>Where the music is.</summary>
    public enum PlayingState
    {
        Playing = 0,
        Paused = 1,
        Stopped = 2,
    }

    public delegate void MusicStatusChangedHandler(bool isOn);

    public delegate void SoundStatusChangedHandler(bool isOn);

    public const string MUTE_PREF_KEY = "MutePreference";
    public const int MUTED = 1;
    public const int UN_MUTED = 0;
    public const string MUSIC_PREF_KEY = "MusicPreference";
    public const int MUSIC_OFF = 0;
    public const int MUSIC_ON = 1;
    public const string SOUND_PREF_KEY = "SoundPreference";
    public const int SOUND_OFF = 0;
    public const int SOUND_ON = 1;

    public static event MusicStatusChangedHandler? MusicStatusChanged;

    public static event SoundStatusChangedHandler? SoundStatusChanged;

    public int maxSimultaneousSounds = 7;

    /// <summary>The music; a scene may have none.</summary>
    public Sound? background;
    public Sound button = new();
    public Sound hitItem = new();
    public Sound jump = new();
    public Sound gameOver = new();
    public Sound tick = new();
    public Sound rewarded = new();
    public Sound unlock = new();

    public AudioSource? bgmSource;
    public AudioSource? sfxSource;
    public AudioSource? specialSfxSource;

    public PlayingState musicState = PlayingState.Stopped;

    protected override void Start()
    {
        // A copy must not touch the shared preferences or raise events before it is gone.
        if (IsDuplicate) return;
        // With 0, 1 or nothing saved, this writes back the value just read, so no event is raised;
        // another number becomes 1 and raises it.
        SetMusicOn(!IsMusicOff());
        SetSoundOn(!IsSoundOff());
    }

    /// <summary>Plays an effect once, unless its entry already sounds <see cref="maxSimultaneousSounds"/> times.</summary>
    public void PlaySound(Sound sound, bool isSpecialSound = false, bool autoScaleVolume = true, float maxVolumeScale = 1f) =>
        StartCoroutine(CRPlaySound(sound, isSpecialSound, autoScaleVolume, maxVolumeScale));

    private IEnumerator CRPlaySound(Sound sound, bool isSpecialSound, bool autoScaleVolume, float maxVolumeScale)
    {
        // An entry left without a clip in the scene plays nothing and holds no place.
        var clip = sound.clip;
        if (clip == null || sound.simultaneousPlayCount >= maxSimultaneousSounds) yield break;
        // Counted before the volume is worked out, so the divisor is at least 1: with a scale of
        // 1, a third overlapping play gets 1/3.
        sound.simultaneousPlayCount++;
        float volume = autoScaleVolume ? maxVolumeScale / sound.simultaneousPlayCount : maxVolumeScale;
        var source = isSpecialSound && specialSfxSource != null ? specialSfxSource : sfxSource;
        if (source != null) source.PlayOneShot(clip, volume);
        // The place is freed after 70% of the clip, so a one-second clip counts for 0.7 seconds
        // and its tail may overlap further plays.
        yield return new WaitForSeconds(clip.Length * 0.7f);
        sound.simultaneousPlayCount--;
    }

    public void PlayMusic(Sound music, bool loop = true)
    {
        if (bgmSource == null) return;
        bgmSource.Clip = music.clip;
        bgmSource.Loop = loop;
        bgmSource.Play();
        musicState = PlayingState.Playing;
    }

    public void PauseMusic()
    {
        // Only playing music can become paused, so a later resume cannot start music that was
        // stopped.
        if (musicState != PlayingState.Playing) return;
        bgmSource?.Pause();
        musicState = PlayingState.Paused;
    }

    public void ResumeMusic()
    {
        if (musicState != PlayingState.Paused) return;
        bgmSource?.UnPause();
        musicState = PlayingState.Playing;
    }

    public void StopMusic()
    {
        bgmSource?.Stop();
        musicState = PlayingState.Stopped;
    }

    public bool IsMusicOff() => Prefs.GetInt(MUSIC_PREF_KEY, MUSIC_ON) == MUSIC_OFF;

    public bool IsSoundOff() => Prefs.GetInt(SOUND_PREF_KEY, SOUND_ON) == SOUND_OFF;

    public void SetMusicOn(bool isOn)
    {
        // Read before the write below, since the event depends on the old value.
        int old = Prefs.GetInt(MUSIC_PREF_KEY, MUSIC_ON);
        int now = isOn ? MUSIC_ON : MUSIC_OFF;
        Prefs.SetInt(MUSIC_PREF_KEY, now);
        if (bgmSource != null) bgmSource.Mute = !isOn;
        // Raised last, so a listener that asks for the switch already gets the new value.
        if (old != now) MusicStatusChanged?.Invoke(isOn);
    }

    public void SetSoundOn(bool isOn)
    {
        int old = Prefs.GetInt(SOUND_PREF_KEY, SOUND_ON);
        int now = isOn ? SOUND_ON : SOUND_OFF;
        Prefs.SetInt(SOUND_PREF_KEY, now);
        if (sfxSource != null) sfxSource.Mute = !isOn;
        if (specialSfxSource != null) specialSfxSource.Mute = !isOn;
        if (old != now) SoundStatusChanged?.Invoke(isOn);
    }

    public void ToggleMusic()
    {
        if (IsMusicOff())
        {
            // Music started while switched off is already playing muted; unmuting is then enough
            // and the resume does nothing.
            SetMusicOn(true);
            ResumeMusic();
        }
        else
        {
            SetMusicOn(false);
            PauseMusic();
        }
    }

    public void ToggleSound() => SetSoundOn(IsSoundOff());

    internal static void Reset()
    {
        // Static events outlive the instance, so their listeners are dropped along with it.
        ClearInstance();
        MusicStatusChanged = null;
        SoundStatusChanged = null;
    }
}

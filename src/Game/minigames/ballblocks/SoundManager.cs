/*
 * Holds the shooter's sound switch and plays the block-breaking cue. Awake publishes the instance;
 * Start reads the saved switch and prepares the source and the tone.
 */
using MergeGarage.Minigames.ArcadeKit;
using static VELK_VALUE_GAME_SCRIPTS.PlayerPrefsKeys;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The shooter's sound switch, saved as "SOUND" (1 = off), and the cue of a breaking block.</summary>
public sealed class SoundManager : Behaviour
{
    public static SoundManager? instance;

    internal static void Reset() => instance = null;

    public bool hasSound = true;

    private AudioSource? source;
    private AudioClip? breakClip;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // Only the current holder clears the static, so destroying an older manager leaves its
        // successor in place.
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        // A missing key reads as 0, which means sound on.
        hasSound = Prefs.GetInt(SOUND, 0) != 1;
        source = GameObject.GetOrAddComponent<AudioSource>();
        breakClip = Tones.Glide("BlockBreak", 880f, 1320f, 0.09f, 0.3f);
    }

    public void TurnOnOffSound()
    {
        hasSound = !hasSound;
        Prefs.SetInt(SOUND, hasSound ? 0 : 1);
    }

    internal void PlayBreak()
    {
        // Before Start has run there is no source, and the call is silent.
        if (hasSound) source?.PlayOneShot(breakClip);
    }
}

using System.Collections;
using Engine.Animation;
using MergeGarage.Shell;

namespace MergeGarage.UI;

/// <summary>
/// Picks idle animations for an animated object: every 10 s (the first 5 s after it is enabled) its animator's
/// "Random" parameter takes a random state for 2 s, and a show state can be played with its sound.
/// </summary>
public sealed class RandomShowType : Behaviour
{
    public const string RandomParameter = "Random";
    public const float FirstPick = 5f, PickPeriod = 10f, PickHold = 2f, ShowSeconds = 13f;

    public Animator? animator;
    public bool _isShowingAnim;
    /// <summary>The number of random states, and the value the parameter returns to after one.</summary>
    public int animation_length = 14;

    private Action? pick, endShow;

    protected override void Start() => animator = GetComponent<Animator>();

    protected override void OnEnable() => StartPicking();

    // A show cut short by the disable ends with it, so the next enable picks again.
    protected override void OnDisable()
    {
        CancelInvoke();
        _isShowingAnim = false;
    }

    private void StartPicking()
    {
        pick ??= Pick;
        InvokeRepeating(pick, FirstPick, PickPeriod);
    }

    private void Pick() => StartCoroutine(PickRoutine());

    private IEnumerator PickRoutine()
    {
        yield return WaitForEndOfFrame.Instance;
        if (animator == null) yield break;
        animator.SetInteger(RandomParameter, RandomSource.Range(0, 1000) % animation_length);
        yield return new WaitForSeconds(PickHold);
        animator.SetInteger(RandomParameter, animation_length);
    }

    /// <summary>Plays show state <paramref name="random"/> with its sound; ignored while a show plays (13 s).</summary>
    public void PauseAnimation(int random)
    {
        if (_isShowingAnim) return;
        _isShowingAnim = true;
        if (pick != null) CancelInvoke(pick);
        animator?.SetInteger(RandomParameter, random);
        SoundMgr.GetInstance().Play2DSound(ShowSound(random), false, 1f);
        endShow ??= EndShow;
        Invoke(endShow, ShowSeconds);
    }

    /// <summary>The sound of a show state: the higher states the first show sound.</summary>
    public static AudioType ShowSound(int random) => random switch
    {
        > 10 => AudioType.showaudio1,
        >= 8 => AudioType.showaudio2,
        >= 4 => AudioType.showaudio3,
        _ => AudioType.showaudio4,
    };

    private void EndShow()
    {
        _isShowingAnim = false;
        StartPicking();
    }
}

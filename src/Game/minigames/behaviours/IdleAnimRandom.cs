using System.Collections;
using Engine.Animation;

namespace MergeGarage.Minigames.Behaviours;

/// <summary>Picks a random idle animation now and then: first after 0–19 s, then every 10–14 s, through the integer "IdleAnim".</summary>
public sealed class IdleAnimRandom : Behaviour
{
    public const string Parameter = "IdleAnim";

    public Animator? animator;

    /// <summary>How many idle animations the animator has.</summary>
    public int animation_length = 5;

    protected override void Start() => animator = GetComponentInChildren<Animator>();

    protected override void OnEnable() => InvokeRepeating(StartAnimation, RandomSource.Range(0, 20), 10 + RandomSource.Range(0, 5));

    protected override void OnDisable() => CancelInvoke(StartAnimation);

    public void StartAnimation() => StartCoroutine(PickAtEndOfFrame());

    private IEnumerator PickAtEndOfFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        int pick = RandomSource.Range(0, 1000);
        // Without animations there is nothing to pick from.
        if (animator != null && animation_length >= 1) animator.SetInteger(Parameter, pick % animation_length);
    }
}

using Engine.Particles;
using Engine.Tweening;

namespace MergeGarage.Content;

/// <summary>Brings the fight's reward car in: the holder drops in from small with a little overshoot and confetti bursts over it.</summary>
/// <remarks>Sits on the reward holder, which the fight switches on when it wins; the holder's children are the models only.</remarks>
public sealed class RewardReveal : Behaviour
{
    public const float PopSeconds = 0.45f;

    /// <summary>The confetti, outside the holder.</summary>
    public ParticleEffect? Burst;

    private Tween? pop;

    protected override void OnEnable()
    {
        var t = Transform;
        pop?.Kill();
        // Not from zero: the fight parents the car under the holder right after switching it on.
        pop = Tween.To(() => t.LocalScale, v => t.LocalScale = v, Vector3.One, PopSeconds).From(new Vector3(0.05f)).SetEase(Ease.OutBack);
        Burst?.Play();
    }

    protected override void OnDisable()
    {
        pop?.Kill();
        pop = null;
        Transform.LocalScale = Vector3.One;
    }
}

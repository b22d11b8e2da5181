using Engine.Animation;
using Engine.Tweening;

namespace MergeGarage.Minigames.Runner.Content;

/// <summary>The runner's clips, written as curves: the figure's idle, jump and fall-over, and the screen's small pops and pulses.</summary>
public static class RunnerAnimations
{
    /// <summary>Length of the jump, and so of the move from one platform to the next.</summary>
    public const float JumpSeconds = 0.4f;

    public const float JumpHeight = 1.4f;

    /// <summary>The jump: up and down again, squashed at both ends, with the landing check at its end.</summary>
    public static AnimationClip Jump()
    {
        var clip = new AnimationClip("Jump");
        clip.SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(
            new Keyframe(0f, 0f, 0f, 7f), new Keyframe(JumpSeconds / 2f, JumpHeight), new Keyframe(JumpSeconds, 0f, -7f, 0f)));
        clip.SetCurve("", AnimatedProperty.ScaleY, new AnimationCurve(
            new Keyframe(0f, 0.8f), new Keyframe(0.08f, 1.15f), new Keyframe(JumpSeconds - 0.05f, 1f), new Keyframe(JumpSeconds, 0.85f)));
        clip.Length = JumpSeconds;
        clip.AddEvent(JumpSeconds, PlayerController.AnimationEndEvent);
        return clip;
    }

    /// <summary>The figure's animator: a breathing idle, the jump back to idle, and "Die" from anywhere.</summary>
    public static Animator AddFigureAnimator(GameObject figure, AnimationClip jump)
    {
        var idle = new AnimationClip("Idle") { Loop = true };
        idle.SetCurve("", AnimatedProperty.ScaleY, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.6f, 0.94f), new Keyframe(1.2f, 1f)));
        var die = new AnimationClip("Die");
        die.SetCurve("", AnimatedProperty.RotationX, AnimationCurve.EaseInOut(0f, 0f, 0.4f, 90f));
        die.SetCurve("", AnimatedProperty.ScaleY, AnimationCurve.Linear(0f, 1f, 0.4f, 0.7f));
        var anim = figure.AddComponent<Animator>();
        anim.AddState("Idle", idle).AddState(jump.Name, jump).AddState("Die", die);
        anim.AddParameter("Die", AnimatorParameterType.Trigger);
        anim.AddTransition(jump.Name, "Idle").HasExitTime = true;
        anim.AddTransition(null, "Die").When("Die", AnimatorConditionMode.If);
        return anim;
    }

    /// <summary>The score's pop at every point.</summary>
    public static void AddScorePop(GameObject score)
    {
        var still = new AnimationClip("Still");
        still.SetCurve("", AnimatedProperty.ScaleX, AnimationCurve.Linear(0f, 1f, 0.1f, 1f));
        var pop = Pop("NewScore", 1.25f, 0.25f);
        var anim = score.AddComponent<Animator>();
        anim.AddState("Still", still).AddState("NewScore", pop);
    }

    /// <summary>The daily reward button: it pulses while a reward waits and sits still otherwise.</summary>
    public static void AddRewardButtonPulse(GameObject button)
    {
        var still = new AnimationClip("Inactive");
        still.SetCurve("", AnimatedProperty.ScaleX, AnimationCurve.Linear(0f, 1f, 0.1f, 1f));
        still.SetCurve("", AnimatedProperty.ScaleY, AnimationCurve.Linear(0f, 1f, 0.1f, 1f));
        var pulse = new AnimationClip("Active") { Loop = true };
        var curve = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.4f, 1.06f), new Keyframe(0.8f, 1f));
        pulse.SetCurve("", AnimatedProperty.ScaleX, curve).SetCurve("", AnimatedProperty.ScaleY, curve);
        var anim = button.AddComponent<Animator>();
        anim.AddState("Inactive", still).AddState("Active", pulse);
        anim.AddParameter("activate", AnimatorParameterType.Trigger);
        anim.AddParameter("deactivate", AnimatorParameterType.Trigger);
        anim.AddTransition("Inactive", "Active").When("activate", AnimatorConditionMode.If);
        anim.AddTransition("Active", "Inactive").When("deactivate", AnimatorConditionMode.If);
    }

    /// <summary>The reward amount's pop when the coins are in.</summary>
    public static void AddRewardPop(GameObject reward)
    {
        var still = new AnimationClip("Still");
        still.SetCurve("", AnimatedProperty.ScaleX, AnimationCurve.Linear(0f, 1f, 0.1f, 1f));
        var anim = reward.AddComponent<Animator>();
        anim.AddState("Still", still).AddState("Reward", Pop("Reward", 1.3f, 0.4f));
        anim.AddParameter("Reward", AnimatorParameterType.Trigger);
        anim.AddTransition(null, "Reward").When("Reward", AnimatorConditionMode.If);
    }

    private static AnimationClip Pop(string name, float peak, float seconds)
    {
        var clip = new AnimationClip(name);
        var curve = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(seconds * 0.4f, peak), new Keyframe(seconds, 1f));
        clip.SetCurve("", AnimatedProperty.ScaleX, curve).SetCurve("", AnimatedProperty.ScaleY, curve);
        return clip;
    }
}
